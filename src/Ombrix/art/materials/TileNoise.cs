using System.Runtime.CompilerServices;

namespace Cavorin.Art;

/// <summary>Quick noise from 0 to 1 that repeats over the unit square, for textures without seams.</summary>
/// <remarks>It runs millions of times while the first scene loads, before the runtime would get round to optimising it.</remarks>
public static class TileNoise
{
    const int Side = 256;

    static readonly float[] Lattice = [.. Enumerable.Range(0, Side * Side).Select(i => new RecipeKey((ulong)i).With(false).Fraction)];

    /// <summary>Smooth noise with the given numbers of cells across and up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(Vector2 uv, int across, int up, int seed = 0)
    {
        float x = (uv.X - MathF.Floor(uv.X)) * across, y = (uv.Y - MathF.Floor(uv.Y)) * up;
        int left = (int)x, low = (int)y, right = left + 1 >= across ? 0 : left + 1, high = low + 1 >= up ? 0 : low + 1;
        float s = Fade(x - left), t = Fade(y - low);
        return float.Lerp(float.Lerp(Cell(left, low, seed), Cell(right, low, seed), s),
            float.Lerp(Cell(left, high, seed), Cell(right, high, seed), s), t);
    }

    /// <summary>Layers of noise, each twice as fine and half as strong as the last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Cloud(Vector2 uv, int across, int up, int layers, int seed = 0)
    {
        float sum = 0, weight = 1;
        for (int layer = 0; layer < layers; layer++, weight /= 2) sum += weight * At(uv, across << layer, up << layer, seed + layer);
        return sum / (2 - 2 * weight);
    }

    /// <summary>The distance to the nearest of some scattered points, in cells: pebbles, hammer marks, the eyes of a burl.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Cells(Vector2 uv, int count, int seed = 0)
    {
        var point = (uv - new Vector2(MathF.Floor(uv.X), MathF.Floor(uv.Y))) * count;
        float nearest = 1;
        for (int x = (int)point.X - 1; x <= (int)point.X + 1; x++)
        {
            for (int y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
            {
                int column = (x + count) % count, row = (y + count) % count;
                var centre = new Vector2(x + Cell(column, row, seed), y + Cell(column, row, seed + 1));
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, centre));
            }
        }
        return MathF.Sqrt(nearest);
    }

    /// <summary>
    /// A field of smooth mounds, one round each of some scattered points, each of its own height up to 1 and with a radius in cells
    /// of at most 1: contour it, and lines ring the points, as the grain of a burl winds round its buds.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Mounds(Vector2 uv, int count, float radius, int seed = 0)
    {
        var point = (uv - new Vector2(MathF.Floor(uv.X), MathF.Floor(uv.Y))) * count;
        float sum = 0, reach = radius * radius;
        for (int x = (int)point.X - 1; x <= (int)point.X + 1; x++)
        {
            for (int y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
            {
                int column = (x + count) % count, row = (y + count) % count;
                var centre = new Vector2(x + Cell(column, row, seed), y + Cell(column, row, seed + 1));
                float near = MathF.Max(0, 1 - Vector2.DistanceSquared(point, centre) / reach);
                sum += Cell(column, row, seed + 2) * near * near;
            }
        }
        return sum;
    }

    /// <summary>Rises smoothly from 0 to 1 as a value goes from one level to another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Ramp(float from, float to, float value) => Fade(Math.Clamp((value - from) / (to - from), 0, 1));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Cell(int x, int y, int seed) =>
        Lattice[(x + seed * 37 + (y >> 8) * 101 & Side - 1) + (y + seed * 91 + (x >> 8) * 59 & Side - 1) * Side];

    static float Fade(float t) => t * t * (3 - 2 * t);
}
