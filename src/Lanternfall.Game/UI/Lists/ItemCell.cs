namespace Lanternfall.Game.UI;

/// <summary>
/// An owned item in a grid, named after the item. Its slot is drawn again only for another item, and forgets it when
/// the cell goes out of use.
/// </summary>
public abstract class ItemCell : ReuseCell<ItemData>
{
    protected ItemSlot Slot { get; } = new(toolTip: ToolTipPress.Never);

    protected ItemData? Item { get; private set; }

    public override void UpdateContent(ItemData item)
    {
        if (item != Item)
            Slot.SetupItemData(item);

        Item = item;
        Name = $"Item{item.ID}";
        ShowMarks(item);
    }

    /// <summary>Shows what the cell adds to the slot, for the item as it is now.</summary>
    protected abstract void ShowMarks(ItemData item);

    protected override void OnDisable() => Item = null;
}
