/*
 * Checks how the replies that end a battle, a sweep or a raid, or start a duel, change the account
 * and what they list for the result screen. One full reply is put through the stage, tower,
 * dungeon and sweep merges to show which of its members each takes and which it leaves alone. Some
 * changes are held back on the result and reach the account only with a second call:
 * ApplyPartySouls for soul levels after a stage, ApplyUserData for the account's level after a
 * sweep. The raid merge also needs the battle to be set in GameInstance first.
 */
using static Lanternfall.Data.Tests.SmallWorld;

namespace Lanternfall.Game.Tests;

public sealed class BattleMergeTests : MirrorTest
{
    /// <summary>
    /// Several values differ on purpose-built paths: gold gains are 33 at the top level and 50
    /// under reward, and the pieces of soul 2 total 5 among the first rewards and 7 among the
    /// normal ones, so a result shows which member was read.
    /// </summary>
    private const string FullReply = """
        {
          "level": 5, "exp": 7, "goalExp": 90, "gold": 650, "bonusGem": 80, "battlePoint": {"cur": 4, "max": 11},
          "lastPlayedStage": 12, "getGold": 33, "maxFloor": 9,
          "dayDungeon": {"totalAttrCount": 2, "dayDungeonAttr": 4, "mode3": 1},
          "first_items": [{"id": 200, "proto_id": 10, "count": 1, "getCount": 1}],
          "first_mails": [{"proto_id": 50, "getCount": 2}], "first_cardPieces": {"2": {"count": 5, "getCount": 5}},
          "items": [{"id": 101, "proto_id": 31, "count": 8}, {"id": 201, "proto_id": 30, "count": 6, "getCount": 3}],
          "cardPieces": {"2": {"count": 7, "getCount": 2}},
          "getCharacterInfo": {"2": {"skinId": 2, "grade": 4, "level": 30}, "99": {"skinId": 99, "grade": 3}},
          "characters": {"99": {"level": 9}, "1": {"level": 2, "exp": 15, "goalExp": 200}},
          "chapters": {"21": {"stageId": 21}}, "allStageRewards": {"1": {"EASY": "OK"}, "2": {"EASY": "NOT"}},
          "quests": {"1": {"status": "IN_PROGRESS", "progress": 2}},
          "reward": {"getFirstGold": 100, "getGold": 50, "getGem": 30}
        }
        """;

    /// <summary>
    /// First-clear rewards and normal ones go to separate lists, and item 101 is listed with 0
    /// because its record has no getCount. The tutorial flag is cleared beforehand so that the
    /// equipment counts as the first.
    /// </summary>
    [Fact]
    public void AStageEndStoresEverythingButTheSoulLevels()
    {
        GameInstance.TutorialSave.GetFirstEquipItem = false;

        var result = Read<BattleEndResponse>(FullReply).Apply();

        Assert.Equal("i200x1 p50x2 c2x5 p1x100", Shown(result.FirstItems));
        Assert.Equal("c2x2 i101x0 i201x3 p1x50", Shown(result.NormalItems));
        Assert.True(result is { AccountLevelUp: true, NewChapterOpen: true });
        Assert.True(result is { FirstGetEquipItem: true, FirstGetExpToken: true });
        Assert.True(result is { FirstGetSameEquipItem: false, FirstGetSkillBook: false, RaidData.ID: 0 });
        Assert.True(Account is { AccountLevel: 5, TotalExpRequired: 90, Gold: 650 });
        Assert.True(Account is { LastPlayedStageId: 12, BattlePoint.Max: 11 });
        Assert.Equal([RewardStatus.Available, RewardStatus.Rewarded], Account.StageRewards[1].Values);
        // The normal rewards' total of 7 pieces is the one that stays, not the 5 of the first
        // rewards.
        Assert.Equal(
            (7, 2, true),
            (Account.OwnedCardPieces[2], Account.Quests[1].ProgressStep, Account.Items[201].IsNewlyAdded));
        Assert.Equal(2, Assert.Single(result.list_NewSouls).ProtoID);
        Assert.True(Account.AvailableSouls[2] is { Grade: 4, Level: 1, IsNewlyAdded: true });
        Assert.Contains(Logged, entry => entry.Text.EndsWith("acc_level AccountLevel=5"));
        Assert.Equal(1, Account.AvailableSouls[1].Level);

        // The soul keeps its old level until this call. The second call below must do nothing: the
        // level set to 3 by hand would otherwise fall back to 2.
        result.ApplyPartySouls();
        Assert.True(Account.AvailableSouls[1] is { Level: 2, Exp: 15, NextLevelExp: 200 });
        Account.AvailableSouls[1].Level = 3;
        result.ApplyPartySouls();
        Assert.Equal(3, Account.AvailableSouls[1].Level);
    }

