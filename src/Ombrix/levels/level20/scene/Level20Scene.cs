using Cavorin.Art;

namespace Cavorin.Level20Scenery;

/// <summary>
/// A steel cabinet of coils, lamps and clamps, with a monitor on its back. Powered up, it opens out into three generators around a
/// portal, over which a robot arm holds out the fragment.
/// </summary>
/// <remarks>The first draft of the box: plain shapes on each face, placed where the scripts want them.</remarks>
public static class Level20Scene
{
    public const float Width = 0.7f, Height = 0.5f, Depth = 0.5f;
    private const float Centre = 0.3f;

    private static readonly Material Body = Metal.Steel;
    private static readonly Material Trim = Metal.Brass;

    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var desk = stage.Content;
        GeneratingHall.Build(desk, Centre);
        desk.Child("Cabinet", new(0f, Centre - Height / 2f, 0f)).Show(Solid.Block(Width, Height, Depth), Body)
            .Show(Solid.Block(Width + 0.04f, Centre - Height / 2f, Depth + 0.04f).At(0f, Height / 2f - Centre, 0f), Metal.Iron);

        var front = desk.Side("Front", yaw: 0f, distance: Depth / 2f, height: Centre);
        var left = desk.Side("Left", yaw: 90f, distance: Width / 2f, height: Centre);
        var right = desk.Side("Right", yaw: -90f, distance: Width / 2f, height: Centre);
        var back = desk.Side("Back", yaw: 180f, distance: Depth / 2f, height: Centre);
        var top = desk.Child("Top", new(0f, Centre + Height / 2f, 0f));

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
        var (portal, robotArm, controller) = Portal(top);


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
            plugPickupView = PickupPlace(top, "Plug", new(0.26f, 0.06f, -0.16f), Level20Items.Plug, pickup => new PlugPickupView { plugPickup = pickup }),
            fusePickupView = PickupPlace(top, "Fuse", new(-0.26f, 0.06f, -0.16f), Level20Items.Fuse, pickup => new FusePickupView { fusePickup = pickup }),
            bulbGeneratorCutScene = GeneratorStarts(desk, "Bulbs Generator Starts", new(-0.3f, Centre + 0.3f, 0f)),
            wheelGeneratorCutScene = GeneratorStarts(desk, "Wheel Generator Starts", new(0.3f, Centre + 0.3f, 0f)),
            portalCutScene = desk.CutScene("Portal Opens", new View(), top.Position + Axis.Up * 0.2f, timeline => timeline
                .FlyTo(2f, CameraPose.Around(top.Position + Axis.Up * 0.2f, distance: 1.3f, yaw: 0f, pitch: 12f))
                .Circle(5f, degrees: 30f, zoom: 0.9f)
                .Sound(at: 0.3f, Level20Sounds.PortalOpen), endsIn: robotArm),
            teslaTransformCutScene = desk.CutScene("Transformation", new TeslaTransformCutScene
            {
                boxAnim = desk.Child("Reshaping").Add(new Animator()),
                covers = [],
            }, new(0f, Centre, 0f), timeline => timeline
                .FlyTo(2f, CameraPose.Around(new(0f, Centre, 0f), distance: 1.6f, yaw: 30f, pitch: 20f))
                .Circle(TeslaTransformCutScene.ShortestLength - 2f, degrees: -120f, zoom: 1.1f, pitchBy: 10f)),
            portalController = controller,
            electricPuzzleContainer = symbolsPanel,
        };

        // What the box shows only once it has opened out.
        level.mechanismInnerParts = [.. new[] { "Generators", "Centre", "Fuse Place", "Plug Place" }.Select(name => top.Find(name)!.Saved())];
        Level20Items.Declare(level);
        stage.Open(level, OrbitSettings.Around(distance: 2f, height: Centre, pitch: 15f, maxPitch: 55f));
    }

    /// <summary>A plate on a side whose view the level moves outwards as the box grows: it hangs from the box, not from the side.</summary>
    private static Node SidePlate(Node face, string name, Vector2 at, float width, float height)
    {
        var plate = Plate(face, name, at, width, height);
        plate.SetParent(face.Parent);
        return plate;
    }

    private static Node Plate(Node face, string name, Vector2 at, float width, float height) =>
        face.Child(name, new(at.X, at.Y, 0f)).Show(Solid.Box(width, height, 0.006f).At(0f, 0f, -0.003f), Trim);

    private static BlockedDisksPuzzle BlockedDisks(Node front)
    {
        var plate = Plate(front, "Disks Plate", new(-0.17f, 0.05f), 0.26f, 0.3f);
        RotatorLegacy Disk(float x) => plate.Child($"Disk {x}", new(x, 0.07f, -0.01f))
            .Show(Solid.Disc(0.05f, 0.01f), Metal.Copper)
            .Dial(new RotatorLegacy(), Axis.Forward, notches: 8).StartingAt(1);
        var cylinder = plate.Pinned("Cylinder", at: new(0f, -0.07f, -0.006f), axes: Frames.ZOut);
        cylinder.Upright().Show(Solid.Cylinder(0.035f, 0.06f).Turned(x: -90f), Metal.Silver);
        var bulb = cylinder.Child("Bulb", new(0f, 0f, 0.04f)).Show(Level20Items.BulbModel).Pickup(Level20Items.Bulb);
        return plate.View("Blocked Disks", new BlockedDisksPuzzle { bulbPickup = bulb, disks = [Disk(-0.06f), Disk(0.06f)], bulbContainer = cylinder })
            .SeenFrom(distance: 0.55f, pitch: 8f)
            .SeenFrom(distance: 0.4f, pitch: 20f, at: new(0f, -0.07f, 0f))
            .HotSpot(new(0.26f, 0.3f, 0.04f));
    }

    private static FrontRotatorsPuzzle FrontDials(Node front)
    {
        var plate = Plate(front, "Dials Plate", new(0.17f, 0.05f), 0.26f, 0.3f);
        var dials = new[] { -0.08f, 0f, 0.08f }.Select(x => plate.Child($"Dial {x}", new(x, 0.02f, -0.01f))
            .Show(Solid.Disc(0.03f, 0.012f), Metal.Brass)
            .Dial(new RotatorLegacy(), Axis.Forward, notches: 8)).ToArray();
        var lines = new[] { -0.04f, 0.04f }.Select(x => plate.Child($"Line {x}", new(x, 0.02f, -0.008f))
            .Show(Solid.Box(0.05f, 0.006f, 0.004f), Glow.Aqua with { Emission = Color.Black }).Add(new EmissiveObject20 { activeColor = new(0.1f, 0.75f, 0.9f) })).ToArray();
        return plate.View("Front Dials", new FrontRotatorsPuzzle { rotators = dials, emissiveLines = lines })
            .SeenFrom(distance: 0.5f, pitch: 8f)
            .SeenFrom(distance: 0.6f, pitch: 15f)
            .HotSpot(new(0.26f, 0.3f, 0.04f));
    }

    private static BulbGeneratorView BulbGenerator(Node left)
    {
        var plate = Plate(left, "Generator Plate", new(0f, 0.1f), 0.4f, 0.25f);
        var wheel = plate.Child("Wheel", new(0f, 0f, -0.012f)).Show(Solid.Disc(0.1f, 0.012f), Metal.Copper)
            .Turning(new RotatorLegacy(), Axis.Forward, 0f, 315f, PartSounds.Dial()).Notched([.. Enumerable.Range(0, 8).Select(i => 45f * i)]);
        var socket = wheel.Node.Child("Socket", new(0f, -0.07f, -0.006f));
        var seated = socket.Pinned("Seated Bulb", at: Vector3.Zero, axes: Frames.ZOut).Hidden();
        seated.Upright().Show(Level20Items.BulbModel.Turned(x: -90f));
        var target = socket.Target("Bulb Socket", Vector3.Zero, new(0.05f, 0.05f, 0.03f), Level20Items.Bulb);
        return plate.View("Bulb Generator", new BulbGeneratorView { bulbTarget = target, generatorRot = wheel, missingBulb = seated })
            .SeenFrom(distance: 0.6f, pitch: 10f)
            .HotSpot(new(0.4f, 0.25f, 0.04f));
    }

    private static FusesPanelView FusesPanel(Node left)
    {
        var plate = SidePlate(left, "Fuses Plate", new(0f, -0.13f), 0.3f, 0.14f);
        var holder = plate.Child("Holder", new(0f, 0f, -0.01f));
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
        var cover = plate.Child("Cover", new(0f, 0.06f, -0.012f)).Show(Solid.Box(0.18f, 0.1f, 0.006f).At(0f, -0.05f, 0f), Body).Saved();
        var pins = new[] { -0.07f, 0.07f }.Select(x => plate.Child($"Pin {x}", new(x, -0.02f, -0.018f))
            .Show(Solid.Cylinder(0.006f, 0.03f).Turned(z: 90f), Metal.Silver)
            .Sliding(new Slider(), Axis.Right * (x < 0 ? -0.03f : 0.03f)).Completing(past: 0.6f)).ToArray();
        var clamps = new List<ElectricClamp>();
        var sliders = new List<Slider>();
        foreach (var x in new[] { -0.04f, 0.04f })
        {
            var carriage = plate.Child($"Clamp {x}", new(x, -0.06f, -0.008f)).Show(Solid.Box(0.02f, 0.02f, 0.01f), Metal.Copper);
            // The jaws' bite is its sound as it arrives.
            var sounds = PartSounds.MetalSlide();
            sounds.autoCompleteSound = "";
            sliders.Add(carriage.Sliding(new Slider(), Axis.Up * 0.08f, sounds: sounds).Completing(past: 0.8f).Off());
            clamps.Add(carriage.Add(new ElectricClamp
            {
                clamps = [.. new[] { -0.006f, 0.006f }.Select(j => carriage.Child($"Jaw {j}", new(j, 0.012f, 0f)).Show(Solid.Box(0.004f, 0.016f, 0.006f), Metal.Copper))],
            }));
        }
        return plate.View("Electric Clamps", new ElectricClampsView { coverPins = pins, cover = cover, clamps = [.. clamps], sliders = [.. sliders] })
            .SeenFrom(distance: 0.45f, pitch: 10f)
            .HotSpot(new(0.22f, 0.2f, 0.05f));
    }

    private static SlidersMatchPuzzle SlidersMatch(Node right)
    {
        var plate = SidePlate(right, "Sliders Plate", new(0.1f, -0.1f), 0.22f, 0.22f);
        var rotating = plate.Child("Rotating Plate", new(0f, 0f, -0.008f)).Show(Solid.Box(0.2f, 0.14f, 0.004f), Enamel.Midnight).Saved();
        var sliders = Enumerable.Range(0, 4).Select(i => rotating.Child($"Slider {i}", new(-0.06f + 0.04f * i, -0.05f, -0.006f))
            .Show(Solid.Box(0.016f, 0.012f, 0.008f), Metal.Silver).Sliding(new Slider(), Axis.Up * 0.1f, notches: 5)).ToArray();
        var hiddenCover = plate.Child("Hidden Cover", new(-0.1f, 0.09f, -0.01f)).Show(Solid.Box(0.04f, 0.03f, 0.004f).At(0.02f, 0f, 0f), Trim)
            .Hinge(new DragRotatorLegacy(), Axis.Up, opensTo: 110f);
        var flip = plate.Child("Flip Switch", new(-0.08f, 0.09f, -0.014f)).Show(Solid.Box(0.01f, 0.012f, 0.008f), Metal.Silver)
            .Sliding(new Slider(), Axis.Right * 0.03f, notches: 2);
        return plate.Add(new SlidersMatchPuzzle { hiddenCover = hiddenCover, flipSlider = flip, sliders = sliders, rotatingPlate = rotating })
            .SeenFrom(distance: 0.45f, pitch: 8f)
            .HotSpot(new(0.22f, 0.22f, 0.05f));
    }

    private static PlugMechanismView PlugMechanism(Node right)
    {
        var plate = SidePlate(right, "Plug Plate", new(-0.1f, -0.12f), 0.16f, 0.16f);
        var cover = plate.Child("Cover", new(-0.075f, 0f, -0.012f)).Show(Solid.Box(0.15f, 0.15f, 0.006f).At(0.075f, 0f, 0f), Body).Saved();
        var container = plate.Child("Plug Container", new(0f, 0f, -0.006f)).Saved();
        var inner = container.Pinned("Plug", at: Vector3.Zero, axes: Frames.ZOut).Hidden();
        inner.Upright().Show(Solid.Box(0.026f, 0.036f, 0.018f), Enamel.Black);
        var end = plate.Child("Plug End", new(0f, 0f, 0.02f));
        var lever = plate.Child("Lever", new(0.05f, -0.05f, -0.01f)).Show(Solid.Box(0.012f, 0.03f, 0.01f), Metal.Silver)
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

    private static BackMonitorView Monitor(Node back)
    {
        var screen = back.Child("Monitor", new(0f, 0.12f, 0f)).Saved();
        screen.Show(Solid.Box(0.4f, 0.18f, 0.01f).At(0f, 0f, -0.005f), Metal.Pewter);
        BlinkingLight20[] Lamps(float x, Color active) => [.. new[] { -0.025f, 0f, 0.025f }.Select(y => screen.Child($"Lamp {x} {y}", new(x, y + 0.02f, -0.012f))
            .Show(Solid.Sphere(0.008f), Glass.Frosted).Add(new BlinkingLight20 { idleColor = new(0.05f, 0.02f, 0f), inactiveColor = Color.Black, activeColor = active }))];
        var chamber = screen.Child("Chamber", new(0f, -0.05f, -0.012f), euler: new(180f, 0f, 0f)).Saved();
        var activation = chamber.Child("Activation", new(-0.04f, 0f, -0.008f)).Show(Solid.Box(0.02f, 0.012f, 0.01f), Metal.Silver)
            .Sliding(new Slider(), Axis.Right * 0.08f).Completing(past: 0.8f);
        return screen.Add(new BackMonitorView
        {
            bulbLights = Lamps(-0.12f, new(1f, 0.5f, 0.1f)),
            electroLights = Lamps(0f, new(0.1f, 0.75f, 0.9f)),
            generatorLights = Lamps(0.12f, new(0.15f, 0.9f, 0.25f)),
            sliderContainer = chamber,
            activationSlider = activation,
        }).SeenFrom(distance: 0.55f, pitch: 10f).SeenFrom(distance: 0.4f, pitch: 10f, at: new(0f, -0.05f, 0f)).HotSpot(new(0.4f, 0.18f, 0.04f));
    }

    private static CenterMechanismView CentreMechanism(Node top)
    {
        var mechanism = top.Child("Centre");
        var crown = mechanism.Child("Crown", new(0f, 0.02f, 0f)).Show(Solid.Disc(0.08f, 0.02f).Turned(x: 90f), Metal.Copper)
            .Turning(new RotatorLegacy(), Axis.Up, -180f, 0f, PartSounds.Crank()).Completing(past: 0.9f);
        var emitter = mechanism.Child("Emitter", new(0f, 0.035f, 0f)).Show(Solid.Disc(0.03f, 0.006f).Turned(x: 90f), Glow.Violet with { Emission = Color.Black })
            .Add(new EmissiveObject20 { activeColor = new(0.5f, 0.18f, 1f) });
        return mechanism.Add(new CenterMechanismView
        {
            centerRot = crown,
            electricPlugs = [],
            masks = [],
            foldedPositions = [],
            diskEmitter = emitter,
        }).SeenFrom(distance: 0.5f, pitch: 40f).HotSpot(new(0.2f, 0.06f, 0.2f)).Barred();
    }

    private static (PortalView, RobotArmView, PortalController) Portal(Node top)
    {
        var hall = top.Child("Generators");
        IdleRotator Spinner(string name, Vector3 at) =>
            hall.Child(name, at).Show(Solid.Cylinder(0.04f, 0.12f), Metal.Copper).Add(new IdleRotator { rotSpeed = 20f, maxSpeedMultiplier = 8f });
        var middle = new[] { Spinner("Middle Generator", new(0f, 0f, 0.15f)).Node };
        var handles = middle.Select(part => part.Add(new RotatorLegacy { axis = Axis.Up }).Off()).ToList();
        var wheel = Spinner("Wheel Generator", new(0.2f, 0f, 0f)).Node.Saved();
        var bulbs = Spinner("Bulbs Generator", new(-0.2f, 0f, 0f)).Node.Saved();
        handles.Add(bulbs.Add(new RotatorLegacy { axis = Axis.Up }).Off());
        ParticleEffect Charge(string name, Vector3 at) => hall.Child(name, at).Add(new ParticleEffect { PlayOnWake = false, Color = new(0.5f, 0.7f, 1f) });
        var portalNode = hall.Child("Portal", new(0f, 0.2f, 0f)).Show(Solid.Torus(0.12f, 0.01f).Turned(x: -90f), Metal.Brass).Saved();
        var donut = hall.Child("Portal Ring", new(0f, 0.2f, 0f)).Show(Solid.Torus(0.1f, 0.006f).Turned(x: -90f), Glow.Violet).Saved();
        var flare = hall.Child("Flare", new(0f, 0.2f, 0f)).Show(Solid.Sphere(0.03f), Glow.White).Saved();
        var ball = hall.Child("Ball", new(0f, 0.12f, 0f)).Show(Solid.Sphere(0.03f), Glow.Aqua).Add(new ElectroBall20());
        var robot = hall.Child("Robot Arm", new(0f, 0.05f, -0.15f)).Show(Solid.Box(0.03f, 0.2f, 0.03f).At(0f, 0.1f, 0f), Metal.Silver).Saved();
        var vortex = hall.Child("Vortex", new(0f, 0.2f, 0f)).Show(Solid.Disc(0.09f, 0.002f), Glow.Violet).Saved();
        var fuse = robot.Child("Fuse", new(0f, 0.22f, 0f));
        Art.Fuse.Build(fuse);
        var fragment = Fragment.Around(fuse, "Fuse");

        var portal = hall.View("Portal", new PortalView(), new(0f, 0.2f, 0f)).SeenFrom(distance: 0.8f, pitch: 10f).SeenFrom(distance: 0.6f, yaw: 20f)
            .HotSpot(new(0.3f, 0.3f, 0.1f)).Holding(handles).Barred();
        var arm = robot.View("Robot Arm", new RobotArmView(), new(0f, 0.22f, 0f)).SeenFrom(distance: 0.4f, pitch: 10f)
            .HotSpot(new(0.1f, 0.1f, 0.1f)).Holding(fragment.touch).Barred();
        // Beside the hall, which is hidden until the box opens out, so that its timers run from the start.
        var controller = top.Child("Portal Controller").Saved().Add(new PortalController
        {
            middleGeneratorComponents = middle,
            wheelGenerator = wheel,
            bulbsGenerator = bulbs,
            bulbCoils = [],
            wheelCoil = wheel,
            bulbsCoil = bulbs,
            wheelCharge = Charge("Wheel Charge", wheel.LocalPosition),
            bulbsCharge = Charge("Bulbs Charge", bulbs.LocalPosition),
            middleCharge = Charge("Middle Charge", middle[0].LocalPosition),
            portalContainer = portalNode,
            portalDonut = donut,
            flare = flare,
            electroBall = ball,
            robot = robot,
            vortex = vortex,
            finalItem = fragment.touch,
        });
        return (portal, arm, controller);
    }

    private static T PickupPlace<T>(Node top, string name, Vector3 at, string item, Func<Pickable, T> view) where T : PickupView20
    {
        var place = top.Child($"{name} Place", at).Show(Solid.Block(0.06f, at.Y, 0.06f).At(0f, -at.Y, 0f), Metal.Pewter);
        var model = place.Child(name);
        if (item == Level20Items.Fuse)
            model.Show(Level20Items.FuseModel.Turned(z: 90f));
        else
            model.Show(Solid.Box(0.026f, 0.036f, 0.018f), Enamel.Black);
        return place.View($"{name} Lies", view(model.Pickup(item))).SeenFrom(distance: 0.3f, yaw: 180f, pitch: 40f).SeenFrom(distance: 0.3f, pitch: 40f)
            .HotSpot(new(0.08f, 0.05f, 0.08f), at: new(0f, 0.025f, 0f)).Barred();
    }

    private static View GeneratorStarts(Node desk, string name, Vector3 at) =>
        desk.CutScene(name, new View(), at, timeline => timeline
            .FlyTo(1.5f, CameraPose.Around(at, distance: 0.9f, yaw: 0f, pitch: 15f))
            .Circle(7.5f, degrees: 25f, zoom: 0.95f)
            .Sound(at: 0.2f, Level20Sounds.GeneratorStart));
}
