namespace Quib.Analytics;

/// <summary>An event that can wait in a batch and absorb later ones of its kind.</summary>
public abstract class AnalyticsEventBatchable : AnalyticsEvent
{
    public abstract bool ExcludeFromBatch { get; }

    public abstract void IncrementEvent(AnalyticsEventBatchable withEvent);

    public abstract bool MatchesBatch(AnalyticsEventBatchable otherEvent);
}

/// <summary>A batchable event that merges only with others of its own class, <typeparamref name="T"/>.</summary>
public abstract class AnalyticsEventBatchable<T> : AnalyticsEventBatchable
    where T : AnalyticsEventBatchable
{
    public sealed override void IncrementEvent(AnalyticsEventBatchable withEvent)
    {
        if (withEvent is T sameKind)
            IncrementEvent(sameKind);
    }

    public sealed override bool MatchesBatch(AnalyticsEventBatchable otherEvent) =>
        otherEvent is T sameKind && MatchesBatch(sameKind);

    public abstract void IncrementEvent(T withEvent);

    public abstract bool MatchesBatch(T otherEvent);
}
