namespace Lanternfall.Engine.Graphics;

/// <summary>An upright rectangle. In the interface y is up, so <see cref="Y"/> is its bottom edge.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public float Right => X + Width;

    public float Top => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The area, nothing where the rectangle is empty (as an intersection of two that do not meet is).</summary>
    public float Area => IsEmpty ? 0 : Width * Height;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The point at those fractions of the width and the height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inset(Insets by) => new(X + by.Left, Y + by.Bottom, Width - by.Size.X, Height - by.Size.Y);

    public Rect Moved(Vector2 by) => new(Min + by, Size);

    /// <summary>The upright bounds of this rectangle after the transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var size = new Vector2(
            Math.Abs(matrix.M11 * Width) + Math.Abs(matrix.M21 * Height),
            Math.Abs(matrix.M12 * Width) + Math.Abs(matrix.M22 * Height));
        return new(center - size / 2, size);
    }
}

/// <summary>Distances in from four edges. A number stands for all four, a pair for horizontal and vertical.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Horizontal, float Vertical) pair) =>
        new(pair.Horizontal, pair.Vertical, pair.Horizontal, pair.Vertical);

    public static Insets operator *(Insets insets, float factor) =>
        new(insets.Left * factor, insets.Top * factor, insets.Right * factor, insets.Bottom * factor);
}
