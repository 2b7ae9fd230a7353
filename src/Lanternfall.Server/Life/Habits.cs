namespace Lanternfall.Server;

/// <summary>The habits of the simulated players, each area's beside its rules.</summary>
public static class Habits
{
    public static IReadOnlyList<IHabit> All { get; } =
    [
        .. FriendHabits.All,
        .. RatingHabits.All,
        new ArenaSeasonHabit(),
        new ArenaDuelHabit(),
        new RaidFinding(),
        new RaidAttacks(),
        .. ClanHabits.All,
    ];
}
