using System.Globalization;

namespace Mossgrip.Services.Analytics;

/// <summary>Sends analytics events that say when they happened.</summary>
public static class FirebaseUtils
{
    public static void LogEvent(string name, params EventParameter[] parameters) =>
        SendLogEvent(name, [.. parameters, .. GenerateCommonParams()]);

    private static EventParameter[] GenerateCommonParams() =>
        [new("game_time", Time.Seconds), new("event_time", Time.UtcNow.ToString(CultureInfo.InvariantCulture))];

    private static void SendLogEvent(string name, EventParameter[] parameters)
    {
        try
        {
            World.Current.Container.Find<IAnalyticsEvents>()?.LogEvent(name, parameters);
        }
        catch (Exception)
        {
            // Errors are reported through here, so logging this one would report it again without end.
        }
    }
}
