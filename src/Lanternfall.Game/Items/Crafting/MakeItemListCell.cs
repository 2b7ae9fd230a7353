/*
 * Lists the forge's items in rows of one height, with cells that are reused for one item after
 * another. A cell still holds what its last item left, so UpdateContent sets or hides each part
 * that depends on the item. A press goes through InvokeCellClick to the callback given to the
 * scroll view, and the selection mark is switched apart from the content, by OnSelectionUpdate.
 */
namespace Lanternfall.Game.Items;

/// <summary>The items that one tab of the forge makes, in the recipes' order.</summary>
public sealed class MakeItemScrollView(Action<int> onCellClick)
    : ReuseScroller<ItemProto>(ListLayout.Rows(MakeItemListCell.RowHeight), () => new MakeItemListCell(), onCellClick);

/// <summary>An item that can be made: its icon and name, the level to wear it, and a chest's rune stars.</summary>
public sealed class MakeItemListCell : ReuseCell<ItemProto>
{
    public const float RowHeight = 96;

    private readonly ItemSlot mIconSlot = new(72, ToolTipPress.Never);
    private readonly Label mText_Name = Kit.Strong().ShrinksThenWraps(TextStyle.Strong.Size);
    private readonly Label mText_MinLevel = Kit.Small().OneLine();
    private readonly StarRow mTransform_RuneStar = Kit.Stars(size: 18);
    private readonly Node mObj_Selected = Kit.SelectionMark();
    /// <summary>
    /// Made in Build, where it wraps the level label, so UpdateContent can run only after that.
    /// </summary>
    private Node mMinLevelBadge = null!;

    public override void UpdateContent(ItemProto item)
    {
        // The node's name changes with each reuse: a row now showing item 12 is called "Recipe
        // 12".
        Name = $"Recipe {item.ID}";
        mIconSlot.SetupProtoItem(item.ID, 0);
        mText_Name.SetText(item.iName);
        // Only equipment has a level to wear it. For other items the badge is hidden, and with it
        // any level text left from an earlier item.
        mMinLevelBadge.Active = item is EquipmentItemProto;
        if (item is EquipmentItemProto equipment)
            mText_MinLevel.Text = StringTable.GetStringFormatKey(StringConstants.CRAFTING_MIN_LEVEL, "Level", equipment.MinEquipLevel);
        // Shares the rule of the workbench's item header, so a chest shows the same stars in both
        // places.
        MakeItemTabItemInfo.ShowRuneStars(mTransform_RuneStar, item);
    }

    public override void OnSelectionUpdate(bool selected) => mObj_Selected.Active = selected;

    protected override Node Build() =>
        Kit.Pressable(InvokeCellClick,
            Stack(
                Kit.Card(Row(Theme.Padding,
                        mIconSlot,
                        Column(4, mText_Name.Named("RecipeName"), mTransform_RuneStar).Justify(Align.Center).Grow(),
                        mMinLevelBadge = Kit.Pill(mText_MinLevel).At(Anchor.Center)))
                    .Padding((Theme.Gap, Theme.Gap)),
                mObj_Selected));
}
