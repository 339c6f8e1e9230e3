namespace Mossgrip.Services.Analytics;

/// <summary>The crash-reporting service, as far as the game talks to it: the keys that give a report its context.</summary>
public interface ICrashReports
{
    void SetCustomKey(string key, string value);
}
