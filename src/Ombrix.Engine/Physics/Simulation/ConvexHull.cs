using System.Runtime.CompilerServices;

namespace Cavorin.Engine.Physics;

/// <summary>The few outermost points that stand for a mesh when it moves as a body.</summary>
internal static class ConvexHull
{
    private const int Steps = 2;

    private static readonly ConditionalWeakTable<Mesh, Vector3[]> known = [];

    public static Vector3[] Of(Mesh mesh) => known.GetValue(mesh, Sample);

    public static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (farthest, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in points)
        {
            if (Vector3.Dot(point, direction) is var distance && distance > reach)
                (farthest, reach) = (point, distance);
        }
        return farthest;
    }

    // The directions are stretched by the mesh's bounds, so that the rim of a flat coin gets its share of them.
    private static Vector3[] Sample(Mesh mesh)
    {
        var points = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex.Position);
        var size = Vector3.Max(mesh.Bounds.Size, new(1e-6f));
        var steps = Enumerable.Range(-Steps, 2 * Steps + 1).ToArray();
        var directions = from x in steps from y in steps from z in steps select new Vector3(x, y, z) / size;
        return points.Length == 0 ? [] : [.. directions.Select(direction => Farthest(points, direction)).Distinct()];
    }
}
