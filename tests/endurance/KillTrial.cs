/*
 * Starts the game as a separate process on one profile again and again, kills it at a random
 * moment and checks what the next start finds. The process reports its progress as lines on
 * standard output. Check turns them into bounds on the saves and purchases, and each "found" line
 * must lie within the bounds left by the runs before it.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace PetShop.Tests;

public sealed class KillTrial(ITestOutputHelper output) : Trial(output)
{
    const int StartingGems = 10;

    [WindowFact]
    public void After_a_kill_at_any_moment_the_game_has_its_last_completed_save_and_every_paid_purchase_once() =>
        RunAll(Enumerable.Range(1, Size(1, 4)), seed => KillAgainAndAgain(new(seed), kills: Size(4, 50)));

    [WindowFact]
    public void After_a_kill_at_any_moment_of_a_restore_that_follows_a_purchase_the_purchase_is_in_the_save_once() =>
        RunAll(
            Enumerable.Range(1, Size(1, 4)),
            seed => KillAgainAndAgain(new(seed), kills: Size(6, 50), Spender.Restoring)
        );

    void KillAgainAndAgain(Random random, int kills, params string[] options)
    {
        using var phone = new TestPhone();
        using var desktop = new VirtualDesktop(withWindowManager: false);
        // A "paying" line raises perhapsPaid before "paid" raises surelyPaid. A kill between the
        // two can leave them at 3 and 4, and then either number of packs is right.
        var (saved, surelyPaid, perhapsPaid, whileStarting, inAFlush) = (0, 0, 0, 0, 0);
        var (restores, inARestore, isRestoring) = (0, 0, false);
        // The extra round looks at what the last kill left behind, so it has to wait for the
        // game's first line.
        for (int kill = 1; kill <= kills + 1; kill++)
        {
            bool isLastLook = kill > kills;
            var startedAt = DateTime.UtcNow;
            var game = desktop.Start([.. Programs.Spender, .. options, "--profile", phone.ProfileFolder]);
            // About one start in five is not waited for, so that the kill can land before the game
            // has reported anything.
            if (!isLastLook && random.Next(5) == 0)
                whileStarting++;
            else
                Check(game.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(2)).Result, game);

            Thread.Sleep(random.Next(1500));
            Assert.False(game.HasExited, "The game ended by itself");
            game.Kill();
            game.WaitForExit();
            // A temporary file written since this start and still there means that the kill
            // interrupted a flush. For a missing file the time is in the year 1601, so the test is
            // false.
            if (!isLastLook && File.GetLastWriteTimeUtc(phone.PathOf("preferences.json.tmp")) > startedAt)
                inAFlush++;
            // Lines printed just before the kill are still in the pipe. They must be counted
            // before the next start, or its "found" line would be held to outdated bounds.
            while (game.StandardOutput.ReadLine() is { } line)
                Check(line, game);
            if (isRestoring)
                (inARestore, isRestoring) = (inARestore + 1, false);
        }

        Assert.DoesNotMatch(@"\[error\]|unreadable", File.ReadAllText(phone.PathOf("game.log")));
        Report(
            $"{kills} kills ({whileStarting} while starting, {inAFlush} with a flush under way, {inARestore} in a restore) among {saved} saves, {surelyPaid} purchases and {restores} restores"
        );

        void Check(string? line, Process game)
        {
            switch (line?.Split(' '))
            {
                case ["found", var first, var last, var gems, var purchases]:
                    Assert.Equal(first, last);
                    // The kill may fall after a save is complete but before its line is printed:
                    // after "saved 7", both 7 and 8 are right.
                    Assert.InRange(int.Parse(first), saved, saved + 1);
                    // A balance of 10 gives 0 packs. The reported purchases must equal this
                    // number, so gems without a purchase fail, as does a purchase without gems.
                    int granted = (int.Parse(gems) - StartingGems) / Spender.GemsInAPack;
                    Assert.InRange(granted, surelyPaid, perhapsPaid);
                    Assert.Equal(granted, int.Parse(purchases));
                    (saved, surelyPaid, perhapsPaid) = (int.Parse(first), granted, granted);
                    break;
                case ["saved", var count]:
                    saved = int.Parse(count);
                    break;
                case ["paying"]:
                    perhapsPaid++;
                    break;
                case ["paid"]:
                    surelyPaid++;
                    break;
                case ["restoring"]:
                    (restores, isRestoring) = (restores + 1, true);
                    break;
                case ["restored"]:
                    isRestoring = false;
                    break;
                case null:
                    Assert.Fail("The game did not start: " + game.StandardError.ReadToEnd());
                    break;
            }
        }
    }
}
