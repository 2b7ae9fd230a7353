/*
 * Checks the store's tables, the timed instance store, purchase limits, balances, gem bonuses,
 * chained packages and delivery by mail. Most tests top up or drain the wallet through Arrange,
 * send purchases, and compare the replies with a fresh load, since the client's view and the saved
 * account must agree. The instance store has to be listed before one of its products is bought,
 * because only the current offer is for sale. Products are picked from the tables by their
 * properties where possible; the fixed ids below must keep their roles in the data.
 */
namespace Lanternfall.Server.Tests;

public sealed class StoreTests : ServerTest
{
    private const string Buy = "/shop/buy";
    private const string Instance = "/shop/instanceList";
    private const int DailyCards = 24;
    private const int GemPinch = 11;
    private const int GoldPurse = 16;
    /// <summary>
    /// The three ids form one chain through next_open_id: 55 opens 56, 56 opens 57, and 57 ends it
    /// with 0.
    /// </summary>
    private const int ChainHead = 55;
    private const int ChainSecond = 56;
    private const int ChainLast = 57;

    /// <summary>This game knows no colosseum, and sells nothing for magic powder.</summary>
    [Fact]
    public void EveryStoreAndForgeHasSomethingToOffer()
    {
        var products = Tables.Stores.Values.ToList();

        Assert.All(Enum.GetValues<StoreDisplayAreaType>().Except([StoreDisplayAreaType.COLOSSEUMPOINT,
            StoreDisplayAreaType.Unknown]), area => Assert.Contains(products, product => product.Display_Area_Type == area));
        Assert.All(Enum.GetValues<StorePaymentType>().Except([StorePaymentType.ColosseumPoint, StorePaymentType.MagicPower]),
            payment => Assert.Contains(products, product => product.Payment_Type == payment));
        Assert.All(Enum.GetValues<MakeItemType>(),
            tab => Assert.Contains(Tables.Recipes.Values, recipe => recipe.ProductionType == tab));
        // Comparing the sorted levels with the full range catches both gaps and duplicates. With a
        // top level of 3, a family must hold exactly 1, 2 and 3.
        Assert.All(Tables.Items.Values.OfType<RuneItemProto>().GroupBy(rune => rune.eSubType), family => Assert.Equal(
            Enumerable.Range(1, Settings.RuneUpGradeMaxLv), family.Select(rune => rune.Level).Order()));
        Assert.All(Tables.Items.Values.OfType<EquipmentItemProto>(), equipment => Assert.True(
            Tables.EnchantEquipments.GetEnchantItemId(new ItemData { ProtoID = equipment.ID, EnchantLevel = 9 }) != 0));
    }

    [Fact]
    public void TheInstanceStoreChoosesItsOfferAndRenewsItOnItsClock()
    {
        Arrange(player => player.Wallet.TopUp(SystemItemType.GOLD, 1_000_000));
        var list = Client.Send(Instance, new { mode = "" });
        // The products are keyed by id in the reply, so the keys alone give the offer.
        var offer = list.At("instanceStores").AsObject().Select(entry => int.Parse(entry.Key)).ToList();
        var bought = offer.First(id => Tables.Stores[id].Payment_Type == StorePaymentType.Gold);
        // A real instance product that was not drawn is refused with InstanceShopRefresh, unlike
        // one that was on offer and has sold out.
        var missing = Tables.Stores.Values.First(product =>
            product.Display_Area_Type == StoreDisplayAreaType.INSTANCE && !offer.Contains(product.ID)).ID;

        var reply = Client.Send(Buy, new { itemId = bought });

        Assert.Equal(6, offer.Count);
        Assert.InRange(list.Int("remainSec"), 1, 4 * 3600);
        Assert.Equal(0, reply.Int($"instanceStores.{bought}.limit_count"));
        Assert.Equal(0, Client.Load().Int($"stores.{bought}.limit_count"));
        AssertRefused("LowShopLimitCount", Buy, new { itemId = bought });
        AssertRefused("InstanceShopRefresh", Buy, new { itemId = missing });
        // Waiting exactly the seconds that the reply named must be enough for a new offer, whose
        // clock starts again at 4 * 3600 = 14,400.
        Pass(TimeSpan.FromSeconds(list.Int("remainSec")));
        var renewed = Client.Send(Instance, new { mode = "" });
        Assert.Equal(4 * 3600, renewed.Int("remainSec"));
        Assert.All(renewed.Map("instanceStores"), product => Assert.Equal(1, product.Int("limit_count")));
    }

