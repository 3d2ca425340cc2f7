namespace Quib.Adverts;

public enum AdType
{
    Interstitial,
    VideoReward,
    Banner,
}

public enum BannerPosition
{
    BottomCenter,
    TopCenter,
    BottomLeft,
    BottomRight,
    TopLeft,
    TopRight,
    Center,
}

/// <summary>One advert placement; its id is the mediation service's ad unit.</summary>
public sealed record AdInfo(AdType AdType, string? PlacementId)
{
    internal string AdUnitId => PlacementId ?? "";

    public override int GetHashCode() => $"{AdType}{PlacementId}".GetHashCode();

    public override string ToString() => $"{AdType} {PlacementId}";
}

/// <summary>What the backend reports about one loaded advert.</summary>
public sealed record AdInstanceInfo(string? PlacementId, string Network, double Revenue);

/// <summary>A completed request, and the whole seconds it took.</summary>
public sealed record AdRequestInfo(AdInfo AdInfo, int RequestTotalTime);

/// <summary>What one impression paid; the platform is the mediation service, the source the network behind it.</summary>
public sealed record ImpressionLevelRevenueData(
    string AdPlatform,
    string AdSource,
    string AdUnitName,
    string AdFormat,
    double? Revenue,
    string Currency,
    string Precision
)
{
    public override string ToString() =>
        string.Join(
            Environment.NewLine,
            "[",
            AdPlatform,
            AdSource,
            AdUnitName,
            AdFormat,
            Revenue,
            Currency,
            Precision,
            "]"
        );
}
