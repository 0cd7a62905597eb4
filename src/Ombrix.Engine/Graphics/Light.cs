namespace Cavorin.Engine.Graphics;

/// <summary>A lamp at its node. The strongest one that casts shadows is the key light, and the only one whose shadows are drawn.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a white surface that faces the lamp from nearby is white. It does not depend on the scene's scale.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Where the light has faded to nothing; about half is left at a third of it.</summary>
    /// <remarks>A directional light does not fade, but casts shadows only this far around its node.</remarks>
    public float Range { get; set; } = 10f;

    /// <summary>A spot's whole opening, in degrees.</summary>
    public float SpotAngle { get; set; } = 60f;

    /// <summary>The share of a spot's opening over which it fades.</summary>
    public float SpotSoftness { get; set; } = 0.6f;

    /// <summary>For spots and directional lights.</summary>
    public bool CastsShadows { get; set; }

    /// <summary>Eight bits: it lights the renderers whose <see cref="MeshRenderer.LightLayers"/> share one.</summary>
    public int LightLayers { get; set; } = 0xFF;
}
