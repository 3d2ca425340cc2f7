using System.Diagnostics.CodeAnalysis;

namespace Quib.Save;

/// <summary>One persistent value, kept in memory and stored as JSON text in the preference store under its key.</summary>
public abstract class SaveValue : DesignerAsset
{
    string? variantId;

    public string SaveKey { get; private set; } = "";

    /// <summary>The name of the field that the save manager created this value for.</summary>
    public string? Description { get; set; }

    /// <summary>While set, sets, loads and writes are ignored.</summary>
    public bool BlockChanges { get; private set; }

    public bool SaveOnChangeValue { get; set; }

    /// <summary>Whether the store had text for this value, or it has been set since.</summary>
    public bool IsPopulated { get; protected set; }

    /// <summary>Whether the value is its default only because the stored text could not be read. A set clears it.</summary>
    public bool WasUnreadable { get; protected set; }

    public abstract bool IsSavedValueDifferentToCurrentValue { get; }

    /// <summary>The managed value with this key, or else a new one, loaded from the store.</summary>
    /// <returns>None, with an error logged, for a class that is abstract or has generic arguments.</returns>
    public static SaveValue? CreateInstance(Type saveValueType, string saveKey)
    {
        if (TryGetManagedInstance(saveValueType, saveKey, out var managed))
            return managed;
        if (saveValueType.IsAbstract || saveValueType.IsGenericType)
        {
            Log.Error(
                $"Could not create SaveValue '{saveKey}'. Check that its type: {saveValueType.Name}. has no generic arguments in its declaration"
            );
            return null;
        }

        var value = (SaveValue)Activator.CreateInstance(saveValueType, nonPublic: true)!;
        try
        {
            value.Initialize(saveKey);
        }
        catch
        {
            // Half made, it must not be written by the next save.
            SaveManager.UnregisterSaveValueInstance(value);
            throw;
        }
        return value;
    }

    public static T CreateInstance<T>(string saveKey)
        where T : SaveValue => (T)CreateInstance(typeof(T), saveKey)!;

    /// <summary>The value of one owner, whose key is the base key followed by the owner's variant id.</summary>
    public static T CreateInstanceVariant<T>(string baseSaveKey, ISaveValueVariant containingVariant)
        where T : SaveValue
    {
        string variant = containingVariant.SaveValueVariant;
        string saveKey = baseSaveKey + variant;
        if (TryGetManagedInstance(typeof(T), saveKey, out var managed))
            return (T)managed;
        if (SaveManager.TryCreatePossibleVariantFromSaveKey(saveKey, out _))
            return CreateInstance<T>(saveKey);

        var value = CreateInstance<T>(saveKey);
        if (value == null)
            return null!;
        value.SetSaveVariantId(variant);
        SaveManager.RegisterVariant(containingVariant.GetType(), variant);
        return value;
    }

    /// <exception cref="InvalidOperationException">The key belongs to a value of another class.</exception>
    public static bool TryGetManagedInstance(
        Type saveValueType,
        string saveKey,
        [NotNullWhen(true)] out SaveValue? value
    )
    {
        if (!SaveManager.ManagedSaveValueInstanceLookup.TryGetValue(saveKey, out value))
            return false;
        if (value.GetType() != saveValueType)
            throw new InvalidOperationException(
                $"Tried to get a SaveValue instance of type: {saveValueType.Name} but the SaveKey: {saveKey} returned a type of: {value.GetType().Name}"
            );
        return true;
    }

    public void Initialize(string saveKey)
    {
        SaveKey = saveKey;
        SaveManager.RegisterSaveValueInstance(this);
        Initialize();
    }

    public void SetBlockChanges(bool block)
    {
        if (BlockChanges == block)
            return;
        BlockChanges = block;
        OnBlockChangesStateChanged();
    }

    public bool TryGetSaveVariantId([NotNullWhen(true)] out string? id) => (id = variantId) != null;

    public void SetSaveVariantId(string id) => variantId = id;

    public abstract void Initialize();

    /// <summary>This value's step of a bulk save: asks its provider function, then writes to the store.</summary>
    public abstract void Save();

    public abstract void Load();

    public abstract void ResetValue();

    public abstract bool TryGetValueAsObject([NotNullWhen(true)] out object? value);

    public abstract string GetSerializedSavedValue();

    /// <summary>Puts the text in the store as it is, without touching the value in memory.</summary>
    public abstract void Save(string serializedData);

    public abstract void OnBlockChangesStateChanged();

    /// <summary>Drops the provider of a destroyed component, and after a wipe or a restore that of one kept across scenes.</summary>
    internal abstract void DropProviderOfOldComponent(bool saveWasReplaced);
}
