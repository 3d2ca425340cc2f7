/*
 * Connects the program's one configuration backend to the code that reads remote values.
 * RuntimeInitialize must run first: it picks the backend and subscribes to the scene and analytics
 * events that later start it and fetch from it. Each successful fetch passes through OnFetched,
 * which empties the shared cache of parsed values before it notifies the caller and the
 * FetchedValuesAction subscribers. A reader that misses the cache parses the text from TryGetValue
 * and stores the result.
 */
using Quib.Analytics;
using Quib.Save;

namespace Quib.RemoteConfig;

/// <summary>Fetches the remote values at start-up, on every return to the game and when the player's segment changes.</summary>
[SaveCategory("RemoteConfig")]
public static class RemoteConfigManager
{
    const float FetchAgainDelay = 2;

    /// <summary>
    /// Holds parsed results by key, defaults included, until the next successful fetch. Null is a
    /// legitimate entry, so the bool of a lookup tells a hit from a miss.
    /// </summary>
    static readonly Dictionary<string, object?> CachedValuesAsObjects = [];

    [ManagedSaveValue("RemoteConfigManagerFetchAgainOnSuccessfulFetch", false)]
    static SaveValueBool SavedFetchAgainOnSuccessfulFetch = null!;

    static RemoteConfigPlatform? platform;

    public static event Action? InitializedAction;
    public static event Action? FetchedValuesAction;

    public static bool IsInitialized { get; private set; }
    public static bool HasFetchedValues { get; private set; }

    /// <summary>New user properties take a moment to reach the service, so the fetch they start is repeated.</summary>
    public static bool FetchAgainOnSuccessfulFetch
    {
        get => SavedFetchAgainOnSuccessfulFetch.Value;
        set => SavedFetchAgainOnSuccessfulFetch.Value = value;
    }

    public static void RuntimeInitialize()
    {
        platform = AssemblyHelper.CreateInstancesOf<RemoteConfigPlatform>() switch
        {
            [var only] => only,
            [] => throw new InvalidOperationException("No implementations of RemoteConfigPlatform found in assembly"),
            _ => throw new InvalidOperationException(
                "More than one implementation of RemoteConfigPlatform found in assembly "
            ),
        };
        SceneLoader.LoadedFirstValidSceneAction += InitializeSystem;
        AnalyticsManager.UserPropertiesSetAction += OnAnalyticsUserPropertiesSet;
    }

    public static void InitializeSystem()
    {
        // Does nothing before the first valid scene or once started, so both the scene event and
        // TryGetValue may call it.
        if (!IsInitialized && SceneLoader.HasLoadedValidScene)
            platform?.Initialize(OnPlatformInitialized);
    }

    /// <param name="requestTimeout">Seconds to wait, or 0 for ever. A late answer still counts, but is not reported to the caller.</param>
    public static void FetchValues(Action? onComplete = null, int requestTimeout = 0, Action? onTimeout = null)
    {
        var timeoutTimer =
            requestTimeout > 0 ? SetTimer.CreateReusable("RemoteConfigFetchTimer", requestTimeout, OnTimedOut) : null;
        timeoutTimer?.ActivateTimer(true);

        DebugLogger.Log<RemoteConfigLogs>($"Fetching remote values. Seconds until timeout: {requestTimeout}");
        platform?.FetchValues(() =>
        {
            timeoutTimer?.Cancel();
            OnFetched(onComplete);
        });

        void OnTimedOut()
        {
            DebugLogger.Log<RemoteConfigLogs>(
                $"Remote value fetch timed out. Request took longer than {requestTimeout} seconds"
            );
            // The fetch callback reads this variable when it runs, so clearing it silences the
            // caller alone: a late answer still empties the cache and raises FetchedValuesAction.
            onComplete = null;
            onTimeout?.Invoke();
        }
    }

    public static bool TryGetValue(string key, out string? value)
    {
        // Starts the backend on demand. It completes synchronously, so this same call can already
        // pass the check below.
        InitializeSystem();
        value = null;
        return IsInitialized && platform!.TryGetValue(key, out value);
    }

    public static bool TryGetCachedValueAsObject(string key, out object? valueAsObject) =>
        CachedValuesAsObjects.TryGetValue(key, out valueAsObject);

    public static void CacheValueAsObject(string key, object? valueAsObject) =>
        CachedValuesAsObjects[key] = valueAsObject;

    static void OnPlatformInitialized()
    {
        FetchValues();
        IsInitialized = true;
        InitializedAction?.Invoke();
        AppEventHub.ApplicationFocusAction += OnApplicationFocus;
    }

    static void OnFetched(Action? onComplete)
    {
        // Emptied before anyone is told, or the callbacks would read results parsed from the old
        // texts.
        CachedValuesAsObjects.Clear();
        HasFetchedValues = true;
        DebugLogger.Log<RemoteConfigLogs>("Remote values fetched");
        onComplete?.Invoke();
        FetchedValuesAction?.Invoke();
        if (FetchAgainOnSuccessfulFetch)
        {
            SetTimer.StartTimer(FetchAgainDelay, () => FetchValues(), useUnscaledTime: true);
            // Cleared before the repeat runs, so the chain ends: an answer at 1 s starts the
            // repeat at 3 s, which finds false unless properties were set again.
            FetchAgainOnSuccessfulFetch = false;
        }
    }

    static void OnApplicationFocus(bool hasFocus)
    {
        // Initialization makes the first fetch itself, and a fetch that is still retrying needs no
        // second one beside it.
        if (hasFocus && HasFetchedValues && !platform!.IsFetchingValues)
            FetchValues();
    }

    static void OnAnalyticsUserPropertiesSet()
    {
        FetchAgainOnSuccessfulFetch = true;
        FetchValues();
    }
}
