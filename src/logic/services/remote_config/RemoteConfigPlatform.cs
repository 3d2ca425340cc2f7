namespace Quib.RemoteConfig;

/// <summary>The backend of remote configuration; a program has exactly one.</summary>
public abstract class RemoteConfigPlatform
{
    /// <summary>True from the start of a fetch until it succeeds, through all its retries.</summary>
    public bool IsFetchingValues { get; set; }

    public void Initialize(Action? onComplete) => ProcessInitialize(() => onComplete?.Invoke());

    public void FetchValues(Action? onComplete)
    {
        IsFetchingValues = true;
        ProcessFetchValues(() =>
        {
            IsFetchingValues = false;
            onComplete?.Invoke();
        });
    }

    public abstract bool TryGetValue(string key, out string? value);

    /// <summary>Must complete before it returns: the manager keeps no state for a backend that is starting.</summary>
    protected abstract void ProcessInitialize(Action onComplete);

    protected abstract void ProcessFetchValues(Action onComplete);
}
