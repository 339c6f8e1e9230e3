/*
 * Checks how PsdDocument opens, walks and releases a document: header refusals, late reading of
 * pixels, the layer tree with its bounds and blend modes, and the size limits. The tests mainly
 * describe a document with TestDocument and TestLayer, turn it into bytes or open it directly, and
 * compare what the reader reports. Layer records run from the bottom up, so a group's divider
 * comes before its content and the group's own record after it.
 */
using Mossgrip.Psd;

namespace Mossgrip.Tests.Psd;

public class DocumentTests
{
    /// <summary>
    /// Each case spoils one byte of an otherwise valid empty document. Offset 5 is the low byte of
    /// the version, 23 that of the channel depth, 26 the top byte of the colour mode length, and 37
    /// the low byte of the layer section length, which then claims 100 bytes that do not follow.
    /// </summary>
    [Theory]
    [InlineData(0, 'X', typeof(InvalidFormatException), "Invalid PSD file")]
    [InlineData(5, 3, typeof(InvalidFormatException), "Invalid PSD file")]
    [InlineData(23, 16, typeof(NotSupportedException), "only support 8 Bit Channel")]
    [InlineData(26, 0xFF, typeof(InvalidFormatException), "Invalid PSD file")]
    [InlineData(37, 100, typeof(InvalidFormatException), "Invalid PSD file")]
    public void A_bad_header_or_section_length_is_refused_on_opening(int offset, int value, Type error, string message)
    {
        var bytes = new TestDocument().ToBytes().ToArray();
        bytes[offset] = (byte)value;

        Assert.Equal(message, Assert.Throws(error, () => PsdDocument.Create(new MemoryStream(bytes))).Message);
    }

    [Fact]
    public void Empty_sections_are_empty_values()
    {
        using var document = new TestDocument().Open();

        Assert.All<System.Collections.IEnumerable>(
            [document.ColorModeData, document.ImageResources, document.Childs, document.Resources, document.LinkedLayers],
            Assert.Empty);
        Assert.Empty(document.Channels);
        Assert.False(document.HasImage);
    }

    [Fact]
    public void Pixels_are_read_only_for_the_layer_asked()
    {
        // One 10,000-byte layer is stored three times, so reading them all would pass 30,000
        // bytes. The ranges below leave room for the records and a single layer.
        var layer = new TestLayer(Width: 100, Height: 100) { Channels = [(0, Samples.Raw(new byte[10_000]))] };
        var stream = new CountingStream(new TestDocument { Layers = [layer, layer, layer] }.ToBytes().ToArray());
        using var document = PsdDocument.Create(stream);

        Assert.Equal(3, document.Childs.Length);
        Assert.InRange(stream.BytesRead, 1, 300);
        // The same array must come back on the second request, so a decoded channel is kept and
        // not read from the stream again.
        Assert.Same(document.Childs[1].Channels[0].Data, document.Childs[1].Channels[0].Data);
        Assert.InRange(stream.BytesRead, 10_000, 10_300);
    }

    [Fact]
    public void Disposal_is_announced_once_and_keeps_what_was_decoded()
    {
        var document = PsdDocument.Create(Samples.Fixture("magick-rle.psd"));
        // Only the first layer is decoded before disposal. Its pixels must outlive the document,
        // while the second layer, never asked for, can no longer be read.
        var pixels = document.Childs[0].ToRgba();
        var announcements = 0;
        document.Disposed += (_, _) => announcements++;

        document.Dispose();
        document.Dispose();

        Assert.Equal(1, announcements);
        Assert.Equal(pixels, document.Childs[0].ToRgba());
        Assert.Throws<ObjectDisposedException>(() => document.Childs[1].Channels);
    }

    [Fact]
    public void A_group_is_bounded_by_the_corners_of_placed_layers_and_ignores_empty_groups()
    {
        // The group takes these corners rounded up (10.2 to 11, 20.7 to 21, 15.5 to 16), not the
        // layer's own 99 by 99 rectangle. The empty group's right edge at 503 must not widen it.
        var placed = new TestLayer(Width: 99, Height: 99) { Blocks = [Samples.Corners(10.2, 5, 20.7, 5, 20.7, 15.5, 10.2, 15.5)] };
        var empty = TestLayer.Section("empty", SectionType.Closed) with { Left = 500, Width = 3 };
        TestLayer[] records = [TestLayer.Divider, placed, TestLayer.Divider, empty, TestLayer.Section("all")];
        using var document = new TestDocument { Layers = records }.Open();

        Assert.Equal(
            [(11, 5, 21, 16), (0, 0, 99, 99), (500, 0, 503, 0)],
            document.Descendants().Select(layer => (layer.Left, layer.Top, layer.Right, layer.Bottom)));
    }

    [Fact]
    public void Nested_groups_marked_in_either_way_make_the_same_tree_with_their_own_blend_modes()
    {
        static TestLayer Nested(string name, SectionType type) => new(name) { Blocks = [("lsdk", new Bytes().Int32((int)type))] };
        // This section block carries a blend mode after its type, and outer must report it. The
        // block of inner ends after the type, so inner stays Normal.
        var passing = new Bytes().Int32((int)SectionType.Opend).Ascii("8BIMpass");
        TestLayer[] records =
        [
            TestLayer.Divider, Nested("end", SectionType.Divider), new("leaf"), Nested("inner", SectionType.Closed),
            new("outer") { Blocks = [("lsct", passing)] },
        ];
        using var document = new TestDocument { Layers = records }.Open();

        var outer = Assert.Single(document.Childs);
        var inner = Assert.Single(outer.Childs);
        Assert.Equal(("leaf", SectionType.Normal), (Assert.Single(inner.Childs).Name, inner.Childs[0].SectionType));
        Assert.Equal((BlendMode.PassThrough, BlendMode.Normal), (outer.BlendMode, inner.BlendMode));
    }

    [Fact]
    public void Layers_are_read_up_to_the_limits_and_refused_beyond()
    {
        // The channels hold no data, so opening has to judge a layer by its record alone, without
        // decoding anything.
        static TestLayer With(int width, int channels) =>
            new(Width: width, Height: 10) { Channels = [.. Enumerable.Repeat((0, new Bytes()), channels)] };

        Assert.Equal(56, With(12288, 56).Open().Records.ChannelCount);
        Assert.Equal("Invalidated size (12289, 10)", Assert.Throws<NotSupportedException>(With(12289, 1).Open).Message);
        Assert.Equal("Too many channels : 57", Assert.Throws<InvalidFormatException>(With(1, 57).Open).Message);
        Assert.Throws<InvalidOperationException>(TestLayer.Divider.Open);
    }

    private sealed class CountingStream(byte[] bytes) : MemoryStream(bytes)
    {
        public int BytesRead { get; private set; }

        /// <summary>
        /// Span reads on a class derived from MemoryStream are routed through this overload, so
        /// they are counted too; ReadByte is not.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count)
        {
            var read = base.Read(buffer, offset, count);
            BytesRead += read;
            return read;
        }
    }
}
