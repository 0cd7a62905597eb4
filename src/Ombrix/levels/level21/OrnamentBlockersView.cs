/*
 * Runs the ornament's lock in two stages. Each snap of a blocker either solves the puzzle or
 * recomputes how far both may turn, since each one's limits follow the other's angle. OnComplete
 * freezes the blockers and schedules PopDoors, which hands the ornament halves to the lids and
 * sets them ajar. When both lids have been opened the compass can be taken, and taking it raises
 * the action that Level21 passes to the rotating door. SkipPuzzle joins the same path at
 * OnComplete.
 */
namespace Cavorin;

/// <summary>
/// Two lids over an ornament in the statue room, held by two blockers that may stand no more than 102 degrees apart. With neither on a
/// locking notch the lids spring ajar, each taking the nearer half of the ornament, and opened they give the compass.
/// </summary>
public sealed class OrnamentBlockersView : Puzzle
{
    public const float LargestSpread = 102f;

    public required Pickable compassPickup;
    public required RotatorLegacy[] blockers;
    public required DragRotatorLegacy[] doors;
    public Node[] innerPoints = [];
    /// <summary>
    /// Snap positions that hold the lids. Blockers on 1 and 3 free them; on 1 and 2 they do not,
    /// because 2 is listed.
    /// </summary>
    public int[] lockedPositions = [0, 2, 4];
    public BaseComponent[] statueComponents = [];

    public override void Init()
    {
        base.Init();
        compassPickup.Enable(false);
        EnableDoors(false);
        UpdateBlockersLimits();
    }

    public override void Open()
    {
        base.Open();
        EnableComponentHints(true);
    }

    public void EnableComponentHints(bool enable)
    {
        canSkip = enable;
        foreach (var part in statueComponents)
            part.hintEnabled = enable;
    }

    public void EnableDoors(bool enable)
    {
        foreach (var door in doors)
            door.Enable(enable);
    }

    public void EnableBlockers(bool enable)
    {
        foreach (var blocker in blockers)
            blocker.Enable(enable);
    }

    /// <summary>
    /// Must run after every move, as each range is centred on the other blocker: with one at 30,
    /// the other may turn from -72 to 132.
    /// </summary>
    public void UpdateBlockersLimits()
    {
        (blockers[0].maxAngle, blockers[0].minAngle) = (blockers[1].targetAngle + LargestSpread, blockers[1].targetAngle - LargestSpread);
        (blockers[1].maxAngle, blockers[1].minAngle) = (blockers[0].targetAngle + LargestSpread, blockers[0].targetAngle - LargestSpread);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt == ComponentEventType.AutoComplete && component is DragRotatorLegacy lid && doors.Contains(lid))
        {
            // Doubled as the lid completes, for the rest of its movement.
            lid.easing *= 2f;
            OnDoorOpen();
            return;
        }
        if (evt == ComponentEventType.Snap && component is RotatorLegacy blocker && blockers.Contains(blocker))
            OnBlockerMoved();
        if (component == compassPickup)
            OnAction();
    }

    public void OnBlockerMoved()
    {
        // Snaps that arrive after the puzzle is solved must not complete it again.
        if (isComplete)
            return;
        if (blockers.All(blocker => !lockedPositions.Contains(blocker.snapPosition)))
            OnComplete();
        else
            UpdateBlockersLimits();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        EnableBlockers(false);
        // A skipped puzzle waits longer, which gives the blockers time to swing to the angle
        // SkipPuzzle set.
        Schedule(PopDoors, skipped ? 0.75f : 0.25f);
    }

    public void PopDoors()
    {
        // Done before the lids move, so that the halves swing with them.
        ScoopOrnaments();
        EnableDoors(true);
        // Ajar means 15 percent of the way to minAngle: -100 would give -15.
        foreach (var door in doors)
            door.targetAngle = door.minAngle * 0.15f;
        Sounds.PlaySound(Level21Sounds.LidUnlock);
    }

    /// <summary>Each lid takes the half of the ornament nearest to it.</summary>
    public void ScoopOrnaments()
    {
        if (innerPoints.Length == 0)
            return;
        foreach (var door in doors)
        {
            // The point only serves to measure distance; it is its parent, the ornament half, that
            // goes under the lid. MinBy finds a point because the empty array has returned above.
            var nearest = innerPoints.MinBy(point => Vector3.Distance(point.Position, door.Node.Position))!;
            nearest.Parent?.SetParent(door.Node);
        }
    }

    public void OnDoorOpen()
    {
        // A lid counts as open once it is no longer enabled, so the compass waits for the last
        // one.
        if (doors.All(door => !door.isEnabled))
            OnBothDoorsOpen();
        Sounds.PlaySound(Level21Sounds.LidOpen);
    }

    public void OnBothDoorsOpen() => compassPickup.Enable(true);

    public void CompassTaken() => OnAction();

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // Both blockers go to the same angle, on the far side from where the first one stands; at
        // exactly 0 that is 90.
        var to = blockers[0].targetAngle <= 0f ? 90f : -90f;
        foreach (var blocker in blockers)
            (blocker.targetAngle, blocker.easing) = (to, 10f);
        OnComplete();
    }
}
