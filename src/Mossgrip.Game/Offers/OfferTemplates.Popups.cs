/*
 * Builds the two sale popups: one sells a single product beside its struck-out full price, the
 * other pages through the hint bundles. Each builder receives its popup controller and wires the
 * controller's methods to the buttons. For the bundles it also fills the labels that the
 * controller writes to, and follows its Paged event to keep pictures, dots and price in step.
 */
namespace Mossgrip.Game.Offers;

public static partial class OfferTemplates
{
    public static Node VipDiscount() => Dialog.Build<DiscountPopupController>("offers.vip.title", popup =>
    [
        Ui.Picture("Offers/vip").With(Sticker(Ui.Heading("offers.vip.discount", 52)).At(Anchor.TopLeft, 70, -84)),
        Ui.Heading("offers.vip.name"),
        Ui.Column(14, Perk("offers.vip.ads"), Perk("offers.vip.hints")),
        Ui.Row(
            40,
            StruckOut(Price(OfferCatalogue.FullPriceVipProduct, out _).Tinted(Palette.SoftInk)),
            Price(OfferCatalogue.VipProduct, out _).Tinted(Palette.Red)),
        Ui.Button("offers.buy", popup.OnBuy),
    ]);

    public static Node BundleDiscount() => Dialog.Build<CrazyDiscontPopup>("offers.bundle.title", popup =>
    {
        (popup.elements, popup.currentIndex) = ([.. OfferCatalogue.HintBundles], 1);
        // Picture names count from 1, so index 0 shows bundle-1.
        var pictures = popup.elements.Select((_, index) => Ui.Picture($"Offers/bundle-{index + 1}").At(0, -14)).ToList();
        var dots = popup.elements.Select(_ => PageDot()).ToList();
        var priceTag = Price(popup.elements[popup.currentIndex].productId, out var price).Tinted(Palette.Red);
        // UpdateView raises this from Init as well as on every page turn, so the first view also
        // gets its single picture and filled dot here.
        popup.Paged += shown =>
        {
            price.Show(popup.elements[shown].productId);
            for (var i = 0; i < pictures.Count; i++)
            {
                pictures[i].SetActive(i == shown);
                dots[i].Require<Box>().Fill = i == shown ? Palette.Orange : Palette.Paper;
            }
        };
        return
        [
            Ui.Card(Metrics.ContentWidth, 540, Palette.Sky).With(Ui.Picture("Ui/rays", 530).With(new Spin())).With(pictures).With(
                Sticker(Ui.Heading(out popup.shortText, 60)).At(Anchor.TopLeft, 70, -84),
                Ui.IconButton("Ui/back", popup.Previous, Palette.Yellow, size: 112).At(Anchor.Left, 30, -20),
                Ui.IconButton("Ui/forward", popup.Next, Palette.Yellow, size: 112).At(Anchor.Right, -30, -20)),
            Ui.Row(22, dots),
            Ui.Heading(out popup.detailText, 56).Sized(Metrics.ContentWidth, 144),
            priceTag,
            Ui.Button("offers.buy", popup.OnBuy),
        ];
    });

    private static Node Sticker(Node words) => Ui.Picture("Offers/sticker").Turned(12).With(words.Outlined().Stretched(28, 28));

    private static Node Perk(string key) => Ui.Card(Metrics.ContentWidth, 84).With(
        Ui.Picture("Ui/star", 52).At(Anchor.Left, 52, 0),
        Ui.Heading(key, 40).Aligned(Anchor.Left).Stretched(left: 100, right: 20));

    private static Node Price(string productId, out PriceLabel price) => Ui.Heading(out _, width: 230).With(new PriceLabel(productId), out price);

    /// <summary>
    /// The stroke takes its length from the width the words have at this moment, so they need their
    /// size first; Price gives them 230.
    /// </summary>
    private static Node StruckOut(Node words) =>
        words.With(new Node("Stroke").Sized(words.Size.X, 8).Turned(10).With(new Box { Fill = Palette.Red, Radius = 4 }));

    private static Node PageDot() => new Node("Dot").Sized(26, 26).With(new Box { Radius = 13, Line = Palette.Ink, LineWidth = 4 });
}
