using Lanternfall.Engine.UI;
using Lanternfall.Game.Modes;

namespace Lanternfall.Game.Tests;

/// <summary>The arena panel against a scripted server: what its background replies may and may not do.</summary>
public sealed class ArenaPanelTests : LobbyTest
{
    private const string Opened = """{"arena_status": "OPEN"}""";
    private const string NoSeasonReward = """{"result": false}""";

    public ArenaPanelTests()
    {
        DataManager.GameSettings.ContentsUnlockLevel_Arena = 1;
        Account.AccountLevel = 10;
    }

    private static MainArenaPanel Panel => Linker.ArenaPanel;

    private static TextButton Fight => (TextButton)Panel.Object.Find("Fight")!.Node!;

    private static string Opponents(string name) => $$"""
        {"local_opponents": [{"id": 7, "name": "{{name}}", "result": "", "grade": 1, "characters": {} }],
         "localDelay": "2031-01-01T00:00:00Z", "worldDelay": "2031-01-01T00:00:00Z"}
        """;

    [Theory]
    [InlineData("/lib/arena_mode", """{"arena_status": "MISS"}""")]
    [InlineData("/arena/check_arena_reward", """{"result": true, "rewardRecord": {"grade": 3}, "rewardInfo": {"getGem": 5}}""")]
    public void AReplyThatComesAfterThePanelClosedOpensNothingOverTheLobby(string latePath, string lateReply)
    {
        EnterLobby();
        Panel.Open();
        if (latePath != "/lib/arena_mode")
            Serve("/lib/arena_mode", Opened);
        Panel.Close();
        Settle();

        Serve(latePath, lateReply);
        Settle();

        Assert.False(Box.IsUsing);
        Assert.False(Linker.ArenaSeasonRewardPopup.IsCanvasActive);
        Assert.Same(Lobby, Windows.Top);
    }

    /// <summary>Until the new list has come, the choice from the last opening must not be fought.</summary>
    [Fact]
    public void OpeningAgainForgetsTheLastChoiceUntilTheListHasCome()
    {
        EnterLobby();
        Panel.Open();
        Serve("/lib/arena_mode", Opened);
        Serve("/arena/check_arena_reward", NoSeasonReward);
        Serve("/arena/local/opponents", Opponents("Ash"));
        Assert.True(Fight.Interactable);
        Panel.Close();
        Settle();

        Panel.Open();
        Serve("/lib/arena_mode", Opened);
        Serve("/arena/check_arena_reward", NoSeasonReward);
        Assert.False(Fight.Interactable);

        Serve("/arena/local/opponents", Opponents("Birch"));
        Assert.True(Fight.Interactable);
    }
}
