/*
 * Holds the attribution record that AttributionManager adds to analytics events. The full
 * constructor makes a valid record and the parameterless one an invalid, empty record, which lets
 * a caller tell "no answer yet" from an answer with empty fields.
 */
namespace Quib.Analytics.Attribution;

/// <summary>The advertising that brought the player, and what it cost.</summary>
[Serializable]
public sealed class AttributionInfo(
    string? userAttributionPlatformId,
    string? network,
    string? adgroup,
    string? campaign,
    string? creative,
    string? costType,
    double costAmount,
    string? costCurrency
)
{
    /// <summary>
    /// True even if all the constructor's arguments are null; only the parameterless constructor
    /// clears it, in its body, which runs after this initializer.
    /// </summary>
    public bool DataIsValid = true;
    /// <summary>
    /// On the right stands the constructor parameter, on the left the field. Elsewhere in the class
    /// the same name means the field, so the properties and GetInfoAsParameters see later changes
    /// to it.
    /// </summary>
    public string? userAttributionPlatformId = userAttributionPlatformId;
    public string? network = network;
    public string? adgroup = adgroup;
    public string? campaign = campaign;
    public string? creative = creative;
    public string? costType = costType;
    public double costAmount = costAmount;
    public string? costCurrency = costCurrency;

    /// <summary>The record of a service that has not answered yet.</summary>
    public AttributionInfo()
        : this(null, null, null, null, null, null, 0, null) => DataIsValid = false;

    public string? UserAttributionPlatformId => userAttributionPlatformId;
    public string? Network => network;
    public string? Adgroup => adgroup;
    public string? Campaign => campaign;
    public string? Creative => creative;
    public string? CostType => costType;
    public double CostAmount => costAmount;
    public string? CostCurrency => costCurrency;

    /// <summary>
    /// Null fields stay in the list as null values, so the keys are the same for each record.
    /// </summary>
    public KeyValuePair<string, object?>[] GetInfoAsParameters() =>
        [
            new("userAttributionPlatformId", userAttributionPlatformId),
            new("network", network),
            new("adgroup", adgroup),
            new("campaign", campaign),
            new("creative", creative),
            new("costType", costType),
            new("costAmount", costAmount),
            new("costCurrency", costCurrency),
        ];
}
