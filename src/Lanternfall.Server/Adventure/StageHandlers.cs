/*
 * Opens and closes a campaign battle, with Campaign.Battle as the link between the two requests.
 * Start checks the request, charges battle points and stores the stage, the team and any lent soul
 * under the hash of a new token. End needs that token, closes the battle and, on a win, has
 * RecordWin update stars and progress and pay through Spoils. What was fought is read from the
 * stored battle; the client supplies only the outcome and the stars it claims.
 */
namespace Lanternfall.Server;

public sealed record StartRequest(int StageId, int TeamPos, long FriendUserId = 0, int FriendSoulSkinId = 0);

public sealed record EndRequest(string BattleToken, int IsWinResult, int StarCount);

/// <summary>Starting and ending the battles of the campaign. The client fights; the server charges and pays.</summary>
public static class StageHandlers
{
    /// <summary>
    /// Stars are three separate bits, not a count, so they are combined with | and &amp; and the
    /// full set is 7.
    /// </summary>
    public const int AllStars = 0b111;
    private const int Win = 1;
    private const int Loss = -1;
    private static readonly object sNoRaid = new { raidId = 0 };

    public static Reply Start(Player player, StartRequest request)
    {
        var stage = player.Campaign.Enter(request.StageId);
        var team = player.Teams.Members(request.TeamPos);
        var support = request.FriendUserId == 0 ? null : new Support(request.FriendUserId, request.FriendSoulSkinId);
        var friendSoulInfo = support == null ? null : SupportSouls.Borrow(player, support);
        // Charged only after the stage, the team and the lent soul have been looked up, so a
        // refused friend costs no points.
        player.SpendBattlePoints(stage.BattlePoint);

        var battleToken = Secrets.NewToken();
        // Only the hash is kept; the token itself leaves in the reply. A second Start replaces a
        // battle still open, and the earlier token then no longer matches.
        player.Campaign.Battle = new Battle(Secrets.Hash(battleToken), stage.ID, team, support);
        return new(player.MoneyWire(), new { battleToken, friendSoulInfo, battlePoint = player.BattlePointWire() });
    }

    public static Reply End(Player player, EndRequest request)
    {
        var battle = player.Campaign.Battle;
        // With no battle open the left side is null, which matches no hash, so the request is
        // refused and battle is not null below.
        Refuse.Unless(battle?.TokenHash == Secrets.Hash(request.BattleToken), GameError.InvalidParameter);
        Refuse.Unless(
            request is { IsWinResult: Win or Loss, StarCount: >= 0 and <= AllStars }, GameError.InvalidParameter);
        // Closed before anything is paid, so the same token cannot be paid twice.
        player.Campaign.Battle = null;
        player.Campaign.LastPlayedStage = battle.StageId;

        var stage = Tables.Stages[battle.StageId];
        var spoils = new Spoils(player, stage, battle.Team);
        if (request.IsWinResult == Win)
            RecordWin(player, battle, spoils, request.StarCount);

        return spoils.ReplyWith(new
        {
            friendPoint = player.FriendPointWire(),
            first_items = spoils.FirstClear.ItemList(),
            first_mails = spoils.FirstClear.Mailed(),
            first_cardPieces = spoils.FirstClear.PiecesBySoul(),
            first_getCharacterInfo = spoils.FirstClear.NewSouls(),
            chapters = player.Campaign.StagesWire([stage.ID, stage.NextStageID]),
            allStageRewards = player.Campaign.ChapterRewards,
            findRaidInfo = request.IsWinResult == Win ? RaidRules.Discover(player)?.ToWire() ?? sNoRaid : sNoRaid,
        });
    }

    private static void RecordWin(Player player, Battle battle, Spoils spoils, int claimedStars)
    {
        var progress = player.Campaign.Stages[battle.StageId];
        // Claimed stars count only where the team could have earned them, and earlier ones stay.
        // With 0b100 held, a claim of 0b111 and 0b011 within reach, the result is 0b111.
        progress.Stars |= claimedStars & StarsWithinReach(battle);
        // Asked before MarkCleared below, so that it sees the stage as it stood before this win.
        if (!progress.IsCleared)
            spoils.PayFirstClear();

        player.Campaign.MarkCleared(Tables.Stages[battle.StageId]);
        spoils.PayOneClear();
        if (battle.Support != null)
            SupportSouls.Thank(player, battle.Support);
    }

    /// <summary>
    /// Time and deaths only the client knows, but who fought is known here: with or without the lent soul.
    /// </summary>
    private static int StarsWithinReach(Battle battle)
    {
        // The union of both line-ups: a star counts if the team earns it either alone or together
        // with the lent soul.
        return StarsOf(battle.Team) | (battle.Support == null ? 0 : StarsOf([.. battle.Team, battle.Support.SoulId]));

        // No deaths and a time of 0 are the best case, so only the make-up of the team can rule a
        // star out.
        int StarsOf(int[] team) => Tables.Sweeps[battle.StageId]
            .SetupStars(team.Select(soul => (Tables.Souls[soul], IsDead: false)), isClear: true, clearTime: 0);
    }
}
