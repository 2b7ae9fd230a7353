using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Game.Tests;

/// <summary>The friend raid panel as the lobby opens it.</summary>
public sealed class RaidScreenTests() : LobbyTest(sheets =>
{
    sheets["event_stat"] = Write<EventStat>("ID=0 attack_pct=0.1");
    sheets["monster"] = Write<MonsterProto>("ID=1 Name=1");
    sheets["raidboss"] = Write<RaidProto>("ID=1 Level=15 MaxHP=440000 MoB_ID=1");
})
{
    /// <summary>
    /// With no raid found, the greyed Attack button with the reason for it stands whole under the season's panel,
    /// bottom right, at the usual window shapes, and the panel reaches down to them: at 1024 x 768 it once kept to its
    /// content with the backdrop bare under it. The season's buttons stay inside the panel in the longest language,
    /// and a taller shape of window says there what the points are for, with no word alone on its last line, where it
    /// once left a band of nothing. The bonus souls' well takes the height to spare down to the buttons, and a taller
    /// window says there what the souls are for, and shows them large, three over two, where bands once lay above and
    /// below one small row. The greyed Attack lies on a ground of its own, where the backdrop's lamp once showed
    /// through it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, SupportedLanguage.VT)]
    [InlineData(1280, 720, SupportedLanguage.EN)]
    [InlineData(1024, 768, SupportedLanguage.VT)]
    [InlineData(1024, 768, SupportedLanguage.KR)]
    [InlineData(1024, 768, SupportedLanguage.RU)]
    [InlineData(1024, 768, SupportedLanguage.TH)]
    [InlineData(1024, 768, SupportedLanguage.TU)]
    [InlineData(1920, 1080, SupportedLanguage.VT)]
    public void TheAttackButtonAndItsReasonStandWholeUnderTheSeasonPanel(int width, int height, SupportedLanguage language)
    {
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), language);
        var panel = OpenRaids("{}");
        var (attack, note, season) = (panel.Find("EnterRaid")!.Node!, panel.Find("EnterNote")!.Node!, panel.Find("SeasonRanking")!.Node!);
        Assert.True(note.IsVisible);
        var ground = panel.Find("Ground")!.Node!;
        Assert.True(ground.IsVisible, "the greyed Attack stands on a ground, not on the backdrop's lamps");
        Assert.Equal(attack.ScreenRect, ground.ScreenRect);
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
        var (bonusWell, ranking) = (panel.Find("BonusWell")!.Node!.ScreenRect, panel.Find("SeasonRanking")!.Node!.ScreenRect);
        Assert.True(bonusWell.Y - ranking.Top <= Theme.Padding * 3 * scale, $"{bonusWell} reaches down to {ranking}");
        var bonusHint = (Label)panel.Find("BonusHint")!.Node!;
        Assert.True(bonusHint.IsVisible || height * 1280 <= width * 720, "a tall window says what the bonus souls are for");
        Assert.True(!bonusHint.IsVisible || EndsOnNoStrayLine(bonusHint), $"\"{bonusHint.Text}\" ends on a stray line");
        var inked = bonusHint.LineRects().Select(line => line.Transformed(bonusHint.LocalToScreen)).ToList();
        Assert.True(!bonusHint.IsVisible || inked.Min(line => line.Y) >= bonusWell.Y, $"the bonus hint runs out of its well {bonusWell}");
        var large = panel.Find("LargeBonusSouls")!.Node!;
        Assert.Equal(height * 1280 > width * 720, large.IsVisible);
        var cards = panel.FindAllInChildren<SoulSlot>().Where(slot => slot.IsVisible).Select(slot => slot.ScreenRect.Height).ToList();
        Assert.All(cards, card => Assert.True(!large.IsVisible || card >= 72 * Canvas.ScaleFactor, $"a bonus card of {card} in a tall well"));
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

    /// <summary>
    /// A short list of bosses says in the room under its rows, with the lantern, where its bosses come from and how
    /// to find more: two bosses at 1024 x 768 once left the lower half of the list bare under a line of small print.
    /// A list that fills its view says nothing more.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 2, "RaidListNote")]
    [InlineData(1280, 720, 1, "RaidListNote")]
    [InlineData(1024, 768, 3, "RaidListNote")]
    [InlineData(1280, 720, 6, null)]
    public void AShortRaidListSaysWhereMoreBossesComeFromUnderItsRows(int width, int height, int bosses, string? foot)
    {
        Application.ScreenSize = new(width, height);
        var expiry = DateTime.UtcNow.AddHours(10).ToString("o");
        var raids = string.Join(",", Enumerable.Range(1, bosses).Select(id =>
            $"\"{id}\":{{\"raidId\":{id},\"raidBossId\":1,\"bossHp\":400000,\"expireAt\":\"{expiry}\",\"findName\":\"P{id}\"}}"));
        var panel = OpenRaids($"{{\"raidOtherInfo\":{{{raids}}}}}");
        var cells = panel.FindAllInChildren<RaidBossListCell>().Where(cell => cell.IsVisible).Select(cell => cell.ScreenRect).ToList();
        Assert.Equal(Math.Min(bosses, 5), cells.Count);
        var list = panel.Find("Bosses")!.Node!.ScreenRect;
        var shown = new[] { "RaidListNote", "RaidListLine" }.Where(name => panel.Find(name)!.Node!.IsVisible).ToList();
        Assert.Equal(foot is null ? [] : [foot], shown);
        if (foot is null)
            return;

        var note = panel.Find(foot)!.Node!.ScreenRect;
        Assert.True(note.Top <= cells.Min(cell => cell.Y) + 0.01f && note.Y >= list.Y - 0.01f, $"{note} under the rows, in {list}");
        var room = panel.Find("RaidListFoot")!.Node!.ScreenRect;
        Assert.True(room.Y - list.Y < 1 && cells.Min(cell => cell.Y) - room.Top < Theme.Padding, $"{room} between the rows and the foot of {list}");
    }

    /// <summary>Opens the raid screen on this list of raids, with no season points yet, once its requests are answered.</summary>
    private SceneObject OpenRaids(string raidList)
    {
        Server.AnswerAlways("/adventure/raidList", Plain(raidList));
        Server.AnswerAlways("/adventure/raidPointInfo", Plain("{}"));
        EnterLobby();
        Linker.RaidPanel.Open();
        StepUntil(() => Network.IsIdle);
        Settle();
        return Linker.RaidPanel.Object;
    }
}
