namespace Lanternfall.Game.Social;

/// <summary>
/// The clan's store: the player's clan points, and the products bought with them, one unit a click. The current points
/// count war and raid points, while a product is paid with raid points.
/// </summary>
public sealed partial class ClanTabStore : ClanTabBase
{
    private static UserData Account => DataManager.UserData;

    public override void Open()
    {
        base.Open();
        Refresh();
    }

    public void Refresh()
    {
        mText_CurrentClanPoint.Text = InterfaceUtility.FormatPoints(Account.ClanWarPoint + Account.ClanRaidPoint);
        mText_ClanRaidPoint.Text = InterfaceUtility.FormatPoints(Account.ClanRaidPoint);
        mText_ClanBattlePoint.Text = InterfaceUtility.FormatPoints(Account.TotalClanWarPoint);
        mText_TotalPoint.Text = InterfaceUtility.FormatPoints(Account.TotalClanRaidPoint + Account.TotalClanWarPoint);
        PointStore.Show(mScrollView, StorePaymentType.ClanPoint);
    }

    public void OnClickExchane(ClanStoreListCell cell)
    {
        if (cell.CurrentProto is { } product)
            StartTask(CoWaitForShopBuy(product));
    }

    private IEnumerator CoWaitForShopBuy(StoreProto product) => ShopPurchase.CoBuy(product, goods =>
    {
        GlobalPopupManager.Instance.Open(goods.Items, StringConstants.POPUP_TITLE_NOTICE,
            StringConstants.POPUP_MAIL_REWARD_DESCRIPTION, StringConstants.CONFIRM);
        Refresh();
    });
}
