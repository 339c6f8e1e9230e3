/*
 * Writes events to the EventJournal under the name "analytics", and drops them while
 * IsCollectionEnabled is false.
 */
namespace Mossgrip.Services.Analytics.Local;

/// <summary>The analytics-events service of a desktop: lines in the journal.</summary>
[AutoBind(typeof(IAnalyticsEvents))]
public sealed class LocalAnalyticsEvents(EventJournal journal) : Component, IAnalyticsEvents
{
    public const string Service = "analytics";

    /// <summary>
    /// Starts as true, so events sent before FirebaseManager.StartUp are recorded too.
    /// </summary>
    public bool IsCollectionEnabled { get; set; } = true;

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        if (IsCollectionEnabled)
        {
            journal.Write(Service, name, parameters);
        }
    }
}
