namespace Cavorin.Engine.Motion;

/// <summary>
/// A smooth path through points in order, open or closed, which is read by the share of its length or by its points.
/// <code>
/// SplinePath.Through(points)            // from the first point to the last
/// SplinePath.Steered(points)            // from the second to the last but one: the two ends only bend it
/// SplinePath.Through(points, closed: true)
/// </code>
/// </summary>
/// <remarks>Each span is a centripetal Catmull-Rom curve, which neither loops nor overshoots where the points are unevenly spaced.</remarks>
public sealed class SplinePath
{
    private const int SamplesPerSpan = 24;

    private readonly Vector3[] controls;
    private readonly float[] lengths;

    private SplinePath(Vector3[] controls, int spans, bool closed)
    {
        (this.controls, Spans, IsClosed) = (controls, spans, closed);
        lengths = new float[spans * SamplesPerSpan + 1];
        var before = PointOnSpan(0, 0f);
        for (var i = 1; i < lengths.Length; i++)
        {
            var here = PointOnSpan((i - 1) / SamplesPerSpan, (float)((i - 1) % SamplesPerSpan + 1) / SamplesPerSpan);
            lengths[i] = lengths[i - 1] + Vector3.Distance(before, here);
            before = here;
        }
    }

    public bool IsClosed { get; }

    /// <summary>The spans between the points that the path passes through: a closed path has one for each point.</summary>
    public int Spans { get; }

    public float Length => lengths[^1];

    public Vector3 Start => PointOnSpan(0, 0f);

    public Vector3 End => PointOnSpan(Spans - 1, 1f);

    /// <summary>Passes through every point; closed, it comes back round to the first.</summary>
    public static SplinePath Through(IReadOnlyList<Vector3> points, bool closed = false)
    {
        if (points.Count < 2)
            throw new ArgumentException("A path needs two points at least.", nameof(points));
        if (closed)
            return new([points[^1], .. points, points[0], points[1 % points.Count]], points.Count, closed: true);
        return new([points[0], .. points, points[^1]], points.Count - 1, closed: false);
    }

    /// <summary>Runs from the second point to the last but one, exactly; the first and the last only steer its two ends.</summary>
    public static SplinePath Steered(IReadOnlyList<Vector3> points)
    {
        if (points.Count < 4)
            throw new ArgumentException("A steered path needs four points at least: two that it passes through, and two that steer.", nameof(points));
        return new([.. points], points.Count - 3, closed: false);
    }

    /// <summary>The point at a share of the length, 0 to 1: evenly spaced shares are evenly spaced along the path.</summary>
    public Vector3 PointAt(float share) => PointOnSpan(SpanAt(share));

    /// <summary>The direction of travel at a share of the length.</summary>
    public Vector3 DirectionAt(float share) => DirectionOnSpan(SpanAt(share));

    /// <summary>The point at a number of points along: 0 is the first that it passes through, 1 the next, and 1.5 halfway between.</summary>
    public Vector3 PointAtKnot(float knot) => PointOnSpan(SpanAtKnot(knot));

    public Vector3 DirectionAtKnot(float knot) => DirectionOnSpan(SpanAtKnot(knot));

    /// <summary>A share of the length, wrapped round on a closed path and held within the ends of an open one.</summary>
    public float Fit(float share) => IsClosed ? Maths.Repeat(share, 1f) : Maths.Clamp01(share);

    /// <summary>A number of points along, wrapped or held as <see cref="Fit"/> does.</summary>
    public float FitKnot(float knot) => IsClosed ? Maths.Repeat(knot, Spans) : Maths.Clamp(knot, 0f, Spans);

    private (int Span, float T) SpanAt(float share)
    {
        var distance = Fit(share) * Length;
        if (distance >= Length)
            return (Spans - 1, 1f);
        var after = Array.BinarySearch(lengths, distance);
        after = after >= 0 ? after + 1 : ~after;
        after = Math.Clamp(after, 1, lengths.Length - 1);
        var (from, to) = (lengths[after - 1], lengths[after]);
        var sample = after - 1 + (to > from ? (distance - from) / (to - from) : 0f);
        var span = Math.Min((int)(sample / SamplesPerSpan), Spans - 1);
        return (span, sample / SamplesPerSpan - span);
    }

    private (int Span, float T) SpanAtKnot(float knot)
    {
        knot = FitKnot(knot);
        var span = Math.Min((int)knot, Spans - 1);
        return (span, knot - span);
    }

    private Vector3 PointOnSpan((int Span, float T) at) => PointOnSpan(at.Span, at.T);

    private Vector3 PointOnSpan(int span, float t)
    {
        if (t <= 0f)
            return controls[span + 1];
        if (t >= 1f)
            return controls[span + 2];
        var (p0, p1, p2, p3, k0, k1, k2, k3) = Knots(span);
        var u = float.Lerp(k1, k2, t);
        var a1 = Mix(p0, p1, k0, k1, u);
        var a2 = Mix(p1, p2, k1, k2, u);
        var a3 = Mix(p2, p3, k2, k3, u);
        return Mix(Mix(a1, a2, k0, k2, u), Mix(a2, a3, k1, k3, u), k1, k2, u);
    }

    // Near enough to the tangent; along the chord where the curve stands still.
    private Vector3 DirectionOnSpan((int Span, float T) at)
    {
        var (span, t) = at;
        const float step = 1f / (SamplesPerSpan * 4);
        var (from, to) = t + step <= 1f ? (PointOnSpan(span, t), PointOnSpan(span, t + step)) : (PointOnSpan(span, t - step), PointOnSpan(span, t));
        var direction = (to - from).Normalized();
        return direction != Vector3.Zero ? direction : (controls[span + 2] - controls[span + 1]).Normalized();
    }

    private (Vector3, Vector3, Vector3, Vector3, float, float, float, float) Knots(int span)
    {
        var (p0, p1, p2, p3) = (controls[span], controls[span + 1], controls[span + 2], controls[span + 3]);
        var k1 = Gap(p0, p1);
        var k2 = k1 + Gap(p1, p2);
        var k3 = k2 + Gap(p2, p3);
        return (p0, p1, p2, p3, 0f, k1, k2, k3);
    }

    // The square root of the distance; a repeated point still advances a little, so that no span is divided by nothing.
    private static float Gap(Vector3 a, Vector3 b) => MathF.Max(MathF.Sqrt(Vector3.Distance(a, b)), 1e-4f);

    private static Vector3 Mix(Vector3 a, Vector3 b, float ka, float kb, float u) => Vector3.Lerp(a, b, (u - ka) / (kb - ka));
}
