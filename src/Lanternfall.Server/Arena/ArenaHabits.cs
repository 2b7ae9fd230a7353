namespace Lanternfall.Server;

/// <summary>
/// The simulated players fight each other and the defences of real players who are away, each picking a rival from
/// the same reach of points as a list of opponents. A duel between two teams that nobody watches is decided from their strength with a roll of the server's seeded random generator.
/// </summary>
public sealed class ArenaDuelHabit : IHabit
{
    private const int AttacksEachTime = 4;

    /// <summary>A real player counts as away when the last request is older than this.</summary>
    private static readonly TimeSpan sAway = TimeSpan.FromMinutes(30);

    private static readonly TimeSpan sRecordsKept = TimeSpan.FromDays(14);

    public string Name => "arena-duels";

    public TimeSpan Every => TimeSpan.FromHours(1);

    public void Act(World world)
    {
        var standings = world.Arena.Ranking(int.MaxValue);
        var attackers = standings.Where(row => SimulatedPlayers.IsSimulated(row.PlayerId)).ToArray();
        world.Random.Shuffle(attackers);
        foreach (var row in attackers.Take(AttacksEachTime))
            Attack(world, row);

        world.Arena.ForgetRecordsBefore(world.Now - sRecordsKept);
    }

    /// <summary>The chance that the stronger side wins grows with how much stronger it is.</summary>
    public static double ChanceToWin(int attack, int defence) =>
        attack + defence == 0 ? 0.5 : 1 / (1 + Math.Exp(-4.0 * (attack - defence) / (attack + defence)));

    private static void Attack(World world, StandingRow row)
    {
        var attacker = world.Players.Find(row.PlayerId);
        if (attacker is not { HasDefence: true })
            return;

        var nation = world.Random.Next(2) == 0 ? attacker.Nation : world.Random.Pick(ServerList.Regions);
        var candidates = world.Arena.Nearest(attacker.Arena.Points, nation, attacker.Id, ArenaPools.Reach)
            .Where(candidate => IsAway(world, candidate.PlayerId))
            .ToList();
        if (candidates.Count == 0 || world.Players.Find(world.Random.Pick(candidates).PlayerId) is not
            { HasDefence: true } defender)
            return;

        var won = world.Random.NextDouble() < ChanceToWin(attacker.DefenceStrength, defender.DefenceStrength);
        ArenaDuels.Settle(attacker, defender, attacker.Arena.DefenceTeam, won, isWorld: defender.Nation != attacker.Nation);
        SimulatedPlayers.Played(attacker);
        world.Players.Save(defender);
    }

    private static bool IsAway(World world, long playerId) =>
        SimulatedPlayers.IsSimulated(playerId) || !world.Sessions.WasUsedSince(playerId, world.Now - sAway);
}

/// <summary>Closes each arena week on the server's clock, whether or not anyone visits.</summary>
public sealed class ArenaSeasonHabit : IHabit
{
    public string Name => "arena-season";

    public TimeSpan Every => TimeSpan.FromHours(1);

    public void Act(World world) => ArenaSeason.CloseIfDue(world);
}
