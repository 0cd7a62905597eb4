namespace Cavorin.TowerScenery;

/// <summary>A patch of light that fades towards its rim: far cheaper than a lamp, where only the glow is wanted.</summary>
internal static class Halo
{
    private static readonly Texture Fading = Texture.Shaded("Halo", 64, 64, uv =>
        Color.White * MathF.Pow(Maths.Clamp01(1f - 2f * Vector2.Distance(uv, new(0.5f))), 1.5f));

    /// <summary>In the plane z = 0, centred on the origin.</summary>
    /// <param name="cut">Where it must not glow, in its own frame.</param>
    public static Model Of(float width, float height, Color color, Outline? cut = null) =>
        (Outline.Ellipse(width / 2f, height / 2f) - (cut ?? Outline.Empty)).Face(0f).Mapped(width, height)
            .In(new Material { Name = "Halo", Color = color, ColorMap = Fading, Blend = Blend.Additive, Unlit = true });
}
