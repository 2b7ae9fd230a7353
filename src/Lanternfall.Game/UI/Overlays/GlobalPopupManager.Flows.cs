namespace Lanternfall.Game.UI;

public sealed partial class GlobalPopupManager
{
    /// <summary>Says that gems are lacking, and offers the way to the store if there is one.</summary>
    public void OpenLackPopup()
    {
        if (MainWindowLinker.CanGoto(MainPanelType.GemStore))
            AskToGo(StringConstants.LACK_GEM_GO_TO_STORE_DESC, MainPanelType.GemStore);
        else
            Notify(StringConstants.LACK_GEM_DESC);
    }

    /// <summary>A question whose yes opens a screen of the lobby.</summary>
    public void AskToGo(Caption question, MainPanelType destination) => Ask(question, isYes =>
    {
        if (isYes)
            MainWindowLinker.Goto(destination);
    });

    /// <returns>Whether the inventory is full, in which case the player has been told.</returns>
    public bool OpenMaxInventory()
    {
        var isFull = DataManager.UserData.Items.Count >= DataManager.UserData.MaxInventoryCount;
        if (isFull)
            Notify(StringConstants.INVENTORY_MAX_DESC);
        return isFull;
    }

    /// <summary>Offers a ticket refill for gems, and buys it.</summary>
    /// <param name="ticket">The ticket's item id.</param>
    /// <param name="limitPoint">The number of tickets offered.</param>
    /// <param name="descIndex">The string id of the ticket's name.</param>
    /// <param name="refillCost">The price in gems.</param>
    public void OpenBuyTicket(int ticket, int limitPoint, int descIndex, int refillCost)
    {
        string[] values =
        [
            StringTable.GetString(descIndex),
            InterfaceUtility.FormatCurrency(DataManager.UserData.BonusGem),
            InterfaceUtility.FormatCurrency(DataManager.UserData.CashGem),
        ];
        var contents = DescriptionStringHelper.GetRegexStringFormat(values, StringConstants.BUY_TICKET_DESC);
        StartTask(CoWaitForBuyTicket(ticket, limitPoint, contents, refillCost));
    }

    private IEnumerator CoWaitForBuyTicket(int ticket, int limitPoint, string contents, int refillCost)
    {
        var gemIcon = StaticResourceManager.Instance.GetSystemIcon(DataManager.Items[SystemItemProto.GEM].sIconName);
        var offer = ItemRepresentation.OfProto(ticket, limitPoint);
        var answer = Open([offer], StringConstants.EMPTY, contents, gemIcon, InterfaceUtility.FormatCurrency(refillCost),
            StringConstants.CONFIRM, StringConstants.CANCEL);
        yield return answer;
        if (!answer.Value)
            yield break;

        if (InterfaceUtility.IsNotEnoughGem(refillCost))
            OpenLackPopup();
        else
            yield return CoBuy(offer);
    }

    private IEnumerator CoBuy(ItemRepresentation offer)
    {
        var product = DataManager.Stores.Values.First(
            row => row.Goods_Sub_Type == (int)offer.ID && row.Payment_Type == StorePaymentType.Gem);
        var request = NetworkManager.Instance.SendRequest<ShopBuyRequest, ShopBuyResponse>(
            new(product.ID, ""), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        request.Result.Apply();
        Open([offer], StringConstants.POPUP_TITLE_NOTICE, StringConstants.POPUP_MAIL_REWARD_DESCRIPTION,
            StringConstants.CONFIRM);
    }
}
