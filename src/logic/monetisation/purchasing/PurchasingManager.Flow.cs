using PetShop.Backends;
using Quib.Analytics;
using Quib.NativeDialog;
using Quib.Save;
using Quib.UI;

namespace Quib.Purchasing;

// A paid purchase is granted exactly once. The grant and its transaction id reach the disk in one write, and the store
// is told only once a second write has put them in the fallback copy too. A kill before the first write has the
// purchase delivered and granted again; one after it has the purchase delivered and recognised. A file damaged at rest
// after the store was told falls back on a copy that holds the grant.
public static partial class PurchasingManager
{
    const string EditorDialogTitle = "Editor Debug Purchase Decision";
    const string RestoreDialogTitle = "Restore Purchases";

    static readonly List<(StoreProduct Product, int SafeAtWrite)> awaitingDisk = [];
    static Flow? flow;

    [ManagedSaveValue("PurchasingGrantedTransactionsSaveValue", false)]
    static SaveValueListString SavedGrantedTransactions = null!;

    /// <summary>Whether the events being raised are those of a grant.</summary>
    public static bool IsGranting { get; private set; }

    static bool HandleFeedbackUi => PurchaserSettings is { HandleFeedbackUi: true };

    /// <summary>Fails at once while another purchase runs.</summary>
    public static void PurchaseProduct(
        string productId,
        string purchaseOrigin,
        Action? onPurchaseSuccess,
        Action? onPurchaseFail,
        Action? onUserCancel
    )
    {
        Note($"Begin purchase product: {productId}");
        if (flow is not null)
        {
            NoteFailure(PurchaseFailureReason.ExistingPurchasePending);
            onPurchaseFail?.Invoke();
            return;
        }

        DisplayOverlay(true);
        productId = ConfirmProductId(productId);
        flow = new(productId, purchaseOrigin, onPurchaseSuccess, onPurchaseFail, onUserCancel);
        if (Application.IsEditor)
        {
            AskDeveloper(productId);
            return;
        }
        AppFocusMethodBroadcaster.SetAppFocusTriggerInfo("purchase");
        Purchaser.BuyProduct(productId);
    }

    public static void RestorePurchases(Action? onComplete, Action? onFail)
    {
        DisplayOverlay(true);
        Note("Begin restore purchases");
        Purchaser.RestorePurchases(restored =>
        {
            Note($"Got restore purchase result. Restored: {restored}");
            DisplayOverlay(flow is not null);
            if (HandleFeedbackUi)
                Dialog.OpenDialog(
                    RestoreDialogTitle,
                    restored
                        ? "Purchases successfully restored"
                        : "There are no items available to restore at this time",
                    "OK"
                );
            (restored ? onComplete : onFail)?.Invoke();
            if (restored)
                OnPurchaseStateChange();
        });
    }

    static void AskDeveloper(string productId)
    {
        Dialog.OpenDialog(
            EditorDialogTitle,
            "Choose an option for the purchase",
            "Success",
            GetProduct(productId) is { } product
                ? () => Complete(product, product.TransactionId)
                : Failing(PurchaseFailureReason.ProductUnavailable),
            "User Cancelled",
            Failing(PurchaseFailureReason.UserCancelled),
            "Fail",
            () =>
                Dialog.OpenDialog(
                    EditorDialogTitle,
                    "Why didn't purchase complete?",
                    "Connection Error",
                    Failing(PurchaseFailureReason.Unknown),
                    "Validation Error",
                    Failing(PurchaseFailureReason.SignatureInvalid)
                )
        );

        Action Failing(PurchaseFailureReason reason) => () => OnProductPurchaseFailed(productId, reason);
    }

    static void OnProductPurchased(StoreProduct product)
    {
        // What is granted while the save is being replaced would be lost with the old one.
        if (SaveManager.SaveBlock || SaveManager.ProvidersAreSuspended)
        {
            MainThread.Post(() => OnProductPurchased(product));
            return;
        }

        // Each kept purchase is in the save or marked to be carried into it, even where the record of grants is damaged.
        if (IsGranted(product.TransactionId!) || IsOwed(product.TransactionId!))
            Note($"Purchase already granted: {product.TransactionId}");
        else
            Complete(product, product.TransactionId);
        SaveAndFinish(product);
    }

