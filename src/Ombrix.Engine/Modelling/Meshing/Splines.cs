/*
 * Samples smooth curves through points, rounds corners, and spreads a short list of widths along a
 * line. Refined, Distances and Blend form a chain: the line gets enough points, each is measured
 * along it, and its share of the whole length picks its width. Swell does this for flat strokes,
 * and Sweeping takes the same steps for its scales.
 */
namespace Cavorin.Engine.Modelling.Meshing;

/// <summary>Smooth curves through points, and strokes that swell along them.</summary>
static class Splines
{
    /// <summary>A cubic curve whose tangents are scaled to each span, so that unevenly spaced points give no loops.</summary>
    public static IEnumerable<Vector3> Through(Vector3[] points, bool closed, int stepsPerSpan)
    {
        int count = points.Length;
        // On an open line the index is clamped, so an end point is its own missing neighbour: that
        // heading is zero and the tangent follows the one real span.
        Vector3 At(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];
        Vector3 Heading(int from) => At(from + 1) == At(from) ? Vector3.Zero : Vector3.Normalize(At(from + 1) - At(from));
        Vector3 Tangent(int i) => Heading(i - 1) + Heading(i) is var sum && sum != Vector3.Zero ? Vector3.Normalize(sum) : sum;

        for (int i = 0; i < (closed ? count : count - 1); i++)
        {
            float reach = Vector3.Distance(At(i), At(i + 1)) * 0.36f;
            var (start, end) = (At(i) + Tangent(i) * reach, At(i + 1) - Tangent(i + 1) * reach);
            // t stops short of 1 because the next span starts there. Three open points with 4
            // steps give 2 * 4 + 1 = 9; a closed curve does not repeat its first point.
            for (float step = 0; step < stepsPerSpan; step++)
            {
                float t = step / stepsPerSpan;
                yield return Vector3.Lerp(Quadratic(At(i), start, end, t), Quadratic(start, end, At(i + 1), t), t);
            }
        }
        if (!closed) yield return points[^1];
    }

    public static IEnumerable<Vector3> RoundCorners(Vector3[] points, bool closed, float reach) => points.SelectMany((corner, i) =>
    {
        if (!closed && (i == 0 || i == points.Length - 1)) return [corner];
        // A cut goes no further than halfway, so the cuts from both ends of a short side meet at
        // its middle instead of crossing.
        Vector3 Towards(Vector3 other) => Vector3.Lerp(corner, other, MathF.Min(0.5f, reach / Vector3.Distance(corner, other)));
        var (from, to) = (Towards(points[(i + points.Length - 1) % points.Length]), Towards(points[(i + 1) % points.Length]));
        int steps = Polar.Segments(reach, 90);
        return Enumerable.Range(0, steps + 1).Select(step => Quadratic(from, corner, to, (float)step / steps));
    });

    /// <summary>The value at t (0 to 1) of a smooth curve through evenly spaced values.</summary>
    public static float Blend(float[] values, float t)
    {
        if (values.Length < 2) return values.Length == 0 ? 1 : values[0];
        // At t = 1 the index is held to the last span and s becomes 1.
        int i = Math.Min((int)(t * (values.Length - 1)), values.Length - 2);
        float s = t * (values.Length - 1) - i, b = values[i], c = values[i + 1];
        // Missing outer neighbours continue the line straight, so two values blend evenly: 1 and 3
        // give 2 halfway.
        float a = i > 0 ? values[i - 1] : 2 * b - c, d = i + 2 < values.Length ? values[i + 2] : 2 * c - b;
        // The curve passes through the values but may dip below them between, and a negative width
        // would swap the sides of a stroke.
        return MathF.Max(0, b + 0.5f * s * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a))));
    }

    /// <summary>The distance along a line to each of its points.</summary>
    public static float[] Distances(IReadOnlyList<Vector3> line)
    {
        var distances = new float[line.Count];
        for (int i = 1; i < line.Count; i++) distances[i] = distances[i - 1] + Vector3.Distance(line[i - 1], line[i]);
        return distances;
    }

    /// <summary>Adds points to a short line, so that a width that varies along it has somewhere to show.</summary>
    public static Vector3[] Refined(IReadOnlyList<Vector3> line, int values)
    {
        // Fewer than three values change evenly, which needs no extra points. Three values on a
        // line of two points give 4 * 2 / 1 = 8 parts.
        int parts = values < 3 ? 1 : Math.Max(1, 4 * (values - 1) / (line.Count - 1));
        return [.. line.Zip(line.Skip(1)).SelectMany(span =>
            Enumerable.Range(0, parts).Select(part => Vector3.Lerp(span.First, span.Second, (float)part / parts))), line[^1]];
    }

    /// <summary>The ring round a line of varying width, with round ends.</summary>
    public static Vector2[][] Swell(Vector2[] points, float[] widths)
    {
        if (points.Length < 2) return [];
        var line = Refined([.. points.Select(point => new Vector3(point, 0))], widths.Length);
        var distances = Distances(line);
        var flat = Array.ConvertAll(line, point => new Vector2(point.X, point.Y));
        var sides = flat.Select((_, i) => Polar.RightOf(flat[Math.Min(i + 1, flat.Length - 1)] - flat[Math.Max(i - 1, 0)])
            * Blend(widths, distances[i] / distances[^1]) / 2).ToArray();
        // Turns the side by 30 to 150 degrees; 0 and 180 are the side points already in the ring.
        IEnumerable<Vector2> End(Vector2 centre, Vector2 side) =>
            Enumerable.Range(1, 5).Select(i => centre + Vector2.Transform(side, Matrix3x2.CreateRotation(MathF.PI * i / 6)));
        // Going out on the right and back on the left makes the ring anticlockwise, with its
        // material on the left.
        return [[.. flat.Zip(sides, Vector2.Add), .. End(flat[^1], sides[^1]), .. flat.Zip(sides, Vector2.Subtract).Reverse(),
            .. End(flat[0], -sides[0])]];
    }

    static Vector3 Quadratic(Vector3 a, Vector3 b, Vector3 c, float t) => Vector3.Lerp(Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), t);
}