    /// <summary>
    /// A first-clear soul is read from its own member after a battle. The sweep gets the same
    /// record under the plain name, so the prefix is cut from the reply.
    /// </summary>
    [Theory]
    [InlineData("""{"getCharacterInfo": {"2": {"grade": 4}}}""")]
    [InlineData("""{"first_getCharacterInfo": {"2": {"grade": 4}}}""")]
    public void ASoulRecordWithoutItsIdIsTheSoulOfItsKey(string reply)
    {
        foreach (var result in new Func<List<BaseSoulData>>[]
                 {
                     () => Read<BattleEndResponse>(reply).Apply().list_NewSouls,
                     () => Read<AdventureSweepResponse>(reply.Replace("first_", "")).Apply().list_NewSouls,
                 })
        {
            // A grade of 0 makes the soul one that is not yet held. Without this the second merge
            // would find the soul of the first and list nothing new.
            Account.AvailableSouls[2].Grade = 0;
            Assert.Equal(2, Assert.Single(result()).ProtoID);
            Assert.Equal(4, Account.AvailableSouls[2].Grade);
        }
    }

    /// <summary>
    /// Stage 21 opens a chapter in the full reply, but not here, where it is marked as cleared.
    /// Null members and the unknown stage 404 must pass without an exception.
    /// </summary>
    [Theory]
    [InlineData("""{}""")]
    [InlineData("""{"items": null, "reward": null, "chapters": {"11": {"stageId": 11}, "12": {"stageId": 12}}}""")]
    [InlineData("""{"chapters": {"21": {"stageId": 21, "isCleared": 1}, "404": {"stageId": 404}}}""")]
    public void OnlyANewUnclearedFirstStageOpensAChapter(string reply) =>
        Assert.False(Read<BattleEndResponse>(reply).Apply().NewChapterOpen);

    /// <summary>
    /// Copies are matched by prototype across both lists and counted by item id: 200 and 201 of
    /// prototype 10 make two, while 201 named twice is still one item.
    /// </summary>
    [Theory]
    [InlineData("""{"first_items": [{"id": 200, "proto_id": 10}], "items": [{"id": 201, "proto_id": 10}]}""", true)]
    [InlineData("""{"items": [{"id": 201, "proto_id": 10}, {"id": 202, "proto_id": 10}]}""", true)]
    [InlineData("""{"items": [{"id": 201, "proto_id": 10}, {"id": 202, "proto_id": 11}]}""", false)]
    [InlineData("""{"items": [{"id": 201, "proto_id": 10}, {"id": 201, "proto_id": 10}]}""", false)]
    public void OnlyASecondCopyOfAnEquipmentCallsForItsTutorial(string reply, bool isSecondCopy)
    {
        GameInstance.TutorialSave.GetFirstEquipItem = false;

        var result = Read<BattleEndResponse>(reply).Apply();

        Assert.Equal((true, isSecondCopy), (result.FirstGetEquipItem, result.FirstGetSameEquipItem));
    }

