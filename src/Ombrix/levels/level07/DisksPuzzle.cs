/*
 * Runs a puzzle of overlapping rings in which a piece belongs to whichever ring node is its
 * parent. Dropping the disk seats it, opens the doors and then frees the rings, with input held
 * until shortly after. Pressing a ring gathers its pieces under it and blocks the rings it shares
 * them with; when it comes to rest, those are freed and the positions are checked. A match or a
 * skip ends in OnComplete, which switches the rings off.
 */
namespace Cavorin;

/// <summary>
/// Behind two doors, one great ring and smaller rings that overlap it. Turning a ring carries the pieces on it, so pieces pass from
/// ring to ring where they meet; the centre pieces ride the great ring and drop into whichever small ring they stop nearest to.
/// </summary>
public sealed class DisksPuzzle : Puzzle
{
    public const float Tolerance = 0.01f, DiskEntry = 0.4f, DoorSwing = 160f;
    public const float DraggedEasing = 6f, OuterReleasedEasing = 5f, InnerReleasedEasing = 3f;

    public required UseTarget diskTarget;
    public required Node diskItem;
    public required Node doorLeft, doorRight;
    public required RotatorLegacy outerRot;
    public required RotatorLegacy hintRot;
    public required RotatorLegacy[] innerRotators;
    public required InnerRotController[] innerRotControllers;
    public required Node[] ringPieces;
    public required Node[] middlePieces;
    public required Node[] skipPieces;
    public required float outerScoopTreshold;
    public required Node[] correctPositions;
    public required Node[] correctElements;

    /// <summary>
    /// The inner ring pressed last. It is kept after release, so the hint wheel goes on following
    /// while the ring eases to rest.
    /// </summary>
    public RotatorLegacy? innerRotToFollow;
    public float startingOffset;
    public float hintRotAngleCache;
    public Vector3 endPos;

    public override void Init()
    {
        base.Init();
        // Skipping is allowed only once ActivatePuzzle has freed the rings.
        canSkip = false;
        outerRot.SwitchOff();
        hintRot.SwitchOff();
        EnableInnerRots(false);
        InitInnerControllers();
        endPos = diskItem.LocalPosition;
    }

    public override void Optimize()
    {
        base.Optimize();
        diskItem.Active = false;
    }

    public void InitInnerControllers()
    {
        // The controllers get the same threshold that ScoopUpOuterPieces uses to decide which
        // pieces lie on the great ring.
        foreach (var controller in innerRotControllers)
            controller.Init(outerScoopTreshold, ringPieces);
    }

    public void EnableInnerRots(bool flag)
    {
        foreach (var ring in innerRotators)
            ring.Enable(flag);
    }

    public void TogglePerformanceObjects(bool flag) => ShowObjectsToDisable(flag);

    public void PlaceDisk()
    {
        HoldInput();
        // From its authored seat, wherever a restore or an earlier drop has left it.
        diskItem.LocalPosition = endPos;
        // The offset cancels the seat's own x, so the disk enters from x = DiskEntry wherever the
        // seat is: a seat at 0.1 gives an offset of 0.3.
        Seat(diskItem, Axis.Right * (DiskEntry - endPos.X), "insertPuzzlePiece").Then(OpenDoors);
    }

    public void OpenDoors()
    {
        TogglePerformanceObjects(true);
        doorLeft.TweenTurn(Axis.Right, DoorSwing, 1.25f, Ease.InOutQuad);
        // Both doors take 1.25 seconds, so following this one alone is enough to know that both
        // are open.
        doorRight.TweenTurn(Axis.Right, -DoorSwing, 1.25f, Ease.InOutQuad).Then(ActivatePuzzle);
        Sounds.PlaySound("disks-doors-open");
    }

    public void ActivatePuzzle()
    {
        FlyToCamera(1, 0.25f);
        canSkip = true;
        outerRot.SwitchOn();
        EnableInnerRots(true);
        level.Save();
        // Ends the hold begun in PlaceDisk; input is withheld through the seating, the doors and
        // the start of the camera flight.
        Schedule(UnlockDelayed, 0.75f);
    }

