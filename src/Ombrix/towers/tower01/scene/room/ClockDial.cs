/*
 * Builds the dial as four nested rings round a fixed medallion, and returns their rotators from
 * the outermost inwards. All the rings share one painting of the whole face, and each shows only
 * the part that lies between its own two radii. What Paint draws must therefore stay within a
 * ring, or it would be cut apart as the rings turn.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>The clock's face: rings for the hours, the signs, the moon and the stars, which turn round a fixed sun.</summary>
internal static class ClockDial
{
    private const float Size = 0.58f;
    /// <summary>
    /// Five radii bound four rings, so there must be one speed fewer than there are radii; another
    /// speed would read past the end of the array. The signs alternate, so neighbours turn opposite
    /// ways.
    /// </summary>
    private static readonly float[] Radii = [Size / 2f, 0.22f, 0.16f, 0.11f, 0.06f];
    private static readonly float[] Speeds = [2f, -3f, 4.5f, -7f];

    public static IdleRotator[] Build(Node dial)
    {
        var pointer = Outline.Polygon((-0.018f, 0.315f), (0f, 0.268f), (0.018f, 0.315f)).Extrude(0.006f).Raised(0.018f);
        dial.Show(Dials.Bezel(Radii[0], 0.03f), pointer.In(Metal.BluedSteel),
            Panels.Medallion(Radii[^1], Symbols.Sun, Enamel.Crimson, Metal.Gold).Raised(0.016f));
        var enamel = Painting.Of("Regulator's dial", Size, Size, Paint) with { Roughness = 0.35f, Coat = 0.5f };
        return [.. Speeds.Select((speed, i) =>
        {
            var depth = 0.006f + 0.003f * i;
            var band = Outline.Ring(Radii[i], Radii[i + 1]).Face(depth).Mapped(Size, Size).In(enamel);
            var rim = Dials.Bezel(Radii[i + 1] - 0.003f, 0.007f).Raised(depth + 0.002f);
            return dial.Child($"Ring {i + 1}").Show(band, rim).Shadowless()
                .Add(new IdleRotator { rotAxis = Axis.Back, rotSpeed = speed, maxSpeedMultiplier = 6f });
        })];
    }

    private static void Paint(Brush brush)
    {
        Color ivory = new(0.72f, 0.64f, 0.48f), night = new(0.005f, 0.015f, 0.06f), gold = new(0.85f, 0.56f, 0.18f);
        var moon = Outline.Circle(0.016f);
        // A phase is the disc less a shifted copy of itself. The first shift is -0.0045 and leaves
        // a thin crescent on the right, the fourth is -0.0315 and hardly bites into the 0.032
        // width; after the full moon the shifts run 0.027, 0.018, 0.009.
        var phases = Enumerable.Range(0, 8).Select(i => i == 4 ? moon : moon - moon.At(0.009f * (i < 4 ? -i - 0.5f : 8 - i), 0f));
        // Later fills cover earlier ones, so the discs must go from the largest to the smallest,
        // each followed by its own marks.
        brush.Fill(Outline.Circle(Size), ivory)
            .Fill(Dials.Labels(Dials.Roman, 0.249f, 0.036f) + Dials.Ticks(60, 0.288f, 0.012f, 0.002f), new(0.01f, 0.008f, 0.006f))
            .Fill(Outline.Circle(Radii[1]), night)
            .Fill(Dials.Ring([.. Symbols.Dozen.Select(sign => sign.Scaled(0.038f))], 0.19f), gold)
            .Fill(Outline.Circle(Radii[2]), new(0.004f, 0.05f, 0.06f))
            .Fill(Dials.Ring([.. phases], 0.135f), ivory)
            .Fill(Outline.Circle(Radii[3]), night)
            .Fill(Symbols.Star.Scaled(0.026f).At(0f, 0.085f).Around(9), gold);
    }
}
