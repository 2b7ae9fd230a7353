using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;

namespace Lanternfall.Benchmarks;

/// <summary>The slower of the first loads of the lobby and of a battle, from the request to the scene's first picture.</summary>
public sealed class SceneLoadBenchmark : Benchmark
{
    public override double Budget => 0.5;

    public override string Unit => "s";

    public override double Measure()
    {
        using var game = new Driver(new());
        game.StartGame().SignIn().Send<UpdateReadStoryRequest, SimpleResponse>(new());
        DataManager.UserData.ReadStory = 1;
        var lobby = SecondsToLoad(game, SceneNames.Main);

        GameInstance.SetBattleInfo(game.ReturnToLobby().PayForStage(BattleSteps.CampaignStage(1, 1)));
        return Math.Max(lobby, SecondsToLoad(game, SceneNames.Battle));
    }

    /// <summary>The dissolve that follows is authored, and left out.</summary>
    private static double SecondsToLoad(Driver game, string scene)
    {
        game.DrawsEveryFrame = true;
        var time = Time(() =>
        {
            GameInstance.Get().ChangeSceneAsync(scene);
            game.WaitUntil(() => WindowManager.Instance.Windows is [RootPanelBase, ..]).Step();
        });
        game.DrawsEveryFrame = false;
        return time.TotalSeconds;
    }
}
