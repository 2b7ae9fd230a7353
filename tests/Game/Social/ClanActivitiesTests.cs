using Lanternfall.Engine.UI;
using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Social;

namespace Lanternfall.Game.Tests;

/// <summary>The rules of the clan's check-in, raid, war and store screens, judged from what they send and show.</summary>
public sealed class ClanActivitiesTests : LobbyTest
{
    private static readonly DateTime sNoon = new(2030, 3, 15, 12, 0, 0, DateTimeKind.Utc);

    private static string Member(string name, string attendTime, int raidPoints = 0) =>
        $$"""{"userId": 1, "name": "{{name}}", "level": 3, "grade": 9, "attendTime": "{{attendTime}}", "clanRaidTotalPoint": {{raidPoints}}}""";

    /// <summary>The empty band between two rectangles one above the other; less than 0 where they overlap.</summary>
    private static float Gap(Engine.Graphics.Rect one, Engine.Graphics.Rect other) =>
        Math.Max(one.Y, other.Y) - Math.Min(one.Y + one.Height, other.Y + other.Height);

    /// <summary>Whole UTC dates: the same day of another month, or "never", is not today.</summary>
    [Theory]
    [InlineData("2030-03-15T00:00:01Z", true)]
    [InlineData("2030-03-14T23:59:59Z", false)]
    [InlineData("2030-02-15T12:00:00Z", false)]
    [InlineData("2029-03-15T12:00:00Z", false)]
    [InlineData("0001-01-01T00:00:00Z", false)]
    public void AnAttendanceCountsForTodayOnlyOnTodaysDate(string attendTime, bool isToday)
    {
        Clock.Calendar = new StillCalendar(sNoon);
        try
        {
            Assert.Equal(isToday, PopupClanAttendance.HasAttendedToday(DateTime.Parse(attendTime).ToUniversalTime()));
        }
        finally
        {
            Clock.Calendar = TimeProvider.System;
        }
    }

    /// <summary>The first opening stamps the check-in, so a second that day only lists today's members.</summary>
    [Fact]
    public void TheCheckInIsSentOnceADayAndListsOnlyTodaysMembers()
    {
        EnterLobby();
        Account.Clan = new ClanData { ID = 7, MemberCount = 3, MyData = new() { AttendTime = Clock.UtcNow.AddMonths(-1) } };
        var today = $"{Clock.UtcNow:O}";
        var lastMonth = $"{Clock.UtcNow.AddMonths(-1):O}";
        var popup = Linker.ClanAttendancePopup;

        popup.Open();
        Serve("/clan/attend", """{"result": true, "attendCount": 2, "isReward": true}""");
        Serve("/clan/attendReward", """{"result": true}""");
        var asked = Serve("/clan/memberInfoList", $$"""{"clanMemberList": [{{Member("Ash", today)}}, {{Member("Birch", lastMonth)}}]}""");
        Assert.Equal(7, (int)asked["clanId"]!);
        Assert.Contains("1/3", TextsOf(popup));
        Assert.Contains("Lv.3 Ash", TextsOf(popup));
        Assert.DoesNotContain("Lv.3 Birch", TextsOf(popup));

        popup.Close();
        Settle();
        popup.Open();
        Serve("/clan/memberInfoList", $$"""{"clanMemberList": [{{Member("Ash", today)}}]}""");
        Assert.False(Server.HasRequest);
    }

    /// <summary>The reward tiers that today's check-ins reach stand out from the ones still ahead.</summary>
    [Fact]
    public void TheCheckInMarksTheTiersThatTodaysMembersReach()
    {
        EnterLobby();
        var today = $"{Clock.UtcNow:O}";
        Account.Clan = new ClanData { ID = 7, MemberCount = 3, MyData = new() { AttendTime = Clock.UtcNow } };
        int[] needed = DataManager.GameSettings.ClanRewardCount = [2, 8, 15];
        const int present = 2;
        var popup = Linker.ClanAttendancePopup;

        popup.Open();
        var members = string.Join(',', Enumerable.Range(0, present).Select(index => Member($"M{index}", today)));
        Serve("/clan/memberInfoList", $$"""{"clanMemberList": [{{members}}]}""");
        Settle();

        var tiers = popup.Object.FindAllInChildren<ClanAttendanceRewardSlot>().ToList();
        Assert.Equal(needed.Length, tiers.Count);
        Assert.Equal(needed.Select(count => count <= present), tiers.Select(tier => tier.IsReached));
        Assert.Contains(true, tiers.Select(tier => tier.IsReached));
        Assert.Contains(false, tiers.Select(tier => tier.IsReached));
    }

    /// <summary>No raid is the normal state between bosses: nothing leads to a battle or a ranking of none.</summary>
    [Fact]
    public void AClanWithoutABossShowsWhyAndOffersNoBattle()
    {
        EnterLobby();
        var panel = Linker.ClanRaidPanel;
        panel.Open();
        Serve("/clan/clanRaidList", """{"clanRaidMyRank": 0, "clanRaidInfo": {}}""");

        Assert.False(panel.Object.Find("Boss")!.IsActiveInHierarchy);
        Assert.True(panel.Object.Find("NoRaid")!.IsActiveInHierarchy);
        Assert.False(((TextButton)panel.Object.Find("Attack")!.Node!).Interactable);
        Assert.False(((TextButton)panel.Object.Find("MemberRanking")!.Node!).Interactable);
        panel.OnClickBattleStart();
        panel.OnClickMemberRanking();
        Step(2);
        Assert.False(Server.HasRequest);
    }

