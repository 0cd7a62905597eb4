/*
 * Leads the ladybug through stops 0 to 4, with its walks and the player's moves taking turns.
 * ShowLadyBug starts the walk to stop 0, and each arrival sends a Stop event on which BugMoved
 * switches on the mechanism for that stop. When that mechanism reports AutoComplete or the right
 * Snap, MoveForward starts the next walk, until Done completes the puzzle. The ladybug is hung
 * from the platform or the stair while it rides them. SkipPuzzle joins the same path at its last
 * walk.
 */
namespace Cavorin;

/// <summary>
/// The first mechanism that the ladybug walks through: a bridge to lower in front of it, the bridge's platform to turn with it on,
/// and a stair that rises to meet it and carries it down.
/// </summary>
public sealed class LadyBugMirrorPuzzle1 : Puzzle
{
    public const int PlatformPoint = 1, StairFoot = 2, OnStair = 3, Done = 4;
    public const int StairFootNotch = 2, StairDownNotch = 0;

    public required LadyBugController ladyBugController;
    /// <summary>
    /// Raised when a walk begins, so during the walk it names the stop ahead, not the one left
    /// behind.
    /// </summary>
    public int currentBugPos;
    public required Node puzzleContainer;
    public required Node spawnPos;
    public required Node[] bugPositions;
    public required Node skipPos;
    public required DragRotatorLegacy baseRot;
    public required Node bridge;
    public required Node bridgeStartPos;
    public Vector3 bridgeEndPos;
    public Animator? bridgeAnim;
    public required DragRotatorLegacy bridgeRot;
    public required Node bridgePlatform;
    public Vector3 platformRotCache;
    public required Slider stairSlider;
    public Node[] connectedSteps = [];
    public float[] liftedPositions = [], loweredPositions = [];

    private Node Bug => ladyBugController.Node;

    public override void Init()
    {
        base.Init();
        // Nothing can be skipped until the ladybug is here to walk the rest of the way.
        canSkip = false;
        baseRot.SwitchOff();
        bridgeRot.SwitchOff();
        ladyBugController.Init();
        // The bridge is placed in the scene where it should end. That place must be read before
        // the next line moves the bridge to its start.
        bridgeEndPos = bridge.LocalPosition;
        bridge.LocalPosition = bridgeStartPos.LocalPosition;
        platformRotCache = bridgePlatform.LocalEuler;
    }

    public override void Optimize()
    {
        base.Optimize();
        Bug.Active = false;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        canSkip = false;
    }

