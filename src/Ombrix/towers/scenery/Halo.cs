namespace Cavorin.TowerScenery;

/// <summary>A patch of light that fades towards its rim: far cheaper than a lamp, where only the glow is wanted.</summary>
internal static class Halo
{
    private static readonly Texture Fading = Fade("Halo", 1.5f), SlowFading = Fade("Soft halo", 3f);

    /// <summary>In the plane z = 0, centred on the origin.</summary>
    /// <param name="cut">Where it must not glow, in its own frame.</param>
    /// <param name="soft">Bright only close to its middle, and fading from there all the way to its rim.</param>
    public static Model Of(float width, float height, Color color, Outline? cut = null, bool soft = false) =>
        (Outline.Ellipse(width / 2f, height / 2f) - (cut ?? Outline.Empty)).Face(0f).Mapped(width, height)
            .In(new Material { Name = "Halo", Color = color, ColorMap = soft ? SlowFading : Fading, Blend = Blend.Additive, Unlit = true });

    private static Texture Fade(string name, float power) => Texture.Shaded(name, 64, 64, uv =>
        Color.White * MathF.Pow(Maths.Clamp01(1f - 2f * Vector2.Distance(uv, new(0.5f))), power));
}
