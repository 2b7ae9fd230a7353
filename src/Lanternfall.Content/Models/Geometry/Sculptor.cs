namespace Lanternfall.Content.Models;

/// <summary>Makes white solids about the origin, as finely as their size and the level of detail ask.</summary>
/// <param name="detail">1 suits the game; pictures use about 3.</param>
public sealed partial class Sculptor(float detail = 1)
{
    private const float SidesPerRootRadius = 22;
    private const float StepsPerRootLength = 3.6f;
    private const int MaxSidesPerDetail = 16;

    /// <summary>How far the dome that closes a tube stands out, as a share of its radius.</summary>
    private const float CapHeight = 0.6f;

    /// <summary>Up to this level of detail, a flattened tube has just four sides.</summary>
    private const float FinestWithFlatDiamonds = 1.25f;

    /// <summary>Whether it works for pictures, where triangles cost nothing.</summary>
    public bool IsFine => detail >= 2;

    /// <summary>Stretches a skin over rows of equally many points, each running clockwise seen from the next.</summary>
    public static Shape Loft(IReadOnlyList<Vector3[]> rows, bool closed = true)
    {
        var shape = new Shape();
        int width = rows[0].Length;
        for (int row = 0; row < rows.Count; row++)
        {
            float along = (float)row / (rows.Count - 1);
            shape.Vertices.AddRange(rows[row].Select(point => new Vertex(point, default) { Along = along }));
        }

        for (int row = 0; row < rows.Count - 1; row++)
        {
            for (int column = 0; column < (closed ? width : width - 1); column++)
            {
                int here = row * width + column;
                int beside = row * width + (column + 1) % width;
                shape.AddTriangle(here, beside, beside + width);
                shape.AddTriangle(here, beside + width, here + width);
            }
        }

        return shape.Smoothed();
    }

    /// <summary>A box with hard edges, centred on the origin.</summary>
    public static Shape Box(Vector3 size) =>
        new Sculptor().Cylinder(MathF.Sqrt(0.5f), 1, sides: 4).Faceted().Turn(0, 45, 0).Move(0, -0.5f, 0).Scale(size);

    public Shape Ball(float radius, int? sides = null) => Ball(new Vector3(radius), sides);

    public Shape Ball(Vector3 radii, int? sides = null) => Globe(sides ?? SidesFor(Largest(radii))).Scale(radii);

    /// <summary>A cushion between ball and box: <paramref name="roundness"/> 1 is a ball, 0.2 nearly a box.</summary>
    public Shape RoundedBox(Vector3 size, float roundness = 0.4f) =>
        Globe(IsFine ? 24 : 8).Turn(0, 22.5f, 0).Change(vertex =>
        {
            float power = 2 / roundness;
            var push = Each(vertex.Position, value => MathF.CopySign(MathF.Pow(MathF.Abs(value), roundness), value));
            var normal = Each(push, value => MathF.CopySign(MathF.Pow(MathF.Abs(value), power - 1), value));
            return vertex with { Position = push, Normal = Space.Unit(normal) };
        }).Scale(size / 2);

    /// <summary>Stands on the origin.</summary>
    public Shape Cylinder(float radius, float height, int? sides = null) =>
        Lathe(
            [new(0, 0), new(radius, 0), new(radius, height), new(0, height)], new() { IsSharp = true, Sides = sides });

    /// <summary>A hoop about the y axis, or the part of one between two azimuths.</summary>
    public Shape Ring(float radius, float thickness, LatheOptions? options = null)
    {
        int sides = SidesFor(thickness, fewest: 3);
        var section = Enumerable.Range(0, sides + 1)
            .Select(i => Space.Direction(0, 360f * (i % sides) / sides) * thickness)
            .Select(point => new Vector2(radius + point.Z, point.Y));
        return Revolve([.. section], options ?? new(), SidesFor(radius));
    }

    /// <summary>Turns a profile of (radius, height) points about the y axis. It may run up or down.</summary>
    public Shape Lathe(IReadOnlyList<Vector2> profile, LatheOptions? options = null)
    {
        options ??= new();
        int sides = SidesFor(profile.Max(point => point.X));
        if (options.IsSharp)
            return Revolve(profile, options, sides);

        // An end on the axis carries on to the far side, so that it is a dome and not a spike.
        var curve = Spline.Through([.. profile.Select(point => point.AsVector4())], StepsFor,
            beyond: (end, neighbour) => end.X == 0 ? neighbour with { X = -neighbour.X } : end);
        return Revolve([.. curve.Select(point => new Vector2(MathF.Max(point.X, 0), point.Y))], options, sides);
    }

    /// <summary>Samples a smooth curve through (x, y, z, radius) points.</summary>
    public List<Vector4> Curve(IReadOnlyList<Vector4> points) => Spline.Through(points, StepsFor);

