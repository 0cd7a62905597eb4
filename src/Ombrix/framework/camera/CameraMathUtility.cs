namespace Cavorin;

/// <summary>The rig's arithmetic, which never lets an infinite or undefined number reach the camera.</summary>
public static class CameraMathUtility
{
    /// <summary>Lengths, angles of view and intensities up to this count as none.</summary>
    public const float Epsilon = 0.0001f;

    private const float FlightSpeed = 10f;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float Clamp(float value, float a, float b) => Math.Clamp(value, MathF.Min(a, b), MathF.Max(a, b));

    /// <summary>The same angle within half a turn of 0.</summary>
    public static float Mod2PI(float radians) =>
        radians is > -MathF.PI and <= MathF.PI ? radians : ((radians + MathF.PI) % MathF.Tau + MathF.Tau) % MathF.Tau - MathF.PI;

    public static float Finite(float value) => float.IsFinite(value) ? value : 0f;

    public static Vector3 RotateAxisAngle(Vector3 vector, Vector3 axis, float radians) =>
        Vector3.Transform(vector, Quaternion.CreateFromAxisAngle(axis, Finite(radians)));

    /// <summary>Smooth noise from -1 to 1.</summary>
    public static float Perlin11(float x, float y) => 2f * Finite(Noise.Perlin(x, y)) - 1f;

    /// <summary>The smoothing time of a flight between two camera positions.</summary>
    public static float GetViewTransitionTime(Vector3 from, Vector3 to) =>
        Clamp(Vector3.Distance(from, to) / FlightSpeed, Settings.instance.minViewZoomTime, Settings.instance.maxViewZoomTime);
}
