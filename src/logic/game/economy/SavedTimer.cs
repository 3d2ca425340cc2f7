using Quib;
using Quib.IdleTime;
using Quib.Save;

namespace PetShop.Game;

/// <summary>A countdown that survives a restart, and can go on while the player is away.</summary>
public sealed class SavedTimer : SetTimer, ISaveValueVariant, IIdleTimeListener
{
    public string timerID = "";

    /// <summary>Whether a timer that was saved as run out raises its bound completion event when it loads.</summary>
    public bool playCompleteActionOnLoad;
    public bool countdownWhileOffline;

    [ManagedSaveValue("TimeRemaining", false)]
    SaveValueDouble saveValueTimeRemaining = null!;

    public string SaveValueVariant => timerID;

    /// <summary>As of the last load or save.</summary>
    public double SavedTimeRemaining => saveValueTimeRemaining.Value;

    public void OnRecoverFromIdle(IdleTimeEventInfo idleTimeEventInfo)
    {
        Log.Info("Recovery from idle...");
        if (!countdownWhileOffline)
            return;
        Log.Info("Processing idle time...");
        IncrementRemainingTime(
            -Math.Max(0, Math.Min(idleTimeEventInfo.IdleTimeInfo.TimeAwayInSeconds, SecondsRemaining))
        );
    }

    protected override void OnStart()
    {
        if (saveValueTimeRemaining.HoldsValue)
            LoadState();
        else
            base.OnStart();
        saveValueTimeRemaining.SetGrabSaveValueFunction(() => TimeRemaining);
    }

    void LoadState()
    {
        Log.Info("Loading timer...");
        if (SavedTimeRemaining > 0)
        {
            ActivateTimer(true);
            SetTimeRemaining(SavedTimeRemaining);
        }
        else if (playCompleteActionOnLoad)
            timerCompleteEvent.Invoke();
    }
}
