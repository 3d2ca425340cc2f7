/*
 * Exercises whole-save replacement: taking the current save as a state, loading one over a running
 * game, wiping or reloading, and keeping named debug states. Most tests launch a test phone with
 * the fixtures' classes, change Purse, Till or scene objects, replace the save, then compare the
 * live values with the texts in PreferenceStore. The two can differ, because live objects hand
 * over their values when the game goes to the background. Tests that load or reset therefore let
 * scenes reload and then background the game again, to show which side won. Logged errors and
 * warnings are checked as part of the result.
 */
using Quib;
using Quib.General;
using Quib.NativeDialog;
using Quib.Save;
using Quib.Serialization;
using Quib.UI;
using static PetShop.Tests.SaveFixtures;
using static Quib.Save.SaveStateInfo;

namespace PetShop.Tests;

public class SaveStateTests
{
    /// <summary>The fixtures, with the real overlay and dialogs.</summary>
    static void WithScreens(Launch launch)
    {
        // Taken before Arrange runs, so that the dialog classes and resources added below come
        // from the game as the launch first offered it. Reading launch.Game after Arrange would
        // ask the arranged game instead.
        var real = launch.Game;
        Arrange(launch);
        launch.WithClasses([.. real.Classes.Where(type => type.IsAssignableTo(typeof(DialogAdapter)))]);
        launch.WithClasses(typeof(SerializableDateTime));
        // The dialogs are set up after the UI controller, and both before the first scene, so a
        // test can show an overlay or tap a button from its first step.
        launch.Game.BeforeFirstScene.AddRange([UiController.Initialize, Dialog.Initialize]);
        foreach (var (path, make) in real.Resources)
            launch.WithResource(path, make);
    }

    /// <summary>
    /// Entries keep the order they are given in, which the test on warnings relies on. A key given
    /// twice throws in ToDictionary.
    /// </summary>
    static SaveState StateOf(params (string Key, object Content)[] entries) =>
        new() { saveStateEntries = entries.ToDictionary() };

    [Fact]
    public void A_state_carries_the_populated_managed_values_to_another_device()
    {
        // The first phone only produces the text. The second run starts separately, so whatever
        // appears there must have travelled inside that text.
        using var phone = new TestPhone();
        string text = phone.Read(
            WithScreens,
            static _ =>
            {
                Purse.Opened.Value = new(2024, 5, 17, 13, 4, 59);
                // The variant is stored under the base key followed by the jar's text, so "Treats"
                // with "z" becomes "Treatsz" in the expected state.
                SaveValue.CreateInstanceVariant<SaveValueInt>("Treats", new Jar("z")).Value = 4;
                // Created without a variant or an attribute, so this value is missing from the
                // expected text although it is set. Coins is missing too, because nothing has
                // populated it on this phone.
                SaveValue.CreateInstance<SaveValueInt>("Unmanaged").Value = 1;
                return SaveStateManager.GetCurrentSaveStateSerialized();
            }
        );
        // The raw string is broken up for reading and joined again by removing its line endings. A
        // date is written as an object with its type tag last, while a bare number has no place
        // for a tag and is wrapped in "$content".
        Assert.Equal(
            """
            {"saveStateEntries":{
            "Opened":{"year":2024,"month":5,"day":17,"hour":13,"minute":4,"second":59,
            "$type":"Quib.Serialization.SerializableDateTime"},
            "Treatsz":{"$content":4,"$type":"System.Int32"}}}
            """.ReplaceLineEndings(""),
            text
        );

        TestPhone.RunOnce(
            WithScreens,
            game =>
            {
                bool completed = false;
                // The state has no entry for Coins, so this local 8 has to survive the load.
                Purse.Coins.Value = 8;
                SaveStateManager.LoadSaveState(
                    Serializer.Deserialize<SaveState>(text),
                    new(3, "Syncing Save..."),
                    () => completed = true
                );

                // Set while the load still blocks changes, so it is refused: the assertion after
                // the wait finds 8, not 99.
                Purse.Coins.Value = 99;
                // The overlay is still up after 2.5 seconds and gone after 4.5. The callback must
                // not run before the overlay goes, since callers may take it as the sign that play
                // can go on.
                Assert.True(game.Wait(2.5).Shows("Syncing Save...") && !completed);
                Assert.True(!game.Wait(2).Shows("Syncing Save...") && completed);
                Assert.False(SaveManager.SaveBlock);
                Assert.Equal((8, 17), (Purse.Coins.Value, Purse.Opened.DateTime.Day));
                // This run creates no variant for the key, yet the entry is accepted and stored as
                // a plain 4, without the "$content" wrapper it travelled in.
                Assert.Equal("4", PreferenceStore.GetString("Treatsz"));
            }
        );
    }

