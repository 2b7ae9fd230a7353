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
        FoundAClanAndMakeWar();
        game.OpenClanInfo().AssertAccountMatchesServer();
    }

    /// <summary>Among the recommended clans, one that takes anyone: the join takes effect at once.</summary>
    private void JoinAnOpenClan()
    {
        mGame.OpenClanPanel().OpenClanTab(MainClanPanel.ClanTabType.Search);
        var open = mGame.Find<ClanDataScrollView>().CellData.First(clan => clan.ConditionJoinWay == ClanConditionJoinWay.Auto);
        mGame.Click($"{open.Name}/{TitleSteps.Text(StringConstants.CLAN_JOIN)}").WaitFor(StringConstants.CANCEL)
            .Click(StringConstants.CONFIRM).WaitFor<ClanTabInfo>().WaitForClanPage();
        mGame.CheckEqual(open.ID, Account.Clan.ID).Shot("clan-info");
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

    /// <summary>The master stays out of wars while one runs, and takes part again.</summary>
    private void StayOutOfTheWar()
    {
        mGame.StayOutOfTheWar().Shot("clan-war-staying-out").Resize(1024, 768).Wait(0.3f).Shot("clan-war-1024")
            .Resize(1280, 720).Press(Key.Escape).Wait(Theme.EaseSeconds * 2);
        mGame.TakePartInWars();
    }

    /// <summary>
    /// Leaves for a clan of its own, which takes part in wars, asks for a war of an hour and fights two duels, then
    /// lets the hour pass: the server ends the war and keeps its tally.
    /// </summary>
    private void FoundAClanAndMakeWar()
    {
        mGame.Send<ClanLeaveRequest, SimpleResponse>(new());
        mGame.PostMail(SystemItemProto.GOLD, DataManager.GameSettings.ClanCreateGold).TakeMail();
        mGame.Send<CreateClanRequest, ClanDataResponse>(new("Lampwrights", "", 1, ClanConditionJoinWay.Approve, ClanConditionArenaTier.All))
            .Apply();
        mGame.OpenClanInfo().Click("WarJoinOk").WaitUntil(() => NetworkManager.Instance.IsIdle).Wait(0.5f);
        mGame.RequestAWar(hours: 1).Check(mGame.War().Status == ClanBattleType.Start, "the war begun");
        mGame.FightAWarDuel(win: true).FightAWarDuel(win: false, shots: "clan-war-again");
        var tally = mGame.War();
        mGame.CheckEqual((1, 1), (tally.WinCount, tally.LoseCount)).CheckEqual(2, tally.List_BattleData.Count);
        StayOutOfTheWar();

        mGame.LetTimePass(TimeSpan.FromHours(1) + TimeSpan.FromMinutes(1)).ReloadAccount();
        var ended = mGame.War();
        // The other clan's members fight back in the meantime, so the outcome is theirs to decide as much as ours.
        mGame.Check(ended.Status is ClanBattleType.Win or ClanBattleType.Lose or ClanBattleType.Miss, "the war ended")
            .Check(ended is { WinCount: >= 1, LoseCount: >= 1 }, "our duels kept in the tally");
        mGame.Click("ClanWar").WaitFor<PopupClanBattleSetting>().WaitForNoToast()
            .Check(mGame.Sees("LastWar"), "the war's end told on the war popup")
            .Wait(0.5f).Shot("clan-war-ended").Press(Key.Escape)
            .Wait(Theme.EaseSeconds * 2);
    }
}
