namespace Lanternfall.Content.Portraits;

/// <summary>Which triangle is nearest at each pixel, and how near. A larger depth is nearer.</summary>
public sealed class DepthMap
{
    public const int Nothing = -1;

    private readonly Vector3[] mPoints;
    private readonly List<int> mIndices;

    /// <param name="points">Each vertex as (column, row, depth).</param>
    /// <param name="isDrawn">Whether to draw the triangle that starts at a place in the index list.</param>
    public DepthMap(int width, int height, Vector3[] points, List<int> indices, Func<int, bool> isDrawn)
    {
        (Width, Height, mPoints, mIndices) = (width, height, points, indices);
        Depths = new float[width * height];
        Triangles = new int[width * height];
        Array.Fill(Depths, float.MinValue);
        Array.Fill(Triangles, Nothing);
        for (int triangle = 0; triangle < indices.Count; triangle += 3)
        {
            if (isDrawn(triangle))
                Draw(triangle);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public float[] Depths { get; }

    /// <summary>The place in the index list where each pixel's triangle starts, or <see cref="Nothing"/>.</summary>
    public int[] Triangles { get; }

    /// <summary>The share that each corner of a triangle has in a pixel; one is negative outside it.</summary>
    public Vector3 SharesAt(int triangle, int x, int y)
    {
        var (a, b, c) = Corners(triangle);
        return Shares(a, b, c, x, y);
    }

    /// <summary>How much of the four pixels about a point lies no nearer than the point.</summary>
    public float OpennessAt(Vector3 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        if (x < 0 || y < 0 || x >= Width - 1 || y >= Height - 1)
            return 1;

        int at = y * Width + x;
        return float.Lerp(
            float.Lerp(Open(at), Open(at + 1), point.X - x),
            float.Lerp(Open(at + Width), Open(at + Width + 1), point.X - x),
            point.Y - y);

        float Open(int pixel) => Depths[pixel] > point.Z ? 0 : 1;
    }

    private static Vector3 Shares(Vector3 a, Vector3 b, Vector3 c, int x, int y)
    {
        var areas = new Vector3(
            (b.X - x) * (c.Y - y) - (b.Y - y) * (c.X - x),
            (c.X - x) * (a.Y - y) - (c.Y - y) * (a.X - x),
            (a.X - x) * (b.Y - y) - (a.Y - y) * (b.X - x));
        return areas / (areas.X + areas.Y + areas.Z);
    }

    private (Vector3, Vector3, Vector3) Corners(int triangle) =>
        (mPoints[mIndices[triangle]], mPoints[mIndices[triangle + 1]], mPoints[mIndices[triangle + 2]]);

    private void Draw(int triangle)
    {
        var (a, b, c) = Corners(triangle);
        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new(Width - 1, Height - 1, 0));
        var depths = new Vector3(a.Z, b.Z, c.Z);
        for (int y = (int)MathF.Ceiling(min.Y); y <= max.Y; y++)
        {
            for (int x = (int)MathF.Ceiling(min.X); x <= max.X; x++)
            {
                var shares = Shares(a, b, c, x, y);
                float depth = Vector3.Dot(shares, depths);
                if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && depth > Depths[y * Width + x])
                    (Depths[y * Width + x], Triangles[y * Width + x]) = (depth, triangle);
            }
        }
    }
}
