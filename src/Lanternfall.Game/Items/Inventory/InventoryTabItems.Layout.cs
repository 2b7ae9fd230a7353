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
        mScrollView = new InventoryScrollView(onCell, item => item == mSelectItemDialog.ShownItem).Named("Items");
        mScrollView.ShowVacantPlaces(Kit.VacantSlot);
        mJobTabGroup = Kit.ClassTabs(onJobTab);
        return Row(Theme.Padding,
                Column(Theme.Gap,
                        Row(Theme.Gap,
                                mJobTabGroup.Width(JobTabsWidth),
                                Spacer(),
                                Kit.Icon(Icons.Inventory, 32),
                                mText_ItemCount.Named("ItemCount"),
                                countEnd)
                            .Height(Theme.ControlHeight),
                        // The grid stands on a panel of its own, its free places drawn, so that no storeroom shows
                        // through behind a few items.
                        Kit.Panel(Kit.Well(mScrollView, mText_Empty).Padding(4).Grow()).Padding(Theme.Gap).Grow())
                    .Grow(),
                mSelectItemDialog)
            .Align(Align.Stretch);
    }
}
