namespace Cavorin.Engine.Motion;

/// <summary>A change over time. It belongs to a node: it runs while that is inactive, and dies with it.</summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    private readonly Func<Action<float>> begin;
    private readonly float duration;
    private readonly Ease ease;
    private Action<float>? apply;
    private Action? started, updated, completed;
    private double elapsed;
    private float delay;
    private int passes = 1;
    private bool reverses;

    /// <param name="begin">Runs when the delay ends: reads the start value, and answers the function that writes a given progress.</param>
    public Tween(Node owner, float duration, Ease ease, Func<Action<float>> begin)
    {
        (Owner, this.duration, this.ease, this.begin) = (owner, duration, ease, begin);
        owner.World.Tweens.Add(this);
    }

    public Node Owner { get; }

    /// <summary>Neither complete nor cancelled; it may still be waiting for its delay.</summary>
    public bool IsRunning { get => field && Owner.Exists(); private set; } = true;

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        started += callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        updated += callback;
        return this;
    }

    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Plays a number of times, each from the start.</summary>
    public Tween Loop(int times = Forever)
    {
        passes = times;
        return this;
    }

    /// <summary>Goes there and back. Each way counts as a pass, so an even number ends where it began.</summary>
    public Tween PingPong(int passes = Forever)
    {
        reverses = true;
        return Loop(passes);
    }

    /// <summary>Leaves the value where it is, and fires no completion.</summary>
    public void Cancel() => IsRunning = false;

    public override string ToString() => $"A tween of {Owner}";

    internal void Advance(float delta)
    {
        const double slack = 1e-5;
        elapsed += delta;
        var time = elapsed - delay;
        if (time < -slack || !HasBegun())
            return;

        var isOver = time >= (double)duration * passes - slack;
        var pass = isOver ? passes - 1 : (int)(time / duration);
        var t = isOver ? 1f : (float)(time / duration - pass);
        apply!(ease.At(reverses && pass % 2 == 1 ? 1f - t : t));
        updated?.Invoke();
        if (!isOver || !IsRunning)
            return;
        IsRunning = false;
        completed?.Invoke();
    }

    private bool HasBegun()
    {
        if (apply is not null)
            return true;
        started?.Invoke();
        apply = begin();
        return IsRunning;
    }
}
