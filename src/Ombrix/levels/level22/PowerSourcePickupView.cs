/*
 * Runs a chain in which each step unlocks the next. The switch's AutoComplete leads to
 * SwitchMoved, which schedules PopPlatform a second later; the platform's own AutoComplete then
 * schedules EnablePickup after 0.15 seconds. Init disables the platform and the pickup so that
 * neither can be used early.
 */
namespace Cavorin;

/// <summary>Where the power source waits: the switch thrown, a platform pops out, and pulled home it offers the source.</summary>
public sealed class PowerSourcePickupView : View
{
    public const float Raised = 0.465f;

    public required Pickable powerSourcePickup;
    public required DragRotatorLegacy switchRot;
    public required Slider platform;

    public override void Init()
    {
        base.Init();
        platform.Enable(false);
        powerSourcePickup.Enable(false);
    }

    /// <summary>
    /// For the switch and the platform only AutoComplete counts, but an event of whatever type from
    /// the pickup disables the view.
    /// </summary>
    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == switchRot && evt == ComponentEventType.AutoComplete)
            SwitchMoved();
        else if (component == platform && evt == ComponentEventType.AutoComplete)
        {
            Sounds.PlaySound(Level22Sounds.PlatformPulled);
            Schedule(EnablePickup, 0.15f);
            AnalyticsManager.TrackCustomLevelEvent("POWER_SOURCE_VIEW_PLATFORM_PULLED_OUT");
        }
        else if (component == powerSourcePickup)
            level.EnableView(id, false);
    }

    public void SwitchMoved()
    {
        HoldInput(1.75f);
        Node.LocalY = Raised;
        Sounds.PlaySound(Level22Sounds.SwitchTurn);
        SetCamera(1);
        level.OpenView(id, 0.5f);
        Schedule(PopPlatform, 1f);
        AnalyticsManager.TrackCustomLevelEvent("POWER_SOURCE_VIEW_SWITCH_FLIPPED");
    }

    public void PopPlatform()
    {
        // Runs one second after the switch, so input comes back before the 1.75 second hold would
        // have run out.
        ReleaseInput();
        platform.Enable(true);
        platform.SetTargetProgress(0.2f);
        Sounds.PlaySound(Level22Sounds.PlatformPops);
    }

    public void EnablePickup() => powerSourcePickup.Enable(true);
}
