/*
 * Sells from ShopCatalogue and reports each outcome to the listener given to Initialize, which
 * must be called first. InitiatePurchase opens a sheet, and the sheet's buttons lead through
 * CloseSheet to success or failure. The sheet field is also the sign that a purchase is under way.
 * Results known at once are handed to World.Post instead of being reported from within the call.
 */
using System.Globalization;
using Mossgrip.Core.Localization;
using Mossgrip.Services.Store;

namespace Mossgrip.Game.Shop;

/// <summary>The store of a desktop: it asks on a purchase sheet, one purchase at a time, and takes no money.</summary>
[AutoBind(typeof(IStoreService))]
public sealed class LocalStore : Component, IStoreService, IStoreController
{
    private const string Currency = "USD";

    private IStoreListener listener = null!;
    private List<ShopItem> onSale = [];
    private Node? sheet;

    public void Initialize(IStoreListener listener, ProductCatalogue catalogue)
    {
        this.listener = listener;
        // An item must have a price and be in the given catalogue. From "vip" and "hint_ad" only
        // "vip" remains, as the hint for an ad costs 0.
        onSale = [.. ShopCatalogue.All.Where(item => item.Price > 0 && catalogue.Products.Exists(product => product.Id == item.Id))];
        World.Post(onSale.Count > 0
            ? () => listener.OnInitialized(this)
            : () => listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable));
    }

    public Product? FindProduct(string productId) => OnSale(productId) is { } item ? Describe(item) : null;

    public void InitiatePurchase(string productId)
    {
        if (OnSale(productId) is not { } item)
        {
            // There is no item to describe, so the report carries a bare product with the
            // requested id in both places.
            World.Post(() => Fail(new Product(productId, productId), PurchaseFailureReason.ProductUnavailable));
            return;
        }

        var product = Describe(item);
        if (sheet is not null)
        {
            World.Post(() => Fail(product, PurchaseFailureReason.ExistingPurchasePending));
            return;
        }

        // Setting the field blocks further purchases until one of the two buttons closes the
        // sheet.
        sheet = ShopTemplates.PurchaseSheet(
            item,
            product.PriceText,
            onBuy: () => CloseSheet(then: () => listener.ProcessPurchase(product)),
            onCancel: () => CloseSheet(then: () => Fail(product, PurchaseFailureReason.UserCancelled))).Under(Node);
    }

    private static Product Describe(ShopItem item)
    {
        // A price of 0.99 becomes "0.99" and then "0" and "99", which the translated text
        // arranges. The invariant culture guarantees the dot: with a decimal comma, Split would
        // return one part and amount[1] would fail.
        var amount = item.Price.ToString("0.00", CultureInfo.InvariantCulture).Split('.');
        return new Product(item.Id, item.Id, item.Price, LocalizeManager.Format("store.price", amount[0], amount[1]), Currency);
    }

    private ShopItem? OnSale(string productId) => onSale.Find(item => item.Id == productId);

    private void CloseSheet(Action then)
    {
        // Hidden at once, so that a second click of the same frame finds no button.
        sheet?.SetActive(false);
        sheet?.Destroy();
        // Cleared before the outcome is reported, so the listener can start another purchase from
        // its callback without being told that one is pending.
        sheet = null;
        then();
    }

    private void Fail(Product product, PurchaseFailureReason reason)
    {
        // The listener hears of one failure through both overloads, first with the description and
        // then with the bare reason.
        listener.OnPurchaseFailed(product, new PurchaseFailureDescription(product.Id, reason, reason.ToString()));
        listener.OnPurchaseFailed(product, reason);
    }
}
