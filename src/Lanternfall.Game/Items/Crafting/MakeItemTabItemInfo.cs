namespace Lanternfall.Game.Items;

/// <summary>The forge's chosen item: its icon, name and what it does, or the range of its main option.</summary>
public sealed class MakeItemTabItemInfo : Node
{
    private readonly ItemSlot mIconSlot = new(96);
    private readonly Label mText_ItemName = Kit.Heading().OneLine();
    private readonly Label mText_ItemDesc = Kit.Body().Colored(Theme.Quiet).Balanced();
    private readonly StarRow mTransform_RuneStar = Kit.Stars(size: 22);

    /// <summary>A chest of hidden runes shows the level of its runes as stars; every other item none.</summary>
    public static void ShowRuneStars(StarRow stars, ItemProto item)
    {
        var isRuneChest = item is ConsumableItemProto { SubType: ConsumableItemType.HIDDENRUNEGACHA };
        stars.Active = isRuneChest;
        if (isRuneChest)
            stars.SetCount(((ConsumableItemProto)item).MainProperties.ElementAtOrDefault(1)?.Value ?? 0);
    }

    public void Open(ItemProto item)
    {
        mIconSlot.SetupProtoItem(item.ID, 0);
        mText_ItemName.SetText(item.iName);
        if (item is EquipmentItemProto equipment)
        {
            mText_ItemDesc.Text = DescriptionStringHelper.BuildPropertyString(
                equipment.MainPropertyType, equipment.MainPropertyRollMin, equipment.MainPropertyRollMax);
        }
        else
        {
            mText_ItemDesc.SetText(item.iDescription);
        }

        ShowRuneStars(mTransform_RuneStar, item);
    }

    protected override Node Build() =>
        Row(Theme.Padding,
            mIconSlot.At(Anchor.Top),
            Column(4, mText_ItemName, mTransform_RuneStar, mText_ItemDesc).Grow());
}
