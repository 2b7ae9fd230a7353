using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using Newtonsoft.Json;

namespace Lanternfall.Game.Tests;

public sealed class TeamSettingTests : LobbyTest
{
    private const string SavePath = "/character/new_set_party";

    public TeamSettingTests() => EnterLobby();

    private static TeamSettingPanel Panel => Linker.TeamSettingPanel;

    private static int[] ShownTeam => IdsOf(Panel.Object.FindAllInChildren<TeamSoulSlot>().Select(slot => slot.SoulData));

    [Fact]
    public void LookingAtTeamsSavesNothing()
    {
        var result = Panel.Open(2, StageType.DUNGEON);
        Panel.OnPartyCellClicked(0);
        Panel.OnTeamIndexChange(1);
        Panel.OnClickSynergy();
        Press(Key.Escape);
        Press(Key.Escape);

        Assert.True(result.IsDone && Network.IsIdle);
        Assert.Equal(1, result.Value);
    }

    [Fact]
    public void ChangesSurviveSwitchingTeamsAndAreSavedTogether()
    {
        var result = Panel.Open(0, StageType.DUNGEON);
        ClickSoul(2);
        Panel.OnTeamIndexChange(3);
        ClickSoul(2);
        Panel.Close();

        var sent = Serve(SavePath, """{"party": {"4": {"charId_0": 2}}}""");

        Assert.Equal(
            """{"1":[1,0,3,0,0],"2":[0,0,0,0,0],"3":[0,0,0,0,0],"4":[2,0,0,0,0],"5":[0,0,0,0,0]}""",
            sent["party"]!.ToString(Formatting.None));
        Assert.Equal((true, 3, 2), (result.IsDone, result.Value, Account.GetParty(4).SoulIDs[0]));
    }

    /// <summary>The game is killed with the panel open: the next run finds the edit where it was left.</summary>
    [Theory]
    [InlineData("", "[1,2,3,0,0]", false)]
    [InlineData("""{"1":[2,3,0,0,0]}""", "[2,3,0,0,0]", true)]
    [InlineData("""{"1":[2,2,0,0,0]}""", "[1,2,3,0,0]", false)]
    [InlineData("""{"1":[9,0,0,0,0]}""", "[1,2,3,0,0]", false)]
    [InlineData("""{"1":[2,3]}""", "[1,2,3,0,0]", false)]
    [InlineData("""{"1":""", "[1,2,3,0,0]", false)]
    public void AnEditThatWasNeverSentIsResumedWhereItStillFits(string kept, string shown, bool isSent)
    {
        GameInstance.TutorialSave.IsOpenFirstSoulPanel = false;
        GameInstance.GameSave.UnsentTeams = kept;

        var result = Panel.Open(0, StageType.DUNGEON);
        Assert.Equal(shown, JsonConvert.SerializeObject(ShownTeam));
        Panel.Close();
        if (isSent)
            Assert.Equal(shown, Serve(SavePath, "{}")["party"]!["1"]!.ToString(Formatting.None));

        StepUntil(() => result.IsDone);
        Assert.True(Network.IsIdle);
        Assert.Equal("", GameInstance.GameSave.UnsentTeams);
    }

    [Fact]
    public void AnEditIsKeptOnTheDeviceAsItGoes()
    {
        Panel.Open(0, StageType.DUNGEON);
        ClickSoul(1);
        Panel.OnTeamIndexChange(1);
        ClickSoul(3);
        Step();

        var stored = JsonConvert.DeserializeObject<Dictionary<string, int[]>>(GameSaveData.Load().UnsentTeams)!;
        Assert.Equal([0, 2, 3, 0, 0], stored["1"]);
        Assert.Equal([3, 0, 0, 0, 0], stored["2"]);
    }

