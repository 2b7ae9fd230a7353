namespace Lanternfall.Game.Items;

/// <summary>A stackable good in words: its name and what it is for.</summary>
public sealed class GoodsInfo : InfoItemBase
{
    private readonly Label mText_Description = Kit.Body().Colored(Theme.Quiet);

    public override void SetItemInfo(ItemData item)
    {
        base.SetItemInfo(item);
        mText_Description.SetText(item.Proto!.iDescription);
    }

    protected override Node Build() => Column(4, mText_Name, mText_Description);
}
