namespace Lanternfall.Data;

/// <summary>
/// A sorted list that keeps equal keys, the latest first. No lookup by key finds anything: work by position.
/// </summary>
public sealed class DuplicateSortedList<TKey, TValue>(int capacity = 0)
    : SortedList<TKey, TValue>(capacity, new DuplicateKeyComparer<TKey>())
    where TKey : IComparable<TKey>;

/// <summary>Never reports two keys as equal: the first of them counts as the greater.</summary>
public sealed class DuplicateKeyComparer<TKey> : IComparer<TKey> where TKey : IComparable<TKey>
{
    public int Compare(TKey? x, TKey? y) => Comparer<TKey>.Default.Compare(x, y) is not 0 and var order ? order : 1;
}
