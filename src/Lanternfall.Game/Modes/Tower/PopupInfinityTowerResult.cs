namespace Lanternfall.Game.Modes;

/// <summary>
/// Ends a tower battle: reports it, then shows the floor cleared with its time and first-clear reward, or the floors
/// reached and a tip. Its buttons lead back to the lobby, one of them to the tower again.
/// </summary>
public sealed partial class PopupInfinityTowerResult : WindowBase
{
    private WindowResult? mResult;

    public override Type WindowType => Type.Popup;

    private static UserData Account => DataManager.UserData;

    private static InfinityTowerBattleInfo Battle => (InfinityTowerBattleInfo)GameInstance.NextBattleInfo!;

    public WindowResult Open(bool isWin, float clearTime)
    {
        mResult = Show();
        mSuccess.Active = mFailure.Active = false;
        mLeaveButton.Active = mNextButton.Active = false;
        StartTask(CoEnd(isWin, clearTime));
        return mResult;
    }

    public void Close()
    {
        Hide();
        mResult = null;
    }

    /// <summary>The player has to choose a way out.</summary>
    public override void OnBackButton()
    {
    }

    /// <summary>To the lobby, which then opens nothing.</summary>
    public void OnClickLeave()
    {
        GameInstance.SetBattleInfo(null);
        GameInstance.Get().ChangeSceneAsync(SceneNames.Main);
    }

    /// <summary>To the lobby, which opens the tower again, or the tip that the player chose.</summary>
    public void OnClickNextFloor() => GameInstance.Get().ChangeSceneAsync(SceneNames.Main);

    /// <summary>A clear time is sent cut to whole seconds, and shown rounded to the nearest, a half to the even.</summary>
    public static string ShownTime(float clearTime) =>
        InterfaceUtility.FormatTimeSpan((int)Math.Round(clearTime, MidpointRounding.ToEven));

    /// <summary>Before the reply, the floor cleared is the one below the floor to challenge; on the first, that one.</summary>
    public static (int Cleared, int Challenged) FloorsAfterLoss(int maxFloor) => (Math.Max(1, maxFloor - 1), maxFloor);

    private IEnumerator CoEnd(bool isWin, float clearTime)
    {
        var request = NetworkManager.Instance.SendRequest<InfinityTowerEndRequest, BattleEndResponse>(
            new(Battle.BattleToken!, isWin ? WinResult.Win : WinResult.Lose, (int)clearTime));
        yield return request;

        // After a failure the reason has been shown: the way out must still be open.
        mLeaveButton.Active = true;
        if (!request.IsSucceeded)
            yield break;

        var reply = request.Result;
        Account.TowerPlayCount = reply.TowerPlayCount;
        if (isWin)
            ShowClear(reply, clearTime);
        else
            yield return CoShowDefeat();
    }

    private void ShowClear(BattleEndResponse reply, float clearTime)
    {
        reply.ApplyInfinityTower();
        mSuccess.Active = true;
        mNextButton.Active = true;
        mNextButton.Label.SetText(StringConstants.TOWER_NEXT_FLOOR);
        mClearedFloor.Text = InfinityTower.FloorName(Account.MaxFloor);
        Account.MaxFloor = reply.MaxFloor;
        mClearTime.Text = ShownTime(clearTime);
        var reward = Battle.Proto.FirstClearReward;
        mRewardSlot.SetupProtoItem(reward.ID, reward.Count);
        mRewardName.SetText(DataManager.Items.GetValueOrDefault(reward.ID)?.iName ?? 0);
        mRewardRoot.Pop();
    }

    private IEnumerator CoShowDefeat()
    {
        mFailure.Active = true;
        // The way on leads back to the tower, where the lost floor waits to be tried again.
        mNextButton.Active = true;
        mNextButton.Label.SetText(StringConstants.TOWER_BACK_TO_TOWER);
        var (cleared, challenged) = FloorsAfterLoss(Account.MaxFloor);
        mFailClearedFloor.Text = InfinityTower.FloorName(cleared);
        mFailChallengeFloor.Text = InfinityTower.FloorName(challenged);
        yield return BattleWindowLinker.Current.DefeatedTipPopup.Open();
    }
}
