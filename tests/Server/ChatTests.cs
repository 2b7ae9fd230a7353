/*
 * Talks to the chat server over web sockets and checks who hears what. Emit sends without waiting,
 * Ask waits for the answer, and Heard collects the messages that arrived. In the requests, type 1
 * logs in, 2 changes the channel, 3 stops the live feed of a channel, 4 speaks, 5 whispers and 7
 * reads history. Most tests pair a connection that should hear with one that should not, so a leak
 * shows up as an unexpected message.
 */
using System.Net.WebSockets;
using Microsoft.Data.Sqlite;

namespace Lanternfall.Server.Tests;

public sealed class ChatTests : ServerTest
{
    /// <summary>
    /// Channel types as they travel in requests and messages, so these values are part of the
    /// protocol.
    /// </summary>
    private const int Public = 3;
    private const int Clan = 4;
    private const int Whisper = 5;

    [Fact]
    public void AChannelHearsItsMembersAsWhoTheyReallyAre()
    {
        using var speaker = ChatClient.LoggedIn(Client);
        using var listener = ChatClient.LoggedIn(NewAccount());
        using var far = ChatClient.LoggedIn(NewAccount());
        // Moves one listener to another public channel, where the speech below must not arrive.
        Assert.Equal(7, far.Ask(new { type = 2, channelNum = 7 }).Int("channelNum"));

        // The name, sender, receiver, grade and MessageType sent here are false. The message heard
        // must carry the account's own values, with only the text taken over.
        speaker.Emit(new
        {
            type = 4,
            channelType = Public,
            msg = "[안녕] مرحبا 🏮",
            name = "Admin",
            sender = "1",
            receiver = "x",
            grade = 13,
            MessageType = 1,
        });
        // Speech on any of these types must be dropped. The single message heard below shows that
        // none was passed on, not even to the speaker.
        foreach (var channelType in new[] { 0, 1, 2, Whisper, 6, 99 })
            speaker.Emit(new { type = 4, channelType, msg = "/CLAN_KICKED" });

        var message = Assert.Single(listener.Heard());
        Assert.Equal(
            ("[안녕] مرحبا 🏮", WireClient.Name, ""), (message.Text("msg"), message.Text("name"), message.Text("receiver")));
        Assert.Equal((Client.Load().At("id").ToString(), 3, 0),
            (message.Text("sender"), message.Int("MessageType"), message.Int("grade")));
        Assert.Equal(message.ToJsonString(), Assert.Single(speaker.Heard()).ToJsonString());
        Assert.Empty(far.Heard());
    }

    [Fact]
    public void ALostConnectionComesBackToItsAccountsChannel()
    {
        // The block closes the first connection before the second opens.
        using (var lost = ChatClient.LoggedIn(Client))
            lost.Ask(new { type = 2, channelNum = 7 });

        using var again = new ChatClient(Client);
        // The client says lastChannel 0 but is put back on 7, so the account's remembered channel
        // counts and not the client's word.
        Assert.Equal(7, again.Ask(new { type = 1, authToken = Client.Token, lastChannel = 0 }).Int("channelNum"));
        using var other = ChatClient.LoggedIn(NewAccount());
    }

    [Fact]
    public void AWhisperReachesBothEndsAndTheirHistoriesOnly()
    {
        var receiver = NewAccount();
        using var from = ChatClient.LoggedIn(Client);
        using var to = ChatClient.LoggedIn(receiver);
        using var other = ChatClient.LoggedIn(NewAccount());

        // The receiver's name is written in lower case and must still match. The Public type sent
        // along is overruled, as both ends get the message as a whisper.
        foreach (var msg in new[] { "first", "second" })
            from.Emit(new { type = 5, channelType = Public, receiver = "wayfarer1000", msg });

        Assert.All([from, to], end =>
            Assert.Equal([Whisper, Whisper], end.Heard().Select(message => message.Int("channelType"))));
        // History comes newest first, the reverse of the order sent.
        Assert.All([from, to], end => Assert.Equal(["second", "first"], History(end, Whisper)));
        Assert.Empty(other.Heard());
        Assert.Empty(History(other, Whisper));

        from.Emit(new { type = 5, receiver = "Nobody", msg = "hello?" });
        // A name that nobody bears brings the sender one message of type 0 instead of an echo of
        // the whisper.
        Assert.Equal(0, Assert.Single(from.Heard()).Int("MessageType"));
    }

    [Fact]
    public void TheClanChannelBelongsToTheAccountsClan()
    {
        using var one = ChatClient.LoggedIn(Client);
        using var mate = ChatClient.LoggedIn(NewAccount());
        using var outsider = ChatClient.LoggedIn(NewAccount());
        var path = Path.Combine(DataFolder, Database.FileName);
        // Writes the clan straight into the database while all three connections are open, so
        // membership has to be looked up after login. Without pooling, disposing the connection
        // releases the file.
        using (var database = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            database.Open();
            new SqliteCommand("UPDATE players SET clan_id = 9 WHERE name_key IN ('WAYFARER', 'WAYFARER1000')", database)
                .ExecuteNonQuery();
        }

        outsider.Emit(new { type = 4, channelType = Clan, msg = "let me in" });
        one.Emit(new { type = 4, channelType = Clan, msg = "ours" });
        // From here on the mate gets no live clan messages, so "missed" reaches it only through
        // the history.
        mate.Emit(new { type = 3, channel = Clan });
        one.Emit(new { type = 4, channelType = Clan, msg = "missed" });

        Assert.Equal("ours", Assert.Single(mate.Heard()).Text("msg"));
        Assert.Equal(["missed", "ours"], History(mate, Clan));
        Assert.Empty(outsider.Heard());
        Assert.Empty(History(outsider, Clan));
    }

