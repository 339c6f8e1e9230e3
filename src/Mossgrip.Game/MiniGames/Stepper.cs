namespace Mossgrip.Game.MiniGames;

/// <summary>A bar above the banner: two arrows that step through a list, the name of the choice, and a button for a fresh one.</summary>
public static class Stepper
{
    private const float ArrowSize = 116;
    private const float CaptionWidth = 370;
    private const float ButtonWidth = 370;

    public static Node Build(out Label caption, Action onBack, Action onForward, string freshKey, Action onFresh) => Ui.Row(
        14,
        Ui.IconButton("Ui/back", onBack, size: ArrowSize),
        Ui.Panel(CaptionWidth, ArrowSize).With(Ui.Heading(out caption, 42, CaptionWidth - 2 * Metrics.Gap).At(0, Metrics.Lip / 2)),
        Ui.IconButton("Ui/forward", onForward, size: ArrowSize),
        Ui.Button(freshKey, onFresh, Palette.Orange, ButtonWidth)).Named("Stepper").At(Anchor.Bottom, 0, Metrics.BannerHeight + 80);
}
