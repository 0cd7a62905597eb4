namespace Cavorin;

/// <summary>The key hole on top of the sphere.</summary>
public sealed class SphereTopView : View
{
    public const float KeySeated = -0.0656f;

    /// <summary>How far above its hole the key appears as it is dropped.</summary>
    public const float KeyEntry = 0.04f;

    public required RotatorPhysics usedKey;
    public required UseTarget keyTarget;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == usedKey && evt == ComponentEventType.AutoComplete)
        {
            OnAction();
        }
        else if (component == keyTarget)
        {
            Seat(usedKey.Node, Axis.Up * KeyEntry, Art.Stock.Seat, 1f, Ease.OutQuad).After(0.1f).Then(KeyInserted);
        }
    }

    public void SphereSnapped(int snapPos) => keyTarget.OrNull()?.Switch(on: snapPos == SphereView.KeyHoleNotch);

    public void KeyInserted() => usedKey.SwitchOn();
}
