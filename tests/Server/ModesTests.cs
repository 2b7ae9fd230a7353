/*
 * Plays the daily temples, tower and friend raids over the wire and checks refusals, prices,
 * counters and rewards. Each test arranges a player through Arrange, often by way of Unlock, then
 * sends a start request whose reply carries a battleToken, and hands that token to the matching
 * end request. Expected numbers come from Settings, Tables and TowerState, so a change of game
 * data moves both sides of an assertion. Pass moves the clock for tests about weekends and expiry.
 * Raid tests first call FindRaid, since a raid exists only after a won stage turns one up.
 */
namespace Lanternfall.Server.Tests;

/// <summary>The daily temples, the endless tower and friend raids. The test clock stands on a Wednesday.</summary>
public sealed class ModesTests : ServerTest
{
    private const string DayStart = "/adventure/day_start";
    private const string AttributeStart = "/adventure/day_attr_start";
    private const string DayEnd = "/adventure/day_end";
    private const string TowerStart = "/adventure/tower_start";
    private const string TowerEnd = "/adventure/tower_end";
    private const string TowerSweep = "/adventure/tower_sweep";
    private const string RaidStart = "/adventure/raid_start";
    private const string RaidEnd = "/adventure/raid_end";
    private const int Wednesday = (int)CustomDayOfWeek.Wednesday;
    private const int Thursday = (int)CustomDayOfWeek.Thursday;

    /// <summary>
    /// Takes the higher of the two unlock levels, so one call opens both temple and tower, and sets
    /// enough battle points that no test here is refused for lack of them.
    /// </summary>
    private void Unlock() => Arrange(player =>
    {
        player.Level = Math.Max(Settings.ContentsUnlockLevel_DailyDungeon, Settings.ContentsUnlockLevel_InfinityTower);
        player.BattlePoints.Count = 999;
    });

    /// <summary>
    /// The clock stays on Wednesday, so Thursday's temple and the attribute temple are closed. On
    /// the right day a new player has only difficulty 1 open, which makes 2 too high and 0 too low.
    /// </summary>
    [Theory]
    [InlineData(DayStart, Thursday, 1, "NotAllowDayType")]
    [InlineData(DayStart, Wednesday, 2, "NotAllowDayMode")]
    [InlineData(DayStart, Wednesday, 0, "NotAllowDayMode")]
    [InlineData(AttributeStart, Thursday, 1, "NotAllowDayType")]
    [InlineData(AttributeStart, 9, 1, "NotAllowDayType")]
    public void ATempleIsRefusedOnAnotherDayOrAtADifficultyNotOpened(string path, int type, int mode, string error)
    {
        Unlock();
        AssertRefused(error, path, new { teamPos = 1, type, mode });
    }

    [Fact]
    public void TempleEntriesAreFreeFirstThenCostGemsAndRunOut()
    {
        Unlock();
        var gems = Client.Load().Int("bonusGem");
        var free = Settings.DailyDungeonFreeTotalCount;
        var all = free + Settings.DailyDungeonPayTotalCount;

        JsonNode end = null!;
        // Walks through every entry of the day, ending each battle before the next start. With 2
        // free and 1 paid entries, entry 3 would give paid = 1, no free entries left and a total
        // of 0.
        for (var entry = 1; entry <= all; entry++)
        {
            var start = Client.Send(DayStart, new { teamPos = 1, type = Wednesday, mode = 1, kind = "job" });
            end = Client.Send(DayEnd, new { battleToken = (string)start["battleToken"]!, isWinResult = -1, clearTimeSec = 30 });
            // Counts the paid entries so far, not just this one, because the balance is compared
            // with the gems held before the loop.
            var paid = Math.Max(0, entry - free);
            Assert.Equal(gems - paid * Settings.DailyDungeonCashCost, end.Int("bonusGem"));
            Assert.Equal((Math.Max(0, free - entry), all - entry),
                (end.Int("dayDungeon.freeCount"), end.Int("dayDungeon.totalCount")));
        }

        // All battles were lost, so the open difficulty must still be 1.
        Assert.Equal(1, end.Int($"dayDungeon.mode{Wednesday}"));
        AssertRefused("MaxDayDungeonCount", DayStart, new { teamPos = 1, type = Wednesday, mode = 1 });
        // Reloads after the refusal to show that the refused start did not push the count below
        // zero.
        Assert.Equal(0, Client.Load().Int("dayDungeon.totalCount"));
    }

