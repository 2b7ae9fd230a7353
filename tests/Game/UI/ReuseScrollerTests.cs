using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

public sealed class ReuseScrollerTests : InterfaceTest
{
    private static readonly ListLayout sGrid = new(Direction.Vertical, new(100, 50))
    {
        CellCountPerLine = 4,
        Spacing = new(10),
        ContentPadding = 5,
    };

    private readonly List<int> mClicked = [];
    private int mBindings;

    [Theory]
    [InlineData(Direction.Vertical, StartPoint.TopLeft, 115, 185)]
    [InlineData(Direction.Vertical, StartPoint.BottomRight, 285, 65)]
    [InlineData(Direction.Horizontal, StartPoint.TopRight, 285, 185)]
    [InlineData(Direction.Horizontal, StartPoint.BottomLeft, 115, 65)]
    public void CellsAreLaidOutFromTheStartCornerAfterTheEmptyPlaces(
        Direction direction, StartPoint corner, float x, float y)
    {
        var list = ListOf(100, sGrid with { ScrollDirection = direction, StartPoint = corner, PositionDeltaIndex = 3 });

        // Position 5: the second slot of the second line.
        Assert.Equal(new(x, y, 100, 50), CellOf(list, 2).ScreenRect);
        Assert.Equal(3, list.ShownCells.Min(cell => cell.PositionIndex));
    }

    [Fact]
    public void ScrollingFarRebindsOnlyNewLinesAndMakesNoMoreCellsThanTheViewNeeds()
    {
        var list = ListOf(10_000, sGrid with { SortTransform = true });
        Input.ReportPointer(list.ScreenRect.Center);
        mBindings = 0;
        for (var i = 0; i < 20; i++)
        {
            Input.ReportWheel(-1);
            StepSeconds(0.5f);
        }

        Click(new Vector2(20, 290));
        Assert.Equal([20 * 96 / 60 * 4], mClicked);
        Assert.InRange(mBindings, 32 * 4, 36 * 4);
        Assert.InRange(list.ScrollView.Content.Children.Count(), 20, 24);

        var drawn = list.ScrollView.Content.Children.Cast<ReuseCell>().Select(cell => cell.PositionIndex).ToArray();
        Assert.Equal(drawn.OrderDescending(), drawn);
    }

    [Fact]
    public void AReloadKeepsThePositionOnlyWhenAskedAndAShrunkenListComesBackIntoView()
    {
        var data = Enumerable.Range(0, 400).ToList();
        var list = ListOf(0, sGrid);
        list.CellData = data;
        list.SetNormalizedPosition(0);
        list.ReloadData(isReset: true, keepPosition: true);
        Assert.Equal(399, list.ShownCells.Max(cell => cell.DataIndex));

        data.RemoveRange(6, 394);
        list.ReloadData(keepPosition: true);
        StepSeconds(2);
        Assert.Equal(data, list.ShownCells.Select(cell => ((NumberCell)cell).Number).Order());

        list.SetEmptyText("Nothing here");
        Assert.Empty(TextsOf(list));
        list.CellData = [];
        Assert.Equal(["Nothing here"], TextsOf(list));
    }

    /// <summary>A list that leaves its view half empty closes with its note right under its last row.</summary>
    [Fact]
    public void AShortListEndsWithItsNoteUnderTheLastRowAndAnEmptyOneOnlySaysWhy()
    {
        var list = ListOf(6, sGrid);
        list.SetEmptyText("Nothing here");
        list.SetEndText("That is every one");
        Step();

        var note = list.ScrollView.Content.Children.OfType<Label>().Single().ScreenRect;
        var (lastRow, view) = (CellOf(list, 4).ScreenRect, list.ScrollView.ScreenRect);
        Assert.Equal(["That is every one"], TextsOf(list));
        Assert.InRange(lastRow.Y - note.Top, 0, sGrid.Spacing.Y);
        Assert.True(note.Y >= view.Y && note.X >= view.X && note.Right <= view.Right, $"{note} leaves {view}");

        list.CellData = [];
        Assert.Equal(["Nothing here"], TextsOf(list));
    }

