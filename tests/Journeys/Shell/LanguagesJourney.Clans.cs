using Lanternfall.Data;
using Lanternfall.Engine;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.Social;
using Lanternfall.Game.UI;
using Lanternfall.Journeys.Social;
using static Lanternfall.Game.Social.MainClanPanel.ClanTabType;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

public sealed partial class LanguagesJourney
{
    /// <summary>How many simulated players the account befriends before the first language.</summary>
    private const int FirstFriends = 3;

    /// <summary>How long the next day may wait for a friend to find a raid boss, an hour at a time.</summary>
    private const int HoursToFindARaid = 12;

    /// <summary>The longest war that a clan can ask for, and a minute.</summary>
    private static readonly TimeSpan sLongestWar = TimeSpan.FromHours(2) + TimeSpan.FromMinutes(1);

    private const int FoundersEmblem = 4;

    /// <summary>How many hours the search for a war may look again, while the simulated clans are all at war.</summary>
    private const int HoursToFindAWar = 6;

    /// <summary>From "all" through the bronze, silver and gold grades to the first of platinum, which no clan asks for.</summary>
    private const int StepsToPlatinum = 6;

    /// <summary>
    /// The clan and the friends. Each language finds the clan-less pages, applies to a clan that answers, is taken in,
    /// leaves, founds a clan of its own, makes war with it and disbands it, so that the next finds it all as this one.
    /// The friends' tabs come last, before the day turns, so that the toast of a request fades over the turn.
    /// </summary>
    private static readonly Stop[] sClanScreens =
    [
        // Without a clan.
        new("clan", game => game.Click(LOBBY_CLAN)),
        new("clan-search", game => ClanList(game.OpenClanPanel().OpenClanTab(Search), found: true))
        {
            Views =
            [
                new("clan-card", OpenAClansCard),
                new("clan-search-open", game => SearchClans(Close<PopupClanInfo>(game), joinWaySteps: 1, gradeSteps: 0, found: true)),
                new("clan-search-none", game => SearchClans(game, joinWaySteps: 0, StepsToPlatinum, found: false)),
            ],
        },
        new("clan-applied", ApplyToAClan),

        // A member of the clan that took the player in.
        new("clan-member", BeTakenIn)
        {
            Views =
            [
                new("clan-members", game => game.OpenClanTab(Member)),
                new("clan-achievements", game => game.OpenClanTab(Achievement)),
                new("clan-store", game => game.OpenClanTab(Store).WaitUntil(() => game.IsShown<ClanStoreListCell>())),
                new("clan-attendance", game => game.OpenClanTab(Info).CheckIn()),
            ],
        },
        new("clan-raid", game => OpenTheClanRaid(game))
        {
            Views =
            [
                new("clan-raid-members", game => game.Click("MemberRanking").WaitFor<PopupClanRaidMemberRanking>()),
                new("clan-raid-season", game => OpenTheSeason(Close<PopupClanRaidMemberRanking>(game))),
                new("clan-raid-season-members", game => game.Click("MembersTab")),
                new("clan-raid-card", game => ClanRows(game.Click("ClansTab")).Click("ClanRow").WaitFor<PopupClanRaidClanInfo>()),
            ],
        },
        new("clan-leave", game => game.OpenClanInfo().Click("Leave"), LeaveTheClan),

        // The master of a clan of the player's own, who disbands it at last.
        new("clan-create", FillTheFounding, FoundTheClan),
        new("clan-war-setting", OpenTheWarSetting, FindAWar),
        new("clan-war", game => OpenTheWar(game)),
        new("clan-war-result", game => OpenTheWar(game).DuelToTheResult(win: true), BackToTheClan),
        new("clan-war-duels", game => OpenTheWar(game).WaitUntil(() => game.IsShown<ClanBattleListCell>())),
        new("clan-war-staying-out", game => game.OpenClanInfo().StayOutOfTheWar(), game => game.OpenClanInfo().TakePartInWars()),
        new("clan-master", game => game.OpenClanInfo(), DisbandTheClan)
        {
            Views =
            [
                new("clan-emblem", game => game.Click("ChangeEmblem").WaitFor<PopupClanChangeEmblem>()),
                new("clan-management", game => Close<PopupClanChangeEmblem>(game).OpenClanTab(Management)),
                new("clan-disband", game => game.Click("Disband").WaitFor(CANCEL)),
            ],
        },

        // The friends, and the day's turn.
        new("friends-received", game => FriendsTab(game.Click(LOBBY_FRIENDS).WaitFor<MainFriendPanel>(), FriendsType.Receive))
        {
            Views = [new("friends-recommended", game => FriendsTab(game, FriendsType.Recommend))],
        },
        new("friends-sent", AskAFriend),
        new("raider", ShowARaiderTheNextDay),
    ];

