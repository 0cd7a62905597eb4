namespace Cavorin;

/// <summary>A wheel that follows the circling pointer on a spring, and spins on when it is flung.</summary>
/// <remarks>Start, Stop, Update, Snap and Finish carry the target angle; SectorChange carries -1 or 1.</remarks>
public class Rotator : EasedRotator
{
    private const float RestGap = 0.2f;

    public Space rotateSpace = Space.Self;

    /// <summary>Smooth times in seconds, while held and once let go.</summary>
    public float smoothing = 0.2f;
    public float inertiaSmoothing = 0.21f;
    public float maxSpeed = 1200f;

    /// <summary>The most that the pointer adds in one frame; 0 for no limit.</summary>
    public float maxMouseSpeed;

    /// <summary>Seconds of the speed at release that the part runs on for, up to <see cref="maxAngleInertia"/> degrees.</summary>
    public float intertiaMultiplier = 0.1f;
    public float maxAngleInertia = 180f;
    public float angleInertia;

    public bool returnOnRelease;
    public float returnTargetProgress;

    public int hapticsSectors = 4;
    public float hapticsNormalizedAngle = 360f;
    public int currentSector;

    private float velocity;

    public override Vector3 WorldAxis => rotateSpace == Space.World ? axis : base.WorldAxis;

    public override void Init()
    {
        base.Init();
        var span = MathF.Abs(maxAngle - minAngle) % 360f;
        hapticsNormalizedAngle = span == 0f ? 360f : span;
    }

    public override void PointerDown()
    {
        if (isBusy || isReacting || !CanInteract() || !IsFacingCamera())
            return;

        UseCameraInView();
        TakePointer();
        isTargetReached = false;
        targetAngle = currentAngle;
        velocity = angleInertia = 0f;
        DispatchEvent(ComponentEventType.Start, targetAngle);
    }

    public override void PointerUp()
    {
        if (!EndDrag())
            return;

        if (moved)
            Fling();
        else if (MayReact && !isBusy && !isReacting)
            StartReaction(SnapIfNotched);

        SnapIfNotched();
        DispatchEvent(ComponentEventType.Stop, targetAngle);
    }

    protected override void OnSleep() => dragging = false;

    public override void FrameStep()
    {
        if (!doUpdate)
            return;

        if (inventory)
            reverse = FaceAngleToInspector < 90f;

        mouseDelta = 0f;
        if (dragging)
        {
            mouseDelta = OneWay(Limited(ReadCircling(), maxMouseSpeed));
            Pull(reverse ? mouseDelta : -mouseDelta);
        }

        FollowTarget();
    }

    /// <summary>Progress counts from the lower limit while the target is above 0, and otherwise from the upper one.</summary>
    /// <param name="instant">Takes the angle as reached, without turning the object.</param>
    public void SetTargetProgress(float targetProgress, bool instant = false)
    {
        var (from, to) = targetAngle > 0f ? (minAngle, maxAngle) : (maxAngle, minAngle);
        targetAngle = from + Maths.Clamp01(targetProgress) * (to - from);
        if (instant)
            currentAngle = targetAngle;
    }

    /// <summary>Puts the part at an angle at once; Finish follows.</summary>
    public void SetAngle(float angle)
    {
        JumpTo(angle);
        isTargetReached = false;
    }

    public bool TargetReached() => MathF.Abs(targetAngle - currentAngle) < RestGap;

    public override void AutoComplete()
    {
        snapType = SnapType.None;
        CancelReaction();
        SetTargetProgress(completeTargetProgress);
        SwitchOffCompleted();
    }

    protected void Pull(float turn)
    {
        targetAngle += turn;
        moved |= MathF.Abs(mouseDelta) > reactionThreshold;
        angleInertia = angleDelta / Clock.Delta;
    }

    protected void FollowTarget()
    {
        ClampTarget();
        CountSectors();
        if (TargetReached() && !dragging && !isTargetReached && !isBusy)
        {
            isTargetReached = true;
            DispatchEvent(ComponentEventType.Finish, targetAngle);
        }
        else if (currentAngle != targetAngle)
        {
            SpringOneStep();
            DispatchEvent(ComponentEventType.Update, targetAngle);
        }

        if (ShouldComplete && !isBusy)
            AutoComplete();
    }

    protected override void GiveBack(float degrees)
    {
        currentAngle += degrees;
        velocity = 0f;
        Node.Turn(axis, degrees, rotateSpace);
        UpdateProgress();
    }

    private void SpringOneStep()
    {
        var angle = Maths.SmoothDamp(currentAngle, targetAngle, ref velocity, dragging ? smoothing : inertiaSmoothing, maxSpeed);

        // Rounding stalls the spring a hair short of its target, where it would send Update for ever.
        if (MathF.Abs(targetAngle - angle) < 0.005f)
            angle = targetAngle;

        angleDelta = angle - currentAngle;
        currentAngle = angle;
        Node.Turn(axis, angleDelta, rotateSpace);
        UpdateProgress();
    }

    private void CountSectors()
    {
        var width = hapticsNormalizedAngle / hapticsSectors;
        var change = currentAngle < width * currentSector ? -1 : currentAngle > width * (currentSector + 1) ? 1 : 0;
        if (change != 0)
            OnSectorChange(change);
    }

    /// <summary>Counts the part into the next sector, up or down, and says so.</summary>
    public void OnSectorChange(int valueChange)
    {
        currentSector += valueChange;
        DispatchEvent(ComponentEventType.SectorChange, valueChange);
    }

    private void Fling()
    {
        targetAngle += Maths.Clamp(angleInertia * intertiaMultiplier, -maxAngleInertia, maxAngleInertia);
        if (returnOnRelease)
            SetTargetProgress(returnTargetProgress);
    }

    private void SnapIfNotched()
    {
        if (snap)
            Snap();
    }
}
