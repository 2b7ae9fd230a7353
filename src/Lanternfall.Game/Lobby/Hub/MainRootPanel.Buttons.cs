/*
 * Presses in the lobby end here, and nearly all of them open another window that is looked up
 * through MainWindowLinker at the moment of the press. The handlers that need nothing from the
 * panel are static, which lets the field initialisers of its buttons take them as callbacks, where
 * an instance method would not compile. The event button and the fold toggle change the panel's
 * own nodes, so they are instance methods and need those nodes to be built.
 */
namespace Lanternfall.Game.Lobby;

// Where the lobby's buttons lead. A mode's panel checks for itself whether the account's level opens it.
public sealed partial class MainRootPanel
{
    public static void OnClickBattle() => MainWindowLinker.Instance.MainWorldMapPanel.Open();

    public static void OnClickArena() => MainWindowLinker.Instance.ArenaPanel.Open();
    public static void OnClickDailyDungeon() => MainWindowLinker.Instance.DailyDungeonPanel.Open(false);

    public static void OnClickInfinityTower() => MainWindowLinker.Instance.InfinityTowerPanel.Open();

    public static void OnClickRaid() => MainWindowLinker.Instance.RaidPanel.Open();

    public static void OnClickPractice() => MainWindowLinker.Instance.PracticePopup.Open();

    public static void OnClickDispatch() => MainWindowLinker.Instance.DispatchPanel.Open();

    public static void OnClickInventory() => MainWindowLinker.Instance.InventoryPanel.Open();

    public static void OnClickSummon() => MainWindowLinker.Instance.SummonPanel.Open();

    public static void OnClickShop() => MainWindowLinker.Instance.StorePanel.Open();

    public static void OnClickMakeItem() => MainWindowLinker.Instance.MakeItemPanel.OpenPanel(0);

    public static void OnClickProfileButton() => MainWindowLinker.Instance.MainProfileSettingPanel.Open();

    public static void OnClickStory() => MainWindowLinker.Instance.StoryPanel.Open();

    public static void OnClickQuest() => MainWindowLinker.Instance.QuestPanel.Open();

    public static void OnClickAchievement() => MainWindowLinker.Instance.AchievementPanel.Open();

    public static void OnClickAttendance() => MainWindowLinker.Instance.DailyAttendRewardPopup.Open();

    /// <summary>
    /// A press by hand opens the popup without the skip toggle; DoInitalJobs passes true when it
    /// offers the same popup unasked.
    /// </summary>
    public static void OnClickSpecialAccessReward() =>
        MainWindowLinker.Instance.SpecialConnectRewardPopup.Open(withSkipToggle: false);

    public static void OnClickStayLogin() => MainWindowLinker.Instance.StayConnectRewardPopup.Open();

    public static void OnClickLibrary() => MainWindowLinker.Instance.LibraryPanel.Open();

    public static void OnClickFriend() => MainWindowLinker.Instance.FriendPanel.Open();

    public static void OnClickClan() => MainWindowLinker.Instance.ClanPanel.OpenPanel();
    public static void OnClickSouls() => MainWindowLinker.Instance.SoulPanel.Open();

    public static void OnClickMailBoxPopup() => MainWindowLinker.Instance.MailBoxPopup.Open();

    public static void OnClickChatting() => MainWindowLinker.Instance.ChattingPopup.Open(ChattingPopup.TabType.All);

    public static void OnClickGameSetting() => MainWindowLinker.Instance.GameSettingPopup.Open();

    /// <summary>
    /// Leads out to the browser instead of to a window of the game.
    /// </summary>
    public static void OnClickNotice() => BrowserLink.Open(NetworkManager.NoticeURL);

    public void OnClickEventButton()
    {
        MainWindowLinker.Instance.NoticePopup.Open();
        // Opening the popup counts as having seen the events. DoInitalJobs lights the badge again
        // once the account's daily refresh time has passed.
        mNewEventIcon.Active = false;
    }

    /// <param name="isOn">True folds the side buttons away.</param>
    public void OnValueChangedToggle(bool isOn)
    {
        // The unfold button carries mRightCloseIcon, so that badge shows only while the side
        // buttons are folded away.
        mButtonOpen.Active = isOn;
        mButtonClose.Active = !isOn;
        mSideButtons.Active = !isOn;
        // Despite its name, the saved flag is true while the buttons are folded. OnFocusIn passes
        // it back through this method, so both must keep the same sense.
        Save.IsOpenMainTab = isOn;
    }
}
