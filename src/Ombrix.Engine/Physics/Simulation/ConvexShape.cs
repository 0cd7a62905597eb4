using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cavorin.Engine.Physics;

/// <summary>A collider's convex hull under any transform, in the form that the solver's tests take.</summary>
internal readonly record struct ConvexShape(Collider Collider, Matrix4x4 Transform) : ISupportMappable
{
    // A direction goes into the collider's frame by the transpose: a support point is the farthest by the dot product.
    private readonly Matrix4x4 transposed = Matrix4x4.Transpose(Transform);

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.Transform(Collider.Farthest(Vector3.TransformNormal(direction, transposed)), Transform);

    public void GetCenter(out JVector point) => point = Vector3.Transform(Collider.InnerPoint, Transform);
}
