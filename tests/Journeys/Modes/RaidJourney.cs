using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys.Modes;

/// <summary>
/// Finds a raid boss in the campaign, lets friends join it, attacks it twice, reads its ranking and a raider's part,
/// fells it, spends the points in the raid store, and plays practice once at a chosen level and element.
/// </summary>
public sealed class RaidJourney : Journey
{
    private const int PracticeLevel = 25;

    private static UserData Account => DataManager.UserData;

    public override void Play(Driver game)
    {
        game.IsDevelopment = true;
        game.ReachLobby().KeepScreenAwake();
        FindARaid(game);
        game.LetTimePass(TimeSpan.FromHours(3)).Send<NewMailRequest, SimpleResponse>(new());
        game.Click(LOBBY_RAID).WaitFor<MainRaidPanel>()
            .WaitUntil(() => game.IsShown<RaidBossListCell>(), what: "the raids found").Wait(1).Shot("raids");

        Attack(game, "prepare");
        Attack(game, "");
        ReadTheRanking(game);
        FellTheBoss(game);
        Exchange(game);
        Practise(game);
        game.ReturnToLobby().AssertAccountMatchesServer();
    }

    /// <summary>Wins the first stage again and again until a raid boss turns up, and looks at it once.</summary>
    internal static void FindARaid(Driver game)
    {
        game.Click("Battle").Click("Chapter1").PrepareStage("1-1");
        while (true)
        {
            game.ChooseHelper().StartStage().FightToResult().Wait(1).SettleResult();
            if (game.CanClick("ToRaid"))
                break;

            game.GoBackToStage();
        }

        game.Wait(0.6f).Shot("raid-found").Click("ToRaid").WaitFor<MainRaidPanel>().Wait(1);
        game.Press(Key.Escape).ReturnToLobby();
    }

    internal static void Attack(Driver game, string shot)
    {
        EnterTheRaid(game).Wait(0.5f);
        if (shot.Length > 0)
            game.Shot(shot);

        game.Click("Attack").WaitForBattle().Wait(8).Retreat();
        game.WaitUntil(() => game.CanClick("RaidOk"), BattleSteps.LongestBattle, "the raid's result").Wait(0.6f);
        if (shot.Length > 0)
            game.Shot("raid-result");

        game.Click("RaidOk").WaitFor<MainRaidPanel>().Wait(1);
    }

    /// <summary>
    /// Opens the raid found. The hours that pass for friends to join it let the day turn when it began late in the day,
    /// and the day's rewards then show over the raids when a battle returns to them.
    /// </summary>
    internal static Driver EnterTheRaid(Driver game) =>
        game.WaitPastTodaysRewards(() => game.CanClick("EnterRaid")).Click("EnterRaid").WaitFor("Attack");

    private static void ReadTheRanking(Driver game)
    {
        EnterTheRaid(game).Click("RankTab");
        game.WaitUntil(() => NetworkManager.Instance.IsIdle && game.Sees(Account.UserName), what: "the raid's ranking");
        game.Wait(1).Shot("raid-ranking");
        var ranking = game.Find<MainRaidPanel>().PrepareDialog;
        game.Check(game.Sees(Account.UserName));
        game.Click("BossTab").Click("Finder").WaitFor<PopupUserInfo>().Wait(1).Shot("raider");
        game.Check(ranking.IsCanvasActive).Press(Key.Escape).Press(Key.Escape).Wait(0.5f);
    }

    /// <summary>No team of a beginner could fell it: the last blow is reported as a battle that did.</summary>
    private static void FellTheBoss(Driver game)
    {
        var raids = game.Send<FriendRaidListRequest, FriendRaidListResponse>(new());
        var raid = raids.Dic_MyRaidInfo.Values.Single();
        game.Check(raid.JoinCount >= 2, "a friend to have joined the raid");
        var start = game.Send<RaidStartRequest, RaidStartResponse>(new(1, raid.ID));
        GameInstance.SetBattleInfo(start.ToRaidInfo(StageType.FRIENDRAID, 0, raid));
        var end = game.Send<RaidEndResultRequest, RaidEndResultResponse>(new(start.BattleToken, 60, raid.CurrentBossHp));
        end.Apply();
        game.CheckEqual(0, end.BossHp);
        GameInstance.SetBattleInfo(null);

        // The end reply tells only the season's points: the panel's own request brings the points to spend, and the
        // store judges its prices against them. On a busy machine it can take longer than the panel's entrance.
        game.Press(Key.Escape).ReturnToLobby().Click(LOBBY_RAID).WaitFor<MainRaidPanel>();
        game.WaitUntil(() => NetworkManager.Instance.IsIdle, what: "the raid points").Wait(1).Shot("raid-felled");
    }

    private static void Exchange(Driver game)
    {
        var points = Account.CurrentFriendRaidPoint;
        game.Click("RaidStore").WaitFor<PopupRaidRewardStore>().Wait(0.8f).Shot("raid-store");
        game.Click("Exchange").WaitFor(CONFIRM).Wait(0.5f).Shot("exchanged").Click(CONFIRM);
        game.Check(Account.CurrentFriendRaidPoint < points);
        game.Resize(1024, 768).Wait(0.3f).Shot("raid-store-1024").Resize(1280, 720);
        game.Press(Key.Escape).Wait(0.3f).Click("SeasonRanking").WaitFor<PopupRaidRanking>().Wait(1).Shot("season");
        game.Press(Key.Escape).ReturnToLobby();
    }

    private static void Practise(Driver game)
    {
        game.Click(LOBBY_PRACTICE).WaitFor<PracticePopup>().Fill("Level", $"{PracticeLevel}").Press(Key.Enter);
        game.Click("Element").Click("Element").Wait(0.3f).Shot("practice");
        game.Click(BATTLE_START).WaitForBattle().Wait(5).Shot("practice-battle").Retreat();
        game.WaitFor<PracticePopup>(BattleSteps.LongestBattle).Wait(0.5f);
        var popup = game.Find<PracticePopup>();
        game.CheckEqual((PracticeLevel, ElementalType.Earth), (popup.Level, popup.Elemental));
        game.Press(Key.Escape);
    }
}
