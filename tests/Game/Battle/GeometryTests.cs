/*
 * Checks the fight's geometry and timing against values worked out by hand: hit shapes, the
 * clamping of positions, team places, the camera's framing and field of view, and competing time
 * scales. The shape and bounds tests call the maths directly, while the camera tests step the
 * scene until the view has settled. The base class supplies the 15 by 10 field that the bounds and
 * camera figures rest on.
 */
using static Lanternfall.Data.CharacterType;

namespace Lanternfall.Game.Tests;

/// <summary>Shapes, bounds, places, the camera and the time scale.</summary>
public sealed class GeometryTests : FightTest
{
    /// <summary>
    /// With a body radius of 0.5 the box reaches 2 / 2 + 0.5 = 1.5 across, and its corners are
    /// round: 0.3 past both sides is 0.42 away and inside, 0.4 is 0.57 and outside. The sector
    /// gains reach, 3 + 0.5, but its 45 degree sides do not widen, so 2.08 across at 2 along
    /// misses.
    /// </summary>
    [Theory]
    [InlineData(HitBoxShape.Box, 1.49f, 2, true)]
    [InlineData(HitBoxShape.Box, 1.51f, 2, false)]
    [InlineData(HitBoxShape.Box, 0, -0.49f, true)]
    [InlineData(HitBoxShape.Box, -1.3f, 4.3f, true)]
    [InlineData(HitBoxShape.Box, 1.4f, 4.4f, false)]
    [InlineData(HitBoxShape.Sphere, 0, -2.49f, true)]
    [InlineData(HitBoxShape.Sphere, 1.8f, 1.8f, false)]
    [InlineData(HitBoxShape.Sector, 0, 0, true)]
    [InlineData(HitBoxShape.Sector, -2, 2, true)]
    [InlineData(HitBoxShape.Sector, 2.08f, 2, false)]
    [InlineData(HitBoxShape.Sector, 0, 3.49f, true)]
    [InlineData(HitBoxShape.Sector, 0, 3.51f, false)]
    public void AShapeGrowsByTheBodysRadius(HitBoxShape type, float across, float along, bool isInside)
    {
        var shape = new HitBoxData { ShapeType = type, Length = 4, Width = 2, Radius = 2, Size = 3, Degree = 90 };
        var anchor = SceneObject.Create("Anchor").Transform;
        At(3, -2, yaw: 60).ApplyTo(anchor);

        // The height of 5 must not matter, as shapes are tested on the ground plane.
        var point = anchor.TransformPoint(new(across, 5, along));
        Assert.Equal(isInside, BattleHitBox.Place(shape, anchor).IsInside(point, 0.5f));
    }

    [Fact]
    public void BoundsClampToTheirNearestPoint()
    {
        var bound = Group.Bound;
        bound.SetPosition(new(15, 0, 0));
        Assert.Equal(new(22.5f, 2, -5), bound.ClampIntoStage(new(30, 2, -9)));
        // A point on the rectangle's edge counts as outside, while one on the circle's edge below
        // counts as inside.
        Assert.False(bound.IsInside(new(22.5f, 0, 0)));

        bound.SetRadius(5);
        // The offset (6, 8) is 10 long and shrinks to the radius of 5 as (3, 4); the height stays.
        AssertNear(new(18, 2, 4), bound.ClampIntoStage(new(21, 2, 8)));
        Assert.True(bound.IsInside(new(20, 0, 0)));
    }

    [Fact]
    public void MeleeSoulsStandNextAfterTheLeader()
    {
        List<CharacterType> jobs = [Archer, Wizard, Knight, Priest, Assassin];
        var team = jobs.ConvertAll(job => SoulRecord(job: job));

        // Entry i is the place of soul i, not the soul at place i: the knight gets 1 and the
        // assassin 2.
        Assert.Equal([0, 3, 1, 4, 2], BattleUtility.SortSoulsForPosition(team));
    }

    [Fact]
    public void TheCameraClosesInOnBunchedFightersUnlessAskedToZoomOut()
    {
        var animator = BattleCameraAnimator.Current;
        var rest = animator.Transform.Position;
        var forward = animator.Transform.Forward;
        var distance = rest.Y / -forward.Y;
        Soul(x: 1);
        Monster(x: 4);
        animator.Setup(Group);
        animator.SetMode(BattleCameraAnimator.Mode.Animate);

        StepSeconds(10);
        // The fighters stand 3 apart around x 2.5. Their padded spread, as a share of the field's
        // width of 15, decides how far the camera moves in.
        var spread = (3 + 2 * animator.Padding.X) / 15;
        AssertNear(rest + new Vector3(2.5f, 0, 0) + forward * distance * (1 - spread) / 2, animator.Transform.Position);

        animator.ZoomOut(true);
        Clock.Scale = 0.2f;
        StepSeconds(1);
        AssertNear(rest, animator.Transform.Position);
    }

    /// <summary>
    /// The view keeps its 16:9 width: at 4:3, 2 * atan(tan 15° * (16/9) / (4/3)) is about 39.3
    /// degrees. Wider windows stay at 30.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 39.3)]
    [InlineData(2520, 1080, 30)]
    public void ANarrowWindowKeepsTheWidthOfTheView(int width, int height, float fieldOfView)
    {
        Step();
        Application.ScreenSize = new(width, height);
        Step();

        Assert.Equal(fieldOfView, BattleManager.BattleCamera!.FieldOfView, 0.05);
    }

    [Fact]
    public void TheSlowestRequestSetsTheTimeScale()
    {
        var (time, drag, pause) = (BattleTimeManager.Current, new object(), new object());
        time.SetTempTimeScale(0.2f, drag);
        time.SetTempTimeScale(0, pause);
        time.SetDefaultTimeScale(1.8f);
        Step(5);
        Assert.Equal(0, Group.BattleTime);

        time.RemoveTempTimeScale(pause);
        // A repeated removal must do nothing, leaving the drag's 0.2 in force; the default applies
        // only when no request is left.
        time.RemoveTempTimeScale(pause);
        Assert.Equal(0.2f, Clock.Scale);
        time.RemoveTempTimeScale(drag);
        Assert.Equal(1.8f, Clock.Scale);
    }
}
