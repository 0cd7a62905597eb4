/*
 * Turns the angle of one handle into the angles of three rings and, once they line up, runs the
 * steps that raise the figure and free the key. Seating the handle switches its rotator on, and
 * each snap of that tests the rings. A match lifts the platform, and the end of the lift switches
 * on the figure's rotator, whose snaps decide whether the key can be taken. Once keyCollected is
 * set, both tests do nothing.
 */
namespace Cavorin;

/// <summary>The well in the table: a handle lines up three rings, a dancer rises from their middle, and turning her uncovers a key.</summary>
public sealed class HiddenTableCompartment : View
{
    public const float PlatformRaised = -0.04f;
    public static readonly Vector3 RaisedViewPlace = new(0f, 0.035f, -0.3419f);

    /// <summary>Degrees of each ring for a degree of the handle. With <see cref="startAngles"/>, all are whole after two turns.</summary>
    private static readonly float[] rotRatios = [0.25f, -0.125f, 0.125f];
    private static readonly float[] startAngles = [180f, 90f, 270f];

    public required UseTarget starHandleTarget;
    public required Pickable keyPickup;
    public required RotatorLegacy handleRot;
    public required Node starHandle;
    public required Node outerFrame;
    public required Node[] rings;
    public required Node figurePlatform;
    public required DragRotatorLegacy figureRot;
    public bool keyCollected;

    public override void Init()
    {
        base.Init();
        keyPickup.SwitchOff();
        handleRot.SwitchOff();
        figureRot.SwitchOff();
        objectsToDisable.AddRange([starHandle, figurePlatform]);
    }

    public void ShowFigure() => figurePlatform.Active = true;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == starHandleTarget)
            PlaceStarHandle();
        else if (component == handleRot && evt == ComponentEventType.Snap)
            CheckComplete();
        else if (component == keyPickup)
            keyCollected = true;
        else if (component == figureRot && evt == ComponentEventType.Snap)
            OnFigureMoved();
    }

    public override void FrameStep()
    {
        foreach (var (i, ring) in rings.Index())
            ring.LocalEuler = new(0f, 0f, RingAngle(i, handleRot.currentAngle));
    }

    /// <summary>
    /// The vector spans the gap between the handle's present height and local y 0.05: at 0.02 it is
    /// 0.03 up.
    /// </summary>
    public void PlaceStarHandle() =>
        Seat(starHandle, Axis.Up * (0.05f - starHandle.LocalY), "use-handle2", ease: Ease.OutQuad).Then(OnHandlePlaced);

    public void OnHandlePlaced()
    {
        handleRot.SwitchOn();
        outerFrame.SetParent(starHandle);
    }

    public void CheckComplete()
    {
        // At 720 degrees the rings stand at 180 + 180 = 360, 90 - 90 = 0 and 270 + 90 = 360, which
        // passes; at -720 the second stands at 180 and fails. The test is exact, so it reads the
        // target angle, not the current one that FrameStep draws.
        if (!keyCollected && Enumerable.Range(0, rings.Length).All(i => RingAngle(i, handleRot.targetAngle) % 360f == 0f))
            LiftPlatform();
    }

    public void LiftPlatform()
    {
        Node.LocalPosition = RaisedViewPlace;
        FlyToCamera(1, delay: 0.5f);
        HoldInput();
        handleRot.SwitchOff();
        // One second of waiting and two of lifting keep input held for three, until PlatformLifted
        // releases it.
        figurePlatform.TweenLocalY(PlatformRaised, 2f, Ease.InOutQuad).After(1f).Then(PlatformLifted);
        Sounds.PlaySound("figure-raiseup", delay: 1f);
        AnalyticsManager.TrackCustomLevelEvent("DANCING_FIGURE_REVEALED");
    }

    public void PlatformLifted()
    {
        ReleaseInput();
        figureRot.SwitchOn();
        level.Save();
    }

    public void OnFigureMoved()
    {
        // Without this return, a later snap could switch the pickup on again after the key was
        // taken.
        if (keyCollected)
            return;
        var coversKey = figureRot.snapPosition is 0 or 4;
        figureRot.hintEnabled = coversKey;
        keyPickup.Switch(on: !coversKey);
    }

    // Neither a parent nor the flag is saved, and without the flag a hint would lead back to the dancer.
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        keyCollected = !keyPickup.Node.Active;
        if (starHandle.Active)
            outerFrame.SetParent(starHandle);
    }

    private static float RingAngle(int ring, float handleAngle) => startAngles[ring] + handleAngle * rotRatios[ring];
}
