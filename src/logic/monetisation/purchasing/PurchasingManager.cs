/*
 * Connects the game to the store: it loads the catalogue, starts the purchaser and answers what
 * the player owns. InitializeOnAssemblyLoad reads the settings and, if they list products, leaves
 * Initialize to run when the first valid scene has loaded. Initialize readies the saved records
 * before it starts the purchaser, whose success refreshes the saved list of owned products, tells
 * the listeners and then carries over owed purchases, and whose failure leads to a timed retry.
 * Ownership is read from live receipts once the store has started, and from the saved list until
 * then.
 */
using System.Diagnostics.CodeAnalysis;
using PetShop.Backends;
using Quib.Analytics;
using Quib.CloudSave;
using Quib.Save;

namespace Quib.Purchasing;

/// <summary>The one entry point for store purchases: the catalogue, what the player owns, and the purchase flow.</summary>
[SaveCategory("Purchasing")]
public static partial class PurchasingManager
{
    const float RetrySeconds = 5;

    static readonly Purchaser Purchaser = new();
    static PurchaserSettings? PurchaserSettings;
    static StoreProductDefinition[] StoreProductDefinitions = [];

    [ManagedSaveValue("PurchasingOfflinePurchasesSaveValue", false)]
    static SaveValueListString SavedOfflinePurchases = null!;

    [ManagedSaveValue("PurchasingPurchaseHistorySaveValue", true)]
    static SaveValuePlayerPurchaseHistory SavedPlayerPurchaseHistory = null!;

    /// <summary>The store has initialised, or what the player owns may have changed.</summary>
    public static event Action? PurchasingStateChangedAction;

    public static event Action<TransactionId>? PurchaseTransactionGeneratedAction;

    /// <summary>
    /// Raised once for each paid purchase, also for one that outlived its flow or its run. What a product gives must
    /// therefore be given here, by a listener that always exists; it is saved before the purchase is finished.
    /// </summary>
    public static event Action<StoreProduct>? PurchasedProductAction;

    /// <summary>
    /// Empty rather than null while no settings are loaded, so callers can enumerate it at any
    /// time.
    /// </summary>
    public static IReadOnlyList<ProductDefinition> ProductDefinitions => PurchaserSettings?.ProductDefinitions ?? [];
    public static bool IsInitialized => Purchaser.IsInitialized();

    /// <summary>What the store last reported as owned.</summary>
    public static List<string> OfflinePurchases => SavedOfflinePurchases.ValueOrNew();

    public static PlayerPurchaseHistory PlayerPurchaseHistory => SavedPlayerPurchaseHistory.ValueOrNew();

    /// <summary>
    /// Adds up the catalogue's basePrice, not what the store charged. Bought ids priced 2 and 3
    /// plus one that the catalogue lacks give 5, as the unknown id counts as 0.
    /// </summary>
    public static float PlayerTotalSpend =>
        PlayerPurchaseHistory.purchasedProductIds.Sum(id =>
            ProductDefinitions.FirstOrDefault(product => product.Id == id)?.basePrice ?? 0
        );

    public static void InitializeOnAssemblyLoad()
    {
        PurchaserSettings = PurchaserSettings.GetSettings();
        if (PurchaserSettings is null)
            DebugLogger.LogError<PurchasingLogs>("No IAPSettings found. Create settings through the Quib menu");
        else if (ProductDefinitions is [])
            DebugLogger.LogError<PurchasingLogs>(
                "No products added to the PurchaserSettings. Access the settings through the Quib menu"
            );
        else
            SceneLoader.LoadedFirstValidSceneAction += Initialize;

        // Attached here rather than in Initialize, so that a purchase delivered as soon as the
        // store starts already finds its handler.
        Purchaser.ProductPurchasedAction += OnProductPurchased;
        Purchaser.ProductPurchaseFailedAction += OnProductPurchaseFailed;
    }

    /// <summary>
    /// Must run only once, since a second call would attach each handler again. A retry after a
    /// failed start therefore calls InitializePurchasing directly.
    /// </summary>
    public static void Initialize()
    {
        Note("Initialize Purchasing Manager");
        PrepareRecords();
        LoadOwedPurchases();
        Purchaser.InitializeCompleteAction += OnPurchaserInitializeComplete;
        Purchaser.InitializeFailedAction += PurchaserInitializeFailedAction;
        SceneLoader.LoadedSceneAction += OnLoadedScene;
        SaveStateManager.LoadedSaveStateAction += OnLoadedSaveState;
        PreferenceStore.Flushed += FinishSavedPurchases;
        CloudSaveManager.SaveUploadedAction += DropSettledOwedPurchases;

        // Each row's Id serves as both ids of its definition. The array is kept in a field because
        // the retry passes it to the purchaser again.
        StoreProductDefinitions =
        [
            .. ProductDefinitions.Select(row => new StoreProductDefinition(row.Id, row.Id, row.productType)),
        ];
        Note(Lines(["Product definitions: ", .. ProductDefinitions.Select(row => row.Id)]));
        Purchaser.InitializePurchasing(StoreProductDefinitions);
    }

