/*
 * Exercises the data assets from import to lookup: rows are read from JSON, assets are put in a
 * DataStore resource, and DataAccessor finds them by class and variant. Tests that need a store of
 * their own go through RunWithStore, which serves it as the resource Quib/DataStore, while tests
 * of the import alone call the asset directly without a phone. Toy, Toys and the three Rows are
 * shared, so the prices 1, 2 and 3 expected in several tests stand for the same dog, cat and dog
 * rows.
 */
using Quib.Data;
using Quib.Data.Download;
using Quib.Data.GameEntities;
using Quib.Data.Samples;
using Quib.RemoteConfig;

namespace PetShop.Tests;

public class DataAssetTests
{
    /// <summary>
    /// The id is the pet, so the two dog rows of the shared JSON fall under one id and test the
    /// grouping.
    /// </summary>
    sealed class Toy : DataGameEntity
    {
        public string pet = "";
        public int price = 0;

        public override string GetItemId() => pet;
    }

    class Toys(string variant = "") : DataAssetGameEntity<Toy>
    {
        /// <summary>
        /// Counts the calls of OnInitialize, which tells a skipped initialization from a repeated
        /// one.
        /// </summary>
        public int initializations;

        public override string Variant => variant;

        public override void OnInitialize() => initializations++;
    }

    /// <summary>
    /// Adds nothing to Toys but a class of its own, which a lookup of Toys must not pick up.
    /// </summary>
    sealed class SpecialToys : Toys;

    const string Rows = """[{"pet":"dog","price":1},{"pet":"cat","price":2},{"pet":"dog","price":3}]""";

    /// <summary>
    /// The import error doubles as the assertion's message, so a failed set-up shows its cause.
    /// </summary>
    static T Imported<T>(T asset, string json = Rows)
        where T : BaseDataAsset
    {
        Assert.True(asset.TryInitializeDataFromJson(json, out string? error), error);
        return asset;
    }

    /// <summary>
    /// Takes a function instead of a list, so the assets are made when the resource is and no run
    /// inherits another's.
    /// </summary>
    static void RunWithStore(Func<List<BaseDataAsset?>> assets, Action<GameRun> play) =>
        TestPhone.RunOnce(
            launch => launch.EngineOnly().WithResource("Quib/DataStore", () => new DataStore { dataAssets = assets() }),
            play
        );

    [Fact]
    public void Assets_are_filed_by_exact_class_and_variant_and_the_first_of_a_duplicate_wins() =>
        RunWithStore(
            static () => [new SpecialToys(), null, new Toys("b"), new Toys("a"), new Toys("b")],
            static game =>
            {
                // OfType drops a null, which leaves SpecialToys at 0, b at 1, a at 2 and the
                // second b at 3. The range 1..3 below is therefore the b and the a that were
                // filed.
                var listed = DataAccessor.GetAllDataAssets().OfType<Toys>().ToList();

                Assert.EndsWith("Conflicting VariantId: b", Assert.Single(game.TakeErrors()));
                // The rejected duplicate is initialized too, and exactly once.
                Assert.All(listed, asset => Assert.Equal(1, asset.initializations));
                Assert.Equal(listed[1..3], DataAccessor.GetAllDataVariants<Toys>());
                // While no asset has the empty variant, a lookup without a variant gives the first
                // one filed, here b.
                Assert.Same(listed[1], DataAccessor.GetData<Toys>());
                Assert.Same(listed[2], DataAccessor.GetData<Toys>("a"));
                Assert.Equal(
                    "Could not find DataAsset of type Toys with variant c",
                    Assert.ThrowsAny<Exception>(() => DataAccessor.GetData<Toys>("c")).Message
                );

                // Takes the place of the duplicate b. After Reinitialize the empty variant is
                // preferred to b, although b stands earlier in the list.
                DataAccessor.DataStore!.dataAssets[^1] = new Toys("");
                DataAccessor.Reinitialize();
                Assert.Equal("", DataAccessor.GetData<Toys>().Variant);
            }
        );

    [Fact]
    public void Without_a_store_nothing_is_found_and_nothing_is_logged() =>
        TestPhone.RunEngine(static _ =>
        {
            // A missing store gives null, whereas a store that lacks the requested variant throws.
            Assert.Null(DataAccessor.GetData<Toys>());
            Assert.Empty(DataAccessor.GetAllDataVariants<Toys>());
            Assert.False(DataAccessor.IsInitialized);
        });

    [Fact]
    public void Rows_are_grouped_by_entity_and_survive_a_bad_import() =>
        RunWithStore(
            static () => [null, Imported(new Toys())],
            static game =>
            {
                var toys = DataAccessor.GetData<Toys>();
                // The text "free" does not convert to an int, so the import returns false, logs
                // its error and leaves the earlier rows in place.
                Assert.False(toys.TryInitializeDataFromJson("""[{"price":"free"}]""", out string? error));
                Assert.EndsWith(error, Assert.Single(game.TakeErrors()));
                Assert.Equal(["dog", "cat"], toys.ItemIds);

                // The constructor's id goes first and gameEntityId is the fallback: dog gives 1
                // and 3, an empty id falls back to cat and gives 2, and the unknown fish throws
                // instead of falling back.
                static DataGameEntityWrapper<Toy> Wrapper(string id) => new(id) { gameEntityId = { value = "cat" } };
                Assert.Equal([1, 3], Wrapper("dog").Data.Select(toy => toy.price));
                Assert.Equal(2, Assert.Single(Wrapper("").Data).price);
                Assert.Equal(
                    "Could not find Game Entity Data for item: 'fish' in data asset: Toys",
                    Assert.ThrowsAny<Exception>(() => Wrapper("fish").Data).Message
                );
            }
        );

