using Cavorin.Art;

namespace Cavorin.Level20Scenery;

/// <summary>
/// A steel cabinet of coils, lamps and clamps, with a monitor on its back. Powered up, it opens out into three generators around a
/// portal, over which a robot arm holds out the fragment.
/// </summary>
public static class Level20Scene
{
    public const float Width = Cabinet.Width, Height = Cabinet.Height, Depth = Cabinet.Depth;
    private const float Centre = Cabinet.Foot + Height / 2f;

    private static readonly Material Trim = Metal.Brass;

    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var desk = stage.Content;
        var arcs = GeneratingHall.Build(desk, Centre);
        desk.Child("Cabinet").Show(Cabinet.Body());

        var front = desk.Side("Front", yaw: 0f, distance: Depth / 2f, height: Centre);
        var left = desk.Side("Left", yaw: 90f, distance: Width / 2f, height: Centre);
        var right = desk.Side("Right", yaw: -90f, distance: Width / 2f, height: Centre);
        var back = desk.Side("Back", yaw: 180f, distance: Depth / 2f, height: Centre);
        var top = desk.Child("Top", new(0f, Centre + Height / 2f, 0f));
        foreach (var (face, width) in new[] { (front, Width), (back, Width), (left, Depth), (right, Depth) })
            face.Show(Cabinet.Face(width));
        // As the box opens out, the four insulators on its lid rise on their stems.
        var insulators = top.Child("Insulators").Show(Cabinet.Insulators()).Saved();
        top.Show(Cabinet.InsulatorGlands());

        var blockedDisks = BlockedDisks(front);
        var frontRotators = FrontDials(front);
        var bulbGenerator = BulbGenerator(left);
        var fuses = FusesPanel(left);
        var clamps = Clamps(right);
        var slidersMatch = SlidersMatch(right);
        var plugMechanism = PlugMechanism(right);
        var monitor = Monitor(back);
        var (symbols, symbolsPanel) = SymbolsPanel.Build(back, hingeY: Height / 2f);
        var centre = CentreMechanism(top);
        var (portal, robotArm, controller) = Finale.Build(top);
        controller.lightsToDisable = arcs;


        var level = new Level20
        {
            id = 20,
            blockedDisksPuzzle = blockedDisks,
            bulbGeneratorView = bulbGenerator,
            fusesPanelView = fuses,
            backMonitorView = monitor,
            plugMechanismView = plugMechanism,
            slidersMatchPuzzle = slidersMatch,
            electricSymbolsPuzzle = symbols,
            centerMechanismView = centre,
            electricClampsView = clamps,
            portalView = portal,
            frontRotatorsPuzzle = frontRotators,
            robotArmView = robotArm,
            plugPickupView = PickupPlace(top, "Plug", new(0.26f, 0.06f, -0.16f), Level20Items.Plug, Level20Items.PlugLying(below: 0.0103f).Up(0.0115f), pickup => new PlugPickupView { plugPickup = pickup }),
            fusePickupView = PickupPlace(top, "Fuse", new(-0.26f, 0.06f, -0.16f), Level20Items.Fuse, Level20Items.FuseModel.Turned(z: 90f).Up(0.007f), pickup => new FusePickupView { fusePickup = pickup }),
            bulbGeneratorCutScene = GeneratorStarts(desk, "Bulbs Generator Starts", new(-0.3f, Centre + 0.3f, 0f)),
            wheelGeneratorCutScene = GeneratorStarts(desk, "Wheel Generator Starts", new(0.3f, Centre + 0.3f, 0f)),
            portalCutScene = desk.CutScene("Portal Opens", new View(), top.Position + Axis.Up * 0.2f, timeline => timeline
                .FlyTo(2f, CameraPose.Around(top.Position + Axis.Up * 0.2f, distance: 1.3f, yaw: 0f, pitch: 12f))
                .Circle(5f, degrees: 30f, zoom: 0.9f)
                .Sound(at: 0.3f, Level20Sounds.PortalOpen), endsIn: robotArm),
            teslaTransformCutScene = desk.CutScene("Transformation", new TeslaTransformCutScene
            {
                boxAnim = insulators.Add(new Animator(new Clip().MoveBy(insulators, Axis.Up * 0.03f, at: 0f, time: 2.5f, Ease.OutBack)) { IsOn = false }),
                covers = Finale.Shutter(top, () => monitor.Node.Active),
            }, new(0f, Centre, 0f), timeline => timeline
                .FlyTo(2f, CameraPose.Around(new(0f, Centre, 0f), distance: 1.6f, yaw: 30f, pitch: 20f))
                .Circle(TeslaTransformCutScene.ShortestLength - 2f, degrees: -120f, zoom: 1.1f, pitchBy: 10f)),
            portalController = controller,
            electricPuzzleContainer = symbolsPanel,
        };

