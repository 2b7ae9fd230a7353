/*
 * Drives the chapter window. Opening a chapter or a stage goes through Refresh, which picks the
 * map, sets the arrows and toggles, settles on an open difficulty and fills in the stages and the
 * reward; OpenStage then goes on to the battle dialog. Map and dialog take turns: opening the
 * dialog stops the map page from being drawn, and closing it brings the page back. Three fields
 * hold the current stage, chapter and difficulty, and the arrows take their targets from the
 * current stage.
 */
namespace Lanternfall.Game.Modes;

/// <summary>One chapter on one difficulty: its stages, its reward, and the dialog that prepares for battle.</summary>
public sealed partial class MainChapterMapPanel : WindowBase
{
    private int mCurrentStageID;
    private int mCurrentChapterID;
    private StageDifficulty mCurrentDifficulty;

    public override Type WindowType => Type.Panel;

    private StageProto CurrentStage => DataManager.Stages[mCurrentStageID];

    /// <summary>Opens on the highest difficulty that the player has reached in the chapter.</summary>
    public void OpenChapter(int chapterId)
    {
        Show();
        Refresh(chapterId, CampaignProgress.HighestDifficulty(chapterId));
    }

    public void OpenStage(int stageProtoId)
    {
        var stage = DataManager.Stages[stageProtoId];
        Show();
        Refresh(stage.Chapter, stage.Difficulty);
        // Has to follow Refresh, which closes the dialog and moves the current stage to the first
        // of its difficulty.
        OpenPrepareBattle(stageProtoId);
    }

    /// <summary>Prepares the stage to continue; while no stage is open, shows the world map instead.</summary>
    public void OpenLastStage()
    {
        if (CampaignProgress.StageToContinue(GameInstance.GameSave.LastPlayedStageID) is { } stageID)
            OpenStage(stageID);
        else
            MainWindowLinker.Instance.MainWorldMapPanel.Open();
    }

    public void OpenPrepareBattle(int stageID)
    {
        // Set before the lock check, because CurrentStage looks up this ID.
        mCurrentStageID = stageID;
        CloseAllDialog();
        // A locked stage ends here with the map in view and the last played stage unchanged.
        if (CurrentStage.LockType == ProtoLockType.Locked)
        {
            ToastManager.Show(StringConstants.PROTO_LOCKED_CONTENTS);
            return;
        }

        GameInstance.GameSave.LastPlayedStageID = stageID;
        ShowMap(false);
        PrepareBattleDialog.Open(stageID, openSweep: false);
    }

    /// <summary>Shows the chapter on that difficulty, or on the highest below it that is open.</summary>
    public void Refresh(int chapterID, StageDifficulty difficulty)
    {
        ShowChapter(chapterID);
        // The first stage speaks for the whole chapter: its PrevChapter and NextChapter decide
        // which arrows show and where they lead. First throws if the chapter has no stage on that
        // difficulty.
        mCurrentStageID = CampaignProgress.StagesOf(chapterID, difficulty).First().ID;
        mPrevChapterButton.Active = CampaignProgress.CanVisit(CurrentStage.PrevChapter);
        mNextChapterButton.Active = CampaignProgress.CanVisit(CurrentStage.NextChapter);
        foreach (var toggle in mDifficultyButtonList)
        {
            var (opened, _, total) = CampaignProgress.Tally(chapterID, toggle.Difficulty);
            toggle.SetClickable(opened > 0, opened, total);
        }

        // Steps down past closed difficulties and stops at Easy without testing it. Asked for two
        // steps above Easy while only Easy has opened stages, it steps down twice. The loop above
        // must run first, since it sets IsClickable from this chapter's tally.
        while (difficulty > StageDifficulty.Easy && ToggleOf(difficulty) is not { IsClickable: true, Active: true })
            difficulty--;

        ShowDifficulty(chapterID, difficulty);
        CloseAllDialog();
    }

