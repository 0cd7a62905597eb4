namespace Cavorin;

/// <summary>A casket whose gear opens its lid; what is drawn out of it is a handle for the pins.</summary>
public sealed class Container03 : InventoryItem3D
{
    public const string Content = "PinsPuzzleHandle03";

    public required RotatorLegacy gearRotator;
    public required Touchable pinsPickable;
    public required Node lid;
    public bool lidOpen;

    public override void Init()
    {
        base.Init();
        pinsPickable.SwitchOff();
        targetItem = Content;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == gearRotator && evt == ComponentEventType.AutoComplete)
            OpenContainer();
        else if (component == pinsPickable)
            TransformItem();
    }

    public override void TransformItem()
    {
        base.TransformItem();
        if (skipped && !lidOpen)
        {
            gearRotator.SwitchOff();
            OpenContainer();
        }

        pinsPickable.Node.TweenLocalZ(0.04f, 0.6f, Ease.OutQuad).After(skipped ? 0.5f : 0f).Then(TransformComplete);
    }

    private void OpenContainer()
    {
        lidOpen = true;
        lid.TweenTurn(Axis.Right, 120f, 0.5f);
        Schedule(EnablePickup, 0.35f);
        Sounds.PlaySound("open-mechcontainer");
    }

    /// <summary>After a skip the handle is already on its way, and a tap would transform the item twice.</summary>
    private void EnablePickup() => pinsPickable.Switch(on: !skipped);
}
