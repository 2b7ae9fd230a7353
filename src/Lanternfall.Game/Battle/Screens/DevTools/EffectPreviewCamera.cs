/*
 * Steers the object it sits on from mouse and keyboard, once per frame. Pointer movement is
 * smoothed first, and the result then serves both panning and looking. Looking adds up angles and
 * applies them to the direction read on the first frame, while flying and the wheel shift the
 * position along the current axes. The space key is only passed on, through a static event.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A free camera: the wheel moves it in and out, the middle button pans, the right button looks and flies.</summary>
public sealed class EffectPreviewCamera : Component
{
    private const float FullTurn = 360;
    private const float AxisPerPixel = 0.1f;
    private const float WheelStep = 0.2f;
    private const float PanStep = 0.1f;

    /// <summary>
    /// Degrees turned so far from TargetDirection, X for yaw and Y for pitch.
    /// </summary>
    private Vector2 mMouseAbsolute;
    private Vector2 mSmoothMouse;
    private Vector2? mLastPointer;

    public static event Action? OnSpaceButton;

    public Vector2 ClampInDegrees { get; init; } = new(360, 180);

    public Vector2 Sensitivity { get; init; } = new(2);

    public Vector2 Smoothing { get; init; } = new(3);

    public float FlySpeed { get; init; } = 0.5f;

    /// <summary>The pitch and yaw from which it looks about; taken from the camera when it starts.</summary>
    public Vector2 TargetDirection { get; private set; }

    public Vector2 TargetCharacterDirection { get; init; }

    /// <summary>Is turned left and right in the camera's stead.</summary>
    public Transform? CharacterBody { get; init; }

    protected override void OnFirstFrame()
    {
        // Reads pitch and yaw back from the forward vector: (0, 0, 1) gives 0 and 0, (1, 0, 0)
        // gives a yaw of 90. Roll is lost.
        var forward = Vector3.Transform(Vector3.UnitZ, Transform.LocalRotation);
        TargetDirection = Vector2.RadiansToDegrees(new(-MathF.Asin(forward.Y), MathF.Atan2(forward.X, forward.Z)));
    }

    protected override void OnUpdate()
    {
        if (Input.IsKeyDown(Key.Space))
            OnSpaceButton?.Invoke();

        // Runs with no button held too, so the last pointer position stays fresh and the view does
        // not jump when a button goes down.
        FollowMouse();
        // The wheel is ignored over interface nodes, which may scroll by it, and outside the
        // window.
        if (Pointer.Over is null && new Rect(Vector2.Zero, Application.ScreenSize).Contains(Input.PointerPosition))
            Transform.Position += Transform.Forward * WheelStep * Input.Wheel;

        if (Input.IsKeyHeld(Key.MiddleButton))
        {
            Transform.Position -= PanStep * (Transform.Right * mSmoothMouse.X + Transform.Up * mSmoothMouse.Y);
        }
        else if (Input.IsKeyHeld(Key.RightButton))
        {
            LookAbout();
            Fly();
        }
    }

    private static Quaternion Turn(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>
    /// The range is the whole span: 180 allows -90 to 90, while 360 or more means no limit.
    /// </summary>
    private static float Clamp(float angle, float range) =>
        range < FullTurn ? Math.Clamp(angle, -range / 2, range / 2) : angle;

    private static float Held(Key letter, Key arrow) => Input.IsKeyHeld(letter) || Input.IsKeyHeld(arrow) ? 1 : 0;

    private void FollowMouse()
    {
        // On the first call there is no earlier position, so the movement counts as zero.
        var axes = (Input.PointerPosition - (mLastPointer ?? Input.PointerPosition)) * AxisPerPixel;
        mLastPointer = Input.PointerPosition;
        // Closes one part in Smoothing of the gap per frame. With the defaults, 10 pixels in one
        // frame give 2, then 1.33, 0.89 and so on, adding up to 6 degrees.
        mSmoothMouse += (axes * Sensitivity * Smoothing - mSmoothMouse) / Smoothing;
    }

    private void LookAbout()
    {
        mMouseAbsolute += mSmoothMouse;
        mMouseAbsolute = new(Clamp(mMouseAbsolute.X, ClampInDegrees.X), Clamp(mMouseAbsolute.Y, ClampInDegrees.Y));

        var orientation = Maths.Euler(TargetDirection.X, TargetDirection.Y, 0);
        // Starts from the fixed orientation each time, so rounding errors do not pile up. It also
        // drops the previous yaw, which is added again below.
        Transform.LocalRotation = Turn(Vector3.Transform(Vector3.UnitX, orientation), -mMouseAbsolute.Y) * orientation;
        if (CharacterBody is { } body)
        {
            var facing = Maths.Euler(TargetCharacterDirection.X, TargetCharacterDirection.Y, 0);
            body.LocalRotation = Turn(body.Up, mMouseAbsolute.X) * facing;
        }
        else
        {
            // World up as seen from the pitched camera. Turning about it keeps the horizon level,
            // and it has to be read after the pitch is set.
            var worldUp = Vector3.Transform(Vector3.UnitY, Quaternion.Inverse(Transform.Rotation));
            Transform.LocalRotation *= Turn(worldUp, mMouseAbsolute.X);
        }
    }

    private void Fly()
    {
        var ahead = Held(Key.W, Key.Up) - Held(Key.S, Key.Down);
        var aside = Held(Key.D, Key.Right) - Held(Key.A, Key.Left);
        Transform.Position += (Transform.Forward * ahead + Transform.Right * aside) * FlySpeed;
    }
}
