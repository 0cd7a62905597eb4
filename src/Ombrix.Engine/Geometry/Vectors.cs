namespace Cavorin.Engine.Geometry;

/// <summary>Vector arithmetic that System.Numerics lacks. Angles are degrees, and a zero vector never gives NaN.</summary>
public static class Vectors
{
    private const float Tiny = 1e-20f;

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > Tiny ? Vector2.Normalize(v) : Vector2.Zero;

    public static Vector3 ClampLength(this Vector3 v, float max) => v.Length() > max ? v.Normalized() * max : v;

    public static Vector3 Rotated(this Vector3 v, Quaternion rotation) => Vector3.Transform(v, rotation);

    /// <summary>The part of a vector that lies along a direction.</summary>
    public static Vector3 Along(this Vector3 v, Vector3 direction)
    {
        var unit = direction.Normalized();
        return unit * Vector3.Dot(v, unit);
    }

    /// <summary>The part of a vector that lies in the plane with the given normal.</summary>
    public static Vector3 Across(this Vector3 v, Vector3 normal) => v - v.Along(normal);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized() * maxStep;

    public static float Angle(Vector3 a, Vector3 b) => AngleOf(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b));

    /// <summary>The angle between two vectors, negative when the first turns backwards about the axis to reach the second.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Angle(from, to) : Angle(from, to);

    /// <summary>The angle between two vectors, positive counter-clockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) => AngleOf(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));

    /// <summary>The point at a distance from the origin and an angle counter-clockwise from the x axis.</summary>
    public static Vector2 Polar(float radius, float degrees) => new(radius * Maths.Cos(degrees), radius * Maths.Sin(degrees));

    private static float AngleOf(float sine, float cosine) => sine == 0f && cosine == 0f ? 0f : MathF.Atan2(sine, cosine) * Maths.ToDegrees;
}
