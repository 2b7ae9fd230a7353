/*
 * Drives the client's request queue against a scripted server and checks what becomes of each
 * request. A test sends through Network, takes the arriving exchange with Receive, answers or
 * breaks it, and steps until the request is done; Finish does the last part in one call. Covered
 * are the order of sending, the blocker, the session counter, the reading of replies, the log, and
 * the ways in which a request can fail. Failures that are logged must be declared with ExpectError
 * or ExpectLogged. The last test bypasses the queue and reads a plain download.
 */
using Lanternfall.Data.Tests;

namespace Lanternfall.Game.Tests;

public sealed class RequestQueueTests : PipelineTest
{
    private const string Yes = """{"result": true}""";

    [Fact]
    public void RequestsRunOneAtATimeInTheOrderOfSending()
    {
        // A background request leaves the blocker down. The one sent after it raises the blocker
        // at once, although it is still waiting for its turn.
        var first = Send(background: true);
        Assert.False(Network.IsBlocking);
        var second = Send();

        var exchange = Receive();
        // These extra steps give the queue the chance to start the second request too early; its
        // WebRequest must still be null afterwards.
        Step(5);
        Assert.Equal(
            ("POST /user/new_mail HTTP/1.1", "application/json"), (exchange.Line, exchange.Headers["Content-Type"]));
        // The counter stood at 1 before the first request, which therefore carries 2, and the
        // second carries 3 below. Line endings are normalised because the indented JSON may use
        // those of the platform.
        Assert.Equal(
            $"{{\n  \"authToken\": \"{Token}\",\n  \"sequenceId\": 2\n}}", exchange.Body.ReplaceLineEndings("\n"));
        Assert.Equal((null, true), (second.WebRequest, Network.IsBlocking));

        // A result of false is still a successful request: IsSucceeded speaks of the exchange,
        // Result.Result of the server's answer. The long padding, which is no member of the
        // response, must not disturb the reading.
        exchange.Answer(Compressed($$"""{"padding": "{{new string('x', 5000)}}", "result": false}"""));
        exchange = Receive();
        Assert.True(first is { IsDone: true, IsSucceeded: true, Result.Result: false });
        Assert.Contains("\"sequenceId\": 3", exchange.Body);

        exchange.Answer(Compressed(Yes));
        StepUntil(() => second.IsDone);
        Assert.True(second.Result.Result);
        Assert.True(Network is { IsBlocking: false, IsIdle: true });
    }

    [Fact]
    public void AStatusReadIsAGetOutsideTheSession()
    {
        var request = Network.SendRequest<ContentsStatusResponse>(Server.Url + StatusPaths.Arena);

        var exchange = Receive();
        exchange.Answer(Plain("""{"arena_status": "CLOSE"}"""));
        StepUntil(() => request.IsDone);

        // A GET by address takes no sequence number, so the counter stays at 1.
        Assert.Equal(("GET /lib/arena_mode HTTP/1.1", 1), (exchange.Line, NetworkManager.SequenceID));
        // The reply names one status, and the absent one reads as Open.
        Assert.True(request.Result is { ArenaStatus: ContentsStatus.Close, ClanRaidStatus: ContentsStatus.Open });
        Assert.DoesNotContain(Logged, entry => entry.Text.StartsWith("request "));
        Assert.Contains(Logged, entry => entry.Text.StartsWith("response "));
    }

    [Theory]
    [InlineData(StatusPaths.Server, """{"server_status": "STOP"}""", "Stopped")]
    [InlineData(StatusPaths.Server, """{"server_status": 1}""", "Missing")]
    [InlineData(StatusPaths.Server, """{"server_status": null}""", "Running")]
    [InlineData(StatusPaths.Server, """{}""", "Running")]
    [InlineData(StatusPaths.ClanRaid, """{"clan_raid_status": "MISS"}""", "Miss")]
    [InlineData(StatusPaths.ClanRaid, """{"clan_raid_status": "SHUT"}""", null)]
    [InlineData("/lib/version", """{"version_status": "ALLOW"}""", "Open")]
    [InlineData("/lib/version", """{"version_status": null}""", "Close")]
    public void StatusesTravelByTheirWireNames(string path, string reply, string? status)
    {
        // The path selects just the response type and the member to look at; Read sends each case
        // to the same address. A null status in the data means that the reading itself must fail,
        // as for the unknown name "SHUT", whereas the number 1 is read as Missing.
        var read = path switch
        {
            StatusPaths.Server => Read<ServerStatusResponse>(answer => answer.CurrentStatus),
            StatusPaths.ClanRaid => Read<ContentsStatusResponse>(answer => answer.ClanRaidStatus),
            _ => Read<CheckClientVersionResponse>(answer => answer.CurrentStatus),
        };

        Assert.Equal(status, read(reply));
        if (status is null)
            ExpectError("Exception");
    }

