using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cavorin.Engine.Physics;

/// <summary>
/// A collider's convex hull under any transform, in the form that the solver's tests take; with a <paramref name="Sweep"/>, all the
/// space that the hull passes through on its way from there to so much further.
/// </summary>
internal readonly record struct ConvexShape(Collider Collider, Matrix4x4 Transform, Vector3 Sweep = default) : ISupportMappable
{
    // A direction goes into the collider's frame by the transpose: a support point is the farthest by the dot product.
    private readonly Matrix4x4 transposed = Matrix4x4.Transpose(Transform);

    public void SupportMap(in JVector direction, out JVector result)
    {
        var farthest = Vector3.Transform(Collider.Farthest(Vector3.TransformNormal(direction, transposed)), Transform);
        result = Vector3.Dot(direction, Sweep) > 0f ? farthest + Sweep : farthest;
    }

    public void GetCenter(out JVector point) => point = Vector3.Transform(Collider.InnerPoint, Transform) + Sweep / 2f;
}
