/*
 * Keeps bodies from standing inside one another. ProcessPush visits each pair once, and PushApart
 * splits their overlap by weight into velocities that gather in mPushVector, which OnUpdate uses
 * for movement and then clears.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class BattleActor
{
    /// <summary>Bodies part at this many times their overlap a second.</summary>
    private const float PushRate = 10;

    /// <summary>The velocity gathered for the next frame's movement.</summary>
    private Vector3 mPushVector;

    public float Weight => Data.Weight;

    public ActorPushMode PushMode => Animator.DefaultLayer.PushMode;

    private bool IsIntangible => PushMode == ActorPushMode.Ignore;

    /// <summary>Pushes every overlapping pair apart; the heavier gives way less.</summary>
    public static void ProcessPush(List<BattleActor> bodies)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            for (var j = i + 1; j < bodies.Count; j++)
                PushApart(bodies[i], bodies[j]);
        }
    }

    private static void PushApart(BattleActor a, BattleActor b)
    {
        var between = a.WayTo(b.Transform.Position);
        var reach = a.Radius + b.Radius;
        if (between.LengthSquared() > reach.Squared() || a.IsIntangible || b.IsIntangible)
            return;

        var direction = between.Normalized();
        // Bodies on the same spot have no direction between them, so a random side is taken;
        // otherwise the push would be zero.
        if (direction == Vector3.Zero)
            direction = Rng.Value > 0.5f ? a.Transform.Right : -a.Transform.Right;

        var push = direction * (reach - between.Length());
        // With weights 3 and 1 and an overlap of 0.4, a is pushed by 0.1 and b by 0.3.
        var share = a.Weight / (a.Weight + b.Weight);
        a.AcceptPush(-push * (1 - share));
        b.AcceptPush(push * share);
    }

    private void AcceptPush(Vector3 push)
    {
        if (PushMode == ActorPushMode.Default)
            mPushVector += push * PushRate;
    }
}
