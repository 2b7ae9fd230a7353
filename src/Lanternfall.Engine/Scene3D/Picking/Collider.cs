namespace Lanternfall.Engine.Scene3D;

/// <summary>A shape that casts can find, on its object's layer.</summary>
public abstract class Collider : Tracked<Collider>
{
    /// <summary>How far a sphere of that radius travels along the ray before it touches the shape, if it does.</summary>
    internal abstract float? Sweep(Ray ray, float radius);
}

/// <summary>The endless level plane through its object, solid from above.</summary>
public sealed class GroundCollider : Collider
{
    internal override float? Sweep(Ray ray, float radius)
    {
        var height = ray.Origin.Y - radius - Transform.Position.Y;
        return height >= 0 && ray.Direction.Y < 0 ? height / -ray.Direction.Y : null;
    }
}
