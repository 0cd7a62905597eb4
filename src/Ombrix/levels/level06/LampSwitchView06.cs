/*
 * Turns a press of the switch into a flip of isLampSwitchOn, then sets the lights, the switch's
 * angle and the hints from that one flag. The first change to purple is kept in lampSwitchedOn,
 * which LettersPuzzle.UpdateSkip reads, so lettersPuzzle must be set before the first press. Both
 * flags are saved, and ShowHints runs again after a load.
 */
namespace Cavorin;

/// <summary>The desk lamp, whose switch changes its yellow light for a purple one that shows the letters on the hint board.</summary>
public sealed class LampSwitchView06 : View
{
    public static readonly Vector3 SwitchOnEuler = new(-3.287f, 20.38f, 47.275f);
    public static readonly Vector3 SwitchOffEuler = new(-18.092f, 3.295f, 50.494f);

    public required DrawersView06 drawersView;
    public required Touchable lampSwitch;
    public required Node hintHolder;
    public required Node[] purpleLights, yellowLights;

    /// <summary>Set by the scene once both exist, since each reads the other.</summary>
    public LettersPuzzle lettersPuzzle = null!;

    public bool isLampSwitchOn;

    /// <summary>The purple light has been on at least once.</summary>
    public bool lampSwitchedOn;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == lampSwitch)
            LampSwitchPress();
    }

    public void LampSwitchPress()
    {
        isLampSwitchOn = !isLampSwitchOn;
        ShowHints();
        // A second press can come within the 0.15 s turn, and two tweens would then pull the
        // switch towards opposite angles.
        lampSwitch.Node.CancelTweens();
        lampSwitch.Node.TweenLocalEuler(isLampSwitchOn ? SwitchOnEuler : SwitchOffEuler, 0.15f, Ease.OutQuad);
        foreach (var light in yellowLights)
            light.Active = !isLampSwitchOn;
        foreach (var light in purpleLights)
            light.Active = isLampSwitchOn;
        Sounds.PlaySound("desklamp-switch");

        // A press back to yellow ends here, and so does a later purple one, so the event below
        // marks the first purple light alone.
        if (!isLampSwitchOn || lampSwitchedOn)
            return;
        lampSwitchedOn = true;
        // UpdateSkip reads lampSwitchedOn, so the flag has to be set before this call.
        lettersPuzzle.UpdateSkip();
        AnalyticsManager.TrackCustomLevelEvent("HINT_LAMP_SWITCHED_ON");
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["isLampSwitchOn"] = isLampSwitchOn;
        state["lampSwitchedOn"] = lampSwitchedOn;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        isLampSwitchOn = state.GetBool("isLampSwitchOn");
        lampSwitchedOn = state.GetBool("lampSwitchedOn");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // ShowHints works from isLampSwitchOn, so it has to wait until LoadState has read the
        // flag.
        ShowHints();
    }

    private void ShowHints()
    {
        lampSwitch.hintEnabled = !isLampSwitchOn;
        hintHolder.Active = isLampSwitchOn;
        drawersView.FadeInHints(isLampSwitchOn);
    }
}
