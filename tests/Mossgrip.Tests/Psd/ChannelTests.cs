/*
 * Checks how channel data is unpacked and put together as pixels, from one PackBits row up to
 * masked layers and the merged image. The row tests go through Unpack, while the others open a
 * small TestLayer or TestDocument and compare its channels or its interleaved pixels. Channels 0,
 * 1 and 2 are red, green and blue, -1 is the alpha and -2 the mask. Layers come out as RGBA, but
 * the merged image puts blue first.
 */
using Mossgrip.Psd;
using Mossgrip.Psd.Pixels;
using static Mossgrip.Tests.Psd.Samples;

namespace Mossgrip.Tests.Psd;

public class ChannelTests
{
    /// <summary>
    /// A header of 02 copies the next three bytes, FE (-2) repeats the next byte three times, and
    /// 80 is skipped. Input that ends early leaves zeros, and a header after the row is full is
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("02414243", "414243")]
    [InlineData("FE07", "070707")]
    [InlineData("800055", "55")]
    [InlineData("FF070009", "0707090000")]
    [InlineData("0041FE", "41")]
    public void PackBits_fills_a_row(string packed, string row) => Assert.Equal(row, Unpack(packed, row.Length / 2));

    /// <summary>
    /// In turn: four copies for a row of two, three bytes announced with one there, four bytes for
    /// a row of three, and a repeat without its value.
    /// </summary>
    [Theory]
    [InlineData("FD07", 2, "Overrun in packbits replicate of 2 chars")]
    [InlineData("0241", 3, "Input buffer exhausted in copy")]
    [InlineData("0341424344", 3, "Output buffer exhausted in copy")]
    [InlineData("FE", 3, "Input buffer exhausted in replicate")]
    public void PackBits_refuses_a_broken_row(string packed, int pitch, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidFormatException>(() => Unpack(packed, pitch)).Message);

    [Fact]
    public void Long_rows_of_mixed_runs_are_unpacked_and_end_in_zeros()
    {
        // The seeds are fixed, so a failing row comes back on the next run.
        for (var seed = 0; seed < 300; seed++)
        {
            var random = new Random(seed);
            List<byte> packed = [], row = [];
            for (var runs = random.Next(40); runs > 0; runs--)
            {
                var header = (sbyte)random.Next(-128, 128);
                // A header of -128 has no value, any other negative one has a single value, and
                // the rest have header + 1.
                var values = new byte[header switch { -128 => 0, < 0 => 1, _ => header + 1 }];
                random.NextBytes(values);
                packed.AddRange([(byte)header, .. values]);
                // A repeat runs 1 - header times, up to 128 for -127. For -128 the list of values
                // is empty and adds nothing.
                row.AddRange(header is < 0 and > -128 ? Enumerable.Repeat(values[0], 1 - header) : values);
            }

            // Only odd seeds get a tail, of up to 99 zeros, that no input stands for; the rows of
            // even seeds end with their data.
            row.AddRange(new byte[seed % 2 * random.Next(100)]);
            Assert.Equal(Convert.ToHexString([.. row]), Unpack(Convert.ToHexString([.. packed]), row.Count));
        }
    }

    /// <summary>
    /// Each pair is a count and a value: two 7s, no 8, one 9. The last 5 has no value after it and
    /// adds nothing.
    /// </summary>
    [Fact]
    public void Counted_pairs_are_expanded() => Assert.Equal([7, 7, 9], PsdUtility.DecodeRLE([2, 7, 0, 8, 1, 9, 5]));

    [Theory]
    [InlineData(CompressionType.Raw)]
    [InlineData(CompressionType.RLE)]
    [InlineData(CompressionType.Zip)]
    [InlineData(CompressionType.ZipPrediction)]
    public void Fill_opacity_scales_the_alpha_to_the_nearest_whatever_the_compression(CompressionType compression)
    {
        // The same four bytes in every form. The RLE data starts with the lengths of its two rows.
        // With prediction each byte is the difference from its left neighbour, modulo 256,
        // starting anew in each row: 101 - 255 gives 102 and 9 - 50 gives 215.
        var stored = compression switch
        {
            CompressionType.Raw => Raw(255, 101, 50, 9),
            CompressionType.RLE => Bytes.Hex("0001 0003 0003 01FF65 013209"),
            CompressionType.Zip => Zip(compression, 255, 101, 50, 9),
            _ => Zip(compression, 255, 102, 50, 215),
        };
        // The fill of 0x80 (128) touches the alpha alone: 50 × 128 / 255 is 25.1 and becomes 25,
        // while the same bytes in channel 0 stay as they are.
        var layer = new TestLayer(Width: 2, Height: 2) { Channels = [(-1, stored), (0, stored)], Blocks = [("iOpa", Bytes.Hex("80"))] };

        // 101 and 9 at a fill of 128 are 50.7 and 4.5: truncated, they would be one off.
        Assert.Equal([[128, 51, 25, 5], [255, 101, 50, 9]], layer.Open().Channels.Select(channel => channel.Data));
    }

    [Fact]
    public void An_odd_channel_does_not_throw_the_later_ones_off()
    {
        // Two channels give no data: -3, and 3 with its unknown compression. Channel 0 is a byte
        // short and is filled with zero, and channel 1 has a byte too many, which is dropped. The
        // last channel comes out right only if each one ends at its stated length.
        var layer = new TestLayer(Width: 2, Height: 1)
        {
            Channels = [(-3, Raw(9, 9, 9, 9, 9)), (3, Bytes.Hex("0007 AABBCC")), (0, Raw(1)), (1, Raw(2, 3, 9)), (2, Raw(4, 5))],
        }.Open();

        Assert.Equal([null, null, [1, 0], [2, 3], [4, 5]], layer.Channels.Select(channel => channel.Data));
        // Without an alpha channel every pixel is opaque.
        Assert.Equal([1, 2, 4, 255, 0, 3, 5, 255], layer.ToRgba());
    }

    [Theory]
    [InlineData(0, 0, new byte[] { 0, 0, 0, 0, 100, 200 })]
    [InlineData(255, 0, new byte[] { 200, 200, 200, 200, 100, 200 })]
    [InlineData(0, 2, new byte[] { 200, 200, 200, 200, 200, 200 })]
    public void A_mask_lies_in_its_own_rectangle_unless_switched_off(byte outside, byte flags, byte[] alpha)
    {
        // The layer covers rows 20 and 21 and columns 10 to 12; the mask starts at row 21, column
        // 11. Just two pixels overlap, with mask values 128 and 255, which turn 200 into 100 and
        // 200. The others take the outside colour, and flag 2 switches the whole mask off.
        var plane = Raw(200, 200, 200, 200, 200, 200);
        var layer = new TestLayer(Left: 10, Top: 20, Width: 3, Height: 2)
        {
            Mask = new Bytes().Int32(21, 11, 23, 15).Raw(outside, flags, 0, 0),
            Channels = [(-2, Raw(128, 255, 1, 1, 1, 1, 1, 1)), (-1, plane), (0, plane), (1, plane), (2, plane)],
        };

        Assert.Equal(alpha, layer.Open().ToRgba().Chunk(4).Select(pixel => pixel[3]));
    }

    [Theory]
    [InlineData(0, 0, 0, -1, 0)]
    [InlineData(0, 0, 0, -1, 255)]
    [InlineData(30, 12, 11, 21, 0)]
    public void An_empty_or_inverted_mask_holds_no_pixels_and_shows_its_colour(int top, int left, int bottom, int right, byte colour)
    {
        var plane = Raw(200, 200, 200);
        var layer = new TestLayer(Left: 10, Top: 20, Width: 3, Height: 1)
        {
            Mask = new Bytes().Int32(top, left, bottom, right).Raw(colour, 0, 0, 0),
            Channels = [(-2, new Bytes().Int16(0)), (-1, plane), (0, plane), (1, plane), (2, plane)],
        }.Open();

        // The data is empty and not null, and the mask's colour then holds for the whole layer: 0
        // hides it, 255 leaves its alpha of 200.
        Assert.Empty(layer.Channels[0].Data!);
        Assert.All(layer.ToRgba().Chunk(4), pixel => Assert.Equal(colour == 0 ? 0 : 200, pixel[3]));
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(-3, 2)]
    public void A_layer_in_an_empty_or_inverted_rectangle_has_empty_channels_and_no_picture(int width, int height)
    {
        // The channels hold nothing but their compression field. A width of -3 must give a length
        // of 0, not a negative size.
        var layer = new TestLayer(Width: width, Height: height) { Channels = [(-1, new Bytes().Int16(1)), (0, new Bytes().Int16(0))] }.Open();

        Assert.Equal([0, 0], layer.Channels.Select(channel => channel.Data!.Length));
        Assert.False(layer.HasImage);
    }

    [Theory]
    [InlineData(0x01, 128, new byte[] { 127, 127, 127, 255, 255, 255 })]
    [InlineData(0x03, 255, new byte[] { 1, 15, 77, 178, 240, 254 })]
    [InlineData(0x0D, 255, new byte[] { 0, 0, 0, 255, 255, 255 })]
    public void A_mask_is_weakened_by_its_density_and_blurred_by_its_feather(byte present, byte density, byte[] alpha)
    {
        // The mask reaches three pixels past the layer on every side, as far as the blur does; its edge runs down the middle.
        // A feather of 1 is a Gaussian of that deviation: 255 times the weights that fall past the edge. A vector mask's
        // density and feather are read past.
        var maskRow = Enumerable.Repeat((byte)0, 6).Concat(Enumerable.Repeat(byte.MaxValue, 6));
        var maskPlane = Raw([.. Enumerable.Repeat(maskRow, 7).SelectMany(row => row)]);
        // Each bit of present announces one field, and the fields follow in this order: density,
        // feather, vector density, vector feather. A missing bit means that the field isn't
        // written at all.
        var parameters = new Bytes().Raw(present).Raw((present & 1) != 0 ? [density] : []).Add(
            (present & 2) != 0 ? new Bytes().Doubles(1) : new Bytes(),
            (present & 4) != 0 ? new Bytes().Raw(9) : new Bytes(),
            (present & 8) != 0 ? new Bytes().Doubles(5) : new Bytes());
        var plane = Raw(200, 200, 200, 200, 200, 200);
        var layer = new TestLayer(Width: 6, Height: 1)
        {
            Mask = new Bytes().Int32(-3, -3, 4, 9).Raw(0, 0x10).Add(parameters),
            Channels = [(-2, maskPlane), (-1, Raw(255, 255, 255, 255, 255, 255)), (0, plane), (1, plane), (2, plane)],
        }.Open();

        // A density of 128 lifts the hidden half from 0 to 255 - 128 = 127 and leaves the shown
        // half at 255.
        Assert.Equal(alpha, layer.ToRgba().Chunk(4).Select(pixel => pixel[3]));
    }

    [Fact]
    public void A_layer_without_its_colours_has_no_picture() =>
        Assert.Throws<InvalidOperationException>(() => new TestLayer(Width: 1, Height: 1) { Channels = [(0, Raw(1))] }.Open().ToRgba());

    /// <summary>
    /// Colour is 255 - (255 - stored) × 255 / alpha: 181 at an alpha of 200 gives 160.7, so 161.
    /// Results below zero become 0, as for 20 at 100, and an alpha of 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(255, 100, 100)]
    [InlineData(128, 255, 255)]
    [InlineData(200, 181, 161)]
    [InlineData(100, 20, 0)]
    [InlineData(0, 255, 0)]
    public void The_merged_image_is_freed_from_its_white_matte(byte alpha, byte stored, byte colour)
    {
        using var document = new TestDocument(ChannelCount: 4) { Merged = Raw(stored, stored, stored, alpha) }.Open();

        Assert.Equal([colour, colour, colour, alpha], document.MergeChannels());
    }

    [Fact]
    public void A_merged_image_with_masks_is_one_zip_stream_and_keeps_its_colours()
    {
        using var document = new TestDocument(2, 1, 5) { Merged = Zip(CompressionType.Zip, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10) }.Open();

        Assert.True(document.HasMask);
        // The stream holds five planes of two bytes. Each pixel takes the third, second and first
        // plane, then the fourth as alpha and the fifth as mask. An alpha of 7 would change the
        // colours if the matte were removed here.
        Assert.Equal([5, 3, 1, 7, 9, 6, 4, 2, 8, 10], document.MergeChannels());
    }

    private static string Unpack(string packed, int pitch)
    {
        // Filled with EE beforehand, so a byte that the decoder leaves unwritten shows up where a
        // zero is expected.
        var row = Enumerable.Repeat((byte)0xEE, pitch).ToArray();
        Channel.DecodeRLE(Convert.FromHexString(packed), row, packed.Length / 2, pitch);
        return Convert.ToHexString(row);
    }
}
