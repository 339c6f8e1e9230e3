/*
 * Keeps one text file in the data folder, read directly but written by a chain of background
 * tasks. Write leaves its text in a shared slot and queues a task, which takes whatever the slot
 * holds by then, so a burst of writes costs few trips to the disk. Flush waits for the chain's
 * end, and is needed before the program exits.
 */
using Mossgrip.Engine.Hosting;

namespace Mossgrip.Desktop;

/// <summary>The data folder's store.json, replaced atomically and durably, off the main thread.</summary>
public sealed class StoreFile : IStoreFile
{
    public const string FileName = "store.json";

    private readonly string path;
    private readonly string folder;
    private Task writing = Task.CompletedTask;
    private string? newest;

    /// <exception cref="StartupException">The folder cannot be written.</exception>
    public StoreFile(string dataFolder)
    {
        path = Path.Combine(dataFolder, FileName);
        folder = Path.GetFullPath(dataFolder);
        try
        {
            Directory.CreateDirectory(dataFolder);
            // Creating a file that vanishes on closing proves the folder writable at the start,
            // without touching the store.
            File.Create(Path.Combine(dataFolder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (IsFileError(exception) || exception is ArgumentException)
        {
            throw new StartupException($"The data folder {dataFolder} cannot be written: {exception.Message}", exception);
        }
    }

    public string? Read()
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StartupException($"The store {path} cannot be opened: {exception.Message}", exception);
        }
    }

    public void Write(string text)
    {
        Volatile.Write(ref newest, text);
        // Chaining keeps two writes from overlapping. If B and C are handed over while A is being
        // written, the next task writes C and the one after finds the slot empty.
        writing = writing.ContinueWith(_ => WriteNewest(), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
    }

    public void Flush() => writing.Wait();

    public string MoveAside()
    {
        // Takes the first free number, so files set aside earlier are kept.
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private void WriteNewest()
    {
        try
        {
            if (Interlocked.Exchange(ref newest, null) is { } text)
            {
                AtomicFile.Write(path, text);
                FolderSync.Flush(folder);
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"The store {path} could not be written: {exception.Message}");
        }
    }
}