    [Fact]
    public void TheBackKeyInTheFrameAfterTheReplyDoesNotSaveAgain()
    {
        var result = Panel.Open(0, StageType.DUNGEON);
        ClickSoul(1);
        Panel.Close();
        Receive().Answer(Plain("{}"));
        StepUntil(() => Network.IsIdle);

        Press(Key.Escape);

        Assert.True(result.IsDone && Network.IsIdle);
    }

    [Fact]
    public void ARefusedSaveClosesThePanelAndKeepsTheTeams()
    {
        var result = Panel.Open(0, StageType.DUNGEON);
        ClickSoul(1);
        Panel.Close();
        Receive().Answer(Plain("""{"error": {"name": "InvalidParameter"}}"""));
        StepUntil(() => Box.IsUsing);
        Box.OnYesButton();
        StepUntil(() => result.IsDone);
        ExpectWarning("InvalidParameter");

        Panel.Open(0, StageType.DUNGEON);
        Assert.Equal([1, 2, 3, 0, 0], ShownTeam);
    }

    [Fact]
    public void TheTeamsSoulsAreDressedInTheSoulPanelAndAnEmptyTeamIsRefused()
    {
        GameInstance.TutorialSave.IsOpenFirstSoulPanel = false;
        Panel.Open(1, StageType.DUNGEON);
        Panel.OnEquipChangeButton();
        Step();
        Assert.Same(Panel, Windows.Top);

        Panel.OnTeamIndexChange(0);
        Panel.OnEquipChangeButton();
        Settle();
        Assert.Same(Linker.SoulPanel, Windows.Top);
        Assert.Equal(1, Linker.SoulPanel.CurrentSelectedSoul!.ProtoID);
        Linker.SoulPanel.Close();
        Settle();
        Assert.Equal([1, 2, 3, 0, 0], ShownTeam);
        Assert.Same(Panel, Windows.Top);
    }

    [Fact]
    public void SoulsTakeTheFirstEmptyPlaceUntilTheTeamIsFull()
    {
        Save.NewlyAddedSoul = [4, 7];
        Panel.Open(0, StageType.DUNGEON);
        var leaderSkill = Find<SkillRow>(Panel).Slot.NameText!;

        Panel.OnPartyCellClicked(0);
        Assert.Empty(leaderSkill.Text);

        Array.ForEach([4, 5, 6, 7], ClickSoul);
        Assert.Equal([4, 2, 3, 5, 6], ShownTeam);
        Assert.NotEmpty(leaderSkill.Text);
        Assert.Equal([7], Save.NewlyAddedSoul);
        // Each active synergy reads on a row of its own, its name before what it takes and gives.
        var rows = Panel.Object.Find("ActiveSynergies")!.Node!.Children.Where(row => row.Active).Select(TextsOf).ToList();
        Assert.Equal(2, rows.Count);
        Assert.Equal("4 or more / Whole team / Damage\u00A0+12.5% / Damage taken\u00A0−10.0% / Health\u00A0+5.0%", rows[0][1]);
        Assert.StartsWith("3 or more / Members", rows[1][1]);
        Assert.Equal([StringTable.GetString(StringConstants.CLASS_NAMES[CharacterType.Archer]),
            StringTable.GetString(StringConstants.CLASS_NAMES[CharacterType.Priest])], rows.Select(row => row[0]));
    }

