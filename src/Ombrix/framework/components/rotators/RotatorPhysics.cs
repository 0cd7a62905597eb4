namespace Cavorin;

/// <summary>A turning part with weight, circled clockwise to raise its angle; it may hang from an arm, fall and bounce.</summary>
/// <remarks>Start, Stop and Snap carry the target angle and Update the current one. Its progress is that of the current angle.</remarks>
public class RotatorPhysics : RotatorBase
{
    private const float Gravity = -9.81f;
    private const float RestStep = 0.1f;
    private const float SlowestBounce = 1f;

    public float maxMouseDelta = 200f;

    /// <summary>Pull for each degree between the part and its target.</summary>
    public float dragAcceleration = 550f;

    /// <summary>Extra push for each degree that the pointer moves.</summary>
    public float dragInertiaForce = 50f;
    public float maxVelocity = 400f;

    /// <summary>Let the part fall when it is not held. Whatever its axis, it falls towards larger angles.</summary>
    public bool useGravity;
    public bool autoCompleteDisablePhysics = true;

    /// <summary>Where the weight hangs, in the part's own axes. It must not start out vertical.</summary>
    public Vector3 leverArmDirection;
    public float mass = 1f;

    /// <summary>The share of its speed with which the part leaves a limit that it has hit.</summary>
    public float bounce;
    public float restThreshold = 0.01f;

    public float currentVelocity;
    public float lastVelocity;

    private float dragInertiaAcceleration;
    private bool reactHadPhysics;
    private Vector3 crossVector;

    private Vector3 Arm => Node.DirectionToWorld(leverArmDirection);

    protected override bool CounterClockwiseRaises => false;

    public override void Init()
    {
        base.Init();
        crossVector = Vector3.Cross(Axis.Up, Arm);
    }

    public override bool CanInteract() => Level.instance.Exists() && CanGrab();

    public override void PointerDown()
    {
        if (!CanInteract())
            return;

        TakePointer();
        OnStartDrag();
    }

    /// <summary>Once the press has the pointer, holds the part where it is: a tap's reaction ends, and the target is the present angle.</summary>
    public void OnStartDrag()
    {
        currentVelocity = 0f;
        targetAngle = currentAngle;
        if (isReacting)
        {
            CancelReaction();
            EndReaction();
        }

        DispatchEvent(ComponentEventType.Start, targetAngle);
    }

    public override void PointerUp()
    {
        if (dragging)
            OnStopDrag();
    }

    /// <summary>Lets go: an unmoved press is a tap, and the part snaps unless it falls.</summary>
    public void OnStopDrag()
    {
        dragging = false;
        currentComponent = null;
        dragInertiaAcceleration = 0f;
        if (!moved && MayReact)
        {
            (reactHadPhysics, useGravity) = (useGravity, false);
            StartReaction(EndReaction);
        }

        if (snap && !useGravity)
            Snap();
        DispatchEvent(ComponentEventType.Stop, targetAngle);
    }

    public override void OnEnabled(bool flag)
    {
        base.OnEnabled(flag);
        if (flag)
            return;

        // A drag cut short, as by completing, must not leave its push behind: at a limit the part would rock for ever.
        dragInertiaAcceleration = 0f;
        if (snap && !useGravity)
            Snap();
        if (currentComponent == this)
            currentComponent = null;
    }

    protected override void OnSleep() => (dragging, dragInertiaAcceleration) = (false, 0f);

    public override void FrameStep()
    {
        if (!doUpdate)
            return;

        if (dragging)
            ProcessMouseDelta(ReadPointer());
        ClampTarget();

        var oldAngle = currentAngle;
        Move(Clock.Delta);
        currentProgress = progress = ProgressAt(currentAngle);
        if (ShouldComplete)
            AutoComplete();

        angleDelta = currentAngle - oldAngle;
        ReportStep();
        if (angleDelta != 0f)
            Node.Turn(axis, angleDelta, Space.Self);
    }

