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

        Seat(brooch, new(0f, 0f, BroochEntryZ - brooch.LocalZ)).Then(BroochPlaced);
    }

    public void BroochPlaced()
    {
        level.Shake(0.5f, 0.5f);
        OnAction();
    }
}
