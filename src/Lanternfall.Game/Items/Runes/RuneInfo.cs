namespace Lanternfall.Game.Items;

/// <summary>A rune in words: its name and the property that it lends.</summary>
public sealed class RuneInfo : InfoItemBase
{
    private readonly Label mText_MainProperty = Kit.Strong().OneLine();

    public override void SetItemInfo(ItemData item)
    {
        base.SetItemInfo(item);
        var property = ((RuneItemProto)item.Proto!).MainProperty;
        mText_MainProperty.Text = DescriptionStringHelper.BuildPropertyString(property.Type, property.Value);
    }

    protected override Node Build() => Column(4, mText_Name, mText_MainProperty);
}
