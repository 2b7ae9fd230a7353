/*
 * Finds one cell size from the largest child in flow, multiplies it up when measured, and hands
 * out the cells row by row when arranged.
 */
namespace Lanternfall.Engine.UI;

/// <summary>Lays its children out from the top left in columns of equal width and rows of equal height.</summary>
public class GridGroup(int columns, params ReadOnlySpan<Node?> children) : Node(children)
{
    public Vector2 Gap { get; set => SetLayout(ref field, value); }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var cell = base.MeasureContent(CellWidth(availableWidth));
        // Rounds up, so 7 children in 3 columns make (7 + 2) / 3 = 3 rows.
        var rows = (Children.Count(child => child.IsInFlow) + columns - 1) / columns;
        // With no child in flow the height would come out as minus one gap, hence the floor at
        // zero.
        return Vector2.Max((cell + Gap) * new Vector2(columns, rows) - Gap, Vector2.Zero);
    }

    protected override void ArrangeChildren(Rect area)
    {
        var width = CellWidth(area.Width);
        var cell = new Vector2(width, base.MeasureContent(width).Y);
        var index = 0;
        foreach (var child in Children)
        {
            if (!child.IsInFlow)
                continue;

            var (row, column) = Math.DivRem(index++, columns);
            var offset = (cell + Gap) * new Vector2(column, row);
            child.PlaceIn(new(area.X + offset.X, area.Top - offset.Y - cell.Y, cell.X, cell.Y));
        }
    }

    private float CellWidth(float width) => (width - Gap.X * (columns - 1)) / columns;
}
