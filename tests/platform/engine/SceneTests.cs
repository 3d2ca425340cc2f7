/*
 * Checks the order in which scenes load, unload and announce themselves, and what survives a
 * change of scene. TwoScenes registers a Shop holding a Witness and an empty Yard. Loads and
 * unloads are only requests, so the tests step the game until they are done and then read the
 * noted calls.
 */
namespace PetShop.Tests;

public class SceneTests
{
    /// <summary>
    /// Shared by the Shop's witness and the event handlers, so that their entries form one
    /// sequence.
    /// </summary>
    static readonly List<string> calls = [];

    static void TwoScenes(Launch launch) =>
        launch
            .EngineOnly()
            .WithScene("Shop", () => [new SceneObject().With(new Witness(calls, "shop "))])
            .WithScene("Yard", () => []);

    [Fact]
    public void Loads_complete_later_in_the_order_asked_and_are_announced_between_enabling_and_starting() =>
        TestPhone.RunOnce(
            TwoScenes,
            static game =>
            {
                Scenes.SceneLoaded += (scene, _) => calls.Add($"loaded {scene}");
                Scenes.SceneUnloaded += scene => calls.Add($"unloaded {scene}");
                Scenes.Load("Shop");
                var yard = Scenes.Load(2, SceneLoadMode.Additive);
                // Asking for a scene changes nothing yet; the work happens in later frames.
                Assert.Empty(calls);

                game.WaitUntil(() => yard.IsDone);

                // How many frames the wait takes is not part of the rule, so the repeated calls
                // are dropped before comparing.
                calls.RemoveAll(call => call is "shop update" or "shop late");
                Assert.Equal(
                    ["unloaded Blank", "shop created", "shop enabled", "loaded Shop", "shop start", "loaded Yard"],
                    calls
                );
                // An additive load leaves the active scene as it was.
                Assert.Equal("Shop", Scenes.Active.Name);
            }
        );

    [Fact]
    public void Only_persistent_objects_outlive_their_scene() =>
        TestPhone.RunOnce(
            TwoScenes,
            static game =>
            {
                var (kept, lost) = (SceneObject.Spawn(), SceneObject.Spawn());
                kept.KeepAcrossScenes();
                Scenes.Load("Yard");
                // The handle is usable before the load is done, so the unload can be queued right
                // behind it.
                var shop = Scenes.Load("Shop", SceneLoadMode.Additive).Scene;
                Scenes.Unload(shop);
                game.WaitForScenes();

                Assert.Equal((true, false), (kept.IsAlive, lost.IsAlive));
                Assert.Equal("shop destroyed", calls[^1]);
                Assert.Equal("Yard", Assert.Single(Scenes.Loaded).Name);
                // A scene that is already gone and a name never registered are both refused at the
                // call itself.
                Assert.Throws<ArgumentException>(() => Scenes.Unload(shop));
                Assert.Throws<ArgumentException>(() => Scenes.Load("Moon"));
            }
        );
}
