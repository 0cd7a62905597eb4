using Cavorin.Art;

namespace Cavorin.Tower02Scenery;

/// <summary>
/// The desk with the bulb drum: eight coloured bulbs round a drum under three coil rods, and three buttons. Each rod wants the bulb
/// of its own colour, in the slot below it.
/// </summary>
internal sealed class Desk
{
    private const float DrumRadius = 0.09f, Top = 0.82f;

    /// <summary>The bulbs' colours in index order; the rods over slots 7, 0 and 1 want bulbs 7, 0 and 1.</summary>
    private static readonly Material[] Bulbs =
        [Glow.Red, Glow.Amber, Glass.Frosted, Glass.Frosted, Glass.Frosted, Glass.Frosted, Glass.Frosted, Glow.Green];

    /// <summary>
    /// The shape of each bulb's glass: the three that the rods want are cut as a gem, a drop and a cube, and each rod carries a
    /// glass of the same cut, so that the answer does not rest on their colours; the rest are plain globes.
    /// </summary>
    private static Solid Cut(int bulb) => bulb switch
    {
        0 => Solid.Gem(0.026f, 8),
        1 => Coarse.Sphere(0.019f).Scaled(1f, 1.45f, 1f),
        7 => Solid.Box(0.032f, 0.032f, 0.032f, 0.007f),
        _ => Coarse.Sphere(0.022f),
    };

    private static readonly int[] Rods = [7, 0, 1];

    /// <summary>The mark for a wanted bulb's cut: a lozenge for the gem, a drop for the drop, a square for the cube.</summary>
    private static Outline Mark(int bulb) => bulb switch
    {
        0 => Symbols.Diamond.Fitted(0.018f, 0.022f),
        1 => Symbols.Drop.Fitted(0.016f, 0.022f),
        _ => Outline.Rect(0.016f, 0.016f, 0.002f),
    };

