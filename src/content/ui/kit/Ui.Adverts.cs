using PetShop.Game;
using Quib.Adverts;

namespace PetShop.Content;

static partial class Ui
{
    /// <summary>A button that plays a rewarded advert, and is live only while one is ready.</summary>
    /// <param name="offer">The button's name, and the offer's in analytics.</param>
    /// <param name="reward">Runs when the advert was watched to its end.</param>
    public static SceneObject AdvertButton(string offer, Words text, Action reward)
    {
        var (player, readiness) = (new DisplayAdHandler { placementID = offer }, new AdvertReadyHandler());
        var icon = Picture(Icons.Advert, 52);
        var spinner = Element(
                "Finding Advert",
                Picture(Sprite.Ring(6), 34)
                    .Adjust<UiImage>(arc => (arc.Fill, arc.FillAmount) = (FillMode.Radial, 0.7f))
                    .Spinning(300)
            )
            .Sized(52);
        var words = Lettering(size: 27, on: Tone.Violet).Hugging(230).As(out UiText label);
        var button = Button(offer, Tone.Violet, player.DisplayAd, icon, spinner, words).As(out UiButton control);
        var caption = new AdAvailableDependentButton { label = label };

        player.watchedAction.Add(reward);
        readiness.adReadyStateEvent.Add(isReady =>
        {
            control.Interactable = isReady;
            icon.SetActive(isReady);
            spinner.SetActive(!isReady);
        });
        return button
            .Sized(320, 68)
            .With(player)
            .With(readiness)
            .With(caption)
            .Hearing(text, said => (caption.adString, label.Text) = (said, said + caption.rewardString));
    }
}
