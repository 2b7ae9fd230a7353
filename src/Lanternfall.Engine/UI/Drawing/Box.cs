namespace Lanternfall.Engine.UI;

/// <summary>
/// A rectangle drawn from geometry, so sharp at any size: rounded, graded, rimmed and shadowed at will.
/// </summary>
public class Box : Graphic
{
    private const int MaxCornerSteps = 20;

    /// <summary>For each number of steps in a corner, the outward direction at every point of the outline.</summary>
    private static readonly Vector2[][] sDirectionsBySteps = Compose.Repeat(MaxCornerSteps + 1, DirectionsFor);

    private Vector2[] mDirections = [];

    public Box(Color color, params ReadOnlySpan<Node?> children) : base(children) => Color = color;

    /// <summary>Grades the fill from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The gradient runs from left to right instead.</summary>
    public bool IsGradientSideways { get; set; }

    /// <summary>Held to half the shorter side, so a large radius makes a pill or a circle.</summary>
    public float Radius { get; set; }

    public float RimWidth { get; set; }

    public Color RimColor { get; set; }

    /// <summary>Grades the rim like the fill.</summary>
    public Color? RimEndColor { get; set; }

    /// <summary>How far the shadow, or in a light colour the glow, reaches beyond the edge.</summary>
    public float ShadowSize { get; set; }

    public Color ShadowColor { get; set; }

    public Vector2 ShadowOffset { get; set; }

    private int LoopPoints => mDirections.Length;

    protected override void Paint(DrawList list, Rect rect)
    {
        if (rect.IsEmpty)
            return;

        if (Radius > 0 || RimWidth > 0 || Math.Min(rect.Width, rect.Height) * list.PixelsPerUnit < 1)
            rect = OnWholePixels(list.Matrix, rect);

        mDirections = sDirectionsBySteps[CornerSteps(rect, list.PixelsPerUnit)];
        list.Use(Texture.White);
        if (ShadowSize > 0)
            PaintShadow(list, rect);

        if (Radius <= 0 && RimWidth <= 0)
            PaintSquare(list, rect);
        else
            PaintRounded(list, rect);
    }

    /// <summary>
    /// An edge that falls between two pixels is smeared over both, which makes a thin rim uneven; and a hairline
    /// thinner than a pixel, as in a window drawn smaller than its layout, would cover no pixel at all.
    /// </summary>
    private static Rect OnWholePixels(Matrix3x2 matrix, Rect rect)
    {
        if (matrix is not { M12: 0, M21: 0 } || !Matrix3x2.Invert(matrix, out var inverse))
            return rect;

        var pixels = rect.Transformed(matrix);
        var size = Vector2.Max(Vector2.Round(pixels.Size), Vector2.One);
        return new Rect(Vector2.Round(pixels.Min), size).Transformed(inverse);
    }

    private static Vector2[] DirectionsFor(int steps) => Compose.Repeat((steps + 1) * 4, point =>
    {
        var (corner, step) = Math.DivRem(point, steps + 1);
        var (sin, cos) = MathF.SinCos((corner + step / Math.Max(1f, steps)) * MathF.PI / 2);
        return new Vector2(cos, sin);
    });

    /// <summary>As few as keep the corner within about a quarter of a pixel of a true arc.</summary>
    private int CornerSteps(Rect rect, float pixelsPerUnit)
    {
        var radius = Math.Max(Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2), ShadowSize / 2);
        return Math.Clamp((int)MathF.Ceiling(1.15f * MathF.Sqrt(radius * pixelsPerUnit)), 2, MaxCornerSteps);
    }

    private void Join(DrawList list, int outer, int inner)
    {
        for (var point = 0; point < LoopPoints; point++)
        {
            var next = (point + 1) % LoopPoints;
            list.AddQuad(outer + point, outer + next, inner + next, inner + point);
        }
    }

    private void PaintSquare(DrawList list, Rect rect)
    {
        var end = EndColor ?? Color;
        if (Color.A <= 0 && end.A <= 0)
            return;

        list.AddQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        int Corner(float x, float y) => AddGraded(list, rect, rect.PointAt(new(x, y)), Color, end);
    }

    /// <summary>Each edge is a band one pixel wide between two loops, which smooths it without multisampling.</summary>
    private void PaintRounded(DrawList list, Rect rect)
    {
        var feather = 0.5f / list.PixelsPerUnit;
        var end = EndColor ?? Color;
        var edge = AddLoop(list, rect, feather, Color.Clear, Color.Clear);
        if (RimWidth > 0)
        {
            var outside = AddLoop(list, rect, -feather, RimColor, RimEndColor ?? RimColor);
            var inside = AddLoop(list, rect, Math.Min(-feather, feather - RimWidth), RimColor, RimEndColor ?? RimColor);
            Join(list, edge, outside);
            Join(list, outside, inside);
            edge = inside;
        }

        var fill = AddLoop(list, rect, -RimWidth - feather, Color, end);
        Join(list, edge, fill);
        if (Color.A <= 0 && end.A <= 0)
            return;

        for (var point = 0; point < LoopPoints / 2 - 1; point++)
        {
            // Upright strips between mirrored points: far fewer slivers for the rasteriser than a fan.
            var mirror = LoopPoints - 1 - point;
            list.AddQuad(fill + point, fill + point + 1, fill + mirror - 1, fill + mirror);
        }
    }

    /// <summary>Only the band outside the box is painted, to spare the pixels that the fill covers anyway.</summary>
    private void PaintShadow(DrawList list, Rect rect)
    {
        var faint = ShadowColor.WithAlpha(ShadowColor.A * 0.28f);
        var inner = AddLoop(list, rect, -1, ShadowColor, ShadowColor);
        var middle = AddLoop(list, rect.Moved(ShadowOffset / 2), ShadowSize * 0.42f, faint, faint);
        var outer = AddLoop(list, rect.Moved(ShadowOffset), ShadowSize, Color.Clear, Color.Clear);
        Join(list, middle, inner);
        Join(list, outer, middle);
    }

    /// <summary>
    /// Adds the outline grown by a distance, anticlockwise from the top right corner; returns its first vertex.
    /// </summary>
    private int AddLoop(DrawList list, Rect rect, float grown, Color start, Color end)
    {
        var half = Math.Min(rect.Width, rect.Height) / 2;
        grown = Math.Max(grown, -half);
        var radius = Math.Max(0, Math.Min(Radius, half) + grown);
        var centers = rect.Inset(radius - grown);
        var first = list.Vertices.Length;
        for (var point = 0; point < LoopPoints; point++)
        {
            var corner = point * 4 / LoopPoints;
            var center = centers.PointAt(new(corner is 0 or 3 ? 1 : 0, corner < 2 ? 1 : 0));
            AddGraded(list, rect, center + mDirections[point] * radius, start, end);
        }

        return first;
    }

    private int AddGraded(DrawList list, Rect rect, Vector2 at, Color start, Color end)
    {
        var along = IsGradientSideways ? (at.X - rect.X) / rect.Width : (rect.Top - at.Y) / rect.Height;
        return list.AddVertex(at, default, start == end ? start : Color.Lerp(start, end, along));
    }
}
