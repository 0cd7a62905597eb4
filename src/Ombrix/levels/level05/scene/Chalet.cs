/*
 * Assembles the clock's case from walls, roof and carvings, and stands it on top of the cabinet.
 * Each helper models one piece about its own origin, and Build raises, turns and mirrors it into
 * place, so one slope, one side wall and one bargeboard serve for all. The walls are cut from the
 * Gable outline or a plain rectangle and boarded by Boarded. The node that Build returns lies on
 * the front wall, for whatever is to be mounted there.
 */
using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The clock's case: a boarded house under a shingled roof, hung with oak leaves and fir cones.</summary>
internal static class Chalet
{
    public const float DialHeight = 0.168f, DialRadius = 0.118f;
    public const float Eaves = 0.3f;

    private const float HalfWidth = 0.18f, HalfDepth = 0.13f;
    /// <summary>
    /// The ridge rises by exactly the half width, which makes the roof pitch 45 degrees. Build
    /// turns the roof and bargeboards by that fixed angle, so another pitch needs both changed.
    /// </summary>
    private const float Ridge = Eaves + HalfWidth;
    /// <summary>
    /// The gable's sloping edge is about 0.255 long, so the roof overhangs the eaves by some 0.07.
    /// </summary>
    private const float Slope = 0.325f, RoofReach = HalfDepth + 0.036f;

    private static readonly Outline Gable =
        Outline.Polygon((-HalfWidth, 0f), (HalfWidth, 0f), (HalfWidth, Eaves), (0f, Ridge), (-HalfWidth, Eaves));

    /// <summary>Answers the front wall, whose origin is the middle of its foot.</summary>
    public static Node Build(Node study)
    {
        // The cone hangs from 0.152, just above the chain's lower end at 0.15, so that the two
        // join.
        var weight = Fasteners.Chain(Spine.Lines((0f, 0.275f), (0f, 0.15f)), 0.012f) + Carving.FirCone(0.105f).Up(0.152f).In(Metal.Bronze);
        var house = study.Child("Chalet", new(0f, Cabinet.Top, 0f)).Show(
            FrontWall().Raised(HalfDepth),
            BackWall().Raised(HalfDepth).Turned(y: 180f),
            SideWall().Raised(HalfWidth).Turned(y: 90f).Mirror(),
            Roof().Turned(x: 45f).Turned(y: 90f).Up(Ridge).Mirror(),
            Bargeboard().Turned(z: 45f).At(0f, Ridge, -RoofReach).Mirror().MirrorZ(),
            Carving.Spray(0.075f).Turned(z: 180f).At(0f, Ridge + 0.02f, -RoofReach - 0.012f).MirrorZ(),
            Carving.Bird().Scaled(1.15f).At(0f, Ridge + 0.024f, -RoofReach + 0.01f),
            weight.At(HalfWidth + 0.026f, 0f, -HalfDepth - 0.02f).Mirror());
        return house.Side("Gable", yaw: 0f, HalfDepth);
    }

    /// <summary>
    /// Nine boards 0.0385 wide at a pitch of 0.04 span 0.3585, just enough for the 0.36 front; a
    /// wider wall needs more. They are cut to the wall's outline, holes included, and the darker
    /// face behind shows through the 1.5 mm gaps.
    /// </summary>
    private static Model Boarded(Outline wall) =>
        ((Outline.Rect(0.0385f, 1f).Row(9, 0.04f) & wall).Extrude(0.003f, 0.001f).At(0f, 0f, 0.003f)
            + wall.Face().Shaded(0.9f).At(0f, 0f, 0.003f)).In(Carving.Stained);

    private static Model Posts(float halfWidth) =>
        Solid.Block(0.014f, Eaves, 0.014f).At(halfWidth - 0.004f, 0f, 0.003f).Mirror().In(Carving.Lime);

    private static Model FrontWall()
    {
        var dial = Outline.Circle(DialRadius).At(0f, DialHeight);
        var sprays = Carving.Spray(0.05f).Turned(z: -35f).At(0.112f, 0.266f).Mirror()
            + Carving.Spray(0.052f).Turned(z: 135f).At(-0.112f, 0.064f)
            + Carving.Leaf(0.055f).Turned(z: -62f).At(0.045f, 0.316f).Mirror();
        // The dial and the nest are cut out of the boards. The dark sheet, 1 cm short of the back
        // wall, closes the view through those holes into the empty house.
        return Boarded(Gable - dial - Nest.Opening) + Posts(HalfWidth) + sprays + Dials.Bezel(DialRadius, 0.012f).Up(DialHeight)
            + Gable.Face().At(0f, 0f, 2f * HalfDepth - 0.01f).In(Paint.Void);
    }

