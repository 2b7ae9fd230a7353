using System.Runtime.InteropServices;

namespace Lanternfall.Engine.Scene3D;

/// <summary>One corner of a mesh, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct MeshVertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>The way in which the outline is pushed out; its length scales the line's width.</summary>
    public Vector3 Outline;

    /// <summary>The colour, and in w how far it is lit: 0 glows whatever the light.</summary>
    public Vector4 Color;

    /// <summary>Two joints, and the share of the second.</summary>
    public Vector3 Skin;
}

/// <summary>Coloured triangles. The outside of one is where the cross product of its first two edges points.</summary>
public sealed class Mesh(MeshVertex[] vertices, ushort[] indices)
{
    public MeshVertex[] Vertices => vertices;

    public ushort[] Indices => indices;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.With(vertex.Position));
}
