namespace Lanternfall.Engine.Scene3D;

/// <summary>One mesh of a model instance, with the transforms that place it.</summary>
public sealed class ModelPart
{
    private readonly Joint[] mJoints;
    private readonly Transform[] mNodes;

    internal ModelPart(Mesh mesh, SceneObject owner, Joint[] joints, Transform[] nodes)
    {
        Mesh = mesh;
        Object = owner;
        mJoints = joints;
        mNodes = nodes;
    }

    public Mesh Mesh { get; }

    public SceneObject Object { get; }

    public bool IsSkinned => mJoints.Length > 0;

    /// <summary>Writes each joint's matrix from the mesh to the world; a rigid mesh has one joint, its node.</summary>
    /// <returns>The number written.</returns>
    public int GetJointMatrices(Span<Matrix4x4> matrices)
    {
        matrices[0] = Object.Transform.LocalToWorld;
        for (var i = 0; i < mJoints.Length; i++)
            matrices[i] = mJoints[i].InverseBind * mNodes[mJoints[i].Node].LocalToWorld;

        return Math.Max(1, mJoints.Length);
    }
}
