using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quib.Save;

// One set of values for each instance of an owner class, and the registry that remembers which sets exist.
public static partial class SaveManager
{
    public const string EstablishedVariantIdsByTypeSaveKey = "EstablishedVariantIdsByTypeSaveKey";

    /// <summary>The established variant ids of one owner class.</summary>
    [Serializable]
    public sealed class VariantIdCollection
    {
        public List<string> collection = [];
    }

    /// <summary>The variant ids of every owner class, by its simple name.</summary>
    public sealed class SaveValueEstablishedVariantIdsByType : SaveValueDictionary<string, VariantIdCollection>
    {
        protected override void Validate(Dictionary<string, VariantIdCollection> value)
        {
            if (value.Values.Any(ids => ids?.collection?.Contains(null!) != false))
                throw new InvalidDataException("The variant registry has a null in it");
        }
    }

    static readonly Dictionary<Type, SortedDictionary<string, List<SaveValue>>> variantValuesByOwner = [];
    static readonly OrderedDictionary<string, Type> ownersByBaseKey = [];

    public static SaveValueEstablishedVariantIdsByType SaveValueEstablishedVariantsByType { get; private set; } = null!;

    public static IReadOnlyDictionary<
        Type,
        SortedDictionary<string, List<SaveValue>>
    > VariantSaveValuesByContainingTypeLookup => variantValuesByOwner;
    public static IReadOnlyDictionary<string, Type> VariantBaseSaveKeyToContainingTypeLookup => ownersByBaseKey;

    /// <summary>A wipe leaves the registry null, like every other value.</summary>
    static Dictionary<string, VariantIdCollection> Registry => SaveValueEstablishedVariantsByType.Value ??= [];

    public static void CreateAndCacheVariantSaveValues(Type containingType, string variant)
    {
        TryGetManagedSaveValueFieldsFromType(containingType, searchParentClasses: false, out var fields);
        foreach (var field in fields.Where(field => !field.IsStatic))
            CreateAndCacheVariantSaveValue(containingType, field, GetManagedAttributeFromManagedField(field)!, variant);
    }

    public static SaveValue? CreateAndCacheVariantSaveValue(
        Type containingType,
        FieldInfo field,
        ManagedSaveValueAttribute attribute,
        string variant
    )
    {
        bool isNew = !managedValues.ContainsKey(attribute.SaveKey + variant);
        if (CreateSaveValue(field, attribute, variant) is not { } value)
            return null;
        if (isNew)
        {
            VariantValuesOf(containingType).GetOrCreate(variant).Add(value);
            managedValues[value.SaveKey] = value;
        }
        // Also for a value that exists: a wipe empties the registry, but the values live on.
        RegisterVariant(containingType, variant);
        return value;
    }

    public static void RegisterVariant(Type containingType, string variant)
    {
        var ids = Registry.GetOrCreate(containingType.Name).collection;
        if (ids.Contains(variant))
            return;
        ids.Add(variant);
        ids.Sort(StringComparer.Ordinal);
        if (!Application.IsEditor)
            SaveValueEstablishedVariantsByType.Save();
    }

    /// <summary>Forgets one instance of an owner class, and deletes what it had saved.</summary>
    public static void DeleteVariant(Type containingType, string variant)
    {
        VariantValuesOf(containingType).Remove(variant, out var values);
        foreach (var value in values ?? [])
        {
            managedValues.Remove(value.SaveKey);
            value.ResetValue();
        }
        Registry.GetValueOrDefault(containingType.Name)?.collection.Remove(variant);
        SaveValueEstablishedVariantsByType.Save();
    }

    /// <summary>Creates the values of the owner instance that a key belongs to, which this device may never have had.</summary>
    public static bool TryCreatePossibleVariantFromSaveKey(string saveKey, [NotNullWhen(true)] out SaveValue? value)
    {
        value = null;
        var (baseKey, owner) = ownersByBaseKey.FirstOrDefault(pair =>
            saveKey.StartsWith(pair.Key, StringComparison.Ordinal)
        );
        if (string.IsNullOrEmpty(baseKey))
            return false;
        CreateAndCacheVariantSaveValues(owner, saveKey.Replace(baseKey, ""));
        return managedValues.TryGetValue(saveKey, out value);
    }

    static void LoadVariantRegistry()
    {
        SaveValueEstablishedVariantsByType = SaveValue.CreateInstance<SaveValueEstablishedVariantIdsByType>(
            EstablishedVariantIdsByTypeSaveKey
        );
        SaveValueEstablishedVariantsByType.Value ??= [];
    }

    static void CacheVariantField(Type owner, FieldInfo field)
    {
        var attribute = GetManagedAttributeFromManagedField(field)!;
        VariantValuesOf(owner);
        List<string> ids = [.. Registry.GetValueOrDefault(owner.Name)?.collection ?? []];
        // What was saved before the class had variants becomes the value of the empty id.
        if (ids.Count == 0 && PreferenceStore.GetString(attribute.SaveKey).Length > 0)
            ids.Add("");
        foreach (string id in ids)
            CreateAndCacheVariantSaveValue(owner, field, attribute, id);
        ownersByBaseKey.TryAdd(attribute.SaveKey, owner);
    }

    static SortedDictionary<string, List<SaveValue>> VariantValuesOf(Type owner)
    {
        variantValuesByOwner.TryAdd(owner, new(StringComparer.Ordinal));
        return variantValuesByOwner[owner];
    }
}
