using Quib.IdleTime;

namespace Quib.DailyReward;

/// <summary>Runs the calendar of one reward on the trusted clock; what the reward is, is bound to its events.</summary>
public sealed class DailyRewardHandler : SceneComponent
{
    /// <summary>Unique among the handlers that are loaded at the same time.</summary>
    public string saveKey = "";

    /// <summary>Makes each day of the calendar one minute of the clock.</summary>
    public bool useDebugOneMinuteMode;
    public readonly EngineEvent<int> collectStreakValueSetEvent = new();
    public readonly EngineEvent canClaimEvent = new();
    public readonly EngineEvent waitingForNextRewardEvent = new();
    public readonly EngineEvent<int> timeUntilNextRewardUpdatedEvent = new();
    public readonly EngineEvent missedNextRewardEvent = new();
    public readonly EngineEvent<DailyRewardClaimInfo> claimRewardEvent = new();

    SetTimer timerToNextDay = null!;
    bool hasInitialized;

    public DailyRewardState? RewardState { get; private set; }
    public string SaveKey => saveKey;
    public DateTime CurrentDateTime => IdleTimeManager.GetTrustedDateTimeNow();

    double SecondsUntilClaim => TrustedClock.Between(CurrentDateTime, RewardState!.NextClaimDate).TotalSeconds;

    /// <summary>Positive while waiting, zero while claimable, negative once missed.</summary>
    int DaysUntilClaim =>
        !useDebugOneMinuteMode
            ? (RewardState!.NextClaimDate.Date - CurrentDateTime.Date).Days
            : (int)SecondsUntilClaim switch
            {
                > 0 => 1,
                < -59 => -1,
                _ => 0,
            };

    /// <summary>Does not check that the reward is claimable: offer it only after <see cref="canClaimEvent"/>.</summary>
    public void OnClaimReward()
    {
        int streak = (RewardState?.CollectStreak ?? 0) + 1;
        RewardState = new(GetNextDay(), streak);
        UpdateState();
        claimRewardEvent.Invoke(new(streak));
    }

    public void SetRewardState(DailyRewardState rewardState)
    {
        RewardState = rewardState;
        if (hasInitialized)
            UpdateState();
    }

    public DateTime GetNextDay()
    {
        var now = CurrentDateTime;
        return useDebugOneMinuteMode ? now.Date + new TimeSpan(now.Hour, now.Minute + 1, 0) : now.Date.AddDays(1);
    }

    /// <summary>Ends the streak; the reward opens again on the next day.</summary>
    public void ResetRewardState()
    {
        RewardState = new(GetNextDay(), 0);
        UpdateState();
    }

    public void UpdateState()
    {
        if (RewardState == null)
            ResetRewardState();
        switch (DaysUntilClaim)
        {
            case 0:
                canClaimEvent.Invoke();
                timerToNextDay.ActivateTimer(false);
                break;
            case > 0:
                waitingForNextRewardEvent.Invoke();
                ActivateTimer();
                break;
            default:
                missedNextRewardEvent.Invoke();
                ResetRewardState();
                break;
        }
        collectStreakValueSetEvent.Invoke(RewardState!.CollectStreak);
    }

    public void ActivateTimer()
    {
        // A running timer would keep the time it had left before a pause.
        timerToNextDay.ActivateTimer(false);
        timerToNextDay.SetTimerDuration((float)SecondsUntilClaim);
        timerToNextDay.ActivateTimer(true);
    }

    protected override void OnCreated()
    {
        timerToNextDay = Object.Add(new SetTimer { useUnscaledTime = true });
        timerToNextDay.TimerCompleteAction += UpdateState;
        timerToNextDay.SecondsRemainingUpdatedAction += timeUntilNextRewardUpdatedEvent.Invoke;
    }

    protected override void OnStart()
    {
        hasInitialized = true;
        UpdateState();
    }

    // Rather than the end of a pause: the timer also stands still under an advert or a dialog.
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && hasInitialized)
            UpdateState();
    }
}
