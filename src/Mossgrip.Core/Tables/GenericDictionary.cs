/*
 * Holds each pair in a list, which is the stored form, beside one dictionary for lookup and
 * another that gives each key's position in the list. The methods here change all three together,
 * so an edit made straight to the list is not seen by lookups. After a record is read only the
 * list is filled, and OnAfterDeserialize must run to rebuild both dictionaries from it.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Mossgrip.Engine.Records;

namespace Mossgrip.Core.Tables;

/// <summary>A map that records can hold: it is stored as a list of pairs in insertion order.</summary>
public class GenericDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IRecordCallbacks
    where TKey : notnull
{
    public List<Pair<TKey, TValue>> list = [];

    /// <summary>The last read met a key twice, or a pair without one. Such pairs stay in the list but cannot be looked up.</summary>
    public bool keyCollision;

    private readonly Dictionary<TKey, int> indexByKey = [];
    private readonly Dictionary<TKey, TValue> dict = [];

    public ICollection<TKey> Keys => dict.Keys;

    public ICollection<TValue> Values => dict.Values;

    public int Count => dict.Count;

    public bool IsReadOnly { get; set; }

    public TValue this[TKey key]
    {
        get => dict[key];
        set
        {
            // A known key keeps its position and only the value changes; a new one goes to the end
            // of the list.
            if (indexByKey.TryGetValue(key, out var index))
            {
                (dict[key], list[index]) = (value, new(key, value));
            }
            else
            {
                Add(key, value);
            }
        }
    }

    public void Add(TKey key, TValue value)
    {
        // Comes first because it throws on a duplicate key, before the index or the list has been
        // touched.
        dict.Add(key, value);
        // The count before the pair is added is the position that it will take.
        indexByKey[key] = list.Count;
        list.Add(new(key, value));
    }

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    public bool Remove(TKey key)
    {
        if (!indexByKey.Remove(key, out var index))
        {
            return false;
        }

        dict.Remove(key);
        list.RemoveAt(index);
        // Later pairs have moved up by one, so their positions must follow: with A 0, B 1 and C 2,
        // removing A leaves B 0 and C 1. Each removal therefore walks the whole index.
        foreach (var later in indexByKey.Where(entry => entry.Value > index).ToList())
        {
            indexByKey[later.Key]--;
        }

        return true;
    }

    /// <summary>
    /// Removes the key only when its present value equals the one given.
    /// </summary>
    public bool Remove(KeyValuePair<TKey, TValue> pair) => Contains(pair) && Remove(pair.Key);

    public bool Contains(KeyValuePair<TKey, TValue> pair) =>
        dict.TryGetValue(pair.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, pair.Value);

    public bool ContainsKey(TKey key) => dict.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dict.TryGetValue(key, out value);

    public void Clear()
    {
        dict.Clear();
        indexByKey.Clear();
        list.Clear();
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        if (array is null)
        {
            throw new ArgumentException("The array cannot be null.");
        }

        if (arrayIndex < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(arrayIndex), "The starting array index cannot be negative.");
        }

        if (array.Length - arrayIndex < Count)
        {
            throw new ArgumentException("The destination array has fewer elements than the collection.");
        }

        ((ICollection<KeyValuePair<TKey, TValue>>)dict).CopyTo(array, arrayIndex);
    }

    /// <summary>
    /// Walks the dictionary and not the list, so the order may differ from that of insertion once a
    /// key has been removed; code that needs that order should read the list.
    /// </summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Nothing to prepare, since each change has already been written to the list.
    /// </summary>
    public void OnBeforeSerialize()
    {
    }

    public void OnAfterDeserialize()
    {
        dict.Clear();
        indexByKey.Clear();
        keyCollision = false;
        // The first pair of a key wins. Keys 1, 1, 2 give the positions 0 and 2: the skipped pair
        // still counts, so that positions match the list.
        foreach (var (index, pair) in list.Index())
        {
            if (pair.Key is not null && dict.TryAdd(pair.Key, pair.Value))
            {
                indexByKey[pair.Key] = index;
            }
            else
            {
                keyCollision = true;
            }
        }
    }
}
