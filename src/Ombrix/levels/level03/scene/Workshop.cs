/*
 * Dresses the scene round the safe: lights, brick room, bench and the tools lying on it. Build
 * sets up the lighting rig first, as the back light hangs from its node, then calls Cellar for the
 * room and lays out the bench and clutter. The bench top is y = 0 throughout, so tools are lifted
 * by about half their thickness and the legs go down from there. Hammer, Spanner and OilCan are
 * modelled once, then scaled and turned for both the bench and the walls.
 */
using Cavorin.Art;

namespace Cavorin.Level03Scenery;

/// <summary>Where the safe stands: a locksmith's bench in a brick cellar, with his tools about it.</summary>
internal static class Workshop
{
    private const float RoomSize = 5f, Ceiling = 3f;
    private const float BenchWidth = 1.9f, BenchDepth = 1.25f, BenchThickness = 0.06f;

    private static readonly Material Brick = Stone.Rough("Brick", new(0.15f, 0.07f, 0.045f));
    private static readonly Material Beech = Wood.Bare("Bench top", new(0.15f, 0.078f, 0.036f));

    /// <summary>
    /// The hammer stands on the end of its handle at y = 0 with its head at 0.23, which suits the
    /// rack as it is; on the bench it has to be laid Flat.
    /// </summary>
    private static Model Hammer =>
        Profile.From(0.011f).Through((0.013f, 0.05f), (0.008f, 0.17f), (0.01f, 0.25f)).Lathe().In(Wood.Oak)
        + Outline.Polygon((-0.042f, -0.014f), (0.015f, -0.014f), (0.055f, -0.002f), (0.055f, 0.002f), (0.015f, 0.014f), (-0.042f, 0.014f))
            .Plate(0.026f, 0.003f).Up(0.23f).In(Steelwork.Gunmetal);

    /// <summary>
    /// The ring end is at the origin and the open end at y = 0.17. The slot is centred further out,
    /// at 0.185, so that it breaks through the rim and leaves an open mouth.
    /// </summary>
    private static Model Spanner =>
        ((Outline.Stroke(0.015f, (0f, 0f), (0f, 0.17f)) + Outline.Circle(0.016f) + Outline.Circle(0.022f).At(0f, 0.17f)).Filleted(0.02f)
            - Outline.Regular(6, 0.01f) - Outline.Rect(0.019f, 0.04f, 0.004f).Turned(15f).At(-0.004f, 0.185f)).Plate(0.006f).In(Metal.Steel);

    private static Model OilCan =>
        Profile.From(0.04f).Bead(0.005f).Through((0.037f, 0.02f), (0.024f, 0.045f), (0.009f, 0.056f)).Lathe().In(Metal.Copper)
        + (Solid.Cylinder(0.011f, 0.01f).Up(0.054f)
            + Spine.Through((0f, 0.06f), (0f, 0.11f), (0.008f, 0.15f), (0.03f, 0.175f)).Tube(0.006f, 0.0015f)).In(Metal.Brass);

    public static void Build(Node bench)
    {
        var rig = Lighting.Rig(bench, size: 0.8f, centre: new(0f, 0.3f, 0f));
        Lighting.Spot(rig.Node, "Back light", new(-1.1f, 1.2f, 2f), Vector3.Zero, Lighting.Warm, intensity: 3.2f, angle: 26f);
        Cellar(bench);

        // The obstruction is 0.1 thick and centred 0.05 down, which puts its upper face exactly at
        // the bench top.
        bench.Child("Bench").Show(Bench()).Obstructing(new(BenchWidth, 0.1f, BenchDepth), at: Axis.Down * 0.05f);
        // One gear serves both the drawing and the brass wheel beside it, so the sheet shows the
        // very wheel on the bench.
        var wheel = new Gear(Teeth: 26, Module: 0.003f);
        bench.Child("Clutter").Show(
            Hammer.Flat().Turned(y: -50f).At(-0.4f, 0.013f, -0.12f),
            Spanner.Flat().Turned(y: -100f).At(-0.3f, 0.003f, -0.34f),
            Spanner.Scaled(0.8f).Flat().Turned(y: -40f).At(-0.5f, 0.003f, 0.3f),
            OilCan.At(0.5f, 0f, 0.36f),
            (Props.Drawing(WorkingDrawing(wheel), 0.2f, 0.26f) + Pencil.Turned(y: 80f).At(0.125f, 0f, 0.02f)).Turned(y: 18f).At(0.62f, 0f, 0.1f),
            wheel.Wheel(Metal.OldBrass).Flat().At(-0.62f, 0.002f, 0.18f),
            Props.Bottle().At(-0.76f, 0f, 0.46f));
        Props.Lamp(bench, new(-0.58f, 0f, 0.54f), givesLight: false);
    }

