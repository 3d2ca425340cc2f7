namespace Quib.DailyReward.Samples;

/// <summary>Sample of what can be bound to a handler's claim event.</summary>
public sealed class ExampleDailyRewardListener : SceneComponent
{
    public void OnClaimReward(DailyRewardClaimInfo claimInfo) =>
        Log.Info("CLAIMED REWARD. CURRENT STREAK: " + claimInfo.RewardStreak);
}
