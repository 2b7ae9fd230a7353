namespace Lanternfall.Server;

public sealed record LimitCheckRequest(int ItemId);

/// <summary>
/// The package store: the store's packages with their contents and limits. Some packages follow one another in a
/// chain, and each of those is for sale only once the one before it is sold out.
/// </summary>
public static class PackageStore
{
    /// <summary>Each package's banner is the picture named after its icon, among the banners of the content.</summary>
    private const string BannerFormat = ".jpg";

    /// <summary>The chains of packages: each package of a chain, and the package that comes next.</summary>
    private static readonly Dictionary<int, int> sNextOf = new() { [55] = 56, [56] = 57 };

    public static IEnumerable<StoreProto> Packages => Tables.Stores.Values.Where(product =>
        product.Display_Area_Type == StoreDisplayAreaType.PACKAGE && product.Lock_Type != LockingType.LOCK);

    public static Reply Info(Player player) => new(
        new { eventStoreInfos = Packages.OrderBy(product => product.Sort).ToDictionary(product => product.ID, InfoOf) },
        Limits(player, Packages));

    /// <param name="request">A product, or 0 for every package.</param>
    public static Reply CheckLimit(Player player, LimitCheckRequest request)
    {
        if (request.ItemId == 0)
            return new(Limits(player, Packages));

        var product = Tables.Stores.GetValueOrDefault(request.ItemId).OrRefuse(GameError.InvalidStoreItem);
        return new(Limits(player, [product]));
    }

    /// <summary>Refuses a package of a chain while the one before it can still be bought.</summary>
    public static void CheckTurn(Player player, StoreProto product)
    {
        var previous = sNextOf.FirstOrDefault(link => link.Value == product.ID).Key;
        Refuse.If(previous != 0 && player.Purchases.LeftOf(Tables.Stores[previous]) > 0, GameError.InvalidStoreItem);
    }

    private static object Limits(Player player, IEnumerable<StoreProto> products) =>
        new { stores = player.Purchases.StoresWire(products, player.Calendar) };

    private static object InfoOf(StoreProto product) => new
    {
        store_id = product.ID,
        package_name = "",
        name_id = product.NameID,
        inapp_id = product.Inapp_Google_ID,
        img_name = $"{product.Icon_Name}{BannerFormat}",
        limit_count = product.TotalLimitCount,
        tap_no = "",
        show_mode = "",
        items = new[] { ContentOf(product) },
        next_open_id = sNextOf.GetValueOrDefault(product.ID),
        purchase_type = product.Purchase_Type switch
        {
            StorePurchaseType.Period => "ONE",
            StorePurchaseType.Daily => "DAILY",
            StorePurchaseType.Weekly => "WEEKLY",
            _ => "CREATE_LIMIT",
        },
    };

    private static object ContentOf(StoreProto product) => product.Goods_Type switch
    {
        StoreGoodsType.GEM => new { item_type = "GEM", item_proto = SystemItemProto.GEM, item_count = product.Goods_Count },
        StoreGoodsType.GOLD => new { item_type = "GOLD", item_proto = SystemItemProto.GOLD, item_count = product.Goods_Count },
        _ => new { item_type = "ITEM", item_proto = product.Goods_Sub_Type, item_count = product.Goods_Count },
    };
}