    [Theory]
    [InlineData("82", """{"clientVersion":"1.2.0","nationId":"82"}""")]
    [InlineData(null, """{"clientVersion":"1.2.0"}""")]
    public void TheVersionCheckCarriesNoSession(string? nation, string body)
    {
        // A null nation is left out of the body instead of being sent as null. Neither authToken
        // nor sequenceId appears in the body, and the counter stays at 1.
        var check = Network.SendRequest<CheckClientVersionRequest, CheckClientVersionResponse>(new("1.2.0", nation!));
        var exchange = Receive();
        exchange.Answer(Plain("""{"version_status": "DENY"}"""));
        StepUntil(() => check.IsDone);

        Assert.Equal(("POST /lib/check_version HTTP/1.1", body), (exchange.Line, exchange.Body));
        Assert.Equal((1, CheckVersionStatus.Close), (NetworkManager.SequenceID, check.Result.CurrentStatus));
    }

    [Fact]
    public void NullEntriesDoNotStopAMergeHalfway()
    {
        var request = Network.SendRequest<AdventureSweepRequest, AdventureSweepResponse>(new(11, 1, 1));
        // The null stands before item 300 and the reward comes last, so a merge that stopped at
        // any null would lose the item or the 5 gold expected below.
        Finish(request, Plain("""
            {
              "items": [null, {"id": 300, "getCount": 1}], "quests": {"1": null}, "cardPieces": {"2": null},
              "getCharacterInfo": {"2": null}, "reward": {"getGold": 5}
            }
            """));

        Assert.Equal("i300x1 p1x5", Shown(request.Result.Apply().NormalItems));
        Assert.Equal(ProgressStatus.InProgress, Account.Quests[1].Status);
    }

    [Fact]
    public void NoSecretReachesTheLog()
    {
        // Secrets are placed in the request members, in a reply that can be read, and in one that
        // cannot, because utcTime holds an array. The last covers the path on which an exception
        // is logged.
        var message = new LoginRequest(
            LoginPlatformType.Google, "secret-uid", "secret-device", "82", "{}", null, null, []);
        var broken = Network.SendRequest<LoginRequest, LoginResponse>(message, handleErrors: false);
        Finish(broken, Plain("""{"authToken": "secret-old", "utcTime": []}"""));
        var login = Network.SendRequest<LoginRequest, LoginResponse>(message);
        Finish(login, Plain("""{"authToken": "secret-new", "timezone": "UTC"}"""));
        var end = Network.SendRequest<AdventureEndRequest, SimpleResponse>(new("secret-battle", WinResult.Win, 1));
        Finish(end, Plain(Yes));

        Assert.Equal((true, "secret-new"), (broken.HasNetworkError, login.Result.AuthToken));
        // Three exchanges give six entries with the server's address. Without this count, the
        // check below would also pass on an empty log.
        Assert.Equal(6, Logged.Count(entry => entry.Text.Contains(Server.Url)));
        // The whole entry is searched, not just its Text.
        Assert.DoesNotContain(Logged, entry => entry.ToString().Contains("secret"));
        ExpectError("Exception");
    }

