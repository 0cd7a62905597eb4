/*
 * Drives a puzzle in which pins change slots by riding a disk. Seating the disk switches on the
 * rotator; from then on the start of a turn hands the pushed-in pins to the disk, and its end lets
 * every slot take or release pins again. A moving pin in turn switches the rotator off, so disk
 * and pins never have the player's hand at once. Each pin snap tests for the solution, which leads
 * through UnlockMetalPins and OnUnlockComplete to OnComplete. The unlocking flag guards that last
 * stretch, before isComplete can do so.
 */
namespace Cavorin;

/// <summary>
/// Behind the front cover: a turning disk in a ring of coloured slots. Pins pushed in ride the disk and come out wherever an empty slot
/// faces them; with every pin out in its own colour the lock pins slide away and the cover closes again.
/// </summary>
public sealed class ColorsUnlockPuzzle : Puzzle
{
    /// <summary>
    /// The entry depth is a local z. HeldEasing applies from the start of a turn until the disk is
    /// let go, ReleasedEasing from then until the next turn.
    /// </summary>
    public const float DiskEntryZ = 0.075f, HeldEasing = 7f, ReleasedEasing = 3.5f;

    public required UseTarget diskTarget;
    public required Node disk;
    public required RotatorLegacy centerRot;
    public required ColoredPin[] pins;
    public required ColoredSlot[] slots;
    public required Node pinsMask;
    public required Node[] lockPins;
    public required Node[] pinsUnlocked;
    public required Node cover;
    public required Node puzzleContainer;

    public Vector3[] originalPostions = [];
    public Quaternion[] originalRotations = [];

    /// <summary>The lock pins have begun to slide: nothing may turn or solve it again.</summary>
    public bool unlocking;

    private Vector3 diskHome;

    public override void Init()
    {
        base.Init();
        InitSlots();
        // There is nothing to skip until the disk is in; OnDiskPlaced allows it.
        canSkip = false;
        centerRot.SwitchOff();
        pinsMask.Active = false;
        // Taken after InitSlots, which has moved the pins into their slots, so these are the
        // seated places in world space. LoadState reads them by pin index.
        originalPostions = [.. pins.Select(pin => pin.Node.Position)];
        originalRotations = [.. pins.Select(pin => pin.Node.Rotation)];
        diskHome = disk.LocalPosition;
    }

    public override void Optimize()
    {
        base.Optimize();
        disk.Active = false;
        puzzleContainer.Active = false;
    }

    /// <summary>
    /// Undoes only the container's half of Optimize; the disk's own Active flag is left as it was.
    /// </summary>
    public void EnablePuzzleContainer() => puzzleContainer.Active = true;

