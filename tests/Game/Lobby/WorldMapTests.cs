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

    /// <summary>
    /// A land's lock line reads in one line at both window sizes in Vietnamese: it once broke as "để đến / được đây.",
    /// parting the words that say "get here".
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void AVietnameseLockLineKeepsToOneLine(int width, int height)
    {
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), SupportedLanguage.VT);
        EnterLobby();
        MainWindowLinker.Goto(MainPanelType.WorldMap);
        Step();

        var reasons = Linker.MainWorldMapPanel.Object.FindAllInChildren<Label>()
            .Where(label => label.Name == "LockReason" && label.Active)
            .ToList();
        Assert.NotEmpty(reasons);
        Assert.All(reasons, reason => Assert.Equal(1, reason.LineCount));
    }

    /// <summary>
    /// At 1024 x 768 the edge of the map cuts the fourth land; an arrow there says that more lands lie beyond, brings
    /// that land whole into sight, and goes once the map has reached its last land.
    /// </summary>
    [Fact]
    public void AnArrowAtTheEdgeLeadsOnToTheLandsThatItCuts()
    {
        Application.ScreenSize = new(1024, 768);
        EnterLobby();
        MainWindowLinker.Goto(MainPanelType.WorldMap);
        Step();
        var panel = Linker.MainWorldMapPanel.Object;
        var view = panel.Find("World")!.Node!.ScreenRect;
        var arrow = panel.Find("MoreLands")!;
        var fourth = panel.Find("Chapter4")!.Node!;
        Assert.True(arrow.IsActiveInHierarchy);
        Assert.True(fourth.ScreenRect.Right > view.Right, "The fourth land is not cut at first.");

        Click(arrow.Node!);
        Step();
        Assert.True(fourth.ScreenRect.X >= view.X && fourth.ScreenRect.Right <= view.Right, $"{fourth.ScreenRect} is cut by {view}.");

        for (var page = 0; page < 4; page++)
        {
            if (arrow.IsActiveInHierarchy)
                Click(arrow.Node!);
            Step();
        }

        var last = panel.Find($"Chapter{CampaignArt.Lands.Count}")!.Node!.ScreenRect;
        Assert.False(arrow.IsActiveInHierarchy);
        Assert.True(last.Right <= view.Right + 1, $"The last land {last} ends beyond {view}.");
    }
}
