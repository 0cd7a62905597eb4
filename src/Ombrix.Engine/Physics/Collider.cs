namespace Cavorin.Engine.Physics;

/// <summary>A shape in its node's frame that rays and presses land on while it is live.</summary>
public abstract class Collider : Component
{
    internal Sighting Sighting;

    /// <summary>A trigger notices other colliders instead of stopping bodies. It stops rays all the same.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            WatchIfTrigger();
        }
    }

    /// <summary>Off, rays and presses pass through, and only bodies and triggers notice the collider.</summary>
    public bool StopsRays { get; set; } = true;

    public abstract Bounds LocalBounds { get; }

    public Bounds WorldBounds => LocalBounds.Transformed(Node.LocalToWorld);

    internal List<Collider>? Ignored { get; set; }

    /// <summary>How often the collider has become live.</summary>
    internal int Wakings { get; private set; }

    /// <summary>Any point inside the shape's convex hull.</summary>
    internal virtual Vector3 InnerPoint => LocalBounds.Center;

    /// <summary>The distance at which a world ray enters the shape; null when it misses, or starts inside.</summary>
    public float? Hit(Ray ray) => Node.LocalToWorld.GetDeterminant() == 0f ? null : HitLocal(ray.Transformed(Node.WorldToLocal));

    /// <summary>The point of the shape that lies farthest in a local direction.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    protected abstract float? HitLocal(Ray ray);

    protected override void OnWake()
    {
        Wakings++;
        WatchIfTrigger();
    }

    /// <summary>Where a ray enters the ball of a radius round the origin; negative when that is behind it.</summary>
    protected static float? EnterBall(Vector3 origin, Vector3 direction, float radius)
    {
        var closest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var halfChordSquared = (radius * radius - (origin + direction * closest).LengthSquared()) / direction.LengthSquared();
        return halfChordSquared >= 0f ? closest - MathF.Sqrt(halfChordSquared) : null;
    }

    private void WatchIfTrigger()
    {
        if (IsTrigger && IsLive)
            World.Shared<Triggers>().Watch(this);
    }
}
