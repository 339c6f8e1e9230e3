/*
 * Builds the panels and signs that lie over the dress-up room and fills in the components that run
 * them. The component comes first, and its fields are then passed as out arguments to the widgets,
 * so that it can reach the nodes it has to change. The diary and the award start hidden;
 * DressUpScene keeps the diary for the controller and the award for the script.
 */
using Mossgrip.Core.Sound;
using Mossgrip.Core.Widgets;
using Mossgrip.Game.DressUp.Awards;
using Mossgrip.Game.DressUp.Diary;
using Mossgrip.Game.DressUp.Dressing;
using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Story;

/// <summary>What lies over the room: the diary, the award, the purse and the sign to tap.</summary>
internal static class Overlays
{
    private const float DiaryPageShift = 258;

    public static Node Diary(out DDDiary diary)
    {
        diary = new DDDiary
        {
            startPostion = new Vector3(-1300, -400, 0),
            startRotate = new Vector3(0, 0, 24),
            hidePostion = new Vector3(1700, -400, 0),
            hideRotate = new Vector3(0, 0, -24),
        };
        // Entry and Photo get the same element and the same shift, so the left page at -258 and
        // the right page at 258 each have a picture above their text. The flash comes last, and
        // its negative insets carry it past the diary's edges.
        return Ui.Picture("DressUp/Ui/diary").Named("Diary").At(0, 60).Hidden().With(diary).With(
            Entry(diary.element1, -DiaryPageShift),
            Entry(diary.element2, DiaryPageShift),
            Photo(diary.element1, -DiaryPageShift).Turned(2),
            Photo(diary.element2, DiaryPageShift).Turned(-2.5f),
            new Node("HeldUp").Scaled(2.1f).Turned(-4).As(out diary.showImagePosition),
            Ui.Sheet(Palette.Paper.WithAlpha(0.75f)).Named("Flash").Stretched(-100, -100, -600, -600).Hidden().As(out diary.imageFlash));
    }

    public static Node Award(out DDAwardController award)
    {
        // Must exist before the panel is built, because the heading and the buttons are written
        // straight into its fields.
        award = new DDAwardController();
        var panel = Dialog.Panel("dressup.award",
        [
            Ui.Prize("DressUp/Ui/purse", height: 300),
            Ui.Heading(out award.text),
            Ui.Button("dressup.triple", color: Palette.Orange, width: 680, icon: "Ui/video").As(out award.buttonAds),
            Ui.Button(out award.text2, width: 680).Named("Take").As(out award.buttonGet),
        ]);
        return new Node("Award").Stretched().Hidden().With(award)
            .With(Ui.Sheet(Palette.Shade), panel, Sparkles.Confetti());
    }

    /// <summary>
    /// The out argument sets refusal before the nested With is evaluated, which is why the hidden
    /// note can be stored in it within the same expression.
    /// </summary>
    public static Node Purse() => Ui.Panel(250, 96).Named("Purse").At(Anchor.TopRight, -150, -74).With(
        Ui.Picture("Ui/coin", height: 64).At(Anchor.Left, 50, 7),
        Ui.Heading(out _, size: 46, width: 140).At(34, 7).With(new CoinsLabel()),
        new Node("Refusal").At(-40, -124).With(new TooFewCoinsNote(), out var refusal).With(
            Ui.Panel(330, 130, Palette.Pink).Hidden().As(out refusal.note).With(
                Ui.Heading("dressup.too_few_coins", size: 36).Stretched(24, 24, 8, 8 + Metrics.Lip))));

    public static Node TapToGoOn() => new Node("TapToGoOn").Stretched().With(new TouchScreenButton(), out var tap).With(
        Ui.Sheet(Color.Clear).Named("Anywhere").With(new Button(), out tap.button).With(new ButtonSound { sound = ESoundType.Tick1 }).With(
            Ui.Panel(124, 132).At(Anchor.BottomLeft, 90, Metrics.BannerHeight + 80).With(new Bob())
                .With(Ui.Picture("Ui/hand-up", height: 92).At(0, 7))));

    private static Node Entry(DDDiary.Element page, float x) =>
        Ui.Heading(out page.text, size: 33).Sized(420, 250).At(x, -268);

    private static Node Photo(DDDiary.Element page, float x) => Ui.Picture("DressUp/Ui/photo-mount").At(x, 138).As(out page.transform).With(
        new Node("Picture").Sized(364, 472).At(-2, 0).With(new Image { BlocksPresses = false }, out page.image),
        Ui.Picture("DressUp/Ui/photo-tape").At(Anchor.Top, 0, -16));
}
