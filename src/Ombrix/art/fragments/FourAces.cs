/*
 * Fans four two-faced cards about a point below them, clasps them there and shows the brooch on a
 * node.
 */
namespace Cavorin.Art;

/// <summary>A keepsake: a brooch of four ivory aces with a face on either side, fanned from a ruby and centred on their middle.</summary>
public static class FourAces
{
    private const float Width = 0.036f, Height = 0.06f, Thickness = 0.0014f;

    public static void Build(Node node)
    {
        (Outline Suit, Material Ink)[] aces =
            [(Symbols.Club, Enamel.Black), (Symbols.Diamond, Enamel.Crimson), (Symbols.Spade, Enamel.Black), (Symbols.Heart, Enamel.Crimson)];
        // Lifting before turning puts the pivot 0.0336 below a card's middle. The cards lean 39,
        // 13, -13 and -39 degrees, each one thickness in front of the last, so that none cut into
        // another.
        var fan = Model.Merge(aces.Select((ace, i) =>
            Ace(ace.Suit, ace.Ink).Up(0.56f * Height).Turned(z: 39f - 26f * i).Raised((i - 1.5f) * Thickness)));
        // Five thicknesses against the fan's four, so the clasp stands out on both sides.
        var clasp = Scrollwork.Rosette(0.012f).Plate(5f * Thickness).In(Metal.Gold)
            + Fasteners.Jewel(0.005f, Glass.Ruby, Metal.Gold).Raised(2.5f * Thickness).MirrorZ();
        node.Show((fan + clasp).Up(-0.028f));
    }

    private static Model Ace(Outline suit, Material ink)
    {
        var card = Outline.Rect(Width, Height, corner: 0.004f);
        var index = Outline.Text("A", 0.006f).At(-0.0115f, 0.022f) + suit.Scaled(0.007f).At(-0.0115f, 0.0135f);
        var front = card.Offset(-0.0012f).Face().In(Ivory.Polished) + (suit.Scaled(0.016f).At(0.001f, 0.003f) + index).Face(0.0004f).In(ink);
        return card.Plate(0.5f * Thickness).In(Metal.Gold) + front.Raised(0.25f * Thickness).Around(2);
    }
}
