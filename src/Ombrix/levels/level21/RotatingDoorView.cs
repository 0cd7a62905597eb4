/*
 * Ties the door's notch to what can be reached behind it. Each snap of the rotator runs DoorMoved,
 * which switches the lock view on or off and notes the first sight of the hint. OpenDoor then
 * takes lock and rotator out of play, shows the statue room and slides the door; DoorOpen ends the
 * slide by setting doorOpen and enabling the way into StatueView. That flag is saved, and Open
 * reads it to enable the way in again.
 */
namespace Cavorin;

/// <summary>
/// The door to the statue room, turned by hand between its notches. Upright (notch 0 or 4) its lock can be looked into; on its side
/// (notch 2) it shows the lock's answer. The lock solved, it slides back and the corridor opens.
/// </summary>
public sealed class RotatingDoorView : View
{
    public const int HintNotch = 2;
    public const float OpenZ = -0.045f;

    public required DragRotatorLegacy doorRot;
    public required OpenView lockView;
    public required Touchable openStatueView;
    public required StatueView statueView;
    public required Node door;
    public required Node statueRoom;
    public required Node innerDoorMask;
    public bool hintSeen;
    public bool doorOpen;
    public bool compassTaken;

    public static bool LockInReach(int notch) => notch is 0 or 4;

    public override void Init()
    {
        base.Init();
        // The way into the statue room stays shut until DoorOpen, or until Open finds doorOpen
        // set.
        openStatueView.Enable(false);
        innerDoorMask.Active = false;
    }

    public override void Optimize()
    {
        base.Optimize();
        statueRoom.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == doorRot && evt == ComponentEventType.Snap)
            DoorMoved();
        else if (component == openStatueView)
            level.OpenView(statueView);
    }

    public void DoorMoved()
    {
        // The rotator's hint below is derived from lockView.isEnabled, so the lock view must be
        // updated first.
        lockView.Enable(LockInReach(doorRot.snapPosition));
        if (hintSeen)
        {
            // Once the hint has been seen, the door is hinted only at notches where the lock is
            // out of reach: at notch 2 it is, at notch 4 it is not.
            doorRot.hintEnabled = !lockView.isEnabled;
        }
        else if (doorRot.snapPosition == HintNotch)
        {
            // Setting hintSeen makes this branch run once, so later visits to notch 2 neither
            // count as an action nor send the event again.
            OnAction();
            hintSeen = true;
            AnalyticsManager.TrackCustomLevelEvent("ROTATING_DOOR_LOCK_PUZZLE_HINT_SEEN");
        }
    }

    public void OpenDoor()
    {
        lockView.Enable(false);
        doorRot.Enable(false);
        // Optimize hides the room, so it has to be shown before the door starts to uncover it.
        statueRoom.Active = true;
        door.TweenLocalZ(OpenZ, 2f, Ease.InQuad).After(1.75f).Then(DoorOpen);
        // The shake shares the slide's 1.75 second delay, so both start together; the slide takes
        // 2 seconds more and DoorOpen runs at about 3.75.
        Schedule(AddShake, 1.75f);
    }

    public void AddShake() => level.Shake(1f, 1f, true);

    public void DoorOpen()
    {
        doorOpen = true;
        openStatueView.Enable(true);
        ReleaseInput();
    }

    public override void Open()
    {
        base.Open();
        // Init disables this hot-spot and LoadState restores only the flag, so a door loaded as
        // open gets its way in back here.
        if (doorOpen)
            openStatueView.Enable(true);
    }

    public override void Close()
    {
        base.Close();
        innerDoorMask.Active = true;
    }

    public void OnCompassTaken()
    {
        openStatueView.hintEnabled = false;
        compassTaken = true;
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["doorOpen"] = doorOpen;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        doorOpen = state.GetBool("doorOpen");
    }
}
