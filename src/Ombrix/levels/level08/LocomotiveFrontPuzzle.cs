/*
 * Runs the puzzle on the locomotive's front from its opening to its closing. OpenFront starts a
 * timed series of doors that ends in OnThirdDoorOpen, where the controls are enabled. From then on
 * two things feed each other: a disk that comes to rest makes its LocomotivePipe call
 * UpdateLimits, which sets how far the piece may slide, and a piece that snaps makes UpdateDisks
 * hold or free the disks. At the last step OnComplete locks the controls and CloseFront plays the
 * doors back. The disks' snapPosition, with 0 as the open step, is the state that both sides
 * share.
 */
namespace Cavorin;

/// <summary>
/// The locomotive's front: a stack of geared pipe disks, and a piece that slides down through each disk standing at its open step.
/// Disks that the piece has passed are held almost still.
/// </summary>
public sealed class LocomotiveFrontPuzzle : Puzzle
{
    public const int LastPieceStep = 4, FullTurnStep = 12;
    public const float OpenBodyZ = 3.6f, ClosedBodyZ = 3.4f;

    public required SliderCustom topPiece;
    public required RotatorLegacy[] disks;
    public RotatorLegacy? currentDisk;
    public required int[] shufflePositions;
    public required int[] disksContraints;
    public required Node firstDoorContainer, secondDoorContainer, door3;
    public required Node[] pizzaPieces1, pizzaPieces2;
    public required Node[] pieces2OpenPositions;
    public List<Vector3> pieces2ClosedPositions = [];
    public required Node puzzleContainer;
    public required LocomotivePipe[] pipes;
    public bool puzzleActivated;
    public Node[] itemsToDisableAfterComplete = [];

    public override void Init()
    {
        base.Init();
        foreach (var pipe in pipes)
            pipe.Init();
        // The closed places are recorded before any tween moves the pieces; CloseFront sends them
        // back to these.
        pieces2ClosedPositions.AddRange(pizzaPieces2.Select(piece => piece.LocalPosition));
        ShuffleDisks();
        // The limits read the disks' steps, so the shuffle has to come first.
        UpdateLimits();
        EnablePuzzle(false);
    }

    public override void Optimize()
    {
        base.Optimize();
        puzzleContainer.Active = false;
    }

    private void ShuffleDisks()
    {
        foreach (var (i, disk) in disks.Index())
        {
            disk.snapPosition = shufflePositions[i];
            disk.targetAngle = disk.snapAngles[shufflePositions[i]];
        }
    }

    public void EnablePuzzle(bool flag)
    {
        topPiece.Enable(flag, keepUpdating: true, 0f);
        foreach (var disk in disks)
            disk.Enable(flag, keepUpdating: true, 0f);
    }

    /// <summary>Every disk but the one in the hand.</summary>
    public void EnableDisks(bool flag)
    {
        // With no disk in the hand currentDisk is null and the whole stack is switched.
        foreach (var disk in disks.Where(disk => disk != currentDisk))
            disk.Enable(flag, keepUpdating: true, 0f);
    }

    public void AdjustSnaps()
    {
        // Step 12 is the same place as step 0 after a full turn. UpdateLimits compares with 0
        // only, so without this a disk turned all the way round would count as shut.
        foreach (var disk in disks.Where(disk => disk.snapPosition == FullTurnStep))
            disk.snapPosition = 0;
    }

    /// <summary>The piece may slide down past the run of open disks below the top.</summary>
    public void UpdateLimits()
    {
        AdjustSnaps();
        var step = topPiece.snapPosition;
        // The run ends at the first disk that is not open. With the piece at 0 and disks at 0, 0,
        // 7, 0 the step becomes 2, and the open fourth disk does not count. With all disks open
        // the step equals disks.Length, so snapPositions needs one entry more than there are
        // disks.
        for (var i = 0; i < disks.Length && disks[i].snapPosition == 0; i++)
            step = i + 1;
        topPiece.progressLimitMin = 0f;
        topPiece.progressLimitMax = topPiece.snapPositions[step];
    }

