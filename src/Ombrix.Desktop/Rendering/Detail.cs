namespace Cavorin.Desktop.Rendering;

/// <summary>What a quality level spends.</summary>
/// <param name="Scale">The share of the picture's height and width at which the scene is shaded.</param>
internal sealed record Detail(float Scale, string ShaderDefines, bool HasDepthOfField)
{
    public static readonly Detail Low = new(Scale: 0.6f, "SHADOW_TAPS=2 OCCLUSION_TAPS=5", HasDepthOfField: false);
    public static readonly Detail High = new(Scale: 1f, "SHADOW_TAPS=4 OCCLUSION_TAPS=8", HasDepthOfField: true);

    public static Detail Of(World world) => world.Shared<GraphicsQuality>().High ? High : Low;
}
