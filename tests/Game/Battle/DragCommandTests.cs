/*
 * Plays a pointer drag over a small battlefield and checks the order that the soul receives. Drag
 * presses the button and visits one point per frame, and Release lets go; in between, the handler
 * slows the clock and keeps what was last pointed at. The constructor supplies the floor that the
 * camera's ray must hit and sets a default time scale of 1, to which a finished drag returns.
 */
using Lanternfall.Engine.Scene3D;
using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

/// <summary>Orders given by dragging over the battlefield.</summary>
public sealed class DragCommandTests : FightTest
{
    /// <summary>Far above the window, where the camera's ray meets no floor.</summary>
    private static readonly Vector2 sSky = new(640, 5000);

    private readonly DragDropHandler mHandler = new();
    private readonly SoulController mSoul;
    private readonly MonsterController mNear;
    private readonly MonsterController mFar;

    public DragCommandTests()
    {
        (mSoul, mNear, mFar) = (Soul(x: -4), Monster(x: 0), Monster(x: 5));
        Scenes.Active.Add(new GroundCollider()).Object.Layer = Layers.Floor;
        Scenes.Active.Add(new Canvas(0, mHandler));
        BattleTimeManager.Current.SetDefaultTimeScale(1);
        mHandler.Setup(Group);
        Step();
    }

    private static Vector2 PixelOf(Vector3 point) => BattleManager.BattleCamera!.WorldToScreen(point).AsVector2();

    /// <summary>
    /// Aims half a unit above the feet, at the body instead of the floor.
    /// </summary>
    private static Vector2 PixelOf(BattleControllerBase fighter) => PixelOf(fighter.Transform.Position + Vector3.UnitY / 2);

    /// <summary>
    /// Each point needs its own step, because input is taken in once per frame. The button stays
    /// down until Release.
    /// </summary>
    private static void Drag(Vector2 from, params Vector2[] path)
    {
        Input.ReportPointer(from);
        Input.ReportButton(true);
        Step();
        foreach (var point in path)
        {
            Input.ReportPointer(point);
            Step();
        }
    }

    private static void Release()
    {
        Input.ReportButton(false);
        Step();
    }

    [Fact]
    public void ReleasingOnAnEnemyAttacksItAndOnAnAllyGoesThere()
    {
        Drag(PixelOf(mSoul), PixelOf(mFar));
        Assert.Equal(0.2f, Clock.Scale);
        Release();
        Assert.Equal((mFar, 1), (mSoul.TargetController, Clock.Scale));

        Drag(PixelOf(mSoul), PixelOf(Soul(x: 2, z: -3)));
        Release();
        // An ally is no target; the soul stops about one unit short of it.
        AssertNear(new(2, 0, -2), mSoul.TargetPosition!.Value, tolerance: 0.5f);
    }

    [Fact]
    public void OffTheFloorOnlyWhatThisDragPointedAtHolds()
    {
        // The point at x 30 is cut to the edge of the field at 7.5, and it still holds after the
        // pointer has left the floor.
        Drag(PixelOf(mSoul), PixelOf(new Vector3(30, 0, 0)), sSky);
        Release();
        AssertNear(new(7.5f, 0, 0), mSoul.TargetPosition!.Value);

        // The second drag never touches the floor, so the point from the first must not come back
        // and the target stays.
        mSoul.SetTarget(mNear);
        Drag(PixelOf(mSoul), sSky);
        Release();
        Assert.Equal((mNear, null), (mSoul.TargetController, mSoul.TargetPosition));
    }

    [Fact]
    public void ADeathEndsTheDragAndEmptyGroundStartsNone()
    {
        // Keeps the side alive when the dragged soul dies.
        Soul(z: 3);
        Drag(PixelOf(mSoul), PixelOf(mFar));
        mSoul.ForceDead();
        Step();
        // Normal speed returns while the button is still down, and letting go afterwards gives no
        // order.
        Assert.Equal((1, Vector2.One), (Clock.Scale, mHandler.Scale));
        Release();
        Assert.NotEqual(mFar, mSoul.TargetController);

        Drag(PixelOf(new Vector3(0, 0, -4)), PixelOf(mFar));
        Assert.Equal(1, Clock.Scale);
    }
}
