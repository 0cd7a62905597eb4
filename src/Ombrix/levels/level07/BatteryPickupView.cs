/*
 * Keeps a battery out of reach until its cover has been turned all the way, then raises it, makes
 * it collectable and saves. The cover's AutoComplete event starts the chain through CoverOpen,
 * which schedules EnablePickup.
 */
namespace Cavorin;

/// <summary>A cover in the table's apron that turns aside from a battery.</summary>
public sealed class BatteryPickupView : View
{
    public const float BatteryRaised = -0.0035f;

    public required Pickable batteryPickup;
    public required DragRotatorLegacy coverRot;

    public override void Init()
    {
        base.Init();
        batteryPickup.SwitchOff();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == coverRot && evt == ComponentEventType.AutoComplete)
            CoverOpen();
    }

    public void CoverOpen()
    {
        batteryPickup.Node.TweenLocalY(BatteryRaised, 0.65f, Ease.OutBack).After(0.3f);
        Sounds.PlaySound("openHatch2");
        Sounds.PlaySound("open-mechcontainer", delay: 0.3f);
        // The rise runs from 0.3 to 0.95 seconds, so the battery can be taken slightly before it
        // settles.
        Schedule(EnablePickup, 0.8f);
        AnalyticsManager.TrackCustomLevelEvent("HIDDEN_BATTERY_PICKUP_COVER_OPEN");
    }

    public void EnablePickup()
    {
        batteryPickup.SwitchOn();
        level.Save();
    }
}
