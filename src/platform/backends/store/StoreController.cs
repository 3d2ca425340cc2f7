/*
 * Connects the game's listener with the product definitions, the store's listings and the ledger
 * of orders. InitiatePurchase checks the product and opens the purchase sheet; Pay then enters an
 * order in the ledger, and Deliver hands it to the listener. An order stays unfinished until the
 * listener returns Complete or ConfirmPendingPurchase is called, and DeliverUnfinished offers such
 * orders again. Outcomes reach the listener through StoreService.Answer.
 */
namespace PetShop.Backends;

/// <summary>A connection to the store: its products, and the buying of them.</summary>
public sealed class StoreController
{
    readonly IStoreListener listener;
    readonly StoreProductDefinition[] definitions;
    readonly StoreLedger ledger;

    internal StoreController(IStoreListener listener, StoreProductDefinition[] definitions, StoreLedger ledger) =>
        (this.listener, this.definitions, this.ledger) = (listener, definitions, ledger);

    /// <summary>
    /// Described anew at each enumeration, so products fetched earlier do not show later orders.
    /// </summary>
    public IEnumerable<StoreProduct> All => definitions.Select(Describe);

    public StoreProduct? WithId(string id) => Find(definition => definition.Id == id);

    public StoreProduct? WithStoreSpecificId(string id) => Find(definition => definition.StoreSpecificId == id);

    /// <summary>Asks the player on the purchase sheet.</summary>
    public void InitiatePurchase(StoreProduct product)
    {
        // The caller's product may be out of date, so listing and order are looked up again before
        // the checks.
        var current = Describe(product.Definition);
        if (!current.AvailableToPurchase)
            Refuse(current, PurchaseFailureReason.ProductUnavailable);
        else if (current.HasReceipt && current.Definition.Type != ProductType.Consumable)
            Refuse(current, PurchaseFailureReason.DuplicateTransaction);
        else
            PurchaseSheet.Show(current, () => Pay(current), () => Refuse(current, PurchaseFailureReason.UserCancelled));
    }

    /// <summary>Finishes a purchase that the listener left pending.</summary>
    public void ConfirmPendingPurchase(StoreProduct purchased)
    {
        // A product without an order has nothing to finish and is ignored.
        if (purchased.Order is { } order)
            ledger.Finish(order);
    }

    internal void DeliverUnfinished()
    {
        // Orders for products that this controller has no definition of are passed over and stay
        // unfinished.
        foreach (var order in ledger.Orders.Where(order => !order.IsFinished))
            if (WithStoreSpecificId(order.ProductId) is { } product)
                Deliver(product with { Order = order });
    }

    /// <summary>
    /// A preset failure serves for one payment and is used up even when the store is unreachable.
    /// The ledger is tried if nothing has failed so far; if it gives no order, the reason is
    /// Unknown.
    /// </summary>
    void Pay(StoreProduct product)
    {
        var failure = StoreService.IsReachable ? StoreService.NextFailure : PurchaseFailureReason.PurchasingUnavailable;
        StoreService.NextFailure = null;
        if (failure is null && ledger.TryAdd(product.Definition) is { } order)
            Deliver(product with { Order = order });
        else
            Refuse(product, failure ?? PurchaseFailureReason.Unknown);
    }

    void Deliver(StoreProduct purchased) =>
        StoreService.Answer(() =>
        {
            // Finished after the listener has taken the purchase: if it throws or answers Pending,
            // the order stays open for another delivery.
            if (listener.ProcessPurchase(purchased) == PurchaseProcessingResult.Complete)
                ConfirmPendingPurchase(purchased);
        });

    void Refuse(StoreProduct product, PurchaseFailureReason reason) =>
        StoreService.Answer(() => listener.OnPurchaseFailed(product, reason));

    StoreProduct? Find(Predicate<StoreProductDefinition> match) =>
        Array.Find(definitions, match) is { } definition ? Describe(definition) : null;

    /// <summary>
    /// A product that the store does not list still gets a description, with its id as title and a
    /// price of 0, but cannot be bought. The order is the last one in force for it, or null.
    /// </summary>
    StoreProduct Describe(StoreProductDefinition definition)
    {
        var listing = StoreService.Listings.GetValueOrDefault(definition.StoreSpecificId);
        return new(definition, listing ?? new(definition.Id, 0), AvailableToPurchase: listing is not null)
        {
            Order = ledger.Orders.LastOrDefault(order =>
                order.ProductId == definition.StoreSpecificId && order.IsInForce
            ),
        };
    }
}
