namespace Quib.RemoteConfig;

/// <summary>A setting that comes from remote configuration when the service has it, and from a default otherwise.</summary>
/// <remarks>Values that share a key share one cached result, so they must be of one type.</remarks>
public abstract class RemoteValue<T>(string key, T defaultValue, string? debugKey = null)
{
    public const int DefaultValueHash = -1;

    public string key = key;

    /// <summary>Replaces the key in development builds, unless it is empty.</summary>
    public string? debugKey = debugKey;

    public T defaultValue = defaultValue;

    /// <summary>Enable this to override the remote value with a test value (only in development mode).</summary>
    public bool useTestData;

    public T testData = default!;

    Action? detectedValueChangeAction;
    bool isRegisteredToListenForConfigChanges;
    bool isInitialized;
    int? lastRetrievedValueHash;

    public string Key => EnvironmentDetection.IsDevelopment && !string.IsNullOrEmpty(debugKey) ? debugKey : key;
    public T DefaultValue => defaultValue;
    public bool ShouldUseTestData => EnvironmentDetection.IsDevelopment && useTestData;

    /// <summary>Whether the last refresh fell back to the default; true before the first.</summary>
    public bool IsDefaultValue { get; private set; } = true;

    public T Value
    {
        get
        {
            Initialize();
            if (ShouldUseTestData)
                return testData;
            if (RemoteConfigManager.TryGetCachedValueAsObject(Key, out object? cached))
                return (T)cached!;
            var value = RefreshValue();
            RemoteConfigManager.CacheValueAsObject(Key, value);
            return value;
        }
    }

    public static implicit operator T(RemoteValue<T> remoteValue) => remoteValue.Value;

    /// <summary>A default that is already cached stays in use until the next fetch.</summary>
    public void SetDefaultValue(T newDefaultValue) => defaultValue = newDefaultValue;

    /// <summary>From its first use on, a value refreshes on every fetch for the rest of the process.</summary>
    public void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        RemoteConfigManager.FetchedValuesAction += RefreshOnFetch;
        RefreshValue();
    }

    /// <summary>Reads the source again, past the cache, and tells the subscribers if it has changed.</summary>
    public T RefreshValue()
    {
        Initialize();
        if (ShouldUseTestData)
            return Settle(testData, isDefault: false, testData?.GetHashCode() ?? 0);
        if (RemoteConfigManager.TryGetValue(Key, out string? text) && TryGetValueFromString(text, out var value))
            return Settle(value, isDefault: false, text?.GetHashCode() ?? 0);
        return Settle(DefaultValue, isDefault: true, DefaultValueHash);
    }

    public void RegisterListenForConfigChanges()
    {
        if (!isRegisteredToListenForConfigChanges)
            RemoteConfigManager.FetchedValuesAction += RefreshForListeners;
        isRegisteredToListenForConfigChanges = true;
    }

    public void DeregisterListenForConfigChanges()
    {
        RemoteConfigManager.FetchedValuesAction -= RefreshForListeners;
        isRegisteredToListenForConfigChanges = false;
    }

    public void SubscribeToValueChangeDetection(Action onValueChangeDetected)
    {
        if (!isRegisteredToListenForConfigChanges)
            Log.Error(
                $"Subscribing to RemoteValue: {Key} value change detection, but has not registered the RemoteValue to "
                    + "listenfor config changes. Call RegisterListenForConfigChanges() on RemoteValue to register. "
                    + "Once registered, make sure to call DeregisterListenForConfigChanges() if and when the "
                    + "containing object is destroyed otherwise it's MEMORY LEAK TIME"
            );
        detectedValueChangeAction += onValueChangeDetected;
    }

    public void UnsubscribeFromValueChangeDetection(Action onValueChangeDetected) =>
        detectedValueChangeAction -= onValueChangeDetected;

    /// <summary>The first check only records the hash.</summary>
    public void CheckForRuntimeValueChange(int currentValueHash)
    {
        bool hasChanged = lastRetrievedValueHash is { } last && last != currentValueHash;
        lastRetrievedValueHash = currentValueHash;
        if (hasChanged)
            detectedValueChangeAction?.Invoke();
    }

    public override int GetHashCode() => Value?.GetHashCode() ?? 0;

    protected abstract bool TryGetValueFromString(string? valueAsString, out T value);

    T Settle(T value, bool isDefault, int sourceHash)
    {
        IsDefaultValue = isDefault;
        CheckForRuntimeValueChange(sourceHash);
        return value;
    }

    // Two handlers, so that deregistering cannot remove the one that stays for good.
    void RefreshOnFetch() => RefreshValue();

    void RefreshForListeners() => RefreshValue();
}