    public void ShowLadyBug()
    {
        // The parent is set first because PlaceAt copies a local pose, which would land elsewhere
        // under another parent.
        ladyBugController.Follow(this, puzzleContainer);
        ladyBugController.PlaceAt(spawnPos);
        Bug.Active = true;
        ladyBugController.GoToPos(bugPositions[0], 0f, false, true, false);
        canSkip = !isComplete;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == baseRot)
        {
            bridge.LocalPosition = Vector3.Lerp(bridgeStartPos.LocalPosition, bridgeEndPos, baseRot.currentProgress);
            if (evt == ComponentEventType.AutoComplete)
            {
                MoveForward(0.75f);
                AnalyticsManager.TrackCustomLevelEvent("LADYBUG_PUZZLE1_BRIDGE_LOWERED");
            }
        }
        else if (component == bridgeRot)
        {
            // Built from the cached turn each time, so repeated events do not add up: an angle of
            // 30 is always the cache plus 30.
            bridgePlatform.LocalEuler = platformRotCache + new Vector3(0f, 0f, bridgeRot.currentAngle);
            if (evt == ComponentEventType.AutoComplete)
            {
                // Switched off before MoveForward reads the notch, so the stair cannot be moved
                // away after the next stop has been chosen.
                stairSlider.SwitchOff();
                // One second is also the delay of the walk below, so the ladybug leaves the
                // platform's frame as it sets off.
                Schedule(MoveBugToPuzzleContainer, 1f);
                AnalyticsManager.TrackCustomLevelEvent("LADYBUG_PUZZLE1_BRIDGE_CROSSED");
                MoveForward(1f);
            }
        }
        else if (component == stairSlider)
        {
            // Steps move linearly between their two heights: from 0.1 to 0, a progress of 0.25
            // gives 0.075. Both height arrays need an entry for each step.
            foreach (var (i, step) in connectedSteps.Index())
                step.LocalZ = liftedPositions[i] + (loweredPositions[i] - liftedPositions[i]) * stairSlider.currentProgress;
            if (evt == ComponentEventType.Snap)
                StairMoved();
        }
        else if (component == ladyBugController && evt == ComponentEventType.Stop)
        {
            BugMoved();
        }
    }

    public void MoveBugToPuzzleContainer() => Bug.SetParent(puzzleContainer);

    public void MoveForward(float delay)
    {
        var p = currentBugPos;
        if (p == OnStair)
            stairSlider.SwitchOff();
        // If the stair already waits at notch 2, the stop at its foot is passed over: p goes from
        // 1 to 2 and the walk leads straight to 3. With the stair elsewhere, the ladybug walks to
        // 2 and waits there.
        if (p == PlatformPoint && stairSlider.snapPosition == StairFootNotch)
            p = StairFoot;
        currentBugPos = p + 1;
        ladyBugController.GoToPos(bugPositions[p + 1], delay, false, true, false);
    }

    public void BugMoved()
    {
        switch (currentBugPos)
        {
            case 0:
                baseRot.SwitchOn();
                break;
            case PlatformPoint:
                ActivateBridge();
                break;
            case StairFoot:
                stairSlider.SwitchOn();
                break;
            case OnStair:
                // The stair is now moved with the ladybug hanging from it, so that sliding it down
                // to notch 0 carries the ladybug along.
                stairSlider.SwitchOn();
                Bug.SetParent(stairSlider.Node);
                break;
            case Done:
                OnComplete();
                break;
        }
    }

    public void ActivateBridge()
    {
        Bug.SetParent(bridgePlatform);
        bridgeAnim?.Play("bridgeHandlesExtend");
        Sounds.PlaySound("4levers-popout");
        Schedule(EnableBridgeRot, 0.75f);
    }

    public void EnableBridgeRot()
    {
        if (bridgeAnim is not null)
            bridgeAnim.IsOn = false;
        bridgeRot.SwitchOn();
    }

    public void StairMoved()
    {
        // The same slider means two things: at the foot, notch 2 brings the stair to the ladybug,
        // and once it is aboard, notch 0 sets it down. Other snaps do nothing.
        if (currentBugPos == StairFoot && stairSlider.snapPosition == StairFootNotch)
        {
            stairSlider.SwitchOff();
            MoveForward(0.75f);
        }
        else if (currentBugPos == OnStair && stairSlider.snapPosition == StairDownNotch)
        {
            // Held until the token view has let the ladybug walk on.
            level.Lock(true, autoUnlock: false);
            stairSlider.SwitchOff();
            AnalyticsManager.TrackCustomLevelEvent("LADYBUG_PUZZLE1_STAIRS_CROSSED");
            MoveForward(0.75f);
        }
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // A walk left running would pull against the new one and send a Stop event of its own.
        ladyBugController.StopAllAnimations();
        baseRot.SwitchOff();
        bridgeRot.SwitchOff();
        stairSlider.SwitchOff();
        stairSlider.SetTargetProgress(0f);
        level.Lock(true, autoUnlock: false);
        Bug.SetParent(puzzleContainer);
        // Set so that MoveForward heads for stop 4, whose arrival calls OnComplete as in normal
        // play.
        currentBugPos = OnStair;
        ladyBugController.PlaceAt(skipPos);
        MoveForward(0.75f);
    }
}
