/*
 * Collects the catalogue through InitProductsMsg and passes it to the store, whose OnInitialized
 * answer supplies the controller; until then prices read as a dash and purchases are refused. Buy,
 * called directly or by a BuyMsg, only asks the store. The outcome comes later, through
 * ProcessPurchase, which grants the item, or through the two OnPurchaseFailed methods. The game
 * learns of it by messages, and a notice is offered to the chat.
 */
using Mossgrip.Services.Diagnostics;

namespace Mossgrip.Services.Store;

/// <summary>Connects the shop to the store: hands it the catalogue, starts purchases, and announces how they ended.</summary>
[AutoBind]
public sealed class InAppPurchaser : Component, IStoreListener, IListener<BuyMsg>
{
    private const string NoPrice = "-";
    private const int AlarmLength = 37;

    /// <summary>Makes the notice of a real payment stand out from the testers'.</summary>
    private static readonly string Alarm = new('!', AlarmLength);

    [Inject] public IStoreService store = null!;
    [Inject] public TestUserDetector testUserDetector = null!;

    private IStoreController? storeController;

    public bool IsInitialized() => storeController is not null;

    public Product? GetProduct(string productId) => storeController?.FindProduct(productId);

    public string GetPriceText(string itemKey) => GetProduct(itemKey)?.PriceText ?? NoPrice;

    public void Handle(BuyMsg ev) => Buy(ev.id);

    public void Buy(string? productId)
    {
        // Sent before any check, so it also goes out for a purchase that is then refused; a null
        // id goes as an empty text.
        Transmitter.Send(new StartInAppPurchaserMsg { id = productId ?? "" });
        Log.Info($"[BREAD] Buy 1 IsInitialized = {IsInitialized()}   productId = {productId}");
        if (storeController is null)
        {
            LogRefusal("[BREAD] Buy 4 NOT Initialized productId = ", productId);
        }
        else if (productId is null)
        {
            LogRefusal("[BREAD] Buy 3 NOT availableToPurchase product id = ", productId);
            Transmitter.Send(new FailInAppPurchaserMsg { message = "NOT availableToPurchase" });
        }
        else
        {
            Log.Info($"[BREAD] Buy 2 product id = {productId}");
            storeController.InitiatePurchase(productId);
        }
    }

    /// <summary>Grants a product as if the store had just reported it bought.</summary>
    public void Grant(Product product)
    {
        var id = product.Id;
        Log.Info($"[BREAD] 1 ProcessPurchase: {id}");
        // Settled before anything is sent, so that the statistics and the chat notice agree on
        // whether this is a test.
        var isTester = testUserDetector.IsTestUser() || TesterDeciveIdsGUI.IsDebugOrKnownTester();

        // The player has paid: no fault of those who count purchases may come between them and the item.
        Log.Guard(() => Transmitter.Send(
            new BuySuccessMsg { id = id, price = (float)product.Price, currency = product.Currency, isTester = isTester }));
        // This stands outside the guard: an exception here leaves Grant, and ProcessPurchase then
        // does not answer Complete.
        Transmitter.Send(new AddRewardWithPopUpMsg { id = id });
        Log.Info($"[BREAD] 2 ProcessPurchase  Purchased: {id}");
        PostNotice("OK", isTester, id);
    }

    public void OnInitialized(IStoreController controller) => storeController = controller;

    public void OnInitializeFailed(InitializationFailureReason reason) => Log.Error($"OnInitializeFailed Purchaces :{reason}");

    /// <summary>
    /// Empty because the store tells a failure in both forms, and the other one logs it.
    /// </summary>
    public void OnInitializeFailed(InitializationFailureReason reason, string message)
    {
    }

    public PurchaseProcessingResult ProcessPurchase(Product product)
    {
        Grant(product);
        // Answered only after Grant has returned, so the store is not told to forget a purchase
        // before its item was handed over.
        return PurchaseProcessingResult.Complete;
    }

    /// <summary>
    /// Of the two forms of one failure, this one tells the game, and the other writes the log and
    /// the chat notice, so neither is done twice.
    /// </summary>
    public void OnPurchaseFailed(Product product, PurchaseFailureDescription description) =>
        Transmitter.Send(new FailInAppPurchaserMsg { id = description.ProductId, message = description.Message });

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        Log.Info($"OnPurchaseFailed product: {product.StoreSpecificId} = {product.Id} reason: {reason}");
        PostNotice("FAIL", TesterDeciveIdsGUI.IsDebugOrKnownTester(), $"{product.Id} reason = {reason}");
    }

    protected override void OnCreate()
    {
        if (!IsInitialized())
        {
            var catalogue = new ProductCatalogue();
            Transmitter.Send(new InitProductsMsg(catalogue));
            store.Initialize(this, catalogue);
        }
    }

    private static void LogRefusal(string why, string? productId)
    {
        Log.Error(why + productId);
        Log.Error($"[BREAD] Buy Fail productId = {productId} reason {PurchaseFailureReason.ProductUnavailable}");
    }

    /// <summary>
    /// The details follow the outcome: a tester's cancelled purchase of "gems" reads "FAIL test
    /// purchaise id =  gems reason = UserCancelled".
    /// </summary>
    private static void PostNotice(string outcome, bool isTester, string details) => SlackController.SendPaymentNotification(
        isTester ? $"{outcome} test purchaise id =  {details}" : $"{outcome} REAL purchaise {Alarm} {details}");
}
