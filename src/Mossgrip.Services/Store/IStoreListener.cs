namespace Mossgrip.Services.Store;

public enum InitializationFailureReason
{
    NoProductsAvailable,
}

public enum PurchaseFailureReason
{
    ProductUnavailable,
    ExistingPurchasePending,
    UserCancelled,
}

/// <summary>Whether a bought product has been handed over, so that the store may forget the purchase.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

public sealed record PurchaseFailureDescription(string ProductId, PurchaseFailureReason Reason, string Message);

/// <summary>What the store tells the game. A failure is told in both of its forms.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(InitializationFailureReason reason);

    void OnInitializeFailed(InitializationFailureReason reason, string message);

    PurchaseProcessingResult ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);

    void OnPurchaseFailed(Product product, PurchaseFailureDescription description);
}
