using Mossgrip.Psd.Layers;
using Mossgrip.Psd.Pixels;
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd;

/// <summary>A layer or group of a document. Its pixels are decoded when its channels are first asked for.</summary>
public sealed class PsdLayer : IPsdLayer, IImageSource
{
    private const string PlacedCorners = "PlLd.Transformation";

    private Bounds bounds;
    private Bounds? boundsOfImagesInside;
    private ChannelsReader? channels;
    private ILinkedLayer? linkedLayer;

    internal PsdLayer(PsdReader reader, PsdDocument document)
    {
        Document = document;
        Records = new LayerRecords(reader);
        bounds = new Bounds(Records.Left, Records.Top, Records.Right, Records.Bottom);
    }

    public PsdDocument Document { get; }

    public LayerRecords Records { get; }

    /// <summary>The enclosing group; null for a root layer.</summary>
    public PsdLayer? Parent { get; internal set; }

    /// <summary>The children, bottom-most first.</summary>
    public PsdLayer[] Childs { get; internal set; } = [];

    public string Name => Records.Name;

    public SectionType SectionType => Records.SectionType;

    public bool IsGroup => IsFolderOpen || IsFolderClosed;

    public bool IsFolderOpen => SectionType == SectionType.Opend;

    public bool IsFolderClosed => SectionType == SectionType.Closed;

    public bool IsVisible => !Records.Flags.HasFlag(LayerFlags.Visible);

    public bool IsClipping => Records.Clipping;

    public BlendMode BlendMode => Records.BlendMode;

    public float Opacity => Records.Opacity / (float)byte.MaxValue;

    public int Left => bounds.Left;

    public int Top => bounds.Top;

    public int Right => bounds.Right;

    public int Bottom => bounds.Bottom;

    public int Width => Right - Left;

    public int Height => Bottom - Top;

    public int Depth => Document.Depth;

    /// <summary>Whether it is a layer with pixels. An inverted rectangle holds none.</summary>
    public bool HasImage => SectionType == SectionType.Normal && Width > 0 && Height > 0;

    public bool HasMask => Records.Mask is not null;

    public Channel[] Channels => channels?.Value ?? [];

    public IProperties Resources => Records.Resources;

    public ILinkedLayer? LinkedLayer => Records.PlacedID == Guid.Empty
        ? null
        : linkedLayer ??= Document.LinkedLayers.FirstOrDefault(link => link.ID == Records.PlacedID && link.HasDocument);

    IPsdLayer IPsdLayer.Parent => Parent ?? (IPsdLayer)Document;

    IPsdLayer[] IPsdLayer.Childs => Childs;

    IChannel[] IImageSource.Channels => Channels;

    public override string ToString() => Name;

    /// <summary>Notes where the layer's channel data lies, and steps over it.</summary>
    internal void ReadChannels(PsdReader reader) => channels = new ChannelsReader(reader, Records.ChannelSize, this);

    /// <summary>Gives a group the bounds of the images inside it. Inner groups must have had their turn.</summary>
    internal void ComputeBounds()
    {
        foreach (var child in Childs)
        {
            if ((child.HasImage ? child.ImageBounds() : child.boundsOfImagesInside) is { } inside)
            {
                boundsOfImagesInside = boundsOfImagesInside?.Union(inside) ?? inside;
            }
        }

        bounds = boundsOfImagesInside ?? bounds;
    }

    private Bounds ImageBounds() =>
        Resources.Contains(PlacedCorners) ? Bounds.OfCorners(Resources.ToValue<double[]>(PlacedCorners)) : bounds;
}
