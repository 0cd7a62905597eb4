/*
 * Runs a two-lock puzzle on snap events. A disk's snap sets how far its pin may slide, a pin's
 * snap at its far notch is counted, and the second count calls OnComplete, which opens the cover
 * and then frees the wheel. A skip takes another path: it turns the disks, pushes the pins through
 * on a timer and calls OnComplete directly. The count is saved, while the pin limits are worked
 * out again from the disks after a load.
 */
namespace Cavorin;

/// <summary>Two blocker disks and two pins: each pin goes through only while its disk stands at the freeing step. Both through free the wheel.</summary>
public sealed class BackMechanismView : Puzzle
{
    public const int FreeingStep = 12;
    /// <summary>
    /// A share of the pin's whole slide, used as progressLimitMax, where 1 lets it go all the way.
    /// </summary>
    public const float BlockedTravel = 0.35f;
    /// <summary>How far the middle of a blocker's channel lies from its axle, up the disk as it is cut; half a turn brings it down to the pin.</summary>
    public const float ChannelReach = 0.018f;

    public required Pickable wheelPickup;
    public required RotatorLegacy blockerRotLeft, blockerRotRight;
    public required SliderCustom pinLeft, pinRight;
    public required Node cover;
    public int unlockedPinsCount;

    public override void Init()
    {
        base.Init();
        wheelPickup.SwitchOff();
    }

    public override void Optimize()
    {
        base.Optimize();
        wheelPickup.Node.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt != ComponentEventType.Snap)
            return;
        if (component is RotatorLegacy blocker && (blocker == blockerRotLeft || blocker == blockerRotRight))
        {
            UpdatePinLimits();
            if (blocker.moved)
                Sounds.PlaySound(blocker.snapPosition == FreeingStep ? "disc1-rotate-unlock" : "disc1-rotate-stop");
        }
        else if (component is SliderCustom pin && (pin == pinLeft || pin == pinRight))
            OnPinSnap(pin);
    }

    public void UpdatePinLimits()
    {
        pinLeft.progressLimitMax = blockerRotLeft.snapPosition == FreeingStep ? 1f : BlockedTravel;
        pinRight.progressLimitMax = blockerRotRight.snapPosition == FreeingStep ? 1f : BlockedTravel;
    }

    private void OnPinSnap(SliderCustom pin)
    {
        if (pin.snapPosition == 1)
        {
            // Once a pin is through, it and its own disk are switched off together, so that
            // neither can be moved again and count twice.
            pin.SwitchOff();
            (pin == pinLeft ? blockerRotLeft : blockerRotRight).SwitchOff();
            // The old value is compared: the first pin sees 0 and leaves 1, the second sees 1,
            // leaves 2 and completes the puzzle.
            if (unlockedPinsCount++ == 1)
                OnComplete();
        }
        if (pin.moved)
            Sounds.PlaySound("disc1-pin-slide");
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        HoldInput(1.25f);
        wheelPickup.Node.Active = true;
        // In normal play the cover turns from 0.15 s to 1.4 s and the pickup comes on at 1.15 s;
        // after a skip each comes 0.35 s later.
        var delay = skipped ? 0.5f : 0.15f;
        cover.TweenTurn(Axis.Right, 132f, 1.25f, Ease.InQuad).After(delay);
        Schedule(EnablePickup, delay + 1f);
        Sounds.PlaySound("disc1-door-open");
    }

    public void EnablePickup() => wheelPickup.SwitchOn();

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        blockerRotLeft.targetAngle = blockerRotLeft.snapAngles[FreeingStep];
        blockerRotRight.targetAngle = blockerRotRight.snapAngles[FreeingStep];
        // The player's hold on all four parts ends here, and the pins follow 0.75 s later, after
        // the disks have been sent to their freeing step.
        foreach (var part in new BaseComponent[] { pinLeft, pinRight, blockerRotLeft, blockerRotRight })
            part.SwitchOff();
        Schedule(AutoUnlockPins, 0.75f);
    }

    public void AutoUnlockPins()
    {
        foreach (var pin in new[] { pinLeft, pinRight })
        {
            // The limit must rise along with the progress, since it may still stand at
            // BlockedTravel from the last disk snap.
            pin.progressLimitMax = pin.progress = 1f;
            pin.SetPositionFromProgress(instant: false);
        }
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["unlockedPinsCount"] = unlockedPinsCount;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        unlockedPinsCount = state.GetInt("unlockedPinsCount");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // The limits are not saved, so they are derived from the disks' snap positions.
        UpdatePinLimits();
    }
}
