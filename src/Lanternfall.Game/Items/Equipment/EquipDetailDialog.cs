namespace Lanternfall.Game.Items;

/// <summary>
/// One piece of equipment in full, for the soul chosen in the soul panel: put it on, take it off, compare it, or step
/// through the equipment tab's list.
/// </summary>
public sealed partial class EquipDetailDialog(MainSoulPanel rootSoulPanel, string name) : DialogBase
{
    private const int NoSlot = -1;

    private ItemData mItemData = null!;
    private int mSlotIndex = NoSlot;
    private int mItemIndex = NoSlot;
    private TaskHandle? mTask;
    private bool mOffersActions;

    /// <summary>Where the item is shown a second time, to be set beside another.</summary>
    public EquipDetailDialog? CompareDialog { get; set; }

    public ItemData ItemData => mItemData;

    private SoulTabEquip mEquip => mRootSoulPanel.EquipTab;

    private SoulTabInfo mSoulTabInfo => mRootSoulPanel.InfoTab;

    private BaseSoulData Soul => mRootSoulPanel.CurrentSelectedSoul!;

    /// <param name="currentSelectedSlotIndex">The soul's slot that the actions use; -1 to choose one by type.</param>
    /// <param name="currentItemIndex">The item's place in the equipment tab's list; -1 when it is not listed.</param>
    /// <param name="offersActions">Whether the item may be put on, taken off, dismantled or worked on from here.</param>
    public void Open(
        ItemData item, bool isEquipped, int currentSelectedSlotIndex, int currentItemIndex, bool offersActions = true)
    {
        SetActiveCanvas(true);
        (mSlotIndex, mItemIndex, mItemData, mOffersActions) =
            (currentSelectedSlotIndex, currentItemIndex, item, offersActions);
        // Unworn, the tag keeps its room, so that the slot column is as wide on the compared card as on the worn one.
        mEquipMark.Drawn = isEquipped;
        mUnEquipButton.Active = isEquipped && mOffersActions;
        mEquipButton.Active = mDisposeButton.Active = !isEquipped && mOffersActions;
        mCompareButton.Active = CompareDialog is not null;
        mWorkRow.Active = mOffersActions;
        mButton_Enchant.Interactable = item.EnchantLevel < EnchantEquipmentProtoSet.MaxEnchantLevel;
        mBaseItemSlot.SetupItemData(item);
        mEquipInfo.SetItemInfo(item);
        mEquipInfo.SetNameColorWithGrade(item.GradeType);
        var minLevel = ((EquipmentItemProto)item.Proto!).MinEquipLevel;
        mEquipInfo.MinLevelText.Color = mRootSoulPanel.CurrentSelectedSoul?.Level < minLevel ? Theme.Bad : Theme.Text;
        mEnchantText.Text = item.EnchantLevel != 0 ? $"+{item.EnchantLevel}" : "";
    }

    public void Close() => SetActiveCanvas(false);

    public void OnEquipItemButton()
    {
        if (mTask is { IsDone: false })
            return;

        var proto = (EquipmentItemProto)mItemData.Proto!;
        if (Soul.Level < proto.MinEquipLevel)
        {
            ToastManager.Show(StringConstants.TOAST_NOT_ENOUGH_LEVEL);
            return;
        }

        var slot = mSlotIndex == NoSlot ? ChooseSlot(Soul, proto.eSubType, DataManager.UserData.Items) : mSlotIndex;
        if (mSlotIndex != NoSlot && WearsSameTypeElsewhere(slot, proto.eSubType))
        {
            ToastManager.Show(StringConstants.TOAST_SAME_EQUIPMENT_TYPE_ERROR);
            return;
        }

        mTask = StartTask(CoEquip(Soul, slot));
    }

    public void OnUnEquipItemButton()
    {
        if (mTask is not { IsDone: false })
            mTask = StartTask(CoUnEquip(Soul, mSlotIndex));
    }

    /// <summary>Chooses the item for dismantling in the inventory, and comes back to the soul when that closes.</summary>
    public void OnDisposeItemButton()
    {
        if (mTask is not { IsDone: false })
            mTask = StartTask(CoWaitForInventory());
    }