        // What the box shows only once it has opened out.
        level.mechanismInnerParts = [.. new[] { "Generators", "Centre", "Fuse Place", "Plug Place" }.Select(name => top.Find(name)!.Saved())];
        // The monitor folds away into the box with the transformation.
        level.monitorObjects = [monitor.Node];
        Level20Items.Declare(level);
        stage.Open(level, OrbitSettings.Around(distance: 2f, height: Centre, pitch: 15f, maxPitch: 55f));
    }

    /// <summary>
    /// A plate on a side whose view the level moves outwards as the box grows: it hangs from the box, not from the side, and carries
    /// the housing that fills the gap once it has gone out to <paramref name="outTo"/>.
    /// </summary>
    private static Node SidePlate(Node face, string name, Vector2 at, float width, float height, float outTo, Outline? opening = null)
    {
        var plate = Plate(face, name, at, width, height, opening);
        plate.SetParent(face.Parent);
        Cabinet.Housing(plate, width, height, reach: MathF.Abs(outTo) - Width / 2f + 0.01f);
        return plate;
    }

    /// <summary>A bevelled switchboard plate of black marble with an inlaid brass border, screwed on at its corners, on the face's panel.</summary>
    private static Node Plate(Node face, string name, Vector2 at, float width, float height, Outline? opening = null)
    {
        var outline = Outline.Rect(width, height, 0.006f) - (opening ?? Outline.Empty);
        var border = outline.Offset(-0.008f).Border(0.0012f) + outline.Offset(-0.012f).Border(0.0006f);
        var screws = Fasteners.Screw(0.0035f, Metal.Steel).At(width / 2f - 0.009f, height / 2f - 0.009f, -0.006f).Mirror().MirrorY();
        return face.Child(name, new(at.X, at.Y, -Panels.RivetedDepth))
            .Show(outline.Extrude(0.006f, bevel: 0.0015f).Inlaid(Stone.BlackMarble, border, Trim, width, height).Handled(0.2f) + screws);
    }

    /// <summary>
    /// Eight ticks round a dial, with a longer one at its home, cast in brass on the plate that it turns on: ink would not show on
    /// the black marble.
    /// </summary>
    private static Model DialTicks(float radius, float length = 0.006f) =>
        (Dials.Ticks(8, radius + 0.004f, length, 0.0014f) + Outline.Rect(0.0022f, 1.6f * length).At(0f, radius + 0.009f)).Emboss(0.0006f).In(Metal.Brass);

    /// <summary>Two copper disks over a plunger, each with a bite out of its rim: turned down, the bites let the plunger out.</summary>
    private static BlockedDisksPuzzle BlockedDisks(Node front)
    {
        var plate = Plate(front, "Disks Plate", new(-0.17f, 0.05f), 0.26f, 0.3f);
        var bite = Outline.Circle(0.024f).At(0f, 0.056f);
        var disk = (Outline.Circle(0.055f) - bite).Extrude(0.008f, bevel: 0.0015f).In(Metal.Copper).Handled(0.5f)
            + Dials.Ticks(24, 0.05f, 0.005f, 0.001f).Face().Raised(0.008f).In(Paint.Ink)
            + Symbols.Arrow.Fitted(0.016f, 0.022f).At(0f, 0.016f).Emboss(0.0012f).Raised(0.008f).In(Metal.Brass)
            + Outline.Circle(0.009f).Emboss(0.003f).Raised(0.008f).In(Metal.Brass);
        RotatorLegacy Disk(float x)
        {
            plate.Show(DialTicks(0.055f).At(x, 0.045f, -0.006f));
            return plate.Child($"Disk {x}", new(x, 0.045f, -0.007f)).Show(disk)
                .Dial(new RotatorLegacy(), Axis.Forward, notches: 8).StartingAt(1);
        }
        var cylinder = plate.Pinned("Cylinder", at: new(0f, -0.075f, -0.006f), axes: Frames.ZOut);
        cylinder.Upright().Show(Profile.From(0.035f, -0.06f).Up(0.052f).Bead(0.006f).In(0.004f).Up(0.0025f).Lathe().Turned(x: -90f).In(Metal.Steel).Handled(0.3f)
            + Solid.Disc(0.028f, 0.002f).At(0f, 0f, 0.001f).In(Cloth.Baize));
        plate.Show(Outline.Ring(0.04f, 0.036f).Extrude(0.004f, bevel: 0.001f).At(0f, -0.075f, -0.006f).In(Metal.Steel));
        var bulb = cylinder.Child("Bulb", new(0f, 0f, 0.04f)).Show(Level20Items.BulbModel).Pickup(Level20Items.Bulb);
        return plate.View("Blocked Disks", new BlockedDisksPuzzle { bulbPickup = bulb, disks = [Disk(-0.06f), Disk(0.06f)], bulbContainer = cylinder })
            .SeenFrom(distance: 0.55f, pitch: 8f)
            .SeenFrom(distance: 0.4f, pitch: 20f, at: new(0f, -0.07f, 0f))
            .HotSpot(new(0.26f, 0.3f, 0.04f));
    }

    /// <summary>Three knurled dials, each with a copper bar across its face: turned home, the bars join the lines between them.</summary>
    private static FrontRotatorsPuzzle FrontDials(Node front)
    {
        var plate = Plate(front, "Dials Plate", new(0.17f, 0.05f), 0.26f, 0.3f);
        var face = Profile.From(0.03f, 0f).Up(0.004f).Knurled(36).Facing().In(Metal.Steel).Handled(0.6f)
            + Solid.Disc(0.026f, 0.008f).In(Enamel.Black)
            + Outline.Rect(0.05f, 0.006f, 0.002f).Emboss(0.0015f).Raised(0.008f).In(Metal.Copper)
            + Outline.Circle(0.006f).Emboss(0.003f).Raised(0.008f).In(Metal.Brass);
        var dials = new[] { -0.08f, 0f, 0.08f }.Select(x =>
        {
            plate.Show(DialTicks(0.033f, 0.005f).At(x, 0.02f, -0.006f));
            return plate.Child($"Dial {x}", new(x, 0.02f, -0.007f)).Show(face).Dial(new RotatorLegacy(), Axis.Forward, notches: 8);
        }).ToArray();
        var lines = new[] { -0.04f, 0.04f }.Select(x => plate.Child($"Line {x}", new(x, 0.02f, -0.0075f))
            .Show(Outline.Rect(0.02f, 0.005f, 0.0015f).Extrude(0.002f), Glow.Aqua with { Emission = Color.Black }).Add(new EmissiveObject20 { activeColor = new(0.1f, 0.75f, 0.9f) })).ToArray();
        plate.Show(Panels.Plaque("IN PHASE", 0.13f, 0.026f, Metal.Brass).At(0f, -0.08f, -0.006f));
        return plate.View("Front Dials", new FrontRotatorsPuzzle { rotators = dials, emissiveLines = lines })
            .SeenFrom(distance: 0.5f, pitch: 8f)
            .SeenFrom(distance: 0.6f, pitch: 15f)
            .HotSpot(new(0.26f, 0.3f, 0.04f));
    }

    /// <summary>A spoked copper generator wheel in a steel ring, its lamp socket on one spoke; it turns until the socket comes within reach.</summary>
    private static BulbGeneratorView BulbGenerator(Node left)
    {
        var plate = Plate(left, "Generator Plate", new(0f, 0.1f), 0.4f, 0.25f);
        plate.Show(Outline.Ring(0.112f, 0.104f).Extrude(0.006f, bevel: 0.0015f).At(0f, 0f, -0.006f).In(Metal.Steel).Handled(0.3f)
            + Dials.Ticks(8, 0.117f, 0.006f, 0.0014f).Face(0.0004f).At(0f, 0f, -0.006f).In(Paint.Ink));
        // A cast wheel: a round rim on six turned spokes and a hub, rubbed bright where the rim is taken hold of.
        var spokes = Solid.Merge(Enumerable.Range(0, 6).Select(i => Solid.Rod(new Vector3(Polar.At(0.016f, 90f + 60f * i), -0.005f),
            new Vector3(Polar.At(0.088f, 90f + 60f * i), -0.005f), 0.0032f)));
        var wheelModel = (Solid.Torus(0.0925f, 0.0075f).Turned(x: 90f).At(0f, 0f, -0.005f) + spokes
                + Profile.From(0.019f, 0f).Up(0.004f).Ovolo(0.004f, -0.005f).Up(0.003f).Lathe().Turned(x: -90f)).In(Metal.Copper).Handled(0.5f)
            + Handles.Knob(0.012f, Metal.Brass).At(0f, 0f, -0.01f)
            + Spine.Helix(0.09f, 0.006f, 1f).Tube(0.0015f).Turned(x: 90f).At(0f, 0f, -0.008f).In(Metal.Copper);
        var wheel = plate.Child("Wheel", new(0f, 0f, -0.012f)).Show(wheelModel)
            .Turning(new RotatorLegacy(), Axis.Forward, 0f, 315f, PartSounds.Dial()).Notched([.. Enumerable.Range(0, 8).Select(i => 45f * i)]);
        var socket = wheel.Node.Child("Socket", new(0f, -0.07f, -0.018f));
        socket.Show(Outline.Ring(0.012f, 0.0085f).Extrude(0.008f, bevel: 0.001f).At(0f, 0f, 0.008f).In(Metal.Brass)
            + Solid.Disc(0.0088f, 0.002f).At(0f, 0f, 0.008f).In(Cabinet.Porcelain) + Solid.Disc(0.0025f, 0.001f).At(0f, 0f, 0.0065f).In(Metal.Copper));
        var seated = socket.Pinned("Seated Bulb", at: Vector3.Zero, axes: Frames.ZOut).Hidden();
        seated.Upright().Show(Level20Items.BulbModel.Turned(x: -90f));
        var target = socket.Target("Bulb Socket", Vector3.Zero, new(0.05f, 0.05f, 0.03f), Level20Items.Bulb);
        return plate.View("Bulb Generator", new BulbGeneratorView { bulbTarget = target, generatorRot = wheel, missingBulb = seated })
            .SeenFrom(distance: 0.6f, pitch: 10f)
            .HotSpot(new(0.4f, 0.25f, 0.04f));
    }

    /// <summary>A porcelain cradle with a pair of copper spring clips, the shape of the fuse that it takes.</summary>
    private static FusesPanelView FusesPanel(Node left)
    {
        var plate = SidePlate(left, "Fuses Plate", new(0f, -0.13f), 0.3f, 0.14f, Level20.FusesPanelX);
        var clip = Outline.Ring(0.009f, 0.0065f) - Outline.Rect(0.012f, 0.02f).At(0f, -0.012f);
        var cradle = Solid.Box(0.07f, 0.028f, 0.006f, bevel: 0.002f).At(0f, 0f, -0.003f).In(Cabinet.Porcelain)
            + clip.Extrude(0.006f, bevel: 0.0008f).Turned(y: 90f).At(0.017f, 0f, -0.0115f).Mirror().In(Metal.Copper).Handled(0.5f)
            + Fasteners.Screw(0.003f, Metal.Brass).At(0.03f, 0f, -0.006f).Mirror()
            + Symbols.Bolt.Fitted(0.02f, 0.028f).Emboss(0.0012f).At(-0.1f, 0f, -0.006f).Mirror().In(Metal.Brass);
        // Copper straps run from the clips to a terminal post at each side, and an engraved plate names the place.
        var feed = Solid.Box(0.035f, 0.006f, 0.0015f, bevel: 0.0004f).At(0.052f, 0f, -0.00075f).Mirror().In(Metal.Copper).Handled(0.3f)
            + Handles.KnurledKnob(0.0065f, 0.008f, Metal.Brass).At(0.074f, 0f, -0.0015f).Mirror()
            + Panels.Plaque("FUSE", 0.07f, 0.016f).At(0f, -0.035f, 0f);
        plate.Show(cradle.At(0f, 0f, -0.006f) + feed.At(0f, 0f, -0.006f));
        var holder = plate.Child("Holder", new(0f, 0f, -0.0175f));
        var seated = holder.Pinned("Seated Fuse", at: Vector3.Zero, axes: Frames.ZOut).Hidden();
        seated.Upright().Show(Level20Items.FuseModel.Turned(z: 90f));
        var target = holder.Target("Fuse Holder", Vector3.Zero, new(0.08f, 0.04f, 0.03f), Level20Items.Fuse);
        return plate.Add(new FusesPanelView { fuseTarget = target, missingFuse = seated })
            .SeenFrom(distance: 0.45f, pitch: 10f)
            .HotSpot(new(0.3f, 0.14f, 0.04f));
    }

    private static ElectricClampsView Clamps(Node right)
    {
        var plate = Plate(right, "Clamps Plate", new(-0.1f, 0.12f), 0.22f, 0.2f);
        var cover = plate.Child("Cover", new(0f, 0.06f, -0.012f)).Show(CoverPanel(0.18f, 0.1f).At(0f, -0.05f, 0f)).Saved();
        // What the clamps bite: a copper bus rod on two porcelain stand-offs, over a porcelain strip with its terminal bolts.
        plate.Show(Fasteners.Bolt(0.005f, Metal.Copper).At(0.056f, 0.036f, -0.006f).Mirror()
            + Solid.Box(0.14f, 0.014f, 0.006f, bevel: 0.002f).At(0f, 0.036f, -0.009f).In(Cabinet.Porcelain)
            + Profile.From(0.004f, 0f).Up(0.002f).Bead(0.002f).Up(0.001f).Bead(0.002f).Up(0.001f).In(0.0015f).Lathe().Turned(x: -90f).At(0.056f, 0.036f, -0.012f)
                .Mirror().In(Cabinet.Porcelain)
            + Solid.Rod(new(-0.062f, 0.036f, -0.02f), new(0.062f, 0.036f, -0.02f), 0.0022f).In(Metal.Copper).Handled(0.3f)
            + Solid.Rod(new(0.056f, 0.036f, -0.012f), new(0.056f, 0.036f, -0.021f), 0.0014f).Mirror().In(Metal.Brass));
        // The pins run outwards through brass staples beside the cover's frame, and have knurled heads to pull them by.
        plate.Show(Model.Merge(new[] { -1f, 1f }.Select(side =>
            Outline.Ring(0.0082f, 0.0063f).Extrude(0.004f, 0.0006f).Turned(y: 90f).At(side * 0.094f, -0.02f, -0.018f).In(Metal.Brass).Handled(0.3f)
            + Solid.Box(0.004f, 0.004f, 0.012f).At(side * 0.096f, -0.02f, -0.01f).In(Metal.Brass))));
        var pins = new[] { -0.07f, 0.07f }.Select(x => plate.Child($"Pin {x}", new(x, -0.02f, -0.018f))
            .Show(Solid.Cylinder(0.006f, 0.03f).Turned(z: x < 0 ? 90f : -90f).In(Metal.Silver) + Handles.KnurledKnob(0.0075f, 0.008f, Metal.Steel).Turned(y: x < 0 ? 90f : -90f).At(x < 0 ? -0.03f : 0.03f, 0f, 0f))
            .Sliding(new Slider(), Axis.Right * (x < 0 ? -0.03f : 0.03f)).Completing(past: 0.6f)).ToArray();
        var clamps = new List<ElectricClamp>();
        var sliders = new List<Slider>();
        foreach (var x in new[] { -0.04f, 0.04f })
        {
            // Each clamp runs in a brass-edged track, its cable's end in the track behind it.
            plate.Show(Handles.Slot(0.085f, 0.007f, Metal.Brass).Turned(z: 90f).At(x, -0.03f, -0.006f));
            var handle = Profile.From(0.0048f, 0f).Up(0.016f, 0.0008f).Round(0.002f).In(0.0056f).Reeded(10).Turned(z: 180f).In(Enamel.Black).Handled(0.6f);
            var carriage = plate.Child($"Clamp {x}", new(x, -0.06f, -0.008f)).Show(
                Solid.Box(0.016f, 0.014f, 0.01f, bevel: 0.002f).At(0f, 0.001f, -0.001f).In(Metal.Copper).Handled(0.5f)
                + Fasteners.Screw(0.0022f, Metal.Brass).At(0f, 0.001f, -0.0065f)
                + handle.At(0f, -0.006f, -0.002f)
                + Solid.Rod(new(0f, -0.02f, -0.002f), new(0f, -0.032f, 0.003f), 0.0025f).In(Leather.Black));
            // The jaws' bite is its sound as it arrives.
            var sounds = PartSounds.MetalSlide();
            sounds.autoCompleteSound = "";
            sliders.Add(carriage.Sliding(new Slider(), Axis.Up * 0.08f, sounds: sounds).Completing(past: 0.8f).Off());
            clamps.Add(carriage.Add(new ElectricClamp
            {
                clamps = [.. new[] { -0.006f, 0.006f }.Select(j => carriage.Child($"Jaw {j}", new(j, 0.012f, 0f)).Show(Jaw(j < 0 ? 1f : -1f), Metal.Copper))],
            }));
        }
        return plate.View("Electric Clamps", new ElectricClampsView { coverPins = pins, cover = cover, clamps = [.. clamps], sliders = [.. sliders] })
            .SeenFrom(distance: 0.45f, pitch: 10f)
            .HotSpot(new(0.22f, 0.2f, 0.05f));
    }

    /// <summary>A brass flap on a hinge along its left edge, its face engraved with a border and a lifting tab at its free end.</summary>
    private static Model CoverFlap()
    {
        var flap = Outline.Rect(0.04f, 0.03f, 0.002f);
        return flap.Extrude(0.004f, 0.0008f).Engraved(Metal.Brass, flap.Offset(-0.003f).Border(0.0006f), 0.042f, 0.032f).At(0.02f, 0f, 0.002f).Handled(0.4f)
            + Solid.Cylinder(0.0025f, 0.028f).Up(-0.014f).In(Metal.OldBrass)
            + Outline.Rect(0.006f, 0.012f, 0.002f).Extrude(0.002f, 0.0006f).At(0.041f, 0f, -0.0015f).In(Metal.Brass).Handled(0.8f);
    }

    /// <summary>A clamp's jaw about its pivot, its teeth on the side towards the other jaw.</summary>
    private static Solid Jaw(float inward)
    {
        var teeth = Outline.Union(Enumerable.Range(0, 4).Select(k => Outline.Regular(3, 0.0013f).Turned(inward > 0 ? 0f : 180f).At(inward * 0.0019f, 0.0008f + 0.0017f * k)));
        return (Outline.Rect(0.0036f, 0.016f, 0.0012f) + teeth).Extrude(0.006f, 0.0005f).At(0f, 0f, 0.003f);
    }

    /// <summary>The notch of each slider that matches, as the back of the sliders' plate shows it.</summary>
    private static readonly int[] Combination = [2, 3, 1, 2];

    private static SlidersMatchPuzzle SlidersMatch(Node right)
    {
        // The sliders' plate turns over about its middle, in a well behind an opening of the marble, and shows the answer on its back.
        var opening = Outline.Rect(0.21f, 0.15f, 0.004f);
        var plate = SidePlate(right, "Sliders Plate", new(0.1f, -0.1f), 0.22f, 0.22f, Level20.SlidersMatchX, opening);
        plate.Show((opening.Offset(0.003f) - opening).Extrude(0.07f, bevel: 0f).At(0f, 0f, 0.07f).Shaded(0.4f).In(Cabinet.Gunmetal)
            + Solid.Box(0.215f, 0.155f, 0.002f).At(0f, 0f, 0.07f).In(Paint.Void));
        var slots = Outline.Union(Enumerable.Range(0, 4).Select(i => Outline.Rect(0.006f, 0.108f, 0.003f).At(-0.06f + 0.04f * i, 0f)));
        var notches = Outline.Union(Enumerable.Range(0, 4).SelectMany(i => Enumerable.Range(0, 5)
            .Select(j => Outline.Rect(0.006f, 0.0014f).At(-0.071f + 0.04f * i, -0.05f + 0.025f * j))));
        var answer = Outline.Union(Enumerable.Range(0, 4).Select(i =>
            Symbols.Arrow.Turned(90f).Fitted(0.02f, 0.013f).At(-0.06f + 0.04f * i, -0.05f + 0.025f * Combination[i])))
            + notches + slots.Border(0.0008f);
        var turning = plate.Pinned("Rotating Plate", at: new(0f, 0f, -0.008f), axes: new(0f, 90f, 0f)).Saved();
        var rotating = turning.Upright();
        // An ebony plate faced on both sides with ivory: the front engraved with each slot's scale and its numerals, the back with
        // the answer's arrows. The slots are cut through the ivory and lined with brass.
        var field = Outline.Rect(0.19f, 0.13f, 0.003f);
        var numerals = Outline.Union(Enumerable.Range(0, 4).SelectMany(i => Enumerable.Range(0, 5)
            .Select(j => Outline.Text($"{j + 1}", 0.0055f).At(-0.0815f + 0.04f * i, -0.05f + 0.025f * j))));
        var rule = field.Offset(-0.004f).Border(0.0007f);
        rotating.Show(Solid.Box(0.2f, 0.14f, 0.004f, bevel: 0.0015f).In(Wood.Ebony)
            + (field - slots).Extrude(0.001f, 0.0003f).Engraved(Ivory.Polished, notches + numerals + rule, 0.2f, 0.14f).At(0f, 0f, -0.002f)
            + (field - slots).Extrude(0.001f, 0.0003f).Engraved(Ivory.Polished, answer + rule, 0.2f, 0.14f).Turned(x: 180f).At(0f, 0f, 0.002f)
            + slots.Face(0.0031f).In(Paint.Void)
            + slots.Offset(0.0002f).Border(0.0009f).Extrude(0.0032f, 0.0003f).At(0f, 0f, -0.0002f).In(Metal.Brass).MirrorZ());
        // Brass thumb pieces, ribbed across the way that they slide, on stems through the slots.
        var sliders = Enumerable.Range(0, 4).Select(i => rotating.Child($"Slider {i}", new(-0.06f + 0.04f * i, -0.05f, -0.006f))
            .Show(Handles.Grip(0.012f, 0.017f).Turned(z: 90f) + Solid.Box(0.0045f, 0.006f, 0.004f).At(0f, 0f, 0.002f).In(Metal.OldBrass))
            .Sliding(new Slider(), Axis.Up * 0.1f, notches: 5)).ToArray();
        var hiddenCover = plate.Child("Hidden Cover", new(-0.1f, 0.09f, -0.01f)).Show(CoverFlap())
            .Hinge(new DragRotatorLegacy(), Axis.Up, opensTo: 110f);
        var flip = plate.Child("Flip Switch", new(-0.08f, 0.09f, -0.014f)).Show(Handles.Grip(0.011f, 0.012f, Metal.Steel).At(0f, 0f, 0.002f)
                + Solid.Box(0.005f, 0.005f, 0.006f).At(0f, 0f, 0.004f).In(Metal.Steel))
            .Sliding(new Slider(), Axis.Right * 0.03f, notches: 2);
        return plate.Add(new SlidersMatchPuzzle
        {
            hiddenCover = hiddenCover,
            flipSlider = flip,
            sliders = sliders,
            rotatingPlate = turning,
            correctCombo = [.. Combination],
        })
            .SeenFrom(distance: 0.45f, pitch: 8f)
            .HotSpot(new(0.22f, 0.22f, 0.05f));
    }

    private static PlugMechanismView PlugMechanism(Node right)
    {
        var plate = SidePlate(right, "Plug Plate", new(-0.1f, -0.12f), 0.16f, 0.16f, Level20.PlugMechanismX);
        var cover = plate.Child("Cover", new(-0.075f, 0f, -0.012f)).Show(CoverPanel(0.15f, 0.15f).At(0.075f, 0f, 0f)
            + Fasteners.HingePin(0.08f, Metal.Steel).At(0f, 0f, -0.004f)).Saved();
        // The socket's porcelain face shows the two slots that the plug's blades go into; the lever runs in a brass-edged track.
        plate.Show(Keys.Socket(Outline.Rect(0.03f, 0.04f, 0.006f), rim: 0.004f, bed: Cabinet.Porcelain).At(0f, 0f, -0.006f)
            + Outline.Rect(0.0045f, 0.0022f).At(0.006f, 0f).Mirror().Face(0.0004f).At(0f, 0f, -0.0066f).In(Paint.Void)
            + Handles.Slot(0.1f, 0.008f, Metal.Brass).Turned(z: 90f).At(0.05f, 0f, -0.006f));
        var container = plate.Child("Plug Container", new(0f, 0f, -0.006f)).Saved();
        var inner = container.Pinned("Plug", at: Vector3.Zero, axes: Frames.ZOut).Hidden();
        inner.Upright().Show(Level20Items.PlugBody);
        var end = plate.Child("Plug End", new(0f, 0f, 0.02f));
        var lever = plate.Child("Lever", new(0.05f, -0.05f, -0.01f)).Show(Handles.Grip(0.024f, 0.014f, Metal.Steel).Turned(z: 90f).At(0f, 0f, 0.001f)
                + Solid.Box(0.005f, 0.01f, 0.006f).At(0f, 0f, 0.003f).In(Metal.Steel))
            .Sliding(new Slider(), Axis.Up * 0.1f).Notched(0f, 0.5f);
        var socket = plate.Target("Plug Socket", new(0f, 0f, -0.01f), new(0.05f, 0.05f, 0.03f), Level20Items.ActivePlug);
        return plate.Add(new PlugMechanismView
        {
            plugTarget = socket,
            lever = lever,
            cover = cover,
            plugContainer = container,
            innerPlug = inner,
            plugEndPos = end,
        }).SeenFrom(distance: 0.45f, pitch: 8f).SeenFrom(distance: 0.35f, yaw: 10f, pitch: 8f).HotSpot(new(0.16f, 0.16f, 0.05f)).Barred();
    }

    /// <summary>
    /// A small riveted door of the cabinet's own panels, from z = 0 to its face: a raised field of polished black marble, which catches
    /// the lamp, inside a gilt line.
    /// </summary>
    private static Model CoverPanel(float width, float height) =>
        Panels.Riveted(width, height, Cabinet.Gunmetal, Cabinet.Green, border: 0.01f, pitch: 0.035f)
        + Outline.Rect(width - 0.036f, height - 0.036f, 0.004f).Extrude(0.0016f, 0.0008f).At(0f, 0f, -Panels.RivetedDepth).In(Stone.BlackMarble)
        + Outline.Rect(width - 0.028f, height - 0.028f, 0.005f).Border(0.0009f).Face(0.0002f).At(0f, 0f, -Panels.RivetedDepth).In(Metal.OldBrass)
        + Handles.Pull(0.03f, Metal.Brass).At(0f, -height / 2f + 0.015f, -0.005f);

    /// <summary>A lamp on its screw base, as the lamps of the bulb's feed are marked.</summary>
    private static Outline BulbGlyph => Outline.Circle(0.32f).At(0f, 0.14f) + Outline.Rect(0.28f, 0.3f, 0.04f).At(0f, -0.3f);

    /// <summary>The monitor: a screen of smoked glass over black in a gunmetal bezel, screwed on, under a little hood.</summary>
    private static Model MonitorHousing()
    {
        const float width = 0.4f, height = 0.18f;
        var bezel = Outline.Rect(width, height, 0.012f) - Outline.Rect(width - 0.03f, height - 0.03f, 0.006f);
        var screws = Fasteners.Screw(0.004f, Metal.Steel).At(width / 2f - 0.008f, height / 2f - 0.008f, -0.014f).Mirror().MirrorY();
        var hood = Solid.Box(width + 0.01f, 0.006f, 0.03f, bevel: 0.002f).At(0f, height / 2f + 0.003f, -0.015f);
        // The field is black enamel, ruled in brass a little inside the bezel.
        var (fieldWidth, fieldHeight) = (width - 0.02f, height - 0.02f);
        var rules = Outline.Rect(width - 0.05f, height - 0.05f, 0.006f).Border(0.0008f) + Outline.Rect(width - 0.058f, height - 0.058f, 0.005f).Border(0.0004f);
        return Solid.Box(fieldWidth, fieldHeight, 0.012f).Inlaid(Enamel.Black, rules, Metal.Brass, fieldWidth, fieldHeight).At(0f, 0f, -0.006f)
            + bezel.Extrude(0.014f, bevel: 0.003f).In(Cabinet.Gunmetal).Handled(0.3f) + hood.In(Cabinet.Gunmetal) + screws;
    }

    private static BackMonitorView Monitor(Node back)
    {
        var screen = back.Child("Monitor", new(0f, 0.12f, 0f)).Saved();
        screen.Show(MonitorHousing());
        BlinkingLight20[] Lamps(float x, Color active, Outline glyph)
        {
            // Its sign at the foot of its column, engraved in a brass plate screwed on clear of the hood as the monitor rises.
            var plate = Outline.Rect(0.026f, 0.02f, 0.003f);
            screen.Show(plate.Extrude(0.0012f, 0.0004f).Engraved(Metal.Brass, glyph.Fitted(0.013f, 0.013f) + plate.Offset(-0.0015f).Border(0.0005f), 0.03f, 0.024f)
                    .At(x, -0.027f, -0.0142f).Handled(0.3f)
                + Fasteners.Screw(0.0011f, Metal.Steel).At(0.0105f, 0f, 0f).Mirror().At(x, -0.027f, -0.0154f)
                + Outline.Rect(0.032f, 0.1f, 0.01f).Border(0.0012f).Face(0.0005f).At(x, 0.0085f, -0.0145f).In(Metal.Brass));
            return [.. new[] { -0.025f, 0f, 0.025f }.Select(y =>
            {
                // A bulb behind a clear lens in a brass cup, its filament and its guard wires in front of it.
                var at = new Vector3(x, y + 0.02f, 0f);
                // A ring of wire over the glass, held by three short stays from the cup, clear of the filament.
                var guard = Outline.Ring(0.0083f, 0.0076f) + Outline.Rect(0.0007f, 0.0028f).At(0f, 0.0094f).Around(3);
                screen.Show(Profile.From(0.0112f, 0f).Up(0.0012f).Bead(0.0018f).Up(0.0005f).In(0.0022f).Down(0.0008f).LatheRing().Facing().In(Metal.Brass).Handled(0.4f)
                        .At(at.X, at.Y, -0.0135f)
                    + Spine.Through((-0.0035f, -0.002f, 0f), (-0.0018f, 0.0015f, 0f), (0f, -0.0012f, 0f), (0.0018f, 0.0015f, 0f), (0.0035f, -0.002f, 0f)).Tube(0.00035f)
                        .At(at.X, at.Y, -0.0205f).In(Metal.Silver)
                    + guard.Extrude(0.0006f, 0f).At(at.X, at.Y, -0.0232f).In(Metal.OldBrass)
                    + Solid.Sphere(0.0095f).Scaled(1f, 1f, 0.32f).At(at.X, at.Y, -0.0195f).In(Glass.Clear));
                return screen.Child($"Lamp {x} {y}", new(x, y + 0.02f, -0.016f))
                    .Show(Solid.Sphere(0.0075f).Scaled(1f, 1f, 0.5f), Glass.Frosted)
                    .Add(new BlinkingLight20 { idleColor = new(0.05f, 0.02f, 0f), inactiveColor = Color.Black, activeColor = active });
            })];
        }
        var chamber = screen.Child("Chamber", new(0f, -0.05f, -0.016f), euler: new(180f, 0f, 0f)).Saved();
        chamber.Show(Solid.Box(0.13f, 0.03f, 0.008f, bevel: 0.002f).At(0f, 0f, -0.002f).In(Cabinet.Gunmetal)
            + Outline.Rect(0.1f, 0.004f, 0.002f).Face(0.0005f).At(0f, 0f, -0.0065f).In(Paint.Void)
            + Symbols.Arrow.Fitted(0.012f, 0.01f).Turned(-90f).Face(0.0005f).At(0.052f, 0.009f, -0.0065f).In(Ivory.Bone));
        var activation = chamber.Child("Activation", new(-0.04f, 0f, -0.008f)).Show(Solid.Box(0.02f, 0.012f, 0.01f, bevel: 0.002f).In(Metal.Brass).Handled(0.7f))
            .Sliding(new Slider(), Axis.Right * 0.08f).Completing(past: 0.8f);
        return screen.Add(new BackMonitorView
        {
            bulbLights = Lamps(-0.12f, new(1f, 0.5f, 0.1f), BulbGlyph),
            electroLights = Lamps(0f, new(0.1f, 0.75f, 0.9f), Symbols.Bolt),
            generatorLights = Lamps(0.12f, new(0.15f, 0.9f, 0.25f), Symbols.Cog),
            sliderContainer = chamber,
            activationSlider = activation,
        }).SeenFrom(distance: 0.55f, pitch: 10f).SeenFrom(distance: 0.52f, pitch: 10f, at: new(0f, 0.035f, 0f)).HotSpot(new(0.4f, 0.18f, 0.04f));
    }

    /// <summary>
    /// The centre mechanism in its well under the iris: a copper crown wheel whose turn raises a ring of six contact arms from lying flat
    /// to leaning in over the emitter, their tips capped until it fires.
    /// </summary>
    private static CenterMechanismView CentreMechanism(Node top)
    {
        var mechanism = top.Child("Centre", Axis.Down * 0.045f);
        mechanism.Show(Solid.Cylinder(Finale.WellRadius, 0.045f).InsideOut().Deepening(0.045f, 0f).In(Cabinet.Gunmetal));
        var crown = mechanism.Child("Crown", Axis.Up * 0.004f).Show(new Gear(30, 0.005f).Wheel(Metal.Copper).Flat().Handled(0.4f))
            .Turning(new RotatorLegacy(), Axis.Up, -180f, 0f, PartSounds.Crank()).Completing(past: 0.9f);
        var emitter = mechanism.Child("Emitter", new(0f, 0.012f, 0f)).Show(Solid.Cylinder(0.022f, 0.006f), Glow.Violet with { Emission = Color.Black })
            .Add(new EmissiveObject20 { activeColor = new(0.5f, 0.18f, 1f) });
        var arms = new List<Node>();
        var folded = new List<Node>();
        var caps = new List<Node>();
        for (var i = 0; i < 6; i++)
        {
            var yaw = 60f * i + 30f;
            var at = Vectors.Polar(0.07f, 90f - yaw);
            var arm = mechanism.Child($"Contact {i}", new(at.X, 0.012f, at.Y), euler: new(-28f, yaw, 0f));
            arm.Show(Solid.Box(0.008f, 0.032f, 0.004f, bevel: 0.0012f).At(0f, 0.016f, 0f).In(Cabinet.Gunmetal).Handled(0.4f)
                + Solid.Sphere(0.004f).Up(0.034f).In(Metal.Copper) + Solid.Rod(new(-0.005f, 0f, 0f), new(0.005f, 0f, 0f), 0.003f).In(Metal.Brass));
            caps.Add(arm.Child("Cap", Axis.Up * 0.034f).Show(Solid.Sphere(0.0055f).Scaled(1f, 1.3f, 1f), Leather.Black));
            folded.Add(mechanism.Child($"Contact {i} Folded", arm.LocalPosition, euler: new(84f, yaw, 0f)));
            arms.Add(arm);
        }
        return mechanism.Add(new CenterMechanismView
        {
            centerRot = crown,
            electricPlugs = [.. arms],
            masks = [.. caps],
            foldedPositions = [.. folded],
            diskEmitter = emitter,
        }).SeenFrom(distance: 0.5f, pitch: 40f).HotSpot(new(0.2f, 0.06f, 0.2f)).Barred();
    }

    /// <summary>A lathed gunmetal stand with a baize-lined tray, on which the fuse or the plug lies once the box has opened out.</summary>
    private static T PickupPlace<T>(Node top, string name, Vector3 at, string item, Model lying, Func<Pickable, T> view) where T : PickupView20
    {
        var stand = Profile.From(0.03f, -at.Y).Up(0.006f).Cove(0.01f, -0.016f).Up(at.Y - 0.03f).Out(0.018f).Up(0.008f).Round(0.002f).In(0.004f).Down(0.004f);
        var place = top.Child($"{name} Place", at).Show(stand.Lathe().In(Cabinet.Gunmetal).Handled(0.3f)
            + Solid.Cylinder(0.029f, 0.002f).Up(-0.004f).In(Cloth.Baize));
        var model = place.Child(name).Show(lying);
        return place.View($"{name} Lies", view(model.Pickup(item))).SeenFrom(distance: 0.3f, yaw: 180f, pitch: 40f).SeenFrom(distance: 0.3f, pitch: 40f)
            .HotSpot(new(0.08f, 0.05f, 0.08f), at: new(0f, 0.025f, 0f)).Barred();
    }

    private static View GeneratorStarts(Node desk, string name, Vector3 at) =>
        desk.CutScene(name, new View(), at, timeline => timeline
            .FlyTo(1.5f, CameraPose.Around(at, distance: 0.9f, yaw: 0f, pitch: 15f))
            .Circle(7.5f, degrees: 25f, zoom: 0.95f)
            .Sound(at: 0.2f, Level20Sounds.GeneratorStart));
}
