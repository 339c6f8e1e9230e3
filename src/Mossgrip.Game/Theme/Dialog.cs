using Mossgrip.Core.Sound;

namespace Mossgrip.Game.Theme;

/// <summary>The frame of every dialog: a shade, a paper panel as tall as its rows, a title ribbon and a close button.</summary>
public static class Dialog
{
    private const float TopPadding = 112;
    private const float BottomPadding = 72;

    public static Node Build<TPopup>(string titleKey, Func<TPopup, IEnumerable<Node>> rows, bool closable = true, PopUpLayer layer = PopUpLayer.Default)
        where TPopup : PopUpController, new()
    {
        var popup = new TPopup { preferedPopUpLayer = layer };
        var shade = Ui.Sheet(Palette.Shade).Named("Shade");
        var panel = Panel(titleKey, rows(popup));
        if (closable)
        {
            panel.With(CloseButton().As(out Button close));
            popup.buttonClose = close;
        }

        if (popup is PopUpAnimatedController animated)
        {
            (animated.contentPopUp, animated.blackout) = (panel, shade.Require<Image>());
        }

        return new Node(typeof(TPopup).Name).Stretched().With(popup).With(shade, panel);
    }

    /// <summary>Gives a popup another sound to open with.</summary>
    public static Node Sounding(this Node popup, ESoundType sound)
    {
        popup.Require<PopUpController>().soundShow = sound;
        return popup;
    }

    /// <summary>Stands a dialog of the start on the banner's strip, so that the game's name shows above it.</summary>
    public static Node BelowTheName(this Node popup, Color shade)
    {
        popup.Child("Shade")!.Tinted(shade);
        popup.Child("Panel")!.Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, Metrics.BannerHeight + Metrics.Gap);
        return popup;
    }

    /// <summary>The titled panel alone, for what looks like a dialog without being a popup.</summary>
    public static Node Panel(string titleKey, IEnumerable<Node> rows)
    {
        var panel = Ui.Panel(Metrics.DialogWidth, 0).At(0, Metrics.BannerHeight / 4)
            .With(new StackLayout { Spacing = Metrics.Gap, Padding = (TopPadding, BottomPadding) })
            .With(Stitching())
            .With(rows)
            .With(Ribbon(titleKey).At(Anchor.Top, 0, 0).Floating());
        Layout.Rebuild(panel);
        return panel;
    }

    /// <summary>The red button on a panel's top right corner.</summary>
    public static Node CloseButton(Action? onClick = null) =>
        Ui.IconButton("Ui/close", onClick, Palette.Red, size: 112).At(Anchor.TopRight, -26, -22).Floating();

    /// <summary>A title on a cat-eared ribbon.</summary>
    public static Node Ribbon(string titleKey) => Ui.Picture("Ui/ribbon").Named("Title").With(
        Ui.Heading(titleKey, size: 58).Outlined().Stretched(100, 100, top: 66, bottom: 62));

    private static Node Stitching() => new Node("Stitching").Stretched(22, 22, 22, 22 + Metrics.Lip).Floating()
        .With(new Box { Fill = Color.Clear, Radius = 38, Line = Palette.Sand, LineWidth = 4, BlocksPresses = false });
}
