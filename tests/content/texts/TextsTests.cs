using Localization;
using PetShop.Content;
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
}
