namespace Lanternfall.Game.Items;

/// <summary>The runes that an upgrade or a mix can take, each with the number of its copies that no soul wears.</summary>
public sealed class PopupRuneScrollView : ReuseScroller<ItemData>
{
    public PopupRuneScrollView(PopupRuneBase parent, bool hasOverlay, Action<int> onCellClick)
        : base(RewardScrollView.Grid, () => new PopupRuneListCell(parent, hasOverlay), onCellClick) =>
        ShowVacantPlaces(Kit.VacantSlot);
}

/// <summary>
/// A stack of runes with its free copies. In a list with an overlay, a cell that the popup does not offer, or whose
/// copies are all taken, is shaded and cannot be pressed; otherwise the chosen cell is marked.
/// </summary>
public sealed class PopupRuneListCell(PopupRuneBase parent, bool hasOverlay) : ReuseCell<ItemData>
{
    private readonly ItemSlot mSlot = new(toolTip: ToolTipPress.Never);
    private readonly Label mRuneCount = Kit.Text("", TextStyle.SmallOutlined).At(Anchor.TopRight, -Theme.Gap, -4);
    private readonly Node mSelectedMark = Kit.SelectionMark();
    private ScrollButton mButton_Current = null!;
    private ItemData? mItemData;
    private int mRuneCount_;

    public ItemData? CurrentData => mItemData;

    /// <summary>The copies that are neither worn nor set in a mix.</summary>
    public int RuneCount => mRuneCount_;

    public bool IsOffered => mButton_Current.Interactable;

    /// <summary>Whether the cell's slot is greyed, as a rune that cannot be chosen is.</summary>
    public bool IsShaded => mSlot.IsDimmed;

    public override void UpdateContent(ItemData item)
    {
        if (item != mItemData)
            mSlot.SetupProtoItem(item.ProtoID, count: 1);

        mItemData = item;
        Name = $"Item{item.ID}";
        mRuneCount_ = item.Count - parent.GetUsedRuneCount(item.ID);
        mRuneCount.Text = InterfaceUtility.FormatCurrency(mRuneCount_);
    }

    public override void OnSelectionUpdate(bool selected)
    {
        if (!hasOverlay)
        {
            mSelectedMark.Active = selected;
            return;
        }

        if (selected)
            OnItems();
        else
            DisableItems();
        if (mRuneCount_ <= 0)
            DisableItems();
    }

    public void DisableItems()
    {
        mSlot.SetDimmed(true);
        mButton_Current.Interactable = false;
    }

    public void OnItems()
    {
        mSlot.SetDimmed(false);
        mButton_Current.Interactable = true;
    }

    protected override void OnDisable() => mItemData = null;

    protected override Node Build() =>
        mButton_Current = Kit.Pressable(InvokeCellClick, mSlot, mRuneCount, mSelectedMark);
}
