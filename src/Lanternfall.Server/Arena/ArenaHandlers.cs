/*
 * Serves the arena's opponent lists and carries a duel from its start to its end. The public
 * handlers choose a pool and pass on to the shared List, Refresh, Start and End. Start spends a
 * ticket and leaves a Duel on the player, Report only flags it, and End takes it off again by its
 * battle token, marks the opponent's entry and, outside the friends pool, ranks the result. What
 * must last between calls is kept in player.Arena, so Start has to come before Report and End.
 */
namespace Lanternfall.Server;

/// <summary>Duels with other players' defence teams: the lists, the start and the end. The client fights.</summary>
public static class ArenaHandlers
{
    public const string Open = "OPEN";
    public const string Win = "win";
    public const string Lose = "lose";

    /// <summary>The arena never closes: a season is graded within one transaction.</summary>
    public static Reply Status() => new(new { arena_status = Open });

    public static Reply LocalList(Player player) => List(player, ArenaBattleType.Local);

    public static Reply FriendList(Player player) => List(player, ArenaBattleType.Friends);

    public static Reply WorldList(Player player, WorldListRequest request)
    {
        // The cast accepts any number, so this check is what turns away the home nation and
        // numbers outside the server's regions.
        Refuse.Unless(ArenaPools.IsWorld((NationType)request.NationId), GameError.InvalidParameter);
        if (player.Arena.WorldNation != (NationType)request.NationId)
        {
            // The old list holds players of another nation. Once it is removed, ArenaPools.ListOf
            // draws a new one for the reply, which also restarts the refresh delay.
            player.Arena.WorldNation = (NationType)request.NationId;
            player.Arena.Lists.Remove(ArenaBattleType.World);
        }

        return List(player, ArenaBattleType.World);
    }

    public static Reply LocalRefresh(Player player) => Refresh(player, ArenaBattleType.Local);

    public static Reply FriendRefresh(Player player) => Refresh(player, ArenaBattleType.Friends);

    public static Reply WorldRefresh(Player player, WorldListRequest request)
    {
        Refuse.Unless(ArenaPools.IsWorld((NationType)request.NationId), GameError.InvalidParameter);
        player.Arena.WorldNation = (NationType)request.NationId;
        return Refresh(player, ArenaBattleType.World);
    }

    public static Reply LocalStart(Player player, LocalStartRequest request)
    {
        var pool = request.IsFriend ? ArenaBattleType.Friends : ArenaBattleType.Local;
        // Friend duels skip Rank, where a revenge gets its result, so the two cannot be combined.
        Refuse.If(request.IsFriend && request.RevengeId != 0, GameError.InvalidParameter);
        return Start(player, pool, request.OpponetId, request.RevengeId, request.TeamPos);
    }

    public static Reply WorldStart(Player player, WorldStartRequest request)
    {
        var opponent = player.World.Players.Find(request.OpponetId).OrRefuse(GameError.UserNotFound);
        Refuse.Unless(opponent.Nation == (NationType)request.NationId, GameError.InvalidParameter);
        return Start(player, ArenaBattleType.World, request.OpponetId, request.RevengeId, request.TeamPos);
    }

    /// <summary>
    /// Only flags the running duel. The result that counts is the one End receives with the battle
    /// token.
    /// </summary>
    public static Reply Report(Player player, DuelReportRequest request)
    {
        var duel = player.Arena.Duel.OrRefuse(GameError.InvalidParameter);
        Refuse.Unless(request.OffenserId == player.Id && request.DefenserId == duel.OpponentId,
            GameError.InvalidParameter);
        Refuse.Unless(request is { Result: Win or Lose, EndSec: >= 0 }, GameError.InvalidParameter);
        duel.IsReported = true;
        return Reply.Done;
    }

    /// <summary>
    /// Ends friend duels as well as local ones, since End only tells the world pool from the rest.
    /// </summary>
    public static Reply LocalEnd(Player player, DuelEndRequest request) => End(player, request, isWorld: false);

    public static Reply WorldEnd(Player player, DuelEndRequest request) => End(player, request, isWorld: true);

    private static Reply List(Player player, ArenaBattleType pool)
    {
        Unlocked(player);
        return ArenaPools.ReplyOf(player, pool);
    }

    private static Reply Refresh(Player player, ArenaBattleType pool)
    {
        Unlocked(player);
        // A pool that was never drawn yields the earliest DateTime and passes. A list drawn at
        // 12:00 is refused until 12:10, and allowed from exactly then.
        Refuse.If(player.Now < player.Arena.RefreshableAt.GetValueOrDefault(pool), GameError.InvalidParameter);
        ArenaPools.Draw(player, pool);
        return ArenaPools.ReplyOf(player, pool);
    }

