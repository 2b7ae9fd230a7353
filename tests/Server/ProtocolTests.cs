/*
 * Checks the wire itself rather than the game's rules: resent requests, malformed bodies, the
 * server list and its content, and which requests are served at all. Most tests go through the
 * shared Client, which numbers its requests by Sequence. Two tests write raw HTTP to a socket,
 * because they need exact paths and headers. The body tests walk the server's own route table, so
 * a new route is covered without a change here.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Lanternfall.Server.Tests;

public sealed class ProtocolTests : ServerTest
{
    [Fact]
    public void AResentRequestIsAnsweredAgainAndPaysOnce()
    {
        var end = new { battleToken = Client.Start(), isWinResult = 1, starCount = 7 };
        var first = Client.Send("/adventure/end", end);

        // If the end request had number n, this sends n again and must get the stored answer.
        // Stepping back by two below sends n - 1, which is refused.
        Client.Sequence--;
        Assert.Equal(first.ToJsonString(), Client.Send("/adventure/end", end).ToJsonString());

        Client.Sequence -= 2;
        Assert.Equal("InvalidSequenceId", WireClient.ErrorOf(Client.Try("/adventure/end", end)));

        // Jumps well ahead: a gap in the numbers is accepted, only falling behind is not. The gold
        // must equal the first answer's, so the reward was paid once.
        Client.Sequence += 100;
        Assert.Equal(first.Int("gold"), Client.Load().Int("gold"));
    }

    [Fact]
    public void TheStatusReadsAnswerAndAnUnbuiltPathSaysSo()
    {
        Assert.Equal("RUN", Client.Get("/lib/server_mode").Text("server_status"));
        Assert.Equal("OPEN", Client.Get("/lib/arena_mode").Text("arena_status"));
        Assert.Equal("OPEN", Client.Get("/lib/clan_raid_mode").Text("clan_raid_status"));
        // Not the version this server offers. The server list test sends the offered one and gets
        // ALLOW.
        Assert.Equal("DENY", Client.Post("/lib/check_version", new { clientVersion = "0.1" }).Text("version_status"));
        AssertRefused("UnImplemented", "/adventure/checkRaid");
    }

    [Fact]
    public void EveryPathRefusesMalformedBodies()
    {
        // Covers an empty body, bytes that are not UTF-8, cut-off JSON, roots that are no object,
        // deep nesting, a huge token, nulls and lone surrogates. The last body carries the live
        // token, so there the fault is a number too large for any integer type.
        byte[][] bodies =
        [
            [], [0xFF, 0xFE, 0], .. new[]
            {
                "{", "null", "[]", "7", "{}", new string('[', 500),
                $$"""{"authToken":"{{new string('a', 100_000)}}"}""",
                """{"authToken":null,"sequenceId":2,"platform":null,"clientVersion":null}""",
                """{"authToken":"\ud800","sequenceId":2,"platform":"\ud800","clientVersion":"\ud800"}""",
                $$"""{"authToken":"{{Client.Token}}","sequenceId":1e40}""",
            }.Select(Encoding.UTF8.GetBytes),
        ];

        // Leaves out the status reads, whose paths end in _mode; they are asked with GET and need
        // no body.
        foreach (var path in Routes.Create(isDevelopment: false).Keys.Where(path => !path.EndsWith("_mode")))
        {
            // Select is lazy, so the requests are sent only as Assert.All goes through the errors.
            var errors = bodies.Select(body => WireClient.ErrorOf(Client.Post(path, body)));
            Assert.All(errors, error => Assert.Matches("^(InvalidParameter|PermissionDenied)$", error));
        }
    }

    [Fact]
    public void NoValueOfAnyMemberBreaksAHandler()
    {
        string[] members =
        [
            "stageId", "teamPos", "sweepCount", "friendUserId", "friendSoulSkinId", "battleToken",
            "isWinResult", "starCount", "chapter", "difficulty", "itemId", "mailId", "selectId", "questId",
            "achievementId", "name", "serial", "party", "platform", "options",
        ];
        // These are JSON texts, parsed below. They include the largest int and the largest ulong,
        // a fraction and values of the wrong kind. Each request gives one value to all members at
        // once.
        string[] values =
        [
            "-1", "0", "2147483647", "18446744073709551615", "1.5", "\"\"", "\"' OR 1=1 --\"", "null", "[]",
            """{"1":null}""",
        ];

        foreach (var path in Routes.Create(isDevelopment: false).Keys)
        {
            foreach (var value in values)
            {
                // Parses anew for each member because a JsonNode can have only one parent; a
                // shared node would throw.
                var reply = Client.Try(path, members.ToDictionary(member => member, _ => JsonNode.Parse(value)));
                // Any named refusal will do, and so will success; InvalidError alone fails the
                // test.
                Assert.True(WireClient.ErrorOf(reply) != "InvalidError", $"{path} with {value}");
            }
        }
    }

    [Fact]
    public async Task TheServerListLeadsToEverythingElse()
    {
        var list = JsonNode.Parse(await WireClient.Http.GetStringAsync(Client.Address + "/Global/serverlist.json"))!;
        // The single key is the client version, and the check below must allow exactly that
        // version.
        var (version, entries) = Assert.Single(list["serverlist"]!.AsObject());
        var entry = entries![0]!;
        Assert.Equal(("Test", Client.Address), (entry.Text("mode"), entry.Text("gameserver")));
        Assert.InRange(entry.List("arena_servers").Count, 2, 9);
        Assert.Equal(
            "ALLOW", Client.Post("/lib/check_version", new { clientVersion = version }).Text("version_status"));

        var cdn = entry.Text("cdn");
        var manifest = await WireClient.Http.GetStringAsync(cdn + "/Patch/Android/Android.manifest");
        var tables = await WireClient.Http.GetByteArrayAsync(cdn + "/Patch/Android/gamedatas");
        // HEAD must announce the same length that GET delivered.
        var head = await WireClient.Http.SendAsync(new(HttpMethod.Head, cdn + "/Patch/Android/gamedatas"));
        Assert.Matches("CRC *: *[0-9]+", manifest);
        // The manifest must carry the SHA-256 of the very bytes served, in lower-case hex, so
        // table file and manifest have to change together.
        Assert.Contains(Convert.ToHexStringLower(SHA256.HashData(tables)), manifest);
        Assert.Equal(tables.Length, head.Content.Headers.ContentLength);

        string[] files =
        [
            "/Patch/Android/Android", "/_Terms/SupportedLanguage.txt", "/_Terms/Service/EN.txt",
            "/_Terms/Personal/EN.txt", "/CS/EN/event04_summon.jpg", "/CS/TH/Fantasy/event04_summon.jpg",
            "/pages/notice.html",
        ];
        foreach (var file in files)
            Assert.NotEmpty(await WireClient.Http.GetByteArrayAsync(cdn + file));

        Assert.Equal(
            HttpStatusCode.NotFound, (await WireClient.Http.GetAsync(cdn + "/Patch/Android/absent")).StatusCode);
    }

    [Fact]
    public void NoPathEscapesTheContentRoot()
    {
        // Mixes plain, encoded and doubly encoded dots, both kinds of slash, a doubled slash, a
        // null byte and a bare folder.
        string[] paths =
        [
            "/Global/../pack.index", "/Global/%2e%2e/pack.index", "/Global/..%2fpack.index",
            "/Global/..%5cpack.index", "/Global/..\\pack.index",
            "/Global/Patch/%252e%252e/%252e%252e/pack.index", "/Global//etc/passwd", "/Global/%00",
            "/Global/Patch", "/guide/index.php?type=..&page=..%2f..%2fpack.index%00&pos=1",
        ];
        var server = new Uri(Client.Address);

        Assert.All(paths, path =>
        {
            // Written by hand, since an HTTP client would tidy the path first.
            using var socket = new TcpClient(server.Host, server.Port);
            // Connection: close makes the server end the stream, without which ReadToEnd would
            // keep waiting.
            socket.GetStream().Write(Encoding.ASCII.GetBytes(
                $"GET {path} HTTP/1.1\r\nHost: {server.Authority}\r\nConnection: close\r\n\r\n"));
            var answer = new StreamReader(socket.GetStream()).ReadToEnd();
            // Either a 40x status or the UnImplemented reply counts as refused. The reply is
            // matched at the end because the headers come before it.
            Assert.True(answer.StartsWith("HTTP/1.1 40") || answer.EndsWith(Unbuilt()), answer);
        });

        static string Unbuilt() => Encoding.ASCII.GetString(Reply.Error(GameError.UnImplemented).Frame());
    }

    /// <summary>
    /// Each refused row has one thing wrong: the content type gives 415, the Host 421, the Origin
    /// 403. {port} becomes the real port, so in those rows only the host name is at fault. The last
    /// two rows must pass.
    /// </summary>
    [Theory]
    [InlineData("POST /user/login", "Content-Type: application/x-www-form-urlencoded", 415)]
    [InlineData("POST /user/login", "Content-Type: text/plain", 415)]
    [InlineData("POST /user/login", "", 415)]
    [InlineData("POST /user/login", "Content-Type: application/json\r\nHost: lanternfall.example:{port}", 421)]
    [InlineData("POST /user/login", "Content-Type: application/json\r\nHost: 127.0.0.1:1", 421)]
    [InlineData("POST /user/login", "Content-Type: application/json\r\nOrigin: http://lanternfall.example", 403)]
    [InlineData("GET /Global/serverlist.json", "Host: lanternfall.example:{port}", 421)]
    [InlineData("GET /socket.io/?EIO=4&transport=websocket", "Host: lanternfall.example:{port}", 421)]
    [InlineData("GET /socket.io/?EIO=4&transport=websocket", "Origin: http://lanternfall.example", 403)]
    [InlineData("POST /user/login", "Content-Type: application/json; charset=utf-8\r\nHost: localhost:{port}", 200)]
    [InlineData("POST /user/login", "Content-Type: application/json\r\nOrigin: http://127.0.0.1:{port}", 200)]
    public void OnlyTheGameItselfIsServed(string line, string headers, int status)
    {
        var server = new Uri(Client.Address);
        var lines = headers.Replace("{port}", $"{server.Port}").Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        // Supplies the right Host when the row names none, so that a missing one is not the cause
        // of a refusal.
        if (!lines.Any(header => header.StartsWith("Host:")))
            lines = [$"Host: {server.Authority}", .. lines];
        // Plain ASCII, so its Length is also the byte count sent as Content-Length.
        var body = """{"platform":"guest","uid":"","deviceId":"a page's device","options":"{\"name\":\"Visitor\"}"}""";

        using var socket = new TcpClient(server.Host, server.Port);
        socket.GetStream().Write(Encoding.UTF8.GetBytes(
            $"{line} HTTP/1.1\r\n{string.Join("\r\n", lines)}\r\nContent-Length: {body.Length}\r\n" +
            $"Connection: close\r\n\r\n{body}"));
        var answer = new StreamReader(socket.GetStream()).ReadToEnd();

        Assert.StartsWith($"HTTP/1.1 {status}", answer);
        var check = Client.Post("/user/checkAccount", new { platform = "guest", deviceId = "a page's device" });
        // The account may exist only if the login was served. A refusal must come before the
        // request has any effect, not just change the status.
        Assert.Equal(status == 200 && line.StartsWith("POST"), (bool)check["result"]!);
    }
}
