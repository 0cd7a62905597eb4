namespace Cavorin;

/// <summary>Base of everything that listens to the parts of a box: views, levels, items, hints and sound controllers.</summary>
public class ComponentEventReceiver : Component, IComponentEventReceiver
{
    public virtual void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
    }
}
