/*
 * Answers questions about the current stage from rows cached out of the data tables. Initialise
 * waits until both the tables and the save are ready, then TryBecomeReady runs Refresh, which
 * selects the stage and fills the caches. A product index is a position in the cached products,
 * and an unlock index one in the cached active unlocks, so neither should be kept across a
 * Refresh. Value, process time and spawner count combine a product's base figures with the star
 * rewards earned so far, which FoldRewards gathers.
 */
using Localization;
using Quib.Data;
using Quib.Data.GameEntities;
using Quib.Localization;
using Quib.Save;

namespace PetShop.Game;

/// <summary>Every lookup and formula over the current stage's tables, by product index and unlock index.</summary>
/// <remarks>
/// It moves to another stage only on <see cref="Refresh"/>. A restored save changes the stage index
/// seconds before the scenes reload, and the shop on screen still needs its own rows meanwhile.
/// </remarks>
public static class CurrentLevelPropertiesAccessor
{
    static RuntimeItemDataAsset itemData = null!;
    static string stageId = "";
    static DataStageProduct[] products = [];
    static Dictionary<string, DataStageLevelReward[]> productLevelRewards = [];
    static DataStageUnlock[] unlockData = [];

    public static event Action? InitializedAction;

    /// <summary>
    /// Turns true once, after the first Refresh, and is not reset when the stage changes.
    /// </summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>
    /// Fetched on every read, unlike the cached stage rows, so it does not wait for a Refresh.
    /// </summary>
    static DataGlobals Globals => DataAccessor.GetData<DataAssetGlobals>()!.Data;

    static DataStageConfiguration Configuration =>
        DataAccessor.GetData<DataAssetStageConfigurations>()!.GetFirstDataForItem(stageId);

    public static void Initialise()
    {
        StageManager.OnStageChanged += Refresh;
        StageManager.OnReloadGame += Refresh;
        DataAccessor.OnInitialized += TryBecomeReady;
        SaveManager.InitializedAction += TryBecomeReady;
        // Called directly as well, because both sources may have been ready before the
        // subscriptions above.
        TryBecomeReady();
    }

    static void TryBecomeReady()
    {
        if (IsInitialized || !DataAccessor.IsInitialized || !SaveManager.IsIntialized)
            return;
        itemData = Resources.Load<RuntimeItemDataAsset>(RuntimeItemDataAsset.ResourcePath)!;
        // The caches are filled before the flag and the event, so listeners can use the lookups at
        // once.
        Refresh();
        IsInitialized = true;
        InitializedAction?.Invoke();
    }

    public static void Refresh()
    {
        // Must come first, since StageRows filters by this id. The stage index is a position in
        // AllValues, so 0 selects "stage01" and an index past the end throws.
        stageId = DataIdsStageID.AllValues[StageManager.CurrentStage];
        products = StageRows(DataAccessor.GetData<DataAssetStageProducts>()!);
        RefreshLevelRewards();
        RefreshUnlockData();
    }

    /// <summary>
    /// Grouping keeps the table's row order within a product. GetMaxLevel and
    /// GetProductNextRewardThreshold rely on that order rising by unlockLevel.
    /// </summary>
    public static void RefreshLevelRewards() =>
        productLevelRewards = StageRows(DataAccessor.GetData<DataAssetStageLevelRewards>()!)
            .GroupBy(row => row.productID)
            .ToDictionary(rows => rows.Key, rows => rows.ToArray());

    /// <summary>
    /// Inactive rows are dropped before indexing, so an unlock index can differ from the row's
    /// position in the table.
    /// </summary>
    public static void RefreshUnlockData() =>
        unlockData = [.. StageRows(DataAccessor.GetData<DataAssetStageUnlocks>()!).Where(row => row.isActive)];

    public static double DefaultOrderTime() => Globals.orderTime;

    public static double DefaultProcessTime() => Globals.processTime;

    public static double DefaultHc() => Globals.defaultHC;

    public static double GetStageStartingSoftCurrency() => Configuration.defaultSC;

    public static int GetStageDefaultWorkers() => Configuration.defaultWorker;