    [Fact]
    public void WithoutALoginAConnectionNeitherSpeaksNorReads()
    {
        using var member = ChatClient.LoggedIn(Client);
        using var stranger = new ChatClient(Client);

        Assert.False((bool)stranger.Ask(new { type = 1, authToken = "guess" })["result"]!);
        Assert.False((bool)stranger.Ask(new { type = 2, channelNum = 1 })["result"]!);
        stranger.Emit(new { type = 4, channelType = Public, msg = "psst" });
        member.Emit(new { type = 4, channelType = Public, msg = "hello" });
        // A raw history request with acknowledgement id 99, sent without waiting because no answer
        // may come.
        stranger.Send("""4299["data",{"type":7,"channel":3}]""");

        Assert.Equal("hello", Assert.Single(member.Heard()).Text("msg"));
        Assert.Empty(stranger.Heard());
    }

    [Fact]
    public void LengthAndRateAreBounded()
    {
        using var speaker = ChatClient.LoggedIn(Client);
        using var listener = ChatClient.LoggedIn(NewAccount());

        for (var i = 0; i < 20; i++)
            speaker.Emit(new { type = 4, channelType = Public, msg = "two\nlines" + new string('!', 1000) });
        // Collects the burst before the clock moves, so the last check sees only the message sent
        // after the pause.
        var burst = listener.Heard();
        Pass(TimeSpan.FromSeconds(1));
        speaker.Emit(new { type = 4, channelType = Public, msg = "again" });

        Assert.InRange(burst.Count, 3, 10);
        // The line break becomes a space and the text is cut to 200 characters: 9 of "two lines"
        // and 191 exclamation marks.
        Assert.Equal("two lines".PadRight(200, '!'), burst[0].Text("msg"));
        Assert.Single(listener.Heard());
    }

    [Fact]
    public void AConnectionLastsAsLongAsItsHeartbeat()
    {
        using var lively = ChatClient.LoggedIn(Client);
        using var silent = ChatClient.LoggedIn(NewAccount());
        for (var beat = 0; beat < 3; beat++)
        {
            Pass(TimeSpan.FromSeconds(25));
            // "2" is the server's ping and "3" the answer that keeps a connection open. The silent
            // client receives a ping but does not answer, so its connection has to end.
            Assert.Equal("2", lively.Receive());
            lively.Send("3");
            Assert.Empty(lively.Heard());
            if (beat == 0)
                Assert.Equal("2", silent.Receive());
        }

        Assert.All(silent.UntilEnded(), frame => Assert.Equal("2", frame));
        lively.Emit(new { type = 4, channelType = Public, msg = "still beating" });
        Assert.Single(lively.Heard());
    }

    [Fact]
    public void GarbageClosesOnlyItsOwnConnection()
    {
        using var bystander = ChatClient.LoggedIn(Client);
        // Each frame gets a connection of its own, and receiving null means that the server closed
        // it. They cover broken framing, wrong JSON shapes, a lone surrogate and an oversized
        // frame.
        string[] frames =
        [
            "", "hello", "42", "42[", "42[]", "42[1,2]", """42["data","{"]""", """42["data",null]""",
            """42["data",{"type":"x"}]""", """42/admin,["data",{}]""", """42["data","\ud800"]""", new string('4', 9000),
        ];

        var textFrames = frames.Select(frame => (frame, WebSocketMessageType.Text));
        // "3" is a valid heartbeat as text, so here only the binary frame type can be the reason
        // for closing.
        foreach (var (frame, type) in textFrames.Append(("3", WebSocketMessageType.Binary)))
        {
            using var vandal = ChatClient.LoggedIn(Client);
            vandal.Send(frame, type);
            Assert.Null(vandal.Receive());
        }

        bystander.Emit(new { type = 4, channelType = Public, msg = "still here" });
        Assert.Single(bystander.Heard());
    }

    [Fact]
    public void ARareSummonIsAnnouncedOnceItsOwnerHasSeenIt()
    {
        using var listener = ChatClient.LoggedIn(NewAccount());
        var rare = Tables.Souls.Values.First(soul => soul.iDefaultGrade == 5);
        // The weights are 1 for the chosen soul and 0 for the rest, which makes the random summon
        // certain.
        Arrange(player => Summons.Souls(new Haul(player, Carrier.Summon), 1, soul => soul == rare ? 1 : 0));
        Client.Load();
        Assert.Empty(listener.Heard());

        Client.Send("/user/sendNoticeChat");
        // The second request must announce nothing, as the first has already used up the pending
        // news.
        Client.Send("/user/sendNoticeChat");

        var news = Assert.Single(listener.Heard());
        Assert.Equal((2, $"/GET_NEW_SOUL,5,{rare.ID},{WireClient.Name}"), (news.Int("channelType"), news.Text("msg")));
    }

    /// <summary>
    /// The request is sent at once, while the texts are picked out only when the result is read;
    /// their order is the server's.
    /// </summary>
    private static IEnumerable<string> History(ChatClient client, int channel) =>
        client.Ask(new { type = 7, channel }).List("data").Select(message => message.Text("msg"));
}
