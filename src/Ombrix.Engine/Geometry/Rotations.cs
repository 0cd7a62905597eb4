namespace Cavorin.Engine.Geometry;

/// <summary>Ways to make a rotation. In a product the right-hand one applies first.</summary>
public static class Rotations
{
    /// <summary>A turn about an axis of any length; clockwise when seen from the axis' tip.</summary>
    public static Quaternion About(Vector3 axis, float degrees)
    {
        var unit = axis.Normalized();
        return unit == Vector3.Zero ? Quaternion.Identity : new(unit * Maths.Sin(degrees / 2f), Maths.Cos(degrees / 2f));
    }

    /// <summary>The rotation whose z axis points along a direction, and whose y axis leans towards <paramref name="up"/>.</summary>
    public static Quaternion Looking(Vector3 direction, Vector3? up = null)
    {
        var z = direction.Normalized();
        var x = Vector3.Cross(up ?? Axis.Up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Axis.Forward, z);
        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The smallest turn from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to).Normalized();
        if (axis == Vector3.Zero)
            axis = Vector3.Cross(from, MathF.Abs(from.Normalized().Y) < 0.9f ? Axis.Up : Axis.Right);
        return About(axis, Vectors.Angle(from, to));
    }

    /// <summary>The degrees between two rotations, the short way.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var between = Quaternion.Conjugate(a) * b;
        return 2f * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W)) * Maths.ToDegrees;
    }
}
