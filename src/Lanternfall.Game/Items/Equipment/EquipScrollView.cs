namespace Lanternfall.Game.Items;

/// <summary>A list of owned pieces of equipment.</summary>
public sealed class EquipScrollView(Action<int>? onCellClick = null)
    : ReuseScroller<ItemData>(RewardScrollView.Tiles, () => new EquipListCell(), onCellClick);

/// <summary>A piece of equipment in a list, with its enchant level, and marks for chosen and new.</summary>
public sealed class EquipListCell : ItemCell
{
    private readonly Label mText_Enchant =
        Kit.Text("", TextStyle.SmallOutlined).Colored(Theme.Gold).At(Anchor.BottomLeft, Theme.Gap, 4);
    private readonly Node mSelectedMark = Kit.SelectionMark();
    private readonly Node mNewMark = Kit.Tag(StringConstants.SOUL_NEW, Theme.Gold).Floating().At(Anchor.TopRight, 2, 2);

    public override void OnSelectionUpdate(bool selected)
    {
        mSelectedMark.Active = selected;
        mNewMark.Active = Item is { IsNewlyAdded: true };
    }

    protected override void ShowMarks(ItemData item) =>
        mText_Enchant.Text = item.EnchantLevel != 0 ? $"+{item.EnchantLevel}" : "";

    protected override Node Build() => Kit.Pressable(InvokeCellClick, Slot, mText_Enchant, mSelectedMark, mNewMark);
}
