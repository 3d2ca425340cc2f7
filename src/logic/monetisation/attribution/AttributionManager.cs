/*
 * Attaches advertising attribution to one analytics event per save. Initialize subscribes to the
 * scene loader, which triggers the discovery of backends, and to the pre-send action, where
 * OnPreSendAnalyticsEvent decides whether to add the parameters. A saved flag records that this
 * has been done.
 */
using System.Diagnostics.CodeAnalysis;
using Quib.Save;

namespace Quib.Analytics.Attribution;

/// <summary>An attribution backend, found by plug-in discovery.</summary>
public abstract class AttributionPlatform
{
    public abstract bool IsInitialized { get; }
    public abstract AttributionInfo AttributionInfo { get; }
}

/// <summary>Adds the attribution, once, to the first new-user or session event that leaves after it is known.</summary>
[SaveCategory("Analytics")]
public static class AttributionManager
{
    [ManagedSaveValue("SavedAttributionManagerHasSentAttributionkfopeakfpoae", false)]
    static SaveValueBool SavedHasSentAttribution = null!;
    /// <summary>
    /// Empty until the first valid scene has loaded; before that, lookups find no backend and
    /// events go out without attribution.
    /// </summary>
    static List<AttributionPlatform> AttributionPlatforms = [];

    public static bool IsInitialized => AttributionPlatforms.Any(platform => platform.IsInitialized);

    public static bool HasSentAttribution
    {
        get => SavedHasSentAttribution.Value;
        set => SavedHasSentAttribution.Value = value;
    }

    public static void Initialize()
    {
        SceneLoader.LoadedFirstValidSceneAction += () =>
            AttributionPlatforms = AssemblyHelper.CreateInstancesOf<AttributionPlatform>();
        AnalyticsManager.PreSendAnalyticsEventAction += OnPreSendAnalyticsEvent;
    }

    /// <summary>The record of the first backend that is ready, valid or not.</summary>
    public static bool TryGetAttributionInfo([NotNullWhen(true)] out AttributionInfo? attributionInfo)
    {
        attributionInfo = AttributionPlatforms.Find(platform => platform.IsInitialized)?.AttributionInfo;
        return attributionInfo != null;
    }

    /// <summary>
    /// Fails, with null parameters, both when no backend is ready and when the ready one has no
    /// valid data yet.
    /// </summary>
    public static bool TryGetAttributionParameters([NotNullWhen(true)] out KeyValuePair<string, object?>[]? parameters)
    {
        parameters = TryGetAttributionInfo(out var info) && info.DataIsValid ? info.GetInfoAsParameters() : null;
        return parameters != null;
    }

    static void OnPreSendAnalyticsEvent(AnalyticsEvent analyticsEvent)
    {
        var type = analyticsEvent.GetType();
        // Exact types are compared, so events derived from these two are passed over.
        if (type != typeof(AnalyticsEventNewUser) && type != typeof(AnalyticsEventSessionInfo))
            return;
        // If the new-user event leaves before the attribution is known, the flag stays false and
        // the next session event tries again.
        if (HasSentAttribution || !TryGetAttributionParameters(out var parameters))
            return;
        analyticsEvent.AddAdditionalParameters(parameters);
        // Set when the parameters are added, before the event has left.
        HasSentAttribution = true;
    }
}
