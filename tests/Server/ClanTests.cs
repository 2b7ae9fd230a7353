/*
 * Plays the clan rules of the server through its own wire requests and checks the replies. A test
 * founds a clan with Found, lets accounts act on it through WireClient, and reads the outcome with
 * Info or ClanState. Conditions that no request here can set, such as gold, level, full clans or
 * the war modes of seeded clans, are written into the world by Arrange and Inspect. Where time
 * matters the order is Pass to move the clock, then Live where the simulated clans or a war's end
 * must catch up, then SignIn for accounts that were away long.
 */
namespace Lanternfall.Server.Tests;

public sealed class ClanTests : ServerTest, IAsyncLifetime
{
    /// <summary>
    /// Sent as freeJoin: with 0 a join only leaves an application for the master to answer, with 1
    /// it seats the player at once.
    /// </summary>
    private const int Approve = 0;
    private const int Auto = 1;

    /// <summary>Every account of these tests has reached the clans, unless a test lowers it.</summary>
    async Task IAsyncLifetime.InitializeAsync()
    {
        // The base setup comes first, because Unlock writes to the account behind Client.
        await InitializeAsync();
        Unlock(Client);
    }

    /// <summary>
    /// Naming IAsyncLifetime again on this class makes its explicit methods the ones the test
    /// runner calls. The inner call finds the inherited DisposeAsync, not this method, since an
    /// explicit implementation cannot be reached by its bare name; so it does not recurse.
    /// </summary>
    Task IAsyncLifetime.DisposeAsync() => DisposeAsync();

    /// <summary>
    /// Hides the base method so that accounts made in this class can use clans from the start. A
    /// test that needs an account below the clan level calls base.NewAccount instead.
    /// </summary>
    private new WireClient NewAccount()
    {
        var client = base.NewAccount();
        Unlock(client);
        return client;
    }

    /// <summary>
    /// Sets the level to exactly the threshold, so the tests also show that this level is enough;
    /// one level lower is refused as LowLevel.
    /// </summary>
    private void Unlock(WireClient client) => Arrange(client, player => player.Level = Settings.ContentsUnlockLevel_Clan);

    private static long IdOf(WireClient client) => client.Load().Int("id");

    /// <summary>
    /// Replaces the balance and does not add to it, so a test knows the exact amount: the price
    /// less 1 is refused, the price itself is enough.
    /// </summary>
    private void GiveGold(WireClient client, int gold) =>
        Arrange(client, player => player.Wallet.Balances[SystemItemType.GOLD] = gold);

    /// <returns>The id of a clan that the client has founded.</returns>
    private long Found(WireClient master, string name = "Lampwright", int freeJoin = Auto, int arenaGrade = 0)
    {
        // Whatever gold the master had is overwritten with the exact price, so founding leaves 0.
        // A test that needs gold afterwards must give it again.
        GiveGold(master, Settings.ClanCreateGold);
        master.Send("/clan/create",
            new { name, introduce = "We keep the lamps lit.", emblemId = 3, freeJoin, arenaGrade });
        // The id comes from a second request, which also fails here if the founder did not end up
        // in a clan.
        return (long)master.Send("/clan/refreshInfo")["clanInfo"]!["id"]!;
    }

    /// <summary>
    /// Also serves as the test of membership: result is false for an account without a clan, even
    /// while its application waits.
    /// </summary>
    private static JsonNode Info(WireClient client) => client.Send("/clan/refreshInfo");

    /// <summary>What a refused request must leave as it was: the clan, its members and its applications.</summary>
    private static string ClanState(WireClient master, long clanId) =>
        master.Send("/clan/memberInfoList", new { clanId }).ToJsonString() + master.Send("/clan/applyList").ToJsonString();

    /// <summary>
    /// Follows the path by approval from search to acceptance, looking at the applicant's side
    /// before and after the master's answer.
    /// </summary>
    [Fact]
    public void AFoundedClanTakesAnApplicantWhenTheMasterAccepts()
    {
        var clanId = Found(Client, freeJoin: Approve);
        var founded = Info(Client);
        Assert.True((bool)founded["result"]!);
        // Grade 1 is the master. A sub-master level of 0 is how the reply says that the seat is
        // vacant.
        Assert.Equal(("Lampwright", 1, 1, 0), (founded.Text("clanInfo.name"), founded.Int("clanInfo.myInfo.grade"),
            founded.Int("clanInfo.memberCount"), founded.Int("clanInfo.subMasterInfo.level")));
        // Found set the balance to the price, so 0 shows that the whole price was charged.
        Assert.Equal(0, Client.Load().Int("gold"));

        var applicant = NewAccount();
        // The chat has to be open before the master answers, since the notice is sent at that
        // moment.
        using var chat = ChatClient.LoggedIn(applicant);
        // The search word differs from Lampwright in case and is only its beginning, so this
        // covers both a partial match and one that ignores case. Single also demands that no
        // seeded clan matches.
        Assert.Equal(clanId, (long)applicant.Send("/clan/search", new { name = "lampW", freeJoin = Approve, arenaGrade = 0 })
            .List("recommendClans").Single()["id"]!);
        applicant.Send("/clan/join", new { clanId });
        // The join request succeeded, yet it made only an application: the player has no clan so
        // far.
        Assert.False((bool)Info(applicant)["result"]!);
        Assert.Equal(clanId, (long)applicant.Send("/clan/listRequest").List("requestClanList").Single()["id"]!);

        var application = Client.Send("/clan/applyList").List("applyList").Single();
        Assert.Equal(IdOf(applicant), (long)application["userId"]!);
        // The answer names the application by its own id, not by the applicant's user id.
        Client.Send("/clan/acceptJoin", new { applyId = application.Int("id") });

        Assert.Equal(clanId, (long)Info(applicant)["clanInfo"]!["id"]!);
        // Grade 9 is the ordinary member, the grade a newcomer starts with.
        Assert.Equal(9, Info(applicant).Int("clanInfo.myInfo.grade"));
        // Acceptance must also remove the application, or the new member would still appear to be
        // waiting.
        Assert.Empty(applicant.Send("/clan/listRequest").List("requestClanList"));
        Assert.Contains($"/CLAN_JOIN_ACCEPTED,{clanId},Lampwright", chat.Heard().Select(message => message.Text("msg")));
    }

