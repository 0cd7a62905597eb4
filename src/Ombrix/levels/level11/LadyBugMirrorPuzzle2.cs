/*
 * Takes the ladybug through stops 0 to 9, with currentBugPos naming the stop it is heading for or
 * standing at. Each arrival sends a Stop event to BugMoved, which either starts the next walk or
 * hands over to the handle or the column. The column may be raised before or after the ladybug
 * reaches stop 3, so HandleMoved, EnableColumn and the column slider's Finish event each test
 * whether everything is ready, and all lead to StepOntoColumn. The puzzle completes at stop 5, and
 * the remaining walks lead out, with OnAction called at stops 8 and 9.
 */
namespace Cavorin;

/// <summary>
/// The second mechanism: a handle flips a flight of stairs for the ladybug to climb, a small platform turns it about, and a column,
/// once a side slider has lifted it, carries it across to the way out.
/// </summary>
public sealed class LadyBugMirrorPuzzle2 : Puzzle
{
    public const int PlatformPoint = 3, ColumnPoint = 4, Delivered = 5, FirstAction = 8, LastPoint = 9;
    public const int ColumnTop = 10;
    public const float SliderBarredBelow = -240f, ColumnLiftedZ = -0.025f, RailLiftedZ = -0.0094f;

    public required LadyBugController ladyBugController;
    public int currentBugPos;
    public required Node puzzleContainer;
    public required Node spawnPos;
    public required Node[] bugPositions;
    public required RotatorLegacy handleRot;
    public Animator? handleAnim;
    public required Node stairsContainer;
    public Vector3 stairsRotCache;
    /// <summary>
    /// Set by RotateBug at stop 3, not by the method StairsFlipped. From then on the rising
    /// platform ignores the handle.
    /// </summary>
    public bool stairsFlipped;
    public required Node risingPlatform;
    public Vector3 platformPosCache;
    public float platformStartZ = -0.1f;
    public required Slider sideSlider;
    public required Node hiddenColumn, hiddenRail;
    public required SliderCustom columnSlider;
    public bool columnLifted;

    /// <summary>The column has finished its rise, and only then can it take the ladybug.</summary>
    public bool columnRisen;
    public bool bugIsOnColumn;
    public required Node rotPlatform;

    private Node Bug => ladyBugController.Node;

    public override void Init()
    {
        base.Init();
        canSkip = false;
        columnSlider.Enable(false, keepUpdating: false);
        handleRot.SwitchOff();
        handleAnim?.Play("rotHandleFold");
        stairsRotCache = Euler.Of(stairsContainer.Rotation);
        // The place in the scene is the raised one, so it is cached before the platform is lowered
        // to platformStartZ.
        platformPosCache = risingPlatform.LocalPosition;
        risingPlatform.LocalPosition = platformPosCache with { Z = platformStartZ };
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        canSkip = false;
    }

    public void ShowLadyBug()
    {
        // Hangs the ladybug from the container before PlaceAt, which copies a pose local to that
        // parent.
        MoveBugToPuzzleContainer();
        ladyBugController.PlaceAt(spawnPos);
        ladyBugController.GoToPos(bugPositions[0], 2f, false, true, false);
        ladyBugController.listenerScripts = [this];
        canSkip = !isComplete;
    }

    public void MoveBugToPuzzleContainer()
    {
        ladyBugController.Follow(this, puzzleContainer);
        Bug.Active = true;
    }

    public void WalkToExit() => MoveForward(1f);

    public void AddShake() => level.Shake(0.5f, 0.5f);

