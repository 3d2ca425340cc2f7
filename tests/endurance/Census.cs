/*
 * Counts what is reachable from the static fields of three game assemblies, so that two counts
 * taken at different times can be compared for growth. Take reads the statics, Reach walks the
 * object graph from them by way of PartsOf, and IsTheGames decides where the walk stops. Nothing
 * is kept between calls.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using PetShop.Content;

namespace PetShop.Tests;

/// <summary>What the game keeps alive, counted from its statics: the heap's size would count the tests beside it too.</summary>
/// <param name="Things">Objects of any kind, and the places in arrays of them.</param>
readonly record struct Census(int SceneObjects, int Subscribers, long Things)
{
    const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Take()
    {
        // Types with open type parameters are left out because reflection cannot read their
        // statics.
        object?[] statics =
        [
            .. from assembly in (Assembly[])
                [typeof(Scenes).Assembly, typeof(Quib.SceneLoader).Assembly, typeof(PetShopGame).Assembly]
            from type in assembly.GetTypes()
            where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(Own | BindingFlags.Static)
            select field.GetValue(null),
        ];
        var reached = Reach(statics);
        // A static event with three handlers counts as 3 subscribers, and an object array of 100
        // places as 101 things.
        return new(
            reached.Count(thing => thing is SceneObject),
            statics.OfType<Delegate>().Sum(handlers => handlers.GetInvocationList().Length),
            reached.Sum(thing => 1L + ((thing as object[])?.Length ?? 0))
        );
    }

    static HashSet<object> Reach(object?[] roots)
    {
        HashSet<object> reached = new(ReferenceEqualityComparer.Instance);
        Stack<object?> waiting = new(roots);
        // Reading a struct field boxes a new copy, so identity cannot recognise it: structs are
        // walked but not counted, and cycles end at the classes in the set.
        while (waiting.TryPop(out object? thing))
            if (thing is not null && IsTheGames(thing) && (thing is ValueType || reached.Add(thing)))
                foreach (object? part in PartsOf(thing))
                    waiting.Push(part);
        return reached;
    }

    static bool IsTheGames(object thing) =>
        thing is not (MemberInfo or Assembly or Pointer or TimeProvider or HttpClient)
        && thing.GetType() is { IsPrimitive: false, IsEnum: false } type
        && type.Assembly != typeof(Census).Assembly;

    static IEnumerable<object?> PartsOf(object thing)
    {
        if (thing is Delegate handlers)
            return handlers.GetInvocationList().Select(handler => handler.Target);
        if (thing is Array array)
            return array.GetType().GetElementType()!.IsPrimitive ? [] : array.Cast<object?>();
        List<object?> parts = [];
        // DeclaredOnly hides inherited fields, so each base type is asked in turn, which also
        // finds private ones.
        for (var type = thing.GetType(); type != null; type = type.BaseType)
            parts.AddRange(type.GetFields(Own | BindingFlags.Instance).Select(field => field.GetValue(thing)));
        return parts;
    }
}
