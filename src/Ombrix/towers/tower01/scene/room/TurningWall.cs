using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>A piece of wall on a turntable. The knight stands on one side of it, and the painting hangs on the other.</summary>
internal sealed class TurningWall
{
    public const float Step = 0.06f;

    private const float Width = 1.68f, Height = 2.88f, Thickness = 0.18f;

    /// <summary>Cut velvet, its damask a shade darker than its ground, behind the knight's bright steel.</summary>
    private static readonly Material Hanging =
        Cloth.BlueVelvet.Patterned(Borders.Damask(0.3f), Cloth.Velvet(new(0.006f, 0.01f, 0.045f)), 0.3f, 0.3f);

    public TurningWall(Node bay)
    {
        Bay = bay.Show(Architrave());
        // Seen only while the wall turns: a dark boarded recess, and the iron pivot that the wall turns under.
        var pivot = Solid.Cylinder(0.07f, 3f - Height, 0.01f).Up(Height) + Solid.Cylinder(0.13f, 0.03f, 0.008f).Up(2.97f);
        bay.Child("Alcove").Show(Solid.Block(2f, 3f, 1.1f).InsideOut().Shaded(0.7f).At(0f, 0.002f, 0.56f).Tiled(), Wood.Ebony)
            .Show(pivot.At(0f, 0f, Thickness / 2f), Metal.Iron).Shadowless();
        var edge = Outline.Rect(Width, Height).Border(0.03f).Plate(Thickness - 0.002f).Up(Height / 2f);
        Node = bay.Child("Turning Wall", new(0f, 0f, Thickness / 2f)).Show(edge, FloorPlan.Timber).Show(Turntable()).Saved();
        Front = Node.Side("Knight's Side", yaw: 0f, Thickness / 2f).Show(Lining(Hanging, Outline.Empty));
        Rear = Node.Side("Painting's Side", yaw: 180f, Thickness / 2f).Show(Lining(Rooms.RedPaper, HiddenPainting.Niche));
    }

    public Node Bay { get; }
    public Node Node { get; }

    /// <summary>The two faces. Whichever is turned to the room lies in the bay's own frame.</summary>
    public Node Front { get; }

    /// <inheritdoc cref="Front"/>
    public Node Rear { get; }

    private static Model Architrave()
    {
        var band = (FloorPlan.KnightOpening.Offset(0.1f) - FloorPlan.KnightOpening) & Outline.Rect(3f, 4f).At(0f, 2f);
        return band.Extrude(0.06f, 0.015f).In(FloorPlan.Timber) + band.Offset(-0.04f).Extrude(0.068f).In(FloorPlan.Trim)
            + Panels.Medallion(0.15f, Symbols.Crown, Enamel.Crimson).At(0f, 3f, -0.07f);
    }

    private static Model Turntable() =>
        Solid.Cylinder(0.82f, Step).In(Stone.BlackMarble)
            + new Gear(Teeth: 82, Module: 0.02f).Outline.Extrude(0.025f, bevel: 0f).Flat().In(FloorPlan.Trim);

    private static Model Lining(Material hanging, Outline opening)
    {
        var arch = Outline.Arch(1.4f, 2.55f).At(0f, 1.48f);
        var spandrels = Coarse.Relief(Scrollwork.Corner(0.36f), 0.008f).At(0.78f, 2.82f, -0.01f).Mirror();
        return (Outline.Rect(Width, Height).At(0f, Height / 2f) - arch).Extrude(0.01f).In(FloorPlan.Timber)
            + (arch - opening).Face().Tiled().In(hanging)
            + (arch.Frame(Mouldings.Frame(0.045f, 0.035f)) + spandrels).In(FloorPlan.Trim);
    }
}
