namespace Lanternfall.Game.Modes;

/// <summary>Shows what a sweep has brought: rewards, and experience for the account and the team.</summary>
public sealed partial class PopupSweepResult : WindowBase
{
    private AdventureSweepResponse.ApplyResult? mApplyResult;

    public override Type WindowType => Type.Popup;

    private static UserData Account => DataManager.UserData;

    public WindowResult Open(AdventureSweepResponse.ApplyResult applyResult, int useSweep, int stageProtoID)
    {
        var result = Show();
        var stage = DataManager.Stages[stageProtoID];
        mApplyResult = applyResult;
        mFrame.SetTitle(StringTable.GetStringFormatKey(StringConstants.SWEEP_COUNT, "Count", useSweep));
        AnalyticsHelper.LogStageSweep(stage.Difficulty, stage.Chapter, stage.Stage, useSweep);
        StartTask(CoWaitForResult(applyResult));
        return result;
    }

    /// <summary>The souls get their levels even if the player leaves for a battle before the bars have filled.</summary>
    public void Close()
    {
        mApplyResult?.ApplyPartySouls();
        Hide();
    }

    public override void OnBackButton() => Close();

    private IEnumerator CoWaitForResult(AdventureSweepResponse.ApplyResult result)
    {
        mRewardList.Show([], result.NormalItems);
        ApplyAccountLevel(result);
        yield return CoSetupSoulsExp(result);
        yield return PopupSoulCollectComplete.CoOpenEach(result.list_NewSouls);

        var windows = MainWindowLinker.Instance;
        windows.MainRootPanel.Refresh();
        windows.ChapterMapPanel.PrepareBattleDialog.RefreshTeamInfo(GameInstance.GameSave.StageTeamIndex);
    }

    private void ApplyAccountLevel(AdventureSweepResponse.ApplyResult result)
    {
        mCurrentLevelText.Text = $"Lv.{Account.AccountLevel}";
        result.ApplyUserData();
        mNextLevelText.Text = $"Lv.{Account.AccountLevel}";
        mExpBar.SetPercent(Account.TotalExpRequired > 0 ? (float)Account.Exp / Account.TotalExpRequired : 1);
        mNextLevelRoot.Active = result.AccountLevelUp;
        if (!result.AccountLevelUp)
            return;

        mNextLevelRoot.Pop();
        SoundManager.Instance.PlayUISound("Ui_LevelUp");
    }

    private IEnumerator CoSetupSoulsExp(AdventureSweepResponse.ApplyResult result)
    {
        var team = Account.GetParty(GameInstance.GameSave.StageTeamIndex + 1);
        mSouls.Setup([.. team.SoulIDs.Select(id => Account.AvailableSouls.GetValueOrDefault(id))], result.SoulExp);
        yield return Wait.Until(() => mSouls.IsAnimationDone);
        result.ApplyPartySouls();
    }
}
