namespace Cavorin;

/// <summary>Where the plug lies.</summary>
public sealed class PlugPickupView : PickupView20
{
    public required Pickable plugPickup;

    protected override Pickable Pickup => plugPickup;
}
