/*
 * Tests the profile panel, where the player picks a representative soul overall and for each
 * class. The constructor fills Account.LeaderSoulInfos, the saved choices, and enters the lobby;
 * tests then open the panel, pick souls by their position in the list and close it. Choices are
 * held back while the panel is open, and closing sends them in one request only if something
 * differs. The result of Open is done once closing has finished, including any reply, so tests
 * that save must answer the server first.
 */
using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using Newtonsoft.Json;

namespace Lanternfall.Game.Tests;

public sealed class ProfileTests : LobbyTest
{
    private const string SavePath = "/friend/soulSet";

    public ProfileTests()
    {
        // Creates an entry for ALL too, whose value is 0 and so passes the filter; the line after
        // the loop relies on it. A ProtoID of 0 means that the class has no representative.
        foreach (var type in Enum.GetValues<CharacterType>().Where(type => type <= CharacterType.Priest))
            Account.LeaderSoulInfos[type] = new BaseSoulData { ProtoID = type == CharacterType.Knight ? 2 : 0 };
        Account.LeaderSoulInfos[CharacterType.ALL].ProtoID = 1;
        EnterLobby();
    }

    private static MainProfileSettingPanel Panel => Linker.MainProfileSettingPanel;

    /// <summary>
    /// The souls' ids in the order shown. OnClickCell takes a position, so tests look an id up here
    /// first.
    /// </summary>
    private static int[] Listed => IdsOf(Panel.ListedSouls);

    private static int RepresentativeOf(CharacterType type) => Account.LeaderSoulInfos[type].ProtoID;

    /// <summary>
    /// Choosing 3 and then 1 again ends where it began, so closing must send nothing. The stored
    /// entry still takes on the owned soul's level, 30 in place of 1, without a request.
    /// </summary>
    [Fact]
    public void ChoosingAndTakingBackSendsNothingAndKeepsTheSavedLook()
    {
        Account.LeaderSoulInfos[CharacterType.ALL] = new BaseSoulData { ProtoID = 1, Grade = 3, Level = 1 };
        Account.AvailableSouls[1].Level = 30;
        var result = Panel.Open();
        Panel.OnClickCell(Array.IndexOf(Listed, 3));
        Panel.OnClickCell(Array.IndexOf(Listed, 1));
        Press(Key.Escape);

        Assert.True(result.IsDone && Network.IsIdle);
        Assert.Equal(30, Account.LeaderSoulInfos[CharacterType.ALL].Level);
        // Opening a second time shows that the silent close left the panel usable.
        var again = Panel.Open();
        Press(Key.Escape);
        Assert.True(again.IsDone);
    }

    /// <summary>
    /// A soul grown since it was chosen stands in its slot at the level that the list beside it shows, where the slot
    /// once kept the level it was chosen at; opening sends nothing for it.
    /// </summary>
    [Fact]
    public void TheSlotsShowTheSoulsAsGrownSinceTheyWereChosen()
    {
        // The levels 7 and 30 share no digit, so a search of the slot's texts tells the stored
        // level from the current one.
        Account.LeaderSoulInfos[CharacterType.ALL] = new BaseSoulData { ProtoID = 1, Grade = 3, Level = 7 };
        Account.AvailableSouls[1].Level = 30;
        Panel.Open();

        var slot = Panel.Object.Find("RepresentALL")!.Node!;
        var texts = TextsOf(slot);
        Assert.Contains(texts, text => text.Contains("30"));
        Assert.DoesNotContain(texts, text => text.Contains("7"));
        Press(Key.Escape);
        Assert.True(Network.IsIdle);

        // The tooltip tells of the soul's skills, which the stored entry does not carry.
        var shown = slot.Object.FindAllInChildren<SoulSlot>().Single().SoulData!;
        Assert.Same(Account.AvailableSouls[1].Skills, shown.Skills);
    }

