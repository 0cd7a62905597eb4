/*
 * Draws half of a joker's head as layered relief from path outlines. Every shape is drawn for the
 * right half, at x 0 or above, and the finished model is scaled by the side, so the left half is
 * its mirror image with cap and collar colours exchanged.
 */
using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>The joker's head in relief, drawn in halves, since it parts down the middle with his doors.</summary>
internal static class Jester
{
    /// <summary>
    /// One path unit is 0.001, so a point at -16 lies at -0.016.
    /// </summary>
    private const float Unit = 0.001f;

    /// <param name="side">1 for the half on the right, -1 for the one on the left.</param>
    public static Model Half(float side)
    {
        var (cap, collar) = side > 0f ? (Pack.Crimson, Pack.Gilt) : (Pack.Gilt, Pack.Crimson);
        var ruff = Path("M0 -16 L16 -12 L33 -22 L19 -25 L22 -37 L8 -31 L0 -40 Z").Extrude(0.002f).In(collar);
        var face = Path("M0 12 H15 C19 0 17 -10 12 -18 C9 -24 4 -29 0 -29 Z").Extrude(0.0045f, bevel: 0.001f).In(Pack.Ivory);
        var horn = Path("M0 9 H16 C20 18 30 20 40 9 C40 30 22 36 9 22 C8 28 5 33 0 36 Z").Extrude(0.004f, bevel: 0.001f).In(cap);
        // Layers overlap and the thickest shows: the ruff is 0.002, the horn 0.004, the face
        // 0.0045 and the band 0.006.
        var band = Path("M0 5 L16.5 8 L16.5 13 L0 10 Z").Extrude(0.006f).In(collar);

        var ink = Path("M3 1.5 Q8 7.5 14 2.5 Q8 5 3 1.5 Z") + Path("M4 -3 Q8 2 12.5 -2 Q8 -4.5 4 -3 Z");
        var lips = Path("M0 -14.5 Q7 -15 12.5 -10 Q9 -22.5 0 -23 Z") + Path("M8 -4.8 L9.4 -7.4 L8 -10.5 L6.6 -7.4 Z");
        // The small circle is a glint in the eye. It shares the teeth's ivory and their extra
        // 0.0004, which lifts both clear of the shapes beneath.
        var teeth = Path("M0 -16 Q6 -16.4 9.6 -13.6 Q6.5 -19.4 0 -19.6 Z") + Outline.Circle(0.0007f).At(0.0088f, -0.0014f);
        var nose = Path("M0 1 Q1.4 -6 3.6 -10 Q2.5 -12.6 0 -13 Z").Extrude(0.003f, bevel: 0.001f);
        var features = ink.Face().In(Pack.Lacquer) + lips.Face().In(Pack.Crimson) + (teeth.Face(0.0004f) + nose).In(Pack.Ivory);

        var bells = Solid.Sphere(0.0042f).At(0.04f, 0.006f, -0.002f) + Solid.Sphere(0.0028f).At(0.034f, -0.023f, -0.001f)
            + Solid.Sphere(0.0028f).At(0.0225f, -0.038f, -0.001f) + Solid.Sphere(0.003f).At(0.003f, 0.038f, -0.002f);
        return (ruff + face + horn + band + features.Raised(0.0045f) + bells.In(Metal.Silver)).Scaled(side, 1f, 1f);
    }

    private static Outline Path(string data) => Outline.Svg(data, Unit);
}
