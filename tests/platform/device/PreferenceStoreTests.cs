/*
 * Checks that the preference file survives kills, damage and failed writes. Each test has one
 * phone whose files last from run to run, so a test saves in one run, harms the files or ends the
 * run early, and reads the result in another. Saves replace the file in named steps and keep an
 * earlier save as a fallback; RunKilledAfter throws after a chosen step, and CoinsAfterARecovery
 * reads the value that the fallback gives. The number of coins tells which save was found.
 */
namespace PetShop.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly TestPhone phone = new();

    public void Dispose() => phone.Dispose();

    [Fact]
    public void Only_what_was_flushed_survives_a_kill()
    {
        Run(static _ =>
        {
            PreferenceStore.SetString("name", "Bö \"quoted\"\n");
            PreferenceStore.SetInt("gone", 1);
            PreferenceStore.DeleteKey("gone");
            Save(coins: 7);
            // Set after the last flush and so lost when the run ends; the next run finds 7.
            PreferenceStore.SetInt("coins", 8);
        });
        Run(static _ =>
        {
            Assert.Equal(("Bö \"quoted\"\n", 7), (PreferenceStore.GetString("name"), PreferenceStore.GetInt("coins")));
            Assert.False(PreferenceStore.HasKey("gone"));
        });
    }

    /// <summary>
    /// The second save turned the first into the fallback, so with the newest file damaged the
    /// value goes back from 2 to 1.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1]")]
    public void An_unreadable_file_is_set_aside_and_the_previous_one_is_used(string damaged)
    {
        Run(static _ =>
        {
            Save(coins: 1);
            Save(coins: 2);
        });
        phone.WriteFile("preferences.json", damaged);

        Run(static game => Assert.Contains(game.Warnings, line => line.Contains("set aside")));

        // A further run, to show that the recovery was written to disk and did not just hold for
        // the run that made it.
        Run(static _ => Assert.Equal(1, PreferenceStore.GetInt("coins")));
        Assert.Equal(damaged, File.ReadAllText(phone.PathOf("preferences.json.unreadable-1")));
    }

    // A kill after each step of a save, then damage to the file in place: the fallback is a file of its own, and holds
    // the save before the last finished one, or the last finished one once that has been kept.
    [Theory]
    [InlineData("written", 1)]
    [InlineData("copied", 1)]
    [InlineData("kept", 2)]
    [InlineData(Finished, 2)]
    public void A_save_killed_at_any_step_still_leaves_an_earlier_one_to_fall_back_on(string killedAfter, int kept)
    {
        // The && keeps the order: 2 ends up in the file and 1 in the fallback. A third save that
        // is killed at "copied" still leaves 1 there, while at "kept" the 2 has taken its place.
        Run(static _ => Assert.True(Save(coins: 1) && Save(coins: 2)));
        RunKilledAfter(killedAfter, static _ => Save(coins: 3));
        phone.WriteFile("preferences.json", "noise");

        Assert.Equal(kept, CoinsAfterARecovery());
    }

    // The save that replaces a damaged file sets it aside in the same step, and leaves the fallback as it was.
    [Theory]
    [InlineData("written")]
    [InlineData(Finished)]
    public void A_recovery_killed_at_any_step_can_be_made_again(string killedAfter)
    {
        Run(static _ => Assert.True(Save(coins: 1) && Save(coins: 2)));
        phone.WriteFile("preferences.json", "noise");
        // The play does nothing, because the start itself makes the save that replaces the damaged
        // file, and that is the one to be killed.
        RunKilledAfter(killedAfter, static _ => { });
        // Damages the file again whether or not the recovery was finished, so the 1 below can only
        // come from the fallback.
        phone.WriteFile("preferences.json", "more noise");

        Assert.Equal(1, CoinsAfterARecovery());
    }

    [Fact]
    public void A_recovery_that_cannot_be_written_is_made_again_at_the_next_start()
    {
        Run(static _ => Assert.True(Save(coins: 1) && Save(coins: 2)));
        phone.WriteFile("preferences.json", "noise");
        // A folder that bears the name of the temporary file makes the write fail. The game
        // reports it once and goes on, and the next start, with the folder gone, repeats the
        // recovery.
        var obstacle = Directory.CreateDirectory(phone.PathOf("preferences.json.tmp"));
        Run(static game => Assert.Contains("could not be saved", Assert.Single(game.TakeErrors())));

        obstacle.Delete();
        Run(static _ => Assert.Equal(1, PreferenceStore.GetInt("coins")));
        Assert.Equal("noise", File.ReadAllText(phone.PathOf("preferences.json.unreadable-1")));
    }

    [Fact]
    public void A_failed_flush_is_reported_and_tried_again()
    {
        Run(static game =>
        {
            string obstacle = Directory.CreateDirectory(Profile.PathOf("preferences.json.tmp")).FullName;
            Assert.False(Save(coins: 3));
            Assert.Contains("could not be saved", Assert.Single(game.TakeErrors()));

            Directory.Delete(obstacle);
            // Nothing is set or flushed again by the test, so the 3 that the next run reads was
            // written by the stop, from the change that the failed flush had kept.
            Assert.True(GameLoop.Stop());
        });
        Run(static _ => Assert.Equal(3, PreferenceStore.GetInt("coins")));
    }

    [Fact]
    public void The_player_is_told_once_a_run_and_after_the_loading_that_the_game_cannot_be_saved()
    {
        // The obstacle stays for the whole run, so later saves, such as the one on going to the
        // background, have the same reason to fail. They may be logged but must not bring the
        // message back.
        Directory.CreateDirectory(phone.PathOf("preferences.json.tmp"));
        phone.Run(
            static launch => launch.BeforeTerms(),
            static game =>
            {
                Assert.True(game.Wait(0.5).Shows("Cannot save"));
                game.Tap("OK").AcceptTerms().SendToBackground().BringToForeground().Wait(0.5);
                Assert.False(game.Shows("Cannot save"));
                Assert.All(game.TakeErrors(), error => Assert.Contains("could not be saved", error));
            }
        );
    }

    /// <summary>
    /// Gives the result of the flush, so that tests can assert that a save worked or failed.
    /// </summary>
    static bool Save(int coins)
    {
        PreferenceStore.SetInt("coins", coins);
        return PreferenceStore.Flush();
    }

    void Run(Action<GameRun> play) => phone.Run(static launch => launch.EngineOnly(), play);

    /// <summary>
    /// Marks the case without a kill, for which RunKilledAfter plays the run to its end and sets no
    /// hook.
    /// </summary>
    const string Finished = "";

    // A run that ends with a kill right after the given step of a file's replacement, at its first save that has it.
    void RunKilledAfter(string step, Action<GameRun> play)
    {
        if (step is Finished)
        {
            Run(play);
            return;
        }
        var error = Record.Exception(() =>
            phone.Run(
                launch =>
                {
                    launch.EngineOnly();
                    // Set while the launch is arranged, so that saves made during start-up are
                    // covered as well.
                    SafeFile.AfterStep = done =>
                    {
                        if (done == step)
                            throw new Killed();
                    };
                },
                play
            )
        );
        // Also fails if nothing was thrown, so a step that the save does not go through cannot
        // pass unnoticed.
        Assert.Equal(nameof(Killed), error?.GetType().Name);
    }

    /// <summary>
    /// Asserts the warning first, as the number would otherwise not prove that the fallback was
    /// used.
    /// </summary>
    int CoinsAfterARecovery() =>
        phone.Read(
            static launch => launch.EngineOnly(),
            static game =>
            {
                Assert.Contains(game.Warnings, line => line.Contains("Using the previous good preferences"));
                return PreferenceStore.GetInt("coins");
            }
        );

    /// <summary>
    /// Derives straight from Exception, so a handler for IOException does not take it for a failed
    /// write.
    /// </summary>
    sealed class Killed : Exception;
}
