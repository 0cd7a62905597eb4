namespace Cavorin.Art;

/// <summary>Emblems drawn as paths, so that no clue depends on a font. Each just fits a unit square: scale it to size.</summary>
public static class Symbols
{
    public static Outline Sun { get; } =
        Unit(Outline.Circle(0.25f) + Outline.Polygon((-0.06f, 0.3f), (0.06f, 0.3f), (0, 0.52f)).Around(12));
    public static Outline Moon { get; } = Unit(Outline.Circle(0.5f) - Outline.Circle(0.42f).At(0.22f, 0.08f));
    public static Outline Star { get; } = Unit(Outline.Star(5, 0.5f, 0.2f));
    public static Outline Compass { get; } = Unit(Outline.Star(4, 0.5f, 0.11f) + Outline.Star(4, 0.33f, 0.11f).Turned(45));
    public static Outline Heart { get; } = Halves("M0 -5 C2 -2 5 0 5 2.4 C5 5.4 1 5.8 0 2.8 Z");
    public static Outline Diamond { get; } = Halves("M0 -5 Q1.5 -2.2 3.8 0 Q1.5 2.2 0 5 Z");
    public static Outline Spade { get; } = Halves("M0 5 C1.5 2.6 4.4 1.2 4.4 -1.1 C4.4 -3.4 1.6 -3.8 .5 -2 Q.6 -4 1.8 -5 H0 Z");
    public static Outline Club { get; } =
        Unit(Outline.Circle(2.2f).At(0, 2.5f).Around(3) + Outline.Circle(1) + Outline.Svg("M0 1 H.4 Q.3 -4 1.8 -5 H0 Z").Mirror());
    public static Outline Crown { get; } = Halves("M0 -4 H4 V-2.9 H0 Z M0 -2.4 H4 L5 2.6 L2.3 0 L0 4 Z");
    public static Outline Shield { get; } = Halves("M0 5 Q2 3.8 4 4 V0 Q4 -3.2 0 -5 Z");
    public static Outline Drop { get; } = Halves("M0 5 C1 2.5 3.3 .6 3.3 -1.7 A3.3 3.3 0 0 0 0 -5 Z");
    public static Outline Bell { get; } = Halves("M0 5 Q.8 5 .7 3.9 C3.6 3.4 2.2 -1 4.5 -2.6 V-3.3 H0 Z M0 -3.7 H1.1 Q1 -5 0 -5 Z");
    public static Outline Hourglass { get; } = Halves("M0 5 H3.4 V4.2 H2.7 Q2.7 1.5 .5 0 Q2.7 -1.5 2.7 -4.2 H3.4 V-5 H0 Z");
    public static Outline Tower { get; } = Halves("M0 5 H.7 V4 H1.7 V5 H3 V2.6 L2.2 1.8 L2.7 -5 H1 V-3 Q1 -1.8 0 -1.8 Z");
    public static Outline Arrow { get; } = Halves("M0 5 L3.2 .6 L.8 1.3 V-5 H0 Z");
    /// <summary>Broad in the shaft and the head, so that it still reads when small or on a curve.</summary>
    public static Outline BroadArrow { get; } = Halves("M0 5 L4.4 .2 L1.5 .6 V-5 H0 Z");
    public static Outline Sword { get; } = Halves("M0 5 L.7 3.8 V-2 H2.4 V-2.7 H.4 V-4 Q1.2 -4.9 0 -5.2 Z");
    public static Outline Anchor { get; } = Unit(Outline.Ring(1.1f, 0.55f).At(0, 4)
        + Outline.Svg("M0 3.2 H.45 V2.4 H2.2 V1.6 H.45 V-3.7 Q2.6 -3.4 3.2 -1.8 L2.4 -1.6 L4.3 -.2 L4.5 -2.4 L3.9 -2.1 Q3 -4.3 0 -5 Z")
        .Mirror());
    public static Outline Lily { get; } = Halves(
        "M0 5 C2.2 2.6 .9 1 .5 -1 H0 Z M.9 -1 C1.4 3 5 2.6 4.5 0 Q4.1 -1.2 3 -1 C3.8 .8 1.9 .9 1.7 -1 Z M0 -1.3 H2 V-2 H0 Z"
        + " M0 -2.3 H1.5 Q1.7 -3.2 2.7 -3.2 Q1.8 -4.4 .8 -2.9 Q.9 -4 0 -5 Z");
    public static Outline Eye { get; } = Unit(Outline.Svg("M-5 0 Q0 5.6 5 0 Q0 -5.6 -5 0 Z") - Outline.Ring(2.1f, 1.15f));
    public static Outline Flame { get; } =
        Unit(Outline.Svg("M.4 5 C0 2 3.4 1.4 3.4 -1.8 C3.4 -6 -3.4 -6 -3.4 -1.8 Q-3.4 0 -2 1.6 Q-2 .2 -1.2 -.3 Q-2 3 .4 5 Z"));
    public static Outline Bolt { get; } = Unit(Outline.Polygon((2, 5), (-3, -0.8f), (-0.4f, -0.8f), (-2, -5), (3, 1), (0.4f, 1)));
    public static Outline Leaf { get; } = Unit(Outline.Svg("M-3.6 -3.6 C-5 2 0 4.4 4.5 4.5 C4.4 0 2 -5 -3.6 -3.6 Z")
        - Outline.Stroke(0.4f, (-2.4f, -2.4f), (2, 2)) + Outline.Stroke(0.6f, (-4.8f, -4.8f), (-3.2f, -3.2f)));
    public static Outline Fish { get; } =
        Unit(Outline.Svg("M5 0 Q1.5 4.4 -2.8 .6 L-5 2.4 Q-4 0 -5 -2.4 L-2.8 -.6 Q1.5 -4.4 5 0 Z") - Outline.Circle(0.45f).At(2.8f, 0.4f));
    public static Outline Bird { get; } = Halves("M0 2.6 Q.8 2.2 .7 1 Q3 3.4 5 -.2 Q2.6 .8 .7 -.8 L1.6 -4 L0 -2.4 Z");
    public static Outline Key { get; } =
        Unit(Outline.Ring(2, 1.1f).At(0, 3) + Outline.Svg("M-.45 1.4 V-5 H2.2 V-4.2 H.45 V-3.5 H1.8 V-2.7 H.45 V1.4 Z"));
    public static Outline Note { get; } = Unit(Outline.Ellipse(1.9f, 1.35f).Turned(20).At(-1.2f, -3.5f)
        + Outline.Svg("M0 -3.3 V5 H.6 C1 2.8 4.6 2.4 2.8 -1.2 Q3.2 1.6 .6 2.3 V-3.3 Z"));
    public static Outline Waves { get; } = Unit(Spine.Svg("M-5 0 Q-3.3 2 -1.7 0 T1.7 0 T5 0").Stroke(1).Row(3, 0, 2.8f));
    public static Outline Spiral { get; } = Unit(Spine.Spiral(0.05f, 0.5f, 2.25f).Stroke(0.1f));
    public static Outline Cross { get; } = Unit(Outline.Svg("M-.7 0 Q-.7 3 -2.2 5 H2.2 Q.7 3 .7 0 Z").Around(4));
    public static Outline Flower { get; } = Unit(Scrollwork.Rosette(0.5f, 6));
    public static Outline Cog { get; } = Unit(new Gear(9, 0.1f).Outline - Outline.Circle(0.16f));

    /// <summary>
    /// A curved arrow about the origin, at true size: a stroked arc from one bearing to another, and a triangular head centred
    /// where it ends, pointing on round the circle. It runs anticlockwise where <paramref name="to"/> is the greater, else clockwise.
    /// A head that is large against its circle reads better when it <paramref name="leans"/> in by some degrees, to follow the curve.
    /// </summary>
    public static Outline ArcArrow(float radius, float from, float to, float width, float head, float leans = 0f)
    {
        var onward = to > from ? 1f : -1f;
        var tip = Outline.Regular(3, head).Turned(to - 90f + onward * (90f + leans)).At(Polar.At(radius, to));
        return Spine.Arc(radius, from, to).Stroke(width) + tip;
    }

    /// <summary>Twelve that are easy to tell apart and to name, for dials and codes.</summary>
    public static IReadOnlyList<Outline> Dozen { get; } = [Sun, Moon, Star, Crown, Key, Eye, Anchor, Bell, Fish, Hourglass, Lily, Tower];

    static Outline Halves(string rightHalf) => Unit(Outline.Svg(rightHalf).Mirror());

    static Outline Unit(Outline shape) => shape.Fitted(1, 1);
}
