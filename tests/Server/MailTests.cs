/*
 * Follows mail from its arrival to its receipt: single and bulk receiving, expiry, tickets that
 * must be opened or chosen from, boosters, and what happens when the inventory or the mailbox is
 * full. Most tests post a reward to the signed-in account, receive it by its id and read the gains
 * from the reply. A mail that cannot be taken stays where it is, and many tests rely on this by
 * trying the same id again. Times are checked as exact text, which works because the test clock
 * starts at a fixed noon.
 */
namespace Lanternfall.Server.Tests;

public sealed class MailTests : ServerTest
{
    private const string Receive = "/mail/recv";
    private const string Choose = "/mail/select_recv";

    [Fact]
    public void AMailIsNewUntilSeenAndPaysItsOwnerOnce()
    {
        Assert.True((bool)Client.Send("/user/new_mail")["result"]!);
        var mailId = Post(Reward.Of(SystemItemType.GOLD, 70));
        Assert.False((bool)Client.Send("/user/new_mail")["result"]!);
        // Another account tries the same id first. It is told that the mail is invalid, and the
        // owner can still take it afterwards.
        Assert.Equal("InvalidMail", WireClient.ErrorOf(NewAccount().Try(Receive, new { mailId })));

        var reply = Client.Send(Receive, new { mailId });

        Assert.Equal((70, Settings.InitialGold + 70), (reply.Int("getGold"), reply.Int("gold")));
        // The reply carries what the receipt changed; gold alone did, so battlePoint is left out.
        Assert.Null(reply["battlePoint"]);
        var logged = Assert.Single(Client.Send("/user/mail_log").List("mails"));
        Assert.Equal(
            (mailId, 1, "2031-05-14 12:00:00"), (logged.Int("id"), logged.Int("isRecv"), logged.Text("recvDate")));
        AssertRefused("AlreadyRecvMailReward", Receive, new { mailId });
    }

    [Fact]
    public void MailExpires()
    {
        var mailId = Post(Reward.Of(SystemItemType.GOLD, 70));
        Pass(TimeSpan.FromDays(31));
        Client.SignIn();

        Assert.Empty(Mails());
        AssertRefused("InvalidMail", Receive, new { mailId });
    }

    [Fact]
    public void ReceivingAllLeavesTicketsAndWhatDoesNotFit()
    {
        // A new account's mailbox already holds tickets. They are counted before anything is
        // received, since receiving all must leave exactly that number.
        var tickets = Mails().Count(mail => Tables.Items[mail.Int("rewardProtoId")] is UsableItemProto);
        Post(Reward.Of(SystemItemType.BATTLEPOINT, 5));
        var reply = Client.Send("/mail/all_recv");
        // The points go over the maximum and are not cut off at it: the total ends 5 above. Mail
        // therefore does not have to wait for room here.
        Assert.Equal(
            ("OK", reply.Int("battlePoint.max") + 5), (reply.Text("mailResult"), reply.Int("battlePoint.cur")));
        Assert.Equal(tickets, Mails().Count);
        // What is left are tickets, which the bulk action does not open, so it reports that it
        // took nothing.
        Assert.Equal("NotGetMail", Client.Send("/mail/all_recv").Text("mailResult"));

        Arrange(FillInventory);
        var mailId = Post(new Reward(Consumable(ConsumableItemType.MAGICSTONE).ID, 1));
        Post(Reward.Of(SystemItemType.GEM, 9));
        reply = Client.Send("/mail/all_recv");

        // The stone does not fit but the gems posted after it are still paid. The result names the
        // obstacle even though part of the mail was received.
        Assert.Equal(("MaxInventoryCount", 9), (reply.Text("mailResult"), reply.Int("getBonusGem")));
        AssertRefused("MaxInventoryCount", Receive, new { mailId });
    }

    [Fact]
    public void LootForAFullInventoryDoesNotBlockLaterMail()
    {
        var sword = new Reward(Tables.Items.Values.OfType<EquipmentItemProto>().First().ID, 1);
        Client.Send("/mail/all_recv");
        Arrange(player =>
        {
            FillInventory(player);
            // The inventory is full, so the loot goes to the mailbox, one sword more than a page
            // can show. The gem posted next would be out of sight if pages were filled purely by
            // age.
            new Haul(player, Carrier.Stage).Add(sword with { Count = Settings.MaxPostCount + 1 });
        });

        Post(Reward.Of(SystemItemType.GEM, 9));

        // The page is full and the gem, the newest mail, is its last entry, so it took the place
        // of a sword.
        Assert.Equal((Settings.MaxPostCount, "GEM"), (Mails().Count, Mails()[^1].Text("rewardType")));
        var reply = Client.Send("/mail/all_recv");
        Assert.Equal(("MaxInventoryCount", 9), (reply.Text("mailResult"), reply.Int("getBonusGem")));
    }

