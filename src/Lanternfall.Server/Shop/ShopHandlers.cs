/*
 * Sells one unit of a store product, and shows or renews the player's instance store. Buy checks
 * that the product may be sold, charges for it, counts it against its limit and then summons or
 * delivers; the haul that results feeds the receipt. Gems sold for money are split: the paid part
 * goes to the wallet, the bonus part into the haul. The steps share the player's Purchases, which
 * holds the purchase counts, the free summons and the instance store's offer.
 */
namespace Lanternfall.Server;

public sealed record BuyRequest(int ItemId);

/// <param name="Mode">Empty to see the instance store's offer, "RESET" to renew it for gems.</param>
public sealed record InstanceListRequest(string Mode = "");

/// <summary>Buying one unit of a product of any store.</summary>
public static class ShopHandlers
{
    /// <summary>
    /// This and RuneSummon are values of Goods_Sub_Type on a GACHA product; a value that is neither
    /// draws souls at the ordinary rates.
    /// </summary>
    private const int EventSoulSummon = 2;
    private const int RuneSummon = 6;
    private const string ResetMode = "RESET";

    public static Reply Buy(Player player, BuyRequest request)
    {
        var product = Tables.Stores.GetValueOrDefault(request.ItemId).OrRefuse(GameError.InvalidStoreItem);
        Refuse.If(product.Lock_Type == LockingType.LOCK, GameError.InvalidStoreItem);
        Refuse.If(player.Level < product.Limit_AccountLv, GameError.LowLevel);
        PackageStore.CheckTurn(player, product);

        var isInstance = product.Display_Area_Type == StoreDisplayAreaType.INSTANCE;
        // The renewal must precede the check, or a product from an expired offer could still be
        // bought.
        if (isInstance)
        {
            player.Purchases.Instance.RenewIfDue(player);
            Refuse.Unless(player.Purchases.Instance.Offer.Contains(product.ID), GameError.InstanceShopRefresh);
        }

        // Pay comes before Record because the price depends on the count that Record raises. At a
        // price of 100 and an increase of 50 percent, the first purchase costs 100 and the second
        // 150; recording first would charge 150 at once.
        Pay(player, product);
        player.Purchases.Record(product);
        var haul = product.Goods_Type == StoreGoodsType.GACHA ? Summon(player, product) : Deliver(player, product);
        // Deliver leaves the product's Goods_Count out of the haul for gems sold for money, so it
        // is credited here, before the receipt reads the balances.
        var paidGems = product is { Payment_Type: StorePaymentType.Cash, Goods_Type: StoreGoodsType.GEM }
            ? player.Wallet.AddPaidGems(product.Goods_Count)
            : 0;
        return ReceiptOf(haul, product, paidGems, isInstance ? player.Purchases.Instance.ToWire(player) : new { });
    }

    /// <summary>
    /// A due renewal runs in either mode, and the reply is built last, so it shows the balances and
    /// the offer after a reset. A null Mode is refused like an unknown one.
    /// </summary>
    public static Reply InstanceList(Player player, InstanceListRequest request)
    {
        Refuse.Unless(request.Mode is "" or ResetMode, GameError.InvalidParameter);
        var store = player.Purchases.Instance;
        store.RenewIfDue(player);
        if (request.Mode == ResetMode)
            store.Reset(player);

        return new(player.MoneyWire(), store.ToWire(player));
    }

    /// <summary>
    /// Charges by payment type. Free and Cash products cost no currency, but a summon among them
    /// uses up one of the day's free summons, runes and souls being counted apart. The check sees
    /// the count before it is lowered, so a count of 1 passes and leaves 0.
    /// </summary>
    private static void Pay(Player player, StoreProto product)
    {
        // A product priced in money is granted as it stands: nothing here takes payments.
        if (product.Payment_Type is not (StorePaymentType.Free or StorePaymentType.Cash))
            player.Wallet.Spend(CurrencyOf(product.Payment_Type), player.Purchases.PriceOf(product));
        else if (product is { Goods_Type: StoreGoodsType.GACHA, Goods_Sub_Type: RuneSummon })
            Refuse.Unless(player.Purchases.FreeRuneSummons-- > 0, GameError.NotEnoughRuneFreeCount);
        else if (product.Goods_Type == StoreGoodsType.GACHA)
            Refuse.Unless(player.Purchases.FreeSoulSummons-- > 0, GameError.NotEnoughCardFreeCount);
    }

