using System.Globalization;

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
        var now = Clock.UtcNow;
        var offered = Account.StoreProducts
            .Where(entry => entry.Value.Allow_End > now && entry.Value.IsBlock != LockingType.LOCK && entry.Value.PurchaseLimitCount > 0)
            .ToDictionary(entry => entry.Key, entry => entry.Value.PurchaseLimitCount);
        var listed = DataManager.Stores.Values
            .Where(product => offered.ContainsKey(product.ID) && product.Payment_Type == StorePaymentType.FriendRaidPoint)
            .Where(product => product.Display_Type != StoreDisplayType.HIDE)
            .OrderBy(product => product.Sort)
            .ToList();
        foreach (var product in listed)
            product.CurrentLimitCount = offered[product.ID];

        mList.CellData = listed;
        mList.SetEmptyText(StringConstants.RAID_STORE_EMPTY);
        mList.UpdateSelection();
    }

    public void OnClickExchange(PopupRaidRewardStoreListCell cell)
    {
        if (cell.CurrentProto is { } product)
            StartTask(CoWaitForShopBuy(product));
    }

    /// <summary>
    /// The base price, and as much again of its rise for each purchase made in the period; a product that allows no
    /// count is shown as allowing one, and never counts a purchase below none.
    /// </summary>
    public static int NeededPoints(StoreProto product)
    {
        var price = decimal.Parse(product.Goods_Price, CultureInfo.InvariantCulture);
        var made = Math.Max(0, product.TotalLimitCount - product.CurrentLimitCount);
        return (int)Math.Floor(price + price * 0.01m * product.IncreasePercent * made);
    }

    private IEnumerator CoWaitForShopBuy(StoreProto product) => ShopPurchase.CoBuy(product, goods =>
    {
        if (product.ID == RAID_TICKET_PROTO_ID)
            goods.Items.Add(new(SystemItemProto.FRIENDRAID_TICKET, product.Goods_Count, isProto: true, isCardPiece: false));

        var text = goods.isUsable ? StringConstants.POPUP_CHECK_YOUR_MAILBOX : StringConstants.POPUP_MAIL_REWARD_DESCRIPTION;
        GlobalPopupManager.Instance.Open(goods.Items, StringConstants.POPUP_TITLE_NOTICE, text, StringConstants.CONFIRM);
        RefreshItems();
    });
}
