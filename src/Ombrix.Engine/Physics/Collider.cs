namespace Cavorin.Engine.Physics;

/// <summary>A shape in its node's frame that rays and presses land on while it is live.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger notices other colliders instead of stopping bodies. It stops rays all the same.</summary>
    public bool IsTrigger { get; set; }

    public abstract Bounds LocalBounds { get; }

    public Bounds WorldBounds => LocalBounds.Transformed(Node.LocalToWorld);

    /// <summary>The distance at which a world ray enters the shape; null when it misses, or starts inside.</summary>
    public float? Hit(Ray ray) => Node.LocalToWorld.GetDeterminant() == 0f ? null : HitLocal(ray.Transformed(Node.WorldToLocal));

    protected abstract float? HitLocal(Ray ray);

    /// <summary>Where a ray enters the ball of a radius round the origin; negative when that is behind it.</summary>
    protected static float? EnterBall(Vector3 origin, Vector3 direction, float radius)
    {
        var closest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var halfChordSquared = (radius * radius - (origin + direction * closest).LengthSquared()) / direction.LengthSquared();
        return halfChordSquared >= 0f ? closest - MathF.Sqrt(halfChordSquared) : null;
    }
}
