using PetShop.Backends;
using Quib.Purchasing;

namespace PetShop.Game;

/// <summary>The gems that each of the store's packs holds, by base product id.</summary>
public sealed class GemPackDataAsset : DesignerAsset
{
    public const string ResourcePath = "Runtime/GemPackData";

    public Dictionary<string, double> gemsByProduct = [];
}

/// <summary>Pays out bought gem packs. It belongs to no scene, since a purchase may arrive between two of them.</summary>
public static class GemPackHandler
{
    static GemPackDataAsset packs = null!;

    public static event Action<double>? PaidOutAction;

    public static void Initialise()
    {
        packs = Resources.Load<GemPackDataAsset>(GemPackDataAsset.ResourcePath)!;
        PurchasingManager.PurchasedProductAction += PayOut;
    }

    static void PayOut(StoreProduct product)
    {
        foreach (var (id, gems) in packs.gemsByProduct)
            if (PurchasingManager.ConfirmProductId(id) == product.Definition.Id)
            {
                CurrencyWallet.Hard.AddCurrency(gems);
                PaidOutAction?.Invoke(gems);
            }
    }
}
