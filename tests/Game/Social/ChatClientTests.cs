using Lanternfall.Game.Social;
using Newtonsoft.Json.Linq;
using static Lanternfall.Game.Social.ChannelType;

namespace Lanternfall.Game.Tests;

public sealed class ChatClientTests : ChatTest
{
    private const ChannelType Announcements = ChannelType.System;

    public ChatClientTests()
    {
        DataManager.Souls[1].iName = StringConstants.CHAT_TITLE;
        DataManager.Items[20].iName = StringConstants.MAIL_TITLE;
    }

    [Fact]
    public void PacketsLeaveInTheirWireForm()
    {
        (Account.ArenaInfos.Arena.Grade, Account.ArenaInfos.Arena.Rank) = (4, 9);
        Chat.SendChatMessage(Public, "");
        Chat.SendWhisperMessage("", "to nobody");
        foreach (var channel in new[] { -1, 0, 1, 7 })
            Chat.SendChannelJoin(channel);
        Chat.SendWhisperMessage("Ida", "psst");
        Chat.LeaveClanChannel();

        AssertSent("{type: 2, channelNum: 7}");
        AssertSent("""
            {type: 5, name: "Me", msg: "psst", channelType: 3, sender: "77", receiver: "Ida", tier: 0, grade: 4,
             rank: 9, timestamp: 0, IsFetchedData: false, MessageType: 3}
            """);
        AssertSent("{type: 3, channel: 4}");
        Assert.Empty(Socket.Sent);
    }

    [Fact]
    public void EachConnectionLogsInOnceAndFetchesTheHistories()
    {
        Account.Clan.ID = 5;
        StepSeconds(0.5f);
        Socket.Break();
        Assert.False(Chat.FetchLastChat(Whisper));
        Socket.Open(retries: 2);
        StepSeconds(3);

        AssertSent($$"""{type: 1, authToken: "{{Token}}", lastChannel: 0}""");
        AssertSent("{type: 7, channel: 5}");
        AssertSent("{type: 7, channel: 4}");
        Assert.Empty(Socket.Sent);
        Assert.DoesNotContain(Logged, entry => entry.Text.Contains(Token));
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("dev-token", "dev-token")]
    public void WithoutASessionOnlyAConfiguredFallbackIsSent(string? fallback, string sent)
    {
        var config = GameConfig.Current;
        GameConfig.Current = fallback is null ? new() : new() { FallbackChatAuthToken = fallback };
        try
        {
            NetworkManager.SetAuthToken("");
            Socket.Break();
            Socket.Open(retries: 1);
            AssertSent($$"""{type: 1, authToken: "{{sent}}", lastChannel: 0}""");
        }
        finally
        {
            GameConfig.Current = config;
        }
    }

    [Fact]
    public void EachJoinReadsThePublicChannelsHistoryAndKeepsWhatWasHeardOnce()
    {
        Hear(Public, "before");
        Socket.Break();
        Socket.Open(retries: 1);
        Socket.Take(answer: JoinedChannelOne);

        var fetch = Socket.Take(answer: History(Public, "meanwhile", "before"));

        Assert.Equal((7, 3), ((int)fetch["type"]!, (int)fetch["channel"]!));
        Assert.Equal(["before", "meanwhile"], Texts(Public));
        Assert.Equal(["before", "meanwhile"], Chat.ChatMessages.Where(chat => chat.Channel == Public).Select(chat => chat.Message));
        Assert.True(Chat.ChatMessagesByChannel[Public][^1].IsFetchedData);
    }

    [Fact]
    public void AnOutageIsToldOnceHoweverManyRetriesFail()
    {
        var told = StringTable.GetString(StringConstants.CHAT_SERVER_CONNECT_FAIL);
        var before = Told();
        Socket.Break();
        for (var retry = 0; retry < 4; retry++)
            Socket.FailAgain();
        Assert.Equal(before + 1, Told());

        Socket.Open(retries: 5);
        Socket.Break();
        Assert.Equal(before + 2, Told());

        int Told() => Texts(LocalSystem).Count(text => text == told);
    }

