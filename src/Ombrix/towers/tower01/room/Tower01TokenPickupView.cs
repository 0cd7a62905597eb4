namespace Cavorin;

/// <summary>The niche behind the painting, which holds the first chapter's token.</summary>
public sealed class Tower01TokenPickupView : View
{
    public required Touchable tokenPickup;

    public override void Init()
    {
        base.Init();
        tokenPickup.SwitchOff();
        tokenPickup.Node.Active = false;
    }

    public void ShowToken() => tokenPickup.Node.Active = true;

    public void EnablePickup() => tokenPickup.SwitchOn();
}