    /// <summary>
    /// The last argument names the slot directly above the Wizard's, which depends on how many rows
    /// the window's shape gives.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2, "RepresentALL")]
    [InlineData(1024, 768, 3, "RepresentKnight")]
    public void TheRepresentativesTakeThePanelsHeightAndShareWhatIsLeftEvenly(
        int width, int height, int rowCount, string above)
    {
        Application.ScreenSize = new(width, height);
        Panel.Open();
        Settle();

        var rows = Panel.Object.FindAllInChildren<Node>()
            .Where(node => node.Name == "RepresentativeRow").Select(row => row.ScreenRect).ToList();
        var hint = Panel.Object.Find("RepresentativesHint")!.Node!.ScreenRect;
        var card = Panel.Object.Find("RepresentKnight")!.Node!.ScreenRect;
        Assert.Equal(rowCount, rows.Count);
        // Y is the lower edge and Top the upper, so these are the empty bands between successive
        // rows, with the one between the last row and the hint appended. The subtraction relies on
        // the rows being found from top to bottom.
        var bands = rows.Zip(rows.Skip(1), (above, below) => above.Y - below.Top).Append(rows[^1].Y - hint.Top);
        var foot = rows[^1].Y - hint.Top;
        Assert.InRange(foot, Theme.Gap * Canvas.ScaleFactor, card.Height / 4);
        // Bands may differ by one pixel, which leaves room for rounding.
        Assert.All(bands, band => Assert.Equal(foot, band, tolerance: 1));
        Assert.InRange(card.Width / Canvas.ScaleFactor, 116, 160);
        // The short last row stands in the grid's columns rather than centred under a full row.
        var wizard = Panel.Object.Find("RepresentWizard")!.Node!.ScreenRect;
        Assert.Equal(Panel.Object.Find(above)!.Node!.ScreenRect.X, wizard.X, tolerance: 1);
    }

    [Fact]
    public void AChangeSendsEveryClassOnceTheProfileCloses()
    {
        var result = Panel.Open();
        Panel.OnClickSettingSouls((int)CharacterType.Archer);
        // Souls 3 and 4 are the ones with Job 3, the Archer's number. The list is sorted first,
        // since its display order is not at issue.
        Assert.Equal([3, 4], Listed.Order());
        Panel.OnClickCell(Array.IndexOf(Listed, 4));
        Step(2);
        // Steps have passed since the choice, so a request sent at once would have arrived by now.
        Assert.False(Server.HasRequest);
        Panel.Close();

        var sent = Serve(SavePath, "{}");

        // Keys are the numeric values of CharacterType. All seven go out although only 3 changed,
        // and classes without a representative are sent as 0.
        Assert.Equal("""{"0":1,"1":2,"2":0,"3":4,"4":0,"5":0,"6":0}""", sent["skinIds"]!.ToString(Formatting.None));
        Assert.True(result.IsDone);
        // The grade shows that the entry was filled from the owned soul, which has grade 3; the
        // entry made in the constructor carried an id alone.
        Assert.Equal((4, 3), (RepresentativeOf(CharacterType.Archer), Account.LeaderSoulInfos[CharacterType.Archer].Grade));
    }

    [Fact]
    public void ARefusedSaveLeavesTheChoicesAsTheyWere()
    {
        var result = Panel.Open();
        // No class was selected after opening, so the choice goes to the overall representative.
        Panel.OnClickCell(Array.IndexOf(Listed, 6));
        Panel.Close();
        Receive().Answer(Plain("""{"error": {"name": "InvalidSkinId"}}"""));
        StepUntil(() => Box.IsUsing);
        Box.OnYesButton();
        // The result completes only after the error box has been answered, so the caller waits
        // through the refusal as well.
        StepUntil(() => result.IsDone);
        ExpectWarning("InvalidSkinId");

        Assert.Equal(1, RepresentativeOf(CharacterType.ALL));
        // Opening and closing again must send nothing, which shows that the refused choice was
        // dropped rather than kept as a pending change.
        Panel.Open();
        Panel.Close();
        Step(2);
        Assert.True(Network.IsIdle);
    }

