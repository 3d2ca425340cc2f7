/*
 * Reports currency earned and spent, with amounts that can merge while they wait in BatchManager.
 * The shared base class compares, adds up and formats; the two sealed events supply the name and
 * the transaction ids. Those ids are read from EventTransactionManager at construction, so an
 * event must be created at the moment of the transaction, with a spend before the earnings it pays
 * for.
 */
using Pair = System.Collections.Generic.KeyValuePair<string, object?>;

namespace Quib.Analytics;

/// <summary>An amount of one currency; events of the same currency and categories merge by adding up.</summary>
public abstract class AnalyticsEventCurrency<T>(
    string currencyId,
    string currencyName,
    double value,
    bool currencyValueCanBeVeryLarge,
    string[] virtualCurrencyCategories
) : AnalyticsEventBatchable<T>
    where T : AnalyticsEventCurrency<T>
{
    readonly string currencyId = currencyId;
    readonly string currencyName = currencyName;
    readonly string[] virtualCurrencyCategories = virtualCurrencyCategories;
    double value = value;

    /// <summary>
    /// Changes the waiting event; the later one is then discarded, its amount included here.
    /// Waiting 50 and arriving 20 leave as one event of 70.
    /// </summary>
    public override void IncrementEvent(T withEvent) => value += withEvent.value;

    /// <summary>
    /// Categories are compared as sets, both ways round: [a, b] matches [b, a, a] but not [a]. One
    /// check alone would let a subset match.
    /// </summary>
    public override bool MatchesBatch(T otherEvent) =>
        currencyId == otherEvent.currencyId
        && currencyName == otherEvent.currencyName
        && !virtualCurrencyCategories.AsSpan().ContainsAnyExcept(otherEvent.virtualCurrencyCategories)
        && !otherEvent.virtualCurrencyCategories.AsSpan().ContainsAnyExcept(virtualCurrencyCategories);

    /// <summary>
    /// The first category has no number and the next starts at 2: vc_category, vc_category2,
    /// vc_category3. A value that can be very large goes as text, which AnalyticsPlatformFirebase
    /// leaves as text.
    /// </summary>
    protected List<Pair> ParametersWith(params Pair[] transactionIds) =>
        [
            new("currency_id", currencyId),
            new("currency_name", currencyName),
            new("value", currencyValueCanBeVeryLarge ? value.ToString() : value),
            .. transactionIds,
            .. virtualCurrencyCategories.Select(
                (category, i) => new Pair(i == 0 ? "vc_category" : $"vc_category{i + 1}", category)
            ),
        ];
}

/// <summary>Currency was added; when a store purchase paid for it, the event leaves at once.</summary>
public sealed class AnalyticsEventCurrencyEarn(
    string currencyId,
    string currencyName,
    double value,
    bool currencyValueCanBeVeryLarge,
    string[] virtualCurrencyCategories
)
    : AnalyticsEventCurrency<AnalyticsEventCurrencyEarn>(
        currencyId,
        currencyName,
        value,
        currencyValueCanBeVeryLarge,
        virtualCurrencyCategories
    )
{
    /// <summary>
    /// Only the latest transaction is kept and it has one type, so at most one of these two ids is
    /// set.
    /// </summary>
    readonly string? transactionId = EventTransactionManager.CurrentId(TransactionType.IAP);
    readonly string? virtualCurrencyTransactionId = EventTransactionManager.CurrentId(TransactionType.VirtualCurrency);

    public override string EventName => "currency_earn";
    public override bool ExcludeFromBatch => !string.IsNullOrEmpty(transactionId);

    public override List<Pair> GetFormattedParameters() =>
        ParametersWith(new("transaction_id", transactionId), new("vc_transaction_id", virtualCurrencyTransactionId));
}

/// <summary>Currency was spent, which opens a transaction.</summary>
public sealed class AnalyticsEventCurrencySpend(
    string currencyId,
    string currencyName,
    double value,
    bool currencyValueCanBeVeryLarge,
    string[] virtualCurrencyCategories
)
    : AnalyticsEventCurrency<AnalyticsEventCurrencySpend>(
        currencyId,
        currencyName,
        value,
        currencyValueCanBeVeryLarge,
        virtualCurrencyCategories
    )
{
    /// <summary>
    /// Replaces the last transaction, so an earn event built within 0.04 seconds on the game clock
    /// carries the same id: a spend at 10.00 covers an earn at 10.03, not one at 10.05.
    /// </summary>
    readonly string? virtualCurrencyTransactionId = EventTransactionManager.OpenSpend();

    public override string EventName => "currency_spend";
    public override bool ExcludeFromBatch => false;

    public override List<Pair> GetFormattedParameters() =>
        ParametersWith(new Pair("vc_transaction_id", virtualCurrencyTransactionId));
}
