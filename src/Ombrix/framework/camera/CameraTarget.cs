namespace Cavorin;

/// <summary>A pose for the rig to go to, with the smoothing time of the way there.</summary>
public record struct CameraTarget(Vector3 eyePosition, Vector3 lookTarget, float fieldOfView = 0f, float animationTime = 0f)
{
    public readonly float LookDistance => Vector3.Distance(eyePosition, lookTarget);

    public readonly bool Valid => LookDistance > CameraMathUtility.Epsilon;

    public readonly YawPitchDist YawPitchDist => new(lookTarget - eyePosition);
}
