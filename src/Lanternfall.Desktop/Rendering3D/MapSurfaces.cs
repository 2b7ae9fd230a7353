namespace Lanternfall.Desktop.Rendering3D;

/// <summary>The two meshes on which every map's pictures lie. Their normals hold the texture coordinates.</summary>
internal static class MapSurfaces
{
    /// <summary>Keeps the samples off the pictures' top and bottom edges, which would wrap round.</summary>
    private const float Inset = 0.002f;

    private const int GroundRows = 8;
    private const float ApronEdge = -18;
    private const int SkyColumns = 60;
    private const float Zenith = 89;
    private const float SkyRadius = Camera.Far / 2;
    private const float LeastFlattening = 0.7f;

    private static readonly float[] sSkyElevations =
        [-Zenith, MapLayout.SkyBottom, (MapLayout.SkyBottom + MapLayout.SkyTop) / 2, MapLayout.SkyTop, Zenith];

    /// <summary>
    /// Three repeats of the ground, about the origin; its rows let the fog be worked out at the vertices. The first
    /// is an apron for tall windows, which mirrors the picture's near edge.
    /// </summary>
    public static Mesh Ground { get; } = Grid(3, GroundRows + 1, (column, row) =>
    {
        var depth = (row - 1f) / GroundRows;
        var z = row == 0 ? ApronEdge : float.Lerp(MapLayout.GroundNear, MapLayout.GroundFar, depth);
        return Corner(new(MapLayout.Left + (column - 1) * MapLayout.Period, 0, z), column, Math.Abs(depth));
    });

    /// <summary>A globe about the eye, whose rows ahead lie as on a flat wall, so that the horizon is straight.</summary>
    public static Mesh Sky { get; } = Grid(SkyColumns, sSkyElevations.Length - 1, (column, row) =>
    {
        var turns = (float)column / SkyColumns - 0.5f;
        var elevation = sSkyElevations[row];
        var (side, ahead) = MathF.SinCos(turns * MathF.Tau);
        var rise = MathF.Tan(float.DegreesToRadians(elevation)) * Math.Max(ahead, LeastFlattening);
        return Corner(
            Vector3.Normalize(new(side, rise, ahead)) * SkyRadius,
            turns * MapLayout.SkyRepeats + 0.5f,
            Maths.InverseLerp(MapLayout.SkyBottom, MapLayout.SkyTop, elevation));
    });

    /// <summary>The globe's centre: the eye, raised for a low one so that the ground does not hide the skyline.</summary>
    public static Vector3 SkyCenter(Vector3 eye)
    {
        var edgeSlope = -eye.Y / Math.Max(1, MapLayout.GroundFar - eye.Z);
        var paintedSlope = MathF.Tan(float.DegreesToRadians(MapLayout.SkyAtGroundEdge));
        return eye + Vector3.UnitY * Math.Max(0, edgeSlope - paintedSlope) * SkyRadius;
    }

    private static MeshVertex Corner(Vector3 position, float across, float up) =>
        new() { Position = position, Normal = new(across, Math.Clamp(1 - up, Inset, 1 - Inset), 0) };

    private static Mesh Grid(int columns, int rows, Func<int, int, MeshVertex> corner)
    {
        var stride = columns + 1;
        var vertices = Enumerable.Range(0, stride * (rows + 1)).Select(i => corner(i % stride, i / stride));
        int[] cell = [0, stride, stride + 1, 0, stride + 1, 1];
        var indices = Enumerable.Range(0, columns * rows)
            .SelectMany(i => cell.Select(offset => (ushort)(i + i / columns + offset)));
        return new Mesh([.. vertices], [.. indices]);
    }
}
