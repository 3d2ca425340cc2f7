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

        AssertListed(nameof(LocCategory), categories.Select(category => category.Variant));
        foreach (var category in categories)
            AssertListed("LocIds" + category.Variant.Replace(" ", ""), category.Data.Select(row => row.LocId));

        static void AssertListed(string table, IEnumerable<string> values)
        {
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
                Assert.True(game.Shows(LocIdsGlobalUnlocksMenu.SubheaderMenuUpgrades));
                Assert.Equal(
                    ["Could not retrieve loc text with ID: subheader_menu_upgrades. Scene object: Text"],
                    game.TakeErrors()
                );
            }
        );

    [Fact]
    public void A_change_of_language_reaches_the_texts_already_on_the_screen() =>
        TestPhone.RunOnce(static game =>
        {
            Dictionary<string, string> french = new()
            {
                [LocIdsGlobalUnlocksMenu.HeaderMenuUpgrades] = "Améliorations",
                [LocIdsGlobalUnlocksMenu.SubheaderMenuUpgrades] = "Toute la boutique en mieux",
                [LocIdsStore.StorePanelHeader] = "Boutique",
            };
            foreach (DataLocalization row in DataAccessor.GetData<DataAssetLocalizationGlobalLookup>().GetData())
                row.LanguageToTextLookup["fr-FR"] = french.GetValueOrDefault(
                    row.LocId,
                    row.LanguageToTextLookup["en-US"]
                );
            game.Tap("OpenShop").Tap("Unlocks").Wait(0.5);
            Assert.True(game.Shows("Make the whole shop better") && game.Shows("Store"));

            LocalizationLanguageManager.SetCurrentLanguage("fr-FR");
            game.Frames();
            Assert.True(game.Shows("Améliorations") && game.Shows("Toute la boutique en mieux"));
            Assert.False(game.Shows("Upgrades") || game.Shows("Make the whole shop better"));
            game.Tap("Close").Wait(0.5);
            Assert.True(game.Shows("Boutique") && !game.Shows("Store"));
        });

    /// <summary>The game's tables, in which one id has no text.</summary>
    static DataStore WithoutText(string id)
    {
        var store = DataStoreContent.Build();
        var everything = new DataAssetLocalizationGlobalLookup();
        foreach (var category in store.dataAssets.OfType<DataAssetLocalization>())
        foreach (var row in category.Data.Where(row => row.LocId != id))
            everything.Add(category.Variant, subcategory: row.LocId, row);
        store.dataAssets.RemoveAll(asset => asset is DataAssetLocalizationGlobalLookup);
        store.dataAssets.Add(everything);
        return store;
    }
}