    public static void SetPlayerPurchaseHistory(PlayerPurchaseHistory history) =>
        SavedPlayerPurchaseHistory.Value = history;

    /// <summary>The id that the store knows a catalogue product by; any other id as it is.</summary>
    public static string ConfirmProductId(string productId) =>
        PurchaserSettings?.GetProduct(productId)?.Id ?? productId;

    public static StoreProduct? GetProduct(string productId) => Purchaser.GetProduct(ConfirmProductId(productId));

    /// <summary>
    /// Has one entry for each catalogue row, in the same order, and null where GetProduct finds
    /// nothing, so its indexes match those of ProductDefinitions.
    /// </summary>
    public static StoreProduct?[] GetAllProducts() => [.. ProductDefinitions.Select(row => GetProduct(row.Id))];

    /// <summary>
    /// Always false in the editor. A product on the saved list counts as owned until the store has
    /// started; from then on only a receipt counts, whatever the list says.
    /// </summary>
    public static bool HasPurchasedProduct(string productId) =>
        !Application.IsEditor
        && (
            IsInitialized
                ? GetProduct(productId) is { HasReceipt: true }
                : OfflinePurchases.Contains(ConfirmProductId(productId))
        );

    /// <summary>
    /// Gives null and false in the editor, for an unknown product and for one without a receipt, so
    /// the purchaser is asked only about products that have one.
    /// </summary>
    public static bool TryGetSubscriptionInfo(string productId, [NotNullWhen(true)] out SubscriptionInfo? info)
    {
        info =
            !Application.IsEditor && GetProduct(productId) is { HasReceipt: true } product
                ? Purchaser.GetSubscriptionInfo(product)
                : null;
        return info is not null;
    }

    /// <summary>
    /// Products without subscription info become null in the Select, and OfType then drops them.
    /// </summary>
    public static List<SubscriptionInfo> GetAllSubscriptionInfos() =>
        [
            .. ProductDefinitions
                .Select(row => TryGetSubscriptionInfo(row.Id, out var info) ? info : null)
                .OfType<SubscriptionInfo>(),
        ];

    public static void SyncOfflinePurchases()
    {
        // Before the store has started, HasPurchasedProduct answers from the saved list itself, so
        // rebuilding it then would only filter the list by its own contents.
        if (!IsInitialized)
            return;
        SavedOfflinePurchases.Value = [.. ProductDefinitions.Select(row => row.Id).Where(HasPurchasedProduct)];
        SavedOfflinePurchases.Save();
        Note(Lines(["Synced offline purchases. Purchases: ", .. OfflinePurchases]));
    }

    public static void OnPurchaseStateChange()
    {
        Note("Purchase state change detected");
        // The list is synced before the event is raised, so that listeners who read
        // OfflinePurchases see the new state.
        SyncOfflinePurchases();
        Guarded.Raise(PurchasingStateChangedAction, static listener => listener());
    }

    static void PrepareRecords()
    {
        // The results are discarded: these calls are made only so that each record has a value
        // before it is used.
        SavedOfflinePurchases.ValueOrNew();
        SavedPlayerPurchaseHistory.ValueOrNew();
        SavedGrantedTransactions.ValueOrNew();
    }

    /// <summary>A reset or a restored save replaces the records, but not what the store says is owned.</summary>
    static void OnLoadedScene(Scene scene)
    {
        if (scene.BuildIndex != 0)
            return;
        PrepareRecords();
        SyncOfflinePurchases();
    }

    static void OnPurchaserInitializeComplete()
    {
        Note("PurchaserInitialized");
        SyncOfflinePurchases();
        Guarded.Raise(PurchasingStateChangedAction, static listener => listener());
        // Takes up the marks that CarryOwedPurchases left alone while the store had not started. A
        // purchase whose product GetProduct cannot find keeps its mark for a later call.
        CarryOwedPurchases();
    }

    static void PurchaserInitializeFailedAction()
    {
        DebugLogger.LogError<PurchasingLogs>("Purchaser failed to initialize", typeof(PurchasingManager));
        // Each failed attempt comes back to this handler and starts a new timer, so attempts go
        // on, RetrySeconds after each failure, until one succeeds. The timer persists across
        // scenes, so a scene change does not end the retries.
        SetTimer.StartTimer(
            RetrySeconds,
            () =>
            {
                Note("Attempting to initialize purchase again");
                Purchaser.InitializePurchasing(StoreProductDefinitions);
            },
            objectName: "Timer_PurchasingInitialization_Retry",
            persistAcrossScenes: true
        );
    }

    static string Lines(params IEnumerable<string> lines) => string.Join(Environment.NewLine, lines);

    static void Note(string message) => DebugLogger.Log<PurchasingLogs>(message, typeof(PurchasingManager));
}
