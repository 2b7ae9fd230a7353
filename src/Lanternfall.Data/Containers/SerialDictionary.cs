/*
 * Implements a dictionary over two lists in which the same position holds a key and its value.
 * Add, RemoveAt and Clear therefore change both lists together, and entries stay in the order they
 * were added. Add accepts only new keys, while the indexer only replaces values of present ones.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.Data;

/// <summary>A small map held as two parallel lists. Lookups are linear, and the indexer never adds.</summary>
public class SerialDictionary<TKey, TValue>(int capacity = 0) : IDictionary<TKey, TValue>
{
    private readonly List<TKey> mKeys = new(capacity);
    private readonly List<TValue> mValues = new(capacity);

    public int Count => mKeys.Count;
    public bool IsReadOnly => false;
    /// <summary>
    /// A copy made on each read, so entries can be removed while walking it.
    /// </summary>
    public ICollection<TKey> Keys => mKeys.ToArray();
    public ICollection<TValue> Values => mValues.ToArray();

    public TValue this[TKey key]
    {
        get => mValues[IndexOfPresent(key)];
        set => mValues[IndexOfPresent(key)] = value;
    }

    public bool ContainsKey(TKey key) => mKeys.Contains(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => ContainsKey(item.Key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var index = IndexOf(key);
        value = index >= 0 ? mValues[index] : default;
        return index >= 0;
    }

    public void Add(TKey key, TValue value)
    {
        // Checked before either list grows, so a rejected key leaves both unchanged.
        if (IndexOf(key) >= 0)
            throw new ArgumentException("key already exsits " + key);

        mKeys.Add(key);
        mValues.Add(value);
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool Remove(TKey key)
    {
        var index = IndexOf(key);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void RemoveAt(int index)
    {
        // A negative index passes this test, but the first list's RemoveAt throws before anything
        // is removed.
        if (index >= Count)
            throw new ArgumentOutOfRangeException(null, "Out of index");

        mKeys.RemoveAt(index);
        mValues.RemoveAt(index);
    }

    public void Clear()
    {
        mKeys.Clear();
        mValues.Clear();
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        foreach (var pair in this)
            array[arrayIndex++] = pair;
    }

    /// <summary>
    /// Walks the live lists: changing the map inside a foreach, even by replacing a value, can make
    /// the next step throw InvalidOperationException.
    /// </summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() =>
        mKeys.Zip(mValues, KeyValuePair.Create).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int IndexOf(TKey key) =>
        key is null ? throw new ArgumentNullException(null, "key null") : mKeys.IndexOf(key);

    /// <summary>
    /// Turns the -1 of an absent key into an ArgumentException, not the KeyNotFoundException that
    /// Dictionary throws.
    /// </summary>
    private int IndexOfPresent(TKey key) =>
        IndexOf(key) is >= 0 and var index ? index : throw new ArgumentException("key doesn't exsit");
}
