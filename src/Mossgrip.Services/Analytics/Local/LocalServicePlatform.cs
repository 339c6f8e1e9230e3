/*
 * Answers the dependency check by creating the data folder in a background task, where an I/O or
 * access error becomes Unavailable instead of a faulted task.
 */
namespace Mossgrip.Services.Analytics.Local;

/// <summary>The local services depend on one thing only, the data folder.</summary>
[AutoBind(typeof(IServicePlatform))]
public sealed class LocalServicePlatform : Component, IServicePlatform
{
    public Task<DependencyStatus> CheckAndFixDependencies()
    {
        var folder = World.Platform.DataFolder;
        return Task.Run(() =>
        {
            try
            {
                // Succeeds without change when the folder already exists.
                Directory.CreateDirectory(folder);
                return DependencyStatus.Available;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return DependencyStatus.Unavailable;
            }
        });
    }
}
