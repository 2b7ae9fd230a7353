/*
 * Shapes clans, members, applications and posts into the objects that replies carry. Of and
 * MemberList first load the clan's members into a dictionary by player id, then join two halves
 * into each member record: the Player found in the world and the ClanMember kept in the clan.
 * Nothing here changes a clan: points of a past season are shown as 0 without being cleared, and a
 * war is shown in its stored state, which is why ClanWars.Info settles its clan before it calls
 * Of.
 */
namespace Lanternfall.Server;

/// <summary>Clans and their members as the clan screens read them.</summary>
public static class ClanWire
{
    /// <summary>
    /// The record of a player without a clan: id 0, and every member record present and empty (level 0), as the
    /// client reads them without asking first.
    /// </summary>
    public static object None => new
    {
        id = 0,
        name = "",
        masterInfo = NoMember,
        subMasterInfo = NoMember,
        myInfo = NoMember,
    };

    /// <summary>A clan as one player sees it; "myInfo" is that player's own place, empty for an outsider.</summary>
    /// <param name="point">What "point" tells, where a list ranks by other points than the clan's own.</param>
    public static object Of(World world, Clan clan, long viewerId, int? point = null)
    {
        // A member whose player is not found is missing from this dictionary. The member count
        // still includes them, but the average tier leaves them out, and a master missing in this
        // way gives an empty masterName and masterInfo.
        var members = Members(world, clan);
        var master = members.GetValueOrDefault(clan.MasterId);
        // The raid totals depend on how old the clan's stored season is. With 500 season points
        // and 300 last-season points stored, a clan on the current season shows 500 and 300, one
        // still on the season of a month ago shows 0 and 500, and an older one 0 and 0.
        return new
        {
            id = clan.Id,
            name = clan.Name,
            freeJoin = (int)clan.JoinWay,
            arenaGrade = (int)clan.ArenaTier,
            introduce = clan.Introduction,
            notice = clan.Notice,
            level = clan.Level,
            grade = AverageTier(members.Values),
            rank = clan.Rank,
            point = point ?? clan.Point,
            attendCount = clan.AttendancesOn(world.Now),
            attendRewardCount = ClanRules.TiersReached(clan.AttendancesOn(world.Now)),
            emblemId = clan.EmblemId,
            memberCount = clan.Members.Count,
            warMode = clan.WarMode,
            warStatus = ClanWars.StatusName(clan.War?.Status ?? ClanBattleType.None),
            warDuelId = clan.War?.OpponentId ?? 0,
            warPoint = clan.WarPoints,
            totalWarPoint = clan.TotalWarPoints,
            masterName = master?.Name ?? "",
            masterInfo = MemberOrNone(clan, members, clan.MasterId, world.Now),
            subMasterInfo = MemberOrNone(clan, members, clan.SubMasterId, world.Now),
            myInfo = MemberOrNone(clan, members, viewerId, world.Now),
            createdAt = clan.CreatedAt,
            updatedAt = clan.UpdatedAt,
            clanRaidTotalPoint = clan.Season == ClanRaids.SeasonOf(world.Now) ? clan.SeasonPoints : 0,
            lastClanRaidTotalPoint = clan.Season == ClanRaids.SeasonOf(world.Now) ? clan.LastSeasonPoints
                : clan.Season == ClanRaids.SeasonOf(world.Now.AddMonths(-1)) ? clan.SeasonPoints : 0,
            avgTier = AverageTier(members.Values),
        };
    }

    public static List<object> List(World world, IEnumerable<Clan> clans, long viewerId) =>
        [.. clans.Select(clan => Of(world, clan, viewerId))];

    public static List<object> MemberList(World world, Clan clan)
    {
        var members = Members(world, clan);
        // The filter has to precede the last Select, whose indexer would throw for a member
        // without a loaded player. Rows run by ascending grade value, then by earliest joining.
        return [.. clan.Members.OrderBy(entry => entry.Value.Grade).ThenBy(entry => entry.Value.JoinedAt)
            .Where(entry => members.ContainsKey(entry.Key))
            .Select(entry => Member(clan, members[entry.Key], entry.Value, world.Now))];
    }

