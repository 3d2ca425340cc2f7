/*
 * Takes events from the game, sends them to the analytics platforms and logs them.
 * SendAnalyticEvent drops an excluded event, hands a batchable one to BatchManager or passes it to
 * ProcessSendEvent, where batched events also arrive once due. The platforms are created when the
 * first valid scene loads, and sends made before they are all ready wait as handlers of
 * AllPlatformsInitializedAction. Initialize must run before that scene load, or no platform is
 * created.
 */
namespace Quib.Analytics;

/// <summary>The one door through which events and user properties leave the game.</summary>
public static class AnalyticsManager
{
    static List<IAnalyticsPlatform>? analyticsPlatforms;
    static int totalPlatformsInitialized;

    /// <summary>Raised just before the backends get an event; listeners may add parameters.</summary>
    public static event Action<AnalyticsEvent>? PreSendAnalyticsEventAction;

    public static event Action? UserPropertiesSetAction;
    public static event Action? AllPlatformsInitializedAction;

    /// <summary>
    /// Until the platforms are created the count is null and the comparison false, so early sends
    /// wait and never meet a null list.
    /// </summary>
    public static bool AllPlatformsAreInitialized => totalPlatformsInitialized >= analyticsPlatforms?.Count;

    public static void Initialize()
    {
        SceneLoader.LoadedFirstValidSceneAction += OnLoadedFirstValidScene;
        BatchManager.RequestSendBatchedEventAction += ProcessSendEvent;
    }

    public static void SendAnalyticEvent(AnalyticsEvent analyticsEvent, bool excludeFromBatching = false)
    {
        if (analyticsEvent.ExcludeFromSending)
            LogEvent("Analytic event excluded from send: ", analyticsEvent);
        else if (excludeFromBatching || !BatchManager.ShouldEventBeBatched(analyticsEvent))
            ProcessSendEvent(analyticsEvent);
        else
            BatchManager.BatchEvent(analyticsEvent);
    }

    /// <summary>
    /// Goes past the batching check, since a custom event is not an AnalyticsEventBatchable and
    /// could not be batched.
    /// </summary>
    public static void SendAnalyticEvent(
        string eventName,
        params IEnumerable<KeyValuePair<string, object?>>? parameters
    ) => ProcessSendEvent(new AnalyticsEventCustom(eventName, parameters));

    /// <summary>
    /// Properties do not wait as events do: they go straight to the platforms created so far, ready
    /// or not. Before the first valid scene there are none, and only the action is raised.
    /// </summary>
    public static void SetUserProperties(params UserProperty[] properties)
    {
        analyticsPlatforms?.ForEach(platform => platform.SetUserProperties(properties));
        UserPropertiesSetAction?.Invoke();
    }

    /// <summary>Runs the callback now, or in its turn when the last backend is ready.</summary>
    public static void CallbackWhenPlatformsAreInitialized(Action callback)
    {
        if (AllPlatformsAreInitialized)
            callback();
        else
            AllPlatformsInitializedAction += RunOnce;

        void RunOnce()
        {
            // Unsubscribed first, so that the callback runs once even if it throws or the action
            // is raised again.
            AllPlatformsInitializedAction -= RunOnce;
            callback();
        }
    }

    public static void ProcessSendEvent(AnalyticsEvent analyticsEvent) =>
        CallbackWhenPlatformsAreInitialized(() =>
        {
            // Raised once for each send, not for each platform, and before the log so that the
            // added parameters show there too.
            Guarded.Raise(PreSendAnalyticsEventAction, listener => listener(analyticsEvent));
            LogEvent("Sending analytic event: ", analyticsEvent);
            foreach (var platform in analyticsPlatforms!)
                platform.SendEvent(analyticsEvent);
        });

    static void OnLoadedFirstValidScene()
    {
        // The whole list is stored before any platform starts, because one may complete inside
        // Initialize, as AnalyticsPlatformFirebase does. With two platforms, the first completion
        // compares 1 with 2 and waits; the second releases the sends.
        analyticsPlatforms = AssemblyHelper.CreateInstancesOf<IAnalyticsPlatform>();
        if (analyticsPlatforms.Count == 0)
            Log.Error("No implementations of IAnalyticsPlatform found");

        DebugLogger.Log<AnalyticsLogs>($"Begin initialize platforms. Total platforms: {analyticsPlatforms.Count}");
        foreach (var platform in analyticsPlatforms)
        {
            DebugLogger.Log<AnalyticsLogs>($"Start initialize platform: {platform.GetType().Name}");
            platform.Initialize(() => OnPlatformInitialized(platform));
        }
    }

    static void OnPlatformInitialized(IAnalyticsPlatform platform)
    {
        DebugLogger.Log<AnalyticsLogs>($"Analytics platform initialize complete: {platform.GetType().Name}");
        // Completions are counted, not matched to platforms, so each platform must call back
        // exactly once.
        totalPlatformsInitialized++;
        if (!AllPlatformsAreInitialized)
            return;
        DebugLogger.Log<AnalyticsLogs>("All analytics platforms initialized");

        // Each waiting send is a handler of its own, and one send's error must not keep back those after it.
        Guarded.Raise(AllPlatformsInitializedAction, static handler => handler());
    }

    static void LogEvent(string heading, AnalyticsEvent analyticsEvent)
    {
        if (!DebugLogger.IsLogCategoryEnabled<AnalyticsLogs>())
            return;
        var lines = analyticsEvent.FormattedParameters.Select(pair =>
            $"[{pair.Key}, {(IsSecret(pair.Key) ? "***" : pair.Value)}]"
        );
        DebugLogger.Log<AnalyticsLogs>(
            $"{heading}{analyticsEvent.EventName}\n{string.Join('\n', lines)}",
            typeof(AnalyticsManager)
        );
    }

    /// <summary>A purchase's token and signature prove that it was paid for, so they stay out of the log.</summary>
    static bool IsSecret(string key) =>
        key.StartsWith("purchase_token", StringComparison.Ordinal) || key.Contains("signature");
}
