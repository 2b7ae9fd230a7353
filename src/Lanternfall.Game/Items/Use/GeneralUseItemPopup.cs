/*
 * Asks how many of an owned item to use, then uses them through one server request each. Open
 * stores the item, its count and the callback before it shows the window, and
 * OpenUseBattlePointTicket leads there once it has found tickets. Confirming starts CoWaitUseItem,
 * which sends the requests in turn and closes with whether any succeeded. Closing plays the out
 * animation first and only then gives the result to the window and to the callback.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>Uses an owned item a chosen number of times. The lobby and the battle scene each hold one.</summary>
public sealed partial class GeneralUseItemPopup : WindowBase<bool>
{
    public const int USE_MAX_COUNT = 10;

    private ItemData mItemData = null!;
    /// <summary>
    /// The count when the popup opened, which caps the quantity; it does not follow later changes
    /// of the bag.
    /// </summary>
    private int mHaveCount = 1;
    private Action<bool>? mOnCompleteCallback;

    /// <summary>
    /// Set by whichever popup woke last.
    /// </summary>
    public static GeneralUseItemPopup Instance { get; private set; } = null!;

    public override Type WindowType => Type.Popup;

    public bool IsUsing => IsCanvasActive;

    private static UserData Account => DataManager.UserData;

    public static bool HasBattlePointTicket() => GetBattlePointTicketItemCount() > 0;

    public static int GetBattlePointTicketItemCount() => FindBattlePointTicket()?.Count ?? 0;

    /// <summary>Offers to refill battle points. Without tickets the result is that of a message box instead.</summary>
    /// <param name="isBattle">The player is in the battle scene, and wants to fight again.</param>
    public WindowResult<bool> OpenUseBattlePointTicket(bool isBattle)
    {
        // No stack found and an empty stack are treated alike: a notice in battle, and in the
        // lobby an offer to visit the store.
        if (FindBattlePointTicket() is not { Count: not 0 } tickets)
            return isBattle ? GlobalPopupManager.Instance.Notify(BATTLE_POINTS_LACKING) : SayNoTickets();

        mFrame.SetTitle(POPUP_TITLE_USE_BP_TICKET);
        mContentsText.SetText(POPUP_USE_BP_TICKET_DESCRIPTION);
        return Open(tickets, canControlQuantity: true);
    }

    /// <returns>Whether at least one was used; <paramref name="onComplete"/> is told the same.</returns>
    public WindowResult<bool> Open(ItemData item, bool canControlQuantity, Action<bool>? onComplete = null)
    {
        (mItemData, mHaveCount, mOnCompleteCallback) = (item, item.Count, onComplete);
        mItemSlot.SetupItemData(item.ID, item.Count);
        mNameText.SetText(item.Proto!.iName);
        mDescriptionText.SetText(item.Proto.iDescription);
        mOwnedText.Text = InterfaceUtility.FormatCurrency(item.Count);
        mQuantity.Active = canControlQuantity;
        // Needs mHaveCount, which is set above. It also gives 1 as the quantity when the field is
        // hidden, since confirming reads the field either way.
        SetQuantity(1);
        return Show();
    }

    public void Close(bool result) => StartTask(CoWaitOutAnimation(result));

    public override void OnBackButton() => Close(false);

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    /// <summary>
    /// The list pattern matches exactly one stack; none or several give null.
    /// </summary>
    private static ItemData? FindBattlePointTicket() =>
        Account.Items.Values.Where(item => item.ProtoID == SystemItemProto.BP_TICKET).ToList() is [var only]
            ? only
            : null;

    /// <summary>Says that there are no tickets, and offers the store's supplies, where they are sold.</summary>
    private static WindowResult<bool> SayNoTickets() => GlobalPopupManager.Instance.Open(
        POPUP_TITLE_USE_BP_TICKET, POPUP_NOTENOUGH_BP_TICKE_DESCRIPTION, CONFIRM, CANCEL, onComplete: isYes =>
        {
            // The store belongs to the lobby, so its window is only opened while the lobby exists.
            if (isYes && MainWindowLinker.Instance.Exists())
                MainWindowLinker.Instance.StorePanel.Open(StoreDisplayAreaType.COUNSUMABLE);
        });

    /// <summary>
    /// Limited to 1 to 10 first and then to what is owned: asking for 15 with 7 owned gives 10 and
    /// then 7. With none owned the result is 0, and confirming sends no request.
    /// </summary>
    private void SetQuantity(int quantity) =>
        mQuantity.Value = Math.Min(Math.Clamp(quantity, 1, USE_MAX_COUNT), mHaveCount);

    private void OnConfirmClicked() => StartTask(CoWaitUseItem(mItemData, mQuantity.Value));

    private IEnumerator CoWaitUseItem(ItemData item, int count)
    {
        var used = 0;
        // The first failure ends the loop, but earlier uses stand: if the third of five requests
        // fails, used is 2 and the popup closes with true.
        for (; used < count; used++)
        {
            var request = NetworkManager.Instance.SendRequest<ItemUseRequest, ItemUseResponse>(new(item.ID));
            yield return request;
            if (!request.IsSucceeded)
                break;

            request.Result.Apply();
            TakeOne(item);
        }

        Close(used > 0);
    }

    private static void TakeOne(ItemData item)
    {
        // Never below zero, and an item that reaches zero leaves the bag instead of staying as an
        // empty stack.
        item.Count = Math.Max(item.Count - 1, 0);
        if (item.Count > 0)
            Account.Items[item.ID] = item;
        else
            Account.Items.Remove(item.ID);
    }

    private IEnumerator CoWaitOutAnimation(bool result)
    {
        yield return this.PlayUIAnimation(WindowTriggers.Out, blockUI: true);
        // The callback is taken out and cleared before it is called, so it runs once at most, and
        // a callback that opens this popup again does not lose the new one it sets.
        var onComplete = mOnCompleteCallback;
        mOnCompleteCallback = null;
        Hide(result);
        onComplete?.Invoke(result);
    }
}
