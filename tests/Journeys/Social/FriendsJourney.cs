using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.Social;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys.Social;

/// <summary>
/// Two players find each other by name, become friends, send each other points, and one wins a stage with the soul that
/// the other lends, for which both earn points; then they part again. One of them also befriends a simulated player
/// and asks for new recommendations.
/// </summary>
public sealed class FriendsJourney : Journey
{
    private const string Host = "Hearthwick";
    private const string Guest = "Emberwick";
    private const float PatienceForTheOther = 120;
    private const string ThanksForHelp = "$FRIEND_HELP_POINT_MAIL_TITLE";
    private const int PointsForHelp = 10;

    /// <summary>The other may take a few battles to win with the lent soul.</summary>
    private const float PatienceForABattle = PatienceForTheOther + 4 * BattleSteps.LongestBattle;

    private static IReadOnlyList<FriendData> Listed(Driver game) => game.Find<FriendScrollView>().CellData;

    public override void Play(Driver game)
    {
        game.IsDevelopment = true;
        game.ReachLobby().TakeName(Host).Click(LOBBY_FRIENDS);
        WaitForList(game).Shot("friends");
        BefriendASimulatedPlayer(game);

        using (var guest = new SecondPlayer(this, game))
        {
            WaitUntilListed(game, Tab(FriendsType.Receive), Guest).Shot("received");
            game.Click($"{Guest}/{Text(FRIEND_ACCEPT)}").WaitFor(Toast(TOAST_ACCEPT_FRIEND, "UserName", Guest));
            WaitUntilListed(game, Tab(FriendsType.Friends), Guest);
            game.WaitUntil(() => HasPointsFrom(game, Guest), PatienceForTheOther, "the guest's points");
            SendPoints(game, Guest);
            WinWithTheSoulOf(game, Guest);
            Find(game, Guest).Click("Delete").WaitFor(CANCEL).Shot("delete").Click(CONFIRM);
            game.WaitUntil(() => !Listed(game).Any(friend => friend.Name == Guest), what: "the guest to go");
            guest.Finish();
        }

        game.ReturnToLobby().AssertAccountMatchesServer();
    }

    public override void PlaySecond(Driver game)
    {
        game.ReachLobby().TakeName(Guest).Click(LOBBY_FRIENDS);
        WaitForList(WaitForList(game).Click(Tab(FriendsType.Recommend)));
        Find(game, Host).Click($"{Host}/{Text(FRIEND_REQUEST)}").WaitFor(Text(TOAST_REQUEST_FRIEND));
        WaitUntilListed(game, Tab(FriendsType.Friends), Host);
        SendPoints(game, Host);
        BeThankedForTheLentSoul(game, Host);
        game.WaitUntil(() =>
        {
            game.Click(Tab(FriendsType.Send)).Click(Tab(FriendsType.Friends));
            WaitForList(game);
            return !Listed(game).Any(friend => friend.Name == Host);
        }, PatienceForTheOther, "the host to part");
        game.ReturnToLobby().AssertAccountMatchesServer();
    }

    private static string Tab(FriendsType type) => $"{type}Tab";

    private static string Text(int stringId) => TitleSteps.Text(stringId);

    private static string Toast(int stringId, string key, string name) =>
        StringTable.GetStringFormatKey(stringId, key, name);

    private static Driver WaitForList(Driver game) =>
        game.WaitUntil(() => NetworkManager.Instance.IsIdle && game.IsShown<FriendScrollView>()).Wait(0.3f);

    /// <summary>Searches the current tab for a player by name.</summary>
    private static Driver Find(Driver game, string name)
    {
        game.Fill("Search name", name).Click("Search");
        return WaitForList(game).Check(Listed(game).Single().Name == name);
    }

    /// <summary>Visits the tab again and again until the player appears on it.</summary>
    private static Driver WaitUntilListed(Driver game, string tab, string name) => game.WaitUntil(() =>
    {
        game.Click(tab == Tab(FriendsType.Friends) ? Tab(FriendsType.Send) : Tab(FriendsType.Friends));
        WaitForList(game.Click(tab));
        return Listed(game).Any(entry => entry.Name == name);
    }, PatienceForTheOther, $"{name} on {tab}");

    private static Driver SendPoints(Driver game, string friend)
    {
        var points = DataManager.UserData.FriendPoint.Current;
        Find(game, friend).Click($"{friend}/{Text(FRIEND_SEND_POINT)}").WaitFor(CONFIRM).Shot("points").Click(CONFIRM);
        return game.CheckEqual(points + 10, DataManager.UserData.FriendPoint.Current);
    }

