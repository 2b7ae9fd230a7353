namespace Lanternfall.Game.Modes;

/// <summary>
/// The temples' cards, up to four in a row and centred in the panel. A tall window stands a panel of four in two rows
/// of larger cards: at 1024 x 768 the element temples once stood small in one row with wide bands of night above and
/// below them. A single row at a wide window gives its pictures the height left over, down to the temples' own
/// portrait shape, so that the row fills the panel rather than floating in a band of night.
/// </summary>
public sealed class TempleCardTable(DailyDungeonItem[] cards) : Node(cards)
{
    private const int MostInARow = 4;

    /// <summary>A larger card stays within this much of its width, where its words still fill it.</summary>
    private const float LongestStretch = 1.5f;

    private const float Gap = Theme.Padding;

    /// <summary>
    /// A picture in a single row grows up to this height for its width: about the shape of the temples' portrait drawing,
    /// which keeps the window, its emblem and the candles in view.
    /// </summary>
    private const float TallestPicture = 5f / 4;

    /// <summary>Four cards take two rows where the room is this many rows of them high: a wide window keeps one.</summary>
    private const float RowsOfRoomForTwo = 3;

    /// <summary>How many cards stand in a row.</summary>
    public int Columns { get; private set; } = MostInARow;

    protected override void OnResized()
    {
        var rowHeight = cards[0].HeightBesidePicture + DailyDungeonItem.PictureHeight(DailyDungeonItem.CardWidth);
        var tall = cards.Length == MostInARow && Size.Y >= rowHeight * RowsOfRoomForTwo;
        Columns = tall ? MostInARow / 2 : Math.Min(MostInARow, cards.Length);
        var rows = (cards.Length + Columns - 1) / Columns;
        var widest = (Size.X - Gap * (Columns - 1)) / Columns;
        var pictureRoom = (Size.Y - Gap * (rows - 1)) / rows - cards[0].HeightBesidePicture;
        var tallest = pictureRoom * 16 / 9 + 2 * Theme.Padding;
        var width = tall
            ? Math.Clamp(Math.Min(widest, tallest), DailyDungeonItem.CardWidth, DailyDungeonItem.CardWidth * LongestStretch)
            : rows == 1
                ? Math.Min(widest, Math.Clamp(tallest, DailyDungeonItem.CardWidth, DailyDungeonItem.CardWidth * LongestStretch))
                : Math.Min(widest, DailyDungeonItem.CardWidth);
        width = MathF.Floor(width);
        var picture = DailyDungeonItem.PictureHeight(width);
        if (rows == 1)
            picture = Math.Clamp(MathF.Floor(pictureRoom), picture, MathF.Floor((width - 2 * Theme.Padding) * TallestPicture));
        foreach (var card in cards)
            card.SetWidth(width, picture);
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var (width, height) = CardSize();
        var rows = (cards.Length + Columns - 1) / Columns;
        return new(RowWidth(Math.Min(Columns, cards.Length), width), rows * height + (rows - 1) * Gap);
    }

    protected override void ArrangeChildren(Rect area)
    {
        var (width, height) = CardSize();
        var rows = cards.Chunk(Columns).ToList();
        var top = area.Top - (area.Height - (rows.Count * height + (rows.Count - 1) * Gap)) / 2;
        foreach (var (index, row) in rows.Index())
        {
            var left = area.X + (area.Width - RowWidth(row.Length, width)) / 2;
            var y = top - index * (height + Gap);
            foreach (var (column, card) in row.Index())
                card.At(Anchor.TopLeft, MathF.Round(left + column * (width + Gap) - area.X), MathF.Round(y - area.Top));
        }

        base.ArrangeChildren(area);
    }

    private (float Width, float Height) CardSize()
    {
        var size = cards[0].Measure();
        return (size.X, cards.Max(card => card.Measure().Y));
    }

    private static float RowWidth(int count, float width) => count * width + (count - 1) * Gap;
}
