/*
 * Runs the boiler door's opening as a chain of component events. Using the wrench target seats the
 * wrench, which switches on its rotator; turning that draws the bolt out, and its completion
 * throws both parts off and, a second later, springs the door ajar. Opening the door fully
 * switches on the tap to the pipes. doorOpened is the only progress saved here, and PostLoadState
 * rebuilds the scene from it.
 */
namespace Cavorin;

/// <summary>The boiler's bottom door: the wrench turns its bolt out, both fall away, and the door springs ajar onto the pipes.</summary>
public sealed class BoilerBottomView : View
{
    /// <summary>Where the wrench appears, in its own parent's coordinates, before it slides onto the bolt.</summary>
    public static readonly Vector2 WrenchEntry = new(0.047f, 0.027f);

    public required UseTarget wrenchTarget;
    public required RotatorLegacy wrenchRot;
    public required DragRotatorLegacy doorRot;
    public required OpenView openPipesPuzzleTap;
    public required Node wrench, boltInner;
    public required Node boltEndPos;
    public Vector3 boltStartPos;
    public Vector3 throwDirection1, throwDirection2;
    public Node? wallsContainer;
    public bool doorOpened;
    public Node? puzzleContainer;

    public override void Init()
    {
        base.Init();
        wrenchRot.SwitchOff();
        doorRot.SwitchOff();
        openPipesPuzzleTap.SwitchOff();
        // Taken before any turning, as OnWrenchUpdate measures the bolt's whole path from it.
        boltStartPos = wrenchRot.Node.LocalPosition;
    }

    public override void Optimize()
    {
        base.Optimize();
        // Here and below, an optional container that is null is simply skipped.
        puzzleContainer?.Active = false;
        wrench.Active = false;
        wallsContainer?.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == wrenchTarget)
            PlacWrench();
        else if (component == wrenchRot && evt == ComponentEventType.Update)
            OnWrenchUpdate();
        else if (component == wrenchRot && evt == ComponentEventType.AutoComplete)
            DropWrenchAndBolt();
        else if (component == doorRot && evt == ComponentEventType.AutoComplete)
            OnDoorOpen();
    }

    public void PlacWrench()
    {
        // WrenchEntry's X and Y become the wrench's y and z, 0.047 and 0.027; its own x is kept.
        // Seat is given the offset from the present position, not the position itself.
        var entry = new Vector3(wrench.LocalX, WrenchEntry.X, WrenchEntry.Y);
        Seat(wrench, entry - wrench.LocalPosition, "use-wrench", 0.5f).Then(OnWrenchPlaced);
    }

    public void OnWrenchPlaced() => wrenchRot.SwitchOn();

    public void OnWrenchUpdate() =>
        wrenchRot.Node.LocalPosition = boltStartPos + wrenchRot.currentProgress * (boltEndPos.LocalPosition - boltStartPos);

    public void DropWrenchAndBolt()
    {
        // Set as the bolt falls, not when the door is swung open, so a save made in between loads
        // with the wrench and bolt gone.
        doorOpened = true;
        // The walls exist only for the fall: they go up before the parts are thrown and are
        // destroyed after 2 s, the same time the bodies last.
        wallsContainer?.Active = true;
        Throw(wrench, throwDirection1);
        Throw(boltInner, throwDirection2);
        wallsContainer?.Destroy(2f);
        Schedule(PopDoor, 1f);
        Sounds.PlaySound("drop-wrench");
        AnalyticsManager.TrackCustomLevelEvent("BOILER_DOOR_UNLOCKED");
    }

    public void PopDoor()
    {
        // The pipes must be visible before the door moves, since the gap shows them.
        puzzleContainer?.Active = true;
        doorRot.SwitchOn();
        // Opens a tenth of the way: a minAngle of -100 would give a target of -10. The player
        // pulls the rest.
        doorRot.targetAngle = doorRot.minAngle * 0.1f;
    }

    public void OnDoorOpen()
    {
        doorRot.easing = 15f;
        openPipesPuzzleTap.SwitchOn();
        Sounds.PlaySound("puzzle2-door-open");
        AnalyticsManager.TrackCustomLevelEvent("BOILER_DOOR_OPEN");
        OnAction();
    }

    /// <summary>Swings the door slowly shut, as the burner fires.</summary>
    public void CloseDoor()
    {
        doorRot.easing = 17f;
        doorRot.targetAngle = 0f;
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["doorOpened"] = doorOpened;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        doorOpened = state.GetBool("doorOpened");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (!doorOpened)
            return;
        wrench.Active = false;
        boltInner.Active = false;
        puzzleContainer?.Active = true;
    }

    /// <summary>
    /// Gives the part a body, pushes it and turns on its box colliders, inactive ones included, so
    /// that it can strike the walls. After 2 s only the body is removed; the node stays.
    /// </summary>
    private static void Throw(Node part, Vector3 direction)
    {
        var body = part.Add(new RigidBody());
        body.AddForce(direction, ForceKind.Acceleration);
        foreach (var box in part.Below<BoxCollider>(includeInactive: true))
            box.IsOn = true;
        body.DestroyComponent(2f);
    }
}
