/*
 * Keeps one goal in four saved values and measures it whenever an upgrade or unlock event arrives.
 * Set stores a goal, announces it and measures it at once; later events run OnProgressUpdate,
 * which reports progress and raises OnGoalCompleted when the target is met. A completed goal stays
 * in place until RefreshCheapestGoal picks the next, called by GoalRefreshHelper or after a load.
 * Initialise must run before the managers raise the events it listens to.
 */
using Gameplay.Goals;
using Quib.Analytics;
using Quib.Save;
using Stage = PetShop.Game.CurrentLevelPropertiesAccessor;

namespace PetShop.Game;

/// <summary>Offers one small goal at a time, by turns a run of level-ups and an unlock.</summary>
[SaveCategory("Goals")]
public static class GoalSystem
{
    const int defaultRequiredUpgradeCount = 5;

    [ManagedSaveValue("Current Goal Id", false)]
    static SaveValueInt currentGoalId = null!;

    [ManagedSaveValue("Goal Start Level", false)]
    static SaveValueInt currentGoalStartLevel = null!;

    [ManagedSaveValue("RequiredAmount", false)]
    static SaveValueInt currentRequiredAmount = null!;

    [ManagedSaveValue("Current Goal Type", false)]
    static SaveValueGoalType currentGoalType = null!;

    /// <summary>
    /// Stops further upgrades or unlocks from raising OnGoalCompleted again for the same goal; Set
    /// clears it.
    /// </summary>
    static bool completedCurrentGoal;

    public static event Action? OnGoalSet;
    public static event Action<int>? OnGoalProgress;
    public static event Action? OnGoalCompleted;

    public static GoalType CurrentGoalType => currentGoalType.Value;

    /// <summary>A product index or an unlock index, as the type says.</summary>
    public static int CurrentGoalId => currentGoalId.Value;
    public static int RequiredAmount => currentRequiredAmount.Value;

    static int StartLevel => currentGoalStartLevel.Value;

    /// <summary>Whether the goal names something of this stage, starts from a level reached and can be bought.</summary>
    static bool IsAttainable =>
        CurrentGoalId >= 0
        && RequiredAmount > 0
        && CurrentGoalType switch
        {
            GoalType.Unlock => CurrentGoalId < Stage.GetUnlockCount(),
            GoalType.Upgrade => CurrentGoalId < Stage.GetStageProductCount()
                && StartLevel >= 0
                && StartLevel <= UpgradeManager.GetProductUpgradeLevel(CurrentGoalId)
                && RequiredAmount <= Stage.GetMaxLevel(CurrentGoalId) - StartLevel,
            _ => false,
        };

    /// <summary>
    /// Call once: nothing unsubscribes, and a second call would send the analytics event twice for
    /// each completion.
    /// </summary>
    public static void Initialise()
    {
        UpgradeManager.ProductUpgraded += OnProgressUpdate;
        UnlockManager.UnlockAdded += OnProgressUpdate;
        UpgradeManager.UpgradesInitialised += OnUpgradesLoad;
        StageManager.OnStageChangeComplete += PickFirstGoal;
        OnGoalCompleted += OnComplete;
    }

    /// <summary>
    /// The current type is passed as the previous one, which makes the two kinds alternate; it is
    /// read before Set overwrites it.
    /// </summary>
    public static void RefreshCheapestGoal(bool upgradeOnly) => Set(Cheapest(CurrentGoalType, upgradeOnly));

    /// <summary>
    /// Raises OnGoalProgress as well as answering, except when the goal is not attainable. Upgrade
    /// progress counts from the start level: start 10, now 13 gives 3, so a required 5 is not met.
    /// An unlock counts as 0 or 1.
    /// </summary>
    public static bool CheckGoalComplete()
    {
        if (!IsAttainable)
            return false;
        var isUpgrade = CurrentGoalType == GoalType.Upgrade;
        var progress =
            isUpgrade ? UpgradeManager.GetProductUpgradeLevel(CurrentGoalId) - StartLevel
            : UnlockManager.IsUnlockUnlocked(CurrentGoalId) ? 1
            : 0;
        OnGoalProgress?.Invoke(progress);
        return progress >= (isUpgrade ? RequiredAmount : 1);
    }

