/*
 * Finds where a ray enters a capsule as the earliest entry into three simpler shapes: an endless
 * cylinder and a ball at each end.
 */
namespace Cavorin.Engine.Physics;

/// <summary>A rod with round ends: everything within a radius of the line between two points.</summary>
public sealed class CapsuleCollider : Collider
{
    public required Vector3 From { get; set; }
    public required Vector3 To { get; set; }
    public required float Radius { get; set; }

    public override Bounds LocalBounds => new(Vector3.Min(From, To) - new Vector3(Radius), Vector3.Max(From, To) + new Vector3(Radius));

    internal override Vector3 Farthest(Vector3 direction) => ConvexHull.Farthest([From, To], direction) + direction.Normalized() * Radius;

    protected override float? HitLocal(Ray ray)
    {
        var axis = To - From;
        var side = EnterBall((ray.Origin - From).Across(axis), ray.Direction.Across(axis), Radius);
        // Drops an entry beyond either end. If both ends coincide, the division gives NaN, which
        // fails the range too, and the balls decide.
        if (side is { } distance && Vector3.Dot(ray.At(distance) - From, axis) / axis.LengthSquared() is not (>= 0f and <= 1f))
            side = null;
        ReadOnlySpan<float?> entries = [side, EnterBall(ray.Origin - From, ray.Direction, Radius), EnterBall(ray.Origin - To, ray.Direction, Radius)];
        float? first = null;
        foreach (var entry in entries)
        {
            if (first is null || entry < first)
                first = entry;
        }
        // The sign is tested only on the earliest: with the side at -1 and a ball at 3, the ray
        // starts inside, and 3 is no entry.
        return first >= 0f ? first : null;
    }
}
