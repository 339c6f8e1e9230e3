/*
 * Builds the shop's node trees: the services, the popup with its rows, and the sheet that asks for
 * a purchase. A row's ShopItemController is made first, and the helpers write the button and texts
 * they build straight into its fields through out parameters, so no lookup by name is needed. Rows
 * get text nodes for price and count but no values.
 */
using Mossgrip.Core.Localization;
using Mossgrip.Services.Store;

namespace Mossgrip.Game.Shop;

/// <summary>The shop's services, its popup, and the store's purchase sheet.</summary>
public static class ShopTemplates
{
    private const string Stall = "Shop/stall";
    private const float VipGiftDays = 1;
    private const float RowWidth = 780;
    private const float RowHeight = 176;
    private const float RowGap = 18;
    private const float WordsLeft = 216;
    private const float ButtonWidth = 250;
    private const float SheetSeconds = 0.35f;
    private const float SheetStartScale = 0.7f;

    /// <summary>
    /// Rewards come from the whole catalogue, so an item added to ShopCatalogue.All gets its reward
    /// without a change here. Distinct lists a picture that items share only once.
    /// </summary>
    public static Node Services() => new Node("Store").With(
        new LocalStore(),
        new RewardManager { rewardsInfo = { rewards = [.. ShopCatalogue.All.Select(item => item.ToReward())] }, vipRewardPeriod = VipGiftDays },
        new InAppPurchaser()).With(
        Ui.Kept([Stall, .. ShopCatalogue.All.Select(item => item.Sprite).Distinct()]));

    /// <summary>
    /// Names its items one by one, so a new catalogue entry has a reward but no row until one is
    /// added here.
    /// </summary>
    public static Node Shop() => Dialog.Build<ShopPopupController>("shop.title", _ =>
    [
        Ui.Column(
            RowGap,
            Ui.Picture(Stall),
            VipRow(ShopCatalogue.Vip),
            Row(ShopCatalogue.Small),
            Row(ShopCatalogue.Medium),
            Row(ShopCatalogue.Large),
            Row(ShopCatalogue.AdHint)),
    ]);

    public static Node PurchaseSheet(ShopItem item, string price, Action onBuy, Action onCancel)
    {
        const float buttonWidth = 350;
        var panel = Dialog.Panel("store.title",
        [
            Ui.Prize(item.Sprite, height: 260),
            Ui.Column(
                0,
                Ui.Heading(item.NameKey, size: 58),
                Ui.Text(out var contents),
                Ui.Heading(out var priceText, size: 76).Tinted(Palette.Moss)),
            Ui.Card(Metrics.ContentWidth, 130).With(
                Ui.Heading("store.free", Metrics.SmallTextSize).Tinted(Palette.SoftInk).Stretched(30, 30, 8, 8)),
            Ui.Row(
                Metrics.Gap,
                Ui.Button("common.cancel", onCancel, Palette.Wood, buttonWidth),
                Ui.Button("store.buy", onBuy, width: buttonWidth)),
        ]);
        contents.Text = LocalizeManager.Format(item.Type == ItemType.VIP ? "store.vip" : "store.hints", item.Hints);
        priceText.Text = price;

        // Deaf while it comes in: the second half of a double click on a price must not land on Buy.
        panel.TakesPresses = false;
        // Grows from 0.7 to full size in 0.35 seconds. The last step is the only one here that
        // turns presses on again, so it must stay at the end of the chain.
        panel.Scaled(SheetStartScale).ScaleTo(1, SheetSeconds).Eased(Ease.OutBack).Unscaled().Then(() => panel.TakesPresses = true);
        // At 210 the sheet covers the popups at 100 and the banner at 200, but stays under a
        // full-screen ad at 220.
        return Ui.Canvas("PurchaseSheet", CanvasOrder.StoreSheet).With(Ui.Sheet(Palette.Shade), panel);
    }

    private static Node Row(ShopItem item)
    {
        var row = new ShopItemController { itemName = item.Id, ads = item.Type == ItemType.AdsHint };
        // An advert row has a fixed label, so priceText and pricePanel stay unset on it; the other
        // rows get both from PriceButton.
        var button = row.ads ? Ui.Button("shop.watch", color: Palette.Blue, width: ButtonWidth).As(out row.button) : PriceButton(row);
        // The button's centre is 145 from the right edge, so the button begins 510 from the left.
        // The name starts at 216 and is 290 wide, ending at 506, just short of it: widen one and
        // the other must give way.
        return Ui.Card(RowWidth, RowHeight).Named(item.Id).With(row).With(
            Ui.Picture(item.Sprite, height: 160).At(Anchor.Left, 110, 0),
            Words(Ui.Heading(item.NameKey, size: 36, width: 290), y: 42),
            Count(row, size: 64, y: -26),
            button.At(Anchor.Right, -ButtonWidth / 2 - 20, 0));
    }

    private static Node VipRow(ShopItem item)
    {
        const float height = 290;
        var row = new ShopItemController { itemName = item.Id };
        var owned = Ui.Row(8, Ui.Picture("Ui/check", 64), Ui.Heading("shop.owned", size: 44, width: 160).Outlined()).Named("Owned");
        // The price button and the Owned mark share one spot, so showing both would overlap them;
        // the mark starts hidden. The two upper lines clear the button and may be 540 wide, while
        // the daily line beside it keeps to 290.
        return Ui.Panel(RowWidth, height, Palette.Plum).Named(item.Id).With(row).With(
            Ui.Picture(item.Sprite, height: 210).At(Anchor.Left, 112, 8),
            Words(Ui.Heading(item.NameKey, size: 54, width: 540).Outlined().Tinted(Palette.Yellow), y: 96),
            Words(Ui.Heading("shop.vip_ads", size: 32, width: 540).Tinted(Palette.Paper), y: 40),
            Count(row, size: 60, y: -24),
            Words(Ui.Heading("shop.vip_daily", size: 32, width: 290).Tinted(Palette.Paper), y: -84),
            PriceButton(row, Palette.Orange).At(Anchor.Right, -ButtonWidth / 2 - 20, -52),
            owned.At(Anchor.Right, -ButtonWidth / 2 - 20, -52).Hidden().As(out row.disablePanel));
    }

    private static Node PriceButton(ShopItemController row, Color? color = null) =>
        Ui.Button(out row.priceText, color: color, width: ButtonWidth).Named("Buy").As(out row.button).As(out row.pricePanel);

    /// <summary>The hint glass with a number beside it.</summary>
    private static Node Count(ShopItemController row, float size, float y) => new Node("Count").At(Anchor.Left, WordsLeft, y).Sized(0, 0).With(
        Ui.Picture("Ui/hint", size).At(size / 2, 0),
        Ui.Heading(out row.countText, size, width: 160).Outlined().Aligned(Anchor.Left).Pivoted(Anchor.Left).At(size + 18, 0));

    private static Node Words(Node label, float y) => label.Aligned(Anchor.Left).Pivoted(Anchor.Left).At(Anchor.Left, WordsLeft, y);
}
