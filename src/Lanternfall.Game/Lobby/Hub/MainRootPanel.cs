/*
 * Runs the lobby from the moment it is added: it reopens the screen of the last battle, starts the
 * server jobs, fills in the account's details and then lets the controls slide in. Each return of
 * focus brings badges, missions, fold state and illustration up to date. Account and save data are
 * read afresh through static properties, so the panel keeps no copy that could go stale. A
 * separate task polls for mail.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

/// <summary>The lobby: the root window between battles, with a button for every screen.</summary>
public sealed partial class MainRootPanel : RootPanelBase
{
    private const string FocusInTrigger = "FocusIn";
    private const float EntranceDelaySeconds = 1;

    /// <summary>The buttons that a tutorial can point at.</summary>
    public enum TutorialObjType
    {
        Clan,
        InfinityTower,
        Arena,
        DailyDungeon,
        Battle,
    }

    private static UserData Account => DataManager.UserData;

    private static GameSaveData Save => GameInstance.GameSave;

    /// <summary>
    /// Battle has no arm of its own: it and any value not listed get the battle button, so a new
    /// member needs an arm here to be pointed at.
    /// </summary>
    public Node GetTutorialRect(TutorialObjType type) => type switch
    {
        TutorialObjType.Clan => mClanButton,
        TutorialObjType.InfinityTower => mTowerButton,
        TutorialObjType.Arena => mArenaButton,
        TutorialObjType.DailyDungeon => mDailyDungeonButton,
        _ => mBattleButton,
    };

    /// <summary>Redraws what follows the account's name, level and representative soul.</summary>
    public void Refresh()
    {
        mPlayerCard.Refresh();
        RefreshContentsLockButtons();
    }

    public void OnMailTabOpened() => mNewMailIcon.Active = false;

    public override void OnAfterAdd()
    {
        base.OnAfterAdd();
        OpenLastPlayedBattlePanel();
        StartTask(DoInitalJobs());
    }

    public override void OnFocusIn(bool fromBackground)
    {
        base.OnFocusIn(fromBackground);
        // The soul mark is worked out only on a return from the background; for a fresh lobby
        // OnFirstFrame does it. It comes before RefreshNewMarkIcons, which reads the result.
        if (fromBackground)
            RefreshNewSoulMark();

        RefreshNewMarkIcons();
        mTodayMissions.SetupTodayMissions();
        OnValueChangedToggle(Save.IsOpenMainTab);
        mIllustration.UpdateMainCharacter();
    }

    public override void OnBackButton()
    {
        // While the guide's web view is showing, the back key must not raise the question about
        // quitting.
        if (MainWindowLinker.Instance.GuidePopup.WebHandler.IsVisible())
            return;

        GlobalPopupManager.Instance.Open(POPUP_TITLE_NOTICE, DIALOG_QUIT_GAME, CONFIRM, CANCEL, onComplete: isYes =>
        {
            if (isYes)
                GameInstance.QuitGame();
        });
    }

    protected override void OnEnable() => StartTask(CheckMail());

    protected override void OnFirstFrame()
    {
        // Holds for the whole run of the game, so later loads of the lobby leave the foreground
        // time and the running checker alone.
        if (!GameInstance.Get().IsStartedPlaytimeChecker)
        {
            Save.LastForegroundTime = Clock.UtcNow;
            GameInstance.Get().StartPlaytimeChecker();
        }

        mIllustration.ShowRandomSoul();
        Refresh();
        RefreshNewSoulMark();
        SoundManager.Instance.PlayBgSound(BgmSoundType.Lobby);
        StartTask(CoEnter());
    }

    private static void OpenLastPlayedBattlePanel()
    {
        // Without a pending battle there is nothing to return to.
        if (GameInstance.NextBattleInfo is not { } battle)
            return;

        // Keeps the reopened windows from sounding as though the player had opened them.
        WindowSound.Mute = true;
        if (battle.Type != StageType.NONE)
            battle.MoveToMainContents();
        WindowSound.Mute = false;
        // Done even for a battle of type NONE, so that the next load doesn't act on the same
        // battle again.
        GameInstance.SetBattleInfo(null);
    }

    /// <summary>
    /// The early unlock takes the lock count to -1 once the panel is pushed. That keeps the pointer off the buttons
    /// until they slide in, while the back key already works.
    /// </summary>
    private IEnumerator CoEnter()
    {
        UnlockInput();
        yield return Wait.RealSeconds(EntranceDelaySeconds);
        LockInput();
        mAnimator.SetTrigger(FocusInTrigger);
    }

    /// <summary>
    /// Part of Refresh because the locks compare these levels with the account's, which may have
    /// risen.
    /// </summary>
    private void RefreshContentsLockButtons()
    {
        var settings = DataManager.GameSettings;
        mClanButton.ShowUnlockLevel(settings.ContentsUnlockLevel_Clan);
        mArenaButton.ShowUnlockLevel(settings.ContentsUnlockLevel_Arena);
        mTowerButton.ShowUnlockLevel(settings.ContentsUnlockLevel_InfinityTower);
        mDailyDungeonButton.ShowUnlockLevel(settings.ContentsUnlockLevel_DailyDungeon);
        mDispatchButton.ShowUnlockLevel(settings.ContentsUnlockLevel_Dispatch);
    }

    private void RefreshNewSoulMark() =>
        mNewSoulIcon.Active = MainLibraryPanel.HasNewSoul() || MainLibraryPanel.HasUpgradableSoul();

    private void RefreshNewMarkIcons()
    {
        mNewAchievementIcon.Active = AchievementPanel.HasRewardableAchievement();
        mNewQuestIcon.Active = QuestPanel.HasRewardableQuest();
        mFreeSummonIcon.Active = SummonStorePanel.HasFreeSoulTicket() || SummonStorePanel.HasFreeRuneTicket();
        // Must stay last, since it combines marks set above with the soul mark from
        // RefreshNewSoulMark.
        mRightCloseIcon.Active = mNewAchievementIcon.Active || mNewQuestIcon.Active || mNewSoulIcon.Active;
    }
}
