/*
 * Runs the import-document command on PSD files and checks the SVG and the layer PNGs that it
 * writes under Out. Documents are either fixtures or built in memory from test layers, then saved
 * to a temporary folder that Dispose removes. Most results are read back with SvgRasteriser, and
 * one test goes on to play the imported screen in the game. The refusal tests expect a single
 * error with its reason, and some also check that nothing was written or changed.
 */
using System.Xml.Linq;
using Mossgrip.Tests.Psd;

namespace Mossgrip.Tests.Tools.Documents;

public sealed class ImportDocumentTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// Not created beforehand: a successful import has to make it, and a refused one must leave it
    /// absent.
    /// </summary>
    private string Out => folder.PathOf("out");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_document_that_keeps_the_screen_contract_becomes_a_level_that_can_be_won()
    {
        // Takes the first shipped screen, by file name, that has a chest, so that the chest check
        // below means something.
        var art = SvgRasteriser.Layers(Directory.GetFiles(ToolRun.Shipped("Backs"), "*.svg").Order().First(HasChest));
        var painted = new TestDocument(art.Bounds.Width, art.Bounds.Height) { Layers = [.. Paint.LayersOf(art)] };
        var document = folder.Save("painted screen.psd", painted);
        // The game reads all its content from one folder, so the shipped files are copied there
        // before the import adds its screen to Backs.
        foreach (var file in Directory.GetFiles(ToolRun.Shipped(""), "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(Out, Path.GetRelativePath(ToolRun.Shipped(""), file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        Assert.Equal(0, ToolRun.Of("import-document", document, "--out", Path.Combine(Out, "Backs")).ExitCode);
        // Lists the imported screen and no other, so the level that starts has to use it.
        folder.Write("out/Backs/screens.json", """["painted screen", "painted screen"]""");
        using var game = TestGame.Start(new TestSetup { ContentFolder = Out });
        game.StartLevel();

        Assert.Equal("painted screen", game.CurrentScreen.Node.Name);
        Assert.NotEmpty(game.CurrentScreen.chests);
        // The bottom layer has been through the PSD, the PNG and the game's loader, and must still
        // match byte for byte.
        Assert.True(Pixels.From(art.Children[0].Image!).Rgba.SequenceEqual(game.CurrentScreen.backSprite.ReadPixels().Rgba));
        game.FindEveryCat();
        game.WaitFor(PopUpType.ComleteLevel);

        static bool HasChest(string file) => File.ReadAllText(file).Contains("chest_1");
    }

    [Fact]
    public void Each_layer_keeps_its_exact_pixels_and_the_game_finds_it_in_its_place()
    {
        Assert.Equal(0, ToolRun.Of("import-document", Samples.Fixture("gimp-groups.psd"), "--out", Out).ExitCode);

        // File names begin with a padded layer number, as in 000-new.png, so sorting them gives
        // the layer order: meadow is first and the cat third.
        var layerFiles = Directory.GetFiles(Out, "*.png", SearchOption.AllDirectories).Order().ToList();
        Assert.Equal(4, layerFiles.Count);
        Assert.Equal(Visible(Samples.Fixture("meadow.png")), Visible(layerFiles[0]));
        Assert.Equal(Visible(Samples.Fixture("cat.png")), Visible(layerFiles[2]));
        var loaded = SvgRasteriser.Layers(Path.Combine(Out, "gimp-groups.svg"));
        var (bush, cat) = (loaded.Children[1].Children[0], loaded.Children[1].Children[1].Children[0]);

        // The cat lies at (5, 7), and the loader trims its first column, which is empty.
        Assert.Equal(("Рыжик 猫", 6, 7), (cat.Name, cat.Bounds.Left, cat.Bounds.Top));
        // Half opacity has no exact byte value (128 / 255 is about 0.502), hence the two decimals.
        Assert.Equal(0.5, Pixels.From(bush.Image!)[5, 3].A, precision: 2);

        // Blanks the colour of fully transparent pixels, which cannot be seen and so may differ
        // between the two files.
        static IEnumerable<byte> Visible(string png) =>
            Pixels.FromPng(File.ReadAllBytes(png))!.Rgba.Chunk(Pixels.BytesPerPixel).SelectMany(pixel => pixel[3] == 0 ? new byte[4] : pixel);
    }

    [Fact]
    public void What_the_document_hides_starts_hidden_and_every_layer_links_its_file_in_both_ways()
    {
        const byte hidden = 2;
        // Layers run from bottom to top, so a group opens with its divider and closes with the
        // section that carries its name: "versions" holds grey and green.
        TestLayer[] layers =
        [
            TestLayer.Divider, Paint.Plain("grey"), Paint.Plain("green", grey: 9) with { Flags = hidden },
            TestLayer.Section("versions") with { Flags = hidden }, Paint.Plain("back"),
        ];

        Assert.Equal(0, ToolRun.Of("import-document", folder.Save("v.psd", new TestDocument { Layers = layers }), "--out", Out).ExitCode);

        var loaded = SvgRasteriser.Layers(Path.Combine(Out, "v.svg"));
        // Each top layer is listed along with its children, then sorted by name. Hiding the group
        // does not mark its visible child: "grey" stays false.
        Assert.Equal(
            [("back", false), ("green", true), ("grey", false), ("versions", true)],
            loaded.Children.SelectMany(layer => layer.Children.Prepend(layer)).Select(layer => (layer.Name, layer.IsHidden)).Order());
        XNamespace links = "http://www.w3.org/1999/xlink";
        var svg = XDocument.Load(Path.Combine(Out, "v.svg")).Root!;
        Assert.Equal(links, svg.Attribute(XNamespace.Xmlns + "xlink")?.Value);
        // Links are relative to the folder of the SVG. An image without one makes Path.Combine
        // throw on null, which fails the test as well.
        Assert.All(svg.Descendants(svg.Name.Namespace + "image"), image => Assert.True(File.Exists(Path.Combine(Out, (string)image.Attribute(links + "href")!))));
    }

    /// <summary>
    /// A type made of control characters must be shown as hex escapes, not printed raw. In the last
    /// case the version is refused and the message says nothing of the item type.
    /// </summary>
    [Theory]
    [InlineData(4, "usto", "It holds a value of the unknown type \"usto\".")]
    [InlineData(4, "\u0001\u0000\u0000\u0000", "It holds a value of the unknown type \"\\x01\\x00\\x00\\x00\".")]
    [InlineData(3, "TEXT", "Its SoLd Version is 3, and only 4 can be read.")]
    public void A_refusal_says_in_plain_words_what_is_wrong(int version, string itemType, string reason)
    {
        // The placed layer's descriptor is read with the layers, for the identifier of the file that it shows.
        var placed = new Bytes().Ascii("soLD").Int32(version).Add(Samples.Descriptor(Samples.Item("Idnt", itemType).Unicode(Samples.PlacedID)));
        var layer = Paint.Plain("odd") with { Blocks = [("SoLd", placed)] };

        var run = ToolRun.Of("import-document", folder.Save("odd.psd", new TestDocument { Layers = [layer] }), "--out", Out);

        Assert.EndsWith("odd.psd cannot be imported: " + reason, Assert.Single(run.Errors));
    }

    /// <summary>
    /// Layer names become parts of file names and of the SVG, so these try path steps, markup, a
    /// url() reference, duplicates and an empty name.
    /// </summary>
    [Fact]
    public void Layer_names_steer_nothing_and_namesakes_keep_their_own_pixels()
    {
        string[] names = ["../../escape", @"..\escape", "/tmp/escape", "twin", "twin", "<a&\"b>\u0001", "url(missing.svg#id)", ""];
        // Each layer's grey equals its index, so a loaded pixel tells which layer it came from,
        // even for the two called "twin".
        var document = new TestDocument(names.Length, 1) { Layers = [.. names.Select((name, i) => Paint.Plain(name, left: i, grey: (byte)i))] };

        Assert.Equal(0, ToolRun.Of("import-document", folder.Save("odd.psd", document), "--out", Out).ExitCode);

        // Searches the whole temporary folder, not just Out: two steps up from out/odd-layers
        // would end there.
        var written = Directory.GetFiles(folder.Path, "*.png", SearchOption.AllDirectories);
        Assert.All(written, file => Assert.Equal(Path.Combine(Out, "odd-layers"), Path.GetDirectoryName(file)));
        var loaded = SvgRasteriser.Layers(Path.Combine(Out, "odd.svg")).Children;
        // U+0001 is not allowed in XML 1.0 and comes back as an underscore; the other names return
        // unchanged.
        Assert.Equal(names.Select(name => name.Replace('\u0001', '_')), loaded.Select(layer => layer.Name));
        Assert.Equal(Enumerable.Range(0, names.Length), loaded.Select(layer => (int)Pixels.From(layer.Image!).Rgba[0]));
    }

    [Fact]
    public void A_second_import_clears_old_layers_but_a_bad_document_touches_nothing()
    {
        Import(Paint.Plain("old"), Paint.Plain("older"));
        // Lies among the layer files but was not written by an import, so clearing old layers must
        // spare it.
        folder.Write("out/a-layers/notes.png", "mine");
        Import(Paint.Plain("new"));
        var before = Snapshot();

        // The first layer is good and differs from the one on disk, so a write made before the
        // whole document was checked would show up in the snapshot. The second has no channels,
        // and the line break in its name must not split the message.
        var run = Import(Paint.Plain("new", grey: 7), Paint.Plain("two\nlines") with { Channels = [] });

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("a.psd", Assert.Single(run.Lines));
        Assert.Equal(before, Snapshot());
        // The files of "old" and "older" are gone, while the note is still there.
        Assert.Equal(["000-new.png", "a.svg", "notes.png"], before.Keys.Order());

        ToolRun Import(params TestLayer[] layers) =>
            ToolRun.Of("import-document", folder.Save("a.psd", new TestDocument { Layers = layers }), "--out", Out);

        // Keyed by file name alone, which works as long as no two folders under Out share a name;
        // ToDictionary throws on a duplicate.
        Dictionary<string, byte[]> Snapshot() =>
            Directory.GetFiles(Out, "*", SearchOption.AllDirectories).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
    }

    /// <summary>
    /// The last case is about memory: 12288 x 12288 pixels at 4 bytes are 603,979,776 bytes a
    /// layer, or about 1.8 GB for three, although the document itself is only one pixel wide.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, "0 x 1")]
    [InlineData(20_000, 1, 1, "20000 x 1")]
    [InlineData(1, 0, 1, "no layer")]
    [InlineData(1, 3, 12288, "unpack")]
    public void A_document_that_cannot_become_a_picture_is_refused(int width, int layerCount, int layerSide, string reason)
    {
        var layer = Paint.Plain("a") with { Width = layerSide, Height = layerSide };
        var document = folder.Save("a.psd", new TestDocument(width) { Layers = [.. Enumerable.Repeat(layer, layerCount)] });

        Assert.Contains(reason, Assert.Single(ToolRun.Of("import-document", document, "--out", Out).Errors));
        Assert.False(Path.Exists(Out));
    }

    [Fact]
    public void A_document_in_other_inks_is_refused_rather_than_imported_in_wrong_colours()
    {
        // A PSD header has 24 bytes before its two-byte, big-endian colour mode, so offset 25 is
        // the low byte.
        const int colourModeAt = 25;
        // Built with four channels, so that the count fits the CMYK mode patched in below.
        var bytes = new TestDocument(ChannelCount: 4) { Layers = [Paint.Plain("ink")] }.ToBytes().ToArray();
        bytes[colourModeAt] = (byte)Mossgrip.Psd.ColorMode.CMYK;
        File.WriteAllBytes(folder.PathOf("print.psd"), bytes);

        Assert.Contains("CMYK", Assert.Single(ToolRun.Of("import-document", folder.PathOf("print.psd"), "--out", Out).Errors));
    }
}
