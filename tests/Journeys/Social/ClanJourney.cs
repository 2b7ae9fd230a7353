using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Social;
using Lanternfall.Game.UI;
using static Lanternfall.Game.Social.MainClanPanel.ClanTabType;
using static Lanternfall.Game.UI.StringConstants;
using static Lanternfall.Journeys.TitleSteps;

namespace Lanternfall.Journeys.Social;

/// <summary>
/// Two players make a clan of their own. The first founds it with the last of their gold; the second finds it,
/// applies and is taken in; they talk in its channel; the first makes the second deputy, who writes the notice that
/// the first reads on the page left open; both check in and the tier comes by mail; the second fights the clan's boss
/// and both see the ranking move; the first asks for a war that both fight until the server's clock ends it; and at
/// last the first lets the second go, whose panel and chat follow at once. Each chapter of the story is a step of
/// both players, played side by side.
/// </summary>
public sealed class ClanJourney : Journey
{
    private const string Host = "Lampwright";
    private const string Guest = "Wickwarden";
    private const string ClanName = "Nightlamps";
    private const int Emblem = 3;
    private const int NewEmblem = 9;
    private const string Applied = "I have asked to join the Nightlamps.";
    private const string Hello = "Evening, lamplighters!";
    private const string Welcome = "Welcome to the Nightlamps!";
    private const string Notice = "Clan raid at dusk. Bring oil for the lanterns.";
    private const string WarOver = "The war is over; good fighting.";

    public override void Play(Driver game)
    {
        game.IsDevelopment = true;
        game.ReachLobby().TakeName(Host).RaiseAccount(ClanSteps.ClanLevel).KeepGoldForFounding();
        FoundTheClan(game);
        using (var guest = new SecondPlayer(this, game))
        {
            RaiseTheGuest(game);
            TakeTheGuestIn(game);
            AnswerInTheClanChannel(game);
            AppointTheGuest(game);
            ReadTheGuestsNotice(game);
            game.CheckInAndAwaitTheTier("attendance").AwaitTheBossRanking(Guest).SeeTheBossRanking(Guest, "clan-raid-ranking");
            game.LeadAWar(duels: 2).Click("ClanWar").WaitFor<PopupClanBattleSetting>().WaitForNoToast()
                .Check(game.Sees("LastWar"), "the war's end told on the war popup").Wait(0.5f).Shot("war-ended")
                .Press(Key.Escape).Wait(Theme.EaseSeconds * 2);
            game.WaitForTheOther(() => ChattingHandler.Instance.ChatMessages.Any(chat => chat.Message == WarOver),
                "the guest's word that they have seen the war end");
            LetTheGuestGo(game);
            guest.Finish();
        }

        DisbandTheClan(game);
        JoinAnOpenClanAndLeaveIt(game);
        game.AssertAccountMatchesServer();
    }

    public override void PlaySecond(Driver game)
    {
        game.ReachLobby().TakeName(Guest);
        game.WaitForTheOther(() => game.ReloadAccount() is var _
            && DataManager.UserData.AccountLevel >= ClanSteps.ClanLevel, "the host to raise this account");
        ApplyToTheClan(game);
        WaitToBeTakenIn(game);
        GreetInTheClanChannel(game);
        WriteTheNotice(game);
        game.CheckInAndAwaitTheTier("attendance-guest").OpenClanInfo().FightTheClanRaid("clan-raid-guest");
        game.SeeTheBossRanking(Guest, "clan-raid-ranking-guest").FightInTheWar(duels: 2);

        // The host lets this member go once told, or the war's end could be asked for by one no longer in the clan.
        ChattingHandler.Instance.SendChatMessage(ChannelType.Public, WarOver);
        FollowTheExpulsion(game);
        game.AssertAccountMatchesServer();
    }