    /// <summary>
    /// The item again, beside the other dialog, to be weighed against what the soul wears. A worn item shown there
    /// offers nothing, since it must not be offered to be worn a second time.
    /// </summary>
    public void OnClickCompare()
    {
        if (CompareDialog is null)
            return;

        Close();
        CompareDialog.Open(mItemData, false, NoSlot, NoSlot, offersActions: !mEquipMark.Drawn);
    }

    public void OnClickEnchant()
    {
        Close();
        MainWindowLinker.Instance.ItemEnchantPopup.Open(mItemData);
    }

    public void OnClickOptionChange()
    {
        Close();
        MainWindowLinker.Instance.ItemOptionChangePopup.Open(mItemData);
    }

    public void OnClickBeforeChangeItem() => Step(-1);

    public void OnClickAfterChangeItem() => Step(1);

    /// <summary>
    /// The first slot that takes the type; of a pair of slots, the one that already holds this type, else an empty one.
    /// </summary>
    public static int ChooseSlot(BaseSoulData soul, EquipmentItemType type, IReadOnlyDictionary<ulong, ItemData> items)
    {
        var first = InterfaceUtility.GetEquipmentIndexAtSlot(type);
        var second = first + 1;
        if (second >= BaseSoulData.SlotCount || !InterfaceUtility.IsAvailableAtSlot(type, second))
            return first;

        EquipmentItemType? TypeAt(int slot) =>
            (items.GetValueOrDefault(soul.Equipments[slot])?.Proto as EquipmentItemProto)?.eSubType;

        if (TypeAt(first) == type)
            return first;
        if (TypeAt(second) == type)
            return second;
        return TypeAt(first) is not null && TypeAt(second) is null ? second : first;
    }

    private bool WearsSameTypeElsewhere(int slot, EquipmentItemType type) =>
        Enumerable.Range(0, BaseSoulData.SlotCount).Any(other =>
            other != slot && (Soul.GetEquipItemAtSlot(other)?.Proto as EquipmentItemProto)?.eSubType == type);

    private void Step(int direction)
    {
        if (DetailActions.Step(mItemIndex, direction, mEquip.MaxItemCount) is not { } next)
            return;

        Close();
        mEquip.OnCellClicked(next);
    }

    private IEnumerator CoWaitForInventory()
    {
        var inventory = MainWindowLinker.Instance.InventoryPanel.Open(mItemData);
        Close();
        yield return inventory;
        mEquip.RefreshItems(true);
        mRootSoulPanel.RefreshAfterItemModification();
    }

    private IEnumerator CoEquip(BaseSoulData soul, int slot)
    {
        var request = NetworkManager.Instance.SendRequest<EquipItemReqest, SimpleResponse>(
            new(soul.ProtoID, slot, mItemData.ID));
        yield return request;
        if (!request.IsSucceeded || !request.Result.Result)
            yield break;

        soul.GetEquipItemAtSlot(slot)?.EquippedSoulID = 0;
        mSoulTabInfo.OnOffEquipEffects(slot, true);
        mItemData.EquippedSoulID = soul.ProtoID;
        soul.Equipments[slot] = mItemData.ID;
        mRootSoulPanel.RefreshAfterItemModification();
        SoundManager.Instance.PlayUISound(EffectSoundType.Equip);
    }

    private IEnumerator CoUnEquip(BaseSoulData soul, int slot)
    {
        var request = NetworkManager.Instance.SendRequest<UnEquipItemReqest, SimpleResponse>(
            new(soul.ProtoID, slot, mItemData.ID));
        yield return request;
        if (!request.IsSucceeded || !request.Result.Result)
            yield break;

        mItemData.EquippedSoulID = 0;
        soul.Equipments[slot] = 0;
        mRootSoulPanel.RefreshAfterItemModification();
        mSoulTabInfo.OnOffEquipEffects(slot, false);
        SoundManager.Instance.PlayUISound(EffectSoundType.Equip);
    }
}
