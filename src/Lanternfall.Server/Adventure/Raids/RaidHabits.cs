namespace Lanternfall.Server;

/// <summary>
/// Now and then a simulated friend of a real player wins a stage, which may turn up a raid boss: the bosses that
/// nobody real could join are left unfound.
/// </summary>
public sealed class RaidFinding : IHabit
{
    public string Name => "raid-finding";

    /// <summary>So many bosses on the prowl are enough for everyone to have a choice.</summary>
    private const int MostOpenRaids = 8;

    public TimeSpan Every => TimeSpan.FromMinutes(30);

    public void Act(World world)
    {
        if (world.Raids.Open(world.Now).Count >= MostOpenRaids)
            return;

        var friendsOfPlayers = world.Friends.All()
            .Where(pair => !SimulatedPlayers.IsSimulated(pair.PlayerId) && SimulatedPlayers.IsSimulated(pair.FriendId))
            .Select(pair => pair.FriendId)
            .Distinct()
            .ToList();
        if (friendsOfPlayers.Count == 0)
            return;

        var finder = world.Players.Find(world.Random.Pick(friendsOfPlayers))!;
        if (RaidRules.Discover(finder) is not null)
            SimulatedPlayers.Played(finder);
    }
}

/// <summary>
/// The simulated finders of open raids and their simulated friends attack them, one blow to each raid a round, with
/// a ticket each like anyone; a player without one buys more with gems.
/// </summary>
public sealed class RaidAttacks : IHabit
{
    /// <summary>A blow takes from 3 to 10 percent of a boss's HP, less for a team below the boss's level.</summary>
    private const int LeastShare = 3;
    private const int MostShare = 10;

    private const int TicketProduct = 22;

    public string Name => "raid-attacks";

    /// <summary>A round's blows, which keeps a round cheap however many raids are open.</summary>
    private const int MostBlowsARound = 3;

    public TimeSpan Every => TimeSpan.FromMinutes(30);

    public void Act(World world)
    {
        foreach (var raid in world.Raids.Open(world.Now).OrderBy(_ => world.Random.Next()).Take(MostBlowsARound))
        {
            long[] candidates = [raid.FinderId, .. world.Friends.Of(raid.FinderId)];
            var attackerId = world.Random.Pick(candidates.Where(SimulatedPlayers.IsSimulated).DefaultIfEmpty(0));
            if (attackerId != 0 && world.Players.Find(attackerId) is { } attacker && TryAttack(attacker, raid))
                SimulatedPlayers.Played(attacker);
        }
    }

    private static bool TryAttack(Player attacker, Raid raid)
    {
        var world = attacker.World;
        try
        {
            if (attacker.Wallet.Of(SystemItemType.FRIENDRAIDTICKET) == 0)
                ShopHandlers.Buy(attacker, new BuyRequest(TicketProduct));

            var token = RaidHandlers.Begin(attacker, raid.Id, teamPos: 1);
            var strength = Math.Min(1.0, (double)attacker.Level / raid.Proto.Level);
            var share = world.Random.Next(LeastShare, MostShare + 1) * strength;
            var damage = (int)Math.Min(raid.Hp, raid.Proto.MaxHp * share / 100);
            RaidHandlers.End(attacker, new RaidEndRequest(token, IsWinResult: 1, ClearTimeSec: 60, damage));
            return true;
        }
        catch (Refusal)
        {
            // Out of gems and tickets, or the raid has just closed: this round passes this player by.
            return false;
        }
    }
}
