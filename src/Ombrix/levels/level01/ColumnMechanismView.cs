namespace Cavorin;

/// <summary>The hatch in the column: a hook frees the door, behind which a gear uncovers the button.</summary>
public sealed class ColumnMechanismView : View
{
    /// <summary>The rotation of <see cref="smallGear"/> about x and y; it turns about its own z.</summary>
    public static readonly Vector3 SmallGearTilt = new(-135f, -90f, 0f);

    public required RotatorPhysics hook;
    public required DragRotatorPhysics door;
    public required DragRotatorPhysics gear;
    public required DragRotatorPhysics button;
    public required Node smallGear;
    public required Node buttonGear;

    // Half raised, the hook already looks free of the door: its knock at the top tells that it has gone all the way.
    private readonly StopKnock hookKnock = new();

    private bool HookIsUp => hook.currentAngle >= hook.maxAngle - StopKnock.Within;

    public override void FrameStep()
    {
        base.FrameStep();
        hookKnock.Follow(HookIsUp, hook.dragging);
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        hookKnock.Found(HookIsUp);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt == ComponentEventType.Update && component == gear)
            TurnGears();
        if (evt != ComponentEventType.AutoComplete)
            return;

        if (component == hook)
            Schedule(EnableDoor, 0.3f);
        else if (component == door)
            Schedule(EnableGear, 0.15f);
        else if (component == gear)
            button.SwitchOn();
        else if (component == button)
            OnAction();
    }

    public void EnableDoor()
    {
        door.SetTargetProgress(0.1f);
        door.SwitchOn();
    }

    public void EnableGear()
    {
        level.SetViewCamera(id, 1, changeCamera: true);
        gear.SwitchOn();
    }

    public void TurnGears()
    {
        smallGear.LocalEuler = SmallGearTilt.WithZ(gear.currentAngle / -3f - 15f);
        buttonGear.LocalEuler = new(0f, 0f, gear.currentAngle * 0.25f);
    }
}
