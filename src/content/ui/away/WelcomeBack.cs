/*
 * Greets a returning player with the saved offline coins and pays them out. The broadcaster
 * reports idle seconds to OfflineEarnings, which adds coins and has Show refresh the figures;
 * AwaitTurn opens the screen while there are coins to collect. Either button ends in Collect,
 * which empties the store and raises onEmptied, and that hides the screen and celebrates.
 */
using Localization;
using PetShop.Game;
using Quib.IdleTime;
using Quib.UI;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>The screen that greets a returning player with what the shop earned meanwhile.</summary>
static class WelcomeBack
{
    public static SceneObject Build(Shower coinShower)
    {
        var (screen, earnings, broadcaster) = (
            new UiScreen(),
            new OfflineEarnings(),
            new IdleTimeListenerAndBroadcaster()
        );
        var notice = Notice(
            screen,
            Localized(LocIdsOfflineEarnings.HeaderOfflineearnings),
            Tone.Gold,
            Body(Localized(LocIdsOfflineEarnings.SubheaderOfflineearnings)),
            Showcase(210, Picture(Icons.Coins, 170).As(out var heap))
                .Containing(Pet(Icons.Dog, -148, 1), Pet(Icons.Cat, 148, -1)),
            Amount(Icons.Coin, out var amount, 44).Sized(320, 80).OnTile(28),
            Column(
                8,
                Amount(Icons.Clock, out var timeAway, 22),
                Bar(out var shift, Tone.Gold, 16).Sized(320, 16),
                Caption($"Your team works for up to {Durations.Words(OfflineEarnings.LongestShift)} without you", 17)
            ),
            Column(
                12,
                AdvertButton(
                    "offline_double",
                    Localized(LocIdsAds.AdOfflinedoubleButtonHeader),
                    () => earnings.Collect(2)
                ),
                Caption(Localized(LocIdsAds.AdOfflinedoubleButtonSubheader), 17)
            ),
            Button(Localized(LocIdsOfflineEarnings.ButtonCollect), Tone.Green, () => earnings.Collect()).Sized(320, 68)
        );

        // Pay is capped for each absence but the time is not: 5 hours away earn 3 hours of coins
        // and still read as 5.
        broadcaster.recoverIdleSecondsEvent.Add(earnings.AddAbsence);
        // Needed besides onAdded, because coins saved earlier can open the screen with no new
        // absence.
        screen.beginDisplayAction += Show;
        earnings.onAdded.Add(Show);
        // Collect has zeroed the coins by now, so AwaitTurn does not open the screen again.
        earnings.onEmptied.Add(paid =>
        {
            if (screen.IsDisplaying)
                screen.Hide();
            // A change of stage collects zero times the coins, which closes the screen without
            // sound or shower.
            if (paid <= 0)
                return;
            Play(SoundNames.Reward);
            coinShower.Pour(10, heap.Transform.Position);
        });
        return Element("WelcomeBack", notice.Named("WelcomeBackScreen"))
            .Filling()
            .With(broadcaster)
            .With(earnings)
            .With(new AwaitTurn(screen, () => earnings.Coins > 0));

        void Show()
        {
            amount.Text = CurrencyHelper.CurrencyToString(earnings.Coins);
            timeAway.Text = $"Away for {Durations.Words(earnings.TimeAway)}";
            // Half full at 1.5 hours and full from 3 hours on, as the summed time can exceed one
            // shift.
            shift.FillAmount = (float)Math.Min(1, earnings.TimeAway / OfflineEarnings.LongestShift);
        }
    }

    /// <summary>A pet that hops for joy, in turn with the one of the other <paramref name="beat"/>.</summary>
    static SceneObject Pet(Sprite icon, float x, float beat)
    {
        // The beat of 1 or -1 picks which half of the 0.9 second sway lifts the pet, by up to 14
        // units, so one stands while the other hops.
        var pet = Picture(icon, 112);
        return pet.Pinned(Pin.Center, x, -38)
            .WhenDrawn(() => pet.Rect.AnchoredPosition = new(x, -38 + 14 * MathF.Max(0, beat * Styling.Sway(0.9f))));
    }
}
