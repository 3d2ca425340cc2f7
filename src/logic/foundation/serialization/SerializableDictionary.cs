/*
 * Keeps the pairs in a list, which is the stored form and fixes the order, and beside it an index
 * from each key to its position in that list. The index is built from the list at the first lookup
 * and dropped on clearing and after a load. Adding and removing change both together, because a
 * lookup trusts the index and reads the list at the position it gives. Enumeration, Keys and
 * Values read the list alone.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quib.Serialization;

/// <summary>What tools recognise every <see cref="SerializableDictionary{K,V}"/> by.</summary>
[Serializable]
public class SerializableDictionary;

/// <summary>A dictionary that keeps its order and is stored as a list of key and value pairs.</summary>
[Serializable]
public sealed class SerializableDictionary<K, V> : SerializableDictionary, IDictionary<K, V>
    where K : notnull
{
    [Serializable]
    public struct SerializableKeyValuePair(K key, V value)
    {
        public K Key = key;
        public V Value = value;

        public void SetValue(V value) => Value = value;
    }

    [Serialized]
    readonly List<SerializableKeyValuePair> list = [];

    /// <summary>
    /// Null means not built yet. It is not marked as serialized, since the list is enough to
    /// rebuild it.
    /// </summary>
    Dictionary<K, int>? keyPositions;

    public SerializableDictionary() { }

    /// <summary>Takes the pairs as an asset stores them. Of a key that is listed twice, the later pair is found.</summary>
    public SerializableDictionary(IEnumerable<SerializableKeyValuePair> stored) => list.AddRange(stored);

    public int Count => list.Count;
    public bool IsReadOnly => false;
    /// <summary>
    /// A new array on each call, so later edits do not show in it and reading it in a loop copies
    /// the keys every time.
    /// </summary>
    public ICollection<K> Keys => list.Select(pair => pair.Key).ToArray();
    public ICollection<V> Values => list.Select(pair => pair.Value).ToArray();

    Dictionary<K, int> KeyPositions =>
        keyPositions ?? LazyInitializer.EnsureInitialized(ref keyPositions, FindKeyPositions);

    public V this[K key]
    {
        get => list[KeyPositions[key]].Value;
        set
        {
            // A known key has its pair replaced in place and so keeps its position in the order; a
            // new key goes to the end.
            if (KeyPositions.TryGetValue(key, out int position))
                list[position] = new(key, value);
            else
                Add(key, value);
        }
    }

    public static SerializableDictionary<K, V> FromDictionary(IReadOnlyDictionary<K, V> dictionary) => [.. dictionary];

    public static Dictionary<K, V> ToDictionary(SerializableDictionary<K, V> serializableDictionary)
    {
        // Assigning through the indexer tolerates a key that was stored twice: the later value
        // wins, as it does in the index.
        Dictionary<K, V> dictionary = [];
        foreach (var (key, value) in serializableDictionary)
            dictionary[key] = value;
        return dictionary;
    }

    public void Add(K key, V value)
    {
        // Count is read before the list grows, so it is the very position the new pair takes. A
        // duplicate leaves the stored value untouched; it throws in play and is only logged
        // otherwise.
        if (KeyPositions.TryAdd(key, Count))
            list.Add(new(key, value));
        else if (Application.IsPlaying)
            throw new ArgumentException("An element with the same key already exists in the dictionary.");
        else
            Log.Error("Could not add key to serializable dictionary because the key already exists: " + key);
    }

    public void Add(KeyValuePair<K, V> pair) => Add(pair.Key, pair.Value);

    public bool ContainsKey(K key) => KeyPositions.ContainsKey(key);

    /// <summary>Compares the key alone.</summary>
    public bool Contains(KeyValuePair<K, V> pair) => ContainsKey(pair.Key);

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out V value)
    {
        bool found = KeyPositions.TryGetValue(key, out int position);
        value = found ? list[position].Value : default;
        return found;
    }

    public bool Remove(K key)
    {
        if (!KeyPositions.Remove(key, out int position))
            return false;
        list.RemoveAt(position);
        // Pairs behind the gap have moved down by one. With a, b, c at 0, 1, 2, removing b puts c
        // at 1, and the loop starts there to correct its entry.
        for (int i = position; i < Count; i++)
            KeyPositions[list[i].Key] = i;
        return true;
    }

    /// <summary>Compares the key alone.</summary>
    public bool Remove(KeyValuePair<K, V> pair) => Remove(pair.Key);

    public void Clear()
    {
        list.Clear();
        keyPositions = null;
    }

    public void CopyTo(KeyValuePair<K, V>[] array, int arrayIndex)
    {
        if (array.Length - arrayIndex < Count)
            throw new ArgumentException(nameof(arrayIndex));
        foreach (var pair in this)
            array[arrayIndex++] = pair;
    }

    public void OnBeforeStore() { }

    /// <summary>
    /// The load may have replaced the pairs, so positions found earlier cannot be kept.
    /// </summary>
    public void OnAfterLoad() => keyPositions = null;

    public IEnumerator<KeyValuePair<K, V>> GetEnumerator()
    {
        foreach (var pair in list)
            yield return new(pair.Key, pair.Value);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    Dictionary<K, int> FindKeyPositions()
    {
        Dictionary<K, int> positions = new(Count);
        for (int i = 0; i < Count; i++)
            positions[list[i].Key] = i;
        return positions;
    }
}
