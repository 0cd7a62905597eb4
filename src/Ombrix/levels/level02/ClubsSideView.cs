/*
 * Ties three parts together: opening the door switches on the rod and the pin, the rod's notch
 * decides how far the pin may slide, and a pin that completes while unblocked opens the lock and
 * reports it through OnAction. UpdatePinLimits must follow each change of the rod's notch, since
 * the pin reads its limits from there.
 */
namespace Cavorin;

/// <summary>One of the locks beside the ace of clubs: behind a door, a pin that goes home only into the deepest notch of a rod.</summary>
public sealed class ClubsSideView : View
{
    private const int FullTurn = 6;

    public required DragRotatorLegacy door;
    public required RotatorLegacy rodBlocker;
    public required Slider pin;
    public required int initialRotation;
    public required Vector3 pinEndPositionBlocked;

    public int snapCount = 6;
    public bool unlocked;
    public bool pinUnblocked;
    public Vector3 pinEndPositionNormal;

    public override void Init()
    {
        base.Init();
        // With snapCount 6 this gives 0, 60, 120, 180, 240, 300 and then 360, so indices 0 and 6
        // are the same notch.
        rodBlocker.snapAngles = [.. Enumerable.Range(0, FullTurn).Select(i => 360f / snapCount * i), 360f];
        rodBlocker.snapPosition = initialRotation;
        rodBlocker.targetAngle = rodBlocker.snapAngles[initialRotation];
        // Kept before UpdatePinLimits first runs, because that overwrites pin.endPosition.
        pinEndPositionNormal = pin.endPosition;
        UpdatePinLimits();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == rodBlocker && evt == ComponentEventType.Snap)
            UpdatePinLimits();
        else if (component == door && evt == ComponentEventType.AutoComplete)
            DoorOpened();
        else if (component == pin && evt == ComponentEventType.AutoComplete && pinUnblocked)
            UnlockSide();
    }

    public void UpdatePinLimits()
    {
        pinUnblocked = rodBlocker.snapPosition is 0 or FullTurn;
        pin.endPosition = pinUnblocked ? pinEndPositionNormal : pinEndPositionBlocked;
        pin.snapType = pinUnblocked ? SnapType.AutoComplete : SnapType.None;
        pin.UpdateDirection();
    }

    public void DoorOpened()
    {
        rodBlocker.SwitchOn();
        pin.SwitchOn();
        level.SetViewCamera(id, 1);
    }

    public void UnlockSide()
    {
        pin.SwitchOff();
        rodBlocker.SwitchOff();
        unlocked = true;
        OnAction();
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // The pin is off both before the door opens and after it has gone home, so the door's
        // state is needed to tell the two apart.
        unlocked = !door.isEnabled && !pin.isEnabled;
        UpdatePinLimits();

        // A pin that is home must not complete a second time.
        pin.autoComplete &= !unlocked;
        // Comes after UpdatePinLimits, so that the progress applies to the end position now in
        // force.
        pin.SetTargetProgress(unlocked ? 1f : 0f, instant: true);
    }
}
