/*
 * Holds one payment and derives from it the time left on a subscription, whether the order still
 * counts, and a receipt. StoreLedger creates the order, marks it finished and saves it as JSON;
 * StoreProduct asks for the receipt. That is built inside out: two JSON texts go into a payload
 * text, which goes into the outer object.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using PetShop.Device;

namespace PetShop.Backends;

/// <summary>One payment, as the ledger keeps it.</summary>
sealed record StoreOrder(string OrderId, string ProductId, ProductType Type, DateTime PaidAt, string Token)
{
    static readonly TimeSpan SubscriptionLength = TimeSpan.FromDays(30);
    static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Public, so the serializer saves it in the ledger; the internal properties are computed
    /// afresh.
    /// </summary>
    public bool IsFinished { get; set; }

    /// <summary>
    /// Paid 10 days ago leaves 20 days; 31 days ago gives minus one, so callers test for more than
    /// zero.
    /// </summary>
    internal TimeSpan TimeLeft => SubscriptionLength - (DeviceClock.UtcNow - PaidAt);

    /// <summary>Whether its product has a receipt: a consumable has none once finished, a subscription once run out.</summary>
    internal bool IsInForce =>
        !IsFinished || Type == ProductType.NonConsumable || Type == ProductType.Subscription && TimeLeft.Ticks > 0;

    /// <remarks>Nothing verifies the signature, so a digest stands in for it.</remarks>
    internal string ReceiptFor(ProductMetadata listing)
    {
        // Serialized once, because the signature below digests exactly this text.
        string purchase = Text(
            new()
            {
                ["orderId"] = OrderId,
                ["productId"] = ProductId,
                ["purchaseState"] = 0,
                ["purchaseToken"] = Token,
            }
        );
        string details = Text(
            new()
            {
                ["skuDetailsToken"] = Digest(ProductId),
                ["price"] = listing.LocalizedPriceString,
                ["price_currency_code"] = listing.IsoCurrencyCode,
            }
        );
        string payload = Text(
            new()
            {
                ["json"] = purchase,
                ["signature"] = Digest(purchase),
                ["skuDetails"] = details,
            }
        );
        return Text(
            new()
            {
                ["Store"] = "LocalStore",
                ["TransactionID"] = OrderId,
                ["Payload"] = payload,
            }
        );
    }

    /// <summary>
    /// Gives 64 hex digits. StoreLedger names its file by the first 16, so another result here
    /// would leave existing ledgers unfound.
    /// </summary>
    internal static string Digest(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    static string Text(JsonObject members) => members.ToJsonString(Plain);
}