    /// <summary>The relay, before a server whose clock the journey may move on; the game stays as players have it.</summary>
    private static FaultyRelay RelayToAServerWhoseClockMoves(Driver game)
    {
        game.IsDevelopment = true;
        var relay = new FaultyRelay(game);
        game.IsDevelopment = false;
        return relay;
    }

    private static string ClanName => $"Lamplit{LocalizationBase.Language}";

    /// <summary>
    /// Friends among the simulated players, and hours for them to ask the player in turn and to find raid bosses, and
    /// for the clans' members to check in and fight their boss.
    /// </summary>
    private static void MeetTheOthers(Driver game)
    {
        var recommended = game.Send<RecommendFriendListRequest, FriendListResponse>(new()).List_Recommend;
        foreach (var stranger in recommended.Take(FirstFriends))
            game.Send<RequestFriendRequest, SimpleResponse>(new(stranger.FriendID));
        game.LetTimePass(TimeSpan.FromMinutes(1)).LetTimePass(TimeSpan.FromHours(5));
    }

    /// <summary>A tab of the open friends' panel, once its list has come.</summary>
    private static Driver FriendsTab(Driver game, FriendsType tab)
    {
        game.Click($"{tab}Tab");
        return game.WaitUntil(() => NetworkManager.Instance.IsIdle && game.Find<FriendScrollView>().CellData.Count > 0,
            what: $"the {tab} list");
    }

    /// <summary>
    /// Asks a recommended player, as a new request waits on the sent tab. A simulated player may take it up before the
    /// tab has loaded, when the player asks the next.
    /// </summary>
    private static void AskAFriend(Driver game) => game.WaitUntil(() =>
    {
        var stranger = FriendsTab(game.Click(LOBBY_FRIENDS).WaitFor<MainFriendPanel>(), FriendsType.Recommend).Find<FriendScrollView>().CellData[0].Name;
        game.Click($"{stranger}/{TitleSteps.Text(FRIEND_REQUEST)}").WaitUntil(() => NetworkManager.Instance.IsIdle);
        game.Click($"{FriendsType.Send}Tab").WaitUntil(() => NetworkManager.Instance.IsIdle);
        var isWaiting = game.Find<FriendScrollView>().CellData.Any(friend => friend.Name == stranger);
        if (!isWaiting)
            game.ReturnToLobby();
        return isWaiting;
    }, what: "a request that waits");

    /// <summary>
    /// Turns the day, short of the day that wears a session out, so that the next language checks in anew; meanwhile the
    /// friends find new raid bosses. Then the part that the finder of one has had, from the raids that the game lists.
    /// </summary>
    private static void ShowARaiderTheNextDay(Driver game)
    {
        game.LetTimePass(Clock.UtcNow.Date.AddDays(1).AddSeconds(2) - Clock.UtcNow)
            .WaitUntil(() => !game.Sees(TitleSteps.Text(TOAST_REQUEST_FRIEND)), what: "the request's toast to fade");
        var raid = FriendsRaid(game);
        for (var hour = 0; raid is null && hour < HoursToFindARaid; hour++)
            raid = FriendsRaid(game.LetTimePass(TimeSpan.FromHours(1)));
        if (raid is null)
            throw new JourneyException("No friend has found a raid boss");
        Linker.UserInfoPopup.Open(UserInfoType.Raid, raid.FindUserID, raid);
    }

