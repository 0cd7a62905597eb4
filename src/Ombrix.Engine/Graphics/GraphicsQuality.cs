namespace Cavorin.Engine.Graphics;

/// <summary>How finely a world is drawn: <c>world.Shared&lt;GraphicsQuality&gt;()</c>.</summary>
public sealed class GraphicsQuality
{
    /// <summary>Off, the scene is shaded at a lower resolution and has no depth of field.</summary>
    public bool High { get; set; } = true;

    /// <summary>Off, what is brighter than white does not bloom.</summary>
    public bool Hdr { get; set; } = true;
}
