namespace Lanternfall.Game.Items;

/// <summary>
/// One rune, for the soul chosen in the soul panel: set it in a slot, take it off for gold, compare it, or step
/// through the rune tab's list. Setting it in a filled slot takes the old rune off first, for the same gold.
/// </summary>
public sealed partial class RuneDetailDialog(MainSoulPanel rootSoulPanel, SoulTabRune runeTab, string name) : DialogBase
{
    private const int NotListed = -1;

    private ItemData mItemData = null!;
    private int mItemIndex = NotListed;
    private bool mOffersActions;
    private TaskHandle? mTask;

    /// <summary>Where the rune is shown a second time, to be set beside another.</summary>
    public RuneDetailDialog? CompareDialog { get; set; }

    private BaseSoulData Soul => mRootSoulPanel.CurrentSelectedSoul!;

    private SoulTabInfo mSoulTab => mRootSoulPanel.InfoTab;

    private static UserData Account => DataManager.UserData;

    /// <param name="currentItemIndex">The rune's place in the rune tab's list.</param>
    /// <param name="offersActions">Whether the rune may be put on, taken off or worked on from here.</param>
    public void Open(ItemData item, bool isEquipped, int currentItemIndex, bool offersActions = true)
    {
        SetActiveCanvas(true);
        (mItemData, mItemIndex, mOffersActions) = (item, currentItemIndex, offersActions);
        var proto = (RuneItemProto)item.Proto!;
        mEquipMark.Active = isEquipped;
        mUnEquipButton.Active = isEquipped && mOffersActions;
        mEquipButton.Active = !isEquipped && mOffersActions;
        mCompareButton.Active = CompareDialog is not null;
        mWorkRow.Active = !isEquipped && mOffersActions && proto.Level < DataManager.GameSettings.RuneUpGradeMaxLv;
        mRuneSlot.Setup(item, opened: true, availableLevel: 0);
        mRuneInfo.SetItemInfo(item);
        mRuneLevel.SetCount(proto.Level);
    }

    public void Close() => SetActiveCanvas(false);

    public void OnEquipItemButton()
    {
        if (mTask is not { IsDone: false })
            mTask = StartTask(CoEquip(Soul));
    }

    public void OnUnEquipItemButton()
    {
        if (mTask is not { IsDone: false })
            mTask = StartTask(CoUnEquip(Soul, mRuneTab.SelectedRuneSlotIndex));
    }

    /// <summary>The rune again, beside the other dialog. A worn rune shown there offers nothing.</summary>
    public void OnClickCompare()
    {
        if (CompareDialog is null)
            return;

        Close();
        CompareDialog.Open(mItemData, false, NotListed, offersActions: !mEquipMark.Active);
    }

    public void OnClickRuneUpgrade()
    {
        MainWindowLinker.Instance.RuneUpgradePopup.Open(mItemData);
        Close();
    }

    public void OnClickRuneCombine()
    {
        MainWindowLinker.Instance.RuneMixPopup.Open(mItemData);
        Close();
    }

    public void OnClickBeforeChangeItem() => Step(-1);

    public void OnClickAfterChangeItem() => Step(1);

    /// <summary>The gold that taking off a rune of this level costs.</summary>
    public static int TakeOffCost(ItemData rune) =>
        DataManager.GameSettings.RuneUnEquipGold[((RuneItemProto)rune.Proto!).Level - 1];

    /// <summary>The slot to fill when none was touched: the first usable one that is empty, or none.</summary>
    public static int? FreeSlot(BaseSoulData soul, int usableSlots) =>
        Enumerable.Range(0, usableSlots).Cast<int?>().FirstOrDefault(slot => soul.Runes[slot!.Value] == 0);

    /// <summary>A soul wears one rune of each kind; the one in the slot to fill counts too.</summary>
    public static bool WearsSameKind(BaseSoulData soul, RuneItemType kind) =>
        Enumerable.Range(0, soul.Runes.Length)
            .Any(slot => (soul.GetRuneItemAtSlot(slot)?.Proto as RuneItemProto)?.eSubType == kind);

