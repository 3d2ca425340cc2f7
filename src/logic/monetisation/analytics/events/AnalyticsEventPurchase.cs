/*
 * Builds the parameters of a purchase event in three layers: the store's product data, then the
 * transaction id if a friendly form of it exists, then what the Android receipt says.
 * ReceiptParameters reads the receipt's sections through IfReadable, so a section that cannot be
 * parsed is reported as the text "null" and the rest of the event still goes out.
 */
using System.Text.RegularExpressions;
using PetShop.Backends;
using PetShop.Json;
using Quib;
using Quib.Analytics;
using Quib.Purchasing;

/// <summary>A granted store purchase, with what its receipt says.</summary>
public sealed partial class AnalyticsEventPurchase(
    StoreProduct product,
    TransactionId transactionId,
    string purchaseOrigin
) : AnalyticsEvent
{
    const string Unreadable = "null";
    const int TokenChunkLength = 100;

    public StoreProduct Product => product;
    public TransactionId TransactionId => transactionId;
    public string PurchaseOrigin => purchaseOrigin;

    public override string EventName => "purchase";

    [GeneratedRegex(@"\\u[0-9A-Fa-f]{4}")]
    private static partial Regex Escape { get; }

    [GeneratedRegex(@"\d+.+\d")]
    private static partial Regex Figures { get; }

    public override List<KeyValuePair<string, object?>> GetFormattedParameters()
    {
        List<KeyValuePair<string, object?>> parameters =
        [
            new("product_id", product.Definition.Id),
            new("currency", product.Metadata.IsoCurrencyCode),
            new("value", (double)product.Metadata.LocalizedPrice),
            new("purchase_origin", purchaseOrigin),
        ];
        if (transactionId.TryGetAnalyticsFriendlyTransactionId(out string? id))
            parameters.Add(new("transaction_id", id));
        if (ReceiptHelper.TryCreateReceiptFromStoreReceipt(product.Receipt, out var receipt))
            parameters.AddRange(ReceiptParameters(receipt.PayloadAndroid));
        return parameters;
    }

    internal static IEnumerable<KeyValuePair<string, object?>> ReceiptParameters(ReceiptPayloadAndroid payload)
    {
        var (value, currency) = IfReadable(() => payload.Sku) is { price: { } price } details
            ? (Figures.Match(Escape.Replace(price, "")).Value, details.price_currency_code)
            : (Unreadable, Unreadable);
        yield return new("receipt_value", value);
        yield return new("receipt_currency", currency);

        // Pieces are numbered from 1: a token of 250 characters gives purchase_token_chunk_1 to
        // purchase_token_chunk_3.
        if (IfReadable(() => payload.Json)?.purchaseToken is not { } token)
            yield return new("purchase_token", Unreadable);
        else
            foreach (var (index, chunk) in StringHelper.SplitIntoChunks(token, TokenChunkLength).Index())
                yield return new($"purchase_token_chunk_{index + 1}", chunk);
    }

    /// <summary>
    /// Takes a delegate so that the payload property is read inside the try; exceptions other than
    /// SerializerException still reach the caller.
    /// </summary>
    static T? IfReadable<T>(Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (SerializerException)
        {
            return null;
        }
    }
}
