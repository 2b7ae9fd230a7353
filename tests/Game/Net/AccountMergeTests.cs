/*
 * Checks how JSON replies about shops, mail, rewards, items, souls and teams are merged into the
 * player's account. A typical test reads a reply into its response type, calls its Apply method,
 * then compares the account and, where one is returned, the list of gains to show. The expected
 * values rest on a common starting account, with 500 gold, 10 battle points, 2 arena tickets and
 * stacks 100 and 101 of 4 and 9 items, so a change to that world changes many results here. Where
 * a test merges several replies, each one starts from what the last one left.
 */
using static Lanternfall.Data.Tests.SmallWorld;

namespace Lanternfall.Game.Tests;

public sealed class AccountMergeTests : MirrorTest
{
    /// <summary>
    /// The reply mixes totals with gains. The gold total of 20 is stored without an entry in the
    /// list, an arena count of 0 leaves the 2 tickets held, and a raid count of 5 is taken although
    /// its maximum is 3.
    /// </summary>
    [Fact]
    public void APurchaseListsGoodsBeforeCurrenciesAndKeepsEmptyTickets()
    {
        var result = Read<ShopBuyResponse>("""
            {
              "gold": 20, "bonusGem": 9, "getBonusGem": 4, "friendPoint": 6, "arenaInfos": {"arena": {"point": 12}},
              "arenaPoint": {"cur": 0, "max": 9}, "RaidTicket": {"cur": 5, "max": 3},
              "items": [{"id": 300, "count": 2, "getCount": 1}],
              "cardPieceLists": {"0": {"skinId": 2, "count": 8, "getCount": 3}},
              "stores": {"70": {"limit_count": 4}, "71": {"limit_count": 1}},
              "instanceStores": {"404": {"limit_count": 2}},
              "getCharacterInfo": {"2": {"skinId": 2, "grade": 4}, "99": {"skinId": 99}}
            }
            """).Apply();

        // An entry reads as kind, id, x and amount, with c for card pieces and i for items. The
        // amount is the gain in getCount and not the total: c2x3 stands beside a count of 8. Soul
        // 99 is passed over, which leaves one new soul.
        Assert.Equal(
            ("c2x3 i300x1 p50x2 p2x4", true, 1), (Shown(result.Items), result.isUsable, result.list_NewSouls.Count));
        Assert.True(Account is { Gold: 20, FriendPoint.Current: 6, ArenaTicket.Current: 2, RaidTicket.Current: 5 });
        // The reply names only the arena's points, so its experience of 900 has to survive the
        // merge.
        Assert.True(Account.ArenaInfos.Arena is { Point: 12, Exp: 900 });
        Assert.Equal(
            (4, 4), (DataManager.Stores[70].GetCurrentPurchaseLimitCount(), DataManager.Stores[70].CurrentLimitCount));
        Assert.Equal(2, Account.StoreProducts[404].PurchaseLimitCount);
    }

    /// <summary>
    /// A store limit lives in two places, the shared product in DataManager.Stores and the
    /// account's own StoreProducts. A count under instanceStores must reach only the second, so the
    /// shared product stays at 0.
    /// </summary>
    [Fact]
    public void AnInstanceLimitChangesOnlyTheAccountsCount()
    {
        Read<ShopInstanceListResponse>("""{"instanceStores": {"70": {"limit_count": 1}}}""").Apply();

        Assert.True(Account.StoreProducts[70] is { PurchaseLimitCount: 1, IsBlock: LockingType.UNLOCK });
        Assert.Equal(0, DataManager.Stores[70].CurrentLimitCount);
    }

    /// <summary>
    /// Counts under stores are written to the account's products as well as to the shared ones,
    /// unlike those under instanceStores. The package's own details stay readable on the reply
    /// after the merge.
    /// </summary>
    [Fact]
    public void APackageKeepsItsStoreProductAndTheLimitGoesToBothCopies()
    {
        var reply = Read<GetEventStoreInfoResponse>("""
            {
              "eventStoreInfos": {"70": {"store_id": 70, "name_id": 9, "inapp_id": "lantern.pack.1",
                "purchase_type": "WEEKLY", "next_open_id": 71,
                "items": [{"item_type": "GOLD", "item_proto": 1, "item_count": 500}]}},
              "stores": {"70": {"limit_count": 2}, "71": {"limit_count": 3}}
            }
            """);
        reply.Apply();

        Assert.True(reply.StoreInfos[70] is { InappID: "lantern.pack.1", NextOpenID: 71, Items.Count: 1 });
        Assert.Equal(EventStoreInfo.BuyLimitType.WEEKLY, reply.StoreInfos[70].LimitType);
        Assert.Equal(
            (2, 3, 2),
            (Account.StoreProducts[70].PurchaseLimitCount, Account.StoreProducts[71].PurchaseLimitCount,
                DataManager.Stores[70].CurrentLimitCount));
    }