    /// <summary>The rows of members and applicants say when each was last about: their last request, not their sign-in.</summary>
    [Fact]
    public void MembersAndApplicantsShowWhenTheyLastAskedAnything()
    {
        // Joining by approval keeps the second account in the application list, so that both kinds
        // of row can be read.
        var clanId = Found(Client, freeJoin: Approve);
        var applicant = NewAccount();
        applicant.Send("/clan/join", new { clanId });
        var lastPlayed = new DateTime(2020, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        // The master's two times lie apart, so the row shows which one is used: the sign-in is 4
        // May, the last activity 6 May, and 6 May is expected.
        Arrange(Client, player => (player.SignedInAt, player.ActiveAt) = (lastPlayed.AddDays(-2), lastPlayed));
        // With no activity recorded, the row must fall back to the sign-in, here 7 May.
        Arrange(applicant, player => (player.SignedInAt, player.ActiveAt) = (lastPlayed.AddDays(1), default));

        // The applicant reads the clan's members, so that the master's last request stays the one arranged.
        var member = applicant.Send("/clan/memberInfoList", new { clanId }).List("clanMemberList").Single();
        // Reading the member list was itself a request by the applicant and may have set ActiveAt,
        // so it is cleared again before the master looks.
        Arrange(applicant, player => player.ActiveAt = default);
        var application = Client.Send("/clan/applyList").List("applyList").Single();

        Assert.Equal(lastPlayed, Instant(member.Text("lastUpdate")));
        // Application rows spell the key LastUpdate while member rows spell it lastUpdate; the two
        // are not interchangeable.
        Assert.Equal(lastPlayed.AddDays(1), Instant(application.Text("LastUpdate")));
    }

    /// <summary>Seats members until the clan has no room left.</summary>
    private void FillUp(long clanId) => Inspect(world =>
    {
        // The clan must exist; the null-forgiving mark only silences the compiler, and an unknown
        // id would fail on the next line.
        var clan = world.Clans.Find(clanId)!;
        // TryAdd leaves a seated member as they are. When an id is taken the count stays the same
        // and the loop goes on to the next id, so it ends at exactly the capacity.
        for (var id = 1L; clan.Members.Count < clan.Capacity; id++)
            clan.Members.TryAdd(id, new ClanMember());
        // The altered clan is handed back to the store, as the other helpers do after changing
        // one.
        world.Clans.Save(clan);
        // Inspect expects a value from its function; this one has nothing to report.
        return 0;
    });

    /// <summary>
    /// A time with a zone is turned into UTC, so it can be compared with the UTC times the tests
    /// arrange. The invariant culture keeps parsing independent of the machine's settings.
    /// </summary>
    private static DateTime Instant(string text) => DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture,
        System.Globalization.DateTimeStyles.AdjustToUniversal);

    /// <summary>
    /// An error of null means that the name is accepted. Length is counted in units, not
    /// characters: 灯火 has two characters and passes the minimum of four, so each counts as two,
    /// while the three letters of Lam fall short. ASHGROVE is taken although the test founds no
    /// clan, and names are compared without regard to case.
    /// </summary>
    [Theory]
    [InlineData("Lamp", null)]
    [InlineData("灯火", null)]
    [InlineData("Lam", "InvalidClanName")]
    [InlineData("Seventeen-Letters", "InvalidClanName")]
    [InlineData("Two Words", "InvalidClanName")]
    [InlineData("Moth,Wing", "InvalidClanName")]
    [InlineData("<b>Lamp</b>", "InvalidClanName")]
    [InlineData("ASHGROVE", "AlreadyExistClanName")]
    public void AClanNameIsFourToSixteenUnitsOfLettersAndFree(string name, string? error) =>
        Assert.Equal(error, WireClient.ErrorOf(Client.Try("/clan/checkName", new { name })));

    /// <summary>
    /// The nested records are present even without a clan, so a reader of the reply finds zeros in
    /// them and not missing values.
    /// </summary>
    [Fact]
    public void AnAbsentClanIsIdZeroWithEmptyMemberRecords()
    {
        var none = Info(Client);
        Assert.False((bool)none["result"]!);
        Assert.Equal((0, 0, 0, 0), (none.Int("clanInfo.id"), none.Int("clanInfo.masterInfo.level"),
            none.Int("clanInfo.subMasterInfo.level"), none.Int("clanInfo.myInfo.level")));
    }

    [Fact]
    public void AnOpenClanTakesAPlayerAtOnceAndExpulsionTellsThem()
    {
        var master = NewAccount();
        var clanId = Found(master);
        // Opened before the expulsion, for the notice goes out when the member is removed.
        using var chat = ChatClient.LoggedIn(Client);
        Client.Send("/clan/join", new { clanId });
        Assert.Equal(2, Info(master).Int("clanInfo.memberCount"));

        master.Send("/clan/ejection", new { memberId = IdOf(Client) });
        Assert.False((bool)Info(Client)["result"]!);
        Assert.Contains("/CLAN_KICKED", chat.Heard().Select(message => message.Text("msg")));
        // The master's own count confirms that the seat is free again, from 2 back to 1.
        Assert.Equal(1, Info(master).Int("clanInfo.memberCount"));
    }

    /// <summary>
    /// Two moves are tested: naming a second sub-master, which replaces the first, and giving grade
    /// 1 to another member, which swaps the master.
    /// </summary>
    [Fact]
    public void TheMasterHandsOverAndAppointsOneSubMaster()
    {
        var clanId = Found(Client);
        var (first, second) = (NewAccount(), NewAccount());
        first.Send("/clan/join", new { clanId });
        second.Send("/clan/join", new { clanId });

        Client.Send("/clan/setGrade", new { memberId = IdOf(first), grade = 2 });
        // There is one sub-master's seat: when second receives grade 2, first drops back to 9
        // without a request of their own.
        Client.Send("/clan/setGrade", new { memberId = IdOf(second), grade = 2 });
        Assert.Equal((9, 2), (Info(first).Int("clanInfo.myInfo.grade"), Info(second).Int("clanInfo.myInfo.grade")));
        Assert.Equal(IdOf(second), (long)Info(Client)["clanInfo"]!["subMasterInfo"]!["userId"]!);

        // Written by the sub-master, which shows that the role may do it, and read again below to
        // show that the notice outlives the change of master.
        second.Send("/clan/noticeWrite", new { content = "Raid at dusk." });
        // Giving away grade 1 makes the sender an ordinary member in the same step, so the clan
        // never has two masters. The sub-master keeps the seat.
        Client.Send("/clan/setGrade", new { memberId = IdOf(first), grade = 1 });
        var after = Info(Client);
        Assert.Equal((9, IdOf(first), IdOf(second), "Raid at dusk."), (after.Int("clanInfo.myInfo.grade"),
            (long)after["clanInfo"]!["masterInfo"]!["userId"]!, (long)after["clanInfo"]!["subMasterInfo"]!["userId"]!,
            after.Text("clanInfo.notice")));
        // Quitting works only now, because a master's quit is refused; handing over is the way
        // out.
        Client.Send("/clan/quit");
        Assert.False((bool)Info(Client)["result"]!);
    }

