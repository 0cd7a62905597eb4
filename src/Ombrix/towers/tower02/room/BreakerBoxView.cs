/*
 * Decides what a pull of the lever does from two flags, hasPower and hasFuse, which may be set in
 * either order. An event from the fuse's slot goes through ReceiveComponentEvent to
 * PlacePowerSource, while ActivateIndicators grants the power. With both set, LeverPulled hands on
 * through OnAction; otherwise it plays a failure, and scheduled calls bring the lever back for
 * another try. Both flags are saved, and loading sets up the lamps and the lever from them.
 */
namespace Cavorin;

/// <summary>The breaker box: its lever raises the sarcophagus once the room has power and the fuse is in.</summary>
public sealed class BreakerBoxView : View
{
    public static readonly Vector3 FuseOffset = new(0f, 0.22f, 0f);

    public required Slider lever;
    public required UseTarget powerSourceTarget;
    public required Node powerSource;
    public ParticleEffect[] electroCharges = [];
    public BreakerLightTower02[] blinkingIndicators = [];
    public bool hasPower, hasFuse;

    public override void Init()
    {
        base.Init();
        powerSourceTarget.SwitchOff();
        foreach (var light in blinkingIndicators)
            light.Init();
        // Taken off again once the fuse is placed or the listeners are removed; whichever comes
        // second finds the handler gone and changes nothing.
        Events.OnInventoryEvent += HandleInventoryEvent;
    }

    public override void Optimize()
    {
        base.Optimize();
        powerSource.Active = false;
    }

    public override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.OnInventoryEvent -= HandleInventoryEvent;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == powerSourceTarget)
            PlacePowerSource();
        else if (component == lever && evt == ComponentEventType.AutoComplete)
            LeverPulled();
    }

    /// <summary>The slot takes the fuse only while something is being dragged.</summary>
    public void HandleInventoryEvent(Events.InventoryEventType type, InventoryItem? item)
    {
        // The "or" joins patterns, so !hasFuse guards all three event types: StartDrag switches
        // the slot on, Deselect and Drop switch it off.
        if (!hasFuse && type is Events.InventoryEventType.StartDrag or Events.InventoryEventType.Deselect or Events.InventoryEventType.Drop)
            powerSourceTarget.Switch(on: type == Events.InventoryEventType.StartDrag);
    }

    public void PlacePowerSource()
    {
        hasFuse = true;
        StopWaitingForTheFuse();
        Seat(powerSource, FuseOffset, "use-electricgadget");
    }

    private void StopWaitingForTheFuse()
    {
        Events.OnInventoryEvent -= HandleInventoryEvent;
        powerSourceTarget.hintWhenDisabled = false;
    }

    public void LeverPulled()
    {
        if (hasPower && hasFuse)
        {
            Sounds.PlaySound("leverpull-success");
            OnAction();
            AnalyticsManager.TrackCustomLevelEvent("SARCOPHAGUS_REVEALED");
            Schedule(AwardSarcAchievement, 11.5f);
            return;
        }

        // Power without the fuse gives sparks; no power gives flashing lamps, whether or not the
        // fuse is in.
        Sounds.PlaySound(hasPower ? "leverpull-false-sparks" : "leverpull-false");
        Schedule(hasPower ? PlayElectroCharges : FlashError, 0.25f);
        // The lever starts back at 0.65 s and takes pulls again at 1.15 s, after the further 0.5 s
        // that ResetDelayed waits.
        Schedule(ResetDelayed, 0.65f);
    }

    public void AwardSarcAchievement() => Achievements.AwardAchievement(4);

    public void PlayElectroCharges()
    {
        foreach (var sparks in electroCharges)
            sparks.Play();
    }

    public void FlashError()
    {
        foreach (var light in blinkingIndicators)
            light.FlashError();
    }

    public void ResetDelayed()
    {
        lever.SetTargetProgress(0f);
        Schedule(EnableDelayed, 0.5f);
    }

    public void EnableDelayed()
    {
        // LeverPulled is reached just by an AutoComplete event, so the lever has to be in this
        // snap mode before it is switched on.
        lever.snapType = SnapType.AutoComplete;
        lever.SwitchOn();
    }

    public void ActivateIndicators()
    {
        hasPower = true;
        foreach (var light in blinkingIndicators)
            light.Activate(0.25f);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["hasPower"] = hasPower;
        state["hasFuse"] = hasFuse;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        hasPower = state.Get("hasPower", hasPower);
        hasFuse = state.Get("hasFuse", hasFuse);
        if (hasFuse)
            StopWaitingForTheFuse();
        // The lamps flicker on as they do in play; hasPower is already true, so setting it again
        // changes nothing.
        if (hasPower)
            ActivateIndicators();
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // LoadState has restored both flags by now. With either one missing, the lever goes back
        // to zero and is made ready for a pull; with both, it is left alone.
        if (!(hasPower && hasFuse))
            ResetDelayed();
    }
}
