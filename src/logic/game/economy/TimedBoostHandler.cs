namespace PetShop.Game;

/// <summary>Runs one boost on a saved timer; what the boost does is bound to its two events.</summary>
public sealed class TimedBoostHandler : SceneComponent
{
    public string boostID = "";
    public float boostValue;

    /// <summary>The seconds that one activation adds.</summary>
    public float boostDuration;
    public SavedTimer boostTimer = null!;

    /// <summary>Also raised when a running boost is restored, but not when one is extended.</summary>
    public readonly EngineEvent<float> onBoostActivated = new();
    public readonly EngineEvent<float> onBoostExpired = new();

    public string BoostID => boostID;
    public float BoostValue => boostValue;

    /// <summary>Starts the boost, or extends it up to the timer's duration.</summary>
    public void ActivateBoost()
    {
        if (boostTimer.TimerIsActive)
        {
            boostTimer.SetTimeRemaining(
                Math.Min(boostTimer.TimeRemaining + boostDuration, boostTimer.GetTimerDuration())
            );
            return;
        }
        onBoostActivated.Invoke(boostValue);
        boostTimer.ActivateTimer(true);
        boostTimer.SetTimeRemaining(boostDuration);
    }

    public void EndBoost() => onBoostExpired.Invoke(boostValue);

    protected override void OnCreated() => boostTimer.TimerCompleteAction += EndBoost;

    protected override void OnStart()
    {
        if (boostTimer.SavedTimeRemaining > 0)
            onBoostActivated.Invoke(boostValue);
    }
}
