/*
 * Builds the soul panel's three columns: the sortable roster, the chosen soul with what it wears,
 * and a stack of pages under their tabs. Each control reports to a handler in the class's other
 * half, which saves the choice, sorts the list again or switches the page. Several handlers cast a
 * control's index to an enum, so the order of entries here carries meaning.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

public sealed partial class MainSoulPanel
{
    private const float ListWidth = 360;
    private const float PageWidth = 452;

    private readonly Label mOwnedSoulCountText = Kit.Strong().OneLine();
    private readonly Image mImage_JobIcon = Kit.Icon(size: 32);
    private Toggle mSortOrderToggle = null!;
    private DropDown mSubSortDropDown = null!;
    private Toggle mSortingButtonToggle = null!;
    private Node mSortingButtons = null!;
    private SoulScrollView mScrollView = null!;
    private TabGroup mSoulTypeTabGroup = null!;
    private TabGroup mSoulPageTabGroup = null!;
    private SoulTabBase[] mSoulTabs = null!;
    private SoulTabInfo mMainTab = null!;
    private PanelFrame mFrame = null!;

    protected override Node Build()
    {
        mSortOrderToggle = new SortDirectionToggle(OnOrderChange);
        // The chosen index is cast to SoulSortSubOrder and saved, so the names must keep that
        // enum's order.
        mSubSortDropDown = Kit.DropDown(OnSubOrderChange, [.. SOUL_SORT_NAMES]).Named("SortKey");
        mSortingButtonToggle = Kit.Chip(SOUL_PANEL_SORT, OpenSortingButtons, Icons.Sort).Named("Sorting");
        mSortingButtons = Row(Theme.Gap, mSubSortDropDown.Grow(), mSortOrderToggle);
        mScrollView = new(OnCellClicked);
        mScrollView.SetEmptyText(SOUL_LIST_EMPTY);
        mScrollView.SetEndText(SOUL_LIST_NOTE);
        mSoulTypeTabGroup = Kit.ClassTabs(OnCharacterTypeChange);
        // Kept out of mSoulTabs, so that RefreshTabs does not close it when the page changes.
        mMainTab = new SoulTabInfo(this);
        // Must follow TabType: StatTab, for one, casts entry 0 to SoulTabStat, and a swapped entry
        // would make such a cast throw.
        mSoulTabs =
            [new SoulTabStat(), new SoulTabSkill(), new SoulTabEquip(this), new SoulTabRune(this), new SoulTabCostume()];
        // A tab's position is the number RefreshTabs gets, so these follow the order of mSoulTabs:
        // Equipment passes 2, which opens SoulTabEquip and closes the others.
        mSoulPageTabGroup = Kit.Tabs(RefreshTabs,
        [
            new Tab(SOUL_TAB_STATS).Named("Stats"),
            new Tab(SOUL_TAB_SKILLS).Named("Skills"),
            new Tab(SOUL_TAB_EQUIPMENT).Named("Equipment"),
            new Tab(SOUL_TAB_RUNES).Named("Runes"),
            new Tab(SOUL_TAB_COSTUME).Named("Costume"),
        ]);
        return mFrame = Kit.FullPanel(SOUL_PANEL_TITLE, Close,
                Row(Theme.Padding,
                    Roster().Width(ListWidth),
                    mMainTab.Grow(),
                    Column(Theme.Gap, mSoulPageTabGroup, Stack(mSoulTabs).Grow()).Width(PageWidth)))
            .WithGuide(WebGuideLinkType.Soul)
            .With(frame => frame.Backdrop.Sprite = LobbyArt.SoulSanctum);
    }

    /// <summary>
    /// Reads the controls from their fields, so Build calls it only after assigning them.
    /// </summary>
    private Node Roster() =>
        Kit.Panel(Column(Theme.Gap,
                Row(Theme.Gap,
                    Kit.Icon(Icons.Souls, 32),
                    mOwnedSoulCountText.Named("OwnedCount"),
                    mImage_JobIcon,
                    Spacer(),
                    mSortingButtonToggle),
                mSortingButtons,
                mSoulTypeTabGroup,
                Kit.Well(mScrollView).Padding(0).Grow()))
            .Padding(12);
}
