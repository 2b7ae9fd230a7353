/*
 * Lets the player command a soul by dragging, and runs from press to release. A press on the
 * battlefield picks the soul, while a slot's handler already has one; the drag then stores the
 * pointer, and each late update aims again and moves the MoveCommandViewer. Release aims one last
 * time and sends the soul a target or a destination. SetDragging switches camera, time scale,
 * viewer and own size together, so it has to be called once more with false for each drag that
 * began.
 */
namespace Lanternfall.Game.Battle;

/// <summary>
/// Turns a drag into an order: to attack the enemy it ends on, or to go to that ground. The battle slows down and the
/// camera draws back while it lasts.
/// </summary>
public sealed class DragDropHandler(params ReadOnlySpan<Node?> children) : Node(children), IPressHandler, IDragHandler
{
    private const float SlowMotionScale = 0.2f;
    private const float DraggedScale = 0.8f;
    private const float CastDistance = 100;
    private const float CastRadius = 0.2f;

    /// <summary>
    /// Shared by the handlers and refilled by each search, so a hit must be used before the next
    /// cast. It holds ten hits at most.
    /// </summary>
    private static readonly RayHit[] sNonAllocHits = new RayHit[10];

    private SoulController? mSoulController;
    private BattleGroup? mBattleGroup;
    private MoveCommandViewer mMoveViewer = null!;
    private bool mFindInitialTarget;
    private bool mIsDragging;
    private Vector2 mPointerPos;
    /// <summary>
    /// This and mTargetPos hold the aim. A found enemy outranks the ground, whose older value may
    /// still be stored beside it.
    /// </summary>
    private BattleControllerBase? mFoundTarget;
    private Vector3? mTargetPos;

    private static Camera Camera => BattleManager.BattleCamera!;

    /// <summary>
    /// False also while no soul is chosen, so a press that found nobody cannot start a drag.
    /// </summary>
    private bool IsCommandAvailable => mSoulController is { IsDead: false } && mBattleGroup is { IsInBattle: true };

    /// <summary>Makes this the battlefield's handler, which commands whichever soul is pressed.</summary>
    public void Setup(BattleGroup group) => (mSoulController, mBattleGroup, mFindInitialTarget) = (null, group, true);

    /// <summary>Makes this the handler of one soul's slot.</summary>
    public void Setup(SoulController controller, BattleGroup group) =>
        (mSoulController, mBattleGroup, mFindInitialTarget) = (controller, group, false);

    public void OnPress(PointerEvent pointer)
    {
        // A second press during a drag must not swap the soul that is being commanded.
        if (mFindInitialTarget && !mIsDragging)
            mSoulController = FindController(pointer.Position);
    }

    public void OnRelease(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // With mIsDragging left false, the later drag and end events of this gesture change
        // nothing but the stored pointer.
        if (!IsCommandAvailable)
            return;

        (mPointerPos, mFoundTarget, mTargetPos) = (pointer.Position, null, null);
        // The viewer measures from this soul, so it has to be set before Aim draws.
        mMoveViewer.SetController(mSoulController!);
        SetDragging(true);
        Aim();
    }

    public void OnDrag(PointerEvent pointer) => mPointerPos = pointer.Position;

    public void OnEndDrag(PointerEvent pointer)
    {
        // The drag was refused at its start or already called off in OnLateUpdate, so there is
        // nothing left to undo.
        if (!mIsDragging)
            return;

        if (IsCommandAvailable)
        {
            // The last Aim may have used an older pointer position, so the order is worked out
            // afresh from where the drag ended.
            mPointerPos = pointer.Position;
            CalculateTarget();
            Command(mSoulController!);
        }

        SetDragging(false);
    }

    protected override void OnWake() => mMoveViewer = MoveCommandViewer.Create(Object);

    protected override void OnLateUpdate()
    {
        // Aims even when the pointer rests, because the combatants under it move. If the soul dies
        // or the battle ends, the drag is called off without an order.
        if (mIsDragging && IsCommandAvailable)
            Aim();
        else if (mIsDragging)
            SetDragging(false);
    }

    private static SoulController? FindController(Vector2 pixel) => FloorAt(pixel) is null
        ? null
        : FindNearest<SoulController>(pixel, BattleUtility.PlayerLayer, static soul => soul.IsPlayer);

    private static Vector3? FloorAt(Vector2 pixel) =>
        Physics.Raycast(Camera.ScreenToRay(pixel), out var hit, CastDistance, Layers.Mask(BattleUtility.FloorLayer))
            ? hit.Point
            : null;

    /// <summary>Of the living combatants under a pixel, the one whose feet are nearest to it.</summary>
    private static T? FindNearest<T>(Vector2 pixel, int layer, Func<T, bool> accepts) where T : BattleControllerBase
    {
        var count = Physics.SphereCast(
            Camera.ScreenToRay(pixel), CastRadius, sNonAllocHits, CastDistance, Layers.Mask(layer));
        var (nearest, nearestDistance) = ((T?)null, float.PositiveInfinity);
        foreach (var hit in sNonAllocHits.AsSpan(0, count))
        {
            if (hit.Collider.Object.GetComponent<T>() is not { IsDead: false } candidate || !accepts(candidate))
                continue;

            // Squared distances rank the same as real ones and spare a root. A tie keeps the
            // earlier hit.
            var distance = Vector2.DistanceSquared(Camera.WorldToScreen(candidate.Transform.Position).AsVector2(), pixel);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (candidate, distance);
        }

        // The buffer outlives the scene, and would keep all of it alive.
        Array.Clear(sNonAllocHits);
        return nearest;
    }

    private void SetDragging(bool isDragging)
    {
        mIsDragging = isDragging;
        BattleCameraAnimator.Current.ZoomOut(isDragging);
        if (isDragging)
            BattleTimeManager.Current.SetTempTimeScale(SlowMotionScale, this);
        else
            BattleTimeManager.Current.RemoveTempTimeScale(this);

        mMoveViewer.Object.Active = isDragging;
        Scale = new(isDragging ? DraggedScale : 1);
    }

    private void Aim()
    {
        CalculateTarget();
        if (mFoundTarget is not null)
            mMoveViewer.UpdatePositions(mFoundTarget);
        else
            mMoveViewer.UpdatePositions(mTargetPos ?? mSoulController!.Transform.Position);
    }

    /// <summary>Off the floor, what this drag last pointed at still holds.</summary>
    private void CalculateTarget()
    {
        if (FloorAt(mPointerPos) is not { } ground)
            return;

        mFoundTarget = FindNearest<BattleControllerBase>(
            mPointerPos,
            BattleUtility.EnemyLayer,
            static other => !other.IsPlayer || other.HaveStatus(SpecialStatus.TeamReversed));
        // Written only when no enemy is found, and kept within the stage's bounds.
        if (mFoundTarget is null)
            mTargetPos = mBattleGroup!.Bound.ClampIntoStage(ground);
    }

    private void Command(SoulController soul)
    {
        // An enemy that has died since it was aimed at yields no order at all: the soul does not
        // walk to the older ground position instead.
        if (mFoundTarget is { IsDead: false })
            soul.SetTarget(mFoundTarget);
        else if (mFoundTarget is null && mTargetPos is { } destination)
            soul.SetDestination(destination);
    }
}
