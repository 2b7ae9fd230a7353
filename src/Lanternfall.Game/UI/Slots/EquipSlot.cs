namespace Lanternfall.Game.UI;

/// <summary>One of a soul's equipment sockets, with or without an item in it.</summary>
public sealed class EquipSlot(float size = Theme.SlotSize) : CanvasBehaviour
{
    private ItemSlot mSlotItem = null!;
    private SlotBackground mBackground = null!;

    public bool IsSelected => mBackground.IsSelected;

    public void SetupItemData(ItemData? itemData)
    {
        mSlotItem.Active = itemData is not null;
        if (itemData is not null)
            mSlotItem.SetupItemData(itemData);
    }

    public void SetSelected(bool show) => mBackground.ShowSelectedMark(show);

    public void SetPlusMark(bool show) => mBackground.ShowPlusMark(show);

    protected override Node Build() =>
        mBackground = new SlotBackground(mSlotItem = new ItemSlot(size, ToolTipPress.Long).Hidden()).Size(size);
}