    [Theory]
    [InlineData("https://lanternfall.example/notice?id=1", true)]
    [InlineData("http://127.0.0.1:8080/notice", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("notice.html", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesFromTheLoginAreOpened(string address, bool opens)
    {
        // The address takes the route of a real login: it is read from the reply, handed to
        // SetURLs and used by the click. On Unix, .NET parses a path such as /usr/bin/xterm as an
        // absolute file URI, so being absolute is not enough to be opened; the accepted cases are
        // http and https.
        var login = Network.SendRequest<LoginRequest, LoginResponse>(
            new(LoginPlatformType.Guest, "", "device", "82", "{}", null, null, []), handleErrors: false);
        Finish(login, Plain($$"""{"authToken": "t", "noticeUrl": "{{address}}", "communityUrl": null}"""));
        NetworkManager.SetURLs(login.Result.NoticeURL, login.Result.CommunityURL, login.Result.CustomerURL);

        Lobby.MainRootPanel.OnClickNotice();

        var opened = ((HeadlessSystemServices)Application.System).OpenedAddresses;
        Assert.Equal(opens ? [new Uri(address)] : [], opened);
        // A rejected address must leave a log entry, and an accepted one must not.
        Assert.Equal(!opens, Logged.Any(entry => entry.Text.StartsWith("Not opening")));
    }

    /// <summary>
    /// The cases fail at different depths. The first five are damaged before any JSON is reached:
    /// empty, foreign text, a changed first character, or a compressed reply cut to 26 characters.
    /// The others are framed properly but hold the wrong kind of value, unclosed JSON, text after
    /// the object, a member of the wrong type, or an object that lacks what UserData needs.
    /// </summary>
    public static TheoryData<string> UnreadableReplies =>
    [
        "",
        "0xxxx",
        "<html>Bad gateway</html>",
        "1" + Plain(Yes)[1..],
        Compressed(SmallWorld.AccountJson("\"gold\": 1"))[..26],
        Plain("[]"),
        Plain("null"),
        Plain("""{"gold": 1"""),
        Plain(SmallWorld.AccountJson("\"gold\": 1") + "{}"),
        Plain(SmallWorld.AccountJson("\"gold\": \"plenty\"")),
        Plain("""{"gold": 1}"""),
        Plain("""{"error": null}"""),
    ];

    [Theory]
    [MemberData(nameof(UnreadableReplies))]
    public void AnUnreadableReplyFailsOnlyItsOwnRequest(string reply)
    {
        var request = Network.SendRequest<LoadRequest, UserData>(new(), handleErrors: false);
        // The second request is queued before the first fails, which shows that the failure
        // neither blocks the queue nor spreads to it.
        var next = Send();

        Finish(request, reply);
        Finish(next, Plain(Yes));

        Assert.True(request is { IsSucceeded: false, HasNetworkError: true, Result: null });
        Assert.True(next.IsSucceeded);
        ExpectError("Exception");
    }

    /// <summary>
    /// Both status codes fail the request, but 500 is logged as an error and 503 as a warning, like
    /// the broken connections.
    /// </summary>
    [Theory]
    [InlineData("status", "Http Error Code : 503", LogType.Warning)]
    [InlineData("failing", "Http Error Code : 500", LogType.Error)]
    [InlineData("cut", "Network Error : ", LogType.Warning)]
    [InlineData("truncated", "Network Error : ", LogType.Warning)]
    [InlineData("silent", "Network Error : Request timed out", LogType.Warning)]
    public void AFailedTransferLiftsTheBlocker(string fault, string logged, LogType type)
    {
        // The timeout has to be shortened before sending. This case leaves the exchange
        // unanswered, so the request can end by timing out alone.
        if (fault == "silent")
            Network.RequestTimeout = TimeSpan.FromMilliseconds(100);
        var request = Send(handleErrors: false);

        if (fault != "silent")
            Fail(Receive(), fault);
        StepUntil(() => request.IsDone);

        Assert.True(request is { IsSucceeded: false, HasNetworkError: true, HasGameError: false });
        Assert.False(Network.IsBlocking);
        ExpectLogged(type, logged);
    }

    /// <summary>
    /// Names match regardless of case, digits are accepted as a code, and names joined by a comma
    /// are combined into one value. The first code is 2^40 + 650031. An unknown name gives
    /// 2147483651, which is 2^31 + 3, while a null name gives InvalidError; both are logged as
    /// errors.
    /// </summary>
    [Theory]
    [InlineData("\"expiredTOKEN\"", (NetworkError)1099512277807, LogType.Warning)]
    [InlineData("\"NotEnoughGold\"", (NetworkError)650083, LogType.Warning)]
    [InlineData("\"AlreadyRaidEnd, AsToastMessage\"", (NetworkError)(650017 + (1UL << 42)), LogType.Warning)]
    [InlineData("\"2104\"", NetworkError.NotEnoughMagicPower, LogType.Warning)]
    [InlineData("\"Gremlins\"", (NetworkError)2147483651, LogType.Error)]
    [InlineData("null", NetworkError.InvalidError, LogType.Error)]
    [InlineData("\"UnImplemented\"", NetworkError.UnImplemented, LogType.Error)]
    public void ARefusalCarriesItsCode(string name, NetworkError code, LogType logged)
    {
        var request = Send(handleErrors: false);

        // The name arrives with its own quotes, so that null can be inserted as a JSON null. Three
        // dollar signs let the two closing braces at the end stand as plain text.
        Finish(request, Plain($$$"""{"error": {"name": {{{name}}}, "message": "no"}}"""));

        Assert.True(request is { IsSucceeded: false, HasGameError: true, HasNetworkError: false, JsonObject: null });
        Assert.Equal(code, request.GameError.Type);
        ExpectLogged(logged, ", Message no");
    }

    [Fact]
    public void ARestartAbandonsTheQueue()
    {
        NetworkRequest<SimpleResponse>[] abandoned = [Send(), Send()];
        // Taking the first exchange without answering it leaves one request in flight and one
        // waiting when the restart comes.
        Receive();

        Network.Restart();
        Assert.Equal((null, "", false), (NetworkManager.ServerInfo, NetworkManager.AuthToken, Network.IsBlocking));

        // With no server information set, a request is not queued and raises no blocker.
        var late = Send();
        Assert.True(Network is { IsIdle: true, IsBlocking: false });

        NetworkManager.SetServerInformation(new() { GameServer = Server.Url });
        // Completing a new request proves that the queue works again, and gives the dropped ones
        // time to finish wrongly before they are checked.
        Finish(Send(), Plain(Yes));
        Assert.DoesNotContain([.. abandoned, late], request => request.IsDone);
        Assert.False(Network.IsBlocking);
    }

    [Theory]
    [InlineData("\uFEFF{\"serverlist\": {\"1.0\": [{\"mode\": \"live\", \"cdn\": \"http://c/\"}]}}", "http://c/Patch")]
    [InlineData("null", null)]
    [InlineData(null, null)]
    [InlineData("{\"serverlist\": ", null)]
    public void TheServerDirectoryIsPlainJson(string? text, string? patchPath)
    {
        var download = HttpTransfer.Get(Server.Url).Send();
        // The text is sent without the framing that Plain adds. A null text stands for a 404,
        // whose body would be readable, so the status alone must make the reading fail.
        Receive().Answer(text ?? "{}", text is null ? 404 : 200);
        StepUntil(() => download.IsDone);
        // Entries from the transfer itself are dropped, so the count below covers TryDeserialize
        // alone.
        Logged.Clear();

        Assert.Equal(patchPath != null, download.TryDeserialize(out ServerList? list));
        Assert.Equal(patchPath, list?.ServerDictionary["1.0"][0].Patch_Path);
        // Just the cut-off JSON starts with a brace and must log. The first case starts with a
        // byte order mark, which the pattern does not match, and it is read without an entry.
        Assert.Equal(text is ['{', ..], Logged.Count > 0);
        if (Logged.Count > 0)
            ExpectError("Exception");
    }

    /// <summary>Reads one status reply: the status it held, or null when the read failed.</summary>
    private Func<string, string?> Read<TRes>(Func<TRes, object> status) => reply =>
    {
        // Nothing is sent until the returned function is called with a reply.
        var request = Network.SendRequest<TRes>(Server.Url + "/lib/status", handleErrors: false);
        Finish(request, Plain(reply));
        // Result is touched only after success, since a failed request has none.
        return request.IsSucceeded ? status(request.Result).ToString() : null;
    };

    private static void Fail(ScriptedServer.Exchange exchange, string fault)
    {
        // Cut stands outside the conditions, so it also follows a complete answer. The fault "cut"
        // matches no branch and closes the connection with nothing sent, while "truncated" sends
        // far less than the 1000 given to Begin.
        if (fault == "status")
            exchange.Answer(Plain(Yes), 503);
        if (fault == "failing")
            exchange.Answer(Plain(Yes), 500);
        if (fault == "truncated")
            exchange.Begin(1000, Plain(Yes));
        exchange.Cut();
    }
}
