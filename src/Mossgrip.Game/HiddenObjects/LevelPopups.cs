using Mossgrip.Core.Sound;
using Mossgrip.Core.Widgets;

namespace Mossgrip.Game.HiddenObjects;

/// <summary>The templates of the popups round a level.</summary>
public static class LevelPopups
{
    public const string CheeringCats = "Levels/cheering-cats";

    /// <summary>The cheer waits for the panel to have all but grown in, then brings its parts in this far apart.</summary>
    private const float CheerDelay = 0.2f;
    private const float CheerFadeSeconds = 0.3f;
    private const float CheerStepSeconds = 0.25f;

    /// <summary>The cats mew once they are well in view.</summary>
    private const float MewSeconds = 0.15f;

    public static Node Reward() => Dialog.Build<RewerdPopup>("reward.title", popup =>
    [
        Ui.Prize("Ui/hint", height: 260),
        Ui.Heading(out popup.rewardText),
        Ui.Button("common.ok", popup.OnClose),
    ]).Sounding(ESoundType.Rewerd1);

    /// <summary>It has neither a close nor a home button: only Next brings the map back.</summary>
    public static Node Complete() => Dialog.Build<CompletePopup>("complete.title", closable: false, rows: popup =>
    [
        Cheer(popup),
        Ui.Heading("complete.found", size: 52),
        Ui.Card(440, 104).With(
            Ui.Picture("Ui/clock", 68).At(Anchor.Left, 62, 0),
            Ui.Heading(out popup.timeText, Metrics.TextSize, width: 310).At(42, 0)),
        Ui.Row(16, Ui.Picture("Ui/coin", 80), Ui.Heading(out popup.awardText, width: 160)).As(out popup.awardObject),
        Ui.Button("common.next", popup.Next),
        Sparkles.Confetti().At(0, 160),
    ]).Sounding(ESoundType.Special1);

    /// <summary>The sunburst, the cheering cats and the level's number on their rosette, laid by hand and brought in one after another.</summary>
    private static Node Cheer(CompletePopup popup)
    {
        List<Node> parts =
        [
            Ui.Picture("Ui/rays", 620).With(new Spin()),
            Ui.Picture(CheeringCats).With(new SoundOnActive { sound = ESoundType.FoundCat, delay = MewSeconds }),
            Ui.Heading(out popup.levelText, size: 96, width: 150).Outlined().At(0, -62),
        ];
        var show = new FadeSlide2D { list = parts, delay = CheerDelay, fadeTime = CheerFadeSeconds, slideTime = CheerStepSeconds };
        return new Node("Cheer").Sized(Metrics.ContentWidth, 440).With(new SingleLayoutGroup(), show).With(parts);
    }
}
