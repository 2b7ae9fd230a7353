/*
 * Owns four markers under one root, which starts inactive and is switched on and off by its user.
 * SetController names the soul that the drawing starts from and has to come before the first
 * UpdatePositions. Both overloads end in Draw, which chooses the end marker and places the markers
 * anew on each call.
 */
namespace Lanternfall.Game.Battle;

/// <summary>Draws a drag on the ground: a ring on the soul, one on the enemy or the place, and a line between them.</summary>
public sealed class MoveCommandViewer : Component
{
    private const float DegreesPerSecond = 30;
    /// <summary>
    /// Added to both ends, so the drawing stands a little above the combatants' own positions.
    /// </summary>
    private static readonly Vector3 sLift = new(0, 0.2f, 0);

    private readonly Transform mOwner;
    private readonly Transform mTarget;
    private readonly Transform mPosition;
    private readonly Transform mLine;
    private BattleControllerBase mViewingController = null!;

    private MoveCommandViewer(SceneObject root)
    {
        mOwner = AddMarker(root, "Marker_Owner");
        mTarget = AddMarker(root, "Marker_Target");
        mPosition = AddMarker(root, "Marker_Position");
        mLine = AddMarker(root, "Marker_Line");
    }

    /// <summary>Makes a hidden display.</summary>
    public static MoveCommandViewer Create(SceneObject parent)
    {
        var root = new SceneObject(nameof(MoveCommandViewer)) { Active = false };
        return parent.AddChild(root).AddComponent(new MoveCommandViewer(root));
    }

    public void SetController(BattleControllerBase owner) => mViewingController = owner;

    /// <summary>A raid boss is so large that a line to its middle would only run through it.</summary>
    public void UpdatePositions(BattleControllerBase targetController) =>
        Draw(mTarget, targetController.Transform.Position + sLift, hasLine: !targetController.GetActor().IsRaidMode);

    /// <summary>
    /// Takes the owner's height in place of the ground's, so the line runs level: an owner at
    /// height 1 puts both ends at 1.2.
    /// </summary>
    public void UpdatePositions(Vector3 targetPos) =>
        Draw(mPosition, targetPos with { Y = mViewingController.Transform.Position.Y } + sLift, hasLine: true);

    private static Transform AddMarker(SceneObject root, string name)
    {
        // If the effect cannot be loaded, an empty object of the same name stands in, so the
        // drawing code needs no null checks.
        var effect = BundleManager.LoadFromAssetBundle<EffectAsset>(BundleNames.Battle_Effects, name);
        return root.AddChild(effect?.Instantiate().Object ?? new(name)).Transform;
    }

    private static void Place(Transform marker, Vector3 position)
    {
        marker.Position = position;
        // The angle comes straight from the clock, with nothing stored between calls: at 13
        // seconds it is 390 % 360, or 30 degrees.
        marker.Rotation = Maths.Euler(0, Clock.RealTime * DegreesPerSecond % 360, 0);
    }

    private void Draw(Transform marker, Vector3 end, bool hasLine)
    {
        var start = mViewingController.Transform.Position + sLift;
        // The enemy and place markers exclude each other, so going from one to the other hides the
        // one left behind.
        mTarget.Object.Active = marker == mTarget;
        mPosition.Object.Active = marker == mPosition;
        mLine.Object.Active = hasLine;
        Place(mOwner, start);
        Place(marker, end);
        // Only the depth is stretched, to the distance between the ends: from (0, 0.2, 0) to (3,
        // 0.2, 4) the scale is (1, 1, 5).
        mLine.SetLocalPose(start, Maths.LookRotation(end - start), new(1, 1, Vector3.Distance(start, end)));
    }
}
