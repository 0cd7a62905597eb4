/*
 * Keeps its own position, currentPosition, and pulls it towards targetPosition each frame; the
 * object is only a copy, written at the end of FrameStep. While held, the target is the pointer's
 * place on the track; after release it stays or goes to a notch, and the same pull brings the part
 * there. Code that shifts the part outside a tap's nudge must therefore change currentPosition, as
 * GiveBack does, or the next frame undoes it.
 */
namespace Cavorin;

/// <summary>A sliding part with weight, pulled after the pointer at a limited speed.</summary>
/// <remarks>Update carries the local position; the other events carry nothing. Its progress is that of where it is seen.</remarks>
public class SliderPhysics : SliderBase
{
    private const float RestGap = 0.01f;

    public float dragAcceleration = 550f;
    public float dragInertiaForce = 50f;

    /// <summary>Units a second.</summary>
    public float maxVelocity = 1f;
    public Vector3 currentPosition;

    /// <summary>
    /// Added to dragAcceleration while held, and greater the further the part lags behind the
    /// pointer.
    /// </summary>
    private float dragInertiaAcceleration;

    public override void Init()
    {
        base.Init();
        currentPosition = targetPosition;
    }

    public override bool CanInteract() => CanGrab();

    public override void PointerDown()
    {
        if (!CanInteract())
            return;

        if (isReacting)
        {
            CancelReaction();
            EndReaction();
        }

        TakePointer();
        DispatchEvent(ComponentEventType.Start);
    }

    public override void PointerUp()
    {
        if (!dragging)
            return;

        dragging = false;
        // FrameStep refreshes this only during a drag, so the last held value would otherwise go
        // on strengthening the pull after release.
        dragInertiaAcceleration = 0f;
        currentComponent = null;
        if (!isEnabled || !isActivated)
            return;

        if (!moved && MayReact && !Utils.IsPointerOverUIObject())
            Nudge(EndReaction);
        else if (moved && snap)
            Snap();
        DispatchEvent(ComponentEventType.Stop);
    }

    public override void OnEnabled(bool flag)
    {
        base.OnEnabled(flag);
        if (!flag && currentComponent == this)
            currentComponent = null;
    }

    public override void FrameStep()
    {
        if (!doUpdate)
            return;

        var asked = targetPosition;
        if (dragging)
        {
            // Move may set targetPosition back to a stop, so asked keeps the pointer's own wish
            // for FeelStops to measure the push by.
            targetPosition = asked = PointerOnTrack();
            dragInertiaAcceleration = Vector3.Distance(targetPosition, currentPosition) * dragInertiaForce;
        }

        Move(Clock.Delta);
        currentProgress = progress = ProgressAt(currentPosition);
        if (dragging)
        {
            NoteTravel();
            FeelStops(asked);
        }
        if (ShouldComplete)
            AutoComplete();
        if (Vector3.Distance(targetPosition, currentPosition) > RestGap)
            DispatchEvent(ComponentEventType.Update, currentPosition);
        // Written last, so that it includes any give from a stop. An Update handler therefore sees
        // the object still at its former place.
        Node.LocalPosition = currentPosition;
    }

    public void Snap()
    {
        if (snapPositions.Length == 0)
            return;

        // Measured from the target, not from progress, which here lags with the part. If no notch
        // qualifies, the one chosen before is used again.
        var nearest = Nearest(snapPositions, notch => Vector3.Distance(PointAt(Maths.Clamp01(notch)), targetPosition), within: 2f);
        if (nearest >= 0)
            snapPosition = nearest;
        SetTargetProgress(snapPositions[snapPosition]);
        DispatchEvent(ComponentEventType.Snap);
    }

    public override void DoManualSnap() => Snap();

    public void SetTargetProgress(float targetProgress, bool instant = false)
    {
        targetPosition = PointAt(Maths.Clamp01(targetProgress));
        if (instant)
            currentPosition = targetPosition;
    }

    public override void AutoComplete()
    {
        snapType = SnapType.None;
        SetTargetProgress(completeTargetProgress);
        SwitchOffCompleted();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        // ProgressAt measures an unsigned distance: a target 0.2 units before the start of a 1
        // unit track would be saved as 0.2, not 0. Past the end it gives more than 1, which
        // SetTargetProgress clamps on loading.
        state["progress"] = ProgressAt(IsBeforeStart(targetPosition) ? startPosition : targetPosition);
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        SetTargetProgress(state.GetFloat("progress"), instant: true);
    }

    protected override void GiveBack(float share)
    {
        currentPosition += direction * share;
        velocity = Vector3.Zero;
    }

    private void Move(float time)
    {
        // Worked out afresh from the gap each frame, with no speed carried over. Once let go, with
        // a pull of 550 and a 0.02 second frame, a gap of 0.05 gives 0.55 units a second and a
        // step of 0.011; a gap of 0.1 gives 1.1, cut to a maxVelocity of 1.
        velocity = ((targetPosition - currentPosition) * (dragAcceleration + dragInertiaAcceleration) * time).ClampLength(maxVelocity);
        currentPosition += velocity * time;

        // At a stop the target is brought back too, so that no pull beyond the track remains.
        if (IsBeforeStart(currentPosition))
            currentPosition = targetPosition = startPosition;
        else if (IsPastEnd(currentPosition))
            currentPosition = targetPosition = endPosition;
    }

    private void EndReaction()
    {
        isReacting = false;
        if (snap)
            Snap();
    }
}