    private void Step(int direction)
    {
        if (DetailActions.Step(mItemIndex, direction, mRuneTab.MaxItemCount) is not { } next)
            return;

        Close();
        mRuneTab.OnCellClicked(next);
    }

    /// <summary>A warning to confirm, with the gold that it costs when it costs any.</summary>
    private static WindowResult<bool> Confirm(int text, int? cost) => GlobalPopupManager.Instance.Open(
        cost is { } gold ? [ItemRepresentation.OfProto(SystemItemProto.GOLD, gold)] : [],
        StringConstants.WARNING, text, StringConstants.CONFIRM, StringConstants.CANCEL);

    private IEnumerator CoEquip(BaseSoulData soul)
    {
        var rune = mItemData;
        if (WearsSameKind(soul, ((RuneItemProto)rune.Proto!).eSubType))
        {
            ToastManager.Show(StringConstants.TOAST_SAME_RUNE_TYPE_ERROR);
            yield break;
        }

        // Taken now, since the refresh after a take-off forgets the tab's slot.
        var target = mRuneTab.SelectedRuneSlotIndex;
        if (target < 0 && FreeSlot(soul, mSoulTab.CanUseRuneCount) is { } free)
            target = free;
        if (target < 0)
        {
            ToastManager.Show(StringConstants.RUNE_SLOT_MAX);
            yield break;
        }

        var old = soul.GetRuneItemAtSlot(target);
        int? cost = old is null ? null : TakeOffCost(old);
        var question = old is null ? StringConstants.POPUP_RUNE_EQUIP : StringConstants.POPUP_RUNE_UNEQUIP_ANDEQUIP;
        var confirm = Confirm(question, cost);
        yield return confirm;
        if (!confirm.Value || !HasGoldFor(cost))
            yield break;

        if (old is not null)
        {
            var takeOff = NetworkManager.Instance.SendRequest<UnEquipRuneRequest, SimpleResponse>(
                new(soul.ProtoID, target + 1, old.ID));
            yield return takeOff;
            if (!takeOff.IsSucceeded || !takeOff.Result.Result)
                yield break;

            TookOff(soul, target, old, cost!.Value);
        }

        var putOn = NetworkManager.Instance.SendRequest<EquipRuneRequest, SimpleResponse>(
            new(soul.ProtoID, target + 1, rune.ID));
        yield return putOn;
        if (putOn.IsSucceeded && putOn.Result.Result)
        {
            rune.EquippedSoulID = soul.ProtoID;
            soul.Runes[target] = rune.ID;
            mRootSoulPanel.RefreshAfterItemModification();
            SoundManager.Instance.PlayUISound(EffectSoundType.Rune);
            mSoulTab.ClearItemSelectedMark();
            mSoulTab.OnOffRuneEffectes(target, true);
        }

        Close();
    }

    private IEnumerator CoUnEquip(BaseSoulData soul, int slot)
    {
        var rune = mItemData;
        var cost = TakeOffCost(rune);
        var confirm = Confirm(StringConstants.POPUP_RUNE_UNEQUIP, cost);
        yield return confirm;
        if (!confirm.Value || !HasGoldFor(cost))
            yield break;

        var request = NetworkManager.Instance.SendRequest<UnEquipRuneRequest, SimpleResponse>(
            new(soul.ProtoID, slot + 1, rune.ID));
        yield return request;
        if (!request.IsSucceeded || !request.Result.Result)
            yield break;

        TookOff(soul, slot, rune, cost);
        SoundManager.Instance.PlayUISound(EffectSoundType.Rune);
        mSoulTab.OnOffRuneEffectes(slot, false);
    }

    private static bool HasGoldFor(int? cost)
    {
        if (Account.Gold >= (cost ?? 0))
            return true;

        ToastManager.Show(StringConstants.TOAST_NOTENOUGH_GOLD);
        return false;
    }

    private void TookOff(BaseSoulData soul, int slot, ItemData rune, int cost)
    {
        rune.EquippedSoulID = 0;
        soul.Runes[slot] = 0;
        Account.Gold -= cost;
        mRootSoulPanel.RefreshAfterItemModification();
    }
}
