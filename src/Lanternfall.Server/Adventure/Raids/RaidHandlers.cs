/*
 * Runs a raid battle from ticket to result and answers the questions about raids and their
 * rankings. Begin spends a ticket and keeps the battle on the player; End matches the report to
 * that battle through RaidRules.Reported, clears it and lets RaidRules.Attack change the shared
 * boss. The simulated players' habit calls Begin and End too, so a change here affects them as
 * well. Requests that name a raid pass through VisibleRaid first.
 */
namespace Lanternfall.Server;

public sealed record RaidStartRequest(int TeamPos, long RaidId);

/// <summary>
/// RaidRules.Reported accepts only an IsWinResult of 1, a time of 0 or more and a Damage from 0 to
/// the boss's HP at the start.
/// </summary>
public sealed record RaidEndRequest(string BattleToken, int IsWinResult, int ClearTimeSec, int Damage);

public sealed record RaidRankRequest(long RaidId);

public sealed record RaidUserRequest(long ShowUserId, long RaidId);

/// <summary>
/// Friend raids: bosses that players find in the campaign and fight together with their friends, each attack for a
/// ticket. Damage earns raid points; the blow that fells a boss sends every attacker a share of its reward.
/// </summary>
public static class RaidHandlers
{
    private const int LeadersShown = 50;

    public static Reply List(Player player)
    {
        // The search goes by finder, and the result is then split into the player's own raids and
        // the others. A raid that the player attacked but whose finder is no longer a friend is
        // not listed, though VisibleRaid still lets them open it.
        var raids = player.World.Raids.OpenOf([player.Id, .. player.World.Friends.Of(player.Id)], player.Now);
        return new(new
        {
            friendRaidMyRank = player.World.Raids.RankOf(player.Id),
            raidMyInfo = raids.Where(raid => raid.FinderId == player.Id).ToDictionary(raid => raid.Id, raid => raid.ToWire()),
            raidOtherInfo = raids.Where(raid => raid.FinderId != player.Id).ToDictionary(raid => raid.Id, raid => raid.ToWire()),
        });
    }

    public static Reply PointInfo(Player player) => new(new { raidPointInfo = player.RaidPointsWire() });

    public static Reply Start(Player player, RaidStartRequest request) => new(new
    {
        battleToken = Begin(player, request.RaidId, request.TeamPos),
        time = new DateTimeOffset(player.Now).ToUnixTimeSeconds(),
    });

    /// <summary>Spends a ticket on a battle against an open raid.</summary>
    /// <returns>The battle's token.</returns>
    public static string Begin(Player player, long raidId, int teamPos)
    {
        var raid = VisibleRaid(player, raidId);
        Refuse.Unless(raid.IsOpenAt(player.Now), GameError.AlreadyRaidEnd);
        var team = player.Teams.Members(teamPos);
        // The ticket is spent only after the raid and the team have been looked up, so a refusal
        // there costs nothing.
        player.Wallet.Spend(SystemItemType.FRIENDRAIDTICKET, 1);

        var battleToken = Secrets.NewToken();
        // Only the token's hash is kept; the token itself goes back to the caller, who must return
        // it to End. A battle still pending is overwritten and its ticket is not given back. The
        // HP noted here is the most damage that the report may claim.
        player.Raiding.Battle = new RaidBattle(Secrets.Hash(battleToken), raid.Id, team, raid.Hp);
        return battleToken;
    }

    public static Reply End(Player player, RaidEndRequest request)
    {
        var battle = RaidRules.Reported(player.Raiding.Battle, request);
        var raid = player.World.Raids.Find(battle.RaidId)!;
        // Others may have felled the boss, or its time may have run out, since Begin checked, so
        // this is checked again.
        Refuse.Unless(raid.IsOpenAt(player.Now), GameError.AlreadyRaidEnd);
        // Clearing the battle before the attack makes each token good for one result only.
        player.Raiding.Battle = null;

        // Must be read before Attack, which adds the points that can move the player's rank.
        var oldRank = player.World.Raids.RankOf(player.Id);
        // The reply gives the damage that counted, not the damage reported. If the boss had 1000
        // HP at the start and others have since taken 700, a report of 500 passes the check but
        // counts as 300 and fells the boss. Attack may also raise the raid level and pay out, so
        // the values below are read after it.
        var (damage, points) = RaidRules.Attack(player, raid, battle.Team, request.Damage);
        player.Goals.Report(ProgressCondition.PlayFriendRaid);
        return new(new
        {
            bossMaxHp = raid.Proto.MaxHp,
            bossHp = raid.Hp,
            damage,
            getPoint = points,
            remainPoint = player.Wallet.Earned.GetValueOrDefault(SystemItemType.FRIENDRAIDPOINT),
            oldRank,
            newRank = player.World.Raids.RankOf(player.Id),
            raidLevel = player.Raiding.Level,
            raidTicket = player.RaidTicketWire(),
        });
    }

