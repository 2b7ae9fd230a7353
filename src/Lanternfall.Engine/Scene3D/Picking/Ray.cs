namespace Lanternfall.Engine.Scene3D;

/// <summary>A half line, with a direction of unit length.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}

/// <summary>Where a cast met a collider; for a sphere, the point is where its centre then was.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
