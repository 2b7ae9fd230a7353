namespace Lanternfall.Game.Items;

/// <summary>
/// Rolls the random options of a piece of equipment anew, using up a fickle stone or a spare piece of the same kind.
/// Each locked option keeps its value, for one option lock.
/// </summary>
public sealed partial class PopupItemOptionChange : WindowBase
{
    public const int OPTION_TICKET_ID = 205001;
    public const int OPTION_LOCK_ID = 233001;

    private ItemData mChangeItem = null!;
    private ItemData? mLastSelectedData;
    private int mOptionLockItemCount;
    private TaskHandle? mTask;

    public override Type WindowType => Type.Popup;

    public bool CanChange => mButton_OptionChangeResult.Interactable;

    /// <summary>Whether the line that says no lock is held shows.</summary>
    public bool SaysNoLocks => mText_NoLocks.IsVisible;

    public IReadOnlyList<ItemData> Materials => mScrollView.CellData;

    private static UserData Account => DataManager.UserData;

    public WindowResult Open(ItemData item)
    {
        mLastSelectedData = null;
        RefreshItems(item);
        return Show();
    }

    public void Close()
    {
        mLastSelectedData = null;
        Hide();
    }

    public override void OnBackButton() => Close();

    public void RefreshItems(ItemData item)
    {
        mText_Empty.Active = false;
        mChangeItem = item;
        foreach (var toggle in mToggle_Lock)
            toggle.SetWithoutNotify(false);
        mChangeSlotItem.SetupItemData(item);
        ShowMaterial();
        mOptionLockItemCount = LockTickets(Account.Items.Values);
        mText_OptionLockTicket.Text = InterfaceUtility.FormatCurrency(mOptionLockItemCount);
        mText_NoLocks.Active = mOptionLockItemCount == 0;
        mScrollView.CellData = Candidates(Account.Items.Values, item);
        mText_Empty.Active = mScrollView.CellData.Count == 0;
        ShowOptions(item);
        mButton_OptionChangeResult.Interactable = mLastSelectedData is not null;
    }

    public void OnClickCell(int index)
    {
        mLastSelectedData = mScrollView.CellData[index];
        mScrollView.UpdateSelection();
        ShowMaterial();
        mButton_OptionChangeResult.Interactable = true;
    }

    public void OnClickOptionChange()
    {
        if (mTask is not { IsDone: false } && mLastSelectedData is { } material)
            mTask = StartTask(CoOptionChange(mChangeItem, material));
    }

    /// <summary>
    /// Fickle stones, then spare equipment of the item's kind, tier and grade (a weapon also of its class), each in
    /// the account's order. What a soul wears is never offered.
    /// </summary>
    public static List<ItemData> Candidates(IEnumerable<ItemData> items, ItemData item)
    {
        var proto = (EquipmentItemProto)item.Proto!;
        var owned = items.ToList();
        var stones = owned.Where(other => other.ProtoID == OPTION_TICKET_ID);
        var spares = owned.Where(other => other != item && other is { EquippedSoulID: 0 }
            && other.Proto is EquipmentItemProto kind && kind.eSubType == proto.eSubType && kind.Tier == proto.Tier
            && other.Grade == item.Grade
            && (proto.eSubType != EquipmentItemType.WEAPON || kind.eClassType == proto.eClassType));
        return [.. stones, .. spares];
    }

    public static int LockTickets(IEnumerable<ItemData> items) =>
        items.FirstOrDefault(item => item.ProtoID == OPTION_LOCK_ID)?.Count ?? 0;

    protected override void OnWake()
    {
        base.OnWake();
        mScrollView.IsSelectedFunc = item => item == mLastSelectedData;
        mEffectAnimator.Enabled = false;
    }

    private void ShowMaterial()
    {
        var hasMaterial = mLastSelectedData is not null;
        mMaterialSlotItem.OnIconRoot(hasMaterial);
        if (mLastSelectedData is { } material)
            mMaterialSlotItem.SetupItemData(material);
    }

    private void ShowOptions(ItemData item)
    {
        for (var i = 0; i < mPropertiesSlots.Length; i++)
        {
            var option = item.Properties?.ElementAtOrDefault(i) ?? default;
            mOptionRows[i].Active = option.Type != ItemPropertyType.None;
            if (mOptionRows[i].Active)
                mPropertiesSlots[i].Setup(option.Type, option.Value, option.Level);
        }
    }

    /// <summary>Option locks are sold among the store's supplies; the locks are off again on the way back.</summary>
    private IEnumerator CoOfferLockTickets(ItemData item)
    {
        var answer = GlobalPopupManager.Instance.Ask(StringConstants.OPTION_CHANGE_DESC_NO_LOCKITEM);
        yield return answer;
        if (!answer.Value)
            yield break;

        yield return MainWindowLinker.Instance.StorePanel.Open(StoreDisplayAreaType.COUNSUMABLE);
        RefreshItems(item);
    }

    private IEnumerator CoOptionChange(ItemData item, ItemData material)
    {
        var shown = mOptionRows.Count(row => row.Active);
        var locks = mToggle_Lock.Select((toggle, index) => toggle.IsOn && mOptionRows[index].Active).ToArray();
        var locked = locks.Count(isLocked => isLocked);
        if (locked >= shown)
        {
            ToastManager.Show(StringConstants.OPTION_CHANGE_DESC_CANTLOCKALL);
            yield break;
        }

        if (mOptionLockItemCount < locked)
        {
            yield return CoOfferLockTickets(item);
            yield break;
        }

        if (material.Proto is not ConsumableItemProto)
        {
            var confirm = GlobalPopupManager.Instance.Ask(StringConstants.OPTION_CHANGE_DESC);
            yield return confirm;
            if (!confirm.Value)
                yield break;
        }

        var request = NetworkManager.Instance.SendRequest<ItemOptionChangeRequest, ItemOptionChangeResponse>(
            new(item.ID, material.ID, locks));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        // The effect holds the popup's input: closing the popup now would end this task before the reply is applied,
        // and the account would keep the old options and the spare that the server has used up.
        yield return this.StartUIAnimation(mEffectAnimator, isLock: true);
        var reply = request.Result;
        reply.Apply();
        if (material.ProtoID != OPTION_TICKET_ID)
            Account.RemoveItem(material.ID);
        MainWindowLinker.Instance.SoulPanel.RefreshAfterForge();

        var changed = reply.list_Items[0];
        var again = MainWindowLinker.Instance.ItemOptionChangeResultPopup.Open(item, changed);
        yield return again;
        if (!again.Value)
        {
            Close();
            yield break;
        }

        mLastSelectedData = reply.list_Items.ElementAtOrDefault(1) is { Count: not 0 } left ? left : null;
        RefreshItems(changed);
    }
}
