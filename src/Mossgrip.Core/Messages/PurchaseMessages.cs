namespace Mossgrip.Core.Messages;

/// <summary>The store is collecting its products; whoever sells something adds it.</summary>
public sealed class InitProductsMsg(ProductCatalogue builder)
{
    public ProductCatalogue builder = builder;

    public bool Exist(string itemKey) => builder.Products.Exists(product => product.Id == itemKey || product.StoreIds.Values.Contains(itemKey));

    public void Add(string itemKey) => builder.Products.Add(new ProductDefinition(
        itemKey, ProductKind.Consumable, new Dictionary<string, string> { ["AppleAppStore"] = itemKey, ["GooglePlay"] = itemKey }));
}

/// <summary>Start the purchase of a product.</summary>
public sealed class BuyMsg
{
    public string id = "";
}

/// <summary>A purchase has started.</summary>
public sealed class StartInAppPurchaserMsg
{
    public string id = "";
}

/// <summary>A purchase failed or was cancelled.</summary>
public sealed class FailInAppPurchaserMsg
{
    public string id = "";
    public string message = "";
}

/// <summary>A purchase has been granted.</summary>
public sealed class BuySuccessMsg
{
    public string id = "";
    public float price;

    /// <summary>The ISO code.</summary>
    public string currency = "";

    public bool isTester;
}

/// <summary>Give the player what a bought product holds.</summary>
public sealed class AddRewardWithPopUpMsg
{
    public string id = "";
}

/// <summary>The player wants the no-ads item.</summary>
public sealed class NoAdsBuyMsg;

/// <summary>The answer to whether the no-ads item is owned.</summary>
public sealed class AskNoAdsBoughtMsg
{
    public bool isBought;
}

/// <summary>The no-ads item has been bought.</summary>
public sealed class NoAdsBoughtMsg;