    [Fact]
    public void AFullMailboxShowsAndTakesAPageAtATimeWhatFitsFirst()
    {
        const int Letters = 1500;
        var sword = new Reward(Tables.Items.Values.OfType<EquipmentItemProto>().First().ID, 1);
        Client.Send("/mail/all_recv");
        Arrange(player =>
        {
            FillInventory(player);
            // Swords and gold alternate, so a page filled in order of arrival would be half
            // swords. There is enough gold for the two full pages received below.
            for (var i = 0; i < Letters; i++)
            {
                player.SendMail(MailTitles.Event, sword);
                player.SendMail(MailTitles.Event, Reward.Of(SystemItemType.GOLD, 1));
            }
        });

        Assert.True((bool)Client.Send("/user/new_mail")["result"]!);
        var shown = Mails().ConvertAll(mail => (Id: mail.Int("id"), Item: mail.Int("rewardProtoId")));
        Assert.Equal(Settings.MaxPostCount, shown.Count);
        Assert.DoesNotContain(shown, mail => mail.Item == sword.ProtoId);
        // What fits is picked first, but the page itself is still in the order of the ids.
        Assert.Equal(shown.OrderBy(mail => mail.Id), shown);
        // Listing one page is enough to clear the new-mail sign, although many letters have not
        // been shown yet.
        Assert.False((bool)Client.Send("/user/new_mail")["result"]!);

        for (var page = 0; page < 2; page++)
        {
            var reply = Client.Send("/mail/all_recv");
            // Each letter holds 1 gold, so the gold gained equals the number of letters taken.
            // MaxMailCount tells the client that the page limit ended the run and more is waiting.
            Assert.Equal(("MaxMailCount", Settings.MaxPostCount), (reply.Text("mailResult"), reply.Int("getGold")));
        }
    }

    [Fact]
    public void WhatAFullStackCannotTakeWaitsInTheMail()
    {
        var oil = Consumable(ConsumableItemType.BPTICKET);
        var product = Tables.Stores.Values.First(row => row.Goods_Sub_Type == oil.ID);
        // Fills the stack to its limit before the purchase, so the bought item has nowhere to go.
        Give(oil, Settings.LimitItemStack);

        // The purchase succeeds with no items in the reply; the goods are found as the newest mail
        // instead.
        Assert.Empty(Client.Send("/shop/buy", new { itemId = product.ID }).List("items"));

        var mailId = Mails()[^1].Int("id");
        AssertRefused("MaxInventoryCount", Receive, new { mailId });
        // Using one makes room in the stack. The mail refused a moment ago can then be taken and
        // brings the stack back to the limit.
        Client.Send("/item/use", new { itemId = 1 });
        Assert.Equal(Settings.LimitItemStack, Client.Send(Receive, new { mailId }).Int("items.1.count"));
    }

    [Theory]
    [InlineData(UsableItemType.SOULRANDOMTICKET, 1, 0)]
    [InlineData(UsableItemType.PREMIUMCARDPACK, 10, 0)]
    [InlineData(UsableItemType.RUNERANDOMTICKET, 0, 1)]
    [InlineData(UsableItemType.PREMIUMRUNEPACK, 0, 10)]
    public void ASummonTicketGivesOneEntryForEachCard(UsableItemType kind, int souls, int runes)
    {
        var reply = Client.Send(Receive, new { mailId = Post(new Reward(Ticket(kind).ID, 1)) });

        Assert.Equal((souls, runes), (reply.Map("cardPieces").Count, reply.List("showRunes").Count));
        // The same rune can be drawn twice and then shares one entry in items, so the getCount
        // values are added up. showRunes has one entry per card and is simply counted.
        Assert.Equal(runes, reply.Map("items").Sum(rune => rune.Int("getCount")));
    }

    [Fact]
    public void APickOneTicketGivesWhatItOffersAndNothingElse()
    {
        var mailId = Post(new Reward(Ticket(UsableItemType.SOULSELECTTICKET).ID, 1));
        // The ticket offers souls of grade 4, so one of grade 5 serves as a choice that exists in
        // the tables but is not on offer.
        var (offered, dearer) = (SoulOf(4), SoulOf(5));
        AssertRefused("InvalidMailRewardInfo", Receive, new { mailId });
        AssertRefused("InvalidParameter", Choose, new { mailId, selectId = dearer });
        // A mail of plain gold has nothing to choose from, so it is refused here just as the
        // ticket was refused by the plain receive.
        AssertRefused("InvalidMailRewardInfo", Choose,
            new { mailId = Post(Reward.Of(SystemItemType.GOLD, 1)), selectId = offered });

        // The refusals above did not use up the ticket: the same mail now gives the soul, at its
        // own grade and with no pieces left over.
        var reply = Client.Send(Choose, new { mailId, selectId = offered });

        Assert.Equal((4, 0), (reply.Int($"getCharacterInfo.{offered}.grade"), reply.Int($"cardPieces.{offered}")));

        var rune = Tables.Items.Values.OfType<RuneItemProto>().Last(rune => rune.Level == 3);
        var book = Consumable(ConsumableItemType.SKILLBOX);
        (UsableItemType, int)[] choices =
            [(UsableItemType.RUNESELECTTICKET, rune.ID), (UsableItemType.SKILLBOOKSELECT, book.ID)];
        foreach (var (kind, selectId) in choices)
        {
            reply = Client.Send(Choose, new { mailId = Post(new Reward(Ticket(kind).ID, 1)), selectId });
            Assert.Equal(selectId, Assert.Single(reply.Map("showItemInfos")).Int("proto_id"));
        }

        static int SoulOf(int grade) => Tables.Souls.Values.First(soul => soul.iDefaultGrade == grade).ID;
    }

