namespace Lanternfall.Game.Items;

/// <summary>A list of owned pieces of equipment.</summary>
public sealed class EquipScrollView(Action<int>? onCellClick = null)
    : ReuseScroller<ItemData>(RewardScrollView.Grid, () => new EquipListCell(), onCellClick);

/// <summary>
/// A piece of equipment in a list, with marks for chosen and new; its slot shows the enchant level in its own corner.
/// </summary>
public sealed class EquipListCell : ItemCell
{
    private readonly Node mSelectedMark = Kit.SelectionMark();
    // At the foot, on the left: the slot shows the tier in its top right corner and the enchant level in its bottom right.
    private readonly Node mNewMark = Kit.Tag(StringConstants.SOUL_NEW, Theme.Gold).Floating().At(Anchor.BottomLeft, -2, -2);
    private int mShownEnchant;

    public override void OnSelectionUpdate(bool selected)
    {
        mSelectedMark.Active = selected;
        mNewMark.Active = Item is { IsNewlyAdded: true };
    }

    /// <summary>An enchant changes the item in place, so the slot is drawn again when its level moves.</summary>
    protected override void ShowMarks(ItemData item)
    {
        if (item.EnchantLevel != mShownEnchant)
            Slot.SetupItemData(item);

        mShownEnchant = item.EnchantLevel;
    }

    protected override Node Build() => Kit.Pressable(InvokeCellClick, Slot, mSelectedMark, mNewMark);
}