    [Fact]
    public void AWinAtTheHighestDifficultyOpensTheNextAndAnElementIsChosenForTheDayOnAWeekend()
    {
        Unlock();
        var start = Client.Send(DayStart, new { teamPos = 1, type = Wednesday, mode = 1 });
        var win = Client.Send(DayEnd, new { battleToken = (string)start["battleToken"]!, isWinResult = 1, clearTimeSec = 40 });
        Assert.Equal(2, win.Int($"dayDungeon.mode{Wednesday}"));
        Assert.Equal(2, Client.Load().Int($"dayDungeon.mode{Wednesday}"));

        // Three days on from Wednesday is Saturday, when the attribute temple is open. The new
        // sign-in and initUser come before the day is read.
        Pass(TimeSpan.FromDays(3));
        Client.SignIn().Send("/user/initUser");
        Assert.Equal((int)CustomDayOfWeek.Saturday, Client.Load().Int("dayDungeon.dayOfWeek"));
        var water = Client.Send(AttributeStart, new { teamPos = 1, type = 2, mode = 1, kind = "attr" });
        // The battle is lost on purpose: element 2 stays chosen for the day even without a win, so
        // element 3 is refused below.
        Client.Send("/adventure/day_attr_end", new { battleToken = (string)water["battleToken"]!, isWinResult = -1, clearTimeSec = 1 });
        Assert.Equal(2, Client.Load().Int("dayDungeonAttr"));
        AssertRefused("NotAllowDayType", AttributeStart, new { teamPos = 1, type = 3, mode = 1 });
    }

    [Fact]
    public void TheTowerIsClimbedFloorByFloorAndALossCostsOnlyTheAttempt()
    {
        Unlock();
        // A new player may start floor 1 only, and has no cleared floor to sweep.
        AssertRefused("InvalidStageId", TowerStart, new { teamPos = 1, floor = 2 });
        AssertRefused("InvalidStageId", TowerSweep, new { type = 0 });
        var before = Client.Load();

        var lost = Client.Send(TowerEnd, new { battleToken = StartFloor(1), isWinResult = -1, clearTimeSec = 20 });
        // A loss takes one of the day's attempts but no battle points; the win below takes the
        // floor's cost.
        Assert.Equal(TowerState.BattlesPerDay - 1, lost.Int("tower_count"));
        Assert.Equal(before.Int("battlePoint.cur"), Client.Load().Int("battlePoint.cur"));

        // Floor 1 can be started again because the loss did not move the player on.
        var won = Client.Send(TowerEnd, new { battleToken = StartFloor(1), isWinResult = 1, clearTimeSec = 20 });
        var floor = TowerState.FloorOf(1)!;
        // maxFloor is the next floor to climb, not the last one cleared: it reads 2 after a win on
        // floor 1.
        Assert.Equal((2, before.Int("bonusGem") + floor.FirstClearReward.Count), (won.Int("maxFloor"), won.Int("bonusGem")));
        Assert.Equal(before.Int("battlePoint.cur") - floor.BattlePoint, won.Int("battlePoint.cur"));
        AssertRefused("InvalidParameter", TowerEnd, new { battleToken = "spent", isWinResult = 1, clearTimeSec = 1 });

        string StartFloor(int number) =>
            (string)Client.Send(TowerStart, new { teamPos = 1, floor = number })["battleToken"]!;
    }

