/*
 * Adds up frame time and displays an interstitial once the total passes the remote delay, an
 * advert is loaded and no recent touch holds it back. Each frame decides on the display first and
 * then on the countdown text. Displaying pauses the timer through interstitialsPaused, the same
 * flag that PauseInterstitials sets, and any outcome clears it.
 */
using Quib.Adverts;
using Quib.RemoteConfig;
using Quib.Transition;

namespace PetShop.Game;

/// <summary>Shows an interstitial after every so many seconds of play, with a countdown before it.</summary>
public sealed class InterstitialAdManager : SceneComponent
{
    public RemoteBool remoteInterstitialsEnabled = null!;
    public RemoteFloat remoteInterstitialDelay = null!;

    /// <summary>Whether one that is due waits until the screen has not been touched for <see cref="inactiveTimeBeforeAd"/>.</summary>
    public RemoteBool remotePlayOnlyWhenInactiveFlag = null!;
    public float inactiveTimeBeforeAd = 3;
    public float countdownShowTime;
    public UiText countdownText = null!;
    public TransitionCanvasGroupFade countdownFader = null!;

    bool showingCountdown;
    bool interstitialsPaused;
    float countdown;
    double lastInteractionTime;
    /// <summary>
    /// The number last written, null before the first, so the text is set only when it changes.
    /// </summary>
    int? numberShown;

    /// <summary>
    /// With 3 seconds, a touch at 10 holds the advert back up to and including 13.
    /// </summary>
    bool IsHeldBack => remotePlayOnlyWhenInactiveFlag && Time.Elapsed <= lastInteractionTime + inactiveTimeBeforeAd;

    public void ResetCountdown() => countdown = 0;

    public void PauseInterstitials(bool value) => interstitialsPaused = value;

    protected override void OnUpdate()
    {
        // While disabled or paused, the timer stands still and touches are not recorded.
        if (!remoteInterstitialsEnabled || interstitialsPaused)
            return;

        countdown += Time.DeltaTime;
        if (Input.TouchCount > 0 || Input.PointerPressed)
            lastInteractionTime = Time.Elapsed;

        float delay = remoteInterstitialDelay;
        bool isLoaded = AdvertManager.IsAdLoaded(AdType.Interstitial);
        if (isLoaded && countdown > delay && !IsHeldBack)
            DisplayInterstitial();
        // With a delay of 60 and a show time of 5, the text appears once the total passes 55 and
        // counts from 5 down to 0. Max keeps it at 0 while a due advert is held back.
        if (isLoaded && countdown > delay - countdownShowTime)
            ShowCountdown((int)MathF.Round(MathF.Max(delay - countdown, 0)));
        else if (showingCountdown)
        {
            countdownFader.TransitionOut();
            showingCountdown = false;
        }
    }

    void DisplayInterstitial()
    {
        // Set before the call: an outcome reported during it would otherwise be overwritten and
        // leave the timer paused.
        interstitialsPaused = true;
        AdvertManager.DisplayAd(AdType.Interstitial, null, Finish, Finish, _ => Finish());
        ResetCountdown();

        void Finish() => interstitialsPaused = false;
    }

    void ShowCountdown(int number)
    {
        if (!showingCountdown)
            countdownFader.TransitionIn();
        if (number != numberShown)
            countdownText.Text = $"Ad in {number}...";
        (showingCountdown, numberShown) = (true, number);
    }
}
