/*
 * Tests the rules of accounts by sending requests as a client and reading the replies: creation,
 * names, sessions, linking, settings, coupons, the daily reset and teams. The ServerTest base
 * supplies the signed-in Client, and Pass moves the clock, so that days go by without waiting.
 * Most tests send what must be refused beside what must work, and load the account again to see
 * what was kept. A second class repeats the team request against a server in development mode.
 */
using System.Text;

namespace Lanternfall.Server.Tests;

public sealed class AccountTests : ServerTest
{
    /// <summary>
    /// The account lists all souls in the tables, and a grade above 0 marks the owned ones. Those
    /// must be the very souls in the first team, and both lists are sorted because their orders may
    /// differ. A 0 in a team is an empty place.
    /// </summary>
    [Fact]
    public void ANewAccountIsReadyToPlay()
    {
        var account = Client.Load();

        Assert.Equal(Tables.Souls.Count, account.Map("characters").Count);
        Assert.All(account.Map("characters"), soul => Assert.True(soul.Int("level") == 1 && soul.Int("skill.1") > 0));
        Assert.Equal(
            account.Map("characters").Where(soul => soul.Int("grade") > 0).Select(soul => soul.Int("skinId")).Order(),
            account.Map("party.DEFAULT_PARTY1").Select(soul => (int)soul).Order());
        Assert.Equal(0, account.Int("party.DEFAULT_PARTY5.charId_4"));
        Assert.Equal(["0", "1", "2", "3", "4", "5", "6"], account["soulInfos"]!.AsObject().Select(entry => entry.Key));
        Assert.Equal(WireClient.FirstStage, Assert.Single(account.Map("chapters")).Int("stageId"));
        Assert.Equal((1, 0), (account.Int("maxFloor"), account.Int("readStory")));
        Assert.Equal(account.Int("battlePoint.max"), account.Int("battlePoint.cur"));
        Assert.Equal(Ticket(UsableItemType.SOULRANDOMTICKET).ID, Mails()[0].Int("rewardProtoId"));
        Assert.InRange(Client.Send("/friend/soulList").Map("soulList").Count, 2, 9);
    }

    /// <summary>
    /// The same identity is sent with one value changed at a time, so that each answer depends on
    /// that value alone.
    /// </summary>
    [Fact]
    public void ADeviceHasOneAccountAndEachAccountItsOwnName()
    {
        var identity =
            new { platform = "guest", uid = "", deviceId = Client.DeviceId, options = """{"name":"Wayfarer"}""" };

        Assert.True((bool)Client.Post("/user/checkAccount", identity)["result"]!);
        Assert.False((bool)Client.Post("/user/checkAccount", identity with { deviceId = "other" })["result"]!);
        Assert.False((bool)Client.Post("/user/login", identity)["RESULT"]!);
        Assert.Equal(
            "InvalidParameter", WireClient.ErrorOf(Client.Post("/user/login", identity with { deviceId = "" })));
        // The order of the wishes matters. "Wayfarer1001" is free and granted as it stands,
        // "Wayfarer" is taken and gets 1000, and "wayfarer" must skip 1000 and 1001, because names
        // that differ only in case count as the same.
        Assert.Equal(
            ["Wayfarer1001", "Wayfarer1000", "wayfarer1002"],
            new[] { "Wayfarer1001", "Wayfarer", "wayfarer" }.Select(wish => NameOfNewAccount(wish)));
    }