    /// <summary>
    /// Columns are the acting role, the path, and the target. A target such as general:9 names the
    /// member and the new grade; for an expulsion it is the member alone. The word application is
    /// only a label, since those bodies take the id of the waiting application. Null means that the
    /// path needs no target.
    /// </summary>
    public static TheoryData<string, string, object?> WrongRoles => new()
    {
        { "sub", "/clan/setGrade", "general:9" },
        { "sub", "/clan/setGrade", "general:2" },
        { "sub", "/clan/setGrade", "general:1" },
        { "sub", "/clan/dismiss", null },
        { "sub", "/clan/ejection", "master" },
        { "master", "/clan/quit", null },
        { "master", "/clan/ejection", "master" },
        { "master", "/clan/setGrade", "master:9" },
        { "general", "/clan/ejection", "sub" },
        { "general", "/clan/acceptJoin", "application" },
        { "general", "/clan/rejectJoin", "application" },
        { "general", "/clan/applyList", null },
        { "general", "/clan/setClanInfo", null },
        { "general", "/clan/introduceWrite", null },
        { "general", "/clan/noticeWrite", null },
        { "general", "/clan/changeEmblem", null },
        { "general", "/clan/dismiss", null },
        { "outsider", "/clan/attend", null },
        { "outsider", "/clan/quit", null },
    };

    [Theory]
    [MemberData(nameof(WrongRoles))]
    public void EachRoleIsRefusedWhatIsNotItsOwn(string role, string path, object? target)
    {
        var master = NewAccount();
        var clanId = Found(master, freeJoin: Approve);
        var (sub, general, applicant) = (NewAccount(), NewAccount(), NewAccount());
        // Joining and accepting alternate, so the first application in the list belongs to the
        // account that has just joined.
        foreach (var joiner in new[] { sub, general })
        {
            joiner.Send("/clan/join", new { clanId });
            master.Send("/clan/acceptJoin", new { applyId = master.Send("/clan/applyList").List("applyList")[0].Int("id") });
        }

        master.Send("/clan/setGrade", new { memberId = IdOf(sub), grade = 2 });
        // This application stays open, so that accepting or rejecting it has a real target and
        // would change ClanState if it went through.
        applicant.Send("/clan/join", new { clanId });
        var applyId = master.Send("/clan/applyList").List("applyList").Single().Int("id");
        // The outsider falls to the last arm: a new account that belongs to no clan.
        var actor = role switch { "master" => master, "sub" => sub, "general" => general, _ => NewAccount() };
        var ids = new Dictionary<string, long> { ["master"] = IdOf(master), ["sub"] = IdOf(sub), ["general"] = IdOf(general) };
        // The text general:9 splits into general and 9, master gives one part, and null gives an
        // empty array that the paths without a target do not index.
        var parts = (target as string)?.Split(':') ?? [];
        // The bodies carry usable values, so that a refusal points to the role and not to a
        // malformed request.
        object body = path switch
        {
            "/clan/setGrade" => new { memberId = ids[parts[0]], grade = int.Parse(parts[1]) },
            "/clan/ejection" => new { memberId = ids[parts[0]] },
            "/clan/acceptJoin" or "/clan/rejectJoin" => new { applyId },
            "/clan/setClanInfo" => new { freeJoin = Auto, arenaGrade = 0 },
            "/clan/changeEmblem" => new { emblemId = 7 },
            "/clan/introduceWrite" or "/clan/noticeWrite" => new { content = "Ours now." },
            _ => new { },
        };

        var before = ClanState(master, clanId);
        var reply = actor.Try(path, body);
        // The exact error is left open; what counts is that there is one and that members and
        // applications stay the same.
        Assert.NotNull(WireClient.ErrorOf(reply));
        Assert.Equal(before, ClanState(master, clanId));
    }

    /// <summary>
    /// Each refusal is set up so that one rule stands in the way; the other conditions are met
    /// first or put back afterwards.
    /// </summary>
    [Fact]
    public void FoundingAndJoiningAreRefusedWhereTheRulesSaySo()
    {
        var clanId = Found(Client);
        // Founding spent the gold, so it is given again; otherwise the refusal could come from the
        // price and not from the clan already held.
        GiveGold(Client, Settings.ClanCreateGold);
        AssertRefused("AlreadyHasClan", "/clan/create",
            new { name = "SecondHearth", introduce = "", emblemId = 0, freeJoin = Auto, arenaGrade = 0 });

        var poor = NewAccount();
        // One piece short is the nearest amount that must fail.
        GiveGold(poor, Settings.ClanCreateGold - 1);
        var before = poor.Load().ToJsonString();
        Assert.Equal("NotEnoughGold", WireClient.ErrorOf(poor.Try("/clan/create",
            new { name = "ThinWick", introduce = "", emblemId = 0, freeJoin = Auto, arenaGrade = 0 })));
        // The whole loaded account is compared, so gold taken before the refusal would show up
        // here.
        Assert.Equal(before, poor.Load().ToJsonString());
        Assert.False((bool)Info(poor)["result"]!);
        // The capitals differ from the founded Lampwright, so this shows that the name check
        // ignores case for clans of players too.
        Assert.Equal("AlreadyExistClanName", WireClient.ErrorOf(poor.Try("/clan/checkName", new { name = "LAMPWRIGHT" })));

        var other = NewAccount();
        Found(other, "Oakenshade");
        AssertRefused("AlreadyHasClan", "/clan/join", new { clanId = (long)Info(other)["clanInfo"]!["id"]! });

        // The demanded arena grade is one that the new account does not have, while the clan is
        // otherwise open and has room.
        Client.Send("/clan/setClanInfo", new { freeJoin = Auto, arenaGrade = 6 });
        var state = ClanState(Client, clanId);
        Assert.Equal("FailedToJoinClan", WireClient.ErrorOf(poor.Try("/clan/join", new { clanId })));
        Assert.Equal(state, ClanState(Client, clanId));
        // The demand is lifted again so that the lack of a seat is the only obstacle for the next
        // account.
        Client.Send("/clan/setClanInfo", new { freeJoin = Auto, arenaGrade = 0 });

        FillUp(clanId);
        var late = NewAccount();
        state = ClanState(Client, clanId);
        Assert.Equal("MemberFullClan", WireClient.ErrorOf(late.Try("/clan/join", new { clanId })));
        Assert.Equal(state, ClanState(Client, clanId));
        Assert.False((bool)Info(late)["result"]!);
    }

