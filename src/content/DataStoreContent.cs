using Quib.Data;

namespace PetShop.Content;

/// <summary>Every data asset that the game ships.</summary>
static class DataStoreContent
{
    public static DataStore Build() => new() { dataAssets = [.. Texts.Assets(), .. StageTables.Assets()] };
}
