/*
 * Runs the table in two stages. First each blocker frees its cover, and with both covers off the
 * battery target opens; placing the battery turns the table over and ActivatePuzzle enables the
 * buttons. Then each SwapButton calls Swap, its SwapArm carries the two nearest lights round and
 * calls OnSwapComplete, which either finishes the puzzle or readies the next swap. Lights change
 * parents on the way, from the container to an arm and back, and in the end to plugContainer.
 */
namespace Cavorin;

/// <summary>
/// The table: two blockers and two covers guard a battery slot; the battery turns the top over, and swap arms carry lights
/// two by two until each stands on its own place.
/// </summary>
public sealed class TableActivationView : Puzzle
{
    /// <summary>
    /// A light counts as placed when it is closer than this to its spot in world space: 0.015
    /// passes, 0.02 does not.
    /// </summary>
    public const float PlaceTolerance = 0.02f;
    public const float BatteryEntry = -0.07f, BatterySeated = -0.0029f, PlugDown = -0.03f;

    public required UseTarget batteryTarget;
    public required Node battery;
    public required DragRotatorLegacy blockerLeft, blockerRight;
    public required Slider leftCover, rightCover;
    public required List<SwapButton> buttons;
    public required List<SwapArm> swapArms;
    public required Node puzzleContainer;
    public required Node plugContainer;
    public required List<Node> swapLights;
    public required List<Node> correctPositions;
    public List<ParticleEffect> electroCharges = [];

    public override void Init()
    {
        base.Init();
        // Skipping is allowed only from ActivatePuzzle on, when the table has turned over and the
        // lights can be reached.
        canSkip = false;
        leftCover.SwitchOff();
        rightCover.SwitchOff();
        battery.Active = false;
        batteryTarget.SwitchOff();
        EnableButtons(false);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == batteryTarget)
        {
            PlaceBattery();
            return;
        }
        // Past the battery target, which answers any event, only a finished movement counts.
        if (evt != ComponentEventType.AutoComplete)
            return;

        if (component == blockerLeft)
        {
            blockerLeft.easing *= 2f;
            leftCover.SwitchOn();
        }
        else if (component == blockerRight)
        {
            blockerRight.easing *= 1.5f;
            rightCover.SwitchOn();
        }
        else if (component == leftCover || component == rightCover)
        {
            // The cast holds because the component is one of the two covers, and both are sliders.
            CoverRemoved((Slider)component);
        }
    }

    public void CoverRemoved(Slider cover)
    {
        cover.smoothing *= 2f;
        // A cover whose snapType is None counts as removed. The test runs for either cover, so
        // they may come off in any order and the second one opens the battery target.
        if (leftCover.snapType == SnapType.None && rightCover.snapType == SnapType.None)
        {
            batteryTarget.SwitchOn();
            FlyToCamera(1, 0.25f);
            level.Save(1f);
        }
        AnalyticsManager.TrackCustomLevelEvent(cover == leftCover ? "BATTERY_SLOT_COVER1_REMOVED" : "BATTERY_SLOT_COVER2_REMOVED");
    }

    public void PlaceBattery()
    {
        // Held until ActivatePuzzle lets go. From the end of the seating that is 4 s: 1.5 for the
        // sideways slide, 1.75 for the turn with its delay, and 0.75 more.
        HoldInput();
        Seat(battery, new(0f, 0f, BatteryEntry - battery.LocalZ), "use-battery")
            .Then(() => battery.TweenLocalX(BatterySeated, 0.5f, Ease.InQuad).After(1f).Then(ShowPuzzle));
        Schedule(PlayElectroCharges, 1.15f);
    }

    public void PlayElectroCharges()
    {
        foreach (var sparks in electroCharges)
            Utils.ActivateEffect(sparks, true);
        Sounds.PlaySound("spark");
    }

    public void ShowPuzzle()
    {
        ShowObjectsToDisable(true);
        puzzleContainer.TweenTurn(Axis.Right, 180f, 1.25f, Ease.InOutQuad).After(0.5f).Then(ActivatePuzzle);
        Sounds.PlaySound("table-turnover", delay: 0.5f);
        // Falls in the middle of the turn, which runs from 0.5 to 1.75 s, when the table stands on
        // edge.
        battery.Destroy(1.125f);
    }

    public void ActivatePuzzle()
    {
        Schedule(ReleaseInput, 0.75f);
        FlyToCamera(2, 0.25f);
        canSkip = true;
        EnableButtons(true);
        level.Save();
    }

    /// <summary>A button was pressed: nothing else may swap until its arm has come round.</summary>
    public void Swap(SwapButton button)
    {
        // The buttons go off before the arm moves, so no second arm can take a light that is being
        // carried.
        EnableButtons(false);
        button.swapArm.DoSwap(swapLights);
    }

    public void OnSwapComplete()
    {
        // When solved, the buttons stay off and OnComplete has already given the lights to
        // plugContainer, so they must not go back to puzzleContainer below.
        if (CheckComplete())
            return;
        EnableButtons(true);
        // No arm keeps a light between swaps; the next arm picks its two afresh by distance.
        foreach (var light in swapLights)
            light.SetParent(puzzleContainer);
    }

    public bool CheckComplete()
    {
        // Light i must stand on position i, so two lights in each other's places do not count.
        // Only position is compared, not rotation.
        var placed = swapLights.Index().Count(pair => Vector3.Distance(pair.Item.Position, correctPositions[pair.Index].Position) < PlaceTolerance);
        if (placed < swapLights.Count)
            return false;
        OnComplete();
        return true;
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        // Lights and arms are hung on the plug so that they sink with it.
        foreach (var node in swapLights.Concat(swapArms.Select(arm => arm.Node)))
            node.SetParent(plugContainer);
        // The sound comes when the plug is down, 1.75 s after the solve.
        plugContainer.TweenLocalY(PlugDown, 0.75f, Ease.InQuad).After(1f).Then(() => Sounds.PlaySound("cutscene-enter1"));
        Sounds.PlaySound("unlockPuzzleA");
        Sounds.PlaySound("matchPuzzleA");
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        EnableButtons(false);
        foreach (var (i, light) in swapLights.Index())
        {
            // Puts each light on its own spot, position and rotation alike, and then completes
            // directly instead of going through CheckComplete.
            light.Position = correctPositions[i].Position;
            light.WorldEuler = correctPositions[i].WorldEuler;
        }
        OnComplete();
    }

    private void EnableButtons(bool flag)
    {
        foreach (var button in buttons)
            button.Enable(flag);
    }
}