    [Fact]
    public void An_unreadable_entry_takes_its_default_one_that_fails_keeps_the_local_value_and_a_stranger_is_skipped() =>
        TestPhone.RunOnce(
            static launch =>
            {
                Arrange(launch);
                launch.WithClasses(typeof(Till));
            },
            static game =>
            {
                (Purse.Coins.Value, Till.Takings.Value, Till.Tips.Value) = (8, 5, 3);
                // Coins has a stored 8 besides the live one, so the 0 expected below shows that an
                // unreadable entry replaces a value that was already saved.
                Purse.Coins.Save();
                // One entry for each outcome: "lots" is no number, null holds nothing, Unknown has
                // no save value, -1 makes Load throw, and the nested lists cannot be written as
                // text. LampOn comes last, so finding it stored proves that the failures before it
                // did not end the load.
                var state = StateOf(
                    ("Coins", "lots"),
                    ("Opened", null!),
                    ("Unknown", 1),
                    ("Takings", -1),
                    ("Tips", NestedTooDeeply()),
                    ("Debts", NestedTooDeeply()),
                    ("LampOn", true)
                );

                SaveStateManager.LoadSaveState(state, null, null);

                // Coins and Opened fall to their defaults, 0 and null. Takings and Tips failed
                // while being applied and so go back to the local 5 and 3.
                Assert.Equal(
                    (0, null, 5, 3),
                    (Purse.Coins.Value, Purse.Opened.Value, Till.Takings.Value, Till.Tips.Value)
                );
                Assert.False(Purse.Opened.IsPopulated);
                // Debts had no local value to go back to, so after the failure it must be
                // unpopulated and have no key, rather than hold a default that a later save would
                // write.
                Assert.False(Till.Debts.IsPopulated);
                Assert.Equal(("true", "3"), (PreferenceStore.GetString("LampOn"), PreferenceStore.GetString("Tips")));
                Assert.False(PreferenceStore.HasKey("Debts"));
                Assert.Contains(game.TakeErrors(), error => error.EndsWith("(save key: Coins)"));
                // Exactly five warnings, in the order of the entries. Coins is not among them
                // because it is logged as an error. The nested values end in empty data, since no
                // text could be made of them.
                Assert.Collection(
                    game.Warnings,
                    warning => Assert.EndsWith("save key: Opened. Serialized data: ", warning),
                    warning => Assert.EndsWith("matching save key: Unknown", warning),
                    warning => Assert.EndsWith("save key: Takings. Serialized data: -1", warning),
                    warning => Assert.EndsWith("save key: Tips. Serialized data: ", warning),
                    warning => Assert.EndsWith("save key: Debts. Serialized data: ", warning)
                );
            }
        );

    /// <summary>Read from a record, but too deep for the serializer to write again.</summary>
    static object NestedTooDeeply()
    {
        // Starts from a plain 1 and wraps it 100 times, so the result is 100 lists with the number
        // in the innermost one.
        object nested = 1;
        for (int depth = 0; depth < 100; depth++)
            nested = new List<object> { nested };
        return nested;
    }

    /// <summary>Its value refuses, as it loads, what it cannot hold.</summary>
    public static class Till
    {
        /// <summary>
        /// The null is a placeholder: registering the class with the launch lets the attribute fill
        /// the field, and a test that skips WithClasses(typeof(Till)) would meet null here.
        /// </summary>
        [ManagedSaveValue("Takings", true)]
        public static SaveValueTakings Takings = null!;

        [ManagedSaveValue("Tips", true)]
        public static SaveValueInt Tips = null!;

        [ManagedSaveValue("Debts", true)]
        public static SaveValueInt Debts = null!;
    }

    public sealed class SaveValueTakings : SaveValue<int>
    {
        /// <summary>
        /// The base call has already put the new number into Value when the check throws. With -1
        /// loaded over 5, the caller has to bring the 5 back itself, which is what the test above
        /// looks for.
        /// </summary>
        public override void Load()
        {
            base.Load();
            if (Value < 0)
                throw new InvalidOperationException("A till takes no debts");
        }
    }

