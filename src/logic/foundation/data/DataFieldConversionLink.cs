namespace Quib.Data;

/// <summary>Marks a field that an import fills by converting the text of another field of the same row.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DataFieldConversionLink(string linkedFieldName) : Attribute
{
    public string LinkedFieldName { get; set; } = linkedFieldName;
}
