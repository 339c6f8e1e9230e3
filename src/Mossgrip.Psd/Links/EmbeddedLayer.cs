using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Links;

/// <summary>
/// A file on this machine that the document references by path. A file that is not a layered document, such as a
/// picture, is a link without a document.
/// </summary>
public sealed class EmbeddedLayer : ILinkedLayer
{
    private readonly PsdResolver resolver;
    private readonly bool isDocument = true;

    internal EmbeddedLayer(Guid id, PsdResolver resolver, Uri? absoluteUri)
    {
        ID = id;
        AbsoluteUri = absoluteUri;
        this.resolver = resolver;
        if (LocalFile.Exists(absoluteUri))
        {
            var path = LocalFile.PathToOpen(absoluteUri);
            isDocument = LocalFile.StartsWith(path, PsdReader.DocumentSignature);
            if (isDocument)
            {
                var header = FileHeaderSection.FromFile(path);
                (Width, Height) = (header.Width, header.Height);
            }
        }
    }

    public Guid ID { get; }

    public Uri? AbsoluteUri { get; }

    public string Name => AbsoluteUri?.LocalPath ?? "";

    public bool HasDocument => isDocument && LocalFile.Exists(AbsoluteUri);

    /// <summary>The referenced document, opened on first use; none when the file is not a document.</summary>
    public PsdDocument? Document => AbsoluteUri is null || !isDocument ? null : field ??= resolver.GetDocument(AbsoluteUri);

    public int Width { get; }

    public int Height { get; }
}
