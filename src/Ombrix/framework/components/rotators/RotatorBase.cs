namespace Cavorin;

/// <summary>A part that turns about one axis: the pointer sets a target angle, and each family follows it in its own way.</summary>
public abstract class RotatorBase : MovingPart
{
    /// <summary>Left drops clockwise circling and drags that go right or up; Right drops the others.</summary>
    public enum RotatorDirection
    {
        All,
        Left,
        Right,
    }

    public Vector3 axis;
    public RotatorDirection direction = RotatorDirection.All;
    public bool reverse;

    /// <summary>Degrees turned for each degree circled, or for each pixel dragged on a screen 1920 wide.</summary>
    public float sensitivity = 1f;

    /// <summary>Progress is the angle's size over the span of the limits, so it only reaches 1 when one of them is 0.</summary>
    public float minAngle = -10000f;
    public float maxAngle = 10000f;
    public bool clamp = true;
    public float[] snapAngles = [];

    /// <summary>A press that never turns the part by more degrees than this in one frame is a tap.</summary>
    public float reactionThreshold = 1f;

    public float targetAngle;
    public float currentAngle;

    /// <summary>This frame's change of <see cref="currentAngle"/>.</summary>
    public float angleDelta;

    /// <summary>What the pointer contributed in this frame.</summary>
    public float mouseDelta;

    /// <summary>Finish has been sent for the present target.</summary>
    public bool isTargetReached = true;

    private Vector2 lastPointer;
    private Tween? reaction;

    protected RotatorBase() => reactionSize = -20f;

    /// <summary>Sends the target to the nearest of <see cref="snapAngles"/>, the short way round. Snap carries the new target.</summary>
    public virtual void Snap()
    {
        var nearest = Nearest(snapAngles, angle => MathF.Abs(Maths.Wrap180(targetAngle - angle)));
        if (nearest >= 0)
            snapPosition = nearest;
        var notch = nearest >= 0 ? snapAngles[nearest] : 0f;
        targetAngle = notch + 360f * MathF.Round((targetAngle - notch) / 360f);
        if (isEnabled)
            DispatchEvent(ComponentEventType.Snap, targetAngle);
    }

    public override void DoManualSnap() => Snap();

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["targetAngle"] = targetAngle;
        state["currentAngle"] = currentAngle;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        targetAngle = state.GetFloat("targetAngle");
        currentAngle = state.GetFloat("currentAngle");
    }

    protected float ProgressAt(float angle) => maxAngle == minAngle ? 0f : MathF.Abs(angle / (maxAngle - minAngle));

    protected void ClampTarget()
    {
        if (clamp)
            targetAngle = Maths.Clamp(targetAngle, minAngle, maxAngle);
    }

    protected void TakePointer()
    {
        currentComponent = this;
        screenPoint = mainCamera.WorldToScreen(Node.Position);
        lastPointer = Pointer.Position;
        moved = false;
        dragging = true;
    }

    /// <summary>Degrees by which the pointer has gone clockwise round the pivot since it was last read, times the sensitivity.</summary>
    protected float ReadCircling()
    {
        var turn = Vectors.SignedAngle(Pointer.Position - screenPoint.XY(), lastPointer - screenPoint.XY());
        lastPointer = Pointer.Position;
        return turn * sensitivity;
    }

    /// <summary>Pixels by which the pointer has gone along the drag's line since it was last read, with sensitivity and reverse.</summary>
    protected float ReadDrag(float xToY)
    {
        var travel = (Pointer.Position - lastPointer) * (reverse ? -sensitivity : sensitivity);
        lastPointer = Pointer.Position;
        return (1f - xToY) * travel.X + xToY * travel.Y;
    }

    protected float OneWay(float turn) => direction switch
    {
        RotatorDirection.Left => MathF.Min(turn, 0f),
        RotatorDirection.Right => MathF.Max(turn, 0f),
        _ => turn,
    };

    /// <summary>Keeps a frame's turn within <paramref name="limit"/>; a limit of 0 is none.</summary>
    protected static float Limited(float turn, float limit) => limit == 0f ? turn : Maths.Clamp(turn, -MathF.Abs(limit), MathF.Abs(limit));

    /// <summary>Swings the target out and back.</summary>
    protected void StartReaction(Action ended)
    {
        // Read at the first step, because the release that starts the reaction goes on to snap.
        float? rest = null;
        void Swing(float angle) => targetAngle = (rest ??= targetAngle) + angle;

        isReacting = true;
        reaction = Node.TweenValue(0f, reactionSize, reactionSpeed / 2f, Swing, Ease.OutCubic).Then(() =>
            reaction = Node.TweenValue(reactionSize, 0f, reactionSpeed / 2f, Swing, Ease.InCubic).Then(() =>
            {
                isReacting = false;
                ended();
            }));
    }

    protected void CancelReaction()
    {
        reaction?.Cancel();
        isReacting = false;
    }
}
