/*
 * Runs the timed income boost and tells other code how long it has left. Start hands a duration to
 * the handler, whose events pass a factor to Apply, which sets the multiplier and shows or hides
 * the countdown. Build must come first, since the other methods go through the handler that it
 * creates.
 */
using PetShop.Game;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>Double income for a while, and its countdown under the coins. A second boost adds time, never income.</summary>
static class IncomeBoost
{
    /// <summary>
    /// Shared by the multiplier, timer and handler; ShopIncome also divides by this multiplier to
    /// leave the boost out.
    /// </summary>
    public const string Id = "DoubleIncome";
    /// <summary>
    /// With 9 hours left, HasRoomFor accepts 3 more but not 4.
    /// </summary>
    public static readonly TimeSpan Longest = TimeSpan.FromHours(12);

    static TimedBoostHandler handler = null!;

    public static TimeSpan TimeLeft => TimeSpan.FromSeconds(handler.boostTimer.SecondsRemaining);

    /// <summary>Whether all of so much more time would count.</summary>
    public static bool HasRoomFor(TimeSpan time) => TimeLeft + time <= Longest;

    /// <summary>
    /// Does not ask HasRoomFor itself, so a caller who cares must ask first.
    /// </summary>
    public static void Start(TimeSpan time)
    {
        handler.boostDuration = (float)time.TotalSeconds;
        handler.ActivateBoost();
    }

    public static SceneObject Build()
    {
        var multiplier = new IncomeMultiplierHelper { multiplierID = Id };
        var timer = new SavedTimer
        {
            timerID = Id,
            timerDuration = (float)Longest.TotalSeconds,
            countdownWhileOffline = true,
            useUnscaledTime = true,
        };
        var countdown = Row(
                30,
                5,
                Picture(Icons.Boost, 34),
                Lettering("×2", 20, Tone.Pink).Hugging(),
                Lettering(size: 18, on: Tone.Pink).Sized(66, 24).As(out UiText clock)
            )
            .Named("BoostCountdown")
            .Padded(new Padding(2, 0, 10, 0))
            .Hugging()
            .Over(Box(default).Tinted(Tone.Pink).Edged(Color.White, 2.5f))
            .PoppingIn(pulse: 0.02f)
            .Inactive();
        timer.secondsRemainingUpdatedEvent.Add(seconds => clock.Text = Durations.Clock(seconds));

        handler = new()
        {
            boostID = Id,
            boostValue = 2,
            boostTimer = timer,
        };
        handler.onBoostActivated.Add(factor => Apply(factor));
        handler.onBoostExpired.Add(_ => Apply(1));
        // The components sit on the outer element, because the countdown is inactive while no
        // boost runs.
        return Element("Boost", countdown).Pinned(Pin.Top, -8, 88).With(timer).With(multiplier).With(handler);

        void Apply(float factor)
        {
            multiplier.SetMultiplier(factor);
            countdown.SetActive(factor > 1);
        }
    }
}
