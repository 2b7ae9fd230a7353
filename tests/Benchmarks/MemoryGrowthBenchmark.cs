using Lanternfall.Desktop.Rendering;
using Lanternfall.Game.App;
using Lanternfall.Game.Net;

namespace Lanternfall.Benchmarks;

/// <summary>The managed heap and the textures in the lobby after 50 stages, over the same after 5.</summary>
public sealed class MemoryGrowthBenchmark : Benchmark
{
    private const int FewBattles = 5;
    private const int ManyBattles = 50;

    public override double Budget => 1.1;

    public override string Unit => "x";

    public override int Runs => 1;

    public override double Measure()
    {
        using var game = new Driver(new());
        game.ReachLobby().Send<CouponGetRewardRequest, SimpleResponse>(new("LONGNIGHT"));
        game.Send<ReceiveAllMailRequest, ReceiveMailResponse>(new()).Apply();
        GameInstance.GameSave.AutoSkill = GameInstance.GameSave.FastMode = true;
        var early = BytesAfter(game, FewBattles);
        return BytesAfter(game, ManyBattles - FewBattles) / early;
    }

    private static double BytesAfter(Driver game, int battles)
    {
        for (var i = 0; i < battles; i++)
            PlayStage(game);

        var heap = GC.GetTotalMemory(forceFullCollection: true);
        TextureCache.FreeReleased();
        return heap + TextureCache.Bytes;
    }

    /// <summary>Textures are uploaded when they are drawn, so a frame of each screen is.</summary>
    private static void PlayStage(Driver game)
    {
        game.EnterBattle(game.PayForStage(BattleSteps.CampaignStage(1, 1))).WaitForFight().Wait(2).Picture().Dispose();
        game.LeaveStage().Picture().Dispose();
    }
}
