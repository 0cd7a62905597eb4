namespace Cavorin.Engine.Modelling.Meshing;

/// <summary>A vertex in the making; wear runs from -1 in a crevice to 1 on a rubbed edge.</summary>
readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, float Wear)
{
    public static Corner Lerp(Corner a, Corner b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t), Surface.Unit(Vector3.Lerp(a.Normal, b.Normal, t)),
        Vector2.Lerp(a.Uv, b.Uv, t), float.Lerp(a.Wear, b.Wear, t));
}

/// <summary>Indexed triangles being put together.</summary>
sealed class Surface
{
    public List<Corner> Corners { get; private init; } = [];

    public List<int> Indices { get; private init; } = [];

    public static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.UnitY;

    public int Add(Corner corner)
    {
        Corners.Add(corner);
        return Corners.Count - 1;
    }

    /// <summary>Adds a triangle, wound to face the way its normals do; one with two corners in one place is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (p, q, r) = (Corners[a], Corners[b], Corners[c]);
        if (Coincide(p, q) || Coincide(q, r) || Coincide(r, p)) return;
        bool agrees = Vector3.Dot(Vector3.Cross(q.Position - p.Position, r.Position - p.Position), p.Normal + q.Normal + r.Normal) >= 0;
        Indices.AddRange(agrees ? [a, b, c] : [a, c, b]);
    }

    /// <summary>Adds a row of corners and answers the index of its first.</summary>
    public int Row(int count, Func<int, Corner> corner)
    {
        for (int i = 0; i < count; i++) Corners.Add(corner(i));
        return Corners.Count - count;
    }

    /// <summary>Joins two rows of equal length with quads.</summary>
    public void Stitch(int lower, int upper, int count)
    {
        for (int i = 0; i + 1 < count; i++)
        {
            Triangle(lower + i, lower + i + 1, upper + i + 1);
            Triangle(lower + i, upper + i + 1, upper + i);
        }
    }

    /// <summary>Fills flat rings (outer ones anticlockwise, holes clockwise), placing each point with the function.</summary>
    public void Fill(IReadOnlyList<Vector2[]> rings, Func<Vector2, Corner> place)
    {
        var indices = new Dictionary<Vector2, int>();
        int IndexOf(Vector2 point) => indices.TryGetValue(point, out int index) ? index : indices[point] = Add(place(point));
        foreach (var (a, b, c) in Triangulation.Of(rings)) Triangle(IndexOf(a), IndexOf(b), IndexOf(c));
    }

    public void Append(Surface other, Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse)) throw new ModellingException("a solid is scaled to nothing");
        var normals = Matrix4x4.Transpose(inverse);
        float determinant = matrix.GetDeterminant();
        int first = Corners.Count;
        Corners.EnsureCapacity(first + other.Corners.Count);
        foreach (var corner in other.Corners)
        {
            var normal = Unit(Vector3.TransformNormal(corner.Normal, normals));
            Corners.Add(corner with { Position = Vector3.Transform(corner.Position, matrix), Normal = normal });
        }
        AppendIndices(other.Indices, first, reversed: determinant < 0);
    }

    public Surface Select(Func<Corner, Corner> change) => new() { Corners = [.. Corners.Select(change)], Indices = Indices };

    public Surface InsideOut()
    {
        var flipped = new Surface { Corners = [.. Corners.Select(corner => corner with { Normal = -corner.Normal })] };
        flipped.AppendIndices(Indices, 0, reversed: true);
        return flipped;
    }

    void AppendIndices(List<int> indices, int first, bool reversed)
    {
        var (second, third) = reversed ? (2, 1) : (1, 2);
        for (int i = 0; i < indices.Count; i += 3)
            Indices.AddRange([first + indices[i], first + indices[i + second], first + indices[i + third]]);
    }

    static bool Coincide(in Corner a, in Corner b) => Vector3.DistanceSquared(a.Position, b.Position) < 1e-13f;
}
