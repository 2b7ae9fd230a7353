/*
 * Drives the server's friend endpoints through two or more signed-in accounts and checks both the
 * replies and what the other side then sees. Most tests follow one path: a request puts the target
 * in the sender's request list and the sender in the target's await list, an accept turns that
 * into a friendship on both sides, and points or a deletion follow. Arrange changes stored state
 * directly where requests would take too long, and Pass moves time on. Refusals are matched by
 * their error name, so a changed name fails here even if the action is still refused.
 */
namespace Lanternfall.Server.Tests;

public sealed class FriendTests : ServerTest
{
    private static long IdOf(WireClient client) => client.Load().Int("id");

    private static string NameOf(WireClient client) => client.Load().Text("name");

    /// <summary>
    /// Reads friendId from each row in the order of the reply, which lets tests compare order as
    /// well as membership. A row without a friendId throws here instead of being skipped.
    /// </summary>
    private static List<long> Ids(JsonNode reply, string list) => [.. reply.List(list).Select(entry => (long)entry["friendId"]!)];

    [Fact]
    public void ARequestAcceptedMakesFriendsBothWaysAndPointsGoOnceADay()
    {
        var other = NewAccount();
        var otherId = IdOf(other);
        // The name goes out in lower case, so a match shows that search ignores case. Both
        // isFriend values must find the same account, although the two are not friends yet.
        foreach (var isFriend in new[] { 0, 1 })
        {
            var found = Client.Send("/friend/search", new { name = NameOf(other).ToLowerInvariant(), isFriend });
            Assert.Equal(otherId, (long)found["userInfo"]!["friendId"]!);
        }

        Client.Send("/friend/request", new { targetUserId = otherId });
        Assert.Equal([otherId], Ids(Client.Send("/friend/listRequest"), "requestFriendList"));
        Assert.Equal([IdOf(Client)], Ids(other.Send("/friend/listAwait"), "awaitFriendList"));
        other.Send("/friend/accept", new { friendUserId = IdOf(Client) });

        Assert.Contains(otherId, Ids(Client.Send("/friend/load"), "friendList"));
        // Accepting has to clear the pending request as well as add the friend; otherwise the same
        // player would stand in both lists.
        Assert.Empty(Ids(Client.Send("/friend/listRequest"), "requestFriendList"));
        // The balance is read just before sending because the gain is checked as a difference,
        // whatever the account started with.
        var points = Client.Load().Int("friendPoint.cur");
        Client.Send("/friend/send_point", new { targetUserId = otherId });
        Assert.Equal(points + FriendRules.PointsPerSend, Client.Load().Int("friendPoint.cur"));
        AssertRefused("NotSendFriendPoint", "/friend/send_point", new { targetUserId = otherId });
        // The friend's row must also show sendPoint at 0 once points went out, so the list agrees
        // with the refusal just above.
        var entry = Client.Send("/friend/load").List("friendList").Single(friend => (long)friend["friendId"]! == otherId);
        Assert.Equal(0, entry.Int("sendPoint"));

        // Setting the stored points day back by one makes the last sending count as yesterday's.
        // Without this step the next send_point would be refused like the one before it.
        Arrange(player => player.Fellowship.PointsDay = player.Fellowship.PointsDay.AddDays(-1));
        Client.Send("/friend/send_point", new { targetUserId = otherId });
        Client.Send("/friend/delete", new { friendUserId = otherId });
        // The friend is deleted from one side and looked for from the other, which shows that the
        // friendship ends for both.
        Assert.DoesNotContain(IdOf(Client), Ids(other.Send("/friend/load"), "friendList"));
    }

