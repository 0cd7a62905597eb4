/*
 * Draws star and moon ornament as flat outlines and layered models, each from a radius, and keeps
 * no changing state. Star is the common motif: Chart strews it over a circle, and Planisphere lays
 * that chart under its rete and hand. Phases draws its moons through Lit. Widths follow the
 * radius, but the models' thicknesses and layer heights are fixed, so a much larger or smaller one
 * keeps the same relief.
 */
using Cavorin.Art;

namespace Cavorin.Level01Scenery;

/// <summary>The instrument's ornament: charts of the stars and the moon.</summary>
internal static class SkyPictures
{
    /// <summary>
    /// Points lie in a circle of radius 1 and are joined in the order listed. A repeated point
    /// closes a loop, as (-0.25, 0.34) does in the first figure.
    /// </summary>
    private static readonly (float X, float Y)[][] Constellations =
    [
        [(-0.78f, 0.1f), (-0.6f, 0.28f), (-0.42f, 0.3f), (-0.25f, 0.34f), (-0.18f, 0.55f), (0.06f, 0.62f), (0.08f, 0.4f), (-0.25f, 0.34f)],
        [(0.25f, -0.2f), (0.4f, -0.05f), (0.48f, -0.25f), (0.64f, -0.14f), (0.72f, -0.36f)],
        [(-0.5f, -0.3f), (-0.3f, -0.42f), (-0.1f, -0.66f)],
        [(-0.42f, -0.62f), (-0.3f, -0.42f), (-0.16f, -0.24f)],
        [(0.36f, 0.62f), (0.52f, 0.42f), (0.72f, 0.3f), (0.5f, 0.2f), (0.52f, 0.42f)],
    ];

    /// <summary>
    /// Four long rays with four shorter ones, 0.62 as long, between them.
    /// </summary>
    public static Outline Star(float radius) => Outline.Star(4, radius, 0.3f * radius) + Outline.Star(4, 0.62f * radius, 0.28f * radius).Turned(45f);

    /// <summary>Stars joined into figures, within a circle.</summary>
    public static Outline Chart(float radius)
    {
        var figures = Constellations.Select(figure => Outline.Stroke(0.008f, figure) + Outline.Union(figure.Select(star => Star(0.06f).At(star.X, star.Y))));
        // Turning 137.5 degrees a step while the distance grows as the square root spreads the
        // specks evenly without rows. Starting at 3 puts the first at 0.2, clear of the middle
        // star; the last lies at 0.93, inside the edge.
        var dust = Enumerable.Range(3, 60).Select(i => Outline.Circle(0.007f + 0.003f * (i % 3)).At(Polar.At(0.118f * MathF.Sqrt(i), 137.5f * i)));
        return (Outline.Union(figures) + Outline.Union(dust) + Star(0.11f)).Scaled(radius);
    }

    /// <summary>A star chart under a pierced rete, within a ring of hours.</summary>
    public static Model Planisphere(float radius)
    {
        var hours = Dials.Labels(Dials.Roman, 0.87f * radius, 0.11f * radius) + Dials.Ticks(72, 0.99f * radius, 0.04f * radius, 0.0005f);
        var limb = Outline.Ring(radius, 0.76f * radius).Extrude(0.004f).Engraved(Metal.Brass, hours, 2f * radius, 2f * radius);
        var sky = Solid.Disc(0.77f * radius, 0.001f).Inlaid(Enamel.Midnight, Chart(0.76f * radius), Metal.Gold, 1.6f * radius, 1.6f * radius);
        // Set off centre by about 0.24 of the radius, the ring reaches 0.76, just to the limb's
        // inner edge.
        var rete = Outline.Ring(0.52f * radius, 0.47f * radius).At(0.13f * radius, 0.2f * radius).Extrude(0.0015f).Raised(0.002f);
        return limb + sky + rete.In(Metal.Gold) + Dials.Hand(0.72f * radius, Metal.Silver).Turned(z: -55f).Raised(0.005f);
    }

    /// <summary>The moon's eight faces round a sun.</summary>
    public static Model Phases(float radius)
    {
        var moon = 0.17f * radius;
        // The added 10 degrees keeps each phase off the exact quarters, so that no two faces are
        // mirror images.
        var moons = Enumerable.Range(0, 8).Select(i =>
            (Solid.Disc(moon, 0.001f).In(Enamel.Black) + Lit(moon, 45f * i + 10f).Emboss(0.0015f).Raised(0.001f).In(Ivory.Pearl) + Dials.Bezel(moon, 0.002f))
            .At(Polar.Clock(0.78f * radius, 45f * i)));
        return Model.Merge(moons) + Outline.Ring(0.79f * radius, 0.77f * radius).Face().In(Metal.Brass)
            + Panels.Medallion(0.48f * radius, Symbols.Sun, Stone.Lapis, Metal.Gold);
    }

    /// <summary>
    /// Takes a phase in degrees from 0 to 360: the right half is lit below 180, the left from there
    /// on.
    /// </summary>
    private static Outline Lit(float radius, float phase)
    {
        var half = phase < 180f ? Outline.Sector(radius, -90f, 90f) : Outline.Sector(radius, 90f, 270f);
        // The cap of 0.75 keeps a sliver at new moon and a shadow at full. At phase 10 the cosine
        // is 0.98, so the ellipse is cut to 0.75 and a crescent a quarter of the radius wide is
        // left; at 190 the same ellipse is added instead.
        var terminator = Outline.Ellipse(MathF.Min(0.75f, MathF.Abs(Maths.Cos(phase))) * radius, radius);
        return Maths.Cos(phase) > 0f ? half - terminator : half + terminator;
    }
}
