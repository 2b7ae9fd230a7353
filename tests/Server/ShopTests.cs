/*
 * Drives the shop purchase request through a client and checks the reply, a later load of the
 * account or the player's mail. A test first brings the player to a known state with Arrange where
 * it needs one, then sends purchases with Client.Send and expects refusals by error name through
 * AssertRefused. Expected amounts are worked out from Tables and Settings, so changed prices or
 * odds need no change here, while the item ids held as constants must keep their meaning in the
 * store table.
 */
namespace Lanternfall.Server.Tests;

public sealed class ShopTests : ServerTest
{
    public const int FreeSoulSummon = 1;
    private const int TenSouls = 3;
    private const int FreeRuneSummon = 4;
    private const int TenRunes = 6;
    private const string Buy = "/shop/buy";

    [Fact]
    public void TheStartingGemsBuyTenCardsAndNoMore()
    {
        var before = Client.Load();

        var reply = Client.Send(Buy, new { itemId = TenSouls, platformId = "" });

        Assert.Equal(before.Int("bonusGem") - Tables.Stores[TenSouls].GetPriceInt(), reply.Int("bonusGem"));
        Assert.Equal(before.Int("gold"), reply.Int("gold"));
        // Duplicates stay in this list, so a soul drawn three times counts three times in the
        // checks below.
        var drawn = reply.Map("cardPieceLists").Select(card => card.Int("skinId")).ToList();
        Assert.Equal(10, drawn.Count);
        Assert.Equal(
            drawn.Except(Settings.InitialSouls), reply.Map("getCharacterInfo").Select(soul => soul.Int("skinId")));
        // The first copy of a soul not yet owned becomes the soul itself, and the other copies
        // turn into card pieces. Three copies of a new soul give 2 * InitialCardPiece, and three
        // of an initial soul give 3 * InitialCardPiece.
        Assert.All(drawn.CountBy(soul => soul), soul => Assert.Equal(
            (soul.Value - (Settings.InitialSouls.Contains(soul.Key) ? 0 : 1)) * Tables.Souls[soul.Key].InitialCardPiece,
            Client.Load().Int($"cardPieces.{soul.Key}")));
        AssertRefused("NotEnoughGem", Buy, new { itemId = TenSouls });
    }

    [Fact]
    public void EachFreeSummonWorksOnceADay()
    {
        var souls = Client.Send(Buy, new { itemId = FreeSoulSummon });
        var runes = Client.Send(Buy, new { itemId = FreeRuneSummon });

        Assert.Equal((0, 1), (souls.Int("card_free_count"), souls.Int("rune_free_count")));
        Assert.Equal((int)Assert.Single(runes.List("showRunes")), Assert.Single(runes.List("items")).Int("proto_id"));
        AssertRefused("NotEnoughCardFreeCount", Buy, new { itemId = FreeSoulSummon });
        AssertRefused("NotEnoughRuneFreeCount", Buy, new { itemId = FreeRuneSummon });
    }

    [Fact]
    public void SummonsKeepToTheOddsThatTheStoreShows()
    {
        const int Draws = 20_000;
        Arrange(player =>
        {
            var haul = new Haul(player, Carrier.Summon);
            Summons.Souls(haul, Draws, soul => soul.GachaRate);
            Summons.Runes(haul, Draws);

            var grades = System.Text.Json.JsonSerializer.SerializeToNode(new { cards = haul.Cards() })!.Map("cards")
                .Select(card => Tables.Souls[card.Int("skinId")].iDefaultGrade).ToList();
            var levels = haul.SummonedRunes.ConvertAll(rune => ((RuneItemProto)Tables.Items[rune]).Level);
            // Index 0 stands for grade 3, and shares are fractions of one. With 20,000 draws the
            // standard deviation is at most about 0.0035, so the tolerance of 0.01 leaves nearly
            // three of them.
            Assert.All(Settings.SoulGachaPercent, (share, i) =>
                Assert.Equal(share, grades.Count(grade => grade == i + 3) / (float)Draws, 0.01f));
            Assert.All(Settings.RuneGachaPercent, (percent, i) =>
                Assert.Equal(percent, levels.Count(level => level == i + 1) * 100f / Draws, 1f));
        });
    }

    [Fact]
    public void ALimitedProductGrowsDearerAndRunsOut()
    {
        var product = Tables.Stores.Values.First(row =>
            row is { IncreasePercent: > 0, Purchase_Type: StorePurchaseType.Daily });
        const int Points = 100_000;
        Arrange(player => player.Wallet.Add(SystemItemType.FRIENDRAIDPOINT, Points));

        // ToList sends the purchases here, one after another; left lazy, they would be sent again
        // at each enumeration.
        var replies = Enumerable.Range(0, product.TotalLimitCount)
            .Select(_ => Client.Send(Buy, new { itemId = product.ID })).ToList();

        // Two purchases cost 100% plus (100 + IncreasePercent)% of the price. At a price of 100
        // and an increase of 50 that is 100 * 250 / 100 = 250.
        Assert.Equal(
            Points - product.GetPriceInt() * (200 + product.IncreasePercent) / 100, replies[1].Int("friendRaidPoint"));
        Assert.Equal(0, replies[^1].Int($"stores.{product.ID}.limit_count"));
        AssertRefused("LowShopLimitCount", Buy, new { itemId = product.ID });
        Pass(TimeSpan.FromHours(13));
        Assert.Equal(product.TotalLimitCount, Client.Send("/user/initUser").Int($"stores.{product.ID}.limit_count"));
    }

    [Fact]
    public void WhatCannotBeSoldOrKeptIsRefused()
    {
        AssertRefused("InvalidStoreItem", Buy, new { itemId = -1 });

        Arrange(FillInventory);
        AssertRefused("MaxInventoryCount", Buy, new { itemId = TenRunes });
    }

    [Fact]
    public void ABoughtTicketArrivesByMail()
    {
        var booster = Ticket(UsableItemType.EXP_BOOSTER);
        var product = Tables.Stores.Values.First(row => row.Goods_Sub_Type == booster.ID);

        var reply = Client.Send(Buy, new { itemId = product.ID });

        Assert.Empty(reply.List("items"));
        Assert.Equal(("$STORE_BUY_TITLE", booster.ID), (Mails()[^1].Text("title"), Mails()[^1].Int("rewardProtoId")));
    }
}
