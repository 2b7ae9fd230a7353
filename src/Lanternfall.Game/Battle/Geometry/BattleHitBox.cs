namespace Lanternfall.Game.Battle;

/// <summary>A hit shape where it lies now. The tests take a body's position and radius.</summary>
public readonly record struct BattleHitBox(HitBoxData Shape, Vector3 Origin, Vector3 Facing)
{
    /// <summary>Keeps a point exactly on a sector's edge inside, despite rounding.</summary>
    private const float AngleTolerance = 1e-3f;

    public static BattleHitBox Place(HitBoxData shape, Transform anchor)
    {
        var pose = Pose.Of(new PlaceData(shape.Position, shape.Yaw), anchor);
        return new(shape, pose.Position, Vector3.Transform(Vector3.UnitZ, pose.Rotation).Flattened().Normalized());
    }

    public bool IsInside(Vector3 position, float radius) => Shape.ShapeType switch
    {
        HitBoxShape.Box => IsInsideBox(position, radius),
        HitBoxShape.Sphere => IsInsideSphere(position, radius),
        HitBoxShape.Sector => IsInsideSector(position, radius),
        _ => false,
    };

    /// <summary>The rectangle, grown by the radius with rounded corners.</summary>
    public bool IsInsideBox(Vector3 position, float radius)
    {
        var (across, along) = ToLocal(position);
        var beside = Math.Max(0, Math.Abs(across) - Shape.Width / 2);
        var beyond = Math.Max(0, Math.Max(-along, along - Shape.Length));
        return beside > 0 && beyond > 0
            ? beside.Squared() + beyond.Squared() < radius.Squared()
            : beside + beyond <= radius;
    }

    public bool IsInsideSphere(Vector3 position, float radius) =>
        (position - Origin).Flattened().LengthSquared() <= (Shape.Radius + radius).Squared();

    /// <summary>The radius adds to the reach but not to the angle.</summary>
    public bool IsInsideSector(Vector3 position, float radius)
    {
        var (across, along) = ToLocal(position);
        var distanceSquared = across.Squared() + along.Squared();
        var angle = distanceSquared > 0 ? float.RadiansToDegrees(MathF.Atan2(Math.Abs(across), along)) : 0;
        return distanceSquared <= (Shape.Size + radius).Squared() && angle <= Shape.Degree / 2 + AngleTolerance;
    }

    private (float Across, float Along) ToLocal(Vector3 position)
    {
        var offset = position - Origin;
        return (offset.X * Facing.Z - offset.Z * Facing.X, offset.X * Facing.X + offset.Z * Facing.Z);
    }
}
