namespace Lanternfall.Server;

/// <summary>
/// The instance store's offer: a few products of its own choosing, each to be bought once, renewed on the server's
/// clock every few hours, or sooner for gems a few times a day.
/// </summary>
public sealed class InstanceStore
{
    private const int OfferSize = 6;
    private static readonly TimeSpan sPeriod = TimeSpan.FromHours(4);

    /// <summary>The products on offer; one that the tables no longer hold is left out of every reply.</summary>
    public List<int> Offer { get; set; } = [];

    public DateTime RenewsAt { get; set; }

    /// <summary>The resets for gems made today.</summary>
    public int ResetsMade { get; set; }

    public int ResetsLeft => Math.Max(0, Settings.StoreResetMaxCount - ResetsMade);

    public static IEnumerable<StoreProto> Products => Tables.Stores.Values.Where(product =>
        product.Display_Area_Type == StoreDisplayAreaType.INSTANCE && product.Lock_Type != LockingType.LOCK);

    public void RenewIfDue(Player player)
    {
        if (player.Now < RenewsAt)
            return;

        RenewsAt = new DateTime(player.Now.Ticks - player.Now.Ticks % sPeriod.Ticks, DateTimeKind.Utc) + sPeriod;
        Renew(player);
    }

    public void Reset(Player player)
    {
        Refuse.Unless(ResetsLeft > 0, GameError.LowShopLimitCount);
        player.Wallet.Spend(SystemItemType.GEM, Settings.InstanceStoreResetCost);
        ResetsMade++;
        Renew(player);
    }

    public object ToWire(Player player) => new
    {
        instanceStores = Offer.Where(Tables.Stores.ContainsKey).ToDictionary(id => id,
            id => new { limit_count = player.Purchases.LeftOf(Tables.Stores[id]) }),
        remainSec = (int)Math.Ceiling((RenewsAt - player.Now).TotalSeconds),
        resetTime = RenewsAt,
        instanceStoreResetCount = ResetsLeft,
    };

    private void Renew(Player player)
    {
        var random = player.World.Random;
        Offer = [.. Products.OrderBy(_ => random.Next()).Take(OfferSize).OrderBy(product => product.Sort)
            .Select(product => product.ID)];

        // Only the products on offer are told of in the reply, so only theirs may change.
        foreach (var product in Offer)
            player.Purchases.Made.Remove(product);
    }
}
