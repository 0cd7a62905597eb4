using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Cavorin.Engine.Scenes;

/// <summary>One running game: its scenes, its clock and its input. Each thread can run one of its own.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<object, object> shared = [];
    private readonly List<Action>[] hooks = [.. Enum.GetValues<StepPhase>().Select(_ => new List<Action>())];
    private readonly ConcurrentQueue<Action> posted = [];
    private double physicsTime;

    /// <summary>Makes a world, and makes it the current one of this thread.</summary>
    public World(int screenWidth = 1920, int seed = 0)
    {
        current = this;
        ScreenSize = new(screenWidth, Screen.Height);
        Random = new(seed);
        Scenes = new(this);
        Roster = new(Scenes);
        Lifetimes = new(this);
        DelayedCalls = new(this);
    }

    /// <summary>Raised for each logged error, with its whole text.</summary>
    public event Action<string>? ErrorLogged;

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public SceneSet Scenes { get; }
    public InputQueue Input { get; } = new();
    public ILogger Logger { get; set; } = NullLogger.Instance;
    public Vector2 ScreenSize { get; }

    /// <summary>The look that the host gives the pointer, from what a press would land on now.</summary>
    public CursorKind Cursor => Picker.Cursor;

    /// <summary>Says that the press in progress turns the view: the pointer then shows the view's grip, until the next press.</summary>
    public void PressTurnsView() => Picker.TurnsView = true;

    /// <summary>The root of the scene that is never unloaded.</summary>
    public Node Root => Scenes.Start.Root;

    /// <summary>Seconds of play, as the time scale has stretched them.</summary>
    public double Time { get; private set; }

    public long Steps { get; private set; }

    public float TimeScale { get; set => field = MathF.Max(value, 0.01f); } = 1f;
    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    internal static World? CurrentOrNull => current;
    internal float Delta { get; private set; } = Clock.StepLength;
    internal Random Random { get; }
    internal Roster Roster { get; }
    internal Lifetimes Lifetimes { get; }
    internal DelayedCalls DelayedCalls { get; }
    internal TweenRunner Tweens { get; } = new();
    internal Picker Picker { get; } = new();

    /// <summary>This world's one instance of a service or piece of state, made when it is first asked for.</summary>
    public T Shared<T>() where T : class, new() => Shared<T>(typeof(T));

    /// <summary>The live components of a type. The list is kept up to date: copy it before waking or hiding its members.</summary>
    public IReadOnlyList<T> All<T>() where T : class => Roster.Of<T>();

    public T? Find<T>() where T : class => All<T>() is [var first, ..] ? first : null;

    public void Hook(StepPhase phase, Action action) => hooks[(int)phase].Add(action);

    /// <summary>Runs an action at the start of the next step. The only member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Builds something whose components are created only once it is complete, so that they can be wired in any order.</summary>
    public T Assemble<T>(Func<T> build) => Lifetimes.Assemble(build);

    /// <inheritdoc cref="Assemble{T}"/>
    public void Assemble(Action build) => Lifetimes.Assemble(() =>
    {
        build();
        return true;
    });

    /// <summary>Advances the game by one sixtieth of a second, unless it is paused.</summary>
    /// <param name="stepsInFrame">The steps still to run before the next drawing, this one included. They share the pointer's motion.</param>
    public void Step(int stepsInFrame = 1)
    {
        current = this;
        if (IsPaused)
            return;
        Steps++;
        Delta = Clock.StepLength * TimeScale;
        Time += TimeScale / 60.0;

        while (posted.TryDequeue(out var action))
            Run(action);
        Lifetimes.StartNewcomers();
        StepPhysics();
        DeliverInput(stepsInFrame);
        Lifetimes.StartNewcomers();
        Lifetimes.FrameSteps.Run();
        Tweens.Advance(Delta);
        Run(StepPhase.Moved);
        DelayedCalls.RunDue();
        Run(StepPhase.Animation);
        Lifetimes.StartNewcomers();
        Lifetimes.LateSteps.Run();
        Run(StepPhase.Cameras);
        Run(StepPhase.End);
        Lifetimes.DestroyDoomed();
        Scenes.LoadPending();
    }

    /// <summary>Steps through a length of time.</summary>
    public void Run(float seconds)
    {
        for (var steps = Clock.StepsIn(seconds); steps > 0; steps--)
            Step();
    }

    /// <summary>Stops or resumes the clock, and tells every live component. A held pointer is let go in the next step.</summary>
    public void Pause(bool paused)
    {
        if (IsPaused == paused || HasQuit)
            return;
        IsPaused = paused;
        if (paused)
            Input.LetGo();
        Broadcast(component => component.OnPause(paused));
    }

    /// <summary>Pauses for good and says goodbye; the host sees <see cref="HasQuit"/> and closes.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        Pause(true);
        HasQuit = true;
        Broadcast(component => component.OnQuit());
    }

    /// <summary>Drops the world as a killed process would: no component is told.</summary>
    public void Dispose()
    {
        foreach (var service in shared.Values.OfType<IDisposable>())
            service.Dispose();
        shared.Clear();
        if (current == this)
            current = null;
    }

    internal T Shared<T>(object key) where T : class, new()
    {
        if (!shared.TryGetValue(key, out var instance))
            shared[key] = instance = new T();
        return (T)instance;
    }

    // The slack lets a delay of 0.1f, which is a little more than 0.1, end after six steps.
    internal bool HasReached(double time) => Time >= time - 1e-5;

    internal void ReportError(string text) => ErrorLogged?.Invoke(text);

    private static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Error($"{action.Target} failed in {action.Method.Name}.", error);
        }
    }

    private void Run(StepPhase phase)
    {
        var actions = hooks[(int)phase];
        for (var i = 0; i < actions.Count; i++)
            Run(actions[i]);
    }

    private void StepPhysics()
    {
        var frameDelta = Delta;
        Delta = Clock.PhysicsDelta;
        while (HasReached(physicsTime + 0.02))
        {
            physicsTime += 0.02;
            Lifetimes.PhysicsSteps.Run();
            Run(StepPhase.Physics);
        }
        Delta = frameDelta;
    }

    private void DeliverInput(int stepsInFrame)
    {
        Input.BeginStep(stepsInFrame);
        Run(StepPhase.Input);
        Picker.Deliver(Input, stepsInFrame);
    }

    private void Broadcast(Action<Component> message)
    {
        current = this;
        foreach (var component in Scenes.LiveComponents().ToList())
            component.Guarded(message);
    }
}
