namespace PetShop.Engine;

/// <summary>Assets and templates by path, each made on first use and then shared.</summary>
public static class Resources
{
    static readonly Dictionary<string, Lazy<object>> byPath = [];

    /// <summary>Null when the path holds nothing, or something of another kind.</summary>
    public static T? Load<T>(string path)
        where T : class => byPath.GetValueOrDefault(path)?.Value as T;

    /// <summary>Every resource of the kind whose path begins with the folder's.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class =>
        [.. byPath.Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Select(Load<T>).OfType<T>()];

    internal static void Define(IReadOnlyDictionary<string, Func<object>> catalog)
    {
        foreach (var (path, make) in catalog)
            byPath[path] = new(make, isThreadSafe: false);
    }
}

/// <summary>A text that ships with the game.</summary>
public sealed record TextResource(string Name, string Text);