    /// <summary>
    /// The clan is built up to exactly the first attendance tier and then to the second, so that
    /// each tier is reached by one known request. If the tiers were 5 and 10, four accounts would
    /// join the founder first and five more later.
    /// </summary>
    [Fact]
    public void AttendanceCountsOnceADayAndLaterTiersComeByMail()
    {
        var clanId = Found(Client);
        var first = Settings.ClanRewardCount[0];
        // One fewer than the tier, because the founder attends as well.
        var members = Enumerable.Range(0, first - 1).Select(_ => NewAccount()).ToList();
        members.ForEach(member => member.Send("/clan/join", new { clanId }));

        var attended = Client.Send("/clan/attend");
        Assert.Equal((1, false), (attended.Int("attendCount"), (bool)attended["isReward"]!));
        // A second attendance on the same day is refused and adds nothing to the count.
        AssertRefused("InvalidParameter", "/clan/attend");
        // The same error answers a claim made before the tier is reached and one made after the
        // mail has been sent.
        AssertRefused("AlreadyRecvMailReward", "/clan/attendReward");

        // The first tier is reached by the last of them, who claims it; the early attender gets it by mail unasked.
        var mails = Mails().Count;
        // ToList sends the requests at once and in order; without it they would go out only when
        // the replies are read, after the mail count should have changed.
        var replies = members.Select(member => member.Send("/clan/attend")).ToList();
        Assert.True((bool)replies[^1]["isReward"]!);
        // A tier brings the early attender two mails: two more after the first tier, four more
        // after the second.
        Assert.Equal(mails + 2, Mails().Count);
        AssertRefused("AlreadyRecvMailReward", "/clan/attendReward");

        // Only the difference is added, so the last of these accounts lifts the count to exactly
        // the second tier.
        var later = Enumerable.Range(0, Settings.ClanRewardCount[1] - first).Select(_ => NewAccount()).ToList();
        later.ForEach(member => member.Send("/clan/join", new { clanId }));
        later.ForEach(member => member.Send("/clan/attend"));
        Assert.Equal(mails + 4, Mails().Count);
        Assert.Equal(Settings.ClanRewardCount[1], Info(Client).Int("clanInfo.attendCount"));

        // This member has attended today. Changing clans must not give a second attendance on the
        // same day, though the new clan has not seen them yet.
        var mover = members[0];
        mover.Send("/clan/quit");
        mover.Send("/clan/join", new { clanId = Found(NewAccount(), "Oakenshade") });
        Assert.Equal("InvalidParameter", WireClient.ErrorOf(mover.Try("/clan/attend")));

        // A month on, the same day of the month is a new day.
        Pass(TimeSpan.FromDays(31));
        Client.SignIn();
        // The count starts over with the new day, so the first to attend makes it 1 again.
        Assert.Equal(1, Client.Send("/clan/attend").Int("attendCount"));
    }

    /// <summary>Attending and fighting the clan's boss count toward the achievements about them.</summary>
    [Fact]
    public void AttendanceAndTheClanBossAdvanceTheirAchievements()
    {
        Found(Client);
        Client.Send("/clan/attend");
        var raidId = Client.Send("/clan/clanRaidList").Map("clanRaidInfo").Single().Int("raidId");
        // The token handed out at the start has to come back with the result; the fight is
        // reported under it.
        var battleToken = Client.Send("/clan/clan_raid_start", new { teamPos = 1, raidId }).Text("battleToken");
        Client.Send("/clan/clan_raid_end", new { battleToken, isWinResult = 1, clearTimeSec = 60, damage = 10 });

        var reply = Client.Clear();
        Assert.All(new[] { ProgressCondition.AttendClan, ProgressCondition.PlayClanRaid }, condition =>
        {
            // Progress is read under the id of an achievement, so the table is searched for the
            // first one triggered by this condition.
            var first = Tables.Achievements.Values.First(row => row.StageTrigger.ID == (int)condition);
            // The condition stands on both sides so that a failed comparison names the one that
            // fell behind.
            Assert.Equal((condition, 1), (condition, reply.Int($"achievements.{first.ID}.progress")));
        });
    }

    /// <summary>
    /// The founder has fought no clan raid and so has no points to pay with; being in a clan is not
    /// enough to buy.
    /// </summary>
    [Fact]
    public void TheClanStoreChargesClanRaidPointsAndRefusesWithoutThem()
    {
        Found(Client);
        var product = Tables.Stores.Values.First(store => store.Payment_Type == StorePaymentType.ClanPoint);
        AssertRefused("NotEnoughMaterialCount", "/shop/buy", new { itemId = product.ID, platformId = "desktop" });
    }

