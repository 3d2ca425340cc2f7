namespace Quib.Analytics;

/// <summary>Holds back events that come in bursts, so that one merged event leaves in place of many.</summary>
public static class BatchManager
{
    static readonly OrderedDictionary<Type, List<BatchInfo>> BatchedEvents = [];
    static readonly Lazy<AnalyticsSettings?> CachedAnalyticsSettings = new(
        QuibResourcesHelper.LoadObject<AnalyticsSettings>
    );

    /// <summary>Raised when a waiting event is due.</summary>
    public static event Action<AnalyticsEvent>? RequestSendBatchedEventAction;

    public static AnalyticsSettings? AnalyticsSettings => CachedAnalyticsSettings.Value;

    public static void Initialize() =>
        SceneLoader.LoadedFirstValidSceneAction += () => AppEventHub.ApplicationFocusAction += OnApplicationFocus;

    public static bool ShouldEventBeBatched(AnalyticsEvent analyticsEvent) =>
        analyticsEvent is AnalyticsEventBatchable { ExcludeFromBatch: false } batchable
        && GetBatchSettings(batchable) is { BatchEvents: true };

    /// <summary>Merges the event into a waiting one, whose timer runs on as it was, or lets it wait itself.</summary>
    public static void BatchEvent(AnalyticsEvent analyticsEvent)
    {
        if (analyticsEvent is not AnalyticsEventBatchable batchable || !ShouldEventBeBatched(batchable))
            return;

        if (!BatchedEvents.TryGetValue(batchable.GetType(), out var waiting))
            BatchedEvents[batchable.GetType()] = waiting = [];
        if (GetMatchingBatchIndex(batchable) is >= 0 and var index)
        {
            waiting[index].AnalyticsEvent.IncrementEvent(batchable);
            return;
        }

        var batch = new BatchInfo(batchable, GetBatchSettings(batchable)!.BatchLifespan);
        batch.TimerCompleteAction += OnBatchTimerComplete;
        waiting.Add(batch);
    }

    public static BatchSettings? GetBatchSettings(AnalyticsEventBatchable analyticsEvent) =>
        AnalyticsSettings?.BatchSettings.Find(row => row.TypeName == analyticsEvent.GetType().Name);

    /// <summary>The place, among the waiting events of its class, of the one it would merge into; -1 for none.</summary>
    public static int GetMatchingBatchIndex(AnalyticsEventBatchable batchEvent) =>
        BatchedEvents.TryGetValue(batchEvent.GetType(), out var waiting)
            ? waiting.FindIndex(batch => batch.AnalyticsEvent.MatchesBatch(batchEvent))
            : -1;

    static void OnBatchTimerComplete(BatchInfo batch)
    {
        BatchedEvents[batch.AnalyticsEvent.GetType()].Remove(batch);
        Send(batch, "Batch timer complete");
    }

    static void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
            RequestSendAllEventsAndCleanUp();
    }

    static void RequestSendAllEventsAndCleanUp()
    {
        // Emptied first: a listener of the send may batch another event.
        List<BatchInfo> batches = [.. BatchedEvents.Values.SelectMany(waiting => waiting)];
        BatchedEvents.Clear();
        foreach (var batch in batches)
        {
            batch.Destroy();
            Send(batch, "App focus lost");
        }
    }

    static void Send(BatchInfo batch, string reason)
    {
        DebugLogger.Log<AnalyticsLogs>($"{reason}. Sending analytics event: {batch.AnalyticsEvent.EventName}");
        RequestSendBatchedEventAction?.Invoke(batch.AnalyticsEvent);
    }
}