    [Fact]
    public void TheClientsDefaultNameGivesEachAccountAWorldNameOfItsOwn()
    {
        // ToList signs the six accounts up once; without it each check below would run the query
        // again and create more.
        var names = Enumerable.Range(0, 6).Select(_ => NameOfNewAccount("Tarnwick")).ToList();

        Assert.Equal(names.Count, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        Assert.All(names, name => Assert.Matches("^[A-Z][a-z]+[a-z]+(1[0-9]{3})?$", name));
    }

    /// <summary>
    /// Signs up through a client of its own, so the test's Client keeps its session.
    /// </summary>
    private string NameOfNewAccount(string wish) => new WireClient(Client.Address).SignUp(wish).Load().Text("name");

    [Fact]
    public void ASessionEndsWithTheNextSignInOrADayOfSilence()
    {
        // Holds the old token before SignIn replaces it on Client. A replaced token is answered
        // with InvalidToken, while one unused for 25 hours gets ExpiredToken.
        var earlier = new WireClient(Client.Address) { Token = Client.Token, Sequence = 50 };
        Client.SignIn();
        Assert.Equal("InvalidToken", WireClient.ErrorOf(earlier.Try("/user/load")));

        Pass(TimeSpan.FromHours(25));
        Assert.Equal("ExpiredToken", WireClient.ErrorOf(Client.Try("/user/load")));
    }

    /// <summary>
    /// Moves through the conditions one by one: a wrong device is refused, then the right device
    /// with a session two days old, and a fresh sign-in succeeds. The account's ID is the same when
    /// it is reached by the new sign-in, and once linked it cannot be linked to another uid.
    /// </summary>
    [Fact]
    public void OnlyASignedInGuestCanMoveToASignInId()
    {
        var id = Client.Load().At("id").ToString();
        var link = new { platform = "google", uid = "someone", deviceId = Client.DeviceId };
        Assert.Equal("PermissionDenied",
            WireClient.ErrorOf(Client.Post("/user/changeAccount", link with { deviceId = "other" })));
        Pass(TimeSpan.FromDays(2));
        Assert.Equal("PermissionDenied", WireClient.ErrorOf(Client.Post("/user/changeAccount", link)));

        Assert.True((bool)Client.SignIn().Post("/user/changeAccount", link)["result"]!);

        Assert.Equal(id, new WireClient(Client.Address).SignIn("google", "someone").Load().At("id").ToString());
        Assert.Equal(
            "PermissionDenied", WireClient.ErrorOf(Client.Post("/user/changeAccount", link with { uid = "thief" })));
    }

    [Fact]
    public void NoSecretReachesTheDisk()
    {
        // Each slice below takes 30 characters, which become 40 of Base64 without padding. The
        // last one starts at index 2, so the token must have at least 32 characters.
        var battleToken = Client.Start();

        // In a framed reply the token is Base64, at one of three alignments.
        var framed = Enumerable.Range(0, 3)
            .Select(skipped => Convert.ToBase64String(Encoding.ASCII.GetBytes(battleToken, skipped, 30)));
        foreach (var path in Directory.EnumerateFiles(DataFolder))
        {
            // The server still has these open, so sharing must allow its writing as well as its
            // reading.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            // Latin-1 turns each byte into one character, so ASCII secrets can be found even in
            // binary data.
            var stored = new StreamReader(file, Encoding.Latin1).ReadToEnd();
            Assert.All([Client.Token, Client.DeviceId, battleToken, .. framed], secret =>
                Assert.DoesNotContain(secret, stored));
        }
    }

    [Fact]
    public void ANameMustBePlainFreeAndWithinTheAllowedChanges()
    {
        // Too short, too long at 17 characters, a space, commas, markup, and an invisible
        // character that reverses the writing direction.
        foreach (var name in new[] { "abc", "seventeen17letter", "two words", "a,b,c,d", "<b>bold", "ab\u202Ecd" })
            AssertRefused("BadName", "/user/changeName", new { name });
        AssertRefused("AlreadyUseName", "/user/changeName", new { name = "ACORN" });

        // Two Korean characters pass where three Latin letters fail, so the length rule is not a
        // plain count of characters. This uses up the allowed change, and the next one is refused.
        Assert.Equal(1, Client.Send("/user/changeName", new { name = "등불" }).Int("changeNameCount"));

        Assert.Equal("등불", Client.Load().Text("name"));
        AssertRefused("PermissionDenied", "/user/changeName", new { name = "Another" });
    }

    [Fact]
    public void SmallSettingsAreKept()
    {
        Client.Send("/user/updateReadStory");
        Client.Send("/user/updatePushMode", new { RemotePush = "ON", NoticePush = "OFF", NightPush = "OFF" });

        Assert.Equal(1, Client.Load().Int("readStory"));
        // Looks at the player on the server itself, to see that the three modes were stored in
        // their right places.
        Arrange(player => Assert.Equal(new PushRequest("ON", "OFF", "OFF"), player.PushMode));
        AssertRefused(
            "InvalidParameter", "/user/updatePushMode", new { RemotePush = "1", NoticePush = "ON", NightPush = "ON" });
    }

    [Fact]
    public void ACouponPaysOnceByMail()
    {
        // The spaces and small letters are deliberate: the code is accepted so, and its plain
        // upper-case form is afterwards known as already used.
        Client.Send("/coupon/get_reward", new { serial = " firstlight " });

        Assert.Equal(("$USE_COUPON_TITLE", "GEM"), (Mails()[^1].Text("title"), Mails()[^1].Text("rewardType")));
        AssertRefused("AlreadyUseSerialCode", "/coupon/get_reward", new { serial = "FIRSTLIGHT" });
        AssertRefused("InvalidSerialCode", "/coupon/get_reward", new { serial = "GUESS" });
    }

    [Fact]
    public void TheDayTurnsOnceAndOnlyWhenAsked()
    {
        // The purchase uses up the free summon and the clear moves the quests, so that the reset
        // has something to put back.
        Client.Send("/shop/buy", new { itemId = ShopTests.FreeSoulSummon });
        Client.Clear();
        var (daily, weekly) = (QuestOf(QuestMainType.DAILY), QuestOf(QuestMainType.WEEKLY));
        AssertRefused("InvalidInitTime", "/user/initUser");
        Pass(TimeSpan.FromHours(13));
        // The date has passed, yet loading leaves initAt and the used summon as they were; the
        // change waits for initUser.
        Assert.Equal(("2031-05-15 00:00:00", 0), (Client.Load().Text("initAt"), Client.Load().Int("card_free_count")));

        var day = Client.Send("/user/initUser");

        Assert.Equal(("2031-05-16 00:00:00", "2031-05-19 00:00:00"), (day.Text("initAt"), day.Text("initWeek")));
        // The free summon is back and the attendance has moved on. Below, the daily quest returns
        // to 0 while the weekly one keeps its 1, since the week ends on the 19th.
        Assert.Equal((1, 2, 2), (day.Int("card_free_count"), day.Int("attendCount"), day.Int("dayCount")));
        Assert.Equal((0, 1), (day.Int($"quests.{daily}.progress"), Client.Load().Int($"quests.{weekly}.progress")));
        Assert.Equal(2, Mails().Count(mail => mail.Text("title") == "$DAILY_LOGIN_TITLE"));
        AssertRefused("InvalidInitTime", "/user/initUser");

        // Four days pass the 19th, so the weekly reset is due as well. The session has run out by
        // then, which is why Client signs in again before loading.
        Pass(TimeSpan.FromDays(4));
        var away = Client.SignIn().Load();
        Assert.Equal(("2031-05-26 00:00:00", "2031-05-26 00:00:00"),
            (away.Text("initWeek"), away.Text("arenaInfos.arena.initAt")));
        Assert.Equal(0, Client.Send("/user/initUser").Int($"quests.{weekly}.progress"));

        // Takes the quest that counts cleared stages in the given period, since Clear is what
        // moves it.
        static int QuestOf(QuestMainType period) => Tables.Quests.Values
            .First(quest => quest.eMainType == period && quest.iConditionID == (int)ProgressCondition.ClearStage).ID;
    }

    [Fact]
    public void TeamsHoldOwnedSoulsOnceEach()
    {
        const string Path = "/character/new_set_party";
        var mine = Settings.InitialSouls[0];
        // The refusals in turn: a soul that is not owned, the same soul twice, one place where a
        // team has five, and a team number of 6.
        AssertRefused(
            "NotGetSkin", Path, Team(2, mine, Tables.Souls.Keys.Except(Settings.InitialSouls).First(), 0, 0, 0));
        AssertRefused("DuplicatedCharacterError", Path, Team(2, mine, mine, 0, 0, 0));
        AssertRefused("InvalidParameter", Path, Team(2, mine));
        AssertRefused("InvalidParameter", Path, Team(6, mine, 0, 0, 0, 0));

        // The places are counted from 0, so the fourth is charId_3. The reply names the team by
        // its number and the loaded account by DEFAULT_PARTY2. An empty first place is allowed.
        Assert.Equal(mine, Client.Send(Path, Team(2, 0, 0, 0, mine, 0)).Int("party.2.charId_3"));
        Assert.Equal(mine, Client.Load().Int("party.DEFAULT_PARTY2.charId_3"));

        static object Team(int number, params int[] slots) =>
            new { party = new Dictionary<int, int[]> { [number] = slots } };
    }

    /// <summary>
    /// DevelopmentServerTests sends the same request with Post and is answered, so the refusal
    /// depends on the server's mode.
    /// </summary>
    [Fact]
    public void TeamsAreNotShownWithoutAToken() =>
        Assert.Equal(
            "PermissionDenied", WireClient.ErrorOf(Client.Post("/user/teamInfo", new { userId = 1, teamPos = 1 })));
}

/// <summary>
/// Runs against a server in development mode, which answers for simulated players and shows teams
/// to a request sent with Post.
/// </summary>
public sealed class DevelopmentServerTests : ServerTest
{
    protected override bool IsDevelopment => true;

