/*
 * Exercises the soul library's panel, its detail popup and the cells inside them. The constructor
 * prepares the account and enters the lobby; a test then opens the panel or adds a component to
 * the screen, acts by a click or a direct call, lets the interface settle, and reads the resulting
 * texts, sizes and button states. Nodes are found by name, so renaming one in the interface breaks
 * the lookups here. Language, string tables and game data are static, so tests set them before the
 * parts that show them are drawn.
 */
using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;

namespace Lanternfall.Game.Tests;

/// <summary>
/// The library over the lobby's souls. Soul 2 has the card pieces for its next grade; soul 1 has none.
/// </summary>
public sealed class LibraryTests : LobbyTest
{
    public LibraryTests()
    {
        var save = GameInstance.TutorialSave;
        (save.IsOpenFirstLibrary, save.IsOpenFirstSoulPanel) = (false, false);
        // Exactly the number needed, so soul 2 sits on the boundary where grading up becomes
        // possible. The account is prepared before the lobby is entered.
        Account.OwnedCardPieces[2] = Account.AvailableSouls[2].GetNeededCardPiece();
        EnterLobby();
    }

    private static MainLibraryPanel Panel => Linker.LibraryPanel;

    private static SoulProto Proto(int id) => DataManager.Souls[id];

    /// <summary>
    /// Found through the proto that a cell currently shows, not by position; First throws when no
    /// cell shows that soul.
    /// </summary>
    private static Node Card(int id) =>
        Panel.Object.FindAllInChildren<LibraryListCell>().First(cell => cell.Proto == Proto(id));

    /// <summary>
    /// A position in the panel's current order, which is what OnCellClicked takes, rather than a
    /// soul's id. It is -1 for a soul that is not listed.
    /// </summary>
    private static int Index(int id) => Panel.Listed.ToList().IndexOf(Proto(id));

    private static Control GradeUp => (Control)Panel.Object.Find("GradeUp")!.Node!;

    /// <summary>The line beside Grade Up that says why it is greyed, or null while none shows.</summary>
    private static string? GradeReason =>
        Panel.Object.Find("GradeReason")!.Node is Label { IsVisible: true } reason ? reason.Text : null;

    /// <summary>
    /// The panel is first opened and left at soul 1, so that finding soul 2 beside the list
    /// afterwards can only come from OpenWithProto and not from a default or a remembered choice.
    /// </summary>
    [Fact]
    public void OpeningAtASoulShowsItBesideTheListAndActsOnIt()
    {
        Panel.Open();
        Panel.OnCellClicked(Index(1));
        Settle();
        Linker.LibraryDetailPopup.Close();
        Panel.Close();
        Settle();

        Panel.OpenWithProto(Proto(2));
        Settle();
        // The detail popup is closed first, so that the click below reaches the panel's own Grade
        // Up button.
        Linker.LibraryDetailPopup.Close();
        Settle();

        Assert.Same(Proto(2), Panel.SideSoul);
        Assert.True(GradeUp.Interactable);
        Click(GradeUp);
        Settle();
        // Same compares references: the soul panel must work on the account's own entry, not on a
        // copy of it.
        Assert.Same(Account.AvailableSouls[2], Linker.SoulPanel.CurrentSelectedSoul);
    }

    /// <summary>
    /// The soul is changed behind the library's back while the soul panel is open, with plain
    /// assignments that call nothing on the library. The new figures can therefore appear only if
    /// the library redraws when the soul panel closes.
    /// </summary>
    [Fact]
    public void GrowingFromTheDetailRedrawsTheCatalogueOnReturn()
    {
        var soul = Account.AvailableSouls[2];
        Panel.Open();
        Panel.OnCellClicked(Index(2));
        Settle();
        Click(Linker.LibraryDetailPopup, "ToSoul");
        Settle();
        Assert.Same(soul, Linker.SoulPanel.CurrentSelectedSoul);

        // The grade-up's reply spends the pieces and raises the grade.
        Account.OwnedCardPieces[2] = 0;
        soul.Grade++;
        Linker.SoulPanel.Close();
        Settle();

        // The need is computed after the grade has risen from 3 to 4, so the expected text is zero
        // pieces over the cost of the next step, not over the cost just paid.
        Assert.Contains($"0/{soul.GetNeededCardPiece():N0}", TextsOf(Card(2)));
        Assert.False(GradeUp.Interactable);
        Assert.Equal(SoulTabStat.GradeReason(soul), GradeReason);
    }

