using PetShop.Backends;
using Quib.General;

namespace Quib.Purchasing;

/// <summary>The catalogue of what the game sells through the store.</summary>
public sealed class PurchaserSettings : DesignerAsset
{
    static PurchaserSettings? settings;

    /// <summary>Whether the purchasing manager shows the loading overlay and its dialogs itself.</summary>
    public bool handleFeedbackUi = true;
    public ProductDefinition[] productDefinitions = [];

    public bool HandleFeedbackUi => handleFeedbackUi;
    public IReadOnlyList<ProductDefinition> ProductDefinitions => productDefinitions;

    public static PurchaserSettings? GetSettings() => settings ??= QuibResourcesHelper.LoadObject<PurchaserSettings>();

    public ProductDefinition? GetProduct(string productId) =>
        Array.Find(productDefinitions, product => product.BaseId == productId || product.Id == productId);
}

/// <summary>One product of the catalogue.</summary>
[Serializable]
public sealed class ProductDefinition
{
    public string id = "";

    /// <summary>
    /// The id field is used unless you need to specify a different id for the target platform here. This could happen
    /// if iOS and Android have different product IDs.
    /// </summary>
    public PlatformIDCollection alternatePlatformIds = new();
    public ProductType productType;

    /// <summary>What a purchase adds to the player's total spend, from 0 to 100.</summary>
    public float basePrice;

    public string BaseId => id;

    /// <summary>The id that the store knows on the running platform.</summary>
    public string Id => alternatePlatformIds.IdForCurrentPlatform is { Length: > 0 } alternate ? alternate : id;
}
