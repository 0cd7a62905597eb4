/*
 * Runs the crown from its rise to its departure. LiftPuzzle raises the container, and from then on
 * the main button drives a loop: EjectDisks lets the disks take presses, FoldDisks shuts them off
 * and has CheckComplete measure the gems once they are in. A solved crown goes through OnComplete
 * and EnableBugTarget to PlaceBug and BugPlaced, each step started by a tween, a schedule or the
 * ladybug's target. Input is held over the turn and the seating, so each HoldInput here needs the
 * ReleaseInput at the end of its step.
 */
namespace Cavorin;

/// <summary>
/// The crown: a button folds its three disks out and in; out, a press turns a disk's ring of gems one place. Folded in with a gem
/// on every slot, the crown turns over on a seat for the ladybug, which sends it away and opens the box.
/// </summary>
public sealed class CrownPuzzle : Puzzle
{
    public const float SlotReach = 0.016f, LiftedY = 0.54f, GoneY = 0.45f, BugEntryZ = 0.045f;
    public const float ButtonPressedZ = 0.022f, ButtonRestZ = 0.0253f;

    public required UseTarget bugTarget;
    public required Node bugItem;
    public required Touchable mainButton;
    public required CrownPuzzleDisk[] disks;
    public required Node[] slotPositions;
    public required Node[] allGems;
    /// <summary>
    /// Set when a fold or an ejection begins, not when the disks arrive, so it tells the next press
    /// which way to go.
    /// </summary>
    public bool disksAreIn;
    public required Node puzzleContainer;
    public bool puzzleRevealed;

    public override void Init()
    {
        base.Init();
        // Until the crown has gone the ladybug is neither in the bar nor on its way: the sides' cut scene saves.
        bugTarget.checkpoint = false;
        // The same button folds and ejects over and over, so it has to outlive its first press.
        mainButton.destroyAfterAction = false;
        bugTarget.SwitchOff();
        InitDisks();
    }

    public override void Optimize()
    {
        base.Optimize();
        bugItem.Active = false;
    }