    [Theory]
    [InlineData(Address, 77, true)]
    [InlineData(Address, 78, false)]
    [InlineData("http://elsewhere", 77, false)]
    public void AConnectionIsKeptOnlyForItsOwnAccountAndAddress(string address, ulong id, bool isKept)
    {
        var first = Socket;
        Chat.FetchLastChat(Whisper);
        Socket.Take(answer: History(Whisper, "secret"));

        Account.ID = id;
        Chat.Connect(address);

        Assert.Equal((isKept, isKept, isKept), (first.IsConnected, Socket == first, Chat.IsFetchedLastChat(Whisper)));
        Assert.Equal((isKept, isKept ? 1 : 0), (Texts(Whisper).Contains("secret"), Chat.ChannelNumber));
        Assert.Equal(isKept, Chat.ChatMessageQueue.Count > 1);
    }

    [Fact]
    public void AWhisperNeedsNoPublicChannelButAChannelMessageDoes()
    {
        Account.ID = 78;
        Chat.Connect(Address);
        Socket.Open();
        Socket.Take(answer: """{"result": false}""");

        Chat.SendChatMessage(Public, "hello all");
        Chat.SendChatMessage(Clan, "hello clan");
        Chat.SendWhisperMessage("Ida", "psst");

        Assert.Equal(0, Chat.ChannelNumber);
        AssertSent("""
            {type: 5, name: "Me", msg: "psst", channelType: 3, sender: "78", receiver: "Ida", tier: 0, grade: 0,
             rank: 0, timestamp: 0, IsFetchedData: false, MessageType: 3}
            """);
        Assert.Empty(Socket.Sent);
    }

    [Fact]
    public void AConnectionWhoseLoginWasRefusedIsNotKept()
    {
        var first = Socket;
        Socket.Break();
        Socket.Open(retries: 1);
        Socket.Take(answer: """{"result": false}""");
        Chat.Connect(Address);
        Assert.NotSame(first, Socket);
    }

    [Theory]
    [InlineData("""{"channelType": 3, "msg": "[hi]"}""", "[hi]", false)]
    [InlineData(""" [{"channelType": 3, "msg": "a ] b"}, 5]""", "a ] b", false)]
    [InlineData("""{"channelType": 3, "msg": "2030-01-01T00:00:00"}""", "2030-01-01T00:00:00", false)]
    [InlineData("""{"channelType": 3, "msg": null, "name": null, "receiver": null}""", "", false)]
    [InlineData("""{"channelType": 3, "msg": "oh shit"}""", "oh ****", false)]
    [InlineData("""{"channelType": 7, "msg": "lost"}""", null, false)]
    [InlineData("""{"channelType": 3, "grade": "high"}""", null, true)]
    [InlineData("""[{"channelType": 3""", null, true)]
    [InlineData("[]", null, true)]
    [InlineData("", null, true)]
    public void ATextIsReadBareOrWrappedOrElseDroppedWithAWarning(
        string json, string? message, bool isWarned)
    {
        Chat.ChatMessageQueue.Clear();
        Socket.Push(json);
        Assert.Equal(message, Chat.PopChatMessage()?.Message);
        Assert.Equal(isWarned, Logged.Any(entry => entry.Text.Contains("Dropped a chat packet")));
    }