    /// <summary>
    /// Covers three cases in turn: a soul not owned, an owned one without pieces, and one with
    /// enough. A reason must show exactly where the button is greyed, so both are compared as one
    /// pair.
    /// </summary>
    [Fact]
    public void AGreyedGradeUpSaysWhyAndAnOpenOneSaysNothing()
    {
        // Relies on at least one soul in the tables having no SoulData; First throws otherwise.
        var unowned = DataManager.Souls.Values.First(proto => proto.SoulData is null);
        Panel.Open();
        (string?, bool) Beside(SoulProto proto)
        {
            // Sets the side view directly, which changes the soul beside the list without going
            // through a cell click.
            Panel.SetLeftInfo(proto);
            Settle();
            return (GradeReason, GradeUp.Interactable);
        }

        Assert.Equal((StringTable.GetString(StringConstants.LIBRARY_GRADE_NOT_OWNED), false), Beside(unowned));
        Assert.Equal((SoulTabStat.GradeReason(Account.AvailableSouls[1]), false), Beside(Proto(1)));
        Assert.Equal(((string?)null, true), Beside(Proto(2)));
    }

    /// <summary>
    /// The bounds are the allowed heights of the popup's body. At 1024 by 768 one line of story
    /// keeps it at 520, 16 lines must land strictly between 520 and 640, and 40 lines stop at 640;
    /// at 1280 by 720 even 40 lines may add no more than 4.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1, 520)]
    [InlineData(1280, 720, 40, 520, 524)]
    [InlineData(1024, 768, 1, 520)]
    [InlineData(1024, 768, 16, 521, 639)]
    [InlineData(1024, 768, 40, 640)]
    public void TheDetailGrowsInATallWindowForAsMuchOfTheStoryAsItNeeds(
        int width, int height, int storyLines, float least, float most = 0)
    {
        Application.ScreenSize = new(width, height);
        // A text id of the test's own; the story is written under it into the table of the current
        // language, the one the popup reads from.
        const int StoryText = -7;
        Proto(1).Story = StoryText;
        StringTable.GetTable(LocalizationBase.Language)!.Strings[StoryText] =
            string.Join("\n", Enumerable.Repeat("The lantern keeper walked the shore each night.", storyLines));
        Panel.Open();
        Panel.OnCellClicked(Index(1));
        Settle();

        var body = Linker.LibraryDetailPopup.Object.Find("DetailBody")!.Node!.Size.Y;
        // With most left at 0 the upper bound becomes least itself, so a row such as 1280, 720, 1,
        // 520 demands exactly 520.
        Assert.InRange(body, least, Math.Max(least, most));
    }

    /// <summary>A tall window must not leave the chosen soul's card at the top with an empty band under it.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheChosenSoulsCardStandsMidwayAboveItsButtons(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        Panel.Open();
        Panel.SetLeftInfo(Proto(1));
        Settle();