    private void InitSlots()
    {
        foreach (var slot in slots)
        {
            // Init must come first: it ties the pin to its slot and lays its slide, and
            // UpdateInteractions then decides whether it may move. A slot that faces no disk slot
            // yet keeps its pin locked.
            slot.Init();
            slot.UpdateInteractions();
        }
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == diskTarget)
            PlaceDisk();
        else if (component == centerRot)
            CenterRotEvent(evt);
        else if (pins.FirstOrDefault(pin => pin.slider == component) is { } pin)
            PinEvent(pin, evt);
    }

    public void PlaceDisk()
    {
        HoldInput();
        // Only z differs between the two vectors, so the offset is straight along that axis: with
        // a home z of 0.02 it would be 0.055.
        Seat(disk, diskHome.WithZ(DiskEntryZ) - diskHome, "insert-disk").Then(OnDiskPlaced);
    }

    public void OnDiskPlaced()
    {
        canSkip = true;
        centerRot.SwitchOn();
        // The slots judged their pins in Init, and must do so again now that the disk is in play.
        foreach (var slot in slots)
            slot.UpdateInteractions();
        SetCamera(1);
        level.OpenView(this);
        level.Save();
        Schedule(UnlockDelayed, 0.5f);
    }

    public void UnlockDelayed() => ReleaseInput();

    private void CenterRotEvent(ComponentEventType evt)
    {
        switch (evt)
        {
            case ComponentEventType.Start:
                ScoopUpPins();
                break;
            case ComponentEventType.Stop:
                centerRot.easing = ReleasedEasing;
                // The pins were frozen when the turn started, so a touch that turns nothing must
                // also run the snap step. Each scooped pin then goes back to the slot it came
                // from, and the free ones can slide again.
                if (!centerRot.moved)
                    OnCenterRotSnap();
                break;
            case ComponentEventType.Finish:
                OnCenterRotSnap();
                break;
        }
    }

    public void ScoopUpPins()
    {
        centerRot.easing = HeldEasing;
        foreach (var pin in pins)
        {
            pin.Freeze();
            // Notch 1 is the disk end, so only pins pushed fully in ride along; those at notch 0
            // stay with their slots.
            pin.isOnRotator = pin.slider.snapPosition == 1;
        }
        foreach (var slot in slots.Where(slot => slot.currentPin is { isOnRotator: true }))
        {
            // The parent must change before OnPinCollected, which clears the slot's currentPin.
            slot.currentPin!.Node.SetParent(centerRot.Node);
            slot.OnPinCollected();
        }
    }

    public void OnCenterRotSnap()
    {
        // A slot without a pin takes over the one on the disk slot it faces, while a slot whose
        // pin faces an occupied disk slot is locked.
        foreach (var slot in slots)
            slot.UpdateInteractions();
    }

    private void PinEvent(ColoredPin pin, ComponentEventType evt)
    {
        switch (evt)
        {
            case ComponentEventType.Start:
                // A timer left from an earlier slide could otherwise switch the disk on while this
                // pin is between notches.
                Unschedule(EnableCenterRotDelayed);
                centerRot.SwitchOff();
                break;
            case ComponentEventType.Stop when !pin.slider.moved:
                Unschedule(EnableCenterRotDelayed);
                Schedule(EnableCenterRotDelayed, 0.01f);
                break;
            case ComponentEventType.Snap:
                CheckComplete();
                if (pin.slider.moved)
                    Sounds.PlaySound("disc3-pin-slide");
                // This is queued even when CheckComplete has just begun the unlocking;
                // EnableCenterRotDelayed then sees the flag and does nothing.
                Schedule(EnableCenterRotDelayed, 0.1f);
                break;
        }
    }

    // Once the lock pins slide the disk stays off: a second solution would turn the front door round again.
    public void EnableCenterRotDelayed()
    {
        if (!unlocking && !isComplete)
            centerRot.SwitchOn();
    }

    public void CheckComplete()
    {
        // Every slot must hold its own pin at notch 0. A pin in the right slot but still pushed in
        // does not count.
        if (unlocking || slots.Count(slot => slot.IsSolved) != slots.Length)
            return;
        UnlockMetalPins();
        // The sliders keep updating here, unlike under Freeze, which OnComplete applies later.
        foreach (var pin in pins)
            pin.slider.Enable(false, keepUpdating: true, 0f);
    }

    public void UnlockMetalPins()
    {
        unlocking = true;
        Unschedule(EnableCenterRotDelayed);
        HoldInput();
        pinsMask.Active = true;
        centerRot.SwitchOff();
        // Lock pin i goes to the local position of pinsUnlocked[i], so the arrays must match in
        // order and length. The slide runs from 1 s to 2 s, when OnUnlockComplete fires.
        foreach (var (i, lockPin) in lockPins.Index())
            lockPin.TweenLocalPosition(pinsUnlocked[i].LocalPosition, 1f).After(1f);
        Sounds.PlaySound("disc3-unlock", delay: 0.35f);
        Schedule(OnUnlockComplete, 2f);
    }

    public void OnUnlockComplete()
    {
        ReleaseInput();
        OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        foreach (var pin in pins)
            pin.Freeze();
        cover.TweenTurn(Axis.Right, -135f, 2f, Ease.InQuad).After(1f);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // The pins go home first, then the same unlocking runs as after a real solution and
        // reaches OnComplete 2 s later.
        foreach (var slot in slots)
            slot.Skip();
        UnlockMetalPins();
        foreach (var pin in pins)
            pin.Freeze();
    }

    /// <summary>An unsolved puzzle starts again from its first layout: the pins' places are not saved.</summary>
    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        if (isComplete)
            return;
        // Init must have filled both arrays, or the index would be out of range.
        foreach (var (i, pin) in pins.Index())
        {
            pin.Node.Position = originalPostions[i];
            pin.Node.Rotation = originalRotations[i];
        }
    }

    /// <summary>The disk eases back onto its notch, passing the slots' triggers again so that each knows the disk slot it faces.</summary>
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // A disk with a target of 90 degrees is first put at 100, which leaves a turn for the snap
        // to make.
        centerRot.SetRotation(centerRot.targetAngle + 10f);
        centerRot.DoManualSnap();
    }
}
