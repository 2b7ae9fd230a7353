namespace Lanternfall.Content.Models;

/// <summary>A joint's place in its parent.</summary>
public record struct Joint(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public readonly Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
}

/// <summary>A key pose worked out for every joint of a skeleton.</summary>
public sealed class Posture
{
    private static readonly Vector3 sMirrorAngles = new(1, -1, -1);
    private static readonly Vector3 sElbowWay = new(0.55f, -0.45f, -0.7f);
    private static readonly Vector3 sKneeWay = new(0.2f, 0, 1);

    private readonly Skeleton mSkeleton;

    public Posture(Skeleton skeleton, KeyPose pose)
    {
        mSkeleton = skeleton;
        Joints = [.. skeleton.Bones.Select((bone, i) => new Joint(
            skeleton.Offset(i) + pose[bone.Name + KeyPose.Move] * SideOf(bone),
            Space.Euler(pose[bone.Name] * (Sides.IsLeft(bone.Name) ? sMirrorAngles : Vector3.One)),
            pose[bone.Name + KeyPose.Scale]))];
        foreach (var limb in skeleton.Limbs)
            Solve(limb, pose);
    }

    public Joint[] Joints { get; }

    /// <summary>From a joint's own space to the model's.</summary>
    public Matrix4x4 ToModel(int bone) =>
        bone == Bone.NoParent ? Matrix4x4.Identity : Joints[bone].Matrix * ToModel(mSkeleton.Bones[bone].Parent);

    public Vector3 Locate(Anchor anchor) => Vector3.Transform(anchor.Position, FromRest(anchor.Bone));

    /// <summary>A copy of a shape, bent by its skin weights.</summary>
    public Shape Deform(Shape shape)
    {
        var matrices = Enumerable.Range(0, Joints.Length).Select(FromRest).ToArray();
        return shape.Copy().Change(vertex =>
        {
            var matrix = Matrix4x4.Lerp(matrices[vertex.Skin.First], matrices[vertex.Skin.Second], vertex.Skin.Blend);
            return vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Space.Unit(Vector3.TransformNormal(vertex.Normal, matrix)),
            };
        });
    }

    private static Vector3 SideOf(Bone bone) => Sides.IsLeft(bone.Name) ? Sides.Mirror : Vector3.One;

    private Matrix4x4 FromRest(int bone) =>
        Matrix4x4.CreateTranslation(-mSkeleton.Bones[bone].Position) * ToModel(bone);

    /// <summary>
    /// Limbs are posed in the space of the first bone, so that twisting the chest neither spoils an aim nor drags a
    /// foot. An arm's channel is (azimuth, elevation, reach); its hand's is (tilt, azimuth, twist) of what it holds.
    /// </summary>
    private void Solve(Limb limb, KeyPose pose)
    {
        var (upper, end) = (mSkeleton.Bones[limb.Upper], mSkeleton.Bones[limb.End]);
        var side = SideOf(end);
        var (carrierPosition, carrierRotation) = InBody(upper.Parent);
        var root = carrierPosition + Vector3.Transform(Joints[limb.Upper].Position, carrierRotation);
        var (first, second) = (mSkeleton.Offset(limb.Lower), mSkeleton.Offset(limb.End));
        var (reach, aim) = (pose[upper.Name], pose[end.Name]);
        var wanted = limb.Kind == LimbKind.Arm
            ? Space.Direction(reach.X, reach.Y) * side * reach.Z * (first.Length() + second.Length())
            : end.Position - mSkeleton.Bones[0].Position + pose[end.Name + KeyPose.Move] * side - root;
        var way = (limb.Kind == LimbKind.Arm ? sElbowWay : sKneeWay) * side;
        var bend = Bend(wanted, first.Length(), second.Length(), way);

        var upperRotation = Space.Between(Vector3.Transform(first, carrierRotation), bend) * carrierRotation;
        var lowerRotation = Space.Between(Vector3.Transform(second, upperRotation), wanted - bend) * upperRotation;
        var endRotation = Space.Euler(new(aim.X, aim.Y * side.X, 0)) * Space.Euler(new(0, aim.Z * side.X, 0));
        Joints[limb.Upper].Rotation = Quaternion.Conjugate(carrierRotation) * upperRotation;
        Joints[limb.Lower].Rotation = Quaternion.Conjugate(upperRotation) * lowerRotation;
        Joints[limb.End].Rotation = Quaternion.Conjugate(lowerRotation) * endRotation;

        // The pose's move of a foot was its goal, and is spent.
        Joints[limb.End].Position = second;
    }

    /// <summary>Where the elbow or knee goes, from the limb's root, for its end to come as near as it can.</summary>
    private static Vector3 Bend(Vector3 wanted, float first, float second, Vector3 way)
    {
        float distance = Math.Clamp(wanted.Length(), MathF.Abs(first - second) + 0.01f, first + second);
        float along = (first * first - second * second + distance * distance) / (2 * distance);
        var direction = Space.Unit(wanted);
        float aside = MathF.Sqrt(MathF.Max(first * first - along * along, 0));
        return direction * along + Space.SquareTo(direction, way) * aside;
    }

    private (Vector3 Position, Quaternion Rotation) InBody(int bone)
    {
        if (bone <= 0)
            return (default, Quaternion.Identity);

        var (position, rotation) = InBody(mSkeleton.Bones[bone].Parent);
        return (position + Vector3.Transform(Joints[bone].Position, rotation), rotation * Joints[bone].Rotation);
    }
}
