namespace Lanternfall.Engine.Scene3D;

/// <summary>Casts against the running colliders. None of them allocates.</summary>
public static class Physics
{
    /// <summary>Finds the nearest collider along the ray, among the layers of the mask.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance, int mask)
    {
        hit = default;
        return SphereCast(ray, 0, new Span<RayHit>(ref hit), maxDistance, mask) > 0;
    }

    /// <summary>Fills the buffer with the nearest colliders that a moving sphere touches, nearest first.</summary>
    /// <returns>The number of hits written.</returns>
    public static int SphereCast(Ray ray, float radius, Span<RayHit> hits, float maxDistance, int mask)
    {
        var count = 0;
        for (var i = 0; i < Collider.Running.Count; i++)
        {
            var collider = Collider.Running[i];
            if (collider.Object.IsIn(mask) && collider.Sweep(ray, radius) is { } distance && distance <= maxDistance)
                count = Insert(hits, count, new(collider, ray.PointAt(distance), distance));
        }

        return count;
    }

    private static int Insert(Span<RayHit> hits, int count, RayHit hit)
    {
        var place = count;
        for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
        {
            if (place < hits.Length)
                hits[place] = hits[place - 1];
        }

        if (place < hits.Length)
            hits[place] = hit;

        return Math.Min(count + 1, hits.Length);
    }
}
