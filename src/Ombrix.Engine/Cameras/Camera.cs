namespace Cavorin.Engine.Cameras;

/// <summary>An eye on the world, looking along its node's z axis. Live cameras are drawn over each other by their order.</summary>
public sealed class Camera : Component
{
    /// <summary>The live camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = World.Current.All<Camera>();
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].IsMain)
                    return cameras[i];
            }
            return null;
        }
    }

    public bool IsMain { get; set; }

    /// <summary>Higher cameras are drawn later and picked through first.</summary>
    public int Order { get; set; }

    /// <summary>A bit for each layer that the camera sees.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Whether presses reach what this camera sees.</summary>
    public bool Picks { get; set; } = true;

    /// <summary>Whether the post volumes apply to what this camera draws.</summary>
    public bool PostProcessing { get; set; } = true;

    /// <summary>Degrees from the bottom of the screen to its top.</summary>
    public float FieldOfView { get; set; } = 40f;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 1f;

    public float Near { get; set; } = 0.02f;
    public float Far { get; set; } = 100f;

    /// <summary>The screen point, and in z the distance in front of the eye: negative for what is behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Node.DirectionToLocal(point - Node.Position);
        var depth = local.Z == 0f ? 1e-9f : local.Z;
        return new(World.ScreenSize / 2f + local.XY() / UnitSizeAt(depth), local.Z);
    }

    /// <summary>The world point that is seen at a screen point, at a distance in front of the eye.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth) =>
        Node.Position + Node.DirectionToWorld(new((point - World.ScreenSize / 2f) * UnitSizeAt(depth), depth));

    /// <summary>The line of sight through a screen point, from the near plane on.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        var direction = IsOrthographic ? Axis.Forward : new Vector3((point - World.ScreenSize / 2f) * UnitSizeAt(1f), 1f).Normalized();
        return new(ScreenToWorld(point, Near), Node.DirectionToWorld(direction));
    }

    /// <summary>The world length that one screen unit covers at a distance in front of the eye.</summary>
    public float UnitSizeAt(float depth) =>
        2f * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2f * Maths.ToRadians)) / Screen.Height;
}
