/*
 * Draws the parts of the box that stay put, and gives the mechanisms nodes and wall models to
 * build on. The constructor shows plinth, corners and cornice on one body and derives the four
 * side nodes from it, each at height Middle and distance Half. A builder shows Wall or
 * PanelledWall on its side with an opening of its own, and lines the hole by giving Recess the
 * same outline. Heights stack up from the desk: plinth to 0.10, walls to 0.42, cornice to
 * DeckHeight.
 */
using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>The fixed body of the box: plinth, corner columns, cornice and deck. Each mechanism builds its own side.</summary>
internal sealed class Cabinet
{
    public const float Half = 0.26f;
    public const float SkirtHalf = 0.3f;
    public const float SkirtMiddle = 0.04f;
    public const float Middle = 0.26f;
    public const float DeckHeight = 0.455f;
    public const float WallWidth = 0.44f, WallHeight = 0.32f;
    private const float WallThickness = 0.04f;

    public Cabinet(Node desk)
    {
        var body = desk.Child("Cabinet").Show(Plinth(), Corners(), Cornice());
        Front = body.Side("Front", 0f, Half, Middle);
        Left = body.Side("Left", 90f, Half, Middle);
        Back = body.Side("Back", 180f, Half, Middle);
        Right = body.Side("Right", -90f, Half, Middle);
    }

    public static Material Oak { get; } = Wood.Polished("Fumed oak", new(0.17f, 0.078f, 0.026f));
    public static Material Hide { get; } = Leather.Of(new(0.008f, 0.05f, 0.026f));
    /// <summary>
    /// Has to stay above Quilted, whose initializer reads it: static initializers run in textual
    /// order, and below it this would still be null.
    /// </summary>
    public static Material Velvet { get; } = Cloth.Velvet(new(0.13f, 0.008f, 0.014f));

    /// <summary>The velvet buttoned in diamonds, for the lining of a strong room.</summary>
    public static Material Quilted { get; } = Velvet.Patterned(Tufting(0.03f, 0.026f), Cloth.Velvet(new(0.035f, 0.002f, 0.004f)), 0.03f, 0.026f);

    public Node Front { get; }
    public Node Left { get; }
    public Node Back { get; }
    public Node Right { get; }

    /// <summary>A side's bare wall, whose face is z = 0.</summary>
    public static Model Wall(Outline opening) =>
        (Outline.Rect(WallWidth, WallHeight) - opening).Extrude(WallThickness, 0.0015f).At(0f, 0f, WallThickness).In(Oak);

    /// <summary>A wall with its leather panel.</summary>
    public static Model PanelledWall(Outline opening, float scrolls = 0.075f) =>
        Wall(opening) + Panels.Framed(0.42f, 0.3f, Wood.DarkOak, Hide, opening: opening, scrolls: false)
        + Coarse.Relief(Scrollwork.Corners(0.358f, 0.238f, scrolls), 0.002f).Raised(Panels.FieldHeight).In(Metal.Brass);

    /// <summary>The inside of a hole that starts at z = 0.</summary>
    private static Outline Tufting(float width, float height) =>
        Outline.Polygon((0f, height / 2f), (width / 2f, 0f), (0f, -height / 2f), (-width / 2f, 0f)).Border(0.0009f)
        + Outline.Circle(0.0017f).At(0f, height / 2f).MirrorY() + Outline.Circle(0.0017f).At(width / 2f, 0f).Mirror();

    /// <summary>
    /// Lines a hole from z = 0 back to depth. The plate is centred on its own middle, hence the
    /// shift by half the depth, and turned inside out because it is seen from within. The outline
    /// shrinks by 0.0004 so that the lining does not coincide with the cut edge of the wall.
    /// </summary>
    public static Model Recess(Outline opening, float depth, Material lining) =>
        opening.Offset(-0.0004f).Plate(depth, bevel: 0f).InsideOut().At(0f, 0f, depth / 2f).In(lining);

    private static Model Plinth()
    {
        const float height = Middle - WallHeight / 2f;
        // The upright part between the beads runs from 0.012 to 0.068, so its middle is
        // SkirtMiddle, 0.04, and it stands 0.046 - 0.006 = 0.04 outside Half, which is SkirtHalf.
        // Keep these in step. The steps before the last Up rise 0.094 in total, which is what it
        // subtracts to end at the foot of the walls.
        var profile = Profile.From(0.046f).Bead(0.012f, 0.004f).In(0.006f).Up(0.056f).Bead(0.008f, 0.004f).In(0.005f)
            .Cove(0.018f, -0.026f).Up(height - 0.094f);
        var bracket = Borders.Cartouche(0.05f, 0.044f, 0.007f).Extrude(0.002f).In(Metal.Brass)
            + Coarse.Relief(Scrollwork.Rosette(0.015f), 0.0024f).Raised(0.002f).In(Metal.Brass);
        var band = Coarse.Relief(Borders.Lozenges(0.44f, 0.026f), 0.001f).At(0f, SkirtMiddle, -SkirtHalf).In(Metal.OldBrass);
        // The band goes on the front and back only, because FrontDoors lays its slider tracks on
        // the left and right skirts.
        return Outline.Rect(2f * Half, 2f * Half).Mould(profile).Flat().In(Wood.DarkOak)
            + bracket.At(SkirtHalf - 0.034f, SkirtMiddle, -SkirtHalf).Mirror().Around(4) + band.Around(2);
    }

    private static Model Corners() =>
        (Coarse.Column(0.0125f, WallHeight, Wood.Ebony).Up(Middle - WallHeight / 2f)
            + Coarse.Finial(0.07f).Up(DeckHeight).In(Metal.Brass))
        .At(Half - 0.019f, 0f, Half - 0.019f).Around(4);

    private static Model Cornice()
    {
        // The top of the walls, 0.42. The moulding fills the 0.035 from there to DeckHeight, where
        // the leather deck closes it.
        const float foot = Middle + WallHeight / 2f;
        var field = Borders.Cartouche(2f * Half, 2f * Half, 0.05f);
        var deck = field.Face().In(Hide)
            + (Borders.Lines(field, 0.003f) + Dials.Ticks(72, 0.252f, 0.008f, 0.0012f)).Face(0.0005f).In(Metal.Brass);
        return Outline.Rect(2f * Half, 2f * Half).Mould(Mouldings.Cornice(DeckHeight - foot, 0.036f)).Flat().Up(foot).In(Wood.DarkOak)
            + Mouldings.Dentils(2f * Half, 0.011f).At(0f, foot + 0.011f, -Half - 0.011f).Around(4).In(Metal.OldBrass)
            + deck.Flat().Up(DeckHeight);
    }
}
