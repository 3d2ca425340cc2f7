namespace Quib;

/// <summary>A timer of a set duration, on which all delays and retries run.</summary>
public class SetTimer : BaseTimer
{
    public float timerDuration;
    public bool resetAndActivateOnEnable;

    /// <summary>Runs a callback after a delay, on an object of its own that is destroyed unless it repeats.</summary>
    public static SetTimer StartTimer(
        float duration,
        Action? onComplete,
        bool repeating = false,
        string? objectName = null,
        bool persistAcrossScenes = false,
        bool useUnscaledTime = true
    )
    {
        var timer = CreateTimerInScene(objectName ?? $"Timer {duration}s", persistAcrossScenes, useUnscaledTime);
        timer.timerDuration = duration;
        timer.RepeatTimerOnComplete = repeating;
        timer.TimerCompleteAction += () =>
        {
            onComplete?.Invoke();
            if (!timer.RepeatTimerOnComplete)
                timer.Object.Destroy();
        };
        timer.ActivateTimer(true);
        return timer;
    }

    /// <summary>An inactive timer of no duration, for the caller to drive.</summary>
    public static SetTimer CreateTimerInScene(
        string? name = null,
        bool persistAcrossScenes = false,
        bool useUnscaledTime = true
    )
    {
        var timer = InstantiateHelper.InstantiateComponent<SetTimer>(persistAcrossScenes, name);
        timer.useUnscaledTime = useUnscaledTime;
        return timer;
    }

    /// <summary>An inactive, unscaled timer that outlives scenes and completions, for retries and time-outs.</summary>
    public static SetTimer CreateReusable(string name, float duration, Action onComplete)
    {
        var timer = CreateTimerInScene(name, persistAcrossScenes: true, useUnscaledTime: true);
        timer.timerDuration = duration;
        timer.TimerCompleteAction += onComplete;
        return timer;
    }

    public override float GetTimerDuration() => timerDuration;

    public void SetTimerDuration(float timerDuration) => this.timerDuration = timerDuration;

    /// <summary>Stops the timer and destroys its object; harmless when that is gone already.</summary>
    public void Cancel()
    {
        ActivateTimer(false);
        Object.Destroy();
    }

    protected override void OnEnabled()
    {
        if (!resetAndActivateOnEnable)
            return;
        Reset();
        ActivateTimer(true);
    }
}
