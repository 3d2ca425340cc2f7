/*
 * Checks how remote values are fetched from a JSON file in the backend folder, parsed, and given
 * to typed values and components. Run writes the file, starts a reduced game and begins the test's
 * play once the first fetch is done; tests that care about that first fetch start the phone
 * themselves with Arrange. Serve replaces the file and leaves the game briefly, because the return
 * to it starts a new fetch. Values are read through objects such as RemoteInt, which follow later
 * fetches without being made again.
 */
using Quib;
using Quib.Analytics;
using Quib.RemoteConfig;
using Quib.Save;

namespace PetShop.Tests;

public sealed class RemoteConfigTests
{
    const string ConfigFile = "backend/remote-config.json";

    [Fact]
    public void Texts_are_parsed_alike_in_every_locale_and_bad_ones_give_the_default() =>
        Run(
            """
            {"half": "1.5", "big": 2.5e10, "yes": " TRUE ", "one": "1", "three": "3.0", "table": [1, 2], "bad": "[1,"}
            """,
            static game =>
            {
                // Run plays with German settings, where a parser that used the phone's culture
                // would take the dot for a group separator and read 15.
                Assert.Equal(1.5f, new RemoteFloat("half", 0).Value);
                Assert.Equal(2.5e10, new RemoteDouble("big", 0).Value);
                Assert.True(new RemoteBool("yes", false));
                // Only the words count as a bool: " TRUE " passes despite its case and spaces,
                // while "1" falls back to the default. In the same way "3.0" is no int, so the
                // default 9 comes back.
                Assert.False(new RemoteBool("one", false));
                Assert.Equal(9, new RemoteInt("three", 9).Value);
                Assert.Equal("default", new RemoteString("missing", "default").Value);
                Assert.Equal([1, 2], new RemoteJson<int[]>("table", []).Value);
                Assert.Equal([7], new RemoteJson<int[]>("bad", [7]).Value);
                // Distinct is there because the test is about the wording, not about how often a
                // bad value is reported.
                Assert.Equal(
                    ["RemoteConfigLogs: Remote json failed to deserialize. Key: bad. Json: [1,"],
                    game.TakeErrors().Distinct()
                );
            }
        );

    [Fact]
    public void A_value_read_before_any_scene_has_its_default_until_the_first_fetch()
    {
        using var phone = new TestPhone();
        phone.WriteFile(ConfigFile, """{"k": "5"}""");
        // Assigned in the hook that runs before the first scene; the play below then looks at the
        // same object, to show that it changes from 1 to 5 by itself.
        RemoteInt value = null!;
        phone.Run(
            launch =>
                Arrange(launch).Game.BeforeFirstScene.Add(() => Assert.Equal(1, (value = new RemoteInt("k", 1)).Value)),
            game =>
            {
                Assert.Equal(1, value.Value);
                game.Frames(2);
                Assert.Equal((5, false), (value.Value, value.IsDefaultValue));
            }
        );
    }

    /// <summary>
    /// The cases fail at different depths: broken syntax, JSON whose root is not an object, and an
    /// object whose text is half of a surrogate pair and so no valid string.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"k": "\ud800"}""")]
    public void An_unreadable_file_keeps_the_earlier_values_says_why_once_and_is_retried(string unreadable) =>
        Run(
            """{"k": "5"}""",
            game =>
            {
                var value = new RemoteInt("k", 1);
                List<string> heard = [];
                game.Phone.WriteFile(ConfigFile, unreadable);
                // The file stays unreadable past the 3 second limit, so the timeout callback runs.
                // After that the completion callback must stay silent, even when a retry succeeds
                // later; FetchedValuesAction is what tells of the late success.
                RemoteConfigManager.FetchValues(() => heard.Add("complete"), 3, () => heard.Add("timeout"));
                game.Wait(12);
                Assert.Equal(5, value.Value);
                // One warning for the whole 12 seconds, so the retries do not repeat it.
                Assert.Contains("remote-config.json", Assert.Single(game.Warnings));

                // The fetch is still under way, so a return to the game starts no other.
                RemoteConfigManager.FetchedValuesAction += () => heard.Add("fetched");
                // The new text is picked up by the retry of the running fetch, which is why up to
                // 6 more seconds are allowed for it.
                Serve(game, """{"k": "6"}""").Wait(6);
                Assert.Equal(6, value.Value);
                Assert.Equal(["timeout", "fetched"], heard);
            }
        );

    /// <summary>
    /// There is no config file at all here, and a missing file still counts as a completed fetch.
    /// </summary>
    [Fact]
    public void A_fetch_that_answers_in_time_never_times_out() =>
        Run(
            null,
            static game =>
            {
                List<string> heard = [];
                RemoteConfigManager.FetchValues(() => heard.Add("complete"), 3, () => heard.Add("timeout"));
                // Waits beyond the 3 second limit, so a timer that was left running would have
                // fired. The search for SetTimer shows that it was also removed from the scene.
                game.Wait(4);
                Assert.Equal(["complete"], heard);
                Assert.Empty(Scenes.FindAll<SetTimer>());
            }
        );

