/*
 * Drives a puzzle through component events. Sliders finishing unblock the pins' last tracks, and
 * both pins snapping to Goal completes it; the disk then drops and the heart target wakes. Placing
 * the heart runs a chain of tweens from PlaceHeart to DrawerOut, which holds input from its first
 * step to its last and then enables the doors. The three saved flags are read in LoadState and
 * acted on in PostLoadState.
 */
namespace Cavorin;

/// <summary>
/// The hearts side: two pins hold a disk, each running in its own grooves, the last of which opens only when the slider on its side is
/// home. With both pins at the far end the disk falls; the heart set in the socket below brings out a drawer with the figure.
/// </summary>
public sealed class HeartsDiskView : Puzzle
{
    public const int LastTrack = 5;
    /// <summary>
    /// A snap point is compared as track times 100 plus point: 5 * 100 + 1 = 501 is point 1 of
    /// track 5, the same spot where SkipPuzzle sets the pins.
    /// </summary>
    public const int Goal = LastTrack * 100 + 1;
    public const float DrawerOutX = -0.31f, DrawerInX = -0.134f;
    public const float HeartEntry = -0.15f;

    /// <summary>The heart seats and the drawer turns out before the doors wake; the target saves after that.</summary>
    public const float HeartSaveDelay = 3f;

    public required Slider sliderLeft, sliderRight;
    public required DragObject pinLeft, pinRight;
    public required Node disk;
    public Node? collisionFloor;
    /// <summary>
    /// Both are applied as accelerations in the disk's own space, so they turn with the disk.
    /// </summary>
    public Vector3 throwDirection, torqueDirection;
    public required Pickable figurePickup;
    public required UseTarget heartTarget;
    public required Node heart, drawer;
    public required DragRotatorLegacy doorLeft, doorRight;
    /// <summary>
    /// The door that leads; FrameStep copies its target to the other one. Null means that neither
    /// leads.
    /// </summary>
    public DragRotatorLegacy? currentDoor;
    public required Node[] points1, points2;
    public bool figurePicked, leftConnected, rightConnected;

    private DragObject[] Pins => [pinLeft, pinRight];

    public override void Init()
    {
        base.Init();
        EnableCollisions(false);
        SetPins();
        heartTarget.Enable(false);
        (heartTarget.checkpoint, heartTarget.delay) = (true, HeartSaveDelay);
        figurePickup.Enable(false);
        EnableDoors(false);
        UpdatePinRotations();
    }

    public override void Optimize()
    {
        base.Optimize();
        heart.Active = false;
        drawer.Active = false;
    }

    public void EnableCollisions(bool enable)
    {
        if (disk.Get<BoxCollider>() is { } box)
            box.IsOn = enable;
        if (collisionFloor.Exists())
            collisionFloor.Active = enable;
    }

    public void SetPins()
    {
        foreach (var pin in Pins)
        {
            // Refreshed before GetPoint and PutOnLine use the lines.
            foreach (var line in pin.lines)
                line.UpdateLinePoints();
            // Worked out before PutOnLine, so it comes from where the pin stood in the scene and
            // not from where the line puts it.
            var start = pin.lines[0].GetPoint(pin.Node.Position);
            pin.PutOnLine(pin.lines[0], onEnd: false);
            pin.SetAtPosition(start);
            // Each pin needs at least six lines, since index 5 is blocked here until its slider is
            // home.
            pin.lines[LastTrack].isBlocked = true;
        }
    }

    public void EnableDoors(bool enable)
    {
        doorLeft.Enable(enable);
        doorRight.Enable(enable);
    }

    public void UpdatePinRotations()
    {
        Tilt(pinLeft, points1);
        Tilt(pinRight, points2);
    }

    /// <summary>A pin leans from -80 degrees at the start of its reference segment to -120 at its length and beyond.</summary>
    public static float Lean(Vector3 start, Vector3 end, Vector3 pin) =>
        MathF.Max(-40f * Vector3.Distance(start, pin) / Vector3.Distance(start, end), -40f) - 80f;

