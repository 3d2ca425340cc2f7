using System.Globalization;

namespace PetShop.Backends;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product as the game asks the store for it.</summary>
public sealed record StoreProductDefinition(string Id, string StoreSpecificId, ProductType Type);

/// <summary>What the store's listing says of a product.</summary>
public sealed record ProductMetadata(string Title, decimal LocalizedPrice)
{
    public string IsoCurrencyCode => "USD";
    public string LocalizedPriceString => LocalizedPrice.ToString("$0.00", CultureInfo.InvariantCulture);
}

/// <summary>A product at one moment, with the order for it that is unfinished or still in force, if there is one.</summary>
public sealed record StoreProduct(StoreProductDefinition Definition, ProductMetadata Metadata, bool AvailableToPurchase)
{
    public string? TransactionId => Order?.OrderId;
    public string? Receipt => Order?.ReceiptFor(Metadata);
    public bool HasReceipt => Order is not null;

    internal StoreOrder? Order { get; init; }

    /// <summary>Without the receipt, which is a secret.</summary>
    public override string ToString() => Definition.Id;
}

public enum SubscribedState
{
    True,
    False,
    Unsupported,
}

public sealed record SubscriptionInfo(string ProductId, SubscribedState IsSubscribed, TimeSpan RemainingTime);
