/*
 * Keeps a local pose and derives the world matrix from it on demand, caching the result. Setting a
 * pose only marks this transform and its descendants stale; the next read of LocalToWorld rebuilds
 * the matrix, refreshing stale ancestors first through the parent's own getter. So nothing below a
 * stale transform is fresh, which is what lets Invalidate stop early. Parent is read live from the
 * scene object, so code that changes it must call Invalidate.
 */
namespace Lanternfall.Engine;

/// <summary>An object's place in 3D: y is up and +z is forward. Matrices take row vectors.</summary>
public sealed class Transform
{
    private Vector3 mLocalPosition;
    private Quaternion mLocalRotation = Quaternion.Identity;
    private Vector3 mLocalScale = Vector3.One;
    private Matrix4x4 mLocalToWorld;
    private bool mIsStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => mLocalPosition;
        set => SetLocalPose(value, mLocalRotation, mLocalScale);
    }

    public Quaternion LocalRotation
    {
        get => mLocalRotation;
        set => SetLocalPose(mLocalPosition, value, mLocalScale);
    }

    public Vector3 LocalScale
    {
        get => mLocalScale;
        set => SetLocalPose(mLocalPosition, mLocalRotation, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        // In a quaternion product the right factor turns first, so the parent's rotation stands on
        // the left; the setter cancels it with the inverse on that same side.
        get => Parent is { } parent ? parent.Rotation * mLocalRotation : mLocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales from here to the root.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * mLocalScale : mLocalScale;

    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    public Vector3 Right => TransformDirection(Vector3.UnitX);

    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (mIsStale)
                Recompute();

            return ref mLocalToWorld;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        mLocalPosition = position;
        mLocalRotation = rotation;
        mLocalScale = scale;
        // When this is already stale its descendants are too, so several changes between two reads
        // cost one walk.
        if (!mIsStale)
            Invalidate();
    }

    public void LookAt(Vector3 target) => Rotation = Maths.LookRotation(target - Position);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>
    /// A zero scale on some axis leaves no inverse; the result is then the origin.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    internal void SetWorldMatrix(Matrix4x4 world)
    {
        if (Parent is { } parent && Matrix4x4.Invert(parent.LocalToWorld, out var inverse))
            world *= inverse;

        // A matrix that cannot be split into scale, rotation and position leaves the pose as it
        // was.
        if (Matrix4x4.Decompose(world, out var scale, out var rotation, out var position))
            SetLocalPose(position, rotation, scale);
    }

    /// <summary>Everything below a stale transform is stale too, so the walk stops there.</summary>
    internal void Invalidate()
    {
        mIsStale = true;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].Transform.mIsStale)
                children[i].Transform.Invalidate();
        }
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateScale(mLocalScale) * Matrix4x4.CreateFromQuaternion(mLocalRotation);
        local.Translation = mLocalPosition;
        // With row vectors the left factor applies first: local (1, 0, 0) under an unrotated
        // parent at (10, 0, 0) with scale 2 gives (12, 0, 0).
        mLocalToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
        mIsStale = false;
    }
}
