namespace Cavorin;

/// <summary>Inside a leg of the machine: a disk turned to its fourth notch frees a latch, and the latch pops a cabinet door.</summary>
public sealed class HiddenLegMechanicView : View
{
    public const int FreeNotch = 3;

    public required DragRotatorLegacy diskRot;
    public required Slider pullLatch;

    public override void Init()
    {
        base.Init();
        pullLatch.SwitchOff();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == diskRot && evt == ComponentEventType.Snap && diskRot.snapPosition == FreeNotch)
            OnDiskSnap();
        if (component == pullLatch && evt == ComponentEventType.AutoComplete)
            LatchPulled();
    }

    public void OnDiskSnap()
    {
        diskRot.SwitchOff();
        pullLatch.SwitchOn();
        Sounds.PlaySound(Level18Sounds.DiskStop);
        AnalyticsManager.TrackCustomLevelEvent("HIDDEN_LEG_MECHANIC_LEVER_REVEALED");
    }

    /// <summary>The input stays held until the cabinet's door has popped.</summary>
    public void LatchPulled()
    {
        level.HoldInput(10f);
        OnAction();
        Sounds.PlaySound(Level18Sounds.LatchPulled);
        AnalyticsManager.TrackCustomLevelEvent("HIDDEN_LEG_MECHANIC_LATCHED_PULLED");
    }
}