    /// <summary>
    /// A short list whose rows lengthen to fill its view keeps the room for its note under them, so that the note
    /// needs no scrolling: the rows once took the whole view and pushed the note out under its foot.
    /// </summary>
    [Fact]
    public void LengthenedRowsLeaveRoomForTheirNote()
    {
        var list = ListOf(3, ListLayout.Rows(50) with { GrowsToFill = 3 });
        list.SetEndText("That is every one");
        Step();

        var (note, view) = (list.ScrollView.Content.Children.OfType<Label>().Single().ScreenRect, list.ScrollView.ScreenRect);
        Assert.True(CellOf(list, 0).ScreenRect.Height > 50);
        Assert.True(note.Y >= view.Y - 0.01f, $"{note} leaves {view}");
    }

    /// <summary>
    /// A grid of tiles whose lines may fill the view's length grows its tiles, or shrinks them for one more line, so
    /// that its whole lines reach the foot, keeping their shape and the breadth that they span: a band as tall as most
    /// of a line was left under the inventory's grid at 1024 x 768. A change beyond the leeway keeps the tiles.
    /// </summary>
    [Theory]
    [InlineData(280, 3, 83.33f)]
    [InlineData(350, 4, 77.5f)]
    [InlineData(300, 3, 80)]
    public void TilesThatFillTheLengthEndTheirLinesAtTheFoot(float height, int lines, float size)
    {
        var tiles = ListLayout.Tiles(80, 80) with { Spacing = new(10), ContentPadding = 5, FillsLengthWithin = 8 };
        var grid = ListOf(3, tiles, height);
        grid.ShowVacantPlaces(Kit.VacantSlot);
        Step();

        var places = grid.ShownCells.Select(cell => cell.ScreenRect)
            .Concat(grid.Vacancies.Select(place => place.ScreenRect)).ToList();
        var view = grid.ScrollView.ScreenRect;
        Assert.Equal(lines, places.Select(place => MathF.Round(place.Y)).Distinct().Count());
        Assert.All(places, place => Assert.True(Vector2.Distance(new(size), place.Size) < 0.2f, $"{place}"));
        Assert.Equal(440, places.Max(place => place.Right) - places.Min(place => place.X), tolerance: 0.1f);
        if (size != 80)
            Assert.Equal(view.Y + 5, places.Min(place => place.Y), tolerance: 0.5f);
    }

    /// <summary>
    /// A short grid draws its free places in whole lines down to its foot, and a short list closes with its picture
    /// under its note; both stay after a reset, which throws the cells away.
    /// </summary>
    [Fact]
    public void AShortGridDrawsItsFreePlacesAndAShortListItsClosingPicture()
    {
        var grid = ListOf(6, sGrid);
        grid.ShowVacantPlaces(Kit.VacantSlot);
        var rows = ListOf(2, ListLayout.Rows(50));
        rows.SetEndText("That is every one");
        rows.SetEndArt(new Node().Size(80).Named("Closing"));
        grid.ReloadData(isReset: true);
        rows.ReloadData(isReset: true);
        Step();

        // Five lines of four fit in the view: six elements leave fourteen free places.
        var view = grid.ScrollView.ScreenRect;
        Assert.Equal(14, grid.Vacancies.Count());
        Assert.All(grid.Vacancies, place => Assert.InRange(place.ScreenRect.Y, view.Y, view.Top));
        var note = rows.ScrollView.Content.Children.OfType<Label>().Single().ScreenRect;
        var art = rows.Object.Find("Closing")!.Node!;
        Assert.True(art.IsVisible);
        Assert.InRange(art.ScreenRect.Top, rows.ScrollView.ScreenRect.Y, note.Y);
    }

