namespace Cavorin;

/// <summary>The ace of spades, with a setting for the diamond in the laser's line of fire.</summary>
public sealed class SpadeView : View
{
    public required Node diamond;
    public required UseTarget diamondTarget;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == diamondTarget)
            PlaceDiamond();
    }

    public void PlaceDiamond()
    {
        diamond.Active = true;
        diamond.TweenLocalY(0f, 1f, Ease.OutQuad).After(0.1f);
        OnAction();
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (diamond.Active)
            diamond.LocalY = 0f;
    }
}