    /// <summary>
    /// Mail stores a gold or gem total only beside its gain: gold 900 comes without one and leaves
    /// 500, while bonusGem 60 comes with getBonusGem 10 and is taken. The full-inventory result
    /// does not stop the merge.
    /// </summary>
    [Fact]
    public void MailTakesATotalOnlyWithAGain()
    {
        var result = Read<ReceiveMailResponse>("""
            {
              "mailResult": "MaxInventoryCount", "gold": 900, "bonusGem": 60, "getBonusGem": 10, "getArenaPoint": 5,
              "getFriendRaidPoint": 7, "getClanRaidPoint": 40, "battlePoint": {"cur": 7, "max": 10},
              "items": {"300": {"id": 300, "getCount": 1}},
              "cardPieces": {"0": {"skinId": 2, "count": 8, "getCount": 3}},
              "expBoosterTime": "2999-01-01 00:00:00", "itemBoosterTime": "2001-01-01 00:00:00"
            }
            """).Apply();

        // Currencies come before card pieces and items here, the reverse of a purchase. Battle
        // points fall from 10 to 7, so they have no entry.
        Assert.Equal("p2x10 p4x5 p6x7 p5x40 c2x3 i300x1", Shown(result.Items));
        Assert.True(Account is { Gold: 500, BonusGem: 60, BattlePoint.Current: 7, ArenaTicket.Current: 2 });
        // Raid points arrive as gains and are added to what is held: 5 + 40 = 45, and 100 + 40 =
        // 140 for the total. The arena's points go from 30 to 35 in the same way.
        Assert.True(Account is { ClanRaidPoint: 45, TotalClanRaidPoint: 140 });
        Assert.True(Account is { CurrentFriendRaidPoint: 7, ArenaInfos.Arena.Point: 35 });
        // A booster time that has already passed is not kept: 2001 leaves the item booster in year
        // 1, where an unset DateTime stands.
        Assert.True(Account.Booster is { ExpBoosterTime.Year: 2999, ItemBoosterTime.Year: 1 });
    }

