/*
 * Plays campaign battles, sweeps, chapter rewards and ticket use through a test client and checks
 * the replies against the data tables. A battle takes two requests: the start hands out a
 * battleToken, and the end spends it together with a result and a star mask. Situations that would
 * take long to reach by play are set up with Arrange or Give, and waiting is replaced by Pass.
 * Refusals are mostly tried before the valid request, so that request's success also shows that
 * they used nothing up.
 */
namespace Lanternfall.Server.Tests;

public sealed class AdventureTests : ServerTest
{
    private const string Start = "/adventure/start";
    private const string End = "/adventure/end";
    private const string Sweep = "/adventure/sweep";

    /// <summary>
    /// Read from the tables, so the expected rewards and costs follow the game data instead of
    /// being repeated as literals.
    /// </summary>
    private static StageProto Stage => Tables.Stages[WireClient.FirstStage];

    [Fact]
    public void AWinPaysOpensTheNextStageAndGathersStars()
    {
        var before = Client.Load();

        // Stars are a bit mask, and the two wins earn different bits. 0b001 and then 0b100 must
        // leave 0b101; keeping only the latest or the highest mask would leave 0b100.
        var first = Client.Clear(starCount: 0b001);
        var second = Client.Clear(starCount: 0b100);

        Assert.Equal(Stage.RewardGold, first.Int("reward.getGold"));
        Assert.Equal(before.Int("gold") + Stage.RewardGold + first.Int("reward.getFirstGold"), first.Int("gold"));
        Assert.All(first.Map("reward.charExp"), exp => Assert.Equal(Stage.RewardExp, (int)exp));
        Assert.Equal((1, 0),
            (first.Int($"chapters.{Stage.ID}.isCleared"), first.Int($"chapters.{Stage.NextStageID}.isCleared")));
        Assert.Equal(0b101, second.Int($"chapters.{Stage.ID}.starCount"));
        Assert.Equal((1, 0), (FirstRewards(first), FirstRewards(second)));

        // Sign folds first-clear gold and gems into at most 1, while items, mails and card pieces
        // are counted singly. The pair (1, 0) therefore means one first reward on the first win
        // and none on the second, whichever kind the table grants.
        static int FirstRewards(JsonNode reply) =>
            reply.List("first_items").Count + reply.List("first_mails").Count + reply.Map("first_cardPieces").Count
            + Math.Sign(reply.Int("reward.getFirstGold") + reply.Int("reward.getFirstBonusGem"));
    }

    [Fact]
    public void ALossCostsItsPointsWhichReturnByTheClock()
    {
        var before = Client.Load();
        var full = before.Int("battlePoint.max");
        // The points are full during this hour. The check below for a whole interval of waiting
        // shows that recovery is timed from the spending and that earlier idle time earns no
        // credit.
        Pass(TimeSpan.FromMinutes(61));

        // Full stars are claimed with the loss, so the stored 0 shows that a lost battle ignores
        // its star mask.
        var loss = Client.Send(End, new { battleToken = Client.Start(), isWinResult = -1, starCount = 7 });

        Assert.Equal((before.Int("gold"), 0), (loss.Int("gold"), loss.Int("exp")));
        Assert.Equal(0, Assert.Single(loss.Map("chapters")).Int("starCount"));
        var interval = loss.Int("battlePoint.interval");
        Assert.Equal((full - Stage.BattlePoint, interval), Points());
        // Two whole intervals and ten seconds give two points back and leave the next one ten
        // seconds nearer. With an interval of 300, that is 610 seconds and a wait of 290.
        Pass(TimeSpan.FromSeconds(interval * 2 + 10));
        Assert.Equal((full - Stage.BattlePoint + 2, interval - 10), Points());
        Pass(TimeSpan.FromHours(9));
        Assert.Equal(full, Points().Count);

        (int Count, int Wait) Points() =>
            (Client.Load().Int("battlePoint.cur"), Client.Load().Int("battlePoint.remainTime"));
    }

