namespace Cavorin.Engine.Animation;

/// <summary>
/// A cut scene: camera shots that follow each other, and clips and signals at times of their own. Poses are in world space.
/// <code>
/// node.Add(new Timeline())
///     .FlyTo(1.5f, CameraPose.Around(lid, distance: 0.8f, yaw: -30, pitch: 25))   // from wherever the camera is
///     .Circle(3, degrees: 60)
///     .Shot(2, from: new(eye, keyHole), to: new(nearerEye, keyHole))              // a cut
///     .Animate(at: 1.5f, opening)
///     .Show(at: 4, key)
///     .Signal(at: 6, Unlatch);
/// </code>
/// </summary>
public sealed class Timeline : Animated
{
    private const Ease Usual = Ease.InOutSine;

    private readonly ShotList shots = new();
    private readonly Clip signals = new();
    private readonly List<(float At, Clip Clip)> clips = [];
    private Playhead[] clipHeads = [];
    private Playhead? signalHead;
    private VirtualCamera? camera;
    private CameraBlender? blender;

    /// <summary>Up to the end of the last shot, clip or signal.</summary>
    public float Duration => MathF.Max(shots.End, signals.Length);

    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Stays on its last picture until <see cref="Stop"/>, so that whoever takes over can start from it.</summary>
    public bool HoldsAtEnd { get; set; }

    /// <summary>Holds one pose. Without a <paramref name="blend"/> time the picture cuts to it.</summary>
    public Timeline Shot(float seconds, CameraPose pose, float blend = 0f) => Shot(seconds, _ => pose, blend);

    /// <summary>Moves eye and target in straight lines.</summary>
    public Timeline Shot(float seconds, CameraPose from, CameraPose to, float blend = 0f, Ease ease = Usual) =>
        Shot(seconds, t => CameraPose.Straight(from, to, t), blend, ease);

    /// <summary>Looks through a camera of the scene, which may move and follow its look-at object meanwhile.</summary>
    public Timeline Shot(float seconds, VirtualCamera source, float blend = 0f) => Shot(seconds, _ => source.Pose, blend);

    /// <summary>Any camera work, as a function of the shot's eased progress from 0 to 1.</summary>
    public Timeline Shot(float seconds, Func<float, CameraPose> poseAt, float blend = 0f, Ease ease = Usual)
    {
        shots.Add(seconds, blend, ease, poseAt);
        if (camera is null)
        {
            camera = Node.Child("Timeline Camera").Add(new VirtualCamera { Priority = int.MinValue });
            camera.Pose = shots.Opening;
        }
        return this;
    }

    /// <summary>Swings from the end of the shot before, or from wherever the camera is, to a pose.</summary>
    public Timeline FlyTo(float seconds, CameraPose pose) => Shot(seconds, pose, blend: seconds);

    /// <summary>Ending on the camera of the view that opens next hands over to it without a jump.</summary>
    public Timeline FlyTo(float seconds, VirtualCamera source) => Shot(seconds, source, blend: seconds);

    /// <summary>Goes on round the point looked at; <paramref name="zoom"/> multiplies the distance.</summary>
    public Timeline Circle(float seconds, float degrees, float zoom = 1f, float pitchBy = 0f, Ease ease = Usual)
    {
        var ending = shots.Ending();
        return Shot(seconds, PoseAt, ease: ease);

        CameraPose PoseAt(float t)
        {
            var from = ending();
            float distance = from.Distance * float.Lerp(1f, zoom, t);
            return CameraPose.Around(from.Target, distance, from.Yaw + degrees * t, from.Pitch + pitchBy * t, from.FieldOfView);
        }
    }

    /// <summary>Keeps the camera where it is.</summary>
    public Timeline Hold(float seconds) => Circle(seconds, degrees: 0f);

    /// <summary>Plays a clip from that time on. One that loops runs until the timeline ends.</summary>
    public Timeline Animate(float at, Clip clip)
    {
        clips.Add((at, clip));
        return Lasting(at + clip.Length);
    }

    /// <summary>Switches an animator on and starts one of its states, which then runs on its own.</summary>
    public Timeline Animate(float at, Animator animator, string state = Animator.DefaultState) => Signal(at, () =>
    {
        animator.IsOn = true;
        animator.Play(state);
    });

    public Timeline Show(float at, Node node) => Signal(at, () => node.Active = true);

    public Timeline Hide(float at, Node node) => Signal(at, () => node.Active = false);

    public Timeline Signal(float at, Action action)
    {
        signals.Event(at, action);
        return this;
    }

    /// <summary>Makes the timeline at least this long; the last shot stays.</summary>
    public Timeline Lasting(float seconds)
    {
        signals.Lasting(seconds);
        return this;
    }

    /// <summary>Plays from the start and, if it has shots, takes the camera.</summary>
    public void Play()
    {
        Lasting(Duration);
        (Time, IsPlaying) = (0f, true);
        signalHead = new(signals);
        clipHeads = [.. clips.Select(entry => new Playhead(entry.Clip))];
        if (camera is null || (blender = CameraBlender.Main) is null)
            return;
        shots.Before = blender.Pose;
        camera.Pose = shots.PoseAt(0f);
        camera.Noise = null;
        blender.Override = camera;
    }

    /// <summary>Freezes it, with the camera still in its hands.</summary>
    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = signalHead is not null;

    /// <summary>Gives the camera back, and leaves all else as it stands.</summary>
    public void Stop()
    {
        (IsPlaying, signalHead) = (false, null);
        if (blender is not null && blender.Override == camera)
            blender.Override = null;
    }

    /// <summary>Does at once all that is still to come, and stops.</summary>
    public void Finish()
    {
        if (signalHead is not null)
            AdvanceTo(Duration);
        Stop();
    }

    private protected override void Advance()
    {
        if (!IsPlaying)
            return;
        AdvanceTo(MathF.Min(Time + Clock.Delta, Duration));
        if (Time >= Duration && !HoldsAtEnd)
            Stop();
    }

    protected override void OnDestroy() => Stop();

    private void AdvanceTo(float time)
    {
        // At the end every playhead is pushed a little further, so that rounding cannot lose a last key or signal.
        float from = Time, until = time < Duration ? time : time + 0.001f;
        Time = time;
        for (int i = 0; i < clips.Count; i++)
        {
            if (until > clips[i].At)
                clipHeads[i].Advance(until - MathF.Max(from, clips[i].At));
        }
        camera?.Pose = shots.PoseAt(time);
        signalHead?.Advance(until - from);
    }
}
