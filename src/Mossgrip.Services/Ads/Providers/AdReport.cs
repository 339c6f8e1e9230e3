namespace Mossgrip.Services.Ads.Providers;

/// <summary>What can happen to an ad.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    DisplayFailed,
    Displayed,
    Hidden,
    Expanded,
    Collapsed,
    Clicked,
    RewardReceived,
    RevenuePaid,
}

/// <summary>One callback of the mediation service.</summary>
public sealed record AdReport(AdEvent Event, AdType Format, string Unit)
{
    /// <summary>Why it failed.</summary>
    public string Error { get; init; } = "";

    /// <summary>Who served a paid impression.</summary>
    public string Network { get; init; } = "";

    public double Revenue { get; init; }
}