    [Fact]
    public void AResetCostsGemsAndCountsDownTheResetsLeft()
    {
        Arrange(player => player.Wallet.TopUp(SystemItemType.GEM, 10_000));
        Client.Send(Instance, new { mode = "" });

        var reset = Client.Send(Instance, new { mode = "RESET" });

        // The gem balance shows that a single reset was charged and that the plain listing before
        // it was free.
        Assert.Equal((Settings.StoreResetMaxCount - 1, 10_000 - Settings.InstanceStoreResetCost),
            (reset.Int("instanceStoreResetCount"), reset.Int("bonusGem")));
        Assert.Equal(Settings.StoreResetMaxCount - 1, Client.Load().Int("instanceStoreResetCount"));
        // One reset is already used, so this sends the rest: with a maximum of 5 it runs for 4, 3,
        // 2 and 1.
        for (var left = Settings.StoreResetMaxCount - 1; left > 0; left--)
            Client.Send(Instance, new { mode = "RESET" });
        AssertRefused("LowShopLimitCount", Instance, new { mode = "RESET" });
        AssertRefused("InvalidParameter", Instance, new { mode = "AGAIN" });
        // After thirteen hours the full number of resets is back in the reply to initUser.
        Pass(TimeSpan.FromHours(13));
        Assert.Equal(Settings.StoreResetMaxCount, Client.Send("/user/initUser").Int("instanceStoreResetCount"));
    }

    [Fact]
    public void PurchasesKeepToTheirLimitsAndPrices()
    {
        Arrange(player => player.Wallet.TopUp(SystemItemType.GEM, 10_000));
        var limit = Tables.Stores[DailyCards].TotalLimitCount;
        for (var i = 0; i < limit; i++)
            Client.Send(Buy, new { itemId = DailyCards });

        AssertRefused("LowShopLimitCount", Buy, new { itemId = DailyCards });
        // The wallet is emptied only after the limit check, so each refusal has a single cause.
        Arrange(player => player.Wallet.Spend(SystemItemType.GEM, player.Wallet.Gems));
        AssertRefused("NotEnoughGem", Buy, new { itemId = GoldPurse });
        // Instance products are left out because one outside the current offer would be refused
        // for that reason and not for the gold.
        var candles = Tables.Stores.Values.First(product =>
            product.Payment_Type == StorePaymentType.Gold && product.Display_Area_Type != StoreDisplayAreaType.INSTANCE);
        Arrange(player => player.Wallet.Spend(SystemItemType.GOLD, player.Wallet.Gold));
        AssertRefused("NotEnoughGold", Buy, new { itemId = candles.ID });
    }

    /// <summary>
    /// Money spent on another device leaves the client with a balance that this world no longer holds: the refusal
    /// itself tells the balance that could not pay, or the client would go on showing the old one.
    /// </summary>
    [Theory]
    [InlineData(SystemItemType.GOLD, "gold")]
    [InlineData(SystemItemType.GEM, "bonusGem")]
    public void ARefusalForWantOfMoneyTellsTheBalanceThatCouldNotPay(SystemItemType currency, string member)
    {
        var product = Tables.Stores.Values.First(product => product.Display_Area_Type != StoreDisplayAreaType.INSTANCE
            && product.Payment_Type == (currency == SystemItemType.GOLD ? StorePaymentType.Gold : StorePaymentType.Gem));
        // One short of the price, the closest balance that must still be refused. At a price of
        // 300 the wallet is left with 299.
        var left = product.GetPriceInt() - 1;
        Arrange(player => player.Wallet.Spend(currency, player.Wallet.Of(currency) - left));

        // Try hands back the refused reply itself, so that its balances can be read beside its
        // error.
        var reply = Client.Try(Buy, new { itemId = product.ID });

        var account = Client.Load();
        Assert.NotNull(WireClient.ErrorOf(reply));
        Assert.Equal(left, reply.Int(member));
        Assert.All(["gold", "paidGem", "bonusGem"], money => Assert.Equal(account.Int(money), reply.Int(money)));
    }

