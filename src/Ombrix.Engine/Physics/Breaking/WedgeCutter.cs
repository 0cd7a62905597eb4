/*
 * Splits space round a middle point into cones, one for each axis, and sorts mesh triangles into
 * them, clipping those that straddle a border. The axes are partly random and set once, so one
 * cutter must serve all the meshes of an object: then the same index in each result of Cut means
 * the same wedge.
 */
namespace Cavorin.Engine.Physics;

/// <summary>Cuts meshes like a cake in every direction: into wedges that meet in an object's middle, each closed all round.</summary>
internal sealed class WedgeCutter
{
    private readonly Vector3 middle;
    private readonly float hollow;

    // A point belongs to the wedge along whose axis it lies farthest out.
    private readonly Vector3[] axes;

    public WedgeCutter(Bounds bounds, int count, float hollow)
    {
        (middle, this.hollow) = (bounds.Center, hollow);
        // Dividing by the size makes the wedges follow the box's proportions. The floor keeps a
        // flat box from dividing by zero: 10 by 10 by 0 has a diagonal of 14.1, so its thickness
        // counts as 2.8.
        var size = Vector3.Max(bounds.Size, new(0.2f * bounds.Size.Length()));
        axes = [.. Enumerable.Range(0, count).Select(i => (OnSpiral(i, count) + 0.3f * Chance.Direction()).Normalized() / size)];
    }

    /// <summary>For each wedge, the corners of its triangles in the world, three by three.</summary>
    public List<Vertex>[] Cut(Mesh mesh, Matrix4x4 toWorld)
    {
        var corners = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, toWorld),
            Normal = Vector3.TransformNormal(vertex.Normal, toWorld).Normalized(),
        });
        var homes = Array.ConvertAll(corners, corner => Array.IndexOf(axes, ConvexHull.Farthest(axes, corner.Position - middle)));
        var wedges = Array.ConvertAll(axes, _ => new List<Vertex>());

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            List<Corner> triangle = [new(corners[a]), new(corners[b]), new(corners[c])];
            // A wedge is convex, so three corners inside it hold the whole triangle.
            if (homes[a] == homes[b] && homes[b] == homes[c])
            {
                AddClosed(wedges[homes[a]], triangle);
                continue;
            }
            // A triangle can cross a wedge that holds none of its corners, so each wedge is tried.
            for (var wedge = 0; wedge < axes.Length; wedge++)
                AddClosed(wedges[wedge], Within(wedge, triangle));
        }
        return wedges;
    }

    private static Vector3 OnSpiral(int index, int count)
    {
        const float GoldenAngle = 137.508f;
        // A count of 4 gives heights of 0.75, 0.25, -0.25 and -0.75.
        var height = 1f - (2f * index + 1f) / count;
        return new(Vectors.Polar(MathF.Sqrt(1f - height * height), GoldenAngle * index), height);
    }

    private static Vertex Between(Vertex a, Vertex b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t).Normalized(), Vector2.Lerp(a.Uv, b.Uv, t),
        float.Lerp(a.Wear, b.Wear, t));

    private List<Corner> Within(int wedge, List<Corner> polygon)
    {
        for (var other = 0; other < axes.Length && polygon.Count > 0; other++)
        {
            // Keeps what lies at least as far out along this wedge's axis as along the other's.
            if (other != wedge)
                polygon = Clip(polygon, inwards: axes[wedge] - axes[other]);
        }
        return polygon;
    }

    private List<Corner> Clip(List<Corner> polygon, Vector3 inwards)
    {
        var kept = new List<Corner>();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var fromDepth = Vector3.Dot(from.Vertex.Position - middle, inwards);
            var toDepth = Vector3.Dot(to.Vertex.Position - middle, inwards);
            if (fromDepth >= 0f)
                kept.Add(from);
            // Depths of 3 and -1 put the new corner at 0.75 of the edge. On the way out, the edge
            // after it runs along the cut; on the way in, it is the rest of an old edge and
            // inherits its mark.
            if (fromDepth >= 0f != toDepth >= 0f)
                kept.Add(new(Between(from.Vertex, to.Vertex, fromDepth / (fromDepth - toDepth)), fromDepth >= 0f || from.StartsCut));
        }
        return kept;
    }

    // The inner face is the outer one drawn in towards the middle, and a wall joins the two along every cut.
    private void AddClosed(List<Vertex> triangles, List<Corner> polygon)
    {
        for (var i = 1; i + 1 < polygon.Count; i++)
        {
            var (a, b, c) = (polygon[0].Vertex, polygon[i].Vertex, polygon[i + 1].Vertex);
            triangles.AddRange(a, b, c);
            // Swapping two corners turns the inner face towards the middle. With a hollow of 0 it
            // would shrink to a point, so it is left out.
            if (hollow > 0f)
                triangles.AddRange(Inner(a), Inner(c), Inner(b));
        }
        for (var i = 0; i < polygon.Count; i++)
        {
            if (polygon[i].StartsCut)
                AddWall(triangles, polygon[i].Vertex, polygon[(i + 1) % polygon.Count].Vertex);
        }
    }

    private void AddWall(List<Vertex> triangles, Vertex from, Vertex to)
    {
        var normal = Vector3.Cross(from.Position - to.Position, middle - to.Position).Normalized();
        // The wall runs along the outer edge backwards, which keeps its winding consistent with
        // the outer face. With a hollow of 0 both inner corners are the middle, and the second
        // triangle has no area.
        foreach (var corner in (ReadOnlySpan<Vertex>)[to, from, Inner(from), to, Inner(from), Inner(to)])
            triangles.Add(corner with { Normal = normal, Wear = -0.5f });
    }

    private Vertex Inner(Vertex outer) => new(Vector3.Lerp(middle, outer.Position, hollow), -outer.Normal, outer.Uv, Wear: -1f);

    /// <param name="StartsCut">The edge from here to the next corner was made by cutting.</param>
    private readonly record struct Corner(Vertex Vertex, bool StartsCut = false);
}
