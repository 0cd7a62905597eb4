namespace Cavorin;

/// <summary>Where the conductor's hat lies; once it is taken there is nothing left to look at.</summary>
public sealed class ConductorHatView : View
{
    public required Pickable hatPickup;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == hatPickup)
            level.EnableView(id, false, true);
    }
}
