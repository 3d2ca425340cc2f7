/*
 * Tests how SaveManager creates, fills, stores and wipes managed save values. Most tests start a
 * phone with Arrange from SaveFixtures, change values, and trigger a save by going to the
 * background or changing scene. Where persistence matters, one TestPhone runs several times, since
 * its stored preferences outlive a run. Later tests feed it bad registries, misdeclared fields and
 * wrong texts, and check that start-up still completes.
 */
using Quib;
using Quib.CloudSave;
using Quib.Save;
using Quib.Save.Samples;
using static PetShop.Tests.SaveFixtures;

namespace PetShop.Tests;

public class SaveManagerTests
{
    const string RegistryKey = SaveManager.EstablishedVariantIdsByTypeSaveKey;

    [Fact]
    public void Losing_focus_and_leaving_a_scene_save_and_nothing_else_does()
    {
        // German and Turkish write decimals with a comma, so 1.5 and 2.5 survive the changes of
        // culture only if numbers are stored independently of it.
        using var phone = new TestPhone { Culture = "de-DE" };
        phone.Run(
            Arrange,
            static game =>
            {
                Purse.Coins.Value = 1.5;
                game.SendToBackground();
                // Neither returning to the foreground, nor waiting, nor the end of the run may
                // store this 9. Had it been stored, the next run would end at 10 instead of 2.5.
                Purse.Coins.Value = 9;
                game.BringToForeground().Wait(5);
            }
        );
        phone.Culture = "tr-TR";
        phone.Run(
            Arrange,
            static game =>
            {
                Purse.Coins.Value += 1;
                game.EnterPantry();
            }
        );
        phone.Culture = "en-US";
        Assert.Equal(2.5, phone.Read(Arrange, static _ => Purse.Coins.Value));
    }

    [Fact]
    public void Components_get_their_values_by_key_variant_or_object_name_and_variants_are_remembered()
    {
        using var phone = new TestPhone();
        phone.Run(
            Arrange,
            static game =>
            {
                game.EnterPantry();
                Assert.Same(SaveManager.ManagedSaveValueInstanceLookup["LampOn"], TheLamp.saved);
                Assert.Equal("LampbulbsSaveKey", TheLamp.bulbs.SaveKey);
                Assert.Equal("""{"Jar":{"collection":["a","b"]}}""", PreferenceStore.GetString(RegistryKey));
                // The first jar found is b, the first one added to the shelf, so the 3 belongs to
                // Treatsb.
                Scenes.Find<Jar>(includeInactive: true)!.treats.Value = 3;
                game.SendToBackground();
            }
        );
        phone.Run(
            Arrange,
            static _ =>
            {
                // The Pantry is not loaded in this run: the value exists because the registry
                // remembered variant b and start-up created it again.
                Assert.Equal(3, ((SaveValueInt)SaveManager.ManagedSaveValueInstanceLookup["Treatsb"]).Value);

                SaveManager.DeleteVariant(typeof(Jar), "b");
                Assert.False(PreferenceStore.HasKey("Treatsb"));
                Assert.Equal("""{"Jar":{"collection":["a"]}}""", PreferenceStore.GetString(RegistryKey));

                // Asking for one value of a new variant creates the other managed fields of Jar as
                // well, here Labelc.
                SaveValue.CreateInstanceVariant<SaveValueInt>("Treats", new Jar("c"));
                Assert.Contains("Labelc", SaveManager.ManagedSaveValueInstanceLookup.Keys);
            }
        );
    }

    /// <summary>
    /// An empty registry counts as absent and logs nothing, while unreadable text, a null
    /// collection and a null variant log one error apiece. In the four cases the outcome is the
    /// same.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("noise", 1)]
    [InlineData("""{"Jar":null}""", 1)]
    [InlineData("""{"Jar":{"collection":[null]}}""", 1)]
    public void Without_a_usable_registry_data_under_the_bare_key_becomes_the_empty_variant(string registry, int errors)
    {
        using var phone = new TestPhone();
        // Written before the phone starts, because the move from the bare key happens during
        // start-up.
        phone.WriteFile(
            "preferences.json",
            Serializer.Serialize(new Dictionary<string, string> { [RegistryKey] = registry, ["Treats"] = "7" })
        );
        phone.Run(
            Arrange,
            game =>
            {
                Assert.Equal(errors, game.TakeErrors().Count);
                Assert.Equal("""{"Jar":{"collection":[""]}}""", PreferenceStore.GetString(RegistryKey));
                Assert.Equal(7, SaveValue.CreateInstanceVariant<SaveValueInt>("Treats", new Jar("")).Value);
            }
        );
    }

