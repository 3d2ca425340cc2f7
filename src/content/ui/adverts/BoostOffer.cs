/*
 * Builds the popup that trades adverts for minutes of double income, and its rail button. A
 * watched advert calls Grant, which starts more boost time; the popup doesn't update itself there,
 * but compares IncomeBoost.TimeLeft with the last value shown on each frame and redraws on a
 * change. The same time decides whether the advert button or the "Topped up!" notice is visible.
 */
using Localization;
using Quib.UI;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>A few minutes of double income for each advert, up to a limit that leaves the store's boost worth its gems.</summary>
static class BoostOffer
{
    const int MostAdverts = 4;

    /// <summary>
    /// With four adverts at most, there is room for another while 15 minutes or less remain, which
    /// keeps the total within 20.
    /// </summary>
    public static readonly TimeSpan PerAdvert = TimeSpan.FromMinutes(5);

    /// <summary>Whether a whole advert's worth still fits.</summary>
    static bool HasRoom => IncomeBoost.TimeLeft <= PerAdvert * (MostAdverts - 1);

    public static SceneObject Build(RewardFlash flash, out SceneObject opener)
    {
        var screen = new UiScreen();
        var cells = new UiImage[MostAdverts];
        var watch = AdvertButton("boost", $"Watch: +{Durations.Words(PerAdvert)}", Grant);
        var full = Row(68, 10, Picture(Icons.Tick, 38), Heading("Topped up!", 26).Hugging()).Sized(320, 68).InWell(22);
        var popup = Popup(
            screen,
            Localized(LocIdsAds.AdBoostButtonHeader),
            Tone.Pink,
            Showcase(210, Picture(Icons.Boost, 160))
                .Containing(Lettering("×2", 64, Tone.Pink).Hugging().Pinned(Pin.Center, -104, 52).Turned(z: 10)),
            Body(Localized(LocIdsAds.AdBoostButtonSubheader), 19),
            Column(
                    8,
                    Amount(Icons.Clock, out var clock, 24),
                    Row(20, 6, Enumerable.Range(0, MostAdverts).Select(i => Bar(out cells[i], Tone.Pink).Sized(86, 20)))
                )
                .Padded(new Padding(16, 12, 16, 20))
                .OnTile(),
            Gap(0),
            watch,
            full
        );
        opener = RailButton("Boost Offer", Icons.Boost, "Boost", screen.DisplayEventFriendly);

        // Null equals no time, so the first frame always draws, even when no boost is running.
        TimeSpan? shown = null;
        return popup.Named("BoostScreen").With(new EachFrame(ShowTimeLeft));

        void Grant()
        {
            IncomeBoost.Start(PerAdvert);
            flash.Show(Icons.Boost, $"+{Durations.Words(PerAdvert)}", withConfetti: true);
        }

        void ShowTimeLeft()
        {
            var left = IncomeBoost.TimeLeft;
            if (left == shown)
                return;
            shown = left;
            // The cast drops fractions, so the last moments read "0:00 left" until the time is
            // really up.
            clock.Text = left > TimeSpan.Zero ? $"{Durations.Clock((int)left.TotalSeconds)} left" : "No boost running";
            // Each bar stands for one advert's time. With 12 minutes left the ratio is 2.4, so the
            // bars fill to 1, 1, 0.4 and 0.
            foreach (var (index, cell) in cells.Index())
                cell.FillAmount = Maths.Clamp01((float)(left / PerAdvert) - index);
            watch.SetActive(HasRoom);
            full.SetActive(!HasRoom);
        }
    }
}