    [Fact]
    public void TowerSweepsAreFreeThenPaidAndCountDownToNone()
    {
        Unlock();
        // With floor 4 next, floor 3 is the highest one cleared, so the sweep must pay floor 3's
        // reward, as checked below.
        Arrange(player => player.Tower.MaxFloor = 4);
        var gems = Client.Load().Int("bonusGem");

        // Type 0 is the free sweep and type 1 a paid one. A second free sweep is refused and takes
        // no gems, which the balance after the first paid sweep confirms.
        var free = Client.Send(TowerSweep, new { type = 0 });
        AssertRefused("InvalidParameter", TowerSweep, new { type = 0 });
        var paid = Client.Send(TowerSweep, new { type = 1 });
        var last = Client.Send(TowerSweep, new { type = 1 });

        Assert.Equal((TowerState.SweepGems, gems), (free.Int("tower_sweep_use_gem"), free.Int("bonusGem")));
        Assert.Equal(gems - TowerState.SweepGems, paid.Int("bonusGem"));
        // The second paid sweep costs twice the first, making three times SweepGems in all. At a
        // price of 10, a balance of 1000 would go to 990 and then 970.
        Assert.Equal(gems - 3 * TowerState.SweepGems, last.Int("bonusGem"));
        Assert.Equal(0, last.Int("tower_sweep_count"));
        Assert.Equal(TowerState.FloorOf(3)!.SweepClearReward.Reward1Count, free.Int("getGold"));
        AssertRefused("MaxTowerSweepCount", TowerSweep, new { type = 1 });
    }

    [Fact]
    public void ARaidIsSharedByFriendsUntilItFallsAndRefusesAnAttackAfterItsEnd()
    {
        var raidId = FindRaid();
        var boss = Tables.Raids[Client.Send("/adventure/raidList").Map("raidMyInfo")[0].Int("raidBossId")];
        var friend = NewAccount();
        // Counts on NewAccount having given the friend the id right after this player's, so the
        // account must be made first and no other may come between them.
        Arrange(player => player.World.Friends.Add(player.Id, player.Id + 1));

        var token = Attack(Client, raidId);
        var first = Client.Send(RaidEnd, new { battleToken = token, isWinResult = 1, clearTimeSec = 30, damage = 1000 });
        // The only attacker so far ranks first, and the boss has lost exactly the reported damage.
        Assert.Equal((boss.MaxHp - 1000, 1), (first.Int("bossHp"), first.Int("newRank")));
        // The first end used up the token, so sending it again cannot deal damage twice.
        AssertRefused("InvalidParameter", RaidEnd, new { battleToken = token, isWinResult = 1, clearTimeSec = 30, damage = 1 });

        var felling = Attack(friend, raidId);
        // Deals exactly what the first attack left, so the boss falls to 0 with two players in the
        // ranking.
        var fell = friend.Send(RaidEnd, new { battleToken = felling, isWinResult = 1, clearTimeSec = 30, damage = boss.MaxHp - 1000 });
        Assert.Equal(0, fell.Int("bossHp"));
        var ranking = Client.Send("/adventure/raidIdRank", new { raidId }).List("raidRank");
        Assert.Equal(2, ranking.Count);
        Assert.Contains(Mails(), mail => (string?)mail["title"] == RaidRules.FinishTitle);

        var late = Attack(Client, raidId, expectError: "AlreadyRaidEnd");
        Assert.Null(late);
    }

    [Fact]
    public void AnAttackAfterExpiryEndsNothingAndATicketIsSpentOnce()
    {
        var raidId = FindRaid();
        // Sets the balance to exactly one ticket. The start spends it, so the second start is
        // refused before the first battle has ended.
        Arrange(player => player.Wallet.Balances[SystemItemType.FRIENDRAIDTICKET] = 1);
        var token = Attack(Client, raidId)!;
        AssertRefused("NotEnoughMaterialCount", RaidStart, new { teamPos = 1, raidId });

        // The token was issued while the raid was alive, so the refusal comes from the end
        // request's own check of the raid's lifetime.
        Pass(Raid.Lifetime);
        AssertRefused("AlreadyRaidEnd", RaidEnd, new { battleToken = token, isWinResult = 1, clearTimeSec = 30, damage = 10 });
        Assert.Empty(Client.Send("/adventure/raidList").Map("raidMyInfo"));
    }

    [Fact]
    public void TheRaidStoreRaisesItsPriceAndStopsAtItsLimit()
    {
        var product = Tables.Stores[142];
        Arrange(player => player.Wallet.Add(SystemItemType.FRIENDRAIDPOINT, 10_000));
        // Read after the points are added, as the base from which the loop subtracts.
        var points = Client.Load().Int("friendRaidPoint");
        var price = product.GetPriceInt();

        for (var made = 0; made < product.TotalLimitCount; made++)
        {
            var reply = Client.Send("/shop/buy", new { itemId = product.ID });
            // The rise is linear on the base price and rounds down. At a price of 25 and 10
            // percent, the purchases cost 25, then 25 + 250 / 100 = 27, then 25 + 500 / 100 = 30.
            points -= price + price * product.IncreasePercent * made / 100;
            Assert.Equal(points, reply.Int("friendRaidPoint"));
        }

        AssertRefused("LowShopLimitCount", "/shop/buy", new { itemId = product.ID });
    }

