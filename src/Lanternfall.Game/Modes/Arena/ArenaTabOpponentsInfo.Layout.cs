/*
 * Lays out the page of opponents: tabs and a nation picker above, the list in the middle, and
 * refresh, tickets and the fight button below. Build creates the controls that need callbacks and
 * keeps them in fields, which are null until it has run. The list alone grows in height, between
 * the two rows.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

public sealed partial class ArenaTabOpponentsInfo
{
    private ArenaOpponentsScrollView mScrollView = null!;
    private readonly Label mText_Refresh = Kit.Small().OneLine();
    private readonly EmptyNote mText_Empty = Kit.EmptyNote(ARENA_FRIENDS_EMPTY).Hidden();
    private DropDown mDropdown_Nation = null!;
    private readonly Image mNationFlag = Kit.Icon(size: 28);
    private readonly Amount mObj_ArenaTicket = Kit.Amount(Icons.ArenaTicket);
    private TabGroup mTabGroup_Area = null!;
    private TextButton mButton_Start = null!;
    private ScrollButton mButton_Refresh = null!;
    /// <summary>
    /// Holds the flag and the drop-down together, so that one switch shows or hides both; it starts
    /// hidden.
    /// </summary>
    private Node mNationRoot = null!;

    /// <summary>
    /// Replaces StartRefresh while it is set. The button reads it at each press, so it can be set
    /// or cleared after Build.
    /// </summary>
    public Action? RefreshAction { get; set; }

    /// <summary>A list has brought the player's current standing.</summary>
    public Action? StandingChanged { get; set; }

    protected override Node Build()
    {
        // The test reads mLastSelectedData whenever it is called, so a later choice counts without
        // setting the function again.
        mScrollView = new(OnClickCell) { IsSelectedFunc = opponent => opponent == mLastSelectedData };
        mDropdown_Nation = new KitDropDown(OnValueChangedNation);
        return Column(Theme.Gap,
            Row(Theme.Gap,
                mTabGroup_Area = Kit.Tabs(OnValueChangedTab,
                [
                    new Tab(ARENA_TAB_LOCAL, Icons.Home),
                    new Tab(ARENA_TAB_WORLD, Icons.Globe),
                    new Tab(ARENA_TAB_FRIENDS, Icons.Friends),
                ]).Grow(),
                mNationRoot = Row(Theme.Gap, mNationFlag, mDropdown_Nation.Width(156)).Hidden()),
            Kit.Well(mScrollView, mText_Empty).Padding(2).Grow(),
            Row(Theme.Padding,
                    mButton_Refresh = Kit.IconButton(Icons.Refresh, () => (RefreshAction ?? StartRefresh)(),
                        Theme.ControlHeight).Named("Refresh"),
                    mText_Refresh.Width(120),
                    Stack(mObj_ArenaTicket).Grow(),
                    mButton_Start = Kit.MainButton(ARENA_FIGHT, OnClickGameStart, Icons.Sword).Width(232)
                        .Named("Fight"))
                .Height(Theme.ButtonHeight));
    }
}
