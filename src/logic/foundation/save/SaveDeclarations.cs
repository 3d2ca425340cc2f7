namespace Quib.Save;

/// <summary>Has the save manager create the save value that a field declares, and fill the field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ManagedSaveValueAttribute(string saveKey, bool saveOnValueChange) : Attribute
{
    public string SaveKey { get; } = saveKey;
    public bool SaveOnValueChange { get; } = saveOnValueChange;
}

/// <summary>Groups the classes that own save values under a name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SaveCategoryAttribute(string category) : Attribute
{
    public string Category { get; } = category;
}

/// <summary>An owner whose managed values exist once for each instance.</summary>
public interface ISaveValueVariant
{
    /// <summary>What is appended to the key of each of this instance's values.</summary>
    string SaveValueVariant { get; }
}
