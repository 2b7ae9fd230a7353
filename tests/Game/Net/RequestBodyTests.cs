/*
 * Checks the JSON that the client's requests put on the wire. One test compares the paths of the
 * request types by reflection, and the rest send real requests through BodyOf, which lets the
 * scripted server receive and answer each one and returns the body that arrived. Bodies sent
 * outside the session are compared as raw text. Those inside it go through AssertMembers, which
 * adds the session's two members to the expected text, so a test states just what belongs to its
 * own request.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lanternfall.Game.Tests;

public sealed class RequestBodyTests : PipelineTest
{
    [Fact]
    public void EveryRequestHasAPathOfItsOwnAndFiveNeedNoSession()
    {
        // Paths are grouped before any dictionary is built, because ToDictionary would throw on a
        // repeated path without naming the types that share it.
        var byPath = typeof(NetworkManager).Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(ServerUriAttribute)))
            .GroupBy(type => type.GetCustomAttribute<ServerUriAttribute>()!.Uri)
            .ToList();

        Assert.Empty(byPath.Where(path => path.Count() > 1)
            .Select(path => $"{path.Key}: {string.Join(", ", path.Select(type => type.Name).Order())}"));
        var requests = byPath.ToDictionary(path => path.Key, path => path.First());
        // A scan that found no types would pass the uniqueness check above, so a floor on the
        // count guards against that.
        Assert.True(requests.Count > 100);
        Assert.Equal(
            ["/lib/check_version", "/user/changeAccount", "/user/checkAccount", "/user/login", "/user/teamInfo"],
            requests.Where(request => !request.Value.IsDefined(typeof(InGameRequestAttribute)))
                .Select(request => request.Key).Order());
    }

    [Fact]
    public void RequestsBeforeTheSessionAreCompact()
    {
        // The two switches left unset still appear, as OFF, and the non-ASCII name goes out
        // unescaped.
        var options = new ServerOptionInfo { ClientVersion = "1", NoticePush = true, NickName = "Åsa" }.ToJson();

        Assert.Equal(
            """{"ClientVersion":"1","RemotePush":"OFF","NoticePush":"ON","NightPush":"OFF","name":"Åsa"}""", options);
        // The two null arguments leave no member behind, while the empty uid is kept as "". Raw
        // text is compared, so added spacing would fail too.
        Assert.Equal(
            """{"platform":"apple","uid":"","deviceId":"d","nationId":"82","options":"é","arena_servers":["1"]}""",
            BodyOf(new LoginRequest(LoginPlatformType.GameCenter, "", "d", "82", "é", null, null, ["1"])));
        Assert.Equal(
            """{"postMan":"NONE","userId":5,"battleType":"arena","partyType":"DEFAULT_PARTY","teamPos":2}""",
            BodyOf(new TeamInfoRequest(5, 2)));
        // The counter starts at 1, and neither request above has advanced it; a request in the
        // session would have made it 2.
        Assert.Equal(1, NetworkManager.SequenceID);
    }

    [Fact]
    public void BattleRequestsKeepTheirWireForms()
    {
        // The second literal opens with a space because its first quote would otherwise merge with
        // the opening delimiter. TrimStart applies to that literal alone and removes the space
        // before the two are joined.
        AssertMembers(
            new AdventureEndRequest("t", WinResult.Lose, 5),
            """{"battleToken":"t","isWinResult":-1,"clearWaveCnt":0,"clearTimeSec":0,"killMonsters":{},""" +
            """ "invokedSkills":{},"maxDamage":0,"starCount":5}""".TrimStart());
        AssertMembers(
            new AttributeDailyDungeonStartRequest(1, CustomDayOfWeek.AttrWednesday, StageDifficulty.Hard),
            """{"teamPos":1,"type":4,"mode":3,"kind":"attr"}""");
        AssertMembers(
            new RaidEndResultRequest("t", 59, 800),
            """{"battleToken":"t","isWinResult":1,"clearTimeSec":59,"damage":800}""");
        // The largest ulong does not fit a long, so a signed conversion on the way would show up
        // here as -1.
        AssertMembers(
            new LocalArenaStartRequest(ulong.MaxValue, true, 0, 2),
            """{"opponetId":18446744073709551615,"isFriend":true,"revengeId":0,"teamPos":2}""");
        AssertMembers(
            new WorldArenaEndRequest("t", false), """{"battleToken":"t","replayData":"","resultArena":"lose"}""");
        AssertMembers(new CheckArenaSeasonRewardRequest(), """{"battleType":"arena"}""");
        AssertMembers(new ClanWarJoinCheckRequest(WarJoinType.OK), """{"mode":"OK"}""");
    }

    [Fact]
    public void LobbyRequestsKeepTheirWireForms()
    {
        AssertMembers(new InitUserRequest(new DateTime(2030, 1, 2, 3, 4, 5)), """{"initAt":"2030-01-02 03:04:05"}""");
        AssertMembers(
            new UpdatePushRequest(true, false, true), """{"RemotePush":"ON","NoticePush":"OFF","NightPush":"ON"}""");
        AssertMembers(
            new ItemOptionChangeRequest(1, 2, [true, false, true, false]),
            """{"baseId":1,"materialId":2,"lock_01":"YES","lock_02":"NO","lock_03":"YES","lock_04":"NO"}""");
        AssertMembers(new RuneMixRequest(new() { [100] = 4 }), """{"itemIds":{"100":4}}""");
        // The argument is 4294967303, yet 7 is sent, which is its low 32 bits.
        AssertMembers(new SoulExpTokenRequest(1, (1UL << 32) + 7, 3), """{"skinId":1,"itemId":7,"count":3}""");
        AssertMembers(new SetPartyRequest(new() { ["1"] = [1, 0, 0, 0, 2] }), """{"party":{"1":[1,0,0,0,2]}}""");
        // The userId of 77 is not among the arguments; the request supplies it itself.
        AssertMembers(new AssessmentCommentRequest(1, 5, "ok"), """{"userId":77,"skinId":1,"star":5,"comment":"ok"}""");
        AssertMembers(
            new DispatchStartRequest(DispatchType.Training, 2, [3, 1]),
            """{"type":"TRAINING","level":2,"skinIds":[3,1]}""");
        AssertMembers(new ClanChangeGradeRequest(8, ClanMemberGradeType.General), """{"memberId":8,"grade":9}""");
    }

    [Fact]
    public void SocialAndStoreRequestsKeepTheirWireForms()
    {
        // Here battleType is the number 0, while CheckArenaSeasonRewardRequest sends the text
        // "arena" under the same name, so the form has to be pinned per request.
        AssertMembers(new ArenaRankRequest(BattleType.Arena), """{"battleType":0}""");
        AssertMembers(new ArenaBattleRecordRequest(ArenaBattleType.Local), """{"type":0}""");
        AssertMembers(
            new ItemUseRequest(ulong.MaxValue), """{"itemId":18446744073709551615,"selectId":0,"target":0}""");
        AssertMembers(new DispatchEndRequest(4, 95, 0), """{"dispatchId":4,"dispatchTime":95,"useGem":0}""");
        AssertMembers(
            new CreateClanRequest("Ember", "hi", 2, ClanConditionJoinWay.Auto, ClanConditionArenaTier.Gold01),
            """{"name":"Ember","introduce":"hi","emblemId":2,"freeJoin":1,"arenaGrade":3}""");
        AssertMembers(new ClanWarEndRequest("t", true), """{"battleToken":"t","resultClanWar":"win"}""");
        AssertMembers(new SearchFriendRequest("Ash", 1), """{"name":"Ash","isFriend":1}""");
        AssertMembers(new SoulSetRequest(new() { [0] = 2, [1] = 1 }), """{"skinIds":{"0":2,"1":1}}""");
        AssertMembers(new GetEventRewardRequest(0, 7, 1), """{"eventType":0,"eventId":7,"eventPos":1}""");
        AssertMembers(new ShopBuyRequest(70, ""), """{"itemId":70,"platformId":""}""");
        AssertMembers(new ReceiveMailRequest(9), """{"mailId":9}""");
        AssertMembers(new SendPendingSystemChatMessageRequest(), """{}""");
    }

    private void AssertMembers<TReq>(TReq message, string members) where TReq : struct
    {
        // Session bodies are sent indented, so the body is parsed and printed again without
        // spacing. Parsing keeps the order of members, which is therefore compared as well.
        var body = JObject.Parse(BodyOf(message)).ToString(Formatting.None);

        // The closing brace gives way to a comma so that the session members can follow:
        // {"mailId":9} becomes {"mailId":9, and then authToken and sequenceId. An empty object
        // takes no comma.
        var own = members == "{}" ? "{" : members[..^1] + ",";
        Assert.Equal($"{own}\"authToken\":\"{Token}\",\"sequenceId\":{NetworkManager.SequenceID}}}", body);
    }

    private string BodyOf<TReq>(TReq message) where TReq : struct
    {
        // The reply is needed even though just the body is wanted: requests run one at a time, so
        // an unanswered one would hold up the next call.
        Network.SendRequest<TReq, SimpleResponse>(message);
        var exchange = Receive();
        exchange.Answer(Plain("{}"));
        return exchange.Body;
    }
}
