namespace Cavorin.Desktop.Rendering;

/// <summary>What a quality level spends.</summary>
/// <param name="Scale">The share of the picture's height and width at which the scene is shaded.</param>
/// <param name="LeastRelief">The pixels of height below which a tiling surface map is left out.</param>
internal sealed record Detail(float Scale, int ShadowMapSize, string ShaderDefines, bool HasDepthOfField, float LeastRelief)
{
    public static readonly Detail Low =
        new(Scale: 0.45f, ShadowMapSize: 1152, "SHADOW_TAPS=2 OCCLUSION_TAPS=5", HasDepthOfField: false, LeastRelief: 0.2f);

    public static readonly Detail High =
        new(Scale: 1f, ShadowMapSize: 1536, "SHADOW_TAPS=3 OCCLUSION_TAPS=6", HasDepthOfField: true, LeastRelief: 0.06f);

    public static Detail Of(World world) => world.Shared<GraphicsQuality>().High ? High : Low;
}
