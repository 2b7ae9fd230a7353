/*
 * Finds where a swept sphere first touches an upright capsule, by growing the capsule by the
 * sphere's radius and casting a plain ray at it. Sweep tries the endless upright cylinder first,
 * then the ball at one end if the ray enters beyond the shaft.
 */
namespace Lanternfall.Engine.Scene3D;

/// <summary>An upright capsule, which grows with its object.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    internal override float? Sweep(Ray ray, float radius)
    {
        var scale = Transform.WorldScale;
        // A height below twice the radius leaves no shaft, and the shape becomes a ball.
        var halfShaft = Math.Max(0, Height / 2 * scale.Y - Radius * scale.X);
        var reach = Radius * scale.X + radius;
        var start = ray.Origin - Transform.TransformPoint(Center);

        var level = new Vector3(1, 0, 1);
        // Flattening shortens the step but not its multiple, so the result is still a distance
        // along the full ray.
        if (EnterSphere(start * level, ray.Direction * level, reach) is not { } shaftEntry)
            return null;

        var height = start.Y + ray.Direction.Y * shaftEntry;
        return Math.Abs(height) <= halfShaft
            ? shaftEntry
            : EnterSphere(start - Vector3.UnitY * MathF.CopySign(halfShaft, height), ray.Direction, reach);
    }

    /// <summary>The first multiple of the step that lies within the radius of the origin.</summary>
    private static float? EnterSphere(Vector3 start, Vector3 step, float radius)
    {
        var outside = start.LengthSquared() - radius * radius;
        if (outside <= 0)
            return 0;

        // A zero step, as from a vertical ray once flattened, gives no approach and so never
        // reaches the division.
        var approach = -Vector3.Dot(start, step);
        var discriminant = approach * approach - step.LengthSquared() * outside;
        return approach > 0 && discriminant >= 0 ? (approach - MathF.Sqrt(discriminant)) / step.LengthSquared() : null;
    }
}
