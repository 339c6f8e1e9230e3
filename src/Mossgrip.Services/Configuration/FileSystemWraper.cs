/*
 * Saves, loads, deletes and moves text below the data folder, with folder and file names given
 * relative to it. GetFilePath builds the full path for every operation. IsFileError selects the
 * I/O and access errors that become log lines, after which callers see false, an empty text or,
 * for folder changes, nothing.
 */
namespace Mossgrip.Services.Configuration;

/// <summary>Text files in folders of the data folder. A failure is logged, never thrown.</summary>
public static class FileSystemWraper
{
    /// <summary>
    /// Path.Join keeps a rooted file name below the folder, where Path.Combine would drop the parts
    /// before it. With an empty file name the result is the folder itself, which Change relies on.
    /// </summary>
    public static string GetFilePath(string folder, string file) => Path.Join(World.Current.Platform.DataFolder, folder, file);

    public static bool IsFileExist(string folder, string file) => File.Exists(GetFilePath(folder, file));

    /// <returns>Whether it was written.</returns>
    public static bool Save(string text, string folder, string file)
    {
        var path = GetFilePath(folder, file);
        try
        {
            // The file name may hold folders of its own, as "[Store]/[Version]/hashes.json" does
            // once filled in, so the directory comes from the full path.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
            Log.Info($"Save data to: {path}");
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Failed to save data to: {path}");
            Log.Error($"Error {exception.Message}");
            return false;
        }
    }

    /// <returns>An empty text when it cannot be read.</returns>
    public static string Load(string folder, string file)
    {
        var path = GetFilePath(folder, file);
        Log.Info($"Load {path} (file {file} in {folder})");
        // Tests the directory only; a file missing from an existing directory ends in the catch
        // below, with the same empty result.
        if (!Directory.Exists(Path.GetDirectoryName(path)))
        {
            Log.Warning($"File or path does not exist! {path}");
            return "";
        }

        try
        {
            // Decoded by hand, which keeps a byte-order mark: the text must compare equal to the one that was saved.
            var text = System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(path));
            Log.Info($"<color=green>Loaded all data from: </color>{path}");
            return text;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"Failed to load data from: {path}");
            Log.Warning($"Error: {exception.Message}");
            return "";
        }
    }

    public static void DeleteDirectory(string folder) => Change(folder, "delete", path => Directory.Delete(path, recursive: true));

    /// <summary>
    /// Directory.Move does not merge, so the destination must not exist yet; SettleCache deletes
    /// the old cache before it moves the download there.
    /// </summary>
    public static void RenameDirectory(string source, string destination) =>
        Change(source, "move", path => Directory.Move(path, GetFilePath(destination, "")));

    /// <summary>
    /// A folder that does not exist is skipped without a log line, so callers need not test for it
    /// first.
    /// </summary>
    private static void Change(string folder, string verb, Action<string> change)
    {
        var path = GetFilePath(folder, "");
        try
        {
            if (Directory.Exists(path))
            {
                change(path);
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Failed to {verb} {path}: {exception.Message}");
        }
    }

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
