namespace Lanternfall.Game.Items;

/// <summary>A piece of equipment in words: main and sub option, the level to wear it, and its random options.</summary>
public sealed class EquipInfo : InfoItemBase
{
    private readonly Label mMainOptionText = Kit.Strong().OneLine();
    private readonly Label mSubOptionText = Kit.Small().Colored(Theme.Quiet).OneLine();
    private readonly Label mMinLevelText = Kit.Small().OneLine();
    private readonly ItemPropertySlot[] mPropertiesSlots =
        [.. Enumerable.Range(0, ItemPropertyProto.MAX_COUNT).Select(_ => new ItemPropertySlot())];

    /// <summary>The level line, which the equipment dialog colours for the soul that would wear the item.</summary>
    public Label MinLevelText => mMinLevelText;

    public override void SetItemInfo(ItemData item)
    {
        base.SetItemInfo(item);
        var proto = (EquipmentItemProto)item.Proto!;
        mMainOptionText.Text = DescriptionStringHelper.BuildPropertyString(proto.MainPropertyType, item.MainPropertyValue);
        mSubOptionText.Active = item.SubPropertyType != ItemPropertyType.None;
        if (mSubOptionText.Active)
            mSubOptionText.Text = DescriptionStringHelper.BuildPropertyString(item.SubPropertyType, item.SubPropertyValue);
        mMinLevelText.Text = $"{StringTable.GetString(StringConstants.EQUIPITEM_LEVEL)} {proto.MinEquipLevel}";
        for (var i = 0; i < mPropertiesSlots.Length; i++)
        {
            var option = item.Properties?.ElementAtOrDefault(i) ?? default;
            mPropertiesSlots[i].Active = option.Type != ItemPropertyType.None;
            if (mPropertiesSlots[i].Active)
                mPropertiesSlots[i].Setup(option.Type, option.Value, option.Level);
        }
    }

    public ItemPropertySlot GetPropertys(int index) => mPropertiesSlots[index];

    /// <summary>True when the item has a random option to show under the heading.</summary>
    public bool HasOptions => mPropertiesSlots.Any(slot => slot.Active);

    /// <summary>The labels in one colour and the options in another, as a result shows a success or a failure.</summary>
    public void SetColorDatas(ItemData item, Color mainTextColor, Color optionColor)
    {
        foreach (var label in (Label[])[mText_Name, mText_Grade, mMainOptionText, mSubOptionText, mMinLevelText])
            label.Color = mainTextColor;
        foreach (var (slot, option) in mPropertiesSlots.Zip(item.Properties ?? []))
        {
            if (option.Type != ItemPropertyType.None)
                slot.SetColorOption(optionColor);
        }
    }

    /// <summary>
    /// Each option that changed reads as the old one, an arrow and the new one; one that was empty before shows as it
    /// is now. Equal options show once.
    /// </summary>
    public void SetupChangeProperties(ItemData beforeItem, ItemData afterItem, bool isDisable)
    {
        for (var i = 0; i < mPropertiesSlots.Length; i++)
        {
            var slot = mPropertiesSlots[i];
            slot.SetChangeOptionDisable();
            var after = afterItem.Properties?.ElementAtOrDefault(i) ?? default;
            if (isDisable || after.Type == ItemPropertyType.None)
                continue;

            slot.Active = true;
            slot.ShowChange(beforeItem.Properties?.ElementAtOrDefault(i) ?? default, after);
        }
    }

    protected override Node Build() =>
        Column(4,
            NameRow(),
            mMainOptionText,
            mSubOptionText,
            mMinLevelText,
            HeadingRow,
            Column(2, mPropertiesSlots));
}
