/*
 * Ties a sample scene's labels and button to AdvertManager for the single advert type in adType.
 * OnCreated subscribes to the manager's events and catches up on what has already happened; the
 * handlers then write later steps to the labels. A button press displays an advert only if one is
 * loaded, and the callbacks report its outcome through ShowOutcome.
 */
namespace Quib.Adverts.Example;

/// <summary>Shows what becomes of one type of advert, and displays it from a button.</summary>
public sealed class ExampleAdvertInteraction : SceneComponent
{
    public AdType adType;
    public UiText textLastThingToHappen = null!;
    public UiText textRequestTotalTime = null!;
    public UiText textLastAdWatchResult = null!;
    public SceneObject enabledObject = null!;
    public SceneObject disabledObject = null!;

    public void OnRequestDisplayAdButtonPressed()
    {
        if (!AdvertManager.IsAdLoaded(adType))
        {
            Log.Error("Has no ad to display");
            return;
        }
        // Written before the call, so that a callback run inside DisplayAd has the last word on
        // the label.
        textLastThingToHappen.Text = "Display Ad Called";
        AdvertManager.DisplayAd(
            adType,
            "Example Scene Placement",
            () => ShowOutcome("Ad Fully Watched", "Ad Fully Watched"),
            () => ShowOutcome("Cancelled By User", "Ad Cancelled By User"),
            _ => ShowOutcome("View Ad Error", "Display Ad Error")
        );
    }

    protected override void OnCreated()
    {
        AdvertManager.InitializeCompleteAction += OnInitialized;
        AdvertManager.BeginAdRequestAction += OnRequestBegun;
        AdvertManager.AdRequestCompletedAction += OnRequestCompleted;
        // Initialisation may have finished before this component existed, so the handler is run by
        // hand to show it.
        if (AdvertManager.IsInitialized)
            OnInitialized();
        if (AdvertManager.IsAdLoaded(adType))
            textRequestTotalTime.Text = $"{AdvertManager.LastRequestedTotalTimes[adType]}";

        bool hasPlacement = AdvertManager.HasMetadataForAdType(adType);
        enabledObject.SetActive(hasPlacement);
        disabledObject.SetActive(!hasPlacement);
    }

    /// <summary>
    /// The events are static: a handler left subscribed would keep this component alive and write
    /// to its labels after destruction.
    /// </summary>
    protected override void OnDestroyed()
    {
        AdvertManager.InitializeCompleteAction -= OnInitialized;
        AdvertManager.BeginAdRequestAction -= OnRequestBegun;
        AdvertManager.AdRequestCompletedAction -= OnRequestCompleted;
    }

    void OnInitialized() => textLastThingToHappen.Text = "Initialisation Complete";

    void OnRequestBegun(AdInfo adInfo)
    {
        // Requests for other advert types raise the same event and are dropped here.
        if (adInfo.AdType == adType)
            textLastThingToHappen.Text = "Requesting Advert";
    }

    void OnRequestCompleted(AdRequestInfo request)
    {
        if (request.AdInfo.AdType == adType)
            (textLastThingToHappen.Text, textRequestTotalTime.Text) = ("Advert Cached", $"{request.RequestTotalTime}");
    }

    void ShowOutcome(string result, string happening) =>
        (textLastAdWatchResult.Text, textLastThingToHappen.Text) = (result, happening);
}
