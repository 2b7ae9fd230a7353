/*
 * Turns clan requests into calls on ClanRules and shapes the results as anonymous objects inside a
 * Reply. Commands that need no data back go through Done, which answers result = true once the
 * rule has returned; a refusal leaves the method before that reply is built. The reading screens
 * look clans up through ClanRules or player.World.Clans and leave the shape of a clan to ClanWire.
 * Permission and limits are judged in ClanRules, so a new command here should call a rule there
 * and not change a clan itself.
 */
namespace Lanternfall.Server;

public sealed record ClanNameRequest(string Name);

public sealed record CreateClanRequest(
    string Name, string Introduce, int EmblemId, ClanConditionJoinWay FreeJoin, ClanConditionArenaTier ArenaGrade);

public sealed record SearchClanRequest(string Name, ClanConditionJoinWay FreeJoin, ClanConditionArenaTier ArenaGrade);

public sealed record ClanIdRequest(long ClanId);

public sealed record ClanApplyRequest(int ApplyId);

public sealed record ClanMemberRequest(long MemberId);

/// <summary>
/// An enum can hold a number that has no named member, so ClanRules.SetGrade tests Grade before
/// using it.
/// </summary>
public sealed record ClanGradeRequest(long MemberId, ClanMemberGradeType Grade);

/// <summary>
/// Shared by the introduction, the notice and board posts, which also share one length limit in
/// ClanRules.
/// </summary>
public sealed record ClanTextRequest(string Content);

public sealed record ClanEmblemRequest(int EmblemId);

public sealed record ClanConditionsRequest(ClanConditionJoinWay FreeJoin, ClanConditionArenaTier ArenaGrade);

public sealed record WarJoinRequest(string Mode);

/// <summary>The clan screens: founding, finding and joining a clan, its management, its board and attendance.</summary>
public static class ClanHandlers
{
    /// <summary>
    /// An upper bound: a player whom only three clans would take is shown three.
    /// </summary>
    public const int RecommendationCount = 10;

    /// <summary>
    /// Having no clan is a normal answer here, with result = false and ClanWire.None, and not a
    /// refusal as on the board.
    /// </summary>
    public static Reply Refresh(Player player) => ClanRules.InClan(player) is { } clan
        ? new(new { result = true, war_server_status = "OPEN", clanInfo = ClanWire.Of(player.World, clan, player.Id) })
        : new(new { result = false, war_server_status = "OPEN", clanInfo = ClanWire.None });

    /// <summary>
    /// Only tests the name and reserves nothing. ClanRules.Found runs the same check again, so a
    /// name taken in the meantime is refused there.
    /// </summary>
    public static Reply CheckName(Player player, ClanNameRequest request) =>
        Done(() => ClanRules.CheckName(player.World, request.Name));

    /// <summary>"gold" is always sent, so that a founding that took every coin is shown as such.</summary>
    public static Reply Create(Player player, CreateClanRequest request)
    {
        var clan = ClanRules.Found(player, request.Name, request.Introduce, request.EmblemId, request.FreeJoin,
            request.ArenaGrade);
        // The gold is read after Found has spent the price, so the reply shows what is left.
        return new(new
        {
            gold = player.Wallet.Gold,
            createdClan = ClanWire.Of(player.World, clan, player.Id),
            achievements = player.PublishAchievements(),
        });
    }

    public static Reply Recommend(Player player)
    {
        // Shuffle works in place and so needs an array of its own. Shuffling before Take makes the
        // result a random sample: of 25 fitting clans, 10 random ones are sent.
        var open = ClanRules.OpenTo(player).ToArray();
        player.World.Random.Shuffle(open);
        return new(new { recommendClans = ClanWire.List(player.World, open.Take(RecommendationCount), player.Id) });
    }

    /// <summary>By a part of the name in any case, the join way, and the arena condition unless that is All.</summary>
    public static Reply Search(Player player, SearchClanRequest request)
    {
        // The tier must be equal, not merely low enough for the player, so a search for one tier
        // leaves out clans whose condition is All. Full clans are not filtered out.
        var found = player.World.Clans.Named(request.Name.Trim())
            .Where(clan => clan.JoinWay == request.FreeJoin)
            .Where(clan => request.ArenaGrade == ClanConditionArenaTier.All || clan.ArenaTier == request.ArenaGrade);
        return new(new { recommendClans = ClanWire.List(player.World, found, player.Id) });
    }

