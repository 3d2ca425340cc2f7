/*
 * Works on objects through reflection in three ways: listing fields, reading a value by a textual
 * path, and copying fields between objects. SelfAndBaseClasses underlies the lookups that must
 * reach private fields of base classes, since reflection on a derived class does not return those.
 * GetFieldValue handles plain and dotted names and passes a path with brackets to
 * GetFieldValueFromCollection, which in turn uses GetFieldValue for single names. No state is kept
 * between calls.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quib;

/// <summary>Lists, reads and copies the fields of objects.</summary>
public static partial class ReflectionHelper
{
    /// <summary>An object with some of its fields.</summary>
    public sealed record ObjectAndFieldInfo(object Object, IEnumerable<FieldInfo> FieldInfos);

    const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The class and its bases, nearest first, up to but without <paramref name="stopAt"/>.</summary>
    public static IEnumerable<Type> SelfAndBaseClasses(this Type type, Type? stopAt = null)
    {
        // Without stopAt, or with one that is not among the bases, the walk runs through object
        // itself.
        for (var step = type; step != null && step != stopAt; step = step.BaseType)
            yield return step;
    }

    /// <summary>Each field once, the class's own first. Unlike a plain query, this finds a base's private fields.</summary>
    public static FieldInfo[] GetFieldInfosIncludingBaseClasses(
        Type type,
        BindingFlags bindingFlags,
        Type? stopSearchingAtParentType = null
    ) =>
        [
            .. type.SelfAndBaseClasses(stopSearchingAtParentType ?? typeof(object))
                .SelectMany(step => step.GetFields(bindingFlags))
                .DistinctBy(field => (field.DeclaringType, field.Name)),
        ];

    /// <summary>
    /// DeclaredOnly leaves inherited fields out, so the recursive listing sees just what an
    /// object's own runtime class declares.
    /// </summary>
    public static FieldInfo[] GetImmediateFieldInfos(Type containingType) =>
        containingType.GetFields(InstanceMembers | BindingFlags.DeclaredOnly);

    /// <summary>The object, then what its collections hold, depth first; no object is listed twice.</summary>
    public static List<ObjectAndFieldInfo> RecursivelyGetObjectsAndFieldInfos(object containingObject)
    {
        List<ObjectAndFieldInfo> found = [];
        HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
        Walk(containingObject);
        return found;

        void Walk(object? item)
        {
            // Marking the object before its elements are visited ends the recursion when
            // collections refer back to it. The comparison is by reference, so equal but separate
            // objects are both listed.
            if (item == null || !visited.Add(item))
                return;
            var fields = GetImmediateFieldInfos(item.GetType());
            found.Add(new(item, fields));
            // Only elements of collection fields are followed, not an object held directly in a
            // field; a null collection counts as empty.
            foreach (var field in fields.Where(HoldsCollection))
            foreach (object? element in (IEnumerable?)field.GetValue(item) ?? Array.Empty<object>())
                Walk(element);
        }
    }

    public static List<ObjectAndFieldInfo> RecursivelyGetObjectsAndFieldInfosOfType(
        object containingObject,
        Type matchingFieldType
    )
    {
        // The filter is turned into a list at once, so that testing for emptiness and later
        // reading do not run it again. Objects left with no matching field are dropped.
        return
        [
            .. RecursivelyGetObjectsAndFieldInfos(containingObject)
                .Select(entry => entry with { FieldInfos = entry.FieldInfos.Where(Matches).ToList() })
                .Where(entry => entry.FieldInfos.Any()),
        ];

        bool Matches(FieldInfo field) =>
            field.FieldType == matchingFieldType || AssemblyHelper.IsSubclass(matchingFieldType, field.FieldType);
    }

    /// <summary>
    /// Asks each class in turn, because GetField on a derived class skips a base's private fields.
    /// When two classes declare the name, the one nearest to the given type wins.
    /// </summary>
    public static FieldInfo? GetPrivateField(Type type, string fieldName) =>
        type.SelfAndBaseClasses()
            .Select(step => step.GetField(fieldName, BindingFlags.Instance | BindingFlags.NonPublic))
            .FirstOrDefault(field => field != null);

    /// <summary>Reads a field, or a dotted path of them; null when there is no such field.</summary>
    public static object? GetFieldValue(object? src, string fieldName)
    {
        if (fieldName.Contains('['))
            return GetFieldValueFromCollection(src, fieldName);
        ArgumentNullException.ThrowIfNull(src);
        // Splits at the first dot only: "a.b.c" reads "a", then recurses into its value with
        // "b.c". A null met before the last name throws, while a last field that is missing or
        // null gives null.
        if (fieldName.Split('.', 2) is [var head, var rest])
            return GetFieldValue(GetFieldValue(src, head), rest);
        return (src.GetType().GetField(fieldName) ?? GetPrivateField(src.GetType(), fieldName))?.GetValue(src);
    }

    /// <summary>Follows a path of members, list indices and dictionary keys: <c>rows[2].prices[gem]</c>.</summary>
    public static object? GetFieldValueFromCollection(object? src, string fieldName)
    {
        // "rows.Array.data[2].prices[gem]" is first shortened to "rows[2].prices[gem]", then read
        // as four steps: rows, key 2, prices, key gem. Each step replaces src with its result, so
        // a null is accepted only from the last one.
        foreach (Match step in PathStep.Matches(fieldName.Replace(".Array.data", "")))
        {
            ArgumentNullException.ThrowIfNull(src);
            src = step.Groups["key"] is { Success: true } key ? ElementOf(src, key.Value) : MemberOf(src, step.Value);
        }
        return src;
    }

    /// <summary>A shallow copy of every instance field.</summary>
    public static void CopyAndPasteFieldValues<T>(T from, T to)
        where T : notnull
    {
        // The fields come from the runtime class of the source, so the target must be an instance
        // of that class or SetValue throws. Visiting the bases too is what reaches their private
        // fields; inherited fields that are visible lower down are simply copied again.
        foreach (var type in from.GetType().SelfAndBaseClasses())
            CopyAndPasteFieldValuesForType(type, from, to);
    }

    public static void CopyAndPasteFieldValuesForType(Type type, object from, object to)
    {
        foreach (var field in type.GetFields(InstanceMembers))
            field.SetValue(to, field.GetValue(from));
    }

    [GeneratedRegex(@"\[(?<key>[^\]]*)\]|[^.\[\]]+")]
    private static partial Regex PathStep { get; }

    /// <summary>
    /// A string is itself a sequence of characters, so it is excluded by name. The declared type
    /// decides: a list in a field declared as object is not followed.
    /// </summary>
    static bool HoldsCollection(FieldInfo field) =>
        field.FieldType != typeof(string) && field.FieldType.IsAssignableTo(typeof(IEnumerable));

    /// <summary>
    /// A property wins over a field of the same name. The pattern lets no dot or bracket into a
    /// name, so GetFieldValue reads one field here and does not come back to the path walk.
    /// </summary>
    static object? MemberOf(object owner, string name) =>
        owner.GetType().GetProperty(name, InstanceMembers) is { } property
            ? property.GetValue(owner)
            : GetFieldValue(owner, name);

    /// <summary>
    /// Dictionaries must be tested first, since they are enumerable too and "2" would otherwise
    /// pick an entry by position. Keys are compared as invariant text, so an int key 3 matches "3".
    /// Casting elements to object makes an index out of range give null even for a list of numbers.
    /// </summary>
    static object? ElementOf(object collection, string key) =>
        collection switch
        {
            IDictionary entries => entries
                .Keys.Cast<object>()
                .Where(candidate => Convert.ToString(candidate, CultureInfo.InvariantCulture) == key)
                .Select(candidate => entries[candidate])
                .FirstOrDefault(),
            IEnumerable elements when int.TryParse(key, out int index) => elements
                .Cast<object?>()
                .ElementAtOrDefault(index),
            _ => null,
        };
}
