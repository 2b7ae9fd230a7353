using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Net;

namespace Lanternfall.Journeys.Net;

/// <summary>
/// The whole easy campaign with real battles and the server's real pay, for the unluckiest of players: the starting
/// team, no equipment, no helper, no gifts, and no time for battle points to return. Nothing may stop even them.
/// </summary>
public sealed class EconomyJourney : Journey
{
    private const int MostLossesOnAStage = 10;
    private const float FrameTime = 0.1f;

    private int mBattles;

    private static UserData Account => DataManager.UserData;

    public override void Play(Driver game)
    {
        game.StartGame().SignIn();
        var stages = DataManager.Stages.Values
            .Where(stage => stage.StageType is StageType.DUNGEON or StageType.BOSS)
            .Where(stage => stage.Difficulty == StageDifficulty.Easy)
            .ToList();
        foreach (var (stage, previous) in stages.Zip(stages.Prepend(stages[0])))
            Clear(game, stage, previous);

        game.Check(Account.Items.Count < Account.MaxInventoryCount).AssertAccountMatchesServer();
    }

    /// <summary>A beaten player trains on the stage before, and tries again.</summary>
    private void Clear(Driver game, StageProto stage, StageProto previous)
    {
        var (name, losses) = ($"{stage.Chapter}-{stage.Stage}", 0);
        while (!Fight(game, stage))
        {
            game.Check(++losses <= MostLossesOnAStage, $"{name} is no wall");
            Fight(game, previous);
        }

        if (losses > 0)
            Console.WriteLine($"{name}: won at try {losses + 1}");
    }

    private bool Fight(Driver game, StageProto stage)
    {
        var start = game.Send<AdventureStartRequest, AdventureStartResponse>(new(stage.ID, 1, 0, 0));
        Rng.Source = new(Journey.SeedOf(game, ++mBattles));
        var hasWon = HeadlessBattles.Begin(HeadlessBattles.RecordFor(stage), Account).Finish(FrameTime).HasWon;
        var end = new AdventureEndRequest(start.BattleToken, hasWon ? WinResult.Win : WinResult.Lose, 0);
        game.Send<AdventureEndRequest, BattleEndResponse>(end).Apply().ApplyPartySouls();
        return hasWon;
    }
}
