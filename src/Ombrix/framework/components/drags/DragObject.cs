namespace Cavorin;

/// <summary>A pin that is dragged through a network of grooves and snaps to the end of one. All its distances are in world units.</summary>
/// <remarks>Snap carries <see cref="snapPoint"/>; the other events carry nothing.</remarks>
public class DragObject : BaseComponent, IPostLoadable
{
    private const float MoveThreshold = 0.01f;
    private const int PointsPerLine = 100;

    public Line[] lines = [];

    /// <summary>The part can change to any groove this near, so keep it below the gap between grooves that do not meet.</summary>
    public float threshold = 0.2f;
    public bool snap = true;
    public bool reactOnTap;

    /// <summary>Smooth time in seconds.</summary>
    public float easing;
    public float maxSpeed = 1000f;
    public float stopThreshold = 0.0001f;
    public float soundActivationDelta = 0.001f;

    /// <summary>Where it last snapped: 100 times the groove's index, plus 0 for its start or 1 for its end.</summary>
    public int snapPoint;
    public Vector3 targetPosition;
    public Line? currentLine;
    public Line? closestLine;
    public bool dragging;
    public bool moving;
    public bool moved;
    public bool reacting;
    public bool soundIsUpdating;

    private bool inited;
    private Vector3 screenPoint;
    private Vector3 offset;
    private Vector3 velocity;

    public override void Init()
    {
        base.Init();
        targetPosition = Node.Position;
        inited = true;
        foreach (var line in lines)
            line.Init();
    }

    public void SetLines(Line[] newLines) => lines = newLines;

    public void PutOnLine(Line line, bool onEnd)
    {
        SetAtPosition(line.points[onEnd ? 1 : 0]);
        line.active = true;
        currentLine = line;
    }

    public void SetAtPosition(Vector3 position) => Node.Position = targetPosition = position;

    public override void PointerDown()
    {
        if (!CanInteract())
            return;

        foreach (var line in lines)
            line.UpdateLinePoints();
        Grip(Node.Position);
        dragging = true;
        moved = false;
        UpdateActiveLines(Node.Position);
        base.PointerDown();
        DispatchEvent(ComponentEventType.Start);
    }

    public override void PointerUp()
    {
        base.PointerUp();
        dragging = false;
        if (snap && (moved || !reactOnTap))
            DoSnap();
        if (reactOnTap && Settings.instance.tapReact && !moved && !reacting && closestLine is not null)
            ReactOnTap(closestLine.points);
        DispatchEvent(ComponentEventType.Stop);
    }

    public override void FrameStep()
    {
        if (!inited || !doUpdate)
            return;

        if (dragging)
        {
            targetPosition = SnapToClosestLine(PointerInWorld(screenPoint) + offset);
            moved |= Vector3.Distance(targetPosition, Node.Position) > MoveThreshold;
            Grip(targetPosition);
            moving = true;
        }

        if (moving)
            Move();
        ReportMotion(ref soundIsUpdating, velocity.Length(), soundActivationDelta, soundActivationDelta / 2f);
    }

    public void UpdateActiveLines(Vector3 position)
    {
        foreach (var line in lines)
            line.active = Vector3.Distance(position, line.GetPoint(position)) <= threshold;
    }

    /// <summary>The nearest point on a groove that the part can use, or the point itself when there is none.</summary>
    public Vector3 SnapToClosestLine(Vector3 point)
    {
        var (closest, best) = (point, 100f);
        foreach (var line in lines)
        {
            var onLine = line.GetPoint(point);
            if (line.active && !line.isBlocked && Vector3.Distance(point, onLine) < best)
                (closest, best, closestLine) = (onLine, Vector3.Distance(point, onLine), line);
        }

        return closest;
    }

    /// <summary>Where two grooves meet, the later one gives the corner its number.</summary>
    public void DoSnap()
    {
        var (from, best) = (targetPosition, 1000f);
        for (var i = 0; i < lines.Length; i++)
        {
            for (var end = 0; end < 2 && lines[i].active; end++)
            {
                var distance = Vector3.Distance(from, lines[i].points[end]);
                if (distance <= best)
                    (targetPosition, snapPoint, best) = (lines[i].points[end], PointsPerLine * i + end, distance);
            }
        }

        DispatchEvent(ComponentEventType.Snap, snapPoint);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["snapPoint"] = snapPoint;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        snapPoint = state.GetInt("snapPoint");
    }

    public virtual void PostLoad() => targetPosition = Node.Position;

    /// <summary>Gripping afresh in every frame makes the drag relative, and lets it follow a groove into the depth.</summary>
    private void Grip(Vector3 position)
    {
        screenPoint = mainCamera.WorldToScreen(position);
        offset = position - PointerInWorld(screenPoint);
    }

    private void Move()
    {
        Node.Position = Maths.SmoothDamp(Node.Position, targetPosition, ref velocity, easing, maxSpeed);
        if (!dragging && velocity.Length() <= stopThreshold)
        {
            moving = false;
            DispatchEvent(ComponentEventType.Finish);
        }

        UpdateActiveLines(Node.Position);
        DispatchEvent(ComponentEventType.Update);
    }

    private void ReactOnTap(Vector3[] ends)
    {
        doUpdate = false;
        reacting = true;
        var rest = Node.Position;
        var nudged = Vector3.Lerp(ends[0], ends[1], Vector3.Distance(rest, ends[1]) < Vector3.Distance(rest, ends[0]) ? 0.8f : 0.2f);

        // It turns back half way through its way out.
        var outwards = Node.TweenPosition(nudged, 0.2f, Ease.OutCubic);
        Node.TweenPosition(rest, 0.1f, Ease.InCubic).After(0.1f).Then(() =>
        {
            outwards.Cancel();
            Node.Position = rest;
            reacting = false;
            doUpdate = true;
        });
    }
}
