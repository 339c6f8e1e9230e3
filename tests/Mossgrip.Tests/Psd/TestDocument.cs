using Mossgrip.Psd;

namespace Mossgrip.Tests.Psd;

/// <summary>Builds the bytes of a document, for what no program at hand writes.</summary>
internal sealed record TestDocument(int Width = 1, int Height = 1, int ChannelCount = 3, bool IsLarge = false)
{
    public (int ID, Bytes Content)[] ImageResources { get; init; } = [];

    public TestLayer[] Layers { get; init; } = [];

    public (string Key, Bytes Content)[] Blocks { get; init; } = [];

    public Bytes Merged { get; init; } = new();

    /// <summary>The document-level blocks that a PSB stores under "8BIM" with a four-byte length; the rest are "8B64".</summary>
    public string[] OrdinaryBlocks { get; init; } = ["lnk3"];

    public PsdDocument Open() => PsdDocument.Create(new MemoryStream(ToBytes().ToArray()));

    public Bytes ToBytes() => new Bytes()
        .Ascii("8BPS").Int16(IsLarge ? 2 : 1, 0, 0, 0, ChannelCount).Int32(Height, Width).Int16(8, (int)ColorMode.RGB)
        .Int32(0)
        .Block(new Bytes().Add(ImageResources.Select(ImageResource)))
        .Block(Layers.Length + Blocks.Length == 0 ? new Bytes() : LayerSection(), IsLarge)
        .Add(Merged);

    private static Bytes ImageResource((int ID, Bytes Content) block) =>
        new Bytes().Ascii("8BIM").Int16(block.ID).Pascal("", 2).Block(block.Content, multiple: 2);

    private Bytes LayerSection()
    {
        var info = new Bytes().Int16(-Layers.Length)
            .Add(Layers.Select(layer => layer.Record(IsLarge)))
            .Add(Layers.SelectMany(layer => layer.Channels, (_, channel) => channel.Stored));
        return new Bytes().Block(info, IsLarge).Int32(0).Add(Blocks.Select(block => DocumentBlock(block.Key, block.Content)));
    }

    /// <summary>As Photoshop writes them: in a PSB, a block's length is eight bytes wide under the signature "8B64".</summary>
    private Bytes DocumentBlock(string key, Bytes content)
    {
        var isLong = IsLarge && !OrdinaryBlocks.Contains(key);
        return new Bytes().Ascii((isLong ? "8B64" : "8BIM") + key).Block(content, isLong, multiple: 4);
    }
}