    /// <summary>A friend who signed in hours ago and is still playing was last seen at their last request.</summary>
    [Fact]
    public void AFriendStillPlayingWasLastSeenAtTheirLastRequest()
    {
        var other = NewAccount();
        Client.Send("/friend/request", new { targetUserId = IdOf(other) });
        other.Send("/friend/accept", new { friendUserId = IdOf(Client) });
        // Taken before time moves, as the starting point of the comparison. LastSeen is a local
        // function that asks the server again on each call.
        var signedIn = LastSeen();

        Pass(TimeSpan.FromHours(3));
        // Any request that is not a sign-in would do; this one changes nothing the test looks at.
        // The reading must then have moved by the full three hours.
        other.Send("/user/new_mail");

        Assert.Equal(TimeSpan.FromHours(3), LastSeen() - signedIn);

        // Both readings are parsed the same way, so the subtraction needs no conversion to UTC.
        DateTime LastSeen() => DateTime.Parse(Client.Send("/friend/load").List("friendList")
            .Single(friend => (long)friend["friendId"]! == IdOf(other)).Text("lastPlayDate"),
            System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void AnotherPlayerShowsTheClanTheyAreIn()
    {
        var other = NewAccount();
        // Gives the other account the gold and the level for founding a clan, so that the create
        // request below can succeed.
        Arrange(other, player =>
        {
            player.Wallet.Balances[SystemItemType.GOLD] = Settings.ClanCreateGold;
            player.Level = Settings.ContentsUnlockLevel_Clan;
        });
        other.Send("/clan/create",
            new { name = "Wickwardens", introduce = "", emblemId = 4, freeJoin = 1, arenaGrade = 0 });

        var shown = Client.Send("/friend/search", new { name = NameOf(other), isFriend = 0 })["userInfo"]!;
        Assert.Equal(("Wickwardens", 4), (shown.Text("clanName"), shown.Int("emblemId")));
    }

    /// <summary>
    /// Each case names a relation to the caller, an action and the error it must give. Direction
    /// matters: the caller has sent a request to "asked" and received one from "asking". So
    /// accepting "asked" fails, since one's own request is not one's own to accept, and cancelling
    /// towards "asking" fails, since the caller never sent that request.
    /// </summary>
    [Theory]
    [InlineData("self", "/friend/request", "InvalidFriendId")]
    [InlineData("friend", "/friend/request", "InvalidFriendId")]
    [InlineData("asked", "/friend/request", "AlreadyFriendRequest")]
    [InlineData("asking", "/friend/request", "AlreadyFriendRequest")]
    [InlineData("nobody", "/friend/request", "UserNotFound")]
    [InlineData("stranger", "/friend/accept", "InvalidFriendId")]
    [InlineData("asked", "/friend/accept", "InvalidFriendId")]
    [InlineData("stranger", "/friend/reject", "InvalidFriendId")]
    [InlineData("asking", "/friend/cancelRequest", "InvalidFriendId")]
    [InlineData("stranger", "/friend/delete", "InvalidFriendId")]
    [InlineData("stranger", "/friend/send_point", "InvalidFriendId")]
    public void ActionsOnTheWrongPlayerAreRefused(string who, string path, string error)
    {
        var stranger = NewAccount();
        var asked = NewAccount();
        var asking = NewAccount();
        Client.Send("/friend/request", new { targetUserId = IdOf(asked) });
        asking.Send("/friend/request", new { targetUserId = IdOf(Client) });
        // A new account already has at least one friend, so the first entry serves without a
        // request and an accept. The index would throw if that list were ever empty.
        var friend = Ids(Client.Send("/friend/load"), "friendList")[0];
        var target = who switch
        {
            "self" => IdOf(Client),
            "friend" => friend,
            "asked" => IdOf(asked),
            "asking" => IdOf(asking),
            "nobody" => 1_000_000,
            _ => IdOf(stranger),
        };

        // Some of these endpoints take targetUserId and others friendUserId. Sending the same id
        // under both names lets one body serve all the cases.
        AssertRefused(error, path, new { targetUserId = target, friendUserId = target });
    }

    [Theory]
    [InlineData("", 0, "SearchMyNameError")]
    [InlineData("NoSuchBearerAtAll", 0, "NotFoundName")]
    [InlineData("NoSuchBearerAtAll", 1, "NotFoundName")]
    public void ASearchForNobodyOrOneselfIsRefused(string name, int isFriend, string error)
    {
        // An attribute can hold only constants, and the caller's name is known only at run time,
        // so the empty string in the first case is swapped for it here. No empty name is ever
        // sent.
        var asked = name == "" ? NameOf(Client) : name;
        Assert.Equal(error, WireClient.ErrorOf(Client.Try("/friend/search", new { name = asked, isFriend })));
    }

    [Fact]
    public void TheLimitsComeFromTheSettings()
    {
        Arrange(player =>
        {
            // Fills the friend list up to the limit with consecutive ids, written straight to the
            // world without requests or accepts.
            foreach (var id in Enumerable.Range(1, Settings.MaxFriendCount))
                player.World.Friends.Add(player.Id, id);
        });
        var recommended = Ids(Client.Send("/friend/recommendList"), "recommendFriends");

        // The target is one the server itself recommended, so the refusal comes from the full list
        // and not from the player chosen. The single and the bulk request report the same full
        // list under different names.
        AssertRefused("MaxMyFriend", "/friend/request", new { targetUserId = recommended[0] });
        AssertRefused("MaxFriendRequest", "/friend/all_request");
    }

    [Fact]
    public void BulkActionsReachEveryoneTheyCanAndLeaveTheRest()
    {
        var recommended = Ids(Client.Send("/friend/recommendList"), "recommendFriends");
        Assert.Equal(FriendRules.RecommendationCount, recommended.Count);
        // Asking twice must give the same players in the same order. The bulk request below relies
        // on this: it is expected to ask exactly those shown.
        Assert.Equal(recommended, Ids(Client.Send("/friend/recommendList"), "recommendFriends"));
        Assert.DoesNotContain(IdOf(Client), recommended);

        // requestList holds bare ids, not rows with a friendId, so Ids cannot read it.
        var asked = Client.Send("/friend/all_request").List("requestList").Select(id => (long)id!).ToList();
        Assert.Equal(recommended, asked);
        Assert.Equal(asked.Count, Client.Send("/friend/listRequest").Int("reqFriendCount"));
        // A refresh must bring players who have not been asked yet, so none of the ids just
        // requested may come back.
        Assert.Empty(Ids(Client.Send("/friend/refreshRecommendList"), "recommendFriends").Intersect(asked));

        Client.Send("/friend/all_cancelRequest");
        Assert.Empty(Ids(Client.Send("/friend/listRequest"), "requestFriendList"));
        // With the requests cancelled and none received, both bulk actions have nothing to work
        // on. They are refused then and do not answer with an empty success.
        AssertRefused("InvalidFriendId", "/friend/all_cancelRequest");
        AssertRefused("InvalidFriendId", "/friend/all_accept");

        // The first bulk send reaches the whole friend list; the second finds nobody left for the
        // day and is refused.
        var sent = Client.Send("/friend/all_send_point").List("sendList").Count;
        Assert.Equal(Client.Send("/friend/load").List("friendList").Count, sent);
        AssertRefused("NotSendFriendPoint", "/friend/all_send_point");
    }

    [Fact]
    public void SimulatedPlayersAskAcceptWithinAMinuteAndSendPoints()
    {
        Live();
        // Recommendations may include accounts that are not simulated, and those would not answer
        // by themselves, so the first simulated one is picked.
        var stranger = Ids(Client.Send("/friend/recommendList"), "recommendFriends").First(SimulatedPlayers.IsSimulated);
        Client.Send("/friend/request", new { targetUserId = stranger });
        Pass(TimeSpan.FromMinutes(1));
        Live();
        var friend = Client.Send("/friend/load").List("friendList").Single(row => (long)row["friendId"]! == stranger);
        // The value is compared with the world's clock, so it has to be in UTC. Without
        // AdjustToUniversal, a text that carries a zone would be turned into the machine's local
        // time and the range check would depend on where the test runs.
        var seen = DateTime.Parse(friend.Text("lastPlayDate"), System.Globalization.CultureInfo.InvariantCulture,
            System.Globalization.DateTimeStyles.AdjustToUniversal);
        Assert.InRange(Inspect(world => world.Now) - seen, TimeSpan.Zero, TimeSpan.FromMinutes(1));

        // Counted before the four hours pass, so that the later comparison sees only mail that
        // came in during them.
        var mails = Mails().Count;
        Pass(TimeSpan.FromHours(4));
        Live();
        Assert.NotEmpty(Ids(Client.Send("/friend/listAwait"), "awaitFriendList"));
        Assert.True(Mails().Count > mails);

        Client.Send("/friend/all_accept");
        Assert.Empty(Ids(Client.Send("/friend/listAwait"), "awaitFriendList"));
    }
}
