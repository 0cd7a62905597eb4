/*
 * Decides by hasPower what a pull of the lever does. Without power the lever returns in two timed
 * steps, ResetLeverDelayed and EnableLever, and can be pulled again. With power OnAction tells the
 * level to go on. Level18 calls OnInnerPuzzleComplete when the inner panel is done, and
 * ActivateLight then sets hasPower.
 */
namespace Cavorin;

/// <summary>The outer electric panel: its lever springs back until the inner panel has powered it.</summary>
public sealed class ElectricPanelView : View
{
    public required DragRotatorLegacy lever;
    public required BlinkingLight18 leverLight;
    public bool hasPower;

    public override void Init()
    {
        base.Init();
        leverLight.Init();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == lever && evt == ComponentEventType.AutoComplete)
            OnLeverMoved();
    }

    public void OnLeverMoved()
    {
        if (hasPower)
        {
            OnAction();
            Sounds.PlaySound(Level18Sounds.LeverPowered);
            AnalyticsManager.TrackCustomLevelEvent("ELECTRIC_PANEL_LEVER_PULLED");
            return;
        }

        // The way back runs with its own easing, and EnableLever puts 7 in again once the lever is
        // handed back, 0.65 + 0.25 = 0.9 after the pull.
        lever.easing = 10f;
        Schedule(ResetLeverDelayed, 0.65f);
        Sounds.PlaySound(Level18Sounds.LeverDead);
    }

    public void ResetLeverDelayed()
    {
        lever.targetAngle = lever.maxAngle;
        Schedule(EnableLever, 0.25f);
    }

    public void EnableLever()
    {
        lever.SwitchOn();
        lever.easing = 7f;
        lever.autoComplete = true;
    }

    public void OnInnerPuzzleComplete(float delay) => Schedule(ActivateLight, delay);

    /// <summary>The inner panel holds the input from its solution; the lamp gives it back.</summary>
    public void ActivateLight()
    {
        leverLight.Activate(1f);
        Sounds.PlaySound(Level18Sounds.LeverLamp, delay: 1f);
        hasPower = true;
        level.ReleaseInput();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["hasPower"] = hasPower;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        hasPower = state.GetBool("hasPower");
        // Only the lamp is brought back. Calling ActivateLight here would also play its sound and
        // release an input hold that this restore did not take.
        if (hasPower)
            leverLight.Activate(1f);
    }
}
