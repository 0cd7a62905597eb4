using Cavorin.Art;

namespace Cavorin.Tower02Scenery;

/// <summary>
/// The four doors on the faces of a square drum that turns a quarter for each, with a dial beside it whose needle points at the
/// open door's number. Behind the open door a short corridor ends in a picture of its level's box.
/// </summary>
internal sealed class DoorWheel
{
    private const float Half = 0.85f, Width = 1.6f, DoorWidth = 0.74f, DoorHeight = 1.3f;

    /// <summary>The emblem on each level's box.</summary>
    private static readonly Outline[] Emblems = [Symbols.Sun, Symbols.Anchor, Symbols.Star, Symbols.Bell];

    public DoorWheel(Node bay)
    {
        var stand = bay.Child("Door Wheel", new(0f, Half + 0.08f, -Half - 0.05f));
        stand.Show(Solid.Box(0.1f, 0.3f, 0.3f, 0.01f).At(-Width / 2f - 0.08f, 0f, 0f).Mirror(), Metal.Iron)
            .Show(Coarse.Lathe(Profile.From(0.13f).Up(0.02f).Round(0.006f).In(0.05f).Up(0.03f).Dome(0.02f), Metal.OldBrass).Turned(z: 90f)
                .At(-Width / 2f - 0.13f, 0f, 0f).Mirror());
        // Clear of the sweep of the drum's corners, which reach 1.2 m from its axle as it turns.
        bay.Child("Portal", new(0f, 0f, -2f * Half - 0.5f)).Show(Portal());
        Wheel = stand.Child("Wheel").Saved();
        var doors = new TowerDoor[4];
        var taps = new EnterDoor[4];
        for (var k = 0; k < 4; k++)
        {
            var face = Wheel.Child($"Face {k + 1}", euler: new(-90f * k, 0f, 0f));
            var opening = Outline.Rect(DoorWidth, DoorHeight, corner: 0.04f).At(0f, -0.15f);
            face.Child("Skin", new(0f, 0f, -Half))
                .Show((Outline.Rect(Width, 2f * Half) - opening).Extrude(0.03f - Panels.RivetedDepth), Metal.Iron)
                .Show(Panels.Riveted(Width, 2f * Half, Metal.OldBrass, Metal.Iron, border: 0.07f, pitch: 0.22f, opening).Raised(0.03f - Panels.RivetedDepth))
                .Show(Surround(opening).Raised(0.03f));
            var door = face.Child("Door", new(0f, -0.15f, -Half + 0.01f))
                .Show(Solid.Box(DoorWidth, DoorHeight, 0.025f), Metal.OldBrass)
                .Show(Leaf().At(0f, 0f, -0.0125f))
                .Show(Emblems[k].Fitted(0.3f, 0.3f).Emboss(0.004f).At(0f, 0.2f, -0.014f), Metal.Gold);
            doors[k] = door.Add(new TowerLoweringDoor { openAxis = Axis.Right, openDistance = DoorWidth + 0.02f });
            taps[k] = face.Child("Way In", new(0f, -0.15f, -Half + 0.1f)).Button(new EnterDoor(), once: true)
                .Gripped(new Vector3(DoorWidth, DoorHeight, 0.05f));
        }
        Doors = doors;
        Taps = taps;

        // A bulkhead across the drum, which stands in the corridor's way and shows only while the corridor is away.
        WheelObjects = [stand.Child("Bulkhead").Show(Solid.Box(Width - 0.05f, 2f * Half - 0.05f, 0.03f), Metal.Iron)];
        Corridor = stand.Child("Corridor");
        Corridor.Show(Parts.Tunnel(DoorWidth, DoorHeight, 2f * Half - 0.04f).At(0f, -0.15f, 0f), Metal.Iron)
            // Brass ribs along the passage and a runner on its floor lead the eye to the picture at its end.
            .Show(Parts.Tunnel(DoorWidth - 0.05f, DoorHeight - 0.05f, 0.035f, wall: 0.03f).At(0f, -0.15f, -0.55f).Row(4, stepZ: 0.36f), Metal.Brass)
            .Show(Solid.Box(0.42f, 0.006f, 2f * Half - 0.1f).At(0f, -0.15f - DoorHeight / 2f + 0.003f, 0f), Cloth.RedVelvet);
        BoxImages = [.. Emblems.Select((emblem, k) => Corridor.Child($"Box {k + 1}", new(0f, -0.2f, Half - 0.05f))
            .Show(Solid.Box(0.4f, 0.4f, 0.02f), Wood.Walnut)
            .Show(emblem.Fitted(0.25f, 0.25f).Emboss(0.004f).At(0f, 0f, -0.012f), Glow.Amber))];

        var dialPost = bay.Child("Number Dial", new(1.25f, 0f, -0.7f)).Show(Solid.Cylinder(0.05f, 1.1f), Metal.Iron)
            .Show(Solid.Cylinder(0.22f, 0.03f).Up(1.1f), Metal.OldBrass);
        Dial = dialPost.Child("Needle", Axis.Up * 1.14f).Saved().Show(Solid.Box(0.02f, 0.01f, 0.2f).At(0f, 0f, -0.1f), Metal.Steel);
        Numbers = [.. new[] { 0f, 37f, 92.5f, 130f }.Select((angle, k) => dialPost
            .Child($"Number {k + 1}", new Vector3(0f, 1.135f, -0.18f).Rotated(Rotations.About(Axis.Up, angle)))
            .Show(Numeral(k + 1), Glow.White).Renderer())];

        View = bay.View("Doors", new View(), new(0f, 1.2f, -1.7f))
            .SeenFrom(distance: 2.4f, pitch: 4f)
            .SeenFrom(distance: 0.5f, pitch: 0f, at: new(0f, -0.35f, 0.5f))
            .HotSpot(new(Width, 2f * Half, 0.4f), new(0f, -0.3f, 0f))
            .Holding(taps);
    }

