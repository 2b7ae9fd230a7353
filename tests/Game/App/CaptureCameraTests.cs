/*
 * Steps a capture camera over a list of one soul and compares its position with the soul's.
 */
namespace Lanternfall.Game.Tests;

/// <summary>The recording camera that rides along with one soul of a running battle.</summary>
public sealed class CaptureCameraTests : FightTest
{
    [Fact]
    public void TheCameraFollowsItsSoulAndNothingOutsideTheList()
    {
        Scenes.Load("Map", LoadMode.Additive, _ => { });
        var soul = Soul(x: 3);
        var camera = Scenes.Active.Add(new VideoCaptureHelper { Type = VideoCaptureHelper.CameraType.Character });
        camera.Setup([soul]);
        // One below and one above the only valid index, 0.
        foreach (var index in (int[])[-1, 1])
        {
            camera.SoulIndex = index;
            Step();
            Assert.Equal(Vector3.Zero, camera.Transform.Position);
        }

        camera.SoulIndex = 0;
        Step();
        // The soul stands at x = 3, so a camera that had stayed at the origin could not pass.
        Assert.Equal(soul.Transform.Position + new Vector3(0, 1, 1), camera.Transform.Position);
    }
}
