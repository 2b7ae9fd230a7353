/*
 * Builds the rune page: a hint beside the group drop-down, above a well with the rune list, and
 * three rune dialogs in the same foot. Picking a group calls OnSortButton, which recounts the
 * runes in use and refills the list.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

public sealed partial class SoulTabRune
{
    private RuneScrollView mScrollView = null!;
    private RuneDetailDialog mCurrentEquipDialog = null!;
    private RuneDetailDialog mSelectedEquipDialog = null!;
    private RuneDetailDialog mCompareDialog = null!;
    private DropDown mSortDropDown = null!;
    private Node mObj_Dropdown = null!;


    protected override Node Build()
    {
        // The count is passed as a method, so a later call reads the current contents of
        // mUsingRuneDic.
        mScrollView = new(GetUsedRuneCount, OnCellClicked);
        mScrollView.SetEmptyText(SOUL_RUNE_EMPTY);
        mScrollView.SetEndText(SOUL_RUNE_LIST_NOTE);
        mCurrentEquipDialog = new(mParentPanel, this, "WornRune");
        mSelectedEquipDialog = new(mParentPanel, this, "ChosenRune");
        mCompareDialog = new(mParentPanel, this, "ComparedRune");
        mCurrentEquipDialog.CompareDialog = mSelectedEquipDialog.CompareDialog = mCompareDialog;
        // The position of a name is the typeIndex given to OnSortButton, so the entry for every
        // rune must stay first, at 0.
        mSortDropDown = Kit.DropDown(OnSortButton, [.. SOUL_RUNE_GROUPS]).Named("RuneGroup");
        mObj_Dropdown = mSortDropDown;
        mScrollView.ShowVacantPlaces(Kit.VacantSlot);
        var well = Kit.Well(mScrollView).Padding(0).Grow();
        return Kit.Panel(new DetailFoot(
                Column(Theme.Gap, Row(Theme.Gap, Kit.Small(SOUL_RUNE_HINT).Grow(), mObj_Dropdown.Width(200)), well),
                well, mCompareDialog, mCurrentEquipDialog, mSelectedEquipDialog))
            .Padding(12);
    }
}
