namespace Lanternfall.Engine.Scene3D;

/// <summary>A node of a model. Indices count through the model's nodes, parents first; -1 is none.</summary>
internal sealed record ModelNode(string Name, int Parent, NodePose Rest, Mesh? Mesh, Joint[] Joints, int Follows);

/// <summary>A node that moves a skinned mesh, with the matrix from the mesh's space to the node's at rest.</summary>
internal readonly record struct Joint(int Node, Matrix4x4 InverseBind);

/// <summary>A tree of nodes with meshes and clips, shared by all its instances.</summary>
public sealed class ModelAsset
{
    public const string Extension = ".glb";
    public const int MaxJoints = 48;

    /// <summary>The node whose translation is reported as root motion instead of being applied.</summary>
    public const string RootMotionNode = "RootMotion";

    internal ModelAsset(string name, ModelNode[] nodes, int[] animatedNodes, AnimationClip[] clips, Bounds bounds)
    {
        Name = name;
        Nodes = nodes;
        AnimatedNodes = animatedNodes;
        Clips = clips;
        Bounds = bounds;
    }

    public string Name { get; }

    public IReadOnlyList<AnimationClip> Clips { get; }

    /// <summary>The box around the meshes at rest.</summary>
    public Bounds Bounds { get; }

    public IEnumerable<string> NodeNames => Nodes.Select(node => node.Name);

    /// <summary>The nodes that become direct children of the instance's object, with the bone each follows.</summary>
    public IEnumerable<(string Name, string? Follows)> TopNodes => Nodes.Where(node => node.Parent < 0)
        .Select(node => (node.Name, node.Follows < 0 ? null : Nodes[node.Follows].Name));

    /// <summary>The meshes, with the names of their nodes.</summary>
    public IEnumerable<(string Name, Mesh Mesh)> Meshes =>
        Nodes.Where(node => node.Mesh is not null).Select(node => (node.Name, node.Mesh!));

    internal ModelNode[] Nodes { get; }

    /// <summary>The nodes that any clip moves, in the order of the clips' poses.</summary>
    internal int[] AnimatedNodes { get; }

    public static ModelAsset FromGlb(string name, byte[] bytes) => new GlbReader(bytes).Read(name);

    public AnimationClip? FindClip(string name) => Clips.FirstOrDefault(clip => clip.Name == name);

    /// <summary>Makes the nodes under <paramref name="onto"/>, or under a new object of the active scene.</summary>
    public ModelInstance Instantiate(SceneObject? onto = null)
    {
        onto ??= SceneObject.Create(Name);
        return onto.AddComponent(new ModelInstance(this, onto));
    }
}
