using Quib;
using Stage = PetShop.Game.CurrentLevelPropertiesAccessor;

namespace PetShop.Game;

/// <summary>Counts the stage's stars: one for each level reward reached and one for each unlock bought.</summary>
public static class StageStarHandling
{
    public static event Action? OnCurrentStarsUpdated;

    /// <summary>Raised by every recount while the stage is complete, not only the first.</summary>
    public static event Action? OnTotalReached;

    public static int CurrentStars { get; private set; }
    public static int TotalStarsRequired { get; private set; }
    public static bool IsComplete => CurrentStars >= TotalStarsRequired;
    public static string ProgressText => $"{CurrentStars}/{TotalStarsRequired}";

    static IEnumerable<int> Products => Enumerable.Range(0, Stage.GetStageProductCount());

    public static void Initialise()
    {
        SceneLoader.LoadedSceneAction += _ => CalculateTotalAvailableStars();
        UpgradeManager.ProductUpgraded += CalculateCurrentStars;
        UnlockManager.UnlockAdded += CalculateCurrentStars;
        StageManager.OnStageChangeComplete += CalculateCurrentStars;
    }

    public static void CalculateTotalAvailableStars() =>
        TotalStarsRequired = Products.Sum(Stage.GetLevelRewardCount) + Stage.GetUnlockCount();

    public static void CalculateCurrentStars()
    {
        // A stage change gets here before any scene has loaded, and the displays need the new total.
        CalculateTotalAvailableStars();
        CurrentStars =
            Products.Sum(product =>
                Stage.GetUnlockedLevelRewardCount(product, UpgradeManager.GetProductUpgradeLevel(product))
            ) + UnlockManager.TotalUnlocks;
        OnCurrentStarsUpdated?.Invoke();
        if (IsComplete)
            OnTotalReached?.Invoke();
    }
}
