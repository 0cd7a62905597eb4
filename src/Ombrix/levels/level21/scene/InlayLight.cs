namespace Cavorin.Level21Scenery;

/// <summary>
/// A lamp that glows with an inlay: as the inlay's glow rises, so does the light it throws on what stands near it, and it is out
/// while the inlay is dark. It follows the inlay's own colour, so a restored glow brings its light with it.
/// </summary>
public sealed class InlayLight(MeshRenderer inlay, Light light, Color full, float intensity) : Component
{
    public override void FrameStep()
    {
        var share = Math.Clamp(inlay.Emissive.R / full.R, 0f, 1f);
        light.Intensity = intensity * share;
        light.IsOn = share > 0.01f;
    }
}
