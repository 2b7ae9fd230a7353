/*
 * Lays out the item page: class tabs, count and grid on the left, the detail area on the right.
 * Taps on tabs and cells go straight to the constructor's callbacks, so the owner of the page
 * decides what follows, such as calling CheckCellData. OnWake and Open use the grid and the tabs,
 * so Build has to run before them.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class InventoryTabItems
{
    private const float JobTabsWidth = 420;

    private readonly Label mText_ItemCount = Kit.Strong().OneLine();
    private readonly EmptyNote mText_Empty = Kit.EmptyNote(INVENTORY_EMPTY);
    private readonly InventoryDetailDialog mSelectItemDialog = new();
    private InventoryScrollView mScrollView = null!;
    private TabGroup mJobTabGroup = null!;

    protected override Node Build()
    {
        // The test reads ShownItem whenever a cell updates its marks, so after the detail changes,
        // the rim moves only once UpdateSelection or a reload runs.
        mScrollView = new InventoryScrollView(onCell, item => item == mSelectItemDialog.ShownItem).Named("Items");
        mScrollView.ShowVacantPlaces(Kit.VacantSlot);
        mJobTabGroup = Kit.ClassTabs(onJobTab);
        // The grid and its header stand on a panel of their own beside the detail, its free places drawn, so that
        // no storeroom shows through behind a few items.
        return Kit.Tray(Row(Theme.Padding,
                Kit.Panel(Column(Theme.Gap,
                            Row(Theme.Gap,
                                    mJobTabGroup.Width(JobTabsWidth),
                                    Spacer(),
                                    Kit.Icon(Icons.Inventory, 32),
                                    mText_ItemCount.Named("ItemCount"),
                                    countEnd)
                                .Height(Theme.ControlHeight),
                            Kit.Well(mScrollView, mText_Empty).Padding(4).Grow()))
                    .Padding(Theme.Gap)
                    .Grow(),
                mSelectItemDialog)
            .Align(Align.Stretch));
    }
}
