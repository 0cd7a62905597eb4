namespace Cavorin.Engine.Graphics;

/// <summary>A grading of the whole picture. Volumes apply by rising priority; each moves the values that it sets by its weight.</summary>
public sealed class PostVolume : Component
{
    public float Weight { get; set; } = 1f;

    public int Priority { get; set; }

    public DepthOfField? DepthOfField { get; set; }

    /// <summary>How much bright things glow; 1 is the usual amount.</summary>
    public float? Bloom { get; set; }

    /// <summary>How dark the corners are, from 0 to 1.</summary>
    public float? Vignette { get; set; }

    /// <summary>Multiplies the picture before the filmic curve.</summary>
    public Color? Tint { get; set; }

    public float? Saturation { get; set; }
}
