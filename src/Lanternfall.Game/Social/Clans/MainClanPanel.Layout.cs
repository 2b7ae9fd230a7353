/*
 * Declares the clan screen's pages and builds its side menu and page area from that one table. The
 * menu holds two tab groups, one for members and one for players without a clan, and InitTab
 * activates one of them by membership. A tab's callback turns its index within the group into a
 * page type, which OnValueChangedTabs passes to SwitchTo. All pages lie in one stack, and SwitchTo
 * closes them before it opens the one wanted.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class MainClanPanel
{
    private const float SideWidth = 280;

    /// <summary>
    /// Every page with its tab, in the order of the tabs. The pages before <see cref="ClanTabType.Create"/> are a
    /// member's, the others for a player without a clan.
    /// </summary>
    private readonly ClanPage[] mPages =
    [
        new(ClanTabType.Info, new Tab(CLAN_TAB_INFO, Icons.Clan), new ClanTabInfo()),
        new(ClanTabType.Member, new Tab(CLAN_TAB_MEMBER, Icons.Friends), new ClanTabMember()),
        new(ClanTabType.Management, new Tab(CLAN_TAB_MANAGEMENT, Icons.Settings), new ClanTabManagement()),
        new(ClanTabType.Achievement, new Tab(CLAN_TAB_ACHIEVEMENT, Icons.Achievement), new ClanTabAchievement()),
        new(ClanTabType.Store, new Tab(CLAN_TAB_STORE, Icons.Store), new ClanTabStore()),
        new(ClanTabType.Create, new Tab(CLAN_TAB_CREATE, Icons.Lantern), new ClanTabCreate()),
        new(ClanTabType.Search, new Tab(CLAN_TAB_SEARCH, Icons.Search), new ClanTabSearch()),
        new(ClanTabType.SendJoin, new Tab(CLAN_TAB_SEND_JOIN, Icons.Mail), new ClanTabWaitJoin()),
    ];

    private TabGroup mClanTabGroup = null!;
    private TabGroup mNoneClanTabGroup = null!;

    private Tab mObj_ManagementTab => TabOf(ClanTabType.Management);

    protected override Node Build()
    {
        mClanTabGroup = TabGroupOf(isInClan: true).Named("Clan tabs");
        mNoneClanTabGroup = TabGroupOf(isInClan: false).Named("Clanless tabs");
        // The side menu's panel reaches down to the window's foot, as the page beside it does, so that no backdrop
        // shows under its few tabs.
        return Kit.FullPanel(LOBBY_CLAN, Close,
            Row(Theme.Padding,
                    Column(Theme.Padding, mClanTabGroup.Grow(), mNoneClanTabGroup.Grow()).Width(SideWidth),
                    Stack([.. mPages.Select(page => page.Page)]).Grow())
                .Align(Align.Stretch));
    }

    /// <summary>
    /// Rests on the enum's numbers: Info (0) to Store (4) lie below Create (5), while Search (6)
    /// and SendJoin (7) do not. A new member page therefore needs a number below Create.
    /// </summary>
    private static bool IsMemberPage(ClanTabType type) => type < ClanTabType.Create;

    private IEnumerable<ClanPage> PagesOf(bool isInClan) => mPages.Where(page => IsMemberPage(page.Type) == isInClan);

    private TabGroup TabGroupOf(bool isInClan)
    {
        // The callback indexes this array, so it must keep the order in which the buttons are
        // handed to SideTabs: index 1 of the clanless group is Search.
        var pages = PagesOf(isInClan).ToArray();
        foreach (var page in pages)
            page.Button.Named($"{page.Type}Tab");
        return Kit.SideTabs(index => OnValueChangedTabs(pages[index].Type), pages.Select(page => page.Button));
    }

    private TabGroup GroupOf(ClanTabType type) => IsMemberPage(type) ? mClanTabGroup : mNoneClanTabGroup;

    /// <summary>
    /// A position within the type's own group, not in mPages: Search is 1 here though it is the
    /// seventh page of the table. A type without a page gives -1.
    /// </summary>
    private int IndexInGroup(ClanTabType type) =>
        PagesOf(IsMemberPage(type)).Select(page => page.Type).ToList().IndexOf(type);

    /// <summary>
    /// Gives null for a type without a page, and SwitchTo then opens nothing; TabOf throws instead.
    /// </summary>
    private ClanTabBase? PageOf(ClanTabType type) => mPages.FirstOrDefault(page => page.Type == type)?.Page;

    private Tab TabOf(ClanTabType type) => mPages.First(page => page.Type == type).Button;

    private sealed record ClanPage(ClanTabType Type, Tab Button, ClanTabBase Page);
}