    /// <summary>
    /// A closing picture taller than the room under the note shrinks into it, and one that would have to shrink too
    /// far is left out.
    /// </summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(600, false)]
    public void AClosingPictureShrinksIntoTheRoomUnderTheNote(float side, bool isShown)
    {
        var rows = ListOf(2, ListLayout.Rows(50));
        rows.SetEndText("That is every one");
        rows.SetEndArt(new Node().Size(side).Named("Closing"));
        Step();

        var art = rows.Object.Find("Closing")!.Node!;
        Assert.Equal(isShown, art.IsVisible);
        if (!isShown)
            return;

        var view = rows.ScrollView.ScreenRect;
        var note = rows.ScrollView.Content.Children.OfType<Label>().Single().ScreenRect;
        Assert.InRange(art.ScreenRect.Top, view.Y, note.Y);
        Assert.True(art.ScreenRect.Y >= view.Y - 0.01f, $"{art.ScreenRect} runs out of {view}");
    }

    [Fact]
    public void TheSelectionIsUpdatedWithoutRebinding()
    {
        var list = ListOf(6, sGrid);
        mBindings = 0;
        list.IsSelectedFunc = number => number == 4;

        list.UpdateSelection();

        Assert.Equal(0, mBindings);
        Assert.Equal(4, list.ShownCells.Cast<NumberCell>().Single(cell => cell.IsSelected).Number);
    }

    [Fact]
    public void AListFromTheBottomCentresTheElementInFocus()
    {
        var list = ListOf(100, sGrid with { StartPoint = StartPoint.BottomLeft, CellCountPerLine = 1 });

        list.SetFocus(40);

        Assert.Equal(150, CellOf(list, 40).ScreenRect.Center.Y, tolerance: 0.01);
    }

    [Fact]
    public void TilesFollowTheWidthOfTheListAndADragOnOneIsNoClick()
    {
        var list = ListOf(100, ListLayout.Tiles(100, 50));
        list.Width = 300;
        Step();
        Assert.Equal(CellOf(list, 0).ScreenRect.X, CellOf(list, 2).ScreenRect.X);

        Hold(CellOf(list, 4));
        Input.ReportPointer(Input.PointerPosition + new Vector2(0, 20));
        Step();
        Release();
        Assert.Empty(mClicked);
    }

    [Theory]
    [InlineData(3, 100, 3)]
    [InlineData(12, 100, 4)]
    [InlineData(12, 88, 5)]
    public void AStripCutsNoCellInTwoAtRest(int count, float cellWidth, int seen)
    {
        var list = ListOf(count, ListLayout.Strip(cellWidth, 80));
        var view = list.ScrollView.ScreenRect;
        var inView = list.ShownCells.Select(cell => cell.ScreenRect).Where(cell => cell.Overlaps(view)).ToList();
        Assert.All(inView, cell => Assert.True(cell.X >= view.X && cell.Right <= view.Right + 0.01f, $"{cell} is cut"));
        Assert.Equal(seen, inView.Count);
    }

    /// <summary>
    /// In a view of 300 high, rows of 44 that run past it shrink so that it ends on a whole row, unless that would take
    /// them below four fifths of their height; rows that all fit, or lists that do not ask, keep their height.
    /// </summary>
    [Theory]
    [InlineData(20, true, 6, 40.67f)]
    [InlineData(5, true, 5, 44)]
    [InlineData(20, false, 5, 44)]
    public void RowsThatRunPastTheViewEndOnAWholeRow(int count, bool asked, int seen, float height)
    {
        var list = ListOf(count, ListLayout.Rows(44) with { EndsOnWholeRow = asked });
        var view = list.ScrollView.ScreenRect;
        var inView = list.ShownCells.Select(cell => cell.ScreenRect).Where(cell => cell.Overlaps(view)).ToList();

        Assert.Equal(height, inView[0].Height, tolerance: 0.1f);
        if (asked)
            Assert.All(inView, cell => Assert.True(cell.Top <= view.Top + 0.01f && cell.Y >= view.Y - 0.01f, $"{cell} is cut"));
        Assert.Equal(seen, inView.Count(cell => cell.Y >= view.Y - 0.01f && cell.Top <= view.Top + 0.01f));
    }

