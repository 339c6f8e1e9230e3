/*
 * Reads documents written by other programs and compares layers, settings and pixels with known
 * values and with the PNG pictures they were made from. The fixtures named magick cover each
 * compression in both PSD and PSB form, and the GIMP one covers groups, names, guides and a mask.
 * Pixels decodes a PNG into the byte layout that ToRgba returns, and Outline reduces a layer to a
 * tuple, so both sides can be compared directly.
 */
using Mossgrip.Psd;
using SkiaSharp;

namespace Mossgrip.Tests.Psd;

/// <summary>Documents that other programs wrote, checked against the pictures that went into them.</summary>
public class FixtureTests
{
    [Theory]
    [InlineData("magick-none.psd")]
    [InlineData("magick-rle.psd")]
    [InlineData("magick-zip.psd")]
    [InlineData("magick-none.psb")]
    [InlineData("magick-rle.psb")]
    [InlineData("magick-zip.psb")]
    public void Every_compression_gives_back_the_pixels(string file)
    {
        using var document = PsdDocument.Create(Samples.Fixture(file));

        Assert.Equal((32, 24, ColorMode.RGB), (document.Width, document.Height, document.FileHeaderSection.ColorMode));
        Assert.Equal([("meadow", 0, 0, 32, 24), ("cat", 5, 7, 20, 20)], document.Childs.Select(Outline));
        Assert.Equal(Pixels("meadow.png"), document.Childs[0].ToRgba());
        Assert.Equal(Pixels("cat.png"), document.Childs[1].ToRgba());

        // The cat covers none of the merged image's first seven rows.
        var mergedGreen = document.Channels.Single(channel => channel.Type == ChannelType.Green).Data!;
        Assert.Equal(Pixels("meadow.png").Chunk(4).Take(32 * 7).Select(pixel => pixel[1]), mergedGreen.Take(32 * 7));
    }

    [Fact]
    public void Groups_names_and_settings_are_read()
    {
        using var document = PsdDocument.Create(Samples.Fixture("gimp-groups.psd"));
        var layers = document.Descendants().Cast<PsdLayer>().ToDictionary(layer => layer.Name);

        // A parent is listed before its children, and a group's rectangle is the union of theirs.
        // For garden, the left edge is min(-3, 5) = -3, the top min(14, 2) = 2, the right max(9,
        // 31) = 31 and the bottom max(22, 20) = 22.
        Assert.Equal(
            [
                ("meadow", 0, 0, 32, 24), ("garden", -3, 2, 31, 22), ("bush", -3, 14, 9, 22),
                ("коты", 5, 2, 31, 20), ("Рыжик 猫", 5, 7, 20, 20), ("shy", 16, 2, 31, 15),
            ],
            document.Descendants().Select(Outline));
        Assert.Equal(["коты", "Рыжик 猫", "shy"], layers["коты"].Descendants().Select(layer => layer.Name));
        // A layer that fails the condition takes its whole subtree with it: the two layers inside
        // the excluded group are missing although their own names would pass.
        Assert.Equal(["meadow", "garden", "bush"], document.Descendants(layer => layer.Name != "коты").Select(layer => layer.Name));
        Assert.Same(layers["garden"], layers["коты"].Parent);
        Assert.Same(document, ((IPsdLayer)layers["garden"]).Parent);
        Assert.Equal(["garden", "коты"], layers.Keys.Where(name => layers[name].IsGroup && !layers[name].HasImage));
        Assert.Equal(["Рыжик 猫"], layers.Keys.Where(name => !layers[name].IsVisible));
        Assert.Equal(BlendMode.Multiply, layers["bush"].BlendMode);
        // Opacity is stored in a single byte, which cannot hold exactly one half, hence the
        // tolerance.
        Assert.Equal(0.5, layers["bush"].Opacity, tolerance: 0.01);

        var resources = document.ImageResources;
        Assert.Equal(
            [(short)144, 1, (short)1, (short)144, 1, (short)1],
            resources.ToValue<IProperties>("Resolution").Select(entry => entry.Value));
        // Guide positions are kept in thirty-seconds of a pixel, as the format stores them, so a
        // guide at pixel 20 reads as 640.
        Assert.Equal([20 * 32], resources.ToValue<int[]>("GridAndGuides", "HorizontalGuides"));
        Assert.Equal([3 * 32], resources.ToValue<int[]>("GridAndGuides", "VerticalGuides"));
    }

    [Fact]
    public void A_painted_mask_hides_its_part_of_the_layer()
    {
        using var document = PsdDocument.Create(Samples.Fixture("gimp-groups.psd"));
        var shy = document.Descendants().Cast<PsdLayer>().Single(layer => layer.HasMask);

        // Byte i belongs to pixel i / 4, and the remainder after dividing by the width gives its
        // column. Only the alpha byte (i % 4 == 3) of the seven leftmost columns becomes zero; the
        // colours under the mask must stay as they were.
        var expected = Pixels("cat.png").Select((value, i) => i % 4 == 3 && i / 4 % shy.Width < 7 ? (byte)0 : value);
        Assert.Equal(expected, shy.ToRgba());
    }

    private static (string, int, int, int, int) Outline(IPsdLayer layer) => (layer.Name, layer.Left, layer.Top, layer.Right, layer.Bottom);

    private static byte[] Pixels(string png)
    {
        using var codec = SKCodec.Create(Samples.Fixture(png));
        // Unpremultiplied alpha is needed here: premultiplying would darken the colours of
        // translucent pixels, and they would no longer match ToRgba.
        using var bitmap = SKBitmap.Decode(codec, new(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        return bitmap.Bytes;
    }
}
