/*
 * Open gathers both sides' statistics, sends them off and starts CoEnd, which reports the outcome
 * through the request that fits the kind of duel. A nested coroutine waits for the answer and sets
 * the banner, and for a ranked duel the standing too. Then CoEnd shows the window, waits on it and
 * completes the result that Open handed out.
 */
namespace Lanternfall.Game.Modes;

/// <summary>
/// Closes a duel: tells the server how each soul fared and how it ended, then shows the new standing. A friendly
/// match shows only its outcome.
/// </summary>
public sealed partial class PopupArenaResult : WindowBase
{
    private string battleResult = "";
    private DuelSideStatistics SoulDataInfo = new();
    private DuelSideStatistics OpponentDataInfo = new();

    public override Type WindowType => Type.Popup;

    private static UserData Account => DataManager.UserData;

    /// <summary>The window shows once the end has been answered, whether or not it succeeded.</summary>
    public WindowResult Open(bool isWin, BattleGroup battleGroup)
    {
        battleResult = isWin ? ArenaBattleStart.Win : "lose";
        // The record of the duel just fought must still be set here; both requests read the
        // opponent or the token from it.
        var record = (ArenaBattleInfo)GameInstance.NextBattleInfo!;
        SoulDataInfo = Collect(battleGroup, isPlayer: true);
        OpponentDataInfo = Collect(battleGroup, isPlayer: false);
        // Nothing waits for this answer, so what the window shows depends on the end request
        // alone.
        NetworkManager.Instance.SendRequest<ArenaBattleResultRequest, SimpleResponse>(new(Account.ID, record.OpponentID,
            SoulDataInfo, OpponentDataInfo, isWin, (int)battleGroup.BattleTime));
        // Made by hand, since Show runs later in CoEnd while the caller needs something to wait on
        // now.
        var result = new WindowResult();
        StartTask(CoEnd(record, isWin, result));
        return result;
    }

    public void Close() => Hide();

    /// <summary>Only the two buttons lead away.</summary>
    public override void OnBackButton()
    {
    }

    /// <summary>The share of battles won, rounded down; none without a win.</summary>
    public static int WinPercent(int wins, int loses) =>
        wins == 0 ? 0 : (int)Math.Floor(wins / (double)(wins + loses) * 100);

    public static DuelSideStatistics Collect(BattleGroup group, bool isPlayer)
    {
        var side = new DuelSideStatistics();
        foreach (var soul in group.GetGroup(isPlayer).SoulControllers)
        {
            // The battle's tallies are kept by BattleID, but the statistics go out by ProtoID.
            // Should two souls of a side share a ProtoID, the later one overwrites the earlier.
            var (id, battleID) = (soul.SoulData.ProtoID, soul.BattleID);
            // Health left in whole percent, rounded down: 450 of 600 gives 75, and 5 of 1000 gives
            // 0. Health below zero counts as 0.
            side.Hp[id] = (int)Math.Floor(Math.Max(0, soul.CurrentHp) / soul.MaxHp * 100);
            // A soul that is alive at the end reports 0, even if a time of death is on record.
            side.Die[id] = soul.IsDead ? (int)Math.Floor(group.DeadTime.GetValueOrDefault(battleID)) : 0;
            side.ReceiveDamage[id] = (int)Math.Floor(group.ReceiveDamageAmount.GetValueOrDefault(battleID));
            side.HitDamage[id] = (int)Math.Floor(group.HitDamageAmount.GetValueOrDefault(battleID));
            side.HitHeal[id] = (int)Math.Floor(group.HitHealAmount.GetValueOrDefault(battleID));
            side.Revive[id] = group.ReviveAmount.GetValueOrDefault(battleID);
        }

        return side;
    }

    private IEnumerator CoEnd(ArenaBattleInfo record, bool isWin, WindowResult result)
    {
        // World duels have their own request. Friendly ones share the local request but use
        // CoFriendEnd, and any other type counts as a local ranked duel. A failed answer ends only
        // the nested coroutine, so Show still follows.
        yield return record.BattleType switch
        {
            ArenaBattleType.World => CoRankedEnd(
                NetworkManager.Instance.SendRequest<WorldArenaEndRequest, ArenaEndResponse>(new(record.BattleToken!, isWin)),
                isWin),
            ArenaBattleType.Friends => CoFriendEnd(
                NetworkManager.Instance.SendRequest<LocalArenaEndRequest, ArenaEndResponse>(new(record.BattleToken!, isWin)),
                isWin),
            _ => CoRankedEnd(
                NetworkManager.Instance.SendRequest<LocalArenaEndRequest, ArenaEndResponse>(new(record.BattleToken!, isWin)),
                isWin),
        };
        var shown = Show();
        yield return shown;
        result.Done();
    }

    /// <summary>An end that failed shows no outcome: the server has not counted it.</summary>
    private IEnumerator CoRankedEnd(NetworkRequest<ArenaEndResponse> request, bool isWin)
    {
        // Clears the titles and both standings before the wait, and a failure leaves them so.
        ShowBanner(null, isFriendly: false);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var reply = request.Result;
        reply.Apply();
        ShowBanner(isWin, isFriendly: false);
        Account.ArenaTicket = reply.ArenaPoint;
        // Without a standing in the reply, the title shows alone and the account keeps its old
        // standing.
        if (reply.Info.Data is { } standing)
            SetUserInfo(isWin ? mWinResultInfo : mLoseResultInfo, standing);
    }

    /// <summary>
    /// Unlike CoRankedEnd, this writes neither tickets nor a standing itself.
    /// </summary>
    private IEnumerator CoFriendEnd(NetworkRequest<ArenaEndResponse> request, bool isWin)
    {
        ShowBanner(null, isFriendly: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        request.Result.Apply();
        ShowBanner(isWin, isFriendly: true);
    }

    private void SetUserInfo(ResultInfo info, ArenaData d)
    {
        info.Active = true;
        info.Show(d, Account.UserName, StaticResourceManager.Instance.GetNationIcon(NetworkManager.ServerInfo?.Nation));
        // 2 wins and 1 loss make 66.6 percent, shown as 66.
        info.Text_Percent.Text = StringTable.GetStringFormatKey(
            StringConstants.ARENA_RESULT_PERCENT, "PCT", WinPercent(d.Wins, d.Loses));
        // Keeps the account's copy in step with what the window shows.
        Account.ArenaInfos.Arena = d;
    }

    /// <summary>
    /// Leaves the battle record set, which is the one difference from OnClickLobby.
    /// </summary>
    private void OnClickSelectArena() => GameInstance.Get().ChangeScene(SceneNames.Main);

    /// <summary>With no record left, the lobby reopens nothing.</summary>
    private void OnClickLobby()
    {
        // Cleared before the scene changes, so that the record is gone when the lobby loads.
        GameInstance.SetBattleInfo(null);
        GameInstance.Get().ChangeScene(SceneNames.Main);
    }
}
