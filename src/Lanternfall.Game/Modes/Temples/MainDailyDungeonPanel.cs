/*
 * Acts as the hub in front of the two temple panels. OpenPanel turns away accounts below the
 * unlock level, and otherwise shows the window, loads the door pictures, opens the first-visit
 * help if it is still due and writes the entry counts. The click handlers open the class or
 * element panel without closing this one.
 */
namespace Lanternfall.Game.Modes;

/// <summary>The way into the temples: today's free and paid entries of both kinds, and a door to each.</summary>
public sealed partial class MainDailyDungeonPanel : WindowBase
{
    /// <summary>
    /// These are indices into the label and picture arrays, so a door's number must match its place
    /// in each of them.
    /// </summary>
    private const int ClassTemples = 0;
    private const int ElementTemples = 1;

    private WindowResult? mResult;

    public override Type WindowType => Type.Panel;

    private static ProtoGameSettings Settings => DataManager.GameSettings;

    /// <param name="isOpenPrepare">Not used: the hub has no dialog of its own.</param>
    public WindowResult Open(bool isOpenPrepare) => OpenPanel(false);

    public WindowResult OpenPanel(bool isOpenPrepare)
    {
        if (DataManager.UserData.AccountLevel < Settings.ContentsUnlockLevel_DailyDungeon)
        {
            InterfaceUtility.ShowContentUnlockAccountLevelPopup(
                StringConstants.MAIN_CONTENTSLOCK_DAILY, Settings.ContentsUnlockLevel_DailyDungeon);
            return WindowResult.Refused();
        }

        mResult = Show();
        ShowDoors();
        if (GameInstance.TutorialSave.IsOpenFirstDailyDungeon)
        {
            // Cleared before the help opens, so the next visit skips it.
            GameInstance.TutorialSave.IsOpenFirstDailyDungeon = false;
            PopupHelpTutorial.Instance.Open(HelpTutorialType.FirstOpenDailyDungeon);
        }

        var today = DataManager.UserData.DailyDungeon;
        ShowCounts(ClassTemples, today.FreeCount, today.TotalCount);
        ShowCounts(ElementTemples, today.FreeAttrCount, today.TotalAttrCount);
        return mResult;
    }

    public void Close()
    {
        Hide();
        mResult = null;
    }

    public override void OnBackButton() => Close();

    public void OnClickClassDailyDungeon() => MainWindowLinker.Instance.ClassDailyDungeonPanel.OpenPanel(false);

    public void OnClickAttributeDailyDungeon() => MainWindowLinker.Instance.AttributeDailyDungeonPanel.Open(false);

    private void ShowCounts(int kind, int freeLeft, int totalLeft)
    {
        mText_FreeCount[kind].Text = $"{freeLeft}/{Settings.DailyDungeonFreeTotalCount}";
        // The total includes the free entries: 5 left with 2 of them free shows 3 paid.
        mText_PayCount[kind].Text = $"{totalLeft - freeLeft}/{Settings.DailyDungeonPayTotalCount}";
    }
}