    /// <summary>
    /// The raid page fills its right column, between the rankings and the attack, with the player's rank and points on
    /// the boss, or with why there are none yet, and the damage that the clan has dealt it.
    /// </summary>
    [Theory]
    [InlineData(0, 1024, 768)]
    [InlineData(5, 1024, 768)]
    [InlineData(0, 1280, 720)]
    [InlineData(5, 1280, 720)]
    public void TheRaidPageShowsThePlayersRankOnTheBossOrWhyThereIsNone(int rank, int width, int height)
    {
        EnterLobby();
        Application.ScreenSize = new(width, height);
        var panel = Linker.ClanRaidPanel;
        panel.Open();
        const int boss = 9_001;
        GameTables.Current.Monsters[boss] = new() { ID = boss };
        GameTables.Current.Raids[boss] = new() { ID = boss, MonsterProtoId = boss, Level = 70, MaxHp = 100 };
        var raid = $$"""{"raidId": 1, "raidBossId": {{boss}}, "bossHp": 10, "expireAt": "2099-01-01T00:00:00Z"}""";
        Serve("/clan/clanRaidList", $$"""{"clanRaidMyRank": {{rank}}, "clanRaidInfo": {"1": {{raid}} } }""");
        Settle();
        var mine = rank > 0 ? """{"rank": 5, "point": 1234, "name": "Me"}""" : "null";
        Serve("/clan/clanRaidIdRank", $$"""{"raidRank": [], "raidMyRank": {{mine}} }""");
        Settle();
        var page = panel.Object;
        var standing = page.Find("MyStanding")!.Node!;
        string Text(int id) => StringTable.GetString(id);
        var rankText = StringTable.GetStringFormatKey(StringConstants.ARENA_RANKING_VALUE, "NUMBER", $"{rank}");

        Assert.Equal(rank > 0, TextsOf(standing).Contains(rankText));
        var points = StringTable.GetStringFormatKey(StringConstants.ARENA_SCORE_VALUE, "POINT", rank > 0 ? "1,234" : "0");
        Assert.Equal(points, TextsOf(page.Find("MyPoints")!.Node!).Single());
        Assert.Equal("90", TextsOf(page.Find("ClanDamage")!.Node!).Single());
        Assert.Contains(Text(rank > 0 ? StringConstants.CLAN_RAID_MY_RANK : StringConstants.CLAN_RAID_MY_RANK_NONE), TextsOf(standing));
        Assert.InRange(Gap(page.Find("SeasonRanking")!.Node!.ScreenRect, standing.ScreenRect), 0, 16);
        Assert.InRange(Gap(standing.ScreenRect, page.Find("Attack")!.Node!.ScreenRect), 0, 16);

        // The parts spread over the panel, inside it, with no empty half above them, under a ranking of one line.
        var texts = standing.Object.FindAllInChildren<Label>().Where(label => label.IsVisible).ToList();
        Assert.All(texts, text => Assert.True(text.ScreenRect.Y >= standing.ScreenRect.Y && text.ScreenRect.Top <= standing.ScreenRect.Top,
            $"'{text.Text}' {text.ScreenRect} leaves {standing.ScreenRect}."));
        var caption = texts[0];
        Assert.True(standing.ScreenRect.Top - caption.ScreenRect.Top < standing.ScreenRect.Height / 4,
            $"The standing's first line is {standing.ScreenRect.Top - caption.ScreenRect.Top} under its top, of {standing.ScreenRect.Height}.");
        Assert.Equal(1, ((TextButton)page.Find("MemberRanking")!.Node!).Label.LineCount);
    }

    /// <summary>A member's last play in the raid season's ranking is the last update, as in the member list.</summary>
    [Fact]
    public void TheSeasonsMemberRowsShowTheLastUpdateAsLastPlay()
    {
        EnterLobby();
        var popup = Linker.ClanRaidTotalRankingPopup;
        popup.Open();
        Serve("/clan/clanRaidRank", """{"raidRank": []}""");
        Find<TabGroup>(popup).SelectTab((int)PopupClanRaidTotalRanking.RankingType.Member);
        var lastUpdate = Clock.UtcNow.AddHours(-2);
        Serve("/clan/memberInfoList", $$"""
            {"clanMemberList": [{"userId": 5, "name": "Ash", "clanRaidTotalPoint": 7,
                                 "lastUpdate": "{{lastUpdate:o}}", "loginTime": "2020-01-01T00:00:00Z"}]}
            """);
        Settle();

        var texts = TextsOf(popup);
        Assert.Contains(InterfaceUtility.LastLoginTime(lastUpdate), texts);
        Assert.DoesNotContain(texts, text => text.Contains("2020"));
    }

    [Fact]
    public void MembersWithEqualSeasonPointsKeepTheServersOrderAndTakeConsecutiveRanks()
    {
        ClanMemberData[] members =
            [new() { Name = "a", RaidTotalPoint = 5 }, new() { Name = "b", RaidTotalPoint = 9 }, new() { Name = "c", RaidTotalPoint = 5 }];

        var ranked = PopupClanRaidTotalRanking.RankMembers(members);

        Assert.Equal(["b", "a", "c"], ranked.Select(member => member.Name));
        Assert.Equal([1, 2, 3], ranked.Select(member => member.Rank));
    }

