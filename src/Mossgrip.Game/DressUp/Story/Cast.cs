/*
 * Builds the three characters as hidden nodes, which the substages from Directions later bring on
 * by name. Everybody calls Character for Granny and the cat and Heroine for Nina; Character joins
 * a figure with its speech bubbles and a DDUICharacter. Heroine colours the doll's layers first,
 * then adds the portrait frame, the tap area and the PDCharacter with her blink settings.
 */
using Mossgrip.Core.Sound;
using Mossgrip.Game.DressUp.Baking;
using Mossgrip.Game.DressUp.Dialogs;
using Mossgrip.Game.DressUp.Dolls;
using Mossgrip.Game.DressUp.Dressing;
using Mossgrip.Game.DressUp.Posing;

namespace Mossgrip.Game.DressUp.Story;

/// <summary>The characters. Each node stands between the character's feet.</summary>
public static class Cast
{
    /// <summary>
    /// Becomes the node's name, by which DDController.GetCharacter looks a character up, and is
    /// also what Directions puts in its substages and messages. The match is exact, including case.
    /// </summary>
    public const string Nina = "Nina";
    public const string Granny = "Granny";
    public const string Cat = "Button";

    internal const string DollPicture = "DressUp/Doll/doll";

    /// <summary>From the soles to the middle of the doll's picture, and of Granny's.</summary>
    private const float FigureMiddle = 518;

    private const float CatMiddle = 174;
    private const float BubbleRise = 214;

    private static readonly Color SpokenTint = Color.Hex(0xe9e3dc);

    /// <summary>All three, back to front, hidden until a stage brings them on.</summary>
    internal static Node[] Everybody(out Node doll, out SubtreeView portrait) =>
    [
        Character(Granny, Ui.Picture("DressUp/Cast/granny").At(0, FigureMiddle), "granny", linesShown: 2),
        doll = Heroine(out portrait),
        Character(Cat, Ui.Picture("DressUp/Cast/cat").At(0, CatMiddle), "cat", linesShown: 1, voice: ESoundType.FoundCat),
    ];

    private static Node Heroine(out SubtreeView portrait)
    {
        var figure = Assets.Layers(DollPicture).BuildImages().At(0, FigureMiddle);
        var description = Assets.Record<DDCharacterDecription>("DressUp/Doll/groups");
        var layers = figure.GetInSubtree<Image>(includeHidden: true);
        layers.ForEach(layer => layer.HitsShapeOnly = true);
        foreach (var palette in new[] { Wardrobe.Skin, Wardrobe.Hair, Wardrobe.Eyes })
        {
            // Groups are matched to palettes by name, and Single throws unless exactly one group
            // in the record fits. The elements are the names of layer nodes; a layer in none of
            // the three groups keeps the colour it was built with.
            var names = description.groupsColorizeDescription.Single(group => group.name == palette.name).elements;
            // She starts in the first colour of each palette, so reordering a palette changes how
            // she looks before the player has chosen anything.
            layers.FindAll(layer => names.Contains(layer.Node.Name)).ForEach(layer => layer.Color = palette.colors[0]);
        }

        var headAndShoulders = new Node("Portrait").Sized(480, 630).At(0, 750);
        portrait = new SubtreeView(figure, headAndShoulders);
        // Character has already put a DDUICharacter on the node, and PDCharacter joins it there.
        // Its characterName is the one that Eyes and TellNina write into their messages.
        return Character(Nina, figure, "nina", linesShown: 2).With(headAndShoulders, TapCatcher()).With(new PDCharacter
        {
            characterName = Nina,
            characterDecription = description,
            eyesClosed = figure.Child("eyes-closed"),
            eyesClosingTime = 0.12f,
            blinkRandomTimeMin = 2,
            blinkRandomTimeMax = 4.5f,
        });
    }

    // A box with a clear fill, since an image would turn white when she is faded in.
    private static Node TapCatcher() => new Node("TapCatcher").Sized(560, 1080).Pivoted(Anchor.Bottom)
        .With(new Node("Marker").As(out Node marker))
        .With(new Box { Fill = Color.Clear }, new DDUICharacterButton { test = marker });

    private static Node Character(string name, Node figure, string bubbleStyle, int linesShown, ESoundType voice = ESoundType.None)
    {
        // One list both names the bubble nodes and gives the controller its order, which keeps the
        // two in step. Three bubbles are built for every character; linesShown only sets the
        // controller's limit.
        List<string> order = ["First", "Second", "Third"];
        var bubbles = new Node("Bubbles").With(order.Select(type => Bubble(bubbleStyle, voice).Named(type)));
        var speech = bubbles.Add(new DDBablesController
        {
            allBables = bubbles.GetInSubtree<DDBaseBable>(),
            defaultOrder = order,
            maxActiveBabble = linesShown,
        });
        return new Node(name).Hidden().With(new DDUICharacter { bables = speech }).With(figure, bubbles);
    }

    private static Node Bubble(string style, ESoundType voice)
    {
        var bubble = new DDBable { leftColor = SpokenTint, rise = BubbleRise, voice = voice };
        return Ui.Picture($"DressUp/Ui/bubble-{style}").Pivoted(Anchor.Bottom).With(bubble).With(
            Ui.Heading(out bubble.text, size: 34).Stretched(left: 44, right: 44, top: 34, bottom: 88));
    }
}
