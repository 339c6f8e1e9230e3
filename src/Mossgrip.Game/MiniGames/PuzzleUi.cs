namespace Mossgrip.Game.MiniGames;

/// <summary>The parts that the puzzles with a scene of their own have in common.</summary>
public static class PuzzleUi
{
    private const float Width = 940;
    private const float Height = 180;
    private const float TextWidth = 860;

    /// <summary>The sign along the top of the screen: a title over a line of small print.</summary>
    public static Node Sign(out Label title, out Label note) => Ui.Panel(Width, Height).Named("Sign").At(Anchor.Top, 0, -118).With(
        Ui.Heading(out title, 60, TextWidth).At(0, 36),
        Ui.Heading(out note, 38, TextWidth).Tinted(Palette.SoftInk).At(0, -32));

    /// <summary>A hidden banner that cheers and offers a way on. Showing it throws confetti, from so far below it.</summary>
    public static Node Cheer(string key, string buttonKey, Action onClick, float confettiBelow = 0) =>
        Ui.Panel(Width, Height, Palette.Yellow).Named("Cheer").Hidden().With(
            Ui.Heading(key, 58, 540).At(-170, Metrics.Lip / 2),
            Ui.Button(buttonKey, onClick, width: 320).At(284, Metrics.Lip / 2),
            Sparkles.Confetti().At(0, -confettiBelow));
}
