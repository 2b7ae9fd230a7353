/*
 * Builds the equipment page: a hint and a well holding the item list, with three item dialogs
 * handed to the same foot. The fields stay null until Build has run, so code that touches the list
 * or a dialog depends on it.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

public sealed partial class SoulTabEquip
{
    private EquipScrollView mScrollView = null!;
    private EquipDetailDialog mCurrentEquipDialog = null!;
    private EquipDetailDialog mSelectedEquipDialog = null!;
    private EquipDetailDialog mCompareDialog = null!;

    /// <summary>Where the arrow of the first-equipment tutorial points.</summary>
    private Node mRect_Tutorial = null!;


    protected override Node Build()
    {
        mScrollView = new(OnCellClicked);
        mScrollView.SetEmptyText(SOUL_EQUIP_EMPTY);
        mScrollView.SetEndText(SOUL_EQUIP_LIST_NOTE);
        mCurrentEquipDialog = new(mParentPanel, "WornItem");
        mSelectedEquipDialog = new(mParentPanel, "ChosenItem");
        mCompareDialog = new(mParentPanel, "ComparedItem");
        // Both dialogs share one instance, so a single Close on it ends a comparison begun from
        // either.
        mCurrentEquipDialog.CompareDialog = mSelectedEquipDialog.CompareDialog = mCompareDialog;
        mScrollView.ShowVacantPlaces(Kit.VacantSlot);
        mRect_Tutorial = Kit.Well(mScrollView).Padding(0).Grow();
        return Kit.Panel(new DetailFoot(Column(Theme.Gap, Kit.Small(SOUL_EQUIP_HINT), mRect_Tutorial), mRect_Tutorial,
                mCompareDialog, mCurrentEquipDialog, mSelectedEquipDialog))
            .Padding(12);
    }
}