    /// <summary>The war lasts one or two hours, whatever is typed or pressed; text that is no number changes nothing.</summary>
    [Theory]
    [InlineData("0", 1)]
    [InlineData("-4", 1)]
    [InlineData("5", 2)]
    [InlineData("", 2)]
    [InlineData("two", 2)]
    public void TheWarsLengthStaysWithinOneAndTwoHours(string typed, int hours)
    {
        EnterLobby();
        var popup = Linker.ClanBattleSettingPopup;
        popup.Open();
        popup.OnClickMax();
        Assert.Equal(2, popup.TimeCount);

        popup.OnEndEditCount(typed);

        Assert.Equal(hours, popup.TimeCount);
    }

    /// <summary>Once a war is over its popup says how it went, against whom, in duels and points; before any, nothing.</summary>
    [Theory]
    [InlineData(ClanBattleType.Win, "Ashfall", StringConstants.CLAN_WAR_LAST_WON)]
    [InlineData(ClanBattleType.Lose, "Ashfall", StringConstants.CLAN_WAR_LAST_LOST)]
    [InlineData(ClanBattleType.Miss, "Ashfall", StringConstants.CLAN_WAR_LAST_DRAWN)]
    [InlineData(ClanBattleType.Miss, "", 0)]
    [InlineData(ClanBattleType.None, "", 0)]
    public void TheWarPopupTellsHowTheLastWarWent(ClanBattleType status, string opponent, int line)
    {
        EnterLobby();
        var popup = Linker.ClanBattleSettingPopup;
        popup.Open(new ClanWarInfoResponse
        { Status = status, MatchClanData = new() { Name = opponent }, WinCount = 3, LoseCount = 1200, GetPoint = 45 });
        Settle();

        var shown = TextsOf(popup).Where(text => text.Contains(opponent) && opponent.Length > 0).ToList();
        Assert.Equal(line == 0 ? [] : [StringTable.GetStringFormat(line, opponent, "3", "1,200", "45")], shown);
        popup.Close();
        popup.Open();
        Settle();
        Assert.DoesNotContain(TextsOf(popup), text => opponent.Length > 0 && text.Contains(opponent));
    }

    /// <summary>A balance of exactly the price is enough; a product that is sold out is not.</summary>
    [Theory]
    [InlineData(149, 1, false)]
    [InlineData(150, 1, true)]
    [InlineData(900, 0, false)]
    public void AClanProductIsExchangedForAtLeastItsPriceInRaidPoints(int raidPoints, int left, bool canExchange)
    {
        var product = new StoreProto { Goods_Price = "150", CurrentLimitCount = left, TotalLimitCount = 2 };

        Assert.Equal(canExchange, PointStore.CanExchange(product, raidPoints));
    }

    /// <summary>Only the clan point products that the account's store state still offers are listed.</summary>
    [Fact]
    public void TheClanStoreListsWhatIsOfferedNowForClanPoints()
    {
        DataManager.Stores[80] = new StoreProto { ID = 80, Payment_Type = StorePaymentType.ClanPoint, Goods_Price = "10" };
        DataManager.Stores[81] = new StoreProto { ID = 81, Payment_Type = StorePaymentType.ClanPoint, Goods_Price = "10" };
        DataManager.Stores[82] = new StoreProto { ID = 82, Payment_Type = StorePaymentType.ClanPoint, Goods_Price = "10" };
        DataManager.Stores[83] = new StoreProto { ID = 83, Payment_Type = StorePaymentType.ClanPoint, Goods_Price = "10" };
        var later = Clock.UtcNow.AddDays(1);
        Account.StoreProducts = new()
        {
            [70] = new() { Allow_End = later, PurchaseLimitCount = 3 },
            [80] = new() { Allow_End = later, PurchaseLimitCount = 2 },
            [81] = new() { Allow_End = Clock.UtcNow.AddDays(-1), PurchaseLimitCount = 2 },
            [82] = new() { Allow_End = later, PurchaseLimitCount = 2, IsBlock = LockingType.LOCK },
            [83] = new() { Allow_End = later, PurchaseLimitCount = 0 },
        };

        var listed = PointStore.Offered(StorePaymentType.ClanPoint, Account, Clock.UtcNow);

        Assert.Equal([80], listed.Select(product => product.ID));
        Assert.Equal(2, listed[0].CurrentLimitCount);
    }

    /// <summary>
    /// The panel counts down from the reply it was opened with, and a duel needs the server's leave; the duel's button
    /// carries the count of duels ready, so no caption names the action again.
    /// </summary>
    [Fact]
    public void AWarPastItsEndReadsZeroAndADuelNeedsTheServersLeave()
    {
        EnterLobby();
        var duel = new ClanBattleData { Winner = "NEITHER", AtkUserInfo = new() { Name = "Ash" }, DefUserInfo = new() { Name = "Birch" } };
        var reply = new ClanWarInfoResponse
        {
            Status = ClanBattleType.Start,
            BattleEndTime = Clock.UtcNow.AddMinutes(-1),
            IsStart = false,
            List_BattleData = [duel],
        };
        reply.MyClanData = new ClanData { Level = 4 };
        reply.MatchClanData = new ClanData { Level = 6 };
        var panel = Linker.ClanBattlePanel;

        panel.Open(reply);
        Settle();

        var texts = TextsOf(panel);
        Assert.Contains("00:00:00", texts);
        Assert.Equal(["Lv. 4", "Lv. 6"], texts.Where(text => text.StartsWith("Lv. ", StringComparison.Ordinal)));
        var count = $"{StringTable.GetString(StringConstants.BATTLE_START)} (0/1)";
        var duelButton = (TextButton)panel.Object.Find("Duel")!.Node!;
        Assert.Single(texts, text => text == count);
        Assert.Equal(count, duelButton.Label.Text);
        Assert.False(duelButton.Interactable);
        Assert.Contains(StringTable.GetString(StringConstants.CLAN_WAR_DUEL_WAR_OVER), texts);
        Assert.DoesNotContain(StringTable.GetString(StringConstants.CLAN_WAR_DUEL_WON), texts);
        Assert.Equal(2, texts.Count(text => text == StringTable.GetString(StringConstants.CLAN_WAR_DUEL_LOST)));
    }