    public static int GetStageDefaultCustomers() => Configuration.defaultCustomer;

    public static int GetStageDefaultCounters() => Configuration.defaultCounter;

    public static int GetStageProductCount() => products.Length;

    public static string GetProductForId(int product) => products[product].productID;

    public static string GetProductName(int product) =>
        LocalizationManager.GetFirstItemEntryText(LocCategory.ProductUpgradesMenu, GetProductForId(product), []) ?? "";

    public static bool GetProductDefaultBuilt(int product) => products[product].defaultBuilt;

    public static bool GetProductIsActive(int product) => products[product].isActive;

    /// <summary>
    /// Four factors multiply: a modifier of 2, a level value of 10, star boosts of 3 and an unlock
    /// boost of 1.5 give 90.
    /// </summary>
    public static double GetProductValue(int product, int level) =>
        products[product].valueModifier
        * LevelRow(product, level).upgradeValue
        * GetProductValueMultiplier(product, level)
        * UnlockManager.GetUpgradeValue(DataIdsGlobalUpgradeID.ValueBoost, GetProductForId(product));

    /// <summary>
    /// Earned boosts multiply each other, so 2 and 3 give 6. Each amount is cut to a whole number
    /// first.
    /// </summary>
    public static int GetProductValueMultiplier(int product, int level) =>
        (int)FoldRewards(product, level, DataIdsLevelRewardID.ValueBoost, 1, (total, amount) => total * (int)amount);

    public static double GetProductUpgradeCost(int product, int level) =>
        products[product].costModifier * LevelRow(product, level).upgradeCost;

    /// <summary>
    /// The start level is included: from level 3, two levels add the costs of 3 and 4, given a
    /// maximum above 4.
    /// </summary>
    public static double GetProductUpgradesCost(int product, int startLevel, int numberOfLevels)
    {
        double sum = 0;
        for (var level = startLevel; level < startLevel + numberOfLevels && !GetIsMaxLevel(product, level); level++)
            sum += GetProductUpgradeCost(product, level);
        return sum;
    }

    public static bool GetIsMaxLevel(int product, int level) => level >= GetMaxLevel(product);

    /// <summary>
    /// The last star sets the maximum. A product without stars has a maximum of 0.
    /// </summary>
    public static int GetMaxLevel(int product) => Rewards(product) is [.., var last] ? last.unlockLevel : 0;

    /// <summary>
    /// Each factor below 1 shortens the time: 4 seconds with an unlock factor of 0.5, a modifier of
    /// 1 and a star factor of 0.5 give 1 second.
    /// </summary>
    public static double GetProductProcessTime(int product, int level) =>
        Globals.processTime
        * UnlockManager.GetUpgradeValue(DataIdsGlobalUpgradeID.ProductSpeed, GetProductForId(product))
        * products[product].processTimeModifier
        * GetProductSpeedMultiplier(product, level);

    public static double GetProductSpeedMultiplier(int product, int level) =>
        FoldRewards(product, level, DataIdsLevelRewardID.SpeedBoost, 1, (total, amount) => total * amount);

    /// <summary>
    /// A built product starts with one spawner, to which earned rewards add: two rewards of 1 make
    /// 3. At level 0 the count starts from 0.
    /// </summary>
    public static int GetProductSpawnerCount(int product, int level) =>
        (int)FoldRewards(
            product,
            level,
            DataIdsLevelRewardID.ProcessorAdd,
            level > 0 ? 1 : 0,
            (total, amount) => total + (int)amount
        );

    /// <summary>
    /// Stars count from 0, and an index outside the range gives 0 instead of failing. The upgrade
    /// panel passes -1 before the first star.
    /// </summary>
    public static int GetLevelRewardThreshold(int product, int star) =>
        star >= 0 && star < GetLevelRewardCount(product) ? Rewards(product)[star].unlockLevel : 0;

    /// <summary>
    /// The threshold must lie above the level: with stars at 10, 25 and 50, level 10 gives 25,
    /// while level 60 falls back to 50.
    /// </summary>
    public static int GetProductNextRewardThreshold(int product, int level)
    {
        foreach (var row in Rewards(product))
            if (row.unlockLevel > level)
                return row.unlockLevel;
        return GetMaxLevel(product);
    }

