namespace Cavorin.Engine.Modelling;

/// <summary>Points on circles in the plane of an outline.</summary>
public static class Polar
{
    /// <summary>The point at an angle anticlockwise from the right (+x).</summary>
    public static Vector2 At(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * radius;
    }

    /// <summary>The point at an angle clockwise from the top, as on a dial.</summary>
    public static Vector2 Clock(float radius, float degrees) => At(radius, 90 - degrees);

    /// <summary>How many straight pieces make an arc look round; a whole circle gets a multiple of four.</summary>
    public static int Segments(float radius, float degrees = 360)
    {
        int quarter = Math.Clamp((int)MathF.Round(2.5f * MathF.Pow(MathF.Abs(radius) / 0.003f, 0.43f)), 3, 24);
        return Math.Max(2, (int)MathF.Ceiling(quarter * MathF.Abs(degrees) / 90 - 0.01f));
    }

    internal static Vector2[] Arc(float radius, float from, float to, int segments) =>
        [.. Enumerable.Range(0, segments + 1).Select(i => At(radius, float.Lerp(from, to, (float)i / segments)))];

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The unit vector to the right of a direction: outwards, on a ring that runs anticlockwise.</summary>
    internal static Vector2 RightOf(Vector2 direction) => Vector2.Normalize(new Vector2(direction.Y, -direction.X));
}
