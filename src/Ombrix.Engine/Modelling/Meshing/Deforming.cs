/*
 * Each bend is a function from an old point to a new one, which Move applies together with the
 * slice spacing the bend needs along x, y and z. Move has Slice cut the triangles one axis after
 * another, then carries vertices and normals through the function. Cutting must come first: only
 * vertices move, so a long triangle would stay flat across a curve.
 */
namespace Cavorin.Engine.Modelling.Meshing;

/// <summary>Bends surfaces, first slicing them finely enough to follow the curve.</summary>
static class Deforming
{
    const int MostSlices = 160;

    /// <summary>
    /// Arc length is read from x: with a radius of 2, a point at x = π and z = 0 turns a quarter
    /// circle and lands at x = 2, z = 0.
    /// </summary>
    public static Surface Wrap(Surface surface, float radius) => Move(surface, new Vector3(Step(radius), 0, 0), point =>
    {
        var (sin, cos) = MathF.SinCos(point.X / radius);
        return new Vector3((radius - point.Z) * sin, point.Y, (point.Z - radius) * cos);
    });

    public static Surface OnSphere(Surface surface, float radius) => Move(surface, new Vector3(Step(radius), Step(radius), 0), point =>
    {
        var flat = new Vector2(point.X, point.Y);
        // At the centre this floor avoids dividing zero by zero, and the point goes straight to
        // the pole.
        float distance = MathF.Max(flat.Length(), 1e-9f);
        var (sin, cos) = MathF.SinCos(distance / radius);
        return new Vector3(flat / distance * sin, -cos) * (radius - point.Z);
    });

    public static Surface Taper(Surface surface, float scale, float height) => Move(surface, Vector3.Zero, point =>
    {
        // Heights beyond the given one extrapolate, so the floor stops the section from shrinking
        // to nothing or turning inside out.
        float factor = MathF.Max(0.001f, float.Lerp(1, scale, point.Y / height));
        return point * new Vector3(factor, 1, factor);
    });

    /// <summary>
    /// Each slab turns by 20 degrees, so 90 degrees per metre cuts every 0.22 m. At zero the
    /// spacing is infinite, all vertices share slab 0 and nothing is cut.
    /// </summary>
    public static Surface Twist(Surface surface, float degreesPerMetre) => Move(surface, new Vector3(0, 20 / MathF.Abs(degreesPerMetre), 0),
        point => Vector3.Transform(point, Matrix4x4.CreateRotationY(float.DegreesToRadians(degreesPerMetre * point.Y))));

    public static Surface Roughen(Surface surface, float amount, float size) => Move(surface, new Vector3(size / 2), point =>
    {
        var p = point * (MathF.PI / size);
        return point + amount * new Vector3(Lumps(p), Lumps(new(p.Y + 5, p.Z, p.X)), Lumps(new(p.Z, p.X + 11, p.Y)));
    });

    public static Surface Move(Surface surface, Vector3 spacing, Func<Vector3, Vector3> move)
    {
        const float Nudge = 0.0005f;
        for (int axis = 0; axis < 3; axis++)
            if (spacing[axis] > 0 && surface.Vertices.Count > 0) surface = Slice(surface, axis, spacing[axis]);
        return surface.Select(vertex =>
        {
            // Central differences give the three slopes of the bend, and their cross products
            // carry the normal so that it stays square to a stretched or sheared surface. Dividing
            // by the nudge is needless because the result is made unit length.
            Vector3 Slope(Vector3 axis) => move(vertex.Position + axis * Nudge) - move(vertex.Position - axis * Nudge);
            var (x, y, z, n) = (Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ), vertex.Normal);
            var normal = n.X * Vector3.Cross(y, z) + n.Y * Vector3.Cross(z, x) + n.Z * Vector3.Cross(x, y);
            return vertex with { Position = move(vertex.Position), Normal = Surface.Unit(normal) };
        });
    }

    static float Step(float radius) => MathF.Tau * MathF.Abs(radius) / Polar.Segments(radius);

    static float Lumps(Vector3 p) =>
        0.6f * MathF.Sin(p.X + 1.7f * MathF.Sin(p.Y * 0.83f + 1)) * MathF.Cos(p.Z * 1.13f + 1.3f * MathF.Sin(p.X * 0.61f))
        + 0.4f * MathF.Sin(p.Y * 1.71f + p.Z * 0.9f + 2 * MathF.Sin(p.X * 1.37f + 4));

    /// <summary>Cuts every triangle at evenly spaced planes across one axis.</summary>
    static Surface Slice(Surface whole, int axis, float step)
    {
        var depths = whole.Vertices.Select(vertex => vertex.Position[axis]).ToArray();
        // A long surface gets coarser slices instead of more: 3.2 m at a step of 0.01 is cut every
        // 0.02 m.
        step = MathF.Max(step, (depths.Max() - depths.Min()) / MostSlices);
        var sliced = new Surface();
        // Copying the old vertices first keeps their indices valid in the new surface.
        sliced.Vertices.AddRange(whole.Vertices);
        var cuts = new Dictionary<(int, int, int), int>();
        var strip = new List<int>();
        for (int first = 0; first < whole.Indices.Count; first += 3)
        {
            int[] triangle = [whole.Indices[first], whole.Indices[first + 1], whole.Indices[first + 2]];
            for (int slab = triangle.Min(SlabOf), last = triangle.Max(SlabOf); slab <= last; slab++)
            {
                strip.Clear();
                for (int i = 0; i < 3; i++) Walk(triangle[i], triangle[(i + 1) % 3], slab);
                for (int i = 2; i < strip.Count; i++) sliced.Triangle(strip[0], strip[i - 1], strip[i]);
            }
        }
        return sliced;

        int SlabOf(int vertex) => (int)MathF.Floor(depths[vertex] / step);

        // Adds what one edge gives to the slab's polygon, in the direction of travel so that the
        // winding survives. An edge from slab 0 to slab 2 gives slab 1 its cuts at planes 1 and 2.
        void Walk(int from, int to, int slab)
        {
            var (start, end) = (SlabOf(from), SlabOf(to));
            if (start == slab) strip.Add(from);
            foreach (int plane in (ReadOnlySpan<int>)(start < end ? [slab, slab + 1] : [slab + 1, slab]))
                if (start < plane != end < plane) strip.Add(Cut(Math.Min(from, to), Math.Max(from, to), plane));
        }

        // Keyed with the lower index first, so two triangles that run along an edge in opposite
        // directions share one cut vertex.
        int Cut(int a, int b, int plane) => cuts.TryGetValue((a, b, plane), out int index) ? index : cuts[(a, b, plane)] =
            sliced.Add(Surface.Between(whole.Vertices[a], whole.Vertices[b], (plane * step - depths[a]) / (depths[b] - depths[a])));
    }
}
