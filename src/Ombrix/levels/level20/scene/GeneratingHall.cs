using Cavorin.Art;

namespace Cavorin.Level20Scenery;

/// <summary>Where the cabinet stands: on a bench in the generating hall of a power station, at night, under the light of the arcs.</summary>
internal static class GeneratingHall
{
    private const float HallSize = 6.6f, HallHeight = 4.2f;

    /// <summary>The blue-white of a carbon arc, colder than any flame.</summary>
    private static readonly Color Arc = new(0.72f, 0.8f, 1f);

    private static readonly Material Green = Enamel.Of(new(0.01f, 0.04f, 0.025f));

    /// <returns>The arcs' lights, which go out as the portal opens.</returns>
    public static Light[] Build(Node desk, float centre)
    {
        var lighting = Lighting.Rig(desk, size: 0.9f, centre: new(0f, centre, 0f));
        // The bench's own lamp stands at the cabinet's front left: its key light throws the cabinet's shadow back across the bench,
        // and the rig's other two lamps only keep its far sides from going black.
        var aim = new Vector3(0f, centre, 0f);
        lighting.InLamp(desk, BenchLamp.Bulb(ShadeAt, aim), aim, angle: 56f, intensity: 8.5f, range: 3f).Color = new(1f, 0.86f, 0.64f);
        lighting.Fill.Intensity *= 0.5f;
        lighting.Rim.Intensity *= 0.7f;
        lighting.Atmosphere.Pool = new LightPool(Vector3.Zero, 0.9f, 1.8f);
        var before = desk.Below<Light>().ToHashSet();
        Hall(desk);
        var arcs = desk.Below<Light>().Where(light => !before.Contains(light)).ToArray();
        // Out for good once the portal has opened, also after a restore.
        foreach (var arc in arcs)
            arc.Node.Saved();
        desk.Child("Bench").Show(Tables.Desk(1.8f, 1.1f, Wood.DarkOak));
        desk.Child("Lamp").Show(BenchLamp.Build(LampFoot, ShadeAt, aim, Green));
        // What the electrician left on the bench: a test meter turned towards the cabinet, a coil of cable, the wiring diagram
        // and a spare insulator.
        desk.Child("Bench Things").Show(Meter().Turned(y: -35f).At(0.62f, 0f, 0.28f)
            + CableCoil().At(0.7f, 0f, -0.4f)
            + Props.Drawing(Diagram(), 0.2f, 0.15f).Turned(y: 12f).At(0.48f, 0.0005f, -0.3f)
            + Profile.From(0.018f, 0f).Up(0.01f).Bead(0.006f, 0.006f).Up(0.004f).Bead(0.006f, 0.005f).Up(0.006f).In(0.01f).Up(0.008f).Dome(0.004f).Lathe()
                .In(Cabinet.Porcelain).At(0.78f, 0f, -0.12f));
        return arcs;
    }

    /// <summary>
    /// Where the bench's lamp stands, off the cabinet's front left, clear of every close-up and of the side that the transformation is watched from, its arm reaching in so
    /// that its shade looks down at the cabinet's front.
    /// </summary>
    private static readonly Vector3 LampFoot = new(-0.86f, 0f, -0.28f), ShadeAt = new(-0.62f, 0.6f, -0.36f);

    /// <summary>A test meter on a walnut base: its needle dial in a turned brass case, two terminals before it.</summary>
    private static Model Meter()
    {
        var foot = Solid.Box(0.16f, 0.024f, 0.12f, bevel: 0.004f).At(0f, 0.012f, 0f).In(Wood.Walnut);
        var caseRing = Coarse.Lathe(Profile.From(0.06f, 0f).Up(0.008f).Round(0.003f).In(0.006f).Down(0.002f)).Turned(x: -90f).At(0f, 0.095f, 0.01f).In(Metal.Brass).Handled(0.4f);
        var back = Solid.Cylinder(0.058f, 0.03f).Turned(x: 90f).At(0f, 0.095f, 0.01f).In(Enamel.Black);
        var face = Dials.Face(0.052f, ["0", "2", "4", "6", "8", "10"]).At(0f, 0.095f, 0.002f)
            + Dials.Hand(0.044f, Metal.BluedSteel).Turned(z: 38f).At(0f, 0.095f, 0.0005f);
        var stand = Solid.Box(0.05f, 0.05f, 0.02f, bevel: 0.003f).At(0f, 0.045f, 0.015f).In(Wood.Walnut);
        var terminals = Handles.KnurledKnob(0.008f, 0.01f, Metal.Brass).Flat().At(0.05f, 0.024f, -0.035f).Mirror();
        return foot + stand + back + caseRing + face + terminals;
    }

    /// <summary>A coil of black cable lying on the bench, its end trailing off.</summary>
    private static Model CableCoil() =>
        Model.Merge(Enumerable.Range(0, 4).Select(i => Coarse.Torus(0.07f + 0.004f * i, 0.007f).Up(0.007f + 0.012f * i).In(Leather.Black)))
        + Spine.Through((0.074f, 0.05f, 0f), (0.11f, 0.02f, 0.04f), (0.16f, 0.007f, 0.03f), (0.2f, 0.007f, -0.03f)).Tube(0.007f).In(Leather.Black);

