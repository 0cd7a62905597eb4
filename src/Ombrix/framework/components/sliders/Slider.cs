/*
 * Chases a target point along the track: a press takes the pointer, FrameStep aims at the
 * pointer's place on the track and eases the object after it, and PointerUp pushes the target on
 * before it snaps or reacts to a tap. progress belongs to the target and currentProgress to the
 * object as seen, so they differ while the part glides. Snapping and completing only set the
 * target and leave the motion to later frames. LoadState restores only numbers; PostLoad must
 * follow it to bring object and target into line.
 */
namespace Cavorin;

/// <summary>A drawer, bolt or lid on a track, which glides on a little when it is let go. It starts where its object stands.</summary>
/// <remarks>Update carries the progress; the other events carry nothing, and there is no Finish.</remarks>
public class Slider : SliderBase, IPostLoadable
{
    /// <summary>Smooth times in seconds, while held and once let go.</summary>
    public float smoothing = 0.07f;
    public float inertiaSmoothing = 0.21f;

    /// <summary>Seconds of the speed at release that the part glides on for.</summary>
    public float inertiaSpeed = 0.1f;
    public bool ignoreGlobalReactSettings;

    /// <summary>
    /// The held smooth time as Init found it. Release, snapping and completing overwrite smoothing,
    /// so each press restores it from here.
    /// </summary>
    private float initialSmoothing;
    private float prevProgress;
    private Vector3 previousPosition;
    private Vector3 velocityInertia;

    public override void Init()
    {
        base.Init();
        initialSmoothing = smoothing;
        UpdateProgress();
    }

    public override void PointerDown()
    {
        if (!CanInteractOnItem())
            return;

        currentComponent = this;
        if (isReacting)
        {
            CancelReaction();
            SnapIfNotched();
        }

        TakePointer();
        doUpdate = true;
        smoothing = initialSmoothing;
        DispatchEvent(ComponentEventType.Start);
    }

    public override void PointerUp()
    {
        if (!EndDrag())
            return;

        if (!isEnabled || !isActivated)
            return;

        // The glide is speed times inertiaSpeed: at 2 units a second and 0.1 seconds the target
        // moves 0.2 units on, but no further than the end of the track. It comes before the snap,
        // so the notch is chosen by where the glide would end.
        AimAt(targetPosition + velocityInertia * inertiaSpeed);
        smoothing = inertiaSmoothing;
        velocityInertia = Vector3.Zero;
        if (moved)
            SnapIfNotched();
        else if (doUpdate && reactOnTap && (Settings.instance.tapReact || ignoreGlobalReactSettings) && !Utils.IsPointerOverUIObject())
            OnTap();
        DispatchEvent(ComponentEventType.Stop);
    }

    public override void FrameStep()
    {
        if (!doUpdate)
            return;

        if (dragging)
            FollowPointer();

        previousPosition = Node.LocalPosition;
        if (previousPosition != targetPosition)
            Node.LocalPosition = Maths.SmoothDamp(previousPosition, targetPosition, ref velocity, smoothing);
        UpdateProgress();
        // Compares the progress as seen but sends that of the target, so during a glide listeners
        // hear the destination repeatedly.
        if (currentProgress != prevProgress)
            DispatchEvent(ComponentEventType.Update, progress);
        prevProgress = currentProgress;

        if (ShouldComplete && !isReacting)
            AutoComplete();
    }

    public void UpdateProgress()
    {
        currentProgress = ProgressAt(Node.LocalPosition);
        progress = ProgressAt(targetPosition);
        ReportGap();
    }

    public void SetTargetProgress(float targetProgress, bool instant = false)
    {
        smoothing = inertiaSmoothing;
        targetPosition = PointAt(Maths.Clamp01(targetProgress));
        progress = targetProgress;
        if (instant)
            Node.LocalPosition = targetPosition;
    }

    public void DoSnap(bool dispatchEvent)
    {
        // With no notch to choose, the target stays put and no event goes out.
        if (!ChooseNotch())
            return;

        SetTargetProgress(snapPositions[snapPosition]);
        if (dispatchEvent)
            DispatchEvent(ComponentEventType.Snap);
    }

    /// <summary>Sends no Snap, so a Snap handler may call it.</summary>
    public override void DoManualSnap() => DoSnap(dispatchEvent: false);

    public override void AutoComplete()
    {
        snapType = SnapType.None;
        targetPosition = PointAt(Maths.Clamp01(completeTargetProgress));
        smoothing = inertiaSmoothing;
        SwitchOffCompleted();
    }

    public override void Finish() => JumpToTarget();

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["progress"] = progress;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        currentProgress = prevProgress = progress = state.GetFloat("progress");
    }

    public virtual void PostLoad()
    {
        // A part that updates is placed at its restored progress; one that doesn't keeps its
        // object where it stands and takes that as its target.
        if (doUpdate)
            SetTargetProgress(progress, instant: true);
        else
            targetPosition = Node.LocalPosition;
        // Taken from the object's place, so the first frame doesn't mistake the restore for a
        // movement and send Update.
        prevProgress = ProgressAt(Node.LocalPosition);
    }

    private void FollowPointer()
    {
        var asked = PointerOnTrack();
        AimAt(asked);
        // Gets the point before AimAt limits it, since a push past a stop can't be seen in
        // targetPosition.
        FeelStops(asked);

        // A quick drag leaves the part behind at once; a slow one only shows in the way that it has come.
        moved |= MathF.Abs(progress - currentProgress) > progressThreshold;
        NoteTravel();
        // previousPosition still holds the place before the last frame's step, so this must run
        // before FrameStep overwrites it.
        velocityInertia = (Node.LocalPosition - previousPosition) / Clock.Delta;
    }

    private void AimAt(Vector3 point)
    {
        targetPosition = IsBeforeStart(point) ? startPosition : IsPastEnd(point) ? endPosition : point;
        progress = ProgressAt(targetPosition);
    }

    private void OnTap()
    {
        // The nudge switches doUpdate off, so FrameStep returns early and UpdateProgress has to
        // run from the tween's own steps.
        smoothing = 0f;
        Nudge(stepped: UpdateProgress, ended: () =>
        {
            isReacting = false;
            SnapIfNotched();
        });
    }

    private void SnapIfNotched()
    {
        if (snap)
            DoSnap(dispatchEvent: true);
    }
}
