/*
 * Answers bounds, farthest-point and ray queries for a ball directly from its centre and radius,
 * in the collider's own frame.
 */
namespace Cavorin.Engine.Physics;

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public required float Radius { get; set; }

    public override Bounds LocalBounds => Bounds.Around(Center, new(2f * Radius));

    internal override Vector3 Farthest(Vector3 direction) => Center + direction.Normalized() * Radius;

    /// <summary>
    /// An entry behind the ray's origin is a miss.
    /// </summary>
    protected override float? HitLocal(Ray ray) => EnterBall(ray.Origin - Center, ray.Direction, Radius) is >= 0f and var entry ? entry : null;
}
