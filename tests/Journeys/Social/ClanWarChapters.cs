using Lanternfall.Data;
using Lanternfall.Engine;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Net;
using Lanternfall.Game.Social;
using Lanternfall.Game.UI;
using Lanternfall.Journeys.Modes;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys.Social;

/// <summary>What clan members do together: check in, fight the clan's raid boss, buy in the clan store and make war.</summary>
public static class ClanWarChapters
{
    private static UserData Account => DataManager.UserData;

    /// <summary>Joins the first clan that takes anyone and has room, as the search finds it; it takes effect at once.</summary>
    /// <returns>The clan's id.</returns>
    public static ulong JoinAnOpenClan(this Driver game)
    {
        var open = game.Send<SearchClanRequest, ClanDataResponse>(new("", ClanConditionJoinWay.Auto, ClanConditionArenaTier.All))
            .List_ClanData.First(clan => clan.MemberCount < DataManager.GameSettings.InitialMaxClanMemeberCount);
        game.Send<ClanJoinRequest, SimpleResponse>(new(open.ID));
        return open.ID;
    }

    /// <summary>Back to the lobby, then to the clan's own page, read afresh.</summary>
    public static Driver OpenClanInfo(this Driver game) =>
        game.ReturnToLobby().Click(LOBBY_CLAN).WaitUntil(() => game.CanClick("ClanRaid") && NetworkManager.Instance.IsIdle, what: "the clan's page")
            .Wait(0.5f);

    /// <summary>Checks in from the clan's page and waits for today's members; the popup stays open.</summary>
    public static Driver CheckIn(this Driver game) =>
        game.Click("Attendance").WaitFor<PopupClanAttendance>()
            .WaitUntil(() => NetworkManager.Instance.IsIdle && game.IsShown<ClanAttendanceMemberListCell>(), what: "today's members")
            .Wait(0.5f)
            .Check(PopupClanAttendance.HasAttendedToday(Account.Clan.MyData!.AttendTime), "the check-in stamped");

    /// <summary>From the clan's page: the boss, both rankings and another clan's card, then one battle.</summary>
    public static Driver FightTheClanRaid(this Driver game, string shots = "clan-raid")
    {
        game.Click("ClanRaid").WaitFor<MainClanRaidPanel>()
            .WaitUntil(() => NetworkManager.Instance.IsIdle && game.CanClick("Attack"), what: "the clan's boss").Wait(1).Shot(shots);
        game.Click("MemberRanking").WaitFor<PopupClanRaidMemberRanking>().WaitUntil(() => NetworkManager.Instance.IsIdle)
            .Wait(0.8f).Shot(shots + "-members").Press(Key.Escape).Wait(Theme.EaseSeconds * 2);
        game.Click("SeasonRanking").WaitFor<PopupClanRaidTotalRanking>().WaitUntil(() => NetworkManager.Instance.IsIdle)
            .Wait(0.8f).Shot(shots + "-season");
        game.Click("ClanRow").WaitFor<PopupClanRaidClanInfo>().WaitUntil(() => NetworkManager.Instance.IsIdle).Wait(0.8f).Shot(shots + "-card");
        game.Press(Key.Escape).Wait(Theme.EaseSeconds * 2).Click("MembersTab").WaitUntil(() => NetworkManager.Instance.IsIdle)
            .Wait(0.8f).Shot(shots + "-season-members").Press(Key.Escape).Wait(Theme.EaseSeconds * 2);

        var tickets = Account.ClanRaidTicket.Current;
        game.KeepScreenAwake().Click("Attack").WaitForBattle().Wait(8).Retreat();
        game.WaitUntil(() => game.Linger().CanClick("RaidOk"), BattleSteps.LongestBattle, "the clan raid's result").Wait(0.6f)
            .Shot(shots + "-result").CheckEqual(tickets - 1, Account.ClanRaidTicket.Current);
        return game.Click("RaidOk").WaitUntil(() => WindowManager.Instance.Top is MainRootPanel && !GameInstance.IsInSceneTransition,
            what: "the lobby after the clan raid");
    }

