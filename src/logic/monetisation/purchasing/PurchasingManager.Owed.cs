using PetShop.Backends;
using Quib.CloudSave;
using Quib.Save;

namespace Quib.Purchasing;

// A restored save knows nothing of the purchases paid after it was made, and the store will not deliver them again.
// So each paid purchase is also kept beside the save, in a value that no save state carries and no restore replaces.
// It is the only copy that can carry a purchase into such a save, so it is kept twice, and one damaged copy costs
// nothing. When a restore replaces the save, every kept purchase is marked in the same write, and a marked one is
// granted to the restored save if that lacks it. Only a mark says that the save may lack a purchase: the record of
// granted orders may itself be damaged, and a save that never was replaced has each of its purchases already. A run
// killed during a restore leaves the marks on the disk, or restores again when it next starts, so what an earlier run
// paid is kept until this run has settled on its save and written the purchase into it, until the store will not
// deliver it again, and until a copy of that save has reached the cloud, which may otherwise come in later without it.
public static partial class PurchasingManager
{
    static readonly string[] OwedPurchasesSaveKeys =
    [
        "PurchasingOwedPurchasesSaveValue",
        "PurchasingOwedPurchasesCopySaveValue",
    ];

    static SaveValueOwedPurchases[] SavedOwedPurchases = [];
    static HashSet<string> owedByEarlierRuns = [];

    /// <summary>For each purchase of an earlier run that is settled in this run's save, how many uploads had been sent
    /// when it was found so: any upload sent after that holds it.</summary>
    static readonly Dictionary<string, int> settledAtUpload = [];

    /// <summary>Held by both copies, which a wipe or the end of a restore may leave with lists of their own until saved.</summary>
    static List<OwedPurchase> OwedPurchases => SavedOwedPurchases[0].ValueOrNew();

    static void LoadOwedPurchases()
    {
        if (SavedOwedPurchases is [])
            SavedOwedPurchases = [.. OwedPurchasesSaveKeys.Select(SaveValue.CreateInstance<SaveValueOwedPurchases>)];

        List<OwedPurchase> owed = [];
        foreach (var purchase in SavedOwedPurchases.SelectMany(copy => copy.Value ?? []))
            if (owed.Find(known => known.transactionId == purchase.transactionId) is { } known)
                known.saveWasReplaced |= purchase.saveWasReplaced;
            else
                owed.Add(purchase);
        foreach (var copy in SavedOwedPurchases)
            copy.Value = owed;
        owedByEarlierRuns = [.. owed.Select(purchase => purchase.transactionId)];
    }

    static void SaveOwedPurchases()
    {
        var owed = OwedPurchases;
        foreach (var copy in SavedOwedPurchases)
        {
            copy.Value = owed;
            copy.Save();
        }
    }

    static bool IsGranted(string transactionId) => SavedGrantedTransactions.ValueOrNew().Contains(transactionId);

    static bool IsOwed(string transactionId) =>
        OwedPurchases.Exists(purchase => purchase.transactionId == transactionId);

    /// <summary>Written to the disk with the grant itself, before the store is told.</summary>
    static void Owe(string productId, string transactionId)
    {
        OwedPurchases.Add(new() { productId = productId, transactionId = transactionId });
        SaveOwedPurchases();
    }

    /// <summary>Raised while the entries of a restored save are still only in memory, so that the marks reach the disk
    /// in the same write as the save that may lack the purchases.</summary>
    static void MarkOwedPurchasesForTheReplacedSave()
    {
        settledAtUpload.Clear();
        if (OwedPurchases is [])
            return;
        OwedPurchases.ForEach(purchase => purchase.saveWasReplaced = true);
        SaveOwedPurchases();
    }

    /// <summary>Grants each marked purchase to the save if it lacks it, once saving is free again, and clears its mark
    /// in the same write as the grant.</summary>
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
        foreach (var purchase in OwedPurchases.Where(purchase => purchase.saveWasReplaced))
            if (GetProduct(purchase.productId) is { } product)
            {
                if (!IsGranted(purchase.transactionId) && !HasForGood(product))
                    Complete(product, purchase.transactionId);
                purchase.saveWasReplaced = false;
                carried = true;
            }
        if (carried)
        {
            SaveOwedPurchases();
            SaveManager.SaveAll();
        }
    }

    /// <summary>A product bought once and for all is in a save whose history has it, even where the record of granted
    /// orders is damaged or was made before the order that the store now holds for it.</summary>
    static bool HasForGood(StoreProduct product) =>
        product.HasReceipt && PlayerPurchaseHistory.purchasedProductIds.Contains(product.Definition.Id);

    /// <summary>Lets go of what earlier runs paid once it is on the disk in the save that this run has settled on, the
    /// store has started and holds no receipt for its product, and so will not deliver it again, and an upload sent
    /// after that has reached the cloud.</summary>
    /// <remarks>A product that keeps its receipt, one bought once and for all, is kept for as long as it is owned.</remarks>
    static void DropSettledOwedPurchases()
    {
        bool isSettled =
            IsInitialized
            && CloudSaveManager.HasDownloadedThisSession
            && !CloudSaveManager.IsSyncing
            && !SaveManager.SaveBlock
            && !SaveManager.ProvidersAreSuspended
            && !SavedGrantedTransactions.IsSavedValueDifferentToCurrentValue;
        if (!isSettled)
            return;
        foreach (var purchase in OwedPurchases.Where(IsSettled))
            settledAtUpload.TryAdd(purchase.transactionId, CloudSaveManager.UploadsSent);
        if (OwedPurchases.RemoveAll(purchase => IsSettled(purchase) && IsInTheCloud(purchase)) > 0)
            SaveOwedPurchases();

        static bool IsSettled(OwedPurchase purchase) =>
            owedByEarlierRuns.Contains(purchase.transactionId)
            && !purchase.saveWasReplaced
            && GetProduct(purchase.productId) is not { HasReceipt: true };

        static bool IsInTheCloud(OwedPurchase purchase) =>
            CloudSaveManager.NewestUploadStored > settledAtUpload[purchase.transactionId];
    }
}

/// <summary>A paid purchase, by what it takes to grant it again.</summary>
[Serializable]
public sealed class OwedPurchase
{
    public string productId = "";
    public string transactionId = "";

    /// <summary>The save was replaced since the grant, and may lack this purchase until it is carried over.</summary>
    public bool saveWasReplaced;
}

public sealed class SaveValueOwedPurchases : SaveValue<List<OwedPurchase>>
{
    protected override void Validate(List<OwedPurchase> value)
    {
        if (value.Exists(purchase => purchase?.productId is null || purchase.transactionId is null))
            throw new ArgumentException("An owed purchase lacks its product or its transaction.");
    }
}
