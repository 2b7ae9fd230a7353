/*
 * Parses a binary glTF file and builds a ModelAsset from its default scene, or its first scene if
 * none is marked. The constructor flattens the node tree into mNodes, and every node index in the
 * result is a position in that list. Read then converts the nodes, finds which of them the clips
 * move, and resamples each clip into evenly spaced poses of those nodes. GlbMeshReader supplies
 * the meshes.
 */
using SharpGLTF.Schema2;
using SharpGLTF.Validation;
using GltfAnimation = SharpGLTF.Schema2.Animation;
using GltfNode = SharpGLTF.Schema2.Node;

namespace Lanternfall.Engine.Scene3D;

/// <summary>Turns a binary glTF file into a model. Its numbers are taken as they are, with no change of axes.</summary>
internal sealed class GlbReader
{
    private const float FramesPerSecond = 30;
    private const string LoopExtra = "loop";
    private const string FollowsExtra = "follows";

    private readonly ModelRoot mFile;
    private readonly List<GltfNode> mNodes;

    public GlbReader(byte[] bytes)
    {
        mFile = ModelRoot.ParseGLB(bytes, new ReadSettings { Validation = ValidationMode.Skip });
        // Each node is listed before its descendants, and ModelInstance relies on this: it creates
        // a node under a parent that must already exist.
        mNodes = [.. (mFile.DefaultScene ?? mFile.LogicalScenes[0]).VisualChildren.SelectMany(WithDescendants)];
    }

    public ModelAsset Read(string name)
    {
        ModelNode[] nodes = [.. mNodes.Select(ReadNode)];
        var targets = mFile.LogicalAnimations.SelectMany(clip => clip.Channels).Select(channel => channel.TargetNode);
        // All clips share this one list, so a pose array has the same layout in each of them and
        // ClipMixer can sum them slot by slot. The root motion node is left out because its travel
        // is reported, not applied.
        int[] animated = [.. targets.Distinct().Where(node => !IsRootMotion(node)).Select(IndexOf).Order()];
        AnimationClip[] clips = [.. mFile.LogicalAnimations.Select(clip => ReadClip(clip, animated))];
        return new ModelAsset(name, nodes, animated, clips, RestBounds(nodes));
    }

    private static IEnumerable<GltfNode> WithDescendants(GltfNode node) =>
        node.VisualChildren.SelectMany(WithDescendants).Prepend(node);

    private static bool IsRootMotion(GltfNode node) => node.Name == ModelAsset.RootMotionNode;

    private static NodePose RestOf(GltfNode node)
    {
        var rest = node.LocalTransform.GetDecomposed();
        return new(rest.Translation, rest.Rotation, rest.Scale);
    }

    private static NodePose[] Sample(GltfNode node, GltfAnimation clip, float[] times)
    {
        // A channel that the clip lacks falls back to the rest value, so a node moved only by
        // other clips still gets a full pose.
        var rest = RestOf(node);
        var position = clip.FindTranslationChannel(node)?.GetTranslationSampler().CreateCurveSampler(true);
        var rotation = clip.FindRotationChannel(node)?.GetRotationSampler().CreateCurveSampler(true);
        var scale = clip.FindScaleChannel(node)?.GetScaleSampler().CreateCurveSampler(true);
        return Array.ConvertAll(times, time => new NodePose(
            position?.GetPoint(time) ?? rest.Position,
            rotation?.GetPoint(time) ?? rest.Rotation,
            scale?.GetPoint(time) ?? rest.Scale));
    }

    private int IndexOf(GltfNode node) => mNodes.IndexOf(node);

    private ModelNode ReadNode(GltfNode node)
    {
        // A top node has no parent to find, and an unmatched name finds nothing; both searches
        // then give -1, which means none.
        var follows = (string?)node.Extras?[FollowsExtra];
        return new(
            node.Name ?? "",
            IndexOf(node.VisualParent),
            RestOf(node),
            node.Mesh is { } mesh ? GlbMeshReader.Read(mesh.Primitives[0]) : null,
            node.Skin is { } skin ? ReadJoints(skin) : [],
            follows is null ? -1 : mNodes.FindIndex(other => other.Name == follows));
    }

    private Joint[] ReadJoints(Skin skin) => skin.JointsCount <= ModelAsset.MaxJoints
        ? [.. skin.Joints.Zip(skin.InverseBindMatrices, (node, inverseBind) => new Joint(IndexOf(node), inverseBind))]
        : throw new InvalidDataException($"A skin has more than {ModelAsset.MaxJoints} joints.");

    private AnimationClip ReadClip(GltfAnimation clip, int[] animated)
    {
        // A clip without duration gets one frame's length, which avoids dividing by zero and still
        // yields the two frames between which AnimationClip blends.
        var length = clip.Duration > 0 ? clip.Duration : 1 / FramesPerSecond;
        var steps = Math.Max(1, (int)MathF.Round(length * FramesPerSecond));
        // The step is stretched so that the last sample falls exactly on the end: 0.49 s gives
        // round(14.7) = 15 steps and 16 times.
        float[] times = [.. Enumerable.Range(0, steps + 1).Select(step => length * step / steps)];

        var tracks = Array.ConvertAll(animated, node => Sample(mNodes[node], clip, times));
        // Turns the tracks, one per node, into frames, one per time.
        NodePose[][] frames = [.. times.Select((_, frame) => Array.ConvertAll(tracks, track => track[frame]))];
        var rootPath = mNodes.Find(IsRootMotion) is { } root
            ? Array.ConvertAll(Sample(root, clip, times), pose => pose.Position)
            : new Vector3[times.Length];
        return new(clip.Name, length, (bool?)clip.Extras?[LoopExtra] ?? false, frames, rootPath);
    }

    private Bounds RestBounds(ModelNode[] nodes)
    {
        var bounds = Bounds.Empty;
        // A skinned mesh is placed by its joints alone, so its own node's matrix is not applied to
        // its box.
        foreach (var (node, source) in nodes.Zip(mNodes))
        {
            if (node.Mesh is { } mesh)
                bounds = bounds.With(source.Skin is null ? mesh.Bounds.Transformed(source.WorldMatrix) : mesh.Bounds);
        }

        return bounds == Bounds.Empty ? default : bounds;
    }
}
