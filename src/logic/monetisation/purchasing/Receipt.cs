using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using PetShop.Json;

namespace Quib.Purchasing;

/// <summary>The store's proof of a purchase. Its fields bear the names of the store's keys.</summary>
[Serializable]
public sealed class Receipt(string? store, string? transactionId, string? payload)
{
    public string? Store = store;
    public string? TransactionID = transactionId;
    public string? Payload = payload;

    public string? StoreId => Store;
    public string? TheTransactionId => TransactionID;
    public string? RawPayload => Payload;
    public string? Signature => PayloadAndroid.signature;

    /// <summary>Holds nothing but nulls if the payload cannot be read.</summary>
    public ReceiptPayloadAndroid PayloadAndroid =>
        field ??= ReceiptHelper.TryRead<ReceiptPayloadAndroid>(Payload) ?? new(null, null, null, null, null, null, 0);

    public override string ToString() => $"Store: {Store}, TransactionID: {TransactionID}, Payload: {Payload}";
}

/// <summary>The payload of a receipt on Android, two of whose texts are JSON in their turn.</summary>
[Serializable]
public sealed class ReceiptPayloadAndroid
{
    public string? json;
    public string? signature;
    public string? skuDetails;

    public ReceiptPayloadAndroid() { }

    public ReceiptPayloadAndroid(
        string? orderId,
        string? purchaseToken,
        string? skuDetailsToken,
        string? signature,
        string? price,
        string? currencyCode,
        int purchaseState
    )
    {
        this.signature = signature;
        json = Serializer.Serialize(
            new JsonContents
            {
                orderId = orderId,
                purchaseToken = purchaseToken,
                purchaseState = purchaseState,
            }
        );
        skuDetails = Serializer.Serialize(
            new SkuDetails
            {
                skuDetailsToken = skuDetailsToken,
                price = price,
                price_currency_code = currencyCode,
            }
        );
    }

    public string? RawJson => json;

    /// <exception cref="SerializerException">The text is missing or unreadable.</exception>
    public JsonContents Json => field ??= Serializer.Deserialize<JsonContents>(json);

    /// <inheritdoc cref="Json"/>
    public SkuDetails Sku => field ??= Serializer.Deserialize<SkuDetails>(skuDetails);

    /// <summary>The purchase data.</summary>
    [Serializable]
    public sealed class JsonContents
    {
        public string? orderId;
        public string? purchaseToken;
        public int purchaseState;
    }

    /// <summary>The product's details.</summary>
    [Serializable]
    public sealed class SkuDetails
    {
        public string? skuDetailsToken;
        public string? price;
        public string? price_currency_code;
    }
}

/// <summary>Reads the text that the store attaches to a purchased product.</summary>
public static partial class ReceiptHelper
{
    /// <summary>The value of a secret key, however deeply its JSON is quoted.</summary>
    [GeneratedRegex("""(?<=(?:purchaseToken|signature)\\*"\s*:\s*\\*")[^"]*?(?=\\*")""")]
    private static partial Regex Secret { get; }

    public static bool TryCreateReceiptFromStoreReceipt(string? storeReceipt, [NotNullWhen(true)] out Receipt? receipt)
    {
        receipt =
            string.IsNullOrEmpty(storeReceipt) && Application.IsEditor
                ? new("EditorStore", "EditorTransaction", "EditorPayload")
                : TryRead<Receipt>(storeReceipt);
        return receipt is not null;
    }

    /// <summary>The text without its token and signature, fit for a log.</summary>
    public static string Masked(string? storeReceipt) => Secret.Replace(storeReceipt ?? "", "***");

    internal static T? TryRead<T>(string? text)
        where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : LightweightJson.FromJson<T>(text);
        }
        catch (SerializerException)
        {
            return null;
        }
    }
}
