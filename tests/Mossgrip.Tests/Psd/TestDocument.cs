using Mossgrip.Psd;

namespace Mossgrip.Tests.Psd;

/// <summary>Builds the bytes of a document, for what no program at hand writes.</summary>
internal sealed record TestDocument(int Width = 1, int Height = 1, int ChannelCount = 3, bool IsLarge = false)
{
    public (int ID, Bytes Content)[] ImageResources { get; init; } = [];

    public TestLayer[] Layers { get; init; } = [];

    public (string Key, Bytes Content)[] Blocks { get; init; } = [];

    public Bytes Merged { get; init; } = new();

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
        return new Bytes().Block(info, IsLarge).Int32(0).Add(Blocks.Select(block =>
            new Bytes().Ascii((IsLarge ? "8B64" : "8BIM") + block.Key).Block(block.Content, IsLarge && block.Key is "lnk2" or "lnkE", 4)));
    }
}
