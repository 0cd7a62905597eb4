namespace Cavorin;

/// <summary>Keeps a hint marker where it was put while the part above it moves.</summary>
public sealed class HintLocationUpdater : ComponentEventReceiver
{
    public Vector3 cachedLocation;
    public BaseComponent? targetComponent;

    protected override void OnCreate()
    {
        cachedLocation = Node.Position;
        for (var at = Node; at is not null && targetComponent is null; at = at.Parent)
            targetComponent = at.Get<BaseComponent>();
        targetComponent?.AddListener(this);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        if (evt == ComponentEventType.Update)
            Node.Position = cachedLocation;
    }
}