    /// <summary>The client overwrites its copy of each with the reply's, so one left out would read as none.</summary>
    [Theory]
    [InlineData(GoldPurse)]
    [InlineData(ChainHead)]
    [InlineData(ShopTests.FreeSoulSummon)]
    [InlineData(GemPinch)]
    public void EveryPurchaseTellsOfAllBalancesAndFreeSummons(int product)
    {
        Arrange(player => player.Wallet.TopUp(SystemItemType.GEM, 10_000));

        var reply = Client.Send(Buy, new { itemId = product });

        var account = Client.Load();
        // Pairs the name of a value in the reply with its name in a load, as the two differ in
        // places: friendPoint is a plain number in one and friendPoint.cur in the other, and
        // RaidTicket starts with a capital only in the reply.
        Assert.All(
            new (string Reply, string Load)[]
            {
                ("gold", "gold"), ("paidGem", "paidGem"), ("bonusGem", "bonusGem"), ("mileage", "mileage"),
                ("friendPoint", "friendPoint.cur"), ("friendRaidPoint", "friendRaidPoint"),
                ("clanRaidPoint", "clanRaidPoint"), ("card_free_count", "card_free_count"),
                ("rune_free_count", "rune_free_count"), ("arenaPoint.cur", "arenaPoint.cur"),
                ("RaidTicket.cur", "raidTicket.cur"), ("clanRaidTicket.cur", "clanRaidTicket.cur"),
            },
            member => Assert.Equal(account.Int(member.Load), reply.Int(member.Reply)));
        Assert.Equal(account.Int($"stores.{product}.limit_count"), reply.Int($"stores.{product}.limit_count"));
    }

    [Fact]
    public void GemsPricedInMoneyAreGrantedAsPaidGemsAndSpentAfterTheBonusGems()
    {
        var pouch = Tables.Stores.Values.First(product => product.Payment_Type == StorePaymentType.Cash);
        var bonus = pouch.GemBonuses[0].Value;
        Arrange(player =>
        {
            // Leaves 10 gems, which the check below expects to find among the bonus gems.
            player.Wallet.Spend(SystemItemType.GEM, player.Wallet.Gems - 10);
            // Records an earlier payment for this product, since a first purchase would give twice
            // the gems and upset the sums below.
            player.Purchases.Payments[pouch.ID] = 1;
        });

        var bought = Client.Send(Buy, new { itemId = pouch.ID });
        var spent = Client.Send(Buy, new { itemId = GoldPurse });

        Assert.Equal((pouch.Goods_Count, pouch.Goods_Count, bonus, 10 + bonus), (bought.Int("getPaidGem"),
            bought.Int("paidGem"), bought.Int("getBonusGem"), bought.Int("bonusGem")));
        var price = Tables.Stores[GoldPurse].GetPriceInt();
        // The price takes the bonus gems first and the rest from the paid ones. With 100 paid, a
        // bonus of 20 and a price of 50, the 30 bonus gems go and 80 paid gems remain. This needs
        // a price of at least 10 + bonus.
        Assert.Equal((0, pouch.Goods_Count + 10 + bonus - price), (spent.Int("bonusGem"), spent.Int("paidGem")));
        Assert.Equal(spent.Int("paidGem"), Client.Load().Int("paidGem"));
    }

    /// <summary>The store shows the first purchase of each gem product at twice its gems, bonus included.</summary>
    [Fact]
    public void TheFirstPurchaseOfAGemProductGivesTwiceItsGems()
    {
        var pinch = Tables.Stores[GemPinch];
        var total = pinch.Goods_Count + pinch.GemBonuses[0].Value;

        var first = Client.Send(Buy, new { itemId = GemPinch });
        var second = Client.Send(Buy, new { itemId = GemPinch });

        // Only the sum of paid and bonus gems is compared, so the test holds however the doubled
        // amount is divided between them.
        Assert.Equal(2 * total, first.Int("getPaidGem") + first.Int("getBonusGem"));
        Assert.Equal(total, second.Int("getPaidGem") + second.Int("getBonusGem"));
        // The payment count goes up with each purchase, and it is what tells a first purchase from
        // a later one.
        Assert.Equal((2, 2), (second.Int($"paymentInfo.{GemPinch}"), Client.Load().Int($"paymentInfo.{GemPinch}")));
    }

