namespace Lanternfall.Content.Models;

/// <summary>Flat outlines that do not cross themselves.</summary>
public static class Polygon
{
    public static List<Vector2> CounterClockwise(IEnumerable<Vector2> outline)
    {
        var points = outline.ToList();
        if (Edges(points).Sum(edge => Cross(edge.From, edge.To)) < 0)
            points.Reverse();
        return points;
    }

    /// <summary>Fills a counter-clockwise outline with triangles, cutting off the shortest ear each time.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count >= 3)
        {
            var corners = left.Select((b, i) => (A: left[(i + left.Count - 1) % left.Count], B: b,
                C: left[(i + 1) % left.Count])).OrderBy(ear => Vector2.DistanceSquared(points[ear.A], points[ear.C]));
            var ear = corners.FirstOrDefault(IsEar, corners.First());
            yield return ear;
            left.Remove(ear.B);
        }

        bool IsEar((int A, int B, int C) ear)
        {
            var (a, b, c) = (points[ear.A], points[ear.B], points[ear.C]);
            return Cross(b - a, c - b) > 0 && !left.Select(i => points[i]).Any(point =>
                Cross(b - a, point - a) > 0 && Cross(c - b, point - b) > 0 && Cross(a - c, point - c) > 0);
        }
    }

    /// <summary>The direction out of a counter-clockwise outline at one of its corners.</summary>
    public static Vector2 Outward(IReadOnlyList<Vector2> points, int corner)
    {
        var before = points[corner] - points[(corner + points.Count - 1) % points.Count];
        var after = points[(corner + 1) % points.Count] - points[corner];
        var along = Space.Unit(Space.Unit(new(before, 0)) + Space.Unit(new(after, 0)));
        return new(along.Y, -along.X);
    }

    /// <summary>A point is inside when the outline passes to its right an odd number of times.</summary>
    public static bool Contains(IReadOnlyList<Vector2> outline, Vector2 point) => int.IsOddInteger(Edges(outline)
        .Where(edge => (edge.From.Y > point.Y) != (edge.To.Y > point.Y))
        .Count(edge => (Cross(edge.To - edge.From, point - edge.From) > 0) == (edge.To.Y > edge.From.Y)));

    /// <summary>The point itself when it lies in the outline, else the nearest point of the outline.</summary>
    public static Vector2 Confine(IReadOnlyList<Vector2> outline, Vector2 point)
    {
        return Contains(outline, point) ? point : Edges(outline).Select(Nearest).MinBy(near => (near - point).Length());

        Vector2 Nearest((Vector2 From, Vector2 To) edge)
        {
            var along = edge.To - edge.From;
            return edge.From + along * Math.Clamp(Vector2.Dot(point - edge.From, along) / along.LengthSquared(), 0, 1);
        }
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(IReadOnlyList<Vector2> points) =>
        points.Select((point, i) => (point, points[(i + 1) % points.Count]));
}