    public static int GetLevelRewardCount(int product) => Rewards(product).Length;

    /// <summary>
    /// A level equal to a threshold counts as reached: with stars at 10, 25 and 50, level 25 gives
    /// 2.
    /// </summary>
    public static int GetUnlockedLevelRewardCount(int product, int level)
    {
        var reached = 0;
        foreach (var row in Rewards(product))
            if (row.unlockLevel <= level)
                reached++;
        return reached;
    }

    /// <summary>
    /// Null for a level between thresholds, since only an exact match counts.
    /// </summary>
    public static DataStageLevelReward? GetLevelReward(int product, int level) =>
        Rewards(product).FirstOrDefault(row => row.unlockLevel == level);

    public static ObjectTemplate GetProductModel(int product) =>
        itemData.GetItemModelTemplate(GetProductForId(product));

    public static ObjectTemplate GetProductSpawnerModel(int product) =>
        itemData.GetItemSpawnerTemplate(GetProductForId(product));

    public static bool GetProductSpawnerShouldFaceInteractPoint(int product) =>
        itemData.GetItemSpawnerShouldRotate(GetProductForId(product));

    public static ObjectTemplate GetProductSignModel(int product) =>
        itemData.GetItemSignTemplate(GetProductForId(product));

    public static Sprite GetProductSprite(int product) => GetProductSprite(GetProductForId(product));

    public static Sprite GetProductSprite(string productId) => itemData.GetItemSprite(productId);

    public static int GetUnlockCount() => unlockData.Length;

    public static DataStageUnlock[] GetAllUnlocks() => unlockData;

    public static string GetUnlockName(int unlock) => unlockData[unlock].name;

    public static string GetUnlockGlobalId(int unlock) => unlockData[unlock].globalUpgradeID;

    public static string GetUnlockProduct(int unlock) => unlockData[unlock].productID;

    public static double GetUnlockValue(int unlock) => unlockData[unlock].unlockValue;

    public static double GetUnlockCost(int unlock) => unlockData[unlock].unlockCost;

    /// <summary>Speeds are stored as factors on a time, so 0.5 reads as "2 times faster".</summary>
    public static double GetUnlockReadableValue(int unlock) =>
        GetUnlockGlobalId(unlock).Contains("Speed") ? 1 / GetUnlockValue(unlock) : GetUnlockValue(unlock);

    public static bool GetCanAffordUnlock(int unlock, double amount) => amount >= GetUnlockCost(unlock);

    /// <summary>
    /// A stage without rows in a table yields an empty array, so counts become 0 instead of the
    /// lookup failing.
    /// </summary>
    static T[] StageRows<T>(DataAssetGameEntity<T> table)
        where T : DataStageRow => table.TryGetDataForItem(stageId, out var rows) ? rows : [];

    /// <summary>
    /// A product without rewards gets an empty array, but an index outside the products still
    /// throws.
    /// </summary>
    static DataStageLevelReward[] Rewards(int product) =>
        productLevelRewards.TryGetValue(GetProductForId(product), out var rows) ? rows : [];

    /// <summary>
    /// Products share one level table, and the offset picks a product's section: level 3 with an
    /// offset of 100 reads row 103. GetRow clamps the index to the table's ends.
    /// </summary>
    static DataUpgradesProduct LevelRow(int product, int level) =>
        DataAccessor.GetData<DataAssetUpgradesProducts>()!.GetRow(level + products[product].productLevelOffset);

    /// <summary>
    /// Applies the amounts of one kind of reward, from stars at or below the level, to the starting
    /// total. With no match the total comes back unchanged, so callers pass 1 for products and a
    /// base count for sums.
    /// </summary>
    static double FoldRewards(int product, int level, string rewardId, double total, Func<double, double, double> apply)
    {
        foreach (var row in Rewards(product))
        foreach (var reward in row.LevelRewardInfos)
            if (row.unlockLevel <= level && reward.rewardId == rewardId)
                total = apply(total, reward.rewardAmount);
        return total;
    }
}
