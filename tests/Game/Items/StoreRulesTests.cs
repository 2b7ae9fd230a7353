/*
 * Checks the store's rules by calling PackageMenu, ProductOffer, PurchaseQuantity and PointStore
 * directly and comparing what they return, with no server exchange scripted. Each test builds its
 * own packages or products and writes the matching limits and balances into the shared Account,
 * which the rules take as an argument. Those entries must be in place before the call, since the
 * rules read them then. The chain tests also need PackageMenu.Build first, because it fills in the
 * RelayInfo that ties one package to the next. The last test carries a listed product on into the
 * two point stores' cells.
 */
using Lanternfall.Engine.UI;
using Lanternfall.Game.Items;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Social;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Tests;

/// <summary>
/// The package store's menu and chains, the product cells' words, the quantity popup's limits, and the point stores'
/// one rule for what is offered and what it costs.
/// </summary>
public sealed class StoreRulesTests : ItemsTest
{
    /// <summary>
    /// Without items the package holds 100 paid gems, so tests about menus and chains need not
    /// mention contents. A next of 0 means that no package follows.
    /// </summary>
    private static EventStoreInfo Package(int id, int next = 0, params ItemInfo[] items) => new()
    {
        StoreID = id,
        NameID = id,
        NextOpenID = next,
        Items = items.Length > 0 ? [.. items] : [Gems(RewardType.PAID_GEM, 100)],
    };

    private static ItemInfo Gems(RewardType type, int count) => new() { Type = type, Count = count };

    private static int[] IdsOf(IEnumerable<EventStoreInfo> packages) => [.. packages.Select(package => package.StoreID)];

    /// <summary>
    /// The pair from StateOf reads as purchases left, then locked. A step is locked while the one
    /// before it still has a purchase left, so at first only step 1 is open.
    /// </summary>
    [Fact]
    public void AChainSharesItsHeadsTabAndEachStepWaitsForTheOneBefore()
    {
        var (a, b, c) = (Package(1, next: 2), Package(2, next: 3), Package(3));
        Account.StoreProducts[1] = new() { PurchaseLimitCount = 1 };
        Account.StoreProducts[2] = new() { PurchaseLimitCount = 1 };
        Account.StoreProducts[3] = new() { PurchaseLimitCount = 1 };

        var menu = PackageMenu.Build([a, b, c]);

        Assert.Equal([1], IdsOf(menu));
        Assert.Equal([1, 2, 3], IdsOf(a.RelayInfo!.parentInfo.RelayPackages));
        Assert.Equal([(true, false), (true, true), (true, true)],
            [PackageMenu.StateOf(a, Account), PackageMenu.StateOf(b, Account), PackageMenu.StateOf(c, Account)]);
        // Using up step 1 opens step 2 without another Build, as StateOf looks at the account on
        // each call. Step 3 stays locked because step 2 still has its one purchase.
        Account.StoreProducts[1] = new() { PurchaseLimitCount = 0 };
        Assert.Equal([(false, false), (true, false), (true, true)],
            [PackageMenu.StateOf(a, Account), PackageMenu.StateOf(b, Account), PackageMenu.StateOf(c, Account)]);
    }

    /// <summary>
    /// Build links a package to a predecessor that it has already met. Here 2 comes before 1, so
    /// 1's pointer to 2 finds nothing left to link and both keep tabs of their own, while 3 still
    /// joins 2.
    /// </summary>
    [Fact]
    public void ASuccessorIsLinkedOnlyWhenItsPredecessorCameEarlier()
    {
        var (a, b, c) = (Package(1, next: 2), Package(2, next: 3), Package(3));

        var menu = PackageMenu.Build([b, a, c]);

        // The menu lists 1 before 2 although 2 was passed in first, so its order is not that of
        // the input.
        Assert.Equal([1, 2], IdsOf(menu));
        Assert.Equal([2, 3], IdsOf(b.RelayInfo!.parentInfo.RelayPackages));
        Assert.Equal([1], IdsOf(a.RelayInfo!.parentInfo.RelayPackages));
    }

    /// <summary>A package without paid gems keeps its gems apart, and still joins its chain.</summary>
    [Fact]
    public void PaidGemsAbsorbThePlainAndBonusGemsThatComeWithThem()
    {
        // The three gem entries should end as a single paid one: 100 + 20 + 10 = 130.
        var paid = Package(1, next: 2, Gems(RewardType.PAID_GEM, 100), Gems(RewardType.BONUS_GEM, 20), Gems(RewardType.GEM, 10));
        var plain = Package(2, next: 0, Gems(RewardType.BONUS_GEM, 20), Gems(RewardType.GEM, 10));

        // Build rewrites the Items of the packages it is given, so the result is read from the
        // packages and the returned menu is not needed.
        PackageMenu.Build([paid, plain]);

        Assert.Equal([(RewardType.PAID_GEM, 130)], paid.Items.Select(item => (item.Type, item.Count)));
        Assert.Equal([(RewardType.BONUS_GEM, 20), (RewardType.GEM, 10)], plain.Items.Select(item => (item.Type, item.Count)));
        Assert.Equal(1, plain.RelayInfo?.PrevID);
    }

