/*
 * Ends battles through BattleRootPanel.OnBattleEnded and reads the report that it posts to a
 * scripted server. The constructor sets up the scene, and each test must set the battle info
 * before ending the battle, as its kind decides the address and fields. Both tests finish in
 * Refuse, which answers with an error and follows the popup back to the lobby.
 */
using Lanternfall.Engine.UI;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lanternfall.Game.Tests;

/// <summary>What the battle screen reports of a lost battle, and what it does when the server will not take it.</summary>
public sealed class BattleEndTests : PipelineTest
{
    private const int Stage = 11;

    /// <summary>
    /// A field initializer runs before the base constructor, so creating the panel cannot depend on
    /// what that sets up.
    /// </summary>
    private readonly BattleRootPanel mScreen = new();
    private bool mIsInLobby;

    public BattleEndTests()
    {
        // Stands in for the lobby: loading the main scene only raises the flag that Refuse waits
        // for.
        Scenes.Register(SceneNames.Main, _ => mIsInLobby = true);
        Scenes.Active.Add(new BattleTimeManager());
        Scenes.Active.Add(new BattleHudCanvas());
        Scenes.Active.Add(new Canvas(CanvasOrder.Windows, mScreen));
        DataManager.Sweeps[Stage] = new();
        mScreen.ForceReady();
        Step();
    }

    [Theory]
    [InlineData("stage", "/adventure/end",
        "'isWinResult':-1,'clearWaveCnt':0,'clearTimeSec':0,'killMonsters':{},'invokedSkills':{},'maxDamage':0,'starCount':0")]
    [InlineData("daily", "/adventure/day_end", "'isWinResult':-1,'clearTimeSec':0")]
    [InlineData("defence", "/adventure/day_attr_end", "'isWinResult':-1,'clearTimeSec':0")]
    public void ARefusedReportLeadsBackToTheLobby(string kind, string path, string fields)
    {
        // The kind picks the battle info, and any name but "stage" and "daily" means defence.
        GameInstance.SetBattleInfo(kind switch
        {
            "stage" => new StageBattleInfo(1, Stage, Token, null),
            "daily" => new DailyDungeonBattleInfo(1, Token, Stage),
            _ => new DefenceBattleInfo(1, Token, Stage),
        });
        mScreen.OnBattleEnded(win: false);

        var report = Receive();
        Assert.StartsWith($"POST {path} ", report.Line);
        // The expected fields use single quotes for legibility. The body is parsed and written
        // again without spaces, so spacing does not matter but the order of the fields does.
        Assert.Contains(fields.Replace('\'', '"'), JObject.Parse(report.Body).ToString(Formatting.None));
        Refuse(report);
    }

    [Fact]
    public void AWonStageLightsItsLeadingStarsAndReportsTheConditionsMet()
    {
        // The middle condition, with its limit of -1, is the one that is not met.
        DataManager.Sweeps[Stage] = new()
        {
            Values = [Condition(SweepType.StageClear), Condition(SweepType.TimeClear, -1), Condition(SweepType.StageClear)],
        };
        GameInstance.SetBattleInfo(new StageBattleInfo(1, Stage, Token, null));
        mScreen.OnBattleEnded(win: true);

        var report = Receive();
        var body = JObject.Parse(report.Body).ToString(Formatting.None);
        Assert.Contains("\"isWinResult\":1,", body);
        // The number is a set of bits, one per condition: the first and third are met, so 1 + 4 =
        // 5.
        Assert.Contains("\"starCount\":5", body);
        var stars = mScreen.Object.FindAllInChildren<Image>().Where(image => image.Sprite == Icons.Star);
        // The screen shows how many conditions are met, not which: two of three light the first
        // two stars.
        Assert.Equal([true, true, false], stars.Select(star => star.Active));
        Refuse(report);

        static SweepProto.SweepInfo Condition(SweepType type, params int[] values) =>
            new() { Type = type, SweepValue = values };
    }

    /// <summary>The server turns the report down; the player is told, and finds the way back to the lobby.</summary>
    private void Refuse(ScriptedServer.Exchange report)
    {
        report.Answer(Plain("""{"error": {"name": "InvalidParameter", "message": ""}}"""));
        // The refusal arrives some frames later, so Escape must wait for the popup; pressed
        // earlier, it would not dismiss it.
        StepUntil(() => GlobalPopupManager.Instance.IsUsing);
        StepSeconds(0.5f);
        Press(Key.Escape);

        StepUntil(() => mIsInLobby);
        ExpectWarning("InvalidParameter");
    }
}
