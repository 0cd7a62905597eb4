using static Cavorin.Art.TileNoise;

namespace Cavorin.Art;

/// <summary>Brushed paint that has rubbed through at the edges, and the flat darks of ink and holes.</summary>
public static class Paint
{
    static readonly Finish Brushed = new("Paint", 256, 0.25f, uv =>
        new(0.82f + 0.18f * Cloud(uv, 10, 12, 4), Cloud(uv, 5, 60, 2, 6), 0.75f + 0.25f * Cloud(uv, 5, 5, 3, 9)));

    public static Material Red { get; } = Of(new(0.21f, 0.018f, 0.013f));
    public static Material Green { get; } = Of(new(0.03f, 0.09f, 0.05f));
    public static Material Blue { get; } = Of(new(0.03f, 0.07f, 0.16f));
    public static Material Cream { get; } = Of(new(0.74f, 0.65f, 0.47f));
    public static Material Black { get; } = Of(new(0.015f, 0.015f, 0.016f));
    public static Material Ink { get; } = new() { Name = "Ink", Color = new(0.007f, 0.005f, 0.004f), Roughness = 1, Wear = 0 };

    /// <summary>For the bottom of a key hole or a slot, where no light returns.</summary>
    public static Material Void { get; } = new() { Name = "Void", Color = new(0.001f, 0.001f, 0.001f), Unlit = true };

    public static Material Of(Color color) => Brushed.On(new Material
    {
        Name = "Paint",
        Color = color,
        Roughness = 0.6f,
        Relief = 0.0001f,
        WornColor = Color.Lerp(color, new(0.3f, 0.22f, 0.14f), 0.5f),
    });
}