    /// <summary>Buys the first product of the clan's store, whose price the player's raid points must cover.</summary>
    public static Driver BuyInTheClanStore(this Driver game, string shots = "clan-store")
    {
        game.Click("StoreTab").WaitUntil(() => game.CanClick("Exchange"), what: "the clan's products").Wait(0.8f).Shot(shots);
        var points = Account.ClanRaidPoint;
        game.Click("Exchange").WaitFor(CONFIRM).Wait(0.6f).Shot(shots + "-bought").Click(CONFIRM).Wait(Theme.EaseSeconds * 2);
        return game.Check(Account.ClanRaidPoint < points, "the raid points spent");
    }

    /// <summary>From the clan's page, as its master or deputy: a war of the given hours against a clan that the server picks.</summary>
    public static Driver RequestAWar(this Driver game, int hours, string shots = "clan-war-setting")
    {
        game.Click("ClanWar").WaitFor<PopupClanBattleSetting>().Wait(0.5f);
        for (var hour = 1; hour < hours; hour++)
            game.Click("More");
        game.CheckEqual(hours, MainWindowLinker.Instance.ClanBattleSettingPopup.TimeCount).Shot(shots);
        return game.Click("FindWar").WaitUntilGone<PopupClanBattleSetting>().WaitUntil(() => NetworkManager.Instance.IsIdle)
            .Wait(Theme.EaseSeconds * 2);
    }

    /// <summary>From the clan's page while the war runs: one duel against the other clan, decided at once, and back.</summary>
    public static Driver FightAWarDuel(this Driver game, bool win, string shots = "clan-war")
    {
        game.Click("ClanWar").WaitFor<MainClanBattlePanel>()
            .WaitUntil(() => game.CanClick("Duel") && NetworkManager.Instance.IsIdle, what: "a duel to fight")
            .WaitForNoToast().Wait(1).Shot(shots);
        var points = Account.TotalClanWarPoint;
        game.DuelToTheResult(win).Wait(0.8f).Shot(shots + (win ? "-won" : "-lost"))
            .Check(Account.TotalClanWarPoint > points, "war points earned");
        return game.Click("ToClan").WaitUntil(() => game.CanClick("ClanWar") && NetworkManager.Instance.IsIdle && !GameInstance.IsInSceneTransition,
            what: "the clan again").Wait(0.5f);
    }

    /// <summary>
    /// From the war's panel: a duel decided at once, until its result has been reported. The losing side stays a blow
    /// from falling, since its healers and summons would otherwise hold out until the time runs out.
    /// </summary>
    public static Driver DuelToTheResult(this Driver game, bool win)
    {
        game.KeepScreenAwake().Click("Duel").WaitForBattle().WaitForFight();
        foreach (var fighter in BattleSteps.Fight.GetGroup(isPlayer: win).Controllers)
            fighter.CurrentHp = fighter.MaxHp = Unbeatable;
        return game.WaitUntil(() =>
        {
            if (BattleSteps.Souls is [{ CurrentBattleGroup: { IsInBattle: true } fight }, ..])
            {
                foreach (var fighter in fight.GetGroup(isPlayer: !win).Controllers.Where(fighter => !fighter.IsDead))
                    fighter.CurrentHp = Math.Min(fighter.CurrentHp, 1);
            }

            return game.Linger().CanClick("ToClan") && NetworkManager.Instance.IsIdle;
        }, BattleSteps.LongestBattle, "the duel's result");
    }

    /// <summary>The war as the server tells it now.</summary>
    public static ClanWarInfoResponse War(this Driver game) => game.Send<ClanWarInfoRequest, ClanWarInfoResponse>(new());

    private const float Unbeatable = 1e7f;

    /// <summary>
    /// Two members check in on one day: whoever is first gets the first tier by mail once the other's check-in reaches
    /// it, and the other claims it with the check-in. Each waits for the tier's mail.
    /// </summary>
    public static Driver CheckInAndAwaitTheTier(this Driver game, string shots)
    {
        game.OpenClanInfo().CheckIn().Shot(shots).Press(Key.Escape).Wait(Theme.EaseSeconds * 2);
        return game.WaitUntil(() => game.Linger().HasMail(ClanAttendanceTitle), TimeToMeet, "the check-in tier's mail");
    }