    public Desk(Node bay)
    {
        // A writing desk with a moulded top, an apron and turned legs, lined in green leather under the machine.
        var desk = bay.Child("Desk", new(0f, 0f, -0.55f))
            .Show(Tables.Desk(1.4f, 0.7f, FloorPlan.Timber, Leather.Green, height: Top).Up(Top));
        // The machine stands on a cast bed with a moulded edge, held to the desk by a bolt at each corner.
        var housing = desk.Child("Housing", new(0f, Top + DrumRadius + 0.05f, 0f))
            .Show(Outline.Rect(0.34f, 0.3f, 0.01f).Mould(Mouldings.Plinth(0.03f, 0.012f)).Flat().Up(-DrumRadius - 0.065f), Metal.Iron)
            .Show(Fasteners.Bolt(0.007f, Metal.Brass).Flat().At(0.15f, -DrumRadius - 0.034f, 0.13f).Mirror().MirrorZ())
            .Show(Solid.Box(0.02f, 0.2f, 0.2f, 0.004f).At(-0.16f, -0.02f, 0f).Mirror(), Metal.Brass)
            // The drum's axle runs in a bossed bearing on each cheek, held by four screws.
            .Show((Coarse.Lathe(Profile.From(0.035f).Up(0.008f).Round(0.003f).In(0.012f).Up(0.01f).Dome(0.006f), Metal.Brass)
                + Fasteners.Screw(0.005f, Metal.Steel).Flat().At(0.024f, 0.008f, 0.024f).Mirror().MirrorZ()).Turned(z: 90f).At(-0.17f, 0f, 0f).Mirror());

        // The drum turns about x; bulb i stands i eighths of a turn round it.
        // Each bulb sits in a brass cup screwed into the drum, and the cycle lifts it out of one cup and sets it into another.
        // The cups are deep enough to hold each bulb to its waist, in a rolled bezel, so that none seems to float off the drum.
        var cup = Coarse.Lathe(Profile.From(0.006f).Up(0.004f).Out(0.015f).Round(0.002f).Up(0.016f).Out(0.002f).Round(0.0015f).In(0.005f).Down(0.008f).In(0.013f));
        var drum = housing.Child("Drum").Show(Solid.Cylinder(DrumRadius - 0.02f, 0.26f).Up(-0.13f).Turned(z: 90f), Metal.Steel)
            .Show(Solid.Cylinder(DrumRadius - 0.016f, 0.012f).Up(-0.006f).Turned(z: 90f).At(0.125f, 0f, 0f).Mirror()
                + Solid.Merge(Enumerable.Range(0, 8).Select(i => cup.Up(DrumRadius - 0.025f).Turned(x: i * 45f))), Metal.Brass);
        var lights = new Node[8];
        for (var i = 0; i < 8; i++)
        {
            var place = new Vector3(0f, DrumRadius, 0f).Rotated(Rotations.About(Axis.Right, i * 45f));
            lights[i] = drum.Child($"Bulb {i}", place).Show(Cut(i), Bulbs[i]);
        }
        Vector3 Slot(int i) => new Vector3(0f, DrumRadius, 0f).Rotated(Rotations.About(Axis.Right, i * 45f));

        // From slot 3 to slot 5 over slot 4, steered at both ends.
        var steer = housing.Child("Cycle Path");
        var path = new[] { Slot(2) * 1.3f, Slot(3), Slot(4) * 1.8f, Slot(5), Slot(6) * 1.3f }
            .Select((point, k) => steer.Child($"Point {k}", point)).ToArray();
        var container = drum.Add(new DeskTeslaLightsContainer { lights = lights, splinePoints = path });

        // The bridge that the rods hang from: an arc over the drum, stayed out to the top of the right-hand cheek, clear of the
        // bulbs as they go round and of the window that they are seen in.
        var stay = Solid.Rod(new(0.022f, 0.14f, 0.14f), new(0.16f, 0.08f, 0.09f), 0.006f);
        housing.Show(Spine.Arc(0.198f, 45f, 135f).Tube(0.006f).Turned(y: 90f).At(0.022f, 0f, 0f) + stay.MirrorZ(), Metal.Brass);
        var rods = Rods.Select(slot =>
        {
            var over = Slot(slot) * 2.2f;
            // A copper rod wound with wire, hung from the bridge, with its own glass in a brass cup on top.
            var rod = housing.Child($"Rod {slot}", over).Show(Solid.Cylinder(0.012f, 0.1f).Up(-0.05f), Metal.Copper)
                .Show(Coarse.Lathe(Profile.From(0.015f).Bead(0.008f, 0.003f).Bead(0.008f, 0.003f).Bead(0.008f, 0.003f).Bead(0.008f, 0.003f).In(0.015f))
                    .Up(-0.03f).In(Metal.Copper) + Coarse.Lathe(Profile.From(0.012f).Out(0.012f).Up(0.008f).Round(0.002f).In(0.004f).Up(0.004f)).Up(0.05f).In(Metal.Brass));
            var coil = rod.Child("Coil", Axis.Up * 0.085f).Show(Cut(slot), Bulbs[slot]);
            // A brass tag on the rod, stamped with the cut of the glass that it wants, so that the answer reads without its colour.
            rod.Show((Outline.Circle(0.017f).Extrude(0.003f, 0.001f).In(Metal.Brass).Handled(0.2f) + Mark(slot).Emboss(0.0012f).At(0f, 0f, -0.003f).In(Enamel.Black)
                + Solid.Rod(new(0f, 0.017f, -0.0015f), new(0f, 0.024f, 0.01f), 0.0015f).In(Metal.Brass)).Turned(y: 35f).At(-0.016f, 0.005f, -0.023f));
            return rod.Add(new DeskTeslaRod
            {
                correctLights = [lights[slot]],
                coil = coil.Renderer(),
                activeColor = Bulbs[slot] == Glass.Frosted ? FloorPlan.Power : Bulbs[slot].Emission * 0.8f,
                inactiveColor = FloorPlan.Dark,
            });
        }).ToArray();

        // A button's own z points up, as it is pressed down.
        DeskTeslaButton Button(string name, float x, int id, Material look, Outline mark)
        {
            var button = desk.Pinned(name, new(x, Top, -0.25f), axes: Frames.ZUp);
            // Each cap carries its move in brass: an arrow back, one forwards, and a turning arrow for the cycle.
            button.Upright().Show(Solid.Cylinder(0.025f, 0.02f), look)
                .Show(Dials.Bezel(0.026f, 0.004f).Flat().Up(0.016f) + mark.Emboss(0.0015f).Flat().Up(0.02f).In(Metal.Brass));
            return button.Add(new DeskTeslaButton { id = id, pressedPos = -0.012f }).Gripped(radius: 0.035f);
        }
        var socket = housing.Pinned("Bulb Part", new(0.2f, -0.02f, 0f), scale: 1f).Hidden();
        Tower02Items.BuildBulbPart(socket.Upright());

        Puzzle = desk.View("Desk", new DeskTeslaPuzzle
        {
            puzzleElementTarget = housing.Target("Bulb Socket", new(0.2f, -0.02f, 0f), new(0.1f, 0.12f, 0.1f), Tower02Items.BulbPart),
            puzzleElement = socket,
            lightsContainer = container,
            rods = rods,
            buttons = [Button("Back", -0.1f, DeskTeslaButton.Backwards, Enamel.Blue, Symbols.Arrow.Fitted(0.03f, 0.03f).Turned(90f)),
                    Button("Cycle", 0f, DeskTeslaButton.Cycle, Enamel.Black, Symbols.ArcArrow(0.011f, 40f, 320f, 0.004f, 0.009f)),
                    Button("Forwards", 0.1f, DeskTeslaButton.Forwards, Enamel.Crimson, Symbols.Arrow.Fitted(0.03f, 0.03f).Turned(-90f))],
        }, new(0f, Top + 0.1f, 0f))
            // Seen from the left, so that the three rods and their glasses stand in a row beside the drum rather than before it.
            .SeenFrom(distance: 1.2f, yaw: 35f, pitch: 30f, at: new(0f, 0.06f, -0.04f))
            .HotSpot(new(1.4f, 0.6f, 0.7f), new(0f, -0.2f, 0f));
        Puzzle.puzzleElementTarget.hintWhenDisabled = true;
    }

    public DeskTeslaPuzzle Puzzle { get; }
}
