/*
 * Turns a gear until the button stops it, then snaps it and tests the notch. A stop at GapNotch or
 * the one after completes the puzzle and frees the wheel; at other notches the button starts the
 * gear again. Skipping and loading a completed puzzle both go through StopAtGap.
 */
namespace Cavorin;

/// <summary>A running gear and the button that stops it: stopped with its gap before the wheel, it gives that up.</summary>
public sealed class GearView : Puzzle
{
    /// <summary>The gap is clear of the wheel at this notch and at the next.</summary>
    public const int GapNotch = 7;
    public const float ButtonRest = 0.017f;

    public required Touchable button;
    public required RotatorLegacy gearRot;
    public required Pickable wheelPickup;

    /// <summary>Degrees a second.</summary>
    public required float rotSpeed;
    public bool gearIsRotating = true;

    public override void Init()
    {
        base.Init();
        wheelPickup.SwitchOff();
        Node.Humming("gear-loop", () => isOpened && gearIsRotating, fade: 0.35f);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == button)
            PressButton(playSound: true);
    }

    public override void FrameStep()
    {
        // Scaled by the frame's time, so the speed does not depend on the frame rate: at 60
        // degrees a second, a frame of 0.02 s adds 1.2.
        if (gearIsRotating)
            gearRot.targetAngle += rotSpeed * Clock.Delta;
    }

    public void PressButton(bool playSound)
    {
        button.Node.TweenLocalX(0.01f, 0.1f).Then(() => button.Node.TweenLocalX(ButtonRest, 0.1f));
        ToggleGearRotation();
        if (playSound)
            Sounds.PlaySound("gear-startstop");
    }

    public void ToggleGearRotation()
    {
        if (gearIsRotating)
            StopRotation();
        else
            StartRotation();
    }

    public void StartRotation() => gearIsRotating = true;

    public void StopRotation()
    {
        gearIsRotating = false;
        // The snap comes first because the test below reads snapPosition.
        gearRot.DoManualSnap();
        if (gearRot.snapPosition is GapNotch or GapNotch + 1 && !isComplete)
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        // With the button off, the gear cannot be started again and carry the gap away from the
        // wheel.
        button.SwitchOff();
        wheelPickup.SwitchOn();
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        gearRot.easing = 1.5f;
        StopAtGap();
        OnComplete();
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        // gearIsRotating starts out true and is not saved here, so a completed gear has to be
        // stopped again.
        if (isComplete)
            StopAtGap();
    }

    private void StopAtGap()
    {
        gearIsRotating = false;
        gearRot.targetAngle = gearRot.snapAngles[GapNotch];
    }
}