    /// <summary>The raid that most have joined of those that the friends found and that still stand.</summary>
    private static RaidData? FriendsRaid(Driver game)
    {
        var raids = game.Send<FriendRaidListRequest, FriendRaidListResponse>(new()).Dic_OtherRaidInfo.Values;
        return raids.MaxBy(each => each.JoinCount);
    }

    private static Driver ClanList(Driver game, bool found) => game.WaitUntil(
        () => NetworkManager.Instance.IsIdle && (game.Find<ClanDataScrollView>().CellData.Count > 0) == found,
        what: found ? "clans" : "no clan");

    /// <summary>Steps the search tab's conditions on from those that it shows, and searches by them.</summary>
    private static void SearchClans(Driver game, int joinWaySteps, int gradeSteps, bool found)
    {
        for (var step = 0; step < joinWaySteps; step++)
            game.Click("JoinWay");
        for (var step = 0; step < gradeSteps; step++)
            game.Click("ArenaCondition");
        ClanList(game.Click("SearchClans"), found);
    }

    private static void OpenAClansCard(Driver game)
    {
        var clan = game.Find<ClanDataScrollView>().CellData[0];
        game.Click($"{clan.Name}/ClanInfo").WaitFor<PopupClanInfo>()
            .WaitUntil(() => NetworkManager.Instance.IsIdle && game.Find<ClanMemberScrollView>().CellData.Count > 0);
    }

    /// <summary>
    /// Applies to a recommended clan that answers applications and has room, scrolling down to it. Its master answers
    /// within the minute, rarely before the tab has loaded, when the page shows the clan instead.
    /// </summary>
    private static void ApplyToAClan(Driver game)
    {
        var recommended = ClanList(game.OpenClanPanel().OpenClanTab(Search), found: true).Find<ClanDataScrollView>();
        var clan = recommended.CellData
            .First(clan => clan is { ConditionJoinWay: ClanConditionJoinWay.Approve, ConditionArenaTier: ClanConditionArenaTier.All }
                && clan.MemberCount < DataManager.GameSettings.InitialMaxClanMemeberCount);
        var join = $"{clan.Name}/{TitleSteps.Text(CLAN_JOIN)}";
        game.WaitUntil(() => game.CanClick(join) || game.Wheel("Clans", -1) is null, what: $"{clan.Name} in the list");
        game.Click(join).WaitFor(CANCEL).Click(CONFIRM).WaitForClanPage();
        game.OpenClanTab(SendJoin).WaitUntil(() => ClanRecord.IsInClan
            || game.Find<ClanDataScrollView>().CellData.Any(applied => applied.Name == clan.Name), what: "the application");
    }

    /// <summary>The minute in which the clan's master answers passes, and the clan's page is the player's.</summary>
    private static void BeTakenIn(Driver game) => game.LetTimePass(TimeSpan.FromMinutes(1)).OpenClanInfo()
        .Check(ClanRecord.IsInClan && !ClanRecord.IsMaster, "a member of another's clan");

    private static Driver OpenTheClanRaid(Driver game) => game.OpenClanInfo().Click("ClanRaid").WaitFor<MainClanRaidPanel>()
        .WaitUntil(() => NetworkManager.Instance.IsIdle && game.CanClick("Attack"), what: "the clan's boss");

    private static Driver OpenTheSeason(Driver game) => ClanRows(game.Click("SeasonRanking").WaitFor<PopupClanRaidTotalRanking>());

    private static Driver ClanRows(Driver game) =>
        game.WaitUntil(() => NetworkManager.Instance.IsIdle && game.CanClick("ClanRow"), what: "the season's clans");

