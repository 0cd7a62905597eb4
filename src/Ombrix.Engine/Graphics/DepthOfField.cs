namespace Cavorin.Engine.Graphics;

/// <summary>What is sharp. At strength 1 the far distance is blurred as by a portrait lens; at 0 nothing is.</summary>
public sealed class DepthOfField
{
    public bool Active { get; set; } = true;

    /// <summary>The distance that is sharpest; 0 focuses on whatever is in the middle of the picture.</summary>
    public float FocusDistance { get; set; }

    public float Strength { get; set; } = 1f;
}