    private static void FoundTheClan(Driver game)
    {
        game.OpenClanPanel().Check(game.IsShown<ClanTabCreate>(), "a player without a clan starts on founding");
        game.OpenClanTab(Search).Check(game.Find<ClanDataScrollView>().CellData.Count > 0, "simulated clans");
        var simulated = game.Find<ClanDataScrollView>().CellData[0].Name;
        game.Shot("recommended").Click($"{simulated}/ClanInfo").WaitFor<PopupClanInfo>().WaitForClanPage();
        game.Check(game.Find<ClanMemberScrollView>().CellData.Count > 0, "the clan's members").Shot("clan-info");
        game.Click("Close").WaitUntilGone<PopupClanInfo>().OpenClanTab(SendJoin).Shot("no-applications");
        game.OpenClanTab(Create);
        game.Fill("ClanNameInput", ClanName)
            .Check(!game.CanClick("CreateClan") && game.Sees("CheckFirst"), "founding waits for the name's check, and says so")
            .Shot("create-unchecked");
        game.Click("CheckName").WaitFor(CHECK_CLAN_NAME_SUCCESS).Click(CONFIRM).Wait(Theme.EaseSeconds * 2)
            .Check(game.CanClick("CreateClan") && !game.Sees("CheckFirst"), "a checked name lets the clan be founded");
        game.Click($"Emblem {Emblem}").Click("JoinWay").Click("JoinWay").Shot("create");
        game.Resize(1024, 768).Shot("create-1024").Resize(1280, 720);
        game.Click("CreateClan").WaitFor(CANCEL).Click(CONFIRM).WaitFor<ClanTabInfo>().WaitForClanPage();

        var clan = ClanRecord.Mine;
        game.CheckEqual(ClanName, clan.Name).CheckEqual(Emblem, clan.EmblemID).CheckEqual(0, DataManager.UserData.Gold);
        game.Check(ClanRecord.IsMaster && game.Sees("ManagementTab"), "the founder is master, and manages the clan");
        game.Shot("info");

        game.Click("ChangeEmblem").WaitFor<PopupClanChangeEmblem>().Click($"Emblem {NewEmblem}").Shot("emblem");
        game.Click("ApplyEmblem").WaitUntilGone<PopupClanChangeEmblem>().CheckEqual(NewEmblem, ClanRecord.Mine.EmblemID);
        game.Click("WarJoinOk").WaitFor(CLAN_CHANGE_WAR_JOIN).CheckEqual("OK", ClanRecord.Mine.WarMode);
    }

    /// <summary>The new player is given the level that clans ask for; their game sees it when it loads the account.</summary>
    private static void RaiseTheGuest(Driver game)
    {
        var host = (long)DataManager.UserData.ID;
        game.WaitForTheOther(() => game.NewestAccount() > host, "a second player");
        game.RaiseOther(game.NewestAccount(), ClanSteps.ClanLevel);
    }

    private static void ApplyToTheClan(Driver game)
    {
        game.OpenClanPanel().OpenClanTab(Search);
        game.Fill("SearchName", ClanName[..5]).Click("SearchClans").WaitForClanPage();
        game.Check(game.Find<ClanDataScrollView>().CellData.Any(clan => clan.Name == ClanName), "the clan found");
        game.Click($"{ClanName}/{Text(CLAN_JOIN)}").WaitFor(CANCEL).Click(CONFIRM).WaitForClanPage();
        game.OpenClanTab(SendJoin)
            .Check(game.Find<ClanDataScrollView>().CellData.Any(clan => clan.Name == ClanName), "the application");

        // The host answers once told, or the answer could turn the panel before the application is seen.
        ChattingHandler.Instance.SendChatMessage(ChannelType.Public, Applied);
    }

    private static void TakeTheGuestIn(Driver game)
    {
        game.WaitForTheOther(() => ChattingHandler.Instance.ChatMessages.Any(chat => chat.Message == Applied),
            "the guest's word that they have applied");
        game.WaitUntilListed<ClanTabManagementApplyScrollView>(Management,
            list => list.CellData.Select(application => application.Name), Guest);
        game.Shot("applications");
        game.Click($"{Guest}/{Text(CLAN_ACCEPT)}").WaitFor(CLAN_ACCEPT_DESCRIPTION);
    }

    /// <summary>The acceptance comes through the chat, and the open panel turns to the clan's pages by itself.</summary>
    private static void WaitToBeTakenIn(Driver game)
    {
        game.WaitForTheOther(() => ClanRecord.IsInClan && game.IsShown<ClanTabInfo>(), "the clan to take the guest in");
        game.WaitForClanPage().CheckEqual(ClanName, ClanRecord.Mine.Name)
            .Check(game.Sees(StringTable.GetString(CLAN_NOTICE_NONE)), "a member reads why the master's notice is empty")
            .Shot("taken-in");
    }

    private static void GreetInTheClanChannel(Driver game)
    {
        game.Click("ClanChat").WaitFor<ChattingPopup>().SayInChat(Hello).WaitFor($"[{Guest}] {Hello}");
        game.WaitForTheOther(() => game.Sees($"[{Host}] {Welcome}"), "the host's welcome");
        game.Click("Close").WaitUntilGone<ChattingPopup>();
    }