    /// <summary>"LastUpdate", as a member's "lastUpdate", is when the player last played: the rows say so.</summary>
    public static object Application(World world, ClanApplication application)
    {
        // If the player is not found the row is still built, with an empty name, zeros, no souls
        // and the time of applying as LastUpdate.
        var player = world.Players.Find(application.PlayerId);
        return new
        {
            id = application.Id,
            userId = application.PlayerId,
            name = player?.Name ?? "",
            level = player?.Level ?? 0,
            nationId = (int)(player?.Nation ?? 0),
            tier = player?.ArenaGrade ?? 0,
            LastUpdate = player?.LastSeen ?? application.AppliedAt,
            soulInfos = player is null ? new Dictionary<int, object>() : Leader(player),
        };
    }

    public static object Post(ClanPost post) =>
        new { id = post.Id, writeMemberId = post.WriterId, writerName = post.WriterName, content = post.Content };

    private static object NoMember => new { userId = 0, name = "", level = 0, grade = 0 };

    /// <summary>
    /// OfType drops the nulls of ids that Find does not know, so reading player.Id cannot fail on
    /// them.
    /// </summary>
    private static Dictionary<long, Player> Members(World world, Clan clan) =>
        clan.Members.Keys.Select(world.Players.Find).OfType<Player>().ToDictionary(player => player.Id);

    /// <summary>
    /// The players come from this clan's own member ids, so an outsider's id fails the first lookup
    /// and gets the empty record.
    /// </summary>
    private static object MemberOrNone(Clan clan, Dictionary<long, Player> players, long id, DateTime now) =>
        players.TryGetValue(id, out var player) && clan.Members.TryGetValue(id, out var member)
            ? Member(clan, player, member, now)
            : NoMember;

    /// <summary>A member's raid points count for the season they were earned in; a new season starts them at 0.</summary>
    private static object Member(Clan clan, Player player, ClanMember member, DateTime now) => new
    {
        userId = player.Id,
        name = player.Name,
        level = player.Level,
        rank = 0,
        tier = player.ArenaGrade,
        grade = (int)member.Grade,
        nationId = (int)player.Nation,
        point = 0,
        clanRaidPoint = SeasonPointsOf(clan, member, now),
        clanRaidTotalPoint = SeasonPointsOf(clan, member, now),
        warJoin = member.WarJoin,
        attendReward = member.TiersGiven,
        attendTime = member.AttendedAt,
        lastUpdate = player.LastSeen,
        loginTime = player.LastSeen,
        closeTime = player.LastSeen,
        soulInfos = Leader(player),
    };

    /// <summary>
    /// The season is stored on the clan, not on the member. Code that moves clan.Season on must
    /// therefore also reset each member's SeasonRaidPoints, or old points would count in the new
    /// season.
    /// </summary>
    private static int SeasonPointsOf(Clan clan, ClanMember member, DateTime now) =>
        clan.Season == ClanRaids.SeasonOf(now) ? member.SeasonRaidPoints : 0;

    /// <summary>
    /// Holds one entry at most, and is empty when no representative is set for ALL or when the
    /// player no longer owns that soul.
    /// </summary>
    private static Dictionary<int, object> Leader(Player player) =>
        player.Teams.Representatives.TryGetValue(CharacterType.ALL, out var soul)
        && player.Souls.Owned.TryGetValue(soul.SoulId, out var owned)
            ? new() { [(int)CharacterType.ALL] = player.SoulWire(owned) }
            : [];

    /// <summary>
    /// DefaultIfEmpty supplies a 0, as Average throws on an empty sequence. Math.Round takes halves
    /// to the even number: tiers 2 and 3 average 2.5 and give 2, while 3 and 4 give 4.
    /// </summary>
    private static int AverageTier(IEnumerable<Player> members) =>
        members.Select(player => player.ArenaGrade).DefaultIfEmpty().Average() is var average ? (int)Math.Round(average) : 0;
}
