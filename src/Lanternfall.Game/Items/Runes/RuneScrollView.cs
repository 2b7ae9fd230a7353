namespace Lanternfall.Game.Items;

/// <summary>A list of owned runes.</summary>
/// <param name="getUsedRuneCount">How many souls wear the stack with that item id.</param>
public sealed class RuneScrollView(Func<ulong, int> getUsedRuneCount, Action<int>? onCellClick = null)
    : ReuseScroller<ItemData>(RewardScrollView.Grid, () => new RuneListCell(getUsedRuneCount), onCellClick);

/// <summary>A stack of runes, with the number of them that no soul wears.</summary>
public sealed class RuneListCell(Func<ulong, int> getUsedRuneCount) : ReuseCell<ItemData>
{
    private readonly ItemSlot mSlot = new(toolTip: ToolTipPress.Never);
    private readonly Label mRuneCount = Kit.Text("", TextStyle.SmallOutlined).At(Anchor.TopRight, -Theme.Gap, -4);
    private readonly Node mSelectedMark = Kit.SelectionMark();
    private ItemData? mItemData;

    public override void UpdateContent(ItemData item)
    {
        if (item != mItemData)
            mSlot.SetupProtoItem(item.ProtoID, count: 1);

        mItemData = item;
        Name = $"Item{item.ID}";
        mRuneCount.Text = InterfaceUtility.FormatCurrency(item.Count - getUsedRuneCount(item.ID));
    }

    public override void OnSelectionUpdate(bool selected) => mSelectedMark.Active = selected;

    protected override void OnDisable() => mItemData = null;

    protected override Node Build() => Kit.Pressable(InvokeCellClick, mSlot, mRuneCount, mSelectedMark);
}
