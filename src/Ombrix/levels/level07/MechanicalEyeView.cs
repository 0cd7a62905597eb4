/*
 * Runs the eye from waking to the opening of the latch cover. ActivatePuzzle, called by the level,
 * folds the rings and brings the eye forward; the star tool is then seated and its rotator
 * switched on. The button toggles the rods: on the right step they stay out and OnAction reports
 * success, on a wrong one they must be drawn back before the tool can turn again. ToolIsRight and
 * rodsExtended together decide the outcome, both when the rods start and when they finish.
 */
namespace Cavorin;

/// <summary>
/// The mechanical eye: woken, its rings fold away and it offers a socket for the star tool; turned to the step that matches the marks
/// round the eye, the tool's rods push out and open the latch cover.
/// </summary>
public sealed class MechanicalEyeView : View
{
    public const int RightStep = 2;
    public const float ToolEntry = 0.1f, ButtonPressed = 0.0065f, RodTime = 0.75f;

    public required Touchable starButton;
    public required UseTarget starToolTarget;
    public required RotatorLegacy toolRot;
    public required Node eyeContainer;
    public required Node eyeActivePos;
    public required Node starTool;
    public required List<Node> symbolsRods;
    public required List<Node> extendedPositions;
    public required List<IdleRotator> ringRotators;
    public required List<Node> foldedPositions;
    public Node? hintObject;
    public ParticleEffect? electroCharge;

    /// <summary>
    /// Home positions of the rods, index for index with symbolsRods, taken in Init before a rod can
    /// move.
    /// </summary>
    public List<Vector3> rodsStartPositions = [];
    public bool rodsExtended;
    public Vector3 hintPositionCache;

    private bool ToolIsRight => toolRot.snapPosition == RightStep;

    public override void Init()
    {
        base.Init();
        if (hintObject is not null)
            hintPositionCache = hintObject.Position;
        rodsStartPositions = [.. symbolsRods.Select(rod => rod.LocalPosition)];
        toolRot.SwitchOff();
        starToolTarget.SwitchOff();
    }

    public override void Optimize()
    {
        base.Optimize();
        starTool.Active = false;
    }

    public void ActivatePuzzle()
    {
        // Input comes back when the eye has moved forward, 3 s from here: 2 s of waiting and 1 s
        // of travel. The rings' position tweens end later, at 3.5 s.
        HoldInput();
        Schedule(FoldRings, 1.5f);
        Schedule(DisableElectroCharge, 2f);
        Schedule(MoveEyeForward, 2f);
    }

    public void FoldRings()
    {
        foreach (var (i, ring) in ringRotators.Index())
        {
            // The idle motion stops first, so that it does not work against the tweens. Folded
            // places are matched to rings by index, so that list must be at least as long as
            // ringRotators.
            ring.StopIdle();
            ring.Node.TweenLocalEuler(foldedPositions[i].LocalEuler, 1.5f);
            ring.Node.TweenLocalPosition(foldedPositions[i].LocalPosition, 1.5f, Ease.InQuad).After(0.5f);
        }
        Sounds.PlaySound("eye-rings-fold");
    }

    public void DisableElectroCharge()
    {
        if (electroCharge is not null)
            Utils.ActivateEffect(electroCharge, false);
    }

    public void MoveEyeForward()
    {
        eyeContainer.TweenLocalPosition(eyeActivePos.LocalPosition, 1f, Ease.InQuad).Then(ReleaseInput);
        // The target is on while the eye is still moving, but input is held until the tween ends.
        starToolTarget.SwitchOn();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == starToolTarget)
        {
            PlaceStarTool();
        }
        else if (component == toolRot)
        {
            // The button is off while the tool turns and returns 0.1 s after a snap, so the rods
            // are pushed from a settled step.
            if (evt == ComponentEventType.Start)
                starButton.SwitchOff();
            else if (evt == ComponentEventType.Snap)
                OnToolSnap();
            // Puts the hint back on its first position at each rotator event.
            if (hintObject is not null)
                hintObject.Position = hintPositionCache;
        }
        else if (component == starButton)
        {
            OnButtonPress();
        }
    }

    public void PlaceStarTool()
    {
        HoldInput();
        Seat(starTool, new(0f, 0f, ToolEntry - starTool.LocalZ), "use-startool", 0.75f, Ease.OutQuad).Then(() =>
        {
            ReleaseInput();
            FlyToCamera(2);
            toolRot.SwitchOn();
        });
    }

    public void OnToolSnap()
    {
        Schedule(EnableButtoDelayed, 0.1f);
        // The hint is offered only while the tool stands on a wrong step.
        toolRot.hintEnabled = !ToolIsRight;
    }

    public void EnableButtoDelayed() => starButton.SwitchOn();

    public void OnButtonPress()
    {
        starButton.SwitchOff();
        starButton.Node.TweenLocalZ(ButtonPressed, 0.15f, Ease.OutQuad).PingPong(2);
        ExtendRods(!rodsExtended);
    }

    public void ExtendRods(bool extend)
    {
        // The tool may not turn while the rods move; OnExtendComplete decides whether it may
        // afterwards.
        toolRot.SwitchOff();
        foreach (var (i, rod) in symbolsRods.Index())
            rod.TweenLocalPosition(extend ? extendedPositions[i].LocalPosition : rodsStartPositions[i], RodTime, Ease.InOutQuad);
        rodsExtended = extend;
        // A retraction frees the controls after 0.375 s, halfway through the rods' 0.75 s travel;
        // an extension waits for the full time.
        Schedule(OnExtendComplete, extend ? RodTime : RodTime / 2f);
        if (ToolIsRight && rodsExtended)
        {
            // This hold is not released in this class: the latch cover's cut scene ends it in
            // UnlockDelayed.
            HoldInput();
            Sounds.PlaySound("unlockPuzzleB");
        }
        else
        {
            Sounds.PlaySound("matchPuzzleB");
        }
    }

    public void OnExtendComplete()
    {
        if (ToolIsRight && rodsExtended)
        {
            OnAction();
            AnalyticsManager.TrackCustomLevelEvent("STAR_TOOL_EXTENDED");
            return;
        }
        starButton.SwitchOn();
        // With the rods out on a wrong step only the button works. On step 1, say, the first press
        // pushes them out and leaves the rotator off; the second draws them in and switches it on
        // again.
        toolRot.Switch(!rodsExtended);
    }
}
