namespace Lanternfall.Game.Battle;

/// <summary>Lets a window narrower than the desired shape see the same width, with more height.</summary>
public sealed class CameraFovModifier : Component
{
    public const float BattleFov = 30;

    private Vector2 mFittedSize;

    public Vector2 DesiredRatio { get; set; } = new(16, 9);

    /// <summary>The vertical field of view at the desired shape, in degrees.</summary>
    public float DefaultFov { get; set; } = BattleFov;

    public void SetProperFov()
    {
        if (Object.GetComponent<Camera>() is not { } camera)
        {
            Enabled = false;
            return;
        }

        mFittedSize = Application.ScreenSize;
        var desiredHeight = Math.Max(1, mFittedSize.X) * DesiredRatio.Y / DesiredRatio.X;
        var oversize = Math.Max(1, mFittedSize.Y / desiredHeight);
        var halfAngle = MathF.Atan(oversize * MathF.Tan(float.DegreesToRadians(DefaultFov) / 2));
        camera.FieldOfView = float.RadiansToDegrees(2 * halfAngle);
    }

    protected override void OnUpdate()
    {
        if (mFittedSize != Application.ScreenSize)
            SetProperFov();
    }
}
