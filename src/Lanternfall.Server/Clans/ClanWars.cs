namespace Lanternfall.Server;

public sealed record WarMatchRequest(int LimitTime);

public sealed record WarEndRequest(string BattleToken, string ResultClanWar);

/// <summary>A war's state; it travels by its name in capitals.</summary>
public enum ClanBattleType
{
    None,
    Miss,
    Start,
    Win,
    Lose,
}

/// <summary>One duel of a war: a member of one clan against the arena defence of a member of the other.</summary>
public sealed record ClanDuel(long AttackerId, long DefenderId, int AttackerGrade, int DefenderGrade,
    int[] AttackerTeam, int[] DefenderTeam, bool AttackerWon);

/// <summary>A clan's side of a war. Both clans keep one, each counting from its own side.</summary>
public sealed class ClanWar
{
    public long OpponentId { get; set; }
    public DateTime EndsAt { get; set; }
    public int Wins { get; set; }
    public int Losses { get; set; }
    public int Points { get; set; }
    public List<ClanDuel> Duels { get; init; } = [];

    /// <summary>How many duels each member of this clan has fought.</summary>
    public Dictionary<long, int> Fought { get; init; } = [];

    public ClanBattleType Status { get; set; } = ClanBattleType.Start;
}

/// <summary>A duel that has been started and not reported, in the war that ends at <paramref name="WarEndsAt"/>.</summary>
public sealed record ClanWarBattle(string TokenHash, long ClanId, long DefenderId, DateTime WarEndsAt = default);

/// <summary>A player's clan battles under way, and the war points that they have earned.</summary>
public sealed class Clanship
{
    public ClanRaidBattle? RaidBattle { get; set; }
    public ClanWarBattle? WarBattle { get; set; }
    public int WarPoints { get; set; }
    public int TotalWarPoints { get; set; }

    /// <summary>The last clan attendance in any clan, so that changing clans gives no second one that day.</summary>
    public DateTime AttendedAt { get; set; }
}

/// <summary>
/// Clan wars: a master or sub-master asks for an opponent among the clans that take part, for one or two hours; each
/// member fights a few duels against the other clan's arena defences; the server's clock ends the war and the tally
/// of wins decides it.
/// </summary>
public static class ClanWars
{
    public const int ShortestHours = 1;
    public const int LongestHours = 2;
    public const int DuelsPerMember = 3;
    public const int PointsForWin = 3;
    public const int PointsForLoss = 1;

    /// <summary>How many of the clans closest in strength a match is drawn from.</summary>
    public const int ClanChoice = 2;

    /// <summary>How many of the defences closest in strength to the attacker's team a duel is drawn from.</summary>
    public const int DefenderChoice = 3;

    public static Reply Match(Player player, WarMatchRequest request)
    {
        var clan = ClanRules.Managed(player);
        var opponent = Declare(player.World, clan, request.LimitTime);
        return new(new { result = true, warDuelId = opponent.Id });
    }

    /// <returns>The opponent clan.</returns>
    public static Clan Declare(World world, Clan clan, int hours)
    {
        Refuse.Unless(hours is >= ShortestHours and <= LongestHours, GameError.InvalidParameter);
        Refuse.Unless(clan.WarMode == "OK", GameError.ClanWarNotAccept);
        Settle(world, clan);
        Refuse.If(clan.War is { Status: ClanBattleType.Start }, GameError.ClanWarAlreadyStart);
        var candidates = world.Clans.All().Where(other => other.Id != clan.Id && other.WarMode == "OK")
            .Where(other => { Settle(world, other); return other.War is not { Status: ClanBattleType.Start }; })
            .Where(other => Defenders(world, other).Count > 0)
            .ToArray();
        Refuse.If(candidates.Length == 0, GameError.InvalidClan);
        var strength = StrengthOf(world, clan);
        var opponent = world.Random.Pick(Nearest(candidates, other => StrengthOf(world, other), strength, ClanChoice));
        var endsAt = world.Now.AddHours(hours);
        clan.War = new ClanWar { OpponentId = opponent.Id, EndsAt = endsAt };
        opponent.War = new ClanWar { OpponentId = clan.Id, EndsAt = endsAt };
        world.Clans.Save(clan);
        world.Clans.Save(opponent);
        ClanRules.TellClan(world, clan, $"/CLAN_WAR_START,{opponent.Id},{opponent.Name}");
        ClanRules.TellClan(world, opponent, $"/CLAN_WAR_START,{clan.Id},{clan.Name}");
        return opponent;
    }