    /// <summary>
    /// A draughtsman's sheet: the wheel and its pinion in elevation, the wheel's section beside them, a dimension across it,
    /// and a ruled title block. It is the maker's paperwork, and is drawn like it.
    /// </summary>
    private static Outline WorkingDrawing(Gear wheel)
    {
        // This is the ruled frame, 0.8 of the 0.2 by 0.26 sheet it is drawn on, which leaves a
        // margin all round.
        var (width, height) = (0.16f, 0.208f);
        var pinion = wheel.Meshing(teeth: 14, direction: 65f);
        // Taking away the wheel's centre puts the wheel at (-0.02, 0.02) wherever the gear itself
        // lies, and moving both together keeps the pinion in mesh.
        var elevation = (Draught(wheel) + Draught(pinion)).At(-0.02f - wheel.Centre.X, 0.02f - wheel.Centre.Y);
        var span = 2f * wheel.Radius;
        var arrow = Outline.Polygon((0f, 0f), (0.005f, 0.0014f), (0.005f, -0.0014f));
        // The tip of the arrow is its origin, so placing one at each end of the span makes the
        // tips touch the two upright lines, directly below the edges of the wheel.
        var dimension = (Outline.Rect(span, 0.0004f) + arrow.At(-span / 2f, 0f) + arrow.Turned(180f).At(span / 2f, 0f)
            + Outline.Rect(0.0004f, 0.012f).At(-span / 2f, 0.004f).Mirror() + Outline.Rect(0.012f, 0.0022f).At(0f, -0.004f)).At(-0.02f, -0.03f);
        // In C# the + binds tighter than the &, so the last rectangle clips border and hatching
        // together. The nine slanted strokes run from y = -0.032 to 0.032 and would otherwise
        // stick out at the sides.
        var section = Outline.Rect(0.012f, span).Border(0.0005f) + Outline.Union(Enumerable.Range(0, 9)
            .Select(i => Outline.Rect(0.0003f, 0.016f).Turned(45f).At(0f, -0.032f + 0.008f * i))) & Outline.Rect(0.012f, span);
        // The first line is the title, thicker and centred; the other three are shifted 0.008 to
        // the left. They step down by 0.007, from y = 0.012 to -0.009.
        var block = Outline.Rect(0.07f, 0.036f).Border(0.0006f) + Outline.Rect(0.07f, 0.0005f).At(0f, 0.006f)
            + Outline.Rect(0.0005f, 0.012f).At(0.01f, -0.012f) + Outline.Union(new[] { 0.05f, 0.03f, 0.038f, 0.02f }
                .Select((line, i) => Outline.Rect(line, i == 0 ? 0.0026f : 0.0014f).At(-0.008f + (i == 0 ? 0.008f : 0f), 0.012f - 0.007f * i)));
        // The title block lands in the lower right corner, 0.005 from the side of the frame and
        // 0.004 from its foot.
        return Outline.Rect(width, height).Border(0.0008f) + elevation + dimension + section.At(0.058f, 0.02f)
            + block.At(width / 2f - 0.04f, -height / 2f + 0.022f);
    }

    private static Model Pencil =>
        (Profile.From(0.0034f).Up(0.13f).Faceted(6).In(Enamel.Crimson)
            + Solid.Cone(0.0034f, 0.016f).Up(0.13f).In(Wood.Rosewood)).Turned(z: 90f).At(-0.07f, 0.0034f, 0f);

    /// <summary>
    /// The gear is drawn about the origin and only then moved to its centre, so that the centre
    /// lines turn about its axle. At 2.5 radii long they overrun the rim by a quarter of a radius.
    /// </summary>
    private static Outline Draught(Gear gear) =>
        (gear.Outline.Border(0.0006f) + Outline.Ring(0.005f, 0.0044f) + Outline.Rect(2.5f * gear.Radius, 0.0003f).Around(4)).At(gear.Centre);

    private static Model Bench()
    {
        const int planks = 7;
        // Each plank is 0.002 longer than the one before, so the ends don't line up, and 0.001
        // narrower than its share, which leaves a joint. The shade factor i * 2 % 3 runs 0, 2, 1,
        // 0, so no two neighbours match.
        var top = Solid.Merge(Enumerable.Range(0, planks).Select(i =>
            Solid.Box(BenchWidth + 0.002f * i, BenchThickness, BenchDepth / planks - 0.001f, bevel: 0.002f).Shaded(0.1f * (i * 2 % 3))
                .At(0f, -BenchThickness / 2f, (i - (planks - 1) / 2f) * BenchDepth / planks)));
        // The height leaves out the thickness of the top, so the legs stand on the floor and end
        // at its underside. The rails below meet it too, at y = -0.06.
        var legs = Solid.Block(0.11f, Tables.Height - BenchThickness, 0.11f).At(0.8f, -Tables.Height, 0.5f).Mirror().MirrorZ();
        var rails = Solid.Box(1.6f, 0.12f, 0.04f).At(0f, -0.12f, 0.52f).MirrorZ()
            + Solid.Box(0.04f, 0.12f, 1f).At(0.82f, -0.12f, 0f).Mirror();
        var bolts = Fasteners.Screw(0.009f, Steelwork.Gunmetal).Flat().Row(planks, stepZ: BenchDepth / planks).At(0.82f, 0f).Mirror();
        return top.In(Beech) + (legs + rails).In(Wood.DarkOak) + bolts;
    }

