namespace Cavorin.Engine.Geometry;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and leaves any box that it is joined to as it is.</summary>
    public static Bounds Empty => new(new(float.PositiveInfinity), new(float.NegativeInfinity));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => IsEmpty ? Vector3.Zero : (Min + Max) / 2f;
    public Vector3 Size => IsEmpty ? Vector3.Zero : Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - Vector3.Abs(size) / 2f, center + Vector3.Abs(size) / 2f);

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.GreaterThanOrEqualAll(point, Min) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.GreaterThanOrEqualAll(Max, other.Min);

    /// <summary>The box around this one once it is transformed.</summary>
    public Bounds Transformed(Matrix4x4 m)
    {
        if (IsEmpty)
            return this;
        var size = Vector3.Abs(new(m.M11, m.M12, m.M13)) * Size.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Size.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Size.Z;
        return Around(Vector3.Transform(Center, m), size);
    }

    /// <summary>Whether a ray meets the box, and the distance at which it enters: negative when it starts inside.</summary>
    public bool IsHitBy(Ray ray, out float entry)
    {
        Vector3 toMin = (Min - ray.Origin) / ray.Direction, toMax = (Max - ray.Origin) / ray.Direction;
        Vector3 near = Vector3.MinNumber(toMin, toMax), far = Vector3.MaxNumber(toMin, toMax);
        entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        var exit = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return !IsEmpty && exit >= entry && exit >= 0f && float.IsFinite(entry);
    }
}
