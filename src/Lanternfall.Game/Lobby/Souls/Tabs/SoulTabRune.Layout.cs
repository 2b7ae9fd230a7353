using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

public sealed partial class SoulTabRune
{
    private readonly RuneScrollView mScrollView;
    private readonly RuneDetailDialog mCurrentEquipDialog;
    private readonly RuneDetailDialog mSelectedEquipDialog;
    private readonly RuneDetailDialog mCompareDialog;
    private readonly DropDown mSortDropDown;
    private readonly Node mObj_Dropdown;

    public SoulTabRune(MainSoulPanel parentPanel)
    {
        mParentPanel = parentPanel;
        mScrollView = new(GetUsedRuneCount, OnCellClicked);
        mScrollView.SetEmptyText(SOUL_RUNE_EMPTY);
        mCurrentEquipDialog = new(parentPanel, this, "WornRune");
        mSelectedEquipDialog = new(parentPanel, this, "ChosenRune");
        mCompareDialog = new(parentPanel, this, "ComparedRune");
        mCurrentEquipDialog.CompareDialog = mSelectedEquipDialog.CompareDialog = mCompareDialog;
        mSortDropDown = Kit.DropDown(OnSortButton, [.. SOUL_RUNE_GROUPS]).Named("RuneGroup");
        mObj_Dropdown = mSortDropDown;
    }

    protected override Node Build() =>
        Kit.Panel(Stack(
                Column(Theme.Gap,
                    Row(Theme.Gap, Kit.Small(SOUL_RUNE_HINT).Grow(), mObj_Dropdown.Width(200)),
                    Kit.Well(mScrollView).Padding(0).Grow()),
                mCurrentEquipDialog.Floating().At(Anchor.TopEdge),
                mSelectedEquipDialog.Floating().At(Anchor.BottomEdge),
                mCompareDialog.Floating().At(Anchor.TopEdge)))
            .Padding(12);
}
