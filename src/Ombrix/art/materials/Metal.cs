using static Cavorin.Art.TileNoise;

namespace Cavorin.Art;

/// <summary>Metals, lightly tarnished and scratched, or cast and pitted.</summary>
public static class Metal
{
    // Wear is the mesh's: its edges and handles are rubbed bright and its crevices keep their dirt. The maps add only what is
    // everywhere alike, a faint tarnish in small specks and the brushing, so that a broad plate does not read as a smoky cloud.
    static readonly Finish Handled = new("Handled metal", 512, 0.16f, uv =>
    {
        float tarnish = Ramp(0.45f, 0.85f, Cloud(uv, 14, 14, 4, 5)), brushing = At(uv, 8, 250, 6);
        float scratch = Ramp(0.9f, 0.98f, At(new(uv.X + uv.Y, uv.X - uv.Y), 9, 170, 7));
        var tint = Color.Lerp(Color.White, new Color(0.6f, 0.53f, 0.44f), 0.3f * tarnish + 0.12f * brushing);
        return new(tint, 0.08f * Cloud(uv, 32, 32, 2, 8) + 0.008f * brushing - 0.012f * scratch + 0.45f,
            0.7f + 0.14f * tarnish + 0.06f * brushing + 0.08f * scratch);
    });

    static readonly Finish Cast = new("Cast metal", 256, 0.14f, uv =>
    {
        float stain = Cloud(uv, 24, 24, 2, 2), pit = Cloud(uv, 48, 48, 2, 7);
        return new(Color.Lerp(Color.White, new Color(0.6f, 0.52f, 0.46f), 0.25f * Ramp(0.4f, 0.8f, stain)), 0.3f * pit + 0.35f,
            0.78f + 0.14f * stain);
    });

    static readonly Finish Beaten = new("Hammered metal", 256, 0.1f, uv =>
    {
        float dent = Cells(uv, 13);
        return new(0.75f + 0.25f * dent, dent * dent, 0.75f + 0.25f * Cloud(uv, 4, 4, 3));
    });

    public static Material Brass { get; } = Polished("Brass", new(0.76f, 0.5f, 0.19f), 0.42f);
    public static Material OldBrass { get; } =
        Polished("Old brass", new(0.42f, 0.28f, 0.11f), 0.55f) with { WornColor = new(0.85f, 0.6f, 0.27f) };
    public static Material Gold { get; } = Polished("Gold", new(1f, 0.7f, 0.27f), 0.32f);
    public static Material Copper { get; } = Polished("Copper", new(0.85f, 0.39f, 0.23f), 0.44f);
    public static Material Bronze { get; } =
        Polished("Bronze", new(0.27f, 0.16f, 0.075f), 0.56f) with { WornColor = new(0.7f, 0.45f, 0.2f) };
    public static Material Silver { get; } = Polished("Silver", new(0.88f, 0.87f, 0.84f), 0.35f);

    /// <summary>
    /// Silver as it is on an old instrument's working parts, toned and satin, brighter only where hands go. Polished silver on a flat
    /// part that is lifted into the lamp mirrors it white over much of its face, and beside gold it no longer reads as metal.
    /// </summary>
    public static Material OldSilver { get; } =
        Polished("Old silver", new(0.34f, 0.33f, 0.31f), 0.72f) with { WornColor = new(0.62f, 0.61f, 0.57f) };
    public static Material Steel { get; } = Polished("Steel", new(0.5f, 0.53f, 0.57f), 0.45f);
    public static Material BluedSteel { get; } =
        Polished("Blued steel", new(0.06f, 0.1f, 0.22f), 0.4f) with { WornColor = new(0.3f, 0.36f, 0.5f) };
    public static Material Pewter { get; } = Polished("Pewter", new(0.33f, 0.33f, 0.32f), 0.62f);
    public static Material Iron { get; } = Rough("Iron", new(0.13f, 0.13f, 0.14f)) with { WornColor = new(0.42f, 0.42f, 0.44f) };
    public static Material Rust { get; } = Rough("Rust", new(0.2f, 0.07f, 0.03f)) with { Metal = 0.2f, Roughness = 0.95f };
    public static Material Verdigris { get; } =
        Rough("Verdigris", new(0.05f, 0.14f, 0.11f)) with { Metal = 0.3f, WornColor = new(0.5f, 0.3f, 0.14f) };
    public static Material Mirror { get; } = new() { Name = "Mirror", Color = new(0.9f, 0.9f, 0.9f), Metal = 1, Roughness = 0.06f };

    /// <summary>Not wholly metal: a film of lacquer and dust keeps a flat plate from going black when it mirrors a dark room.</summary>
    public static Material Polished(string name, Color color, float roughness) =>
        Handled.On(new Material { Name = name, Color = color, Metal = 0.96f, Roughness = roughness, Relief = 0.0016f });

    public static Material Rough(string name, Color color) =>
        Cast.On(new Material { Name = name, Color = color, Metal = 1, Roughness = 0.65f, Relief = 0.00025f });

    public static Material Hammered(this Material metal) => Beaten.On(metal with { Relief = 0.0005f });
}
