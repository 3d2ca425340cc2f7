/*
 * Holds the customer and staff model templates in two separate lists and draws one at random from
 * either; Customer loads the asset from ResourcePath and instantiates a draw as its visible model.
 */
namespace Data;

/// <summary>The models that customers and staff are drawn from.</summary>
public sealed class RuntimeCharacterModelLookupAsset : DesignerAsset
{
    public const string ResourcePath = "Runtime/RuntimeCharacterData";

    public ObjectTemplate[] customerTemplates = [];
    public ObjectTemplate[] staffTemplates = [];

    public IReadOnlyList<ObjectTemplate> CustomerTemplates => customerTemplates;
    public IReadOnlyList<ObjectTemplate> StaffTemplates => staffTemplates;

    /// <summary>
    /// Stores the array itself, so later changes to its elements show in the draws.
    /// </summary>
    public void SetCustomerTemplates(ObjectTemplate[] templates) => customerTemplates = templates;

    public void SetStaffTemplates(ObjectTemplate[] templates) => staffTemplates = templates;

    public ObjectTemplate GetRandomCustomerModel() => Rng.Pick(customerTemplates);

    public ObjectTemplate GetRandomStaffModel() => Rng.Pick(staffTemplates);
}
