namespace Lanternfall.Server;

/// <summary>
/// Brings the simulated players up to the server's clock: every habit acts once for each of its periods that has
/// passed since it last acted, all habits' acts in the order of their moments (ties in the order of the list).
/// </summary>
public sealed class Life(IReadOnlyList<IHabit> habits)
{
    /// <summary>After a long absence a habit catches up on its latest periods only, so that a start stays quick.</summary>
    public const int MostActsOfAHabit = 500;

    /// <summary>The habits that the server's players have.</summary>
    public static Life OfThePlayers() => new(Habits.All);

    /// <summary>Runs the acts that are due by <see cref="World.Now"/>.</summary>
    /// <returns>How many acts ran.</returns>
    public int CatchUp(World world)
    {
        var store = world.Habits;
        var due = new List<(DateTime At, IHabit Habit)>();
        foreach (var habit in habits)
        {
            if (store.LastActed(habit.Name) is not { } last)
            {
                store.Acted(habit.Name, world.Now);
                continue;
            }

            var periods = (long)((world.Now - last) / habit.Every);
            var skipped = Math.Max(0, periods - MostActsOfAHabit);
            for (var period = skipped + 1; period <= periods; period++)
                due.Add((last + habit.Every * period, habit));
            if (periods > 0)
                store.Acted(habit.Name, last + habit.Every * periods);
        }

        foreach (var (at, habit) in due.OrderBy(act => act.At))
            habit.Act(world.At(at));
        return due.Count;
    }
}
