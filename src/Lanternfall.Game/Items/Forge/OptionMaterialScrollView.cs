namespace Lanternfall.Game.Items;

/// <summary>The materials that an option change can use up.</summary>
public sealed class OptionMaterialScrollView : ReuseScroller<ItemData>
{
    public OptionMaterialScrollView(Action<int> onCellClick)
        : base(RewardScrollView.Grid, () => new PopupItemOptionChangeListCell(), onCellClick) =>
        ShowVacantPlaces(Kit.VacantSlot);
}

/// <summary>A material for an option change: a stack with its amount, or a piece of equipment with its level.</summary>
public sealed class PopupItemOptionChangeListCell : ReuseCell<ItemData>
{
    private readonly ItemSlot mSlot = new(toolTip: ToolTipPress.Long);
    private readonly Node mSelectedMark = Kit.SelectionMark();
    private ItemData? mItemData;

    public override void UpdateContent(ItemData item)
    {
        if (item == mItemData)
            return;

        mItemData = item;
        Name = $"Item{item.ID}";
        mSlot.SetupItemData(item);
    }

    public override void OnSelectionUpdate(bool selected) => mSelectedMark.Active = selected;

    protected override void OnDisable() => mItemData = null;

    protected override Node Build() => Kit.Pressable(InvokeCellClick, mSlot, mSelectedMark);
}
