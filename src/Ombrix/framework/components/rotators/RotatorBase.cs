namespace Cavorin;

/// <summary>A part that turns about one axis: the pointer sets a target angle, and each family follows it in its own way.</summary>
public abstract class RotatorBase : MovingPart
{
    /// <summary>
    /// Left drops clockwise circling and drags that go right or up, as seen from the side that the part was set up for; Right drops
    /// the others.
    /// </summary>
    public enum RotatorDirection
    {
        All,
        Left,
        Right,
    }

    public Vector3 axis;
    public RotatorDirection direction = RotatorDirection.All;

    /// <summary>
    /// Turns the part against the hand: circled, it goes the other way round from the pointer; dragged, the other way along the line.
    /// Without it every family follows the hand, from whichever side it is seen.
    /// </summary>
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

    /// <summary>The pointer's angle about <see cref="MovingPart.screenPoint"/> when it was last read, in degrees counter-clockwise.</summary>
    public float mouseAngle => float.RadiansToDegrees(MathF.Atan2(lastPointer.Y - screenPoint.Y, lastPointer.X - screenPoint.X));

    /// <summary>Degrees that a part gives back from a stop that it knocks against, at most a quarter of its range.</summary>
    private const float Give = 3f;

    private readonly StopFeel stops = new(arrive: 0.75f, leave: 2f * Give, push: 6f);
    private Vector2 lastPointer;
    private Tween? reaction;
    private float seenSense = 1f;

    /// <summary>Degrees by which the hand has pushed on past a limit since it last turned the part away from it.</summary>
    private float handPast;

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

    /// <summary>The axis that the part turns about, in the world.</summary>
    public virtual Vector3 WorldAxis => Node.DirectionToWorld(axis);

    /// <summary>
    /// -1 while the part is seen from a side on which the way that it was set up to follow would turn it against the hand, else 1.
    /// It is taken as the part is gripped, so that a drag never changes its mind half way.
    /// </summary>
    public float SeenSense => seenSense;

    /// <summary>Whether this family raises its angle as the pointer circles counter-clockwise, before the side and reverse.</summary>
    protected virtual bool CounterClockwiseRaises => true;

    /// <summary>The part follows its item in the inspector in a way of its own.</summary>
    protected virtual bool FollowsItsItem => inventory;

    protected float ProgressAt(float angle) => maxAngle == minAngle ? 0f : MathF.Abs(angle / (maxAngle - minAngle));

    /// <summary>Keeps the target within the limits; a held part that comes up against one, or is pushed on past it, knocks.</summary>
    protected void ClampTarget()
    {
        if (!clamp)
            return;

        var clamped = Maths.Clamp(targetAngle, minAngle, maxAngle);
        var over = targetAngle - clamped;
        handPast = !dragging || (over == 0f && targetAngle > minAngle && targetAngle < maxAngle) ? 0f
            : over * handPast < 0f ? over : handPast + over;
        targetAngle = clamped;
        if (dragging && stops.Follow(currentAngle - minAngle, maxAngle - currentAngle, handPast) is var end and not 0)
            GiveBack(-end * MathF.Min(Give, (maxAngle - minAngle) / 4f));
    }

    /// <summary>How many times the part has knocked against a stop.</summary>
    public int StopKnocks => stops.Knocks;

    /// <summary>Turns the part as it is seen by a few degrees, off the stop that it knocked against; it then follows its target back.</summary>
    protected virtual void GiveBack(float degrees)
    {
    }

    protected void TakePointer()
    {
        currentComponent = this;
        screenPoint = mainCamera.WorldToScreen(Node.Position);
        lastPointer = Pointer.Position;
        moved = false;
        dragging = true;
        seenSense = FollowsItsItem ? 1f : SenseAsSeen();
        handPast = 0f;
        stops.Take(currentAngle - minAngle, maxAngle - currentAngle);
    }

    /// <summary>
    /// Degrees by which the pointer has gone clockwise round the pivot since it was last read, times the sensitivity and the
    /// <see cref="SeenSense"/>.
    /// </summary>
    protected float ReadCircling()
    {
        // Along every point that the pointer passed, so that a hand that goes round and round, however fast, turns the part as far.
        var pivot = screenPoint.XY();
        var turn = 0f;
        var from = lastPointer;
        var path = Pointer.Path;
        for (var i = 0; i < path.Count; i++)
        {
            turn += Vectors.SignedAngle(path[i] - pivot, from - pivot);
            from = path[i];
        }
        turn += Vectors.SignedAngle(Pointer.Position - pivot, from - pivot);
        lastPointer = Pointer.Position;
        return turn * sensitivity * seenSense;
    }

