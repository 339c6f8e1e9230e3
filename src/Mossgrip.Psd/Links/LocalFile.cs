using System.Diagnostics.CodeAnalysis;

namespace Mossgrip.Psd.Links;

/// <summary>Keeps the locations that a document names to plain files on this machine: no network, shares, pipes or devices.</summary>
internal static class LocalFile
{
    private const string OwnHostPrefix = "file://localhost/";

    public static Uri ToUri(string path) =>
        new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.GetFullPath(path).Replace("%", "%25") }.Uri;

    public static Uri FolderOf(string path) => ToUri(Path.GetDirectoryName(Path.GetFullPath(path)) ?? path);

    /// <summary>The location that a text names; null unless it is absolute and local.</summary>
    public static Uri? Parse(string text)
    {
        var withoutHost = text.Replace(OwnHostPrefix, "file:///", StringComparison.OrdinalIgnoreCase);
        return Uri.TryCreate(withoutHost, UriKind.Absolute, out var uri) && IsLocal(uri) ? uri : null;
    }

    public static bool Exists([NotNullWhen(true)] Uri? uri) => uri is not null && IsLocal(uri) && File.Exists(uri.LocalPath);

    /// <summary>The path of an existing file. Pipes and devices, whose opening may never return, show as empty and are refused.</summary>
    public static string PathToOpen(Uri uri)
    {
        var file = new FileInfo(uri.LocalPath);
        var target = file.ResolveLinkTarget(returnFinalTarget: true) ?? file;
        return target is FileInfo { Exists: true, Length: > 0 } ? uri.LocalPath : throw new InvalidFormatException();
    }

    /// <summary>Whether a file opens with the given signature.</summary>
    public static bool StartsWith(string path, string signature)
    {
        using var file = File.OpenRead(path);
        var start = new byte[signature.Length];
        return file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) == start.Length
            && System.Text.Encoding.ASCII.GetString(start) == signature;
    }

    private static bool IsLocal(Uri uri) =>
        uri is { IsAbsoluteUri: true, IsFile: true, IsUnc: false, LocalPath: not ['/' or '\\', '/' or '\\' or '?', ..] };
}
