namespace Cavorin.Engine.Geometry;

/// <summary>Euler angles in degrees, applied about z, then x, then y.</summary>
public static class Euler
{
    public static Quaternion ToRotation(float x, float y, float z) =>
        Rotations.About(Axis.Up, y) * Rotations.About(Axis.Right, x) * Rotations.About(Axis.Forward, z);

    public static Quaternion ToRotation(Vector3 angles) => ToRotation(angles.X, angles.Y, angles.Z);

    /// <summary>The angles of a rotation in 0..360, with x in 0..90 or 270..360. Straight up or down, all roll is given as y.</summary>
    public static Vector3 Of(Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;

        // Yaw - roll and yaw + roll each come from one pair of terms, so that only one of them fades out near either pole.
        var differenceWeight = double.Hypot(y - z, w + x);
        var sumWeight = double.Hypot(y + z, w - x);
        var halfDifference = Math.Atan2(y - z, w + x);
        var halfSum = Math.Atan2(y + z, w - x);
        var pitch = 2 * Math.Atan2(differenceWeight, sumWeight) - Math.PI / 2;

        const double pole = 1e-5;
        if (sumWeight < pole)
            return new(90f, Tidy(2 * halfDifference), 0f);
        if (differenceWeight < pole)
            return new(270f, Tidy(2 * halfSum), 0f);
        return new(Tidy(pitch), Tidy(halfSum + halfDifference), Tidy(halfSum - halfDifference));
    }

    // Puzzles compare these angles with whole numbers, so the noise of single precision is rounded away.
    private static float Tidy(double radians)
    {
        var degrees = double.RadiansToDegrees(radians);
        var whole = Math.Round(degrees);
        return Maths.Wrap360((float)(Math.Abs(degrees - whole) < 1e-3 ? whole : degrees)) + 0f;
    }
}
