/*
 * Plays the game with random input, one phone and one monkey to a seed, while RunAll runs several
 * seeds at once and gathers their failures by seed, so that a failing one can be played again.
 */
using PetShop.Game;
using Xunit.Abstractions;

namespace PetShop.Tests;

public sealed class RandomInputTrial(ITestOutputHelper output) : Trial(output)
{
    [Fact]
    public void Random_input_brings_no_error_no_debt_and_no_screen_that_cannot_be_left() =>
        RunAll(Enumerable.Range(1, Size(2, 20)), seed => Report($"seed {seed}: {Play(seed, minutes: Size(5, 60))}"));

    static string Play(int seed, int minutes)
    {
        using var phone = new TestPhone { Seed = seed };
        // True of seed 2 alone in a brief run, and of 2, 6, 10, 14 and 18 at full size.
        if (seed % 4 == 2)
            phone.WriteFile(
                "backend/remote-config.json",
                """{ "interstitials_enabled": true, "interstitial_delay": 60 }"""
            );
        return phone.Read(
            static launch => launch.BeforeTerms(),
            game =>
            {
                var monkey = new Monkey(game, seed);
                var (stage, moves) = (0, 0);
                StageManager.OnStageChanged += () => (stage, moves) = (StageManager.CurrentStage, moves + 1);
                for (int minute = 1; minute <= minutes; minute++)
                {
                    monkey.Play(seconds: 60).FindTheWayOut();

                    // Left to itself it would never see a late shop.
                    if (seed % 2 == 0 && minute % 3 == 0)
                        game.WaitForScenes().GrantEverything();
                }
                // The required names come first: further screens may be seen, but one of these six
                // missing fails the seed, even after only five minutes.
                Assert.Superset(
                    new HashSet<string> { "Alert", "House Advert", "Options", "Purchase Sheet", "Store", "Upgrades" },
                    monkey.Seen
                );
                // Stages count from 0, so a run without a stage change reports "0 moves, up to
                // stage 1".
                return $"{moves} moves, up to stage {stage + 1}; saw {string.Join(", ", monkey.Seen)}";
            }
        );
    }
}
