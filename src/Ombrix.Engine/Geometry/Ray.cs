namespace Cavorin.Engine.Geometry;

/// <summary>A half line. Distances along it are in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    public Ray Transformed(Matrix4x4 matrix) => new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));

    /// <summary>The distance to either side of a triangle, or null for a miss.</summary>
    public float? HitTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, fromA = Origin - a;
        var p = Vector3.Cross(Direction, ac);
        var inverse = 1f / Vector3.Dot(ab, p);
        var u = Vector3.Dot(fromA, p) * inverse;
        if (u is not (>= 0f and <= 1f))
            return null;
        var q = Vector3.Cross(fromA, ab);
        var v = Vector3.Dot(Direction, q) * inverse;
        var distance = Vector3.Dot(ac, q) * inverse;
        return v >= 0f && u + v <= 1f && distance >= 0f ? distance : null;
    }
}
