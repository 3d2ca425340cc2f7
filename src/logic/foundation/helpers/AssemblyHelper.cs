using System.Reflection;

namespace Quib;

/// <summary>Plug-in discovery: finds the program's classes by their base type.</summary>
/// <remarks>Without an assembly, every operation looks through <see cref="Application.Classes"/>.</remarks>
public static class AssemblyHelper
{
    public enum RetrievalOptions
    {
        None,
        TypesWithNoSubClasses,
        NonSceneComponent,
    }

    static readonly Dictionary<Type, List<Type>> CachedTypeLookups = [];

    /// <summary>The first call for a base type fixes the answer, whatever later calls ask for.</summary>
    public static List<Type> GetConcreteDerivedTypes(
        Type baseType,
        RetrievalOptions retrievalOptions = RetrievalOptions.None,
        Assembly? assembly = null
    )
    {
        if (CachedTypeLookups.TryGetValue(baseType, out var cached))
            return cached;
        return CachedTypeLookups[baseType] = [
            .. ClassesOf(assembly)
                .Where(type => !type.IsAbstract && IsSubclass(baseType, type) && Passes(type, retrievalOptions)),
        ];
    }

    /// <summary>A new instance of each concrete class of the kind, scene components left out.</summary>
    public static List<T> CreateInstancesOf<T>(
        RetrievalOptions retrievalOptions = RetrievalOptions.None,
        Assembly? assembly = null
    ) =>
        [
            .. GetConcreteDerivedTypes(typeof(T), retrievalOptions, assembly)
                .Where(type => !IsSceneComponent(type))
                .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!),
        ];

    /// <summary>A concrete type counts as its own subclass. Under a generic parent abstract types count too.</summary>
    public static bool IsSubclass(Type parentType, Type subType) =>
        parentType.IsGenericType
            ? IsSubclassOfRawGeneric(parentType, subType)
            : parentType.IsAssignableFrom(subType) && !subType.IsAbstract;

    /// <param name="generic">A generic definition, such as <c>List&lt;&gt;</c>.</param>
    public static bool IsSubclassOfRawGeneric(Type generic, Type toCheck) =>
        toCheck
            .SelfAndBaseClasses(stopAt: typeof(object))
            .Any(type => generic == (type.IsGenericType ? type.GetGenericTypeDefinition() : type));

    public static bool TypeHasSubClass(Type type) => Application.Classes.Any(other => other.BaseType == type);

    public static bool DoesClassExist(string className, Assembly? assembly = null) =>
        ClassesOf(assembly).Any(type => type.Name == className);

    static IEnumerable<Type> ClassesOf(Assembly? assembly) =>
        assembly == null ? Application.Classes : assembly.GetTypes();

    static bool IsSceneComponent(Type type) => type.IsSubclassOf(typeof(SceneComponent));

    static bool Passes(Type type, RetrievalOptions options) =>
        options switch
        {
            RetrievalOptions.TypesWithNoSubClasses => !TypeHasSubClass(type),
            RetrievalOptions.NonSceneComponent => !IsSceneComponent(type),
            _ => true,
        };
}
