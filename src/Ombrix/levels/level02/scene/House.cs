/*
 * Builds the eight-sided carcass and the nodes on its sides, and offers the shared models with
 * which those sides are dressed. The constructor makes the body first, since Face and Corner hang
 * their nodes on it. A side's node lies at the middle of its wall, with outward along negative z.
 * Side, WholeSide, Pilaster, Recess and Gears are static and keep no state: callers pass outlines
 * in the side's own coordinates and show the resulting models on its node.
 */
using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>The carcass: eight posts between a plinth and a roof, with a great playing card on each of the four broad sides.</summary>
internal sealed class House
{
    public const float SpadesYaw = 90f;
    public const float FaceWidth = 0.24f, FaceHeight = 0.28f, CornerWidth = 0.092f;
    /// <summary>
    /// These two distances fix the widths above. A broad side spans 2 * (0.2157 * 1.4142 - 0.185) =
    /// 0.240 and a narrow one 2 * (0.185 * 1.4142 - 0.2157) = 0.092, so change all four together.
    /// </summary>
    public const float Apothem = 0.185f, CornerApothem = 0.2157f;
    /// <summary>
    /// A side runs from 0.05 to 0.33, with its middle at 0.19; the 0.03 left below the roof is
    /// filled by the cornice.
    /// </summary>
    public const float FloorHeight = 0.05f, MiddleHeight = FloorHeight + FaceHeight / 2f, RoofHeight = 0.36f;

    /// <summary>How far a side's card stands from its wall, and how thick that wall is.</summary>
    public const float CardRelief = 0.003f, WallThickness = 0.006f;

    private const float CardWidth = 0.212f, CardHeight = 0.264f;

    private readonly Node body;

    public House(Node table)
    {
        body = table.Child("House").Show(Carcass());
        Roof = body.Child("Roof", new(0f, RoofHeight, 0f));
        (Diamonds, Hearts, Clubs, Spades) = (Face("Diamonds", 0f), Face("Hearts", -90f), Face("Clubs", 180f), Face("Spades", SpadesYaw));
        (LeftOfClubs, RightOfClubs) = (Corner(-135f), Corner(135f));
        // This corner gets its pilaster at once, whereas the two beside the clubs are handed out
        // as nodes without a wall.
        Corner(-45f).Show(Pilaster(Outline.Rect(CornerWidth, FaceHeight)));
    }

    public Node Roof { get; }
    public Node Diamonds { get; }
    public Node Hearts { get; }
    public Node Clubs { get; }
    public Node Spades { get; }
    public Node LeftOfClubs { get; }
    public Node RightOfClubs { get; }

    /// <summary>
    /// Two squares, one turned by 45 degrees, overlap in an octagon whose sides are broad and
    /// narrow by turns.
    /// </summary>
    public static Outline Plan => Outline.Rect(2f * Apothem, 2f * Apothem) & Outline.Rect(2f * CornerApothem, 2f * CornerApothem).Turned(45f);

    public Node Corner(float yaw) => body.Side("Corner", yaw, CornerApothem, MiddleHeight);

    /// <summary>So much of a broad side as lies within an area: the lacquered wall, and on it the card with its rank and suit.</summary>
    public static Model Side(Outline area, string rank, Outline suit, Material ink)
    {
        var card = Outline.Rect(CardWidth, CardHeight, corner: 0.014f);
        // Around(2) repeats the index half a turn away, as on a real card, and the scrolls on the
        // next line fill the other two corners.
        var index = (Outline.Text(rank, 0.019f).At(-0.086f, 0.108f) + suit.Scaled(0.019f).At(-0.086f, 0.083f)).Around(2);
        var scrolls = Scrollwork.Corner(0.058f).At(0.097f, 0.123f).Around(2);
        var print = index + card.Offset(-0.005f).Border(0.0008f) + scrolls;
        // An area wholly inside the card leaves no edging. That case yields an empty model below,
        // so Gilding never receives an empty edging.
        var edging = (card.Offset(0.003f, round: true) - card) & area;
        // The card is cut by the area, but the print is laid out on its full width and height, so
        // an opening removes part of the pattern without shifting the rest.
        return Wall(area) + (card & area).Extrude(CardRelief, bevel: 0f).Inlaid(Pack.Ivory, print, ink, CardWidth, CardHeight)
            + (edging.Area == 0f ? Model.Empty : Gilding(edging, CardRelief + 0.0015f));
    }

    /// <inheritdoc cref="Side"/>
    public static Model WholeSide(Outline opening, string rank, Outline suit, Material ink) =>
        Side(Outline.Rect(FaceWidth, FaceHeight) - opening, rank, suit, ink);

