using PetShop.Game;
using Quib.RemoteConfig;
using Quib.Transition;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>The pacing of interstitials and its countdown. There are none unless remote configuration asks for them.</summary>
static class Interstitials
{
    // A remote value listens for fetches for the rest of the run, so every load of the scene shares these.
    static readonly RemoteBool AreOn = new("interstitials_enabled", false);
    static readonly RemoteFloat Delay = new("interstitial_delay", 240);
    static readonly RemoteBool WaitForALull = new("interstitials_only_when_inactive", true);

    /// <param name="offers">Where the rewarded adverts are; watching one of those starts the wait again.</param>
    public static SceneObject Build(SceneObject offers)
    {
        var pacing = new InterstitialAdManager
        {
            remoteInterstitialsEnabled = AreOn,
            remoteInterstitialDelay = Delay,
            remotePlayOnlyWhenInactiveFlag = WaitForALull,
            countdownShowTime = 5,
        };
        foreach (var offer in offers.GetAllInChildren<DisplayAdHandler>(includeInactive: true))
            offer.watchedAction.Add(pacing.ResetCountdown);

        var countdown = Row(
                46,
                6,
                Picture(Icons.Advert, 40),
                Lettering(size: 23).Sized(108, 30).As(out pacing.countdownText)
            )
            .Named("AdvertCountdown")
            .Sized(186, 46)
            .Pinned(Pin.Top, -8, 132)
            .Over(Box(default).Tinted(Tone.Violet).Edged(Color.White, 3))
            .Fading(out pacing.countdownFader)
            .Adjust<UiGroup>(group => group.Alpha = 0)
            .Inactive();
        pacing.countdownFader.StartSyncState = BaseTransition.SyncState.Out;
        return Overlay("Interstitials", UiLayer.Flights, countdown).With(pacing);
    }
}
