using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>The slot machine's four faces, and the pattern of them that wins. Cells are numbered by rows, from the top left.</summary>
internal static class SlotSymbols
{
    public const int Side = 3;

    public static readonly int[] Pattern = [1, 3, 2, 2, 0, 1, 3, 1, 3];

    private static readonly (Outline Emblem, Material Colour)[] Faces =
        [(Symbols.Star, Deco.Saffron), (Symbols.Bell, Enamel.Green), (Symbols.Note, Enamel.Black), (Symbols.Heart, Enamel.Crimson)];

    public static Model Emblem(int face, float size) => Faces[face].Emblem.Scaled(size).Emboss(0.001f).In(Faces[face].Colour);

    /// <summary>The word that ties the pattern under the lid to the machine.</summary>
    public static Outline Jackpot(float height) => Outline.Text("JACKPOT", height, spacing: 0.1f);

    /// <summary>The middle of a cell, in steps from the middle of the grid.</summary>
    public static Vector2 Place(int cell) => new(cell % Side - 1, 1 - cell / Side);
}
