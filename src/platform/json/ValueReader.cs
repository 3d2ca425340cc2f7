/*
 * Builds objects from JSON nodes by recursion: Read settles the type, finds or creates an instance
 * and passes it to Fill, which calls Read again for the parts. Instances with an id are kept in
 * shared, so a reference has to come after the start of the object it names. FillRecord collects
 * the faults of its members, and ReadRoot throws them together at the end. Both collections hold
 * the state of one document, so each document needs its own reader.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace PetShop.Json;

/// <summary>Turns one document into a value, going on past a bad member so that every fault is reported.</summary>
sealed class ValueReader(JsonSerializer serializer, TypeTags tags)
{
    readonly Dictionary<string, object> shared = [];
    readonly List<string> faults = [];

    /// <summary>
    /// A fault inside a record waits in the list until the whole document is read. One with no
    /// record around it, such as a bad element of a root list, leaves Read at once as its own
    /// exception.
    /// </summary>
    public object? ReadRoot(JsonValue? document, Type declared)
    {
        object? value = Read(document, declared, existing: null);
        return faults.Count == 0 ? value : throw new SerializerException(string.Join(",\n", faults));
    }

    /// <summary>
    /// The value a member already holds comes in as existing and is filled in place if its type
    /// fits. Elements, keys and dictionary values pass null and get new instances.
    /// </summary>
    object? Read(JsonValue? json, Type declared, object? existing)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        // Null suits a class or an int?, but not an int, for which type and declared are the same
        // value type.
        if (json == null)
            return declared.IsValueType && type == declared ? throw Mismatch("Null", type) : null;
        if (Note(json, Reserved.Reference) is { } reference)
            return shared.TryGetValue(reference, out object? target) && type.IsInstanceOfType(target)
                ? target
                : throw new SerializerException($"No {type.Name} has the id {reference}");

        string? id = Note(json, Reserved.Id);
        // A tag may only narrow the declared type. Without one, the existing value decides, so a
        // member declared as a base class keeps its derived instance. A member declared as object
        // is left to NaturalTypeOf instead.
        if (Note(json, Reserved.Type) is { } tag)
            type =
                tags.Find(tag) is { } tagged && tagged.IsAssignableTo(type)
                    ? tagged
                    : throw new SerializerException($"Unable to find the type {tag}");
        else if (existing != null && type != typeof(object))
            type = existing.GetType();
        // Arrays and scalars cannot carry notes themselves, so ValueWriter wraps them. The id and
        // type are read from the wrapper before it is dropped.
        if (json is JsonObject wrapper && wrapper.Members.TryGetValue(Reserved.Content, out var content))
            json = content ?? throw Mismatch("Null", type);
        // This has to follow the unwrapping, because the natural type depends on the inner node: 3
        // gives a long and 3.0 a double.
        if (type == typeof(object))
            type = NaturalTypeOf(json);

        var shape = serializer.ShapeOf(type);
        if (shape is ScalarShape)
            return Scalars.Read(json, type);

        // An array is made anew at the length of the JSON, even if one exists, because its size is
        // fixed.
        object value =
            shape is ArrayShape array && json is JsonArray { Items.Count: var length }
                ? Array.CreateInstance(array.Element, length)
            : existing?.GetType() == type ? existing
            : Create(type, json);
        // Registering before filling lets an object's own members refer back to it, as in a cycle.
        if (id != null)
            shared[id] = value;
        Fill(value, shape, json);
        return value;
    }

    /// <summary>
    /// An absent note gives null, but one that is present and not a string, JSON null included, is
    /// a fault.
    /// </summary>
    static string? Note(JsonValue json, string name)
    {
        if (json is not JsonObject record || !record.Members.TryGetValue(name, out var note))
            return null;
        return (note as JsonString)?.Value ?? throw new SerializerException($"{name} must be a string");
    }

    /// <summary>What an untagged value becomes where anything at all may be stored.</summary>
    static Type NaturalTypeOf(JsonValue json) =>
        json switch
        {
            JsonBoolean => typeof(bool),
            JsonString => typeof(string),
            JsonNumber number => long.TryParse(number.Text, out _) ? typeof(long) : typeof(double),
            JsonArray => typeof(List<object>),
            _ => typeof(Dictionary<string, object>),
        };

    /// <summary>
    /// Interfaces count as abstract here, so without a tag or an existing value they cannot be
    /// created.
    /// </summary>
    static object Create(Type type, JsonValue json)
    {
        if (type.IsAbstract || type.IsArray)
            throw Mismatch(json.Kind, type);
        const BindingFlags anyAccess = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Invoking the constructor itself would compile a stub for each row class during start-up.
        return type.GetConstructor(anyAccess, []) != null
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);
    }

    void Fill(object value, TypeShape shape, JsonValue json)
    {
        // DictionaryShape is also a SequenceShape, so its cases come first. Arrays and lists go
        // through IList; a collection such as HashSet<> is cleared and refilled through
        // reflection.
        switch (shape, json)
        {
            case (RecordShape record, JsonObject members):
                FillRecord(value, record, members);
                break;
            case (DictionaryShape dictionary, JsonObject members):
                FillDictionary((IDictionary)value, dictionary, members);
                break;
            case (DictionaryShape dictionary, JsonArray pairs):
                FillDictionary((IDictionary)value, dictionary, pairs);
                break;
            case (SequenceShape sequence, JsonArray elements) when value is IList list:
                FillList(list, sequence, elements);
                break;
            case (CollectionShape collection, JsonArray elements):
                collection.Clear.Invoke(value, null);
                foreach (var element in elements.Items)
                    collection.Add.Invoke(value, [Read(element, collection.Element, existing: null)]);
                break;
            default:
                throw Mismatch(json.Kind, value.GetType());
        }
    }

    /// <summary>
    /// Members missing from the JSON keep their values, and names the shape lacks, such as the
    /// reserved notes, are passed over.
    /// </summary>
    void FillRecord(object record, RecordShape shape, JsonObject json)
    {
        foreach (var (name, text) in json.Members)
        {
            try
            {
                // The result is set even when existing was filled in place, because a struct was
                // read as a boxed copy. If Read throws, the setter is not reached.
                if (shape.Find(name) is { } member)
                    member.Set(record, Read(text, member.Type, member.Get(record)));
            }
            catch (SerializerException fault)
            {
                faults.Add(fault.Message);
            }
        }
    }

    void FillList(IList list, SequenceShape shape, JsonArray json)
    {
        for (int i = 0; i < json.Items.Count; i++)
        {
            object? element = Read(json.Items[i], shape.Element, existing: null);
            // An array already has the full length, so Add, which it would refuse, is reached only
            // for lists.
            if (i < list.Count)
                list[i] = element;
            else
                list.Add(element);
        }
    }

    void FillDictionary(IDictionary dictionary, DictionaryShape shape, JsonObject json)
    {
        dictionary.Clear();
        foreach (var (name, value) in json.Members)
            if (!Reserved.Includes(name))
                AddEntry(dictionary, shape, new JsonString(name), value);
    }

    void FillDictionary(IDictionary dictionary, DictionaryShape shape, JsonArray json)
    {
        dictionary.Clear();
        foreach (var element in json.Items)
        {
            // A value may be null but must be present. A missing Key is read as null, which
            // AddEntry refuses.
            if (element is not JsonObject { Members: var pair } || !pair.ContainsKey("Value"))
                throw new SerializerException("A dictionary's element needs a Key and a Value");
            AddEntry(dictionary, shape, pair.GetValueOrDefault("Key"), pair["Value"]);
        }
    }

    /// <summary>
    /// The indexer lets the last of several equal keys win, where Add would throw.
    /// </summary>
    void AddEntry(IDictionary dictionary, DictionaryShape shape, JsonValue? key, JsonValue? value) =>
        dictionary[Read(key, shape.Key, existing: null) ?? throw Mismatch("Null", shape.Key)] = Read(
            value,
            shape.Value,
            existing: null
        );

    static SerializerException Mismatch(string kind, Type type) => new($"Cannot read a JSON {kind} as {type.Name}");
}
