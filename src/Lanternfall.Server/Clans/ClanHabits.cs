namespace Lanternfall.Server;

/// <summary>Wars end when their time is up, whoever is looking.</summary>
public sealed class WarEnding : IHabit
{
    public string Name => "clans.wars";

    public TimeSpan Every => TimeSpan.FromMinutes(1);

    public void Act(World world) => ClanWars.SettleAll(world);
}

/// <summary>The habits of the clans.</summary>
public static class ClanHabits
{
    public static IHabit[] All { get; } = [new WarEnding()];
}
