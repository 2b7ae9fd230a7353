namespace Lanternfall.Server;

/// <summary>Wars end when their time is up, whoever is looking.</summary>
public sealed class WarEnding : IHabit
{
    public string Name => "clans.wars";

    public TimeSpan Every => TimeSpan.FromMinutes(1);

    public void Act(World world) => ClanWars.SettleAll(world);
}

/// <summary>
/// The simulated masters and sub-masters answer each application within a minute: they take in whoever fits, and
/// turn away whoever the clan has no room or too low an arena grade for.
/// </summary>
public sealed class ApplicationAnswers : IHabit
{
    public string Name => "clans.applications";

    public TimeSpan Every => TimeSpan.FromSeconds(30);

    public void Act(World world)
    {
        foreach (var application in world.Clans.ApplicationsUpTo(world.Now))
        {
            if (world.Clans.Find(application.ClanId) is not { } clan || !SimulatedPlayers.IsSimulated(clan.MasterId)
                || world.Players.Find(clan.MasterId) is not { } master)
                continue;

            var applicant = world.Players.Find(application.PlayerId);
            var fits = applicant is not null && !clan.IsFull
                && applicant.ArenaGrade >= Clan.LeastArenaGrade(clan.ArenaTier);
            var answered = (fits && Attempt.Succeeds(() => ClanRules.Accept(master, application.Id)))
                || Attempt.Succeeds(() => ClanRules.Reject(master, application.Id));
            if (answered)
                SimulatedPlayers.Played(master);
        }
    }
}

/// <summary>
/// Each hour some simulated members attend, so that a clan's count grows over the day; some fight the clan raid
/// with a ticket, buying more with gems when they run out; and in a war some fight a duel.
/// </summary>
public sealed class ClanDays : IHabit
{
    private const double AttendChance = 0.25;
    private const double RaidChance = 0.2;
    private const double DuelChance = 0.3;
    private const int TicketProduct = 23;

    /// <summary>A battle takes from 1 to 4 percent of the boss's HP, less for a player below the boss's level.</summary>
    private const int LeastShare = 1;
    private const int MostShare = 4;

    public string Name => "clans.days";

    public TimeSpan Every => TimeSpan.FromHours(1);

    public void Act(World world)
    {
        foreach (var clan in world.Clans.All())
        {
            foreach (var id in clan.Members.Keys.Where(SimulatedPlayers.IsSimulated).ToList())
            {
                if (world.Players.Find(id) is not { } member)
                    continue;

                var changed = Attend(member) | FightBoss(member) | FightDuel(member);
                if (changed)
                    SimulatedPlayers.Played(member);
            }
        }
    }

    private static bool Attend(Player member) =>
        member.World.Random.NextDouble() < AttendChance && Attempt.Succeeds(() => ClanRules.Attend(member));

    private static bool FightBoss(Player member)
    {
        var world = member.World;
        if (world.Random.NextDouble() >= RaidChance || ClanRules.InClan(member) is not { } clan)
            return false;

        return Attempt.Succeeds(() =>
        {
            if (member.Wallet.Of(SystemItemType.CLANRAIDTICKET) == 0)
                ShopHandlers.Buy(member, new BuyRequest(TicketProduct));
            var boss = ClanRaids.CurrentBoss(world, clan);
            var token = ClanRaids.Begin(member, boss.Id, teamPos: 1);
            var strength = Math.Min(1.0, (double)member.Level / boss.Proto.Level);
            var damage = (int)(boss.Proto.MaxHp * world.Random.Next(LeastShare, MostShare + 1) * strength / 100);
            ClanRaids.End(member, new RaidEndRequest(token, IsWinResult: 1, ClearTimeSec: 60, Math.Min(damage, boss.Hp)));
        });
    }

    /// <summary>A duel is decided as the arena decides one, from the two defences.</summary>
    private static bool FightDuel(Player member)
    {
        var world = member.World;
        if (world.Random.NextDouble() >= DuelChance || ClanRules.InClan(member) is not { War.Status: ClanBattleType.Start })
            return false;

        return Attempt.Succeeds(() =>
        {
            var defender = ClanWars.Begin(member, out var token);
            var won = world.Random.NextDouble()
                < ArenaDuelHabit.ChanceToWin(member.DefenceStrength, defender.DefenceStrength);
            ClanWars.End(member, new WarEndRequest(token, won ? "win" : "lose"));
        });
    }
}

/// <summary>Now and then a simulated master of a clan that takes part asks for a war.</summary>
public sealed class WarDeclarations : IHabit
{
    private const double DeclareChance = 0.25;

    public string Name => "clans.declarations";

    public TimeSpan Every => TimeSpan.FromHours(3);

    public void Act(World world)
    {
        foreach (var clan in world.Clans.All().Where(clan => SimulatedPlayers.IsSimulated(clan.MasterId)))
        {
            var current = world.Clans.Find(clan.Id);
            if (current is { WarMode: "OK", War: not { Status: ClanBattleType.Start } }
                && world.Random.NextDouble() < DeclareChance)
                Attempt.Succeeds(() => ClanWars.Declare(world, current, hours: world.Random.Next(1, 3)));
        }
    }
}

/// <summary>The habits of the clans.</summary>
public static class ClanHabits
{
    public static IHabit[] All { get; } = [new WarEnding(), new ApplicationAnswers(), new ClanDays(), new WarDeclarations()];
}
