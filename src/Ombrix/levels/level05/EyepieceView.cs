/*
 * Lets the player look through an eyepiece that travels with the main camera. Open aims the view's
 * camera at followCam, and FrameStep watches the main camera approach, first fading and then
 * calling KidnapCam, which hangs the eyepiece on the camera and lets it orbit. Close undoes this
 * in two steps, with ReleaseCam noting the bearing and closing the view after a short delay. The
 * swinging half of the class uses that bearing to move the eyepiece aside, and ends in HangUp. The
 * miniature's layers are drawn by the main camera only between KidnapCam and ReleaseCam.
 */
namespace Cavorin;

/// <summary>The eyepiece, which the camera carries round the clock to see a sky through it; one look completes it.</summary>
public sealed partial class EyepieceView : Puzzle
{
    public const int SkyLayer = 10, StarLayer = 16;
    public const int MiniatureLayers = 1 << SkyLayer | 1 << StarLayer;
    public static readonly Vector3 ShutterShut = new(90f, 0f, 0f);

    /// <summary>Where the miniature stands at half its size.</summary>
    public static readonly Vector3 OuterPlace = new(0f, 0.12f, 0f);

    public float minPitch, maxPitch = 25f;
    public required TimeController timeController;
    public required Node eyepieceContainer;

    /// <summary>Where the eye belongs; it rides on the eyepiece.</summary>
    public required Node followCam;
    public required DragRotatorLegacy zoomRot;
    public required Node camZoomedPos;
    public required MeshRenderer eyepieceFade;
    public required Node chain;
    public required Node rotationParent;
    public required Node[] doors;
    public required Node geometryContainer;
    public required Node tabletFollowPos;
    public required Node tabletClockToHide;

    public Node? eyepieceParentCache;
    public Vector3 camOuterPos, camTargetPos;
    public bool isZooming, fadeShown;

    private Camera mainCam => level.gameCamera.mainCamera;
    private Node viewCamera => virtualCamera.Node;
    /// <summary>
    /// Tells which zoom was last chosen, not how far the tween has come, because UpdateZoom sets
    /// camTargetPos at once. The limit is a squared distance, so it allows 0.00001 units.
    /// </summary>
    private bool IsZoomedIn => Vector3.DistanceSquared(camTargetPos, camZoomedPos.LocalPosition) < 1e-10f;

    public override void Init()
    {
        eyepieceParentCache = eyepieceContainer.Parent;
        base.Init();
        timeController.StartTime();
        (isInfrontOfClock, exitAngleY) = (true, 180f);
        camTargetPos = camOuterPos;
        if (ResolutionManager.screenRatio != ResolutionManager.RatioType.Tablet)
            return;
        tabletClockToHide.Active = false;
        // Must precede the first AimViewCamera, which copies this position.
        followCam.Position = tabletFollowPos.Position;
    }

