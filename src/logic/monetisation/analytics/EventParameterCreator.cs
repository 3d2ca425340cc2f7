using PetShop.Backends;

namespace Quib.Analytics;

/// <summary>Makes one event parameter whose value is a record's JSON text.</summary>
public abstract class EventParameterCreator
{
    public abstract string ParameterKey { get; }

    public abstract object GetValue();

    public virtual KeyValuePair<string, object?> GetFormattedValue() =>
        new(ParameterKey, Serializer.Serialize(GetValue()));
}

/// <summary>Makes the parameter that lists the store products of an event.</summary>
public sealed class ProductsEventParameterCreator(List<ProductEventParameterValue> productEventParameterValues)
    : EventParameterCreator
{
    public ProductsEventParameterCreator(List<StoreProduct> products)
        : this(
            products.ConvertAll(product => new ProductEventParameterValue(
                product.Definition.Id,
                product.Metadata.IsoCurrencyCode,
                product.Metadata.LocalizedPrice,
                1
            ))
        ) { }

    public override string ParameterKey => "products";

    public override object GetValue() => productEventParameterValues;
}

/// <summary>A store product as an event reports it.</summary>
[Serializable]
public sealed class ProductEventParameterValue(string productId, string currency, decimal value, int quantity)
{
    public string productId = productId;
    public string currency = currency;
    public decimal value = value;
    public int quantity = quantity;

    public override string ToString() => Serializer.Serialize(this);
}
