namespace Quib;

/// <summary>For dictionaries whose values are themselves collections.</summary>
public static class DictionaryExtensions
{
    /// <summary>The key's value, after adding a new one if it had none.</summary>
    public static TValue GetOrCreate<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key)
        where TValue : new() => dictionary.TryGetValue(key, out var value) ? value : dictionary[key] = new();
}
