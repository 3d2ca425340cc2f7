using System.Diagnostics.CodeAnalysis;
using Quib.Purchasing;

namespace Quib.Analytics;

public enum TransactionType
{
    Undefined,
    IAP,
    VirtualCurrency,
}

/// <summary>A transaction's id, with a second one for when the first is too long to send.</summary>
public sealed record TransactionId(string? MainId, string? BackupId)
{
    const int LengthLimit = 100;

    public bool TryGetAnalyticsFriendlyTransactionId(out string? analyticsFriendlyTransactionId)
    {
        analyticsFriendlyTransactionId = IfShort(MainId) ?? IfShort(BackupId);
        return analyticsFriendlyTransactionId is not null;
    }

    static string? IfShort(string? id) => id is { Length: < LengthLimit } ? id : null;
}

/// <summary>A purchase or a spend, and when it happened on the game clock.</summary>
public sealed record TransactionInfo(
    TransactionId TransactionId,
    float GenerationTime,
    TransactionType TransactionType
);

/// <summary>Ties what is earned to the purchase or spend that came just before it.</summary>
public static class EventTransactionManager
{
    public const float TransactionLifespan = 0.04f;

    public static TransactionInfo? LastGeneratedTransactionInfo { get; private set; }

    public static void Initialize() =>
        PurchasingManager.PurchaseTransactionGeneratedAction += OnPurchaseTransactionGenerated;

    public static void OnPurchaseTransactionGenerated(TransactionId transactionId) =>
        CreateLastGeneratedTransactionInfo(transactionId, TransactionType.IAP);

    public static TransactionInfo GenerateVirtualCurrencyTransaction() =>
        CreateLastGeneratedTransactionInfo(new(Guid.NewGuid().ToString(), null), TransactionType.VirtualCurrency);

    public static TransactionInfo CreateLastGeneratedTransactionInfo(
        TransactionId transactionId,
        TransactionType transactionType
    ) => LastGeneratedTransactionInfo = new(transactionId, (float)Time.Elapsed, transactionType);

    public static bool TryGetCurrentValidTransactionIdInfo([NotNullWhen(true)] out TransactionInfo? transactionInfo)
    {
        transactionInfo =
            LastGeneratedTransactionInfo is { } last
            && MathF.Abs((float)Time.Elapsed - last.GenerationTime) <= TransactionLifespan
                ? last with
                { }
                : null;
        return transactionInfo is not null;
    }

    /// <summary>The id to send for the current transaction, or <paramref name="otherwise"/> if none of that type is current.</summary>
    internal static string? CurrentId(TransactionType type, string? otherwise = null) =>
        TryGetCurrentValidTransactionIdInfo(out var info) && info.TransactionType == type
            ? FriendlyId(info)
            : otherwise;

    internal static string? OpenSpend() => FriendlyId(GenerateVirtualCurrencyTransaction());

    static string? FriendlyId(TransactionInfo info) =>
        info.TransactionId.TryGetAnalyticsFriendlyTransactionId(out var id) ? id : null;
}