    [Theory]
    [InlineData("/GET_NEW_SOUL,5,1,Ida", "Chat answered the call of Ida!", false)]
    [InlineData("/GET_NEW_SKIN,1,Ida", "Ida found a new look for Chat!", false)]
    [InlineData("/MAKE_EPIC_ITEM,20,Ida", "Ida forged the epic Mailbox!", false)]
    [InlineData("/GET_NEW_ITEM,0,20,Ida", "Ida obtained Mailbox!", false)]
    [InlineData("/GET_UP_ITEM,0,12,20,Ida", "Ida enchanted Mailbox to +12!", false)]
    [InlineData("/GET_RUNE,5,20,Ida,9", "Ida summoned the five-star Mailbox!", false)]
    [InlineData("/GET_RUNE,6,20,Ida,1", "Ida mixed the six-star Mailbox!", false)]
    [InlineData("/GET_RUNE,5,20,Ida,2", "Ida upgraded to the five-star Mailbox!", false)]
    [InlineData("/NEW_FRIEND_RAID,404,Ida", "Ida has tracked down Unknown!", false)]
    [InlineData("/CLAN_JOIN,0,Ida", "Ida has joined the clan.", true)]
    [InlineData("/GET_RUNE,4,20,Ida", null, false)]
    [InlineData("/GET_NEW_SOUL,5,404,Ida", null, false)]
    [InlineData("/CLAN_JOIN,0", null, false)]
    [InlineData("/CLAN_PICNIC,0,Ida", null, false)]
    public void ACommandIsPutIntoWordsOrLeftAsItCame(string command, string? words, bool isClanNews)
    {
        Chat.ChatMessageQueue.Clear();
        Hear(Announcements, command);

        Assert.Equal([words ?? command], Texts(Announcements));
        Assert.Equal(isClanNews, Texts(Clan).Length == 1);
        Assert.Empty(Chat.ChatMessageQueue);
        StepSeconds(1);
        Assert.Equal([words ?? command], TextsOf(GlobalSlidingCanvas.Instance));
    }

    [Fact]
    public void AnAnnouncedNameKeepsToOneLine()
    {
        LocalizationBase.Language = SupportedLanguage.VT;
        DataManager.Items[20].iName = 9300606;
        Hear(Announcements, "/GET_RUNE,6,20,Ida,9");

        var text = Texts(Announcements).Single();
        Assert.Contains("Phù\u00A0Văn\u00A0Mạng\u00A0Che\u00A0VI", text);
        Assert.StartsWith("Ida ", text);
    }

    [Fact]
    public void ANoticeIsAToastAndAPlayerGivesNoCommands()
    {
        Chat.ChatMessageQueue.Clear();
        Hear(Notice, "Back at noon");
        Hear(Public, "/CLAN_KICKED");
        Step();

        Assert.Equal(["[Herald] Back at noon"], TextsOf(ToastManager.Instance));
        Assert.Equal(["Back at noon", "/CLAN_KICKED"], Chat.ChatMessages.TakeLast(2).Select(chat => chat.Message));
        Assert.Equal(["/CLAN_KICKED"], Chat.ChatMessageQueue.Select(chat => chat.Message));
        Assert.Empty(Socket.Sent);
    }

    [Fact]
    public void AFormerClansChatDoesNotFollowIntoTheNext()
    {
        Hear(Announcements, "/CLAN_JOIN_ACCEPTED,0,Moths");
        Socket.Take(answer: History(Clan, "second", "first"));
        Assert.Equal(["first", "second", "You joined your clan's channel."], Texts(Clan));

        Hear(Announcements, "/CLAN_KICKED");
        AssertSent("{type: 3, channel: 4}");
        Assert.Equal(["You were removed from your clan."], Texts(Clan));
        Assert.False(Chat.IsFetchedLastChat(Clan));
    }

    [Fact]
    public void ListsKeepTheirLatestHundred()
    {
        for (var i = 0; i < 130; i++)
            Hear(Public, $"{i}");

        Assert.Equal((100, "30"), (Texts(Public).Length, Texts(Public)[0]));
        Assert.Equal(Chat.ChatMessagesByChannel[Public], Chat.ChatMessages);
    }

    private void AssertSent(string expected)
    {
        var packet = Socket.Take();
        Assert.True(JToken.DeepEquals(JObject.Parse(expected), packet), $"{packet}");
    }
}
