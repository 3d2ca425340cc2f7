/*
 * Plays whole runs on a simulated phone and reads the player statistics back through
 * PlayerStatsManager. One test carries totals over from a first run to a second on the same phone,
 * the other plants a bad saved value before start-up.
 */
using Quib.PlayerStats;
using Quib.Save;
using static System.TimeSpan;

namespace PetShop.Tests;

public class PlayerStatsTests
{
    [Fact]
    public void Sessions_and_foreground_time_add_up_over_runs_from_the_first_date()
    {
        using var phone = new TestPhone();
        // The waits in the foreground give 20 + 10 seconds and the next run adds 5, hence 35. A
        // return after 29 minutes continues the session and one after 30 begins another, so this
        // run has two and the next start makes three.
        phone.Run(
            static launch => launch.WithoutShop(),
            static game => game.Wait(20).LeaveFor(FromMinutes(29)).LeaveFor(FromMinutes(30)).Wait(10).SendToBackground()
        );
        phone.Pass(FromDays(3));
        phone.Run(
            static launch => launch.WithoutShop(),
            static game =>
            {
                game.Wait(5);
                Assert.Equal(new(2030, 6, 3, 12, 0, 0), PlayerStatStartDate.DateStart);
                Assert.Equal(35, PlayerStatsManager.GetPlayerStat<PlayerStatTimePlayed>().TotalSecondsPlayed, 0.1);
                Assert.Equal(3, PlayerStatsManager.GetPlayerStat<PlayerStatTotalSessions>().TotalSessions);
                Assert.DoesNotContain("PlayerStatTotalSessions", SaveStateManager.GetCurrentSaveStateSerialized());
            }
        );
    }

    /// <summary>The cloud copy is compared by it, and would otherwise never win, or always.</summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-900.0")]
    public void A_time_played_that_is_no_duration_starts_again(string saved)
    {
        using var phone = SmallShop.PhoneWith(("PlayerStatTimePlayedSaveKey", saved));
        phone.Run(
            static launch => launch.WithoutShop(),
            static game =>
            {
                game.Wait(5);
                Assert.Contains("PlayerStatTimePlayedSaveKey", Assert.Single(game.TakeErrors()));
                // Counting from zero gives 5, where keeping the saved -900 would give -895.
                Assert.Equal(5, PlayerStatsManager.GetPlayerStat<PlayerStatTimePlayed>().TotalSecondsPlayed, 0.1);
            }
        );
    }
}
