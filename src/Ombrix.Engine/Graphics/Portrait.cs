namespace Cavorin.Engine.Graphics;

/// <summary>A picture of a node and all that is active below it, in studio light on a clear ground, drawn when it is first shown.</summary>
/// <remarks>The node itself may be inactive and anywhere, but must still exist then.</remarks>
public sealed class Portrait(Node subject, int size = 256) : Texture(subject.Name, size, size, DrawnByRenderer)
{
    public Node Subject => subject;

    /// <summary>Euler angles that turn the subject from its own axes; the picture looks along z.</summary>
    public Vector3 Pose { get; init; } = new(-20f, 25f, 0f);

    /// <summary>The share of the picture that the subject's longer side takes.</summary>
    public float Fill { get; init; } = 0.94f;
}
