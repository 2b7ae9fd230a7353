namespace Lanternfall.Content.Models;

/// <summary>Lays flat drawings on the front of a solid, each just above those that it covers.</summary>
public sealed class DecalCanvas(Shape surface, bool isFine)
{
    private static readonly float[] sPulls = [0, 0.04f, 0.08f, 0.12f, 0.16f];

    private readonly Vector3 mMiddle = (surface.Bounds.Min + surface.Bounds.Max) / 2;

    // Coarse meshes bulge through a drawing between its vertices, so they need wider gaps.
    private readonly float mFirstGap = isFine ? 0.003f : 0.009f;
    private readonly float mLayerGap = isFine ? 0.0012f : 0.0025f;

    private readonly List<(Vector2 Min, Vector2 Max, int Layer)> mDrawn = [];

    private readonly Vertex[][] mFront = [.. surface.Indices.Chunk(3)
        .Select(triangle => triangle.Select(index => surface.Vertices[index]).ToArray())
        .Where(corners => Area(corners[0].Position, corners[1].Position, corners[2].Position) > 0)];

    /// <returns>False when some of the drawing misses the solid.</returns>
    public bool TryLay(Shape drawing)
    {
        var (min, max) = (drawing.Bounds.Min.AsVector2(), drawing.Bounds.Max.AsVector2());
        int layer = mDrawn.Where(below => Vector2.LessThanAll(below.Min, max) && Vector2.LessThanAll(min, below.Max))
            .Select(below => below.Layer + 1).DefaultIfEmpty().Max();
        mDrawn.Add((min, max, layer));
        for (int i = 0; i < drawing.Vertices.Count; i++)
        {
            if (Near(drawing.Vertices[i].Position) is not var (position, normal))
                return false;

            position += normal * (mFirstGap + layer * mLayerGap);
            drawing.Vertices[i] = drawing.Vertices[i] with { Position = position, Normal = normal };
        }

        return true;
    }

    /// <summary>A coarse solid is a little smaller than its author drew it, so a near miss is pulled inwards.</summary>
    private (Vector3 Position, Vector3 Normal)? Near(Vector3 point) =>
        sPulls.Select(pull => Under(Vector3.Lerp(point, mMiddle, pull))).FirstOrDefault(hit => hit is not null);

    private (Vector3 Position, Vector3 Normal)? Under(Vector3 point)
    {
        const float Slack = -1e-8f;
        foreach (var corners in mFront)
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var shares = new Vector3(Area(point, b, c), Area(a, point, c), Area(a, b, point));
            if (shares.X < Slack || shares.Y < Slack || shares.Z < Slack)
                continue;

            shares /= Vector3.Sum(shares);
            var normal = corners[0].Normal * shares.X + corners[1].Normal * shares.Y + corners[2].Normal * shares.Z;
            return (a * shares.X + b * shares.Y + c * shares.Z, Space.Unit(normal));
        }

        return null;
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) =>
        Polygon.Cross((b - a).AsVector2(), (c - a).AsVector2());
}
