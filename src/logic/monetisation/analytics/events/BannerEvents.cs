using System.Globalization;

namespace Quib.Analytics;

public sealed class AnalyticsEventBannerClicked(string adId, string network) : AnalyticsEvent
{
    public override string EventName => "banner_clicked";

    public override List<KeyValuePair<string, object?>> GetFormattedParameters() =>
        [new("ad_id", adId), new("network", network)];
}

/// <summary>A paid banner impression; its revenue goes as a text, with a point whatever the device's number format.</summary>
public sealed class AnalyticsEventBannerRevenue(string adId, double revenue, string network) : AnalyticsEvent
{
    public override string EventName => "banner_revenue";

    public override List<KeyValuePair<string, object?>> GetFormattedParameters() =>
        [new("ad_id", adId), new("revenue", revenue.ToString(CultureInfo.InvariantCulture)), new("network", network)];
}