    /// <summary>
    /// The lean follows the distance from the first point: halfway along the segment gives -40 *
    /// 0.5 - 80 = -100 degrees. The two points must lie apart, because the distance between them is
    /// the divisor.
    /// </summary>
    private static void Tilt(DragObject pin, Node[] points) =>
        pin.Node.LocalEuler = new(Lean(points[0].Position, points[1].Position, pin.Node.Position), 180f, 0f);

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == sliderLeft && evt == ComponentEventType.AutoComplete)
            LeftConnected();
        else if (component == sliderRight && evt == ComponentEventType.AutoComplete)
            RightConnected();
        else if (component == pinLeft || component == pinRight)
        {
            // Either pin may arrive last, so both are checked at each snap; isComplete keeps a
            // later snap from completing the puzzle again.
            if (evt == ComponentEventType.Snap && !isComplete && pinLeft.snapPoint == Goal && pinRight.snapPoint == Goal)
                OnComplete();
            // Runs on every pin event, not just on snaps, so the lean keeps up with the pin
            // between snap points.
            UpdatePinRotations();
        }

        if (component is DragRotatorLegacy door && (door == doorLeft || door == doorRight))
        {
            if (evt == ComponentEventType.AutoComplete)
                DoorOpen();
            else if (evt == ComponentEventType.Start)
                currentDoor = door;
        }
        else if (component == heartTarget)
            PlaceHeart();
        else if (component == figurePickup)
        {
            figurePicked = true;
            Schedule(AutoCloseDrawer, 2f);
        }
    }

    public void LeftConnected()
    {
        leftConnected = true;
        pinLeft.lines[LastTrack].isBlocked = false;
    }

    public void RightConnected()
    {
        rightConnected = true;
        pinRight.lines[LastTrack].isBlocked = false;
    }

    public void DoorOpen()
    {
        // The figure is freed once neither door is enabled any more; while one still is, a
        // finished door gives just its sound.
        if (!doorLeft.isEnabled && !doorRight.isEnabled)
            figurePickup.Enable(true);
        Sounds.PlaySound(Level22Sounds.DrawerDoors);
    }

    public void PlaceHeart()
    {
        // Held until DrawerOut releases it, so each Then in the chain must stay linked or the
        // player is left without input.
        HoldInput();
        // The second argument is an offset and not a position: a heart at X 0.05 would get -0.15 -
        // 0.05 = -0.2.
        Seat(heart, Vector3.UnitX * (HeartEntry - heart.LocalX), Level22Sounds.UseHeart).Then(HeartPlaced);
    }

    public void HeartPlaced()
    {
        level.Shake(0.5f, 0.5f);
        SetCamera(2);
        level.OpenView(id, 0.25f);
        ShowDrawer();
    }

    public void ShowDrawer()
    {
        drawer.TweenLocalX(DrawerOutX, 1.5f, Ease.InOutQuad).After(0.5f);
        // The turn ends at 0.75 + 1.5 = 2.25 s and the slide at 0.5 + 1.5 = 2 s, so DrawerOut
        // hangs on the turn, the later of the two. If their times change, it belongs on whichever
        // ends last.
        drawer.TweenTurn(Axis.Right, 360f, 1.5f, Ease.InOutQuad).After(0.75f).Then(DrawerOut);
    }

    public void DrawerOut()
    {
        ReleaseInput();
        EnableDoors(true);
    }

    public void AutoCloseDrawer()
    {
        // Ends the mirroring in FrameStep before both doors get a target of their own.
        currentDoor = null;
        foreach (var door in (ReadOnlySpan<DragRotatorLegacy>)[doorLeft, doorRight])
            (door.easing, door.targetAngle) = (door.easing * 2f, 0f);
        // The drawer starts back 0.75 s after the doors are told to shut.
        drawer.TweenLocalX(DrawerInX, 1.5f, Ease.InOutQuad).After(0.75f);
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        foreach (var part in (ReadOnlySpan<BaseComponent>)[pinLeft, pinRight, sliderLeft, sliderRight])
            part.Enable(false);
        // Optimize hid the drawer; it has to be active again before ShowDrawer can bring it out.
        drawer.Active = true;
        Schedule(DropDisk, 0.15f);
    }

    public void DropDisk()
    {
        EnableCollisions(true);
        if (disk.Get<RigidBody>() is { } body)
        {
            // Comes before the pushes, because a kinematic body does not answer to forces.
            body.IsKinematic = false;
            body.AddForce(throwDirection, ForceKind.Acceleration, Space.Self);
            body.AddTorque(torqueDirection, ForceKind.Acceleration, Space.Self);
            // The body is removed after 3 s, when the fall is over, and the disk is then no longer
            // simulated.
            body.DestroyComponent(3f);
        }
        Sounds.PlaySound(Level22Sounds.DiskFalls);
        heartTarget.Enable(true);
        level.Shake(0.5f, 0.5f);
        level.Save(2f);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // Pairs left with left and right with right. The tracks are unblocked directly, so a skip
        // does not depend on the sliders' AutoComplete event.
        foreach (var (pin, slider) in Pins.Zip([sliderLeft, sliderRight]))
        {
            pin.lines[LastTrack].isBlocked = false;
            slider.SetTargetProgress(1f, instant: true);
            pin.PutOnLine(pin.lines[LastTrack], onEnd: false);
            pin.SetAtPosition(pin.lines[LastTrack].points[1]);
        }
        OnComplete();
    }

    /// <summary>While one door is held the other swings with it.</summary>
    public override void FrameStep()
    {
        base.FrameStep();
        if (currentDoor is null)
            return;
        // The copying goes one way, from the door last started to the other, so the two never pull
        // against each other.
        var other = currentDoor == doorLeft ? doorRight : doorLeft;
        other.targetAngle = currentDoor.targetAngle;
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["figurePicked"] = figurePicked;
        state["leftConnected"] = leftConnected;
        state["rightConnected"] = rightConnected;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        figurePicked = state.GetBool("figurePicked");
        leftConnected = state.GetBool("leftConnected");
        rightConnected = state.GetBool("rightConnected");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // The closed state that AutoCloseDrawer reaches with easing and a tween is set at once
        // here.
        if (figurePicked)
        {
            doorLeft.SetRotation(0f);
            doorRight.SetRotation(0f);
            drawer.LocalX = DrawerInX;
        }
        // Init blocks the last tracks each time, so a saved connection has to open its track
        // again.
        if (rightConnected)
            RightConnected();
        if (leftConnected)
            LeftConnected();
    }
}