    /// <summary>
    /// A duel's soul cards are too small for a level to stand clear of their stars, or to read in the small window: they
    /// write none, while each fighter's own level stands beside the team and no card of the player's own team loses its.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void ADuelsCardsWriteNoLevelOnTheirStars(int width, int height)
    {
        EnterLobby();
        Application.ScreenSize = new(width, height);
        var team = Enumerable.Range(1, 5).ToDictionary(slot => slot, _ => new BaseSoulData { ProtoID = 1, Grade = 6, Level = 88, Skills = [1, 1] });
        var duel = new ClanBattleData
        {
            Winner = "ATK",
            AtkUserInfo = new() { Name = "Ash", Level = 31 },
            DefUserInfo = new() { Name = "Birch", Level = 42 },
            AtkSoulInfos = team,
            DefSoulInfos = team,
        };
        var reply = new ClanWarInfoResponse { Status = ClanBattleType.Start, BattleEndTime = Clock.UtcNow.AddMinutes(30) };
        (reply.MyClanData, reply.MatchClanData, reply.List_BattleData) = (new(), new(), [duel]);

        Linker.ClanBattlePanel.Open(reply);
        Settle();

        var cells = Linker.ClanBattlePanel.Object.FindAllInChildren<ClanBattleListCell>().ToList();
        var cards = cells.SelectMany(cell => cell.Object.FindAllInChildren<SoulPortrait>()).Where(card => card.IsVisible).ToList();
        Assert.Equal(10, cards.Count);
        Assert.DoesNotContain(cards.SelectMany(card => card.Object.FindAllInChildren<Label>()), label => label.Text.StartsWith("Lv.", StringComparison.Ordinal));
        Assert.Equal(["Lv.31", "Lv.42"], cells.SelectMany(cell => TextsOf(cell)).Where(text => text.StartsWith("Lv.", StringComparison.Ordinal)));
        Assert.True(new TeamSoulSlot(MemberStyle.Face).SoulSlot.ShowsLevel);
    }

    /// <summary>
    /// In a tall window the war's banner grows its emblems into its room, where two small shields once stood in a wide
    /// bare panel; they stay whole inside it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, true)]
    public void TheWarBannersEmblemsGrowWithItsRoom(int width, int height, bool grows)
    {
        OpenWarAt(width, height);
        Step(2);

        var banner = Linker.ClanBattlePanel.Object.Find("WarBanner")!.Node!.ScreenRect;
        var emblem = Linker.ClanBattlePanel.Object.Find("MyEmblem")!.Node!.ScreenRect;
        Assert.Equal(grows, emblem.Height > 80 * Canvas.ScaleFactor + 1);
        Assert.True(emblem.Y >= banner.Y && emblem.Top <= banner.Top, $"{emblem} leaves {banner}");
    }

    /// <summary>
    /// A duellist's tier reads as the arena and the clan lists show one: the tier's level on its emblem and its name
    /// beside, not a loose number after the name.
    /// </summary>
    [Fact]
    public void ADuellistsTierReadsAsTheClanListsShowIt()
    {
        EnterLobby();
        var duel = new ClanBattleData
        {
            Winner = "ATK",
            AtkUserInfo = new() { Name = "Ash" },
            DefUserInfo = new() { Name = "Birch" },
            AtkGrade = 4,
            DefGrade = 9,
            AtkSoulInfos = [],
            DefSoulInfos = [],
        };
        var reply = new ClanWarInfoResponse { Status = ClanBattleType.Start, BattleEndTime = Clock.UtcNow.AddMinutes(30) };
        (reply.MyClanData, reply.MatchClanData, reply.List_BattleData) = (new(), new(), [duel]);

        Linker.ClanBattlePanel.Open(reply);
        Settle();

        var tiers = Linker.ClanBattlePanel.Object.FindAllInChildren<ClanBattleListCell>().Single().Object
            .FindAllInChildren<Modes.TierBadge>();
        Assert.Equal(2, tiers.Count);
        foreach (var (tier, grade) in tiers.Zip(new[] { duel.AtkGrade, duel.DefGrade }))
        {
            var level = $"{InterfaceUtility.GetArenaGradeLevel(grade)}";
            var name = StringTable.GetString(StringConstants.TIER_GRADE_NAMES[InterfaceUtility.GetArenaGrade(grade)]);
            var emblem = tier.Object.FindAllInChildren<Image>().Single(image => image.IsVisible).ScreenRect;
            var labels = tier.Object.FindAllInChildren<Label>();
            var number = labels.Single(label => label.Text == level);
            Assert.All(number.LineRects().Select(line => line.Transformed(number.LocalToScreen)),
                ink => Assert.True(emblem.Contains(ink.Center), $"{name}'s level stands off its emblem at {ink.Center}"));
            Assert.Contains(labels, label => label.Text == name);
        }
    }

    /// <summary>The war page's right column leaves no empty band between the team and the duel, in either window.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheWarsRightColumnLeavesNoEmptyBandUnderTheTeam(int width, int height)
    {
        OpenWarAt(width, height);
        var page = Linker.ClanBattlePanel.Object;
        var (team, banner, duel) = (page.FindAllInChildren<Modes.ModeTeamPanel>().Single().ScreenRect,
            page.Find("WarBanner")!.Node!.ScreenRect, page.Find("Duel")!.Node!.ScreenRect);

        Assert.InRange(Gap(team, banner), 0, 16);
        Assert.InRange(Gap(banner, duel), 0, 16);
    }