    [Fact]
    public void ABattleTokenWorksOnceAndForItsOwnerOnly()
    {
        // The second start replaces this battle, so its token must be refused although it was not
        // spent.
        var abandoned = Client.Start();
        var win = new { battleToken = Client.Start(), isWinResult = 1, starCount = 7 };
        AssertRefused("InvalidParameter", End, win with { battleToken = abandoned });
        AssertRefused("InvalidParameter", End, win with { battleToken = NewAccount().Start() });
        // Three stars fill the mask 0 to 7, so 8 and -1 are the nearest values outside it.
        AssertRefused("InvalidParameter", End, win with { starCount = 8 });
        AssertRefused("InvalidParameter", End, win with { starCount = -1 });

        Client.Send(End, win);

        AssertRefused("InvalidParameter", End, win);
    }

    [Fact]
    public void AStartNeedsAnOpenStageATeamAndThePoints()
    {
        AssertRefused("InvalidStageId", Start, new { stageId = Stage.NextStageID, teamPos = 1 });
        // Position 2 is a valid team slot without members, while 6 is no valid slot, hence the
        // different refusals.
        AssertRefused("NoPartyMember", Start, new { stageId = Stage.ID, teamPos = 2 });
        AssertRefused("InvalidParameter", Start, new { stageId = Stage.ID, teamPos = 6 });
        Arrange(player => player.BattlePoints.Count = Stage.BattlePoint - 1);
        AssertRefused("LowBattlePoint", Start, new { stageId = Stage.ID, teamPos = 1 });
    }

    [Fact]
    public void AStarThatTheTeamCannotHaveEarnedIsNotGiven()
    {
        var team = Settings.InitialSouls.Select(soul => (Tables.Souls[soul], false)).ToList();
        // Searches the tables for a stage where the starting team's setup rules out at least one
        // star. First throws if there is none, so the test depends on the data holding such a
        // stage.
        var stage = Campaign.AllStages.First(stage => Tables.Sweeps[stage.ID].SetupStars(team, true, 0) != 7);
        Arrange(player => player.Campaign.Open(stage));

        Assert.Equal(Tables.Sweeps[stage.ID].SetupStars(team, true, 0),
            Client.Clear(stage.ID).Int($"chapters.{stage.ID}.starCount"));
    }

    [Fact]
    public void ASoulStopsAtItsGradesLevelLimit()
    {
        var id = Settings.InitialSouls[0];
        // Grades count from 1 and the list from 0, so grade 3 reads index 2.
        var limit = Settings.SoulLimitLevels[Tables.Souls[id].iDefaultGrade - 1];
        // One experience point short of the limit level: the win must credit just that 1, not the
        // stage's full reward, and leave no remainder.
        Arrange(
            player => (player.Souls[id].Level, player.Souls[id].Exp) = (limit - 1, Tables.Stats[limit - 1].Exp - 1));

        var reply = Client.Clear();

        Assert.Equal((limit, 0), (reply.Int($"characters.{id}.level"), reply.Int($"characters.{id}.exp")));
        Assert.Equal(1, reply.Int($"reward.charExp.{id}"));
    }

    [Fact]
    public void AFriendLendsAnEquippedSoulAndEarnsPointsOnceADay()
    {
        var friend = Client.Send("/friend/soulList").Map("soulList")[0];
        var start = new
        {
            stageId = Stage.ID,
            teamPos = 1,
            friendUserId = friend.Int("friendId"),
            friendSoulSkinId = friend.Int("soulInfos.0.skinId"),
        };
        AssertRefused("InvalidFriendId", Start, start with { friendUserId = 60 });
        AssertRefused("InvalidSkinId", Start, start with { friendSoulSkinId = 1 });

        // friendPoint.cur is a balance, not a gain, so 10 after both fights means that the second
        // one on the same day added nothing.
        Assert.Equal([10, 10], new[] { Fight(), Fight() });

        int Fight()
        {
            var battle = Client.Send(Start, start);
            // Slot 0 holds an item id, which must lead to an entry in the reply's own item list
            // that names the lent soul as wearer.
            var weapon = battle.Int("friendSoulInfo.character.equip_items.0");
            Assert.Equal(start.friendSoulSkinId, battle.Int($"friendSoulInfo.items.{weapon}.equip_char_id"));
            return Client.Send(End, new { battleToken = battle.Text("battleToken"), isWinResult = 1, starCount = 1 })
                .Int("friendPoint.cur");
        }
    }

