namespace Cavorin.Engine.Animation;

/// <summary>
/// Plays one of its named clips at a time. It writes nothing while it is off or has no state, and leaves the last pose when a clip ends.
/// <code>
/// node.Add(new Animator(opening) { IsOn = false });                       // plays when a script switches it on
/// node.Add(new Animator().State("open", opening).State("close", opening.Reversed()));       // waits for Play("open")
/// node.Add(new Animator(idle.Looping()).State("shoot", recoil, then: Animator.DefaultState));  // SetTrigger("shoot")
/// </code>
/// </summary>
public sealed class Animator : Animated
{
    public const string DefaultState = "default";

    private readonly Dictionary<string, (Clip Clip, string? Then)> states = [];
    private readonly List<string> triggers = [];
    private Playhead? playhead;
    private string? heldState;
    private bool posed;

    public Animator() { }

    /// <summary>An animator that plays this clip, its default state, as soon as it is on.</summary>
    public Animator(Clip clip) => State(DefaultState, clip).Rewind();

    /// <summary>At 0 the animator only shows what <see cref="Play"/> scrubs to.</summary>
    public float Speed { get; set => field = MathF.Max(value, 0f); } = 1f;

    /// <summary>Whether it goes on where it was after being off or inactive; otherwise it starts over.</summary>
    public bool KeepsState { get; set; } = true;

    public string? CurrentState { get; private set; }

    /// <summary>How far the current clip has come, from 0 to 1.</summary>
    public float Progress => playhead is null ? 0f : playhead.Clip.Length > 0f ? playhead.Time / playhead.Clip.Length : 1f;

    /// <summary>Adds a state, which <see cref="Play"/> or a trigger of its name enters; <paramref name="then"/> follows its end.</summary>
    public Animator State(string name, Clip clip, string? then = null)
    {
        states.Add(name, (clip, then));
        return this;
    }

    /// <summary>Starts a state, or jumps into it: 1 is its end. The pose shows at once, or when the animator comes on.</summary>
    public void Play(string state = DefaultState, float progress = 0f)
    {
        Enter(state, progress);
        if (IsOn && Node.ActiveInHierarchy)
            Pose();
    }

    /// <summary>Switches the animator on and shows the end of a state, by default the current one: for restoring a saved level.</summary>
    public void JumpToEnd(string? state = null)
    {
        IsOn = true;
        Enter(state ?? CurrentState ?? DefaultState, progress: 1f);
        Pose();
    }

    /// <summary>Enters the state of that name at the next step.</summary>
    public void SetTrigger(string name)
    {
        ResetTrigger(name);
        triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>A flag is a trigger that also keeps the animator in its state until it is cleared.</summary>
    public void SetBool(string name, bool value)
    {
        if (value)
            heldState = name;
        else if (heldState == name)
            heldState = null;
    }

    /// <summary>Forgets state, triggers and flags, as if it had never played.</summary>
    public void Rewind()
    {
        triggers.Clear();
        (playhead, CurrentState, heldState) = (null, null, null);
        if (states.ContainsKey(DefaultState))
            Enter(DefaultState);
    }

    protected override void OnSleep()
    {
        if (!KeepsState)
            Rewind();
    }

    private protected override void Advance()
    {
        TakeNextState();
        if (Speed > 0f)
            playhead?.Advance(Clock.Delta * Speed);
        else if (!posed)
            Pose();
    }

    private void TakeNextState()
    {
        if (heldState is not null)
        {
            if (CurrentState != heldState)
                Enter(heldState);
        }
        else if (triggers is [var trigger, ..])
        {
            triggers.RemoveAt(0);
            Enter(trigger);
        }
        else if (playhead is { Finished: true } && states[CurrentState!].Then is { } next)
        {
            Enter(next);
        }
    }

    private void Enter(string name, float progress = 0f)
    {
        if (!states.TryGetValue(name, out var state))
            throw new ArgumentException($"The animator of {Node.Name} has no state \"{name}\".");
        playhead = new(state.Clip, Math.Clamp(progress, 0f, 1f) * state.Clip.Length);
        CurrentState = name;
        posed = false;
    }

    private void Pose()
    {
        playhead?.Clip.Sample(playhead.Time);
        posed = true;
    }
}
