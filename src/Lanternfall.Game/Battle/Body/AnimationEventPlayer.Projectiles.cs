/*
 * Flies the projectiles that a body launches, for show only; damage is reported elsewhere.
 * HandleProjectileEvent takes an effect from the pool and records its flight, and
 * UpdateProjectiles, run from OnLateUpdate, moves it to the pose that Fly works out until the
 * flight ends and the effect goes back to the pool. Position depends on elapsed time alone, while
 * rotation builds on the pose of the frame before.
 */
using System.Runtime.CompilerServices;

namespace Lanternfall.Game.Battle;

public sealed partial class AnimationEventPlayer
{
    private const float ProjectileTurnRate = 10;
    /// <summary>
    /// Keyed by the list object itself, so a curve is built once per list, and changing a list's
    /// keys after its first use has no effect. Entries do not keep their lists alive.
    /// </summary>
    private static readonly ConditionalWeakTable<List<Vector2>, Curve> sArcs = [];

    private readonly List<RunningProjectile> mRunningProjectiles = new(4);

    /// <summary>Launches a projectile that homes on the target and reaches it just as its damage lands.</summary>
    /// <param name="template">The projectile that the event names.</param>
    /// <param name="bone">The node that the event names; none to start from the feet.</param>
    public void HandleProjectileEvent(
        ProjectileEventData data, EffectAsset? template, Transform? bone, AnimationEventPlayer target, float timeTake)
    {
        // UpdateProjectiles divides by the duration, so it must be above zero.
        if (template is null || timeTake <= 0)
            return;

        var origin = bone ?? Transform;
        var start = new Pose(origin.Position, (data.RotateByDirection ? Transform : origin).Rotation);
        var instance = EffectPool.GetPooledEffect(template, start, Transform, Vector3.One);
        mRunningProjectiles.Add(new(data, instance, target.HitTransform, start, start, Clock.Time, timeTake));
    }

    private static float Arc(List<Vector2>? keys, float progress) =>
        keys is { Count: > 0 } ? sArcs.GetValue(keys, ToArc).Evaluate(progress) : 0;

    /// <summary>Level at the inner keys and steep at both ends, so that three keys make a throw.</summary>
    private static Curve ToArc(List<Vector2> keys) => new([.. keys.Select((key, index) =>
        new CurveKey(key.X, key.Y, index == 1 ? Ease.Out : index == keys.Count - 1 ? Ease.In : Ease.InOut))]);

    /// <summary>
    /// The target's position is read anew each frame, which makes the flight home in. At progress
    /// 0.5, from X 0 to X 10, the base X is 5; curve offsets are then added along the world axes.
    /// </summary>
    private static Pose Fly(in RunningProjectile projectile, float progress)
    {
        var (data, previous) = (projectile.Data, projectile.Previous);
        var position = Vector3.Lerp(projectile.Start.Position, projectile.Target.Position, progress);
        if (data.UseCurve)
            position += new Vector3(Arc(data.CurveX, progress), Arc(data.CurveY, progress), Arc(data.CurveZ, progress));
        // Without a step there is no direction to face, so the last rotation stays.
        if (!data.RotateByDirection || position == previous.Position)
            return previous with { Position = position };

        var heading = Maths.LookRotation(position - previous.Position);
        // A frame of 0.02 seconds closes 0.2 of the remaining angle; from 0.1 seconds up, the
        // clamp completes the turn.
        var turn = Maths.Clamp01(Clock.DeltaTime * ProjectileTurnRate);
        return new(position, Quaternion.Slerp(previous.Rotation, heading, turn));
    }

    private void UpdateProjectiles()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = mRunningProjectiles.Count - 1; i >= 0; i--)
        {
            var projectile = mRunningProjectiles[i];
            var progress = (Clock.Time - projectile.StartTime) / projectile.Duration;
            if (progress > 1 || !projectile.Target.Object.Exists())
            {
                mRunningProjectiles.RemoveAt(i);
                EffectPool.ReturnToEffectPool(projectile.Instance);
                continue;
            }

            var pose = Fly(projectile, progress);
            pose.ApplyTo(projectile.Instance.Transform);
            // The entry is a struct copy, so it must be written back for the next frame to see
            // this pose.
            mRunningProjectiles[i] = projectile with { Previous = pose };
        }
    }

    private readonly record struct RunningProjectile(
        ProjectileEventData Data,
        ParticleEffect Instance,
        Transform Target,
        Pose Start,
        Pose Previous,
        float StartTime,
        float Duration);
}
