namespace Lanternfall.Content.Models;

/// <summary>
/// The space in which locks of hair are combed: (azimuth, elevation, lift off the skull, half width).
/// Above elevation 0 it wraps the skull; below, it hangs straight down.
/// </summary>
public static class Scalp
{
    private const float Radius = 0.37f;
    private const float LengthPerDegree = Radius * MathF.PI / 180;
    private static readonly Vector3 sProportions = new(1, 1, 0.95f);

    /// <summary>Turns the angles into lengths, so that curves are sampled as finely as others.</summary>
    public static Vector4 Unroll(Vector4 point) => point * new Vector4(LengthPerDegree, LengthPerDegree, 1, 1);

    /// <summary>Where an unrolled point lies, from the middle of the skull.</summary>
    public static Vector4 Place(Vector4 point)
    {
        var direction = Space.Direction(point.X / LengthPerDegree, MathF.Max(point.Y, 0) / LengthPerDegree);
        return new(direction * (Radius + point.Z) * sProportions + Vector3.UnitY * MathF.Min(point.Y, 0), point.W);
    }

    public static Vector3 Outward(Vector3 position) => position with { Y = MathF.Max(position.Y, 0) };
}