    /// <summary>
    /// Pixels by which the pointer has gone along the drag's line since it was last read, towards the way that raises the angle,
    /// with sensitivity, reverse and the <see cref="SeenSense"/>.
    /// </summary>
    protected float ReadDrag()
    {
        var line = (IStraightDrag)this;
        var travel = (Pointer.Position - lastPointer) * sensitivity * WayOf(line) * (reverse ? -1f : 1f) * seenSense;
        lastPointer = Pointer.Position;
        return (1f - line.xToY) * travel.X + line.xToY * travel.Y;
    }

    private static float WayOf(IStraightDrag line) => line.raisedLeftOrDown ? -1f : 1f;

    /// <summary>
    /// A part seen from behind, or a wheel dragged straight on the other side of its pivot, would go against the hand the way that
    /// its family or its drag raises it; this tells when, from where the camera is now and where the part was gripped. Where it
    /// cannot tell (circled edge on, or dragged across the way that the gripped point moves), that way holds.
    /// </summary>
    private float SenseAsSeen()
    {
        if (this is not IStraightDrag)
            return SenseAt(default);

        // A press that just missed the part was drawn to it, at a point on it.
        return (Pointer.Pressed is { } pressed && pressed.Collider.Node == Node ? pressed : Picker.Pick(Pointer.Position)) is { } hit
            ? SenseAt(hit.Point) : 1f;
    }

    /// <summary>The way that the part turns against the way its family or its drag raises it, 1 or -1, gripped at a point on it as
    /// the camera sees it now; a circled part is gripped anywhere.</summary>
    public float SenseAt(Vector3 gripped)
    {
        var pivot = Node.Position;
        if (this is IStraightDrag straight)
        {
            // Where a small raise carries the gripped point, on the screen, against the way that raises the angle. A point that
            // comes mostly towards the eye, as a lever's does when it is lifted, shows no way: the edge of its grip could say either.
            var turned = pivot + (gripped - pivot).Rotated(Rotations.About(WorldAxis, 1f));
            var sweep = (mainCamera.WorldToScreen(turned) - mainCamera.WorldToScreen(gripped)).XY();
            var across = mainCamera.WorldToScreen(gripped + mainCamera.Node.Right * Vector3.Distance(turned, gripped)).XY()
                - mainCamera.WorldToScreen(gripped).XY();
            var raising = straight.Raising;
            if (sweep.Length() > 0.5f * across.Length())
                return Vector2.Dot(Vector2.Normalize(sweep), Vector2.Normalize(raising)) < -0.5f ? -1f : 1f;
            return DoorSense(gripped, turned, raising) ?? 1f;
        }

        // A raise looks counter-clockwise while the axis points away from the camera; seen edge on, either way will do.
        var away = Vector3.Dot(Vector3.Normalize(WorldAxis), mainCamera.Node.Forward);
        return away * (CounterClockwiseRaises ? 1f : -1f) < -0.3f ? -1f : 1f;
    }

    /// <summary>
    /// A knob on a door that swings about an upright hinge comes towards the eye when the hand draws it away from the hinge, across
    /// the screen, and goes from it when the hand pushes it towards the hinge, whichever way the door was said to be dragged: this
    /// is the sense that makes it so, or null for another part, or one gripped on its hinge.
    /// </summary>
    private float? DoorSense(Vector3 gripped, Vector3 raised, Vector2 raising)
    {
        if (raising.Y != 0f || MathF.Abs(Vector3.Dot(Vector3.Normalize(WorldAxis), Axis.Up)) < 0.9f)
            return null;
        var eye = mainCamera.Node.Position;
        var towards = Vector3.Distance(raised, eye) < Vector3.Distance(gripped, eye) ? 1f : -1f;
        var outwards = mainCamera.WorldToScreen(gripped).X - mainCamera.WorldToScreen(Node.Position).X;
        return MathF.Abs(outwards) < 1f ? null : towards * MathF.Sign(outwards) * MathF.Sign(raising.X);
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