    /// <summary>
    /// Two members fight the same boss with different damage, which separates what the clan shares,
    /// the boss's health, from what belongs to the player, such as tickets and rank.
    /// </summary>
    [Fact]
    public void MembersShareTheBossAndTheRankingFollowsTheirDamage()
    {
        var clanId = Found(Client);
        var member = NewAccount();
        member.Send("/clan/join", new { clanId });
        Assert.Equal("OPEN", Client.Get("/lib/clan_raid_mode").Text("clan_raid_status"));

        var boss = Client.Send("/clan/clanRaidList").Map("clanRaidInfo").Single();
        var raidId = boss.Int("raidId");
        var maxHp = boss.Int("bossHp");
        // Both members are given the same raid, the precondition for the shared health checked
        // below.
        Assert.Equal(raidId, member.Send("/clan/clanRaidList").Map("clanRaidInfo").Single().Int("raidId"));

        // Runs one fight from start to report and returns the health the boss has left afterwards.
        int Fight(WireClient client, int damage)
        {
            var battleToken = client.Send("/clan/clan_raid_start", new { teamPos = 1, raidId }).Text("battleToken");
            return client.Send("/clan/clan_raid_end", new { battleToken, isWinResult = 1, clearTimeSec = 60, damage })
                .Int("bossHp");
        }

        var tickets = Client.Load().Int("clanRaidTicket.cur");
        Assert.Equal(maxHp - 100, Fight(Client, 100));
        // The member's 300 come on top of the founder's 100, so 400 are gone: the health belongs
        // to the clan, not to the fighter.
        Assert.Equal(maxHp - 400, Fight(member, 300));
        // Two fights were held but the founder's tickets fall by one, since a fighter pays with
        // their own.
        Assert.Equal(tickets - 1, Client.Load().Int("clanRaidTicket.cur"));

        var ranking = Client.Send("/clan/clanRaidIdRank", new { raidId });
        // Most damage comes first: 300 by the member before 100 by the founder.
        Assert.Equal([IdOf(member), IdOf(Client)], ranking.List("raidRank").Select(row => (long)row["userId"]!));
        Assert.Equal((2, 1), (ranking.Int("raidMyRank.rank"), ranking.Int("raidMyRank.grade")));
        Assert.Equal(2, Client.Send("/clan/clanRaidList").Int("clanRaidMyRank"));
        // The clan's own record tells its season rank without the ranking being asked for.
        Assert.Equal(1, Client.Send("/clan/refreshInfo").Int("clanInfo.rank"));
        var clans = Client.Send("/clan/clanRaidRank").List("raidRank");
        Assert.Equal(clanId, (long)clans[0]["id"]!);
        Assert.True(clans[0].Int("clanRaidTotalPoint") > 0);
        // The player's own total and the row in the member list must agree, though they come from
        // different replies.
        Assert.Equal(Client.Load().Int("clanRaidTotalPoint"), Client.Send("/clan/memberInfoList", new { clanId })
            .List("clanMemberList").Single(row => (long)row["userId"]! == IdOf(Client)).Int("clanRaidTotalPoint"));

        // A member who has left ranks no more: the player's own rank agrees with the list.
        member.Send("/clan/quit");
        Assert.Equal(1, Client.Send("/clan/clanRaidList").Int("clanRaidMyRank"));
        ranking = Client.Send("/clan/clanRaidIdRank", new { raidId });
        Assert.Equal((1, 1), (ranking.List("raidRank").Count, ranking.Int("raidMyRank.rank")));

        Arrange(player => player.Wallet.Balances[SystemItemType.CLANRAIDTICKET] = 0);
        AssertRefused("NotEnoughMaterialCount", "/clan/clan_raid_start", new { teamPos = 1, raidId });
        // The raid is checked before the ticket: the account has no tickets now, yet a raid that
        // is not the current one is refused as AlreadyRaidEnd.
        AssertRefused("AlreadyRaidEnd", "/clan/clan_raid_start", new { teamPos = 1, raidId = raidId + 1 });

        // A new season starts every member at 0, though nobody has fought since it began.
        Pass(TimeSpan.FromDays(32));
        Client.SignIn();
        Assert.All(Client.Send("/clan/memberInfoList", new { clanId }).List("clanMemberList"),
            row => Assert.Equal(0, row.Int("clanRaidTotalPoint")));
        // The season ranking shows the season's points beside the season's rank, not all the clan has earned.
        var ours = Client.Send("/clan/clanRaidRank").List("raidRank").Single(row => (long)row["id"]! == clanId);
        Assert.Equal((0, 0), (ours.Int("point"), ours.Int("clanRaidTotalPoint")));
        // Two replies use the key point for different things: the ranking shows the season's
        // points, now 0, while the clan's own record keeps what it has earned overall.
        Assert.True(Client.Send("/clan/refreshInfo").Int("clanInfo.point") > 0);
    }

    /// <summary>
    /// Joining appears twice because success would show in two ways: as membership in an open clan,
    /// or as an application where the master must approve.
    /// </summary>
    public static TheoryData<string, int> LockedPaths => new()
    {
        { "/clan/create", Auto },
        { "/clan/join", Auto },
        { "/clan/join", Approve },
    };

    /// <summary>Below the level at which the game opens the clan panel, the server founds and joins nothing either.</summary>
    [Theory]
    [MemberData(nameof(LockedPaths))]
    public void BelowTheClanLevelNoClanIsFoundedOrJoined(string path, int freeJoin)
    {
        var clanId = Found(NewAccount(), freeJoin: freeJoin);
        // The base method skips Unlock, and the level is then set one below the threshold.
        var young = base.NewAccount();
        // Enough gold is given to found a clan, so that only the level can be the reason for the
        // refusal.
        GiveGold(young, Settings.ClanCreateGold);
        Arrange(young, player => player.Level = Settings.ContentsUnlockLevel_Clan - 1);
        object body = path == "/clan/create"
            ? new { name = "Youngwick", introduce = "", emblemId = 0, freeJoin, arenaGrade = 0 }
            : new { clanId };
        // Taken after gold and level are arranged, so a difference later can come only from the
        // refused request.
        var before = young.Load().ToJsonString();

        Assert.Equal("LowLevel", WireClient.ErrorOf(young.Try(path, body)));
        Assert.Equal(before, young.Load().ToJsonString());
        Assert.False((bool)Info(young)["result"]!);
        Assert.Empty(young.Send("/clan/listRequest").List("requestClanList"));
        // Looks through all clans of the world, simulated ones included. An id without a player
        // gives null, and comparing null with a number is false, so it is not counted.
        Assert.Equal(0, Inspect(world => world.Clans.All().SelectMany(clan => clan.Members.Keys)
            .Count(id => world.Players.Find(id)?.Level < Settings.ContentsUnlockLevel_Clan)));
    }

    /// <summary>
    /// Columns are the role, the mode it sends, the clan's mode afterwards and the actor's own. A
    /// new clan is at NOT, so an ordinary member who sends OK changes their own record and leaves
    /// the clan at NOT.
    /// </summary>
    public static TheoryData<string, string, string, string> WarSwitches => new()
    {
        { "master", "OK", "OK", "OK" },
        { "sub", "OK", "OK", "OK" },
        { "general", "OK", "NOT", "OK" },
        { "general", "NOT", "NOT", "NOT" },
    };

