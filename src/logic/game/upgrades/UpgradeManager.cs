/*
 * Holds the saved product levels as a list indexed by item ID. Initialise subscribes to the scene
 * and stage events, which clamp or reset the levels; AddProductLevels raises a single one.
 * ProductUpgraded names no product, so listeners read the levels they need again.
 */
using Quib;
using Quib.Analytics;
using Quib.Save;
using Stage = PetShop.Game.CurrentLevelPropertiesAccessor;

namespace PetShop.Game;

/// <summary>Keeps the level of each product of the current stage; level 0 is a station not yet built.</summary>
[SaveCategory("Upgrades")]
public static class UpgradeManager
{
    [ManagedSaveValue("Product Levels", false)]
    static SaveValueListInt savedProductLevels = null!;

    public delegate void ProductUpgradeNotify();

    public static event ProductUpgradeNotify? ProductUpgraded;
    public static event Action? UpgradesInitialised;

    /// <summary>The saved list, topped up with defaults if it is short or a reset has just wiped it.</summary>
    public static List<int> productLevels
    {
        get
        {
            if (savedProductLevels.Value is not { } levels)
                savedProductLevels.Value = levels = [];
            // Fills missing entries from the stage's defaults. With three products, a saved list
            // of 4 and only the second product built by default, the result is 4, 1, 0.
            while (levels.Count < Stage.GetStageProductCount())
                levels.Add(Stage.GetProductDefaultBuilt(levels.Count) ? 1 : 0);
            return levels;
        }
        set => savedProductLevels.Value = value;
    }

    public static void Initialise()
    {
        SceneLoader.LoadedFirstValidSceneAction += OnLoadedFirstValidScene;
        StageManager.OnStageChanged += ClearUpgrades;
        StageManager.OnReloadGame += ClampLevels;
    }

    public static int GetProductUpgradeLevel(int itemId) => productLevels[itemId];

    public static void AddProductLevels(int itemId, int amount)
    {
        // The item ID must be a valid index, and the amount is added without a clamp.
        productLevels[itemId] += amount;
        AnalyticsManager.SendAnalyticEvent(
            "progression",
            new("progression", "generator_upgrade"),
            new("progression1", StageManager.CurrentStage),
            new("progression2", itemId),
            new("score", productLevels[itemId])
        );
        ProductUpgraded?.Invoke();
    }

    public static void ClearUpgrades()
    {
        productLevels = [];
        // Reading the emptied list refills it with the new stage's defaults, so listeners already
        // see those when ProductUpgraded is raised.
        ClampLevels();
        ProductUpgraded?.Invoke();
    }

    static void OnLoadedFirstValidScene()
    {
        ClampLevels();
        UpgradesInitialised?.Invoke();
        ProductUpgraded?.Invoke();
    }

    static void ClampLevels()
    {
        var levels = productLevels;
        // Brings saved levels into the current stage's range: with a maximum of 10, 12 becomes 10
        // and -1 becomes 0.
        for (var product = 0; product < Stage.GetStageProductCount(); product++)
            levels[product] = Math.Clamp(levels[product], 0, Stage.GetMaxLevel(product));
    }
}
