using System.Text.Json;
using Mossgrip.Services.Analytics.Local;

namespace Mossgrip.Testing;

public sealed partial class TestGame
{
    /// <summary>What one of the local services has put in the event file, each line as <c>name {"parameter":value}</c>.</summary>
    public List<string> Events(string service = LocalAnalyticsEvents.Service)
    {
        Service<EventJournal>().Flush();
        var path = data.PathOf(EventJournal.FileName);
        return
        [
            .. from line in File.Exists(path) ? File.ReadAllLines(path) : []
               let json = JsonElement.Parse(line)
               where json.GetProperty("service").GetString() == service
               select $"{json.GetProperty("name")} {json.GetProperty("parameters")}",
        ];
    }
}
