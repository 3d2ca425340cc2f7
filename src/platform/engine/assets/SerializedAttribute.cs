namespace PetShop.Engine;

/// <summary>Marks a field that is not public, or a property that is not automatic, as part of its object's stored form.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializedAttribute : Attribute;
