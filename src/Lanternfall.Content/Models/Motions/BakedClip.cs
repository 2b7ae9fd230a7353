/*
 * Samples a motion into evenly spaced poses, fits them to a figure's skeleton and hands them out
 * as node tracks. The constructor does the sampling and passes the whole run of postures to Sway;
 * Tracks reads the frames after that. Travel is kept apart from the postures and goes to a root
 * motion node of its own.
 */
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Content.Models;

/// <summary>A motion played by one figure, frame by frame.</summary>
public sealed class BakedClip
{
    private const int FramesPerSecond = 30;
    private const float Stillness = 1e-4f;

    private readonly Figure mFigure;
    private readonly Vector3[] mTravel;

    public BakedClip(Figure figure, Motion motion)
    {
        mFigure = figure;
        // One second gives 30 steps and 31 frames, both ends included. Taking off Stillness keeps
        // a rounding excess such as 30.0001 from adding a step.
        int steps = (int)MathF.Ceiling(motion.Length * FramesPerSecond - Stillness);
        var poses = Enumerable.Range(0, steps + 1)
            .Select(step => Glance(motion.At(motion.Length * step / steps))).ToList();
        mTravel = [.. poses.Select(pose => pose[Motion.Travel])];
        Frames = [.. poses.Select(pose => new Posture(figure.Skeleton, pose))];
        Sway.Apply(figure.Skeleton, Frames, motion.Length / steps, motion.Loops);
    }

    public IReadOnlyList<Posture> Frames { get; }

    /// <summary>The keys of all that leaves its rest pose, at the figure's size in the game.</summary>
    public IEnumerable<NodeTrack> Tracks()
    {
        float size = mFigure.Size;
        foreach (var (i, bone) in mFigure.Skeleton.Bones.Index())
        {
            var joints = Frames.Select(frame => frame.Joints[i]).ToList();
            var rotations = Continuous(joints.Select(joint => Quaternion.Normalize(joint.Rotation)));
            // The x, y, z part of a unit quaternion is as long as the sine of half its angle, so
            // it is near 0 at rest whichever sign the quaternion has.
            yield return new(
                bone.Name,
                UnlessAlways(mFigure.Skeleton.Offset(i) * size, [.. joints.Select(joint => joint.Position * size)]),
                rotations.All(rotation => rotation.AsVector4().AsVector3().Length() < Stillness) ? null : rotations,
                UnlessAlways(Vector3.One, [.. joints.Select(joint => joint.Scale)]));
        }

        yield return new(ModelAsset.RootMotionNode, UnlessAlways(Vector3.Zero, mTravel), null, null);
    }

    /// <summary>
    /// Null makes GlbWriter leave the channel out; a single value off its rest keeps the whole
    /// array.
    /// </summary>
    private static Vector3[]? UnlessAlways(Vector3 rest, Vector3[] values) =>
        values.All(value => Vector3.Distance(value, rest) < Stillness) ? null : values;

    /// <summary>
    /// q and -q are the same turn, but blending from one to the other goes astray, so each is
    /// flipped to agree with the one before it, in order.
    /// </summary>
    private static Quaternion[] Continuous(IEnumerable<Quaternion> source)
    {
        var rotations = source.ToArray();
        for (int i = 1; i < rotations.Length; i++)
            rotations[i] *= Quaternion.Dot(rotations[i - 1], rotations[i]) < 0 ? -1 : 1;
        return rotations;
    }

    /// <summary>Battles are seen from the side, so a figure keeps its face turned a little to the camera.</summary>
    private KeyPose Glance(KeyPose pose)
    {
        pose[mFigure.Text("glancer")] += mFigure.Triple("glance");
        return pose;
    }
}
