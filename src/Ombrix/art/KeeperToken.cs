namespace Cavorin.Art;

/// <summary>The token that a hub's board takes: a toothed medal with the tower on one face and a keyhole on the other.</summary>
/// <remarks>It stands in the xy plane, centred on the origin, with the tower towards -z.</remarks>
public static class KeeperToken
{
    public const float Radius = 0.03f;
    public const float Thickness = 0.005f;

    // The emblems are drawn in tenths of a millimetre.
    private const float Unit = 0.0001f;
    private const float Field = 0.0205f;

    /// <summary>The toothed edge, for a seat that takes the token.</summary>
    public static Outline Rim { get; } = Outline.Circle(0.0272f)
        + Outline.Polygon((-0.0028f, 0.026f), (0.0028f, 0.026f), (0.0016f, Radius), (-0.0016f, Radius)).Around(20);

    public static Model Model { get; } = Wheel() + Side(Tower()) + Side(Keyhole()).Turned(y: 180);

    public static void Build(Node node) => node.Show(Model);

    private static Model Wheel() => Rim.Plate(Thickness, bevel: 0.0006f).In(Metal.Brass);

    private static Model Side(Model emblem)
    {
        var rings = (Outline.Ring(0.0264f, 0.0252f) + Outline.Ring(Field + 0.0014f, Field)).Emboss(0.001f);
        var beads = Outline.Regular(8, 0.0009f).At(0, 0.0235f).Around(40).Emboss(0.0008f);
        return (Outline.Circle(Field + 0.0004f).Face().In(Enamel.Teal) + (rings + beads).In(Metal.Gold) + emblem).Raised(Thickness / 2);
    }

    private static Model Tower()
    {
        var walls = Outline.Svg("M-1-150H70V-132H56L40 40L60 56V98H42V82H27V98H-1Z", Unit).Mirror()
            + Outline.Svg("M-30 104H30L0 176Z", Unit);
        var windows = Outline.Arch(22 * Unit, 44 * Unit).At(0, 14 * Unit) + Outline.Arch(36 * Unit, 66 * Unit).At(0, -98 * Unit);
        var courses = Outline.Rect(0.02f, 4 * Unit).Row(2, 0, 86 * Unit).At(0, 5 * Unit);
        var rays = (Outline.Polygon((0, 0), (-5 * Unit, 190 * Unit), (5 * Unit, 190 * Unit)).Around(24) & Outline.Ring(0.019f, 0.009f))
            - walls.Offset(16 * Unit);
        return ((walls - windows - courses).Extrude(0.0016f) + rays.Emboss(0.0005f)).In(Metal.Gold)
            + windows.Face(lift: 0.0005f).In(Glow.Amber);
    }

    private static Model Keyhole()
    {
        var hole = Outline.Circle(36 * Unit).At(0, 30 * Unit) + Outline.Svg("M-12 10H12L30-76H-30Z", Unit);
        var petals = Outline.Ellipse(24 * Unit, 44 * Unit).Border(7 * Unit).At(0, 146 * Unit).Around(12);
        return ((Outline.Circle(104 * Unit) - hole).Extrude(0.0014f) + petals.Emboss(0.0006f)).In(Metal.Gold);
    }
}
