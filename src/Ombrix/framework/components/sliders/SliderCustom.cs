namespace Cavorin;

/// <summary>A slider for combinations: it has no inertia, knows its right notch and says when it has come to rest.</summary>
/// <remarks>It always heads for <see cref="MovingPart.progress"/>, so set that to move it. No event carries a value.</remarks>
public class SliderCustom : SliderBase
{
    public int correctPosition;

    /// <summary>The last snap chose <see cref="correctPosition"/>. It is false until the first snap, also after a restore.</summary>
    public bool isCorrect;

    /// <summary>Snap when the part comes to rest, not when it is let go.</summary>
    public bool snapOnFinish;
    public float finishOffset = 0.01f;

    /// <summary>Finish has been sent since the last press. It starts unset, so one Finish comes when the scene starts.</summary>
    public bool isTargetReached;

    public float progressLimitMin;
    public float progressLimitMax = 1f;
    public float smoothing = 0.1f;

    /// <summary>React to a tap by swelling to <see cref="tapEndScale"/>, not by a nudge along the track.</summary>
    public bool isTapEffectScale;
    public Vector3 tapEndScale = Vector3.One;

    private float prevProgress;
    private Vector3 tapStartScale;

    public SliderCustom()
    {
        autoCompleteThreshold = 0.65f;
        reactionSize = 0.009f;
    }

    public override void Init()
    {
        if (snapPosition >= 0 && snapPosition < snapPositions.Length)
            progress = currentProgress = snapPositions[snapPosition];
        base.Init();
    }

    public override void ReInit()
    {
        startProgress = 0f;
        Init();
    }

    public override void PointerDown()
    {
        if (!CanInteract())
            return;

        currentComponent = this;
        DispatchEvent(ComponentEventType.Start);
        if (isReacting && isTapEffectScale)
            Node.LocalScale = tapStartScale;
        CancelReaction();
        TakePointer();
        isTargetReached = false;
    }

    public override void PointerUp()
    {
        base.PointerUp();
        if (!dragging || !isEnabled)
            return;

        dragging = false;
        if (!moved && MayReact)
            OnTap();
        else if (moved && snap && !snapOnFinish)
            DoSnap();
        DispatchEvent(ComponentEventType.Stop);
    }

    public override void FrameStep()
    {
        if (!doUpdate)
            return;

        if (dragging)
        {
            var point = PointerOnTrack();
            progress = IsBeforeStart(point) ? progressLimitMin : WithinLimits(ProgressAt(point));
            NoteTravel();
            FeelStops(point);
        }

        targetPosition = PointAt(progress);
        if (Node.LocalPosition != targetPosition)
            Node.LocalPosition = Maths.SmoothDamp(Node.LocalPosition, targetPosition, ref velocity, smoothing);
        currentProgress = WithinLimits(ProgressAt(Node.LocalPosition));
        if (currentProgress != prevProgress)
            DispatchEvent(ComponentEventType.Update);

        if (MathF.Abs(progress - currentProgress) <= finishOffset && !dragging && !isTargetReached)
            ComeToRest();
        if (ShouldComplete && !isReacting)
            AutoComplete();

        prevProgress = currentProgress;
        ReportGap();
    }

    public void DoSnap()
    {
        if (!ChooseNotch())
            return;

        progress = snapPositions[snapPosition];
        isCorrect = snapPosition == correctPosition;
        targetPosition = PointAt(progress);
        DispatchEvent(ComponentEventType.Snap);
    }

    public override void DoManualSnap() => DoSnap();

    public void SetPositionFromProgress(bool instant)
    {
        targetPosition = PointAt(progress);
        if (instant)
            Node.LocalPosition = targetPosition;
    }

    /// <summary>Puts the object at the start of its track, from where it heads for its progress again.</summary>
    public void ResetPosition(bool stopDragging)
    {
        dragging = !stopDragging;
        Node.LocalPosition = startPosition;
    }

    /// <summary>It goes to the end of the track, whatever its limits.</summary>
    public override void AutoComplete()
    {
        autoComplete = false;
        progress = 1f;
        targetPosition = endPosition;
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
        progress = state.GetFloat("progress");
        if (doUpdate)
            SetPositionFromProgress(instant: true);
    }

    protected override void SaveSnapType(StateTable state) => state["autoComplete"] = autoComplete;

    protected override void LoadSnapType(StateTable state) => autoComplete = state.GetBool("autoComplete");

    protected override float LowStop => progressLimitMin;

    protected override float HighStop => progressLimitMax;

    private float WithinLimits(float value) => Maths.Clamp(value, progressLimitMin, progressLimitMax);

    private void ComeToRest()
    {
        isTargetReached = true;
        if (moved && snap && snapOnFinish)
            DoSnap();
        DispatchEvent(ComponentEventType.Finish);
    }

    private void OnTap()
    {
        tapStartScale = Node.LocalScale;
        if (isTapEffectScale)
            React(Ease.OutBounce, Ease.InOutCubic, EndReaction, share => Node.LocalScale = Vector3.Lerp(tapStartScale, tapEndScale, share));
        else
            Nudge(EndReaction, stepped: () => progress = currentProgress = ProgressAt(Node.LocalPosition));
    }

    private void EndReaction()
    {
        DispatchEvent(ComponentEventType.Tap);
        isReacting = false;
        if (snap)
            DoSnap();
    }
}
