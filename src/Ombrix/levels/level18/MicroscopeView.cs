namespace Cavorin;

/// <summary>The microscope from the front. While an item is dragged, its slot becomes a place to drop the board.</summary>
public sealed class MicroscopeView : View
{
    public required OpenView openSlotViewTarget;

    /// <summary>The same target as the slot view's, so that a drop here puts the board in the slot.</summary>
    public required UseTarget mechanismTarget;
    public bool mechanismPlaced;

    public override void Init()
    {
        base.Init();
        mechanismTarget.SwitchOff();
        Events.OnInventoryEvent += HandleInventoryEvent;
    }

    public override void RemoveListeners()
    {
        base.RemoveListeners();
        Events.OnInventoryEvent -= HandleInventoryEvent;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == mechanismTarget)
            mechanismPlaced = true;
    }

    public void HandleInventoryEvent(Events.InventoryEventType type, InventoryItem? item)
    {
        if (type is Events.InventoryEventType.Deselect or Events.InventoryEventType.Drop)
        {
            if (mechanismTarget.Exists())
                mechanismTarget.SwitchOff();
            openSlotViewTarget.SwitchOn();
        }
        else if (type == Events.InventoryEventType.StartDrag && !mechanismPlaced)
        {
            mechanismTarget.SwitchOn();
            openSlotViewTarget.SwitchOff();
        }
    }
}
