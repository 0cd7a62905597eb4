using static Cavorin.Art.TileNoise;

namespace Cavorin.Art;

/// <summary>Cabinet woods, polished or bare. Their grain runs along a solid's longer side.</summary>
public static class Wood
{
    static readonly Finish Figured = new("Figured wood", 512, 1024, new Vector2(0.9f, 0.36f), () => Plank);
    static readonly Finish Burled = new("Burl", 512, 0.22f, Swirl);

    public static Material Walnut { get; } = Polished("Walnut", new(0.1f, 0.043f, 0.021f));
    public static Material Mahogany { get; } = Polished("Mahogany", new(0.125f, 0.032f, 0.015f));
    public static Material Rosewood { get; } = Polished("Rosewood", new(0.055f, 0.016f, 0.011f));
    public static Material Cherry { get; } = Polished("Cherry", new(0.24f, 0.09f, 0.035f));
    public static Material Maple { get; } = Polished("Maple", new(0.48f, 0.31f, 0.14f));
    public static Material Ebony { get; } = Polished("Ebony", new(0.012f, 0.008f, 0.006f));
    public static Material Burl { get; } = Burled.On(Polished("Burl", new(0.17f, 0.062f, 0.022f)) with { Relief = 0.00003f });
    public static Material Oak { get; } = Bare("Oak", new(0.22f, 0.125f, 0.055f));
    public static Material DarkOak { get; } = Bare("Dark oak", new(0.06f, 0.032f, 0.018f));
    public static Material Weathered { get; } =
        Bare("Weathered wood", new(0.14f, 0.115f, 0.09f)) with { Roughness = 0.95f, Relief = 0.0005f };

    public static Material Polished(string name, Color color) =>
        Figured.On(new Material { Name = name, Color = color, Roughness = 0.5f, Coat = 0.4f, Relief = 0.00005f, Wear = 0.8f });

    public static Material Bare(string name, Color color) =>
        Figured.On(new Material { Name = name, Color = color, Roughness = 0.7f, Relief = 0.0003f }) with { UvScale = new(0.6f, 1.6f) };

    static Fleck Plank(Vector2 uv)
    {
        // Growth rings, cut at a slant, wander into the long arches of a flat-sawn board.
        float years = uv.Y * 44 + 17 * At(uv, 2, 3) + 3f * At(uv, 4, 9, 1) + 0.35f * At(uv, 22, 90, 2);
        float season = years - MathF.Floor(years);
        float late = Ramp(0.25f, 0.88f, season) * Ramp(1, 0.88f, season) * (0.4f + 0.6f * At(uv, 3, 23, 3));
        float streak = Cloud(uv, 2, 14, 3, 4), fibre = Cloud(uv, 10, 220, 2, 8);
        float pore = Ramp(0.66f, 0.9f, At(uv, 110, 500, 11)) * (0.35f + late);
        float dark = 0.36f * late + 0.55f * Ramp(0.25f, 0.8f, streak) + 0.36f * fibre + 0.3f * pore - 0.18f;
        var tint = Color.Lerp(Color.White, new Color(0.2f, 0.15f, 0.13f), Math.Clamp(dark, 0, 1));
        return new(tint, 0.7f - 0.5f * pore - 0.2f * fibre, 0.68f + 0.2f * pore + 0.15f * late);
    }

    static Fleck Swirl(Vector2 uv)
    {
        // Burl is a crowd of dormant buds: each leaves a dark eye a millimetre or two across, the grain winds round them in tight
        // rings, and between the clusters it runs in short, wild flames. Patches of lighter and darker wood lie over it all.
        var warped = uv + 0.03f * new Vector2(Cloud(uv, 8, 8, 3, 1), Cloud(uv, 8, 8, 3, 5));
        float crowd = Ramp(0.4f, 0.62f, Cloud(uv, 5, 5, 3, 7));
        float buds = Mounds(warped, 40, 0.95f, 3), clusters = Mounds(warped, 13, 0.95f, 21);
        float rings = uv.Y * 10 + 7 * Cloud(warped, 3, 3, 3, 9) + 2 * Cloud(warped, 12, 12, 2, 13)
            + 2.4f * crowd * buds + 2.2f * clusters;
        float band = MathF.Floor(2.5f * rings), line = 2.5f * rings - band;
        float late = Ramp(0.5f, 0.85f, line) * Ramp(1, 0.9f, line) * (0.5f + 0.5f * At(new Vector2(band * 0.618f, 0.3f), 64, 1, 29));
        float eye = Ramp(0.3f, 0.1f, Cells(warped, 40, 3)) * Ramp(0.2f, 0.5f, buds) * crowd;
        float mottle = Ramp(0.35f, 0.7f, Cloud(uv, 5, 5, 4, 17)), fibre = Cloud(warped, 64, 64, 2, 23);
        float dark = Math.Clamp(0.42f * late + eye + 0.4f * mottle + 0.12f * fibre - 0.08f, 0, 1);
        return new(Color.Lerp(Color.White, new Color(0.17f, 0.11f, 0.08f), dark), 0.6f - 0.3f * eye + 0.1f * late,
            0.62f + 0.2f * late + 0.2f * eye);
    }
}
