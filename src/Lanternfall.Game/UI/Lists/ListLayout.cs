namespace Lanternfall.Game.UI;

public enum Direction
{
    Horizontal,
    Vertical,
}

public enum StartPoint
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>How a line of cells meets the breadth of the list.</summary>
public enum LineFit
{
    /// <summary>The given number of cells, at the given size.</summary>
    Fixed,

    /// <summary>The given number of cells, stretched to fill the breadth.</summary>
    Stretch,

    /// <summary>As many cells of the given size as fit, centred unless <see cref="ListLayout.CentresLines"/> is off.</summary>
    AsManyAsFit,
}

/// <summary>How a recycling list lays out its cells: in lines across the axis, from a corner.</summary>
public readonly record struct ListLayout(Direction ScrollDirection, Vector2 CellSize)
{
    private const float DefaultGap = 8;

    /// <summary>The share of their largest size that zoomed tiles keep at least, where they stand in longer lines.</summary>
    private const float ZoomGivenForLongerLines = 0.9f;

    public StartPoint StartPoint { get; init; }

    public int CellCountPerLine { get; init; } = 1;

    public LineFit Fit { get; init; }

    public Vector2 Spacing { get; init; } = new(DefaultGap);

    /// <summary>
    /// The margins inside the content. They also keep shadows and selection marks from being cut off.
    /// </summary>
    public Insets ContentPadding { get; init; } = DefaultGap;

    /// <summary>How far beyond both ends of the view cells are kept bound.</summary>
    public float ActivePadding { get; init; }

    /// <summary>The number of empty places before the first element.</summary>
    public int PositionDeltaIndex { get; init; }

    /// <summary>Earlier cells are drawn over later ones.</summary>
    public bool SortTransform { get; init; }

    /// <summary>
    /// Rows of one cell that run past the view get a little shorter, down to four fifths of their height, so that the
    /// view ends on a whole row: at rest no row is cut in two, and the scroll bar tells that there is more.
    /// </summary>
    public bool EndsOnWholeRow { get; init; }

    /// <summary>Content that is shorter than the view sits in its middle.</summary>
    public bool IsCentered { get; init; }

    /// <summary>Lines of as many cells as fit sit in the middle of the breadth; off, they start at its start.</summary>
    public bool CentresLines { get; init; } = true;

    /// <summary>
    /// Lines of as many tiles as fit share the whole breadth, so that no bare strip is left at their end: tiles may
    /// give up to this many units of their size, keeping their shape, to make room for one more in the line, and grow
    /// as much to take up what is left; the rest goes to the gaps between them. 0, the default, keeps tiles and gaps
    /// as they are.
    /// </summary>
    public float SharesBreadthWithin { get; init; }

    /// <summary>
    /// Full lines of as many tiles as fit reach from edge to edge of the view, the room that the tiles leave shared
    /// between them, and the tiles keep their size; off, the default, keeps the gap, and the lines stand centred or at
    /// the start.
    /// </summary>
    public bool SpreadsLines { get; init; }

    /// <summary>
    /// Tiles of as many as fit grow or shrink by up to this many units, keeping their shape, so that the lines that the
    /// view holds whole reach its end, with no band under the last; only while the gaps across stay within half and
    /// three and a half times the gap between the lines. 0, the default, keeps them as they are.
    /// </summary>
    public float FillsLengthWithin { get; init; }

    /// <summary>
    /// When every line fits in the view with room to spare, the lines grow along the axis to fill it, up to this many
    /// times their length; 1, the default, keeps them as they are.
    /// </summary>
    public float GrowsToFill { get; init; } = 1;

    /// <summary>
    /// When every element fits in the view with room to spare, tiles of as many as fit grow on both axes, keeping their
    /// shape, as far as all of them still fit, up to this many times their size; 1, the default, keeps them as they are.
    /// </summary>
    public float ZoomsToFill { get; init; } = 1;

    /// <summary>
    /// The cells' length along the list where a small window keeps text to its floor and a cell needs more for it
    /// (<see cref="TextFloorLayout"/>); 0, the default, keeps <see cref="CellSize"/>.
    /// </summary>
    public float LengthAtTextFloor { get; init; }

    internal int Along => ScrollDirection == Direction.Vertical ? 1 : 0;

    internal int Across => 1 - Along;

    internal Vector2 Pitch => CellSize + Spacing;

    /// <summary>The start corner in fractions of the view, which is also its normalised scroll position.</summary>
    internal Vector2 Corner => new(
        StartPoint is StartPoint.TopRight or StartPoint.BottomRight ? 1 : 0,
        StartPoint is StartPoint.TopLeft or StartPoint.TopRight ? 1 : 0);

    /// <summary>On each axis, the sign of the way from the start corner into the content.</summary>
    internal Vector2 Inward => Vector2.One - Corner * 2;

    internal Vector2 StartMargin => new(
        Corner.X == 0 ? ContentPadding.Left : ContentPadding.Right,
        Corner.Y == 0 ? ContentPadding.Bottom : ContentPadding.Top);

    /// <summary>Rows from the top, as wide as the list.</summary>
    public static ListLayout Rows(float height, int columns = 1) =>
        new(Direction.Vertical, new(0, height)) { CellCountPerLine = columns, Fit = LineFit.Stretch };

    /// <summary>Tiles from the top, as many in a row as fit.</summary>
    public static ListLayout Tiles(float width, float height) =>
        new(Direction.Vertical, new(width, height)) { Fit = LineFit.AsManyAsFit };

    /// <summary>One row of cells that scrolls sideways.</summary>
    public static ListLayout Strip(float width, float height) => new(Direction.Horizontal, new(width, height));

    /// <summary>The layout with the cells' length for the window's text size.</summary>
    internal ListLayout ForTextSize()
    {
        if (LengthAtTextFloor <= 0 || !TextFloorLayout.IsAtFloor)
            return this;

        var size = CellSize;
        size[Along] = LengthAtTextFloor;
        return this with { CellSize = size };
    }

    /// <summary>The layout with its cell size and count settled for a view of that size.</summary>
    internal ListLayout FittedTo(Vector2 view)
    {
        var room = Math.Max(0, (view - ContentPadding.Size + Spacing)[Across]);
        if (Fit == LineFit.AsManyAsFit)
        {
            var fitting = Math.Max(1, (int)(room / Pitch[Across]));
            return SharesBreadthWithin > 0 ? SharingBreadth(room, fitting) : this with { CellCountPerLine = fitting };
        }

        var size = CellSize;
        if (Fit == LineFit.Stretch)
            size[Across] = Math.Max(0, room / CellCountPerLine - Spacing[Across]);
        return this with { CellSize = size };
    }

    /// <summary>
    /// A line of <paramref name="fitting"/> tiles, or of one more where they may give that much, across the whole room.
    /// </summary>
    private ListLayout SharingBreadth(float room, int fitting)
    {
        var (own, gap) = (CellSize[Across], Spacing[Across]);
        var count = room / (own - SharesBreadthWithin + gap) >= fitting + 1 ? fitting + 1 : fitting;
        var span = room - gap;
        var across = Math.Clamp(span / count - gap * (count - 1) / count, own - SharesBreadthWithin,
            own + SharesBreadthWithin);
        var spacing = Spacing;
        if (count > 1)
            spacing[Across] = (span - count * across) / (count - 1);
        return this with { CellCountPerLine = count, CellSize = CellSize * (across / own), Spacing = spacing };
    }

    /// <summary>
    /// Tiles grown, or shrunk to make room for one more line, so that the whole lines that the view holds reach its
    /// end, as far as <see cref="FillsLengthWithin"/> lets them; the lines keep the breadth that they spanned, with as
    /// many tiles as they had, or more where smaller tiles fit more.
    /// </summary>
    internal ListLayout LengthFilledTo(Vector2 view)
    {
        if (FillsLengthWithin <= 0 || Fit != LineFit.AsManyAsFit || CellCountPerLine < 2)
            return this;

        var (own, gap) = (CellSize[Along], Spacing[Along]);
        var length = view[Along] - ContentPadding.Size[Along];
        var fitting = (int)((length + gap) / (own + gap));
        var breadth = (CellCountPerLine - 1) * Spacing[Across] + CellCountPerLine * CellSize[Across];
        foreach (var lines in ((int[])[fitting, fitting + 1]).Where(lines => lines > 0)
                     .OrderBy(lines => Math.Abs((length - (lines - 1) * gap) / lines - own)))
        {
            // A hair under the exact fit, so that the last line is not lost to rounding.
            var zoom = (length - (lines - 1) * gap) / lines / own * 0.999f;
            var across = CellSize[Across] * zoom;
            // Smaller tiles may take one more to a line; larger ones keep their number.
            var perLine = Math.Max(CellCountPerLine, (int)((breadth + gap / 2) / (across + gap / 2)));
            var spacing = Spacing;
            spacing[Across] = (breadth - perLine * across) / (perLine - 1);
            if (Math.Abs(zoom * own - own) <= FillsLengthWithin && spacing[Across] >= gap / 2
                && spacing[Across] <= gap * 3.5f)
                return this with { CellSize = CellSize * zoom, Spacing = spacing, CellCountPerLine = perLine };
        }

        return this;
    }

    /// <summary>Tiles that all fit in the view with room to spare, grown as far as <see cref="ZoomsToFill"/> lets them.</summary>
    internal ListLayout ZoomedTo(Vector2 view, int elementCount)
    {
        var count = elementCount + PositionDeltaIndex;
        if (ZoomsToFill <= 1 || Fit != LineFit.AsManyAsFit || count == 0)
            return this;

        var room = view - ContentPadding.Size + Spacing;
        var zooms = new float[count];
        for (var perLine = 1; perLine <= count; perLine++)
        {
            var lines = (count + perLine - 1) / perLine;
            var across = (room[Across] / perLine - Spacing[Across]) / CellSize[Across];
            var along = (room[Along] / lines - Spacing[Along]) / CellSize[Along];
            zooms[perLine - 1] = Math.Min(across, along);
        }

        var best = zooms.Max();
        // Of lines that grow the tiles about as far, the longest, so that the tiles spread across the view rather than
        // leaving a band beside them.
        var zoom = zooms.Last(zoom => zoom >= best * ZoomGivenForLongerLines);

        // A hair under the exact fit, so that the line that fits is not lost to rounding.
        zoom = Math.Min(Math.Max(zoom, 1) * 0.999f, ZoomsToFill);
        return zoom <= 1 ? this : (this with { CellSize = CellSize * zoom }).FittedTo(view);
    }

    /// <summary>
    /// A strip longer than its view spreads its cells so that the view ends in a gap: at rest no cell is cut in
    /// two, and the scroll bar tells that there is more.
    /// </summary>
    internal ListLayout WholeCellsIn(Vector2 view, int elementCount)
    {
        var length = view[Along] - ContentPadding.Size[Along];
        var lines = (elementCount + PositionDeltaIndex + CellCountPerLine - 1) / CellCountPerLine;
        var shown = (int)((length + Spacing[Along]) / Pitch[Along]);
        if (EndsOnWholeRow && ScrollDirection == Direction.Vertical && CellCountPerLine == 1 && lines > shown)
        {
            var each = (length - shown * Spacing[Along]) / (shown + 1);
            if (each >= CellSize[Along] * 0.8f)
            {
                var size = CellSize;
                size[Along] = each;
                return this with { CellSize = size };
            }
        }

        if (ScrollDirection != Direction.Horizontal || CellCountPerLine > 1 || shown < 2 || lines <= shown)
            return this;

        var spacing = Spacing;
        spacing[Along] = (length - shown * CellSize[Along]) / (shown - 1);
        return this with { Spacing = spacing };
    }

    /// <summary>Lines that all fit in the view, with room to spare, lengthened to fill it as far as <see cref="GrowsToFill"/> lets them.</summary>
    internal ListLayout FilledTo(Vector2 view, int elementCount)
    {
        var lines = (elementCount + PositionDeltaIndex + CellCountPerLine - 1) / CellCountPerLine;
        if (GrowsToFill <= 1 || lines == 0)
            return this;

        var each = (view[Along] - ContentPadding.Size[Along] + Spacing[Along]) / lines - Spacing[Along];
        if (each <= CellSize[Along])
            return this;

        var size = CellSize;
        size[Along] = Math.Min(each, CellSize[Along] * GrowsToFill);
        return this with { CellSize = size };
    }

    /// <summary>Full lines spread from edge to edge of the view, as far as <see cref="SpreadsLines"/> asks.</summary>
    internal ListLayout SpreadTo(Vector2 view, int elementCount)
    {
        var perLine = CellCountPerLine;
        if (!SpreadsLines || Fit != LineFit.AsManyAsFit || perLine < 2 || elementCount + PositionDeltaIndex < perLine)
            return this;

        var span = Math.Max(0, (view - ContentPadding.Size)[Across]);
        var spacing = Spacing;
        spacing[Across] = Math.Max(Spacing[Across], (span - perLine * CellSize[Across]) / (perLine - 1));
        return this with { Spacing = spacing };
    }

    internal Vector2 ContentSize(int elementCount)
    {
        var lines = (elementCount + PositionDeltaIndex + CellCountPerLine - 1) / CellCountPerLine;
        return Vector2.Max(OnAxes(lines, CellCountPerLine) * Pitch - Spacing, Vector2.Zero) + ContentPadding.Size;
    }

    /// <summary>How far a position's nearest corner lies from the start corner.</summary>
    internal Vector2 DistanceOf(int position) =>
        StartMargin + Pitch * OnAxes(position / CellCountPerLine, position % CellCountPerLine);

    /// <summary>The lines that reach into the view, padding included, once it has scrolled that far.</summary>
    internal (int First, int Count) LinesInView(float scrolled, float extent)
    {
        var head = scrolled - ActivePadding - StartMargin[Along];
        var first = Math.Max(0, (int)MathF.Floor((head - CellSize[Along]) / Pitch[Along]) + 1);
        var last = (int)MathF.Floor((head + extent + ActivePadding * 2) / Pitch[Along]);
        return (first, Math.Max(1, last - first + 1));
    }

    internal Vector2 OnAxes(float along, float across) => Along == 0 ? new(along, across) : new(across, along);
}
