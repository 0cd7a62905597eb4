/*
 * Gives each colour the same fired finish, whose maps multiply the colour, roughness and metal set
 * in Of. The colours share one pair of maps, worked out only when first drawn, so a change to
 * Fired alters them all. Fired must stay above the colours, whose initialisers reach it through
 * Of.
 */
using static Cavorin.Art.TileNoise;

namespace Cavorin.Art;

/// <summary>Deep, glassy colours fired on metal, which gleams a little through them.</summary>
public static class Enamel
{
    static readonly Finish Fired = new("Enamel", 256, 0.2f, uv =>
        new(0.72f + 0.18f * Ramp(0.2f, 0.8f, Cloud(uv, 10, 10, 4)) + 0.1f * At(uv, 128, 128, 6), At(uv, 12, 12, 7),
            0.75f + 0.25f * Cloud(uv, 6, 6, 3, 9)));

    public static Material Teal { get; } = Of(new(0.003f, 0.034f, 0.042f));
    public static Material Midnight { get; } = Of(new(0.004f, 0.011f, 0.046f));
    public static Material Blue { get; } = Of(new(0.01f, 0.05f, 0.24f));
    public static Material Green { get; } = Of(new(0.006f, 0.055f, 0.02f));
    public static Material Crimson { get; } = Of(new(0.13f, 0.005f, 0.008f));
    public static Material Plum { get; } = Of(new(0.065f, 0.012f, 0.07f));
    public static Material Ochre { get; } = Of(new(0.65f, 0.36f, 0.04f));
    public static Material Black { get; } = Of(new(0.008f, 0.008f, 0.01f));
    /// <summary>
    /// The surface map's metal share multiplies this value, so 0 removes the metallic gleam
    /// everywhere while the shared maps stay in place.
    /// </summary>
    public static Material White { get; } = Of(new(0.78f, 0.73f, 0.62f)) with { Metal = 0 };

    public static Material Of(Color color) =>
        Fired.On(new Material
        {
            Name = "Enamel",
            Color = color,
            Roughness = 0.34f,
            Metal = 0.3f,
            Coat = 0.7f,
            Relief = 0.0001f,
            Wear = 0.6f
        });
}
