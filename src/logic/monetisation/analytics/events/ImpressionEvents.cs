/*
 * Reports paid advert impressions to analytics under two event names. Both handlers listen to the
 * same AdImpressionAction, so once both are initialized one impression leaves as two events,
 * "custom_ad_impression" and "ad_impression". The second event class inherits the parameters of
 * the first and changes just the name, so a change to the list affects both.
 */
using Quib.Adverts;

namespace Quib.Analytics;

/// <summary>A paid impression, under the analytics service's standard parameter names.</summary>
public class AnalyticsEventAdvertAdImpression(ImpressionLevelRevenueData ilrdData) : AnalyticsEvent
{
    public override string EventName => "custom_ad_impression";

    /// <summary>
    /// A missing revenue is sent as 0, so the value parameter is present even when the network gave
    /// no figure.
    /// </summary>
    public override List<KeyValuePair<string, object?>> GetFormattedParameters() =>
        [
            new("ad_platform", ilrdData.AdPlatform),
            new("ad_source", ilrdData.AdSource),
            new("ad_unit_name", ilrdData.AdUnitName),
            new("ad_format", ilrdData.AdFormat),
            new("value", ilrdData.Revenue ?? 0),
            new("currency", ilrdData.Currency),
        ];
}

/// <summary>The same impression under the service's standard event name.</summary>
public sealed class AnalyticsEventFirebaseAdImpression(ImpressionLevelRevenueData impressionLevelRevenueData)
    : AnalyticsEventAdvertAdImpression(impressionLevelRevenueData)
{
    public override string EventName => "ad_impression";
}

public static class EventHandlerAdImpression
{
    public static void InitializeOnAssemblyLoad() => AdvertManager.AdImpressionAction += OnAdImpression;

    static void OnAdImpression(ImpressionLevelRevenueData ilrdData) =>
        AnalyticsManager.SendAnalyticEvent(new AnalyticsEventAdvertAdImpression(ilrdData));
}

/// <summary>
/// Adding up revenue over both event names would count an impression twice.
/// </summary>
public static class EventHandlerFirebaseAdImpression
{
    public static void InitializeOnAssemblyLoad() => AdvertManager.AdImpressionAction += OnAdImpression;

    static void OnAdImpression(ImpressionLevelRevenueData ilrdData) =>
        AnalyticsManager.SendAnalyticEvent(new AnalyticsEventFirebaseAdImpression(ilrdData));
}