    /// <summary>A tube along (x, y, z, radius) samples: hair, horns, tails, limbs and branches.</summary>
    /// <param name="flatness">Its thickness as a share of its width.</param>
    /// <param name="facing">Where its flat side looks at a given point; forward by default.</param>
    public Shape Tube(
        IReadOnlyList<Vector4> curve, float flatness = 1, Func<Vector3, Vector3>? facing = null, int? sides = null)
    {
        int count = sides
            ?? (flatness < 1 && detail <= FinestWithFlatDiamonds ? 4 : SidesFor(curve.Max(point => point.W)));
        var rows = new List<Vector3[]>();
        var face = Vector3.UnitZ;
        float[] cap = IsFine ? [30, 60, 90] : [90];
        for (int i = 0; i < curve.Count; i++)
        {
            var centre = curve[i].AsVector3();
            float radius = MathF.Max(curve[i].W, 0);
            var tangent = Space.Unit((curve[Math.Min(i + 1, curve.Count - 1)] - curve[Math.Max(i - 1, 0)]).AsVector3());
            face = Space.SquareTo(tangent, facing?.Invoke(centre) ?? face);
            var (thick, wide) = (face * radius * flatness, Vector3.Cross(tangent, face) * radius);
            if (i == 0 && radius > 0)
                rows.AddRange(cap.Reverse().Select(latitude => Row(-latitude)));
            rows.Add(Row(0));
            if (i == curve.Count - 1 && radius > 0)
                rows.AddRange(cap.Select(Row));

            Vector3[] Row(float latitude) => [.. Circle(count, latitude).Select(point =>
                centre + thick * point.Z + wide * point.X + tangent * point.Y * radius * flatness * CapHeight)];
        }

        return Loft(rows);
    }

    private static IEnumerable<Vector3> Circle(int count, float latitude = 0) => Enumerable.Range(0, count)
        .Select(i => Space.Direction(MathF.Abs(latitude) >= 90 ? 0 : 360f * i / count, latitude));

    private static Shape Globe(int sides)
    {
        int bands = Math.Max(3, sides * 5 / 8);
        var rows = Enumerable.Range(0, bands + 1).Select(band => Circle(sides, 180f * band / bands - 90).ToArray());
        return Loft([.. rows]).Change(vertex => vertex with { Normal = vertex.Position });
    }

    private Shape Revolve(IReadOnlyList<Vector2> profile, LatheOptions options, int wholeSides)
    {
        float sweep = options.Arc.To - options.Arc.From;
        bool closed = sweep >= 360;
        int sides = options.Sides ?? (options.Pleats > 0
            ? options.Pleats * (IsFine ? 8 : 2)
            : Math.Max(2, (int)MathF.Ceiling(wholeSides * sweep / 360)));
        bool runsDown = profile.Zip(profile.Skip(1), (a, b) => (a.X + b.X) * (b.Y - a.Y)).Sum() < 0;
        var rows = profile.Select((point, row) => Enumerable.Range(0, closed ? sides : sides + 1)
            .Select(side => Place(point, (float)row / (profile.Count - 1), (float)side / sides)).ToArray()).ToList();
        if (!options.IsSharp)
            return Loft(rows, closed);

        var bands = rows.Skip(1).Select((row, i) => Loft([rows[i], row], closed)
            .Change(vertex => vertex with { Along = (i + vertex.Along) / (rows.Count - 1) }));
        return new Shape().Add(bands).Change(vertex => vertex with { Piece = 0 });

        Vector3 Place(Vector2 point, float along, float around)
        {
            float fold = 1 - 2 * MathF.Abs(around * options.Pleats % 1 - 0.5f);
            float radius = point.X * (1 + options.PleatDepth * along * (2 * Space.SmoothStep(0, 1, fold) - 1));
            float height = point.Y - options.HemDrop * fold * along * along;
            float azimuth = runsDown ? options.Arc.To - sweep * around : options.Arc.From + sweep * around;
            return Space.Direction(azimuth, 0) * radius + Vector3.UnitY * height;
        }
    }

    private int SidesFor(float radius, int fewest = 4) => (int)MathF.Round(
        Math.Clamp(MathF.Sqrt(radius) * SidesPerRootRadius * detail, fewest * MathF.Max(detail, 1),
            MaxSidesPerDetail * MathF.Max(detail, 0.5f)));

    private int StepsFor(float length) =>
        Math.Max(1, (int)MathF.Round(detail * Math.Clamp(MathF.Sqrt(length) * StepsPerRootLength, 1.3f, 3)));

    private static float Largest(Vector3 vector) => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

    private static Vector3 Each(Vector3 vector, Func<float, float> map) =>
        new(map(vector.X), map(vector.Y), map(vector.Z));
}
