/*
 * Keeps the list of granted product ids that PurchasingManager extends with each grant, and the
 * save value that stores it.
 */
using Quib.Save;

namespace Quib.Purchasing;

/// <summary>The id of every product granted, in order, repeats included.</summary>
[Serializable]
public sealed class PlayerPurchaseHistory
{
    public List<string> purchasedProductIds = [];

    public void OnPurchasedProduct(string productId) => purchasedProductIds.Add(productId);
}

public sealed class SaveValuePlayerPurchaseHistory : SaveValue<PlayerPurchaseHistory>
{
    /// <summary>
    /// Rejects a loaded history without a list, on which the next grant's Add would fail.
    /// </summary>
    protected override void Validate(PlayerPurchaseHistory value) =>
        ArgumentNullException.ThrowIfNull(value.purchasedProductIds);
}
