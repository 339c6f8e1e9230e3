/*
 * Lays out both popups and fills their controllers' fields as the rows are created. Button clicks
 * are tied to controller methods here, whereas the sliders and the toggle get their handlers in
 * SettingsPopupController.Init. Setting, Link and SmallPrint keep rows of one kind alike.
 */
namespace Mossgrip.Game.Settings;

/// <summary>The templates of the settings and the terms.</summary>
public static class SettingsPopups
{
    private const float IconSize = 88;
    private const float SliderWidth = 290;
    private const float LinkWidth = 600;
    private const float LinkHeight = 92;

    /// <summary>
    /// A setting's "on" and "off" pictures share one icon node, and the controller's ShowIcons
    /// keeps one of them visible. The check mark on the copy button starts hidden until CopyID
    /// shows it.
    /// </summary>
    public static Node Settings() => Dialog.Build<SettingsPopupController>("settings.title", popup =>
    [
        Setting(
            "settings.sound",
            Ui.Slider(out popup.soundFxSlider, SliderWidth).Named("Sound"),
            Ui.Picture("Ui/sound-on", IconSize).As(out popup.soundOnIcon),
            Ui.Picture("Ui/sound-off", IconSize).As(out popup.soundOffIcon)),
        Setting(
            "settings.music",
            Ui.Slider(out popup.musicSlider, SliderWidth).Named("Music"),
            Ui.Picture("Ui/music-on", IconSize).As(out popup.musicOnIcon),
            Ui.Picture("Ui/music-off", IconSize).As(out popup.musicOffIcon)),
        Setting("settings.vibration", Ui.Toggle(out popup.vibrationToggle).Named("Vibration"), Ui.Picture("Ui/vibration", IconSize)),
        Ui.Button("settings.noAds", popup.NoAds, Palette.Plum).As(out popup.noAdsButton),
        Ui.Row(
            16,
            Ui.Column(6, SmallPrint(out popup.versionText), SmallPrint(out popup.deviceIdText)),
            Ui.IconButton("Ui/copy", popup.CopyID, size: 104)
                .With(Ui.Picture("Ui/check", 64).Tinted(Palette.Leaf).At(Anchor.TopRight, -12, -12).Hidden().As(out popup.copiedMark))),
    ]);

    /// <summary>
    /// The accept button calls OnClose, and it is there that the controller stores the acceptance.
    /// Any other route to OnClose would therefore count as accepting, which is why the dialog is
    /// not closable. Init hides a link whose address is empty.
    /// </summary>
    public static Node Terms() => Dialog.Build<LicencePopupController>("terms.title", closable: false, layer: PopUpLayer.Alert, rows: popup =>
    [
        Ui.Picture("Settings/reading-cat", height: 220),
        Ui.Text("terms.text").As(out popup.content),
        Link("terms.terms", popup.OnTerm).As(out popup.termsButton),
        Link("terms.privacy", popup.OnPrivacy).As(out popup.privacyButton),
        Ui.Button("terms.accept", popup.OnClose),
    ]).BelowTheName(Color.Clear);

    private static Node Link(string key, Action onClick)
    {
        var link = Ui.Button(key, onClick, Palette.Blue).Sized(LinkWidth, LinkHeight);
        // The captions are reached through the finished button's subtree, to give them the size of
        // ordinary text.
        link.GetInSubtree<Label>().ForEach(caption => caption.FontSize = Metrics.TextSize);
        return link;
    }

    /// <summary>
    /// The heading starts 136 from the left and is 240 wide, so it ends at 376. A slider of 290
    /// ends 62 short of the right edge, so the card must be at least 376 + 290 + 62 = 728 wide to
    /// keep them apart.
    /// </summary>
    private static Node Setting(string key, Node control, params Node[] icons) => Ui.Card(Metrics.ContentWidth, 148).With(
        new Node("Icon").At(Anchor.Left, 72, 0).With(icons),
        Ui.Heading(key, Metrics.TextSize, width: 240).Aligned(Anchor.Left).Pivoted(Anchor.Left).At(Anchor.Left, 136, 0),
        control.Pivoted(Anchor.Right).At(Anchor.Right, -62, 0));

    private static Node SmallPrint(out Label label)
    {
        // Two things come back: the label, whose text the controller sets later, and the node that
        // goes into the column. Wrapping and growing are switched off below, so a long identifier
        // stays on one line.
        var line = Ui.Text(out label, Metrics.SmallTextSize, width: 610).Aligned(Anchor.Left).Tinted(Palette.SoftInk);
        (label.Wraps, label.GrowsToFit) = (false, false);
        return line;
    }
}
