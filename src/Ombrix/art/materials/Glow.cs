namespace Cavorin.Art;

/// <summary>Things that shine. They light nothing: pair one with <see cref="Lighting.Lamp"/> where it should.</summary>
public static class Glow
{
    static readonly Texture Clouds = Texture.Shaded("Glow", 128, 128, uv =>
        Color.White * (0.3f + 0.7f * TileNoise.Ramp(0.25f, 0.75f, TileNoise.Cloud(uv, 4, 4, 4))));

    public static Material Amber { get; } = Of(new(1f, 0.48f, 0.1f));
    public static Material Aqua { get; } = Of(new(0.1f, 0.75f, 0.9f));
    public static Material Green { get; } = Of(new(0.15f, 0.9f, 0.25f));
    public static Material Red { get; } = Of(new(1f, 0.07f, 0.04f));
    public static Material Violet { get; } = Of(new(0.5f, 0.18f, 1f));
    public static Material White { get; } = Of(new(1f, 0.9f, 0.72f));
    public static Material Flame { get; } = new() { Name = "Flame", Color = Color.Black, Emission = new(9f, 4.6f, 1.3f), Unlit = true };

    /// <summary>Cloudy glass lit from within; at strength 0 it is the same glass, dark.</summary>
    public static Material Of(Color color, float strength = 2.5f) => new()
    {
        Name = "Glow",
        Color = color * 0.12f,
        Roughness = 0.2f,
        Coat = 1,
        Emission = color * strength,
        EmissionMap = Clouds,
        UvScale = new(9),
    };
}
