/*
 * Lets a lever slide past barrels that have been turned open and completes when it reaches its
 * last step. A barrel's snap recomputes which barrels are open and, from those, the lever's
 * limits; the lever's snap decides which barrel is held and whether the puzzle is done. The limits
 * already cover the whole open run in both directions, so they stay right while the lever moves
 * within it and need no update on its own snap.
 */
namespace Cavorin;

/// <summary>The locomotive's side: a lever slides past three barrels, each of which lets it by only when turned to its open step.</summary>
public sealed class LocomotiveSidePuzzle : Puzzle
{
    public const int OpenStep = 5, OpenStepBelowZero = 7, LastLeverStep = 4;

    public required SliderCustom lever;
    public required DragRotatorLegacy[] barrelRots;
    public bool[] barrelsAlligned = [];
    public required float[] forwardLimits, backwardLimits;

    public override void Init()
    {
        base.Init();
        barrelsAlligned = new bool[barrelRots.Length];
        UpdateLeverLimits();
    }

    public void UpdateBarrelsStatus()
    {
        // The open step depends on the direction of turning, 5 above zero and 7 below. A barrel at
        // exactly 0 is shut.
        foreach (var (i, barrel) in barrelRots.Index())
            barrelsAlligned[i] = (barrel.targetAngle > 0f && barrel.snapPosition == OpenStep)
                || (barrel.targetAngle < 0f && barrel.snapPosition == OpenStepBelowZero);
    }

    /// <summary>The lever may slide across every open barrel next to it, either way.</summary>
    public void UpdateLeverLimits()
    {
        UpdateBarrelsStatus();
        var step = lever.snapPosition;
        var (min, max) = (backwardLimits[step], forwardLimits[step]);
        // With the lever at step 0, barrels 0 and 1 open and barrel 2 shut, max ends at
        // forwardLimits[2] and min stays at backwardLimits[0]. Barrel j lies between steps j and j
        // + 1, so there must be at least one barrel fewer than forward limits.
        for (var j = step; j + 1 < forwardLimits.Length && barrelsAlligned[j]; j++)
            max = forwardLimits[j + 1];
        for (var k = step - 1; k >= 0 && barrelsAlligned[k]; k--)
            min = backwardLimits[k];
        lever.progressLimitMin = min;
        lever.progressLimitMax = max;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt != ComponentEventType.Snap)
            return;
        if (component == lever)
            OnLeverSnap();
        else
            UpdateLeverLimits();
    }

    public void OnLeverSnap()
    {
        // This comes before OnComplete, which switches the barrels off for good; the other way
        // round they would be turned on again.
        EnableBarrelRots(true);
        if (lever.snapPosition == LastLeverStep)
        {
            OnComplete();
            if (lever.moved)
                Sounds.PlaySound("trainboiler-slider");
        }
        else if (lever.moved)
            Sounds.PlaySound("trainboiler-slider-scrape");
    }

    /// <summary>A barrel is held while the lever stands in it.</summary>
    public void EnableBarrelRots(bool flag)
    {
        // Step 2 holds barrel 1, while step 0 holds none.
        foreach (var (j, barrel) in barrelRots.Index())
            barrel.Switch(flag && lever.snapPosition != j + 1);
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        lever.SwitchOff();
        foreach (var barrel in barrelRots)
            barrel.SwitchOff();
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var barrel in barrelRots)
        {
            var turn = barrel.targetAngle;
            barrel.easing = 4f;
            var open = turn >= 0f ? barrel.snapAngles[OpenStep] : barrel.negativeSnapAngles[OpenStepBelowZero];
            var size = MathF.Abs(turn) % 360f;
            // The barrel moves within its current full turn instead of unwinding. With an open
            // angle of 150, a turn of 400 has size 40 and gap 110 and ends at 510, which is 360 +
            // 150.
            var gap = MathF.Abs(size - open) % 360f * (turn < 0f ? -1f : 1f);
            barrel.targetAngle = size < open ? turn + gap : turn - gap;
        }
        Schedule(AutoMoveLever, 0.5f);
        OnComplete();
    }

    public void AutoMoveLever()
    {
        lever.progress = 1f;
        lever.SetPositionFromProgress(instant: false);
        Sounds.PlaySound("trainboiler-slider");
    }

    // The lever's limits are not saved: they follow from the barrels again, each on its notch, also one saved as it was turned.
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (isComplete)
            return;
        // Snapping comes first because the limits depend on each barrel's snapPosition.
        foreach (var barrel in barrelRots)
            barrel.DoManualSnap();
        UpdateLeverLimits();
    }
}
