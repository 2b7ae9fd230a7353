using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.Game.Battle;

/// <summary>Lets a list sorted by time serve as a queue of things to come.</summary>
internal static class Schedule
{
    /// <summary>Takes the earliest entry out, if its time has come.</summary>
    public static bool TryTakeDue<T>(
        this DuplicateSortedList<float, T> schedule, float now, [MaybeNullWhen(false)] out T due)
    {
        if (schedule.Count == 0 || schedule.GetKeyAtIndex(0) > now)
        {
            due = default;
            return false;
        }

        due = schedule.GetValueAtIndex(0);
        schedule.RemoveAt(0);
        return true;
    }

    public static void RemoveValue<TKey, T>(this SortedList<TKey, T> list, T value) where TKey : notnull
    {
        if (list.IndexOfValue(value) is >= 0 and var index)
            list.RemoveAt(index);
    }
}