    [Fact]
    public void TheSummaryCountsOwnedSoulsAndTheListShowsTheStarsASoulCameWith()
    {
        // Raising the owned souls to the top grade separates their current grade from the one they
        // came with, 3 in these tables; otherwise the star count could not tell the two apart.
        foreach (var soul in Account.OwnedSouls)
            soul.Grade = BaseSoulData.MaxGrade;
        Panel.Open();
        Step();

        Assert.Contains("7/8", TextsOf(Panel));
        var shown = Panel.Object.FindAllInChildren<ProfileSoulListCell>()
            .Where(cell => cell.IsVisible)
            .Select(cell => cell.Object.FindAllInChildren<Image>().Count(star => star.IsVisible && star.Sprite == Icons.Star));
        // Both sides are sorted, because cells need not be found in the order of the list.
        Assert.Equal(Panel.ListedSouls.Select(soul => soul.Proto.iDefaultGrade).Order(), shown.Order());

        // The frame tells the grade that the stars tell, where a top-grade frame once held three stars.
        foreach (var cell in Panel.Object.FindAllInChildren<ProfileSoulListCell>().Where(cell => cell.IsVisible))
        {
            var proto = Panel.ListedSouls[cell.DataIndex].Proto;
            var frame = cell.Object.FindAllInChildren<SoulPortrait>().Single().Object.FindAllInChildren<Box>()
                .Single(box => box.RimWidth > 0 && box.RimEndColor is not null);
            // Theme.Grade counts from zero, so a soul that came with 3 stars is looked up at 2.
            Assert.Equal(Theme.Grade(proto.iDefaultGrade - 1), frame.RimEndColor);
        }
    }

    /// <summary>A few souls fill more of the chooser with larger cards, each card whole in its cell.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void AShortListGrowsItsCardsToFillTheChooser(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        Panel.Open();
        Step(2);

        var cells = Panel.Object.FindAllInChildren<ProfileSoulListCell>().Where(cell => cell.IsVisible).ToList();
        // Without this check an empty chooser would pass, as the loop would have nothing to test.
        Assert.NotEmpty(cells);
        foreach (var cell in cells)
        {
            // The cell must be over a fifth wider than its basic side, scaled to pixels. The half
            // pixel allowed below absorbs rounding.
            Assert.True(cell.ScreenRect.Width > ProfileSoulListCell.Side * Canvas.ScaleFactor * 1.2f, $"{cell.ScreenRect}");
            var card = cell.Object.FindAllInChildren<SoulPortrait>().Single().ScreenRect;
            Assert.True(card.Width <= cell.ScreenRect.Width + 0.5f, $"{card} wider than {cell.ScreenRect}");
        }
    }

    /// <summary>
    /// The owned souls all have grade 3, so sorting by grade leaves nothing but ties. The exact
    /// reverse therefore holds only if the order within a tie is turned round too, not just the
    /// grades.
    /// </summary>
    [Fact]
    public void AscendingIsTheExactReverseOfDescending()
    {
        Panel.Open();
        Panel.OnSubOrderChange((int)MainProfileSettingPanel.SoulSortSubOrder.Grade);
        var descending = Listed;
        Panel.OnOrderChange(false);

        Assert.Equal(descending.Reverse(), Listed);
        // Seven are owned of the eight; the count also rules out two empty lists agreeing.
        Assert.Equal(7, descending.Length);
    }

    [Fact]
    public void TheAutomaticChoiceFillsEachClassFromItsOwnSouls()
    {
        Panel.Open();
        Panel.OnClickAutoSetting();

        // Each class may take only its own owned souls, and 0 is expected where the account has
        // none, as for Assassin and Shaman. More than one id is allowed where a class has two, so
        // the test does not fix which of them wins.
        foreach (var (type, allowed) in new[]
                 {
                     (CharacterType.Knight, new[] { 1, 2 }), (CharacterType.Assassin, [0]),
                     (CharacterType.Archer, [3, 4]), (CharacterType.Shaman, [0]), (CharacterType.Priest, [5, 6]),
                 })
            Assert.Contains(RepresentativeOf(type), allowed);
        // Soul 8 is in the tables but not owned, so it must not be picked.
        Assert.NotEqual(8, RepresentativeOf(CharacterType.ALL));
    }
}
