/*
 * Shows a shop built on PurchasingManager. On start it creates one row for each catalogue product,
 * and it redraws the rows and the total whenever the purchasing state changes. A row's button
 * leads back to Purchase, whose outcome reaches the player as status text through the callbacks
 * that Reporting makes.
 */
using PetShop.Backends;

namespace Quib.Purchasing.Example;

/// <summary>Lists the catalogue with its prices, and buys and restores from it.</summary>
public sealed class ExamplePurchasingController : SceneComponent
{
    public ObjectTemplate<ExampleUiElementPurchaseProduct> rowTemplate = null!;
    public Transform rowParent = null!;
    public UiText statusText = null!;
    public UiText totalSpendText = null!;

    readonly List<ExampleUiElementPurchaseProduct> rows = [];
    /// <summary>
    /// Lets the initialized message appear only once, so that later refreshes do not overwrite the
    /// outcome of a purchase.
    /// </summary>
    bool hasSeenStore;

    public void Purchase(string productId)
    {
        if (!PurchasingManager.IsInitialized)
        {
            statusText.Text = "Tried purchase but Purchasing not initialized";
            return;
        }
        statusText.Text = $"Started Purchase: {productId}";
        PurchasingManager.PurchaseProduct(
            productId,
            "QuibPurchaseExampleScene",
            Reporting($"Purchased: {productId}"),
            Reporting("Failed to purchase"),
            Reporting("User cancelled transaction")
        );
    }

    public void RestorePurchases()
    {
        string remark = Application.Platform == RuntimePlatform.Android ? " (Android can't restore)" : "";
        PurchasingManager.RestorePurchases(
            Reporting("Successfully restored purchases" + remark),
            Reporting("Failed to restore" + remark)
        );
    }

    protected override void OnStart()
    {
        foreach (var definition in PurchasingManager.ProductDefinitions)
        {
            // A row must be set up before its first Refresh, which reads the definition that Setup
            // stores, so all rows are made before the event is attached.
            rows.Add(rowTemplate.Instantiate(rowParent));
            rows[^1].Setup(definition, () => Purchase(definition.Id));
        }
        PurchasingManager.PurchasingStateChangedAction += Refresh;
        Refresh();
    }

    /// <summary>
    /// The event is static and outlives the scene; without this it would go on calling Refresh on a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroyed() => PurchasingManager.PurchasingStateChangedAction -= Refresh;

    void Refresh()
    {
        if (PurchasingManager.IsInitialized && !hasSeenStore)
            (statusText.Text, hasSeenStore) = ("Purchasing Is Initialized", true);
        rows.ForEach(row => row.Refresh());
        totalSpendText.Text = $"Player Total Spend: {PurchasingManager.PlayerTotalSpend}";
    }

    /// <summary>
    /// Only builds the callback: the text is fixed now, but shown when the purchase or restore ends
    /// that way.
    /// </summary>
    Action Reporting(string status) => () => statusText.Text = status;
}

/// <summary>One product of the sample's list.</summary>
public sealed class ExampleUiElementPurchaseProduct : SceneComponent
{
    public UiText productIdText = null!;
    public UiText priceText = null!;
    public UiText purchasedText = null!;
    public UiButton buyButton = null!;

    ProductDefinition definition = null!;

    public void Setup(ProductDefinition product, Action buy)
    {
        definition = product;
        productIdText.Text = product.Id;
        buyButton.onClick.Add(buy);
    }

    public void Refresh()
    {
        // A product that the store does not offer is caught first, even in the editor, where the
        // catalogue's base price stands in for the localized one.
        priceText.Text =
            PurchasingManager.GetProduct(definition.Id) is not { } product ? "Price not found"
            : Application.IsEditor ? $"£{definition.basePrice}"
            : product.Metadata.LocalizedPriceString;

        bool isKept = definition.productType == ProductType.NonConsumable;
        bool isOwned = PurchasingManager.HasPurchasedProduct(definition.Id);
        purchasedText.Text = $"Purchased: {isOwned}";
        purchasedText.Object.SetActive(isKept);
        // Only an owned non-consumable loses its button. A consumable or a subscription keeps it
        // even while it has a receipt, and its ownership label stays hidden.
        buyButton.Object.SetActive(!(isKept && isOwned));
    }
}
