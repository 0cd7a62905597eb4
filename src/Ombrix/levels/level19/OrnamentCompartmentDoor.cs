/*
 * Takes the ornament and gives the gear in a chain of steps: an event from the target seats the
 * ornament, the end of that move opens the door, and a timer then switches the gear on and saves
 * the level.
 */
namespace Cavorin;

/// <summary>A small door in the carriage's flank with an ornament's shape in it: the ornament opens it, and a folded gear lies behind.</summary>
public sealed class OrnamentCompartmentDoor : View
{
    /// <summary>The ornament's local y as it appears, above its seat.</summary>
    public const float OrnamentEntryY = 0.16f;

    public required UseTarget ornamentTarget;
    public required Pickable gearPickup;
    public required Node ornament;
    public required Node compartmentDoor;
    public bool ornamentPlaced;

    public override void Init()
    {
        base.Init();
        gearPickup.SwitchOff();
    }

    public override void Optimize()
    {
        base.Optimize();
        ornament.Active = false;
        gearPickup.Node.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        // The event's type is not looked at: whatever the target sends places the ornament.
        if (component == ornamentTarget)
            PlaceOrnament();
    }

    public void PlaceOrnament()
    {
        ornamentPlaced = true;
        gearPickup.Node.Active = true;
        // Measured from where the ornament rests, so that it enters at OrnamentEntryY: a resting y
        // of 0 gives an offset of 0.16.
        Seat(ornament, Axis.Up * (OrnamentEntryY - ornament.LocalY), "use-ornamentpiece").Then(OpenDoor);
    }

    public void OpenDoor()
    {
        compartmentDoor.TweenTurn(Axis.Up, 90f, 1.5f, Ease.InQuad).After(0.25f).Then(DestroyDoor);
        // The door turns from 0.25 to 1.75 seconds, so the gear can be taken, and the level is
        // saved, while the door still moves.
        Schedule(EnableGearPickup, 1.1f);
    }

    public void DestroyDoor() => compartmentDoor.Destroy();

    public void EnableGearPickup()
    {
        gearPickup.SwitchOn();
        level.Save();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["ornamentPlaced"] = ornamentPlaced;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        ornamentPlaced = state.GetBool("ornamentPlaced");
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // A save made during the turn holds a placed ornament with the door still there; the door
        // is removed at once, not turned again.
        if (ornamentPlaced && compartmentDoor.Exists())
            compartmentDoor.Destroy();
    }
}