    /// <summary>
    /// The war's crests are its page's figure, which a banner keeps off: the Turkish and Vietnamese news that the war had
    /// begun once lay across both crests and the blade between them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void ABannerKeepsOffTheWarsCrests(int width, int height)
    {
        OpenWarAt(width, height);
        GlobalSlidingCanvas.Instance.QueueChatMessage("Emberwatch klanına karşı klan savaşı başladı!", Theme.Gold);
        StepSeconds(1.5f);

        var crests = (IMainFigure)Linker.ClanBattlePanel.Object.Find("Crests")!.Node!;
        var banner = GlobalSlidingCanvas.Instance.Children.Single();
        Assert.True(banner.IsVisible);
        Assert.False(banner.ScreenRect.Overlaps(crests.FigureArea), $"{banner.ScreenRect} lies on {crests.FigureArea}");
    }

    /// <summary>
    /// A long title in a header crowded with currencies makes way for any banner, and the two never show one on the
    /// other, not even while the banner slides in or out.
    /// </summary>
    [Theory]
    [InlineData("Hear ye")]
    [InlineData("Hear ye, hear ye: the lanterns of the nine lands are lit again, one by one, by the clans")]
    public void ABannerNeverLiesOnALongWarTitle(string text)
    {
        EnterLobby();
        var reply = new ClanWarInfoResponse { Status = ClanBattleType.Start, BattleEndTime = Clock.UtcNow.AddMinutes(30) };
        (reply.MyClanData, reply.MatchClanData) = (new(), new());
        Linker.ClanBattlePanel.Open(reply);
        Settle();
        var title = Linker.ClanBattlePanel.Children.OfType<PanelFrame>().Single().Title;
        title.Text = "Chiến Tranh Giữa Các Bang Hội";
        GlobalSlidingCanvas.Instance.QueueChatMessage(text, Theme.Gold);
        var banner = GlobalSlidingCanvas.Instance.Children.Single();

        var onTitle = new List<string>();
        for (var frame = 0; frame < 240; frame++)
        {
            Step();
            if (!banner.IsVisible || banner.Alpha < 0.35f || title.Alpha < 0.35f)
                continue;
            onTitle.AddRange(
                from label in banner.Object.FindAllInChildren<Label>()
                from ink in label.LineRects().Select(line => line.Transformed(label.LocalToScreen))
                from titleInk in title.LineRects().Select(line => line.Transformed(title.LocalToScreen))
                where ink.Overlaps(titleInk)
                select $"frame {frame}: the banner at {banner.Alpha:0.00}, the title at {title.Alpha:0.00}");
        }

        Assert.Empty(onTitle);
        Assert.Equal(1, title.Alpha);
    }

    /// <summary>
    /// A duel offered when the page opened greys, and says why, once the war's time runs out; greyed, it lies on a
    /// ground of its own, where the backdrop's lamp once showed through it.
    /// </summary>
    [Fact]
    public void TheDuelGreysWhenTheWarsTimeRunsOut()
    {
        EnterLobby();
        Clock.Calendar = new StillCalendar(sNoon);
        try
        {
            var panel = Linker.ClanBattlePanel;
            panel.Open(new ClanWarInfoResponse { Status = ClanBattleType.Start, BattleEndTime = sNoon.AddMinutes(1), IsStart = true });
            Settle();
            var duel = (TextButton)panel.Object.Find("Duel")!.Node!;
            var ground = panel.Object.Find("Ground")!.Node!;
            Assert.True(duel.Interactable);
            Assert.False(ground.IsVisible);

            Clock.Calendar = new StillCalendar(sNoon.AddMinutes(2));
            Step(2);

            Assert.False(duel.Interactable);
            Assert.True(ground.IsVisible, "the greyed duel stands on a ground, not on the backdrop's lamps");
            Assert.Equal(duel.ScreenRect, ground.ScreenRect);
            Assert.Contains(StringTable.GetString(StringConstants.CLAN_WAR_DUEL_WAR_OVER), TextsOf(panel));
        }
        finally
        {
            Clock.Calendar = TimeProvider.System;
        }
    }

    /// <summary>A greyed duel says why: the war is over, the player stays out of wars, or has fought every duel.</summary>
    [Theory]
    [InlineData(ClanBattleType.Start, 30, "NOT", StringConstants.CLAN_WAR_DUEL_STAYING_OUT)]
    [InlineData(ClanBattleType.Start, 30, "OK", StringConstants.CLAN_WAR_DUEL_ALL_FOUGHT)]
    [InlineData(ClanBattleType.Start, -1, "NOT", StringConstants.CLAN_WAR_DUEL_WAR_OVER)]
    [InlineData(ClanBattleType.Win, 30, "OK", StringConstants.CLAN_WAR_DUEL_WAR_OVER)]
    public void AGreyedDuelSaysWhy(ClanBattleType status, int minutesLeft, string warJoin, int reason)
    {
        EnterLobby();
        Account.Clan = new() { ID = 5, MyData = new() { WarJoin = warJoin } };
        var reply = new ClanWarInfoResponse { Status = status, BattleEndTime = Clock.UtcNow.AddMinutes(minutesLeft) };

        Assert.Equal(reason, DoingClanBattleDialog.WhyNoDuel(reply));
    }

