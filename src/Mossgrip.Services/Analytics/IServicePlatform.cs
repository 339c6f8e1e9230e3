namespace Mossgrip.Services.Analytics;

/// <summary>What the analytics and crash-reporting services stand on.</summary>
public interface IServicePlatform
{
    /// <summary>Finds out whether the services can work, repairing what it can.</summary>
    Task<DependencyStatus> CheckAndFixDependencies();
}
