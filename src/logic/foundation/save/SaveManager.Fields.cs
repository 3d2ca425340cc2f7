/*
 * Finds fields marked with ManagedSaveValue, creates their values and puts them in place.
 * CacheSaveValuesAndInitializeStaticValues goes through the program's classes once, fills static
 * fields and records the values by owner and key. Instance fields wait for InitializeObject, which
 * needs a live object and its name. Both routes create values through CreateForField, which logs a
 * failure and returns null, so one bad field does not stop the rest.
 */
using System.Reflection;

namespace Quib.Save;

// Finding the managed fields of the program, and filling them.
public static partial class SaveManager
{
    /// <summary>
    /// DeclaredOnly ties each field to the class that declares it; a search that wants inherited
    /// fields climbs the bases itself.
    /// </summary>
    const BindingFlags OwnFields =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, List<SaveValue>> singleValuesByOwner = [];
    static readonly Dictionary<string, List<Type>> ownersByCategory = [];
    /// <summary>
    /// Remembers the managed fields of each runtime type for InitializeObject. It is not cleared
    /// with the other lookups, as a type's fields do not change while the program runs.
    /// </summary>
    static readonly Dictionary<Type, List<FieldInfo>> fieldsWithInherited = [];

    public static IReadOnlyDictionary<Type, List<SaveValue>> SingleSaveValuesByContainingTypeLookup =>
        singleValuesByOwner;
    public static IReadOnlyDictionary<string, List<Type>> CategoryContainingTypes => ownersByCategory;

    /// <summary>Creates and loads the value of every managed field of the program, and fills the static ones.</summary>
    public static void CacheSaveValuesAndInitializeStaticValues()
    {
        singleValuesByOwner.Clear();
        variantValuesByOwner.Clear();
        managedValues.Clear();
        ownersByCategory.Clear();
        foreach (var owner in Application.Classes)
        {
            // Parents are not searched, because a base class comes up as an owner in its own right
            // and its fields would be cached twice.
            if (!IsWrittenByHand(owner) || !TryGetManagedSaveValueFieldsFromType(owner, false, out var fields))
                continue;
            if (owner.GetCustomAttribute<SaveCategoryAttribute>() is { Category: var category })
                ownersByCategory.GetOrCreate(category).Add(owner);
            foreach (var field in fields)
            {
                // A static field has one value even in a class with variants, so only instance
                // fields are cached per variant.
                if (!field.IsStatic && owner.IsAssignableTo(typeof(ISaveValueVariant)))
                    CacheVariantField(owner, field);
                else
                    CacheSingleField(owner, field);
            }
        }
    }

    /// <summary>Closures and iterators are a good part of the program's classes, and cannot hold the attribute.</summary>
    static bool IsWrittenByHand(Type type) => type.IsClass && !type.Name.StartsWith('<');

    static void CacheSingleField(Type owner, FieldInfo field)
    {
        var attribute = GetManagedAttributeFromManagedField(field)!;
        // An instance field with an empty key takes its key from the object's name, which is
        // unknown until InstantiateManagedSaveValue has the object, so nothing is cached for it
        // here.
        bool isKeyedByObjectName = !field.IsStatic && attribute.SaveKey.Length == 0;
        if (isKeyedByObjectName || CreateSaveValue(field, attribute, variant: "") is not { } value)
            return;
        singleValuesByOwner.GetOrCreate(owner).Add(value);
        // The indexer replaces an earlier value under the same key instead of throwing, whereas
        // the owner's list keeps every value added.
        managedValues[value.SaveKey] = value;
    }

    public static bool TryGetManagedSaveValueFieldsFromType(
        Type fromType,
        bool searchParentClasses,
        out List<FieldInfo> fields
    )
    {
        // The climb stops before SceneComponent, whose own fields are not examined.
        var candidates = searchParentClasses
            ? ReflectionHelper.GetFieldInfosIncludingBaseClasses(fromType, OwnFields, typeof(SceneComponent))
            : fromType.GetFields(OwnFields);
        fields = [];
        foreach (var field in candidates)
            if (GetManagedAttributeFromManagedField(field) != null)
                fields.Add(field);
        return fields.Count > 0;
    }

