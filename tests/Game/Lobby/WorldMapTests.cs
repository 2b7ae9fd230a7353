using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Tests;

public sealed class WorldMapTests : LobbyTest
{
    [Fact]
    public void ALandNotYetReachedSaysWhichChapterToClear()
    {
        EnterLobby();
        var reached = CampaignProgress.ReachedChapters();

        MainWindowLinker.Goto(MainPanelType.WorldMap);

        var lands = Linker.MainWorldMapPanel.Object.FindAllInChildren<WorldChapterButton>();
        Assert.Contains(lands, land => !reached.Contains(land.ChapterNumber));
        Assert.All(lands, land =>
        {
            var reason = land.Object.FindAllInChildren<Label>().Single(label => label.Name == "LockReason");
            var expected = reached.Contains(land.ChapterNumber)
                ? null
                : StringTable.GetStringFormatKey(CHAPTER_LOCKED_REASON, "Number", land.ChapterNumber - 1);
            Assert.Equal(expected, reason.Active ? reason.Text : null);
        });
    }
}
