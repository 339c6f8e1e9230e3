using Mossgrip.Core.Sound;

namespace Mossgrip.Game.MiniGames;

/// <summary>The panels that find-the-differences and cat sorting have in common.</summary>
internal static class MiniGamePanels
{
    private const float ButtonWidth = 620;

    /// <summary>A dialog that starts hidden inside a mini-game's popup.</summary>
    public static Node Panel(string name, string titleKey, out AnimationPopupView view, params IEnumerable<Node> rows)
    {
        view = new AnimationPopupView { hideAwake = true };
        return new Node(name).Stretched().With(view).With(
            Ui.Sheet(Palette.Shade).As<Image>(out view.blackout),
            Dialog.Panel(titleKey, rows).As(out view.contentPopUp));
    }

    /// <summary>The panel of a win. Its texts are the keys "win", "prize" and "multiply" of <paramref name="game"/>.</summary>
    public static Node Win(string game, out AnimationPopupView view, HCRulletController rullet, Action onAd, Action onFree)
    {
        var panel = Panel(
            "Win",
            $"{game}.win",
            out view,
            Ui.Prize("Ui/hint", height: 170),
            Ui.Text($"{game}.prize"),
            Roulette(rullet),
            Ui.Button($"{game}.multiply", onAd, Palette.Orange, ButtonWidth, icon: "Ui/video"),
            Ui.Button("minigame.take", onFree, width: ButtonWidth));
        view.soundShow = ESoundType.Rewerd1;
        view.contentPopUp.With(Sparkles.Confetti().At(0, 300));
        return panel;
    }

    /// <summary>The way back to the map, in the top left corner.</summary>
    public static Node LeaveButton(Action onClick) => Ui.IconButton("Ui/home", onClick).Named("Leave").At(Anchor.TopLeft, 104, -116);

    /// <summary>An unseen sheet that swallows presses while it shows.</summary>
    public static Node Lock(out Node lockObject) => Ui.Sheet(Color.Clear).Named("Lock").Hidden().As(out lockObject);

    /// <summary>The dial, with a sector for each of the roulette's five multipliers.</summary>
    private static Node Roulette(HCRulletController rullet)
    {
        const float sweep = 150;
        const float hubY = -125;
        const float labelRadius = 218;
        (rullet.minAngle, rullet.maxAngle, rullet.speed) = (sweep / 2, -sweep / 2, 1.1f);
        return new Node("Roulette").Sized(620, 370).With(rullet)
            .With(Ui.Picture("MiniGames/roulette").At(0, 35))
            .With(rullet.koefs.Select(Multiplier))
            .With(Ui.Picture("MiniGames/roulette-arrow").At(0, hubY).As(out rullet.arrow));

        Node Multiplier(float koef, int sector)
        {
            var angle = float.Lerp(rullet.minAngle, rullet.maxAngle, (sector + 0.5f) / rullet.koefs.Count);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            var label = Ui.Heading(out var text, size: 56, width: 110).At(-sin * labelRadius, hubY + cos * labelRadius).Turned(angle);
            text.Text = $"×{koef}";
            return label;
        }
    }
}
