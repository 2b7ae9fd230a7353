/*
 * Measures each solid by summing the signed tetrahedra between the origin and its triangles, which
 * gives the enclosed volume when the surface is closed and wound outwards. The result is compared
 * with the volume in sSolids, and the same pass compares each triangle's winding with its stored
 * normals.
 */
using Lanternfall.Content.Models;

namespace Lanternfall.Content.Tests;

/// <summary>Back faces are culled, so a solid that is wound the wrong way is invisible.</summary>
public sealed class GeometryTests
{
    private static readonly Sculptor sFine = new(3);

    /// <summary>Each solid with the volume that it should enclose.</summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> sSolids = new()
    {
        ["ball"] = (() => sFine.Ball(1), 4.19f),
        ["box"] = (() => Sculptor.Box(new(1, 2, 3)), 6),
        ["cylinder"] = (() => sFine.Cylinder(1, 2), 6.28f),
        ["ring"] = (() => sFine.Ring(2, 0.5f), 9.87f),
        ["lathe drawn downwards"] =
            (() => sFine.Lathe([new(0, 3), new(1, 0), new(0, 0)], new() { IsSharp = true }), 3.14f),
        ["pointed tube"] = (() => sFine.Tube([new(0, 0, 0, 0), new(3, 0, 0, 0.5f)]), 0.93f),
        ["concave clockwise plate"] =
            (() => Sculptor.Plate([new(0, 0), new(0, 4), new(2, 4), new(2, 2), new(4, 2), new(4, 0)], 0.1f), 1.16f),
        ["mirror image"] = (() => sFine.Ball(1).Move(2, 0, 0).MirrorImage(), 4.19f),
    };

    public static TheoryData<string> Solids => [.. sSolids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        // A closed solid measures the same wherever it stands, but away from the origin a missing
        // face throws the sum off.
        var shape = sSolids[name].Make().Move(5, 3, -2);
        var triangles = shape.Indices.Chunk(3).Select(corners => corners.Select(i => shape.Vertices[i]).ToArray());
        float volume = 0;
        foreach (var corners in triangles)
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var outside = Vector3.Cross(b - a, c - a);
            volume += Vector3.Dot(a, outside) / 6;
            // A triangle without area fails here too, as its cross product is zero.
            Assert.True(Vector3.Dot(outside, corners[0].Normal + corners[1].Normal + corners[2].Normal) > 0);
        }

        // Flat facets cut inside a curve, so a ball measures a little under 4.19. A solid wound
        // inwards gives a ratio near -1.
        Assert.InRange(volume / sSolids[name].Volume, 0.95f, 1.05f);
    }
}
