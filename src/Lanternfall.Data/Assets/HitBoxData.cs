namespace Lanternfall.Data;

public enum HitBoxShape
{
    Box,
    Sphere,
    Sector,
}

/// <summary>An area on the ground that an event strikes, placed relative to the body or to one of its nodes.</summary>
public sealed class HitBoxData
{
    public HitBoxShape ShapeType;

    /// <summary>A node of the model or <see cref="BodyData.TargetMarker"/>; none for the body itself.</summary>
    public string? Anchor;
    public Vector3 Position;

    /// <summary>Degrees that the shape is turned from its anchor's facing.</summary>
    public float Yaw;

    /// <summary>Knockback throws away from the shape's origin instead of from the attacker.</summary>
    public bool UseAsAttackPosition;
    public float Length;
    public float Width;
    public float Radius;

    /// <summary>A sector's radius.</summary>
    public float Size;

    /// <summary>A sector's full opening angle.</summary>
    public float Degree;

    public static HitBoxData Box(float length, float width) =>
        new() { ShapeType = HitBoxShape.Box, Length = length, Width = width };

    public static HitBoxData Sphere(float radius, string? anchor = null) =>
        new() { ShapeType = HitBoxShape.Sphere, Radius = radius, Anchor = anchor };

    public static HitBoxData Sector(float size, float degree) =>
        new() { ShapeType = HitBoxShape.Sector, Size = size, Degree = degree };
}
