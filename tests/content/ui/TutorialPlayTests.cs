/*
 * Plays the tutorial in simulated runs of the game and takes TutorialManager's CurrentStep as the
 * measure of progress. One test taps just where the hand points and carries a single TestPhone
 * through six runs, so each run must resume from what the one before it saved. The other gives the
 * player everything at once and checks that steps already outrun are skipped.
 */
using PetShop.Game;

namespace PetShop.Tests;

public class TutorialPlayTests
{
    static string? Step => TutorialManager.Instance!.CurrentStep;

    /// <summary>Waits for the hand, which is all that shows the way, and taps where it points.</summary>
    static void FollowTheHand(GameRun game)
    {
        SceneObject? Hand() =>
            Scenes
                .FindAll<UiImage>()
                .Select(image => image.Transform.Parent!.Object)
                .LastOrDefault(parent => parent.Name == "Hand");

        game.FrameTime = 0.05f;
        game.WaitUntil(() => Hand() is not null, 300).Wait(0.6);
        // The hand is looked up again, as it may have moved or gone during the wait. Without a
        // tap, the loop over a step simply comes round again.
        if (Hand() is { } hand && game.Shows(hand))
            game.Tap(hand.Transform.Position.AsVector2()).Wait(0.3);
    }

    [Fact]
    public void A_player_who_only_follows_the_hand_gets_through_it_though_the_game_restarts_at_every_step()
    {
        using var phone = new TestPhone();
        List<string?> steps = [];
        for (int run = 0; run < 4; run++)
            steps.Add(
                phone.Read(static game =>
                {
                    game.Frames(2);
                    string? step = Step;
                    for (int taps = 0; Step == step; taps++)
                    {
                        // A step may take up to 21 rounds, counted 0 to 20, before the test gives
                        // up on it.
                        Assert.InRange(taps, 0, 20);
                        FollowTheHand(game);
                    }
                    game.SendToBackground();
                    // This is the step the run started with, not the one it reached, so the list
                    // shows where each restart resumed.
                    return step;
                })
            );
        Assert.Equal(["open_shop", "tap_station", "level_up", "buy_unlock"], steps);

        phone.Run(static game =>
        {
            game.Frames(2).Grant("staffAdd");
            FollowTheHand(game);
            Assert.Empty(game.ClosedCrates);
            Assert.Equal("", Step);
            game.SendToBackground();
        });
        phone.Run(static game =>
        {
            game.WaitUntil(() => game.Customers.Count > 0, 5);
            Assert.False(game.Shows("Hand") || game.Shows("Advice"));
        });
    }

    [Fact]
    public void Steps_that_the_player_has_outrun_complete_by_themselves() =>
        TestPhone.RunOnce(static game =>
        {
            game.Frames(2).GrantEverything().RevealCrates().Tap("Close").Tap("OpenShop").Frames(5);
            Assert.Equal("open_crate", Step);
            Assert.False(game.Wait(1).Shows("Hand"));

            game.Tap("Next shop").Tap("Move In").Wait(3);
            Assert.Equal("", Step);
        });
}