    /// <summary>
    /// Both conditions must hold: the attribute, and a type derived from SaveValue. A field
    /// declared as SaveValue itself does not count, since IsSubclassOf excludes the type it is
    /// given.
    /// </summary>
    public static ManagedSaveValueAttribute? GetManagedAttributeFromManagedField(FieldInfo field) =>
        field.IsDefined(typeof(ManagedSaveValueAttribute), false) && field.FieldType.IsSubclassOf(typeof(SaveValue))
            ? field.GetCustomAttribute<ManagedSaveValueAttribute>()
            : null;

    /// <summary>
    /// Appends the variant to the key, so "gold" with the variant "_2" becomes "gold_2". Only a
    /// static field is filled here; for an instance field the caller just receives the value.
    /// </summary>
    public static SaveValue? CreateSaveValue(FieldInfo field, ManagedSaveValueAttribute attribute, string variant)
    {
        if (CreateForField(field, attribute.SaveKey + variant) is not { } value)
            return null;
        value.Description = field.Name;
        if (field.IsStatic)
            Assign(null, field, attribute, value);
        return value;
    }

    /// <summary>Fills an object's managed fields. Scene loads do it; call it for an object that is created later.</summary>
    public static void InitializeObject(object objectToInitialize, string objectName)
    {
        var type = objectToInitialize.GetType();
        if (!fieldsWithInherited.TryGetValue(type, out var fields))
        {
            // The returned flag is ignored on purpose: an empty list is stored as well, which
            // spares later objects of a type without managed fields the search.
            TryGetManagedSaveValueFieldsFromType(type, searchParentClasses: true, out fields);
            fieldsWithInherited[type] = fields;
        }
        foreach (var field in fields)
            InstantiateManagedSaveValue(objectToInitialize, field, objectName);
    }

    public static void InstantiateManagedSaveValue(object containingObject, FieldInfo field, string objectName)
    {
        // A field that already holds a value is left alone, so static fields filled earlier and
        // objects initialized twice keep theirs.
        if (field.GetValue(containingObject) != null || GetManagedAttributeFromManagedField(field) is not { } attribute)
            return;
        // With an empty key, the field coins on an object named Shop gets "ShopcoinsSaveKey".
        // Objects that share a name and field therefore share a key, and renaming either part
        // changes it. Variant owners use their variant instead of the object's name.
        var value = containingObject is ISaveValueVariant owner
            ? CreateAndCacheVariantSaveValue(owner.GetType(), field, attribute, owner.SaveValueVariant)
            : CreateForField(field, attribute.SaveKey is "" ? $"{objectName}{field.Name}SaveKey" : attribute.SaveKey);
        if (value != null)
            Assign(containingObject, field, attribute, value);
    }

    /// <summary>A key that another class of value has taken, or a class that cannot be made or loaded, leaves this
    /// one field empty, not every field after it.</summary>
    static SaveValue? CreateForField(FieldInfo field, string saveKey)
    {
        try
        {
            // Called only for the exception it raises when the key belongs to another class of
            // value; the instance it finds is discarded.
            SaveValue.TryGetManagedInstance(field.FieldType, saveKey, out _);
        }
        catch (InvalidOperationException conflict)
        {
            Log.Error(conflict.Message);
            return null;
        }
        try
        {
            return SaveValue.CreateInstance(field.FieldType, saveKey);
        }
        catch (Exception failure)
        {
            // A TargetInvocationException says only that the invoked code threw, so the inner
            // message is logged to show the actual cause.
            string problem = failure switch
            {
                MissingMethodException => "has no constructor without parameters",
                TargetInvocationException { InnerException: { } inner } => "failed in its constructor: "
                    + inner.Message,
                _ => "failed as it was loaded: " + failure.Message,
            };
            Log.Error(
                $"Could not create SaveValue '{saveKey}' for the field {field.DeclaringType?.Name}.{field.Name}: its type {field.FieldType.Name} {problem}"
            );
        }
        return null;
    }

    static void Assign(object? owner, FieldInfo field, ManagedSaveValueAttribute attribute, SaveValue value)
    {
        // The save switch is set before the field receives the value, so whoever reads the field
        // finds it configured. The owner may be null for static fields only, where SetValue
        // ignores it.
        value.SaveOnChangeValue = attribute.SaveOnValueChange;
        field.SetValue(owner, value);
    }
}
