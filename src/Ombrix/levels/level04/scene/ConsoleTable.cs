/*
 * Draws the table in plan and lays it flat, so that a drawing's y becomes the table's z and its
 * depth runs down from the top at z = 0. Build shows the fixed parts first, then sets a lamp on
 * each chrome star and returns the lamps for a script to light. TooledLeather supplies the
 * repeating pattern of the field.
 */
using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>The table: a leather top with a row of glass stars and two wells, on a body that hides whatever sinks.</summary>
internal static class ConsoleTable
{
    /// <summary>The z of the row of stars, and of the platforms at its ends.</summary>
    public const float StarLine = -0.195f;

    private const float Thickness = 0.11f;
    /// <summary>
    /// Must be odd: -7 / 2 gives -3, so the lamps run from -3 to 3 and match the centred row of
    /// chrome stars.
    /// </summary>
    private const int StarCount = 7;

    /// <returns>The stars, the middle one first.</returns>
    public static MeshRenderer[] Build(Node room)
    {
        var plan = Outline.Rect(1.22f, 1.04f, corner: 0.2f);
        var wells = Outline.Circle(Platform.WellRadius).At(Platform.Reach, StarLine).Mirror();
        var field = plan.Offset(-0.028f);
        // The first line straddles the leather's edge and covers its seam with the wood.
        var inlay = field.Offset(0.002f).Border(0.004f).Emboss(0.0012f) + field.Offset(-0.008f).Border(0.0012f).Face(0.0008f);
        var apron = plan.Offset(0.002f).Border(0.006f).Extrude(0.006f).Row(3, stepZ: 0.018f).At(0f, 0f, Thickness / 2f);
        var fan = (Deco.Sunburst(0.1f, rays: 13, degrees: 3f) - Outline.Circle(0.062f) + Outline.Sector(0.106f, 0f, 180f, 0.104f)
            + Deco.Lyre.Scaled(0.05f).At(0f, 0.028f)).At(0f, -0.46f);
        // The wells' dark floors lie 0.09 down, still within the top's 0.11, and so hide the uncut
        // body below.
        var table = room.Child("Console").Show(
            ((plan - wells).Extrude(Thickness, 0.006f).At(0f, 0f, Thickness).In(Wood.Rosewood)
                + (field - wells).Face(0.0003f).In(TooledLeather()) + (inlay + apron).In(Deco.Chrome)
                + fan.Face(0.0006f).In(Metal.Gold) + wells.Face().At(0f, 0f, Thickness - 0.02f).In(Paint.Void)
                + plan.Offset(-0.09f).Extrude(Tables.Height - Thickness).At(0f, 0f, Tables.Height).In(Wood.Walnut)).Flat());

        var star = Outline.Star(5, 0.018f, 0.0085f);
        var settings = Deco.Plate(Outline.Rect(0.35f, 0.052f, 0.026f), 0.003f, Enamel.Black)
            + star.Offset(0.0018f).Extrude(0.0045f).Row(StarCount, 0.046f).In(Deco.Chrome);
        table.Show(settings.Flat().At(0f, 0f, StarLine));
        // The sort is stable, so the order is 0, -1, 1, -2, 2, -3, 3; the Jackpot film aims at the
        // first. The 0.046 and 0.0045 repeat the spacing and height of the chrome stars under the
        // lamps.
        return
        [
            .. Enumerable.Range(-StarCount / 2, StarCount).OrderBy(Math.Abs)
                .Select(i => Deco.Lamp(table, "Star", new(0.046f * i, 0.0045f, StarLine), star.Emboss(0.004f, 0.006f).Flat())),
        ];
    }

    /// <summary>Rows of fans, laid like scales.</summary>
    private static Material TooledLeather()
    {
        const float radius = 0.036f;
        var below = Outline.Circle(radius).At(radius, -radius).Mirror();
        var ribs = Deco.Sunburst(1.75f * radius, rays: 15, degrees: 1.1f).At(0f, -radius);
        // Cutting away the two circles of the row below makes those fans seem to overlap this one.
        // The second fan, shifted by one radius both ways, staggers the rows within a repeat of
        // two radii.
        var fan = ((ribs & Outline.Circle(0.8f * radius)) + Outline.Circle(radius).Border(0.0012f)) - below;
        return Leather.Of(new(0.007f, 0.027f, 0.018f))
            .Patterned(fan + fan.At(radius, radius), Leather.Of(new(0.02f, 0.046f, 0.024f)), 2f * radius, 2f * radius);
    }
}