    [Fact]
    public void TheSimulatedPlayersSpanAllLevelsWithEquippedTeams()
    {
        // ToList sends the 60 requests once, and the checks below then share the replies. The
        // first user has level 2 and the last the highest level in the tables.
        var teams = Enumerable.Range(1, 60).Select(userId => Client.Post("/user/teamInfo", new { userId, teamPos = 1 }))
            .ToList();

        Assert.All(teams, team => Assert.Equal(5, team.Map("characters").Count));
        Assert.All(teams, team => Assert.InRange(team.Map("items").Count, 5, 25));
        Assert.All(teams, team => Nicknames.Check(team.Text("name")));
        Assert.Equal((2, Tables.AccountStats.Keys.Max()), (teams[0].Int("level"), teams[^1].Int("level")));
    }

    [Fact]
    public void ATeamIsShownPlaceByPlaceWithItsEmptyPlacesNull()
    {
        var mine = Settings.InitialSouls[0];
        // One soul in the fourth place of five. The reply must still hold five entries, with null
        // for the empty ones, so that a soul's key tells its place.
        Client.Send("/character/new_set_party", new { party = new Dictionary<int, int[]> { [2] = [0, 0, 0, mine, 0] } });

        var team = Client.Post("/user/teamInfo", new { userId = Client.Load().Int("id"), teamPos = 2 })["characters"]!;

        Assert.Equal(5, team.AsObject().Count);
        Assert.Null(team["0"]);
        Assert.Equal(mine, (int)team["3"]!["skinId"]!);
    }
}
