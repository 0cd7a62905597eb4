namespace Cavorin;

/// <summary>Hears the events of the parts that list it.</summary>
public interface IComponentEventReceiver
{
    /// <param name="value">Nothing, a float, an int or a vector; each family of parts says which.</param>
    void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value);
}