    /// <summary>
    /// The master and the sub-master decide whether the clan takes part in wars; a member decides only for themselves,
    /// on their own record, which every member's row carries.
    /// </summary>
    [Theory]
    [MemberData(nameof(WarSwitches))]
    public void TheRolesDecideTheClansWarsAndEachMemberTheirOwnPart(string role, string mode, string clanMode,
        string ownMode)
    {
        var master = NewAccount();
        var clanId = Found(master);
        var (sub, general) = (NewAccount(), NewAccount());
        sub.Send("/clan/join", new { clanId });
        general.Send("/clan/join", new { clanId });
        master.Send("/clan/setGrade", new { memberId = IdOf(sub), grade = 2 });
        var actor = role switch { "master" => master, "sub" => sub, _ => general };

        actor.Send("/clan/war/warJoin", new { mode });

        // The master asks for the clan's mode and the actor for their own, because myInfo
        // describes whoever sends the request.
        Assert.Equal(clanMode, Info(master).Text("clanInfo.warMode"));
        Assert.Equal(ownMode, Info(actor).Text("clanInfo.myInfo.warJoin"));
        var row = master.Send("/clan/memberInfoList", new { clanId }).List("clanMemberList")
            .Single(member => (long)member["userId"]! == IdOf(actor));
        Assert.Equal(ownMode, row.Text("warJoin"));
    }

    /// <summary>A member who stays out of the clan's wars neither fights a duel nor is fought in one.</summary>
    [Fact]
    public void AMemberWhoStaysOutOfWarsNeitherFightsNorDefends()
    {
        var clanId = Found(Client);
        var rival = NewAccount();
        var rivalClanId = Found(rival, "Oakenshade");
        var (keen, shy) = (NewAccount(), NewAccount());
        keen.Send("/clan/join", new { clanId = rivalClanId });
        shy.Send("/clan/join", new { clanId = rivalClanId });
        // DefenceTeam counts from 1 and the slots from 0, hence the minus 1. Copying the first
        // team gives everyone a defence, so shy is missing as an opponent by choice and not for
        // lack of a team.
        foreach (var member in new[] { Client, rival, keen, shy })
            Arrange(member, player => player.Teams.Slots[player.Arena.DefenceTeam - 1] = player.Teams.Slots[0]);
        WarOnlyBetween(clanId, rivalClanId);
        shy.Send("/clan/war/warJoin", new { mode = "NOT" });
        // The master's switch moves the whole clan out of wars and back in. Shy's own NOT must
        // survive this, as the checks below show.
        rival.Send("/clan/war/warJoin", new { mode = "NOT" });
        Assert.Equal("NOT", Info(rival).Text("clanInfo.warMode"));
        rival.Send("/clan/war/warJoin", new { mode = "OK" });
        Client.Send("/clan/war/warMatch", new { limitTime = 1 });

        // Starting a duel without reporting it uses up none of the member's duels, so twelve
        // starts can be sent and the opponents they draw collected.
        var names = Enumerable.Range(0, 12).Select(_ => Client.Send("/clan/war/warStart").Text("opponent.name")).ToHashSet();
        Assert.DoesNotContain(shy.Load().Text("name"), names);
        Assert.Contains(keen.Load().Text("name"), names);
        // The flag answers for the asking member: in the same running war it is false for shy and
        // true for keen.
        Assert.False((bool)shy.Send("/clan/war/warInfo")["isStart"]!);
        // Staying out gives the same error as having no duels left.
        Assert.Equal("WarAttackCountError", WireClient.ErrorOf(shy.Try("/clan/war/warStart")));
        Assert.True((bool)keen.Send("/clan/war/warInfo")["isStart"]!);
    }

    /// <summary>
    /// A weak clan is matched with one of the weakest clans that take part, and each duel sets the attacker against one
    /// of the defences nearest to their own team, never the strongest.
    /// </summary>
    [Fact]
    public void AWarIsMatchedByStrengthAndSoIsEachDuel()
    {
        var clanId = Found(Client);
        Arrange(player => player.Teams.Slots[player.Arena.DefenceTeam - 1] = player.Teams.Slots[0]);
        Client.Send("/clan/war/warJoin", new { mode = "OK" });
        // Puts the other clans into the war as well, so that the match has a real choice, and
        // notes their defences before it is made: clan id, then member name, then strength. OfType
        // drops ids without a player. Names must be unique within a clan, or ToDictionary throws.
        var strengths = Inspect(world =>
        {
            var seeded = world.Clans.All().Where(clan => clan.Id != clanId).ToList();
            foreach (var clan in seeded)
            {
                clan.WarMode = "OK";
                world.Clans.Save(clan);
            }

            return seeded.ToDictionary(clan => clan.Id, clan => clan.Members.Keys.Select(world.Players.Find)
                .OfType<Player>().Where(member => member.HasDefence)
                .ToDictionary(member => member.Name, member => member.DefenceStrength));
        });
        var myId = IdOf(Client);
        var mine = Inspect(world => world.Players.Find(myId)!.DefenceStrength);

        Client.Send("/clan/war/warMatch", new { limitTime = 1 });

        var opponentId = (long)Client.Send("/clan/war/warInfo")["defClan"]!["id"]!;
        // Despite its name, weakest holds the clans whose average is closest to the founder's
        // strength on either side: with 100 against averages of 80 and 130, the distances are 20
        // and 30 and 80 comes first. Clans without a defence are left out beforehand, because
        // Average throws on an empty sequence.
        var weakest = strengths.Where(clan => clan.Value.Count > 0)
            .OrderBy(clan => Math.Abs(clan.Value.Values.Average() - mine)).Take(ClanWars.ClanChoice).Select(clan => clan.Key);
        Assert.Contains(opponentId, weakest);
        var defences = strengths[opponentId];
        // The same measure of distance is applied again, now to the single defences of the chosen
        // clan.
        var nearest = defences.OrderBy(defence => Math.Abs(defence.Value - mine)).Take(ClanWars.DefenderChoice)
            .Select(defence => defence.Key).ToList();
        var fought = Enumerable.Range(0, 12).Select(_ => Client.Send("/clan/war/warStart").Text("opponent.name")).ToHashSet();
        Assert.Subset(nearest.ToHashSet(), fought);
        // A clan with no more defences than the choice allows may field its strongest too, so the
        // last check applies only to larger ones.
        Assert.True(defences.Count <= ClanWars.DefenderChoice || !fought.Contains(defences.MaxBy(defence => defence.Value).Key));
    }

    /// <summary>
    /// Overwrites the mode of every clan, the two named ones included, so they are ready for war
    /// without a request and can meet only each other.
    /// </summary>
    private void WarOnlyBetween(long clanId, long rivalClanId) => Inspect(world =>
    {
        foreach (var clan in world.Clans.All())
        {
            clan.WarMode = clan.Id == clanId || clan.Id == rivalClanId ? "OK" : "NOT";
            world.Clans.Save(clan);
        }

        return 0;
    });

