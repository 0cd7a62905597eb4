namespace Cavorin;

/// <summary>The reshaping: the crown rises, and two walls slide away from the ring mechanism.</summary>
public sealed class MechanismCutScene : View
{
    public const float TopWallOpen = 0f;
    public const float BottomWallOpen = 0.022f;

    public required Node outerRing;
    public required Node topWall;
    public required Node bottomWall;

    public void TransformLevel()
    {
        outerRing.TweenLocalY(RingMechanismView.RingRest, 4f, Ease.InOutCubic);
        topWall.TweenLocalZ(TopWallOpen, 3f, Ease.InOutCubic).After(0.5f);
        bottomWall.TweenLocalY(BottomWallOpen, 3f, Ease.InOutCubic).After(0.8f);
        level.Shake(1.2f, 3f);
    }
}