    /// <summary>The season's ranking.</summary>
    public static Reply SeasonRanking(Player player)
    {
        // The player's own line is sent apart from the leaders, so they see their place even when
        // it is below the last one shown.
        var leaders = player.World.Raids.Leaders(LeadersShown);
        var points = player.Wallet.Earned.GetValueOrDefault(SystemItemType.FRIENDRAIDPOINT);
        return new(new
        {
            raidRank = leaders.ConvertAll(leader =>
                RankWire(player.World.Players.Find(leader.PlayerId)!, leader.Rank, leader.Points)),
            raidMyRank = RankWire(player, player.World.Raids.RankOf(player.Id), points),
        });
    }

    /// <summary>The ranking of one raid's attackers by their damage.</summary>
    public static Reply RaidRanking(Player player, RaidRankRequest request)
    {
        var raid = VisibleRaid(player, request.RaidId);
        var ranking = raid.Ranking();
        // For a player who has not attacked, this is the default tuple, with rank 0 and a null
        // Attack, which is why the points below fall back to 0.
        var mine = ranking.FirstOrDefault(entry => entry.PlayerId == player.Id);
        return new(new
        {
            raidRank = ranking.ConvertAll(entry =>
                RankWire(player.World.Players.Find(entry.PlayerId)!, entry.Rank, entry.Attack.Points)),
            raidMyRank = RankWire(player, mine.Rank, mine.Attack?.Points ?? 0),
        });
    }

    /// <summary>What the finder or an attacker did in a raid.</summary>
    public static Reply UserInfo(Player player, RaidUserRequest request)
    {
        var raid = VisibleRaid(player, request.RaidId);
        Refuse.Unless(
            raid.FinderId == request.ShowUserId || raid.Attacks.ContainsKey(request.ShowUserId), GameError.UserNotFound);
        var shown = player.World.Players.Find(request.ShowUserId).OrRefuse(GameError.UserNotFound);
        // A finder who has not attacked gets an empty record, which is not stored in the raid: no
        // damage and no team.
        var attack = raid.Attacks.GetValueOrDefault(shown.Id) ?? new RaidAttack();
        // Summed as long, since several attackers' int damages could overflow an int. With no
        // damage at all the percent is 0, which avoids dividing by zero; 250 out of 2000 gives
        // 12.5.
        var dealt = raid.Attacks.Values.Sum(other => (long)other.Damage);
        var representative = shown.Teams.Representatives.GetValueOrDefault(CharacterType.ALL);
        return new(new
        {
            name = shown.Name,
            level = shown.Level,
            nationId = (int)shown.Nation,
            friendRaidTotalPoint = shown.Wallet.Earned.GetValueOrDefault(SystemItemType.FRIENDRAIDPOINT),
            characters = shown.SoulsWire(attack.Team.Select(soul => shown.Souls[soul])),
            percent = dealt == 0 ? 0 : Math.Round(100.0 * attack.Damage / dealt, 1),
            maxDamage = attack.BestDamage,
            soulInfos = representative is null
                ? []
                : new Dictionary<int, object> { [(int)CharacterType.ALL] = shown.SoulWire(shown.Souls[representative.SoulId]) },
        });
    }

    /// <summary>A raid found by the player or a friend, or one that the player has attacked.</summary>
    private static Raid VisibleRaid(Player player, long raidId)
    {
        // An unknown raid and one that the player may not see give the same error, so the reply
        // does not tell them apart. Having attacked is enough on its own, which keeps a raid in
        // reach after a friendship ends.
        var raid = player.World.Raids.Find(raidId).OrRefuse(GameError.InvalidParameter);
        Refuse.Unless(
            raid.FinderId == player.Id || raid.Attacks.ContainsKey(player.Id) ||
            player.World.Friends.Of(player.Id).Contains(raid.FinderId),
            GameError.InvalidParameter);
        return raid;
    }

    /// <summary>
    /// The caller chooses what the points mean: the season's total in SeasonRanking, those of a
    /// single raid in RaidRanking. The arena grade is sent under two keys, which must stay equal.
    /// </summary>
    private static object RankWire(Player player, int rank, int points) => new
    {
        userId = player.Id,
        rank,
        point = points,
        name = player.Name,
        nationId = (int)player.Nation,
        level = player.Level,
        grade = player.ArenaGrade,
        arenaGrade = player.ArenaGrade,
    };
}