    [Fact]
    public void AWarRunsItsDuelsAndEndsOnTheServersClockWithTheTallyKept()
    {
        var clanId = Found(Client);
        var rival = NewAccount();
        var rivalClanId = Found(rival, "Oakenshade");
        // Takes only the seeded clans out of wars. The two of this test are left as founded,
        // because the first refusals depend on their not taking part yet.
        Inspect(world =>
        {
            foreach (var seeded in world.Clans.All().Where(clan => clan.Id != clanId && clan.Id != rivalClanId))
            {
                seeded.WarMode = "NOT";
                world.Clans.Save(seeded);
            }

            return 0;
        });
        AssertRefused("ClanWarNotAccept", "/clan/war/warMatch", new { limitTime = 1 });
        Client.Send("/clan/war/warJoin", new { mode = "OK" });
        // The founder's clan is willing now, but there is no other willing clan to meet.
        AssertRefused("InvalidClan", "/clan/war/warMatch", new { limitTime = 1 });
        Assert.Equal("NONE", Client.Send("/clan/war/warInfo").Text("warStatus"));

        rival.Send("/clan/war/warJoin", new { mode = "OK" });
        // Gives the rival clan its one defence, which is why each duel below must name the rival.
        Arrange(rival, player => player.Teams.Slots[player.Arena.DefenceTeam - 1] = player.Teams.Slots[0]);
        // A limit of 3 is refused, while 1 and 2 are accepted in this test.
        AssertRefused("InvalidParameter", "/clan/war/warMatch", new { limitTime = 3 });
        Client.Send("/clan/war/warMatch", new { limitTime = 2 });
        AssertRefused("ClanWarAlreadyStart", "/clan/war/warMatch", new { limitTime = 1 });

        var info = Client.Send("/clan/war/warInfo");
        Assert.Equal(("START", true, rivalClanId), (info.Text("warStatus"), (bool)info["isStart"]!, (long)info["defClan"]!["id"]!));
        // The first two duels are won and the third is lost; the tally of 2 and 1 below therefore
        // also fixes the number of duels per member at three.
        for (var duel = 0; duel < ClanWars.DuelsPerMember; duel++)
        {
            var start = Client.Send("/clan/war/warStart");
            Assert.Equal(rival.Load().Text("name"), start.Text("opponent.name"));
            var end = Client.Send("/clan/war/warEnd", new { battleToken = start.Text("battleToken"), resultClanWar = duel < 2 ? "win" : "lose" });
            Assert.Equal(Client.Load().Int("clanWarPoint"), end.Int("clanWarPoint"));
        }

        AssertRefused("WarAttackCountError", "/clan/war/warStart");
        info = Client.Send("/clan/war/warInfo");
        // The war is still running, but isStart is false because this member has no duels left.
        Assert.Equal((2, 1, false), (info.Int("warWinCount"), info.Int("warLoseCount"), (bool)info["isStart"]!));
        Assert.Equal(["ATK", "ATK", "DEF"], info.List("warList").Select(duel => duel.Text("winner")));
        var seen = rival.Send("/clan/war/warInfo");
        // The defenders see the same three duels with the counts turned round: one won, two lost.
        Assert.Equal((1, 2, 3), (seen.Int("warWinCount"), seen.Int("warLoseCount"), seen.List("warList").Count));

        // Only now does the founder get a defence, so that the rival has someone to start a duel
        // against.
        Arrange(player => player.Teams.Slots[player.Arena.DefenceTeam - 1] = player.Teams.Slots[0]);
        // The token is kept without a report, to be tried after the war is over.
        var unreported = rival.Send("/clan/war/warStart").Text("battleToken");

        // The war was matched with a limit of 2 and is over once two hours have passed.
        Pass(TimeSpan.FromHours(2));
        Live();
        Client.SignIn();
        rival.SignIn();
        // The tally of 2 to 1 decides. The duel begun but not reported changes nothing.
        Assert.Equal("WIN", Client.Send("/clan/war/warInfo").Text("warStatus"));
        Assert.Equal("LOSE", rival.Send("/clan/war/warInfo").Text("warStatus"));
        Assert.Equal("WIN", Client.Load().Text("clanInfo.warStatus"));
        AssertRefused("AlreadyWarEnd", "/clan/war/warStart");
        Assert.Equal(clanId, (long)Client.Load()["clanInfo"]!["id"]!);

        // A duel begun in a war that has ended counts in no later war between the same clans.
        Client.Send("/clan/war/warMatch", new { limitTime = 1 });
        Assert.Equal("AlreadyWarEnd",
            WireClient.ErrorOf(rival.Try("/clan/war/warEnd", new { battleToken = unreported, resultClanWar = "win" })));
        // The new war starts with an empty list for both sides; the duels of the last one are not
        // carried over.
        Assert.Empty(Client.Send("/clan/war/warInfo").List("warList"));
        Assert.Empty(rival.Send("/clan/war/warInfo").List("warList"));
    }

    /// <summary>
    /// Checks the seeded clans as a new world holds them, then their answer to a player after a
    /// minute, and last what they have done by themselves after half a day.
    /// </summary>
    [Fact]
    public void TheSimulatedClansAnswerApplicationsWithinAMinuteAndLiveTheirDays()
    {
        var clans = Inspect(world => world.Clans.All());
        Assert.InRange(clans.Count, 8, 12);
        Assert.True(clans.Select(clan => clan.Level).Distinct().Count() >= 3);
        Assert.All(clans, clan => Assert.True(SimulatedPlayers.IsSimulated(clan.MasterId) && clan.Members.Count >= 3));
        var open = clans.First(clan => clan.JoinWay == ClanConditionJoinWay.Auto);
        // It must also have room, or the application would be refused when it is sent.
        var byApplication = clans.First(clan => clan.JoinWay == ClanConditionJoinWay.Approve && !clan.IsFull);

        Live();
        var joiner = NewAccount();
        joiner.Send("/clan/join", new { clanId = open.Id });
        Assert.Equal(open.Id, (long)Info(joiner)["clanInfo"]!["id"]!);

        Client.Send("/clan/join", new { clanId = byApplication.Id });
        // The application is still waiting here, so the seat found a minute later comes from the
        // simulated master's answer.
        Assert.False((bool)Info(Client)["result"]!);
        Pass(TimeSpan.FromMinutes(1));
        Live();
        Assert.Equal(byApplication.Id, (long)Info(Client)["clanInfo"]!["id"]!);

        Pass(TimeSpan.FromHours(12));
        Live();
        var lived = Inspect(world => world.Clans.All());
        // It is enough that some clan has attended, earned points or gone to war; which one does
        // so is left open.
        Assert.Contains(lived, clan => clan.AttendCount > 0);
        Assert.Contains(lived, clan => clan.SeasonPoints > 0);
        Assert.Contains(lived, clan => clan.War is not null);
    }

