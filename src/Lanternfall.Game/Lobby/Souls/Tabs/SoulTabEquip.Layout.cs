using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

public sealed partial class SoulTabEquip
{
    private readonly EquipScrollView mScrollView;
    private readonly EquipDetailDialog mCurrentEquipDialog;
    private readonly EquipDetailDialog mSelectedEquipDialog;
    private readonly EquipDetailDialog mCompareDialog;

    /// <summary>Where the arrow of the first-equipment tutorial points.</summary>
    private Node mRect_Tutorial = null!;

    public SoulTabEquip(MainSoulPanel parentPanel)
    {
        mParentPanel = parentPanel;
        mScrollView = new(OnCellClicked);
        mScrollView.SetEmptyText(SOUL_EQUIP_EMPTY);
        mCurrentEquipDialog = new(parentPanel, "WornItem");
        mSelectedEquipDialog = new(parentPanel, "ChosenItem");
        mCompareDialog = new(parentPanel, "ComparedItem");
        mCurrentEquipDialog.CompareDialog = mSelectedEquipDialog.CompareDialog = mCompareDialog;
    }

    protected override Node Build() =>
        Kit.Panel(Stack(
                Column(Theme.Gap,
                    Kit.Small(SOUL_EQUIP_HINT),
                    mRect_Tutorial = Kit.Well(mScrollView).Padding(0).Grow()),
                mCurrentEquipDialog.Floating().At(Anchor.TopEdge),
                mSelectedEquipDialog.Floating().At(Anchor.BottomEdge),
                mCompareDialog.Floating().At(Anchor.TopEdge)))
            .Padding(12);
}
