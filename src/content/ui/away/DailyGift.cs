/*
 * Builds the daily gift popup, its rail button and the calendar component that decides when a gift
 * is due. The calendar's events drive everything: two of them set isReady, one redraws the week
 * from the streak, one updates the countdown and one pays. A press on Claim only asks the
 * calendar, and the payment comes back through its event. Day holds the parts of one tile and is
 * redrawn as a whole.
 */
using PetShop.Game;
using Quib.DailyReward;
using Quib.UI;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>The daily reward: a week of growing gifts of gems, which begins again after its last day.</summary>
static class DailyGift
{
    /// <summary>
    /// The length of this array is the length of the week. The layout and the choice of icons also
    /// assume that the last day is special, so check them when changing it.
    /// </summary>
    static readonly int[] GemsByDay = [2, 3, 4, 5, 6, 8, 15];

    /// <param name="opener">Its rail button, with a badge while a gift is ready.</param>
    public static SceneObject Build(Shower gemShower, out SceneObject opener)
    {
        var (screen, calendar) = (new UiScreen(), new DailyRewardHandler { saveKey = "DailyGems" });
        Day[] days = [.. GemsByDay.Select((gems, index) => new Day(index, gems))];
        // Shared by the handlers below. Show reads it, so the display is right only if the
        // calendar raises its claim or waiting event before the streak event.
        bool isReady = false;
        var claim = Button("Claim", Tone.Green, Claim).Sized(300, 68);
        var countdown = Row(
                68,
                10,
                Picture(Icons.Clock, 42),
                Caption("Next gift in", 21).Hugging(),
                Heading(size: 28).Sized(118, 36).As(out UiText clock)
            )
            .Sized(340, 68)
            .InWell(22);
        var popup = Popup(
            screen,
            "Daily Gift",
            Tone.Pink,
            Column(
                2,
                Heading(size: 27).As(out UiText streakLabel),
                Caption("Miss a day, and the week starts again", 19)
            ),
            Grid(3, 136, days[..^1].Select(day => day.Tile)),
            days[^1].Tile.Wide(136),
            Gap(0),
            claim,
            countdown
        );
        var badge = Badge().Pinned(Pin.TopRight, -10, -10);
        opener = RailButton("DailyGift", Icons.Gift, "Gift", screen.DisplayEventFriendly).Containing(badge);

        calendar.canClaimEvent.Add(() => isReady = true);
        calendar.waitingForNextRewardEvent.Add(() => isReady = false);
        calendar.collectStreakValueSetEvent.Add(Show);
        calendar.timeUntilNextRewardUpdatedEvent.Add(seconds => clock.Text = Durations.Clock(seconds));
        // The streak counts from 1 and includes the gift being claimed: 1 pays the first day, 7
        // the last, and 8 the first again.
        calendar.claimRewardEvent.Add(info => Pay(days[(info.RewardStreak - 1) % days.Length]));
        return Element("Calendar", popup.Named("DailyGiftScreen")).Filling().With(calendar);

        void Claim()
        {
            // The screen may have stood open while the gift's day went by.
            calendar.UpdateState();
            // The handlers above may have changed isReady during the update, so it is tested only
            // now.
            if (isReady)
                calendar.OnClaimReward();
        }

        void Pay(Day day)
        {
            CurrencyWallet.Hard.AddCurrency(day.Gems);
            Play(SoundNames.Reward);
            // The wallet gets the full number, but at most ten gems fly: the last day's 15 pour as
            // 10.
            gemShower.Pour(Math.Min(day.Gems, 10), day.Tile.Transform.Position);
        }

        // Redraws the popup and badge for a streak of claimed gifts. The claim button and the
        // countdown take turns, so one of them is visible at a time.
        void Show(int streak)
        {
            badge.SetActive(isReady);
            claim.SetActive(isReady);
            countdown.SetActive(!isReady);
            streakLabel.Text = streak > 0 ? $"{streak}-day streak!" : "A gift for every day you visit";

            // A finished week stays on show until the next one begins.
            int taken = isReady || streak == 0 ? streak % days.Length : (streak - 1) % days.Length + 1;
            // After 10 gifts, while waiting, taken is 3 and the week starts at day 8, so day 11 is
            // next. After 7, waiting gives 7 taken and a fully stamped week with no next tile;
            // once the gift is ready, taken is 0 and the week starts at day 8.
            foreach (var (index, day) in days.Index())
                day.Show(firstDay: streak - taken + 1, isTaken: index < taken, isNext: index == taken, isReady);
        }
    }

    /// <summary>One day's tile.</summary>
    sealed class Day
    {
        readonly int index;
        readonly UiText name;
        readonly SceneObject outline;
        readonly SceneObject glow;
        readonly SceneObject stamp;

        public Day(int index, int gems)
        {
            (this.index, Gems) = (index, gems);
            bool isLast = index == GemsByDay.Length - 1;
            // The pictures grow with the prize: a single gem for the first three days, the
            // smallest pack for two, the next for the sixth, and a wide row with a gift for the
            // last.
            var prize = isLast
                ? Row(
                        92,
                        14,
                        Picture(Icons.Gift, 84),
                        Picture(Icons.GemPacks[2], 92),
                        Heading($"×{gems}", 42).Hugging()
                    )
                    .Pinned(Pin.Bottom, 0, 8)
                : Column(
                        -5,
                        Picture(index < 3 ? Icons.Gem : Icons.GemPacks[index < 5 ? 0 : 1], 68),
                        Heading($"×{gems}", 24)
                    )
                    .Pinned(Pin.Bottom, 0, 7);
            // Negative margins make it larger than the tile, so a rim shows around the tile lying
            // over it.
            outline = Box(Tone.Pink.Light, 24).Filling(new(-4, -4, -4, -8));
            glow = Box(Tone.Gold.Light.Lighter(0.55f), 20);
            stamp = Element(
                    "Taken",
                    Box(Palette.Sheet.WithAlpha(0.6f), 20),
                    Element("Tick", Box(default).Tinted(Tone.Green).Edged(Color.White, 4), Picture(Symbols.Tick, 32))
                        .Sized(56)
                        .Pinned(Pin.Center, 0, -2)
                        .PoppingIn()
                )
                .Filling();
            Tile = Element("Day", glow, Heading(size: 20).Pinned(Pin.Top, 0, 9).As(out name), prize, stamp)
                .OnTile()
                .Over(outline);
        }

        public int Gems { get; }
        public SceneObject Tile { get; }

        /// <summary>
        /// Labels follow the running streak, not the weekday: with firstDay 8, the tile at index 3
        /// reads "Day 11". The next tile says when its gift is due instead.
        /// </summary>
        public void Show(int firstDay, bool isTaken, bool isNext, bool isReady)
        {
            name.Text =
                !isNext ? $"Day {firstDay + index}"
                : isReady ? "Today"
                : "Tomorrow";
            // The next tile is outlined in both states, gold when its gift can be claimed and pink
            // while it must wait; only the gold one glows.
            outline.Tinted(isReady ? Tone.Gold.Face : Tone.Pink.Light).SetActive(isNext);
            glow.SetActive(isNext && isReady);
            stamp.SetActive(isTaken);
        }
    }
}
