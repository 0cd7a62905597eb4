namespace Cavorin;

/// <summary>The everyday dial, hinge or key: circled counter-clockwise to raise its angle, it eases after the pointer.</summary>
/// <remarks>Update carries the progress and Snap the notch's index; the other events carry nothing.</remarks>
public class RotatorLegacy : EasedRotator
{
    private const float LandingGap = 0.1f;
    private const float MaxStep = 3f;

    /// <summary>Follow the pointer from both sides of an item that the player can turn over.</summary>
    public bool inventoryItemComponent;

    /// <summary>Turn step by step about the part's own axis, not about its parent's from <see cref="startAngle"/>.</summary>
    public bool isMoveSpaceLocal;

    /// <summary>The larger, the more slowly the part follows.</summary>
    public float easing = 10f;

    /// <summary>The most that circling adds in one frame; 0 for no limit.</summary>
    public float maxDelta;

    /// <summary>The notches below zero, as sizes. Without them <see cref="RotatorBase.snapAngles"/> is mirrored.</summary>
    public float[] negativeSnapAngles = [];

    /// <summary>How far the last snap moved the target.</summary>
    public float snapDistance;

    /// <summary>A release within this many degrees of a notch seats the part there; farther from any, it rests where it was let go.</summary>
    public float snapWithin = float.PositiveInfinity;

    /// <summary>The local rotation at angle 0.</summary>
    public Quaternion startAngle = Quaternion.Identity;
    public float angleOffset;

    public float soundActivationDelta = 1.5f;
    public bool soundIsUpdating;

    public override Vector3 WorldAxis => isMoveSpaceLocal || Node.Parent is not { } parent ? base.WorldAxis : parent.DirectionToWorld(axis);

    protected override bool FollowsItsItem => inventory || inventoryItemComponent;

    public override void Init()
    {
        base.Init();
        angleOffset = 0f;
        TakeStartAngle();
    }

    public override void PointerDown()
    {
        if (isBusy || isReacting || !CanInteractOnItem())
            return;

        UseCameraInView();
        TakeStartAngle();
        TakePointer();
        doUpdate = true;
        DispatchEvent(ComponentEventType.Start);
    }

    public override void PointerUp()
    {
        if (!EndDrag())
            return;

        if (!moved && MayReact)
        {
            isBusy = true;
            StartReaction(() => isBusy = false);
        }

        if (snap)
            Snap();
        DispatchEvent(ComponentEventType.Stop);
    }

    public override void FrameStep()
    {
        ReportGap();
        if (!doUpdate)
            return;

        FollowTarget();
        mouseDelta = 0f;
        if (!dragging)
            return;

        mouseDelta = OneWay(Limited(ReadCircling(), maxDelta));
        var turn = inventoryItemComponent && AxisPointsAway() ? -mouseDelta : mouseDelta;
        targetAngle += reverse ? turn : -turn;
        moved |= MathF.Abs(mouseDelta) > reactionThreshold;
        ClampTarget();
    }

    /// <summary>Puts the part at an angle at once. It sends Update, and no Finish.</summary>
    public void SetRotation(float angle)
    {
        JumpTo(angle);
        DispatchEvent(ComponentEventType.Update, progress);
    }

    private float[] Notches => targetAngle < 0f && negativeSnapAngles.Length > 0 ? negativeSnapAngles : snapAngles;

    /// <summary>
    /// The index of the notch nearest the part's angle, on its side of zero, or -1 when none is nearer than <paramref name="within"/>.
    /// The search does not wrap, so a dial that goes all the way round lists 360 as well as 0.
    /// </summary>
    public int NearestNotch(float within = float.PositiveInfinity)
    {
        var size = MathF.Abs(targetAngle) % 360f;
        return Nearest(Notches, angle => MathF.Abs(angle - size), within);
    }

    public override void Snap()
    {
        var nearest = NearestNotch(snapWithin);
        if (nearest < 0)
            return;

        var notches = Notches;
        var size = MathF.Abs(targetAngle) % 360f;
        snapPosition = nearest;
        snapDistance = MathF.Abs(size - notches[nearest]) % 360f;
        if (snapDistance > 0f)
            targetAngle = (targetAngle < 0f ? -1f : 1f) * (MathF.Abs(targetAngle) - size + notches[nearest]);
        if (isEnabled)
            DispatchEvent(ComponentEventType.Snap, snapPosition);
    }

    public override void AutoComplete()
    {
        autoComplete = false;
        targetAngle = targetAngle > 0f ? maxAngle : minAngle;
        SwitchOffCompleted();
    }

    protected override void SaveSnapType(StateTable state) => state["autoComplete"] = autoComplete;

    protected override void LoadSnapType(StateTable state) => autoComplete = state.GetBool("autoComplete");

    protected void ReportGap() =>
        ReportMotion(ref soundIsUpdating, MathF.Abs(targetAngle - currentAngle), soundActivationDelta, 0.75f * soundActivationDelta);

    protected void FollowTarget()
    {
        angleDelta = 0f;
        if (currentAngle != targetAngle)
        {
            EaseOneStep();
            isTargetReached = false;
            UpdateProgress();
            if (!isReacting)
                DispatchEvent(ComponentEventType.Update, progress);
        }
        else if (!dragging && !isTargetReached && !isBusy)
        {
            isTargetReached = true;
            DispatchEvent(ComponentEventType.Finish);
        }

        if (ShouldComplete && !isBusy)
            AutoComplete();
    }

    private void EaseOneStep()
    {
        var step = Maths.Clamp(Clock.Delta * Settings.instance.rotatorSpeed, 0f, MaxStep);
        var angle = currentAngle + (targetAngle - currentAngle) * step / easing;
        if (MathF.Abs(targetAngle - angle) < LandingGap)
            angle = targetAngle;

        angleDelta = angle - currentAngle;
        TurnTo(angle);
    }

    protected override void GiveBack(float degrees)
    {
        TurnTo(currentAngle + degrees);
        UpdateProgress();
    }

    private void TurnTo(float angle)
    {
        var turn = angle - currentAngle;
        currentAngle = angle;
        if (isMoveSpaceLocal)
            Node.Turn(axis, turn, Space.Self);
        else
            Node.LocalRotation = Rotations.About(axis, angle + angleOffset) * startAngle;
    }

    private void TakeStartAngle() => startAngle = Rotations.About(axis, -currentAngle) * Node.LocalRotation;

    private bool AxisPointsAway() => Vector3.Dot(Node.DirectionToWorld(axis), mainCamera.Node.Position - Node.Position) < 0f;
}
