/*
 * Turns an object graph into JSON nodes, with Write choosing by shape and recursing through the
 * sequence, dictionary and record methods. The first walk finds the objects that occur more than
 * once; if there are any, a second walk gives their first occurrences an id. The set of visited
 * objects is emptied between the walks while the ids are kept, so a writer serves one root value.
 */
using System.Collections;
using System.Globalization;

namespace PetShop.Json;

/// <summary>Turns one value into a document.</summary>
sealed class ValueWriter(JsonSerializer serializer)
{
    public const int MaxDepth = 64;

    /// <summary>
    /// Comparison by reference keeps two equal but separate objects apart, even if their class
    /// overrides Equals.
    /// </summary>
    readonly HashSet<object> written = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<object, JsonString> sharedIds = new(ReferenceEqualityComparer.Instance);

    public JsonValue? WriteRoot(object value)
    {
        var document = Write(value, value.GetType(), depth: 0);
        if (sharedIds.Count == 0)
            return document;

        // Only now is it known which first occurrences need an id.
        written.Clear();
        // With written emptied, the root is not taken for a repeat. An object held by two fields
        // now has the id "0" in the first and a reference to "0" in the second.
        return Write(value, value.GetType(), depth: 0);
    }

    JsonValue? Write(object? value, Type declared, int depth)
    {
        if (value == null)
            return null;
        // The root has depth 0, so 64 is still written and 65 throws. Cycles end at the identity
        // check below; this limit is for long chains of distinct objects.
        if (depth > MaxDepth)
            throw new SerializerException("The value is nested too deeply to be written");
        if (HasIdentity(value) && !written.Add(value))
        {
            // TryAdd keeps the number from the first repeat, so a third occurrence refers to the
            // same id.
            sharedIds.TryAdd(value, new(sharedIds.Count.ToString(CultureInfo.InvariantCulture)));
            return new JsonObject(new() { [Reserved.Reference] = sharedIds[value] });
        }

        var type = value.GetType();
        var json = serializer.ShapeOf(type) switch
        {
            DictionaryShape shape => WriteDictionary((IDictionary)value, shape, depth + 1),
            SequenceShape shape => WriteSequence((IEnumerable)value, shape, depth + 1),
            RecordShape shape => WriteRecord(value, shape, depth + 1),
            _ => Scalars.Write(value),
        };
        if (sharedIds.TryGetValue(value, out var id))
            json = Annotate(json, Reserved.Id, id);
        // An int? holds a plain int, which differs from the declared type but needs no tag;
        // Nullable<> is sealed, so it is skipped. The root is passed its own type and gets none.
        if (type != declared && !declared.IsSealed)
            json = Annotate(json, Reserved.Type, new JsonString(TypeTags.NameOf(type)));
        return json;
    }

    /// <summary>Empty arrays are left out because the compiler hands the same one to everybody.</summary>
    static bool HasIdentity(object value) => value is not (ValueType or string or Array { Length: 0 });

    /// <summary>
    /// An array or scalar is wrapped in an object to make room for the note. A second note finds
    /// that wrapper and joins it.
    /// </summary>
    static JsonObject Annotate(JsonValue json, string name, JsonString note)
    {
        var record = json as JsonObject ?? new(new() { [Reserved.Content] = json });
        record.Members[name] = note;
        return record;
    }

    JsonArray WriteSequence(IEnumerable elements, SequenceShape shape, int depth)
    {
        var array = new JsonArray([]);
        foreach (object? element in elements)
            array.Items.Add(Write(element, shape.Element, depth));
        return array;
    }

    JsonValue WriteDictionary(IDictionary dictionary, DictionaryShape shape, int depth)
    {
        // One unsuitable key turns the whole dictionary into a list of pairs: 1 mapped to "a"
        // becomes [{"Key":1,"Value":"a"}]. The reader accepts both forms.
        foreach (object key in dictionary.Keys)
            if (AsMemberName(key, shape) == null)
                return WriteSequence(dictionary, shape, depth);

        var record = new JsonObject([]);
        foreach (DictionaryEntry entry in dictionary)
            record.Members[AsMemberName(entry.Key, shape)!] = Write(entry.Value, shape.Value, depth);
        return record;
    }

    /// <summary>None for a key that is not written as a string, or that the reader would take for a tag.</summary>
    static string? AsMemberName(object key, DictionaryShape shape) =>
        Scalars.Includes(shape.Key) && Scalars.Write(key) is JsonString name && !Reserved.Includes(name.Value)
            ? name.Value
            : null;

    JsonObject WriteRecord(object value, RecordShape shape, int depth)
    {
        var record = new JsonObject([]);
        foreach (var member in shape.Members)
            record.Members[member.Name] = Write(member.Get(value), member.Type, depth);
        return record;
    }
}
