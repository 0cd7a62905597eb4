namespace Cavorin;

/// <summary>Where the fuse lies.</summary>
public sealed class FusePickupView : PickupView20
{
    public required Pickable fusePickup;

    protected override Pickable Pickup => fusePickup;
}
