namespace Mossgrip.Psd.Links;

/// <summary>A file on this machine that the document references by path.</summary>
public sealed class EmbeddedLayer : ILinkedLayer
{
    private readonly PsdResolver resolver;

    internal EmbeddedLayer(Guid id, PsdResolver resolver, Uri? absoluteUri)
    {
        ID = id;
        AbsoluteUri = absoluteUri;
        this.resolver = resolver;
        if (LocalFile.Exists(absoluteUri))
        {
            var header = FileHeaderSection.FromFile(LocalFile.PathToOpen(absoluteUri));
            (Width, Height) = (header.Width, header.Height);
        }
    }

    public Guid ID { get; }

    public Uri? AbsoluteUri { get; }

    public string Name => AbsoluteUri?.LocalPath ?? "";

    public bool HasDocument => LocalFile.Exists(AbsoluteUri);

    public PsdDocument? Document => AbsoluteUri is null ? null : field ??= resolver.GetDocument(AbsoluteUri);

    public int Width { get; }

    public int Height { get; }
}
