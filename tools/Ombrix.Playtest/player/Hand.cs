namespace Cavorin.Playtest;

/// <summary>The scripted player's only way into the game: a pointer, a wheel, some keys, and letting time pass.</summary>
public sealed class Hand(HeadlessGame game, int seed = 0)
{
    private const float GlideSpeed = 30f;

    private readonly List<Vector2> trail = [];

    /// <summary>Before each step of the game.</summary>
    public event Action? Stepping;

    /// <summary>After each step of the game.</summary>
    public event Action? Stepped;

    /// <summary>The pointer is about to go down.</summary>
    public event Action? Pressing;

    /// <summary>The pointer went up, having been at these places.</summary>
    public event Action<IReadOnlyList<Vector2>>? Released;

    public Random Random { get; } = new(seed);

    /// <summary>Seed 0 is a steady hand, which presses the middle of things and moves at an even pace.</summary>
    public bool IsSteady => seed == 0;

    /// <summary>Never move slower than the steady hand does.</summary>
    public bool Hurries { get; set; }

    /// <summary>How fast the present gesture is: from 0.15, slow and careful, to 4, a flick.</summary>
    public float Pace { get; private set; } = 1f;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    private InputQueue Input => game.World.Input;

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Stepping?.Invoke();
            game.Step();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(Clock.StepsIn(seconds));

    /// <summary>Answers whether the condition came to hold in time.</summary>
    public bool WaitFor(Func<bool> condition, float seconds)
    {
        for (var left = seconds / Clock.StepLength; !condition(); left--)
        {
            if (left <= 0f)
                return false;
            Step();
        }

        return true;
    }

    public void Press(Vector2 point)
    {
        Pace = IsSteady ? 1f : MathF.Max(0.15f * MathF.Pow(4f / 0.15f, Random.NextSingle()), Hurries ? 1f : 0f);
        trail.Clear();
        MoveTo(point);
        Pressing?.Invoke();
        Input.Press();
        IsDown = true;
        Step();
    }

    /// <summary>Moves within one step.</summary>
    public void MoveTo(Vector2 point)
    {
        Position = Vector2.Clamp(point, Vector2.Zero, Screen.Size - Vector2.One);
        trail.Add(Position);
        Input.MoveTo(Position);
        Step();
    }

    public void GlideTo(Vector2 point)
    {
        var from = Position;
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, point) / (GlideSpeed * Pace));
        for (var i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, point, (float)i / steps));
    }

    public void Release()
    {
        Input.Release();
        IsDown = false;
        Step();
        Released?.Invoke(trail);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Step(IsSteady ? 2 : Random.Next(1, 8));
        Release();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        GlideTo(to);
        Release();
    }

    public void Type(Key key)
    {
        Input.Press(key);
        Step();
        Input.Release(key);
        Step();
    }

    /// <summary>Rolls the wheel backwards, and waits until the game would heed it again.</summary>
    public void WheelBack()
    {
        Input.Wheel(-1f);
        Wait(0.25f);
    }
}
