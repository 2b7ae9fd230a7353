/*
 * Opens the raid store and carries its purchases through. Opening writes the level, then refreshes
 * the points and the product list from the account. A click starts the purchase coroutine, whose
 * callback announces the goods and refreshes points and list again, since a purchase changes what
 * can be afforded.
 */
namespace Lanternfall.Game.Modes;

/// <summary>Exchanges friend raid points for the products on offer, each dearer with every purchase of its period.</summary>
public sealed partial class PopupRaidRewardStore : WindowBase
{
    /// <summary>The product of raid tickets, which reach the account at once.</summary>
    public const int RAID_TICKET_PROTO_ID = 142;

    public override Type WindowType => Type.Popup;

    private static UserData Account => DataManager.UserData;

    public WindowResult Open()
    {
        var closed = Show();
        mLevelText.Text = $"Lv.{Account.RaidLevel}";
        RefreshItems();
        return closed;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    public void RefreshItems()
    {
        mPointsText.Text = InterfaceUtility.FormatPoints(Account.CurrentFriendRaidPoint);
        PointStore.Show(mList, StorePaymentType.FriendRaidPoint);
    }

    public void OnClickExchange(PopupRaidRewardStoreListCell cell)
    {
        // A cell that has not been given a product yet is ignored.
        if (cell.CurrentProto is { } product)
            StartTask(CoWaitForShopBuy(product));
    }

    private IEnumerator CoWaitForShopBuy(StoreProto product) => ShopPurchase.CoBuy(product, goods =>
    {
        // Tickets are added here, before the notice is opened with the list, so that they appear
        // among the goods: a Goods_Count of 5 adds one entry of 5.
        if (product.ID == RAID_TICKET_PROTO_ID)
            goods.Items.Add(new(SystemItemProto.FRIENDRAID_TICKET, product.Goods_Count, isProto: true, isCardPiece: false));

        var text = goods.isUsable ? StringConstants.POPUP_CHECK_YOUR_MAILBOX : StringConstants.POPUP_MAIL_REWARD_DESCRIPTION;
        GlobalPopupManager.Instance.Open(goods.Items, StringConstants.POPUP_TITLE_NOTICE, text, StringConstants.CONFIRM);
        RefreshItems();
    });
}
