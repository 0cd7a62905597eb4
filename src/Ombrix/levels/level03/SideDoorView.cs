/*
 * Waits for the hinge rotator to complete itself, then holds input and, a quarter of a second
 * later, swings the door and hands over the gear container. Until then the container is switched
 * off and its node is in the list of objects to disable.
 */
namespace Cavorin;

/// <summary>The latched door that tips out with the gear container.</summary>
public sealed class SideDoorView : View
{
    public const float OpenViewX = 0.27f;

    public required DragRotatorLegacy hingeSlideRotator;
    public required Node sideDoor;
    public required Pickable containerItem;

    public override void Init()
    {
        base.Init();
        containerItem.SwitchOff();
        objectsToDisable.Add(containerItem.Node);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component != hingeSlideRotator || evt != ComponentEventType.AutoComplete)
            return;
        // The hold outlasts the 0.25 s wait and the 0.5 s swing, which together end at 0.75 s.
        HoldInput(1.25f);
        Schedule(OpenSideDoor, 0.25f);
    }

    public void OpenSideDoor()
    {
        containerItem.Node.Active = true;
        sideDoor.TweenTurn(Axis.Up, 30f, 0.5f, Ease.OutSine);
        Node.LocalPosition = new(OpenViewX, Node.LocalX, Node.LocalZ);
        FlyToCamera(1, delay: 0.25f);
        containerItem.SwitchOn();
        Sounds.PlaySound("open-door-mechanicalcontainer");
        AnalyticsManager.TrackCustomLevelEvent("SIDE_METAL_DOOR_OPEN");
    }
}
