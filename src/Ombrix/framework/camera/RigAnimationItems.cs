/*
 * Stores a pose as a target and an offset, so that changing the offset's angles swings the eye
 * round a fixed target.
 */
namespace Cavorin;

/// <summary>One pose of the rig: what it looks at, from where, through which lens.</summary>
public struct RigAnimationItems(Vector3 lookTarget, float fieldOfView, YawPitchDist lookOffset)
{
    public Vector3 lookTarget = lookTarget;
    public float fieldOfView = fieldOfView;
    public YawPitchDist lookOffset = lookOffset;

    public RigAnimationItems(CameraTarget target) : this(target.lookTarget, target.fieldOfView, target.YawPitchDist) { }

    public readonly bool Valid => lookOffset.distance > CameraMathUtility.Epsilon;

    public readonly Vector3 Eye => lookTarget - lookOffset.GetVector();

    /// <summary>
    /// Adds distances and degrees into one sum; at a tolerance of 0.016, a lens 0.02 degrees off
    /// fails alone.
    /// </summary>
    public readonly bool SimilarTo(RigAnimationItems other, float tolerance) =>
        Vector3.Distance(lookTarget, other.lookTarget)
        + Vector3.Distance(lookOffset.GetVector(), other.lookOffset.GetVector())
        + MathF.Abs(fieldOfView - other.fieldOfView) < tolerance;
}
