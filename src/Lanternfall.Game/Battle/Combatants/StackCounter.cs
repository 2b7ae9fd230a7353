namespace Lanternfall.Game.Battle;

/// <summary>Counts how many effects hold each of a set of conditions.</summary>
internal sealed class StackCounter<T> where T : struct, Enum
{
    private readonly Dictionary<T, int> mCounts = [];

    public bool Contains(T key) => mCounts.ContainsKey(key);

    /// <summary>True when the condition was off.</summary>
    public bool Add(T key) => (mCounts[key] = mCounts.GetValueOrDefault(key) + 1) == 1;

    /// <summary>True when the condition went off.</summary>
    public bool Remove(T key)
    {
        if (mCounts.GetValueOrDefault(key) <= 1)
            return mCounts.Remove(key);

        mCounts[key]--;
        return false;
    }
}