    public void UnlockDelayed() => ReleaseInput();

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == diskTarget)
        {
            PlaceDisk();
            return;
        }

        // A ring still easing home after the solution must not solve it again.
        if (isComplete)
            return;

        if (component == outerRot)
            OuterRingEvent(evt);
        else
            InnerRingEvent(component, evt);
    }

    private void OuterRingEvent(ComponentEventType evt)
    {
        switch (evt)
        {
            case ComponentEventType.Start:
                // The inner rings are blocked while the great ring moves, since pieces in the
                // overlap can have only one parent at a time.
                EnableInnerRots(false);
                outerRot.easing = DraggedEasing;
                ScoopUpOuterPieces();
                break;
            case ComponentEventType.Stop:
                outerRot.easing = OuterReleasedEasing;
                // A press that did not turn the ring is settled at once; otherwise the settling
                // waits for Finish, when the ring has eased to rest.
                if (!outerRot.moved)
                    HandleMiddleRotStop();
                break;
            case ComponentEventType.Finish:
                HandleMiddleRotStop();
                break;
        }
    }

    private void InnerRingEvent(BaseComponent component, ComponentEventType evt)
    {
        // Gives -1 for a component that is not an inner ring, which keeps it out of the Start and
        // Finish branches.
        var index = Array.IndexOf(innerRotators, component as RotatorLegacy);
        if (evt == ComponentEventType.Start && index >= 0)
        {
            var ring = innerRotators[index];
            innerRotToFollow = ring;
            // The ring's and the wheel's angles at the press are the base from which UpdateHintRot
            // measures the turn.
            startingOffset = ring.targetAngle;
            hintRotAngleCache = hintRot.targetAngle;
            ring.easing = hintRot.easing = DraggedEasing;
            outerRot.SwitchOff();
            innerRotControllers[index].ScoopUpPieces();
        }
        else if (evt == ComponentEventType.Stop && innerRotToFollow is not null)
        {
            innerRotToFollow.easing = hintRot.easing = InnerReleasedEasing;
            // Nothing has shifted, so the great ring is freed without a check; after a real turn
            // this waits for Finish.
            if (!innerRotToFollow.moved)
                outerRot.SwitchOn();
        }
        else if (evt == ComponentEventType.Finish && index >= 0)
        {
            outerRot.SwitchOn();
            CheckComplete();
        }
        if (innerRotToFollow is not null)
            UpdateHintRot();
    }

    public void ScoopUpOuterPieces()
    {
        var centre = outerRot.Node.Position;
        // Distance from the great ring's centre decides: a piece exactly at the threshold is left
        // where it is. The middle pieces are taken whatever their distance.
        foreach (var piece in ringPieces.Where(piece => Vector3.Distance(piece.Position, centre) > outerScoopTreshold).Concat(middlePieces))
            piece.SetParent(outerRot.Node);
    }

    public void HandleMiddleRotStop()
    {
        // Dropping comes first because it moves the middle pieces to their exact places, which the
        // check then measures.
        DropMiddlePieces();
        EnableInnerRots(true);
        CheckComplete();
    }

    public void DropMiddlePieces()
    {
        foreach (var piece in middlePieces)
        {
            // On a tie the earlier controller in the array wins. There must be at least one
            // controller, as MinBy gives null for an empty array.
            var nearest = innerRotControllers.MinBy(controller => Vector3.Distance(controller.Node.Position, piece.Position))!;
            piece.SetParent(nearest.Node);
            piece.Position = nearest.middlePiecePosCache;
        }
    }

    public void CheckComplete()
    {
        // Element i is measured only against position i, so correctPositions must be at least as
        // long as correctElements. One element at 0.01 or more from its place is enough to leave
        // the puzzle unsolved.
        var placed = correctElements.Index().Count(pair => Vector3.Distance(correctPositions[pair.Index].Position, pair.Item.Position) < Tolerance);
        if (placed == correctElements.Length)
            OnComplete();
    }

    /// <summary>The wheel turns two thirds of the inner ring's turn since the press, in whole degrees.</summary>
    public void UpdateHintRot()
    {
        // A ring pressed at 30 and now at 75 has turned 45, which gives 30; with the wheel at 120
        // when the press began, its target becomes 150.
        var turned = (innerRotToFollow!.targetAngle - startingOffset) * 0.6666667f;
        // Only the turn is rounded, with halves going to the even number; the wheel's angle at the
        // press is added unrounded.
        hintRot.targetAngle = MathF.Round(turned, MidpointRounding.ToEven) + hintRotAngleCache;
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        outerRot.SwitchOff();
        EnableInnerRots(false);
        Sounds.PlaySound("matchPuzzleC");
        Sounds.PlaySound("unlockPuzzleC", delay: 1.1f);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // The solved set takes the place of the loose pieces, so OnComplete is called directly
        // without measuring positions.
        foreach (var piece in skipPieces)
            piece.Active = true;
        foreach (var piece in ringPieces.Concat(middlePieces))
            piece.Active = false;
        OnComplete();
    }
}