    private static Reply Start(Player player, ArenaBattleType pool, long opponentId, long revengeId, int team)
    {
        Unlocked(player);
        player.Teams.Members(team);
        Refuse.If(opponentId == player.Id, GameError.InvalidParameter);
        Refuse.Unless(player.Wallet.Of(SystemItemType.ARENATICKET) >= 1, GameError.NotEnoughArenaPoint);
        // An ordinary duel needs an unfought entry in the pool's list, while a revenge needs a
        // lost record instead and may target someone not listed.
        if (revengeId == 0)
            Refuse.Unless(IsOffered(player, pool, opponentId), GameError.InvalidParameter);
        else
            TakeRevenge(player, pool, opponentId, revengeId);

        var opponent = player.World.Players.Find(opponentId).OrRefuse(GameError.UserNotFound);
        Refuse.Unless(opponent.HasDefence, GameError.NoPartyMember);
        // The ticket is paid here and not in End, so a duel that is never finished still costs
        // one.
        player.Wallet.Spend(SystemItemType.ARENATICKET, 1);
        // The attacking team also becomes the one others fight, and Rank reads it from here when
        // the duel ends.
        player.Arena.DefenceTeam = team;

        var battleToken = Secrets.NewToken();
        // Only the token's hash is kept; the token itself goes out in the reply. Starting another
        // duel replaces this one, so the earlier token no longer matches.
        player.Arena.Duel = new Duel(Secrets.Hash(battleToken), opponentId, pool, revengeId);
        return new(new
        {
            arenaPoint = player.ArenaTicketWire(),
            gold = player.Wallet.Gold,
            battleToken,
            quests = player.PublishQuests(),
            opponent = opponent.OpponentWire(),
            ARENA_MODE = Open,
        });
    }

    /// <summary>
    /// A pool without a list gives null, which compares as false, and an opponent already fought is
    /// not offered again until the list is redrawn.
    /// </summary>
    private static bool IsOffered(Player player, ArenaBattleType pool, long opponentId) =>
        player.Arena.Lists.GetValueOrDefault(pool)?.Exists(entry => entry.OpponentId == opponentId && entry.Result == "")
        == true;

    /// <summary>Once for each lost battle, against the other side of it, in the arena where it was fought.</summary>
    private static void TakeRevenge(Player player, ArenaBattleType pool, long opponentId, long revengeId)
    {
        var arena = player.World.Arena;
        var record = arena.FindRecord(revengeId).OrRefuse(GameError.InvalidParameter);
        Refuse.Unless(record.Offenser == player.Id || record.Defenser == player.Id, GameError.InvalidParameter);
        Refuse.Unless(record.Winner != player.Id && !record.IsRevenged, GameError.InvalidParameter);
        Refuse.Unless(record.OtherThan(player.Id) == opponentId, GameError.InvalidParameter);
        Refuse.Unless(record.IsWorld == (pool == ArenaBattleType.World), GameError.InvalidParameter);
        // Marked when the duel starts, so the revenge is used up even if the duel is never ended.
        arena.Update(record.Id, record with { IsRevenged = true });
    }

    private static Reply End(Player player, DuelEndRequest request, bool isWorld)
    {
        var duel = player.Arena.Duel;
        // With no running duel the left side is null and the request is refused, so duel can be
        // used without a null check below.
        Refuse.Unless(duel?.TokenHash == Secrets.Hash(request.BattleToken), GameError.InvalidParameter);
        Refuse.Unless(isWorld == (duel.Pool == ArenaBattleType.World), GameError.InvalidParameter);
        Refuse.Unless(request.ResultArena is Win or Lose, GameError.InvalidParameter);
        // Clearing the duel makes the token work once: a repeated request finds nothing to end.
        player.Arena.Duel = null;

        var won = request.ResultArena == Win;
        // Does nothing when a revenge's opponent is not in the list.
        ArenaPools.Mark(player, duel.Pool, duel.OpponentId, won);
        player.Goals.Report(ProgressCondition.PlayArena);
        if (won)
            player.Goals.Report(ProgressCondition.WinArena);
        // Friend duels count for goals and mark the list, but leave the standings alone.
        if (duel.Pool != ArenaBattleType.Friends)
            Rank(player, duel, won);

        return new(new
        {
            gold = player.Wallet.Gold,
            arenaInfos = player.ArenaWire(),
            isRevenge = duel.RevengeId == 0 ? "NOT" : "DONE",
            arenaPoint = player.ArenaTicketWire(),
            items = new { },
        }, player.PublishGoals());
    }

    private static void Rank(Player player, Duel duel, bool won)
    {
        var world = player.World;
        var opponent = world.Players.Find(duel.OpponentId).OrRefuse(GameError.UserNotFound);
        ArenaDuels.Settle(player, opponent, player.Arena.DefenceTeam, won, duel.Pool == ArenaBattleType.World);
        world.Players.Save(opponent);
        // The record is looked up again because the hourly habit deletes those older than 14 days,
        // possibly during the duel. The copy keeps the IsRevenged that TakeRevenge set.
        if (duel.RevengeId != 0 && world.Arena.FindRecord(duel.RevengeId) is { } avenged)
            world.Arena.Update(avenged.Id, avenged with { RevengeResult = won ? Win : Lose });
    }

    /// <summary>
    /// Besides checking the level, this enters a player without a standing, so even asking for a
    /// list can write to the store. The level comes first, so refused players are not entered.
    /// </summary>
    private static void Unlocked(Player player)
    {
        Refuse.Unless(player.Level >= Settings.ContentsUnlockLevel_Arena, GameError.LowLevel);
        ArenaSeeding.EnsureEntered(player);
    }
}