    private static bool HasPointsFrom(Driver game, string sender, string title = "$FRIEND_POINT_MAIL_TITLE")
    {
        var mails = game.Send<LoadMailRequest, LoadMailResponse>(new()).Mails;
        return mails.Any(mail =>
            mail.SenderName == sender && mail.Title == title && mail.RewardProtoID == SystemItemProto.FRIEND_POINT);
    }

    /// <summary>
    /// Takes the friend's soul into the first stage, as many times as it takes to win, and comes back to the friends.
    /// </summary>
    private static void WinWithTheSoulOf(Driver game, string friend)
    {
        var points = DataManager.UserData.FriendPoint.Current;
        game.ReturnToLobby().OpenChapter(1).PrepareStage("1-1");
        var lent = BorrowTheSoulOf(game, friend);
        game.Shot("helper").StartStage().Check(LentSoulInBattle() == lent).Wait(2).Shot("helper-battle");
        game.FightToResult().SettleResult();
        while (game.StageFought().Progress is not { IsCleared: true })
        {
            game.GoBackToStage();
            game.CheckEqual(lent, BorrowTheSoulOf(game, friend)).PlayStage();
        }

        game.CheckEqual(points + PointsForHelp, DataManager.UserData.FriendPoint.Current);
        WaitForList(game.Click(RESULT_TO_LOBBY).ReturnToLobby().Click(LOBBY_FRIENDS));
    }

    /// <summary>Chooses the friend among those who lend a soul.</summary>
    /// <returns>The soul lent.</returns>
    private static int BorrowTheSoulOf(Driver game, string friend)
    {
        game.Click("Helper").WaitUntil(() => game.Find<StageFriendScrollView>().CellData.Any(lender => lender.Name == friend));
        var lenders = game.Find<StageFriendScrollView>().CellData;
        var index = lenders.ToList().FindIndex(lender => lender.Name == friend);
        game.Click(nameof(StageFriendListCell), index).Wait(0.3f).Shot("lenders");
        game.Click(CONFIRM).WaitUntilGone<PopupPrepareBattleFriendList>();
        return lenders[index].SoulData[CharacterType.ALL].ProtoID;
    }

    private static int LentSoulInBattle() =>
        ((StageBattleInfo)GameInstance.NextBattleInfo!).FriendData?.SoulData?.ProtoID ?? 0;

    /// <summary>The friend's thanks for the soul come by mail, and read as thanks in the mailbox.</summary>
    private static void BeThankedForTheLentSoul(Driver game, string friend)
    {
        game.WaitUntil(() => HasPointsFrom(game, friend, ThanksForHelp), PatienceForABattle, "thanks for the soul");
        var points = DataManager.UserData.FriendPoint.Current;
        var thanks = StringTable.GetString(POPUP_MAIL_PREDEFINED_MESSAGES[ThanksForHelp]);
        game.ReturnToLobby().OpenMailbox().Click(MAIL_TAB_CURRENCIES).WaitFor(thanks).CollectAllMail();
        game.Check(DataManager.UserData.FriendPoint.Current >= points + PointsForHelp, "the points of the thanks");
        WaitForList(game.ReturnToLobby().Click(LOBBY_FRIENDS));
    }

    /// <summary>Asks one of the recommended, who are all simulated so far, and sees them accept within a minute.</summary>
    private static void BefriendASimulatedPlayer(Driver game)
    {
        WaitForList(game.Click(Tab(FriendsType.Recommend))).Resize(1024, 768).Shot("recommended-1024").Resize(1280, 720);
        var before = Listed(game).Select(entry => entry.Name).ToList();
        game.Click("Refresh");
        WaitForList(game).Check(!Listed(game).Select(entry => entry.Name).SequenceEqual(before));

        var chosen = Listed(game)[0].Name;
        game.Click($"{chosen}/{Text(FRIEND_REQUEST)}").WaitFor(Text(TOAST_REQUEST_FRIEND));
        game.Click(Tab(FriendsType.Send));
        WaitForList(game).Check(Listed(game).Any(entry => entry.Name == chosen)).Shot("sent");
        game.LetTimePass(TimeSpan.FromMinutes(1));
        WaitUntilListed(game, Tab(FriendsType.Friends), chosen);
    }
}
