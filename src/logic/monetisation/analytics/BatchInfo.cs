/*
 * Starts a timer on construction and, when it runs out, passes itself to TimerCompleteAction, on
 * which BatchManager drops the batch and sends its event.
 */
namespace Quib.Analytics;

/// <summary>A waiting event and the timer that ends its wait.</summary>
public sealed class BatchInfo
{
    public BatchInfo(AnalyticsEventBatchable analyticsEvent, int batchLifespan)
    {
        AnalyticsEvent = analyticsEvent;
        SendBatchTimer = SetTimer.StartTimer(
            batchLifespan,
            () => TimerCompleteAction?.Invoke(this),
            objectName: $"{analyticsEvent.GetType().Name}_batch_timer",
            persistAcrossScenes: true,
            useUnscaledTime: true
        );
    }

    public event Action<BatchInfo>? TimerCompleteAction;

    public AnalyticsEventBatchable AnalyticsEvent { get; }
    public SetTimer SendBatchTimer { get; }

    /// <summary>
    /// Stops the timer of a batch sent early on loss of focus, which would otherwise fall due
    /// again.
    /// </summary>
    public void Destroy() => SendBatchTimer.Cancel();
}
