/*
 * Prepares one campaign stage, from its details and rewards to the launch. Open stores the stage's
 * id, which each later read of Stage looks up again, then fills the stage, team and reward areas.
 * The team editor and the friend popup run as coroutines that wait for an answer and write it back
 * through RefreshTeamInfo and SetHelper. StartBattle and OnClickSweep check their conditions
 * first, and tell the player in a toast when the team is empty. The arrows to neighbouring stages
 * go through the chapter map.
 */
namespace Lanternfall.Game.Modes;

/// <summary>The last screen before a campaign battle: the stage, the team, a friend's help, and the start.</summary>
public sealed partial class PrepareBattleDialog : DialogBase
{
    private const int StageInfoTab = 0;

    private int mCurrentStageID;
    private int mCurrentTeamIndex;
    /// <summary>
    /// The helper handed to the launch, or null for a battle without one.
    /// </summary>
    private FriendData? mLastSelectedData;

    private static GameSaveData Save => GameInstance.GameSave;

    private static MainWindowLinker Windows => MainWindowLinker.Instance;

    private StageProto Stage => DataManager.Stages[mCurrentStageID];

    public void Open(int stageID, bool openSweep)
    {
        if (GameInstance.TutorialSave.IsOpenFirstChaptermap)
            StartTask(CoWaitFirstOpen());

        // The id must be set before the calls below, since the info tab, the heading, the team's
        // element marks and the rewards all read it or the Stage found by it.
        mCurrentStageID = stageID;
        SetHelper(null);
        // The tab is moved silently and its handler called by hand, so that the details load for
        // the new stage even when this tab was already selected.
        mInfoTabs.SelectTabWithoutCallback(StageInfoTab);
        OnChangedValueInfoTab(StageInfoTab);
        ShowStage();
        SetActiveCanvas(true);
        RefreshTeamInfo(Save.StageTeamIndex);
        SetupReward();
        if (openSweep)
            OnClickSweep();
    }

    public void Close()
    {
        SetActiveCanvas(false);
        mStageInfo.Close();
    }

    public void RefreshTeamInfo(int newIndex)
    {
        mTeamSlots.RefreshMyTeamInfo(newIndex, StageType.NONE, illust: true);
        mTeamSlots.SetupElement(Stage.ElementalType);
        mRepeatToggle.IsOn = Save.RepeatBattle;
        mLeaderSkill.Setup(mTeamSlots.GetSoulSlots(0).SoulData);
        mStartButton.HoldBack(mTeamEmpty, mTeamSlots.SoulSlotCount == 0 ? StringConstants.TOAST_TEAM_EMPTY : null);
        // Comes after HoldBack, because it reads whether the reason is showing; the two share one
        // place.
        mBoosters.Active = !mTeamEmpty.Active;
        // The index is kept in the save as well, so the next Open starts with the same team.
        mCurrentTeamIndex = Save.StageTeamIndex = newIndex;
    }

    public void SetupReward()
    {
        var first = Stage.FirstClearReward;
        mFirstRewardRoot.Active = first.Type != RewardType.NONE;
        // A stage with no progress yet counts as not cleared, so its reward bears no tick.
        mFirstRewardReceived.Active = mFirstRewardRoot.Active && Stage.Progress is { IsCleared: true };
        if (first.Type == RewardType.CARD_PIECE)
            mFirstRewardSlot.SetupCardPiece(first.ID, first.Count);
        else if (mFirstRewardRoot.Active)
            mFirstRewardSlot.SetupProtoItem(first.ID, first.Count);

        mDropList.CellData =
            DataManager.ItemDrops.GetWithGroupID(Stage.DropGroupID).ConvertAll(drop => drop.GetItemRepresentation(1));
    }

    public void StartBattle()
    {
        if (mTeamSlots.SoulSlotCount == 0)
            ToastManager.Show(StringConstants.TOAST_TEAM_EMPTY);
        else if (!StageLauncher.IsShortOfPoints(Stage, isBattle: false))
            StartTask(CoStartBattle(Stage));
    }