    [Fact]
    public void New_user_properties_cause_two_fetches_even_if_a_restart_comes_between()
    {
        using var phone = new TestPhone();
        phone.Run(
            static launch => Arrange(launch),
            static game =>
            {
                AnalyticsManager.SetUserProperties();
                // This run does not go through the Run helper, so the start-up fetch has not
                // answered yet and is counted with the two that the new properties cause.
                Assert.Equal(3, CountFetches(game));
                AnalyticsManager.SetUserProperties();
                game.SendToBackground();
            }
        );
        // No properties are set in this run. The second fetch comes from those set just before the
        // first run went to the background, so the request must have been saved.
        phone.Run(static launch => Arrange(launch), static game => Assert.Equal(2, CountFetches(game)));

        static int CountFetches(GameRun game)
        {
            int fetches = 0;
            RemoteConfigManager.FetchedValuesAction += () => fetches++;
            game.Wait(10);
            return fetches;
        }
    }

    /// <summary>
    /// Outside development both extras are ignored and the value 5 of "k" is used. In development
    /// the debug key leads to 6, and the test data 7 wins over the file.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 5)]
    [InlineData(true, 6, 7)]
    public void Debug_keys_and_test_data_count_only_in_development(bool development, int debug, int test) =>
        Run(
            """{"k": "5", "debug": "6"}""",
            _ =>
            {
                EnvironmentDetection.IsDevelopment = development;
                Assert.Equal(debug, new RemoteInt("k", 1) { debugKey = "debug" }.Value);
                Assert.Equal(test, new RemoteInt("k", 1) { useTestData = true, testData = 7 }.Value);
            }
        );

    /// <summary>
    /// The texts served are none, dark, dark and none again. The repeated dark is heard once, and
    /// the value callback comes before the matching condition. The default "plain" is told at both
    /// ends or not at all, depending on the flag.
    /// </summary>
    [Theory]
    [InlineData(true, "plain", "dark", "is dark", "plain")]
    [InlineData(false, "dark", "is dark")]
    public void A_component_follows_each_change_of_its_value_while_it_lives(
        bool reportsDefault,
        params string[] expected
    ) =>
        Run(
            null,
            game =>
            {
                List<string> heard = [];
                var dark = new RemoteStringComponent.StringCondition { checkValue = "dark" };
                dark.onValueSelected.Add(() => heard.Add("is dark"));
                var component = new RemoteStringComponent
                {
                    remoteValue = new("theme", "plain"),
                    callValueSetIfIsDefaultValue = reportsDefault,
                    conditionalConfigurations = [dark],
                };
                component.onValueSet.Add(heard.Add);
                SceneObject.Spawn().Add(component);
                game.Frames();

                foreach (string config in (string[])["{}", """{"theme": "dark"}""", """{"theme": "dark"}""", "{}"])
                    Serve(game, config);
                component.Object.Destroy();
                // Destroy is followed by a frame before the next text is served, so that the
                // component is gone when the value changes; "late" must not be heard.
                Serve(game.Frames(), """{"theme": "late"}""");

                Assert.Equal(expected, heard);
            }
        );

    /// <summary>
    /// No class is registered with this launch, unlike in Arrange, so the manager finds no platform
    /// to fetch with. It reports one error and reading a value still works.
    /// </summary>
    [Fact]
    public void Without_a_backend_start_up_says_so_and_values_keep_their_defaults() =>
        TestPhone.RunOnce(
            static launch => launch.FoundationOnly(RemoteConfigManager.RuntimeInitialize),
            static game =>
            {
                Assert.Contains("No implementations of RemoteConfigPlatform", Assert.Single(game.TakeErrors()));
                Assert.Equal(1, new RemoteInt("k", 1).Value);
            }
        );

    /// <summary>
    /// Starts just saving and remote config, with the class that serves as the backend registered
    /// so that the manager can find it.
    /// </summary>
    static Launch Arrange(Launch launch) =>
        launch
            .FoundationOnly(SaveManager.RuntimeInitializeOnLoad, RemoteConfigManager.RuntimeInitialize)
            .WithClasses(typeof(RemoteConfigManager), typeof(RemoteConfigPlatformFirebase));

    /// <summary>Plays on a German phone, once the first fetch has brought the given file.</summary>
    static void Run(string? config, Action<GameRun> play)
    {
        using var phone = new TestPhone { Culture = "de-DE" };
        if (config != null)
            phone.WriteFile(ConfigFile, config);
        phone.Run(
            static launch => Arrange(launch),
            game => play(game.WaitUntil(() => RemoteConfigManager.HasFetchedValues))
        );
    }

    /// <summary>
    /// Call it when no fetch is under way, since a return to the game starts none while one is
    /// still running. The two frames give the new values time to arrive.
    /// </summary>
    static GameRun Serve(GameRun game, string config)
    {
        game.Phone.WriteFile(ConfigFile, config);
        return game.LeaveFor(TimeSpan.FromSeconds(1)).Frames(2);
    }
}