    /// <param name="paidTransaction">The store's transaction; for a purchase that is owed, the one it was paid in.</param>
    static void Complete(StoreProduct product, string? paidTransaction)
    {
        Note(
            Lines(
                "Purchase purchase complete: ",
                $"Product ID: {product.Definition.Id}",
                $"Transaction ID: {paidTransaction}",
                $"Price: {product.Metadata.LocalizedPrice}",
                $"Receipt: {ReceiptHelper.Masked(product.Receipt)}"
            )
        );
        bool isRepeat = paidTransaction is not null && IsOwed(paidTransaction);
        var own = isRepeat ? null : TakeFlow(product.Definition.Id);
        string guid = Guid.NewGuid().ToString();
        TransactionId transactionId = Application.IsEditor ? new(guid, null) : new(paidTransaction, guid);

        // One listener's error must not cost the player what another gives.
        IsGranting = true;
        PlayerPurchaseHistory.OnPurchasedProduct(product.Definition.Id);
        Guarded.Raise(PurchaseTransactionGeneratedAction, listener => listener(transactionId));
        OnPurchaseStateChange();
        if (own is not null)
            End(own.OnSuccess);
        Guarded.Raise(PurchasedProductAction, listener => listener(product));
        IsGranting = false;

        if (paidTransaction is not null)
            SavedGrantedTransactions.ValueOrNew().Add(paidTransaction);
        if (isRepeat)
            return;
        if (!Application.IsEditor && paidTransaction is not null)
            Owe(product.Definition.Id, paidTransaction);
        AnalyticsManager.SendAnalyticEvent(
            new AnalyticsEventPurchase(product, transactionId, own?.Origin ?? ""),
            false
        );
    }

    /// <summary>A cloud save may come in after a purchase and know nothing of it; the purchase then moves over to it.</summary>
    static void OnLoadedSaveState()
    {
        MarkOwedPurchasesForTheReplacedSave();
        MainThread.Post(CarryOwedPurchases);
    }

    /// <summary>If the disk refuses, the purchase is finished once two later writes have succeeded.</summary>
    static void SaveAndFinish(StoreProduct product)
    {
        int safeAtWrite = PreferenceStore.Writes + 2;
        awaitingDisk.Add((product, safeAtWrite));
        SaveManager.SaveAll();
        while (PreferenceStore.Writes < safeAtWrite && PreferenceStore.Flush(evenIfUnchanged: true)) { }
    }

    static void FinishSavedPurchases()
    {
        foreach (var (product, _) in awaitingDisk.Where(IsSafe))
            Purchaser.FinishPurchase(product);
        awaitingDisk.RemoveAll(IsSafe);
        DropSettledOwedPurchases();

        static bool IsSafe((StoreProduct, int SafeAtWrite) awaiting) => awaiting.SafeAtWrite <= PreferenceStore.Writes;
    }

    static void OnProductPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        if (TakeFlow(productId) is not { } own)
            return;
        NoteFailure(reason);
        bool cancelled = reason == PurchaseFailureReason.UserCancelled;
        if (!cancelled && HandleFeedbackUi)
        {
            Note("Display something went wrong");
            Dialog.DisplayGenericSomethingWentWrongCheckInternetDialog();
        }
        End(cancelled ? own.OnCancel : own.OnFail);
    }

    static Flow? TakeFlow(string productId)
    {
        if (flow?.ProductId != productId)
            return null;
        (var own, flow) = (flow, null);
        return own;
    }

    /// <summary>The outcome may start the next purchase, which then keeps the overlay.</summary>
    static void End(Action? outcome)
    {
        if (outcome is not null)
            Guarded.Run(outcome);
        Note("End purchase process");
        DisplayOverlay(flow is not null);
    }

    static void DisplayOverlay(bool display)
    {
        if (HandleFeedbackUi)
            LoadingScreenController.Display(display, "");
    }

    static void NoteFailure(PurchaseFailureReason reason) => Note($"Purchase failed. Reason: {reason}");

    sealed record Flow(string ProductId, string Origin, Action? OnSuccess, Action? OnFail, Action? OnCancel);
}
