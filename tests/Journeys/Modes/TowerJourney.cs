using Lanternfall.Data;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys.Modes;

/// <summary>Climbs three floors of the tower, loses one, sweeps twice (free, then for gems) and finds friends on a floor.</summary>
public sealed class TowerJourney : Journey
{
    private const int FloorsToClimb = 3;

    private static UserData Account => DataManager.UserData;

    public override void Play(Driver game)
    {
        game.IsDevelopment = true;
        game.ReachLobby().KeepScreenAwake().ReachLevel(DataManager.GameSettings.ContentsUnlockLevel_InfinityTower).TrainTeam(stages: 30);
        game.Click(LOBBY_TOWER).WaitFor<MainInfinityTowerPanel>().Wait(0.5f).Shot("help").Click("Got it");
        game.Wait(0.5f).Shot("tower");

        Climb(game);
        Lose(game);
        Sweep(game);
        game.Click("Floors/" + InfinityTower.FloorName(1)).Wait(0.5f).Shot("friends-on-floor-1");
        game.Check(!game.Sees(TitleSteps.Text(TOWER_NO_FRIENDS)));
        game.Resize(1024, 768).Wait(0.3f).Shot("tower-1024").Resize(1280, 720);
        game.ReturnToLobby().AssertAccountMatchesServer();
    }

    private static void Climb(Driver game)
    {
        var shots = 0;
        while (Account.MaxFloor <= FloorsToClimb)
        {
            var floor = Account.MaxFloor;
            Challenge(game).Wait(0.5f);
            if (shots++ == 0)
                CheckPowerInsidePicture(game.Shot("prepare")).TryAnEmptyTeam("prepare-empty-team")
                    .Check(Game.App.GameInstance.GameSave.InfinityTowerTeamIndex == 0);

            game.Click(BATTLE_START).WaitForTowerResult();
            if (Account.MaxFloor > floor && floor == 1)
                game.Wait(0.6f).Shot("cleared");

            game.SettleTowerResult().Click("NextFloor").WaitFor<MainInfinityTowerPanel>().Wait(0.5f);
        }
    }

    /// <summary>The power that a floor asks stands whole inside its picture; it once hung off the picture's top right corner.</summary>
    private static Driver CheckPowerInsidePicture(Driver game)
    {
        var (power, picture) = (game.Find("RecommendedPower").ScreenRect, game.Find("FloorPicture").ScreenRect);
        const float Rounding = 0.5f;
        return game.Check(power.X >= picture.X - Rounding && power.Right <= picture.Right + Rounding &&
                   power.Y >= picture.Y - Rounding && power.Top <= picture.Top + Rounding, $"{power} inside {picture}");
    }

    /// <summary>
    /// Opens the next floor's preparation. The team's training let the day turn when it began late in the day, and the
    /// day's rewards then show over the tower when a battle returns to it.
    /// </summary>
    private static Driver Challenge(Driver game) =>
        game.WaitPastTodaysRewards(() => game.CanClick("Challenge")).Click("Challenge").WaitFor(BATTLE_START);

    private static void Lose(Driver game)
    {
        var attempts = Account.TowerPlayCount;
        Challenge(game).Click(BATTLE_START).GiveUpFight().WaitForTowerResult();
        game.Wait(0.5f).Shot("defeat-tip").SettleTowerResult().Wait(0.3f).Shot("defeat");
        game.CheckEqual(attempts - 1, Account.TowerPlayCount);
        // After a loss the way on says that it leads back to the tower, not to a next floor.
        game.CheckEqual(StringTable.GetString(TOWER_BACK_TO_TOWER), ((TextButton)game.Find("NextFloor")).Label.Text);
        game.Click("NextFloor").WaitFor<MainInfinityTowerPanel>().Wait(0.5f);
    }

    private static void Sweep(Driver game)
    {
        var gems = Account.TotalGem;
        var lower = "Floors/" + InfinityTower.FloorName(Account.MaxFloor - 2);
        game.WaitPastTodaysRewards(() => game.CanClick(lower)).Click(lower).Wait(0.3f).Shot("sweep-lower-floor");
        game.Check(!game.CanClick("TowerSweep"));
        game.Click("Floors/" + InfinityTower.FloorName(Account.MaxFloor - 1)).Wait(0.3f).Shot("sweep-ready");
        game.Click("TowerSweep").WaitFor(CONFIRM).Shot("sweep-free");
        game.Click(CONFIRM).WaitFor(INFINITY_RESWEEP).Wait(0.5f).Shot("swept").Click(INFINITY_RESWEEP);
        game.WaitFor(CONFIRM).Shot("sweep-paid").Click(CONFIRM).WaitFor(INFINITY_RESWEEP).Click(CANCEL);
        game.CheckEqual(gems - Account.TowerSweepUseGem / 2, Account.TotalGem);
        game.CheckEqual(1, Account.TowerSweepCount);
    }
}

/// <summary>The way through a tower battle.</summary>
internal static class TowerSteps
{
    /// <summary>A full bar of battle points lasts this many stages.</summary>
    private const int RefillEvery = 15;

    public static Driver WaitForTowerResult(this Driver game) =>
        game.WaitUntil(() => game.CanClick("Leave") || game.IsShown<PopupDefeatedTip>(), BattleSteps.LongestBattle,
            "the tower's result");

    /// <summary>Closes the tip that a loss brings up.</summary>
    public static Driver SettleTowerResult(this Driver game) => game.WaitUntil(() =>
    {
        if (game.IsShown<PopupDefeatedTip>())
            game.Press(Key.Escape);

        return game.CanClick("NextFloor") && !game.IsShown<PopupDefeatedTip>();
    }, what: "the tower's result to settle");

    /// <summary>Wins campaign stages without fighting them, so that the team gains levels.</summary>
    public static Driver TrainTeam(this Driver game, int stages)
    {
        for (var won = 0; won < stages; won++)
        {
            if (won % RefillEvery == 0)
                game.LetTimePass(TimeSpan.FromHours(5)).Send<NewMailRequest, SimpleResponse>(new());

            var open = DataManager.UserData.OpenStages.Values.Where(stage => DataManager.Stages[stage.ID].StageType is StageType.DUNGEON or StageType.BOSS)
                .Select(stage => DataManager.Stages[stage.ID]).MaxBy(stage => (stage.Difficulty, stage.Chapter, stage.Stage))!;
            game.SkipStage(open);
        }

        return game;
    }
}
