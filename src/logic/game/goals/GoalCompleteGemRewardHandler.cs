/*
 * Raises a saved counter and the hard currency by one when GoalSystem reports a completed goal,
 * until the counter reaches the cap, and zeroes the counter when the stage changes.
 */
using Quib.Save;

namespace PetShop.Game;

/// <summary>Pays a gem for each completed goal, up to a cap for each stage.</summary>
public sealed class GoalCompleteGemRewardHandler : SceneComponent
{
    public int capPerLevel;
    public readonly EngineEvent onGemsAwarded = new();

    [ManagedSaveValue("Current Level Gems Earned", false)]
    SaveValueInt count = null!;

    /// <summary>
    /// With a cap of 3, counts 0 to 2 give true and 3 gives false. GoalProgressDisplay reads this
    /// too, to decide whether a new goal shows the reward icon.
    /// </summary>
    public bool GemAvailable => count.Value < capPerLevel;

    public void AwardGems()
    {
        if (!GemAvailable)
            return;
        count.Value++;
        CurrencyWallet.Hard.AddCurrency(1);
        onGemsAwarded.Invoke();
    }

    protected override void OnStart()
    {
        GoalSystem.OnGoalCompleted += AwardGems;
        StageManager.OnStageChanged += ResetCount;
    }

    protected override void OnDestroyed()
    {
        GoalSystem.OnGoalCompleted -= AwardGems;
        StageManager.OnStageChanged -= ResetCount;
    }

    void ResetCount() => count.Value = 0;
}
