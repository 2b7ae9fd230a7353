/*
 * Carries out the sale or dismantling of the chosen items and fills the selection from a filter. A
 * click values the selection, asks through a popup, and a yes passes the request on to the item
 * list, which holds the selection. The filter runs as a task in the slot that buying room also
 * uses.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

// Selling and dismantling what is chosen, and choosing by the auto filter.
public sealed partial class MainInventoryPanel
{
    public void OnClickSell()
    {
        var selected = mInventoryItems.SelectedItems;
        // Shown in the popup as what the sale would yield; the request itself is made by the item
        // list and doesn't take this figure.
        var estimate = ItemRepresentation.OfProto(SystemItemProto.GOLD, InventoryList.SellGoldOf(selected));
        Confirm(estimate, StringTable.GetStringFormatKey(POPUP_SELL_DESCRIPTION, "Count", selected.Count),
            RequestSellMessages);
    }

    public void OnClickDismantle()
    {
        var selected = mInventoryItems.SelectedItems;
        var estimate = ItemRepresentation.OfProto(SystemItemProto.MAGICPOWDER, InventoryList.PowderOf(selected));
        Confirm(estimate, StringTable.GetStringFormatKey(POPUP_DISMANTLE_DESCRIPTION, "Count", selected.Count),
            RequestDismantleMessages);
    }

    /// <summary>
    /// Receives the popup's answer; on a no, nothing is sent and the selection stays as it was.
    /// </summary>
    public void RequestSellMessages(bool isSucceed)
    {
        if (isSucceed)
            mInventoryItems.RequestSellMessage();
    }

    public void RequestDismantleMessages(bool isSucceed)
    {
        if (isSucceed)
            mInventoryItems.RequestDismantleMessages();
    }

    public void OnClickAutoSelect()
    {
        // True when no task was ever started or the last has finished, so a second click can't
        // open the filter twice, nor during the purchase of more room.
        if (mTask is not { IsDone: false })
            mTask = StartTask(CoClickAutoSelect());
    }

    private static void Confirm(ItemRepresentation estimate, string question, Action<bool> onAnswer) =>
        GlobalPopupManager.Instance.Open([estimate], EMPTY, question, CONFIRM, CANCEL, true, onAnswer);

    private IEnumerator CoClickAutoSelect()
    {
        var filter = MainWindowLinker.Instance.InventoryAutoSellFilter.Open();
        yield return filter;
        // Cancelling leaves the selection and the buttons untouched.
        if (filter.Value.IsCanceled)
            yield break;

        // The item list chooses by the filter's class and grade sets and returns the count, which
        // sets the button captions; a count of 0 disables them.
        var count = mInventoryItems.CheckCellData(filter.Value.Hash_SelectCharacterType,
            filter.Value.Hash_SelectGradeType);
        OnOffInteractable(count);
    }
}
