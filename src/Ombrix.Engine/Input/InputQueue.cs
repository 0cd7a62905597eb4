namespace Cavorin.Engine.Input;

/// <summary>Takes a host's input as it comes, and deals it out so that every press and every release gets a step of its own.</summary>
public sealed class InputQueue
{
    private const float PinchOfANotch = 1.1f;

    /// <summary>Points of motion kept between two steps; past that, the last is moved on instead.</summary>
    private const int MostWaypoints = 512;

    private enum Happening
    {
        Move,
        Press,
        Release,
    }

    /// <summary>The pointer's moves and clicks since the last step, in order: a circled part reads the whole way, not a chord.</summary>
    private readonly List<(Vector2 Position, Happening Kind)> pending = [];
    private readonly List<Vector2> path = [];
    private int clicks;
    private readonly Queue<(Key Key, bool Down)> keystrokes = [];
    private Vector2 latestPosition;
    private bool latestDown;
    private float pendingPinch = 1f;

    internal Vector2 Position { get; private set; }
    internal Vector2 Delta { get; private set; }

    /// <summary>The points that the pointer passed in this step, from where it was before to <see cref="Position"/>.</summary>
    internal IReadOnlyList<Vector2> Path => path;
    internal bool IsDown { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal float PinchFactor { get; private set; } = 1f;
    internal HashSet<Key> KeysDown { get; } = [];
    internal HashSet<Key> KeysPressed { get; } = [];
    internal HashSet<Key> KeysReleased { get; } = [];

    public void MoveTo(Vector2 position)
    {
        if (position == latestPosition)
            return;
        latestPosition = position;
        if (pending.Count > 0 && pending[^1].Kind == Happening.Move && pending.Count >= MostWaypoints)
            pending[^1] = (position, Happening.Move);
        else
            pending.Add((position, Happening.Move));
    }

    public void Press() => Click(down: true);

    public void Release() => Click(down: false);

    public void Pinch(float factor) => pendingPinch *= factor;

    /// <summary>Backwards, which is negative, closes the fingers.</summary>
    public void Wheel(float notches) => Pinch(MathF.Pow(PinchOfANotch, notches));

    public void Press(Key key) => keystrokes.Enqueue((key, true));

    public void Release(Key key) => keystrokes.Enqueue((key, false));

    internal void LetGo()
    {
        Release();
        foreach (var key in Enum.GetValues<Key>())
            Release(key);
    }

    internal void BeginStep(int stepsInFrame)
    {
        (PinchFactor, pendingPinch) = (pendingPinch, 1f);
        DealPointer(stepsInFrame);
        DealKeys();
    }

    private void Click(bool down)
    {
        if (down == latestDown)
            return;
        pending.Add((latestPosition, down ? Happening.Press : Happening.Release));
        latestDown = down;
        clicks++;
    }

    private void DealPointer(int stepsInFrame)
    {
        WentDown = WentUp = false;
        path.Clear();
        path.Add(Position);
        var moves = pending.FindIndex(each => each.Kind != Happening.Move);
        if (moves < 0)
        {
            Walk(pending.Count, stepsInFrame, end: null);
            return;
        }

        var click = pending[moves];
        if (click.Kind == Happening.Release && (moves > 0 || Position != click.Position))
        {
            // A drag is seen to reach its end, the whole way round, before it is let go.
            Walk(moves, stepsInFrame - clicks, click.Position);
            return;
        }

        pending.RemoveRange(0, moves + 1);
        clicks--;
        var down = click.Kind == Happening.Press;
        (Position, Delta) = (click.Position, Vector2.Zero);
        (IsDown, WentDown, WentUp) = (down, down, !down);
        path[0] = Position;
    }

    /// <summary>
    /// Goes a step's share of the way along the first <paramref name="moves"/> waypoints, and on to <paramref name="end"/> if given:
    /// the steps of a frame share it, and the last takes all that is left.
    /// </summary>
    private void Walk(int moves, int steps, Vector2? end)
    {
        var total = 0f;
        var from = Position;
        for (var i = 0; i <= moves; i++)
        {
            if (WaypointAt(i, moves, end) is not { } point)
                break;
            total += Vector2.Distance(from, point);
            from = point;
        }

        var left = steps > 1 ? total / steps : float.PositiveInfinity;
        var at = Position;
        var passed = 0;
        for (var i = 0; i <= moves; i++)
        {
            if (WaypointAt(i, moves, end) is not { } point)
                break;
            var length = Vector2.Distance(at, point);
            if (length > left)
            {
                at += (point - at) * (left / length);
                path.Add(at);
                break;
            }
            left -= length;
            if (point != at)
                path.Add(point);
            at = point;
            if (i < moves)
                passed++;
            if (left <= 0f)
                break;
        }

        pending.RemoveRange(0, passed);
        (Delta, Position) = (at - Position, at);
    }

    private Vector2? WaypointAt(int index, int moves, Vector2? end) => index < moves ? pending[index].Position : index == moves ? end : null;

    private void DealKeys()
    {
        KeysPressed.Clear();
        KeysReleased.Clear();
        while (keystrokes.TryPeek(out var stroke) && !KeysPressed.Contains(stroke.Key) && !KeysReleased.Contains(stroke.Key))
        {
            keystrokes.Dequeue();
            if (stroke.Down ? KeysDown.Add(stroke.Key) : KeysDown.Remove(stroke.Key))
                (stroke.Down ? KeysPressed : KeysReleased).Add(stroke.Key);
        }
    }
}
