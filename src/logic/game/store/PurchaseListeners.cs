using PetShop.Backends;
using Quib.Purchasing;

namespace PetShop.Game;

/// <summary>Turns the ownership of one product into a scene's events, at its start and when the product is bought.</summary>
public abstract class PurchaseListener : SceneComponent
{
    public string productId = "";
    public readonly EngineEvent onPurchase = new();
    public readonly EngineEvent<bool> onPurchaseStateChange = new();

    /// <summary>Raised for a product that was bought earlier.</summary>
    public readonly EngineEvent onLoadPurchase = new();

    protected bool IsOwned { get; private set; }

    protected void Load(bool owned)
    {
        IsOwned = owned;
        if (owned)
            onLoadPurchase.Invoke();
        onPurchaseStateChange.Invoke(owned);
    }

    protected void OnPurchased(string id)
    {
        if (id != productId)
            return;
        IsOwned = true;
        onPurchase.Invoke();
        onPurchaseStateChange.Invoke(true);
    }
}

/// <summary>Listens for an offer of the gem shop.</summary>
public sealed class HardCurrencyPurchaseListener : PurchaseListener
{
    protected override void OnStart()
    {
        Load(HardCurrencyPurchaseManager.HasPurchase(productId));
        HardCurrencyPurchaseManager.OnPurchaseAction += OnPurchased;
    }

    protected override void OnDestroyed() => HardCurrencyPurchaseManager.OnPurchaseAction -= OnPurchased;
}

/// <summary>Listens for a store product that is bought once and kept.</summary>
public sealed class NonConsumableIAPPurchaseListener : PurchaseListener
{
    protected override void OnStart()
    {
        Load(PurchasingManager.HasPurchasedProduct(productId));
        PurchasingManager.PurchasedProductAction += OnGranted;
        PurchasingManager.PurchasingStateChangedAction += OnStoreChanged;
    }

    protected override void OnDestroyed()
    {
        PurchasingManager.PurchasedProductAction -= OnGranted;
        PurchasingManager.PurchasingStateChangedAction -= OnStoreChanged;
    }

    void OnGranted(StoreProduct product) => OnPurchased(product.Definition.Id);

    /// <summary>After a reinstall only the store knows what is owned, and it may answer after the scene has started.</summary>
    void OnStoreChanged()
    {
        if (!IsOwned && !PurchasingManager.IsGranting && PurchasingManager.HasPurchasedProduct(productId))
            Load(true);
    }
}
