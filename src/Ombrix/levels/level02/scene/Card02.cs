/*
 * Builds the card that holds the ruby, either as plain scenery or as a working puzzle. Build and
 * Puzzle both go through Pieces, so the two look alike; Build drops the returned nodes, while
 * Puzzle turns the clasps into hinges and the ruby into a button. A clasp's index ties together
 * its place round the socket, its suit and the direction in which it is dragged.
 */
using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>The card from behind the ace of clubs, and the ruby that its four clasps hold.</summary>
internal static class RubyCard
{
    /// <summary>
    /// The card's hole and gilded ring are sized from this. The small circles of Collar reach
    /// exactly this far: 0.0105 + 0.003 = 0.0135.
    /// </summary>
    public const float RubyRadius = 0.0135f;

    private const float Thickness = 0.004f;

    /// <summary>The ruby's outline, and so the shape of its socket.</summary>
    public static Outline Collar => Outline.Circle(RubyRadius - 0.002f) + Outline.Circle(0.003f).At(0f, RubyRadius - 0.003f).Around(8);

    public static void Build(Node node) => Pieces(node);

    public static Card02 Puzzle(Node node)
    {
        var (clasps, ruby) = Pieces(node);
        // Follows the order of Clasp, which turns each hinge 90 degrees further: index 0 sits at
        // the top, 1 at the left, 2 below and 3 at the right. Each drag therefore leads away from
        // the ruby.
        Drag[] outwards = [Drag.Up, Drag.Left, Drag.Down, Drag.Right];
        // At 0.6 degrees per pixel, the full 150 degrees take a drag of 250 pixels. The ruby's
        // grip radius is halved because Pieces pins its node at scale 2.
        return new()
        {
            handles =
            [
                .. clasps.Select((clasp, i) => clasp.Hinge(new DragRotatorLegacy(), Axis.Right, opensTo: 150f, PartSounds.Key())
                    .Dragged(outwards[i], degreesPerPixel: 0.6f).Completing(past: 0.45f)
                    .Gripped(new Vector3(0.017f, 0.02f, 0.006f), at: new(0f, -0.008f, 0f))),
            ],
            tool = ruby.Button(Stock.GlassTink, once: true).Gripped(radius: RubyRadius / 2f).Off(),
        };
    }

    /// <summary>Builds the ruby facing -z, and answers its two wings, which lie folded along its rim.</summary>
    public static Node[] Ruby(Node node)
    {
        node.Show(Collar.Plate(0.005f), Pack.Gilt)
            .Show(Solid.Gem(0.0085f).Raised(0.003f).MirrorZ(), Glass.Ruby with { Emission = new(0.5f, 0.01f, 0.02f) });
        var wing = (Spine.Through((0f, 0f), (-0.005f, 0.0022f), (-0.012f, 0f)).Stroke(0.0036f, 0.0024f, 0.003f)
            + Outline.Circle(0.0026f).At(-0.013f, -0.0006f)).Plate(0.002f);
        // The pivot holds the turn and its child the offset, so the offset swings round with the
        // turn and the two wings land on opposite sides.
        Node Wing(float turn) => node.Child("Wing Pivot", euler: new(0f, 0f, turn)).Child("Wing", new(0.006f, 0.0092f, -0.0035f))
            .Show(wing, Metal.Silver);
        return [Wing(90f), Wing(-90f)];
    }

    private static (Node[] Clasps, Node Ruby) Pieces(Node node)
    {
        var blank = Outline.Rect(Pack.CardWidth + 0.006f, Pack.CardHeight, corner: 0.005f);
        // Leaves 0.0008 of clearance round the ruby.
        var hole = Outline.Circle(RubyRadius + 0.0008f);
        var gilding = Scrollwork.Corners(0.058f, 0.078f, 0.022f) + Outline.Ring(RubyRadius + 0.005f, RubyRadius + 0.004f);
        // Lies 0.0002 above the plate's surface, so that the two faces do not coincide.
        var field = (blank.Offset(-0.002f) - hole.Offset(0.0012f)).Face(Thickness / 2f + 0.0002f)
            .Inlaid(Pack.Lacquer, gilding, Pack.Gilt, 0.07f, 0.09f);
        node.Show((blank - hole).Plate(Thickness).In(Pack.Gilt), field.Around(2));

        // The script's moves are small for a card of this size, so its frame doubles them.
        var ruby = node.Pinned("Ruby", Vector3.Zero, axes: Frames.ZOut, scale: 2f);
        Ruby(ruby.Upright());
        return ([.. Enumerable.Range(0, 4).Select(i => Clasp(node, i))], ruby);
    }

    private static Node Clasp(Node card, int index)
    {
        var (sign, ink) = Pack.Suits[index];
        var hinge = card.Child("Clasp Hinge", euler: new(0f, 0f, 90f * index)).Child("Knuckle", new(0f, 0.029f, -0.0058f))
            .Show(Solid.Box(0.012f, 0.004f, 0.005f).At(0f, 0f, 0.0015f), Pack.Gilt);
        var tongue = Outline.Rect(0.006f, 0.02f, corner: 0.002f).At(0f, -0.01f) + Outline.Circle(0.0072f).At(0f, -0.01f);
        // The suit is turned back by as much as its hinge is turned, so all four stand upright on
        // the card: for index 1, 90 - 90 = 0.
        var badge = Outline.Circle(0.006f).Face().In(Pack.Ivory) + sign.Scaled(0.008f).Turned(-90f * index).Face(0.0004f).In(ink);
        return hinge.Child($"Clasp {index}").Show(tongue.Plate(0.0016f).In(Metal.Pewter), badge.At(0f, -0.01f, -0.0008f).MirrorZ());
    }
}
