namespace Lanternfall.Content.Models;

/// <summary>Geometry shared by shapes, rigs and pictures. x is right, y up, z forward; angles are degrees.</summary>
public static class Space
{
    private const float Tiny = 1e-14f;

    /// <summary>Rolls about z, then pitches about x (the top tips forward), then yaws about y (to the right).</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The unit vector at an azimuth (0 forward, 90 right) and an elevation (90 up).</summary>
    public static Vector3 Direction(float azimuth, float elevation)
    {
        var (side, ahead) = MathF.SinCos(float.DegreesToRadians(azimuth));
        var (up, level) = MathF.SinCos(float.DegreesToRadians(elevation));
        return new(side * level, up, ahead * level);
    }

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : default;

    /// <summary>The unit vector nearest to <paramref name="wish"/> that is square to a unit axis.</summary>
    public static Vector3 SquareTo(Vector3 axis, Vector3 wish)
    {
        var square = Unit(wish - axis * Vector3.Dot(wish, axis));
        return square != default
            ? square
            : Unit(Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        from = Unit(from);
        to = Unit(to);
        float nearness = 1 + Vector3.Dot(from, to);
        return nearness < 1e-6f
            ? new Quaternion(SquareTo(from, Vector3.UnitX), 0)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), nearness));
    }

    /// <summary>Rises softly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
