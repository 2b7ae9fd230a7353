namespace Lanternfall.Data;

/// <summary>Merging into maps.</summary>
public static class GenericDictionaryExtensions
{
    /// <summary>
    /// Stores each modification under its key. <paramref name="onDuplicate"/>, given the stored value and the new one,
    /// can keep the stored one by returning false.
    /// </summary>
    public static void ApplyModifications<TKey, TValue>(
        this IDictionary<TKey, TValue> target,
        IEnumerable<KeyValuePair<TKey, TValue>>? modifications,
        Func<TValue, TValue, bool>? onDuplicate = null)
    {
        foreach (var (key, value) in modifications ?? [])
        {
            if (onDuplicate == null || !target.TryGetValue(key, out var stored) || onDuplicate(stored, value))
                target[key] = value;
        }
    }

    public static void ApplyModifications<TKey, TValue>(
        this IDictionary<TKey, TValue> target,
        IEnumerable<TValue>? modifications,
        Func<TValue, TKey> keySelector,
        Func<TValue, TValue, bool>? onDuplicate = null) =>
        target.ApplyModifications(
            modifications?.Select(value => KeyValuePair.Create(keySelector(value), value)), onDuplicate);

    /// <summary>The value under the key, which is a new one on first use.</summary>
    public static TValue GetOrCreate<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key) where TValue : new()
    {
        if (!map.TryGetValue(key, out var value))
            map[key] = value = new TValue();
        return value;
    }
}
