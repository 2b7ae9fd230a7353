/*
 * Opens the sweep result and plays it out in a coroutine. Open titles the popup, logs the sweep
 * and starts CoWaitForResult, which shows the rewards, applies the account's gains, runs the
 * team's experience animation and then presents new souls. The game's data changes along the way,
 * through the result's own Apply methods, so the order of the steps decides which values are seen.
 * The main panel and the chapter map's team are refreshed last, after those changes.
 */
namespace Lanternfall.Game.Modes;

/// <summary>Shows what a sweep has brought: rewards, and experience for the account and the team.</summary>
public sealed partial class PopupSweepResult : WindowBase
{
    public override Type WindowType => Type.Popup;

    private static UserData Account => DataManager.UserData;

    public WindowResult Open(AdventureSweepResponse.ApplyResult applyResult, int useSweep, int stageProtoID)
    {
        var result = Show();
        var stage = DataManager.Stages[stageProtoID];
        mFrame.SetTitle(StringTable.GetStringFormatKey(StringConstants.SWEEP_COUNT, "Count", useSweep));
        AnalyticsHelper.LogStageSweep(stage.Difficulty, stage.Chapter, stage.Stage, useSweep);
        StartTask(CoWaitForResult(applyResult));
        return result;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    private IEnumerator CoWaitForResult(AdventureSweepResponse.ApplyResult result)
    {
        mRewardList.Show([], result.NormalItems, StringConstants.RESULT_NO_REWARDS_BY_CHANCE);
        ApplyAccountLevel(result);
        yield return CoSetupSoulsExp(result);
        yield return PopupSoulCollectComplete.CoOpenEach(result.list_NewSouls);

        var windows = MainWindowLinker.Instance;
        windows.MainRootPanel.Refresh();
        windows.ChapterMapPanel.PrepareBattleDialog.RefreshTeamInfo(GameInstance.GameSave.StageTeamIndex);
    }

    private void ApplyAccountLevel(AdventureSweepResponse.ApplyResult result)
    {
        // The old level must be read before ApplyUserData changes the account: going from 9 to 10
        // writes "Lv.9" here and "Lv.10" below.
        mCurrentLevelText.Text = $"Lv.{Account.AccountLevel}";
        result.ApplyUserData();
        mNextLevelText.Text = $"Lv.{Account.AccountLevel}";
        // 30 of 120 experience fills the bar to 0.25; a requirement of 0 shows it full and avoids
        // the division.
        mExpBar.SetPercent(Account.TotalExpRequired > 0 ? (float)Account.Exp / Account.TotalExpRequired : 1);
        mNextLevelRoot.Active = mLevelUpSparks.Active = result.AccountLevelUp;
        if (!result.AccountLevelUp)
            return;

        mNextLevelRoot.Pop();
        SoundManager.Instance.PlayUISound(Sounds.LevelUp);
    }

    /// <summary>Closing cuts the wait short, so that nothing is still to come once the player has moved on.</summary>
    private IEnumerator CoSetupSoulsExp(AdventureSweepResponse.ApplyResult result)
    {
        var team = Account.GetParty(GameInstance.GameSave.StageTeamIndex + 1);
        mSouls.Setup([.. team.SoulIDs.Select(id => Account.SoulAt(id))], result.SoulExp);
        // The souls' experience is applied after the wait, whether the animation finished or the
        // popup was closed.
        yield return Wait.Until(() => mSouls.IsAnimationDone || !IsCanvasActive);
        result.ApplyPartySouls();
    }
}
