namespace Lanternfall.Game.Items;

/// <summary>
/// The inventory's grid of items. A cell is marked while its item is chosen for selling or dismantling, and rimmed
/// while its item is the one on show.
/// </summary>
/// <param name="isShown">Whether the item is the one on show.</param>
public sealed class InventoryScrollView(Action<int> onCellClick, Func<ItemData, bool> isShown)
    : ReuseScroller<ItemData>(RewardScrollView.Grid, () => new InventoryListCell(isShown), onCellClick)
{

    /// <summary>The account's items that the page lists, in their base order.</summary>
    public static List<ItemData> GetItemData(
        IEnumerable<ItemData> items, int itemTab, int classTab, bool showEquip) =>
        InventoryList.Listed(items, itemTab, classTab, showEquip);

    /// <summary>Orders what the list holds by the key, and shows it from the start.</summary>
    public void SortByDropdown(ItemSortOrder sortType, bool isDescending)
    {
        CellData = InventoryList.Sorted(CellData, sortType, isDescending);
        ReloadData(isReset: true);
    }
}

/// <summary>An owned item in the inventory's grid, with marks for being worn, chosen and on show.</summary>
public sealed class InventoryListCell(Func<ItemData, bool> isShown) : ItemCell
{
    private readonly Node mShownMark = Skin.Selection.Layer().Hidden();
    private readonly Node mObj_Wear = Kit.Icon(Icons.Souls, 26).At(Anchor.BottomLeft, 4, 4).Hidden();
    private readonly Node mSelectedMark = Stack(
            new Box(Theme.Ink.WithAlpha(0.3f)) { Radius = Theme.Radius },
            Skin.Selection.Layer(),
            Kit.Icon(Icons.Check, 44).At(Anchor.Center))
        .Hidden();

    public override void OnSelectionUpdate(bool selected)
    {
        mSelectedMark.Active = selected;
        mShownMark.Active = !selected && Item is { } item && isShown(item);
    }

    protected override void ShowMarks(ItemData item)
    {
        Slot.ShowStock();
        mObj_Wear.Active = item.EquippedSoulID != 0;
    }

    protected override Node Build() => Kit.Pressable(InvokeCellClick, Slot, mObj_Wear, mShownMark, mSelectedMark);
}
