/*
 * Reads one layer's record in stored order: rectangle, channel list, blend settings, then the
 * extra records, so moving one read would shift those after it. The constructor sizes the channels
 * from the rectangle, and SetExtraRecords then takes the name, section type, blend mode and placed
 * ID from the extra data. It also adjusts the same Channel objects that ChannelsReader later fills
 * with pixels.
 */
using Mossgrip.Psd.Pixels;
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Layers;

/// <summary>What a document stores about one layer, apart from its pixels.</summary>
public sealed class LayerRecords
{
    private const int MaxSide = 12288;

    internal LayerRecords(PsdReader reader)
    {
        (Left, Top, Right, Bottom) = Bounds.Read(reader);
        var (width, height) = ((long)Right - Left, (long)Bottom - Top);
        // The differences are taken as long because Width and Height subtract as int: Left
        // 2,000,000,000 with Right -2,000,000,000 would wrap to a width of 294,967,296. Negative
        // sizes down to int.MinValue pass and count as empty.
        if (width is > MaxSide or < int.MinValue || height is > MaxSide or < int.MinValue)
        {
            throw new NotSupportedException($"Invalidated size ({width}, {height})")
                .Because($"A layer in it is {width} x {height} pixels, and a side can be at most {MaxSide:N0}.");
        }

        // An empty or inverted rectangle holds no pixels, and its channels no rows.
        var hasPixels = Width > 0 && Height > 0;
        Channels = new Channel[Channel.CheckCount(reader.ReadUInt16())];
        for (var i = 0; i < Channels.Length; i++)
        {
            // Constructor arguments are evaluated before the initializer, so the type is read
            // ahead of the size.
            Channels[i] = new Channel(reader.ReadChannelType(), hasPixels ? Width : 0, hasPixels ? Height : 0) { Size = ReadChannelSize(reader) };
        }

        reader.ValidateSignature();
        BlendMode = reader.ReadBlendMode();
        Opacity = reader.ReadByte();
        Clipping = reader.ReadBoolean();
        Flags = reader.ReadLayerFlags();
        Filter = reader.ReadByte();

        if (new LayerExtraRecordsReader(reader).Value is { } extra)
        {
            SetExtraRecords(extra);
        }
    }

    public int Left { get; }

    public int Top { get; }

    public int Right { get; }

    public int Bottom { get; }

    public int Width => Right - Left;

    public int Height => Bottom - Top;

    /// <summary>The record's blend mode, or for a group the one that its section block stores.</summary>
    public BlendMode BlendMode { get; private set; }

    public byte Opacity { get; }

    public bool Clipping { get; }

    public LayerFlags Flags { get; }

    /// <summary>The record's filler byte.</summary>
    public int Filter { get; }

    /// <summary>The channels, without data until the layer's own channels have been asked for.</summary>
    public Channel[] Channels { get; }

    public int ChannelCount => Channels.Length;

    /// <summary>The bytes that all the channels take in the file.</summary>
    public long ChannelSize => Channels.Sum(channel => channel.Size);

    public LayerMask? Mask { get; private set; }

    public LayerBlendingRanges? BlendingRanges { get; private set; }

    public IProperties Resources { get; private set; } = new Properties();

    public string Name { get; private set; } = "";

    public SectionType SectionType { get; private set; }

    /// <summary>Which linked file the layer shows; empty for an ordinary layer.</summary>
    public Guid PlacedID { get; private set; }

    private static long ReadChannelSize(PsdReader reader)
    {
        var size = reader.ReadLength();
        // The upper bound matters later, when ChannelsReader casts each size to int and adds it up
        // to find where the next channel starts.
        return size >= 0 && size <= reader.Remaining ? size : throw new InvalidFormatException();
    }

    private void SetExtraRecords(LayerExtraRecords extra)
    {
        (Mask, BlendingRanges, var name, Resources) = extra;
        var sectionType = SectionType.Normal;
        var blendMode = BlendMode;
        var fillOpacity = byte.MaxValue;
        Resources.TryGetValue(ref name, "luni.Name");
        Resources.TryGetValue(ref sectionType, "lsct.SectionType");
        Resources.TryGetValue(ref fillOpacity, "iOpa.Opacity");
        // Only these two section types take their blend mode from the section block; other layers
        // keep the one from the record.
        if (sectionType is SectionType.Opend or SectionType.Closed)
        {
            Resources.TryGetValue(ref blendMode, "lsct.BlendMode");
        }

        Name = name;
        SectionType = sectionType;
        BlendMode = blendMode;
        // SoLd.Idnt wins when both keys are present.
        PlacedID = FindID("SoLd.Idnt") ?? FindID("SoLE.Idnt") ?? Guid.Empty;
        // A user mask has its own rectangle, so its channel must drop the layer's size before its
        // rows are decoded.
        foreach (var channel in Channels)
        {
            if (channel.Type == ChannelType.Alpha)
            {
                // Channel applies this factor while decoding, so it has to be set before the
                // pixels are read. A fill opacity of 128 gives about 0.502, which turns a stored
                // 255 into 128.
                channel.Opacity = fillOpacity / (float)byte.MaxValue;
            }
            else if (channel.Type == ChannelType.Mask && Mask is not null)
            {
                (channel.Width, channel.Height) = (Mask.Width, Mask.Height);
            }
        }
    }

    private Guid? FindID(string path) => Resources.Contains(path) ? Resources.ToGuid(path) : null;
}
