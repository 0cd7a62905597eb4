namespace Cavorin;

/// <summary>
/// The globe on top of the cabinet. It idles round until the compass stands on its stand; then it slows, its covers open, and the
/// sphere turns under the hand, heavy, and coasts when let go. Its mark must be brought under the compass, whose lamps tell how near it
/// is. Found, the door's outline glows, the stand sinks and a small door opens on the fragment.
/// </summary>
public sealed class GlobeNavigationPuzzle : Puzzle
{
    /// <summary>How far below its seat the compass appears.</summary>
    public const float CompassEntry = -0.085f;

    /// <summary>How near to its place a hand can be expected to bring the mark.</summary>
    public const float NearestByHand = 0.02f;

    /// <summary>The pose in which the globe starts, and idles.</summary>
    public static readonly Vector3 StartPose = new(89f, 0f, 53f);

    public required UseTarget compassTarget;
    public required Node compass;
    public Node[] covers = [];
    public required Node pieceToAttach;
    public required Node doorToOpen;
    public required Touchable finalPickup;
    public required DragArea sphereDrag;
    public required Node sphereContainer;
    public required Node correctPos;
    public required Node currentPos;
    public required CompassIndicatorsController indicatorsController;
    public CompassDistanceCounter[] distanceCounters = [];
    public Quaternion sphereRotCache = Quaternion.Identity;
    public required IdleRotator globeIdleRot;
    public required MeshRenderer doorOutline;
    public MeshRenderer outlineMat = null!;
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.Black;
    public ParticleEffect? outlineEffect;
    public required Node compassStand;
    public Node[] itemsToTransferToStand = [];
    public bool compassPlaced;
    public bool soundIsUpdating;
    public MeshRenderer? shadowToFade;
    public float smoothX, smoothY;
    public float targetX, targetY;

    /// <summary>Degrees of pending turn for each pixel a second of drag.</summary>
    public float sensitivity = 0.25f;
    public float smoothing = 0.1f;

    /// <summary>How fast the coasting dies away.</summary>
    public float dampening = 1f;

    public float MarkDistance => Vector3.Distance(currentPos.Position, correctPos.Position);

    public override void Init()
    {
        base.Init();
        canSkip = false;
        sphereDrag.Enable(false);
        indicatorsController.main = this;
        indicatorsController.Init();
        foreach (var counter in distanceCounters)
            counter.main = this;
        sphereRotCache = sphereContainer.LocalRotation;

        // The authored pose is the answer, and a hand comes only so near it: the last lamp must light a little off it too.
        if (indicatorsController.IndicatorAt(MarkDistance + NearestByHand) > 0)
            Log.Error($"{Node.Name}: its mark stands {MarkDistance} from its place when solved, too far for its lamps.");
        sphereContainer.LocalEuler = StartPose;
        finalPickup.Enable(false);
        outlineMat = doorOutline;
        outlineMat.Color = outlineMat.Color.WithAlpha(0f);

        // The compass is gone as it is dropped; the globe saves once the sphere is free.
        compassTarget.checkpoint = false;
    }

    public override void Optimize()
    {
        base.Optimize();
        compass.Active = false;
        finalPickup.Node.Active = false;
        doorOutline.Node.Active = false;
    }

    public override void Open()
    {
        base.Open();
        if (!compassPlaced)
            StartMechanicalLoop(true, 1f);
    }

    public override void Close()
    {
        base.Close();
        StartMechanicalLoop(false, 1f);
    }

