namespace Cavorin.Engine.Input;

/// <summary>Takes a host's input as it comes, and deals it out so that every press and every release gets a step of its own.</summary>
public sealed class InputQueue
{
    private const float PinchOfANotch = 1.1f;

    private readonly Queue<(Vector2 Position, bool Down)> clicks = [];
    private readonly Queue<(Key Key, bool Down)> keystrokes = [];
    private Vector2 latestPosition;
    private bool latestDown;
    private float pendingPinch = 1f;

    internal Vector2 Position { get; private set; }
    internal Vector2 Delta { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal float PinchFactor { get; private set; } = 1f;
    internal HashSet<Key> KeysDown { get; } = [];
    internal HashSet<Key> KeysPressed { get; } = [];
    internal HashSet<Key> KeysReleased { get; } = [];

    public void MoveTo(Vector2 position) => latestPosition = position;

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
        if (down != latestDown)
            clicks.Enqueue((latestPosition, latestDown = down));
    }

    private void DealPointer(int stepsInFrame)
    {
        WentDown = WentUp = false;
        if (!clicks.TryPeek(out var click))
        {
            Approach(latestPosition, stepsInFrame);
        }
        else if (!click.Down && Position != click.Position)
        {
            // A drag is seen to reach its end before it is let go.
            Approach(click.Position, stepsInFrame - clicks.Count);
        }
        else
        {
            clicks.Dequeue();
            (Position, Delta) = (click.Position, Vector2.Zero);
            (IsDown, WentDown, WentUp) = (click.Down, click.Down, !click.Down);
        }
    }

    private void Approach(Vector2 target, int steps)
    {
        var next = steps > 1 ? Position + (target - Position) / steps : target;
        (Delta, Position) = (next - Position, next);
    }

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