    /// <summary>
    /// The lamp is on before each case. A wipe must leave no entry, read back as an empty text, and
    /// a restore must leave the state's "false". A plain reload keeps "true", because there the old
    /// lamp may still save itself.
    /// </summary>
    [Theory]
    [InlineData("wipe", "")]
    [InlineData("restore", "false")]
    [InlineData("reload", "true")]
    public void Old_objects_have_the_last_word_only_in_a_plain_reload(string kind, string stored) =>
        TestPhone.RunOnce(
            Arrange,
            game =>
            {
                game.EnterPantry();
                TheLamp.isOn = true;

                if (kind == "restore")
                    SaveStateManager.LoadSaveState(StateOf(("LampOn", false)), null, null);
                else
                    ResetGameHandler.ResetGame(wipeData: kind == "wipe");
                // Leaving the game at once gives the outgoing lamp a chance to save before the new
                // scenes are ready. Without this step a late write over the wiped or restored save
                // would go unnoticed.
                game.LeaveFor(TimeSpan.Zero).WaitForScenes().EnterPantry();

                Assert.Equal(stored, PreferenceStore.GetString("LampOn"));
                Assert.Equal(stored == "true", TheLamp.isOn);
                // Checks that saving works again afterwards: the new lamp's change must reach the
                // store in all three cases.
                TheLamp.isOn = true;
                game.SendToBackground();
                Assert.Equal("true", PreferenceStore.GetString("LampOn"));
            }
        );

    /// <summary>Lives across scenes, so it reads its value again when the save is replaced.</summary>
    public sealed class Nightlight : SceneComponent
    {
        public bool isOn;

        [ManagedSaveValue("NightlightOn", false)]
        public SaveValueBool saved = null!;

        protected override void OnStart()
        {
            // The action belongs to the class, not to a scene, so it outlives this component.
            // OnDestroyed has to take Read off again, or a destroyed nightlight would go on being
            // called.
            ResetGameHandler.SaveReplacedAction += Read;
            Read();
        }

        protected override void OnDestroyed() => ResetGameHandler.SaveReplacedAction -= Read;

        /// <summary>
        /// Takes the saved value first and then offers isOn to later saves. The function is
        /// registered on each read because a replaced save stops listening to earlier ones: the
        /// kept lamp, which is still on, is not written after a wipe.
        /// </summary>
        void Read()
        {
            isOn = saved;
            saved.SetGrabSaveValueFunction(() => isOn);
        }
    }

    [Theory]
    [InlineData("wipe", "")]
    [InlineData("restore", "false")]
    public void Objects_kept_across_scenes_show_and_save_what_a_wipe_or_a_restore_left(string kind, string lamp) =>
        TestPhone.RunOnce(
            static launch =>
            {
                Arrange(launch);
                launch.WithClasses(typeof(Nightlight));
            },
            game =>
            {
                var kept = new SceneObject("Kept").With<Lamp>().With<Nightlight>();
                // The object is built by hand, so its managed fields have to be filled here,
                // before a frame runs OnStart and reads them.
                foreach (var component in kept.Components)
                    SaveManager.InitializeObject(component, kept.Name);
                kept.KeepAcrossScenes();
                var (oldLamp, nightlight) = (kept.Require<Lamp>(), kept.Require<Nightlight>());
                // OnStart copies the saved value into isOn, so it must have run before the test
                // switches the lights on, or it would undo that.
                game.Frames();
                oldLamp.isOn = nightlight.isOn = true;
                // Puts "true" into the store for both, so the values found later come from the
                // replacement and not from an empty save.
                game.SendToBackground().BringToForeground();

                if (kind == "restore")
                    SaveStateManager.LoadSaveState(StateOf(("LampOn", false), ("NightlightOn", false)), null, null);
                else
                    ResetGameHandler.ResetGame(wipeData: true);
                game.LeaveFor(TimeSpan.Zero).WaitForScenes().Frames();

                // The nightlight was on and was not recreated, so it can be off only because
                // SaveReplacedAction made it read again.
                Assert.False(nightlight.isOn);
                game.SendToBackground();
                // After a wipe the lamp has no entry, while the nightlight saves the "false" it
                // has just read. After a restore both hold the state's "false".
                Assert.Equal(
                    (lamp, "false"),
                    (PreferenceStore.GetString("LampOn"), PreferenceStore.GetString("NightlightOn"))
                );
                // The function registered during the second read must still be asked, so a later
                // change is saved as usual.
                nightlight.isOn = true;
                game.BringToForeground().SendToBackground();
                Assert.Equal("true", PreferenceStore.GetString("NightlightOn"));
            }
        );