    public static void OnProgressUpdate()
    {
        if (!CheckGoalComplete() || completedCurrentGoal)
            return;
        OnGoalCompleted?.Invoke();
        completedCurrentGoal = true;
    }

    static void OnUpgradesLoad()
    {
        if (!currentGoalId.HoldsValue || !IsAttainable)
        {
            PickFirstGoal();
            return;
        }
        OnGoalSet?.Invoke();
        OnProgressUpdate();
        // OnProgressUpdate leaves a completed goal in place, so a loaded goal that is already met
        // is replaced here instead of waiting for the scene to ask.
        if (CheckGoalComplete())
            RefreshCheapestGoal(false);
    }

    /// <summary>
    /// Level-ups if any are left, whatever came before: only a completed goal asks for the next,
    /// so a pick that found nothing would leave the player without goals for good.
    /// </summary>
    static void PickFirstGoal()
    {
        var goal = Cheapest(GoalType.None, upgradeOnly: true);
        Set(goal.Type == GoalType.None ? Cheapest(GoalType.None, upgradeOnly: false) : goal);
    }

    static Goal Cheapest(GoalType previous, bool upgradeOnly)
    {
        // The None goal is the answer when nothing qualifies: its id of -1 and amount of 0 make it
        // unattainable, and its maximal cost lets a cheaper candidate replace it. Comparisons are
        // strict, so on equal cost the earlier candidate stays.
        var best = new Goal(GoalType.None, Id: -1, Amount: 0, StartLevel: 0, double.MaxValue);
        // After a level-up goal, runs are left out while unlocks remain; if upgradeOnly is set as
        // well, the result is the None goal.
        if (previous != GoalType.Upgrade || UnlockManager.HasAllUnlocks)
            foreach (var run in Enumerable.Range(0, Stage.GetStageProductCount()).Select(LevelRun))
                if (run.Amount > 0 && run.Cost < best.Cost)
                    best = run;

        for (var unlock = 0; !upgradeOnly && unlock < Stage.GetUnlockCount(); unlock++)
        {
            if (previous == GoalType.Unlock && best.Type != GoalType.None)
                break;
            if (!UnlockManager.IsUnlockUnlocked(unlock) && Stage.GetUnlockCost(unlock) < best.Cost)
                best = new(GoalType.Unlock, unlock, Amount: 1, StartLevel: 0, Stage.GetUnlockCost(unlock));
        }
        return best;
    }

    static Goal LevelRun(int product)
    {
        var level = UpgradeManager.GetProductUpgradeLevel(product);
        // Five levels, plus five for each level reward already unlocked: 2 rewards give 15. The
        // levels left cap that, so level 40 of 50 gives 10, and a product at its maximum gives 0,
        // which Cheapest skips.
        var wanted = defaultRequiredUpgradeCount * (Stage.GetUnlockedLevelRewardCount(product, level) + 1);
        var amount = Math.Min(wanted, Stage.GetMaxLevel(product) - level);
        return new(GoalType.Upgrade, product, amount, level, Stage.GetProductUpgradesCost(product, level, amount));
    }

    static void Set(Goal goal)
    {
        // The flag is cleared and the four values are written before the event, because listeners
        // read them at once. A newly picked goal then reports progress 0, which resets the
        // display's bar.
        completedCurrentGoal = false;
        currentGoalStartLevel.Value = goal.StartLevel;
        currentGoalId.Value = goal.Id;
        currentGoalType.Value = goal.Type;
        currentRequiredAmount.Value = goal.Amount;
        OnGoalSet?.Invoke();
        OnProgressUpdate();
    }

    static void OnComplete()
    {
        var subject = CurrentGoalType switch
        {
            GoalType.Upgrade => Stage.GetProductName(CurrentGoalId),
            GoalType.Unlock => Stage.GetUnlockName(CurrentGoalId),
            _ => "Empty",
        };
        AnalyticsManager.SendAnalyticEvent(
            "progression",
            new("progression", "mini_mission"),
            new("progression1", CurrentGoalType),
            new("progression2", subject)
        );
    }

    readonly record struct Goal(GoalType Type, int Id, int Amount, int StartLevel, double Cost);
}

/// <summary>Lets a scene's events ask for the next goal.</summary>
public sealed class GoalRefreshHelper : SceneComponent
{
    public void RefreshGoals() => GoalSystem.RefreshCheapestGoal(false);
}
