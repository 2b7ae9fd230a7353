using Lanternfall.Game.Modes;
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Game.Tests;

/// <summary>The dispatch panel against a scripted server.</summary>
public sealed class DispatchPanelTests : LobbyTest
{
    public DispatchPanelTests()
    {
        ModesWorld.Load(sheets => sheets["dispatch"] = Write<DispatchProto>(
            "ID=1 type=JEWEL floor=1 dispatch_time=2", "ID=2 type=JEWEL floor=2 dispatch_time=4"));
        DataManager.GameSettings.ContentsUnlockLevel_Dispatch = 1;
        (Account.AccountLevel, Account.DispatchJewelLevel) = (10, 2);
        GameInstance.TutorialSave.IsOpenFirstDispatch = false;
    }

    /// <summary>A mission that ended elsewhere must not stay shown as running, with its row unusable.</summary>
    [Fact]
    public void AMissionThatTheServerNoLongerHasIsShownIdleAgain()
    {
        EnterLobby();
        var panel = Linker.DispatchPanel;
        var row = DataManager.Dispatchs[1];
        panel.Open();
        Serve("/dispatch/dispatchList", """
            {"dispatchList": {"4": {"ID": 4, "type": 0, "level": 1, "rewardTime": 120, "maxTime": 360,
                                    "skinIds": [1, 2, 3], "startTime": "2031-01-01T00:00:00Z"}}}
            """);
        Assert.Equal(4, row.Data?.ID);
        Assert.Equal([1, 2, 3], row.SoulProtos!);
        panel.Close();
        Settle();

        panel.Open();
        Serve("/dispatch/dispatchList", """{"dispatchList": {}}""");

        Assert.Null(row.Data);
        Assert.Equal([0, 0, 0], row.SoulProtos!);
    }
}
