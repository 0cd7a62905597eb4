using static Cavorin.Art.TileNoise;

namespace Cavorin.Art;

/// <summary>Polished marbles, and the rough stone and plaster of buildings.</summary>
public static class Stone
{
    static readonly Finish DarkVeined = new("Marble", 512, 0.36f, uv => new(1 - 0.62f * Veins(uv), 0.5f, 0.7f + 0.3f * Veins(uv)));
    static readonly Finish LightVeined = new("Dark marble", 512, 0.36f, uv => new(0.06f + 0.94f * MathF.Pow(Veins(uv), 2), 0.5f, 0.8f));

    static readonly Finish Quarried = new("Stone", 512, 1.3f, uv =>
    {
        float mottle = Cloud(uv, 5, 5, 6), grit = At(uv, 200, 200, 9), pit = Ramp(0.72f, 0.9f, Cloud(uv, 50, 50, 2, 11));
        return new(Color.Lerp(new Color(0.52f, 0.5f, 0.47f), Color.White,
            0.5f * mottle + 0.5f * Cloud(uv, 14, 30, 4, 20)) * (0.8f + 0.2f * grit - 0.25f * pit),
            0.8f * mottle + 0.04f * grit + 0.15f * (1 - pit), 0.85f + 0.15f * grit);
    });

    public static Material Marble { get; } = Polished("Marble", new(0.52f, 0.49f, 0.43f), DarkVeined);
    public static Material RedMarble { get; } = Polished("Red marble", new(0.26f, 0.04f, 0.03f), DarkVeined);
    public static Material Jade { get; } = Polished("Jade", new(0.08f, 0.3f, 0.16f), DarkVeined);
    public static Material Lapis { get; } = Polished("Lapis", new(0.08f, 0.17f, 0.8f), LightVeined);
    public static Material BlackMarble { get; } = Polished("Black marble", new(0.24f, 0.22f, 0.2f), LightVeined);
    public static Material GreenMarble { get; } = Polished("Green marble", new(0.08f, 0.24f, 0.16f), LightVeined);
    public static Material Granite { get; } = Rough("Granite", new(0.19f, 0.18f, 0.17f));
    public static Material Sandstone { get; } = Rough("Sandstone", new(0.38f, 0.28f, 0.17f));
    public static Material Slate { get; } = Rough("Slate", new(0.07f, 0.08f, 0.095f)) with { Roughness = 0.65f };
    public static Material Plaster { get; } = Rough("Plaster", new(0.55f, 0.5f, 0.42f)) with { Relief = 0.005f };

    public static Material Rough(string name, Color color) =>
        Quarried.On(new Material { Name = name, Color = color, Roughness = 0.95f, Relief = 0.03f });

    static Material Polished(string name, Color color, Finish finish) =>
        finish.On(new Material { Name = name, Color = color, Roughness = 0.3f, Coat = 0.4f, Relief = 0, Wear = 0.5f });

    static float Veins(Vector2 uv)
    {
        float drift = Cloud(uv, 3, 3, 7), cloud = Cloud(uv, 8, 8, 5, 15);
        float bold = MathF.Abs(float.SinPi(2 * uv.X + 3 * uv.Y + 2.2f * drift)),
            fine = MathF.Abs(float.SinPi(7 * uv.X - 2 * uv.Y + 4 * drift + cloud));
        return MathF.Min(1, (0.9f * Ramp(0.1f, 0, bold) + 0.5f * Ramp(0.12f, 0, fine)) * cloud + 0.6f * cloud * cloud * (1.7f - bold));
    }
}
