/*
 * Builds the nodes of the start: the title picture, the main menu on the same picture, and the two
 * update prompts. Cover and menu share Title, so one can replace the other without the picture
 * changing. The prompts share Prompt and differ only in their text key and buttons, which are
 * written into the popup's fields for its Init to subscribe to.
 */
using Mossgrip.Core.Sound;
using Mossgrip.Core.Widgets;

namespace Mossgrip.Game.Startup;

/// <summary>The main menu and the two update prompts.</summary>
public static class StartupTemplates
{
    public const string BackdropSprite = "Menu/cottage";
    public const string SignSprite = "Menu/title";

    private const float ButtonFromBottom = Metrics.BannerHeight + 130;
    private const float AnswerWidth = 340;
    private const float PromptShade = 0.3f;

    /// <summary>Makes a prompt tall enough to cover the terms, which a new player may still have open.</summary>
    private const float ParcelHeight = 396;

    /// <summary>The menu's picture alone, which is there before the menu and after it.</summary>
    public static Node Cover() => Title().Named(nameof(TitleCover)).With(new TitleCover());

    /// <summary>
    /// The waiting sign and the play button stand in one place and both start hidden. MainMenuPopup
    /// decides in its late frame which of them shows, so neither is seen before that.
    /// </summary>
    public static Node MainMenu()
    {
        var menu = new MainMenuPopup { soundShow = ESoundType.None };
        return Title().Named(nameof(MainMenuPopup)).With(menu).With(
            new Node("Content").At(Anchor.Bottom, 0, ButtonFromBottom).As(out menu.contentPopUp).With(
                Waiting().As(out menu.waiting).Hidden(),
                Ui.Button("common.play", menu.Play, icon: "Ui/play").With(new ButtonMsg { message = new PlayGameMsg() })
                    .As(out menu.buttonPlay).Hidden()));
    }

    public static Node ForcedUpdate() => Prompt<ForceUpdatePopUpController>("update.forced", popup =>
        Ui.Button("update.update").As(out popup.buttonUpdate));

    public static Node RecommendedUpdate() => Prompt<RecomenededUpdatePopUpController>("update.recommended", popup => Ui.Row(
        Metrics.Gap,
        Ui.Button("common.no", color: Palette.Wood, width: AnswerWidth).As(out popup.buttonNo),
        Ui.Button("common.yes", width: AnswerWidth).As(out popup.buttonYes)));

    /// <summary>
    /// The key gives both texts: "update.forced" reads "update.forced.title" and
    /// "update.forced.text". There is no close button, so the answers are the only controls. The
    /// Alert layer matters, because TitleCover and the menu's waiting sign both hold back while
    /// something is open on it.
    /// </summary>
    private static Node Prompt<TPopup>(string key, Func<TPopup, Node> answers)
        where TPopup : PopUpController, new() => Dialog.Build<TPopup>(
            $"{key}.title",
            popup => [Ui.Prize("Menu/parcel", ParcelHeight), Ui.Text($"{key}.text"), answers(popup)],
            closable: false,
            PopUpLayer.Alert).BelowTheName(Palette.Shade.WithAlpha(PromptShade));

    private static Node Title() => new Node("Title").Stretched().With(
        Ui.Sheet(Color.Clear),
        Ui.Picture(BackdropSprite),
        Ui.Picture(SignSprite).Pivoted(Anchor.Top).At(Anchor.Top, 0, -56));

    private static Node Waiting() => Ui.Panel(width: 440, height: 120).Named("Waiting").With(
        Ui.Picture("Ui/paw", height: 56).At(-156, 0).With(new Bob(height: 14, periodSeconds: 0.7f)),
        Ui.Heading("menu.loading", size: 46, width: 290).At(36, Metrics.Lip / 2));
}