    /// <summary>
    /// The tower lists 50 gold and 30 gems from reward, the dungeon the 33 gold of the top level.
    /// The tower goes first, as the dungeon's own values must still be 0 after it.
    /// </summary>
    [Fact]
    public void DungeonAndTowerEachTakeOnlyTheirOwnMembers()
    {
        Assert.Equal(
            "i101x0 i201x3 p1x50 p2x30", Shown(Read<BattleEndResponse>(FullReply).ApplyInfinityTower().NormalItems));
        Assert.True(Account is { MaxFloor: 0, DaliyDungeonAttrNum: 0, Gold: 650 });

        Assert.Equal("i101x0 i201x3 p1x33", Shown(Read<BattleEndResponse>(FullReply).ApplyDailyDungeon().NormalItems));
        Assert.True(Account is { DaliyDungeonAttrNum: 4, DailyDungeon: { TotalAttrCount: 2, Mode2: 3, Mode3: 1 } });
        Assert.True(Account is { LastPlayedStageId: 0, OwnedCardPieces.Count: 0, OpenStages.Count: 1 });
    }

    /// <summary>
    /// Stack 101, which a battle lists with 0, is left out of the sweep's list, yet its count of 8
    /// is stored. The result reports the level-up while the account still stands at level 4.
    /// </summary>
    [Fact]
    public void ASweepHidesItsTicketAndHoldsTheLevelBack()
    {
        var result = Read<AdventureSweepResponse>(FullReply).Apply();

        Assert.Equal("c2x2 i201x3 p1x50", Shown(result.NormalItems));
        Assert.True(Account.Items[101] is { Count: 8, IsNewlyAdded: false });
        Assert.Equal((true, 4), (result.AccountLevelUp, Account.AccountLevel));

        result.ApplyUserData();
        Assert.True(Account is { AccountLevel: 5, Exp: 7, TotalExpRequired: 90 });
    }

    /// <summary>
    /// The reply does not name its mode, so the battle set beforehand decides. A friend raid takes
    /// the ticket count of 1 and leaves the clan's points. A clan raid keeps the 3 tickets, adds
    /// 500 to the 5 points and stores remainPoint, 900, as the total.
    /// </summary>
    [Theory]
    [InlineData(StageType.FRIENDRAID, 1, 5, 100)]
    [InlineData(StageType.CLANRAID, 3, 505, 900)]
    public void ARaidEndMergesByTheModeJustFought(StageType mode, int raidTickets, int clanPoints, int clanTotal)
    {
        GameInstance.SetBattleInfo(new RaidStartResponse().ToRaidInfo(mode, 0, new()));

        Read<RaidEndResultResponse>("""{"getPoint": 500, "remainPoint": 900, "raidTicket": {"cur": 1}}""").Apply();

        Assert.Equal(
            (raidTickets, clanPoints, clanTotal, 0),
            (Account.RaidTicket.Current, Account.ClanRaidPoint, Account.TotalClanRaidPoint,
                Account.CurrentFriendRaidPoint));
    }

    [Fact]
    public void AStartedDuelHandsOverItsTokenAndItsOpponent()
    {
        var reply = Read<ArenaStartResponse>("""
            {"battleToken": "t", "arenaPoint": {"cur": 1}, "opponent": {"name": "Ash", "items": {"5": {"id": 5}}}}
            """);

        reply.Apply();
        // The opponent's id comes from the caller and the items from the reply. Team index 0
        // becomes team 1, as the battle counts teams from 1.
        var battle = reply.ToArenaInfo(9, teamIndex: 0, ArenaBattleType.World);

        Assert.Equal(1, Account.ArenaTicket.Current);
        Assert.True(battle is { Type: StageType.ARENA, SelectedTeam: 1, BattleToken: "t" });
        Assert.True(battle is { OpponentID: 9, Dic_OpponentItem.Count: 1 });
    }
}
