namespace Mossgrip.Game.MiniGames;

/// <summary>The parts that the puzzles with a scene of their own have in common.</summary>
public static class PuzzleUi
{
    private const float SignWidth = 940;
    private const float SignHeight = 180;
    private const float SignTextWidth = 860;
    private const float ConfettiBelowSign = 900;
    private const float ArrowSize = 116;
    private const float CaptionWidth = 390;
    private const float StepperButtonWidth = 350;

    /// <summary>The sign along the top of the screen: a title over a line of small print for code to fill.</summary>
    public static Node Sign(string titleKey, out Label note) => Ui.Panel(SignWidth, SignHeight).Named("Sign").At(Anchor.Top, 0, -118).With(
        Ui.Heading(titleKey, 60, SignTextWidth).At(0, 36),
        Ui.Heading(out note, 38, SignTextWidth).Tinted(Palette.SoftInk).At(0, -32));

    public static Node Sign(string titleKey, string hintKey)
    {
        var sign = Sign(titleKey, out var hint);
        hint.Node.Saying(hintKey);
        return sign;
    }

    /// <summary>A hidden banner to lay over the sign. Showing it throws confetti; its button offers a way on.</summary>
    public static Node Cheer(string key, string buttonKey, Action onClick) =>
        Ui.Panel(SignWidth, SignHeight, Palette.Yellow).Named("Cheer").Hidden().With(
            Ui.Heading(key, 58, 540).At(-170, Metrics.Lip / 2),
            Ui.Button(buttonKey, onClick, width: 320).At(284, Metrics.Lip / 2),
            Sparkles.Confetti().At(0, -ConfettiBelowSign));

    /// <summary>The cheer of a puzzle with only one level, whose button starts the scene afresh.</summary>
    public static Node LastCheer(string key, string scene) => Cheer(key, "puzzles.again", () => World.Current.Scenes.LoadAsync(scene));

    /// <summary>A bar above the ad banner: two arrows that step through a list, the name of the choice, and a button.</summary>
    public static Node Stepper(out Label caption, Action<int> onStep, string buttonKey, Action onClick) => Ui.Row(
        14,
        Ui.IconButton("Ui/back", () => onStep(-1), size: ArrowSize),
        Ui.Panel(CaptionWidth, ArrowSize).With(Ui.Heading(out caption, 42, CaptionWidth - 2 * Metrics.Gap).At(0, Metrics.Lip / 2)),
        Ui.IconButton("Ui/forward", () => onStep(1), size: ArrowSize),
        Ui.Button(buttonKey, onClick, Palette.Orange, StepperButtonWidth)).Named("Stepper").At(Anchor.Bottom, 0, Metrics.BannerHeight + 80);
}
