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
                        Kit.Well(mScrollView, mText_Empty).Padding(4).Grow())
                    .Grow(),
                mSelectItemDialog)
            .Align(Align.Stretch);
    }
}
