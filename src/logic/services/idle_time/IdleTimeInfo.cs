namespace Quib.IdleTime;

public enum IdleTriggerOrigin
{
    AppStart,
    AppResume,
}

/// <summary>One absence in whole seconds, negative if it seems to have begun in the future.</summary>
[Serializable]
public sealed class IdleTimeInfo(int timeAwayInSeconds)
{
    public int timeAwayInSeconds = timeAwayInSeconds;

    public IdleTimeInfo()
        : this(0) { }

    public int TimeAwayInSeconds => timeAwayInSeconds;

    /// <summary>How many midnights have passed since the absence began.</summary>
    public int CalendarDaysAway => (DeviceClock.Now.Date - TrustedClock.Now.AddSeconds(-timeAwayInSeconds).Date).Days;

    public void ResetTimeAway() => timeAwayInSeconds = 0;

    public void IncrementTimeAway(int timeAwayInSeconds) => this.timeAwayInSeconds += timeAwayInSeconds;
}

/// <summary>One measurement, which all of its listeners share.</summary>
public sealed record IdleTimeEventInfo(IdleTriggerOrigin IdleTriggerOrigin, IdleTimeInfo IdleTimeInfo);

/// <summary>A component of the active or the persistent scene that hears of every absence, however short.</summary>
public interface IIdleTimeListener
{
    void OnRecoverFromIdle(IdleTimeEventInfo idleTimeEventInfo);
}

/// <summary>Lets a scene bind to the absences that are long enough to matter.</summary>
public sealed class IdleTimeListenerAndBroadcaster : SceneComponent
{
    public int idleProcessThreshold = 120;
    public readonly EngineEvent<int> recoverIdleSecondsEvent = new();
    public readonly EngineEvent<IdleTimeEventInfo> recoverIdleDetailedEvent = new();

    public void OnRecoverFromIdle(IdleTimeEventInfo idleTimeEventInfo)
    {
        int seconds = idleTimeEventInfo.IdleTimeInfo.TimeAwayInSeconds;
        if (seconds < idleProcessThreshold)
            return;
        recoverIdleSecondsEvent.Invoke(seconds);
        recoverIdleDetailedEvent.Invoke(idleTimeEventInfo);
    }
}
