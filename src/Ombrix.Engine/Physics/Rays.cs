namespace Cavorin.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Casts rays against the current world's live colliders, as they stand at this moment.</summary>
public static class Rays
{
    /// <summary>Finds the nearest collider, trigger or not, on one of the layers of a mask.</summary>
    public static bool Cast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = ~0)
    {
        ray = ray with { Direction = ray.Direction.Normalized() };
        hit = default;
        var colliders = World.Current.All<Collider>();
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!collider.StopsRays || (layerMask & 1 << collider.Node.Layer) == 0)
                continue;
            if (collider.Hit(ray) is not { } distance || distance >= maxDistance)
                continue;
            hit = new(collider, ray.At(distance), distance);
            maxDistance = distance;
        }
        return hit.Collider is not null;
    }
}
