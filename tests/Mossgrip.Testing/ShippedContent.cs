/*
 * Points at the content folder beside the test binaries and clones it, subfolders included, into a
 * temporary folder that the caller must dispose.
 */
namespace Mossgrip.Testing;

/// <summary>The game's own content folder.</summary>
public static class ShippedContent
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A copy for a test to change.</summary>
    public static TempFolder Copy()
    {
        var copy = new TempFolder();
        foreach (var file in Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories))
        {
            var target = copy.PathOf(Path.GetRelativePath(Folder, file));
            // File.Copy makes no folders, so each file's parent must exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }
}
