namespace Mossgrip.Services.Analytics.Local;

/// <summary>The crash-reporting service of a desktop: each key is a line in the journal, among the errors that it explains.</summary>
[AutoBind(typeof(ICrashReports))]
public sealed class LocalCrashReports(EventJournal journal) : Component, ICrashReports
{
    public const string Service = "crashKeys";

    public void SetCustomKey(string key, string value) => journal.Write(Service, key, new EventParameter("value", value));
}