    public static Reply Info(Player player)
    {
        var clan = ClanRules.InClan(player).OrRefuse(GameError.InvalidClanMember);
        Settle(player.World, clan);
        if (clan.War is not { } war)
            return new(new { warStatus = "NONE", isStart = false, atkClan = ClanWire.Of(player.World, clan, player.Id), warList = Array.Empty<object>() });

        var opponent = player.World.Clans.Find(war.OpponentId);
        return new(new
        {
            warStatus = StatusName(war.Status),
            warLimitTime = war.EndsAt,
            isStart = MayDuel(player, clan, war),
            warGetPoint = war.Points,
            warWinCount = war.Wins,
            warLoseCount = war.Losses,
            atkClan = ClanWire.Of(player.World, clan, player.Id),
            defClan = opponent is null ? ClanWire.None : ClanWire.Of(player.World, opponent, player.Id),
            warList = war.Duels.Select(duel => DuelWire(player.World, duel)).ToList(),
        });
    }

    public static Reply Start(Player player)
    {
        var defender = Begin(player, out var battleToken);
        return new(new
        {
            battleToken,
            quests = player.PublishQuests(),
            opponent = defender.OpponentWire(),
        });
    }

    /// <returns>The defender, picked by the server among the other clan's members with a defence.</returns>
    public static Player Begin(Player player, out string battleToken)
    {
        var clan = ClanRules.InClan(player).OrRefuse(GameError.InvalidClanMember);
        Settle(player.World, clan);
        var war = clan.War is { Status: ClanBattleType.Start } running ? running : throw new Refusal(GameError.AlreadyWarEnd);
        Refuse.Unless(MayDuel(player, clan, war), GameError.WarAttackCountError);
        var opponent = player.World.Clans.Find(war.OpponentId).OrRefuse(GameError.AlreadyWarEnd);
        var defenders = Defenders(player.World, opponent);
        Refuse.If(defenders.Count == 0, GameError.WarDefenseCountError);
        var defender = player.World.Random.Pick(
            Nearest(defenders, each => each.DefenceStrength, player.DefenceStrength, DefenderChoice));
        battleToken = Secrets.NewToken();
        player.Clanship.WarBattle = new ClanWarBattle(Secrets.Hash(battleToken), clan.Id, defender.Id, war.EndsAt);
        return defender;
    }

    public static Reply End(Player player, WarEndRequest request)
    {
        var battle = player.Clanship.WarBattle;
        Refuse.Unless(battle?.TokenHash == Secrets.Hash(request.BattleToken), GameError.InvalidParameter);
        Refuse.Unless(request.ResultClanWar is "win" or "lose", GameError.InvalidParameter);
        var points = Report(player, battle, request.ResultClanWar == "win");
        return new(new
        {
            getPoint = points,
            clanWarPoint = player.Clanship.WarPoints,
            clanWarTotalPoint = player.Clanship.TotalWarPoints,
        });
    }

    /// <summary>Counts a duel on both sides of the war it was begun in, while that war is still running.</summary>
    /// <returns>The war points that it earned.</returns>
    public static int Report(Player player, ClanWarBattle battle, bool isWin)
    {
        var world = player.World;
        var clan = ClanRules.InClan(player);
        Refuse.Unless(clan is not null && clan.Id == battle.ClanId, GameError.AlreadyWarEnd);
        Settle(world, clan);
        var war = clan.War is { Status: ClanBattleType.Start } running && running.EndsAt == battle.WarEndsAt
            ? running
            : throw new Refusal(GameError.AlreadyWarEnd);
        var opponent = world.Clans.Find(war.OpponentId).OrRefuse(GameError.AlreadyWarEnd);
        var defender = world.Players.Find(battle.DefenderId).OrRefuse(GameError.UserNotFound);
        player.Clanship.WarBattle = null;

        var duel = new ClanDuel(player.Id, defender.Id, player.ArenaGrade, defender.ArenaGrade,
            player.Teams.Slots[player.Arena.DefenceTeam - 1], defender.Teams.Slots[defender.Arena.DefenceTeam - 1], isWin);
        var points = isWin ? PointsForWin : PointsForLoss;
        war.Duels.Add(duel);
        war.Fought[player.Id] = war.Fought.GetValueOrDefault(player.Id) + 1;
        war.Points += points;
        (war.Wins, war.Losses) = isWin ? (war.Wins + 1, war.Losses) : (war.Wins, war.Losses + 1);
        if (opponent.War is { } other && other.OpponentId == clan.Id)
        {
            other.Duels.Add(duel);
            (other.Wins, other.Losses) = isWin ? (other.Wins, other.Losses + 1) : (other.Wins + 1, other.Losses);
        }

        clan.WarPoints += points;
        player.Clanship.WarPoints += points;
        player.Clanship.TotalWarPoints += points;
        world.Clans.Save(clan);
        world.Clans.Save(opponent);
        return points;
    }