    private static void AnswerInTheClanChannel(Driver game)
    {
        game.OpenClanTab(Info).Click("ClanChat").WaitFor<ChattingPopup>();
        game.WaitForTheOther(() => game.Sees($"[{Guest}] {Hello}"), "the guest's greeting").SayInChat(Welcome)
            .WaitFor($"[{Host}] {Welcome}").Shot("clan-chat");
        game.Click("Close").WaitUntilGone<ChattingPopup>();
    }

    private static void AppointTheGuest(Driver game)
    {
        game.OpenClanTab(Member).Click($"{Guest}/{Text(CLAN_APPOINT_SUB_MASTER)}").WaitFor(CANCEL).Click(CONFIRM);
        game.WaitUntil(() => ClanRecord.SubMasterOf(ClanRecord.Mine).Name == Guest, what: "the guest made deputy");
        game.WaitForClanPage().Check(game.Sees($"{Guest}/{Text(CLAN_DEGRADE)}"), "the deputy can be made a member");
        game.Shot("members").Resize(1024, 768).Shot("members-1024").Resize(1280, 720);
    }

    private static void WriteTheNotice(Driver game)
    {
        game.WaitForClan(_ => ClanRecord.IsSubMaster, "the guest to be made deputy");
        game.Fill("Notice", Notice).Press(Key.Tab).WaitFor(CHANGE_BOARD_SUCCESS).Click(CONFIRM);
    }

    /// <summary>The page stays open: the deputy's notice shows on it without the panel being opened again.</summary>
    private static void ReadTheGuestsNotice(Driver game)
    {
        game.OpenClanTab(Info).WaitForTheOther(() => game.Sees(Notice), "the deputy's notice on the open page");
        game.CheckEqual(Notice, ClanRecord.Mine.Notice).Shot("notice");
    }

    private static void LetTheGuestGo(Driver game)
    {
        game.OpenClanTab(Member).Click($"{Guest}/{Text(CLAN_EXPEL)}").WaitFor(CANCEL).Click(CONFIRM);
        game.WaitUntil(() => game.Find<ClanMemberScrollView>().CellData.All(member => member.Name != Guest),
            what: "the guest to leave the list");
        game.WaitForClanPage().CheckEqual(1, ClanRecord.Mine.MemberCount);
    }

    private static void DisbandTheClan(Driver game)
    {
        game.OpenClanTab(Management).Click("Disband").WaitFor(CANCEL).Shot("disband").Click("Yes");
        game.WaitFor<ClanTabCreate>().WaitForClanPage().Check(!ClanRecord.IsInClan, "the clan is gone");
        game.ReopenClanPanel().Check(game.IsShown<ClanTabCreate>(), "the server has no clan for the master either");
    }

    /// <summary>A simulated clan that is open to all takes the player at once; the player can walk out at once too.</summary>
    private static void JoinAnOpenClanAndLeaveIt(Driver game)
    {
        game.OpenClanTab(Search).Click("JoinWay").Click("SearchClans").WaitForClanPage();
        var open = game.Find<ClanDataScrollView>().CellData
            .First(clan => clan.ConditionJoinWay == ClanConditionJoinWay.Auto
                && clan.MemberCount < DataManager.GameSettings.InitialMaxClanMemeberCount).Name;
        game.Click($"{open}/{Text(CLAN_JOIN)}").WaitFor(CANCEL).Click(CONFIRM).WaitFor<ClanTabInfo>().WaitForClanPage();
        game.CheckEqual(open, ClanRecord.Mine.Name).Check(!game.Sees("ManagementTab"), "a new member manages nothing");
        game.Shot("joined-open-clan");

        game.Click("Leave").WaitFor(CANCEL).Click(CONFIRM).WaitFor<ClanTabCreate>().WaitForClanPage();
        game.Check(!ClanRecord.IsInClan && ClanRecord.Mine.Name == "", "nothing is left of the clan");
    }

    /// <summary>Nobody reopens anything: the chat's news turns the panel and empties the clan channel.</summary>
    private static void FollowTheExpulsion(Driver game)
    {
        game.WaitForTheOther(() => !ClanRecord.IsInClan && game.IsShown<ClanTabCreate>(),
            "the guest's panel to follow the expulsion");
        game.Check(!ClanSteps.ClanChat.Contains(Welcome), "the clan's chat is gone with the clan");
        game.Check(!game.Sees("InfoTab"), "no clan pages are left");
    }
}
