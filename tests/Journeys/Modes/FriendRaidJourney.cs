using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys.Modes;

/// <summary>
/// Two players become friends; before any raid the panel says why it is empty, then one finds a raid boss, both attack
/// it from their own clients, and each sees the other among its attackers.
/// </summary>
public sealed class FriendRaidJourney : Journey
{
    private const string Host = "Raidwick";
    private const string Guest = "Boltwick";

    /// <summary>The host wins stages until a boss turns up, which can take many battles.</summary>
    private const float PatienceForTheOther = 900;

    public override void Play(Driver game)
    {
        game.IsDevelopment = true;
        game.ReachLobby().KeepScreenAwake().TakeName(Host);
        LookAtNoRaids(game);
        using (var guest = new SecondPlayer(this, game))
        {
            AcceptTheGuest(game);
            RaidJourney.FindARaid(game);
            game.Click(LOBBY_RAID).WaitFor<MainRaidPanel>().Wait(1);
            RaidJourney.Attack(game, "host-attacked");
            SeeAmongTheAttackers(game, Guest).Shot("both-attackers");
            guest.Finish();
        }

        game.Press(Key.Escape).ReturnToLobby().AssertAccountMatchesServer();
    }

    public override void PlaySecond(Driver game)
    {
        game.ReachLobby().KeepScreenAwake().TakeName(Guest);
        var host = game.Send<SearchFriendRequest, SearchFriendListResponse>(new(Host, 0)).List_Search!;
        game.Send<RequestFriendRequest, RequestFriendResponse>(new(host.FriendID));
        game.WaitUntil(() => game.Send<MyFriendListRequest, FriendListResponse>(new()).List_Friend
            .Any(friend => friend.Name == Host), PatienceForTheOther, "the host to accept");
        WaitForTheHostsRaid(game);
        RaidJourney.Attack(game, "");
        SeeAmongTheAttackers(game, Host);
        game.Press(Key.Escape).ReturnToLobby().AssertAccountMatchesServer();
    }

    /// <summary>No raid has been found yet: the panel says why, and what to do, and why Attack is off.</summary>
    private static void LookAtNoRaids(Driver game)
    {
        game.Click(LOBBY_RAID).WaitFor<MainRaidPanel>().WaitUntil(() => NetworkManager.Instance.IsIdle).Wait(0.5f);
        game.Check(!game.CanClick("EnterRaid")).Check(game.Sees(TitleSteps.Text(RAID_NONE_TO_ATTACK)));
        game.Shot("raids-none").Resize(1024, 768).Wait(0.3f).Shot("raids-none-1024").Resize(1280, 720);
        game.Press(Key.Escape).ReturnToLobby();
    }

    private static void AcceptTheGuest(Driver game)
    {
        FriendData? guest = null;
        game.WaitUntil(() =>
        {
            guest = game.Send<ReciveFriendListRequest, FriendListResponse>(new()).List_Receive
                .FirstOrDefault(friend => friend.Name == Guest);
            return guest is not null || Pause(game);
        }, PatienceForTheOther, "the guest's request");
        game.Send<AcceptFriendRequest, SimpleResponse>(new(guest!.FriendID));
    }

    /// <summary>Gives the other player a second before looking again; never the end of a wait.</summary>
    private static bool Pause(Driver game)
    {
        game.Wait(1);
        return false;
    }

    /// <summary>A friend's raid shows in the list once the panel opens after it was found.</summary>
    private static void WaitForTheHostsRaid(Driver game) => game.WaitUntil(() =>
    {
        game.Click(LOBBY_RAID).WaitFor<MainRaidPanel>().WaitUntil(() => NetworkManager.Instance.IsIdle).Wait(0.3f);
        if (game.CanClick("EnterRaid"))
            return true;

        game.Press(Key.Escape).ReturnToLobby().Wait(2);
        return false;
    }, PatienceForTheOther, "the host's raid");

    /// <summary>Opens the raid's attackers again and again until the other player is among them.</summary>
    private static Driver SeeAmongTheAttackers(Driver game, string other)
    {
        RaidJourney.EnterTheRaid(game);
        return game.WaitUntil(() =>
        {
            game.Click("BossTab").Click("RankTab").WaitUntil(() => NetworkManager.Instance.IsIdle).Wait(0.5f);
            return game.Sees(other) && game.Sees(DataManager.UserData.UserName) || Pause(game);
        }, PatienceForTheOther, $"{other} among the attackers");
    }
}