    public Node Wheel { get; }
    public TowerDoor[] Doors { get; }
    public EnterDoor[] Taps { get; }
    public Node[] WheelObjects { get; }
    public Node Corridor { get; }
    public Node[] BoxImages { get; }
    public Node Dial { get; }
    public MeshRenderer[] Numbers { get; }
    public View View { get; }

    /// <summary>
    /// The frame that the wheel turns in, standing on the floor in front of it: walnut pilasters with brass capitals either side,
    /// a moulded entablature across the top, and a marble step below the doorway's sill.
    /// </summary>
    private static Model Portal()
    {
        const float Reach = Width / 2f + 0.16f, Top = 2f * Half + 0.12f;
        var plan = Outline.Rect(0.22f, 0.16f);
        var pilaster = (plan.Mould(Mouldings.Plinth(0.16f, 0.025f)).Flat() + Solid.Block(0.22f, Top - 0.16f, 0.16f).Up(0.16f)).In(FloorPlan.Timber)
            + Panels.Fielded(0.14f, Top - 0.5f, FloorPlan.Timber).At(0f, Top / 2f + 0.06f, -0.08f)
            + Coarse.Lathe(Profile.From(0.06f).Bead(0.02f).Cove(0.06f, 0.04f).Bead(0.02f)).Scaled(1.2f, 1f, 0.8f).Up(Top - 0.1f).In(FloorPlan.Trim);
        var beam = Outline.Rect(2f * Reach + 0.3f, 0.18f);
        var entablature = Solid.Box(2f * Reach + 0.26f, 0.2f, 0.2f, 0.01f).At(0f, Top + 0.1f, 0f).In(FloorPlan.Timber)
            + beam.Mould(Mouldings.Cornice(0.08f, 0.05f)).Flat().Up(Top + 0.2f).Scaled(1f, 1f, 1.3f).In(FloorPlan.Timber)
            + Borders.Fret(2f * Reach - 0.2f, 0.08f).Emboss(0.006f).At(0f, Top + 0.1f, -0.1f).In(FloorPlan.Trim);
        var step = Solid.Box(2f * Reach + 0.2f, 0.1f, 0.38f, 0.012f).At(0f, 0.05f, 0.2f).In(Stone.BlackMarble)
            + Solid.Box(2f * Reach + 0.24f, 0.012f, 0.42f, 0.004f).At(0f, 0.106f, 0.2f).In(FloorPlan.Trim);
        return pilaster.At(-Reach, 0f, 0f).Mirror() + entablature + step;
    }

    /// <summary>A moulded brass architrave round a doorway, with a keystone crest above it and a rivet at each of its feet.</summary>
    private static Model Surround(Outline opening)
    {
        var top = -0.15f + DoorHeight / 2f;
        return (opening.Frame(Mouldings.Frame(0.06f, 0.03f)) + Scrollwork.Crest(0.36f).Extrude(0.008f, 0.002f).At(0f, top + 0.1f, 0f)).In(Metal.Brass)
            + Fasteners.Rivet(0.012f).At(DoorWidth / 2f + 0.03f, -0.15f - DoorHeight / 2f + 0.04f, -0.03f).Mirror();
    }

    /// <summary>The door's face: a beaded border, a second within it, and an escutcheon worn bright by the key.</summary>
    private static Model Leaf()
    {
        var border = Outline.Rect(DoorWidth - 0.08f, DoorHeight - 0.08f, 0.03f).Border(0.018f);
        var inner = Outline.Rect(DoorWidth - 0.2f, DoorHeight - 0.5f, 0.02f).At(0f, -0.18f).Border(0.01f);
        return (border.Emboss(0.004f) + inner.Emboss(0.003f)).In(Metal.Brass) + Keys.Escutcheon(0.1f).At(DoorWidth / 2f - 0.1f, -0.05f, 0f);
    }

    /// <summary>Upright bars, one for each: the doors' numbers as the dial shows them.</summary>
    private static Solid Numeral(int n) =>
        Enumerable.Range(0, n).Select(i => Solid.Box(0.008f, 0.004f, 0.03f).At((i - (n - 1) / 2f) * 0.014f, 0f, 0f)).Aggregate((a, b) => a + b);
}