    /// <summary>
    /// A ranking's row sets the clan grade's mark beside the arena tier's shield, so no grade wears a shield: the
    /// deputy's once looked like the tier beside it. The three grades differ from each other too.
    /// </summary>
    [Fact]
    public void NoClanGradeWearsTheArenaTiersShield()
    {
        EnterLobby();
        ClanMemberGradeType[] grades = [ClanMemberGradeType.Master, ClanMemberGradeType.SubMaster, ClanMemberGradeType.General];
        var marks = grades.Select(ClanText.GradeIcon).ToList();

        Assert.DoesNotContain(Icons.Shield, marks);
        Assert.Equal(3, marks.Distinct().Count());
    }

    /// <summary>The members' ranking on the clan's boss, listing these members; the player has no rank on it yet.</summary>
    private PopupClanRaidMemberRanking OpenBossRanking(string members)
    {
        EnterLobby();
        var popup = Linker.ClanRaidMemberRankingPopup;
        popup.Open(0, new RaidData { ID = 3 });
        Serve("/clan/clanRaidIdRank", $$$"""{"raidRank": [{{{members}}}], "raidMyRank": {"rank": 0, "name": "Me"}}""");
        Settle();
        return popup;
    }

    /// <summary>
    /// On the clan's boss, the list writes every rank without a medal as a rank, 0 included, while the player's own row
    /// shows a dash for no rank yet and says why, where its points would stand: no attack yet.
    /// </summary>
    [Fact]
    public void NoRankReadsAsRankZeroInTheListAndAsADashInTheOwnRowThatSaysWhy()
    {
        var popup = OpenBossRanking("""{"rank": 2, "name": "Ash"}, {"rank": 5, "name": "Birch"}, {"rank": 0, "name": "Cedar"}""");

        var texts = TextsOf(popup);
        string Rank(int rank) => StringTable.GetStringFormatKey(StringConstants.ARENA_RANKING_VALUE, "NUMBER", $"{rank}");
        Assert.Equal([Rank(5), Rank(0), "-"], texts.Where(text => text == "-" || text.Contains(Rank(0)[..^1])));
        Assert.DoesNotContain(Rank(2), texts);
        Assert.Single(texts, StringTable.GetString(StringConstants.CLAN_RAID_NO_ATTACK_YET));
    }

    /// <summary>
    /// A short list of the members on the clan's boss, and of the war's duels, closes with its quiet note under its
    /// last row, where one row once stood over a tall bare well; the boss's popup takes no more room than its rows.
    /// </summary>
    [Fact]
    public void TheShortBossRankingAndDuelListCloseWithTheirNotes()
    {
        var popup = OpenBossRanking("""{"rank": 1, "name": "Ash", "point": 1796}""");
        var ranking = popup.Object.FindAllInChildren<ReuseScroller<RaidRankData>>().Single();
        AssertClosesWithNote(ranking, StringConstants.CLAN_RAID_BOSS_RANKING_NOTE);
        // The sheet shrinks to the one row and its note, rather than standing tall and two thirds empty.
        Assert.True(ranking.ScreenRect.Height <= ranking.LengthOf(1) * Canvas.ScaleFactor + 1, $"{ranking.ScreenRect}");
        popup.Close();

        var duel = new ClanBattleData { Winner = "NEITHER", AtkUserInfo = new() { Name = "Ash" }, DefUserInfo = new() { Name = "Birch" } };
        var panel = Linker.ClanBattlePanel;
        panel.Open(new ClanWarInfoResponse
        {
            Status = ClanBattleType.Start,
            BattleEndTime = Clock.UtcNow.AddMinutes(30),
            List_BattleData = [duel],
        });
        Settle();
        AssertClosesWithNote(panel.Object.FindAllInChildren<ReuseScroller<ClanBattleData>>().Single(),
            StringConstants.CLAN_WAR_DUELS_NOTE);
    }

    /// <summary>
    /// On a boss that nobody in the clan has attacked, the empty list says so and what to do: strike first.
    /// </summary>
    [Fact]
    public void AnEmptyBossListSaysThatNobodyInTheClanHasAttackedAndToStrikeFirst()
    {
        var popup = OpenBossRanking("");

        var note = StringTable.GetString(StringConstants.CLAN_RAID_NO_ATTACKERS);
        Assert.Contains(note, TextsOf(popup));
        Assert.Equal(2, note.Split('\n').Length);
    }

    /// <summary>
    /// On the clan's boss, a member's points keep as far from the right edge of their card, the shining card of the
    /// first three too, as the player's own points keep from the edge of the row beneath.
    /// </summary>
    [Fact]
    public void ABossRowsPointsKeepOffTheEdgeOfTheirCard()
    {
        var popup = OpenBossRanking("""{"rank": 1, "name": "Ash", "point": 1796}, {"rank": 5, "name": "Birch", "point": 12}""");

        var cells = popup.Object.FindAllInChildren<PopupClanRaidMemberListCell>().Where(cell => cell.Active).ToList();
        Assert.Equal(2, cells.Count);
        var points = new[] { 1796, 12 }.Select(InterfaceUtility.FormatPoints).ToHashSet();
        foreach (var cell in cells)
        {
            var label = cell.Object.FindAllInChildren<Label>().Single(label => points.Contains(label.Text));
            Assert.True(cell.ScreenRect.Right - label.ScreenRect.Right >= 12, $"{label.Text} lies too near its card's edge");
        }
    }

