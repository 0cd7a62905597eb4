using Cavorin.Art;

namespace Cavorin.Level19Scenery;

/// <summary>What the player finds on the carriage.</summary>
public static class Level19Items
{
    public const string Ornament = "Ornament19";
    public const string FoldedGear = "FoldedGear19";
    public const string Gear = GearItem19.Unfolded;
    public const string Wrench = "Wrench19";
    public const string Valve = "Valve19";

    /// <summary>The ornament's face, and so the shape of the recess in the compartment's door.</summary>
    public static Outline OrnamentShape => Outline.Star(6, 0.026f, 0.014f) + Outline.Circle(0.013f);

    public static Model OrnamentModel =>
        OrnamentShape.Extrude(0.006f, 0.001f).In(Metal.Brass) + Outline.Circle(0.008f).Emboss(0.002f).Raised(0.006f).In(Enamel.Crimson);

    public static Model WrenchModel
    {
        get
        {
            // A forged open-ended spanner: the jaw swells from a waisted shank, the shank is sunk along its middle between two
            // raised ribs, and the ring at its tail is rubbed bright where the hand pulls.
            var jaw = Outline.Circle(0.014f) - Outline.Rect(0.012f, 0.02f).At(0f, 0.01f);
            var shank = Outline.Polygon((-0.0075f, -0.006f), (0.0075f, -0.006f), (0.0055f, -0.03f), (0.006f, -0.08f), (-0.006f, -0.08f), (-0.0055f, -0.03f));
            var tail = Outline.Circle(0.0085f).At(0f, -0.086f) - Outline.Circle(0.004f).At(0f, -0.086f);
            var groove = Outline.Rect(0.0045f, 0.05f, 0.002f).At(0f, -0.05f);
            return (jaw + shank + tail).Extrude(0.005f, 0.001f).In(Metal.Steel).Handled(new(0f, -0.08f, -0.0025f), 0.02f, 0.7f)
                + (Outline.Ring(0.0125f, 0.0115f) - Outline.Rect(0.014f, 0.02f).At(0f, 0.01f)).Emboss(0.0004f).Raised(0.005f).In(Metal.Steel)
                + groove.Face(0.0002f).Raised(0.0049f).In(Metal.Iron);
        }
    }

    /// <summary>A cast handwheel: a rounded rim knurled for the grip, four swept spokes and a domed brass hub.</summary>
    public static Model ValveModel =>
        (Solid.Torus(0.0235f, 0.0032f).Turned(x: 90f)
            + Solid.Merge(Enumerable.Range(0, 4).Select(k => Solid.Rod(new(0.006f, 0f, 0f), new(0.021f, 0f, -0.002f), 0.0022f).Turned(z: 90f * k + 45f))))
            .In(Metal.Copper).Handled(0.5f)
        + Coarse.Lathe(Profile.From(0.0075f).Up(0.004f).Round(0.0015f).In(0.0025f).Up(0.004f).Dome(0.0025f)).Turned(x: 90f).At(0f, 0f, 0.004f).In(Metal.Brass);

    /// <summary>The gear, unfolded: a toothed wheel with its handles out.</summary>
    public static Model GearModel => new Gear(Teeth: 14, Module: 0.004f).Wheel(Metal.Brass) + Solid.Disc(0.008f, 0.012f).In(Metal.Steel);

    public static void Declare(Level level)
    {
        level.DeclareItem(Ornament, node => node.Show(OrnamentModel));
        level.DeclareItem(FoldedGear, FoldingGear.Puzzle, zoom: 0.8f);
        level.DeclareItem(Gear, FoldingGear.Unfolded);
        level.DeclareItem(Wrench, node => node.Show(WrenchModel));
        level.DeclareItem(Valve, node => node.Show(ValveModel));
    }
}