    public static void StartMechanicalLoop(bool start, float fadeTime)
    {
        if (start)
            Sounds.PlaySound(Level21Sounds.GlobeLoop, 0.75f);
        else
            Sounds.FadeOutSound(Level21Sounds.GlobeLoop, fadeTime);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == compassTarget)
            PlaceCompass();
    }

    public void PlaceCompass()
    {
        HoldInput();
        compassPlaced = true;
        Seat(compass, new(0f, CompassEntry - compass.LocalY, 0f), Level21Sounds.UseCompass).Then(StopGlobeRotation);
    }

    public void StopGlobeRotation()
    {
        globeIdleRot.StopOverTime(2f);
        StartMechanicalLoop(false, 2f);
        Schedule(OpenCovers, 2f);
    }

    public void OpenCovers()
    {
        foreach (var cover in covers)
            cover.TweenTurn(Axis.Right, 40f, 2f, Ease.InQuad).After(0.5f);
        Schedule(EnableSphere, 2f);
        Schedule(DisableCovers, 3f);
    }

    public void DisableCovers()
    {
        foreach (var cover in covers)
            cover.Active = false;
    }

    public void EnableSphere()
    {
        canSkip = true;
        indicatorsController.isActive = true;
        sphereDrag.Enable(true);
        ReleaseInput();
        level.Save();
    }

    public override void FrameStep()
    {
        if (compassPlaced && !isComplete)
            TurnSphere(sphereDrag.delta, Clock.Delta);
    }

    /// <summary>One frame of the sphere: the drag gives it a pending turn, of which it takes a share each frame as the rest dies away.</summary>
    public void TurnSphere(Vector3 drag, float dt)
    {
        if (drag.LengthSquared() >= 1e-10f)
        {
            targetX = drag.X * sensitivity * dt;
            targetY = drag.Y * sensitivity * dt;
        }
        var share = Maths.Clamp01(smoothing);
        smoothX = Maths.Wrap180(targetX) * share;
        smoothY = Maths.Wrap180(targetY) * share;
        UpdateMoveSound();
        if (targetX == 0f && targetY == 0f)
            return;

        sphereContainer.Turn(-Axis.Up, smoothX, Space.World);
        sphereContainer.Turn(-Axis.Right, smoothY, Space.World);
        var k = dampening * dt;
        targetX = Decay(targetX, k * smoothX);
        targetY = Decay(targetY, k * smoothY);
        indicatorsController.UpdateProgress(MarkDistance);
    }

    /// <summary>A pending turn smaller than this is none: the sphere has come to rest.</summary>
    public const float AtRest = 1e-3f;

    /// <summary>Brings a pending turn towards 0 by a step, never past it; the last crumbs of a coast are dropped.</summary>
    public static float Decay(float target, float step)
    {
        var left = target >= 0f ? MathF.Max(target - step, 0f) : MathF.Min(target + MathF.Abs(step), 0f);
        return MathF.Abs(left) < AtRest ? 0f : left;
    }

    public void UpdateMoveSound()
    {
        if ((MathF.Abs(smoothX) > 0.15f || MathF.Abs(smoothY) > 0.15f) && !soundIsUpdating)
        {
            Sounds.PlaySound(Level21Sounds.GlobeLoop, 0.75f);
            soundIsUpdating = true;
        }
        else if (MathF.Abs(smoothX) < 0.05f && MathF.Abs(smoothY) < 0.05f && soundIsUpdating)
        {
            Sounds.FadeOutSound(Level21Sounds.GlobeLoop, 0.15f);
            soundIsUpdating = false;
        }
    }

    /// <summary>The mark found: the sphere settles into its true pose, and the compass opens the way to the fragment.</summary>
    public void CorrectPosFound()
    {
        if (!isComplete)
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        HoldInput();
        sphereDrag.Enable(false, keepUpdating: false);
        Sounds.FadeOutSound(Level21Sounds.GlobeLoop, 0.25f);
        soundIsUpdating = false;
        SetCamera(1);
        level.OpenViewAfter(this, 2.25f);
        Schedule(ShowOutline, 1.75f);
        if (!skipped)
        {
            var solved = Euler.Of(sphereRotCache);
            var to = new Vector3(Maths.Wrap360(solved.X), sphereContainer.LocalEuler.Y, Maths.Wrap360(solved.Z));
            sphereContainer.TweenLocalEuler(to, 0.5f);
            distanceCounters.FirstOrDefault()?.GoToZero();
        }
        Sounds.PlaySound(Level21Sounds.CompassUnlock, 1f, 0.5f);
    }

    public void ShowOutline()
    {
        outlineEffect?.Play();
        outlineMat.Emissive = activeColor;
        doorOutline.Node.CancelTweens();
        doorOutline.Node.Active = true;
        doorOutline.TweenAlpha(1f, 1f, Ease.InQuad).After(1f).Then(MoveCompassStand);
    }

    public void MoveCompassStand()
    {
        foreach (var item in itemsToTransferToStand)
            item.SetParent(compassStand);
        compassStand.TweenTurn(Axis.Forward, 4f, 1f).After(0.5f).Then(OpenDoor);
        compassStand.TweenLocalY(-0.0075f, 1f).After(0.5f);
        FadeOutShadow();
    }

    public void FadeOutShadow() => shadowToFade?.TweenAlpha(0f, 0.75f, Ease.InQuad).After(0.25f);

    public void OpenDoor()
    {
        pieceToAttach.SetParent(doorToOpen);
        ChangeLayerRecursively(doorToOpen);
        doorToOpen.TweenTurn(Axis.Forward, -100f, 1.75f, Ease.OutQuad).After(1.5f);
        finalPickup.Node.Active = true;
        Schedule(EnableFinalPickup, 2.5f);
    }

    public static void ChangeLayerRecursively(Node node) => node.SetLayerOfTree(0);

    public void EnableFinalPickup()
    {
        ReleaseInput();
        finalPickup.Enable(true);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        var solved = Euler.Of(sphereRotCache);
        var to = new Vector3(Maths.Wrap360(solved.X), Maths.Wrap360(solved.Y), Maths.Wrap360(solved.Z));
        sphereContainer.TweenLocalEuler(to, 1f).After(0.25f).OnUpdate(() => indicatorsController.UpdateProgress(MarkDistance));
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["compassPlaced"] = compassPlaced;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        compassPlaced = state.GetBool("compassPlaced");
        if (canSkip)
            indicatorsController.isActive = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Sounds.Instance is not null)
            Sounds.StopSound(Level21Sounds.GlobeLoop);
    }
}
