namespace Quib.Adverts;

/// <summary>Reports whether an advert of a type is ready: when it is created, and at every change.</summary>
public sealed class AdvertReadyHandler : SceneComponent
{
    public AdType monitoringAdType = AdType.VideoReward;

    /// <summary>Whether <see cref="monitorPlacementId"/> must be loaded as well.</summary>
    public bool monitorForSpecificPlacement;
    public string monitorPlacementId = "";
    public bool displayAdOnReady;
    public float delayDisplayAdOnReady;
    public readonly EngineEvent<bool> adReadyStateEvent = new();
    public readonly EngineEvent adReadyEvent = new();
    public readonly EngineEvent adNotReadyEvent = new();

    bool lastUpdatedReadyState;
    AdInfo? cachedAdInfo;

    bool IsReady =>
        AdvertManager.IsAdLoaded(monitoringAdType)
        && (!monitorForSpecificPlacement || AdvertManager.IsAdLoaded(Placement));

    AdInfo Placement => cachedAdInfo ??= new(monitoringAdType, monitorPlacementId == "" ? null : monitorPlacementId);

    /// <summary>Displays the banner, whatever type is monitored, and only while an advert of that type is active.</summary>
    public void DisplayAdvertOnReady()
    {
        if (delayDisplayAdOnReady > 0)
            SetTimer.StartTimer(
                delayDisplayAdOnReady,
                DisplayBanner,
                objectName: "Timer_AdvertReadyHandler_Delay_Display",
                persistAcrossScenes: true
            );
        else
            DisplayBanner();
    }

    protected override void OnCreated() => Report(IsReady);

    protected override void OnUpdate()
    {
        if (IsReady != lastUpdatedReadyState)
            Report(!lastUpdatedReadyState);
    }

    void Report(bool isReady)
    {
        adReadyStateEvent.Invoke(isReady);
        (isReady ? adReadyEvent : adNotReadyEvent).Invoke();
        if (isReady && displayAdOnReady)
            DisplayAdvertOnReady();
        lastUpdatedReadyState = isReady;
    }

    void DisplayBanner()
    {
        if (IsReady && AdvertManager.IsAdActive(monitoringAdType))
            AdvertManager.DisplayAd(AdType.Banner);
    }
}
