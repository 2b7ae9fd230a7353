/*
 * Works out from a product and an account what a purchase costs, whether the account can pay and
 * which purchase limit applies. HasEnoughMoney compares the balance that GetMyMoney picks by
 * currency with the total from GetPriceInt. The methods only read the product and the account;
 * charging and counting purchases happen elsewhere.
 */
namespace Lanternfall.Data;

/// <summary>Prices and limits of products.</summary>
public static class StoreProtoExtensions
{
    /// <summary>
    /// An account that has no state for this product yet gets the full limit from the sheet.
    /// </summary>
    public static int GetCurrentPurchaseLimitCount(this StoreProto product, UserData account) =>
        account.StoreProducts.TryGetValue(product.ID, out var state)
            ? state.PurchaseLimitCount
            : product.TotalLimitCount;

    public static int GetMaxPurchaseLimitCount(this StoreProto product) => product.TotalLimitCount;

    public static bool IsPurchaseLimitProduct(this StoreProto product) =>
        product.Purchase_Type != StorePurchaseType.None || product.Display_Area_Type == StoreDisplayAreaType.INSTANCE;

    /// <summary>
    /// The price text must be a whole number; int.Parse throws on an empty or fractional one.
    /// </summary>
    public static int GetPriceInt(this StoreProto product, int quantity = 1) =>
        quantity * int.Parse(product.Goods_Price, CultureInfo.InvariantCulture);

    /// <summary>What the account can spend of the product's currency.</summary>
    public static int GetMyMoney(this StoreProto product, UserData account) => product.Payment_Type switch
    {
        StorePaymentType.Gold => account.Gold,
        StorePaymentType.Gem => account.TotalGem,
        StorePaymentType.ArenaPoint => account.ArenaInfos.Arena.Point,
        StorePaymentType.Mileage => account.Mileage,
        StorePaymentType.FriendRaidPoint => account.CurrentFriendRaidPoint,
        StorePaymentType.FriendPoint => account.FriendPoint.Current,
        StorePaymentType.ClanPoint => account.Clan.Point,
        _ => 0,
    };

    /// <summary>
    /// Free is tested first, so the price text of a free product is not parsed.
    /// </summary>
    public static bool HasEnoughMoney(this StoreProto product, UserData account, int quantity = 1) =>
        product.Payment_Type == StorePaymentType.Free || product.GetMyMoney(account) >= product.GetPriceInt(quantity);

    public static string GetRealQuantityText(this StoreProto product, int quantity = 1)
    {
        var total = quantity * product.Goods_Count;
        // A Goods_Count of 10 bought 3 times gives "x30"; a total of 1, or goods other than ITEM,
        // gives an empty text.
        return product.Goods_Type == StoreGoodsType.ITEM && total > 1 ? CountText.Times(total.ToString(CultureInfo.InvariantCulture)) : "";
    }
}
