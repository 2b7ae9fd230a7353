/*
 * Fights headless battles over the stage tables and fails if the first stages are too hard, too
 * quick or too slow, or if recommended power means too little. Play seeds the random source once,
 * then hands the first stages to StartsGently and groups of like stages to KeepsItsPromise, and
 * both fight through Begin and Finish. As one random sequence runs through all the battles, adding
 * or reordering fights changes the outcome of later ones.
 */
using Lanternfall.Data;
using Lanternfall.Game.Data;
using static Lanternfall.Journeys.HeadlessBattles;

namespace Lanternfall.Journeys;

/// <summary>Holds the tables to their promises: a gentle start, and recommended powers that mean something.</summary>
public sealed class BattleBalanceJourney : Journey
{
    private const int FirstStages = 3;
    private const int TriesPerFirstStage = 5;
    private const float ShortestFirstStage = 30;
    private const float LongestFirstStage = 60;
    private const int BattlesPerGroup = 48;
    private const float FewestWinsAtFullPower = 0.8f;
    private const float MostWinsAtHalfPower = 0.45f;
    private const float FrameTime = 0.1f;

    public override void Play(Driver game)
    {
        game.PackContent();
        Prepare();
        Rng.Source = new(1);
        var stages = DataManager.Stages.Values.Where(stage => stage.StageType != StageType.STORY).ToList();
        // ToList fights all these battles now, so the figures of each stage are printed before a
        // check can fail. Left lazy, Contains would stop at the first bad stage.
        var starts = stages.Take(FirstStages).Select(StartsGently).ToList();
        var groups = stages.GroupBy(GroupOf).Select(group => KeepsItsPromise(group.Key, [.. group])).ToList();
        game.Check(!starts.Contains(false), "the starting team wins each of the first stages in 30 to 60 s");
        game.Check(!groups.Contains(false), "the recommended power usually wins, and half of it usually loses");
    }

    /// <summary>
    /// Dungeon and boss stages are judged apart for each difficulty, so an easy group cannot hide a
    /// hard one. Other types form one group each.
    /// </summary>
    private static string GroupOf(StageProto stage) => stage.StageType is StageType.DUNGEON or StageType.BOSS
        ? $"{stage.Difficulty} {stage.StageType}"
        : $"{stage.StageType}";

    /// <summary>The time is the player's, from the start banner to the result, at normal speed.</summary>
    private static bool StartsGently(StageProto stage)
    {
        var start = Clock.RealTime;
        var battles = Enumerable.Range(0, TriesPerFirstStage)
            .Select(_ => Fight(stage, TeamMaker.AtLevel(TeamMaker.Starters, level: 1), Driver.FrameTime))
            .ToList();
        // The clock runs on across all tries, so the elapsed time is shared out: 200 s over 5
        // battles counts as 40 s.
        var seconds = (Clock.RealTime - start) / battles.Count;
        Console.WriteLine(
            $"{stage.Chapter}-{stage.Stage}: the starting team wins {WinShare(battles):0%} in {seconds:0} s, "
            + $"{battles.Average(battle => battle.Seconds):0} s of them fighting");
        // A share of exactly 1 means that not one try was lost.
        return WinShare(battles) == 1 && seconds is >= ShortestFirstStage and <= LongestFirstStage;
    }

    private static bool KeepsItsPromise(string name, List<StageProto> stages)
    {
        var count = BattlesPerGroup * Thoroughness;
        // Spreads the sample evenly over the stages in order. With 10 stages and a count of 48,
        // indexes 0 to 4 give stage 0, index 5 gives stage 1 and index 47 gives stage 9. With 96
        // stages, every second one is taken.
        var sample = Enumerable.Range(0, count).Select(index => stages[index * stages.Count / count]).ToList();
        var full = sample.ConvertAll(stage => Fight(stage, powerShare: 1));
        var half = sample.ConvertAll(stage => Fight(stage, powerShare: 0.5f));
        var (fullWins, halfWins) = (WinShare(full), WinShare(half));
        Console.WriteLine(
            $"{name,-15} wins {fullWins,4:0%} at the recommended power, "
            + $"in {full.Average(battle => battle.Seconds):0} s, and {halfWins:0%} at half");
        return fullWins >= FewestWinsAtFullPower && halfWins <= MostWinsAtHalfPower;
    }

    private static float WinShare(List<Outcome> battles) => battles.Average(battle => battle.HasWon ? 1f : 0);

    private static Outcome Fight(StageProto stage, float powerShare) => Fight(
        stage, TeamMaker.AtPower(TeamMaker.SensibleSouls(), stage.RecommendedBattlePower * powerShare), FrameTime);

    private static Outcome Fight(StageProto stage, UserData team, float frameTime) =>
        Begin(RecordFor(stage), team).Finish(frameTime);
}
