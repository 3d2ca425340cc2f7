/*
 * Builds the small fixed world in which the economy tests do their sums. Arrange swaps the game's
 * scenes for empty ones and its data store for one filled from the tables below, and Play runs a
 * test in that world. PhoneWith prepares a phone with saved preferences, and Sent records
 * analytics events. Tests quote figures worked out from these rows, so a changed row changes what
 * they must expect.
 */
using PetShop.Content;
using PetShop.Game;
using Quib.Analytics;
using Quib.Data;

namespace PetShop.Tests;

/// <summary>The game's managers on empty scenes and two stages of tables small enough to reckon with by hand.</summary>
static class SmallShop
{
    /// <summary>
    /// A test in the first stage starts with these 50 coins, so a payment of 50.5 is refused and
    /// one of 8 leaves 42.
    /// </summary>
    const string Configurations = """
        [{ "stageID": "stage01", "defaultSC": 50, "defaultCounter": 1 }, { "stageID": "stage02", "defaultSC": 700 }]
        """;

    /// <summary>
    /// The offset moves product02 ten rows down the Levels table. With its cost modifier of 2, row
    /// 11 costs 2 × 110 = 220, the amount at which the badge test sees its station light up.
    /// </summary>
    const string ProductRows = """
        [{ "stageID": "stage01", "productID": "product01", "defaultBuilt": true, "costModifier": 1, "valueModifier": 1, "processTimeModifier": 1 },
         { "stageID": "stage01", "productID": "product02", "productLevelOffset": 10, "costModifier": 2, "valueModifier": 3, "processTimeModifier": 1.5 },
         { "stageID": "stage02", "productID": "product03", "defaultBuilt": true, "costModifier": 1, "valueModifier": 1, "processTimeModifier": 1 }]
        """;

    /// <summary>
    /// The highest unlockLevel of a product is its last level: 12 for product01 and 3 for
    /// product02. Goals and badges stop offering upgrades there.
    /// </summary>
    const string Rewards = """
        [{ "stageID": "stage01", "productID": "product01", "unlockLevel": 4, "reward1": "valueBoost", "reward1Amount": 2.9, "reward3": "processorAdd", "reward3Amount": 1.9 },
         { "stageID": "stage01", "productID": "product02", "unlockLevel": 3, "reward1": "speedBoost", "reward1Amount": 0.75 },
         { "stageID": "stage01", "productID": "product01", "unlockLevel": 12, "reward1": "valueBoost", "reward1Amount": 1.5 },
         { "stageID": "stage02", "productID": "product03", "unlockLevel": 9, "reward1": "valueBoost", "reward1Amount": 2 }]
        """;

    /// <summary>
    /// Unlock ids count the active rows of a stage from 0. The staffAdd row of stage01 has no
    /// isActive and is skipped, so id 1 is the counterAdd row at 200. Were it counted, its cost of
    /// 1 would make it the cheapest unlock.
    /// </summary>
    const string Unlocks = """
        [{ "stageID": "stage01", "name": "stage01_valueboost01", "isActive": true, "globalUpgradeID": "valueBoost", "productID": "product02", "unlockValue": 2, "unlockCost": 300 },
         { "stageID": "stage01", "name": "stage01_staffadd01", "globalUpgradeID": "staffAdd", "unlockValue": 9, "unlockCost": 1 },
         { "stageID": "stage01", "name": "stage02_counteradd01", "isActive": true, "globalUpgradeID": "counterAdd", "unlockValue": 1, "unlockCost": 200 },
         { "stageID": "stage01", "name": "stage01_productspeed01", "isActive": true, "globalUpgradeID": "productSpeed", "unlockValue": 0.5, "unlockCost": 400 },
         { "stageID": "stage01", "name": "stage03_valueboost04", "isActive": true, "globalUpgradeID": "valueBoost", "unlockValue": 1.5, "unlockCost": 500 },
         { "stageID": "stage02", "name": "stage02_staffadd01", "isActive": true, "globalUpgradeID": "staffAdd", "unlockValue": 1, "unlockCost": 5 }]
        """;

    /// <summary>Row n costs 10 n and is worth n.</summary>
    static string Levels =>
        $"[{string.Join(',', Enumerable.Range(0, 20).Select(n => $$"""{ "upgradeCost": {{10 * n}}, "upgradeValue": {{n}} }"""))}]";

    public static void Play(Action<GameRun> play) => TestPhone.RunOnce(Arrange, play);

    public static void Arrange(Launch launch)
    {
        launch.Game.Scenes.Clear();
        // The order of the names sets the scene indices, and the overload below finds the main
        // scene by its index.
        foreach (string name in (string[])["Start", "Main", "First", "Second"])
            launch.WithScene(name, () => []);
        launch
            .WithResource("Quib/DataStore", Store)
            .WithResource(
                RuntimeSceneMappingAsset.ResourcePath,
                () => new RuntimeSceneMappingAsset { stageDatas = StageTables.SceneMapping().stageDatas[..2] }
            );
    }

    /// <summary>The same, with one component in the main scene, where the save system fills its fields.</summary>
    public static void Arrange(Launch launch, Func<SceneObject> inMainScene)
    {
        // This has to come first, since it clears the scenes and would wipe out the replacement
        // made next.
        Arrange(launch);
        launch.Game.Scenes[StageManager.MainSceneIndex] = new("Main", () => [inMainScene()]);
    }

    /// <summary>A phone whose profile holds these saved texts, by key.</summary>
    public static TestPhone PhoneWith(params (string Key, string Text)[] saved)
    {
        // The caller owns the phone and disposes of it. A key given twice makes ToDictionary
        // throw.
        var phone = new TestPhone();
        phone.WriteFile("preferences.json", System.Text.Json.JsonSerializer.Serialize(saved.ToDictionary()));
        return phone;
    }

    /// <summary>Collects the values of each event of that name from now on, joined by blanks.</summary>
    public static List<string> Sent(string eventName)
    {
        // The list is live: the handler goes on filling it after it is returned, so call this
        // before the action whose events are wanted.
        List<string> sent = [];
        AnalyticsManager.PreSendAnalyticsEventAction += happened =>
        {
            // An empty or null value still leaves its blank in the joined text, so a line may end
            // in one.
            if (happened.EventName == eventName)
                sent.Add(string.Join(' ', happened.GetFormattedParameters().Select(pair => pair.Value)));
        };
        return sent;
    }

    static DataStore Store()
    {
        // Starts from the full content, so tables not replaced below keep their usual rows.
        var store = DataStoreContent.Build();
        Replace<DataAssetGlobals>("""[{ "defaultHC": 7, "processTime": 4, "orderTime": 2 }]""");
        Replace<DataAssetStageConfigurations>(Configurations);
        Replace<DataAssetStageProducts>(ProductRows);
        Replace<DataAssetStageLevelRewards>(Rewards);
        Replace<DataAssetStageUnlocks>(Unlocks);
        Replace<DataAssetUpgradesProducts>(Levels);
        return store;

        // Needs exactly one asset of the type in the store, or Single throws. Rows that do not
        // parse fail the test with the parser's own message.
        void Replace<T>(string rows)
            where T : BaseDataAsset =>
            Assert.True(
                store.dataAssets.OfType<T>().Single().TryInitializeDataFromJson(rows, out string? error),
                error
            );
    }
}
