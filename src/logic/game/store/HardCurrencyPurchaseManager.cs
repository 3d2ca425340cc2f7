using Quib;
using Quib.Save;

namespace PetShop.Game;

/// <summary>One offer of the gem shop.</summary>
[Serializable]
public sealed class HardCurrencyPurchase
{
    public string ID = "";
    public double Cost;
    public bool IsSinglePurchase;

    /// <summary>How much the offer gives; it means something only to whatever listens for the purchase.</summary>
    public double Value;
}

/// <summary>The gem shop's offers.</summary>
public sealed class HardCurrencyPurchaseDataAsset : DesignerAsset
{
    public const string ResourcePath = "Runtime/GemPurchaseData";

    public List<HardCurrencyPurchase> availablePurchases = [];

    public HardCurrencyPurchase? GetPurchase(string id) => availablePurchases.Find(offer => offer.ID == id);
}

/// <summary>The gem shop: its prices, and what has been bought from it.</summary>
[SaveCategory("Purchasing")]
public static class HardCurrencyPurchaseManager
{
    static HardCurrencyPurchaseDataAsset availablePurchaseData = null!;

    [ManagedSaveValue("Purchase History", false)]
    static SaveValueListString savedPurchaseHistory = null!;

    /// <summary>Raised before the offer is in the history and before its gems are taken.</summary>
    public static event Action<string>? OnPurchaseAction;

    public static void Initialise()
    {
        availablePurchaseData = Resources.Load<HardCurrencyPurchaseDataAsset>(
            HardCurrencyPurchaseDataAsset.ResourcePath
        )!;
        SceneLoader.LoadedFirstValidSceneAction += PrepareHistory;

        // A save without the list would leave another device's list standing when it is restored there.
        StageManager.OnReloadGame += PrepareHistory;
    }

    public static double GetPrice(string id) => availablePurchaseData.GetPurchase(id)?.Cost ?? double.PositiveInfinity;

    public static bool CanPurchase(string id) =>
        availablePurchaseData.GetPurchase(id)?.Cost <= CurrencyWallet.Hard.CurrentAmount;

    public static bool HasPurchase(string id) =>
        availablePurchaseData.GetPurchase(id) is { IsSinglePurchase: true }
        && savedPurchaseHistory.ValueOrNew().Contains(id);

    /// <summary>Takes no gems, which is left to the offer's price button, and sells an owned offer again.</summary>
    public static void Purchase(string id)
    {
        if (!CanPurchase(id))
            return;
        OnPurchaseAction?.Invoke(id);
        savedPurchaseHistory.ValueOrNew().Add(id);
    }

    static void PrepareHistory() => savedPurchaseHistory.ValueOrNew();
}

/// <summary>Makes a price button sell one offer of the gem shop.</summary>
public sealed class HardCurrencyPurchaseHelper : SceneComponent
{
    public string purchaseId = "";
    public CurrencyDependentButton purchaseButton = null!;

    protected override void OnStart() =>
        purchaseButton.Setup(
            HardCurrencyPurchaseManager.GetPrice(purchaseId),
            () => HardCurrencyPurchaseManager.Purchase(purchaseId)
        );
}