    [Fact]
    public void ASweepNeedsAllStarsTicketsAndSweepsLeft()
    {
        var sweep = new { stageId = Stage.ID, teamPos = 1, sweepCount = 3 };
        var ticket = Consumable(ConsumableItemType.CLEARTICKET);
        // Mask 3 lacks the third star, so the stage is cleared but may not be swept yet.
        Client.Clear(starCount: 3);
        AssertRefused("InvalidStageId", Sweep, sweep);
        Client.Clear();
        AssertRefused("NotEnoughMaterialCount", Sweep, sweep);
        Give(ticket, 3 * Tables.Sweeps[Stage.ID].TicketCount);
        // These must fail as bad parameters and not as a ticket shortage, so the range of the
        // count is judged before the tickets.
        foreach (var sweepCount in new[] { 0, -1, int.MaxValue })
            AssertRefused("InvalidParameter", Sweep, sweep with { sweepCount = sweepCount });

        var reply = Client.Send(Sweep, sweep);

        Assert.Equal(
            (3 * Stage.RewardGold, 3 * Stage.RewardExp), (reply.Int("reward.getGold"), reply.Int("reward.accountExp")));
        // The reply's sweepCount is what remains for the day, not what was just used.
        Assert.Equal(Tables.Sweeps[Stage.ID].SweepMaxCount - 3, reply.Int("sweepCount"));
        var tickets = reply.List("items").Single(item => item.Int("proto_id") == ticket.ID);
        // The three sweeps use up the tickets given above, so the count left equals what the
        // sweeps themselves dropped.
        Assert.Equal(tickets.Int("getCount"), tickets.Int("count"));
        Arrange(player => player.Campaign.Stages[Stage.ID].SweepsToday = Tables.Sweeps[Stage.ID].SweepMaxCount - 2);
        AssertRefused("LowStageLimitCount", Sweep, sweep);
    }

    [Fact]
    public void AChapterPaysOnceAllItsStagesAreCleared()
    {
        var claim = new { chapter = 1, difficulty = 1 };
        // The claim is tried before each clear, the last included. The walk ends at the first
        // stage of another chapter, so chapter 1 needs a successor.
        for (var stage = Stage; stage.Chapter == 1; stage = stage.NextStage!)
        {
            AssertRefused("NotAllowAllClearReward", "/user/allStageRewards", claim);
            Client.Clear(stage.ID);
        }

        var before = Client.Load();
        var gems = Settings.ChapterClearRewards[0].EasyRewardIDAndQuantity[1];
        Assert.Equal("OK", before.Text("allStageRewards.1.EASY"));

        var reply = Client.Send("/user/allStageRewards", claim);

        Assert.Equal((gems, before.Int("bonusGem") + gems), (reply.Int("getBonusGem"), reply.Int("bonusGem")));
        // Clearing a stage again after the claim must not make the reward claimable a second time.
        Client.Clear();
        AssertRefused("AlreadyAllClearReward", "/user/allStageRewards", claim);
    }

    [Fact]
    public void OnlyABattlePointTicketCanBeUsed()
    {
        var oil = Consumable(ConsumableItemType.BPTICKET);
        // Items are numbered in the order given: the battle point ticket becomes item 1 and the
        // experience token item 2. Using the only ticket removes item 1, hence InvalidItemId
        // afterwards.
        Give(oil, 1);
        Give(Consumable(ConsumableItemType.EXPTOKEN), 1);
        var before = Client.Load().Int("battlePoint.cur");

        Assert.Equal(before + oil.MainPropertyValue, Client.Send("/item/use", new { itemId = 1 }).Int("bp"));

        AssertRefused("InvalidItemId", "/item/use", new { itemId = 1 });
        AssertRefused("InvalidItemType", "/item/use", new { itemId = 2 });
    }
}
