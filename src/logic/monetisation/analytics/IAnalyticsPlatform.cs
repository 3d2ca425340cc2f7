namespace Quib.Analytics;

/// <summary>An analytics backend, found by plug-in discovery.</summary>
public interface IAnalyticsPlatform
{
    /// <param name="onComplete">To be called once the backend can take events.</param>
    void Initialize(Action onComplete);

    void SendEvent(AnalyticsEvent analyticsEvent);

    void SetUserProperties(UserProperty[] properties);
}

/// <summary>A fact about the player by which reports and remote configuration can tell players apart.</summary>
public readonly record struct UserProperty(string Key, object? Value);
