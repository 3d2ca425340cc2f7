namespace Quib;

/// <summary>Loads the framework's assets and templates, each of which is stored under its type's name.</summary>
public static class QuibResourcesHelper
{
    public const string QuibRelativeResourcesLocation = "Quib/";
    public const string QuibAbsoluteResourcesLocation = "Assets/Resources/" + QuibRelativeResourcesLocation;

    public static string PathOf(Type type) => QuibRelativeResourcesLocation + type.Name;

    public static T? LoadObject<T>()
        where T : class => Resources.Load<T>(PathOf(typeof(T)));

    public static object? LoadObject(Type t) => Resources.Load<object>(PathOf(t));

    public static ObjectTemplate? LoadObjectTemplate(Type type) => Resources.Load<ObjectTemplate>(PathOf(type));
}