    public void OnClickSweep()
    {
        // Needs a stage that has progress. The checks run in order and the first that fails picks
        // the toast: with no sweeps left and no souls, the player hears of the sweeps.
        var progress = Stage.Progress!;
        if (!progress.OnAutoButtonAndSweep())
            ToastManager.Show(StringConstants.SWEEP_TOAST);
        else if (progress.SweepCount <= 0)
            ToastManager.Show(StringConstants.SWEEP_NOT_ENOUGH_COUNT);
        else if (mTeamSlots.SoulSlotCount == 0)
            ToastManager.Show(StringConstants.TOAST_TEAM_EMPTY);
        else
            Windows.SweepCountPopup.Open(mCurrentStageID);
    }

    public void OnTeamSettingButton() => StartTask(CoWaitForTeamSetting());

    public void OnClickFriendListSlot() => StartTask(CoWaitSettingFriendSlot());

    public void OnRepeatToggleButton(bool on) => Save.RepeatBattle = on;

    public void OnChangedValueInfoTab(int index)
    {
        mElementChart.Active = index != StageInfoTab;
        if (index == StageInfoTab)
            mStageInfo.Open(mCurrentStageID);
        else
            mStageInfo.Close();
    }

    /// <summary>
    /// Takes the neighbour as present: the arrow is active only where CanVisit accepts that stage.
    /// OpenNextStage relies on the same.
    /// </summary>
    public void OpenPrevStage() => MoveTo(Stage.PrevStage!);

    public void OpenNextStage() => MoveTo(Stage.NextStage!);

    private static void MoveTo(StageProto stage)
    {
        Windows.ChapterMapPanel.ShowChapterOf(stage);
        Windows.ChapterMapPanel.OpenPrepareBattle(stage.ID);
    }

    private void ShowStage()
    {
        mPrevStageButton.Active = CampaignProgress.CanVisit(Stage.PrevStage);
        mNextStageButton.Active = CampaignProgress.CanVisit(Stage.NextStage);
        mElementImage.Sprite = StaticResourceManager.Instance.AttributeSprites[Stage.ElementalType];
        mStageName.Text = Stage.NumberAndName;
        mStartButton.SetCost(Stage.BattlePoint);
    }

    private void SetHelper(FriendData? helper)
    {
        mLastSelectedData = helper;
        mHelperSlot.Setup(helper);
    }

    private IEnumerator CoWaitFirstOpen()
    {
        yield return PopupHelpTutorial.Instance.Open(HelpTutorialType.FirstOpenChapterMap);
        // Cleared after the help closes, and only then does the arrow point at the start button.
        GameInstance.TutorialSave.IsOpenFirstChaptermap = false;
        PopupTutorial.Instance.ShowArrow(mStartButton);
    }

    private IEnumerator CoWaitForTeamSetting()
    {
        StageMonsterViewer.Instance.Hide();
        var choice = Windows.TeamSettingPanel.Open(mCurrentTeamIndex, StageType.DUNGEON);
        yield return choice;
        // The monsters were hidden for the team editor. They return only if the details are still
        // open; with the element chart showing they stay hidden.
        if (mStageInfo.IsCanvasActive)
            StageMonsterViewer.Instance.Show(Stage);

        RefreshTeamInfo(choice.Value);
    }

    private IEnumerator CoWaitSettingFriendSlot()
    {
        var choice = Windows.HelperFriendPopup.Open();
        yield return choice;
        // A null answer clears the earlier helper.
        SetHelper(choice.Value);
    }

    /// <summary>
    /// The stage is passed in rather than read again, so the log names the stage that was started
    /// even if the dialog moves to another.
    /// </summary>
    private IEnumerator CoStartBattle(StageProto stage) =>
        StageLauncher.CoLaunch(stage, mLastSelectedData,
            onPaid: () => AnalyticsHelper.LogStageStart(stage.Difficulty, stage.Chapter, stage.Stage));
}
