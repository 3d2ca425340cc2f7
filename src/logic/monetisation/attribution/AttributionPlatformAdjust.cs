/*
 * Converts the record of AdjustManager into an AttributionInfo each time it is read. While the
 * service has no attribution the result is the invalid empty record, which keeps
 * AttributionManager waiting; an unknown cost becomes 0.
 */
using Quib.Adjust;

namespace Quib.Analytics.Attribution;

/// <summary>Hands on what the attribution service has found so far.</summary>
public sealed class AttributionPlatformAdjust : AttributionPlatform
{
    public override bool IsInitialized => AdjustManager.IsInitialized;

    public override AttributionInfo AttributionInfo =>
        AdjustManager.Attribution is { } found
            ? new(
                found.DeviceId,
                found.Network,
                found.Adgroup,
                found.Campaign,
                found.Creative,
                found.CostType,
                found.CostAmount ?? 0,
                found.CostCurrency
            )
            : new();
}
