namespace Mossgrip.Services.Store;

/// <summary>The outside store. It answers its listener on the main thread, never inside the call that asked.</summary>
public interface IStoreService
{
    void Initialize(IStoreListener listener, ProductCatalogue catalogue);
}

/// <summary>A store that is ready to sell.</summary>
public interface IStoreController
{
    Product? FindProduct(string productId);

    void InitiatePurchase(string productId);
}
