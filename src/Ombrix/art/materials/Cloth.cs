/*
 * Builds cloth by laying one of two shared finishes, a mottled nap or a weave, over a plain
 * colour. Both finishes must stand above the ready-made materials: static initialisers run in
 * textual order, so Velvet and Woven would otherwise find them null.
 */
using static Cavorin.Art.TileNoise;

namespace Cavorin.Art;

/// <summary>Velvet, baize and woven cloth.</summary>
public static class Cloth
{
    static readonly Finish Napped = new("Velvet", 256, 0.3f, uv =>
        new(0.5f + 0.38f * Cloud(uv, 5, 7, 4) + 0.12f * At(uv, 128, 128, 6), 0.5f, 1));

    static readonly Finish Weave = new("Weave", 256, 0.05f, uv =>
    {
        // The product runs from -1 to 1, so over spans 0 to 1: at u = v = 1/64 it is 1, at u =
        // 3/64, v = 1/64 it is 0. The 32 must stay even, or the pattern would flip at the tile's
        // edge.
        float over = 0.5f + 0.5f * float.SinPi(uv.X * 32) * float.SinPi(uv.Y * 32);
        return new(0.5f + 0.25f * over + 0.125f * (At(uv, 3, 32) + At(uv, 32, 3, 1)), over, 1);
    });

    public static Material RedVelvet { get; } = Velvet(new(0.1f, 0.005f, 0.009f));
    public static Material BlueVelvet { get; } = Velvet(new(0.012f, 0.025f, 0.11f));
    public static Material Baize { get; } = Velvet(new(0.014f, 0.1f, 0.045f));
    public static Material Linen { get; } = Woven(new(0.62f, 0.55f, 0.42f));
    public static Material Rope { get; } = Woven(new(0.4f, 0.28f, 0.14f));

    public static Material Velvet(Color color) => Napped.On(new Material { Name = "Velvet", Color = color, Roughness = 1, Relief = 0 });

    public static Material Woven(Color color) => Weave.On(new Material { Name = "Cloth", Color = color, Roughness = 1, Relief = 0.0003f });
}
