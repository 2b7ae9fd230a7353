/*
 * Follows links from one part of the lobby to another and checks where they end: at a window, in a
 * logged error, or in a mission's fallback callback.
 */
using Lanternfall.Game.Lobby;

namespace Lanternfall.Game.Tests;

public sealed class LinkTests : LobbyTest
{
    [Theory]
    [InlineData(MainPanelType.Store)]
    [InlineData(MainPanelType.Quest)]
    [InlineData(MainPanelType.Achievement)]
    public void ATypeWithoutARouteIsReportedButATipWithoutOneIsNot(MainPanelType type)
    {
        EnterLobby();
        // Called before Goto so that any error it logged would stand beside the single one
        // expected below.
        Linker.DefeatedHelpLink(DefeatedTip.NONE);
        MainWindowLinker.Goto(type);

        ExpectError("MainWindowLinker.Goto unknown type: " + type);
        Assert.Equal([Lobby], Windows.Windows);
    }

    [Fact]
    public void TheWorldMapLinkOfAnAccountWithoutAnOpenStageShowsTheWorldMap()
    {
        EnterLobby();
        Account.OpenStages.Clear();

        MainWindowLinker.Goto(MainPanelType.WorldMap);

        Assert.Same(Linker.MainWorldMapPanel, Windows.Windows[^1]);
    }

    [Fact]
    public void AMissionWhoseLinkLeadsNowhereFallsBackToTheList()
    {
        // The first callback opens the list; counting its calls shows the fallback ran exactly
        // once. Store serves as the link because Goto has no route for it.
        var listOpenings = 0;
        var today = new TodayMissions(() => listOpenings++, () => { });
        (Account.Quests[1], Account.Quests[2]) = (new(), new());
        today.SetupTodayMissions();
        today.Quest!.eQuickLink = MainPanelType.Store;

        today.OnClickMissionQuick();

        Assert.Equal(1, listOpenings);
    }
}