    /// <param name="instant">Takes the angle as reached, without turning the object.</param>
    public void SetTargetProgress(float targetProgress, bool instant = false)
    {
        targetAngle = minAngle + Maths.Clamp01(targetProgress) * (maxAngle - minAngle);
        if (instant)
            currentAngle = targetAngle;
    }

    public bool ReachedLimit() => MathF.Abs(currentAngle - maxAngle) <= restThreshold || MathF.Abs(currentAngle - minAngle) <= restThreshold;

    public override void AutoComplete()
    {
        snapType = SnapType.None;
        useGravity = !autoCompleteDisablePhysics && (isReacting ? reactHadPhysics : useGravity);
        CancelReaction();
        SetTargetProgress(completeTargetProgress);
        SwitchOffCompleted();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["useGravity"] = isReacting ? reactHadPhysics : useGravity;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        useGravity = state.GetBool("useGravity");
        currentProgress = progress = ProgressAt(currentAngle);
    }

    protected override void GiveBack(float degrees)
    {
        currentAngle += degrees;
        currentVelocity = 0f;
        Node.Turn(axis, degrees, Space.Self);
    }

    protected virtual float ReadPointer() => reverse ? -ReadCircling() : ReadCircling();

    private void ProcessMouseDelta(float turn)
    {
        mouseDelta = Maths.Clamp(OneWay(turn), -maxMouseDelta, maxMouseDelta);
        targetAngle += mouseDelta;
        var isMoving = MathF.Abs(mouseDelta) >= reactionThreshold;
        moved |= isMoving;
        dragInertiaAcceleration = isMoving ? mouseDelta * dragInertiaForce : 0f;
    }

    private void Move(float time)
    {
        if (useGravity && !dragging)
            Fall(time);
        else
            DampVelocity(time);

        lastVelocity = currentVelocity = Maths.Clamp(currentVelocity, -maxVelocity, maxVelocity);
        currentAngle += time * currentVelocity;
        if (useGravity && (currentAngle < minAngle || currentAngle > maxAngle))
        {
            currentAngle = Maths.Clamp(currentAngle, minAngle, maxAngle);
            currentVelocity = 0f;
        }
    }

    private void DampVelocity(float time)
    {
        var gap = targetAngle - currentAngle;
        currentVelocity = (dragAcceleration * gap + (gap >= 0f ? dragInertiaAcceleration : -dragInertiaAcceleration)) * time;
        var next = currentAngle + currentVelocity * time;

        // The pull shrinks with the gap, so near the end a step may be too small to change the angle at all: that is arrival too.
        if (next == currentAngle || (gap > 0f ? next > targetAngle : next <= targetAngle))
        {
            currentVelocity = 0f;
            currentAngle = targetAngle;
        }
    }

    private void Fall(float time)
    {
        if (ReachedLimit())
        {
            targetAngle = currentAngle;
            var rebound = -lastVelocity * bounce;
            currentVelocity = MathF.Abs(rebound) < SlowestBounce ? 0f : rebound;
        }

        var down = -Axis.Up;
        var side = Vector3.Dot(Vector3.Cross(down, Arm), crossVector) >= 0f ? 1f : -1f;
        var angleFromArm = side * Vectors.Angle(down, Arm);
        currentVelocity += time * float.RadiansToDegrees(Gravity * Maths.Sin(angleFromArm) * 3f / mass);
    }

    private void ReportStep()
    {
        if (MathF.Abs(angleDelta) > RestStep)
        {
            isTargetReached = false;
            DispatchEvent(ComponentEventType.Update, currentAngle);
        }
        else if (!isTargetReached && !dragging)
        {
            isTargetReached = true;
            DispatchEvent(ComponentEventType.Finish);
        }
    }

    private void EndReaction()
    {
        useGravity = reactHadPhysics;
        if (snap)
            Snap();
    }
}
