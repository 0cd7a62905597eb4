/*
 * Moves the rig back to its place outside the views, opens the level, and turns the camera there
 * by swipe or key. GotoMainCamera copies the settings into orbitSettings, adjusts that copy to the
 * screen, then hands it to rigAnimation for the orbit or aims the look-around. The look-around
 * keeps its own state, the eye in mainPosition and the aim in mainLookAtTarget: LookTowards sets
 * the aim, and TransitionToMainCamera sends the pair to the rig. Both modes read orbitSettings, so
 * it must be set first.
 */
namespace Cavorin;

// Outside the views: the orbit round a level, and the look-around of a hub.
public sealed partial class GameCamera
{
    /// <summary>How far from the eye the look-around keeps its target.</summary>
    public const float LookAroundReach = 2f;

    /// <summary>The look-around's fixed eye and the point that it looks at.</summary>
    public Vector3 mainPosition, mainLookAtTarget;

    /// <summary>
    /// Limits the initial aim to the first use; later returns start from the aim already held.
    /// </summary>
    public bool lookAroundInitialized;
    public float adjustOrbitDistance;

    /// <summary>Returns to the orbit or the look-around. The first call is the level's opening.</summary>
    public void GotoMainCamera(
        OrbitSettings targetSettings, bool fromCurrentCamera = false, bool useCurrentPitch = false, float arriveSensitivity = 1f)
    {
        // Must be read before mode is overwritten below, because the opening depends on it.
        bool first = mode == CameraMode.Start;
        float time = (first ? Settings.instance.initialViewZoomTime : Settings.instance.viewZoomOutTime) * arriveSensitivity;
        orbitSettings = targetSettings;
        activated = true;
        // Changes the copy in place, so callers must pass unadjusted settings: handing
        // orbitSettings back in would adjust it twice.
        float widening = AdjustToScreen();
        if (mode == CameraMode.Kidnapped)
            blender.IsOn = true;
        mode = lookMode;

        if (currentView is not null)
        {
            // The eye comes first, since LookTowards measures from it; the look-around then faces
            // the view just left.
            UpdateMainPosition();
            LookTowards(currentView.Node.Position);
            currentView = null;
        }
        if (fromCurrentCamera)
            rigAnimation.CutTo(GetCurrentCameraTarget(null));

        if (mode == CameraMode.LookAround)
        {
            InitializeLookAroundSettings();
            if (useCurrentPitch)
                LookTowards(mainPosition + mainCamera.Node.Forward);
            TransitionToMainCamera(time);
        }
        else
        {
            rigAnimation.ExitToOrbit(orbitSettings, time, useCurrentPitch);
        }
        if (first)
            PlayOpening(widening);
    }

    public void InitializeLookAroundSettings()
    {
        if (lookAroundInitialized)
            return;
        lookAroundInitialized = true;
        UpdateMainPosition();
        LookTowards(orbitSettings.FinalCameraTarget.lookTarget);
        // Set after LookTowards, which would overwrite it. With the eye at height 1 and limits of
        // 30 degrees down and 20 up, the range is 0 to 1.68; a level look is stored as 0.59 and
        // comes out as 1 again.
        mainLookAtTarget.Y = new Range(orbitSettings.LookAtYMin, orbitSettings.LookAtYMax).Evaluate(orbitSettings.InitialNormalizedY);
    }

    public void NormalizeLookAt()
    {
        var offset = mainLookAtTarget - mainPosition;
        // A target on the eye has no direction, and normalizing it would give NaN, so +z stands
        // in.
        var direction = offset.Length() > CameraMathUtility.Epsilon ? Vector3.Normalize(offset) : Vector3.UnitZ;
        mainLookAtTarget = mainPosition + direction * LookAroundReach;
    }

    public void TransitionToMainCamera(float animationTime)
    {
        // Only the height is clamped, so the target may lie slightly off LookAroundReach until the
        // next LookTowards.
        mainLookAtTarget.Y = CameraMathUtility.Clamp(mainLookAtTarget.Y, orbitSettings.LookAtYMin, orbitSettings.LookAtYMax);
        rigAnimation.AnimateTo(new(mainPosition, mainLookAtTarget, orbitSettings.FieldOfView, animationTime));
    }