    [Theory]
    [InlineData(7, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(8, new[] { 3, 5, 6, 7, 0 })]
    public void ASynergyFillsTheFirstPlacesWithoutDoublingASoul(int synergy, int[] expected)
    {
        Account.GetParty(1).SoulIDs = [6, 2, 1, 7, 3];
        Panel.Open(0, StageType.DUNGEON);
        Panel.OnClickSynergy();
        Settle();
        var list = Find<SynergyInfoScrollView>(Linker.SynergyInfoPopup);
        Assert.Equal([7, 8, 6], list.CellData.Select(row => row.ID));

        var buttons = list.ShownCells.ToDictionary(cell => list.CellData[cell.DataIndex].ID, Find<TextButton>);
        Assert.False(buttons[6].Interactable);
        Click(buttons[synergy]);
        Assert.Equal(expected, ShownTeam);

        Panel.Close();
        Serve(SavePath, "{}");
    }

    /// <summary>
    /// A synergy's description reads whole in its column in every language, where a small window keeps text to 14
    /// pixels too, and ends on no space: the Thai "… −6.0% " once overflowed its one line by its trailing space.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.TH, 1024, 768)]
    [InlineData(SupportedLanguage.RU, 1024, 768)]
    [InlineData(SupportedLanguage.TH, 1280, 720)]
    public void ASynergysDescriptionReadsWholeInItsColumn(SupportedLanguage language, int width, int height)
    {
        (LocalizationBase.Language, Application.ScreenSize) = (language, new(width, height));
        var cell = Screen.Add(new SynergyInfoListCell(null).Width(1040).Height(SynergyInfoListCell.RowHeightAtTextFloor));
        var synergy = new SynergyProto { MinCount = 2, Target = SynergyTargetType.All, DamageReduce = 0.06f };
        cell.UpdateContent(synergy);
        Step();

        var text = synergy.GetDescription();
        Assert.Equal(text.Trim(), text);
        var description = cell.Object.FindAllInChildren<Label>().Single(label => label.Text == text);
        Assert.False(description.Overflows || description.IsCut, $"\"{text}\" does not fit {description.Size}");
    }

    /// <summary>A synergy of two bonuses wraps its description into lines of like width: no bonus stands alone below.</summary>
    [Fact]
    public void ASynergysLastBonusHasCompanyOnItsLine()
    {
        var cell = Screen.Add(new SynergyInfoListCell(null).Width(1040));
        var synergy = new SynergyProto { MinCount = 4, Target = SynergyTargetType.All, DamageBonus = 0.05f, IncreaseHp = 0.05f };
        cell.UpdateContent(synergy);
        Step();

        var description = cell.Object.FindAllInChildren<Label>().Single(label => label.Text == synergy.GetDescription());
        var lines = description.LineRects().ToList();
        Assert.True(lines.Count > 1 && lines[^1].Width > lines.Max(line => line.Width) / 2,
            string.Join(", ", lines.Select(line => line.Width)));
    }

    /// <summary>
    /// A taller window makes the members' cards taller, within a shape that keeps the figure whole: at 1024 x 768 they
    /// once kept their height of 1280 x 720 and left the hall's backdrop in wide bands above and below them, and then
    /// stopped short of the lower panel.
    /// </summary>
    [Fact]
    public void TheCardsTakeATallerWindowsHeight()
    {
        Panel.Open(0, StageType.DUNGEON);
        float CardHeightAt(int width, int height)
        {
            Application.ScreenSize = new(width, height);
            Settle();
            return Panel.Object.FindAllInChildren<TeamSoulSlot>().Min(slot => slot.SoulSlot.ScreenRect.Height) /
                   Canvas.ScaleFactor;
        }

        Assert.InRange(CardHeightAt(1280, 720), 232, 240);
        Assert.InRange(CardHeightAt(1024, 768), 405, 418);
        Assert.InRange(CardHeightAt(1280, 720), 232, 240);
    }

    /// <summary>
    /// In a wide window the members' cards spread under the team tabs, the first under the first tab and the last under
    /// the last: at 1680 x 720 they once kept together in the middle of the panel with bare bands on both sides.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void TheCardsSpreadUnderTheTeamTabs(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        Panel.Open(0, StageType.DUNGEON);
        Settle();

        var tabs = Panel.Object.FindAllInChildren<TabGroup>().First().ScreenRect;
        var cards = Panel.Object.FindAllInChildren<TeamSoulSlot>().Select(slot => slot.SoulSlot.ScreenRect).ToList();
        var (left, right) = ((cards[0].X - tabs.X) / Canvas.ScaleFactor, (tabs.Right - cards[^1].Right) / Canvas.ScaleFactor);
        Assert.True(left <= Theme.Margin * 2 && right <= Theme.Margin * 2, $"{left} and {right} beside the cards");
        Assert.Equal(left, right, 1f);
    }

