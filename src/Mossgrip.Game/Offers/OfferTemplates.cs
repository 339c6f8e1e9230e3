namespace Mossgrip.Game.Offers;

/// <summary>The templates of the offers: their buttons on the map, and their popups.</summary>
public static partial class OfferTemplates
{
    /// <summary>Below the map's own controls.</summary>
    private const float StripTop = 250;

    private const float ButtonSize = 164;
    private const float ButtonMargin = 14;

    /// <summary>The ring of paper that sets a button off from the map.</summary>
    private const float Rim = 13;

    /// <summary>The two columns of buttons, and the trigger that each opening of the map raises.</summary>
    public static Node OnMap() =>
        new Node("OfferPanels").Stretched().With(new OfferTriggersController()).With(Side(left: true), Side(left: false));

    public static Node Button(string name, string icon, Color color)
    {
        var view = new OfferButton();
        var disc = Ui.Panel(ButtonSize, ButtonSize);
        disc.Require<Box>().Radius = ButtonSize / 2;
        return disc.Named(name).Pressable().With(view).With(
            new Node("Face").Stretched(Rim, Rim, Rim, Rim).With(new Box { Fill = color, Radius = ButtonSize / 2 }),
            Ui.Picture(icon, 136).At(0, 16),
            Plate("Timer", out view.timerText).As(out view.timerPlate),
            Plate("Level", out view.levelText).As(out view.levelPlate),
            Ui.Picture("Ui/lock", 68).Named("Lock").At(Anchor.Right, -14, -16).As(out view.lockIcon));
    }

    private static Node Plate(string name, out Label text) => new Node(name).Sized(ButtonSize - 8, 48).At(Anchor.Bottom, 0, 6)
        .With(new Box { Fill = Palette.Paper, Radius = 24, Line = Palette.Ink, LineWidth = Metrics.Line - 1 })
        .With(Ui.Heading(out text, Metrics.SmallTextSize).Stretched(10, 10));

    private static Node Side(bool left)
    {
        var view = new PromotionsView { left = left };
        var inwards = left ? 1 : -1;

        // The picture is turned inside the node that the view moves, so that bobbing swings it towards the button.
        var arrow = new Node("Arrow").At(inwards * ButtonSize / 2, 0).Turned(-90 * inwards).Floating().With(
            Ui.Picture("Offers/pointer", 76).With(new Bob(height: 20, periodSeconds: 0.8f)).At(0, 36));
        return new Node(left ? "LeftOffers" : "RightOffers").Sized(ButtonSize, 0).Pivoted(Anchor.Top)
            .At(left ? Anchor.TopLeft : Anchor.TopRight, inwards * (ButtonMargin + ButtonSize / 2), -StripTop)
            .With(new StackLayout { Spacing = 56 }, view)
            .With(arrow.Hidden().As(out view.arrowGameObject));
    }
}