    public override void Open()
    {
        isZooming = true;
        AimViewCamera();
        if (!isComplete)
            OnComplete();
        if (!wasOpened)
            Achievements.AwardAchievement(1);
        base.Open();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == zoomRot && evt == ComponentEventType.Snap)
            UpdateZoom();
    }

    public override void FrameStep()
    {
        if (isZooming)
        {
            // The fade starts within 0.35 and the capture within 0.026. If one frame jumps
            // straight to 0.01, both still happen, since the second test runs in the same step.
            var wayLeft = Vector3.Distance(viewCamera.Position, mainCam.Node.Position);
            if (wayLeft < 0.026f)
                KidnapCam();
            if (!fadeShown && wayLeft < 0.35f)
                ShowFade(true);
        }
        if (orbiting)
            chain.LocalEuler = chain.LocalEuler.WithX(mainCam.Node.LocalEuler.X + 1f);
    }

    public void KidnapCam()
    {
        (isZooming, orbiting) = (false, true);
        // The tweens below work in the camera's space. Minus followCam's local position brings
        // followCam onto the camera's origin: if it sits at z -0.1 on the eyepiece, the eyepiece
        // goes to z 0.1.
        eyepieceContainer.SetParent(mainCam.Node);

        // The camera has not quite arrived. Left as it is, the eyepiece would sit askew, and creep further with every look.
        eyepieceContainer.TweenLocalPosition(-followCam.LocalPosition, 0.4f, Ease.OutQuad);
        eyepieceContainer.TweenLocalRotation(Quaternion.Identity, 0.4f, Ease.OutQuad);
        Fit3dIntoEyepiece();
        OpenDoors(true);
        mainCam.CullingMask |= MiniatureLayers;
        level.gameCamera.ArrivedToView();
    }

    public void Fit3dIntoEyepiece()
    {
        // Restore3dScale leaves the miniature at full size on closing, so the outer view has to
        // halve it again, while the zoomed view can keep it.
        if (!IsZoomedIn)
            PlaceMiniature(0.5f, OuterPlace);
    }

    public void ShowFade(bool show)
    {
        HoldInput();
        eyepieceFade.Node.CancelTweens();
        // Starts from the present opacity, so a fade that is turned round midway does not jump.
        eyepieceFade.Node.TweenValue(eyepieceFade.Opacity, show ? 1f : 0f, show ? 0.25f : 0.125f, opacity => eyepieceFade.Opacity = opacity)
            .After(show ? 0f : 0.2f).Then(FadeComplete);
        fadeShown = show;
    }

    public void FadeComplete()
    {
        ReleaseInput();
        if (fadeShown)
            UpdateOrbitLimits();
    }

    public void UpdateOrbitLimits()
    {
        // Stores the room left on each side of the present pitch. At pitch 10, with limits of 0
        // and 25, that is 10 and 15.
        var pitch = level.gameCamera.GetPitchAngle();
        (orbitingLimits.Z, orbitingLimits.W) = (MathF.Round(pitch - minPitch), MathF.Round(maxPitch - pitch));
    }

    public void UpdateZoom()
    {
        var zoomsIn = zoomRot.snapPosition != 0;
        // A snap back to the same zoom must leave before HoldInput, as no tween would follow to
        // release it.
        if (zoomsIn == IsZoomedIn)
            return;
        HoldInput();
        camTargetPos = zoomsIn ? camZoomedPos.LocalPosition : camOuterPos;
        Animate3dScale(zoomsIn ? 1f : 0.5f);
        Sounds.PlaySound(zoomsIn ? "eyepiece-zoomview" : "eyepiece-lever-turnback");
    }

    public void Animate3dScale(float scale)
    {
        geometryContainer.CancelTweens();
        geometryContainer.TweenScale(new(scale), 0.5f, Ease.OutQuad);
        // The position tween carries the release for the hold taken in UpdateZoom. The exact
        // comparison works because the caller passes the literal 1.
        geometryContainer.TweenLocalPosition(scale == 1f ? Vector3.Zero : OuterPlace, 0.5f, Ease.OutQuad).Then(ReleaseInput);
    }

    public void OpenDoors(bool open)
    {
        var time = open ? 0.25f : 0.2f;
        foreach (var door in doors)
        {
            door.CancelTweens();
            door.TweenLocalEuler(ShutterShut.WithZ(open ? 75f : 0f), time, Ease.OutQuad);
            door.TweenScale(new(open ? 0.85f : 1f), time, Ease.OutQuad);
        }
        if (wasOpened)
            Sounds.PlaySound("disc-latchslidedown-openlid");
    }

    /// <summary>Leaves the eyepiece where the player took it. The view itself closes once the shutter has.</summary>
    public override void Close()
    {
        isZooming = orbiting = false;
        OpenDoors(false);
        // KidnapCam's tweens aim at a pose in the camera's space and would pull the eyepiece
        // astray under its old parent.
        eyepieceContainer.CancelTweens();
        eyepieceContainer.SetParent(eyepieceParentCache);
        if (fadeShown)
            ShowFade(false);
        Schedule(ReleaseCam, 0.175f);
    }

    public void ReleaseCam()
    {
        if (!wasOpened)
            return;
        // Read while the camera still has the bearing of the look. A yaw of 140 marks the info
        // card as covered, and 180 the clock.
        NoteBearing(mainCam.Node.WorldEuler.Y);
        mainCam.CullingMask &= ~MiniatureLayers;
        Restore3dScale();
        // The eyepiece may have been carried elsewhere, so the view's camera is aimed anew for the
        // next look.
        AimViewCamera();
        UpdateOrbitLimits();
        base.Close();
    }

    public void Restore3dScale()
    {
        ReleaseInput();
        PlaceMiniature(1f, Vector3.Zero);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["isInfrontOfClock"] = isInfrontOfClock;
        state["isInfrontOfInfoCard"] = isInfrontOfInfoCard;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        isInfrontOfClock = state.GetBool("isInfrontOfClock");
        isInfrontOfInfoCard = state.GetBool("isInfrontOfInfoCard");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        HangUp();
    }

    /// <summary>
    /// Ends a swing and also follows a load. In both cases the eyepiece may have moved, and the
    /// view's camera with it must be aimed again.
    /// </summary>
    private void HangUp()
    {
        AimViewCamera();
        eyepieceContainer.SetParent(eyepieceParentCache);
    }

    private void AimViewCamera() => (viewCamera.Position, viewCamera.Rotation) = (followCam.Position, followCam.Rotation);

    private void PlaceMiniature(float scale, Vector3 place) =>
        (geometryContainer.LocalScale, geometryContainer.LocalPosition, geometryContainer.LocalRotation) =
            (new(scale), place, Quaternion.Identity);
}