    public void ApplyDifficulty(StageDifficulty difficulty)
    {
        if (difficulty != mCurrentDifficulty)
            Refresh(mCurrentChapterID, difficulty);
    }

    /// <summary>
    /// The null-forgiving mark relies on Refresh, which leaves the arrow active only if CanVisit
    /// accepted this stage.
    /// </summary>
    public void OnClickPrevChapter() => ShowChapterOf(CurrentStage.PrevChapter!);

    public void OnClickNextChapter() => ShowChapterOf(CurrentStage.NextChapter!);

    /// <summary>Turns to the map that the stage is on, unless that is the one shown.</summary>
    public void ShowChapterOf(StageProto stage)
    {
        if (stage.Chapter != mCurrentChapterID || stage.Difficulty != mCurrentDifficulty)
            Refresh(stage.Chapter, stage.Difficulty);
    }

    public void CloseAllDialog()
    {
        PrepareBattleDialog.Close();
        ShowMap(true);
    }

    public void Close()
    {
        CloseAllDialog();
        Hide();
    }

    /// <summary>
    /// Goes back one step at a time: from the dialog to the map, and from the map out of the
    /// window.
    /// </summary>
    public override void OnBackButton()
    {
        if (PrepareBattleDialog.IsCanvasActive)
            CloseAllDialog();
        else
            Close();
    }

    /// <summary>Behind the dialog only the drawing stays, darkened, which costs less than a sheet laid over it.</summary>
    private void ShowMap(bool isInFront)
    {
        mMapPage.Drawn = isInFront;
        mFrame.Backdrop.Color = isInFront ? Color.White : Theme.Quiet.Darker(0.5f);
    }

    private void ShowChapter(int chapterID)
    {
        mFrame.Title.SetText(StringConstants.CHAPTER_NAMES[chapterID - 1]);
        mFrame.Backdrop.Sprite = CampaignArt.ChapterMap(chapterID);
        foreach (var map in mChapters)
            map.SetActiveCanvas(map.Chapter == chapterID);
    }

    private void ShowDifficulty(int chapterID, StageDifficulty difficulty)
    {
        mCurrentChapterID = chapterID;
        mCurrentDifficulty = difficulty;
        var (_, cleared, total) = CampaignProgress.Tally(chapterID, difficulty);
        mClearReward.Setup(chapterID, difficulty, cleared, total);
        MarkCurrentDifficulty();
        // Sorted by stage number because the map hands stages to its buttons by position.
        mChapters[chapterID - 1]
            .Refresh([.. CampaignProgress.StagesOf(chapterID, difficulty).OrderBy(stage => stage.Stage)], this);
    }

    /// <summary>
    /// Set without notifying, so that a mark made by code does not come back through
    /// OnDifficultyButton.
    /// </summary>
    private void MarkCurrentDifficulty() => ToggleOf(mCurrentDifficulty).SetWithoutNotify(true);

    private void OnDifficultyButton(StageDifficulty difficulty, bool isOn)
    {
        // A toggle that is turned off reports here too, but only the one turned on picks a map.
        if (!isOn)
            return;

        // Easy passes unchecked, so the code below can count on a lower difficulty to name.
        if (difficulty == StageDifficulty.Easy || ToggleOf(difficulty).IsClickable)
        {
            ApplyDifficulty(difficulty);
            return;
        }

        var below = StringTable.GetString(StringConstants.STAGE_DIFFICULTIES[difficulty - 1]);
        ToastManager.Show(
            StringTable.GetStringFormatKey(StringConstants.TOAST_CHAPTER_DIFFICULTY_CLOSE, "Difficulty", below));
        // The press has marked the closed toggle, so the mark returns to the difficulty still
        // shown.
        MarkCurrentDifficulty();
    }

    private StageDifficultyToggle ToggleOf(StageDifficulty difficulty) =>
        mDifficultyButtonList.First(toggle => toggle.Difficulty == difficulty);
}