    /// <summary>
    /// The text is what the account has left over the package's limit. ONE shows 1/1 although the
    /// limit is set to 3 below, and CREATE_LIMIT gives no text at all.
    /// </summary>
    [Theory]
    [InlineData(EventStoreInfo.BuyLimitType.ONE, 1, "1/1 left for this account")]
    [InlineData(EventStoreInfo.BuyLimitType.WEEKLY, 2, "2/3 left this week")]
    [InlineData(EventStoreInfo.BuyLimitType.DAILY, null, "0/3 left today")]
    [InlineData(EventStoreInfo.BuyLimitType.CREATE_LIMIT, 1, null)]
    public void TheLimitTextCountsWhatIsLeft(EventStoreInfo.BuyLimitType type, int? remaining, string? text)
    {
        var package = Package(5);
        (package.LimitType, package.LimitCount) = (type, 3);
        // A null case leaves the account without an entry for the package, which counts as none
        // left: 0/3.
        if (remaining is { } left)
            Account.StoreProducts[5] = new() { PurchaseLimitCount = left };

        Assert.Equal(text, PackageMenu.LimitText(package, Account));
    }

    /// <summary>
    /// The goods are 100 gems plus a bonus of 5. A first purchase doubles the sum to 210, shown as
    /// a count of 105 and a bonus of 105; later ones show 100 and 5, named 105. Count and bonus add
    /// up to the number in the name both times.
    /// </summary>
    [Fact]
    public void AGemProductNeverBoughtShowsItsFirstPurchaseDoubled()
    {
        var pinch = new StoreProto
        {
            ID = 11,
            Display_Area_Type = StoreDisplayAreaType.GEM,
            Goods_Type = StoreGoodsType.GEM,
            Goods_Count = 100,
            Payment_Type = StorePaymentType.Cash,
            Goods_Price = "0.99",
            GemBonuses = [new() { Type = StoreGemBonusType.GEM, Value = 5 }],
        };
        var gems = StringTable.GetString(GEM);

        var first = ProductOffer.Of(pinch, Account);
        // An entry in PaymentInfo marks the product as bought. The first offer is checked after
        // this change, so an offer must keep the values it was made with.
        Account.PaymentInfo[11] = 1;
        var later = ProductOffer.Of(pinch, Account);

        Assert.Equal((true, $"{gems} 210", "105!!"), (first.IsFirstPurchase, first.Name, first.BonusText));
        Assert.Equal((false, $"{gems} 105", "5!!"), (later.IsFirstPurchase, later.Name, later.BonusText));
        Assert.Equal(($"{gems} 105", $"{gems} 100"), (first.CountText, later.CountText));
        Assert.Equal("0.99", later.Price);
    }

    /// <summary>Items say how many a unit gives; gold, souls and summons say nothing beside their picture.</summary>
    [Theory]
    [InlineData(StoreGoodsType.ITEM, "X 5")]
    [InlineData(StoreGoodsType.CARD, null)]
    [InlineData(StoreGoodsType.SOUL, null)]
    [InlineData(StoreGoodsType.GOLD, null)]
    [InlineData(StoreGoodsType.GACHA, null)]
    public void AProductsCountShowsForWhatItCounts(StoreGoodsType goods, string? count) =>
        Assert.Equal(count, ProductOffer.Of(new StoreProto { Goods_Type = goods, Goods_Count = 5 }, Account).CountText);

    /// <summary>
    /// What is left comes from the account and the total from the product, giving (7/10). At none
    /// left the limit text disappears and IsSoldOut takes its place, while count and price stay.
    /// </summary>
    [Fact]
    public void ALimitedProductShowsWhatIsLeftAndIsSoldOutAtNone()
    {
        var candles = new StoreProto
        {
            ID = 33,
            Goods_Type = StoreGoodsType.ITEM,
            Goods_Count = 4,
            Payment_Type = StorePaymentType.Gold,
            Goods_Price = "2500",
            Purchase_Type = StorePurchaseType.Daily,
            TotalLimitCount = 10,
        };
        Account.StoreProducts[33] = new() { PurchaseLimitCount = 0 };

        var offer = ProductOffer.Of(candles, Account);

        Assert.Equal((true, null, "X 4", "2,500"), (offer.IsSoldOut, offer.LimitText, offer.CountText, offer.Price));
        Account.StoreProducts[33] = new() { PurchaseLimitCount = 7 };
        Assert.Equal("(7/10)", ProductOffer.Of(candles, Account).LimitText);
    }

