namespace Cavorin;

/// <summary>The clubs disk: its side lockers slide away and it turns over to offer the ace.</summary>
public sealed class ClubsDiskView : View
{
    public const float TurnTime = 1.25f;

    public required Pickable cardPickup;
    public required Node disk;
    public required Node[] sideLockers;

    public override void Init()
    {
        base.Init();
        cardPickup.Enable(false);
    }

    /// <param name="delay">From now until the disk starts to turn.</param>
    public void FlipDisk(float delay)
    {
        sideLockers[0].TweenLocalX(0.07f, 0.25f).After(delay - 0.25f);
        sideLockers[1].TweenLocalX(-0.134f, 0.25f).After(delay - 0.25f);
        disk.TweenTurn(Axis.Right, 140f, TurnTime, Ease.InQuad).After(delay).Then(AddShake);
        Schedule(EnablePickup, delay + 0.75f);
    }

    public void AddShake() => level.Shake(0.5f, 0.5f);

    public void EnablePickup() => cardPickup.Enable(true);
}
