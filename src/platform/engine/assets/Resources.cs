namespace PetShop.Engine;

/// <summary>Assets and templates by path, each made on first use and then shared.</summary>
public static class Resources
{
    static readonly Dictionary<string, Lazy<object>> byPath = [];

    /// <summary>Null when the path holds nothing, or something of another kind.</summary>
    public static T? Load<T>(string path)
        where T : class => byPath.GetValueOrDefault(path)?.Value as T;

    internal static void Define(IReadOnlyDictionary<string, Func<object>> catalog)
    {
        foreach (var (path, make) in catalog)
            byPath[path] = new(make, isThreadSafe: false);
    }
}
