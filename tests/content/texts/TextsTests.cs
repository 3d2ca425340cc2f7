/*
 * Checks the localization tables against the generated key classes, against the product and
 * location catalogues, and with one text taken out. The first test needs no running game: it
 * compares the built assets with string arrays found by reflection. The other two start a phone,
 * and the last swaps in a data store made by WithoutText before the game launches.
 */
using Localization;
using PetShop.Content;
using Quib.Data;
using Quib.Localization;
using Quib.Localization.Data;

namespace PetShop.Tests;

public class TextsTests
{
    [Fact]
    public void The_key_tables_list_exactly_the_ids_of_the_texts()
    {
        var categories = Texts.Assets().OfType<DataAssetLocalization>().ToList();

        // The comparison is by sequence, so ids in a different order fail just as missing or extra
        // ones do.
        AssertListed(nameof(LocCategory), categories.Select(category => category.Variant));
        // Spaces are dropped to form the class name: a variant "Global Unlocks Menu" is looked up
        // as "LocIdsGlobalUnlocksMenu".
        foreach (var category in categories)
            AssertListed("LocIds" + category.Variant.Replace(" ", ""), category.Data.Select(row => row.LocId));

        static void AssertListed(string table, IEnumerable<string> values)
        {
            // A missing type or field yields null, which fails the pattern below and so reports
            // the table by name instead of throwing.
            var listed = typeof(LocCategory).Assembly.GetType("Localization." + table)?.GetField("AllValues");
            Assert.True(
                listed?.GetValue(null) is string[] all && all.SequenceEqual(values),
                $"{table} is out of date: dotnet run tools/KeyTables.cs"
            );
        }
    }

    [Fact]
    public void Every_product_and_location_goes_by_its_catalogue_name() =>
        TestPhone.RunFramework(static _ =>
        {
            foreach (var product in Products.All)
                Assert.Equal(
                    product.Name,
                    LocalizationManager.GetFirstItemEntryText(LocCategory.ProductUpgradesMenu, product.Id)
                );
            foreach (var location in Locations.All)
                Assert.Equal(location.Name, LocalizationManager.GetText("name_" + location.Id));
        });

    [Fact]
    public void A_text_missing_from_the_tables_leaves_its_screen_whole_and_is_logged() =>
        TestPhone.RunOnce(
            static launch =>
                launch.WithResource("Quib/DataStore", () => WithoutText(LocIdsGlobalUnlocksMenu.SubheaderMenuUpgrades)),
            static game =>
            {
                game.Tap("OpenShop").Tap("Unlocks").Wait(0.5);
                Assert.True(game.Shows("Upgrades") && game.CanTap("Buy"));
                // The id itself stands in for the missing text, while the rest of the menu can
                // still be read and bought from.
                Assert.True(game.Shows(LocIdsGlobalUnlocksMenu.SubheaderMenuUpgrades));
                Assert.Matches(
                    "^OnStart of LocalizationHandlerRichText on .*/Sheet/Text failed: .*KeyNotFoundException.*'subheader_menu_upgrades'",
                    Assert.Single(game.TakeErrors())
                );
            }
        );

    /// <summary>The game's tables, in which one id has no text.</summary>
    static DataStore WithoutText(string id)
    {
        var store = DataStoreContent.Build();
        var everything = new DataAssetLocalizationGlobalLookup();
        // The category assets keep the row; only the lookup rebuilt here lacks it.
        foreach (var category in store.dataAssets.OfType<DataAssetLocalization>())
        foreach (var row in category.Data.Where(row => row.LocId != id))
            everything.Add(category.Variant, subcategory: row.LocId, row);
        // The full lookup has to go before the reduced one is added, or the store would hold both.
        store.dataAssets.RemoveAll(asset => asset is DataAssetLocalizationGlobalLookup);
        store.dataAssets.Add(everything);
        return store;
    }
}
