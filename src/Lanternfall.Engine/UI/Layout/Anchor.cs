/*
 * Names places as fractions of a parent, x from the left and y from the bottom, so an axis
 * stretches only where Min and Max differ on it.
 */
namespace Lanternfall.Engine.UI;

/// <summary>A place in a parent: a point, where the node takes its own size, or an edge along which it stretches.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = Point(0, 1);
    public static readonly Anchor Top = Point(0.5f, 1);
    public static readonly Anchor TopRight = Point(1, 1);
    public static readonly Anchor Left = Point(0, 0.5f);
    public static readonly Anchor Center = Point(0.5f, 0.5f);
    public static readonly Anchor Right = Point(1, 0.5f);
    public static readonly Anchor BottomLeft = Point(0, 0);
    public static readonly Anchor Bottom = Point(0.5f, 0);
    public static readonly Anchor BottomRight = Point(1, 0);

    /// <summary>
    /// Spans x from 0 to 1 with y fixed at 1, which lets a vertical ScrollView stretch its content
    /// sideways only.
    /// </summary>
    public static readonly Anchor TopEdge = new(new(0, 1), new(1, 1));
    public static readonly Anchor BottomEdge = new(new(0, 0), new(1, 0));
    public static readonly Anchor LeftEdge = new(new(0, 0), new(0, 1));
    public static readonly Anchor RightEdge = new(new(1, 0), new(1, 1));
    public static readonly Anchor Across = new(new(0, 0.5f), new(1, 0.5f));
    /// <summary>
    /// Differs on both axes, unlike the edges and Across.
    /// </summary>
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);

    /// <summary>
    /// Equal corners leave no span; Point(0, 0) equals default(Anchor).
    /// </summary>
    public static Anchor Point(float x, float y) => new(new(x, y), new(x, y));
}
