namespace Cavorin;

/// <summary>A slot for a brooch: the brooch comes in, the box shakes, and the view says so.</summary>
public sealed class BroochSlotView : View
{
    public const float BroochEntryZ = -0.21f;

    public required UseTarget broochTarget;
    public required Node brooch;

    public override void Init()
    {
        base.Init();
        brooch.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component != broochTarget)
            return;

        var goal = brooch.LocalPosition;
        brooch.LocalPosition = goal with { Z = BroochEntryZ };
        brooch.Active = true;
        brooch.TweenLocalPosition(goal, 0.65f, Ease.InQuad).Then(BroochPlaced);
    }

    public void BroochPlaced()
    {
        level.Shake(0.5f, 0.5f);
        OnAction();
    }
}
