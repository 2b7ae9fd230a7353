namespace Lanternfall.Game.Lobby;

/// <summary>
/// The runes of which a copy is still free, filtered by a group of kinds. One dialog shows the rune in the slot that
/// the player touched, another the rune chosen in the list.
/// </summary>
public sealed partial class SoulTabRune(MainSoulPanel parentPanel) : SoulTabBase
{
    private const int NoSlot = -1;
    private const int AllGroups = 0;

    private readonly MainSoulPanel mParentPanel = parentPanel;
    private readonly Dictionary<ulong, int> mUsingRuneDic = [];
    private BaseSoulData? mSoulData;
    private int mRuneSlotIndex;
    private int mLastSortedTypeIndex = -1;
    private ItemData? mLastClickedItemData;
    private bool mIsShowing;

    public int MaxItemCount => mScrollView.CellData.Count;

    /// <summary>The rune slot that the actions use, counted from 0; -1 for none.</summary>
    public int SelectedRuneSlotIndex => mRuneSlotIndex;

    private static UserData Account => DataManager.UserData;

    public override void Open(BaseSoulData soulData) => Open(soulData, NoSlot, false, false, false, true);

    /// <param name="slotIndex">The rune slot touched, from 0; -1 for none.</param>
    /// <param name="openEquipped">Shows the rune set in that slot.</param>
    /// <param name="openSelected">Shows again the rune chosen in the list, if its dialog is still open.</param>
    /// <param name="isEquip">Whether the slot's rune is shown as worn.</param>
    /// <param name="isReset">Lists the runes anew even on the same slot.</param>
    public void Open(
        BaseSoulData soulData, int slotIndex, bool openEquipped, bool openSelected, bool isEquip, bool isReset)
    {
        var isSameView = mIsShowing && mSoulData == soulData;
        SetActiveCanvas(true);
        mIsShowing = true;
        mObj_Dropdown.Active = true;
        if (TutorialSaveData.TakeFlag(ref GameInstance.TutorialSave.IsOpenFirstSoulTabRune))
            mParentPanel.ShowHelp(HelpTutorialType.FirstOpenSoulTabRune);

        var prev = mRuneSlotIndex;
        if (slotIndex != prev || slotIndex < 0)
            mLastClickedItemData = null;

        (mSoulData, mRuneSlotIndex) = (soulData, slotIndex);
        if (openEquipped && slotIndex >= 0 && soulData.GetRuneItemAtSlot(slotIndex) is { } worn)
            mCurrentEquipDialog.Open(worn, isEquip, slotIndex);
        else
            mCurrentEquipDialog.Close();

        if (openSelected && mLastClickedItemData is { } chosen && mSelectedEquipDialog.IsCanvasActive)
            mSelectedEquipDialog.Open(chosen, false, NoSlot);

        if (slotIndex == prev && !isReset && isSameView && mScrollView.CellData.Count > 0)
            ReLoadItems();
        else
            OnSortButton(Math.Max(mLastSortedTypeIndex, AllGroups));
    }

    /// <summary>Opens the tab again on the same soul, with no slot, after a rune was set or taken off.</summary>
    public void OpenWithoutSelectionChange(bool openEquipped, bool openSelected)
    {
        if (mSoulData is { } soul)
            Open(soul, NoSlot, openEquipped, openSelected, false, true);
    }

    /// <param name="typeIndex">0 for every rune, or one of the four groups of kinds.</param>
    public void OnSortButton(int typeIndex)
    {
        mLastSortedTypeIndex = typeIndex;
        mSortDropDown.SetWithoutNotify(typeIndex);
        CountRunesInUse(mUsingRuneDic);
        mScrollView.CellData = ListFor(Account.Items.Values, typeIndex, GetUsedRuneCount);
        mScrollView.ReloadData(true, false);
    }

    public void ReLoadItems() => mScrollView.ReloadData(false, true);

    public void OnCellClicked(int index)
    {
        mLastClickedItemData = mScrollView.CellData[index];
        mScrollView.UpdateSelection();
        mSelectedEquipDialog.Open(mLastClickedItemData, false, index);
    }

    public int GetUsedRuneCount(ulong runeID) => mUsingRuneDic.GetValueOrDefault(runeID);

    public override bool HadleBackButton() =>
        DetailActions.CloseFirstOpen(mCompareDialog, mSelectedEquipDialog, mCurrentEquipDialog);

    /// <summary>How many rune slots of the owned souls hold each stack. Unowned souls hold nothing.</summary>
    public static void CountRunesInUse(Dictionary<ulong, int> usingRuneDic)
    {
        usingRuneDic.Clear();
        foreach (var id in Account.OwnedSouls.SelectMany(soul => soul.Runes).Where(id => id != 0))
            usingRuneDic[id] = usingRuneDic.GetValueOrDefault(id) + 1;
    }

    /// <summary>
    /// The stacks with a free copy. All of them by level, highest first, then by kind; a group's by level alone.
    /// Ties keep the account's order.
    /// </summary>
    public static List<ItemData> ListFor(IEnumerable<ItemData> items, int typeIndex, Func<ulong, int> usedCount)
    {
        var free = items.Where(item => item.Proto is RuneItemProto && item.Count - usedCount(item.ID) > 0);
        static RuneItemProto ProtoOf(ItemData item) => (RuneItemProto)item.Proto!;
        var listed = typeIndex == AllGroups
            ? free.OrderByDescending(item => ProtoOf(item).Level).ThenBy(item => ProtoOf(item).eSubType)
            : free.Where(item => InterfaceUtility.IsAvailablAtTab(ProtoOf(item).eSubType, typeIndex))
                .OrderByDescending(item => ProtoOf(item).Level);
        return [.. listed];
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        mIsShowing = false;
        mObj_Dropdown.Active = false;
        mLastClickedItemData = null;
        mCurrentEquipDialog.Close();
        mSelectedEquipDialog.Close();
        mCompareDialog.Close();
    }

    protected override void OnWake()
    {
        base.OnWake();
        mScrollView.IsSelectedFunc = item => item == mLastClickedItemData;
    }
}
