/*
 * Shows one item beside a list of the stages that drop it, with a note when some of them cannot be
 * entered yet. Open fills the window for an item id. A click on a stage comes back through the
 * callback that Build hands to the scroll view, which closes the popup and visits the stage.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>Where a material drops: the stages that give it out, each a way there.</summary>
public sealed class PopupMakeItemDropInfo : WindowBase
{
    private readonly ItemSlot mItemSlot = new(120);
    private readonly Label mText_ItemName = Kit.Heading().Centered();
    private readonly Label mNotOpenNote =
        Kit.Small(CRAFTING_DROPS_NOT_OPEN).Colored(Theme.Quiet).Centered().Balanced().Named("NotOpenNote");
    /// <summary>
    /// Made in Build, since a field initializer cannot refer to the instance method that it takes
    /// as callback. Stages and Open both read it, so neither works before Build has run.
    /// </summary>
    private DropInfoScrollView mScrollView = null!;

    public override Type WindowType => Type.Popup;

    public IReadOnlyList<StageProto> Stages => mScrollView.CellData;

    public WindowResult Open(int itemId)
    {
        var result = Show();
        mText_ItemName.SetText(DataManager.Items[itemId].iName);
        mItemSlot.SetupProtoItem(itemId, 0);
        mScrollView.CellData = DropInfoScrollView.StagesDropping(itemId, RewardType.ITEM);
        // A greyed Go says why: the campaign has not come that far.
        mNotOpenNote.Active = mScrollView.CellData.Any(stage => !DropInfoCell.CanGo(stage));
        return result;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    protected override Node Build()
    {
        mScrollView = new(OnClickStraightStage);
        mScrollView.SetEmptyText(CRAFTING_DROPS_EMPTY);
        return Kit.Popup(CRAFTING_DROPS_TITLE, Close,
            Row(Theme.Padding,
                    Column(Theme.Gap, mItemSlot.At(Anchor.Center), mText_ItemName, mNotOpenNote).At(Anchor.Top).Width(200),
                    Kit.Well(mScrollView.Named("Stages")).Padding(2).Grow())
                .Align(Align.Stretch)
                .Size(820, 460));
    }

    /// <summary>Leaves the forge for the stage.</summary>
    private void OnClickStraightStage(StageProto stage)
    {
        Close();
        DropInfoScrollView.Visit(stage);
    }
}