    [Fact]
    public void BoostersAddUpAndRaiseAStagesExperience()
    {
        Client.Send(Receive, new { mailId = Post(new Reward(Ticket(UsableItemType.EXP_BOOSTER).ID, 1)) });
        var reply =
            Client.Send(Receive, new { mailId = Post(new Reward(Ticket(UsableItemType.BOOSTER_PACKAGE).ID, 1)) });

        // From noon, the card booster runs three hours from the bundle alone. The experience
        // booster gets three hours from its own ticket and three from the bundle, so it ends at
        // 18:00 and not at 15:00.
        Assert.Equal(("2031-05-14 18:00:00", "2031-05-14 15:00:00"),
            (reply.Text("expBoosterTime"), reply.Text("cardBoosterTime")));
        // Half as much again, in whole numbers: a stage worth 25 gives 75 / 2 = 37. Multiplying
        // first matters, since 3 / 2 alone would be 1.
        Assert.Equal(Tables.Stages[WireClient.FirstStage].RewardExp * 3 / 2, Client.Clear().Int("reward.accountExp"));
    }

    /// <summary>
    /// A bundle's receipt lists the three boosters with each one's own run time, and each runs that long: the bundle's
    /// own time once ran all three.
    /// </summary>
    [Fact]
    public void ABoosterBundleRunsEachBoosterForItsOwnTime()
    {
        var (bundle, card) = (Ticket(UsableItemType.BOOSTER_PACKAGE), Ticket(UsableItemType.CARD_BOOSTER));
        var (bundleTime, cardTime) = (TimeOf(bundle), TimeOf(card));
        // The tables are shared with the other tests, so the old values are kept here and put back
        // in the finally block even when an assertion fails.
        var kept = (bundleTime.Value, cardTime.Value);
        (bundleTime.Value, cardTime.Value) = ("60", "120");
        try
        {
            // The values are minutes. The bundle's 60 would end a booster at 13:00, and none ends
            // then: the card booster's 120 gives 14:00, and the other two keep their own three
            // hours.
            var reply = Client.Send(Receive, new { mailId = Post(new Reward(bundle.ID, 1)) });

            Assert.Equal(("2031-05-14 15:00:00", "2031-05-14 15:00:00", "2031-05-14 14:00:00"),
                (reply.Text("expBoosterTime"), reply.Text("itemBoosterTime"), reply.Text("cardBoosterTime")));
        }
        finally
        {
            (bundleTime.Value, cardTime.Value) = kept;
        }

        // Returns the table's own property object, so setting its Value changes what the server
        // reads.
        static UsableItemProto.Property TimeOf(UsableItemProto booster) =>
            booster.MainProperties.Last(property => property.Type == "TIME");
    }

    [Fact]
    public void EveryItemOfTheTablesCanBeReceived() => Arrange(player =>
    {
        foreach (var item in Tables.Items.Values)
        {
            // Emptied before each item, so that no receipt fails because earlier ones filled the
            // inventory.
            player.Inventory.Items.Clear();
            player.SendMail(MailTitles.Event, new Reward(item.ID, 1));
            var mail = player.World.Mail.Waiting(player.Id, MailFilter.All, int.MaxValue)[^1].Id;
            // Tickets with SELECT in their type cannot be received without a choice, so the first
            // thing on offer is chosen. A new kind of choice ticket named otherwise would take the
            // plain path below.
            if (item is UsableItemProto ticket && $"{ticket.eSubType}".Contains("SELECT"))
                ReceiveHandlers.ReceiveChoice(player, new(mail, Tickets.ChoicesOf(ticket).First().ProtoId)).Frame();
            else
                ReceiveHandlers.Receive(player, new(mail)).Frame();

            // Looks for later ids too, so an item fails if its receipt sent something on by mail
            // instead of handing it over.
            Assert.DoesNotContain(player.World.Mail.Waiting(player.Id, MailFilter.All, int.MaxValue), waiting => waiting.Id >= mail);
        }
    });
}