    /// <summary>
    /// A soul's event bonuses stand in a band under its card, over no part of the figure, which fills the card down to
    /// its name, and the skills under every card keep one line: the bonuses once lay on the figure's legs.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void EventBonusesStandUnderTheFigure(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        foreach (var id in new[] { 1, 2 })
            (DataManager.Souls[id].EventStatID, DataManager.Souls[id].EventStageType) = (1, StageType.INFINITY);
        DataManager.EventStats[1] = new() { AttackPct = 0.15f, DefencePct = 0.1f, HpPct = 0.15f };
        Panel.Open(0, StageType.INFINITY);
        Settle();

        var members = Panel.Object.FindAllInChildren<TeamSoulSlot>().ToList();
        foreach (var member in members.Where(member => member.SoulData is { Proto.EventStatID: 1 }))
        {
            var card = member.SoulSlot.ScreenRect;
            var chips = member.Object.FindAllInChildren<EventStatSlots>().Single();
            var rows = chips.Children.Where(chip => chip.IsVisible).Select(chip => chip.ScreenRect).ToList();
            Assert.Equal(3, rows.Count);
            var skills = member.Object.FindAllInChildren<SkillSlot>().Select(skill => skill.ScreenRect).ToList();
            Assert.All(rows, chip => Assert.True(
                chip.Top <= card.Y && chip.Y >= skills.Max(skill => skill.Top) && chip.X >= card.X &&
                chip.Right <= card.Right, $"{chip} under {card}, over the skills"));
        }

        Assert.Equal(2, members.Count(member => member.SoulData is { Proto.EventStatID: 1 }));
        Assert.Single(members.Select(member => member.Object.FindAllInChildren<SkillSlot>().First().ScreenRect.Y).Distinct());
    }

    /// <summary>
    /// The owned souls end under their last row with a note that says what a tap does and where more souls come from:
    /// at 1024 x 768 a short list once stopped in the upper third of its tall well with nothing under it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheOwnedSoulsEndWithANote(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        Panel.Open(0, StageType.DUNGEON);
        Settle();

        var list = Find<SoulScrollView>(Panel);
        var note = list.ScrollView.Content.Children.OfType<Label>().Single();
        Assert.Equal(StringTable.GetString(StringConstants.TEAM_LIST_NOTE), note.Text);
        var (lastRow, view) = (list.ShownCells.Min(cell => cell.ScreenRect.Y), list.ScrollView.ScreenRect);
        Assert.True(note.IsVisible && note.ScreenRect.Top <= lastRow && note.ScreenRect.Y >= view.Y,
            $"{note.ScreenRect} under rows down to {lastRow} in {view}");
    }

    /// <summary>
    /// The note under the owned souls keeps to two lines in its room, clear of the last row: three Russian lines once
    /// filled it and sat jammed under the grid.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.EN), InlineData(SupportedLanguage.KR), InlineData(SupportedLanguage.RU)]
    [InlineData(SupportedLanguage.TH), InlineData(SupportedLanguage.TU), InlineData(SupportedLanguage.VT)]
    public void TheListNoteKeepsToTwoLines(SupportedLanguage language)
    {
        (LocalizationBase.Language, Application.ScreenSize) = (language, new(1024, 768));
        Panel.Open(0, StageType.DUNGEON);
        Settle();

        var note = Find<SoulScrollView>(Panel).ScrollView.Content.Children.OfType<Label>().Single();
        Assert.True(note.LineCount is 1 or 2, $"\"{note.Text}\" takes {note.LineCount} lines in {note.ScreenRect.Width}");
    }

    private static void ClickSoul(int id) =>
        Panel.OnCellClicked(Array.IndexOf(IdsOf(Find<SoulScrollView>(Panel).CellData), id));
}
