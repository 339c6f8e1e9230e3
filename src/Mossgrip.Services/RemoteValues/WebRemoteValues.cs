/*
 * Keeps three tables of text: the defaults, the last values fetched, and those in force. Fetch
 * fills the second, Activate makes it the third, and reads look in the third first and then in the
 * defaults. Fetched values thus stay out of sight until they are activated. Numbers and flags are
 * parsed from the text at each read.
 */
using System.Text.Json;
using Mossgrip.Engine.Web;

namespace Mossgrip.Services.RemoteValues;

/// <summary>Remote values as one JSON object at a web address. Without an address a fetch succeeds with no values.</summary>
public sealed class WebRemoteValues(string url) : IRemoteValueService
{
    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public bool LastFetchSucceeded { get; private set; }

    public DateTime LastFetchTime { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action done)
    {
        defaults = values.ToDictionary(entry => entry.Key, entry => entry.Value is bool flag ? flag ? "true" : "false" : $"{entry.Value}");
        World.Current.Post(done);
    }

    public void Fetch(Action<TaskStatus> done)
    {
        if (url.Length > 0)
        {
            Http.Get(url, call =>
            {
                // Take comes before done, since the callback may read LastFetchSucceeded. A server
                // error still reports RanToCompletion, with that property false; only a timeout
                // reports Canceled.
                Take(call.IsOk ? Parse(call.Text) : null);
                done(call.IsTimedOut ? TaskStatus.Canceled : TaskStatus.RanToCompletion);
            });
            return;
        }

        // Holds only until the first Take below, so the notice is logged once.
        if (!LastFetchSucceeded)
        {
            Log.Info("No remoteValuesUrl is set: the built-in values hold.");
        }

        Take([]);
        World.Current.Post(() => done(TaskStatus.RanToCompletion));
    }

    public void Activate(Action done)
    {
        // Replaces the table whole: a key missing from the new fetch falls back to its default,
        // not to its former value.
        active = fetched;
        World.Current.Post(done);
    }

    public bool Knows(string key) => active.ContainsKey(key) || defaults.ContainsKey(key);

    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults[key];

    public long GetLong(string key) => long.Parse(GetString(key));

    public bool GetBool(string key) => bool.Parse(GetString(key));

    /// <summary>Keeps whatever is not a string as its JSON, so that a record can be written in place without quoting.</summary>
    private static Dictionary<string, string>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'));
            var values = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject().Where(entry => entry.Value.ValueKind != JsonValueKind.Null))
            {
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText();
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // Text that is not JSON ends here, and so does a root that is not an object, such as
            // [1], on which EnumerateObject throws. Null marks the fetch as failed.
            return null;
        }
    }

    private void Take(Dictionary<string, string>? values)
    {
        // After a failure the earlier values and their time stay as they were.
        LastFetchSucceeded = values is not null;
        if (values is not null)
        {
            (fetched, LastFetchTime) = (values, Time.UtcNow);
        }
    }
}