    /// <summary>The price is 100 gold; a daily product allows 2 more purchases today.</summary>
    [Theory]
    [InlineData(StorePurchaseType.None, StoreDisplayAreaType.GOLD, 250, 1, true, false, true)]
    [InlineData(StorePurchaseType.None, StoreDisplayAreaType.GOLD, 250, 2, false, true, true)]
    [InlineData(StorePurchaseType.Daily, StoreDisplayAreaType.GOLD, 1000, 2, false, true, true)]
    [InlineData(StorePurchaseType.None, StoreDisplayAreaType.INSTANCE, 1000, 1, false, false, true)]
    [InlineData(StorePurchaseType.None, StoreDisplayAreaType.GOLD, 99, 1, false, false, false)]
    public void TheQuantityStopsAtTheLimitAndAtWhatTheGoldCovers(
        StorePurchaseType period, StoreDisplayAreaType area, int gold, int quantity, bool more, bool less, bool buy)
    {
        var product = new StoreProto
        {
            ID = 40,
            Payment_Type = StorePaymentType.Gold,
            Goods_Price = "100",
            Purchase_Type = period,
            Display_Area_Type = area,
            TotalLimitCount = 5,
        };
        // Two left is fewer than the product's total of 5, so the daily case must stop at the
        // account's figure: 1000 gold would cover ten. In the first two cases gold decides, as 250
        // covers two units but not three. The INSTANCE case cannot go above one, whatever the
        // gold.
        Account.StoreProducts[40] = new() { PurchaseLimitCount = 2 };
        Account.Gold = gold;

        var state = PurchaseQuantity.Of(product, quantity, Account);

        Assert.Equal((more, less, buy, 100 * quantity), (state.CanIncrease, state.CanDecrease, state.CanBuy, state.Price));
    }

    /// <summary>
    /// Minutes are divided by 60 and rounded down: 1440 gives 24, and 90 gives 1, not 2.
    /// </summary>
    [Theory]
    [InlineData("1440", 24)]
    [InlineData("90", 1)]
    [InlineData("", 0)]
    public void ABoostersTimeReadsInWholeHours(string minutes, int hours)
    {
        var booster = new UsableItemProto { MainProperties = [new() { Type = "TIME", Value = minutes }] };

        Assert.Equal(hours, PurchaseQuantity.BoosterHours(booster));
    }

    /// <summary>
    /// The raid and clan stores list and price by one rule: the server's risen price, a balance of exactly that being
    /// enough, and a greyed exchange that says which points are lacking.
    /// </summary>
    [Theory]
    [InlineData(StorePaymentType.FriendRaidPoint, 119, false)]
    [InlineData(StorePaymentType.FriendRaidPoint, 120, true)]
    [InlineData(StorePaymentType.ClanPoint, 119, false)]
    [InlineData(StorePaymentType.ClanPoint, 120, true)]
    public void BothPointStoresOfferAndPriceByOneRule(StorePaymentType points, int balance, bool canExchange)
    {
        var later = Clock.UtcNow.AddDays(1);
        // The listing is compared in full below, so only the four products made here may be in the
        // table.
        DataManager.Stores.Clear();
        foreach (var (id, sort, display) in ((int, int, StoreDisplayType)[])[(80, 2, StoreDisplayType.SHOW),
                     (81, 1, StoreDisplayType.SHOW), (82, 0, StoreDisplayType.HIDE), (83, 0, StoreDisplayType.SHOW)])
        {
            // Only 80 and 81 should be listed, 81 first for its lower Sort. 82 is hidden, and 83
            // is priced in gems instead of the points asked for.
            DataManager.Stores[id] = new()
            {
                ID = id,
                Sort = sort,
                Display_Type = display,
                Payment_Type = id == 83 ? StorePaymentType.Gem : points,
                Goods_Price = "100",
                IncreasePercent = 10,
                TotalLimitCount = 5,
            };
            // Three left of five means two bought, and each adds 10 percent of the base price: 100
            // + 2 × 10 = 120. Compounding would give 121. The end date lies a day ahead so that
            // the offer is still running.
            Account.StoreProducts[id] = new() { Allow_End = later, PurchaseLimitCount = 3 };
        }

        (Account.CurrentFriendRaidPoint, Account.ClanRaidPoint) = (balance, balance);
        // Both balances are set alike, so the payment type alone decides which one counts. The
        // first listed product, 81, is the one put into the cell.
        var listed = PointStore.Offered(points, Account, Clock.UtcNow);
        Node cell = points == StorePaymentType.ClanPoint
            ? Screen.Add(new ClanStoreListCell(_ => { }))
            : Screen.Add(new PopupRaidRewardStoreListCell(_ => { }));
        ((ReuseCell<StoreProto>)cell).UpdateContent(listed[0]);
        Step();

        Assert.Equal([81, 80], listed.Select(product => product.ID));
        Assert.Equal(canExchange, ((TextButton)cell.Object.Find("Exchange")!.Node!).Interactable);
        Assert.Contains("120", TextsOf(cell));
        Assert.Equal(!canExchange, TextsOf(cell).Contains(StringTable.GetString(PaymentLack.TextOf(points))));
    }
}
