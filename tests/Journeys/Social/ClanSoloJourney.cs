using Lanternfall.Data;
using Lanternfall.Engine;
using Lanternfall.Game.Data;
using Lanternfall.Game.Net;
using Lanternfall.Game.Social;
using Lanternfall.Game.UI;

namespace Lanternfall.Journeys.Social;

/// <summary>
/// A player alone among the simulated ones: joins an open clan at once, checks in, fights the clan's boss, and buys
/// in the clan store with the points.
/// </summary>
public sealed class ClanSoloJourney : Journey
{
    private const int ClanLevel = 10;
    private const int MailedClanPoints = 400;

    private Driver mGame = null!;

    private static UserData Account => DataManager.UserData;

    public override void Play(Driver game)
    {
        (mGame, game.IsDevelopment) = (game, true);
        game.ReachLobby().RaiseAccount(ClanLevel);
        JoinAnOpenClan();
        CheckIn();
        FightTheBoss();
        BuyWithClanPoints();
        LookAtTheWar();
        game.OpenClanInfo().AssertAccountMatchesServer();
    }

    private void JoinAnOpenClan()
    {
        var clanId = mGame.JoinAnOpenClan();
        mGame.OpenClanInfo().CheckEqual(clanId, Account.Clan.ID).Shot("clan-info");
    }

    private void CheckIn()
    {
        mGame.CheckIn().Shot("attendance").Resize(1024, 768).Wait(0.3f).Shot("attendance-1024").Resize(1280, 720);
        mGame.Press(Key.Escape).Wait(Theme.EaseSeconds * 2).Click("Attendance").WaitFor<PopupClanAttendance>()
            .WaitUntil(() => mGame.Sees(ClanText.LevelAndName(Account.AccountLevel, Account.UserName)), what: "the player among today's")
            .Press(Key.Escape).Wait(Theme.EaseSeconds * 2);
    }

    private void FightTheBoss()
    {
        var earned = Account.TotalClanRaidPoint;
        mGame.FightTheClanRaid().Check(Account.TotalClanRaidPoint > earned, "clan raid points earned");
        mGame.OpenClanInfo().Click("ClanRaid").WaitFor<MainClanRaidPanel>().WaitUntil(() => NetworkManager.Instance.IsIdle)
            .Wait(1).Resize(1024, 768).Wait(0.3f).Shot("clan-raid-1024").Resize(1280, 720)
            .Press(Key.Escape).Wait(Theme.EaseSeconds * 2);
    }

    private void BuyWithClanPoints()
    {
        mGame.Press(Key.Escape).Wait(Theme.EaseSeconds * 2).PostMail(SystemItemProto.CLAN_POINT, MailedClanPoints).TakeMail();
        mGame.OpenClanInfo().BuyInTheClanStore().Resize(1024, 768).Wait(0.3f).Shot("clan-store-1024").Resize(1280, 720);
        mGame.Press(Key.Escape).Wait(Theme.EaseSeconds * 2);
    }

    /// <summary>A plain member can only look at a war that the clan's leaders started.</summary>
    private void LookAtTheWar()
    {
        mGame.OpenClanInfo().Click("ClanWar").WaitUntil(() => NetworkManager.Instance.IsIdle).Wait(0.6f).Shot("clan-war");
        mGame.Press(Key.Escape).Wait(Theme.EaseSeconds * 2);
        if (WindowManager.Instance.Top is MainClanBattlePanel)
            mGame.Press(Key.Escape).Wait(Theme.EaseSeconds * 2);
        mGame.Press(Key.Escape).Wait(Theme.EaseSeconds * 2);
    }
}
