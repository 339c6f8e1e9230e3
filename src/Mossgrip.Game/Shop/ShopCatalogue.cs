/*
 * Defines the items in code, and derives the offers from the ordinary ones by copying them with a
 * new id and other terms. LocalStore filters the full list for what it can sell, and Find looks up
 * one item by id.
 */
using Mossgrip.Services.Store;

namespace Mossgrip.Game.Shop;

/// <summary>Everything that the shop and the offers sell.</summary>
public static class ShopCatalogue
{
    public static readonly ShopItem Small = new("hints_small", Hints: 5, 0.99m, "Shop/hints-small");
    public static readonly ShopItem Medium = new("hints_medium", Hints: 15, 1.99m, "Shop/hints-medium");
    public static readonly ShopItem Large = new("hints_large", Hints: 50, 4.99m, "Shop/hints-large");
    public static readonly ShopItem Vip = new("vip", Hints: 5, 5.99m, "Shop/vip", ItemType.VIP);
    public static readonly ShopItem AdHint = new("hint_ad", Hints: 1, 0, "Shop/hint-ad", ItemType.AdsHint);

    /// <summary>
    /// Must stay below the fields it uses, since static initializers run in textual order and would
    /// otherwise read null. A copy keeps what it does not change: "offer_hints" gives 30 hints
    /// instead of 15 at Medium's price of 1.99.
    /// </summary>
    public static IReadOnlyList<ShopItem> All { get; } =
    [
        Small,
        Medium,
        Large,
        Vip,
        AdHint,
        Vip with { Id = "offer_vip", Price = 2.99m },
        Medium with { Id = "offer_hints", Hints = 30 },
        Small with { Id = "offer_hints_small", Hints = 10 },
        Large with { Id = "offer_hints_large", Hints = 100 },
    ];

    /// <summary>
    /// Ids must be unique, because the first match wins. An unknown id gives null.
    /// </summary>
    public static ShopItem? Find(string id) => All.FirstOrDefault(item => item.Id == id);
}
