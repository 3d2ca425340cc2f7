/*
 * Joins the investor's visits to what the player sees: a rail button during a visit, and a popup
 * with the offer. The Investor component keeps the timing and the sum, and its arrival and
 * departure events show and hide the button. The popup in turn tells the investor when it is being
 * read, which stops his clock.
 */
using Localization;
using PetShop.Game;
using Quib.UI;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>The investor's button, which is on the rail during a visit, and the offer that it opens.</summary>
static class InvestorOffer
{
    public static SceneObject Build(Shower coinShower, out SceneObject opener)
    {
        var (screen, investor) = (new UiScreen(), new Investor());
        var portrait = Picture(Icons.Investor, 190);
        var sum = Amount(Icons.Coin, out var amount, 44).Sized(320, 80).OnTile(28);
        var popup = Popup(
            screen,
            Localized(LocIdsAds.AdInvestorHeader),
            Tone.Gold,
            Showcase(220, portrait.WhenDrawn(() => portrait.Turned(z: 3 * Styling.Sway(2.4f)))),
            Body(Localized(LocIdsAds.AdInvesterSubheader), 19),
            sum,
            Gap(0),
            AdvertButton("investor", Localized(LocIdsAds.AdInvestorButtonHeader), Accept),
            Button("No, thanks", Tone.Grey, investor.Leave).Sized(220, 54)
        );

        var caller = RailButton("Investor Offer", Icons.Investor, "Investor", screen.DisplayEventFriendly)
            .Containing(Ring(out var patience, Tone.Gold, 30).Pinned(Pin.Right, -20, 8));
        // The ring shows the share of patience left: 15 of 45 seconds fill a third of it.
        var slot = opener = Element("Visitor", caller)
            .Sized(66)
            .PoppingIn(pulse: 0.04f)
            .WhenDrawn(() => patience.FillAmount = investor.PatienceLeft)
            .Inactive();

        investor.onArrived.Add(() =>
        {
            slot.SetActive(true);
            Play(SoundNames.DoorBell);
        });
        // Paying, refusing, running out of patience and changing stage all end here, so the popup
        // is closed in this one place. It may not be open, hence the check.
        investor.onLeft.Add(() =>
        {
            slot.SetActive(false);
            if (screen.IsDisplaying)
                screen.Hide();
        });
        // The sum is appraised again on opening, since income may have grown since the arrival.
        // Nothing changes it while the popup stays open, so the amount shown is the amount paid.
        screen.screenTransitionInStartEvent.Add(() =>
        {
            investor.IsBeingHeard = true;
            investor.Appraise();
            amount.Text = CurrencyHelper.CurrencyToString(investor.Coins);
        });
        screen.screenTransitionOutStartEvent.Add(() => investor.IsBeingHeard = false);
        return Element("Investor", popup.Named("InvestorScreen")).Filling().With(investor);

        void Accept()
        {
            // Pay also makes the investor leave, which hides the popup through onLeft. The coins
            // poured afterwards are for show, ten whatever the sum.
            investor.Pay();
            Play(SoundNames.Reward);
            coinShower.Pour(10, sum.Transform.Position);
        }
    }
}