    /// <summary>The cabinet's wiring in ink: its three coils round the portal, a lamp, a fuse and the plug.</summary>
    private static Outline Diagram()
    {
        var wires = Outline.Rect(0.7f, 0.45f).Border(0.01f) + Outline.Rect(0.01f, 0.45f).At(0f, 0f);
        var coils = Outline.Union(new[] { -0.22f, 0.22f }.Select(x => Spine.Spiral(0.02f, 0.06f, 2.5f).Stroke(0.01f).At(x, 0.225f)))
            + Spine.Spiral(0.02f, 0.06f, 2.5f).Stroke(0.01f).At(0f, -0.225f);
        var lamp = Outline.Ring(0.05f, 0.04f).At(-0.35f, 0f) + Outline.Rect(0.06f, 0.012f).Turned(45f).At(-0.35f, 0f);
        var fuse = Outline.Rect(0.12f, 0.04f).Border(0.01f).At(0.35f, 0f);
        var title = Outline.Text("No. 20", 0.04f).At(0.2f, -0.33f);
        return wires + coils + lamp + fuse + title;
    }

    /// <summary>
    /// Cream tiles over a dark green dado: switchboards along the wall behind the bench with an arc lamp between them, a dynamo on
    /// its bed to one side, its flywheel towards the bench, and a second arc over the door on the far side.
    /// </summary>
    private static void Hall(Node desk)
    {
        var board = Rooms.Switchboard(1.3f, 2.1f, switches: 6).Up(0.3f);
        Room.Around(desk, HallSize, HallHeight)
            .Walls((width, height) => Rooms.Tiles(width, height, glaze: new(0.42f, 0.38f, 0.29f), dado: new(0.03f, 0.08f, 0.05f)))
            .Floor(Rooms.Chequers(Outline.Rect(HallSize, HallSize), HallSize, 0.4f, Stone.Slate, Stone.Granite))
            .Against(Side.Back, board, along: -2.6f).Against(Side.Back, board, along: -1.2f).Against(Side.Back, board, along: 1.4f)
            .Lamp(Side.Back, along: -1.9f, up: 2.2f, Arc, ArcLamp(), intensity: 2.4f, range: 2.8f, @out: 0.4f)
            .Standing(Dynamo(), x: 2f, z: 1f, turn: 90f)
            .Against(Side.Left, Rooms.Door(1.4f, 2.6f, Wood.DarkOak), along: 0.6f)
            .Lamp(Side.Left, along: -1.2f, up: 2.2f, Arc, ArcLamp(), intensity: 1.6f, range: 2.4f, @out: 0.4f)
            .Against(Side.Front, board, along: -1f).Against(Side.Front, board, along: 0.4f);
    }

    /// <summary>
    /// A dynamo on an iron bed, standing on the origin along x: its field drum in green enamel, a copper commutator at one end and a
    /// spoked flywheel at the other. It is seen from across the hall, so it is coarse.
    /// </summary>
    private static Model Dynamo()
    {
        var bed = Solid.Block(1.7f, 0.3f, 0.9f) + Solid.Block(0.16f, 0.55f, 0.3f).At(-0.72f, 0.3f, 0f).Mirror();
        var drum = Coarse.Lathe(Profile.From(0.48f).Up(0.04f).Out(0.03f).Up(0.6f).In(0.03f).Up(0.04f)).Turned(z: 90f).At(-0.36f, 0.82f, 0f);
        var commutator = Solid.Cylinder(0.2f, 0.22f).Turned(z: 90f).At(0.5f, 0.82f, 0f);
        var wheel = Coarse.Torus(0.62f, 0.06f).Turned(z: 90f).At(-0.82f, 0.82f, 0f)
            + Solid.Merge(Enumerable.Range(0, 6).Select(i => Solid.Rod(Vector3.Zero, new(0f, 0.6f * MathF.Cos(i * MathF.PI / 3f),
                0.6f * MathF.Sin(i * MathF.PI / 3f)), 0.025f))).At(-0.82f, 0.82f, 0f);
        var shaft = Solid.Rod(new(-0.9f, 0.82f, 0f), new(0.85f, 0.82f, 0f), 0.04f);
        return (bed + wheel + shaft).In(Metal.Iron) + drum.In(Green) + commutator.In(Metal.Copper)
            + Solid.Block(0.05f, 0.12f, 0.06f).At(0.5f, 1.02f, 0f).In(Metal.Brass);
    }

    /// <summary>An arc lamp on an iron bracket: a tall frosted globe with the arc burning at the origin, 0.4 m out from the wall.</summary>
    private static Model ArcLamp()
    {
        var bracket = Spine.Through((0f, 0.5f, 0f), (0f, 0.58f, -0.2f), (0f, 0.5f, -0.4f)).Tube(0.014f)
            + Solid.Box(0.09f, 0.16f, 0.015f, bevel: 0.003f).At(0f, 0.5f, -0.008f)
            + Solid.Rod(new(0f, 0.5f, -0.4f), new(0f, 0.26f, -0.4f), 0.01f);
        var cap = Coarse.Lathe(Profile.From(0.11f).Through((0.07f, 0.05f), (0.02f, 0.07f))).Up(0.2f)
            + Coarse.Lathe(Profile.From(0.015f).Through((0.06f, 0.02f), (0.015f, 0.07f))).Up(-0.27f);
        var globe = Coarse.Sphere(0.11f).Scaled(1f, 1.8f, 1f);
        return (bracket + cap.At(0f, 0f, -0.4f)).In(Metal.Iron)
            + globe.At(0f, 0f, -0.4f).In(Glass.Frosted with { Emission = Arc * 2.2f, TwoSided = true });
    }
}
