using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using Lanternfall.Game.Modes;
using static Lanternfall.Journeys.BattleSteps;

namespace Lanternfall.Benchmarks;

/// <summary>
/// The 99th percentile of the frames of an arena duel in its window: the player's team against five legends, behind
/// the duel's own loading screen. It keeps to the budget of any battle.
/// </summary>
public sealed class ArenaFrameBenchmark : Benchmark
{
    private const int WarmUpFrames = 90;
    private const int Frames = 600;
    private const float Hp = 1e6f;
    private const int LegendGrade = 5;

    public override double Budget => 33;

    public override string Unit => "ms";

    public override double Measure()
    {
        using var game = new Driver(new());
        game.ReachLobby();
        var rival = new ArenaBattleOpponentData { Name = "Marigold", NationId = (int)NationType.France, Grade = 8 };
        var legends = DataManager.Souls.Values.Where(soul => soul.iDefaultGrade == LegendGrade);
        foreach (var (place, soul) in legends.Take(PartyData.Size).Index())
            rival.List_SoulData[place] = BattleUtility.CreateTableSoul(soul, level: 2);

        GameInstance.SetBattleInfo(new ArenaBattleInfo(0, rival, [], 1, default, "unstarted"));
        GameInstance.Get().ChangeSceneAsync(SceneNames.Battle, PopupArenaLoading.Create());
        game.WaitForFight();

        // Nobody falls, so both teams fight in every frame measured.
        foreach (var fighter in Scenes.FindAll<BattleControllerBase>())
            fighter.CurrentHp = fighter.MaxHp = Hp;

        FrameTimes(game, WarmUpFrames);
        return Percentile(FrameTimes(game, Frames), 99);
    }
}
