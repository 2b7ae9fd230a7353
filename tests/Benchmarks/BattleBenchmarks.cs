using Lanternfall.Data;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;

namespace Lanternfall.Benchmarks;

/// <summary>Five souls against ten monsters of the shipped content, headless, with skills, effects and posing.</summary>
public abstract class BattleBenchmark : Benchmark
{
    protected const int Frames = 3000;

    private const int Monsters = 10;
    private const int Level = 50;
    private const int WarmUpFrames = 1800;
    private const float Hp = 1e7f;

    /// <summary>Starts the fight and lets the pools fill. Nobody dies, so the whole crowd fights in every frame.</summary>
    protected static void StartFight()
    {
        HeadlessBattles.Prepare();
        Rng.Source = new(1);
        var stage = DataManager.Stages.Values.Last(stage => stage.StageType == StageType.INFINITY);
        var team = TeamMaker.AtLevel(TeamMaker.SensibleSouls(), Level);
        var group = HeadlessBattles.Begin(HeadlessBattles.RecordFor(stage), team).Group!;
        while (!group.IsInBattle)
            Step();

        var enemies = group.GetGroup(isPlayer: false).Controllers;
        for (var i = enemies.Count; i < Monsters; i++)
        {
            var row = DataManager.Monsters[stage.UsingMonsterIDs[i % (stage.UsingMonsterIDs.Length - 1)]];
            var monster = MonsterPool.Current.LoadMonster(row, new(new(5, 0, i - 7), Quaternion.Identity));
            monster.SetBattleGroup(group, isPlayer: false);
        }

        foreach (var fighter in Scenes.FindAll<BattleControllerBase>())
            fighter.CurrentHp = fighter.MaxHp = Hp;
        for (var frame = 0; frame < WarmUpFrames; frame++)
            Step();

        if (enemies.Count < Monsters || group.GetGroup(isPlayer: true).Controllers.Count < PartyData.Size)
            throw new InvalidOperationException("The fight has thinned out.");
    }

    protected static void Step() => GameLoop.Step(Driver.FrameTime);
}

/// <summary>The mean time that a frame of the fight takes.</summary>
public sealed class BattleStepBenchmark : BattleBenchmark
{
    public override double Budget => 0.5;

    public override string Unit => "ms";

    public override double Measure()
    {
        StartFight();
        return Enumerable.Range(0, Frames).Average(_ => Time(Step).TotalMilliseconds);
    }
}

/// <summary>What a frame of the fight allocates, on average.</summary>
public sealed class BattleGarbageBenchmark : BattleBenchmark
{
    public override double Budget => 1;

    public override string Unit => "KB";

    public override double Measure()
    {
        StartFight();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
            Step();

        return (GC.GetAllocatedBytesForCurrentThread() - before) / 1024.0 / Frames;
    }
}