    /// <summary>
    /// The season's clans and members read their ranks as the boss's list does: a medal for the first three, and the
    /// rank's text for every other, 0 included; the clans' list closes with how clans of equal points are ordered.
    /// </summary>
    [Fact]
    public void TheSeasonRanksReadAsTheBossRankingDoes()
    {
        const string Noon = "2030-03-15T12:00:00Z";
        EnterLobby();
        Account.Clan = new() { ID = 5, Name = "Moths" };
        var popup = Linker.ClanRaidTotalRankingPopup;
        popup.Open();
        Serve("/clan/clanRaidRank", """
            {"raidRank": [{"id": 7, "rank": 1, "name": "Owls"}, {"id": 5, "rank": 4, "name": "Moths"}, {"id": 8, "rank": 0, "name": "Bats"}]}
            """);
        Settle();
        string Rank(int rank) => StringTable.GetStringFormatKey(StringConstants.ARENA_RANKING_VALUE, "NUMBER", $"{rank}");
        string[] RankTexts(string list) =>
            [.. TextsOf(popup.Object.Find(list)!.Node!).Where(text => text.StartsWith(Rank(0)[..^1], StringComparison.Ordinal))];

        Assert.Equal([Rank(4), Rank(0)], RankTexts("Clans"));
        Assert.Contains(StringTable.GetString(StringConstants.CLAN_RAID_SEASON_TIES_NOTE), TextsOf(popup.Object.Find("Clans")!.Node!));

        popup.Object.FindAllInChildren<TabGroup>().Single().SelectTab((int)PopupClanRaidTotalRanking.RankingType.Member);
        Serve("/clan/memberInfoList", $$"""
            {"clanInfo": {"id": 5}, "clanMemberList": [{{Member("a", Noon, 4)}}, {{Member("b", Noon, 3)}}, {{Member("c", Noon, 2)}}, {{Member("d", Noon, 1)}}]}
            """);
        Settle();

        Assert.Equal([Rank(4)], RankTexts("Members"));
    }

    /// <summary>The season ranking, opened by a member of the clan <paramref name="myClan"/>, listing these clans.</summary>
    private PopupClanRaidTotalRanking OpenSeasonRanking(ulong myClan, string clans)
    {
        EnterLobby();
        Account.Clan = new() { ID = myClan };
        var popup = Linker.ClanRaidTotalRankingPopup;
        popup.Open();
        Serve("/clan/clanRaidRank", $$"""{"raidRank": [{{clans}}]}""");
        Settle();
        return popup;
    }

    /// <summary>
    /// The last season reads its own rank, from the clans' points of that season, and says in words that it has none
    /// when the clan earned nothing then (a lone "-" once stood there), in the ranking's header and on another clan's
    /// card alike.
    /// </summary>
    [Fact]
    public void TheLastSeasonReadsItsOwnRankAndNoneWithoutPoints()
    {
        var popup = OpenSeasonRanking(5, """
            {"id": 5, "rank": 1, "name": "Moths", "clanRaidTotalPoint": 65, "lastClanRaidTotalPoint": 0},
            {"id": 7, "rank": 2, "name": "Owls", "clanRaidTotalPoint": 52, "lastClanRaidTotalPoint": 30},
            {"id": 8, "rank": 3, "name": "Bats", "clanRaidTotalPoint": 24, "lastClanRaidTotalPoint": 90}
            """);
        string Rank(int rank) => StringTable.GetStringFormatKey(StringConstants.ARENA_RANKING_VALUE, "NUMBER", $"{rank}");
        string[] Season(Node root, string season) => TextsOf(root.Object.Find(season)!.Node!);

        Assert.Contains(StringTable.GetString(StringConstants.CLAN_RAID_LAST_SEASON_NO_RANK), Season(popup, "LastSeason"));
        Assert.DoesNotContain("-", Season(popup, "LastSeason"));
        Assert.DoesNotContain(Rank(1), Season(popup, "LastSeason"));
        Assert.Contains(Rank(1), Season(popup, "ThisSeason"));

        var owls = popup.Object.FindAllInChildren<PopupClanRaidTotalClanRankingListCell>().Single(cell => cell.CurrentData?.ID == 7);
        popup.OnClickCellInfo(owls);
        Serve("/clan/memberInfoList", """
            {"clanInfo": {"id": 7, "rank": 2, "name": "Owls", "clanRaidTotalPoint": 52, "lastClanRaidTotalPoint": 30}, "clanMemberList": []}
            """);
        Settle();
        var card = Linker.ClanRaidClanInfoPopup;

        Assert.Equal([InterfaceUtility.FormatPoints(30), Rank(2)], Season(card, "LastSeason").Skip(1));
        Assert.Contains(Rank(2), Season(card, "ThisSeason"));
    }

    /// <summary>
    /// In the season's list of clans the player's own clan stands out, and every clan's points end at the right of
    /// their column, under one another, rather than stop short of the row's end.
    /// </summary>
    [Fact]
    public void TheSeasonsClanListMarksTheOwnClanAndEndsThePointsOnTheRight()
    {
        var popup = OpenSeasonRanking(7, """
            {"id": 5, "rank": 1, "name": "Moths", "clanRaidTotalPoint": 12065},
            {"id": 7, "rank": 2, "name": "Owls", "clanRaidTotalPoint": 52},
            {"id": 8, "rank": 3, "name": "Bats", "clanRaidTotalPoint": 0}
            """);

        var cells = popup.Object.FindAllInChildren<PopupClanRaidTotalClanRankingListCell>().Where(cell => cell.Active).ToList();
        Assert.Equal(3, cells.Count);
        Assert.Equal([7L], cells.Where(cell => Find<CardButton>(cell).IsSelected).Select(cell => (long)cell.CurrentData!.ID));

        var points = cells.Select(cell => InterfaceUtility.FormatPoints(cell.CurrentData!.Point)).ToHashSet();
        var ends = cells
            .Select(cell => cell.Object.FindAllInChildren<Label>().Single(label => points.Contains(label.Text)))
            .Select(label => (Ink: label.LineRects().Single().Transformed(label.LocalToScreen).Right, label.ScreenRect.Right))
            .ToList();
        Assert.All(ends, end => Assert.InRange(end.Right - end.Ink, 0, 2));
    }

