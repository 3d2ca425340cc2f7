namespace Quib;

/// <summary>Polls a condition on an unscaled timer until it holds.</summary>
public static class TimerWhileLoop
{
    /// <summary>The first check comes after one period. The timer's object is the caller's to destroy.</summary>
    public static SetTimer Create(
        Func<bool> completeCondition,
        float checkFrequency,
        Action? onComplete,
        Action? onLoop = null,
        bool persistAcrossScenes = false,
        string? timerName = null
    )
    {
        var timer = SetTimer.CreateTimerInScene(timerName, persistAcrossScenes, useUnscaledTime: true);
        timer.TimerCompleteAction += Check;
        timer.timerDuration = checkFrequency;
        timer.ActivateTimer(true);
        return timer;

        void Check()
        {
            if (completeCondition())
            {
                timer.TimerCompleteAction -= Check;
                timer.DestroyComponent();
                onComplete?.Invoke();
            }
            else
            {
                onLoop?.Invoke();
                timer.ActivateTimer(true);
            }
        }
    }
}
