namespace Cavorin.Engine.Animation;

/// <summary>
/// Keyed motion of any number of nodes and values, for an <see cref="Animator"/> or a <see cref="Timeline"/> to play.
/// A node starts from the local pose that it has when the clip first names it. Its moves add up, so they may overlap.
/// <code>
/// var opening = new Clip()
///     .MoveBy(bolt, new(0.02f, 0, 0), at: 0, time: 0.4f)
///     .TurnBy(lid, Vector3.UnitX, 95, at: 0.5f, time: 1.5f, Ease.OutBack)
///     .Value(0, 2, glow => lamp.Intensity = glow, at: 1, time: 1)
///     .Event(at: 2, fragment.EnableTouch);
/// </code>
/// </summary>
public sealed class Clip
{
    private const Ease Usual = Ease.InOutSine;

    private readonly List<ITrack> tracks = [];
    private readonly Dictionary<Node, PoseTrack> poses = [];
    private readonly Dictionary<Node, ActivationTrack> activations = [];
    private readonly List<(float At, Action Action)> events = [];

    public float Length { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>Moves by an offset in the parent's space.</summary>
    public Clip MoveBy(Node node, Vector3 offset, float at, float time, Ease ease = Usual)
    {
        PoseOf(node).Move(offset, Beat(at, time, ease));
        return this;
    }

    /// <summary>Moves to a local position; at 0 over no time, this says where the node starts.</summary>
    public Clip MoveTo(Node node, Vector3 position, float at, float time, Ease ease = Usual) =>
        MoveBy(node, position - PoseOf(node).FinalPosition, at, time, ease);

    /// <summary>Turns by any angle, whole turns too, about one of the node's own axes.</summary>
    public Clip TurnBy(Node node, Vector3 axis, float degrees, float at, float time, Ease ease = Usual)
    {
        PoseOf(node).Turn(axis, degrees, Beat(at, time, ease));
        return this;
    }

    /// <summary>Turns the short way to local Euler angles.</summary>
    public Clip TurnTo(Node node, Vector3 euler, float at, float time, Ease ease = Usual)
    {
        PoseOf(node).TurnTo(Euler.ToRotation(euler), Beat(at, time, ease));
        return this;
    }

    public Clip ScaleTo(Node node, Vector3 scale, float at, float time, Ease ease = Usual)
    {
        PoseOf(node).Grow(scale - PoseOf(node).FinalScale, Beat(at, time, ease));
        return this;
    }

    /// <summary>Drives any number. It writes nothing before its time, so several may follow each other on one value.</summary>
    public Clip Value(float from, float to, Action<float> write, float at, float time, Ease ease = Usual)
    {
        tracks.Add(new ValueTrack(from, to, write, Beat(at, time, ease)));
        return this;
    }

    /// <summary>Activates the node at that time. If this is its first switch, it is inactive until then.</summary>
    public Clip Show(Node node, float at) => Switch(node, at, active: true);

    /// <summary>Deactivates the node at that time. If this is its first switch, it is active until then.</summary>
    public Clip Hide(Node node, float at) => Switch(node, at, active: false);

    /// <summary>Runs when play passes that time, on every loop; never when the clip is jumped or scrubbed over it.</summary>
    public Clip Event(float at, Action action)
    {
        events.Insert(events.FindLastIndex(other => other.At <= at) + 1, (at, action));
        return Lasting(at);
    }

    /// <summary>Makes the clip at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>The motion of this clip as it stands, run backwards and without its events: the closing to an opening.</summary>
    public Clip Reversed()
    {
        float length = Length;
        return new Clip().Value(length, 0f, Sample, at: 0f, length, Ease.Linear);
    }

    /// <summary>Poses everything as it is at that time.</summary>
    public void Sample(float time)
    {
        foreach (var track in tracks)
            track.Write(time);
    }

    /// <summary>Runs the events from one time up to, but not including, another.</summary>
    internal void RaiseEvents(float from, float until)
    {
        foreach (var (at, action) in events)
        {
            if (at >= from && at < until)
                action();
        }
    }

    private Beat Beat(float at, float time, Ease ease)
    {
        Lasting(at + time);
        return new(at, time, ease);
    }

    private PoseTrack PoseOf(Node node)
    {
        if (!poses.TryGetValue(node, out var track))
            tracks.Add(poses[node] = track = new(node));
        return track;
    }

    private Clip Switch(Node node, float at, bool active)
    {
        if (!activations.TryGetValue(node, out var track))
            tracks.Add(activations[node] = track = new(node));
        track.Switch(at, active);
        return Lasting(at);
    }
}
