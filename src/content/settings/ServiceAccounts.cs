using PetShop.Backends;
using PetShop.Device;
using Quib;
using Quib.Adverts;

namespace PetShop.Content;

/// <summary>How the game is set up with the advert and attribution services. The stand-ins take any key.</summary>
static class ServiceAccounts
{
    // A placement that does not fill holds up those after it, so the one that players ask for comes first.
    static readonly AdInfo[] Placements =
    [
        new(AdType.VideoReward, "rewarded"),
        new(AdType.Interstitial, "interstitial"),
    ];

    public static AdvertSettings Adverts() =>
        new()
        {
            appIds = [new(Application.Platform, ServiceSettings.Get("advertSdkKey") ?? "stand-in")],
            platformAdInfos = [new(Application.Platform, Placements)],
        };

    public static SceneObject Attribution() =>
        new SceneObject("Attribution").With(
            new AttributionComponent
            {
                startManually = true,
                appToken = ServiceSettings.Get("attributionAppToken"),
                environment = EnvironmentDetection.IsDevelopment
                    ? AttributionEnvironment.Sandbox
                    : AttributionEnvironment.Production,
                logLevel = LogLevel.Warning,
            }
        );
}
