namespace Lanternfall.Engine.UI;

/// <summary>Where children gather; the start is the left or the top.</summary>
public enum Align
{
    /// <summary>Along the group: spread to both ends. Across it: each child goes by its own anchors.</summary>
    Stretch,
    Start,
    Center,
    End,
}

/// <summary>Lays its children out in a row from the left or a column from the top.</summary>
public class LinearGroup(bool isVertical, params ReadOnlySpan<Node?> children) : Node(children)
{
    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children gather along the group when none of them grows.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); } = Align.Start;

    /// <summary>Where the children sit across the group.</summary>
    public Align Align { get; set => SetLayout(ref field, value); }

    private int Along => isVertical ? 1 : 0;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var shares = Share(isVertical ? float.PositiveInfinity : availableWidth, availableWidth);
        var (length, breadth, grown) = (shares.Gaps, 0f, 0f);
        foreach (var child in Children)
        {
            if (!child.IsInFlow)
                continue;

            var size = child.Measure(isVertical ? availableWidth : LengthOf(child, shares, availableWidth));
            breadth = Math.Max(breadth, size[1 - Along]);
            if (child.Grow > 0 && !isVertical)
                grown = Math.Max(grown, size.X / child.Grow);
            else
                length += size[Along];
        }

        length += grown * shares.TotalGrow;
        return isVertical ? new(breadth, length) : new(length, breadth);
    }

    protected override void ArrangeChildren(Rect area)
    {
        var shares = Share(area.Size[Along], area.Width);
        var spare = shares.TotalGrow > 0 ? 0 : Math.Max(0, shares.Spare);
        var gap = Gap + (Justify == Align.Stretch && shares.Count > 1 ? spare / (shares.Count - 1) : 0);
        var offset = spare * FractionOf(Justify);
        foreach (var child in Children)
        {
            if (!child.IsInFlow)
                continue;

            var length = LengthOf(child, shares, area.Width);
            Place(child, isVertical
                ? new(area.X, area.Top - offset - length, area.Width, length)
                : new(area.X + offset, area.Y, length, area.Height));
            offset += length + gap;
        }
    }

    private static float FractionOf(Align align) => align switch
    {
        Align.Center => 0.5f,
        Align.End => 1,
        _ => 0,
    };

    private void Place(Node child, Rect slot)
    {
        var (min, max, alignment) = (child.AnchorMin, child.AnchorMax, child.Pivot);
        (min[Along], max[Along]) = (0, 1);
        var across = 1 - Along;
        if (Align != Align.Stretch && min[across] != max[across])
            min[across] = max[across] = alignment[across] = isVertical ? FractionOf(Align) : 1 - FractionOf(Align);

        child.PlaceIn(slot, min, max, alignment);
    }

    private Shares Share(float room, float width)
    {
        var (count, taken, yielding, grow) = (0, 0f, 0f, 0f);
        foreach (var child in Children)
        {
            if (!child.IsInFlow)
                continue;

            var length = child.Grow > 0 ? 0 : NaturalLength(child, width);
            count++;
            grow += child.Grow;
            taken += length;
            yielding += Yields(child) ? length : 0;
        }

        var gaps = Gap * Math.Max(0, count - 1);
        var spare = room - taken - gaps;
        return new(count, gaps, spare, grow, spare < 0 && yielding > 0 ? Math.Max(0, 1 + spare / yielding) : 1);
    }

    private float LengthOf(Node child, Shares shares, float width) => child.Grow > 0
        ? Math.Max(0, shares.Spare) * child.Grow / shares.TotalGrow
        : NaturalLength(child, width) * (Yields(child) ? shares.Squeeze : 1);

    private float NaturalLength(Node child, float width) => isVertical ? child.Measure(width).Y : child.Measure().X;

    /// <summary>In a row that is too narrow, the children without a fixed width give way, so that texts wrap.</summary>
    private bool Yields(Node child) => !isVertical && child.Width is null;

    private readonly record struct Shares(int Count, float Gaps, float Spare, float TotalGrow, float Squeeze);
}