    public void InitDisks()
    {
        foreach (var disk in disks)
        {
            // A disk calls back through main when pressed. Its Init must run before the fold
            // below, because it records the place where the disk stands as ejectedPos.
            disk.main = this;
            disk.Init();
        }
        FoldDisks(silent: true);
        EnableDisks(false);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == mainButton)
            OnMainButtonPress();
        else if (component == bugTarget)
            PlaceBug();
    }

    public void EnableDisks(bool flag)
    {
        foreach (var disk in disks)
            disk.Enable(flag);
    }

    public void LiftPuzzle()
    {
        // Set before the save, so that a game saved while the crown is still rising loads with it
        // at LiftedY.
        puzzleRevealed = true;
        puzzleContainer.TweenLocalY(LiftedY, 1.25f, Ease.OutQuad);
        level.Save();
        Schedule(UnlockDelayed, 1f);
    }

    public void UnlockDelayed() => ReleaseInput();

    public void RotateDiskStart() => EnableDisks(false);

    public void RotateDiskEnd()
    {
        // A disk calls this when its ring has finished turning; once the crown is solved the disks
        // stay off.
        if (!isComplete)
            EnableDisks(true);
    }

    public void OnMainButtonPress()
    {
        // Off while the disks move: EnableDisksDelayed brings it back after 0.2 s, CheckComplete
        // after 0.3 s unless the crown is solved.
        mainButton.SwitchOff();
        Sounds.PlaySound("3discs-pressbutton");
        var button = mainButton.Node;
        // Down and up take 0.3 s together, but after an ejection the button works again at 0.2 s,
        // so a quick press can find it still rising.
        button.CancelTweens();
        button.TweenLocalZ(ButtonPressedZ, 0.15f).Then(LiftButton);
        if (disksAreIn)
            EjectDisks();
        else
            FoldDisks(silent: false);
    }

    public void LiftButton()
    {
        mainButton.Node.CancelTweens();
        mainButton.Node.TweenLocalZ(ButtonRestZ, 0.15f);
    }

    public void EjectDisks()
    {
        disksAreIn = false;
        foreach (var disk in disks)
        {
            disk.Node.CancelTweens();
            disk.Node.TweenLocalPosition(disk.ejectedPos, 0.3f, Ease.OutQuad);
        }
        // The disks take 0.3 s to come out, so presses count again for the last 0.1 s of the way.
        Reschedule(EnableDisksDelayed, 0.2f);
        Sounds.PlaySound("3discs-out", 0.75f);
    }

    public void EnableDisksDelayed()
    {
        mainButton.SwitchOn();
        EnableDisks(true);
    }

    public void FoldDisks(bool silent)
    {
        EnableDisks(false);
        disksAreIn = true;
        foreach (var disk in disks)
        {
            // A fold can begin before the ejection has run out; the old tween would pull against
            // the new one.
            disk.Node.CancelTweens();
            disk.Node.TweenLocalPosition(disk.foldedPos, 0.3f, Ease.OutQuad);
        }
        if (!silent)
            Sounds.PlaySound("3discs-in", 0.75f);
        // As long as the tween above, so the gems are measured where they come to rest; a shorter
        // wait would measure them on the way.
        Schedule(CheckComplete, 0.3f);
    }

    /// <summary>Every slot needs the gem nearest to it within reach; one gem may serve several slots.</summary>
    public void CheckComplete()
    {
        var filled = slotPositions.All(slot =>
        {
            // Squared distance is enough to rank the gems, while the reach needs the true one.
            // Without gems MinBy gives null and the slot counts as empty; without slots All is
            // true and the crown counts as solved.
            var nearest = allGems.MinBy(gem => Vector3.DistanceSquared(gem.Position, slot.Position));
            return nearest is not null && Vector3.Distance(nearest.Position, slot.Position) < SlotReach;
        });
        if (filled && !isComplete)
            OnComplete();
        // Asked again because OnComplete may just have run and switched the button off.
        if (!isComplete)
            mainButton.SwitchOn();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        mainButton.SwitchOff();
        EnableDisks(false);
        Sounds.PlaySound("3discs-unlock-flip");
        // Held until EnableBugTarget, 3 s on: 1.5 s of waiting and 1.5 s of turning.
        HoldInput();
        puzzleContainer.TweenTurn(Axis.Right, 180f, 1.5f, Ease.InOutQuad).After(1.5f).Then(EnableBugTarget);
    }

    public void EnableBugTarget()
    {
        ReleaseInput();
        bugTarget.SwitchOn();
        level.Save();
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // Goes round CheckComplete, so the gems need not lie on the slots.
        OnComplete();
    }

    public void PlaceBug()
    {
        HoldInput();
        // The move is the difference between BugEntryZ and where the ladybug is: from a local z of
        // 0.01 it is 0.035.
        Seat(bugItem, new(0f, 0f, BugEntryZ - bugItem.LocalZ), "use_mechanicalladybug").Then(BugPlaced);
    }

    public void BugPlaced()
    {
        ReleaseInput();
        puzzleContainer.TweenLocalY(GoneY, 3f, Ease.InQuad).After(0.5f);
        puzzleContainer.TweenTurn(Axis.Forward, 180f, 3f, Ease.InQuad).After(0.5f);
        // Sinking and turning end at 3.5 s, so the container is hidden 1.5 s after it has come to
        // rest.
        Schedule(HidePuzzleContainer, 5f);
        OnAction();
    }

    public void HidePuzzleContainer() => puzzleContainer.Active = false;

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        // Whether the disks were in is not written here, since PostLoadState folds them in either
        // case.
        state["puzzleRevealed"] = puzzleRevealed;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        puzzleRevealed = state.GetBool("puzzleRevealed");
    }

    public override void PostLoadState(StateTable state)
    {
        // Needs the flag that LoadState reads. The height is set at once, without the rise of
        // LiftPuzzle.
        if (puzzleRevealed && !isComplete)
            puzzleContainer.LocalY = LiftedY;
        // The disks come back folded, and the button follows once they are checked; a solved crown keeps it off.
        mainButton.SwitchOff();
        FoldDisks(silent: true);
    }
}
