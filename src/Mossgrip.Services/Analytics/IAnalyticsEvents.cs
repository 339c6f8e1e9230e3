namespace Mossgrip.Services.Analytics;

/// <summary>The analytics-events service, the first of the two that game events go to.</summary>
public interface IAnalyticsEvents
{
    bool IsCollectionEnabled { get; set; }

    void LogEvent(string name, params EventParameter[] parameters);
}
