using System.Globalization;

namespace Lanternfall.Game.Items;

/// <summary>
/// The stores that exchange points earned in play, such as the raid and clan stores: what the account is offered now,
/// what each product costs after the purchases already made, and whether the balance covers it.
/// </summary>
public static class PointStore
{
    /// <summary>
    /// The table's products paid in the points that the account's store state offers now (its sale not over, not
    /// locked, a purchase left), in their sort order; each takes the purchases left from the account.
    /// </summary>
    public static List<StoreProto> Offered(StorePaymentType points, UserData account, DateTime now)
    {
        var offered = account.StoreProducts
            .Where(entry => entry.Value.Allow_End > now && entry.Value.IsBlock != LockingType.LOCK
                && entry.Value.PurchaseLimitCount > 0)
            .ToDictionary(entry => entry.Key, entry => entry.Value.PurchaseLimitCount);
        var listed = DataManager.Stores.Values
            .Where(product => product.Payment_Type == points && product.Display_Type != StoreDisplayType.HIDE)
            .Where(product => offered.ContainsKey(product.ID))
            .OrderBy(product => product.Sort)
            .ToList();
        foreach (var product in listed)
            product.CurrentLimitCount = offered[product.ID];
        return listed;
    }

    /// <summary>Fills a store's list with what is offered now, and says why when nothing is.</summary>
    public static void Show(ReuseScroller<StoreProto> list, StorePaymentType points)
    {
        list.CellData = Offered(points, DataManager.UserData, Clock.UtcNow);
        list.SetEmptyText(StringConstants.RAID_STORE_EMPTY);
        list.UpdateSelection();
    }

    /// <summary>
    /// The base price, and as much again of its rise for each purchase made in the period, as the server charges; a
    /// product never counts a purchase below none.
    /// </summary>
    public static int PriceOf(StoreProto product)
    {
        var price = decimal.Parse(product.Goods_Price, CultureInfo.InvariantCulture);
        var made = Math.Max(0, product.TotalLimitCount - product.CurrentLimitCount);
        return (int)Math.Floor(price + price * 0.01m * product.IncreasePercent * made);
    }

    /// <summary>A balance of exactly the price is enough; a product with no purchase left is not.</summary>
    public static bool CanExchange(StoreProto product, int balance) =>
        balance >= PriceOf(product) && product.CurrentLimitCount != 0;
}
