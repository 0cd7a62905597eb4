namespace Cavorin;

/// <summary>The vector from an eye to its look target, as two angles and a length. A positive pitch looks down.</summary>
public struct YawPitchDist
{
    public float yaw_rad, pitch_rad, distance;

    public YawPitchDist(float yaw_rad, float pitch_rad, float distance) =>
        (this.yaw_rad, this.pitch_rad, this.distance) = (yaw_rad, pitch_rad, distance);

    public YawPitchDist(Vector3 forward)
    {
        distance = forward.Length();
        yaw_rad = MathF.Atan2(forward.X, forward.Z);
        pitch_rad = distance > 0f ? MathF.Asin(Math.Clamp(-forward.Y / distance, -1f, 1f)) : 0f;
    }

    public readonly Vector3 GetVector()
    {
        var (sinYaw, cosYaw) = MathF.SinCos(yaw_rad);
        var (sinPitch, cosPitch) = MathF.SinCos(pitch_rad);
        return new Vector3(cosPitch * sinYaw, -sinPitch, cosPitch * cosYaw) * distance;
    }
}
