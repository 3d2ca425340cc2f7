/*
 * Counts TimeRemaining down once per update and reports progress through events. ActivateTimer
 * starts or resumes the countdown, OnUpdate subtracts the frame's time and raises the progress
 * events, and CheckForCompletion ends the run or starts the next one. Subclasses supply only the
 * duration, which is read afresh at each refill and each fraction. Most events exist twice, as a
 * C# event and as an engine event, and the C# one is raised first.
 */
namespace Quib;

/// <summary>A countdown that raises events as it runs and when it reaches zero.</summary>
public abstract class BaseTimer : SceneComponent
{
    public sealed class IntEvent : EngineEvent<int>;

    public sealed class DoubleEvent : EngineEvent<double>;

    const float LongestFrameAfterSceneLoad = 0.2f;

    public string? description;
    public bool useUnscaledTime;
    public bool activateTimerOnStart;
    public readonly EngineEvent timerCompleteEvent = new();
    public readonly IntEvent secondsRemainingUpdatedEvent = new();
    public readonly EngineEvent<float> fractionCompleteUpdatedEvent = new();
    public readonly DoubleEvent timeUpdatedEvent = new();

    bool hasActivateBeenCalled;
    bool wasActivatedOnSceneLoad;
    bool isAppResumingFromBackground;
    int lastBroadcastSecondsRemainingValue;

    public event Action? TimerCompleteAction;
    public event Action<int>? SecondsRemainingUpdatedAction;

    public string? Description
    {
        get => description;
        set => description = value;
    }

    public double TimeRemaining { get; set; }
    public bool TimerIsActive { get; set; }

    /// <summary>Suspends the countdown. Deactivating, in contrast, discards the time that is left.</summary>
    public bool IsPaused { get; set; }

    public bool RepeatTimerOnComplete { get; set; }
    public float DeltaTimeMultiplier { get; set; } = 1;
    public bool ActivateTimerOnStart => activateTimerOnStart;
    /// <summary>
    /// Rounds up, so 0.2 seconds left still counts as 1 and zero is not shown while time remains.
    /// </summary>
    public int SecondsRemaining => (int)Math.Ceiling(TimeRemaining);
    public bool TimerIsComplete => SecondsRemaining == 0;
    public bool IsComplete => TimeRemaining == 0;

    public float CompleteFraction
    {
        get
        {
            float duration = GetTimerDuration();
            // A zero duration would divide by zero, so it reports 0. Time added beyond the
            // duration is clamped to 0 as well.
            return duration == 0 ? 0 : Maths.Clamp01((duration - (float)TimeRemaining) / duration);
        }
    }

    public abstract float GetTimerDuration();

    /// <summary>Activating refills a timer that has run out, and resumes any other where it stands.</summary>
    public virtual void ActivateTimer(bool activate)
    {
        hasActivateBeenCalled = true;
        TimerIsActive = activate;
        if (!activate)
        {
            TimeRemaining = 0;
            return;
        }

        wasActivatedOnSceneLoad = TimeHelper.IsLikelyInDeltaTimeIncreaseFromSceneLoad;
        // A fraction of 1 means no time is left. Of 10 seconds, 0 remaining gives 1 and refills,
        // while 4 remaining gives 0.6 and carries on from 4.
        if (MathF.Abs(1 - CompleteFraction) < 1e-6f)
        {
            Reset();
            timeUpdatedEvent.Invoke(TimeRemaining);
            BroadcastSecondsRemaining();
        }
    }

    /// <summary>Activates the timer, and runs the action at its next completion only.</summary>
    public void ActivateAndThen(Action action)
    {
        TimerCompleteAction += Once;
        ActivateTimer(true);

        void Once()
        {
            // Unsubscribes before running the action, so a repeating timer, or an action that
            // restarts this one, does not run it again. Deactivating does not unsubscribe it; it
            // then waits for a later completion.
            TimerCompleteAction -= Once;
            action();
        }
    }

    /// <summary>Moves the end of an active timer; a negative increment can complete it at once.</summary>
    public void IncrementRemainingTime(float increment)
    {
        if (!TimerIsActive)
            return;
        TimeRemaining += increment;
        CheckForCompletion();
    }

    public void SetTimeRemaining(double timeRemaining) => TimeRemaining = timeRemaining;

    public void Reset() => TimeRemaining = GetTimerDuration();

    public void SetToUseUnscaledTime(bool useUnscaledTime) => this.useUnscaledTime = useUnscaledTime;

    protected override void OnCreated()
    {
        // The timer may have been activated before this hook runs; deactivating it here would
        // discard that run.
        if (!hasActivateBeenCalled)
            ActivateTimer(false);
    }

    protected override void OnStart()
    {
        if (activateTimerOnStart)
            ActivateTimer(true);
    }

    protected override void OnUpdate()
    {
        if (!TimerIsActive || IsPaused)
            return;

        TimeRemaining -= TakeFrameTime() * DeltaTimeMultiplier;
        timeUpdatedEvent.Invoke(TimeRemaining);
        fractionCompleteUpdatedEvent.Invoke(CompleteFraction);
        // Listeners hear of whole seconds only when the number changes: going from 2.9 to 2.8
        // stays at 3 and is silent.
        if (SecondsRemaining != lastBroadcastSecondsRemainingValue)
            BroadcastSecondsRemaining();
        CheckForCompletion();
    }

    /// <summary>
    /// Only gaining focus sets the flag; it stays set until a running update consumes it.
    /// </summary>
    protected override void OnFocusChanged(bool hasFocus) => isAppResumingFromBackground |= hasFocus;

    /// <summary>The frame's time, or nothing when it was spent in the background or on loading a scene.</summary>
    float TakeFrameTime()
    {
        if (isAppResumingFromBackground)
        {
            isAppResumingFromBackground = false;
            return 0;
        }

        float frameTime = useUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        // Once the loading period has passed, the flag stays off until the next activation. While
        // it is on, a frame of 0.5 seconds counts as nothing, but one of 0.1 counts in full.
        wasActivatedOnSceneLoad &= TimeHelper.IsLikelyInDeltaTimeIncreaseFromSceneLoad;
        return wasActivatedOnSceneLoad && frameTime > LongestFrameAfterSceneLoad ? 0 : frameTime;
    }

    void BroadcastSecondsRemaining()
    {
        int seconds = SecondsRemaining;
        SecondsRemainingUpdatedAction?.Invoke(seconds);
        secondsRemainingUpdatedEvent.Invoke(seconds);
        lastBroadcastSecondsRemainingValue = seconds;
    }

    void CheckForCompletion()
    {
        if (TimeRemaining > 0)
            return;

        // Kept so that repeats do not drift: a 1-second timer that ends at -0.05 starts its next
        // round at 0.95.
        double overshoot = -TimeRemaining;
        TimeRemaining = 0;
        // The state is settled before the events, so a handler can activate the timer again
        // without having that undone here.
        TimerIsActive = false;
        TimerCompleteAction?.Invoke();
        timerCompleteEvent.Invoke();
        // Read after the handlers have run, so one of them can still end the repetition.
        if (RepeatTimerOnComplete)
        {
            ActivateTimer(true);
            TimeRemaining -= overshoot;
        }
    }
}
