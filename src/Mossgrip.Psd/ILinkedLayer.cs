namespace Mossgrip.Psd;

/// <summary>A file shown by placed layers, stored inside the document or referenced by path.</summary>
public interface ILinkedLayer
{
    PsdDocument? Document { get; }

    Uri? AbsoluteUri { get; }

    bool HasDocument { get; }

    Guid ID { get; }

    string Name { get; }

    int Width { get; }

    int Height { get; }
}
