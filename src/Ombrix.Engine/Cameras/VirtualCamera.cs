namespace Cavorin.Engine.Cameras;

/// <summary>A place to look from. It draws nothing: the <see cref="CameraBlender"/> puts the real camera where the live one is.</summary>
public sealed class VirtualCamera : Component
{
    public const int DefaultPriority = 10;

    private float reach = 1f;

    /// <summary>Of the cameras that are on, the highest is live.</summary>
    public int Priority { get; set; } = DefaultPriority;

    public float FieldOfView { get; set; } = CameraPose.DefaultFieldOfView;

    /// <summary>Followed wherever it moves. Without one the camera looks along its node's forward axis.</summary>
    public Node? LookAt { get; set; }

    public CameraNoise? Noise { get; set; }

    /// <summary>Setting it places and turns the node, and moves <see cref="LookAt"/> if there is one.</summary>
    public CameraPose Pose
    {
        get => new(Node.Position, LookAt?.Position ?? Node.Position + Node.Forward * reach, FieldOfView);
        set
        {
            Node.Position = value.Eye;
            Node.LookAt(value.Target);
            LookAt?.Position = value.Target;
            reach = MathF.Max(value.Distance, 0.001f);
            FieldOfView = value.FieldOfView;
        }
    }

    /// <summary>Adds a camera and its look-at object below a node, which then carries both. The pose is in world space.</summary>
    public static VirtualCamera Create(Node parent, CameraPose pose, string name = "Camera")
    {
        var camera = parent.Child(name).Add(new VirtualCamera { LookAt = parent.Child(name + " Target") });
        camera.Pose = pose;
        return camera;
    }
}
