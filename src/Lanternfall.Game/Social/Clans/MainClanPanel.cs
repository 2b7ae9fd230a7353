using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>
/// The lobby's clan screen. A member sees the clan's own pages, a player without a clan the pages to found, find and
/// apply to one. The panel keeps the player's clan record fresh, and the page tabs follow it, also while it is closed.
/// </summary>
public sealed partial class MainClanPanel : WindowBase
{
    /// <summary>A page of the panel; the number is the one that tutorials and links carry.</summary>
    public enum ClanTabType
    {
        Info = 0,
        Member = 1,
        Management = 2,
        Achievement = 3,
        Store = 4,
        Create = 5,
        Search = 6,
        SendJoin = 7,
    }

    public override Type WindowType => Type.Panel;

    public void Open() => OpenPanel();

    public WindowResult OpenPanel()
    {
        var level = DataManager.GameSettings.ContentsUnlockLevel_Clan;
        if (DataManager.UserData.AccountLevel < level)
        {
            InterfaceUtility.ShowContentUnlockAccountLevelPopup(MAIN_CONTENTSLOCK_CLAN, level);
            return WindowResult.Refused();
        }

        var result = Show();
        RefreshClanInfo();
        return result;
    }

    /// <summary>Reads the player's clan again and sets the tabs for it. The chat calls it when others change it.</summary>
    public void RefreshClanInfo() => StartTask(ClanRecord.CoRefresh(InitTab));

    public void Close()
    {
        Hide();
        CloseTabs();
    }

    public override void OnBackButton() => Close();

    /// <summary>Shows the tabs that the player's membership allows, and opens the first of them.</summary>
    public void InitTab()
    {
        var isInClan = ClanRecord.IsInClan;
        mClanTabGroup.Active = isInClan;
        mNoneClanTabGroup.Active = !isInClan;
        mObj_ManagementTab.Active = isInClan && ClanRecord.IsManager;

        var first = isInClan ? ClanTabType.Info : ClanTabType.Create;
        GroupOf(first).SelectTabWithoutCallback(IndexInGroup(first));
        SwitchTo(first);
    }

    public void OnValueChangedTabs(ClanTabType type) => SwitchTo(type);

    /// <summary>Every page is closed first; a page loads its own data each time it opens.</summary>
    private void SwitchTo(ClanTabType type)
    {
        CloseTabs();
        PageOf(type)?.Open(InitTab);
    }

    private void CloseTabs()
    {
        foreach (var page in mPages)
            page.Page.Close();
    }
}
