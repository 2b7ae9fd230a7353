namespace Lanternfall.Engine.Scene3D;

/// <summary>A node's place within its parent, in a form that can be weighted and summed.</summary>
internal readonly record struct NodePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    private static readonly Vector3 sFlipX = new(-1, 1, 1);

    public static NodePose Of(Transform transform) =>
        new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    /// <summary>The mirror image across the parent's plane x = 0.</summary>
    public NodePose Reflected() =>
        new(Position * sFlipX, new(Rotation.X, -Rotation.Y, -Rotation.Z, Rotation.W), Scale * sFlipX);

    /// <summary>Adds a share of another pose, turning the short way round.</summary>
    public NodePose Plus(in NodePose other, float weight) => new(
        Position + other.Position * weight,
        Rotation + other.Rotation * MathF.CopySign(weight, Quaternion.Dot(Rotation, other.Rotation)),
        Scale + other.Scale * weight);

    public void ApplyTo(Transform transform) => transform.SetLocalPose(Position, Quaternion.Normalize(Rotation), Scale);
}
