/*
 * Runs the toolbox as a chain of events and timed steps. Each lever pull turns its ring by 90
 * degrees, and when both rings stand at a multiple of 360 the gear target is switched on. Placing
 * the gear completes the puzzle, spins the gears, folds the brackets and pops the cover ajar;
 * dragging the cover open then releases the tool. Input is held from the placing of the gear until
 * just after the cover pops.
 */
namespace Cavorin;

/// <summary>The toolbox: two levers turn two rings clear of a socket, and the gear that goes there unlocks the cover.</summary>
public sealed class ToolboxView : Puzzle
{
    public const float GearEntryY = -0.025f;

    public required Pickable toolPickup;
    public required UseTarget gearTarget;
    public required DragRotatorLegacy coverRot;
    public required DragRotatorLegacy rot1, rot2;

    /// <summary>The lever that was pulled last.</summary>
    public int currentRot;

    public required RotatorLegacy[] rings;
    public required Node[] gears;
    public required Node[] brackets;

    private Node missingGear => gears[1];

    public override void Init()
    {
        base.Init();
        coverRot.SwitchOff();
        gearTarget.SwitchOff();
        toolPickup.SwitchOff();
        // A ring is clear at a multiple of 360, so from 180 each needs two pulls: 270, then 360.
        foreach (var ring in rings)
            ring.targetAngle = 180f;
        objectsToDisable.Add(missingGear);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == gearTarget)
        {
            PlaceGear();
        }
        else if (evt == ComponentEventType.AutoComplete && component == coverRot)
        {
            Schedule(CoverOpen, 0.15f);
            Sounds.PlaySound("open-boxlid");
        }
        else if (evt == ComponentEventType.AutoComplete && (component == rot1 || component == rot2))
        {
            RotMoved(component == rot1 ? 0 : 1);
        }
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        EnableLevers(false);
    }

    /// <summary>It only clears the socket: the gear must still be brought.</summary>
    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // Rounds up to the next multiple of 360, so 180 and 270 both become 360. A ring already at
        // 360 makes one more full turn to 720 and is still clear.
        foreach (var ring in rings)
            ring.targetAngle += 360f - ring.targetAngle % 360f;
        gearTarget.SwitchOn();
        OnComplete();
    }

    /// <summary>The checkpoint comes while the brackets are still turning, so their pose is not saved but derived.</summary>
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        // An active gear means that it has been placed, and the brackets fold only after that;
        // time zero puts them straight into their final pose.
        if (missingGear.Active)
            FoldBrackets(time: 0f);
    }

    private static bool IsClear(RotatorLegacy ring) => ring.targetAngle % 360f == 0f;

    private void EnableLevers(bool flag)
    {
        rot1.Switch(flag);
        rot2.Switch(flag);
    }

    private void RotMoved(int index)
    {
        currentRot = index;
        // Both levers stay off until ResetRot, because the two scheduled steps read currentRot and
        // a second pull in between would redirect them to the other ring.
        EnableLevers(false);
        Schedule(RotateDiskDelayed, 0.15f);
        Schedule(ResetRot, 0.25f);
        Sounds.PlaySound("pull-lever-rotatebarrel");
    }

    private void RotateDiskDelayed()
    {
        // A skip in this very moment has set the rings and stopped the levers; a further turn could never be undone.
        if (isComplete)
            return;
        rings[currentRot].targetAngle += 90f;
        // Runs after every pull, so turning a clear ring once more, to 450, switches the target
        // off again.
        gearTarget.Switch(on: rings.All(IsClear));
        rot1.hintEnabled = !IsClear(rings[0]);
        rot2.hintEnabled = !IsClear(rings[1]);
    }

    private void ResetRot()
    {
        var lever = currentRot == 0 ? rot1 : rot2;
        lever.targetAngle = 0f;
        lever.autoComplete = true;
        EnableLevers(!isComplete);
    }

    private void PlaceGear()
    {
        // After a skip the puzzle is already complete, yet the gear still arrives here, so
        // completion must not run twice.
        if (!isComplete)
            OnComplete();
        HoldInput();
        Seat(missingGear, Axis.Up * (GearEntryY - missingGear.LocalY), "use-gear").Then(RotateGears);
    }

    private void RotateGears()
    {
        foreach (var gear in gears)
            gear.TweenTurn(Axis.Forward, gear == missingGear ? 360f : -360f, 1.5f, Ease.InQuad).After(0.35f);
        FlyToCamera(1, delay: 1.125f);
        // The gears turn until 1.85 s (0.35 + 1.5), so the brackets start to open while they are
        // still slowing the last stretch.
        Schedule(OpenBrackets, 1.5f);
    }

    private void OpenBrackets()
    {
        FoldBrackets(time: 0.5f);
        Schedule(PopCover, 0.25f);
    }

    private void FoldBrackets(float time)
    {
        foreach (var (i, bracket) in brackets.Index())
            bracket.TweenTurn(i == 0 ? Axis.Right : Axis.Up, 180f, time, Ease.OutQuad);
    }

    private void PopCover()
    {
        coverRot.SwitchOn();
        // Opens the cover by a tenth of its way to minAngle, as a sign that it can now be dragged.
        coverRot.targetAngle = 0.1f * coverRot.minAngle;
        level.Save();
        Schedule(ReleaseInput, 0.25f);
    }

    private void CoverOpen()
    {
        coverRot.easing *= 3f;
        toolPickup.SwitchOn();
        AnalyticsManager.TrackCustomLevelEvent("TOOL_BOX_LID_OPEN");
    }
}