    /// <summary>
    /// A member's season points end at the right of the row, as the clans' do, where they once stopped in the middle
    /// of the card with a bare band after them.
    /// </summary>
    [Fact]
    public void AMembersSeasonPointsEndOnTheRight()
    {
        var row = Screen.Add(new ClanMemberRow(isRanked: true, hasPoints: true).Width(760).At(Anchor.Center));
        row.Setup(new ClanMemberData { Name = "Taeyang", Level = 49, Rank = 1, RaidTotalPoint = 52 });
        Settle();

        var points = (Label)row.Object.Find("Points")!.Node!;
        Assert.Equal(InterfaceUtility.FormatPoints(52), points.Text);
        Assert.InRange(points.ScreenRect.Right - points.LineRects().Single().Transformed(points.LocalToScreen).Right, 0, 2);
        Assert.InRange(row.ScreenRect.Right - points.ScreenRect.Right, 0, 1);
    }

    /// <summary>
    /// The soul that stands for a member says its level in its card's top corner, off the face and apart from the
    /// member's own level in the name beside it: it had sat over the soul's chin, reading as a second level of the player.
    /// </summary>
    [Fact]
    public void AMembersSoulSaysItsLevelInItsCardsTopCorner()
    {
        EnterLobby();
        var row = Screen.Add(new ClanMemberRow().Width(760).At(Anchor.Center));
        var soul = new BaseSoulData { ProtoID = 1, Grade = 3, Level = 1, Skills = [1, 1] };
        row.Setup(new ClanMemberData { Name = "Taeyang", Level = 49, Dic_SoulData = { [CharacterType.ALL] = soul } });
        foreach (var size in new Vector2[] { new(1280, 720), new(1024, 768) })
        {
            Application.ScreenSize = size;
            Settle();

            var card = Find<SoulPortrait>(row);
            var level = card.Object.FindAllInChildren<Label>().Single(label => label.Text == "Lv.1");
            var (ink, face) = (level.LineRects().Single().Transformed(level.LocalToScreen), card.ScreenRect);
            Assert.True(ink.Y > face.Center.Y, $"{ink} comes down over the face of {face}");
            Assert.True(ink.Right <= face.Right && ink.Top <= face.Top, $"{ink} leaves {face}");
            var mark = Find<ClassMark>(card).ScreenRect;
            Assert.False(ink.Overlaps(mark), $"{ink} lies on the class mark {mark}");
        }
    }

    /// <summary>
    /// The duel's result names both ways back alike, "Back to the Lobby" beside "Back to the Clan", and both read whole
    /// in every language.
    /// </summary>
    [Theory, MemberData(nameof(EveryLanguage))]
    public void TheDuelResultsWaysBackReadWhole(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        GameInstance.SetBattleInfo(new ClanBattleInfo(new(), [], 1, "duel-token"));
        var popup = Screen.Add(new PopupClanBattleResult());
        popup.Open(isWin: true);
        Serve("/clan/war/warEnd", """{"getPoint": 3, "clanWarPoint": 7, "clanWarTotalPoint": 12}""");
        Settle();

        foreach (var name in new[] { "ToLobby", "ToClan" })
        {
            var label = ((TextButton)popup.Object.Find(name)!.Node!).Label;
            Assert.False(label.IsCut || label.ShownFontSize < label.FontSize, $"\"{label.Text}\" squeezed");
        }
    }

    /// <summary>The lobby button forgets the duel's record, so that the lobby reopens no clan panel.</summary>
    [Fact]
    public void AReportedDuelStoresTheWarPointsAndTheLobbyButtonForgetsTheDuel()
    {
        GameInstance.SetBattleInfo(new ClanBattleInfo(new(), [], 1, "duel-token"));
        var popup = Screen.Add(new PopupClanBattleResult());
        popup.Open(isWin: true);

        var sent = Serve("/clan/war/warEnd", """{"getPoint": 3, "clanWarPoint": 7, "clanWarTotalPoint": 12}""");

        Assert.Equal(("duel-token", "win"), ((string)sent["battleToken"]!, (string)sent["resultClanWar"]!));
        Assert.Equal((7, 12), (Account.ClanWarPoint, Account.TotalClanWarPoint));
        Assert.True(popup.Object.Find("DuelWon")!.IsActiveInHierarchy);
        popup.OnClickLobby();
        Assert.Null(GameInstance.NextBattleInfo);
    }

    private sealed class StillCalendar(DateTime now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }

    /// <summary>Opens the war page of a war under way, with both clans empty, in a window of the given size.</summary>
    private void OpenWarAt(int width, int height)
    {
        EnterLobby();
        Application.ScreenSize = new(width, height);
        var reply = new ClanWarInfoResponse { Status = ClanBattleType.Start, BattleEndTime = Clock.UtcNow.AddMinutes(30), IsStart = true };
        (reply.MyClanData, reply.MatchClanData) = (new(), new());
        Linker.ClanBattlePanel.Open(reply);
        Settle();
    }
}
