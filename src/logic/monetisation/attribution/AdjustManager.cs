/*
 * Brings up the attribution service when the first valid scene has loaded and attaches its device
 * id to session events. Initialize only subscribes to the scene loader and to the analytics
 * manager's pre-send action; InitializeAdjust does the actual start. Session events sent before
 * that start carry an empty id.
 */
using PetShop.Backends;
using Quib.Analytics;

namespace Quib.Adjust;

/// <summary>Starts the attribution service, and adds its id of the device to every session event.</summary>
public static class AdjustManager
{
    public static event Action? AdjustInitializedAction;

    public static AttributionComponent? AdjustComponent { get; private set; }
    public static bool IsInitialized { get; private set; }

    /// <summary>Null while the started service has none yet.</summary>
    public static string? AdjustAdId => IsInitialized ? AttributionService.DeviceId : "";
    /// <summary>
    /// In the editor this is an empty record, not null, so AttributionPlatformAdjust treats it as
    /// an answer.
    /// </summary>
    public static InstallAttribution? Attribution => Application.IsEditor ? new() : AttributionService.Attribution;

    public static void Initialize()
    {
        SceneLoader.LoadedFirstValidSceneAction += InitializeAdjust;
        AnalyticsManager.PreSendAnalyticsEventAction += OnPreSendAnalyticsEvent;
    }

    static void InitializeAdjust()
    {
        DebugLogger.Log<AdjustLogs>("Initializing Adjust");
        var template = QuibResourcesHelper.LoadObjectTemplate(typeof(AttributionComponent))!;
        AdjustComponent = Scenes
            .Persistent.Add(template.Build().Named(nameof(AttributionComponent)))
            .Require<AttributionComponent>();
        // The service is started here only if the component is set to manual start.
        if (AdjustComponent.startManually)
            AttributionService.Start(AdjustComponent.Config);
        // Set before the event is raised, so listeners already see the service as initialized.
        IsInitialized = true;
        AdjustInitializedAction?.Invoke();
        DebugLogger.Log<AdjustLogs>("Adjust Initialize complete");
    }

    static void OnPreSendAnalyticsEvent(AnalyticsEvent analyticsEvent)
    {
        // Compares the exact type, so a class derived from the session event would not get the id.
        if (analyticsEvent.GetType() == typeof(AnalyticsEventSessionInfo))
            analyticsEvent.AddAdditionalParameters([new("adjust_ad_id", AdjustAdId)]);
    }
}
