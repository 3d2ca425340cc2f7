/*
 * Checks the framework with Application.IsPlaying switched off inside a hosted run, which is how
 * code sees itself when a tool uses it. One test edits and loads saved values, the other changes a
 * material and moves a follower.
 */
using Quib.General;
using Quib.Save;

namespace PetShop.Tests;

/// <summary>What the framework does for a tool that uses its classes without running the game.</summary>
public class AuthoringTests
{
    [Fact]
    public void A_tool_edits_the_save_without_blocking_or_reloading_anything() =>
        TestPhone.RunOnce(
            SaveFixtures.Arrange,
            static game =>
            {
                Application.IsPlaying = false;
                var prices = SaveValue.CreateInstance<SaveValueDictionaryStringInt>("Prices");
                prices.Value = new() { ["bone"] = 1 };
                prices.dictionaryValue.Add("ball", 2);
                prices.dictionaryValue.Add("ball", 3);
                prices.Save();
                // Only what was added through dictionaryValue is written: "bone", set through
                // Value, is gone, and the second "ball" is refused with an error while the first
                // keeps its 2.
                Assert.Equal("""{"ball":2}""", PreferenceStore.GetString("Prices"));
                Assert.EndsWith("the key already exists: ball", Assert.Single(game.TakeErrors()));

                SaveStateManager.LoadSaveState(new SaveState { saveStateEntries = { ["Coins"] = 5.0 } }, null, null);
                // The loaded coins are there at once, with saving not blocked and no scene load
                // under way.
                Assert.Equal((5, false, false), (SaveFixtures.Purse.Coins.Value, SaveManager.SaveBlock, Scenes.IsBusy));
            }
        );

    [Fact]
    public void A_tool_tints_shared_materials_and_followers_snap_only_if_asked() =>
        TestPhone.RunEngine(static game =>
        {
            Application.IsPlaying = false;
            var shared = new Material(Color.White);
            // The empty slot must be skipped without an error, and the colour must reach the
            // shared material itself.
            var renderer = new MeshRenderer { Materials = [null!, shared] };
            new MaterialPropertyAccessColor
            {
                shaderPropertyName = "Tint",
                rendererComponent = renderer,
            }.SetShaderValue(Color.Black);
            Assert.Equal(Color.Black, shared.Color);

            var target = SceneObject.Spawn().At(4, 0, 0).Transform;
            var follower = SceneObject.Spawn().Add(new FollowTransform { followTransform = target, lerp = true });
            game.Frames();
            Assert.Equal(Vector3.Zero, follower.Transform.Position);
            follower.FollowWhenAppNotRunning = true;
            game.Frames();
            // Although lerp is set, the follower lands exactly on its target instead of gliding
            // there.
            Assert.Equal(target.Position, follower.Transform.Position);
        });
}