    /// <summary>Closes a popup over the page, which is shown again.</summary>
    private static Driver Close<TPopup>(Driver game) where TPopup : Component =>
        game.Press(Key.Escape).WaitUntilGone<TPopup>();

    private static void LeaveTheClan(Driver game) =>
        game.Click(CONFIRM).WaitFor<ClanTabCreate>().WaitForClanPage().Check(!ClanRecord.IsInClan, "out of the clan");

    /// <summary>The founding as the player fills it in, with the name checked; gold that it lacks comes as a gift.</summary>
    private static void FillTheFounding(Driver game)
    {
        var shortfall = DataManager.GameSettings.ClanCreateGold - DataManager.UserData.Gold;
        if (shortfall > 0)
            game.ReceiveGift(SystemItemProto.GOLD, (int)shortfall);
        game.OpenClanPanel();
        game.Fill("ClanNameInput", ClanName).Click("CheckName").WaitFor(CHECK_CLAN_NAME_SUCCESS).Click(CONFIRM);
        game.Click($"Emblem {FoundersEmblem}").Click("JoinWay").WaitUntil(() => !GlobalPopupManager.Instance.IsUsing);
    }

    /// <summary>Founds the clan filled in.</summary>
    private static void FoundTheClan(Driver game)
    {
        game.Click("CreateClan").WaitFor(CANCEL).Click(CONFIRM).WaitFor<ClanTabInfo>().WaitForClanPage();
        game.CheckEqual(ClanName, ClanRecord.Mine.Name);
    }

    /// <summary>
    /// After the wars that the simulated clans may all be fighting have ended, so that the search finds an opponent.
    /// Only then does the clan take part in wars: while the time passed, a simulated clan could otherwise have declared
    /// its war on the player's, and the page would show that war in place of the setting.
    /// </summary>
    private static void OpenTheWarSetting(Driver game)
    {
        game.LetTimePass(sLongestWar).Send<ClanWarJoinCheckRequest, ClanWarJoinCheckResponse>(new(WarJoinType.OK));
        ClanRecord.Mine.WarMode = nameof(WarJoinType.OK);
        game.OpenClanInfo().Click("ClanWar").WaitFor<PopupClanBattleSetting>();
    }

    /// <summary>
    /// Looks for an opponent until the search finds one. While every simulated clan that takes part is at war with
    /// another, it finds none and says so, as it would to a player, who looks again an hour later.
    /// </summary>
    private static void FindAWar(Driver game) => game.AllowingError(nameof(NetworkError.InvalidClan), _ =>
    {
        for (var hours = 0; ; hours++)
        {
            game.Click("FindWar").WaitUntil(() => !game.IsShown<PopupClanBattleSetting>() || game.CanClick(TitleSteps.Text(CONFIRM)),
                what: "the search's answer");
            if (!game.IsShown<PopupClanBattleSetting>())
                return;

            game.Check(hours < HoursToFindAWar, "a clan free for war within the hours given");
            game.Click(CONFIRM).WaitUntil(() => !GlobalPopupManager.Instance.IsUsing).LetTimePass(TimeSpan.FromHours(1));
        }
    });

    private static Driver OpenTheWar(Driver game) => game.OpenClanInfo().Click("ClanWar").WaitFor<MainClanBattlePanel>()
        .WaitUntil(() => game.CanClick("Duel") && NetworkManager.Instance.IsIdle, what: "a duel to fight");

    private static void BackToTheClan(Driver game) => game.Click("ToClan").WaitUntil(
        () => !GameInstance.IsInSceneTransition && WindowManager.Instance.Windows is [MainRootPanel, ..], what: "the lobby");

    private static void DisbandTheClan(Driver game) =>
        game.Click("Yes").WaitFor<ClanTabCreate>().WaitForClanPage().Check(!ClanRecord.IsInClan, "the clan disbanded");
}
