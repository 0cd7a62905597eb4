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
            var jaw = Outline.Circle(0.014f) - Outline.Rect(0.012f, 0.02f).At(0f, 0.01f);
            var handle = Outline.Rect(0.012f, 0.09f, corner: 0.004f).At(0f, -0.05f);
            return (jaw + handle).Extrude(0.005f, 0.0008f).In(Metal.Steel);
        }
    }

    public static Model ValveModel =>
        (Outline.Ring(0.026f, 0.021f) + Outline.Rect(0.046f, 0.005f) + Outline.Rect(0.005f, 0.046f) + Outline.Circle(0.008f))
        .Extrude(0.006f, 0.001f).In(Metal.Copper) + Solid.Disc(0.006f, 0.012f).In(Metal.Brass);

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
