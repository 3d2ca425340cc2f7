/*
 * Plays the game from opening the shop to its last stage with a scripted player, and checks that
 * the time, waits and prices of the stages stay within bounds. PlayThrough builds the action that
 * plays, fills the table and asserts; the test runs it and prints the table.
 */
using PetShop.Game;
using Xunit.Abstractions;

namespace PetShop.Tests;

public sealed class PacingTests(ITestOutputHelper output)
{
    [Fact]
    public void The_whole_game_can_be_played_to_its_end_at_a_good_pace()
    {
        List<string> table = [];
        try
        {
            TestPhone.RunOnce(PlayThrough(table));
        }
        finally
        {
            // Printed in a finally block, so the stages played so far can be read when a bound
            // fails or the player gets stuck.
            table.ForEach(output.WriteLine);
        }
    }

    static Action<GameRun> PlayThrough(List<string> table) =>
        game =>
        {
            var player = new ScriptedPlayer(game).OpenShop();
            // This list grows as stages are finished, so it is fetched once and counted again for
            // each row.
            var paces = player.Paces;
            table.Add("Stage               Minutes  First purchase  Longest wait  Top price");
            while (true)
            {
                var pace = player.FinishStage().Paces[^1];
                table.Add(
                    $"{paces.Count, 2} {pace.Location, -16}{pace.Minutes, 8:0.0}{pace.FirstPurchase, 14:0} s{pace.LongestWait, 12:0} s"
                        + $"{CurrencyHelper.CurrencyToString(pace.TopPrice), 11}"
                );
                // Checked after the stage is finished and before moving on, since the last stage
                // has no next one.
                if (StageManager.IsFinalLevel)
                    break;
                player.MoveOn();
            }
            double hours = paces.Sum(pace => pace.Minutes) / 60;
            table.Add($"Whole game: {hours:0.0} hours");

            Assert.Equal(10, paces.Count);
            Assert.True(game.Shows("COMING SOON"));
            Assert.InRange(hours, 3, 6);
            Assert.InRange(paces[0].Minutes, 3, 6);
            Assert.InRange(paces[^1].Minutes, 0, 60);
            Assert.InRange(paces[^1].TopPrice, 1e18, double.MaxValue);
            // Pairs each stage with its successor; with the bounds above, stage times climb from 3
            // to 6 minutes up to at most 60.
            Assert.All(paces.Zip(paces.Skip(1)), pair => Assert.True(pair.Second.Minutes > pair.First.Minutes));
            Assert.All(paces, pace => Assert.InRange(pace.FirstPurchase, 0, 20));
            Assert.All(paces, pace => Assert.InRange(pace.LongestWait, 0, 90));
        };
}