    /// <summary>
    /// Reads the target, not the current angle, so the handle counts as home as soon as it is aimed
    /// at zero.
    /// </summary>
    private bool HandleHome => handleRot.targetAngle == 0f;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == handleRot)
        {
            UpdateStairs();
            if (evt == ComponentEventType.Snap)
                HandleMoved();
            else if (evt == ComponentEventType.AutoComplete)
                StairsFlipped();
            if (!columnLifted)
            {
                // The side slider is usable down to a target of exactly -240 and barred at -241.
                // It is switched only when that answer changes, and no longer once the column has
                // been lifted.
                var free = handleRot.targetAngle >= SliderBarredBelow;
                if (free != sideSlider.isEnabled)
                    sideSlider.Switch(free);
            }
        }
        else if (component == sideSlider && evt == ComponentEventType.AutoComplete)
        {
            ShowColumn();
        }
        else if (component == columnSlider && evt == ComponentEventType.Finish)
        {
            // With the ladybug aboard, the top notch delivers it. Without it, a column brought
            // back to its foot picks it up, provided it is at stop 3 and the handle is home.
            if (columnSlider.snapPosition == ColumnTop && bugIsOnColumn)
                LadyBugDelivered();
            else if (columnSlider.snapPosition == 0 && !bugIsOnColumn && currentBugPos == PlatformPoint && HandleHome)
                StepOntoColumn();
        }
        else if (component == ladyBugController && evt == ComponentEventType.Stop)
        {
            BugMoved();
        }
    }

    public void UpdateStairs()
    {
        // Worked from the cached turn, so half the handle's progress always gives 90 degrees more,
        // however many events arrive.
        stairsContainer.Rotation = Euler.ToRotation(stairsRotCache + new Vector3(180f * handleRot.currentProgress, 0f, 0f));
        // Without the flag, turning the handle back home after stop 3 would sink the platform
        // again.
        if (!stairsFlipped)
            risingPlatform.LocalZ = platformStartZ + (platformPosCache.Z - platformStartZ) * handleRot.currentProgress;
    }

    public void StairsFlipped()
    {
        MoveForward(1f);
        handleAnim?.Play("rotHandleFold");
        Sounds.PlaySound("4leversvertical-retract");
        AnalyticsManager.TrackCustomLevelEvent("LADYBUG_PUZZLE2_STAIRS_FLIPPED");
    }

    public void HandleMoved()
    {
        // All three are needed: handle home, column fully risen, ladybug at stop 3 or later.
        // Whichever comes last has to start the step, so EnableColumn repeats the test for a
        // column that rises late.
        if (!HandleHome || !columnRisen || currentBugPos <= 2)
            return;

        DisableHandle();
        columnSlider.progressLimitMax = 1f;
        // If the column has been slid away from its foot, nothing happens yet; its Finish event at
        // notch 0 tries again.
        if (columnSlider.snapPosition == 0 && !bugIsOnColumn)
            StepOntoColumn();
    }

    public void DisableHandle()
    {
        handleRot.SwitchOff();
        handleAnim?.Play("rotHandleFold");
        Sounds.PlaySound("4leversvertical-retract");
    }

    public void ShowColumn()
    {
        // Set as the rise begins, so handle events stop switching the side slider at once.
        // columnRisen follows 0.25 + 1.25 = 1.5 seconds later, when the tween ends.
        columnLifted = true;
        hiddenColumn.TweenLocalZ(ColumnLiftedZ, 1.25f, Ease.InOutQuad).After(0.25f).Then(EnableColumn);
        hiddenRail.TweenLocalZ(RailLiftedZ, 1.25f, Ease.InOutQuad).After(0.25f);
        Sounds.PlaySound("lever-moveup");
        Schedule(AddShake, 0.25f);
        AnalyticsManager.TrackCustomLevelEvent("LADYBUG_PUZZLE2_COLUMN_LIFTED");
    }

    public void EnableColumn()
    {
        columnRisen = true;
        // Too early for the ladybug, so the column is only switched on, and HandleMoved or the
        // Finish event makes the step later. Past this test, the handle's Snap may already have
        // come and gone while columnRisen was false, so the step is made here.
        if (currentBugPos < PlatformPoint || !HandleHome)
        {
            columnSlider.SwitchOn();
            return;
        }
        DisableHandle();
        columnSlider.progressLimitMax = 1f;
        StepOntoColumn();
    }

    /// <summary>The one way onto the column: from the turned platform, once. Every road to it meets here.</summary>
    public void StepOntoColumn()
    {
        // MoveForward raises currentBugPos to 4 at once, so a second call during the walk stops
        // here, even though bugIsOnColumn turns true only on arrival.
        if (currentBugPos != PlatformPoint || bugIsOnColumn)
            return;

        columnSlider.SwitchOff();
        MoveForward(1f);
        AnalyticsManager.TrackCustomLevelEvent("LADYBUG_PUZZLE2_BUG_IS_ON_COLUMN");
    }

    public void LadyBugDelivered()
    {
        columnSlider.SwitchOff();
        // Taken off the column before it walks, so that the column's node no longer carries it.
        MoveBugToPuzzleContainer();
        MoveForward(1f);
        AnalyticsManager.TrackCustomLevelEvent("LADYBUG_PUZZLE2_BUG_REACHED_EXIT");
    }

    /// <summary>From the column on, the ladybug leaves at once whatever the delay, matching each point's turn and size.</summary>
    public void MoveForward(float delay)
    {
        if (currentBugPos == PlatformPoint)
            DisableHandle();
        if (currentBugPos >= LastPoint)
            return;

        // Raised before the walk, so that BugMoved finds the stop just reached when the Stop event
        // comes. From 3 it gives 4 and keeps the caller's delay; from 4 it gives 5 and the delay
        // is dropped.
        var n = ++currentBugPos;
        if (n >= Delivered)
            ladyBugController.GoToPos(bugPositions[n], 0f, true, true, true);
        else
            ladyBugController.GoToPos(bugPositions[n], delay, false, true, false);
    }

    public void BugMoved()
    {
        switch (currentBugPos)
        {
            case 0:
                ReEnableHandle();
                break;
            case 1:
                // The tilt of -45 is undone by the 45 at stop 2, so the two must stay equal and
                // opposite. The climb starts after 0.25 seconds, halfway through the tilt.
                ladyBugController.Rotate(Axis.Right, -45f, 0.5f, Ease.Linear);
                MoveForward(0.25f);
                break;
            case 2:
                ladyBugController.Rotate(Axis.Right, 45f, 0.5f, Ease.Linear);
                MoveForward(0.25f);
                AnalyticsManager.TrackCustomLevelEvent("LADYBUG_PUZZLE2_STAIRS_CLIMBED");
                break;
            case PlatformPoint:
                RotateBug();
                break;
            case ColumnPoint:
                KidnapBug();
                break;
            case Delivered:
                OnComplete();
                break;
            case 6 or 7:
                MoveForward(1f);
                break;
            case FirstAction:
                // Starts the last walk before reporting, so currentBugPos is already 9 when
                // OnAction runs.
                MoveForward(1f);
                OnAction();
                break;
            case LastPoint:
                OnAction();
                break;
        }
    }

    public void ReEnableHandle()
    {
        handleAnim?.Play("rotHandleExtend");
        // HandleMoved runs on Snap events alone, so the handle must snap for its return home to be
        // noticed.
        handleRot.snap = true;
        handleRot.SwitchOn();
        Sounds.PlaySound("4levers-popout");
    }

    public void RotateBug()
    {
        stairsFlipped = true;
        Bug.SetParent(rotPlatform);
        // The handle comes back only when the half turn has ended, with the ladybug carried round
        // by its new parent.
        rotPlatform.TweenTurn(Axis.Forward, 180f, 1f, Ease.InOutQuad).Then(ReEnableHandle);
    }

    public void KidnapBug()
    {
        // Changes what the column's Finish event means: from now on the top notch delivers, and
        // the foot does nothing.
        bugIsOnColumn = true;
        Bug.SetParent(columnSlider.Node);
        columnSlider.ReInit();
        columnSlider.SwitchOn();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        level.Lock(true, autoUnlock: false);
        // Both the normal arrival and SkipPuzzle come here with currentBugPos at 5, so this walk
        // leads to stop 6.
        MoveForward(1f);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        ladyBugController.StopAllAnimations();
        handleRot.SwitchOff();
        sideSlider.SwitchOff();
        columnSlider.SwitchOff();
        MoveBugToPuzzleContainer();
        ladyBugController.PlaceAt(bugPositions[Delivered]);
        // Must be set before OnComplete, whose MoveForward counts on from it; an older value would
        // send the ladybug back to an earlier stop.
        currentBugPos = Delivered;
        OnComplete();
    }
}
