namespace PetShop.Backends;

/// <summary>Stands in for the ad-mediation service. Its one network is the house advert, and its revenue is made up.</summary>
public static class AdMediationService
{
    public const string Network = "House";

    const float StartSeconds = 0.2f;

    public static event Action? Initialized;

    public static FullScreenAdFormat Interstitials { get; } = new("INTER", 0.006, seconds: 4, isRewarded: false);
    public static FullScreenAdFormat Rewarded { get; } = new("REWARDED", 0.012, seconds: 5, isRewarded: true);
    public static BannerAdFormat Banners { get; } = new("BANNER", 0.0012, new(320, 56));
    public static BannerAdFormat MediumRectangles { get; } = new("MREC", 0.002, new(300, 250));

    public static string? SdkKey { get; set; }
    public static bool HasUserConsent { get; set; }
    public static bool IsInitialized { get; private set; }

    /// <summary>The seconds of play that a load takes.</summary>
    public static float LoadDelay { get; set; } = 0.8f;

    /// <summary>The ad units whose loads fail.</summary>
    public static HashSet<string> UnfilledAdUnits { get; } = [];

    /// <summary>Makes the next full-screen advert fail to show, with this message.</summary>
    public static string? NextDisplayError { get; set; }

    public static void Initialize() =>
        MainThread.Post(
            () =>
            {
                IsInitialized = true;
                Initialized?.Invoke();
            },
            StartSeconds
        );

    public static void ShowDebugger() => MediationDebugger.Show();
}

/// <summary>What the service says about one advert; the revenue is in US dollars.</summary>
public sealed record MediatedAd(string AdUnitId, string NetworkName, string AdFormat, double Revenue);

public sealed record MediationError(string Message);