    /// <summary>
    /// In a view of 500 by 300, tiles of 100 by 50 that all fit grow as far as they still all fit and no further than
    /// asked; too many to fit keep their size.
    /// </summary>
    [Theory]
    [InlineData(6, 3, 176, 88)]
    [InlineData(6, 1.2f, 120, 60)]
    [InlineData(2, 3, 274, 137)]
    [InlineData(40, 3, 100, 50)]
    public void TilesThatAllFitGrowToFillTheView(int count, float most, float width, float height)
    {
        var list = ListOf(count, ListLayout.Tiles(100, 50) with { ZoomsToFill = most, Spacing = new(10) });
        var cells = list.ShownCells.Select(cell => cell.ScreenRect).ToList();
        var view = list.ScrollView.ScreenRect;

        Assert.Equal(width, cells[0].Width, tolerance: 1);
        Assert.Equal(height, cells[0].Height, tolerance: 1);
        if (width > 100)
            Assert.All(cells, cell => Assert.True(cell.X >= view.X && cell.Y >= view.Y && cell.Right <= view.Right + 0.01f && cell.Top <= view.Top + 0.01f, $"{cell} leaves {view}"));
    }

    /// <summary>
    /// In a view of 500 by 540, five square tiles would grow to 167 in lines of two, with a band beside them that a
    /// third could nearly fill; they stand in lines of three at 154 instead, across the view.
    /// </summary>
    [Fact]
    public void ZoomedTilesSpreadAcrossTheViewRatherThanLeaveABandBeside()
    {
        var list = ListOf(5, ListLayout.Tiles(100, 100) with { ZoomsToFill = 3, Spacing = new(10) }, height: 540);
        var cells = list.ShownCells.Select(cell => cell.ScreenRect).ToList();
        var view = list.ScrollView.ScreenRect;

        Assert.Equal(154, cells[0].Width, tolerance: 1);
        Assert.Equal(3, cells.Count(cell => Math.Abs(cell.Top - cells.Max(other => other.Top)) < 1));
        Assert.True(view.Right - cells.Max(cell => cell.Right) < 20, $"The tiles end {view.Right - cells.Max(cell => cell.Right)} from the view's side.");
    }

    /// <summary>
    /// A window that crosses to or from the text floor gives the shown rows their length for it, and binds them again
    /// for text that has grown or shrunk, though the list's own size stays.
    /// </summary>
    [Fact]
    public void RowsFollowTheTextFloorWhenTheWindowCrossesIt()
    {
        Label.LeastPixelSize = Theme.LeastTextPixels;
        var list = ListOf(3, ListLayout.Rows(50) with { LengthAtTextFloor = 80 });
        foreach (var (width, height, length) in (ReadOnlySpan<(int, int, float)>)[(1024, 768, 80), (1280, 720, 50)])
        {
            Application.ScreenSize = new(width, height);
            mBindings = 0;
            Step();
            Assert.Equal((length, 3), (CellOf(list, 0).Size.Y, mBindings));
        }
    }

    private static Node CellOf(ReuseScroller<int> list, int index) =>
        list.ShownCells.Single(cell => cell.DataIndex == index);

    private ReuseScroller<int> ListOf(int count, ListLayout layout, float height = 300)
    {
        var list = new ReuseScroller<int>(layout, () => new NumberCell(() => mBindings++), mClicked.Add)
        {
            CellData = [.. Enumerable.Range(0, count)],
        };
        Screen.Add(list.Size(500, height).At(Anchor.BottomLeft));
        Step();
        return list;
    }

    private sealed class NumberCell(Action onBound) : ReuseCell<int>
    {
        public int Number { get; private set; }

        public bool IsSelected { get; private set; }

        public override void UpdateContent(int item)
        {
            Number = item;
            onBound();
        }

        public override void OnSelectionUpdate(bool selected) => IsSelected = selected;

        protected override Node Build() => Kit.Pressable(InvokeCellClick);
    }
}
