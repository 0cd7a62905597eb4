namespace Cavorin;

/// <summary>The diamonds disk, which the king's passing turns over to show the small diamond.</summary>
public sealed class DiamondsDiskView : View
{
    public required Pickable diamondPickup;
    public required Node disk;

    public override void Init()
    {
        base.Init();
        diamondPickup.Enable(false);
    }

    public void FlipDisk()
    {
        disk.TweenTurn(Axis.Up, -180f, 1.35f, Ease.InOutQuad).After(1f);
        Sounds.PlaySound(Level22Sounds.PlateFlip, 1f, 0.9f);
        Schedule(EnablePickup, 2.35f);
    }

    public void EnablePickup() => diamondPickup.Enable(true);
}
