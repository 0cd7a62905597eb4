/*
 * Builds the watch once from case, face and crown, and shows that one shared model on each node.
 * Widths follow the radius, but depths along z are fixed, so a new radius needs them checked.
 */
namespace Cavorin.Art;

/// <summary>A fragment: a gold pocket watch with a fluted crown and bow, an enamel face and blued hands, its face towards -z.</summary>
public static class Watch
{
    public const float Radius = 0.026f;

    public static Model Model { get; } = Case() + Face() + Crown();

    public static void Build(Node node) => node.Show(Model);

    private static Model Case() =>
        Profile.From(Radius * 0.9f, -0.005f).Ovolo(0.004f, Radius * 0.1f).Bead(0.003f).Dome(0.002f).Lathe().Turned(x: 90f).In(Metal.Gold)
        + Outline.Ring(Radius * 1.02f, Radius * 0.86f).Emboss(0.0015f, 0.0006f).At(0f, 0f, -0.005f).In(Metal.Gold);

    /// <summary>
    /// Each layer lies nearer -z than the one beneath: dial, small white disc, long hand, short
    /// hand. Clockwise turns are negative, so -60 points to II and 150, the same as -210, to VII.
    /// </summary>
    private static Model Face() =>
        Dials.Face(Radius * 0.84f, Dials.Roman).At(0f, 0f, -0.0052f)
        + Dials.Hand(Radius * 0.62f, Metal.BluedSteel).Turned(z: -60f).At(0f, 0f, -0.0062f)
        + Dials.Hand(Radius * 0.42f, Metal.BluedSteel).Turned(z: 150f).At(0f, 0f, -0.0066f)
        + Outline.Circle(Radius * 0.2f).Face(0f).At(0f, -Radius * 0.42f, -0.0058f).In(Enamel.White);

    /// <summary>
    /// The stem is 0.004 long, so the fluted knob starts at its end.
    /// </summary>
    private static Model Crown() =>
        Profile.From(0.0022f).Up(0.004f).Lathe().Up(Radius).In(Metal.Gold)
        + Profile.From(0.0036f).Up(0.0035f).Fluted(12).Up(Radius + 0.004f).In(Metal.Gold)
        + Solid.Torus(0.006f, 0.0011f).At(0f, Radius + 0.012f, 0f).In(Metal.Gold);
}
