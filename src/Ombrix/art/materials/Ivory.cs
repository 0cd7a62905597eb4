/*
 * Derives its pale materials from one finish: Polished takes the maps, and the others copy it and
 * override only what differs, so an edit to Polished can reach them too. That chain needs Lined
 * first, then Polished, then the rest.
 */
using static Cavorin.Art.TileNoise;

namespace Cavorin.Art;

/// <summary>Pale, smooth materials for keys, grips and carvings.</summary>
public static class Ivory
{
    static readonly Finish Lined = new("Ivory", 256, 0.12f, uv =>
        new(Color.Lerp(Color.White, new Color(0.8f, 0.7f, 0.54f), 0.5f * Cloud(uv, 2, 30, 3) + 0.5f * Cloud(uv, 3, 3, 3, 5)), 0.5f, 0.9f));

    public static Material Polished { get; } =
        Lined.On(new Material { Name = "Ivory", Color = new(0.66f, 0.58f, 0.44f), Roughness = 0.4f, Coat = 0.3f });
    public static Material Bone { get; } = Polished with { Name = "Bone", Color = new(0.48f, 0.4f, 0.28f), Roughness = 0.7f, Coat = 0 };
    /// <summary>
    /// Keeps Polished's colour and its roughness of 0.4, which the map's 0.9 brings to 0.36.
    /// </summary>
    public static Material Wax { get; } = Polished with { Name = "Wax", Coat = 0, Emission = new(0.08f, 0.045f, 0.015f) };
    public static Material Pearl { get; } = Polished with { Name = "Pearl", Color = new(0.85f, 0.85f, 0.9f), Metal = 0.4f, Coat = 1 };
}