    [Fact]
    public void A_remote_table_replaces_the_rows_while_it_lasts_and_the_change_is_announced() =>
        TestPhone.RunFramework(static game =>
        {
            var toys = Imported(new Toys { enableRemoteUpdates = true, remoteJsonData = new("toys", []) });
            int changes = 0;
            DataAccessor.RemoteDataChangeDetectedAction += () => changes++;

            // The wait lets the fetch finish and the new values arrive before the caller asserts
            // on them.
            void Publish(string config)
            {
                game.Phone.WriteFile("backend/remote-config.json", config);
                RemoteConfigManager.FetchValues();
                game.Wait(1);
            }

            Assert.Equal(3, toys.Data.Length);
            // The table travels as a JSON string inside the JSON config, hence the escaped quotes.
            Publish("""{"toys":"[{\"price\":9}]"}""");
            Assert.Equal((9, 1), (Assert.Single(toys.Data).price, changes));
            // Data shows the remote row, while GetData and the lookup by item still answer from
            // the three imported rows, where the first dog costs 1.
            Assert.Equal((3, 1), (toys.GetData().Length, toys.GetFirstDataForItem("dog").price));
            // The text null withdraws the remote table, and Data returns to the imported rows.
            Publish("""{"toys":"null"}""");
            Assert.Equal(3, toys.Data.Length);
        });

    [Fact]
    public void A_single_record_is_the_first_row_and_is_exported_bare()
    {
        var favourite = Imported(new DataAssetSingleData<Toy>());

        // An empty array has no first row to take, so it is refused, and the dog from the earlier
        // import is still there to export.
        Assert.False(favourite.TryInitializeDataFromJson("[]", out _));
        Assert.Equal("""{"pet":"dog","price":1}""", favourite.GetDataAsJson());
    }

    [Fact]
    public void Ids_are_collected_by_column_without_the_blanks()
    {
        // The column without a name and the blank product of the second row are both left out, and
        // the column names come back capitalised.
        const string sheet = """[{"stage":"s1","product":"p1","":"note"},{"stage":"s2","product":""}]""";
        var ids = Imported(new DataAssetGameEntityIds(), sheet);

        Assert.False(ids.TryInitializeDataFromJson("{", out string? error));
        Assert.StartsWith("Failed to deserialize identifiers Error while parsing", error);
        Assert.Equal(["Stage", "Product"], ids.Categories);
        Assert.Equal(
            [
                ["s1", "s2"],
                ["p1"],
            ],
            ids.GameEntityIdCategoryLookup.Values
        );
    }

    [Fact]
    public void A_query_names_its_operation_exactly()
    {
        Assert.Equal(QueryType.getTable, new DownloadDataContainer { query = "getTable" }.QueryType);
        // Enum.Parse by itself would accept "2" as a number, so this case holds the property to
        // names, and "GetTable" holds it to their exact case.
        foreach (string query in new[] { "GetTable", "2" })
            Assert.Throws<ArgumentException>(() => new DownloadDataContainer { query = query }.QueryType);
    }

    [Fact]
    public void The_sample_lists_one_variant_and_shows_the_row_that_was_pressed() =>
        RunWithStore(
            static () =>
                [
                    Imported(new ExampleDataAssetItem(), """[{"name":"Dart"}]"""),
                    Imported(
                        new ExampleDataAssetItem { itemType = ExampleItemType.Potion },
                        """[{"name":"Red"},{"name":"Blue","description":"Fizzes"}]"""
                    ),
                ],
            static game =>
            {
                // Stays null unless the whole chain works: button click, onItemPressed, Display,
                // descriptionEvent.
                string? shown = null;
                var root = SceneObject
                    .Spawn("Sample")
                    .With<ExampleDataUIItemDisplay>(out var display)
                    .With<ExampleDataUILookupDisplay>(out var list);
                display.descriptionEvent.Add(text => shown = text);
                list.onItemPressed.Add(display.Display);
                (list.itemType, list.buttonParent) = (ExampleItemType.Potion, root.Transform);
                list.buttonTemplate = new(() =>
                    new SceneObject("Row").With(new ExampleDataUILookupButton { title = new(), button = new() })
                );
                // The list needs these frames to build its buttons before they are searched for.
                game.Frames();

                var rows = Scenes.FindAll<ExampleDataUILookupButton>();
                Assert.Equal(["Red", "Blue"], rows.Select(row => row.title.Text));
                rows[1].button.onClick.Invoke();
                Assert.Equal("Fizzes", shown);
            }
        );

    [Fact]
    public void The_sample_reads_the_shipped_stage_tables() =>
        TestPhone.RunFramework(static game =>
        {
            SceneObject.Spawn("Sample").With(new ExampleGetData { stageIndex = 1 });
            Assert.Contains("Products: product02, product03", game.Frames().LogLines);
        });
}
