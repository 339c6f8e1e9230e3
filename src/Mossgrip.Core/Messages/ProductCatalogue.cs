namespace Mossgrip.Core.Messages;

public enum ProductKind
{
    Consumable,
}

/// <summary>Something that the store sells, with the identifier that each store knows it by.</summary>
public sealed record ProductDefinition(string Id, ProductKind Kind, IReadOnlyDictionary<string, string> StoreIds);

/// <summary>The products that the store is started with.</summary>
public sealed class ProductCatalogue
{
    public List<ProductDefinition> Products { get; } = [];
}