    [Fact]
    public void APackageOfAChainIsForSaleOnceTheOneBeforeIsSoldOut()
    {
        Arrange(player => player.Wallet.TopUp(SystemItemType.GEM, 10_000));

        var info = Client.Send("/event/event_store_info");

        Assert.Equal((ChainSecond, ChainLast, 0), (info.Int($"eventStoreInfos.{ChainHead}.next_open_id"),
            info.Int($"eventStoreInfos.{ChainSecond}.next_open_id"), info.Int($"eventStoreInfos.{ChainLast}.next_open_id")));
        Assert.Equal("ONE", info.Text($"eventStoreInfos.{ChainHead}.purchase_type"));
        Assert.All(info.Map("eventStoreInfos"), package => Assert.Single(package.List("items")));
        // Before the head is sold out its successor is refused as no valid product, not as one
        // without stock.
        AssertRefused("InvalidStoreItem", Buy, new { itemId = ChainSecond });
        Client.Send(Buy, new { itemId = ChainHead });
        var limits = Client.Send("/event/check_limit_count", new { itemId = 0 });
        // A single purchase uses up the head, and the same step opens the second package with one
        // to sell.
        Assert.Equal((0, 1), (limits.Int($"stores.{ChainHead}.limit_count"), limits.Int($"stores.{ChainSecond}.limit_count")));
        Client.Send(Buy, new { itemId = ChainSecond });
        AssertRefused("LowShopLimitCount", Buy, new { itemId = ChainHead });
    }

    /// <summary>A package's contents come by mail, a box among them opened; the store names each banner.</summary>
    [Fact]
    public void APackageArrivesByMail()
    {
        Arrange(player => player.Wallet.TopUp(SystemItemType.GEM, 10_000));
        // A package holding a plain consumable is chosen, so the number of mails can be told from
        // Goods_Count.
        var candles = Tables.Stores.Values.First(product => product.Display_Area_Type == StoreDisplayAreaType.PACKAGE
            && Tables.Items[product.Goods_Sub_Type] is ConsumableItemProto);
        var items = Client.Load().Map("items").Count;

        var reply = Client.Send(Buy, new { itemId = candles.ID });

        Assert.Empty(reply.List("items"));
        Assert.Equal(items, Client.Load().Map("items").Count);
        // Each unit comes in a mail of its own, so a Goods_Count of 3 means three mails with this
        // title, while the number of item stacks stays as it was.
        Assert.Equal(candles.Goods_Count, Mails().Count(mail => mail.Text("title") == "$STORE_BUY_PACKAGE_TITLE"));
        Assert.Equal($"{candles.Icon_Name}.jpg", Client.Send("/event/event_store_info").Text($"eventStoreInfos.{candles.ID}.img_name"));
    }

    /// <summary>A restock tells only of the new offer, so the products that left it keep what the client knows.</summary>
    [Fact]
    public void ARestockChangesOnlyTheProductsThatItOffers()
    {
        Arrange(player =>
        {
            player.Wallet.TopUp(SystemItemType.GOLD, 1_000_000);
            player.Wallet.TopUp(SystemItemType.GEM, 10_000);
        });
        var offer = Client.Send(Instance, new { mode = "" }).Map("instanceStores").Count;
        // Listing again without RESET returns the offer that still stands, so this finds a product
        // that can be bought now.
        var bought = Client.Send(Instance, new { mode = "" }).At("instanceStores").AsObject()
            .Select(entry => int.Parse(entry.Key)).First(id => Tables.Stores[id].Payment_Type == StorePaymentType.Gold);
        Client.Send(Buy, new { itemId = bought });

        // A reset may or may not bring the bought product back, so the loop goes on until it
        // returns or the resets run out. While it is absent its count must stay at 0.
        for (var reset = 0; reset < Settings.StoreResetMaxCount; reset++)
        {
            var listed = Client.Send(Instance, new { mode = "RESET" }).At("instanceStores").AsObject()
                .ToDictionary(entry => int.Parse(entry.Key), entry => entry.Value!.Int("limit_count"));
            Assert.Equal(offer, listed.Count);
            Assert.Equal(listed.ContainsKey(bought) ? 1 : 0, Client.Load().Int($"stores.{bought}.limit_count"));
            // Has to stop here: the count is now 1 and would stay so after a later reset dropped
            // the product, where the check above expects 0.
            if (listed.ContainsKey(bought))
                break;
        }
    }
}
