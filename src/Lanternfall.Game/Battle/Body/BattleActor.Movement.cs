namespace Lanternfall.Game.Battle;

public sealed partial class BattleActor
{
    /// <summary>A body that has stopped waits this long before it chases again, so that it does not jitter.</summary>
    private const float MoveAgainDelay = 0.5f;
    private const float ArrivalDistanceSquared = 0.1f;
    private const float TurnRate = 5;

    /// <summary>Root motion may carry a body up to 60 degrees around its target in a step, and never through it.</summary>
    private const float MinOrbitCosine = 0.5f;

    private float mApproachRange;
    private float mMoveAgainDelay;
    private bool mWasMoving;
    private Vector3 mLookDirection = Vector3.UnitZ;

    public float MoveSpeed { get; set; }

    public float Radius { get; private set; }

    public BattleActor? TargetActor { get; private set; }

    /// <summary>Where it was told to go; it does nothing else until it is there.</summary>
    public Vector3? TargetPosition { get; private set; }

    public bool CanRotate => Animator.BaseLayer.CanRotate && Animator.DefaultLayer.CanRotate;

    private bool CanMove => MoveSpeed > 0 && !IsStunned && Animator.BaseLayer.CanMove && Animator.DefaultLayer.CanMove;

    /// <summary>None outside a fight, when it may walk anywhere.</summary>
    private StageBound? Bound => Controller is { IsInBattle: true } controller ? controller.Battle.Bound : null;

    public void SetTarget(BattleActor? actor) => TargetActor = actor == this ? null : actor;

    public void SetDestination(Vector3 point) => TargetPosition = point;

    public void SetDestinationWithTeleport(Vector3 point) => Transform.Position = point;

    /// <summary>Forgets its target and its destination.</summary>
    public void Stop() => (TargetActor, TargetPosition) = (null, null);

    /// <summary>Sets how far from its target's edge it stops.</summary>
    public void SetApproachRange(float range) => mApproachRange = range;

    public void RefreshRadius(float radius) => Radius = radius;

    /// <summary>Makes it turn to face that way, given as Euler angles in degrees.</summary>
    public void SetRotation(Vector3 euler) =>
        Face(Vector3.Transform(Vector3.UnitZ, Maths.Euler(euler.X, euler.Y, euler.Z)));

    /// <summary>Makes it keep the facing that its object has now.</summary>
    public void RefreshLookDirection() => Face(Transform.Forward);

    /// <summary>Whether the gap between it and its target is at most the range.</summary>
    public bool IsInRange(float attackRange) => TargetActor is { } target && (IsRaidMode || IsWithin(target, attackRange));

    protected override void OnUpdate()
    {
        CanUseSkill = !Animator.DefaultLayer.IsPlaying() && TargetPosition is null && !IsStunned;
        mMoveAgainDelay -= Clock.DeltaTime;

        var canMove = CanMove;
        var (direction, wantsToWalk) = canMove && TargetPosition is { } destination ? HeadFor(destination) : Chase();
        mWasMoving = wantsToWalk && canMove;
        UpdateRunAnimation(mWasMoving && !IsRaidMode);
        if (!IsRaidMode)
            Move(mWasMoving ? Walk(direction) : StandFirm(direction));

        mPushVector = Vector3.Zero;
    }

    private (Vector3 Direction, bool Walk) HeadFor(Vector3 destination)
    {
        var way = WayTo(destination);
        var hasArrived = way.LengthSquared() < ArrivalDistanceSquared * Transform.WorldScale.X;
        if (hasArrived)
        {
            TargetPosition = null;
            mMoveAgainDelay = MoveAgainDelay;
        }

        return (way.Normalized(), !hasArrived);
    }

    private (Vector3 Direction, bool Walk) Chase()
    {
        if (TargetActor is not { } target)
            return (Transform.Forward, false);

        var isResting = !mWasMoving && mMoveAgainDelay > 0;
        var walk = !isResting && !IsWithin(target, mApproachRange);
        if (walk)
            mMoveAgainDelay = MoveAgainDelay;

        return (WayTo(target.Transform.Position).Normalized(), walk);
    }

    private void UpdateRunAnimation(bool isRunning)
    {
        if (isRunning != Animator.BaseLayer.IsPlaying(AnimationHash.Run))
            Animator.BaseLayer.CrossFade(isRunning ? AnimationHash.Run : AnimationHash.Stand);
    }

    /// <summary>Pushes bend the path but never hold a walker back.</summary>
    private Motion Walk(Vector3 direction)
    {
        var push = mPushVector - direction * Math.Min(0, Vector3.Dot(direction, mPushVector));
        var heading = (direction + push).Normalized();

        // On a slow machine a full stride could step over the destination, back and forth, for ever.
        var stride = MoveSpeed * Clock.DeltaTime;
        if (TargetPosition is { } destination)
            stride = Math.Min(stride, WayTo(destination).Length());

        return new(heading * stride, heading);
    }

    /// <summary>Pushes move a standing body any way but towards its target.</summary>
    private Motion StandFirm(Vector3 direction)
    {
        if (TargetActor is null)
            return new(mPushVector * Clock.DeltaTime, mLookDirection);

        var push = mPushVector - direction * Math.Max(0, Vector3.Dot(direction, mPushVector));
        return new(push * Clock.DeltaTime, direction);
    }

    private void Move(Motion motion)
    {
        if (CanRotate && !IsStunned)
            Face(motion.Look);

        Turn();
        PlaceWithinBound(AddRootMotion(Transform.Position + motion.Step.Flattened()));
    }

    private void PlaceWithinBound(Vector3 position) => Transform.Position = Bound?.ClampIntoStage(position) ?? position;

    private Vector3 AddRootMotion(Vector3 position)
    {
        var delta = Animator.RawDeltaPosition.Z;
        if (Clock.Scale == 0 || delta == 0)
            return position;

        var moved = position + mLookDirection * delta;
        if (TargetActor is not { } target || !CanRotate)
            return moved;

        var centre = target.Transform.Position with { Y = position.Y };
        var cosine = Vector3.Dot((moved - centre).Normalized(), (position - centre).Normalized());
        return cosine > MinOrbitCosine ? moved : position;
    }

    /// <summary>A direction without length on the ground leaves the facing as it is.</summary>
    private void Face(Vector3 direction)
    {
        if (direction.Flattened().Normalized() is var flat && flat != Vector3.Zero)
            mLookDirection = flat;
    }

    private void Turn() => Transform.Rotation = Quaternion.Normalize(Quaternion.Slerp(
        Transform.Rotation, Maths.LookRotation(mLookDirection), Maths.Clamp01(Clock.DeltaTime * TurnRate)));

    /// <summary>Appears behind the target, or before it when behind is off the field.</summary>
    private void Teleport()
    {
        if (TargetActor is not { } target)
            return;

        var centre = target.Transform.Position with { Y = Transform.Position.Y };
        var beyond = WayTo(centre).Normalized() * (target.Radius + Radius);
        var offset = Bound?.IsInside(centre + beyond) == false ? -beyond : beyond;
        PlaceWithinBound(centre + offset);
        Face(-offset);
        Turn();
    }

    private bool IsWithin(BattleActor other, float gap) =>
        WayTo(other.Transform.Position).LengthSquared() <= (other.Radius + Radius + gap).Squared();

    private Vector3 WayTo(Vector3 point) => (point - Transform.Position).Flattened();

    /// <summary>One frame's displacement, and the way that the body would like to face.</summary>
    private readonly record struct Motion(Vector3 Step, Vector3 Look);
}
