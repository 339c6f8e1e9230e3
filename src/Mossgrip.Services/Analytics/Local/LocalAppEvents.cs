/*
 * Writes events to the EventJournal under the name "appEvents", but only once Initialize has been
 * called.
 */
namespace Mossgrip.Services.Analytics.Local;

/// <summary>The app-events service of a desktop: lines in the journal.</summary>
[AutoBind(typeof(IAppEvents))]
public sealed class LocalAppEvents(EventJournal journal) : Component, IAppEvents
{
    public const string Service = "appEvents";

    private bool isInitialized;

    public void Initialize() => isInitialized = true;

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        // Enforces the order that IAppEvents demands: an event before Initialize throws and is not
        // written.
        if (!isInitialized)
        {
            throw new InvalidOperationException("The app-events service has not been initialised.");
        }

        journal.Write(Service, name, parameters);
    }
}
