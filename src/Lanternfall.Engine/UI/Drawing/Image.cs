namespace Lanternfall.Engine.UI;

public enum ImageFit
{
    /// <summary>The whole picture, as large as fits.</summary>
    Contain,

    /// <summary>The whole rectangle, cropping the picture around <see cref="Image.Focus"/>.</summary>
    Cover,
    Stretch,
}

/// <summary>Where a partly filled image starts.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Around the centre from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite: whole, nine-sliced when the sprite has a border, or partly filled.</summary>
public class Image(Sprite? sprite = null, params ReadOnlySpan<Node?> children) : Graphic(children)
{
    public Sprite? Sprite
    {
        get;
        set
        {
            var isResized = field?.Size != value?.Size;
            field = value;
            if (isResized && (Width is null || Height is null))
                InvalidateLayout();
        }
    } = sprite;

    /// <summary>Shows a whole texture, such as a camera's picture.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value is null ? null : new(value);
    }

    public ImageFit Fit { get; set; }

    /// <summary>
    /// The point, in fractions from the bottom left, that stays in place when fitting crops or leaves room.
    /// </summary>
    public Vector2 Focus { get; set; } = new(0.5f);

    /// <summary>The part of the sprite shown, in fractions from its bottom left.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    public FillOrigin FillOrigin { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>Only pixels at least this opaque take the pointer.</summary>
    public float AlphaHitThreshold { get; set; }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var own = Sprite switch
        {
            null => Vector2.Zero,
            _ when Sprite.Border != default || Fit != ImageFit.Contain => Vector2.Zero,
            _ when Width is { } width => Sprite.Size * (width / Sprite.Size.X),
            _ when Height is { } height => Sprite.Size * (height / Sprite.Size.Y),
            _ => Sprite.Size * Math.Min(1, availableWidth / Sprite.Size.X),
        };
        return Vector2.Max(own, base.MeasureContent(availableWidth));
    }

    /// <summary>Whatever still refers to a destroyed window must not keep its pictures in memory.</summary>
    protected override void OnDestroy() => Sprite = null;

    protected override bool Covers(Vector2 local)
    {
        if (AlphaHitThreshold <= 0 || Sprite is null)
            return true;

        var picture = PictureRect(Sprite, Rect);
        var uv = Sprite.UvAt((local - picture.Min) / picture.Size);
        return picture.Contains(local) && Sprite.Texture.AlphaAt(uv) >= AlphaHitThreshold;
    }

    protected override void Paint(DrawList list, Rect rect)
    {
        if (Sprite is not { Texture.IsDisposed: false } shown || rect.IsEmpty || FillAmount <= 0 || Color.A <= 0)
            return;

        var picture = PictureRect(shown, rect);
        var visible = picture.Intersect(rect);
        list.Use(shown.Texture);
        if (FillOrigin >= FillOrigin.Clockwise && FillAmount < 1)
            PaintSector(list, visible);
        else if (shown.Border != default)
            PaintSliced(list, rect, Filled(rect));
        else
            PaintPart(list, picture, UvRect, Filled(visible));
    }

    private Rect PictureRect(Sprite shown, Rect rect)
    {
        if (Fit == ImageFit.Stretch || shown.Border != default)
            return rect;

        var natural = shown.Size * Vector2.Abs(UvRect.Size);
        var ratio = rect.Size / natural;
        var size = natural * (Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        return new(rect.Min + (rect.Size - size) * Focus, size);
    }

    private Rect Filled(Rect rect)
    {
        var empty = rect.Size * (1 - FillAmount);
        return rect.Inset(FillOrigin switch
        {
            FillOrigin.Left => new Insets(Right: empty.X),
            FillOrigin.Right => new Insets(Left: empty.X),
            FillOrigin.Bottom => new Insets(Top: empty.Y),
            _ => new Insets(Bottom: empty.Y),
        });
    }

    /// <summary>Paints what shows through the window of a part of the sprite that is spread over an area.</summary>
    private void PaintPart(DrawList list, Rect area, Rect part, Rect window)
    {
        var shown = area.Intersect(window);
        if (shown.IsEmpty)
            return;

        var topLeft = Sprite!.UvAt(part.PointAt((new Vector2(shown.X, shown.Top) - area.Min) / area.Size));
        var bottomRight = Sprite.UvAt(part.PointAt((new Vector2(shown.Right, shown.Y) - area.Min) / area.Size));
        list.AddRect(Sprite.Texture, shown, Rect.Between(topLeft, bottomRight), Color);
    }

    private void PaintSliced(DrawList list, Rect rect, Rect window)
    {
        var border = Sprite!.Border;
        var squeeze = rect.Size / Vector2.Max(border.Size, rect.Size);
        var inner = rect.Inset(border * Math.Min(squeeze.X, squeeze.Y));
        var middle = new Rect(Vector2.Zero, Sprite.Size).Inset(border);
        ReadOnlySpan<Vector2> cuts = [rect.Min, inner.Min, inner.Max, rect.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, middle.Min / Sprite.Size, middle.Max / Sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                PaintPart(list, Cell(cuts, x, y), Cell(parts, x, y), window);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>A fan whose spokes fall on the corners and the middles of the edges.</summary>
    private void PaintSector(DrawList list, Rect rect)
    {
        const float Octant = 1f / 8;
        var direction = FillOrigin == FillOrigin.Clockwise ? 1 : -1;
        var center = Vertex(new(0.5f));
        var previous = Spoke(0);
        for (var turn = Octant; turn < FillAmount + Octant; turn += Octant)
        {
            var next = Spoke(Math.Min(turn, FillAmount));
            list.AddTriangle(center, previous, next);
            previous = next;
        }

        int Spoke(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau * direction);
            return Vertex(new Vector2(0.5f) + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos))));
        }

        int Vertex(Vector2 at) => list.AddVertex(rect.PointAt(at), Sprite!.UvAt(UvRect.PointAt(at)), Color);
    }
}
