/*
 * Turns the store source into product rows of the store sheet. Each row joins three parts: the
 * terms of sale, what is sold, and a look of its own where the source gives one. Goods other than
 * summons are looked up in the catalogue, which must be filled before Write is called.
 */
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Writes the products of all stores.</summary>
public sealed class StoreSheet(Workbook book, Catalogue items)
{
    /// <summary>
    /// These keys name summons, which are not in the catalogue. The numbers go into goods_sub_type,
    /// where other products have the id of their goods.
    /// </summary>
    private static readonly Dictionary<string, int> sSummonKinds = new()
    {
        ["soul_summon"] = 1,
        ["event_summon"] = 2,
        ["rune_summon"] = 6,
    };

    public void Write()
    {
        foreach (var row in book.Read("economy/store"))
        {
            var product = sSummonKinds.TryGetValue(row["goods"], out var kind)
                ? new SheetRow { ["goods_type"] = (int)StoreGoodsType.GACHA, ["goods_sub_type"] = kind }
                : Selling(items.Find(row, "goods"));
            // The own look comes last because it may repeat the name, bundle and icon that Selling
            // has already set. A summon gets none of these from Selling.
            book.Add("store", Terms(row).With(product).With(OwnLook(row)));
        }
    }

    private static SheetRow Selling(Goods goods) => new()
    {
        ["goods_type"] = (int)GoodsTypeOf(goods),
        ["goods_sub_type"] = goods.Id,
        ["name"] = goods.Name,
        ["bundle_name"] = goods.Bundle,
        ["icon_name"] = goods.Icon,
    };

    /// <summary>
    /// The order of the cases matters. The catalogue puts gems and gold in the store bundle like
    /// the other currencies, so they must be matched by type before the bundle makes the rest
    /// SYSTEM.
    /// </summary>
    private static StoreGoodsType GoodsTypeOf(Goods goods) => goods switch
    {
        { Type: RewardType.GEM } => StoreGoodsType.GEM,
        { Type: RewardType.GOLD } => StoreGoodsType.GOLD,
        { Type: RewardType.CARD_PIECE } => StoreGoodsType.CARD,
        { Bundle: Catalogue.StoreBundle } => StoreGoodsType.SYSTEM,
        _ => StoreGoodsType.ITEM,
    };

    private SheetRow Terms(SourceRow row)
    {
        var (id, payment) = (row.Int("id"), row.Member<StorePaymentType>("payment"));
        // Only cash products get a price text. The others keep 0, which the English check accepts
        // in both display_price columns.
        var priceText = payment == StorePaymentType.Cash ? book.Text(TextBlock.ProductPrice, id, "$" + row["price"]) : 0;
        return new()
        {
            ["proto_id"] = id,
            ["itemID"] = row["goods"],
            ["goods_count"] = row.Int("count"),
            ["payment_type"] = (int)payment,
            ["goods_price"] = row.Number("price"),
            ["display_type"] = (int)StoreDisplayType.SHOW,
            ["display_area"] = (int)row.Member<StoreDisplayAreaType>("area"),
            ["display_price"] = priceText,
            ["display_price_ios"] = priceText,
            ["display_itemlist"] = 0,
            ["discount_pct"] = 0,
            ["lock_type"] = (int)LockingType.UNLOCK,
            ["gem_bonus_type1"] = (int)(row.Has("bonus") ? StoreGemBonusType.GEM : StoreGemBonusType.NONE),
            ["gem_bonus_val1"] = row.Int("bonus"),
            ["gem_bonus_type2"] = (int)StoreGemBonusType.NONE,
            ["gem_bonus_val2"] = 0,
            ["gem_bonus_type3"] = (int)StoreGemBonusType.NONE,
            ["gem_bonus_val3"] = 0,
            ["purchase_type"] = row.MemberOrNone<StorePurchaseType>("period"),
            ["purchase_type2"] = row.Int("rise"),
            ["limit_count"] = row.Int("limit"),
            ["limit_accountLv"] = 1,
            ["sort"] = book.NextId("store"),
        };
    }

    /// <summary>
    /// Sets only what the source row gives, so that a product without its own name or icon keeps
    /// those of its goods.
    /// </summary>
    private SheetRow OwnLook(SourceRow row)
    {
        var look = new SheetRow();
        if (row.Has("name"))
            look["name"] = book.Text(TextBlock.ProductName, row.Int("id"), row["name"]);
        // Bundle and icon change together, because the goods' own bundle may be another one, such
        // as that of the item icons.
        if (row.Has("icon"))
            (look["bundle_name"], look["icon_name"]) = (Catalogue.StoreBundle, row["icon"]);
        return look;
    }
}
