namespace Lanternfall.Game.Battle;

/// <summary>Slides the battle camera over the fight and along its line of sight, without ever turning it.</summary>
public sealed class BattleCameraAnimator : SceneService<BattleCameraAnimator>
{
    private const float ClosestShare = 0.5f;
    private const float ZoomOutRate = 10;

    private Mode mMode;
    private BattleGroup? mBattleGroup;
    private Vector2 mMaxSize;
    private Vector3 mCenterOffset;
    private Vector3 mCameraPos;
    private float mInitialDistance;
    private int mZoomoutRequestCount;

    public enum Mode
    {
        /// <summary>Rests over the rig, at full distance.</summary>
        Default,

        /// <summary>Frames the fighters.</summary>
        Animate,

        /// <summary>Settles on the last framing.</summary>
        Stop,
    }

    /// <summary>The margin kept at both ends of the fighters' extent along world x and z.</summary>
    public Vector2 Padding { get; init; }

    private Vector3 RestPosition => PositionOver(Object.Root.Transform.Position, mInitialDistance);

    public void Setup(BattleGroup group)
    {
        mBattleGroup = group;
        mMaxSize = group.Bound.BoundType == StageBound.Type.Round ? new(2 * group.Bound.Radius) : group.Bound.Size;
    }

    public void SetMode(Mode mode)
    {
        mMode = mode;

        // A fight may be over before it has been framed even once.
        if (mode == Mode.Animate)
            mCameraPos = Transform.Position;
    }

    /// <summary>Opens or closes a request to see the whole field.</summary>
    public void ZoomOut(bool zoomOut) => mZoomoutRequestCount += zoomOut ? 1 : -1;

    protected override void OnWake()
    {
        base.OnWake();
        var fromRig = Transform.Position - Transform.Parent!.Position;
        mInitialDistance = fromRig.Y / Math.Abs(Transform.Forward.Y);
        mCenterOffset = fromRig + Transform.Forward * mInitialDistance;
    }

    protected override void OnUpdate()
    {
        if (mBattleGroup is null)
            return;

        var (target, blend) = mMode switch
        {
            // On the real clock, since the drag that asks for it also slows the battle.
            Mode.Animate when mZoomoutRequestCount > 0 => (RestPosition, Clock.RealDeltaTime * ZoomOutRate),
            Mode.Animate => (mCameraPos = Frame(mBattleGroup), Clock.DeltaTime),
            Mode.Stop => (mCameraPos, Clock.DeltaTime),
            _ => (RestPosition, Clock.DeltaTime),
        };
        Transform.Position = Vector3.Lerp(Transform.Position, target, Maths.Clamp01(blend));
    }

    private Vector3 Frame(BattleGroup group)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        Include(group.GetGroup(isPlayer: true));
        Include(group.GetGroup(isPlayer: false));
        if (min.X > max.X)
            return mCameraPos;

        var spread = (max - min + 2 * Padding) / mMaxSize;
        var centre = (min + max) / 2;
        var distance = mInitialDistance * Maths.Lerp(ClosestShare, 1, Math.Max(spread.X, spread.Y));
        return PositionOver(new(centre.X, 0, centre.Y), distance);

        void Include(BattleGroup.Group side)
        {
            foreach (var controller in side.Controllers)
            {
                var point = controller.Transform.Position.ToGround();
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
    }

    private Vector3 PositionOver(Vector3 centre, float distance) => centre + mCenterOffset - Transform.Forward * distance;
}