    /// <summary>
    /// ClanRules.Join returns whether the player got in or only applied, but passing it as an
    /// Action drops that value, so both outcomes send the same reply.
    /// </summary>
    public static Reply Join(Player player, ClanIdRequest request) =>
        Done(() => ClanRules.Join(player, request.ClanId));

    public static Reply Applied(Player player)
    {
        // An application whose clan can't be found gives null, which OfType removes from the list.
        var clans = player.World.Clans.ApplicationsBy(player.Id)
            .Select(application => player.World.Clans.Find(application.ClanId)).OfType<Clan>();
        return new(new { requestClanList = ClanWire.List(player.World, clans, player.Id) });
    }

    public static Reply CancelApplication(Player player, ClanIdRequest request) =>
        Done(() => ClanRules.CancelApplication(player, request.ClanId));

    public static Reply Leave(Player player) => Done(() => ClanRules.Leave(player));

    public static Reply Members(Player player, ClanIdRequest request)
    {
        // The id comes from the request and no membership is asked for, so a player can view the
        // members of a clan they are not in.
        var clan = player.World.Clans.Find(request.ClanId).OrRefuse(GameError.InvalidClan);
        return new(new
        {
            clanInfo = ClanWire.Of(player.World, clan, player.Id),
            clanMemberList = ClanWire.MemberList(player.World, clan),
        });
    }

    public static Reply Applications(Player player)
    {
        // Managed refuses general members and supplies the clan, so the request needs no clan id.
        var clan = ClanRules.Managed(player);
        var applications = player.World.Clans.ApplicationsTo(clan.Id);
        return new(new { applyList = applications.Select(each => ClanWire.Application(player.World, each)).ToList() });
    }

    /// <summary>
    /// ApplyId is the id of the application, not of the player who sent it.
    /// </summary>
    public static Reply Accept(Player player, ClanApplyRequest request) =>
        Done(() => ClanRules.Accept(player, request.ApplyId));

    public static Reply Reject(Player player, ClanApplyRequest request) =>
        Done(() => ClanRules.Reject(player, request.ApplyId));

    public static Reply SetGrade(Player player, ClanGradeRequest request) =>
        Done(() => ClanRules.SetGrade(player, request.MemberId, request.Grade));

    public static Reply Expel(Player player, ClanMemberRequest request) =>
        Done(() => ClanRules.Expel(player, request.MemberId));

    public static Reply ChangeEmblem(Player player, ClanEmblemRequest request) =>
        Done(() => ClanRules.ChangeEmblem(player, request.EmblemId));

    public static Reply SetConditions(Player player, ClanConditionsRequest request) =>
        Done(() => ClanRules.SetConditions(player, request.FreeJoin, request.ArenaGrade));

    public static Reply Dismiss(Player player) => Done(() => ClanRules.Dismiss(player));

    public static Reply WriteIntroduction(Player player, ClanTextRequest request) =>
        Done(() => ClanRules.WriteIntroduction(player, request.Content));

    public static Reply WriteNotice(Player player, ClanTextRequest request) =>
        Done(() => ClanRules.WriteNotice(player, request.Content));

    public static Reply Board(Player player)
    {
        var clan = ClanRules.InClan(player).OrRefuse(GameError.InvalidClanMember);
        return new(new { boardList = clan.Board.Select(ClanWire.Post).ToList() });
    }

    public static Reply Post(Player player, ClanTextRequest request) =>
        Done(() => ClanRules.Post(player, request.Content));

    public static Reply Attend(Player player)
    {
        // Attend must come first: it counts this attendance and sets the member's TiersGiven to 0,
        // and TiersDue reads both. If the first reward needed 5 attendances, the fifth attender
        // would have 1 - 0 = 1 tier due and isReward would be true.
        var clan = ClanRules.Attend(player);
        var due = ClanRules.TiersDue(clan, clan.Members[player.Id], player.Now) > 0;
        return new(new { result = true, attendCount = clan.AttendancesOn(player.Now), isReward = due });
    }

    /// <summary>
    /// The rewards go out as mail, so the reply has nothing to list.
    /// </summary>
    public static Reply ClaimAttendance(Player player) => Done(() => ClanRules.ClaimAttendance(player));

    public static Reply SetWarMode(Player player, WarJoinRequest request)
    {
        // The rule accepts only the two known modes, so the value echoed below is one of them.
        ClanRules.SetWarMode(player, request.Mode);
        return new(new { result = true, mode = request.Mode });
    }

    private static Reply Done(Action rule)
    {
        rule();
        return new(new { result = true });
    }
}
