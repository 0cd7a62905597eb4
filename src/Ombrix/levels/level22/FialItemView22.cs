/*
 * Chains timed tweens into one sequence: LowerPlatform waits 3.5 s and sinks the platform for 1.5
 * s, and the end of the outer tween calls LiftPlatform, which hides the joker's body, shows the
 * item and raises it. Init leaves the item untouchable and Optimize hides it, so showing it and
 * letting it be taken are two separate steps.
 */
namespace Cavorin;

/// <summary>The joker's platform, which sinks with him and comes up again with the remote control in his place.</summary>
public sealed class FialItemView22 : View
{
    public const float SinkAfter = 3.5f, Sink = 1.5f, RiseAfter = 1.5f, PickupAfter = 2.5f;

    /// <summary>From the lowering until the final item can be taken.</summary>
    public const float PickupAt = SinkAfter + Sink + PickupAfter;

    public required Touchable finalItem;
    public required Node platform, platformInner;
    public Node? jokerBody;
    public Node? flickerLight;

    public override void Init()
    {
        base.Init();
        finalItem.Enable(false);
    }

    public override void Optimize()
    {
        base.Optimize();
        if (flickerLight.Exists())
            flickerLight.Active = false;
        finalItem.Node.Active = false;
    }

    public void LowerPlatform()
    {
        platformInner.TweenLocalZ(-0.11f, Sink, Ease.InQuad).After(SinkAfter);
        platform.TweenLocalY(0.225f, Sink, Ease.InQuad).After(SinkAfter).Then(LiftPlatform);
    }

    public void LiftPlatform()
    {
        if (jokerBody.Exists())
            jokerBody.Active = false;
        finalItem.Node.Active = true;
        if (flickerLight.Exists())
        {
            flickerLight.Active = true;
            flickerLight.Destroy(1.5f);
        }
        platformInner.TweenLocalZ(-0.06f, 1.5f, Ease.InQuad).After(RiseAfter);
        platform.TweenLocalY(0.5f, 1.5f, Ease.OutQuad).After(RiseAfter);
        // Counted from the swap, the rise ends at 1.5 + 1.5 = 3 s, so the item can be taken at 2.5
        // s, half a second before the platform stops.
        Schedule(EnablePickup, PickupAfter);
    }

    public void EnablePickup() => finalItem.Enable(true);

    public void ShowFinalItem() => LowerPlatform();
}
