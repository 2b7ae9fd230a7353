namespace Lanternfall.Server;

public sealed record ClanRaidStartRequest(int TeamPos, int RaidId);

public sealed record ClanRaidRankRequest(int RaidId);

/// <summary>The clan's boss. Its HP is shared by the members; a new one rises when it has fallen or expired.</summary>
public sealed class ClanBoss
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(1);

    public int Id { get; set; }
    public int ProtoId { get; set; }
    public int Hp { get; set; }
    public DateTime CreatedAt { get; set; }
    public DateTime ExpireAt { get; set; }

    /// <summary>Each member's damage on this boss.</summary>
    public Dictionary<long, int> Damage { get; init; } = [];

    public RaidProto Proto => Tables.Raids[ProtoId];

    public bool IsOpenAt(DateTime now) => Hp > 0 && now < ExpireAt;

    /// <summary>The attackers still in the clan, most damage first; ties in the order they first attacked.</summary>
    public List<long> Ranking(Clan clan) =>
        [.. Damage.Where(entry => clan.Members.ContainsKey(entry.Key)).OrderByDescending(entry => entry.Value).Select(entry => entry.Key)];

    /// <returns>The member's place in <see cref="Ranking"/>; 0 before their first attack.</returns>
    public int RankOf(Clan clan, long playerId) => Ranking(clan).IndexOf(playerId) + 1;
}

/// <summary>A clan raid battle that has been paid for with a ticket and has not ended.</summary>
public sealed record ClanRaidBattle(string TokenHash, long ClanId, int BossId, int HpAtStart) : IBossBattle;

/// <summary>
/// The clan raid: one boss per clan at a time, one ticket a battle. Damage earns clan raid points, which rank the
/// members on the boss and the clans and members over the season, a calendar month.
/// </summary>
public static class ClanRaids
{
    private const int KillBonusShare = 2;
    private const int ClansShown = 50;

    public static string SeasonOf(DateTime now) => $"{now:yyyy-MM}";

    /// <summary>Turns the season over when it has passed, and raises a boss when the clan has none open.</summary>
    public static ClanBoss CurrentBoss(World world, Clan clan)
    {
        TurnSeason(clan, world.Now);
        if (clan.Boss is { } boss && boss.ExpireAt > world.Now && boss.Hp > 0)
            return boss;

        var levels = Tables.Raids.Values.Select(proto => proto.Level).Distinct().Order().ToList();
        var level = levels[Math.Min(clan.Level, levels.Count) - 1];
        var proto = world.Random.Pick(Tables.Raids.Values.Where(row => row.Level == level), row => row.EncounterRate);
        clan.Boss = new ClanBoss
        {
            Id = (clan.Boss?.Id ?? 0) + 1,
            ProtoId = proto.ID,
            Hp = proto.MaxHp,
            CreatedAt = world.Now,
            ExpireAt = world.Now + ClanBoss.Lifetime,
        };
        world.Clans.Save(clan);
        return clan.Boss;
    }

    public static void TurnSeason(Clan clan, DateTime now)
    {
        var season = SeasonOf(now);
        if (clan.Season == season)
            return;

        clan.LastSeasonPoints = clan.Season == SeasonOf(now.AddMonths(-1)) ? clan.SeasonPoints : 0;
        (clan.Season, clan.SeasonPoints) = (season, 0);
        foreach (var member in clan.Members.Values)
            member.SeasonRaidPoints = 0;
    }

    public static Reply List(Player player)
    {
        if (ClanRules.InClan(player) is not { } clan)
            return new(new { clanRaidMyRank = 0, clanRaidInfo = new Dictionary<int, object>() });

        var boss = CurrentBoss(player.World, clan);
        return new(new
        {
            clanRaidMyRank = boss.RankOf(clan, player.Id),
            clanRaidInfo = new Dictionary<int, object> { [boss.Id] = BossWire(clan, boss) },
        });
    }

    public static Reply Start(Player player, ClanRaidStartRequest request) => new(new
    {
        battleToken = Begin(player, request.RaidId, request.TeamPos),
        time = new DateTimeOffset(player.Now).ToUnixTimeSeconds(),
    });

    /// <returns>The battle's token.</returns>
    public static string Begin(Player player, int bossId, int teamPos)
    {
        var clan = ClanRules.InClan(player).OrRefuse(GameError.InvalidClanMember);
        var boss = CurrentBoss(player.World, clan);
        Refuse.Unless(boss.Id == bossId && boss.IsOpenAt(player.Now), GameError.AlreadyRaidEnd);
        player.Teams.Members(teamPos);
        player.Wallet.Spend(SystemItemType.CLANRAIDTICKET, 1);
        var battleToken = Secrets.NewToken();
        player.Clanship.RaidBattle = new ClanRaidBattle(Secrets.Hash(battleToken), clan.Id, boss.Id, boss.Hp);
        return battleToken;
    }

