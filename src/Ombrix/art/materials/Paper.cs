/*
 * Lays one shared pattern of stains and fibres over a different base colour for each paper, while
 * cork takes its pattern from rough stone instead.
 */
using static Cavorin.Art.TileNoise;

namespace Cavorin.Art;

/// <summary>Laid paper, a little stained.</summary>
public static class Paper
{
    /// <summary>
    /// Must stay above the materials below: static initialisers run in textual order, and Of reads
    /// this field.
    /// </summary>
    static readonly Finish Laid = new("Paper", 256, 0.25f, uv =>
    {
        float stain = Ramp(0.4f, 0.85f, Cloud(uv, 3, 3, 5)), fibre = At(uv, 120, 120, 7);
        // The weights sum to at most 0.85, so even a full stain keeps some white.
        return new(Color.Lerp(Color.White, new Color(0.8f, 0.7f, 0.54f), 0.7f * stain + 0.15f * fibre),
            0.9f * Cloud(uv, 6, 6, 3, 9) + 0.1f * fibre);
    });

    public static Material White { get; } = Of(new(0.68f, 0.66f, 0.6f));
    public static Material Cream { get; } = Of(new(0.58f, 0.49f, 0.34f));
    public static Material Parchment { get; } = Of(new(0.44f, 0.32f, 0.17f));
    public static Material Cork { get; } = Stone.Rough("Cork", new(0.36f, 0.2f, 0.09f)) with { UvScale = new(5), Relief = 0.002f };

    public static Material Of(Color color) =>
        Laid.On(new Material { Name = "Paper", Color = color, Roughness = 0.9f, Relief = 0.0006f, Wear = 0.5f });
}
