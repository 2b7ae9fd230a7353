using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using static Lanternfall.Journeys.BattleSteps;

namespace Lanternfall.Benchmarks;

/// <summary>The whole game in its window, in a stage where five souls fight ten monsters with every skill they have.</summary>
public abstract class CrowdedBattleBenchmark : Benchmark
{
    private const int Monsters = 10;
    private const int WarmUpFrames = 90;
    private const int Frames = 600;
    private const float Hp = 1e6f;

    /// <summary>Nobody dies, so the whole crowd fights in every frame. Returns the milliseconds of each.</summary>
    protected static double[] PlayCrowdedFight(Driver game)
    {
        game.ReachLobby();
        var stage = CampaignStage(1, 1);
        GameInstance.GameSave.AutoSkill = true;
        Rng.Source = new(1);
        game.EnterBattle(game.PayForStage(stage)).WaitForFight();
        for (var i = Enemies.Count; i < Monsters; i++)
        {
            var row = DataManager.Monsters[stage.UsingMonsterIDs[i % stage.UsingMonsterIDs.Length]];
            var place = Enemies[0].Transform.Position with { Z = i - 6 };
            MonsterPool.Current.LoadMonster(row, new(place, Quaternion.Identity)).SetBattleGroup(Fight, isPlayer: false);
        }

        foreach (var fighter in Scenes.FindAll<BattleControllerBase>())
            fighter.CurrentHp = fighter.MaxHp = Hp;

        FrameTimes(game, WarmUpFrames);
        var times = FrameTimes(game, Frames);
        game.Check(Enemies.Count >= Monsters && Fight.GetGroup(isPlayer: true).Controllers.Count >= PartyData.Size);
        return times;
    }
}

/// <summary>The 99th percentile of the frames of a crowded fight.</summary>
public sealed class BattleFrameBenchmark : CrowdedBattleBenchmark
{
    public override double Budget => 33;

    public override string Unit => "ms";

    public override double Measure()
    {
        using var game = new Driver(new());
        return Percentile(PlayCrowdedFight(game), 99);
    }
}

/// <summary>The resident memory of the game's process during a crowded fight.</summary>
public sealed class ClientMemoryBenchmark : CrowdedBattleBenchmark
{
    public override double Budget => 600;

    public override string Unit => "MB";

    public override int Runs => 1;

    public override double Measure()
    {
        using var game = new Driver(new());
        PlayCrowdedFight(game);
        return Environment.WorkingSet / 1024.0 / 1024;
    }
}
