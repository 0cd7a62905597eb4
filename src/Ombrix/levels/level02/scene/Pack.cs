using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>The pack that the house is built from: its colours, and its cards, which are drawn at one size and scaled.</summary>
internal static class Pack
{
    public const float CardWidth = 0.06f, CardHeight = 0.086f;

    public static Material Lacquer { get; } = Enamel.Black with { Metal = 0f };
    public static Material Crimson { get; } = Enamel.Of(new(0.24f, 0.006f, 0.012f));
    public static Material Ivory { get; } = Art.Ivory.Polished with { Color = new(0.5f, 0.42f, 0.3f) };
    public static Material Baize { get; } = Cloth.Baize with { Color = Cloth.Baize.Color * 0.5f };
    public static Material Gilt => Metal.Gold;

    /// <summary>The joker's lozenges; show it on a solid that is <see cref="Solid.Tiled"/>.</summary>
    public static Material Motley { get; } = Crimson.Patterned(Lozenge(0.018f, 0.03f), Lacquer, 0.018f, 0.03f);

    public static IReadOnlyList<(Outline Sign, Material Ink)> Suits { get; } =
        [(Symbols.Heart, Crimson), (Symbols.Spade, Lacquer), (Symbols.Diamond, Crimson), (Symbols.Club, Lacquer)];

    private static Outline Blank => Outline.Rect(CardWidth, CardHeight, corner: 0.005f);

    public static Outline Lozenge(float width, float height) =>
        Outline.Polygon((0f, -height / 2f), (width / 2f, 0f), (0f, height / 2f), (-width / 2f, 0f));

    /// <summary>A card that shows its face to -z and its back to +z.</summary>
    public static Model Card(Outline sign, Material ink, float signSize = 0.03f)
    {
        const float thickness = 0.0016f;
        var corner = sign.Scaled(0.009f).At(-0.021f, 0.033f).Around(2);
        var face = (sign.Scaled(signSize) + corner).Face(0.0004f).In(ink);
        var field = Outline.Rect(CardWidth - 0.008f, CardHeight - 0.008f, corner: 0.002f);
        var gilding = field.Offset(-0.002f).Border(0.001f) + Scrollwork.Corners(0.044f, 0.07f, 0.019f) + Scrollwork.Rosette(0.009f);
        var back = field.Face(0.0004f).Inlaid(Crimson, gilding, Gilt, CardWidth, CardHeight);
        return Blank.Plate(thickness, bevel: 0f).In(Ivory) + face.Raised(thickness / 2f) + back.Raised(thickness / 2f).Turned(y: 180f);
    }

    public static Model Ace(int suit) => Card(Suits[suit % Suits.Count].Sign, Suits[suit % Suits.Count].Ink);
}
