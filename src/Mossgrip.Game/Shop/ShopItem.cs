using Mossgrip.Services.Store;

namespace Mossgrip.Game.Shop;

/// <summary>A product: what it gives, what it costs in dollars, and how it is shown.</summary>
public sealed record ShopItem(string Id, int Hints, decimal Price, string Sprite, ItemType Type = ItemType.Hint)
{
    public string NameKey => $"shop.{Id}";

    public RewardInfo ToReward() => new()
    {
        id = Id,
        type = Type,
        count = Hints,
        onlyOnce = Type == ItemType.VIP,
        logEvent = Type == ItemType.AdsHint ? "" : $"buy_{Id}",
    };
}