    private static Model BackWall() => Boarded(Gable) + Posts(HalfWidth) + Window().At(0.075f, 0.15f).Mirror()
        + Solid.Box(2f * HalfWidth, 0.014f, 0.012f).Up(Eaves - 0.007f).In(Carving.Lime)
        + Panels.Medallion(0.038f, Symbols.Bird, Carving.Forest).Up(0.35f);

    private static Model SideWall() => Boarded(Outline.Rect(2f * HalfDepth, Eaves).At(0f, Eaves / 2f)) + Window().Scaled(1.2f).Up(0.15f);

    /// <summary>Lit from within, between open shutters and above a box of flowers.</summary>
    private static Model Window()
    {
        var panes = Outline.Arch(0.052f, 0.09f);
        var bars = (Outline.Rect(0.003f, 0.09f) + Outline.Rect(0.052f, 0.003f).Row(2, 0f, 0.03f)).Extrude(0.003f)
            + panes.Frame(Mouldings.Frame(0.007f, 0.006f));
        // The inner edge comes to 0.034, 1 mm clear of the window frame, which ends at 0.033.
        var shutter = (Outline.Rect(0.026f, 0.082f, 0.003f) - Symbols.Heart.Scaled(0.013f).At(0f, 0.016f)).Extrude(0.004f).At(0.047f, -0.004f);
        var flowers = Scrollwork.Rosette(0.0065f, petals: 5).Emboss(0.002f).Row(5, 0.014f).At(0f, -0.044f, -0.012f);
        return panes.Face().In(Glow.Of(new(1f, 0.5f, 0.14f), 1.1f)) + shutter.Mirror().In(Paint.Green) + flowers.In(Enamel.Crimson)
            + (bars + Solid.Box(0.078f, 0.015f, 0.016f).At(0f, -0.056f, -0.008f)).In(Carving.Lime);
    }

    /// <summary>One slope, hanging from the ridge along -y.</summary>
    private static Model Roof()
    {
        const int courses = 10;
        // Eleven shingles fill the roof's length exactly.
        const float shingle = 2f * RoofReach / 11f;
        var deck = Outline.Rect(2f * RoofReach, Slope).At(0f, -Slope / 2f).Extrude(0.009f)
            + Solid.Rod(new(-RoofReach, 0.006f, -0.012f), new(RoofReach, 0.006f, -0.012f), 0.009f);
        // A tile is 1.4 shingles long, about 0.042, while courses are about 0.032 apart, so each
        // course covers the top of the next one down.
        var tile = Outline.Polygon((-0.47f, 0f), (-0.47f, -1.1f), (-0.25f, -1.4f), (0.25f, -1.4f), (0.47f, -1.1f), (0.47f, 0f))
            .Scaled(shingle).Extrude(0.003f, 0.001f).CrossGrained();
        // Odd courses have ten tiles and start half a tile further in, which staggers the joints
        // and keeps both ends within the roof. The shade is keyed to course and position and falls
        // into steps: a fraction of 0.6 gives step 2, or 0.34.
        var tiles =
            from course in Enumerable.Range(0, courses)
            from i in Enumerable.Range(0, 11 - course % 2)
            select tile.Shaded(0.17f * (int)(4f * RecipeKey.Of().With(course, i).Fraction)).Turned(x: 8f)
                .At((i + 0.5f + 0.5f * (course % 2)) * shingle - RoofReach, -course * Slope / (courses + 0.2f), -0.007f);
        return deck.In(Carving.Stained) + Solid.Merge(tiles).In(Wood.Oak);
    }

    /// <summary>The board along one edge of the roof, reaching from the ridge along -x.</summary>
    private static Model Bargeboard()
    {
        // Spans from -0.325 to 0.016, so it runs past the ridge and meets its mirror image there.
        var board = Outline.Rect(Slope + 0.016f, 0.034f).At(-Slope / 2f + 0.008f, 0f)
            + Outline.Circle(0.009f).Row(16, 0.0185f).At(-Slope / 2f - 0.012f, -0.018f);
        // Leaves 0.064 long at a spacing of 0.043 overlap. They lean alternately 15 degrees to
        // either side of the board's line, and the small tilt lifts them over one another.
        var leaves = Enumerable.Range(0, 7).Select(i => Carving.Leaf(0.064f).Turned(y: -7f).Turned(z: i % 2 == 0 ? 106f : 76f)
            .At(-0.028f - 0.043f * i, i % 2 == 0 ? 0.004f : -0.004f, -0.008f));
        return board.Extrude(0.007f).In(Carving.Stained) + Model.Merge(leaves);
    }
}
