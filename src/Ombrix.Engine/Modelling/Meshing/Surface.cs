/*
 * Gathers vertices and triangles from rows, flat fills and other surfaces until ToMesh copies them
 * out. Each three indices make a triangle, and the methods here only append, so an index they
 * return stays good. Triangle settles the winding from the normals: callers may give corners in
 * either order, but their normals must point outwards.
 */
namespace Cavorin.Engine.Modelling.Meshing;

/// <summary>Indexed triangles being put together.</summary>
sealed class Surface
{
    public List<Vertex> Vertices { get; private init; } = [];

    public List<int> Indices { get; private init; } = [];

    /// <summary>
    /// A vector of next to no length gets a fixed direction, as normalizing a zero vector gives
    /// NaN.
    /// </summary>
    public static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.UnitY;

    public static Vertex Between(Vertex a, Vertex b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t), Unit(Vector3.Lerp(a.Normal, b.Normal, t)),
        Vector2.Lerp(a.Uv, b.Uv, t), float.Lerp(a.Wear, b.Wear, t));

    public int Add(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    /// <summary>Adds a triangle, wound to face the way its normals do; one with two corners in one place is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (p, q, r) = (Vertices[a], Vertices[b], Vertices[c]);
        // Quads that touch the axis of a turned shape collapse to one triangle here, and those
        // between the two copies of a sharp corner to none. Their vertices stay in the list.
        if (Coincide(p, q) || Coincide(q, r) || Coincide(r, p)) return;
        bool agrees = Vector3.Dot(Vector3.Cross(q.Position - p.Position, r.Position - p.Position), p.Normal + q.Normal + r.Normal) >= 0;
        Indices.AddRange(agrees ? [a, b, c] : [a, c, b]);
    }

    /// <summary>Adds a row of corners and answers the index of its first.</summary>
    public int Row(int count, Func<int, Vertex> vertex)
    {
        for (int i = 0; i < count; i++) Vertices.Add(vertex(i));
        return Vertices.Count - count;
    }

    /// <summary>Joins two rows of equal length with quads.</summary>
    public void Stitch(int lower, int upper, int count)
    {
        // A row of count points makes count - 1 quads, so a closed ring has to repeat its first
        // point at the end.
        for (int i = 0; i + 1 < count; i++)
        {
            Triangle(lower + i, lower + i + 1, upper + i + 1);
            Triangle(lower + i, upper + i + 1, upper + i);
        }
    }

    /// <summary>Fills flat rings (outer ones anticlockwise, holes clockwise), placing each point with the function.</summary>
    public void Fill(IReadOnlyList<Vector2[]> rings, Func<Vector2, Vertex> place)
    {
        var indices = new Dictionary<Vector2, int>();
        // Equal points share a vertex, so the function runs once for each. Another Fill makes its
        // own, which keeps the normals of separate faces apart.
        int IndexOf(Vector2 point) => indices.TryGetValue(point, out int index) ? index : indices[point] = Add(place(point));
        foreach (var (a, b, c) in Triangulation.Of(rings)) Triangle(IndexOf(a), IndexOf(b), IndexOf(c));
    }

    public void Append(Surface other, Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse)) throw new ModellingException("a solid is scaled to nothing");
        // Uneven scaling would tilt the normals off the surface; the transposed inverse keeps them
        // at right angles to it.
        var normals = Matrix4x4.Transpose(inverse);
        float determinant = matrix.GetDeterminant();
        int first = Vertices.Count;
        Vertices.EnsureCapacity(first + other.Vertices.Count);
        foreach (var vertex in other.Vertices)
        {
            var normal = Unit(Vector3.TransformNormal(vertex.Normal, normals));
            Vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, matrix), Normal = normal });
        }
        // A negative determinant means the matrix mirrors, which turns triangles over, so their
        // order is swapped to match the normals.
        AppendIndices(other.Indices, first, reversed: determinant < 0);
    }

    /// <summary>
    /// The result shares this surface's index list, so a triangle added to one shows in both.
    /// </summary>
    public Surface Select(Func<Vertex, Vertex> change) => new() { Vertices = [.. Vertices.Select(change)], Indices = Indices };

    public Surface InsideOut()
    {
        var flipped = new Surface { Vertices = [.. Vertices.Select(vertex => vertex with { Normal = -vertex.Normal })] };
        flipped.AppendIndices(Indices, 0, reversed: true);
        return flipped;
    }

    public Mesh ToMesh() => new([.. Vertices], [.. Indices]);

    void AppendIndices(List<int> indices, int first, bool reversed)
    {
        // With first at 10, the triangle 0, 1, 2 becomes 10, 12, 11 when reversed.
        var (second, third) = reversed ? (2, 1) : (1, 2);
        for (int i = 0; i < indices.Count; i += 3)
            Indices.AddRange([first + indices[i], first + indices[i + second], first + indices[i + third]]);
    }

    static bool Coincide(in Vertex a, in Vertex b) => Vector3.DistanceSquared(a.Position, b.Position) < 1e-13f;
}
