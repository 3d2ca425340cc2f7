/*
 * Waits for the first valid scene, then subscribes to the service's global banner events and sends
 * one analytics event for each click or payment, whichever ad unit it concerns. Register it once:
 * a second call before that scene would have everything sent twice.
 */
using PetShop.Backends;
using Quib.Analytics;

namespace Quib.Adverts;

/// <summary>Turns the mediation service's banner clicks and banner revenue into analytics events.</summary>
public static class AnalyticsListenerAppLovinBanner
{
    public static void RuntimeInitializeOnLoad() => SceneLoader.LoadedFirstValidSceneAction += OnLoadedFirstValidScene;

    static void OnLoadedFirstValidScene()
    {
        AdMediationService.Banners.Clicked += OnBannerAdClicked;
        AdMediationService.Banners.RevenuePaid += OnBannerAdRevenuePaid;
    }

    static void OnBannerAdClicked(string adUnitId, MediatedAd adInfo)
    {
        // Set for clicks only, before the event is sent.
        AppFocusMethodBroadcaster.SetAppFocusTriggerInfo("banner_click");
        AnalyticsManager.SendAnalyticEvent(new AnalyticsEventBannerClicked(adUnitId, adInfo.NetworkName));
    }

    static void OnBannerAdRevenuePaid(string adUnitId, MediatedAd adInfo) =>
        AnalyticsManager.SendAnalyticEvent(
            new AnalyticsEventBannerRevenue(adUnitId, adInfo.Revenue, adInfo.NetworkName)
        );
}
