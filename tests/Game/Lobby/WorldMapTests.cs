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
            var reason = land.Caption.Object.FindAllInChildren<Label>().Single(label => label.Name == "LockReason");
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
    /// A land that the view shows in part keeps its words whole in the view, over every land: at 1024 x 768 chapter
    /// 4's lock line once ran off the right edge ("Пройди главу 3, чтобы при…" cut at "Про").
    /// </summary>
    [Theory]
    [InlineData(1280, 720, SupportedLanguage.RU)]
    [InlineData(1024, 768, SupportedLanguage.RU)]
    [InlineData(1024, 768, SupportedLanguage.TH)]
    [InlineData(1024, 768, SupportedLanguage.EN)]
    public void ALandAtTheViewsEdgeKeepsItsWordsInTheView(int width, int height, SupportedLanguage language)
    {
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), language);
        EnterLobby();
        MainWindowLinker.Goto(MainPanelType.WorldMap);
        Settle();

        var view = Linker.MainWorldMapPanel.Object.Find("World")!.Node!.ScreenRect;
        var lands = Linker.MainWorldMapPanel.Object.FindAllInChildren<WorldChapterButton>()
            .Where(land => land.ScreenRect.Right > view.X && land.ScreenRect.X < view.Right)
            .ToList();
        Assert.Contains(lands, land => land.ScreenRect.Right > view.Right);
        Assert.All(lands, land =>
        {
            var words = land.Caption.Object.FindAllInChildren<Label>().Where(label => label.IsVisible)
                .Select(label => label.ScreenRect);
            Assert.All(words, line => Assert.True(line.X >= view.X - 0.5f && line.Right <= view.Right + 0.5f,
                $"chapter {land.ChapterNumber}'s {line} leaves the view {view}"));
        });
        var captions = lands.Select(land => land.Caption.Object.SiblingIndex).Min();
        Assert.All(lands, land => Assert.True(land.Object.SiblingIndex < captions, "a land lies over the words"));
    }
}
