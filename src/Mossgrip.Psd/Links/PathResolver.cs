/*
 * Keeps one open document per Uri, but checks the disk on every call, so a deleted file fails even
 * when its document is cached.
 */
namespace Mossgrip.Psd.Links;

/// <summary>Opens referenced documents from the local disk, each once. It never disposes them.</summary>
public sealed class PathResolver : PsdResolver
{
    private readonly Dictionary<Uri, PsdDocument> uriToDocuments = [];

    public override PsdDocument GetDocument(Uri absoluteUri)
    {
        var path = absoluteUri.LocalPath;
        if (!LocalFile.Exists(absoluteUri))
        {
            throw new FileNotFoundException($"{path} 파일을 찾을 수 없습니다.", path).Because($"The file {path} that it links to has gone.");
        }

        if (!uriToDocuments.TryGetValue(absoluteUri, out var document))
        {
            // Create runs before the entry is stored, so a failed opening is tried again next
            // time.
            uriToDocuments[absoluteUri] = document = PsdDocument.Create(LocalFile.PathToOpen(absoluteUri));
        }

        return document;
    }
}
