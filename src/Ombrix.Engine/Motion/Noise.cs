/*
 * Blends gradients at the four corners of the cell around a point; each is hashed from its
 * corner's integers, so equal inputs give equal noise.
 */
namespace Cavorin.Engine.Motion;

/// <summary>Smooth, repeatable randomness.</summary>
public static class Noise
{
    /// <summary>Gradient noise in 0..1, with features about one unit across.</summary>
    public static float Perlin(float x, float y)
    {
        // Floor, unlike a cast alone, keeps cells even below zero: x = -0.25 gives column -1 and u
        // = 0.75.
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float u = x - column, v = y - row;
        var below = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1f, v), Fade(u));
        var above = float.Lerp(Slope(column, row + 1, u, v - 1f), Slope(column + 1, row + 1, u - 1f, v - 1f), Fade(u));
        return Maths.Clamp01(0.5f + 0.7071f * float.Lerp(below, above, Fade(v)));
    }

    /// <summary>
    /// Its slope and curvature are zero at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (6f * t - 15f) + 10f);

    private static float Slope(int column, int row, float u, float v)
    {
        var hash = (uint)column * 0x9E3779B1u ^ (uint)row * 0x85EBCA77u;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        hash = (hash ^ hash >> 12) * 0x297A2D39u;
        return Vector2.Dot(Vectors.Polar(1f, (hash >> 16) * (360f / 65536f)), new(u, v));
    }
}
