/*
 * Plays through the simulated pointer and checks that closing the game loses no progress and that
 * a zoomed-in player can reach the whole shop. In the first test, sessions share one phone: Leave
 * closes a session and returns its progress as text, and PlayOn opens the next and compares that
 * text before playing on. The sessions therefore depend on their order.
 */
using PetShop.Game;

namespace PetShop.Tests;

public sealed class PointerPlayTests
{
    [Fact]
    public void A_new_player_gets_through_the_tutorial_and_two_stages_closing_the_game_again_and_again()
    {
        using var phone = new TestPhone();
        string left = phone.Read(static game =>
        {
            new ScriptedPlayer(game).OpenShop();
            return Leave(game);
        });

        Resume(static player => player.OpenStation(0));
        Resume(static player => player.PlayUntil(() => UpgradeManager.GetProductUpgradeLevel(0) >= 3));
        Resume(static player => player.PlayUntil(() => StageStarHandling.CurrentStars >= 6).OpenCrates());
        // An empty step name means that the tutorial is over by now.
        Assert.Contains("tutorial at ''", left);
        // Closes the game on a finished stage, so the next session has to find it finished and
        // still be able to move on.
        Resume(static player => player.FinishStage());
        Resume(static player => player.FinishStage().MoveOn());
        Assert.StartsWith("stage 1, stars 0/", left);
        Resume(static player => player.PlayUntil(() => UpgradeManager.GetProductUpgradeLevel(1) > 0));
        Resume(static player => player.FinishStage().MoveOn());
        Assert.StartsWith("stage 2, stars 0/", left);

        // Replaces the remembered progress after each session, so the asserts in between see the
        // latest one.
        void Resume(Action<ScriptedPlayer> play) => left = PlayOn(phone, left, play);
    }

    [Fact]
    public void Zoomed_in_on_a_big_shop_a_player_can_pan_to_every_station_and_crate() =>
        TestPhone.RunOnce(static game =>
        {
            var player = new ScriptedPlayer(game).OpenShop();
            game.GoToStage(10).Wait(1);
            // So much money that prices can't hold the player up; what remains to be tested is
            // reaching things.
            CurrencyWallet.Soft.SetCurrency(1e30);
            var start = Camera.Main!.Transform.Position;

            // The last product's level rises above 0 once its station has been opened.
            player.LookCloser().PlayUntil(() => UpgradeManager.productLevels[^1] > 0).OpenCrates();
            Assert.True(Vector3.Distance(start, Camera.Main.Transform.Position) > 1, "The player never had to pan");
        });

    static string PlayOn(TestPhone phone, string left, Action<ScriptedPlayer> play) =>
        phone.Read(game =>
        {
            // Lets the restarted game run two frames before its progress is read.
            game.Frames(2);
            Assert.Equal(left, Progress());
            play(new(game));
            return Leave(game);
        });

    /// <summary>Waits for a goal just met to make way for the next, which a restart would do at once.</summary>
    static string Leave(GameRun game)
    {
        // The progress is read after the game has gone to the background, so it describes the
        // state in which the session was left.
        game.WaitUntil(() => !GoalSystem.CheckGoalComplete()).Frames(2).SendToBackground();
        return Progress();
    }

    /// <summary>
    /// Compared as a whole string, so a difference in a single level, coin or goal fails the
    /// resume. It needs a running shop, as it reads the tutorial's instance.
    /// </summary>
    static string Progress() =>
        $"stage {StageManager.CurrentStage}, stars {StageStarHandling.ProgressText}, "
        + $"levels {string.Join(',', UpgradeManager.productLevels)}, unlocks {UnlockManager.TotalUnlocks}, "
        + $"{CurrencyWallet.Soft.CurrentAmount} coins, {CurrencyWallet.Hard.CurrentAmount} gems, "
        + $"goal {GoalSystem.CurrentGoalType} {GoalSystem.CurrentGoalId}, tutorial at '{TutorialManager.Instance!.CurrentStep}'";
}