    /// <summary>A clan that filled up while the application waited turns it away, and the applicant is free to go on.</summary>
    [Fact]
    public void ASimulatedMasterTurnsAwayAnApplicationThatNoLongerFits()
    {
        var clan = Inspect(world => world.Clans.All())
            .First(clan => clan.JoinWay == ClanConditionJoinWay.Approve && !clan.IsFull);
        Live();
        Client.Send("/clan/join", new { clanId = clan.Id });
        Assert.Single(Client.Send("/clan/listRequest").List("requestClanList"));
        // The clan is filled only after the application was taken, because joining a full clan is
        // refused at once and would leave nothing to answer.
        FillUp(clan.Id);

        Pass(TimeSpan.FromMinutes(1));
        Live();
        Assert.False((bool)Info(Client)["result"]!);
        // The waiting application must go as well, not only the seat be denied, for the applicant
        // to be free.
        Assert.Empty(Client.Send("/clan/listRequest").List("requestClanList"));
    }

    /// <summary>Seats stand-ins who are nobody in every clan but this one, so that a newcomer has no other choice.</summary>
    private void CloseTheOtherClans(long clanId) => Inspect(world =>
    {
        var standIn = 1_000_000L;
        foreach (var clan in world.Clans.All().Where(clan => clan.Id != clanId))
        {
            while (!clan.IsFull)
                clan.Members[standIn++] = new ClanMember();
            world.Clans.Save(clan);
        }

        // The next unused id is returned only because Inspect expects a value; the caller ignores
        // it.
        return standIn;
    });

    /// <summary>
    /// Columns are a description for the failure message, the join mode, the demanded arena grade,
    /// whether the clan is filled, and what the simulated players should become: member, applicant
    /// or nobody.
    /// </summary>
    public static TheoryData<string, int, int, bool, string> Newcomers => new()
    {
        { "open to all", Auto, 0, false, "member" },
        { "by approval", Approve, 0, false, "applicant" },
        { "full", Auto, 0, true, "nobody" },
        { "beyond their arena grade", Auto, (int)ClanConditionArenaTier.Platinum03, false, "nobody" },
    };

    /// <summary>
    /// A free simulated player looks for a clan as a player does: it joins an open one, applies to one by approval
    /// where the master sees the application, and passes over one that is full or asks for a grade it lacks.
    /// </summary>
    [Theory]
    [MemberData(nameof(Newcomers))]
    public void FreeSimulatedPlayersFindARealPlayersClan(string clanKind, int freeJoin, int arenaGrade, bool full,
        string expected)
    {
        var clanId = Found(Client, freeJoin: freeJoin, arenaGrade: arenaGrade);
        // No clan has the id 0, so passing it fills all of them, the founder's included. Otherwise
        // the founder's clan is the only one left with room.
        CloseTheOtherClans(full ? 0 : clanId);
        Inspect(world =>
        {
            foreach (var player in Enumerable.Range(1, SimulatedPlayers.Count).Select(id => world.Players.Find(id)!))
            {
                // All simulated players are set to the same low grade, so that a clan asking for
                // Platinum03 is out of reach for each of them.
                player.ArenaGrade = (int)ArenaRealTierGrade.Iron;
                world.Players.Save(player);
            }

            return 0;
        });
        Live();

        Pass(TimeSpan.FromHours(12));
        Live();
        var members = Client.Send("/clan/memberInfoList", new { clanId }).List("clanMemberList")
            .Select(member => (long)member["userId"]!).Where(id => id != IdOf(Client)).ToList();
        var applicants = Client.Send("/clan/applyList").List("applyList").Select(each => (long)each["userId"]!).ToList();
        // Only clear outcomes get a name. A mixture, or an account that is not simulated, yields a
        // text with the counts, which equals no expected word and so fails with the numbers in the
        // message.
        var found = (members.Count, applicants.Count) switch
        {
            ( > 0, 0) when members.All(SimulatedPlayers.IsSimulated) => "member",
            (0, > 0) when applicants.All(SimulatedPlayers.IsSimulated) => "applicant",
            (0, 0) => "nobody",
            _ => $"{members.Count} members and {applicants.Count} applicants",
        };
        Assert.True(expected == found, $"A clan {clanKind} drew {found}, not {expected}.");
    }

    /// <summary>
    /// Over days some simulated members leave and look again, so the free ones never run out; no master leaves, and
    /// each player stays in one clan at most.
    /// </summary>
    [Fact]
    public void SimulatedMembersLeaveNowAndThenAndFindAnotherClan()
    {
        // Pairs of player and clan, collected into a set before time moves, so that later changes
        // in the world cannot alter the picture.
        var before = Inspect(world => world.Clans.All()).SelectMany(clan => clan.Members.Keys.Select(id => (id, clan.Id)))
            .ToHashSet();
        // Sorted on both sides, so the comparison does not depend on the order in which the clans
        // are listed.
        var masters = Inspect(world => world.Clans.All()).Select(clan => clan.MasterId).Order().ToList();
        Live();

        Pass(TimeSpan.FromDays(3));
        Live();
        var clans = Inspect(world => world.Clans.All());
        var after = clans.SelectMany(clan => clan.Members.Keys.Select(id => (id, clan.Id))).ToHashSet();
        Assert.Equal(masters, clans.Select(clan => clan.MasterId).Order());
        // A pair that is gone means that someone left; a new pair, checked next, means that
        // someone was taken in.
        Assert.Contains(before, place => !after.Contains(place));
        Assert.Contains(after, place => !before.Contains(place));
        // A player in two clans would appear in two pairs but only once among the distinct ids,
        // and the counts would differ.
        Assert.Equal(after.Count, after.Select(place => place.id).Distinct().Count());
        // Looking up the clan by player must give the same answer as the clan's own member list.
        Assert.All(after, place => Assert.Equal(place.Item2, Inspect(world => world.Clans.Of(place.id))?.Id));
        Assert.All(clans, clan => Assert.False(clan.Members.Count > clan.Capacity));
    }
}
