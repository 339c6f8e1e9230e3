namespace Mossgrip.Engine.Hosting;

/// <summary>Opens web pages, and the pages that ship in the content folder, in the system's browser; nothing else.</summary>
public static class Browser
{
    public static void Open(string? address)
    {
        if (string.IsNullOrEmpty(address))
        {
            Log.Info("No address is set for this page.");
        }
        else if (Uri.TryCreate(address, UriKind.Absolute, out var url) && (url.Scheme == Uri.UriSchemeHttps || url.Scheme == Uri.UriSchemeHttp || IsShippedPage(url)))
        {
            World.Current.Platform.OpenUrl(url);
        }
        else
        {
            Log.Warning($"\"{address}\" is not a web address and was not opened.");
        }
    }

    /// <summary>A page of the game's own content opens from its file; no other file is opened.</summary>
    private static bool IsShippedPage(Uri url)
    {
        var content = Path.TrimEndingDirectorySeparator(World.Current.Assets.Folder) + Path.DirectorySeparatorChar;
        return url.IsFile && Path.GetFullPath(url.LocalPath) is var path
            && path.StartsWith(content, StringComparison.Ordinal) && path.EndsWith(".html", StringComparison.Ordinal) && File.Exists(path);
    }
}
