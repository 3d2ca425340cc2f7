/*
 * Builds the goal card and hands its labels, icons and bar to a goal display, together with the
 * timelines it plays. When a goal is met, the complete timeline sounds the reward, cheers while a
 * green panel covers the card, drops the card out of view and only then asks for new goals. The
 * clips find the card by its name, "Card", so the name must match in both places.
 */
using PetShop.Game;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>The card that shows the current goal, cheers when it is met and then asks for the next.</summary>
static class GoalWidget
{
    const int GemsPerStage = 10;

    /// <summary>
    /// Key times are shares of the clip: the card rises from 140 below, overshoots by 10 at about
    /// 0.29 seconds and settles.
    /// </summary>
    static readonly MotionClip Arrive = new MotionClip("Arrive", 0.45f).Move(
        "Card",
        y: Keys.At((0, -140), (0.65f, 10), (1, 0))
    );

    /// <summary>
    /// The card swells by 7% at 0.13 seconds, rests until about 0.94, hops up by 10 and drops to
    /// -140, which is where Arrive begins.
    /// </summary>
    static readonly MotionClip Cheer = new MotionClip("Cheer", 1.3f)
        .Scale("Card", Keys.At((0, 1), (0.1f, 1.07f), (0.25f, 1), (1, 1)))
        .Move("Card", y: Keys.At((0, 0), (0.72f, 0), (0.8f, 10), (1, -140)));

    public static SceneObject Build(PopOffSpawner gemSpawner)
    {
        // Both exist before the display, since its timelines and its player field refer to them.
        var (player, refresher) = (new TimelinePlayer(), new GoalRefreshHelper());
        var goal = new GoalProgressDisplay
        {
            gemRewardHandler = new() { capPerLevel = GemsPerStage },
            gemPopOffSpawner = gemSpawner,
            goalAnimationPlayer = player,
            newGoalAnimation = new Timeline("New goal").Play(Arrive),
            completeAnimation = new Timeline("Goal complete")
                .Cue(0, () => Play(SoundNames.Reward))
                .Play(Cheer)
                .Then(refresher.RefreshGoals),
        };

        // The out arguments write straight into the goal's fields, so the goal has to be made
        // before its card.
        var card = Row(
                88,
                12,
                UnlockScreen.Icon(66, out goal.mainIcon, out goal.extraIcon),
                Column(
                    6,
                    Heading(size: 21).LeftAligned().As(out goal.goalLabel),
                    Bar(out goal.progressBar, Tone.Green, 26).Containing(Heading(size: 17).As(out goal.progressLabel))
                ),
                Element("Reward", Picture(Icons.Gem, 42).Pinned(Pin.Top), Heading("+1", 18).Pinned(Pin.Bottom))
                    .Sized(44, 54)
                    .As(out goal.rewardIconHolder)
            )
            .Named("Card")
            .Filling()
            .Padded(11, 0)
            .OnCard();
        // Lies inside the card, and so moves with it through the cheer.
        var done = Row(
                0,
                12,
                Picture(Symbols.Tick, 40).Edged(Tone.Green.Lip, 2.5f, 2),
                Lettering("Goal complete!", 30, Tone.Green).Hugging()
            )
            .Filling()
            .Over(Box(default, 24).Tinted(Tone.Green).Edged(Tone.Green.Lip, 0, 5))
            .Inactive();

        // The display switches its own object off while there is no goal, so what must go on running is outside it.
        var display = Element("Display", card.Containing(done)).Filling().With(player).With(goal);
        return Element("Goal", display)
            .Sized(396, 88)
            .With(goal.gemRewardHandler)
            .With(refresher)
            .WhenDrawn(() => done.SetActive(player.Timeline == goal.completeAnimation));
    }
}