        var card = Panel.Object.Find("SideCard")!.Node!;
        var detail = Panel.Object.Find("Detail")!.Node!;
        // Y is a rectangle's lower edge and Top its upper one, as heights grow upwards on the
        // screen.
        var (room, cardRect, detailRect) = (detail.Parent!.ScreenRect, card.ScreenRect, detail.ScreenRect);
        Assert.True(card.IsVisible);
        var (above, below) = (room.Top - cardRect.Top, cardRect.Y - detailRect.Top);
        // The space below the card may exceed the space above it by up to two gaps, but never the
        // reverse. With the room's top at 700, a card from 400 to 660 and the detail's top at 350,
        // above is 40 and below is 50, a difference of 10.
        Assert.InRange(below - above, 0, Theme.Gap * 2);
    }

    /// <summary>
    /// A skill's description runs the width of the detail, as the others around it do, and gives its last word company
    /// by carrying words down: the Vietnamese Ba Lần Mới May's once wrapped at half the width to balance its lines.
    /// </summary>
    [Theory]
    [InlineData(600)]
    [InlineData(720)]
    [InlineData(840)]
    public void ASkillsDescriptionRunsTheWidthOfTheDetail(float width)
    {
        LocalizationBase.Language = SupportedLanguage.VT;
        // A negative id for a skill that exists only in this test. It has to be registered in
        // DataManager.Skills, because the list is handed a soul that names its skill by id alone.
        var skill = new SkillProto { ID = -9, iName = 5000231, iDescription = 6000231, DescriptionVal = ["240%", "30"] };
        DataManager.Skills[skill.ID] = skill;
        var list = Screen.Add(new SoulSkillList().Width(width).At(Anchor.Center));
        list.Show(new SoulProto { iSkillID01 = skill.ID });
        Settle();

        var text = list.Object.FindAllInChildren<Label>().Single(label => label.Text == skill.GetDescription());
        var lines = text.LineRects().ToList();
        // A single line passes at any width. Otherwise the first line must fill over four fifths
        // of the label: in a label 500 wide, more than 400. Wrapping at half the width would fail
        // here.
        Assert.True(lines.Count == 1 || lines[0].Width > 0.8f * text.Size.X, $"{lines[0].Width} of {text.Size.X}");
        Assert.True(KeepsNoWordAlone(text), $"\"{text.Text}\" leaves a word alone");
    }

    [Theory]
    [InlineData(SupportedLanguage.RU, "«Stay dry.»")]
    [InlineData(SupportedLanguage.EN, "“Stay dry.”")]
    [InlineData(SupportedLanguage.TU, "“Stay dry.”")]
    public void ASoulsWordsStandInTheQuotationMarksOfItsLanguage(SupportedLanguage language, string expected)
    {
        // The language is static and would leak into whatever runs next, so it is put back in the
        // finally block even when the assertion fails.
        var before = LocalizationBase.Language;
        LocalizationBase.Language = language;
        try
        {
            Assert.Equal(expected, LibraryDetailTabInfo.Quoted("Stay dry."));
        }
        finally
        {
            LocalizationBase.Language = before;
        }
    }

    /// <summary>
    /// The simulated players' ratings, which the server keeps in English, read in the player's language, each its own;
    /// a real player's words read as they were written.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.KR)]
    [InlineData(SupportedLanguage.RU)]
    [InlineData(SupportedLanguage.TH)]
    [InlineData(SupportedLanguage.TU)]
    [InlineData(SupportedLanguage.VT)]
    public void ASimulatedPlayersRatingReadsInThePlayersLanguage(SupportedLanguage language)
    {
        var before = LocalizationBase.Language;
        LocalizationBase.Language = language;
        try
        {
            // The server's own comments stand for the simulated players; the sentence added at the
            // end is not among them and stands for a real player's.
            string[] stored = [.. Lanternfall.Server.RatingHabits.Comments, "Lamps at dusk, every day."];
            var cells = stored.Select(_ => Screen.Add(new LibraryAssessmentListCell())).ToList();
            Step();
            foreach (var (cell, comment) in cells.Zip(stored))
                cell.UpdateContent(new AssessmentBoardData { Comment = comment });
            Step();

            // Texts of three characters or fewer are skipped, so that the first one left in a cell
            // is taken as its comment.
            var read = cells.Select(cell => TextsOf(cell).First(text => text.Length > 3)).ToList();
            // A count of distinct texts equal to the number stored means that no two comments were
            // given the same translation.
            Assert.Equal(stored.Length, read.Distinct().Count());
            // Only the real player's sentence may survive unchanged. A simulated comment left in
            // English would also appear in the intersection and fail the comparison.
            Assert.Equal(["Lamps at dusk, every day."], read.Intersect(stored));
        }
        finally
        {
            LocalizationBase.Language = before;
        }
    }

    /// <summary>The detail is titled with the soul it tells of, not with the library behind it.</summary>
    [Fact]
    public void TheDetailIsTitledWithItsSoulsName()
    {
        Panel.Open();
        Panel.OnCellClicked(Index(2));
        Settle();

        // Single also demands that the popup holds exactly one frame.
        var frame = Linker.LibraryDetailPopup.Object.FindAllInChildren<PopupFrame>().Single();
        Assert.Equal(StringTable.GetString(Proto(2).iName), frame.Title.Text);
    }

    /// <summary>A greyed post says beside it what the rating still lacks, and says nothing once it has it all.</summary>
    [Fact]
    public void AGreyedPostSaysWhatTheRatingLacks()
    {
        Panel.Open();
        Panel.OnCellClicked(Index(2));
        Settle();
        var popup = Linker.LibraryDetailPopup;
        Click(popup, "BoardTab");
        Settle();
        // Both controls are fetched once and read again after each step, so they must remain the
        // same nodes while the rating is filled in.
        var (post, comment) = ((Control)popup.Object.Find("Post")!.Node!, (TextField)popup.Object.Find("Comment")!.Node!);
        string? Reason() => popup.Object.Find("PostReason")!.Node is Label { IsVisible: true } reason ? reason.Text : null;

        Assert.Equal((StringTable.GetString(StringConstants.LIBRARY_BOARD_NEEDS_BOTH), false), (Reason(), post.Interactable));
        Click(popup, "Star3");
        Settle();
        Assert.Equal((StringTable.GetString(StringConstants.LIBRARY_BOARD_NEEDS_WORDS), false), (Reason(), post.Interactable));
        comment.Text = "A star in raids!";
        // Setting Text alone is not relied on to tell the board; the end of typing is reported to
        // it by a direct call with the same words.
        popup.Object.FindAllInChildren<LibraryDetailTabBoard>().Single().EndEmitInputAssessment(comment.Text);
        Settle();
        Assert.Equal(((string?)null, true), (Reason(), post.Interactable));
    }

    [Fact]
    public void AStageNotYetReachedSaysWhyItsWayIsShut()
    {
        // Only stage 901 is entered as open, so 902 is the one not yet reached. The two assertions
        // below mirror each other: the message shows for the second cell only, and its button
        // alone is greyed.
        Account.OpenStages[901] = new() { ID = 901 };
        StageProto[] stages = [Stage(901, number: 1), Stage(902, number: 2)];
        var cells = stages.Select(stage => Screen.Add(new DropInfoCell(_ => { }))).ToList();
        Step();
        foreach (var (cell, stage) in cells.Zip(stages))
            cell.UpdateContent(stage);
        Step();

        Assert.Equal([false, true], cells.Select(cell => TextsOf(cell).Contains(StringTable.GetString(StringConstants.LIBRARY_DROPS_NOT_REACHED))));
        Assert.Equal([true, false], cells.Select(cell => ((Control)cell.Object.Find("Go")!.Node!).Interactable));

        // Registers the stage in the static table as well as returning it, since an assignment
        // yields the assigned value.
        static StageProto Stage(int id, int number) => DataManager.Stages[id] = new()
        {
            ID = id,
            StageType = StageType.DUNGEON,
            Difficulty = StageDifficulty.Easy,
            Chapter = 1,
            Stage = number,
            LockType = ProtoLockType.Unlocked,
        };
    }
}
