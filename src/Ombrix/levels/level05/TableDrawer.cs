/*
 * Leads the player through two drawers, a wheel and a set of bars to a tool, each step switching
 * on the part that the next one needs. The outer drawer frees the inner one, which makes the slot
 * turn over; the slot then accepts the wheel, and winding that moves the bars until the tool can
 * be taken. Taking it disables the view and shuts both drawers on a timer. Only itemPicked is
 * added to the saved state here.
 */
namespace Cavorin;

/// <summary>The table's drawer, and the one that lifts out of it, where a wheel winds back the bars before a tool.</summary>
public sealed class TableDrawer : View
{
    public required UseTarget wheelTarget;
    public required RotatorLegacy wheelRot;
    public required Node wheel;
    public required Slider drawerSlider;
    public required Slider innerDrawer;
    public required Rotator topHandle;
    public required Pickable toolPickup;
    public required Node wheelSlot;
    public required Node metalBars;

    public Vector3 barsStartPos;
    public float barsEndX = 0.32f;
    public bool itemPicked;

    public override void Init()
    {
        base.Init();
        foreach (var part in new BaseComponent[] { wheelRot, innerDrawer, toolPickup, wheelTarget })
            part.SwitchOff();
        // Taken before the wheel can move the bars, since UpdateBars measures every position from
        // it.
        barsStartPos = metalBars.LocalPosition;
        objectsToDisable.Add(wheel);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == drawerSlider)
            FollowOuterDrawer(evt);
        else if (component == innerDrawer && evt == ComponentEventType.AutoComplete)
            OnInnerDrawerOut();
        else if (component == toolPickup)
            OnItemCollected();
        else if (component == wheelTarget)
            PlaceWheel();
        else if (component == wheelRot)
            FollowWheel(evt);
    }

    public void RotateHandle(float angle) => topHandle.targetAngle = angle;

    public void OnDrawerOut()
    {
        RotateHandle(0f);
        innerDrawer.SwitchOn();
        interactable!.Node.LocalY = 0.085f;
        AnalyticsManager.TrackCustomLevelEvent("TABLE_DRAWER_PULLED_OUT");
    }

    public void FlipSlot()
    {
        // Two seconds cover the slot's wait of 1 and its turn of 1, so input returns as
        // SlotFlipped makes the target usable.
        HoldInput(2f);
        Node.LocalY = 0.075f;
        FlyToCamera(1, delay: 0.5f);
        wheelSlot.TweenTurn(Axis.Up, 180f, 1f, Ease.InQuad).After(1f).Then(SlotFlipped);
    }

    public void SlotFlipped()
    {
        wheelTarget.SwitchOn();
        level.Save();
    }

    public void PlaceWheel() => Seat(wheel, Axis.Forward * (-0.05f - wheel.LocalZ), "use-mechanicalwheel").Then(WheelPlaced);

    public void WheelPlaced() => wheelRot.SwitchOn();

    /// <summary>
    /// Only x moves, in step with the wheel: from a start of 0.1, half progress gives 0.21. The
    /// null check matters because FollowWheel destroys the bars, while the wheel may still send
    /// events.
    /// </summary>
    public void UpdateBars() =>
        metalBars.OrNull()?.LocalPosition = barsStartPos.WithX(float.Lerp(barsStartPos.X, barsEndX, wheelRot.currentProgress));

    public void OnItemCollected()
    {
        itemPicked = true;
        Enable(false);
        // The inner drawer has to go first, as it sits in the outer one.
        Schedule(HideInnerDrawer, 1f);
        Schedule(HideOuterDrawer, 2f);
    }

    public void HideInnerDrawer()
    {
        Shut(innerDrawer, smoothing: 0.35f);
        Sounds.PlaySound("hiddencompartment-pushback");
    }

    public void HideOuterDrawer() => Shut(drawerSlider, smoothing: 0.5f);

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["itemPicked"] = itemPicked;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        itemPicked = state.GetBool("itemPicked");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (!itemPicked)
            return;
        // The timed closing is not run again on loading, so both drawers are put back at once,
        // without the glide. This relies on LoadState having read itemPicked first.
        innerDrawer.SetTargetProgress(0f, instant: true);
        drawerSlider.SetTargetProgress(0f, instant: true);
    }

    private static void Shut(Slider drawer, float smoothing)
    {
        drawer.inertiaSmoothing = smoothing;
        drawer.SetTargetProgress(0f);
    }

    private void FollowOuterDrawer(ComponentEventType evt)
    {
        switch (evt)
        {
            case ComponentEventType.Start:
                Sounds.PlaySound("lift-handle");
                RotateHandle(-90f);
                break;
            case ComponentEventType.Stop:
                RotateHandle(0f);
                break;
            case ComponentEventType.AutoComplete:
                Sounds.PlaySound("hiddencompartment-pullout");
                // The short delay holds back the inner drawer, which OnDrawerOut switches on.
                Schedule(OnDrawerOut, 0.35f);
                break;
        }
    }

    private void OnInnerDrawerOut()
    {
        Sounds.PlaySound("hiddencompartment-drawer-pullout");
        AnalyticsManager.TrackCustomLevelEvent("TABLE_DRAWER_INNER_PULLED_OUT");
        FlipSlot();
    }

    private void FollowWheel(ComponentEventType evt)
    {
        UpdateBars();
        if (evt != ComponentEventType.AutoComplete)
            return;
        toolPickup.SwitchOn();
        wheelRot.easing = 16f;
        // The bars linger for 1.5 seconds after the wheel completes, though the tool can be picked
        // up at once.
        metalBars.Destroy(1.5f);
        AnalyticsManager.TrackCustomLevelEvent("TABLE_DRAWER_BLOCKER_BARS_REMOVED");
    }
}
