/*
 * Checks PSDImporter, which turns a PSD into nodes under a given parent: ImportPSD makes sprites
 * and ImportPSDUI makes images. The documents are fixtures or are built from test layers, and the
 * game is a bare one that only provides the scene. The tests look at the positions, order and
 * names of the new nodes, and at what happens to the parent when an import fails. The last one
 * goes through ClientPSDImporter, which shows a preview under its own root.
 */
using Mossgrip.Tests.Psd;
using Mossgrip.Tools.Documents;

namespace Mossgrip.Tests.Tools.Documents;

public sealed class ImporterTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TestGame game = TestGame.Bare();

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_layer_lands_by_whole_halves_from_the_documents_centre_whatever_the_parents_scale()
    {
        // The rug is 201 x 101 at (100, 50), and both sizes are odd so that the rounding of their
        // halves shows. From the left, 100 + 100 - 500 = -300; from the bottom, (800 - 50 - 101) +
        // 50 - 400 = 299.
        var path = folder.Save("room.psd", new TestDocument(1000, 800) { Layers = [Paint.Plain("rug", 100, 50, 201, 101)] });
        var parent = game.Add(new Node("Parent").Scaled(2));

        var (sprites, images) = (PSDImporter.ImportPSD(path, parent), PSDImporter.ImportPSDUI(path, parent));

        // The parent keeps its scale of 2 and the imported root has a scale of one, so positions
        // below are in the root's own units.
        Assert.Equal(("room", Vector3.One, new Vector3(2)), (sprites.Name, sprites.LocalScale, parent.LocalScale));
        // Sprites use 100 pixels a unit, so (-300, 299) becomes (-3, 2.99), compared with a
        // tolerance because of float rounding.
        Assert.InRange(Vector3.Distance(new Vector3(-3, 2.99f, 0), sprites.Children.Single().LocalPosition), 0, 1e-5);
        Assert.Equal(new Vector2(1000, 800), images.Size);
        Assert.Equal((new Vector3(-300, 299, 0), new Vector2(201, 101)), (images.Children[0].LocalPosition, images.Children[0].Size));
    }

    [Fact]
    public void Groups_hidden_layers_and_opacity_come_through_in_one_drawing_order()
    {
        var root = PSDImporter.ImportPSD(Samples.Fixture("gimp-groups.psd"), game.World.Scenes.Root);

        var sprites = root.GetInSubtree<SpriteRenderer>();
        // The order counts on through nested groups from the bottom layer up, and the hidden "shy"
        // takes a number like the rest.
        Assert.Equal(
            ["0 gimp-groups/meadow", "1 garden/bush", "2 коты/Рыжик 猫", "3 коты/shy"],
            sprites.Select(sprite => $"{sprite.Order} {sprite.Node.Parent!.Name}/{sprite.Node.Name}"));
        Assert.Equal([1, 0.5, 1, 1], sprites.Select(sprite => Math.Round(sprite.Alpha, 2)));
    }

    [Fact]
    public void Marked_layers_marked_groups_and_layers_without_pixels_are_left_out()
    {
        // An exclamation mark counts only at the start of a name, so "kept!" stays. "!notes" takes
        // its layer "note" with it, while "empty" has no layers and "blank" no pixels.
        TestLayer[] layers =
        [
            Paint.Plain("!sketch"), TestLayer.Divider, Paint.Plain("note"), TestLayer.Section("!notes"),
            TestLayer.Divider, TestLayer.Section("empty"), new("blank"), Paint.Plain("kept!"),
        ];

        var root = PSDImporter.ImportPSD(folder.Save("a.psd", new TestDocument { Layers = layers }), game.World.Scenes.Root);

        Assert.Equal(["a", "kept!"], root.Subtree().Select(node => node.Name));
    }

    [Fact]
    public void An_import_that_fails_half_way_leaves_the_scene_as_it_was()
    {
        // This layer has a single colour channel and cannot become a picture. It lies above a good
        // one, so the import fails after it has begun.
        var colourless = Paint.Plain("broken") with { Channels = [(0, Samples.Raw(1))] };
        var path = folder.Save("a.psd", new TestDocument { Layers = [Paint.Plain("fine"), colourless] });
        var parent = game.Add(new Node("Parent").Scaled(2));

        Assert.Throws<InvalidOperationException>(() => PSDImporter.ImportPSD(path, parent));
        Assert.Throws<InvalidOperationException>(() => PSDImporter.ImportPSDUI(path, parent));

        // Both kinds of import were tried on this parent, and neither may leave the "fine" layer
        // or a changed scale behind.
        Assert.Empty(parent.Children);
        Assert.Equal(new Vector3(2), parent.LocalScale);
    }

    [Fact]
    public void The_preview_replaces_the_one_before_it()
    {
        var client = game.Add(new ClientPSDImporter { fileName = Samples.Fixture("magick-rle.psb"), rootUI = game.Add(new Node("Root")) });

        client.TestUI();
        client.TestUI();

        // After two previews the root has one child, so the second run removed what the first had
        // added.
        Assert.Equal(["meadow", "cat"], Assert.Single(client.rootUI.Children).Children.Select(layer => layer.Name));
    }
}