    [Fact]
    public void A_wipe_empties_the_store_flags_the_cloud_and_lets_variants_register_again() =>
        TestPhone.RunOnce(
            Arrange,
            static game =>
            {
                Purse.Coins.Value = 5;
                // Leaving the first scene stores the coins and entering the Pantry registers the
                // jars, so the wipe has something to remove.
                game.EnterPantry();

                SaveManager.ResetLocalAndCloud();
                // The one key left is the flag written by the wipe itself, which marks the cloud
                // copy to be overwritten.
                Assert.Equal(["EditorDeleteCloudDataAtRuntimeSaveKey"], PreferenceStore.Keys);
                Assert.True(CloudSaveManager.OverwriteCloudSaveWithLocal);

                // The wipe must also clear what is held in memory about variants, or the jars
                // would pass as registered and the registry would stay empty.
                game.EnterPantry();
                Assert.Equal("""{"Jar":{"collection":["a","b"]}}""", PreferenceStore.GetString(RegistryKey));
            }
        );

    /// <summary>
    /// Cannot be created by the manager, since its single constructor needs an argument.
    /// </summary>
    sealed class SaveValueFrom(int first) : SaveValue<int>
    {
        public int First => first;
    }

    sealed class SaveValueBroken : SaveValue<int>
    {
        public SaveValueBroken() => throw new InvalidOperationException("No room for it");
    }

    /// <summary>
    /// Is constructed without trouble and fails afterwards, in the hook that runs once the value is
    /// loaded.
    /// </summary>
    sealed class SaveValueUnready : SaveValue<int>
    {
        protected override void OnInitializeComplete() => throw new InvalidOperationException("Not ready");
    }

    /// <summary>
    /// Differs from SaveValueUnready in the exception type alone; both must end in the same kind of
    /// report.
    /// </summary>
    sealed class SaveValueUnsound : SaveValue<int>
    {
        protected override void OnInitializeComplete() => throw new InvalidDataException("Unsound");
    }

    static class Misdeclared
    {
        [ManagedSaveValue("Generic", false)]
        public static SaveValue<int> Generic = null!;

        /// <summary>
        /// Purse already holds the key Coins as a double, so asking for it as an int is a mismatch.
        /// </summary>
        [ManagedSaveValue("Coins", false)]
        public static SaveValueInt Clash = null!;

        [ManagedSaveValue("From", false)]
        public static SaveValueFrom WithoutMaker = null!;

        [ManagedSaveValue("Broken", false)]
        public static SaveValueBroken Broken = null!;

        [ManagedSaveValue("Unready", false)]
        public static SaveValueUnready Unready = null!;

        [ManagedSaveValue("Unsound", false)]
        public static SaveValueUnsound Unsound = null!;

        /// <summary>
        /// Declared after the faulty fields, so it is filled only if the manager carries on past
        /// them.
        /// </summary>
        [ManagedSaveValue("Fine", false)]
        public static SaveValueInt Fine = null!;

        public static bool announced;
    }

