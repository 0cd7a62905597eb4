namespace Cavorin.Engine.Cameras;

/// <summary>Poses the camera on its node from the live virtual camera, after all late steps, and glides when another takes over.</summary>
public sealed class CameraBlender : Component
{
    private CameraPose blendStart;
    private float blendLeft;

    /// <summary>Raised each step once the camera is posed.</summary>
    public event Action<CameraBlender>? Updated;

    /// <summary>The blender that is on, if any.</summary>
    public static CameraBlender? Main => World.Current.All<CameraBlender>() is [.., var last] ? last : null;

    /// <summary>The seconds of the glide when a camera wins by its priority.</summary>
    public float BlendTime { get; set; } = 1f;

    /// <summary>Live whatever the priorities say. The picture cuts to it and from it: a timeline does its own blending.</summary>
    public VirtualCamera? Override
    {
        get;
        set => (field, Live) = (value, value);
    }

    public VirtualCamera? Live { get; private set; }

    /// <summary>The pose shown last, before noise.</summary>
    public CameraPose Pose { get; private set; } = new(Vector3.Zero, Vector3.UnitZ);

    protected override void OnCreate() => World.Current.Shared<Driver>();

    private void Advance()
    {
        var winner = Override.Exists() ? Override : Strongest();
        if (winner is null || Node.Get<Camera>() is not { } camera)
            return;
        if (winner != Live)
        {
            (blendStart, blendLeft) = (Pose, Live.Exists() ? BlendTime : 0f);
            Live = winner;
        }
        blendLeft = winner == Override ? 0f : blendLeft - Clock.Delta;
        Pose = blendLeft > 0f ? CameraPose.Swung(blendStart, winner.Pose, Ease.InOutSine.At(1f - blendLeft / BlendTime)) : winner.Pose;

        Node.Position = Pose.Eye;
        Node.LookAt(Pose.Target);
        if (winner.Noise is { } noise)
            Node.Rotation *= noise.TurnAt(Clock.Time);
        camera.FieldOfView = Pose.FieldOfView;
        Updated?.Invoke(this);
    }

    /// <summary>Of equals, the one that came on last.</summary>
    private static VirtualCamera? Strongest()
    {
        VirtualCamera? best = null;
        var cameras = World.Current.All<VirtualCamera>();
        for (int i = 0; i < cameras.Count; i++)
        {
            if (best is null || cameras[i].Priority >= best.Priority)
                best = cameras[i];
        }
        return best;
    }

    private sealed class Driver
    {
        public Driver() => World.Current.Hook(StepPhase.Cameras, () => Main?.Advance());
    }
}
