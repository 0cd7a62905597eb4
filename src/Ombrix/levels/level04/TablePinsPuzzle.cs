/*
 * Runs a puzzle that is solved when all its pins are folded at the same moment. The rotators start
 * switched off and the sounds muted; ActivatePuzzle unlocks both turning and skipping. Each Finish
 * event then leads to CheckComplete, and OnComplete locks the rotators, holds the input and fades
 * in the light.
 */
namespace Cavorin;

/// <summary>Discs whose arms must hold down every pin at once.</summary>
public sealed class TablePinsPuzzle : Puzzle
{
    /// <summary>All are solved at the angle 0.</summary>
    public required RotatorLegacy[] rotators;
    public required CollisionPin[] pins;
    public required ComponentSoundController[] soundControllers;
    public required MeshRenderer completeLight;
    public Color activeColor, inactiveColor;

    /// <summary>The level has just started, and the pins settle in silence.</summary>
    public bool isInitialSetup;

    public override void Init()
    {
        base.Init();
        canSkip = false;
        isInitialSetup = true;
        foreach (var pin in pins)
            pin.Init();
        EnableRotators(false);
        soundControllers.EnableAll(false);
        Schedule(EnableSoundControllers, 6f);
    }

    public void EnableSoundControllers()
    {
        isInitialSetup = false;
        soundControllers.EnableAll(true);
    }

    public void EnableRotators(bool flag)
    {
        foreach (var rotator in rotators)
            rotator.Switch(flag);
    }

    public void ActivatePuzzle()
    {
        canSkip = true;
        EnableRotators(true);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        // Once the puzzle is complete, later Finish events are ignored, so OnComplete does not
        // hold the input again.
        if (evt == ComponentEventType.Finish && !isComplete)
            CheckComplete();
    }

    public void CheckComplete()
    {
        if (pins.All(pin => pin.folded))
            OnComplete();
    }

    /// <summary>The platform releases the input, once it has flipped.</summary>
    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        EnableRotators(false);
        HoldInput();
        // Sound and light share this delay, so they start together even after a skip.
        var delay = skipped ? 0.25f : 0f;
        Sounds.PlaySound("roundlid-puzzlerotate-match", delay: delay);
        Schedule(ActivateCompleteLight, delay);
    }

    /// <summary>
    /// The fade starts from inactiveColor whatever the lamp shows, so it also plays in full when
    /// PostLoadState calls it.
    /// </summary>
    public void ActivateCompleteLight() => completeLight.Relight(activeColor, 1f, from: inactiveColor, Ease.Linear);

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // The rotators are only sent towards their solved angle; OnComplete follows at once,
        // without waiting for the pins to fold.
        foreach (var rotator in rotators)
            (rotator.easing, rotator.targetAngle) = (1.5f, 0f);
        OnComplete();
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (isComplete)
            ActivateCompleteLight();
    }
}
