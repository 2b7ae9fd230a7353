namespace Lanternfall.Game.Modes;

/// <summary>
/// The arena: the player's standing and team, the week's countdown, the lists of opponents and the arena's popups.
/// </summary>
public sealed partial class MainArenaPanel : WindowBase
{
    public override Type WindowType => Type.Panel;

    private static UserData Account => DataManager.UserData;

    private static MainWindowLinker Windows => MainWindowLinker.Instance;

    public WindowResult Open() => OpenPanel(ArenaBattleType.Local);

    /// <summary>The pool to start on is handed over at once: the lobby forgets the duel's record before it loads.</summary>
    public WindowResult OpenPanel(ArenaBattleType startingPool)
    {
        if (Account.AccountLevel < DataManager.GameSettings.ContentsUnlockLevel_Arena)
        {
            InterfaceUtility.ShowContentUnlockAccountLevelPopup(
                StringConstants.MAIN_CONTENTSLOCK_ARENA, DataManager.GameSettings.ContentsUnlockLevel_Arena);
            return WindowResult.Refused();
        }

        var result = Show();
        mUserInfo.Open();
        StartTask(CoCheckStatus(startingPool));
        return result;
    }

    public void Close()
    {
        Hide();
        mUserInfo.Close();
        mOpponentsInfo.Close();
    }

    public override void OnBackButton() => Close();

    /// <summary>The week's countdown stops at its end rather than running below nothing.</summary>
    public static string WeekLeft(DateTime weekEnd, DateTime now)
    {
        var left = weekEnd > now ? weekEnd - now : TimeSpan.Zero;
        return $"D-{left.Days} {left.Hours:D2}:{left.Minutes:D2}";
    }

    protected override void OnUpdate() => mText_InitTime.Text = StringTable.GetStringFormatKey(
        StringConstants.ARENA_INIT_TIME, "TIME", WeekLeft(Account.ArenaRefreshTime, Clock.UtcNow));

    /// <summary>Replies that come after the panel has closed are dropped, so nothing opens over the lobby.</summary>
    private IEnumerator CoCheckStatus(ArenaBattleType startingPool)
    {
        var address = NetworkManager.ServerInfo?.GameServer + StatusPaths.Arena;
        var status = NetworkManager.Instance.SendRequest<ContentsStatusResponse>(
            address, background: true, handleErrors: false);
        yield return status;
        if (!status.IsSucceeded || !IsCanvasActive)
            yield break;

        if (status.Result.ArenaStatus != ContentsStatus.Open)
        {
            yield return GlobalPopupManager.Instance.Notify(StringConstants.ARENA_CALCULATING_DESC);
            if (IsCanvasActive)
                Close();
            yield break;
        }

        var season = NetworkManager.Instance.SendRequest<CheckArenaSeasonRewardRequest, CheckArenaSeasonRewardResponse>(
            new(), background: true);
        yield return season;
        if (!season.IsSucceeded || !IsCanvasActive)
            yield break;

        if (season.Result.Result)
            Windows.ArenaSeasonRewardPopup.Open(season.Result);
        mOpponentsInfo.Open(startingPool);
    }

    private void OnClickTierInfo() => Windows.ArenaTierInfoPopup.Open();

    private void OnClickRanking() => Windows.ArenaRankingPopup.Open();

    private void OnClickBattleRecord() => Windows.ArenaBattleRecordPopup.Open();

    private void OnClickSeasonReward() => Windows.ArenaRankingRewardPopup.Open();

    private void OnClickRefresh() => mOpponentsInfo.StartRefresh();

    /// <summary>The board of everyone's battles is not open yet, and says so.</summary>
    private static void OnClickBattleBoard()
    {
        Log.Info(nameof(OnClickBattleBoard));
        GlobalPopupManager.Instance.Notify(StringConstants.POPUP_CONTENTS_DEVELOPE);
    }

    /// <summary>Duels start from the chosen opponent's list; this button only leaves its trace.</summary>
    private static void OnClickStartBattle() => Log.Info(nameof(OnClickStartBattle));
}
