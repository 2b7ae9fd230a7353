namespace Lanternfall.Server;

/// <summary>What a player has used up of the stores' limits and the day's free summons.</summary>
public sealed class Purchases
{
    private const int FreeSummonsPerDay = 1;
    private const int UnlimitedYears = 10;

    /// <summary>How often each limited product was bought in its current period.</summary>
    public Dictionary<int, int> Made { get; init; } = [];

    public int FreeSoulSummons { get; set; }

    public int FreeRuneSummons { get; set; }

    public InstanceStore Instance { get; init; } = new();

    /// <summary>How often each gem product was bought; the first purchase of each gives twice its gems.</summary>
    public Dictionary<int, int> Payments { get; init; } = [];

    /// <summary>Some products grow dearer with each purchase of the period.</summary>
    public int PriceOf(StoreProto product)
    {
        var price = product.GetPriceInt();
        return price + price * product.IncreasePercent * Made.GetValueOrDefault(product.ID) / 100;
    }

    public void Record(StoreProto product)
    {
        if (!product.IsPurchaseLimitProduct())
            return;

        Refuse.Unless(LeftOf(product) > 0, GameError.LowShopLimitCount);
        Made[product.ID] = Made.GetValueOrDefault(product.ID) + 1;
    }

    public void RenewFreeSummons() => FreeSoulSummons = FreeRuneSummons = FreeSummonsPerDay;

    public void Reset(StorePurchaseType period)
    {
        foreach (var product in Tables.Stores.Values.Where(product => product.Purchase_Type == period))
            Made.Remove(product.ID);
    }

    /// <param name="calendar">Says when each product's current period ends, after which its offer is renewed.</param>
    public object ToWire(IEnumerable<StoreProto> products, Calendar calendar) => new
    {
        card_free_count = FreeSoulSummons,
        rune_free_count = FreeRuneSummons,
        stores = StoresWire(products, calendar),
        paymentInfo = Payments,
    };

    /// <summary>Each product's state for this player.</summary>
    public Dictionary<int, object> StoresWire(IEnumerable<StoreProto> products, Calendar calendar) =>
        products.ToDictionary(product => product.ID, product => (object)new
        {
            limit_count = LeftOf(product),
            isBlock = (int)product.Lock_Type,
            allow_start = calendar.Today,
            allow_end = PeriodEnd(product.Purchase_Type, calendar),
        });

    /// <summary>A product without a period is on offer for as long as anyone may care.</summary>
    private static DateTime PeriodEnd(StorePurchaseType period, Calendar calendar) => period switch
    {
        StorePurchaseType.Daily => calendar.NextDay,
        StorePurchaseType.Weekly => calendar.NextWeek,
        _ => calendar.Today.AddYears(UnlimitedYears),
    };

    public int LeftOf(StoreProto product) => Math.Max(0, product.TotalLimitCount - Made.GetValueOrDefault(product.ID));
}
