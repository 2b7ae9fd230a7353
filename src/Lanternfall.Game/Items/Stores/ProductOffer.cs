using System.Globalization;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>What a product's cell says of it, worked out from its row and the account.</summary>
public sealed record ProductOffer
{
    public string Name { get; init; } = "";

    /// <summary>How much the product gives; none when the cell shows no count.</summary>
    public string? CountText { get; init; }

    /// <summary>The bonus of gem products; none without one.</summary>
    public string? BonusText { get; init; }

    public bool IsFirstPurchase { get; init; }

    public bool IsWeekly { get; init; }

    /// <summary>What is left of the limit, as "(left/limit)"; none for a product without a period.</summary>
    public string? LimitText { get; init; }

    public bool IsSoldOut { get; init; }

    public string Price { get; init; } = "";

    /// <summary>The mileage that buying it earns; none when the account names none.</summary>
    public int? Mileage { get; init; }

    public static ProductOffer Of(StoreProto product, UserData account)
    {
        var offer = new ProductOffer
        {
            Name = StringTable.GetString(product.NameID),
            IsWeekly = product.Purchase_Type == StorePurchaseType.Weekly,
            Price = PriceOf(product),
            Mileage = account.Mileages.Where(entry => entry.Key == product.Inapp_Google_ID
                    || entry.Key == product.Inapp_Apple_ID)
                .Select(entry => (int?)entry.Value)
                .FirstOrDefault(),
        };
        offer = WithFirstPurchase(offer, product, account);
        offer = WithLimit(offer, product, account);
        return WithGoods(offer, product);
    }

    /// <summary>A price in money reads as the table writes it; nothing here takes it.</summary>
    public static string PriceOf(StoreProto product) =>
        int.TryParse(product.Goods_Price, CultureInfo.InvariantCulture, out var price)
            ? InterfaceUtility.FormatCurrency(price)
            : product.Display_Price != 0
                ? StringTable.GetString(product.Display_Price)
                : product.Goods_Price;

    private static int GemBonus(StoreProto product) => product.GemBonuses.FirstOrDefault()?.Value ?? 0;

    private static string Gems(int count) => $"{StringTable.GetString(GEM)} {InterfaceUtility.FormatCurrency(count)}";

    private static ProductOffer WithFirstPurchase(ProductOffer offer, StoreProto product, UserData account)
    {
        if (product.Display_Area_Type != StoreDisplayAreaType.GEM || account.PaymentInfo.ContainsKey(product.ID))
            return offer;

        var total = product.Goods_Count + GemBonus(product);
        return offer with
        {
            BonusText = $"{InterfaceUtility.FormatCurrency(total)}!!",
            Name = Gems(total * 2),
            CountText = Gems(total),
            IsFirstPurchase = true,
        };
    }

    private static ProductOffer WithLimit(ProductOffer offer, StoreProto product, UserData account)
    {
        var isLimited = product.IsPurchaseLimitProduct();
        var limit = isLimited ? product.GetCurrentPurchaseLimitCount(account) : product.TotalLimitCount;
        return offer with
        {
            IsSoldOut = isLimited && limit == 0,
            LimitText = limit > 0 && product.Purchase_Type != StorePurchaseType.None
                ? $"({limit}/{product.TotalLimitCount})"
                : null,
        };
    }

    private static ProductOffer WithGoods(ProductOffer offer, StoreProto product) => product.Goods_Type switch
    {
        StoreGoodsType.ITEM => offer with { CountText = $"X {product.Goods_Count}" },
        StoreGoodsType.GEM when offer.IsFirstPurchase => offer,
        StoreGoodsType.GEM => offer with
        {
            BonusText = $"{InterfaceUtility.FormatCurrency(GemBonus(product))}!!",
            Name = Gems(product.Goods_Count + GemBonus(product)),
            CountText = Gems(product.Goods_Count),
        },
        _ => offer with { CountText = null },
    };
}
