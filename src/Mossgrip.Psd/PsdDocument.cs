using Mossgrip.Psd.Links;
using Mossgrip.Psd.Reading;
using Mossgrip.Psd.Sections;

namespace Mossgrip.Psd;

/// <summary>
/// A layered document in the PSD or PSB format, and the root of its layer tree. Opening reads only the header; each
/// section is decoded on first use, so the stream stays open until disposal and a section's errors surface late.
/// A document belongs to one thread.
/// </summary>
public class PsdDocument : IPsdLayer, IImageSource, IDisposable
{
    private const int RgbaChannelCount = 4;

    private readonly ColorModeDataSectionReader colorModeData;
    private readonly LayerAndMaskInformationSectionReader layersAndMasks;
    private readonly ImageDataSectionReader imageData;
    private PsdReader? reader;

    private protected PsdDocument(Stream stream, PsdResolver resolver, Uri? baseUri)
    {
        reader = new PsdReader(stream, resolver, baseUri);
        reader.ReadDocumentHeader();
        FileHeaderSection = new FileHeaderSectionReader(reader).Value;
        colorModeData = new ColorModeDataSectionReader(reader);
        ImageResources = new ImageResourcesSectionReader(reader);
        layersAndMasks = new LayerAndMaskInformationSectionReader(reader, this);
        imageData = new ImageDataSectionReader(reader, FileHeaderSection);
    }

    public event EventHandler? Disposed;

    public FileHeaderSection FileHeaderSection { get; }

    public int Width => FileHeaderSection.Width;

    public int Height => FileHeaderSection.Height;

    public int Depth => FileHeaderSection.Depth;

    public byte[] ColorModeData => colorModeData.Value ?? [];

    public IProperties ImageResources { get; }

    public IProperties Resources => layersAndMasks.Value?.Resources ?? new Properties();

    /// <summary>The root layers, bottom-most first.</summary>
    public PsdLayer[] Childs => layersAndMasks.Value?.Layers ?? [];

    public ILinkedLayer[] LinkedLayers => layersAndMasks.Value?.LinkedLayers ?? [];

    /// <summary>The merged image: masks, alpha, red, green, blue.</summary>
    public IChannel[] Channels => imageData.Value ?? [];

    /// <summary>Whether the writer says that the merged image really shows the layers.</summary>
    public bool HasImage => ImageResources.Contains("Version") && ImageResources.ToBoolean("Version", "HasCompatibilityImage");

    public bool HasMask => FileHeaderSection.NumberOfChannels > RgbaChannelCount;

    public float Opacity => 1;

    public string Name => "Document";

    public BlendMode BlendMode => BlendMode.Normal;

    public bool IsClipping => false;

    public ILinkedLayer? LinkedLayer => null;

    public IPsdLayer? Parent => null;

    public PsdDocument Document => this;

    public int Left => 0;

    public int Top => 0;

    public int Right => Width;

    public int Bottom => Height;

    IPsdLayer[] IPsdLayer.Childs => Childs;

    /// <summary>Opens a file. The files that it references are looked for from its folder.</summary>
    public static PsdDocument Create(string path, PsdResolver? resolver = null)
    {
        var stream = File.OpenRead(path);
        try
        {
            return Read(stream, resolver, LocalFile.FolderOf(path));
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>Reads a seekable stream, which the document then owns. References start from the current directory.</summary>
    public static PsdDocument Create(Stream stream, PsdResolver? resolver = null) =>
        Read(stream, resolver, LocalFile.ToUri(Environment.CurrentDirectory));

    public static PsdDocument Read(Stream stream, PsdResolver? resolver, Uri? baseUri) =>
        new(stream, resolver ?? new PathResolver(), baseUri);

    /// <summary>Closes the stream. What has been decoded stays available.</summary>
    public void Dispose()
    {
        if (reader is null)
        {
            return;
        }

        reader.Dispose();
        reader = null;
        GC.SuppressFinalize(this);
        OnDisposed(EventArgs.Empty);
    }

    protected virtual void OnDisposed(EventArgs args) => Disposed?.Invoke(this, args);
}
