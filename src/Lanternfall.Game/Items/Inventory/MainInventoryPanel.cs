/*
 * Runs the inventory window as a small state machine: browsing or choosing, and when choosing,
 * selling or dismantling. Tab, sort and cell events pass to the item list, which keeps the items
 * and the selection, and its count comes back to OnOffInteractable to redraw the buttons. Sort
 * choices live in the game save, with one pair for consumables and another for the other tabs.
 * After a list refresh the handlers sort again and reset the count.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>
/// The account's equipment and consumables, by kind and class, sorted as the player likes; the place to sell or
/// dismantle equipment that no soul wears, and to buy more room.
/// </summary>
public sealed partial class MainInventoryPanel : WindowBase
{
    /// <summary>
    /// Decides which saved sort settings are read and written, so it has to be updated before any
    /// sorting for a new tab.
    /// </summary>
    private int mCurrentItemIndex;
    /// <summary>
    /// While set, the sort handlers return at once, so loading the controls can't write back to the
    /// save.
    /// </summary>
    private bool mIgnoreSortingButtons;
    /// <summary>
    /// Picks which confirming button and hint OnOffInteractable shows, so set it before calling
    /// that.
    /// </summary>
    private bool mIsSelling;
    private WindowResult? mResult;
    /// <summary>
    /// Shared by the auto filter and the expansion purchase, so that just one of them runs at a
    /// time.
    /// </summary>
    private TaskHandle? mTask;

    /// <summary>Browsing, or choosing items to sell or dismantle.</summary>
    public enum ButtonTabType
    {
        Standard,
        Select,
    }

    public override Type WindowType => Type.Panel;

    public ButtonTabType ButtonType { get; private set; }

    public InventoryTabItems ItemsTab => mInventoryItems;

    private static GameSaveData Save => GameInstance.GameSave;

    private static UserData Account => DataManager.UserData;

    private bool ShowsEquipmentSort => mCurrentItemIndex != InventoryList.ConsumableTab;

    public WindowResult Open() => Open(null);

    public WindowResult OpenWithResult() => Open(null);

    /// <param name="itemData">An item to choose at once for dismantling, if it is listed and no soul wears it.</param>
    public WindowResult Open(ItemData? itemData)
    {
        var result = Show();
        if (TutorialSaveData.TakeFlag(ref GameInstance.TutorialSave.IsOpenFirstDismantle))
            PopupHelpTutorial.Instance.Open(HelpTutorialType.FirstOpenDismantle);

        mCurrentItemIndex = 0;
        mInventoryItems.Open(OnClickCancel);
        SetButtonInfo();
        // Moves the highlight without raising the callback; the tab handler is called by hand
        // below, once ShowEquip is set.
        mItemTabGroup.SelectTabWithoutCallback(0);
        RefreshExpansionButton();
        // Set before the tab handler refreshes the list, so the first listing follows the check
        // box.
        mInventoryItems.ShowEquip = mToggle_ShowEquip.IsOn;
        OnValueChangeItemTab(0);
        // Has to come last: the tab handler returns to browsing and hides the selection row, which
        // would undo this.
        if (itemData is not null)
            SelectFirst(itemData);

        return mResult = result;
    }

    public void Close()
    {
        Hide();
        mInventoryItems.Close();
        mResult = null;
    }

    /// <summary>
    /// While choosing, back only leaves the selection; pressing it again closes the panel.
    /// </summary>
    public override void OnBackButton()
    {
        if (ButtonType == ButtonTabType.Select)
            OnClickCancel();
        else
            Close();
    }

    /// <summary>Loads the sort controls from the save, and sorts by the equipment's.</summary>
    public void SetButtonInfo()
    {
        ButtonType = ButtonTabType.Standard;
        mIgnoreSortingButtons = true;
        mToggle_Equip.SetWithoutNotify(Save.InventoryEquipSortOrder == SortOrder.Descending);
        mToggle_Etc.SetWithoutNotify(Save.InventoryEtcSortOrder == SortOrder.Descending);
        mDropdown_Equip.SetWithoutNotify((int)Save.InventoryEquipItemSort);
        mDropdown_Etc.SetWithoutNotify((int)Save.InventoryEtcItemSort);
        mIgnoreSortingButtons = false;
        OnOffInteractable(0);
        ShowStandardButtons(true);
        Sort(Save.InventoryEquipItemSort, Save.InventoryEquipSortOrder);
    }

    public void OnValueChangeItemTab(int index)
    {
        mCurrentItemIndex = index;
        // The list is refreshed first and sorted after, since the refresh is given the tab and not
        // the sort order.
        mInventoryItems.RefreshItems(index, -1);
        mObj_EquipSort.Active = ShowsEquipmentSort;
        mObj_EtcSort.Active = !ShowsEquipmentSort;
        SortByVisibleGroup();
        // Index 2 (armour) still shows the class tabs; 3 (jewellery) hides them.
        mInventoryItems.OnOffJobTab(index <= 2);
        ButtonType = ButtonTabType.Standard;
        OnOffInteractable(0);
        // On the consumables tab this hides the sell and dismantle buttons along with the check
        // box for worn items.
        ShowStandardButtons(ShowsEquipmentSort);
        mObjSelect.Active = false;
    }

    /// <summary>
    /// Unlike a change of item tab, this leaves the mode alone, so the player can go on choosing
    /// under another class.
    /// </summary>
    public void OnValueChangeJobTab(int index)
    {
        mInventoryItems.RefreshItems(mCurrentItemIndex, index);
        AfterRefresh();
    }

    public void OnValueChangedShowItmes(bool isOn)
    {
        mInventoryItems.ShowEquip = isOn;
        mInventoryItems.RefreshItems(mCurrentItemIndex, -1);
        AfterRefresh();
    }

    public void OnValueChangedSortOrder(bool descending)
    {
        if (mIgnoreSortingButtons)
            return;

        // Written to the save before sorting, because SortByVisibleGroup reads the order back from
        // there.
        var order = descending ? SortOrder.Descending : SortOrder.Ascending;
        if (ShowsEquipmentSort)
            Save.InventoryEquipSortOrder = order;
        else
            Save.InventoryEtcSortOrder = order;
        SortByVisibleGroup();
    }

    public void OnValueChangedDropdown(int index)
    {
        if (mIgnoreSortingButtons)
            return;

        if (ShowsEquipmentSort)
            Save.InventoryEquipItemSort = (ItemSortOrder)index;
        else
            Save.InventoryEtcItemSort = (ItemSortOrder)index;
        SortByVisibleGroup();
    }

    /// <summary>
    /// The flag tells the list whether a press chooses the cell, and the number it returns becomes
    /// the count on the buttons.
    /// </summary>
    public void OnClickCell(int index) =>
        OnOffInteractable(mInventoryItems.CheckCellData(index, ButtonType == ButtonTabType.Select));

    /// <param name="value">True to sell, false to dismantle.</param>
    public void OnClickStandard(bool value)
    {
        mIsSelling = value;
        ButtonType = ButtonTabType.Select;
        // An item open in the detail dialog is offered as the first choice. The count is then read
        // from the list rather than assumed to be 1, as the item may not be accepted.
        if (mInventoryItems.DetailDialog.ShownItem is { } shown)
            mInventoryItems.Preselect(shown);
        OnOffInteractable(mInventoryItems.SelectedItems.Count);
        ShowStandardButtons(false);
        mObjSelect.Active = true;
    }

    public void OnClickCancel()
    {
        ButtonType = ButtonTabType.Standard;
        mInventoryItems.ClearItems();
        OnOffInteractable(0);
        ShowStandardButtons(true);
        mObjSelect.Active = false;
    }

    public void OnClickExpansionInventory()
    {
        // Also guards the price lookup: at the maximum there is no further step to buy.
        if (Account.InventoryExpansionCount < DataManager.GameSettings.MaxInventoryExpansionCount
            && mTask is not { IsDone: false })
            mTask = StartTask(CoExpandInventory());
    }

    private void SelectFirst(ItemData itemData)
    {
        mInventoryItems.Preselect(itemData);
        // Dismantling if the item was accepted (count 1), selling if nothing was chosen (count 0).
        mIsSelling = mInventoryItems.SelectedItems.Count == 0;
        ButtonType = ButtonTabType.Select;
        OnOffInteractable(mInventoryItems.SelectedItems.Count);
        ShowStandardButtons(false);
        mObjSelect.Active = true;
    }

    private void AfterRefresh()
    {
        SortByVisibleGroup();
        OnOffInteractable(0);
    }

    private void SortByVisibleGroup()
    {
        if (ShowsEquipmentSort)
            Sort(Save.InventoryEquipItemSort, Save.InventoryEquipSortOrder);
        else
            Sort(Save.InventoryEtcItemSort, Save.InventoryEtcSortOrder);
    }

    private void Sort(ItemSortOrder key, SortOrder order) =>
        mInventoryItems.SortByDropdown(key, order == SortOrder.Descending);

    /// <summary>The selection buttons, with the number chosen of the most that may be.</summary>
    private void OnOffInteractable(int selectCount)
    {
        // With 3 chosen, both captions end in "(3/" and the maximum, and both buttons can be
        // pressed; with 0 neither can. Both are updated though one is hidden, so switching mode
        // needs no other refresh.
        mBtnSell.Interactable = mBtnDismantle.Interactable = selectCount > 0;
        mText_SellSelectCount.SetText(SelectCountText(INVENTORY_SELL, selectCount));
        mText_DismantleSelectCount.SetText(SelectCountText(INVENTORY_DISMANTLE, selectCount));
        mBtnSell.Active = mIsSelling;
        mBtnDismantle.Active = !mIsSelling;
        mSelectHint.SetText(mIsSelling ? INVENTORY_SELL_HINT : INVENTORY_DISMANTLE_HINT);
    }

    private static string SelectCountText(int nameID, int selectCount) =>
        $"{StringTable.GetString(nameID)} ({selectCount}/{InventoryList.MaxSelectCount})";

    private void ShowStandardButtons(bool show)
    {
        mObjStandard.Active = show;
        mObj_ShowEquip.Active = show;
    }

    private void RefreshExpansionButton() => mButton_Expansion.Interactable =
        Account.InventoryExpansionCount < DataManager.GameSettings.MaxInventoryExpansionCount;

    /// <summary>
    /// Asks, checks the gems, sends the request and applies the reply, stopping at the first step
    /// that fails and leaving the list as it was.
    /// </summary>
    private IEnumerator CoExpandInventory()
    {
        var settings = DataManager.GameSettings;
        // The number of expansions already bought is the index of the next one: after 2, entry 2
        // (the third) gives both price and slots.
        var step = Account.InventoryExpansionCount;
        var price = settings.InventoryExpansionGemCost[step];
        // Count is filled by the formatter; the two gem balances use another placeholder form and
        // are replaced by hand.
        var question = StringTable.GetStringFormatKey(INVENTORY_EXPANSION_DESC, "Count",
                InterfaceUtility.FormatCurrency(settings.InventoryExpansionSlot[step]))
            .Replace("[#BonusGem]", InterfaceUtility.FormatCurrency(Account.BonusGem))
            .Replace("[#PaidGem]", InterfaceUtility.FormatCurrency(Account.CashGem));
        var gemIcon = StaticResourceManager.Instance.GetSystemIcon(DataManager.Items[SystemItemProto.GEM].sIconName);
        var answer = GlobalPopupManager.Instance.Open(POPUP_TITLE_NOTICE, question, gemIcon,
            InterfaceUtility.FormatCurrency(price), CONFIRM, CANCEL);
        yield return answer;
        if (!answer.Value)
            yield break;

        // Tested after the player agrees and before anything is sent, so too few gems bring up the
        // lack popup instead of a request.
        if (InterfaceUtility.IsNotEnoughGem(price))
        {
            GlobalPopupManager.Instance.OpenLackPopup();
            yield break;
        }

        var request = NetworkManager.Instance.SendRequest<ExpansionInventoryRequest, ExpansionInventoryResponse>(new());
        yield return request;
        // Success is tested first, so the reply is not read when the request failed.
        if (!request.IsSucceeded || !request.Result.Result)
            yield break;

        // Applied before the refreshes, as RefreshExpansionButton reads the account's expansion
        // count and would otherwise judge by the old one.
        request.Result.Apply();
        mInventoryItems.RefreshItems(mCurrentItemIndex, -1);
        AfterRefresh();
        RefreshExpansionButton();
    }
}
