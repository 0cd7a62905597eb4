namespace Cavorin.Engine.Cameras;

/// <summary>An eye, the point that it looks at and keeps in focus, and its vertical field of view. The horizon is level.</summary>
public readonly record struct CameraPose(Vector3 Eye, Vector3 Target, float FieldOfView = CameraPose.DefaultFieldOfView)
{
    public const float DefaultFieldOfView = 32f;

    public float Distance => Vector3.Distance(Eye, Target);

    /// <summary>0 looks along +z, 90 along +x.</summary>
    public float Yaw => float.RadiansToDegrees(MathF.Atan2(Target.X - Eye.X, Target.Z - Eye.Z));

    /// <summary>Positive looks down.</summary>
    public float Pitch => float.RadiansToDegrees(MathF.Atan2(Eye.Y - Target.Y, float.Hypot(Target.X - Eye.X, Target.Z - Eye.Z)));

    /// <summary>Looks at a point from a distance, in the direction that <see cref="Yaw"/> and <see cref="Pitch"/> describe.</summary>
    public static CameraPose Around(Vector3 target, float distance, float yaw, float pitch, float fieldOfView = DefaultFieldOfView)
    {
        var (sinYaw, cosYaw) = MathF.SinCos(float.DegreesToRadians(yaw));
        var (sinPitch, cosPitch) = MathF.SinCos(float.DegreesToRadians(pitch));
        return new(target - new Vector3(cosPitch * sinYaw, -sinPitch, cosPitch * cosYaw) * distance, target, fieldOfView);
    }

    /// <summary>Eye and target each travel in a straight line.</summary>
    public static CameraPose Straight(CameraPose from, CameraPose to, float t) =>
        new(Vector3.Lerp(from.Eye, to.Eye, t), Vector3.Lerp(from.Target, to.Target, t), float.Lerp(from.FieldOfView, to.FieldOfView, t));

    /// <summary>The eye swings the short way round the travelling target, and so does not pass through what it looks at.</summary>
    public static CameraPose Swung(CameraPose from, CameraPose to, float t) => t >= 1f ? to : Around(
        Vector3.Lerp(from.Target, to.Target, t),
        float.Lerp(from.Distance, to.Distance, t),
        from.Yaw + Maths.Wrap180(to.Yaw - from.Yaw) * t,
        float.Lerp(from.Pitch, to.Pitch, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