    /// <summary>Holds a disk beside the piece's place within a little play; before the piece has gone in there is nothing to hold.</summary>
    public void ConstrainDisk(RotatorLegacy disk, int index)
    {
        // Index is the disk the piece stands in, its step less one, so step 0 gives -1 and
        // returns. Disks more than one place away keep the clamp they have: at index 2, disk 0 is
        // left alone.
        if (index < 0 || index >= disksContraints.Length || Math.Abs(Array.IndexOf(disks, disk) - index) > 1)
            return;
        disk.clamp = true;
        // The play is centred on the angle the disk is heading for: a target of 90 with a
        // constraint of 3 allows 87 to 93.
        disk.maxAngle = disk.targetAngle + disksContraints[index];
        disk.minAngle = disk.targetAngle - disksContraints[index];
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component != topPiece || evt != ComponentEventType.Snap)
            return;
        if (topPiece.snapPosition == LastPieceStep)
            OnComplete();
        else
            UpdateDisks();
        if (topPiece.moved)
            Sounds.PlaySound("trainpipes-rotate-stop");
    }

    public void UpdateDisks()
    {
        var step = topPiece.snapPosition;
        foreach (var (p, pipe) in pipes.Index())
        {
            // Pipe p is passed once the piece reaches step p + 1: at step 2, pipes 0 and 1 are
            // held and the rest turn freely.
            if (p + 1 > step)
                pipe.rot.clamp = false;
            else
                ConstrainDisk(pipe.rot, step - 1);
        }
    }

    public void OpenFront()
    {
        puzzleContainer.Active = true;
        puzzleActivated = true;
        // The delays leave room for each move: the first door turns from 2.5 to 3.25, the second
        // from 3.35 to 4.1, the pieces part until 5.1, and the third door starts at 5.35.
        Schedule(RotateFirstDoor, 2.5f);
        Schedule(OpenSecondDoor, 3.35f);
        Schedule(OpenThirdDoor, 5.35f);
    }

    public void RotateFirstDoor()
    {
        firstDoorContainer.TweenTurn(Axis.Right, 45f, 0.75f);
        Sounds.PlaySound("trainboiler-lid-open");
    }

    public void OpenSecondDoor()
    {
        secondDoorContainer.TweenTurn(Axis.Right, -45f, 0.75f);
        foreach (var (k, piece) in pizzaPieces1.Index())
        {
            // The first set is hung on the second so that one tween carries both.
            piece.SetParent(pizzaPieces2[k]);
            pizzaPieces2[k].TweenLocalPosition(pieces2OpenPositions[k].LocalPosition, 1f, Ease.OutQuad).After(0.75f);
        }
    }

    public void OpenThirdDoor()
    {
        door3.TweenTurn(Axis.Up, 115f, 1.5f, Ease.InQuad).Then(OnThirdDoorOpen);
        puzzleContainer.TweenLocalZ(OpenBodyZ, 2f);
        level.Save(2.1f);
    }

    public void OnThirdDoorOpen()
    {
        level.Shake(0.5f, 0.5f, vibrate: true);
        SetCamera(1);
        level.currentView = this;
        // This hold is paired with the release in UnlockDelayed a second later, which gives the
        // view time to open.
        HoldInput();
        level.OpenView(id, 0.5f, hideUI: true);
        EnablePuzzle(true);
        Schedule(UnlockDelayed, 1f);
    }

    public void UnlockDelayed() => ReleaseInput();

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(null);
        EnableDisks(false);
        topPiece.SwitchOff();
        arriveSensitivity = 0.5f;
        Sounds.PlaySound("trainpipes-pieceslidedown");
        HoldInput();
        // Input stays held until CloseFront releases it, so this call must not be dropped without
        // another release.
        Schedule(CloseFront, 1f);
    }

    public void CloseFront()
    {
        OnAction();
        ReleaseInput();
        // Turns are relative, so each door closes by the negative of its opening angle. The pieces
        // are home at 2 seconds, when the first set is handed back and the second door starts to
        // shut; it is closed at 2.5, before the train's own delay of 3.5 runs out.
        door3.TweenTurn(Axis.Up, -115f, 1.15f, Ease.InQuad);
        puzzleContainer.TweenLocalZ(ClosedBodyZ, 0.25f).After(1f);
        foreach (var (k, piece) in pizzaPieces2.Index())
            piece.TweenLocalPosition(pieces2ClosedPositions[k], 1f, Ease.OutQuad).After(1f);
        Schedule(ReturnPieces1ToContainer, 2f);
        secondDoorContainer.TweenTurn(Axis.Right, 45f, 0.5f).After(2f);
        Schedule(HidePuzzle, 6f);
    }

    public void ReturnPieces1ToContainer()
    {
        foreach (var piece in pizzaPieces1)
            piece.SetParent(firstDoorContainer);
    }

    public void HidePuzzle()
    {
        foreach (var item in itemsToDisableAfterComplete)
            item.Active = false;
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        OnComplete();
        foreach (var disk in disks)
        {
            var turn = disk.targetAngle;
            disk.easing = 4f;
            // Each disk goes to the whole turn nearest zero, which is an open place: 400 leaves 40
            // over and becomes 360, and -400 becomes -360.
            var past = MathF.Abs(turn) % 360f;
            disk.targetAngle = turn >= 0f ? turn - past : turn + past;
        }
        Schedule(AutoSlidePiece, 0.75f);
    }

    public void AutoSlidePiece()
    {
        topPiece.progress = 1f;
        topPiece.SetPositionFromProgress(instant: false);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["puzzleActivated"] = puzzleActivated;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        puzzleActivated = state.GetBool("puzzleActivated");
        // Init switched the disks off, and OpenFront does not run again after a load, so an opened
        // but unsolved puzzle has to enable them here.
        if (puzzleActivated && !isComplete)
            EnableDisks(true);
    }

    // The piece's reach is not saved: it follows from the restored disks.
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        UpdateLimits();
    }
}
