namespace Lanternfall.Engine.Scene3D;

/// <summary>A node's place within its parent, in a form that can be weighted and summed.</summary>
internal readonly record struct NodePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>Adds a share of another pose, turning the short way round.</summary>
    public NodePose Plus(in NodePose other, float weight) => new(
        Position + other.Position * weight,
        Rotation + other.Rotation * MathF.CopySign(weight, Quaternion.Dot(Rotation, other.Rotation)),
        Scale + other.Scale * weight);

    public void ApplyTo(Transform transform) => transform.SetLocalPose(Position, Quaternion.Normalize(Rotation), Scale);
}
