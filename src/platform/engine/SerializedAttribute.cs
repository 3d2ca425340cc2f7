namespace PetShop.Engine;

/// <summary>Marks a field that is not public as part of its object's stored form.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute;
