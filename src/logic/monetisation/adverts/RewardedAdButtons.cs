using Quib.Adverts;

namespace PetShop.Game;

/// <summary>Plays a rewarded advert from a button.</summary>
public sealed class DisplayAdHandler : SceneComponent
{
    /// <summary>Names the offer in analytics; it is not an ad unit.</summary>
    public string placementID = "";

    /// <summary>Raised only when the advert was watched to its end.</summary>
    public readonly EngineEvent watchedAction = new();

    public void DisplayAd() => AdvertManager.DisplayAd(AdType.VideoReward, placementID, watchedAction.Invoke);
}

/// <summary>Fills the label of a reward button, on whose object it sits.</summary>
public sealed class AdAvailableDependentButton : SceneComponent
{
    public UiText? label;
    public string adString = "";
    public string rewardString = "";

    public UiButton? Button { get; private set; }
    public bool Interactable { get; set; }

    protected override void OnEnabled() => label?.Text = adString + rewardString;

    protected override void OnStart() => (Button, Interactable) = (Object.Require<UiButton>(), true);
}
