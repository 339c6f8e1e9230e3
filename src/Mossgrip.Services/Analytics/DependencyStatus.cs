namespace Mossgrip.Services.Analytics;

/// <summary>The outcome of <see cref="IServicePlatform.CheckAndFixDependencies"/>.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
