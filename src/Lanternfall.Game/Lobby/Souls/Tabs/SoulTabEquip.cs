namespace Lanternfall.Game.Lobby;

/// <summary>
/// The equipment that the soul could wear and that no soul wears: all of it, or what fits the slot that the player
/// touched. One dialog shows the item in that slot, another the item chosen in the list.
/// </summary>
public sealed partial class SoulTabEquip(MainSoulPanel parentPanel) : SoulTabBase
{
    private const int NoSlot = -1;

    private readonly MainSoulPanel mParentPanel = parentPanel;
    private BaseSoulData? mSoulData;
    private int mEquipSlotIndex;
    private ItemData? mLastClickedItemData;
    private bool mIsShowing;
    private TaskHandle? mTutorialTask;

    public int MaxItemCount => mScrollView.CellData.Count;

    private SoulTabInfo mSoulTabInfo => mParentPanel.InfoTab;

    private static UserData Account => DataManager.UserData;

    public override void Open(BaseSoulData soulData) => Open(soulData, NoSlot, false, false, true);

    /// <param name="equipIndex">The soul's slot, 0 to 4, whose items are listed; -1 for all.</param>
    /// <param name="openEquipped">Shows the item that the soul wears in that slot.</param>
    /// <param name="openSelected">Shows again the item that was chosen in the list, if its dialog is still open.</param>
    /// <param name="isReset">Rebuilds the list even on the same slot.</param>
    public void Open(BaseSoulData soulData, int equipIndex, bool openEquipped, bool openSelected, bool isReset)
    {
        // A list kept from an earlier visit, or for another soul, may hold what that soul could not wear.
        var isSameView = mIsShowing && mSoulData == soulData;
        SetActiveCanvas(true);
        mIsShowing = true;
        if (mTutorialTask is not { IsDone: false })
            mTutorialTask = StartTask(CoTutorial());

        var prev = mEquipSlotIndex;
        if (equipIndex < 0)
            mSoulTabInfo.ClearItemSelectedMark();
        if (equipIndex < 0 || equipIndex != prev)
            mLastClickedItemData = null;

        (mSoulData, mEquipSlotIndex) = (soulData, equipIndex);
        if (openEquipped && soulData.GetEquipItemAtSlot(equipIndex) is { } worn)
            mCurrentEquipDialog.Open(worn, true, equipIndex, NoSlot);
        else
            mCurrentEquipDialog.Close();

        if (openSelected && mLastClickedItemData is { } chosen && mSelectedEquipDialog.IsCanvasActive)
            mSelectedEquipDialog.Open(chosen, false, equipIndex, 0);
        else
            mSelectedEquipDialog.Close();

        RefreshItems(equipIndex != prev || isReset || !isSameView);
    }

    /// <summary>
    /// Opens the tab again on the same soul and slot, after an item was put on or taken off. The item set beside may
    /// be the one just put on, which it would offer to wear once more, so it goes too.
    /// </summary>
    public void OpenWithoutSelectionChange(bool openEquipped, bool openSelected)
    {
        mCompareDialog.Close();
        if (mSoulData is { } soul)
            Open(soul, mEquipSlotIndex, openEquipped, openSelected, true);
    }

    /// <param name="isReset">Makes the list anew; otherwise only redraws it, unless it is empty and need not be.</param>
    public void RefreshItems(bool isReset)
    {
        if (mSoulData is null)
            return;

        var candidates = Candidates(Account.Items.Values, mSoulData.Proto.eClassType).ToList();
        if (isReset || (candidates.Count > 0 && mScrollView.CellData.Count == 0))
            mScrollView.CellData = ListFor(candidates, mEquipSlotIndex);
        else
            mScrollView.ReloadData(false, true);
    }

    public void OnCellClicked(int index)
    {
        var item = mScrollView.CellData[index];
        item.IsNewlyAdded = false;
        mLastClickedItemData = item;
        mScrollView.UpdateSelection();
        mSelectedEquipDialog.Open(item, false, mEquipSlotIndex, index);
    }

    public override bool HadleBackButton() =>
        DetailActions.CloseFirstOpen(mCompareDialog, mSelectedEquipDialog, mCurrentEquipDialog);

    /// <summary>The equipment that a soul of the class could wear and that nobody wears, in the account's order.</summary>
    public static IEnumerable<ItemData> Candidates(IEnumerable<ItemData> items, CharacterType classType) =>
        items.Where(item => item is { EquippedSoulID: 0, Proto: EquipmentItemProto proto }
            && (proto.eClassType == CharacterType.ALL || proto.eClassType == classType));

    /// <summary>
    /// For no slot: weapons, then armour, then jewellery, each by tier and grade, highest first. For a slot: what fits
    /// it, by tier and grade. Ties keep their order.
    /// </summary>
    public static List<ItemData> ListFor(IEnumerable<ItemData> candidates, int slot)
    {
        static EquipmentItemType TypeOf(ItemData item) => ((EquipmentItemProto)item.Proto!).eSubType;

        var listed = slot < 0
            ? candidates.OrderBy(item => item.GetEquipTypeSortOrger())
                .ThenByDescending(item => item.Tier)
            : candidates.Where(item => InterfaceUtility.IsAvailableAtSlot(TypeOf(item), slot))
                .OrderByDescending(item => item.Tier);
        return [.. listed.ThenByDescending(item => item.Grade)];
    }

    protected override void OnWake()
    {
        base.OnWake();
        mScrollView.IsSelectedFunc = item => item == mLastClickedItemData;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        mIsShowing = false;
        mLastClickedItemData = null;
        mCurrentEquipDialog.Close();
        mSelectedEquipDialog.Close();
        mCompareDialog.Close();
    }

    private IEnumerator CoTutorial()
    {
        var save = GameInstance.TutorialSave;
        if (TutorialSaveData.TakeFlag(ref save.IsOpenFirstSoulTabEquip))
            yield return mParentPanel.ShowHelp(HelpTutorialType.FirstOpenSoulTabEquip);

        if (!save.GetFirstEquipItem && save.GetFirstEquipItemArrow)
            yield return PopupTutorial.Instance.OpenTutorial(TutorialType.GetFirstEquipItem, mRect_Tutorial);
    }
}
