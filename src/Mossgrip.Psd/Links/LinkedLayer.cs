namespace Mossgrip.Psd.Links;

/// <summary>A file stored inside the document. It has a document of its own only when it is a layered document too.</summary>
public sealed class LinkedLayer : ILinkedLayer
{
    private readonly LinkedDocumentReader? documentReader;
    private readonly LinkedDocumnetFileHeaderReader? fileHeaderReader;

    internal LinkedLayer(string name, Guid id, LinkedDocumentReader? documentReader, LinkedDocumnetFileHeaderReader? fileHeaderReader)
    {
        Name = name;
        ID = id;
        this.documentReader = documentReader;
        this.fileHeaderReader = fileHeaderReader;
    }

    public string Name { get; }

    public Guid ID { get; }

    public Uri? AbsoluteUri => null;

    public bool HasDocument => documentReader is not null;

    public PsdDocument? Document => documentReader?.Value;

    public int Width => fileHeaderReader?.Value.Width ?? 0;

    public int Height => fileHeaderReader?.Value.Height ?? 0;
}