    [Fact]
    public void SimulatedFriendsFindRaidsAndAttackThem()
    {
        // Eight hours give the finders enough tries, whatever the other habits draw from the dice.
        for (var round = 0; round < 24; round++)
        {
            Pass(TimeSpan.FromMinutes(20));
            Live();
        }

        // raidOtherInfo lists raids found by others, while raidMyInfo holds the player's own. A
        // joinCount above zero shows that somebody also attacked.
        var raids = Client.Send("/adventure/raidList").Map("raidOtherInfo");
        Assert.NotEmpty(raids);
        Assert.Contains(raids, raid => raid.Int("joinCount") > 0);
    }

    /// <summary>A temple, a tower floor and a raid each count toward the missions and achievements about them.</summary>
    [Fact]
    public void EveryModeAdvancesTheGoalsAboutIt()
    {
        Unlock();
        var temple = Client.Send(DayStart, new { teamPos = 1, type = Wednesday, mode = 1 });
        // The temple is lost, yet the mission must count it: playing is enough.
        Client.Send(DayEnd, new { battleToken = (string)temple["battleToken"]!, isWinResult = -1, clearTimeSec = 30 });
        var floor = Client.Send(TowerStart, new { teamPos = 1, floor = 1 });
        Client.Send(TowerEnd, new { battleToken = (string)floor["battleToken"]!, isWinResult = 1, clearTimeSec = 20 });
        var raid = Attack(Client, FindRaid());
        Client.Send(RaidEnd, new { battleToken = raid, isWinResult = 1, clearTimeSec = 30, damage = 10 });

        var tower = Tables.Achievements.Values.First(row => row.StageTrigger.ID == (int)ProgressCondition.TowerFloor);
        var (counted, floorsClimbed) = (new Dictionary<int, int>(), 0);
        Arrange(player =>
        {
            // Publish has to run before Published is read for the tower row. The quest counts are
            // copied so that they can be checked after Arrange returns.
            player.Goals.Achievements.Publish(Goals.AchievementRules, player);
            (counted, floorsClimbed) = (new(player.Goals.Quests.Counts), player.Goals.Achievements.Published[tower.ID].Progress);
        });

        ProgressCondition[] played =
            [ProgressCondition.PlayDailyDungeon, ProgressCondition.PlayTower, ProgressCondition.PlayFriendRaid];
        // Pairs each count with its condition so that a failure names the mode. A missing count
        // reads as 0 and fails too.
        Assert.All(played, condition => Assert.Equal(
            (condition, 1),
            (condition, counted.GetValueOrDefault(Tables.Quests.Values.First(row => row.iConditionID == (int)condition).ID))));
        Assert.Equal(1, floorsClimbed);
    }

    /// <summary>Wins stages until one turns up a boss.</summary>
    private long FindRaid()
    {
        // Finding a raid is a matter of chance, so the search is bounded and ends in an exception
        // instead of running on.
        for (var tries = 0; tries < 40; tries++)
        {
            // Refills the points before each clear, so that repeated stages cannot run out of
            // them.
            Arrange(player => player.BattlePoints.Count = 999);
            // A missing raidId and a raidId of 0 both mean that this win found nothing.
            if (Client.Clear()["findRaidInfo"]!["raidId"] is { } id && (long)id != 0)
                return (long)id;
        }

        throw new InvalidOperationException("No raid was found");
    }

    /// <summary>
    /// Starts a raid battle and checks its outcome. With no expectError the reply must carry no
    /// error, and the token is returned; a refused start has none, so the result is null.
    /// </summary>
    private static string? Attack(WireClient client, long raidId, string? expectError = null)
    {
        var reply = client.Try(RaidStart, new { teamPos = 1, raidId });
        Assert.Equal(expectError, WireClient.ErrorOf(reply));
        return (string?)reply["battleToken"];
    }
}
