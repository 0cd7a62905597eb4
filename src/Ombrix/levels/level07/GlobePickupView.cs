namespace Cavorin;

/// <summary>The crystal globe on its stand; once it is taken there is nothing left to look at.</summary>
public sealed class GlobePickupView : View
{
    public required Pickable globePickup;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == globePickup)
            Enable(false);
    }
}
