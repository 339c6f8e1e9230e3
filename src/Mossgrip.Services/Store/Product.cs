namespace Mossgrip.Services.Store;

/// <summary>Something on sale, as the store describes it to this player.</summary>
/// <param name="Currency">The ISO code.</param>
public sealed record Product(string Id, string StoreSpecificId, decimal Price = 0, string PriceText = "", string Currency = "");
