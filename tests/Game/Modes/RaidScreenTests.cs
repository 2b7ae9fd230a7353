using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Game.Tests;

/// <summary>The friend raid panel as the lobby opens it.</summary>
public sealed class RaidScreenTests() : LobbyTest(sheets => sheets["event_stat"] = Write<EventStat>("ID=0 attack_pct=0.1"))
{
    /// <summary>
    /// With no raid found, the greyed Attack button with the reason for it stands whole under the season's panel,
    /// bottom right, at the usual window shapes, and the panel reaches down to them: at 1024 x 768 it once kept to its
    /// content with the backdrop bare under it. The season's buttons stay inside the panel in the longest language,
    /// and a taller shape of window says there what the points are for, with no word alone on its last line, where it
    /// once left a band of nothing.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, SupportedLanguage.VT)]
    [InlineData(1024, 768, SupportedLanguage.VT)]
    [InlineData(1024, 768, SupportedLanguage.KR)]
    [InlineData(1920, 1080, SupportedLanguage.VT)]
    public void TheAttackButtonAndItsReasonStandWholeUnderTheSeasonPanel(int width, int height, SupportedLanguage language)
    {
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), language);
        Server.AnswerAlways("/adventure/raidList", Plain("{}"));
        Server.AnswerAlways("/adventure/raidPointInfo", Plain("{}"));
        EnterLobby();
        Linker.RaidPanel.Open();
        StepUntil(() => Network.IsIdle);
        Settle();

        var panel = Linker.RaidPanel.Object;
        var (attack, note, season) = (panel.Find("EnterRaid")!.Node!, panel.Find("EnterNote")!.Node!, panel.Find("SeasonRanking")!.Node!);
        Assert.True(note.IsVisible);
        var bonus = panel.FindAllInChildren<SoulSlot>().Count(slot => slot.IsVisible);
        Assert.True(bonus > 0);
        foreach (var shown in new[] { attack.ScreenRect, note.ScreenRect })
            Assert.True(shown.X >= 0 && shown.Y >= -0.01f && shown.Right <= width + 0.01f && shown.Top <= height, $"{shown}");
        Assert.True(note.ScreenRect.Top < season.ScreenRect.Y, $"{note.ScreenRect} under {season.ScreenRect}");
        Assert.True(attack.ScreenRect.Right > width * 0.9f);
        var scale = Math.Max(1, height / 720f);
        Assert.InRange(panel.Find("Season")!.Node!.ScreenRect.Y - note.ScreenRect.Top, 0, Theme.Margin * scale);
        var (store, seasonPanel) = (panel.Find("RaidRewardInfo")!.Node!.ScreenRect, panel.Find("Season")!.Node!.ScreenRect);
        Assert.True(store.Y >= seasonPanel.Y, $"{store} leaves {seasonPanel}");
        var hint = (Label)panel.Find("PointsHint")!.Node!;
        Assert.Equal(height * 1280 > width * 720, hint.IsVisible);
        Assert.True(!hint.IsVisible || EndsOnNoStrayLine(hint), $"\"{hint.Text}\" ends on a stray line");
    }

    /// <summary>
    /// An empty season ranking says that nobody has season points yet, where it once spoke of this boss; a short one
    /// lengthens its rows to fill the list, where four rows once left a wide band bare above the player's own row.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void TheSeasonRankingSpeaksOfTheSeasonAndFillsItsList(int rows)
    {
        var ranks = string.Join(",", Enumerable.Range(1, rows).Select(rank => $"{{\"rank\":{rank},\"point\":{10 * rank},\"name\":\"P{rank}\"}}"));
        Server.AnswerAlways("/adventure/friendRaidRank", Plain($"{{\"raidRank\":[{ranks}]}}"));
        EnterLobby();
        Linker.RaidRankingPopup.Open(0);
        StepUntil(() => Network.IsIdle);
        Settle();

        var popup = Linker.RaidRankingPopup.Object;
        var texts = TextsOf(popup.Node!);
        Assert.Equal(rows == 0, texts.Contains(StringTable.GetString(StringConstants.RAID_SEASON_EMPTY)));
        Assert.DoesNotContain(StringTable.GetString(StringConstants.RAID_NO_ATTACKERS), texts);
        if (rows == 0)
            return;

        var list = popup.FindAllInChildren<ReuseScroller<RaidRankData>>().Single().ScreenRect;
        var cells = popup.FindAllInChildren<PopupRaidRankingListCell>().Where(cell => cell.IsVisible).Select(cell => cell.ScreenRect).ToList();
        Assert.Equal(rows, cells.Count);
        Assert.True(cells.Max(cell => cell.Top) - cells.Min(cell => cell.Y) > list.Height * 0.85f, $"{cells.Count} rows in {list}");
    }
}
