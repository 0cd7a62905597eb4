/*
 * Keeps both pickups switched off until the door reports AutoComplete, then switches them on
 * together after a short delay. The door itself is left untouched by Init, so it needs no
 * unlocking step.
 */
namespace Cavorin;

/// <summary>The glass cabinet that is open to the player from the start, with the spectacles and the screwdriver inside.</summary>
public sealed class SideCabinet2 : View
{
    public required DragRotatorLegacy doorRot;
    public required Pickable glassesPickup;
    public required Pickable screwdriverPickup;

    public override void Init()
    {
        base.Init();
        glassesPickup.SwitchOff();
        screwdriverPickup.SwitchOff();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        // Other events from the door are passed to the base class only, so a partly opened door
        // leaves the pickups off.
        if (component == doorRot && evt == ComponentEventType.AutoComplete)
            OnDoorOpen();
    }

    public void OnDoorOpen()
    {
        Sounds.PlaySound(Level18Sounds.GlassDoorOpen);
        Schedule(EnablePickups, 0.1f);
        AnalyticsManager.TrackCustomLevelEvent("SIDE_CABINET2_DOOR_OPEN");
    }

    public void EnablePickups()
    {
        glassesPickup.SwitchOn();
        screwdriverPickup.SwitchOn();
    }
}
