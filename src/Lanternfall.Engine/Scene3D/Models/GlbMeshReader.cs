/*
 * Turns one glTF primitive into a Mesh with 16-bit indices. Read copies the attributes, with a
 * default for each optional one that is absent, then scales the directions from WeldedNormals by
 * the first texture coordinate. WeldedNormals works from the copied positions, so it must run
 * after the vertex loop.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Schema2;

namespace Lanternfall.Engine.Scene3D;

/// <summary>Reads a glTF primitive, and works out the directions of its outline.</summary>
internal static class GlbMeshReader
{
    /// <summary>Corners closer than the inverse of this count as one.</summary>
    private const float WeldsPerUnit = 2000;

    public static Mesh Read(MeshPrimitive primitive)
    {
        var positions = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        var normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
        var colors = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray();
        var lineWidths = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
        var joints = primitive.GetVertexAccessor("JOINTS_0")?.AsVector4Array();
        var weights = primitive.GetVertexAccessor("WEIGHTS_0")?.AsVector4Array();

        var vertices = new MeshVertex[positions.Count];
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i].Position = positions[i];
            vertices[i].Normal = normals?[i] ?? Vector3.UnitY;
            vertices[i].Color = colors?[i] ?? Vector4.One;
            vertices[i].Skin = joints is null || weights is null ? default : SkinOf(joints[i], weights[i]);
        }

        // An index above 65535 throws here instead of wrapping round to a wrong vertex.
        ushort[] indices = [.. primitive.GetIndices().Select(index => checked((ushort)index))];
        var outward = WeldedNormals(vertices, indices);
        for (var i = 0; i < vertices.Length; i++)
            vertices[i].Outline = outward[i] * (lineWidths?[i].X ?? 1);

        return new Mesh(vertices, indices);
    }

    /// <summary>
    /// Keeps two influences, rescaled to sum to one: weights 0.6 and 0.2 give the second joint 0.2
    /// / 0.8 = 0.25.
    /// </summary>
    private static Vector3 SkinOf(Vector4 joints, Vector4 weights) =>
        new(joints.X, joints.Y, weights.Y > 0 ? weights.Y / (weights.X + weights.Y) : 0);

    /// <summary>One normal for all the corners at a place, so that the outline does not split at hard edges.</summary>
    private static Vector3[] WeldedNormals(MeshVertex[] vertices, ushort[] indices)
    {
        var places = Array.ConvertAll(vertices, vertex => Vector3.Round(vertex.Position * WeldsPerUnit));
        var sums = new Dictionary<Vector3, Vector3>();
        for (var i = 0; i < indices.Length; i++)
        {
            // For i = 4 the triangle starts at 3 and the neighbours are 5, then 3; this cyclic
            // order keeps the cross product on the same side at all three corners.
            var first = i - i % 3;
            var corner = vertices[indices[i]].Position;
            var along = (vertices[indices[first + (i + 1) % 3]].Position - corner).Normalized();
            var across = (vertices[indices[first + (i + 2) % 3]].Position - corner).Normalized();
            // Weighting by angle makes the sum independent of how a flat face is cut into
            // triangles. Without the clamp, rounding could make Acos return NaN.
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(along, across), -1, 1));
            CollectionsMarshal.GetValueRefOrAddDefault(sums, places[indices[i]], out _) +=
                Vector3.Cross(along, across).Normalized() * angle;
        }

        return Array.ConvertAll(places, place => sums.GetValueOrDefault(place).Normalized());
    }
}
