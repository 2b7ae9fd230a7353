/*
 * Runs one enchant attempt from popup to server and back. Open fills the window for an item and
 * works out whether the attempt can be paid; a press starts CoWaitForEnchant, which sends the
 * request, applies the reply, shows the result popup and calls Open again if the player asks for
 * another try. The item and material found by the latest Open are the ones the press sends.
 */
namespace Lanternfall.Game.Items;

/// <summary>
/// Raises a piece of equipment one enchant level, for gold and a stack of whetstones, at the step's chance. A failure
/// spends them too; the result offers to try again.
/// </summary>
public sealed partial class PopupItemEnchant : WindowBase
{
    private ItemData mCurrentItemData = null!;
    /// <summary>
    /// Null when the account has no stack of the step's material; the button is then off, which is
    /// what lets OnClickEnhance pass it as non-null.
    /// </summary>
    private ItemData? mMaterialData;
    private WindowResult? mResult;
    private TaskHandle? mTask;

    public override Type WindowType => Type.Popup;

    public bool CanEnchant => mButton_Enchant.Interactable;

    public EnchantInfo Info => mEnchantInfo;

    private static UserData Account => DataManager.UserData;

    private static EnchantEquipmentProtoSet Enchants => DataManager.EnchantEquipments;

    public WindowResult Open(ItemData itemData)
    {
        // Set first, because SetInteractableButton reads the item from this field.
        mCurrentItemData = itemData;
        mEnchantInfo.SetItemInfo(itemData);
        mSlotItem.SetupItemData(itemData);
        SetInteractableButton();
        return mResult = Show();
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    public void OnClickEnhance()
    {
        // A press counts only when no task was started or the last one is done, so a second press
        // while the request is pending sends nothing.
        if (mTask is not { IsDone: false })
            mTask = StartTask(CoWaitForEnchant(mCurrentItemData, mMaterialData!));
    }

    /// <summary>The stack of the material that the step takes; of several, the last in the account's order.</summary>
    public static ItemData? FindMaterial(IEnumerable<ItemData> items, int protoID) =>
        protoID == 0 ? null : items.LastOrDefault(item => item.ProtoID == protoID);

    private void SetInteractableButton()
    {
        var gold = Enchants.GetEnchantGold(mCurrentItemData);
        mObj_Gold.Active = EnchantInfo.HasNextLevel(mCurrentItemData);
        mMaterialData = FindMaterial(Account.Items.Values, Enchants.GetEnchantItemId(mCurrentItemData));
        mText_EnchantGold.Text = InterfaceUtility.FormatCurrency(gold);
        mText_EnchantGold.Color = Account.Gold < gold ? Theme.Bad : Theme.Text;
        // Holding exactly the price is enough: with 500 gold against a cost of 500 and 1 stone
        // against 1 needed, the button is on.
        mButton_Enchant.Interactable = Account.Gold >= gold
            && mMaterialData is { } material && material.Count >= Enchants.GetEnchantCount(mCurrentItemData);
    }

    private IEnumerator CoWaitForEnchant(ItemData item, ItemData material)
    {
        var request = NetworkManager.Instance.SendRequest<EnchantItemRequest, EnchantItemResponse>(
            new(item.ID, material.ID));
        yield return request;
        // A failed request ends here with the popup still open and nothing applied to the account.
        if (!request.IsSucceeded)
            yield break;

        Close();
        var reply = request.Result;
        item.UseEnchantStoneCount = reply.UseStone;
        reply.Apply();
        MainWindowLinker.Instance.SoulPanel.RefreshAfterForge();
        // The reply's first item is the piece after the attempt, so the list must not be empty,
        // even when the enchant itself failed.
        var after = reply.list_Items[0];
        var again = MainWindowLinker.Instance.ItemEnchantResultPopup.Open(item, after, reply.IsEnchanted);
        yield return again;
        // Only the retry button makes this true. Opening again after the reply was applied looks
        // up gold and material afresh, from the reply's item on a success and from the old one on
        // a failure.
        if (again.Value)
            Open(reply.IsEnchanted ? after : item);
    }
}
