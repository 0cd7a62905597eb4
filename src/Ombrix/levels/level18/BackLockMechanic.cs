/*
 * Runs a lock that is opened in a fixed order: brackets, then handles, then the pin. Init switches
 * the sliders off, and each AutoComplete event that reaches ReceiveComponentEvent switches on what
 * comes next, until the pin's own event completes the puzzle. SkipPuzzle drives all the parts to
 * their ends without waiting for those events.
 */
namespace Cavorin;

/// <summary>The lock on the back: each bracket turned aside frees its handle, and with every handle slid the pin can be drawn.</summary>
public sealed class BackLockMechanic : Puzzle
{
    /// <summary>Bracket k frees handle k.</summary>
    public required DragRotatorLegacy[] brackets;
    public required Slider[] lockHandles;
    public required Slider lockPin;
    public int handlesUnlocked;

    public override void Init()
    {
        base.Init();
        foreach (var handle in lockHandles)
            handle.SwitchOff();
        lockPin.SwitchOff();
    }

    /// <summary>
    /// The array lookups let only this lock's own parts through; OnBracketUnlocked uses the index
    /// unchecked and would fail on a bracket that is not listed.
    /// </summary>
    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt != ComponentEventType.AutoComplete || isComplete)
            return;

        if (component == lockPin)
            OnComplete();
        else if (component is DragRotatorLegacy bracket && Array.IndexOf(brackets, bracket) >= 0)
            OnBracketUnlocked(bracket);
        else if (component is Slider handle && Array.IndexOf(lockHandles, handle) >= 0)
            OnHandleUnlocked();
    }

    public void OnBracketUnlocked(DragRotatorLegacy bracket)
    {
        lockHandles[Array.IndexOf(brackets, bracket)].SwitchOn();
        Sounds.PlaySound(Level18Sounds.BracketUnlock);
    }

    /// <summary>
    /// Counts slides without noting which handle moved, so it relies on each handle reporting once.
    /// </summary>
    public void OnHandleUnlocked()
    {
        if (++handlesUnlocked == lockHandles.Length)
            lockPin.SwitchOn();
        Sounds.PlaySound(Level18Sounds.HandleSlide);
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        Sounds.PlaySound(Level18Sounds.PinPulled);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        foreach (var bracket in brackets)
        {
            bracket.SwitchOff();
            bracket.easing = 5f;
            bracket.targetAngle = bracket.maxAngle;
        }
        foreach (var slider in lockHandles.Append(lockPin))
        {
            slider.SwitchOff();
            slider.SetTargetProgress(1f);
        }
        // Called directly, so that a skip does not depend on the pin's event arriving.
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["handlesUnlocked"] = handlesUnlocked;
    }

    /// <summary>
    /// Restores the count so that progress carries on: with three handles and two slid, 2 comes
    /// back and one more slide frees the pin.
    /// </summary>
    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        handlesUnlocked = state.GetInt("handlesUnlocked");
    }
}
