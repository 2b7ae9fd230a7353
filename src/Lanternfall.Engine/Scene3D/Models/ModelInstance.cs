namespace Lanternfall.Engine.Scene3D;

/// <summary>A model in the scene: its nodes are objects under this one, posed from its layers once a frame.</summary>
public sealed class ModelInstance : Tracked<ModelInstance>
{
    private readonly List<ClipMixer> mLayers = [];
    private readonly Transform[] mNodes;
    private readonly NodePose[] mPose;

    internal ModelInstance(ModelAsset asset, SceneObject root)
    {
        Asset = asset;
        mNodes = CreateNodes(asset, root);
        mPose = new NodePose[asset.AnimatedNodes.Length];
        Parts = [.. asset.Nodes.Index()
            .Where(node => node.Item.Mesh is not null)
            .Select(node => new ModelPart(node.Item.Mesh!, mNodes[node.Index].Object, node.Item.Joints, mNodes))];
        CastsShadow = Parts.Any(part => part.IsSkinned);
        PlaceSockets();
    }

    public ModelAsset Asset { get; }

    public IReadOnlyList<ModelPart> Parts { get; }

    /// <summary>Multiplies the colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Is added to the colours; black is no flash.</summary>
    public Color Flash { get; set; } = Color.Black;

    /// <summary>How much has burnt away, from 0 to 1.</summary>
    public float Dissolve { get; set; }

    /// <summary>A soft shadow lies on the ground under it.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>Left and right change places, so that a figure made to be seen from one side suits the other.</summary>
    public bool IsMirrored
    {
        get;
        set
        {
            if (field != value)
                Reflect();
            field = value;
        }
    }

    /// <summary>The outermost model that carries this one, whose tint, flash and dissolve it shows; else itself.</summary>
    public ModelInstance Bearer => Object.Parent?.FindInParents<ModelInstance>()?.Bearer ?? this;

    /// <summary>The box, in the world, around the model at rest.</summary>
    public Bounds Bounds => Asset.Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>What the clips' root travelled in the last posing, in the model's own unscaled frame.</summary>
    public Vector3 RootMotion { get; private set; }

    public Transform? FindBone(string name) => Array.Find(mNodes, node => node.Object.Name == name);

    /// <summary>Adds a layer over the earlier ones. Every clip starts with no weight; a missing one is skipped.</summary>
    public ClipMixer AddLayer(IEnumerable<AnimationClip?> clips)
    {
        var layer = new ClipMixer(clips);
        mLayers.Add(layer);
        return layer;
    }

    /// <summary>Poses the nodes now. The rest pose takes whatever weight the layers leave.</summary>
    public void Pose()
    {
        bool wasMirrored = IsMirrored;
        IsMirrored = false;
        Array.Clear(mPose);
        var rootMotion = Vector3.Zero;
        var share = 1f;
        for (var i = mLayers.Count - 1; i >= 0; i--)
            share = mLayers[i].AddTo(mPose, ref rootMotion, share);

        for (var i = 0; i < mPose.Length; i++)
        {
            var node = Asset.AnimatedNodes[i];
            mPose[i].Plus(Asset.Nodes[node].Rest, share).ApplyTo(mNodes[node]);
        }

        RootMotion = rootMotion;
        PlaceSockets();
        IsMirrored = wasMirrored;
    }

    protected override void OnAnimate()
    {
        if (mLayers.Count > 0)
            Pose();
    }

    private static Transform[] CreateNodes(ModelAsset asset, SceneObject root)
    {
        var nodes = new Transform[asset.Nodes.Length];
        foreach (var (index, node) in asset.Nodes.Index())
        {
            var parent = node.Parent < 0 ? root : nodes[node.Parent].Object;
            nodes[index] = parent.AddChild(new SceneObject(node.Name) { Layer = root.Layer }).Transform;
            node.Rest.ApplyTo(nodes[index]);
        }

        return nodes;
    }

    /// <summary>Reflects the top-level nodes, which carry all others. Doing it again undoes it.</summary>
    private void Reflect()
    {
        for (var i = 0; i < mNodes.Length; i++)
        {
            if (Asset.Nodes[i].Parent < 0)
                NodePose.Of(mNodes[i]).Reflected().ApplyTo(mNodes[i]);
        }
    }

    /// <summary>Sockets copy their bones after blending; blended by themselves they would leave the hand.</summary>
    private void PlaceSockets()
    {
        for (var socket = 0; socket < mNodes.Length; socket++)
        {
            if (Asset.Nodes[socket].Follows >= 0)
                PoseWithinModel(Asset.Nodes[socket].Follows).ApplyTo(mNodes[socket]);
        }
    }

    private NodePose PoseWithinModel(int node)
    {
        var pose = new NodePose(Vector3.Zero, Quaternion.Identity, Vector3.One);
        for (; node >= 0; node = Asset.Nodes[node].Parent)
        {
            var outer = mNodes[node];
            pose = new(
                outer.LocalPosition + Vector3.Transform(pose.Position * outer.LocalScale, outer.LocalRotation),
                outer.LocalRotation * pose.Rotation,
                outer.LocalScale * pose.Scale);
        }

        return pose;
    }
}
