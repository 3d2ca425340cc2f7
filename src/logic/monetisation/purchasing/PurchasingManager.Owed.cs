using Quib.CloudSave;
using Quib.Save;

namespace Quib.Purchasing;

// A restored save knows nothing of the purchases paid after it was made, and the store will not deliver them again.
// So each paid purchase is also kept beside the save, in a value that no save state carries and no restore replaces,
// and is granted again to any save that lacks it. A run that was killed while restoring restores again when it next
// starts, so what an earlier run paid is kept until this run has settled on its save and written the purchase into it.
public static partial class PurchasingManager
{
    static SaveValueOwedPurchases SavedOwedPurchases = null!;
    static HashSet<string> owedByEarlierRuns = [];

    static List<OwedPurchase> OwedPurchases => SavedOwedPurchases.ValueOrNew();

    static void LoadOwedPurchases()
    {
        SavedOwedPurchases ??= SaveValue.CreateInstance<SaveValueOwedPurchases>("PurchasingOwedPurchasesSaveValue");
        owedByEarlierRuns = [.. OwedPurchases.Select(purchase => purchase.transactionId)];
    }

    static bool IsGranted(string transactionId) => SavedGrantedTransactions.ValueOrNew().Contains(transactionId);

    static bool IsOwed(string transactionId) =>
        OwedPurchases.Exists(purchase => purchase.transactionId == transactionId);

    /// <summary>Written to the disk with the grant itself, before the store is told.</summary>
    static void Owe(string productId, string transactionId)
    {
        OwedPurchases.Add(new() { productId = productId, transactionId = transactionId });
        SavedOwedPurchases.Save();
    }

    /// <summary>Grants what is owed to the save if it lacks it, once saving is free again.</summary>
    static void CarryOwedPurchases()
    {
        if (SaveManager.SaveBlock || SaveManager.ProvidersAreSuspended)
        {
            MainThread.Post(CarryOwedPurchases);
            return;
        }

        // Until the store answers there is no product to grant; its answer carries them.
        if (!IsInitialized)
            return;
        bool carried = false;
        foreach (var purchase in OwedPurchases.ToList())
            if (!IsGranted(purchase.transactionId) && GetProduct(purchase.productId) is { } product)
            {
                Complete(product, purchase.transactionId);
                carried = true;
            }
        if (carried)
            SaveManager.SaveAll();
    }

    /// <summary>Lets go of what earlier runs paid once it is on the disk in the save that this run has settled on.</summary>
    static void DropSettledOwedPurchases()
    {
        bool isSettled =
            CloudSaveManager.HasDownloadedThisSession
            && !CloudSaveManager.IsSyncing
            && !SaveManager.SaveBlock
            && !SaveManager.ProvidersAreSuspended
            && !SavedGrantedTransactions.IsSavedValueDifferentToCurrentValue;
        if (
            isSettled
            && OwedPurchases.RemoveAll(purchase =>
                owedByEarlierRuns.Contains(purchase.transactionId) && IsGranted(purchase.transactionId)
            ) > 0
        )
            SavedOwedPurchases.Save();
    }
}

/// <summary>A paid purchase, by what it takes to grant it again.</summary>
[Serializable]
public sealed class OwedPurchase
{
    public string productId = "";
    public string transactionId = "";
}

public sealed class SaveValueOwedPurchases : SaveValue<List<OwedPurchase>>
{
    protected override void Validate(List<OwedPurchase> value)
    {
        if (value.Exists(purchase => purchase?.productId is null || purchase.transactionId is null))
            throw new ArgumentException("An owed purchase lacks its product or its transaction.");
    }
}
