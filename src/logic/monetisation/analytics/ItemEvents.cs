/*
 * Reports items gained and used up, with the item list as JSON text. Neither event is batchable,
 * so each is sent by itself. Creating a spend opens a transaction, and an earn created just after
 * it picks up the same id.
 */
namespace Quib.Analytics;

/// <summary>Items were gained.</summary>
public sealed class AnalyticsEventItemEarn(EventGameItem[] itemsEarned) : AnalyticsEvent
{
    /// <summary>
    /// Read once at construction, since by the time the event is sent the transaction may have
    /// lapsed.
    /// </summary>
    readonly string? transactionId = EventTransactionManager.CurrentId(TransactionType.IAP, "");
    readonly string? virtualCurrencyTransactionId = EventTransactionManager.CurrentId(
        TransactionType.VirtualCurrency,
        ""
    );

    public override string EventName => "item_earn";

    public override List<KeyValuePair<string, object?>> GetFormattedParameters() =>
        [
            new("transaction_id", transactionId),
            new("vc_transaction_id", virtualCurrencyTransactionId),
            new("items", Serializer.Serialize(itemsEarned)),
        ];
}

/// <summary>Items were used up, which opens a transaction.</summary>
public sealed class AnalyticsEventItemSpend(EventGameItem[] itemsSpent) : AnalyticsEvent
{
    readonly string? virtualTransactionId = EventTransactionManager.OpenSpend();

    public override string EventName => "item_spend";

    public override List<KeyValuePair<string, object?>> GetFormattedParameters() =>
        [new("vc_transaction_id", virtualTransactionId), new("items", Serializer.Serialize(itemsSpent))];
}