    /// <summary>
    /// A brick cellar: a board of tools over the bench on one wall, shelves of bottles and cans on two others, two small windows
    /// high up, and a caged lamp on a bracket, which lights the tool board.
    /// </summary>
    private static void Cellar(Node bench)
    {
        var window = Rooms.Window(0.9f, 1.4f, Wood.DarkOak).At(0f, 1f, -0.01f);
        var rack = (Solid.Box(1.5f, 0.75f, 0.03f).In(Wood.DarkOak) + Outline.Rect(1.56f, 0.81f).Border(0.05f).Extrude(0.05f).In(Wood.Oak))
            .Up(0.12f)
            + Hammer.Scaled(1.6f).Row(2, 0.22f).At(-0.45f, -0.08f, -0.04f) + Spanner.Scaled(1.8f).Row(6, 0.13f).At(0.25f, 0f, -0.03f);
        // The upper face of the shelf is at 0.018, the height at which the bottles and cans are
        // set. The uprights are 0.45 tall, the same as the step between the two shelves, so the
        // units stack without a gap.
        var board = Solid.Box(1.3f, 0.05f, 0.24f).Up(-0.007f) + Solid.Box(0.05f, 0.45f, 0.24f).At(0.65f, 0.1f).Mirror();
        var shelves = (board.In(Wood.Oak) + Props.Bottle(0.26f).Row(3, 0.17f).At(-0.3f, 0.018f)
            + OilCan.Scaled(1.5f).At(0.35f, 0.018f))
            .Row(2, stepY: 0.45f).Raised(0.12f);
        Room.Around(bench, RoomSize, Ceiling)
            .Walls((width, height) => Rooms.Masonry(width, height, Brick, course: 0.16f))
            .Floor(Rooms.Floor(RoomSize, RoomSize, Wood.Weathered))
            .Against(Side.Back, rack.At(0f, 0.75f, -0.02f), along: -0.5f).Against(Side.Back, window, along: 1.3f)
            .Lamp(Side.Back, along: 0.55f, up: 2.05f, WorkLamp, CagedLamp(), intensity: 1.5f, range: 1.9f, @out: 0.3f)
            .Against(Side.Right, shelves.Up(0.8f))
            .Against(Side.Front, rack.At(0f, 0.75f, -0.02f), along: 0.3f)
            .Against(Side.Left, shelves.Up(0.8f), along: 0.8f).Against(Side.Left, window, along: -0.8f);
    }

    /// <summary>The light of a bare electric bulb, whiter than the flame of the study's lamps.</summary>
    private static readonly Color WorkLamp = new(1f, 0.88f, 0.7f);

    /// <summary>A bulb in a wire cage under a tin shade, on an iron bracket from the wall; the bulb at the origin, 0.3 m out.</summary>
    private static Model CagedLamp()
    {
        // The bracket runs from the wall at z = 0 to z = -0.3, where rod, shade, cage and bulb
        // hang in one line; move one and the others must follow.
        var bracket = Spine.Through((0f, 0.22f, 0f), (0f, 0.24f, -0.15f), (0f, 0.16f, -0.3f)).Tube(0.009f)
            + Solid.Box(0.06f, 0.12f, 0.012f, bevel: 0.002f).At(0f, 0.2f, -0.006f);
        var shade = Profile.From(0.12f, -0.02f).Through((0.09f, 0.04f), (0.03f, 0.1f)).Up(0.06f).LatheRing();
        // A hoop looks the same after half a turn, so six of them in steps of 30 degrees make a
        // full cage of twelve wires.
        var cage = Enumerable.Range(0, 6).Select(i => Coarse.Torus(0.045f, 0.002f).Turned(z: 90f).Turned(y: 30f * i)).Aggregate((a, b) => a + b);
        return ((bracket + Solid.Rod(new(0f, 0.16f, -0.3f), new(0f, 0.1f, -0.3f), 0.006f)).In(Steelwork.Gunmetal)
            + shade.At(0f, 0f, -0.3f).In(Enamel.Green with { TwoSided = true }) + cage.At(0f, -0.01f, -0.3f).In(Metal.Iron)
            + Solid.Sphere(0.03f).At(0f, 0f, -0.3f).In(Glow.Of(WorkLamp, 4f)));
    }
}
