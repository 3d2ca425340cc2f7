/*
 * Checks what the scene loader announces around loading and unloading, and how its listeners and
 * the search helpers behave. The tests subscribe to its static events and compare what they hear
 * with the scenes that came and went. Additive loads keep the current scene, while plain loads
 * replace it. Loads and unloads finish in later frames, so most steps wait for the scenes before
 * they check anything.
 */
using Quib;
using Quib.NativeDialog;
using Quib.Save;

namespace PetShop.Tests;

public sealed class SceneLoaderTests
{
    /// <summary>
    /// On Android the unnamed start scene is passed over, and nothing is heard until Next is in. In
    /// the editor it counts as valid, so it is announced as loaded and saved when it goes.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, "first", "loaded Next", "started", "saved", "loaded Blank", "started")]
    [InlineData(
        RuntimePlatform.Editor,
        "first",
        "loaded ",
        "started",
        "saved",
        "loaded Next",
        "started",
        "saved",
        "loaded Blank",
        "started"
    )]
    public void The_start_up_signal_comes_once_with_the_first_valid_scene(
        RuntimePlatform platform,
        params string[] expected
    )
    {
        List<string> heard = [];
        TestPhone.RunOnce(
            launch =>
            {
                // Blank is scene 0, Next is 1 and the unnamed scene is 2, which makes it the one
                // the game starts in.
                launch
                    .FoundationOnly(SaveManager.RuntimeInitializeOnLoad)
                    .On(platform)
                    .WithScene("", () => [])
                    .Game.FirstScene = 2;
                SceneLoader.LoadedFirstValidSceneAction += () => heard.Add("first");
                SceneLoader.LoadedSceneAction += _ => throw new InvalidOperationException("Broken on load");
                SceneLoader.LoadedSceneAction += scene => heard.Add($"loaded {scene.Name}");
                // Ahead of the save, which listens only once the first valid scene is in.
                SceneLoader.PreUnloadSceneAction += _ => throw new InvalidOperationException("Broken before unload");
                SaveManager.SavedAllAction += () => heard.Add("saved");
                AppEventHub.SceneStartAction += () => heard.Add("started");
            },
            game =>
            {
                SceneLoader.LoadScene("Next");
                game.WaitForScenes();
                SceneLoader.LoadScene(0);
                game.WaitForScenes();
                // The hub must outlive both loads without leaving an object in the new scene or
                // being created a second time.
                Assert.Empty(Scenes.Active.Roots);
                Assert.Equal("AppEventHub", Assert.Single(Scenes.FindAll<AppEventHub>()).Object.Name);

                // Each handler that throws is heard of once a load or a scene that goes, and costs those after it
                // nothing: the save still happens and the next scene still loads.
                var errors = game.TakeErrors();
                Assert.All(errors, error => Assert.Contains("Broken", error));
                Assert.Equal(heard.Count(line => line.StartsWith("loaded")), errors.Count(e => e.Contains("on load")));
                // Two scenes go on either platform, the unnamed one included. On Android its going
                // is announced too, although nothing is saved then.
                Assert.Equal(2, errors.Count(error => error.Contains("before unload")));
            }
        );
        // The list is not of the tests' own types, so the run fills this very object and it can be
        // read out here.
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_scene_is_announced_once_before_it_goes_and_never_for_an_additive_load() =>
        Foundation.Run(static game =>
        {
            List<string> announced = [];
            // The scene must still be loaded when it is announced, so that listeners can read its
            // objects.
            SceneLoader.PreUnloadSceneAction += scene => announced.Add(scene.IsLoaded ? scene.Name : "too late");

            SceneLoader.LoadScene("Next", SceneLoadMode.Additive);
            game.WaitForScenes();
            Assert.Empty(announced);

            SceneLoader.UnloadSceneAsync("Next");
            game.WaitForScenes();
            Assert.Equal(["Next"], announced);

            SceneLoader.LoadScene(1, SceneLoadMode.Additive);
            game.WaitForScenes();
            SceneLoader.LoadScene(0);
            // Blank and Next are both loaded here. The first call announces them before any frame
            // passes, and the second, made while that load is pending, must not repeat them.
            SceneLoader.LoadScene(0);
            Assert.Equal(["Next", "Blank", "Next"], announced);
        });

    [Fact]
    public void A_developer_is_told_of_a_scene_unloaded_around_the_loader_once_someone_waits_to_hear_of_it() =>
        TestPhone.RunOnce(
            static launch => launch.FoundationOnly(Dialog.Initialize).WithClasses(typeof(DialogAdapterAndroid)),
            static game =>
            {
                EnvironmentDetection.IsDevelopment = true;
                // Nobody listens for scenes about to go yet, so no listener has missed anything
                // and no dialog appears.
                UnloadNext(game, directly: true);
                Assert.Empty(game.Texts);

                SceneLoader.PreUnloadSceneAction += _ => { };
                UnloadNext(game, directly: false);
                Assert.Empty(game.Texts);

                UnloadNext(game, directly: true);
                Assert.Equal("Quib Engine Scene Load Error", game.Texts[0]);
                Assert.StartsWith(
                    "Next scene was unloaded but SceneLoader couldn't perform pre unload logic.",
                    game.Texts[1]
                );
                game.Tap("OK");

                // Two scenes gone in one frame: a dialog for each, in the order they went.
                SceneLoader.LoadScene("Next", SceneLoadMode.Additive);
                game.WaitForScenes();
                // These calls bypass the loader, and no frame comes between them. The second
                // dialog must wait until the first is closed.
                Scenes.Unload(Scenes.FindLoaded("Next"));
                Scenes.Unload(Scenes.FindLoaded("Blank"));
                game.WaitForScenes().Frames();
                Assert.StartsWith("Next scene was unloaded", game.Texts[1]);
                Assert.StartsWith("Blank scene was unloaded", game.Tap("OK").Texts[1]);
                Assert.Empty(game.Tap("OK").Texts);
            }
        );

    /// <summary>
    /// Loads Next beside the current scene and removes it again, directly or through the loader.
    /// The extra frame at the end gives a dialog time to show.
    /// </summary>
    static void UnloadNext(GameRun game, bool directly)
    {
        SceneLoader.LoadScene("Next", SceneLoadMode.Additive);
        game.WaitForScenes();
        if (directly)
            Scenes.Unload(Scenes.FindLoaded("Next"));
        else
            SceneLoader.UnloadSceneAsync("Next");
        game.WaitForScenes().Frames();
    }

    [Fact]
    public void Searches_find_inactive_components_and_look_in_the_persistent_scene_only_when_asked() =>
        Foundation.Run(static _ =>
        {
            // With an empty name, the new object is called after its component's type.
            var kept = InstantiateHelper.InstantiateComponent<SetTimer>(persistAcrossScenes: true, "");
            Assert.Equal("SetTimer", kept.Object.Name);
            Assert.Null(SceneHelper.GetComponentInScene<SetTimer>(includeDontDestroyScene: false));

            var hidden = InstantiateHelper.InstantiateComponent<SetTimer>();
            hidden.Object.SetActive(false);
            // The inactive timer is found, while the persistent one is left out even of a search
            // through all scenes.
            Assert.Equal([hidden], SceneHelper.GetComponentsInAllScenes<SetTimer>());
            // When the persistent scene is included, its components come after those of the active
            // scene.
            Assert.Equal([hidden, kept], SceneHelper.GetComponentsInScene<SetTimer>(includeDontDestroyScene: true));
        });
}
