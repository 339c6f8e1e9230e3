namespace Mossgrip.Desktop;

/// <summary>
/// Keeps a data folder to one program at a time, since two would overwrite each other's saves. The lock is the
/// operating system's, on a file in the folder: it ends with its holder however that ends, so the file that a killed
/// program leaves behind keeps nobody out.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "data.lock";

    // What the open of a file locked elsewhere reports: Linux's EWOULDBLOCK, and Windows' sharing violation.
    private const int WouldBlock = 11;
    private const int SharingViolation = unchecked((int)0x80070020);

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <exception cref="StartupException">Another program holds the folder, or it cannot be written.</exception>
    public static DataFolderLock Take(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (exception.HResult is WouldBlock or SharingViolation)
        {
            throw new StartupException($"The data folder {dataFolder} is in use by another running copy; close that one first.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {dataFolder} cannot be written: {exception.Message}", exception);
        }
    }

    public void Dispose() => file.Dispose();
}
