namespace Mossgrip.Services.Analytics;

/// <summary>The app-events service, which hears of revenue only.</summary>
public interface IAppEvents
{
    /// <summary>Has to come before the first event.</summary>
    void Initialize();

    void LogEvent(string name, params EventParameter[] parameters);
}
