namespace Lanternfall.Game.Items;

/// <summary>A consumable in words: its name, its grade and what it is for.</summary>
public sealed class ConsumableInfo : InfoItemBase
{
    private readonly Label mText_Info = Kit.Body().Colored(Theme.Quiet);

    public override void SetItemInfo(ItemData item)
    {
        base.SetItemInfo(item);
        mText_Info.SetText(item.Proto!.iDescription);
    }

    protected override Node Build() => Column(8, NameRow(), HeadingRow, mText_Info);
}
