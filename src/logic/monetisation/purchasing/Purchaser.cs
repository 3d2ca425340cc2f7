/*
 * Stands between PurchasingManager and the store. InitializePurchasing passes this object to the
 * store as its listener, and OnInitialized later delivers the controller and extensions that the
 * other calls depend on. BuyProduct starts a purchase, whose outcome arrives through
 * ProcessPurchase or OnPurchaseFailed and is passed on as an event. A delivered purchase stays
 * open until FinishPurchase confirms it.
 */
using PetShop.Backends;

namespace Quib.Purchasing;

/// <summary>Adapts the store to the game, and turns its answers into events.</summary>
public sealed class Purchaser : IStoreListener
{
    /// <summary>
    /// Null until OnInitialized sets both fields together.
    /// </summary>
    StoreController? controller;
    StoreExtensions? extensions;

    /// <summary>The purchase stays unfinished until <see cref="FinishPurchase"/>.</summary>
    public event Action<StoreProduct>? ProductPurchasedAction;
    public event Action<string, PurchaseFailureReason>? ProductPurchaseFailedAction;
    public event Action? InitializeCompleteAction;
    public event Action? InitializeFailedAction;

    public bool IsInitialized() => controller is not null && extensions is not null;

    public void InitializePurchasing(IEnumerable<StoreProductDefinition> definitions)
    {
        // Calls after a successful start are ignored; after a failed one, a further call tries
        // again.
        if (!IsInitialized())
            StoreService.Initialize(this, definitions);
    }

    /// <summary>
    /// Searches by the store's own id, whereas BuyProduct searches with WithId, so the two may need
    /// different ids for one product. Null before initialization.
    /// </summary>
    public StoreProduct? GetProduct(string productId) => controller?.WithStoreSpecificId(productId);

    public void BuyProduct(string productId)
    {
        if (!IsInitialized())
        {
            Note($"Purchaser not initialized yet. Fail purchase: {productId}");
            // Raised inside the call to BuyProduct, so a caller must have recorded its purchase
            // beforehand; PurchaseProduct sets its flow first for this reason.
            ProductPurchaseFailedAction?.Invoke(productId, PurchaseFailureReason.PurchasingUnavailable);
        }
        else if (controller!.WithId(productId) is not { AvailableToPurchase: true } product)
        {
            // Reached both by an unknown id and by a known product that cannot be bought now.
            Note($"Product not found: {productId}. Fail purchase");
            ProductPurchaseFailedAction?.Invoke(productId, PurchaseFailureReason.ProductUnavailable);
        }
        else
        {
            Note("Product found calling store controller initiate purchase");
            controller.InitiatePurchase(product);
        }
    }

    /// <summary>Tells the store that the purchase need never be delivered again.</summary>
    public void FinishPurchase(StoreProduct purchased) => controller?.ConfirmPendingPurchase(purchased);

    public SubscriptionInfo? GetSubscriptionInfo(string productId) => GetSubscriptionInfo(GetProduct(productId));

    /// <summary>
    /// A null product, or one that is not a subscription, gives null without asking the store.
    /// </summary>
    public SubscriptionInfo? GetSubscriptionInfo(StoreProduct? product) =>
        product?.Definition.Type == ProductType.Subscription ? extensions?.SubscriptionOf(product) : null;

    /// <summary>Answers false on every platform: what is owned comes back with the store's receipts by itself.</summary>
    public void RestorePurchases(Action<bool> onComplete) => onComplete(false);

    public void OnInitializeFailed(InitializationFailureReason reason, string message)
    {
        DebugLogger.Log<PurchasingLogs>($"Initialization Failed. Message: {message}");
        InitializeFailedAction?.Invoke();
    }

    public PurchaseProcessingResult ProcessPurchase(StoreProduct purchased)
    {
        Note($"Purchase processed: {purchased.Definition.Id}");
        ProductPurchasedAction?.Invoke(purchased);
        // Pending keeps the purchase open at the store, so it is delivered again if the game is
        // killed before the grant is saved. Reporting it complete here would lose a paid purchase
        // in that case.
        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        string message = $"Purchase product failed: {product.Definition.Id}. Failure reason: {reason}";
        // Cancelling is a normal choice of the player, so it is logged as a note and not as an
        // error; the failure event is raised either way.
        if (reason == PurchaseFailureReason.UserCancelled)
            Note(message);
        else
            DebugLogger.LogError<PurchasingLogs>(message, typeof(Purchaser));
        ProductPurchaseFailedAction?.Invoke(product.Definition.Id, reason);
    }

    public void OnInitialized(StoreController controller, StoreExtensions extensions)
    {
        (this.controller, this.extensions) = (controller, extensions);
        var products = controller.All.Select(product =>
            $" | {product.Definition.Id}, available : {product.AvailableToPurchase}"
        );
        Note($"Store initialized{string.Concat(products)}");
        // Comes after the fields are set, so listeners can look up products and buy at once.
        InitializeCompleteAction?.Invoke();
    }

    /// <summary>
    /// Both overloads raise the same event, so listeners need not care which one the store calls.
    /// </summary>
    public void OnInitializeFailed(InitializationFailureReason reason)
    {
        DebugLogger.Log<PurchasingLogs>($"Initialization Failed. Reason: {reason}");
        InitializeFailedAction?.Invoke();
    }

    static void Note(string message) => DebugLogger.Log<PurchasingLogs>(message, typeof(Purchaser));
}
