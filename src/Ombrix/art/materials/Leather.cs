/*
 * Colours hide with one shared pebbled finish, in which creases are darker, lower and rougher than
 * the pebbles between them.
 */
using static Cavorin.Art.TileNoise;

namespace Cavorin.Art;

/// <summary>Pebbled hide, for books, straps and desk tops.</summary>
public static class Leather
{
    static readonly Finish Pebbled = new("Leather", 512, 0.16f, uv =>
    {
        float crease = Cells(uv, 80), rubbed = Cloud(uv, 4, 4, 4, 3);
        // With crease and rubbed both 0.5, shade is 0.765, height 0.75 and roughness 0.87, which
        // Of's 0.7 brings to 0.609. Squaring the crease keeps the pebbles' tops broad, as height
        // has lost only a quarter by then.
        return new(0.75f + 0.28f * rubbed - 0.25f * crease, 1 - crease * crease, 0.72f + 0.2f * crease + 0.1f * rubbed);
    });

    public static Material Brown { get; } = Of(new(0.065f, 0.028f, 0.013f));
    public static Material Tan { get; } = Of(new(0.17f, 0.085f, 0.035f));
    public static Material Oxblood { get; } = Of(new(0.07f, 0.011f, 0.009f));
    public static Material Green { get; } = Of(new(0.009f, 0.028f, 0.018f));
    public static Material Navy { get; } = Of(new(0.01f, 0.016f, 0.036f));
    public static Material Black { get; } = Of(new(0.016f, 0.014f, 0.013f));

    public static Material Of(Color color) =>
        Pebbled.On(new Material { Name = "Leather", Color = color, Roughness = 0.7f, Relief = 0.0002f });
}