    /// <summary>
    /// The gain is worked out from the account's 10 points, as the reply carries only a total: 13
    /// lists 3, while 10 and 7 list nothing. The new total and maximum are stored in all three
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(13, "p3x3")]
    [InlineData(10, "")]
    [InlineData(7, "")]
    public void MailedBattlePointsAreListedOnlyWhenTheyRise(int points, string shown)
    {
        // The JSON ends in two closing braces, which a string with two dollar signs would read as
        // the end of an interpolation; hence three.
        var result = Read<ReceiveMailResponse>($$$"""{"battlePoint": {"cur": {{{points}}}, "max": 20}}""").Apply();

        Assert.Equal((shown, points, 20), (Shown(result.Items), Account.BattlePoint.Current, Account.BattlePoint.Max));
    }

    /// <summary>
    /// Zero and -1 both mean that the reply gives no battle points, so the 10 held stay. The gold
    /// total in this reply is not taken either.
    /// </summary>
    [Theory]
    [InlineData(12, 12)]
    [InlineData(0, 10)]
    [InlineData(-1, 10)]
    public void AnItemGivesBattlePointsOnlyWhenItNamesSome(int reply, int points)
    {
        Read<ItemUseResponse>($$"""{"result": true, "bp": {{reply}}, "gold": 1}""").Apply();

        Assert.Equal((points, 500), (Account.BattlePoint.Current, Account.Gold));
    }

    /// <summary>
    /// Item 300 comes twice, and the later record decides both the stack of 3 and the listed gain
    /// of 2; the two gains are not added up. Unlike mail, a claim stores the gold total of 700 with
    /// no gain beside it.
    /// </summary>
    [Fact]
    public void AClaimTakesTheLaterOfTwoRecordsAndEveryTotal()
    {
        var isUsable = false;

        var rewards = Read<AchievementGetRewardResponse>("""
            {
              "gold": 700, "bonusGem": 55, "getBonusGem": 5, "arenaInfos": {"arena": {"point": 20}},
              "items": [{"id": 300, "count": 1, "getCount": 1}, {"id": 300, "count": 3, "getCount": 2}],
              "sendMailInfos": [{"proto_id": 50, "getCount": 1}], "achievements": {"1": {"status": "FINISH"}},
              "raidTicket": {"cur": 0}, "clanRaidTicket": {"cur": 2}
            }
            """).Apply(ref isUsable);

        Assert.Equal(("i300x2 p50x1 p2x5", true, 3), (Shown(rewards), isUsable, Account.Items[300].Count));
        Assert.True(Account is { Gold: 700, ArenaInfos.Arena.Point: 20 });
        // A raid ticket count of 0 leaves the 3 held, as with arena tickets, while a clan count of
        // 2 is stored.
        Assert.True(Account is { RaidTicket.Current: 3, ClanRaidTicket.Current: 2 });
        Assert.Equal(ProgressStatus.Finished, Account.Achievements[1].Status);
    }

    /// <summary>
    /// One free sweep makes the tower's sweep cost 0 gems, and none brings back the price of 40.
    /// The refresh time must also reach the local save, and the two have to agree.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 40)]
    public void ANewDayKeepsWhatItDoesNotNameAndFreesTheSweep(int freeSweeps, int price)
    {
        Read<InitUserResponse>($$$"""
            {"initAt": "2030-01-02 00:00:00", "tower_sweep_free_count": {{{freeSweeps}}},
             "dayDungeon": {"freeCount": 2, "mode2": 0, "dayOfWeek": 4}}
            """).Apply();

        Assert.Equal((price, new DateTime(2030, 1, 2)), (Account.TowerSweepUseGem, Account.DailyRefreshTime));
        Assert.Equal(Account.DailyRefreshTime, GameInstance.GameSave.LastInitUserTime);
        // A mode2 of 0 counts as not named, so the 3 held stays.
        Assert.True(Account.DailyDungeon is { FreeCount: 2, Mode2: 3, DayOfWeek: CustomDayOfWeek.Wednesday });
        Assert.True(Account is { StoreProducts.Count: 1, OpenStages.Count: 1, ArenaInfos.Arena.Point: 30 });
    }

    /// <summary>
    /// A missing total has to be told from a total of zero: a named 0 empties the purse, while an
    /// empty reply keeps the 500.
    /// </summary>
    [Theory]
    [InlineData("""{"gold": 0}""", 0)]
    [InlineData("""{}""", 500)]
    public void FoundingAClanCanEmptyThePurse(string reply, int gold)
    {
        Read<ClanDataResponse>(reply).Apply();

        Assert.Equal(gold, Account.Gold);
    }

    /// <summary>
    /// Three replies in a row act on one inventory, so each list of keys follows from the step
    /// before it.
    /// </summary>
    [Fact]
    public void UsedUpStacksLeaveTheInventory()
    {
        // The argument holds the amounts spent by item id. Spending 4 empties stack 100, which is
        // removed, and id 404, which the account does not hold, must do no harm.
        Read<RuneUpgradeOrMixResponse>("""{"showItemInfos": {"id": 300, "count": 1}}""")
            .Apply(new() { [404] = 1, [100] = 4 });
        Assert.Equal([101UL, 300UL], Account.Items.Keys);

        Read<EnchantItemResponse>("""{"items": [{"id": 301, "count": 1}, {"id": 300, "count": 0}]}""").Apply();
        Assert.Equal([101UL, 301UL], Account.Items.Keys);

        Read<MakeItemResponse>("""
            {"showItemInfos":
              {"0": {"id": 301, "count": 0}, "1": {"id": 101, "count": 2}, "2": {"id": 404, "count": 1}}}
            """).ShowItemsApply();
        // Stack 301 goes at a count of 0 and 404 is not added. Stack 101 keeps its prototype 31,
        // though its record names none.
        Assert.True(Assert.Single(Account.Items.Values) is { ID: 101, ProtoID: 31, Count: 2 });
    }

    /// <summary>
    /// The merge must not stop at a result of false: the gold, the materials and the achievement
    /// still change. Stack 100 goes at a count of 0, and 101 falls to 3.
    /// </summary>
    [Fact]
    public void AFailedSkillEnchantStillSpendsItsMaterials()
    {
        Read<SkillEnchantResponse>("""
            {
              "result": false, "gold": 120, "achievements": {"1": {"status": "COMPLETE"}},
              "showItemInfos": [{"id": 100, "proto_id": 20, "count": 0}, {"id": 101, "proto_id": 31, "count": 3}]
            }
            """).Apply();
        Assert.True(Account is { Gold: 120, Items.Count: 1 } && Account.Items[101].Count == 3);
        Assert.Equal(ProgressStatus.Completed, Account.Achievements[1].Status);

        Read<ItemOptionChangeResponse>("""
            {"items": [{"id": 300, "proto_id": 30, "count": 1}, {"id": 101, "proto_id": 31, "count": 0}]}
            """).Apply();
        Assert.Equal([300UL], Account.Items.Keys);
    }

    /// <summary>
    /// Soul 99, which the account lacks, comes first in the reply, so this also shows that the
    /// merge goes on past it to soul 1. The grade is not named and stays 3.
    /// </summary>
    [Fact]
    public void TokensRaiseTheLevelOfTheSoulsThatTheAccountHolds()
    {
        Read<SoulExpTokenResponse>("""
            {
              "useCount": 7, "quests": {"1": {"status": "COMPLETE"}},
              "characters": {"99": {"level": 9}, "1": {"level": 7, "exp": 3, "goalExp": 50}}
            }
            """).Apply();

        Assert.True(Account.AvailableSouls[1] is { Level: 7, Exp: 3, NextLevelExp: 50, Grade: 3 });
        Assert.Equal(ProgressStatus.Completed, Account.Quests[1].Status);
    }

    [Fact]
    public void SmallRepliesTakeOnlyTheirOwnTotals()
    {
        Read<FriendRaidPointInfoResponse>("""
            {"raidPointInfo": {"clanRaidPoint": 10, "clanRaidTotalPoint": 90, "friendRaidPoint": 5,
             "friendRaidTotalPoint": 40}}
            """).Apply();
        Assert.True(Account is { ClanRaidPoint: 10, TotalClanRaidPoint: 90 });
        Assert.True(Account is { CurrentFriendRaidPoint: 5, TotalFriendRaidPoint: 40 });

        Read<ExpansionInventoryResponse>("""
            {"result": true, "paidGem": 3, "bonusGem": 7, "inventoryExpansionCount": 2}
            """).Apply();
        Read<DispatchUpgradeResponse>("""{"result": true, "gold": 80, "level": 3}""").Apply();
        Read<DispatchStartResponse>("""{"battlePoint": {"cur": 6, "max": 10}, "rewardTime": 1.5}""").Apply();
        // The upgrade's level of 3 is not written to the account by this merge: the jewel's level
        // is still 0.
        Assert.True(Account is { CashGem: 3, BonusGem: 7, InventoryExpansionCount: 2, Gold: 80 });
        Assert.True(Account is { BattlePoint.Current: 6, DispatchJewelLevel: 0 });

        Read<DailyDungeonStartResponse>("""
            {"bonusGem": 1, "dayDungeon": {"freeCount": 1, "TotalCount": 4},
             "quests": {"1": {"status": "COMPLETE"}}}
            """).Apply();
        // The bonus gems stay at the 7 set by the inventory expansion above, as a dungeon start
        // does not take the total of 1 in its reply.
        Assert.True(Account is { BonusGem: 7, DailyDungeon: { FreeCount: 1, TotalCount: 4, Mode2: 3 } });

        Read<ArenaEndResponse>("""
            {"arenaPoint": {"cur": 0}, "achievements": {"1": {"status": "FINISH"}},
             "quests": {"1": {"status": "FINISH"}}}
            """).Apply();
        Assert.Equal(2, Account.ArenaTicket.Current);
        Assert.Equal(ProgressStatus.Finished, Account.Quests[1].Status);
        Assert.Equal(ProgressStatus.Finished, Account.Achievements[1].Status);
    }

    /// <summary>
    /// These five merges write a count of 0 and leave the stack in place, where the enchanting and
    /// crafting merges remove it. Code that reads the inventory after them can therefore meet an
    /// empty stack.
    /// </summary>
    [Fact]
    public void AnEmptiedStackStaysWhereTheMergeDoesNotRemoveIt()
    {
        const string emptied = """{"id": 101, "proto_id": 31, "count": 0}""";
        var isUsable = false;
        // The merges are held as delegates so that each runs only after the count has been reset.
        // Where an object closes right after the value, the string needs three dollar signs to
        // tell the braces apart.
        Action[] merges =
        [
            () => Read<ShopBuyResponse>($$"""{"items": [{{emptied}}]}""").Apply(),
            () => Read<ReceiveMailResponse>($$$"""{"items": {"101": {{{emptied}}}}}""").Apply(),
            () => Read<QuestGetRewardResponse>($$"""{"items": [{{emptied}}]}""").Apply(ref isUsable),
            () => Read<DispatchEndResponse>($$$"""{"items": {"101": {{{emptied}}}}}""").Apply(),
            () => Read<BattleEndResponse>($$"""{"items": [{{emptied}}]}""").ApplyDailyDungeon(),
        ];

        foreach (var merge in merges)
        {
            // Without this reset the 0 left by the merge before would let the next one pass
            // without doing anything.
            Account.Items[101].Count = 9;
            merge();
            Assert.Equal(0, Account.Items[101].Count);
        }
    }

    /// <summary>
    /// The digit in charId_4 is the slot, counted from 0, so soul 2 lands in the last of five and
    /// soul 1 stays in the first. Team 3 has its other slots at 0.
    /// </summary>
    [Fact]
    public void SavedTeamsChangeOnlyTheSlotsThatTheReplyNames()
    {
        Read<SetPartyResponse>("""{"party": {"1": {"charId_4": 2}, "3": {"charId_0": 2}}}""").Apply();

        Assert.Equal([1, 0, 0, 0, 2], Account.GetParty(1).SoulIDs);
        Assert.Equal([2, 0, 0, 0, 0], Account.GetParty(3).SoulIDs);
    }

    /// <summary>
    /// The number under cardPieces is the total left, not the amount spent, so the 20 pieces become
    /// 0 and the soul can no longer be upgraded. The level of 9 in the record is not taken.
    /// </summary>
    [Fact]
    public void AGradeUpSpendsThePieces()
    {
        // The same object is checked after the merge, which must therefore change the soul in
        // place and not replace it.
        var soul = Account.AvailableSouls[1];
        Account.OwnedCardPieces[1] = 20;
        Assert.True(soul.IsUpgradable);

        Read<SoulUpgradeResponse>("""{"cardPieces": {"1": 0}, "getCharacterInfo": {"1": {"grade": 4, "level": 9}}}""")
            .Apply();

        Assert.True(soul is { Grade: 4, Level: 1, IsUpgradable: false });
    }

    /// <summary>
    /// The record of soul 2 has no id of its own, so its key supplies it. The soul starts at level
    /// 1 whatever the record says, and 99 is left out of the returned list.
    /// </summary>
    [Fact]
    public void AChoiceMailGivesTheSoulOfItsKeyAndSkipsAnAbsentItem()
    {
        var souls = Read<SelectReceiveMailResponse>("""
            {
              "getCharacterInfo": {"2": {"grade": 4, "level": 9}, "99": {"grade": 3}}, "cardPieces": {"1": 20},
              "showItemInfos": {"100": null, "300": {"id": 300, "count": 2}}
            }
            """).Apply();

        Assert.Equal((1, 20), (souls.Count, Account.OwnedCardPieces[1]));
        Assert.True(Account.AvailableSouls[2] is { Grade: 4, Level: 1, IsNewlyAdded: true });
        // A null record leaves its stack alone: 100 still holds 4 and 101 holds 9, and the new
        // stack 300 follows with 2.
        Assert.Equal([4, 9, 2], Account.Items.Values.Select(item => item.Count));
    }

    /// <summary>
    /// Only the level is taken from a soul's record here: the grade of 6 is ignored and stays 3.
    /// The unknown soul 99 comes first and must not end the loop.
    /// </summary>
    [Fact]
    public void ADispatchBringsBackItemsAndLevelsPastAnUnknownSoul()
    {
        Read<DispatchEndResponse>("""
            {
              "dispatchGemCount": 2, "bonusGem": 40, "items": {"300": {"id": 300, "count": 2}},
              "characters": {"99": {"level": 9}, "1": {"level": 2, "grade": 6}}
            }
            """).Apply();

        Assert.True(Account is { DispatchImmediateCount: 2, BonusGem: 40 } && Account.Items[300].IsNewlyAdded);
        Assert.True(Account.AvailableSouls[1] is { Level: 2, Grade: 3 });
    }

    /// <summary>
    /// All four rewards carry the id of gold, so the id alone cannot decide what merges. Only the
    /// last, a reward of kind ITEM, joins the gold, for 100 + 50 = 150; the card pieces and the
    /// inventory item keep their own entries.
    /// </summary>
    [Fact]
    public void RewardsMergeOnlyWithTheirOwnKind()
    {
        ItemRepresentation[] rewards =
        [
            RewardType.GOLD.GetItemRepresentation(100),
            RewardType.CARD_PIECE.GetItemRepresentation(Gold, 3),
            new ItemData { ID = Gold }.GetItemRepresentation(1),
            RewardType.ITEM.GetItemRepresentation(Gold, 50),
        ];

        Assert.Equal("p1x150 c1x3 i1x1", Shown(rewards.MergeItems()));
    }
}