    /// <summary>So much of a narrow side as lies within an area: the four suits, one above the other.</summary>
    public static Model Pilaster(Outline area)
    {
        var field = Borders.Cartouche(0.058f, 0.25f, bite: 0.008f);
        // Steps of 0.0583 from 0.0875 put the four suits at 0.0875, 0.0292, -0.0291 and -0.0874,
        // evenly about the middle.
        var suits = Outline.Union(Pack.Suits.Select((suit, i) => suit.Sign.Scaled(0.03f).At(0f, 0.0875f - 0.0583f * i)));
        return Wall(area) + (field & area).Face(0.0004f).In(Pack.Crimson) + Gilding((field.Border(0.002f) + suits) & area, 0.0024f);
    }

    /// <summary>
    /// Pushed back by its own thickness, so the front lies at z 0 and card and gilding can be
    /// raised from there.
    /// </summary>
    public static Model Wall(Outline area) => area.Extrude(WallThickness, bevel: 0f).At(0f, 0f, WallThickness).In(Pack.Lacquer);

    /// <summary>The hollow behind an opening, and the gilt lip round it.</summary>
    public static Model Recess(Outline opening, float depth, Material lining, float lip = CardRelief + 0.002f) =>
        ((opening.Offset(0.002f) - opening.Offset(-0.0003f)).Extrude(depth, bevel: 0f) + opening.Face()).At(0f, 0f, depth).Shaded(0.25f)
            .In(lining)
        + (opening.Offset(0.004f) - opening.Offset(-0.0005f)).Extrude(lip).In(Pack.Gilt);

    public static Model Gilding(Outline design, float height = 0.0015f) => design.Emboss(height).In(Pack.Gilt);

    /// <summary>Wheels that stand still until a cut scene sets them going.</summary>
    public static IdleRotator[] Gears(Node parent, params Gear[] train) =>
    [
        .. train.Select((gear, i) => parent.Child("Gear", new(gear.Centre, 0f))
            .Show(gear.Wheel(i % 2 == 0 ? Metal.Brass : Metal.Steel, 0.003f))
            .Add(new IdleRotator { rotAxis = Axis.Forward, rotSpeed = 110f * gear.Ratio, maxSpeedMultiplier = 0f, speedUpTimeToMax = 0.3f })),
    ];

    private Node Face(string name, float yaw) => body.Side(name, yaw, Apothem, MiddleHeight);

    private static Model Carcass()
    {
        const float top = FloorHeight + FaceHeight, feet = 0.012f;
        // The moulding is 0.05 - 0.012 = 0.038 high and is lifted by the feet, so it ends exactly
        // at FloorHeight. The cornice likewise fills 0.33 to 0.36.
        var plinth = Plan.Offset(0.011f).Mould(Mouldings.Plinth(FloorHeight - feet, 0.022f)).Flat().Up(feet);
        var cornice = Plan.Offset(0.009f).Mould(Mouldings.Cornice(RoofHeight - top, 0.02f)).Flat().Up(top);
        var fillets = Plan.Offset(0.034f).Border(0.004f).Plate(0.003f).Flat().Up(feet + 0.0125f)
            + Plan.Offset(0.0295f).Border(0.004f).Plate(0.003f).Flat().Up(RoofHeight - 0.008f);
        var post = Coarse.Lathe(Profile.From(0.0095f).Bead(0.006f).Cove(0.008f, -0.0035f).Bead(0.004f));
        // The same moulding serves as base and, flipped in y and lifted by FaceHeight, as capital.
        // The return statement sets one post at a broad side's edge, mirrors it and repeats the
        // pair four times, which makes eight.
        var posts = (post + post.Scaled(1f, -1f, 1f).Up(FaceHeight)).In(Pack.Gilt)
            + Coarse.Of(share => Profile.From(0.0058f).Up(FaceHeight).Scaled(share).Reeded(8, 0.16f)).In(Pack.Gilt);
        var frieze = Symbols.Diamond.Scaled(0.007f).Face(0.0003f).Row(19, 0.0135f).At(0f, feet + 0.006f, -Apothem - 0.033f);
        var foot = Coarse.Lathe(Profile.From(0.014f).Bead(feet, 0.006f)).At(0.13f, 0f, -0.197f);
        var deck = Plan.Offset(0.014f);
        // The inlay below covers a square of 0.4, just enough for a deck of 2 * (0.185 + 0.014) =
        // 0.398. A wider overhang would need a larger square.
        var tooling = Borders.Lines(deck.Offset(-0.004f), 0.002f) + Scrollwork.Running(0.17f, 0.026f).At(0f, 0.172f).Around(4);
        return (plinth + cornice).In(Pack.Lacquer) + (fillets + (frieze + foot.Mirror()).Around(4)).In(Pack.Gilt)
            + posts.At(FaceWidth / 2f + 0.001f, FloorHeight, -Apothem - 0.001f).Mirror().Around(4)
            + deck.Face(0.0004f).Inlaid(Pack.Crimson, tooling, Pack.Gilt, 0.4f, 0.4f).Flat().Up(RoofHeight);
    }
}
