namespace Lanternfall.Content.Models;

/// <summary>The solids and sheets that are drawn as an outline in the x-y plane and face +z.</summary>
public sealed partial class Sculptor
{
    /// <summary>Narrow enough for a patch to follow the curve of what it is laid on.</summary>
    private const float PatchRingWidth = 0.11f;

    /// <summary>The width of a plate's bevel as a share of its thickness.</summary>
    private const float BevelShare = 0.6f;

    /// <summary>Rounds an outline with a closed curve through its points. One given twice stays a corner.</summary>
    public List<Vector2> Rounded(IEnumerable<Vector2> outline) =>
        [.. Spline.Through([.. outline.Select(point => point.AsVector4())], FlatStepsFor, closed: true)
            .Select(point => point.AsVector2())];

    public List<Vector2> Oval(Vector2 radii) =>
        [.. Circle(SidesFor(2 * MathF.Max(radii.X, radii.Y), fewest: 5))
            .Select(point => new Vector2(point.X, point.Z) * radii)];

    /// <summary>An outline given thickness, thinning to an edge at its rim: blades, wings and shields.</summary>
    public static Shape Plate(IEnumerable<Vector2> outline, float thickness)
    {
        var rim = Polygon.CounterClockwise(outline);
        int count = rim.Count;
        var shape = new Shape();
        var outward = rim.Select((_, i) => Polygon.Outward(rim, i)).ToList();
        shape.Vertices.AddRange(rim.Select((point, i) => new Vertex(new(point, 0), new(outward[i], 0))));
        var inner = rim.Select((point, i) => Inset(rim, point, -outward[i] * thickness * BevelShare)).ToList();
        foreach (int side in new[] { 1, -1 })
        {
            int face = shape.Vertices.Count;
            shape.Vertices.AddRange(inner.Select((point, i) => new Vertex(
                new(point, side * Vector2.Distance(point, rim[i]) / BevelShare / 2),
                Space.Unit(new(outward[i] * 0.2f, side)))));
            var bevel = Enumerable.Range(0, count).SelectMany(i => new[]
            {
                (A: i, B: (i + 1) % count, C: face + (i + 1) % count),
                (A: i, B: face + (i + 1) % count, C: face + i),
            });
            var filling = Polygon.Triangulate(rim).Select(ear => (A: face + ear.A, B: face + ear.B, C: face + ear.C));
            foreach (var (a, b, c) in bevel.Concat(filling))
                shape.AddTriangle(a, side > 0 ? b : c, side > 0 ? c : b);
        }

        return AlongHeight(shape);
    }

    /// <summary>A one-sided sheet, fanned out from the middle of an outline that is all in sight from there.</summary>
    public Shape Patch(IEnumerable<Vector2> outline)
    {
        var rim = Polygon.CounterClockwise(outline);
        var middle = rim.Aggregate(Vector2.Add) / rim.Count;
        int rings = (int)MathF.Ceiling(detail * rim.Max(point => Vector2.Distance(point, middle)) / PatchRingWidth);
        var rows = Enumerable.Range(0, rings + 1).Select(ring =>
            rim.Select(point => new Vector3(Vector2.Lerp(point, middle, (float)ring / rings), 0)).ToArray());
        return AlongHeight(Loft([.. rows]));
    }

    /// <summary>A one-sided brush stroke through (x, y, half width) points.</summary>
    public Shape Stroke(IEnumerable<Vector3> points)
    {
        var curve = Spline.Through([.. points.Select(p => new Vector4(p.X, p.Y, 0, p.Z))], FlatStepsFor);
        var rows = curve.Select((point, i) =>
        {
            var tangent = Space.Unit((curve[Math.Min(i + 1, curve.Count - 1)] - curve[Math.Max(i - 1, 0)]).AsVector3());
            var side = Vector3.Cross(tangent, Vector3.UnitZ) * MathF.Max(point.W, 0);
            return new[] { point.AsVector3() - side, point.AsVector3() + side };
        });
        return Loft([.. rows], closed: false);
    }

    /// <summary>Steps in from the rim, but less where the outline is too narrow for the bevels of both sides.</summary>
    private static Vector2 Inset(List<Vector2> rim, Vector2 point, Vector2 step)
    {
        for (int halving = 0; halving < 4 && !Polygon.Contains(rim, point + step * 2); halving++)
            step /= 2;
        return point + step;
    }

    private static Shape AlongHeight(Shape shape)
    {
        var (min, max) = shape.Bounds;
        return shape.Change(vertex => vertex with { Along = (vertex.Position.Y - min.Y) / (max.Y - min.Y) });
    }

    private int FlatStepsFor(float length) => StepsFor(length) * (IsFine ? 2 : 1);
}
