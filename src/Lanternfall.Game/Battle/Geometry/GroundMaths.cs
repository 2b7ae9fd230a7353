namespace Lanternfall.Game.Battle;

/// <summary>Arithmetic on the plane that battles are fought on.</summary>
public static class GroundMaths
{
    public static Vector3 Flattened(this Vector3 vector) => vector with { Y = 0 };

    public static Vector2 ToGround(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The rotation about the vertical, in degrees from +z towards +x.</summary>
    public static Quaternion Yaw(float degrees) => Maths.Euler(0, degrees, 0);

    public static float Squared(this float value) => value * value;
}

/// <summary>A position with a rotation, in world space.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Origin => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose Of(PlaceData place, Transform frame) =>
        new(frame.TransformPoint(place.Position), frame.Rotation * GroundMaths.Yaw(place.Yaw));

    public void ApplyTo(Transform transform)
    {
        transform.Position = Position;
        transform.Rotation = Rotation;
    }
}
