using System.Runtime.Intrinsics;

namespace Cavorin.Engine.Physics;

/// <summary>The points of a hull, also laid out by coordinate so that the farthest of them is found eight at a time.</summary>
internal sealed class HullPoints
{
    private const int Width = 8;

    private readonly Vector3[] points;

    // Padded with NaN, whose reach is never the farthest.
    private readonly float[] xs, ys, zs;

    public HullPoints(Vector3[] points)
    {
        this.points = points;
        var padded = (points.Length + Width - 1) / Width * Width;
        (xs, ys, zs) = (new float[padded], new float[padded], new float[padded]);
        for (var i = 0; i < padded; i++)
            (xs[i], ys[i], zs[i]) = i < points.Length ? (points[i].X, points[i].Y, points[i].Z) : (float.NaN, float.NaN, float.NaN);

        var sum = Vector3.Zero;
        foreach (var point in points)
            sum += point;
        Mean = sum / Math.Max(points.Length, 1);
    }

    public Vector3 Mean { get; }

    /// <summary>The same point as <see cref="ConvexHull.Farthest"/>: of those that reach farthest, the first.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        if (!Vector256.IsHardwareAccelerated)
            return ConvexHull.Farthest(points, direction);

        var (dx, dy, dz) = (Vector256.Create(direction.X), Vector256.Create(direction.Y), Vector256.Create(direction.Z));
        var (best, bestIndex) = (Vector256.Create(float.NegativeInfinity), Vector256.Create(-1));
        var index = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        for (var i = 0; i < xs.Length; i += Width, index += Vector256.Create(Width))
        {
            // In the order of Vector3.Dot, so that the reaches are the very same numbers.
            var reach = Vector256.LoadUnsafe(ref xs[i]) * dx + Vector256.LoadUnsafe(ref ys[i]) * dy + Vector256.LoadUnsafe(ref zs[i]) * dz;
            var isFarther = Vector256.GreaterThan(reach, best);
            (best, bestIndex) = (Vector256.ConditionalSelect(isFarther, reach, best), Vector256.ConditionalSelect(isFarther.AsInt32(), index, bestIndex));
        }

        var (farthest, farthestReach) = (-1, float.NegativeInfinity);
        for (var lane = 0; lane < Width; lane++)
        {
            var (reach, at) = (best[lane], bestIndex[lane]);
            if (at >= 0 && (reach > farthestReach || reach == farthestReach && at < farthest))
                (farthest, farthestReach) = (at, reach);
        }
        return farthest < 0 ? Vector3.Zero : points[farthest];
    }
}
