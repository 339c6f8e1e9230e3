using Mossgrip.Core.Sound;

namespace Mossgrip.Game.HiddenObjects;

/// <summary>The templates of the popups round a level.</summary>
public static class LevelPopups
{
    public const string CheeringCats = "Levels/cheering-cats";

    public static Node Reward() => Dialog.Build<RewerdPopup>("reward.title", popup =>
    [
        Ui.Prize("Ui/hint", height: 260),
        Ui.Heading(out popup.rewardText),
        Ui.Button("common.ok", popup.OnClose),
    ]).Sounding(ESoundType.Rewerd1);

    /// <summary>It has neither a close nor a home button: only Next brings the map back.</summary>
    public static Node Complete() => Dialog.Build<CompletePopup>("complete.title", closable: false, rows: popup =>
    [
        new Node("Cheer").Sized(Metrics.ContentWidth, 440).With(
            Ui.Picture("Ui/rays", 620).With(new Spin()),
            Ui.Picture(CheeringCats),
            Ui.Heading(out popup.levelText, size: 96, width: 150).Outlined().At(0, -62)),
        Ui.Heading("complete.found", size: 52),
        Ui.Card(440, 104).With(
            Ui.Picture("Ui/clock", 68).At(Anchor.Left, 62, 0),
            Ui.Heading(out popup.timeText, Metrics.TextSize, width: 310).At(42, 0)),
        Ui.Row(16, Ui.Picture("Ui/coin", 80), Ui.Heading(out popup.awardText, width: 160)).As(out popup.awardObject),
        Ui.Button("common.next", popup.Next),
        Sparkles.Confetti().At(0, 160),
    ]).Sounding(ESoundType.Special1);
}
