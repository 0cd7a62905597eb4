using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cavorin.Engine.Physics;

/// <summary>A collider's convex hull under any transform, in the form that the solver's tests take.</summary>
internal readonly record struct ConvexShape(Collider Collider, Matrix4x4 Transform) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.Transform(Collider.Farthest(Vector3.TransformNormal(direction, Matrix4x4.Transpose(Transform))), Transform);

    public void GetCenter(out JVector point) => point = Vector3.Transform(Collider.InnerPoint, Transform);
}
