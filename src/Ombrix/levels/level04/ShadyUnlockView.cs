/*
 * Opens the antenna's compartment in two steps. A snap of diskRot decides in DiskMoved whether
 * unlockRot can be turned, and turning that to its end raises AutoComplete, which leads to
 * CompartmentUnlocked. This opens the cover, completes the puzzle and soon lets the antenna be
 * taken. A skip drives the same two controls by their target angles and ends in the same method.
 */
namespace Cavorin;

/// <summary>The antenna's compartment: only while its disk stands upright can the knob draw the bar from the cover.</summary>
public sealed class ShadyUnlockView : Puzzle
{
    public required Pickable anthenaPickup;
    public required RotatorLegacy diskRot;
    public required DragRotatorLegacy unlockRot;
    public required Node barEndPos;
    public required Node lockBar, cover;
    public required ComponentSoundController rotSoundController;

    public Vector3 barStartPos;

    public override void Init()
    {
        base.Init();
        barStartPos = lockBar.LocalPosition;
        anthenaPickup.SwitchOff();
        unlockRot.SwitchOff();
        diskRot.targetAngle = 180f;
        rotSoundController.Enable(false);
        // The disk's sounds stay off for 3 seconds, while it makes its opening turn to 180
        // degrees.
        Schedule(EnableRotSoundController, 3f);
    }

    public void EnableRotSoundController() => rotSoundController.Enable(true);

    /// <summary>
    /// The bar has no state of its own: its place follows from the knob's progress, halfway between
    /// both ends at 0.5.
    /// </summary>
    public override void FrameStep() => lockBar.LocalPosition = Vector3.Lerp(barStartPos, barEndPos.LocalPosition, unlockRot.currentProgress);

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == diskRot && evt == ComponentEventType.Snap)
            DiskMoved();
        else if (component == unlockRot && evt == ComponentEventType.AutoComplete)
            CompartmentUnlocked();
    }

    /// <summary>
    /// These two notches switch the knob on; a snap at another one switches it off again.
    /// </summary>
    public void DiskMoved() => unlockRot.Switch(on: diskRot.snapPosition is 0 or 18);

    public void CompartmentUnlocked()
    {
        // A skip can come here twice, through the knob's AutoComplete and through its own timer,
        // and the second call must do nothing.
        if (isComplete)
            return;
        HoldInput();
        FlyToCamera(1, delay: 0.5f);
        cover.TweenTurn(Axis.Up, -150f, 1.5f, Ease.InQuad).After(0.75f).Then(() => level.Shake(0.5f, 0.5f));
        Sounds.PlaySound("lidknob-unlock-openlid", delay: 0.75f);
        OnComplete();
        // Input comes back at 1.85 seconds, though the cover moves from 0.75 to 2.25.
        Schedule(EnablePickup, 1.85f);
    }

    public void EnablePickup()
    {
        ReleaseInput();
        anthenaPickup.SwitchOn();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        diskRot.SwitchOff();
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        diskRot.SwitchOff();
        // Taking off the remainder leaves a whole number of turns: 540 becomes 360, and 180
        // becomes 0.
        diskRot.targetAngle -= diskRot.targetAngle % 360f;
        // The disk gets a second to turn before the knob moves, and the knob half a second before
        // the compartment opens.
        Schedule(AutoUnlock, 1f);
        Schedule(CompartmentUnlocked, 1.5f);
    }

    public void AutoUnlock() => unlockRot.targetAngle = unlockRot.maxAngle;

    // The antenna can be taken, which makes a checkpoint, while the cover is still falling.
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // The angle must stay equal to that of the tween in CompartmentUnlocked.
        if (isComplete)
            cover.LocalRotation = Rotations.About(Axis.Up, -150f);
    }
}