    [Fact]
    public void A_debug_state_is_replaced_only_on_request_and_can_be_loaded_and_deleted() =>
        TestPhone.RunOnce(
            static launch =>
            {
                WithScreens(launch);
                // A state shipped as a resource, next to which the test puts one saved on the
                // device. Its Coins entry is a bare number without a tag.
                launch.WithResource(
                    "Quib/SaveStates/rich",
                    () => new TextResource("rich", """{"saveStateEntries":{"Coins":1000}}""")
                );
            },
            static game =>
            {
                var mine = new SaveStateInfo("mine", Source.DuringGameplaySave);
                // Loading reloads the scenes, so the coins are read only once those have settled.
                double Load(SaveStateInfo info)
                {
                    SaveStateManager.LoadSaveState(info, null);
                    game.WaitForScenes();
                    return Purse.Coins;
                }
                // For a name already in use this only brings up the question. The wait lets the
                // dialog appear, and the caller then taps its answer.
                void Save(double coins)
                {
                    Purse.Coins.Value = coins;
                    SaveStateManager.SaveCurrentState(mine);
                    game.Wait(1);
                }

                // The first save needs no answer. The second asks, and Cancel keeps the file at 1,
                // so loading it also turns the live 2 back into 1.
                Save(1);
                Save(2);
                game.Tap("Cancel").Wait(1);
                Assert.Equal(1, Load(mine));
                Save(3);
                game.Tap("OK").Wait(1);
                // The shipped state is listed before the one on the device, and each is loaded as
                // the sequence is walked: 1000, then the 3 that OK let through.
                Assert.Equal([1000, 3], SaveStateManager.GetSaveStateInfos().Select(Load));

                SaveStateManager.DeleteSaveState(mine);
                Assert.Equal("rich", Assert.Single(SaveStateManager.GetSaveStateInfos()).StateName);
            }
        );

    [Theory]
    [InlineData("../../notes")]
    [InlineData("..\\..\\notes")]
    public void A_debug_state_cannot_name_a_file_outside_its_folder(string name) =>
        TestPhone.RunOnce(
            Arrange,
            game =>
            {
                // The folder exists beforehand, so the errors counted below cannot come from a
                // missing directory.
                Directory.CreateDirectory(SaveStateManager.DeviceSaveFileDirectory);
                game.Phone.WriteFile("notes.txt", "mine");
                var outside = new SaveStateInfo(name, Source.DuringGameplaySave);

                SaveStateManager.SaveCurrentState(outside);
                SaveStateManager.LoadSaveState(outside, null);
                SaveStateManager.DeleteSaveState(outside);

                // Saving, loading and deleting each log one error and do not throw. The
                // neighbouring file must still hold its own text.
                Assert.Equal(3, game.TakeErrors().Count);
                Assert.Equal("mine", File.ReadAllText(game.Phone.PathOf("notes.txt")));
            }
        );

    /// <summary>A class that lacks [Serializable] would otherwise fail only in a player's cloud restore.</summary>
    [Fact]
    public void Whatever_a_save_value_of_the_game_holds_can_be_named_by_a_tag() =>
        TestPhone.RunFramework(static _ =>
        {
            // Generic classes are left out because a tag needs a closed type. Each remaining class
            // states through its Value property what it holds.
            var kinds = Application.Classes.Where(type => type.IsSubclassOf(typeof(SaveValue)) && !type.IsGenericType);
            Assert.All(
                kinds.Select(kind => kind.GetProperty(nameof(SaveValueInt.Value))!.PropertyType),
                held =>
                {
                    // An empty array of the held type needs that type to be found by name but
                    // needs no sample value. For an int the tag reads "System.Int32[]".
                    string text = $$"""{"$content":[],"$type":"{{held}}[]"}""";
                    Assert.IsType(held.MakeArrayType(), Serializer.Deserialize<object>(text));
                }
            );
        });

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void A_developer_is_told_of_an_unload_that_skipped_the_save(bool development, bool announced, bool told) =>
        TestPhone.RunOnce(
            WithScreens,
            game =>
            {
                EnvironmentDetection.IsDevelopment = development;
                // Makes the announcement by hand that tells the game a scene is about to go.
                // Loading through Scenes directly, as below, skips it, and that is what the
                // message warns of, in development alone.
                if (announced)
                    SceneLoader.OnBeforeSceneUnload(Scenes.Active);

                Scenes.Load("Pantry");

                Assert.Equal(told, game.Wait(1).Texts.Exists(text => text.StartsWith("Blank scene was unloaded")));
            }
        );
}
