/*
 * Saves the indexes of the bought unlocks and derives their combined effect from them. Initialise
 * must run first: it builds the value lookup, loads the icons and subscribes to the scene and
 * stage events. AddUnlock applies and stores one purchase, while Replay rebuilds the values from
 * the saved list and ClearUnlocks empties both. Other code reads the totals through
 * GetUpgradeValue and hears of purchases through UnlockAdded.
 */
using Quib;
using Quib.Analytics;
using Quib.Save;
using Stage = PetShop.Game.CurrentLevelPropertiesAccessor;

namespace PetShop.Game;

/// <summary>Remembers which of the stage's unlocks are bought and what they add up to.</summary>
[SaveCategory("Upgrades")]
public static class UnlockManager
{
    [ManagedSaveValue("Global Upgrade Levels", false)]
    static SaveValueListInt savedGlobalUpgrades = null!;
    static Dictionary<string, GlobalUpgradeValue> globalUpgradeValueLookup = [];
    static GlobalUnlockIconDataAsset iconLookup = null!;

    public delegate void UnlockNotify();

    public static event UnlockNotify? UnlockAdded;

    public static int TotalUnlocks => Bought.Count;

    public static bool HasAllUnlocks => TotalUnlocks >= Stage.GetUnlockCount();

    static List<int> Bought
    {
        get
        {
            if (savedGlobalUpgrades.Value is not { } bought)
                savedGlobalUpgrades.Value = bought = [];
            return bought;
        }
    }

    public static void Initialise()
    {
        RebuildLookup();
        iconLookup = Resources.Load<GlobalUnlockIconDataAsset>(GlobalUnlockIconDataAsset.ResourcePath)!;
        SceneLoader.LoadedFirstValidSceneAction += Replay;
        StageManager.OnStageChanged += ClearUnlocks;
        StageManager.OnReloadGame += Replay;
    }

    /// <summary>What the bought unlocks of one kind come to, or -1 for an id that is no kind.</summary>
    public static double GetUpgradeValue(string globalId, string? productId = null) =>
        globalUpgradeValueLookup.TryGetValue(globalId, out var value) ? value.GetValue(productId) : -1;

    /// <summary>
    /// Applies first, so an unlock of unknown kind throws before it is stored. UnlockAdded comes
    /// last because listeners such as CounterUpgradeHandler read the new values at once.
    /// </summary>
    public static void AddUnlock(int unlock)
    {
        Apply(unlock);
        AnalyticsManager.SendAnalyticEvent(
            "progression",
            new("progression", "global_upgrade"),
            new("progression1", StageManager.CurrentStage),
            new("progression2", unlock)
        );
        Bought.Add(unlock);
        UnlockAdded?.Invoke();
    }

    public static bool IsUnlockUnlocked(int unlock) => Bought.Contains(unlock);

    public static bool GetHasAffordableUnlock(double amount)
    {
        // Looks for one unlock that is both affordable and not yet bought; a stage without unlocks
        // gives false.
        for (var unlock = 0; unlock < Stage.GetUnlockCount(); unlock++)
            if (Stage.GetCanAffordUnlock(unlock, amount) && !IsUnlockUnlocked(unlock))
                return true;
        return false;
    }

    public static Sprite? GetIcon(string globalId, bool productSpecific) =>
        iconLookup.GetIconForUnlock(globalId, productSpecific);

    public static void ClearUnlocks()
    {
        Bought.Clear();
        RebuildLookup();
    }

    static void Replay()
    {
        // Apply accumulates, so the values must start fresh or a reload would count the saved
        // unlocks twice.
        RebuildLookup();
        Bought.RemoveAll(unlock => unlock < 0);
        // Indexes beyond the stage's unlock count stay in the list but are not applied, as the
        // stage has no data for them.
        foreach (var unlock in Bought.Where(unlock => unlock < Stage.GetUnlockCount()))
            Apply(unlock);
    }

    static void Apply(int unlock) =>
        globalUpgradeValueLookup[Stage.GetUnlockGlobalId(unlock)]
            .Apply(Stage.GetUnlockProduct(unlock), Stage.GetUnlockValue(unlock));

    static void RebuildLookup() =>
        globalUpgradeValueLookup = DataIdsGlobalUpgradeID.AllValues.ToDictionary(
            id => id,
            id => new GlobalUpgradeValue().Setup(id)
        );

    /// <summary>The value of one kind of unlock, for the whole shop and for each product.</summary>
    public sealed class GlobalUpgradeValue
    {
        bool additive;

        public double GlobalValue { get; private set; }
        public Dictionary<string, double> ProductValues { get; private set; } = [];

        public GlobalUpgradeValue Setup(string globalId)
        {
            // The ID's text decides how amounts combine, so renaming an ID can change its
            // arithmetic. CounterAdd starts at 0, and two amounts of 1 give 2; a multiplying kind
            // starts at 1, and amounts of 2 and 1.5 give 3.
            additive = globalId.Contains("Add");
            GlobalValue = additive ? 0 : 1;
            ProductValues = DataIdsProductID.AllValues.ToDictionary(id => id, _ => GlobalValue);
            return this;
        }

        /// <summary>
        /// A multiplying kind with a product value of 2 and a global value of 3 gives 6. A null or
        /// unknown product gets the global value alone.
        /// </summary>
        public double GetValue(string? productId) =>
            productId is not null && ProductValues.TryGetValue(productId, out var value)
                ? value * GlobalValue
                : GlobalValue;

        public void Apply(string? productId, double amount)
        {
            // No product means the amount counts for the whole shop. A product that is named must
            // be in ProductValues, or the lookup throws.
            if (string.IsNullOrEmpty(productId))
                GlobalValue = Combine(GlobalValue);
            else
                ProductValues[productId] = Combine(ProductValues[productId]);

            double Combine(double value) => additive ? value + amount : value * amount;
        }
    }
}
