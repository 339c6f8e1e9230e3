/*
 * Describes one layer and writes its record for a TestDocument. Record gives only the type and
 * length of each channel; the document adds the stored channel bytes after the records of all
 * layers, in the same order.
 */
using Mossgrip.Psd;

namespace Mossgrip.Tests.Psd;

/// <summary>A layer of a <see cref="TestDocument"/>. Each channel's bytes begin with their compression field.</summary>
internal sealed record TestLayer(string Name = "layer", int Left = 0, int Top = 0, int Width = 0, int Height = 0)
{
    public (int Type, Bytes Stored)[] Channels { get; init; } = [];

    public Bytes Mask { get; init; } = new();

    public (string Key, Bytes Content)[] Blocks { get; init; } = [];

    /// <summary>The record's flags: 2 hides the layer.</summary>
    public byte Flags { get; init; }

    /// <summary>
    /// Comes before the group's layers in a document's list, and the matching Section after them:
    /// Divider, "short", Section("group").
    /// </summary>
    public static TestLayer Divider => Section("end", SectionType.Divider);

    public static TestLayer Section(string name, SectionType type = SectionType.Opend) =>
        new(name) { Blocks = [("lsct", new Bytes().Int32((int)type))] };

    /// <summary>
    /// Wraps the layer in a document of its own; Single throws unless exactly one child comes out.
    /// </summary>
    public PsdLayer Open() => new TestDocument { Layers = [this] }.Open().Childs.Single();

    public Bytes Record(bool wide) => new Bytes()
        .Int32(Top, Left, Top + Height, Left + Width)
        .Int16(Channels.Length)
        .Add(Channels.Select(channel => new Bytes().Int16(channel.Type).Size(channel.Stored.Length, wide)))
        .Ascii("8BIMnorm").Raw(255, 0, Flags, 0)
        .Block(new Bytes().Block(Mask).Int32(0).Pascal(Name, 4)
            .Add(Blocks.Select(block => new Bytes().Ascii("8BIM" + block.Key).Block(block.Content, multiple: 2))));
}
