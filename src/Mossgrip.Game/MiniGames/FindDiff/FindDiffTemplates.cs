/*
 * Builds the popup's node tree in code and wires its components together. The popup component
 * comes first, because the helpers then fill its fields through out parameters and bind buttons to
 * its methods. The game controller and the counter are not linked to each other here; the counter
 * follows the play through messages.
 */
namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>The template of the find-the-differences popup: two framed pictures, one above the other, under a bar.</summary>
public static class FindDiffTemplates
{
    /// <summary>How many differences every shipped pair has.</summary>
    public const int Differences = 5;

    /// <summary>
    /// Shared by the counter and the hint button, which keeps them on one line.
    /// </summary>
    private const float BarY = -116;

    public static Node Popup()
    {
        var popup = new FindDiffPopup
        {
            preferedPopUpLayer = PopUpLayer.GamePlayOver,
            settings = FindDiffSettings.Load(),

            // This game's ad always pays the same, so the dial promises nothing else, and the panel says that it cannot lose.
            rullet = new HCRulletController { koefs = [.. Enumerable.Repeat<float>(FindDiffPopup.HintsForAd, 5)] },
        };
        var wall = Ui.Picture("FindDiff/wall");
        // Held in a variable because the same nodes go into the tree and into the list that is
        // hidden during loading. Building them twice would hide copies that are not on screen.
        Node[] bar = [Counter().At(Anchor.Top, 0, BarY), HintButton(popup).At(Anchor.TopRight, -112, BarY)];
        popup.hideOnLoad = [wall, .. bar];
        return new Node("FindDiff").Stretched().With(popup)
            .With(Ui.Sheet(Color.Clear), wall, Field(popup))
            .With(bar)
            .With(
                Loading().As(out popup.loadingScreen),
                MiniGamePanels.LeaveButton(popup.BreakLevel),
                Tutorial(popup),
                MiniGamePanels.Win("finddiff", out popup.winPopup, popup.rullet, popup.RewardAds, popup.OnReward),
                MiniGamePanels.Lock(out popup.lockObject));
    }

    private static Node Field(FindDiffPopup popup)
    {
        // Shares the popup's settings object, so the game and the region computation work from the
        // same values. The stroke is passed as a method, not a node, so each call makes a new
        // outline.
        var game = popup.game = new FindDiffGameController { settings = popup.settings, strokePrefab = Stroke };
        // Both pictures hang from the same anchor, 768 apart (1378 - 610). At a height of 720 that
        // leaves a gap of 48 between them.
        return new Node("Field").Stretched().With(game).With(
            Picture("Picture A", out game.imageA, out game.hintParticleSystem1).At(Anchor.Top, 0, -610),
            Picture("Picture B", out game.imageB, out game.hintParticleSystem2).At(Anchor.Top, 0, -1378),
            Sparkles.Found().As(out game.foundParticleSystem),
            Burst(1, "FindDiff/miss", size: 96, life: (0.6f, 0.6f), growth: 0.8f).As(out game.missParticleSystem));
    }

    /// <summary>
    /// The hint particles are children of the clipped picture, one set for each, whereas the found
    /// and miss effects belong to the field and are shared by both.
    /// </summary>
    private static Node Picture(string name, out Image image, out Particles hint) => new Node(name).Sized(1000, 720)
        .With(new Image(), out image).With(new ImageClickHandler()).With(new ClipMask())
        .With(Hint().As(out hint));

    /// <summary>
    /// Lets presses through, so that an outline lying over a picture does not swallow those meant
    /// for it.
    /// </summary>
    private static Node Stroke() => new Node("Outline").With(new Image { BlocksPresses = false });

    /// <summary>Rings that close in on the spot, inside a wreath of stars.</summary>
    private static Node Hint() => Burst(4, "Effects/ring", size: 520, life: (1, 3.5f), growth: 0.25f).With(
        Burst(26, "Effects/star", size: 46, life: (2.8f, 3.6f), growth: 0.8f, radius: 110));

    /// <summary>
    /// Size and radius are given as pairs with equal ends, so they do not vary within a burst; only
    /// the lifetime may.
    /// </summary>
    private static Node Burst(int count, string sprite, float size, (float, float) life, float growth, float radius = 0) =>
        new Node("Particles").With(new Particles(new ParticleStyle(Assets.Sprite(sprite))
        {
            Burst = count,
            Size = (size, size),
            Life = life,
            Growth = growth,
            Radius = (radius, radius),
        }));

    private static Node Counter()
    {
        var counter = new FindDiffPanelControl();
        // Made into a list at once, so that the row and the counter hold the same marks. A lazy
        // sequence would create new nodes on each pass, and the counter would switch icons that
        // are not shown.
        var marks = Enumerable.Range(0, Differences).Select(_ => Mark()).ToList();
        counter.elements = marks.ConvertAll(mark => mark.Require<FindDiffIconControl>());
        return Ui.Panel(660, 136).Named("Counter").With(counter).With(
            Ui.Row(10, marks).At(-62, Metrics.Lip / 2),
            Ui.Heading(out counter.findCounterText, size: 56, width: 130).At(Anchor.Right, -90, Metrics.Lip / 2));
    }

    private static Node Mark()
    {
        const float size = 86;
        // Both looks have the same size and place; the counter switches one on and the other off.
        return new Node("Mark").Sized(size, size).With(new FindDiffIconControl(), out var icon).With(
            Ui.Picture("FindDiff/mark-open", size).As(out icon.active),
            Ui.Picture("FindDiff/mark-found", size).As(out icon.complete));
    }

    private static Node HintButton(FindDiffPopup popup) =>
        Ui.IconButton("Ui/hint", popup.HintClick, size: 148).With(Ui.Badge(out popup.hintCounter).At(Anchor.TopRight, -12, -12));

    private static Node Loading() => Ui.Sheet(Palette.Cream).Named("Loading").With(
        Ui.Picture("FindDiff/loading").At(0, 60).With(new Bob()),
        Ui.Heading("finddiff.loading", size: 54).At(0, -140));

    /// <summary>
    /// The button looks up the tutorial popup when pressed, not when built, as the field is only
    /// filled by this very call.
    /// </summary>
    private static Node Tutorial(FindDiffPopup popup) => MiniGamePanels.Panel(
        "Tutorial",
        "finddiff.title",
        out popup.tutorialPopup,
        Ui.Picture("FindDiff/tutorial"),
        Ui.Text("finddiff.rules"),
        Ui.Button("common.play", () => popup.tutorialPopup?.Hide()));
}
