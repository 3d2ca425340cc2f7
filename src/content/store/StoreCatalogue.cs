using PetShop.Backends;
using PetShop.Game;
using Quib.Purchasing;

namespace PetShop.Content;

/// <summary>Something that the store sells.</summary>
record StoreItem(string Id, string Title, decimal Price, ProductType Type);

sealed record GemPack(string Id, string Name, int Gems, decimal Price)
    : StoreItem(Id, $"{Gems} Gems", Price, ProductType.Consumable);

/// <summary>All that is for sale, for money and for gems.</summary>
static class StoreCatalogue
{
    public static readonly GemPack[] Packs =
    [
        new("gems_handful", "Handful", 50, 0.99m),
        new("gems_heap", "Heap", 175, 2.99m),
        new("gems_sack", "Sack", 450, 6.99m),
        new("gems_chest", "Chest", 1200, 14.99m),
    ];

    public static readonly StoreItem Worker = new("star_helper", "Star Helper", 3.99m, ProductType.NonConsumable);

    /// <summary>Its value is the minutes that the boost lasts.</summary>
    public static readonly HardCurrencyPurchase Boost = new()
    {
        ID = "income_boost",
        Cost = 10,
        Value = 30,
    };

    /// <summary>Its value is the minutes of income that it pays.</summary>
    public static readonly HardCurrencyPurchase Coins = new()
    {
        ID = "coin_bag",
        Cost = 15,
        Value = 15,
    };

    /// <summary>Its value is the factor on all income.</summary>
    public static readonly HardCurrencyPurchase GoldenPaw = new()
    {
        ID = "golden_paw",
        Cost = 120,
        Value = 2,
        IsSinglePurchase = true,
    };

    static StoreItem[] Items => [.. Packs, Worker];

    /// <summary>Tells the stand-in store the titles and prices, as a publisher tells a real one.</summary>
    public static void Publish()
    {
        foreach (var item in Items)
            StoreService.Listings[item.Id] = new(item.Title, item.Price);
    }

    public static PurchaserSettings Settings() =>
        new()
        {
            productDefinitions = Array.ConvertAll(
                Items,
                item => new ProductDefinition
                {
                    id = item.Id,
                    productType = item.Type,
                    basePrice = (float)item.Price,
                }
            ),
        };

    public static GemPackDataAsset PackContents() =>
        new() { gemsByProduct = Packs.ToDictionary(pack => pack.Id, pack => (double)pack.Gems) };

    public static HardCurrencyPurchaseDataAsset GemOffers() => new() { availablePurchases = [Boost, Coins, GoldenPaw] };
}
