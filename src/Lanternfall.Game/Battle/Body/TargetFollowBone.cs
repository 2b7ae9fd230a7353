namespace Lanternfall.Game.Battle;

/// <summary>A marker that sits on a body's target, or where the target last was, for events to anchor on.</summary>
public sealed class TargetFollowBone : Component
{
    private Pose mLastPose;

    public void UpdateTransform(Pose pose)
    {
        mLastPose = pose;
        UpdateTransform();
    }

    /// <summary>Undoes the movement of the body that carries it.</summary>
    public void UpdateTransform() => mLastPose.ApplyTo(Transform);

    protected override void OnWake() => mLastPose = Pose.Of(Transform);
}
