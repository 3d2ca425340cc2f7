/*
 * Sorts a type into a layout that tells ValueReader and ValueWriter how to handle its values. Of
 * tests for scalars, arrays, dictionaries and other collections in that order, and treats what is
 * left as a record of members. For records, reflection supplies the getters and setters, so the
 * reader and writer need no knowledge of fields or properties.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace PetShop.Json;

/// <summary>A field or property that JSON carries.</summary>
sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);

/// <summary>How the values of one type are laid out in JSON, worked out once.</summary>
abstract record TypeShape
{
    /// <summary>
    /// DeclaredOnly suits the walk in MembersOf, which visits each base type itself. Reflection on
    /// a derived type alone would not return the private fields of its bases.
    /// </summary>
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The order matters: arrays and dictionaries also implement ICollection&lt;&gt;, so they would
    /// be taken for plain collections if that test came earlier.
    /// </summary>
    public static TypeShape Of(Type type, bool withProperties)
    {
        if (Scalars.Includes(type))
            return new ScalarShape();
        if (type.IsArray)
            return new ArrayShape(type.GetElementType()!);
        // The reader and writer work through the untyped IDictionary, while the generic interface
        // supplies the key and value types. A type with only the generic one falls through to the
        // collection test and is handled as a collection of pairs.
        if (type.IsAssignableTo(typeof(IDictionary)) && Implemented(type, typeof(IDictionary<,>)) is { } dictionary)
        {
            Type[] parts = dictionary.GenericTypeArguments;
            return new DictionaryShape(parts[0], parts[1], typeof(KeyValuePair<,>).MakeGenericType(parts));
        }
        // The methods are taken from the interface because a class may implement them explicitly,
        // as HashSet<> does with its void Add.
        if (Implemented(type, typeof(ICollection<>)) is { } collection)
            return new CollectionShape(
                collection.GenericTypeArguments[0],
                collection.GetMethod(nameof(ICollection<>.Add))!,
                collection.GetMethod(nameof(ICollection<>.Clear))!
            );
        return new RecordShape(MembersOf(type, withProperties));
    }

    static Type? Implemented(Type type, Type definition) =>
        Array.Find(type.GetInterfaces(), face => IsFormOf(face, definition));

    static bool IsFormOf(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    static Member[] MembersOf(Type type, bool withProperties)
    {
        if (type == typeof(Vector2) || type == typeof(Vector3))
            return [.. type.GetFields(OwnMembers).Select(axis => Describe(axis, axis.Name.ToLowerInvariant()))];
        // A pair's properties have no setters, so its private fields are used under the property
        // names. Zip matches them by position, which relies on the key field coming before the
        // value field.
        if (IsFormOf(type, typeof(KeyValuePair<,>)))
            return [.. type.GetFields(OwnMembers).Zip(["Key", "Value"], Describe)];

        List<Member> members = [];
        // The walk goes from the derived type to its bases, so DistinctBy keeps the most derived
        // of members with the same name.
        for (Type? owner = type; owner != null; owner = owner.BaseType)
        {
            members.AddRange(owner.GetFields(OwnMembers).Where(IsCarried).Select(field => Describe(field, field.Name)));
            if (withProperties)
                members.AddRange(owner.GetProperties(OwnMembers).Where(IsCarried).Select(Describe));
        }
        return [.. members.Where(member => !member.Type.IsAssignableTo(typeof(Delegate))).DistinctBy(m => m.Name)];
    }

    /// <summary>
    /// A private field needs the Serialized mark, and NonSerialized overrules both that mark and
    /// public access.
    /// </summary>
    static bool IsCarried(FieldInfo field) =>
        (field.IsPublic || Has<SerializedAttribute>(field)) && !Has<NonSerializedAttribute>(field);

    /// <summary>
    /// Without the mark, only an automatic property with a public getter is carried, recognised by
    /// its compiler-generated accessors. Computed properties are thus left out; the setter may be
    /// private.
    /// </summary>
    static bool IsCarried(PropertyInfo property) =>
        property is { GetMethod: { } getter, SetMethod: { } setter }
        && property.GetIndexParameters().Length == 0
        && (
            Has<SerializedAttribute>(property)
            || getter.IsPublic && Has<CompilerGeneratedAttribute>(getter) && Has<CompilerGeneratedAttribute>(setter)
        );

    static bool Has<TMarker>(MemberInfo member) => member.IsDefined(typeof(TMarker), inherit: false);

    static Member Describe(FieldInfo field, string name) => new(name, field.FieldType, field.GetValue, field.SetValue);

    static Member Describe(PropertyInfo property) =>
        new(property.Name, property.PropertyType, property.GetValue, property.SetValue);
}

sealed record ScalarShape : TypeShape;

abstract record SequenceShape(Type Element) : TypeShape;

sealed record ArrayShape(Type Element) : SequenceShape(Element);

sealed record CollectionShape(Type Element, MethodInfo Add, MethodInfo Clear) : SequenceShape(Element);

/// <summary>A hash dictionary, whose elements are its key and value pairs.</summary>
sealed record DictionaryShape(Type Key, Type Value, Type Element) : SequenceShape(Element);

sealed record RecordShape(Member[] Members) : TypeShape
{
    /// <summary>
    /// Names must match in case. For an unknown name the result is null, and FillRecord skips the
    /// entry.
    /// </summary>
    public Member? Find(string name)
    {
        foreach (var member in Members)
            if (member.Name == name)
                return member;
        return null;
    }
}
