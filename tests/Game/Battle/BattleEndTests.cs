using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

/// <summary>What the battle screen does when the server will not take a battle's outcome.</summary>
public sealed class BattleEndTests : PipelineTest
{
    private const int Stage = 11;

    private readonly BattleRootPanel mScreen = new();
    private bool mIsInLobby;

    public BattleEndTests()
    {
        Scenes.Register(SceneNames.Main, _ => mIsInLobby = true);
        Scenes.Active.Add(new BattleTimeManager());
        Scenes.Active.Add(new BattleHudCanvas());
        Scenes.Active.Add(new Canvas(CanvasOrder.Windows, mScreen));
        DataManager.Sweeps[Stage] = new();
        mScreen.ForceReady();
        Step();
    }

    public static TheoryData<string> Kinds => ["stage", "daily", "defence"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ARefusedReportLeadsBackToTheLobby(string kind)
    {
        GameInstance.SetBattleInfo(kind switch
        {
            "stage" => new StageBattleInfo(1, Stage, Token, null),
            "daily" => new DailyDungeonBattleInfo(1, Token, Stage),
            _ => new DefenceBattleInfo(1, Token, Stage),
        });
        mScreen.OnBattleEnded(win: false);

        Receive().Answer(Plain("""{"error": {"name": "InvalidParameter", "message": ""}}"""));
        StepUntil(() => GlobalPopupManager.Instance.IsUsing);
        StepSeconds(0.5f);
        Press(Key.Escape);

        StepUntil(() => mIsInLobby);
        ExpectError("InvalidParameter");
    }
}