    /// <summary>Waits until the clan's boss ranks a member of the given name with some damage.</summary>
    public static Driver AwaitTheBossRanking(this Driver game, string name)
    {
        game.WaitUntil(() =>
        {
            var raid = game.Linger().Send<ClanRaidInfoRequest, ClanRaidInfoResponse>(new()).Dic_RaidBoss.Values.FirstOrDefault();
            return raid is not null && game.Send<ClanRaidMemberRankingRequest, RaidRankListResponse>(new(raid.ID))
                .List_RankData.Any(row => row.UserName == name && row.Point > 0);
        }, TimeToMeet, $"{name} on the clan's boss");
        return game;
    }

    /// <summary>From the clan's page: the members' ranking on the boss shows the member.</summary>
    public static Driver SeeTheBossRanking(this Driver game, string name, string shots)
    {
        game.OpenClanInfo().Click("ClanRaid").WaitFor<MainClanRaidPanel>().WaitUntil(() => game.CanClick("MemberRanking"))
            .Wait(0.8f).Shot($"{shots}-panel").Click("MemberRanking").WaitFor<PopupClanRaidMemberRanking>()
            .WaitUntil(() => NetworkManager.Instance.IsIdle && game.Find<PopupClanRaidMemberRanking>().Object
                .FindAllInChildren<Lanternfall.Engine.UI.Label>().Any(label => label.IsVisible && label.Text.EndsWith($" {name}")),
                what: $"{name} in the ranking")
            .Wait(0.8f).Shot(shots);
        return game.Press(Key.Escape).Wait(Theme.EaseSeconds * 2).Press(Key.Escape).Wait(Theme.EaseSeconds * 2);
    }

    /// <summary>Waits until the clan is at war.</summary>
    public static Driver AwaitTheWar(this Driver game) =>
        game.WaitUntil(() => game.Linger().War().Status == ClanBattleType.Start, TimeToMeet, "the clan's war");

    /// <summary>Waits until the server's clock has ended the war, and checks that the tally holds the duels fought.</summary>
    public static Driver AwaitTheWarsEnd(this Driver game, int duels)
    {
        game.WaitUntil(() => game.Linger().War().Status != ClanBattleType.Start, TimeToMeet, "the war's end");
        var ended = game.War();
        game.Check(ended.WinCount + ended.LoseCount >= duels && ended.List_BattleData.Count >= duels, "the duels in the tally");

        // The hour has passed on the server's clock, which the game learns of as it loads the account again.
        return game.ReloadAccount();
    }

    private static bool HasMail(this Driver game, string title) =>
        game.Send<LoadMailRequest, LoadMailResponse>(new()).Mails.Any(mail => mail.Title == title);

    private const string ClanAttendanceTitle = "$CLAN_ATTEND_TITLE";
    private const float TimeToMeet = 600;

    /// <summary>
    /// The master's war: takes part in wars, asks for an hour's war, fights a duel, waits for the other member's, and
    /// lets the hour pass so that the server ends the war. Ends on the clan's page.
    /// </summary>
    public static Driver LeadAWar(this Driver game, int duels)
    {
        game.OpenClanInfo();
        if (Account.Clan.WarMode != "OK")
            game.Click("WarJoinOk").WaitUntil(() => NetworkManager.Instance.IsIdle && Account.Clan.WarMode == "OK").Wait(0.5f);
        game.RequestAWar(hours: 1).AwaitTheWar().FightAWarDuel(win: true);
        game.WaitUntil(() => game.Linger().War().List_BattleData.Count >= duels, TimeToMeet, "the other members' duels");
        game.LetTimePass(TimeSpan.FromHours(1) + TimeSpan.FromMinutes(1));
        return game.AwaitTheWarsEnd(duels).OpenClanInfo();
    }

    /// <summary>A member's war: waits for it, fights a duel, and follows it to its end on the clan's page.</summary>
    public static Driver FightInTheWar(this Driver game, int duels) =>
        game.AwaitTheWar().OpenClanInfo().FightAWarDuel(win: false, shots: "clan-war-member").AwaitTheWarsEnd(duels)
            .OpenClanInfo();
}
