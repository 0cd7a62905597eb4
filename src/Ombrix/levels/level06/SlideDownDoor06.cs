namespace Cavorin;

/// <summary>The door in the turning top, which drops into its slot and shows two knobs and the lock of the ring door.</summary>
public sealed class SlideDownDoor06 : View
{
    public const float DoorOpen = -0.051f;

    public required Node slideDoor;
    public required Pickable leftKnob, rightKnob;
    public required Slider sliderPuzzleLock;

    public void OpenDoor()
    {
        sliderPuzzleLock.SwitchOn();
        slideDoor.TweenLocalZ(DoorOpen, 0.65f, Ease.InQuad);
        Sounds.PlaySound("door-slidedown");
        Schedule(EnableItems, 0.5f);
    }

    public void EnableItems()
    {
        ReleaseInput();
        leftKnob.SwitchOn();
        rightKnob.SwitchOn();
        level.Save(1f);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component != sliderPuzzleLock || evt != ComponentEventType.AutoComplete)
            return;

        // A knob taken now would save the lock as spent, and the rings as still covered.
        leftKnob.checkpoint = rightKnob.checkpoint = false;
        HoldInput();
        Schedule(ReenableKnobCheckpoints, 2.5f);
        Schedule(OpenDiskPuzzle, 0.5f);
        Sounds.PlaySound("lever-slideright-unlocklidopen");
        AnalyticsManager.TrackCustomLevelEvent("OPEN_DISKS_PUZZLE_SLIDER_ACTIVATED");
    }

    public void ReenableKnobCheckpoints() => leftKnob.checkpoint = rightKnob.checkpoint = true;

    public void OpenDiskPuzzle() => OnAction("OpenDiskPuzzle");
}