    public void SetLookAroundTarget(Vector3 target, bool instant = false)
    {
        LookTowards(target);
        TransitionToMainCamera(instant ? 0f : NudgeTime);
    }

    public void UpdateMainPosition() => mainPosition = orbitSettings.FinalCameraTarget.eyePosition;

    private void LookTowards(Vector3 target)
    {
        mainLookAtTarget = target;
        NormalizeLookAt();
    }

    /// <summary>Makes room on a squarer screen, and answers the degrees added to the field of view.</summary>
    private float AdjustToScreen()
    {
        bool tablet = ResolutionManager.screenRatio == ResolutionManager.RatioType.Tablet;
        if (lookMode == CameraMode.LookAround)
        {
            // FinalCameraTarget keeps its own, unwidened lens, which is why the caller needs the
            // amount back.
            float widening = tablet ? orbitSettings.TabletTowerFovAdjustment : 0f;
            orbitSettings.FieldOfView += widening;
            return widening;
        }
        // On other screens the field keeps what it held, and that is still added below.
        if (tablet)
            adjustOrbitDistance = orbitSettings.TabletAdjustDistance;
        orbitSettings.LookDistanceMin += adjustOrbitDistance;
        orbitSettings.LookDistanceMax += adjustOrbitDistance;
        return 0f;
    }

    private void PlayOpening(float widening)
    {
        var rest = orbitSettings.FinalCameraTarget;
        rigAnimation.CutTo(rest with { fieldOfView = rest.fieldOfView + widening });
        if (mode == CameraMode.LookAround)
            InitializeLookAroundSettings();
        else
            rigAnimation.UpdateOrbit(orbitSettings, 0f, 0f);

        var start = orbitSettings.InitialCameraTarget;
        // A standpoint leaves InitialCameraTarget at default, whose look distance is 0, so it
        // opens at rest without a flight.
        if (!start.Valid)
            return;
        float lens = start.fieldOfView < CameraMathUtility.Epsilon ? orbitSettings.FieldOfView : start.fieldOfView;
        rigAnimation.AnimateFrom(start with { fieldOfView = lens + widening });
    }

    private void Orbit(Vector2 delta)
    {
        rigAnimation.UpdateOrbit(orbitSettings, delta.X, -delta.Y);
        // Read after the update and from the goal, so listeners get the yaw being turned to, not
        // the one shown.
        float yaw = float.RadiansToDegrees(rigAnimation.final.lookOffset.yaw_rad);
        Events.FireLevelEvent(Events.LevelEventType.CameraOrbit, Level.instance, yaw);
    }

    private void TurnLookAround(Vector2 delta)
    {
        float turn = float.DegreesToRadians(-delta.X * orbitSettings.SensitivityYaw);
        LookTowards(mainPosition + CameraMathUtility.RotateAxisAngle(mainLookAtTarget - mainPosition, mainVirtualCamera.Node.Up, turn));
        // Follows LookTowards, which would rescale it. A swipe of 100 at a sensitivity of 0.12
        // moves the target 0.21 in height, about 6 degrees at a reach of 2.
        mainLookAtTarget.Y += float.DegreesToRadians(-delta.Y * orbitSettings.SensitivityPitch);
        TransitionToMainCamera(NudgeTime);
    }

    /// <summary>Turns the hub's view by degrees of yaw, the way that a swipe would turn the orbit by them.</summary>
    private bool TurnLookAround(float yaw)
    {
        LookTowards(mainPosition + CameraMathUtility.RotateAxisAngle(mainLookAtTarget - mainPosition, Vector3.UnitY, float.DegreesToRadians(-yaw)));
        TransitionToMainCamera(NudgeTime);
        // Tells TurnByKey that the key was answered, so no bump follows.
        return true;
    }
}
