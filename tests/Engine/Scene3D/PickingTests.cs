/*
 * Checks that screen points, rays and casts agree with the scene: a camera's projection is undone
 * by its picking ray, and a swept sphere meets capsules at the right distance and in the right
 * order. The tests build scene objects with components and then query Physics. The two sphere
 * casts get their targets from Capsule.
 */
using Lanternfall.Engine;
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Tests.Scene3D;

public sealed class PickingTests : EngineTest
{
    [Fact]
    public void APointOnScreenLeadsBackToTheGroundUnderIt()
    {
        var camera = SceneObject.Create("Camera").AddComponent<Camera>();
        camera.Transform.SetLocalPose(new(15, 8, -17), Maths.Euler(24, 0, 0), new(3));
        SceneObject.Create("Ground").AddComponent<GroundCollider>();

        // The point is (4, -8, 21) from the camera, about 22.8 units away. It lies about 20.9
        // degrees down, less than the camera's tilt of 24, so it shows above the centre: screen Y
        // grows upwards.
        var point = new Vector3(19, 0, 4);
        var pixel = camera.WorldToScreen(point);
        Assert.True(pixel is { X: > 640, Y: > 360, Z: > 0 }, $"Right of the centre and further off, not {pixel}");
        Assert.True(Physics.Raycast(camera.ScreenToRay(pixel.AsVector2()), out var hit, 100, Layers.All));
        Assert.True(Vector3.Distance(point, hit.Point) < 0.001f);

        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        Assert.Equal(pixel.X, (clip.X / clip.W + 1) * 640, 0.01);
        // A level ray at height 8 never comes down to the ground.
        Assert.False(Physics.Raycast(new(camera.Transform.Position, Vector3.UnitZ), out _, 100, Layers.All));
        // The same ray as above, but a reach of 10 falls short of the 22.8 units.
        Assert.False(Physics.Raycast(camera.ScreenToRay(pixel.AsVector2()), out _, 10, Layers.All));
    }

    /// <summary>
    /// The sphere's 0.2 and the capsule's 0.5 make a reach of 0.7: head on, 10 - 0.7 = 9.3; at x =
    /// 0.69, 10 - sqrt(0.49 - 0.4761) = 9.882; at 0.71, a miss. A height of 2.06 is 0.56 above the
    /// cap's centre at 1.5, which gives 9.58.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 9.3f)]
    [InlineData(0.69f, 1, 9.882f)]
    [InlineData(0.71f, 1, null)]
    [InlineData(0, 2.06f, 9.58f)]
    [InlineData(0.6f, 2.06f, null)]
    public void ASphereMeetsACapsuleAtItsShaftOrItsCap(float x, float y, float? distance)
    {
        Capsule(z: 10, Layers.Enemy);
        var hits = new RayHit[1];
        var count = Physics.SphereCast(new(new(x, y, 0), Vector3.UnitZ), 0.2f, hits, 100, Layers.All);

        Assert.Equal(distance is null ? 0 : 1, count);
        Assert.Equal(distance ?? 0, hits[0].Distance, 0.005);
    }

    [Fact]
    public void ACastKeepsTheNearestRunningCollidersOfItsLayers()
    {
        var far = Capsule(z: 9, Layers.Enemy);
        Capsule(z: 12, Layers.Enemy);
        Capsule(z: 3, Layers.Player);
        Capsule(z: -3, Layers.Enemy);
        Capsule(z: 4, Layers.Enemy).Object.Active = false;
        var near = Capsule(z: 6, Layers.Enemy);

        // Three running enemies stand ahead but there is room for two, so the one at 12 drops out.
        // The nearest was made last, so the order must come from distance and not from creation.
        var hits = new RayHit[2];
        Physics.SphereCast(new(Vector3.UnitY, Vector3.UnitZ), 0.2f, hits, 100, Layers.Mask(Layers.Enemy));
        Assert.Equal([near, far], hits.Select(hit => hit.Collider));
    }

    private static CapsuleCollider Capsule(float z, int layer)
    {
        var body = SceneObject.Create("Body");
        body.Layer = layer;
        body.Transform.Position = new(0, 0, z);
        return body.AddComponent(new CapsuleCollider { Center = Vector3.UnitY });
    }
}