    public static Reply End(Player player, RaidEndRequest request)
    {
        var battle = RaidRules.Reported(player.Clanship.RaidBattle, request);
        var clan = ClanRules.InClan(player);
        var boss = clan?.Id == battle.ClanId ? clan.Boss : null;
        Refuse.Unless(clan is not null && boss is not null && boss.Id == battle.BossId && boss.IsOpenAt(player.Now),
            GameError.AlreadyRaidEnd);
        player.Clanship.RaidBattle = null;

        var oldRank = boss.RankOf(clan, player.Id);
        var (damage, points) = Attack(player, clan, boss, request.Damage);
        player.Goals.Report(ProgressCondition.PlayClanRaid);
        return new(new
        {
            bossMaxHp = boss.Proto.MaxHp,
            bossHp = boss.Hp,
            damage,
            getPoint = points,
            remainPoint = player.Wallet.Earned.GetValueOrDefault(SystemItemType.CLANRAIDPOINT),
            oldRank,
            newRank = boss.RankOf(clan, player.Id),
            raidLevel = clan.Level,
            raidTicket = player.RaidTicketWire(),
            clanRaidTicket = player.ClanRaidTicketWire(),
        });
    }

    /// <summary>The damage counts as far as the boss has HP left; it earns points in proportion.</summary>
    public static (int Damage, int Points) Attack(Player player, Clan clan, ClanBoss boss, int damage)
    {
        var counted = Math.Min(damage, boss.Hp);
        boss.Hp -= counted;
        var proto = boss.Proto;
        var points = counted == 0 ? 0 : Math.Max(1, (int)((long)proto.RaidPoint * counted / proto.MaxHp));
        if (boss.Hp == 0)
            points += proto.RaidPoint / KillBonusShare;

        boss.Damage[player.Id] = boss.Damage.GetValueOrDefault(player.Id) + counted;
        var added = player.Wallet.Add(SystemItemType.CLANRAIDPOINT, points);
        clan.Members[player.Id].SeasonRaidPoints += added;
        clan.SeasonPoints += added;
        clan.Point += added;
        clan.UpdatedAt = player.Now;
        player.World.Clans.Save(clan);
        clan.Rank = Ranked(player.World).Find(each => each.Id == clan.Id)?.Rank ?? clan.Rank;
        return (counted, added);
    }

    public static Reply MemberRanking(Player player, ClanRaidRankRequest request)
    {
        var clan = ClanRules.InClan(player).OrRefuse(GameError.InvalidClanMember);
        var boss = CurrentBoss(player.World, clan);
        Refuse.Unless(boss.Id == request.RaidId, GameError.AlreadyRaidEnd);
        var ranking = boss.Ranking(clan);
        return new(new
        {
            raidRank = ranking.Select((id, index) => player.World.Players.Find(id) is { } member
                ? RankWire(clan, member, index + 1, boss.Damage[id])
                : null).OfType<object>().ToList(),
            raidMyRank = RankWire(clan, player, boss.RankOf(clan, player.Id), boss.Damage.GetValueOrDefault(player.Id)),
        });
    }

    /// <summary>The clans by this season's points, each with its rank and those points.</summary>
    public static Reply ClanRanking(Player player)
    {
        var clans = Ranked(player.World);
        return new(new
        {
            raidRank = clans.Take(ClansShown).Select(clan => ClanWire.Of(player.World, clan, player.Id, clan.SeasonPoints)).ToList(),
        });
    }

    /// <summary>Every clan, best season first; ties by age. Each clan's rank is set on it and kept.</summary>
    public static List<Clan> Ranked(World world)
    {
        var clans = world.Clans.All();
        clans.ForEach(clan => TurnSeason(clan, world.Now));
        var ranked = clans.OrderByDescending(clan => clan.SeasonPoints).ThenBy(clan => clan.Id).ToList();
        foreach (var (index, clan) in ranked.Index().Where(entry => entry.Item.Rank != entry.Index + 1))
        {
            clan.Rank = index + 1;
            world.Clans.Save(clan);
        }

        return ranked;
    }

    private static object BossWire(Clan clan, ClanBoss boss) => new
    {
        raidId = boss.Id,
        raidBossId = boss.ProtoId,
        bossHp = boss.Hp,
        createdAt = boss.CreatedAt,
        expireAt = boss.ExpireAt,
        findUser = clan.MasterId,
        findName = clan.Name,
        joinCount = boss.Damage.Count,
    };

    private static object RankWire(Clan clan, Player player, int rank, int damage) => new
    {
        userId = player.Id,
        rank,
        point = damage,
        name = player.Name,
        nationId = (int)player.Nation,
        level = player.Level,
        grade = (int)clan.GradeOf(player.Id),
        arenaGrade = player.ArenaGrade,
    };
}