    /// <summary>Ends a war whose time is up: more wins than losses win it, as many draw it.</summary>
    public static void Settle(World world, Clan clan)
    {
        if (clan.War is not { Status: ClanBattleType.Start } war || world.Now < war.EndsAt)
            return;

        war.Status = war.Wins > war.Losses ? ClanBattleType.Win
            : war.Wins < war.Losses ? ClanBattleType.Lose : ClanBattleType.Miss;
        var opponent = world.Clans.Find(war.OpponentId);
        if (war.Status != ClanBattleType.Miss)
        {
            var command = war.Status == ClanBattleType.Win ? "/CLAN_WAR_WIN" : "/CLAN_WAR_LOSE";
            ClanRules.TellClan(world, clan, $"{command},{war.OpponentId},{opponent?.Name ?? ""}");
        }

        if (war.Status == ClanBattleType.Win)
            clan.TotalWarPoints += war.Points;
        world.Clans.Save(clan);
    }

    /// <summary>Ends every war whose time is up, on the server's clock.</summary>
    public static void SettleAll(World world) =>
        world.Clans.All().Where(clan => clan.War is { Status: ClanBattleType.Start } war && war.EndsAt <= world.Now)
            .ToList().ForEach(clan => Settle(world, clan));

    public static string StatusName(ClanBattleType status) => status.ToString().ToUpperInvariant();

    private static bool MayDuel(Player player, Clan clan, ClanWar war) =>
        war.Status == ClanBattleType.Start && player.Now < war.EndsAt
        && war.Fought.GetValueOrDefault(player.Id) < DuelsPerMember
        && clan.Members.TryGetValue(player.Id, out var member) && member.TakesPartInWars;

    /// <summary>The members who take part in the clan's wars and have an arena defence to be fought.</summary>
    private static List<Player> Defenders(World world, Clan clan) =>
    [
        .. clan.Members.Where(entry => entry.Value.TakesPartInWars).Select(entry => world.Players.Find(entry.Key))
            .OfType<Player>().Where(member => member.HasDefence),
    ];

    /// <summary>A clan's strength in war: the mean strength of the defences that it would put up.</summary>
    private static double StrengthOf(World world, Clan clan) =>
        Defenders(world, clan).Select(member => (double)member.DefenceStrength).DefaultIfEmpty().Average();

    /// <summary>The few closest in strength, so that a war and each duel are a fair fight with some surprise left.</summary>
    private static T[] Nearest<T>(IEnumerable<T> choices, Func<T, double> strengthOf, double strength, int count) =>
        [.. choices.OrderBy(choice => Math.Abs(strengthOf(choice) - strength)).Take(count)];

    private static object DuelWire(World world, ClanDuel duel)
    {
        var attacker = world.Players.Find(duel.AttackerId);
        var defender = world.Players.Find(duel.DefenderId);
        return new
        {
            atkUserInfo = UserWire(attacker, duel.AttackerId),
            defUserInfo = UserWire(defender, duel.DefenderId),
            atkGrade = duel.AttackerGrade,
            defGrade = duel.DefenderGrade,
            atkSoulInfos = TeamWire(attacker, duel.AttackerTeam),
            defSoulInfos = TeamWire(defender, duel.DefenderTeam),
            winner = duel.AttackerWon ? "ATK" : "DEF",
        };
    }

    private static object UserWire(Player? player, long id) => new
    {
        id,
        name = player?.Name ?? "",
        level = player?.Level ?? 0,
        nationId = (int)(player?.Nation ?? 0),
    };

    private static Dictionary<int, object> TeamWire(Player? player, int[] team) => player is null
        ? []
        : team.Select((soul, slot) => (soul, slot)).Where(entry => player.Souls.Owned.ContainsKey(entry.soul))
            .ToDictionary(entry => entry.slot + 1, entry => player.SoulWire(player.Souls.Owned[entry.soul]));
}
