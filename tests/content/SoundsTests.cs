/*
 * Tests the sounds from two sides: as rendered samples, whose loudness and edges are measured, and
 * in a running game, where the active audio sources and the log show what was played or not found.
 */
using PetShop.Content;
using PetShop.Game;
using Quib.Audio;

namespace PetShop.Tests;

public class SoundsTests
{
    [Fact]
    public void Every_named_effect_is_audible_leaves_headroom_and_starts_and_ends_in_silence()
    {
        var effects = SoundEffects.All();
        // Sorting both lists makes this a comparison in both directions: a name without an effect,
        // an effect without a name and a duplicate all fail.
        Assert.Equal(
            typeof(SoundNames).GetFields().Select(name => name.Name).Order(),
            effects.Select(effect => effect.Name).Order()
        );
        Assert.All(
            effects.SelectMany(effect => effect.Clips),
            clip =>
            {
                var samples = clip.Render();
                // The peak has to lie between 0.05, which rules out silence, and 0.6, which leaves
                // room below full scale.
                Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.6f);
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
            }
        );
    }

    [Fact]
    public void The_music_rings_on_across_its_seam_without_a_click()
    {
        var samples = Music.Shop.Render();
        // The end is placed before the beginning, as the samples meet when the music loops.
        float[] seam = [.. samples[^20..], .. samples[..20]];
        // The second difference is zero on a straight line and large at a jump: 0, 0, 0.01 gives
        // 0.01, ten times the limit below.
        var bends = seam[..^2].Select((sample, i) => MathF.Abs(sample - 2 * seam[i + 1] + seam[i + 2]));

        // Music that started in silence could pass the seam check without ringing on, so the first
        // samples must be audible.
        Assert.True(samples[..20].Max(MathF.Abs) > 0.002f);
        Assert.InRange(bends.Max(), 0, 0.001f);
    }

    [Fact]
    public void The_first_level_the_first_pet_and_the_first_sale_are_heard() =>
        TestPhone.RunOnce(static game =>
        {
            HashSet<string> heard = [];
            var station = game.Wait(2).Tap("OpenShop").Wait(1).Items.stations[0];
            game.Tap(Camera.Main!.WorldToScreenPoint(station.UiAnchor.Position).AsVector2()).Wait(0.5).Tap("Upgrade");

            // A poll sees only the sources active at that moment, so the names are gathered until
            // the order is complete.
            game.WaitUntil(() =>
            {
                GameLoop.PrepareDrawing();
                heard.UnionWith(
                    AudioManager.Instance.audioSourcePool.ActiveObjects.Select(source => source.Audio.Clip!.Name)
                );
                return heard.Contains(SoundNames.OrderComplete);
            });

            Assert.Superset(new HashSet<string> { SoundNames.LevelUp, SoundNames.OrderTaken }, heard);
            // Any one of the pet sounds is enough.
            Assert.True(heard.Overlaps([SoundNames.Bark, SoundNames.Meow, SoundNames.Squeak, SoundNames.Chirp]));
        });

    /// <summary>The logic names its sounds in plain text, and one that is not found is no error, only silence.</summary>
    [Fact]
    public void Every_sound_that_the_logic_asks_for_is_found() =>
        TestPhone.RunOnce(static game =>
        {
            var player = new ScriptedPlayer(game).OpenShop();
            // Only sounds requested along this route are checked, so it takes in levels, crates
            // and a purchase.
            player.PlayUntil(() => StageStarHandling.CurrentStars >= 3).OpenCrates();
            game.Wait(1).Tap("OpenStore").Wait(1).Tap("Buy 50 Gems");

            Assert.DoesNotContain("Could not find clip with that ID", game.LogLines);
        });
}