    /// <summary>
    /// Free and Cash do not get this far, since Pay handles them itself; a type without a currency
    /// here refuses the purchase.
    /// </summary>
    private static SystemItemType CurrencyOf(StorePaymentType payment) => payment switch
    {
        StorePaymentType.Gold => SystemItemType.GOLD,
        StorePaymentType.Gem => SystemItemType.GEM,
        StorePaymentType.ArenaPoint => SystemItemType.ARENAPOINT,
        StorePaymentType.Mileage => SystemItemType.MILEAGE,
        StorePaymentType.FriendRaidPoint => SystemItemType.FRIENDRAIDPOINT,
        StorePaymentType.FriendPoint => SystemItemType.FRIENDPOINT,
        StorePaymentType.ClanPoint => SystemItemType.CLANRAIDPOINT,
        _ => throw new Refusal(GameError.InvalidStoreItem),
    };

    /// <summary>
    /// Goods_Count is the number of draws. Room in the inventory is required for runes but not for
    /// souls.
    /// </summary>
    private static Haul Summon(Player player, StoreProto product)
    {
        var haul = new Haul(player, Carrier.Summon);
        if (product.Goods_Sub_Type == RuneSummon)
        {
            Refuse.If(player.Inventory.IsFull, GameError.MaxInventoryCount);
            Summons.Runes(haul, product.Goods_Count);
        }
        else
        {
            // The event changes the weight given to each soul, not the set of souls drawn from.
            var isEvent = product.Goods_Sub_Type == EventSoulSummon;
            Summons.Souls(haul, product.Goods_Count, soul => isEvent ? soul.EventGachaRate : soul.GachaRate);
        }

        return haul;
    }

    private static Haul Deliver(Player player, StoreProto product)
    {
        var isPackage = product.Display_Area_Type == StoreDisplayAreaType.PACKAGE;
        var haul = new Haul(player, isPackage ? Carrier.Package : Carrier.Shop);
        if (product is { Payment_Type: StorePaymentType.Cash, Goods_Type: StoreGoodsType.GEM })
        {
            // With a Goods_Count of 100 and a single GEM bonus of 10, each purchase puts 10 in the
            // haul. The first adds another 110, so it brings 220 gems with the 100 paid ones, and
            // later purchases bring 110.
            foreach (var bonus in product.GemBonuses.Where(bonus => bonus is { Type: StoreGemBonusType.GEM, Value: > 0 }))
                haul.Add(Reward.Of(SystemItemType.GEM, bonus.Value));
            if (player.Purchases.Payments.TryAdd(product.ID, 0))
                haul.Add(Reward.Of(SystemItemType.GEM, product.Goods_Count + (product.GemBonuses.FirstOrDefault()?.Value ?? 0)));
            // TryAdd has made sure of the entry, without which this would throw for a first
            // purchase.
            player.Purchases.Payments[product.ID]++;
            player.Goals.Report(ProgressCondition.BuyProduct);
            return haul;
        }

        // For cards, souls and the goods without a case of their own, Goods_Sub_Type is the ID of
        // what is given.
        haul.Add(product.Goods_Type switch
        {
            StoreGoodsType.GOLD => Reward.Of(SystemItemType.GOLD, product.Goods_Count),
            StoreGoodsType.GEM => Reward.Of(SystemItemType.GEM, product.Goods_Count),
            StoreGoodsType.CARD or StoreGoodsType.SOUL =>
                new Reward(product.Goods_Sub_Type, product.Goods_Count, IsCardPiece: true),
            _ => new Reward(product.Goods_Sub_Type, product.Goods_Count),
        });
        player.Goals.Report(ProgressCondition.BuyProduct);
        return haul;
    }

    /// <summary>
    /// The client overwrites every balance, and lists a mailed ticket for each product named in "stores".
    /// </summary>
    /// <param name="haul">What the product brought.</param>
    /// <param name="product">The product bought.</param>
    /// <param name="paidGems">The paid gems that it brought.</param>
    /// <param name="store">What the reply tells of the product's own store.</param>
    private static Reply ReceiptOf(Haul haul, StoreProto product, int paidGems, object store)
    {
        var player = haul.Player;
        return new(player.MoneyWire(), player.Purchases.ToWire([product], player.Calendar), player.PublishGoals(), store, new
        {
            getGold = haul.Gold,
            getBonusGem = haul.Gems,
            getPaidGem = paidGems,
            mileage = player.Wallet.Of(SystemItemType.MILEAGE),
            friendPoint = player.Wallet.Of(SystemItemType.FRIENDPOINT),
            friendRaidPoint = player.Wallet.Of(SystemItemType.FRIENDRAIDPOINT),
            clanRaidPoint = player.Wallet.Of(SystemItemType.CLANRAIDPOINT),
            arenaInfos = player.ArenaWire(),
            arenaPoint = player.ArenaTicketWire(),
            clanRaidTicket = player.ClanRaidTicketWire(),
            RaidTicket = player.RaidTicketWire(),
            items = haul.ItemList(),
            showRunes = haul.SummonedRunes,
            cardPieceLists = haul.Cards(),
            getCharacterInfo = haul.NewSouls(),
        });
    }
}
