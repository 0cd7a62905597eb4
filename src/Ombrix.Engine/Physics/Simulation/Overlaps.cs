using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cavorin.Engine.Physics;

/// <summary>Tells whether two colliders share any space.</summary>
internal static class Overlaps
{
    /// <summary>
    /// A trigger counts as its convex hull. Another mesh counts as its triangles, so that a ring has a hole. A falling body counts
    /// as the way that it came in the last physics step, so that it cannot fly through a trigger between two steps.
    /// </summary>
    public static bool Test(Collider trigger, Collider other)
    {
        // Seen from the trigger and at about unit size, where the solver's tolerances do not matter.
        var bounds = trigger.WorldBounds;
        var frame = Matrix4x4.CreateTranslation(-bounds.Center) * Matrix4x4.CreateScale(10f / bounds.Size.Length());
        var volume = new ConvexShape(trigger, trigger.Node.LocalToWorld * frame);
        var transform = other.Node.LocalToWorld * frame;
        var way = Vector3.TransformNormal(-other.Sighting.Travel, frame);
        return other is MeshCollider { IsTrigger: false } mesh && way == Vector3.Zero
            ? TouchesTriangles(volume, bounds.Transformed(frame), mesh, transform)
            : NarrowPhase.Overlap(volume, new ConvexShape(other, transform, way), JQuaternion.Identity, JVector.Zero);
    }

    private static bool TouchesTriangles(in ConvexShape volume, Bounds near, MeshCollider collider, in Matrix4x4 transform)
    {
        for (var m = 0; m < collider.Meshes.Count; m++)
        {
            var vertices = collider.Meshes[m].Vertices;
            var indices = collider.Meshes[m].Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var triangle = new Triangle(
                    Vector3.Transform(vertices[indices[i]].Position, transform),
                    Vector3.Transform(vertices[indices[i + 1]].Position, transform),
                    Vector3.Transform(vertices[indices[i + 2]].Position, transform));
                if (triangle.Bounds.Overlaps(near) && NarrowPhase.Overlap(volume, triangle, JQuaternion.Identity, JVector.Zero))
                    return true;
            }
        }
        return false;
    }

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
    {
        public Bounds Bounds => new Bounds(A, A).With(B).With(C);

        public void SupportMap(in JVector direction, out JVector result) => result = ConvexHull.Farthest([A, B, C], direction);

        public void GetCenter(out JVector point) => point = (A + B + C) / 3f;
    }
}
