/*
 * Turns each completed pull of the lever into either the start of the carriage or a timed return
 * to rest. The choice hangs on hasPower, which Level19 sets when it shows the engine's pressure
 * rising. A pull without power runs through ResetLever after 0.5 s and EnableLeverDelayed 0.35 s
 * later, and only then is the lever armed again.
 */
namespace Cavorin;

/// <summary>The engine's lever: without steam every pull springs back; with it the next full pull starts the carriage.</summary>
public sealed class EngineLeverView : View
{
    public required RotatorLegacy lever;
    public bool hasPower;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == lever && evt == ComponentEventType.AutoComplete)
            OnLeverAutoComplete();
    }

    public void OnLeverAutoComplete()
    {
        if (hasPower)
        {
            StartCarriage();
            Sounds.PlaySound("lever1-pulldown-success");
            return;
        }
        Schedule(ResetLever, 0.5f);
        Sounds.PlaySound("lever1-pulldown-false");
    }

    public void StartCarriage()
    {
        OnAction();
        AnalyticsManager.TrackCustomLevelEvent("CARRIAGE_MOVEMENT_STARTED");
    }

    public void ResetLever()
    {
        lever.targetAngle = 0f;
        Schedule(EnableLeverDelayed, 0.35f);
        Sounds.PlaySound("lever1-reset");
    }

    public void EnableLeverDelayed()
    {
        lever.autoComplete = true;
        lever.SwitchOn();
    }

    public void PowerUp() => hasPower = true;

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["hasPower"] = hasPower;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        hasPower = state.GetBool("hasPower");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // With power the lever stays as it was restored. Without it the lever goes to 0 and is
        // armed at once, so a state saved during a failed pull's return still loads with a lever
        // that can be pulled.
        if (hasPower)
            return;
        lever.SetRotation(0f);
        lever.autoComplete = true;
        lever.SwitchOn();
    }
}
