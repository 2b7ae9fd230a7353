using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using GltfMesh = SharpGLTF.Schema2.Mesh;
using GltfNode = SharpGLTF.Schema2.Node;

namespace Lanternfall.Content.Models;

/// <summary>The keys of one node in a clip, evenly spread over its length. A list left out is not animated.</summary>
public sealed record NodeTrack(string Node, Vector3[]? Positions, Quaternion[]? Rotations, Vector3[]? Scales);

/// <summary>Writes shapes, skeletons and clips as a binary glTF file in the form that the engine reads.</summary>
public sealed class GlbWriter
{
    private readonly ModelRoot mRoot = ModelRoot.CreateModel();
    private readonly Dictionary<string, GltfNode> mNodes = [];

    /// <summary>Adds an empty node: a bone or a marker.</summary>
    /// <param name="follows">The bone whose pose a top-level node takes in every frame.</param>
    public GlbWriter AddNode(string name, string? parent = null, Vector3 position = default, string? follows = null)
    {
        var node = parent is null ? mRoot.UseScene(0).CreateNode(name) : mNodes[parent].CreateNode(name);
        node.LocalTransform = new SharpGLTF.Transforms.AffineTransform(Vector3.One, Quaternion.Identity, position);
        if (follows is not null)
            node.Extras = new JsonObject { ["follows"] = follows };
        mNodes.Add(name, node);
        return this;
    }

    /// <summary>Adds a top-level node that holds a shape.</summary>
    /// <param name="joints">The nodes that the shape's skin weights number; none for a rigid shape.</param>
    public GlbWriter AddMesh(string name, Shape shape, IReadOnlyList<string>? joints = null)
    {
        var node = AddNode(name).mNodes[name];
        node.Mesh = CreateMesh(name, shape, joints is not null);
        if (joints is not null)
        {
            node.Skin = mRoot.CreateSkin(name);
            node.Skin.BindJoints(Matrix4x4.Identity, [.. joints.Select(joint => mNodes[joint])]);
        }

        return this;
    }

    public GlbWriter AddClip(string name, float length, bool loops, IEnumerable<NodeTrack> tracks)
    {
        var animation = mRoot.CreateAnimation(name);
        if (loops)
            animation.Extras = new JsonObject { ["loop"] = true };
        foreach (var track in tracks)
        {
            if (track.Positions is not null)
                animation.CreateTranslationChannel(mNodes[track.Node], Keys(track.Positions, length));
            if (track.Rotations is not null)
                animation.CreateRotationChannel(mNodes[track.Node], Keys(track.Rotations, length));
            if (track.Scales is not null)
                animation.CreateScaleChannel(mNodes[track.Node], Keys(track.Scales, length));
        }

        return this;
    }

    public byte[] ToBytes()
    {
        mRoot.DefaultScene = mRoot.UseScene(0);
        return [.. mRoot.WriteGLB()];
    }

    private static Dictionary<float, T> Keys<T>(T[] values, float length) =>
        values.Index().ToDictionary(key => length * key.Index / Math.Max(values.Length - 1, 1), key => key.Item);

    private GltfMesh CreateMesh(string name, Shape shape, bool isSkinned)
    {
        var mesh = mRoot.CreateMesh(name);
        var primitive = mesh.CreatePrimitive();
        var used = shape.Indices.Distinct().Order().ToList();
        var renumbered = used.Index().ToDictionary(entry => entry.Item, entry => (ushort)entry.Index);
        if (used.Count >= ushort.MaxValue)
            throw new InvalidDataException($"The mesh '{name}' has {used.Count} vertices, more than 16 bits number.");

        Write("POSITION", DimensionType.VEC3, vertex => vertex.Position);
        Write("NORMAL", DimensionType.VEC3, vertex => vertex.Normal == default ? Vector3.UnitY : vertex.Normal);
        Write("COLOR_0", DimensionType.VEC4, vertex => new Vector4(
            Vector3.Clamp(vertex.Color, Vector3.Zero, Vector3.One), LitShare(vertex.Finish)));
        Write("TEXCOORD_0", DimensionType.VEC2, vertex => new Vector2(vertex.Outline, 0));
        if (isSkinned)
        {
            Write("JOINTS_0", DimensionType.VEC4, vertex => PackJoints(vertex.Skin), EncodingType.UNSIGNED_BYTE);
            Write("WEIGHTS_0", DimensionType.VEC4, vertex => IsBlended(vertex.Skin)
                ? new Vector4(1 - vertex.Skin.Blend, vertex.Skin.Blend, 0, 0)
                : Vector4.UnitX);
        }

        var indices = mRoot.CreateAccessor();
        var indexView = View([.. shape.Indices.Select(index => renumbered[index])], BufferMode.ELEMENT_ARRAY_BUFFER);
        indices.SetIndexData(indexView, 0, shape.Indices.Count, IndexEncodingType.UNSIGNED_SHORT);
        primitive.SetIndexAccessor(indices);
        return mesh;

        void Write<T>(
            string attribute, DimensionType size, Func<Vertex, T> read, EncodingType type = EncodingType.FLOAT)
            where T : struct
        {
            var accessor = mRoot.CreateAccessor();
            var view = View([.. used.Select(index => read(shape.Vertices[index]))], BufferMode.ARRAY_BUFFER);
            accessor.SetVertexData(view, 0, used.Count, new AttributeFormat(size, type));
            primitive.SetVertexAccessor(attribute, accessor);
        }
    }

    /// <summary>How much the game's shading counts. A hard shadow across a face would hide its expression.</summary>
    private static float LitShare(Finish finish) => finish switch
    {
        Finish.Glow => 0,
        Finish.Ink => 0.2f,
        Finish.Skin => 0.35f,
        _ => 1,
    };

    private static bool IsBlended(SkinWeights skin) => skin.First != skin.Second && skin.Blend is > 0 and < 1;

    /// <summary>Four joint numbers of a byte each; glTF wants those without weight to be 0.</summary>
    private static int PackJoints(SkinWeights skin) =>
        IsBlended(skin) ? skin.First | skin.Second << 8 : skin.Blend >= 1 ? skin.Second : skin.First;

    private BufferView View<T>(T[] values, BufferMode mode) where T : struct =>
        mRoot.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), 0, null, 0, mode);
}