    [Fact]
    public void A_misdeclared_field_is_reported_and_stays_empty_and_the_others_are_filled() =>
        TestPhone.RunOnce(
            static launch =>
            {
                Arrange(launch);
                launch.WithClasses(typeof(Misdeclared));
                // Inserted at the front so the handler is subscribed before the start-up steps
                // behind it can raise the event.
                launch.Game.BeforeFirstScene.Insert(
                    0,
                    static () => SaveManager.InitializedAction += static () => Misdeclared.announced = true
                );
            },
            static game =>
            {
                // Assert.Collection also checks the count and the order, which follows the
                // declaration of the fields in Misdeclared.
                Assert.Collection(
                    game.TakeErrors(),
                    error => Assert.StartsWith("Could not create SaveValue 'Generic'", error),
                    error => Assert.StartsWith("Tried to get a SaveValue instance of type: SaveValueInt but", error),
                    error =>
                        Assert.Equal(
                            "Could not create SaveValue 'From' for the field Misdeclared.WithoutMaker: "
                                + "its type SaveValueFrom has no constructor without parameters",
                            error
                        ),
                    error =>
                        Assert.Equal(
                            "Could not create SaveValue 'Broken' for the field Misdeclared.Broken: "
                                + "its type SaveValueBroken failed in its constructor: No room for it",
                            error
                        ),
                    error =>
                        Assert.Equal(
                            "Could not create SaveValue 'Unready' for the field Misdeclared.Unready: "
                                + "its type SaveValueUnready failed as it was loaded: Not ready",
                            error
                        ),
                    error =>
                        Assert.Equal(
                            "Could not create SaveValue 'Unsound' for the field Misdeclared.Unsound: "
                                + "its type SaveValueUnsound failed as it was loaded: Unsound",
                            error
                        )
                );
                Assert.True(Misdeclared.Generic is null && Misdeclared.Clash is null);
                Assert.True(Misdeclared.WithoutMaker is null && Misdeclared.Broken is null);
                Assert.True(Misdeclared.Unready is null && Misdeclared.Unsound is null);
                Assert.True(Misdeclared.Fine is not null && Misdeclared.announced);
                // Unready and Unsound existed as objects before they failed, so this checks that a
                // half-loaded value is not left where later saves would find it.
                Assert.DoesNotContain(
                    SaveManager.AllSaveValueInstancesLookup.Keys,
                    key => key is "From" or "Unready" or "Unsound"
                );
            }
        );

    [Fact]
    public void The_samples_count_plays_and_keep_a_score_for_each_player()
    {
        static void WithSamples(Launch launch) =>
            launch
                .WithoutShop()
                .WithScene(
                    "Samples",
                    () => [Labelled(label => new ExampleSaveTotalPlays { label = label }), Player(1), Player(2)]
                );

        // The label is assigned by the first With before make receives it, so the component writes
        // to the text on its own object.
        static SceneObject Labelled(Func<UiText, SceneComponent> make) =>
            new SceneObject("Sample").With<UiText>(out var label).With(make(label));

        static SceneObject Player(int id) =>
            Labelled(label => new ExampleSavePlayer
            {
                playerId = id,
                label = label,
                button = new(),
            });

        // Presses the button of the second player and joins the labels in scene order: total
        // plays, player 1, player 2. The first run gives 1, 0 and 1, hence "101". Going to the
        // background stores the counts, and the second run on the same phone gives "202".
        static string Play(GameRun game)
        {
            SceneLoader.LoadScene("Samples");
            game.WaitForScenes().Frames();
            Scenes.FindAll<ExampleSavePlayer>()[1].button.onClick.Invoke();
            game.SendToBackground();
            return string.Concat(Scenes.FindAll<UiText>().Select(label => label.Text));
        }

        using var phone = new TestPhone();
        Assert.Equal("101", phone.Read(WithSamples, Play));
        Assert.Equal("202", phone.Read(WithSamples, Play));
    }

    [Theory]
    [InlineData("noise")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("{}")]
    [InlineData("-7")]
    public void The_game_starts_and_saves_with_a_wrong_text_in_every_value(string text)
    {
        using var phone = new TestPhone();
        // A first start of the full game collects the save keys, so the texts below cover values
        // that other classes declare.
        var keys = phone.Read(static game =>
        {
            game.Wait(1);
            return SaveManager.AllSaveValueInstancesLookup.Keys.ToList();
        });
        phone.WriteFile("preferences.json", Serializer.Serialize(keys.ToDictionary(key => key, _ => text)));

        phone.Run(static game =>
        {
            // Going to the background makes the values save after the bad start. Errors are
            // allowed, provided they name a save key; another kind of error fails the test.
            game.Wait(2).SendToBackground();
            Assert.All(game.TakeErrors(), error => Assert.Contains("(save key: ", error));
        });
    }
}
