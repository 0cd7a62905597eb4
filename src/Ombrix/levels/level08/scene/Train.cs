using Cavorin.Art;

namespace Cavorin.Level08Scenery;

/// <summary>
/// The train, in the locomotive's own units of 36 mm: a green engine with a lever past three barrels on its side and a stack of pipe
/// disks behind its smokebox door, and a box wagon whose roof carries the wheel board. The loop runs round the table.
/// </summary>
internal sealed class Train
{
    public const float Unit = 0.036f, ParkedScale = 0.034f, Rail = 0.012f;
    public const float CartSpeed = 2f;

    /// <summary>Where the locomotive stands when parked, heading along +x.</summary>
    public static readonly Vector3 Park = new(0f, Rail, -0.55f);

    /// <summary>The first half of the loop, round the right of the station to its back, in the table's plane.</summary>
    public static readonly Vector2[] FirstHalf =
        [new(0f, -0.55f), new(0.2f, -0.54f), new(0.4f, -0.47f), new(0.56f, -0.3f), new(0.62f, 0f), new(0.56f, 0.3f), new(0.4f, 0.47f), new(0.2f, 0.54f), new(0f, 0.55f)];

    /// <summary>The second half, round the left and along the front; the wagon's cart stops between the last two points.</summary>
    public static readonly Vector2[] SecondHalf =
    [
        new(0f, 0.55f), new(-0.1f, 0.55f), new(-0.22f, 0.53f), new(-0.36f, 0.47f), new(-0.48f, 0.36f), new(-0.56f, 0.22f), new(-0.6f, 0.06f),
        new(-0.62f, -0.12f), new(-0.62f, -0.3f), new(-0.6f, -0.44f), new(-0.55f, -0.52f), new(-0.46f, -0.55f), new(0f, -0.55f),
    ];

    private static readonly Material Green = Enamel.Of(new(0.014f, 0.085f, 0.046f));
    private static readonly Material Red = Enamel.Of(new(0.2f, 0.022f, 0.016f)) with { Roughness = 0.45f };

    public Train(Node content)
    {
        // The train rises into place at the second unfolding; the locomotive's parent keeps the pose that parking is measured in.
        Rise = content.Child("Train", Axis.Down * 0.05f).Hidden();
        var turn = Rotations.About(Axis.Up, 90f);
        var railway = Rise.Child("Railway", Park + Axis.Up * 0.05f - Vector3.Transform(TrainController.ParkedTrain, turn), new(0f, 90f, 0f));
        Railway = railway;
        Loco = railway.Child("Locomotive", TrainController.ParkedTrain).Saved();
        Loco.LocalScale = new(ParkedScale);
        Loco.Show(EngineBody(), CouplingRods());
        var wheelSpin = new Clip();
        var wheels = new List<Node>();
        foreach (var (i, z) in new[] { -1.6f, 0f, 1.6f }.Index())
        {
            var axle = Loco.Child($"Driving Wheels {i}", new(0f, 0.55f, z)).Shadowless();
            axle.Show(Wheelset(0.55f, driving: true));
            wheels.Add(axle);
            wheelSpin.TurnBy(axle, Axis.Right, 360f, at: 0f, time: 0.6f, Ease.Linear);
        }
        WheelsAnim = Loco.Add(new Animator(wheelSpin.Looping()) { IsOn = false });

        Wagon = Loco.Child("Wagon", TrainController.ParkedWagon).Saved();
        Wagon.Show(WagonBody());
        WagonWheels = [.. new[] { -1.5f, 1.5f }.Select((z, i) =>
        {
            var axle = Wagon.Child($"Wagon Wheels {i}", new(0f, -0.78f + 0.45f, z)).Shadowless();
            axle.Show(Wheelset(0.45f, driving: false));
            return axle.Add(new IdleRotator { rotSpeed = 600f, rotAxis = Axis.Right, doIdle = true });
        })];

        Side = BuildSide(Loco);
        Front = BuildFront(Loco);
        Board = BuildBoard(Wagon, out var fragmentTouch);
        Board.Holding(fragmentTouch);
        Tracks = BuildTracks(content);
        Headlight = Loco.Child("Headlight", new(0f, 2.05f, 3.55f)).Show(Solid.Cylinder(0.22f, 0.2f).Turned(x: 90f).In(Glow.Of(new(1f, 0.8f, 0.45f), 1f))).Get<MeshRenderer>()!;
        Loco.Show(Profile.From(0.3f).Up(0.2f).Lathe().Turned(x: 90f).At(0f, 2.05f, 3.45f).In(Metal.Brass));
        SteamMask = Loco.Child("Steam Plume", new(0f, 3.2f, 2.6f)).Show(Solid.Sphere(0.3f).Scaled(1f, 1.4f, 1f).In(Glass.Frosted));
        Steam = SteamMask.Parent!.Child("Steam", new(0f, 3.1f, 2.6f)).Add(new ParticleEffect
        {
            PlayOnWake = false,
            Rate = 24f,
            Lifetime = 1.4f,
            StartSize = 0.012f,
            Growth = 3f,
            Speed = 0.08f,
            Spread = 20f,
            Gravity = new(0f, 0.04f, 0f),
            Color = new(0.9f, 0.9f, 0.92f, 0.5f),
            Additive = false,
        });
        Steam2 = Loco.Child("Steam Whistle", new(0f, 2.8f, -0.6f)).Add(new ParticleEffect
        {
            PlayOnWake = false,
            Rate = 40f,
            Duration = 2.5f,
            Lifetime = 0.8f,
            StartSize = 0.008f,
            Growth = 2.5f,
            Speed = 0.12f,
            Spread = 15f,
            Color = new(1f, 1f, 1f, 0.6f),
            Additive = false,
        });
    }

    public Node Rise { get; }
    public Node Railway { get; }
    public Node Loco { get; }
    public Node Wagon { get; }
    public Animator WheelsAnim { get; }
    public IdleRotator[] WagonWheels { get; }
    public LocomotiveSidePuzzle Side { get; }
    public LocomotiveFrontPuzzle Front { get; }
    public WagonDoorPuzzle Board { get; }
    public Node[] Tracks { get; }
    public MeshRenderer Headlight { get; }
    public Node SteamMask { get; }
    public ParticleEffect Steam { get; }
    public ParticleEffect Steam2 { get; }

    /// <summary>The controller of the loop, on the locomotive, with its two carts and the points of its first half.</summary>
    public TrainController Controller(Node content)
    {
        var path = content.Child("Loop Path");
        var points = FirstHalf.Select((p, i) => path.Child($"Track Point {i}", new(p.X, Rail, p.Y))).ToArray();
        var track = content.Child("Loop Track").Add(new DollyTrack { Points = [.. SecondHalf.Select(p => new Vector3(p.X, Rail, p.Y))] });
        DollyCart Cart(string name) => content.Child(name, new(SecondHalf[0].X, Rail, SecondHalf[0].Y))
            .Add(new DollyCart { Track = track, Units = DollyUnits.Points, Speed = CartSpeed, IsOn = false });
        var trainCart = Cart("Engine Cart");
        var wagonCart = Cart("Wagon Cart");
        return Loco.Add(new TrainController
        {
            pathContainer = path,
            trackPoints = points,
            wagon = Wagon,
            wheelsAnim = WheelsAnim,
            wagonWheelsRotators = WagonWheels,
            trainDolly = trainCart,
            wagonDolly = wagonCart,
            trainPosition = trainCart.Node.Child("Engine Seat"),
            wagonPosition = wagonCart.Node.Child("Wagon Seat"),
            steamParticles = Steam,
            steamParticles2 = Steam2,
            activeColor = new(2.4f, 1.8f, 0.9f),
            inactiveColor = new(0.05f, 0.04f, 0.02f),
            headlight = Headlight,
            steamMask = SteamMask,
        });
    }

    /// <summary>
    /// The engine: a boiler lagged in green between riveted brass bands, a black smokebox with its door ring riveted on, a lathed
    /// chimney and dome, a lined cab with round spectacle windows under a curved roof, a red frame on the wheels with a coupling rod
    /// down each side, cylinders ahead of the wheels and buffers on a beam.
    /// </summary>
    private static Model EngineBody()
    {
        const float R = 0.72f, Length = 4.2f;
        var rivet = Fasteners.Rivet(0.028f, Metal.Brass);
        // Built along +y, as a lathe turns it, then laid along the engine.
        var barrel = Profile.From(R).Up(Length).Lathe().In(Green);
        var bands = Model.Merge(new[] { 0.35f, 1.4f, 2.45f, 3.5f }.Select(y =>
            Profile.From(R - 0.01f).Out(0.035f).Up(0.12f).Round(0.015f).In(0.035f).LatheRing().Up(y).In(Metal.Brass)
            + rivet.At(0f, y + 0.06f, -R - 0.03f).Around(18)));
        var smokebox = Profile.From(R + 0.04f).Up(0.55f).Out(0.04f).Round(0.02f).Up(0.06f).Round(0.02f).In(R + 0.08f).Lathe().Up(Length).In(Enamel.Black)
            + Fasteners.Rivet(0.032f, Metal.Steel).At(0f, Length + 0.3f, -R - 0.045f).Around(20);
        var boiler = (barrel + bands + smokebox).Turned(x: 90f).At(0f, 2.05f, -0.9f);
        var handrails = Solid.Rod(new(0.8f, 2.25f, -0.8f), new(0.8f, 2.25f, 3.2f), 0.025f).Mirror().In(Metal.Brass)
            + Solid.Rod(new(0.8f, 2.25f, 0f), new(0.735f, 2.25f, 0f), 0.02f).Row(4, 0f, 0f, 1.05f).At(0f, 0f, 1.5f).Mirror().In(Metal.Brass);

        // The cab: lined panels, two round windows a side with brass rims, and a roof curved over with a drip at each edge.
        var lining = (Outline.Rect(1.3f, 0.9f, 0.08f).At(0f, -0.3f).Border(0.035f)).Face(0f);
        var cab = Solid.Box(1.7f, 1.8f, 1.6f, bevel: 0.05f).At(0f, 2.1f, -2.2f).In(Green)
            + lining.Turned(y: -90f).At(0.855f, 2.1f, -2.2f).Mirror().In(Metal.Gold)
            + Outline.Ring(0.24f, 0.19f).Extrude(0.05f, 0.015f).Turned(y: -90f).At(0.855f, 2.5f, -2.2f).Mirror().In(Metal.Brass)
            + Outline.Circle(0.19f).Face(0f).Turned(y: -90f).At(0.852f, 2.5f, -2.2f).Mirror().In(Glass.Smoked)
            + Fasteners.Rivet(0.025f, Metal.Brass).Turned(y: -90f).At(0.855f, 1.3f, -2.2f).Row(7, 0f, 0f, 0.25f).Mirror();
        var roof = (Outline.Ellipse(1f, 0.22f) - Outline.Rect(2.2f, 0.5f).At(0f, -0.25f)) + Outline.Rect(2f, 0.06f).At(0f, 0.03f);
        cab += roof.Extrude(1.9f, 0.035f).At(0f, 0f, 0.95f).At(0f, 2.98f, -2.2f).In(Enamel.Black);

        // The frame, riveted along its top, with a valance below the running board.
        var frame = Solid.Box(1.5f, 0.4f, 7f, bevel: 0.04f).At(0f, 1.05f, 0.2f).In(Red)
            + Fasteners.Rivet(0.03f, Metal.Brass).Turned(y: 90f).At(0.755f, 1.16f, 0.2f).Row(24, 0f, 0f, 0.28f).Mirror()
            + Solid.Box(1.9f, 0.08f, 6.2f, bevel: 0.02f).At(0f, 1.3f, 0.4f).In(Enamel.Black)
            + Solid.Box(0.04f, 0.1f, 6.2f, bevel: 0.01f).At(0.95f, 1.24f, 0.4f).Mirror().In(Metal.Brass);
        var cylinders = (Profile.From(0.26f).Up(0.04f).Round(0.01f).In(0.02f).Up(0.62f).Out(0.02f).Up(0.04f).Round(0.01f).In(0.26f).Lathe()
            .Turned(x: 90f).At(0.86f, 0.8f, 2.4f).Mirror()).In(Enamel.Black)
            + Fasteners.Rivet(0.025f, Metal.Steel).Turned(y: 180f).At(0f, 0.2f, 0f).AroundZ(8).At(0.86f, 0.8f, 3.07f).Mirror();
        var chimney = Profile.From(0.34f).Up(0.05f).Round(0.02f).In(0.08f).Cove(0.12f, -0.02f).Up(0.36f).Out(0.06f).Round(0.02f).Bead(0.08f, 0.03f).In(0.1f)
            .Lathe().At(0f, 2.68f, 2.6f).In(Enamel.Black)
            + Profile.From(0.31f).Up(0.03f).Round(0.01f).In(0.02f).LatheRing().At(0f, 3.22f, 2.6f).In(Metal.Copper);
        var dome = Profile.From(0.36f).Up(0.04f).Round(0.02f).In(0.06f).Cove(0.1f, -0.02f).Up(0.12f).Dome(0.2f).Lathe().At(0f, 2.68f, 0.6f).In(Metal.Brass);
        var valves = Profile.From(0.12f).Up(0.05f).In(0.05f).Up(0.2f).Dome(0.06f).Lathe().At(0f, 2.72f, -0.7f).In(Metal.Brass)
            + Profile.From(0.04f).Up(0.3f).Out(0.03f).Dome(0.05f).Lathe().At(0f, 3f, -1.35f).In(Metal.Brass);
        var beam = Solid.Box(1.9f, 0.36f, 0.12f, bevel: 0.03f).At(0f, 1.05f, 3.68f).In(Red);
        var buffers = (Profile.From(0.1f).Up(0.22f).Out(0.02f).Up(0.04f).In(0.06f).Up(0.12f).Out(0.1f).Round(0.02f).Up(0.05f).Round(0.02f).In(0.16f)
            .Lathe().Turned(x: 90f).At(0.62f, 1.05f, 3.74f).Mirror()).In(Metal.Steel);
        return boiler + handrails + cab + frame + cylinders + chimney + dome + valves + beam + buffers;
    }

    /// <summary>A van of mahogany planks in an iron frame, with a black roof, a red underframe and buffers.</summary>
    private static Model WagonBody()
    {
        // The body is closed over its front two thirds; the back third is the hold, walled and roofed, and shut by the end door.
        const float Hold = 1.4f, Length = 4.6f;
        var closed = Solid.Box(1.7f, 1.5f, Length - Hold, bevel: 0.05f).At(0f, 0.85f, Hold / 2f);
        var walls = Solid.Box(0.08f, 1.5f, Hold, bevel: 0.02f).At(0.81f, 0.85f, -Length / 2f + Hold / 2f).Mirror()
            + Solid.Box(1.7f, 0.1f, Hold, bevel: 0.02f).At(0f, 0.15f, -Length / 2f + Hold / 2f);
        var planks = Solid.Box(0.025f, 0.02f, 4.5f).Row(8, 0f, 0.18f, 0f).At(0.86f, 0.85f, 0f).Mirror();
        var straps = Outline.Rect(0.07f, 1.36f).Row(5, 1.05f).Extrude(0.025f, 0.008f).Turned(y: 90f).At(0.88f, 0.85f, 0f).Mirror()
            + Outline.Rect(4.5f, 0.07f).Extrude(0.025f, 0.008f).Turned(y: 90f).At(0.88f, 0.85f, 0f).Row(2, 0f, 1.2f, 0f).Mirror();
        var bolts = Fasteners.Bolt(0.03f, Metal.Iron).Turned(y: 90f).At(0.91f, 0.85f, 0f).Row(5, 0f, 0f, 1.05f).Row(2, 0f, 1.2f, 0f).Mirror();
        return (closed + walls).In(Station.Timber) + planks.In(Station.Timber)
            + Solid.Box(1.86f, 0.1f, 4.8f, bevel: 0.03f).At(0f, 1.65f, 0f).In(Enamel.Black)
            + Solid.Box(1.5f, 0.3f, 5f, bevel: 0.04f).At(0f, -0.05f, 0f).In(Red)
            + straps.In(Metal.Iron) + bolts
            + (Profile.From(0.08f).Up(0.18f).Out(0.08f).Round(0.02f).Up(0.04f).Round(0.015f).In(0.16f).Lathe().Turned(x: 90f).At(0.55f, -0.05f, 2.5f).Mirror()
                + Profile.From(0.08f).Up(0.18f).Out(0.08f).Round(0.02f).Up(0.04f).Round(0.015f).In(0.16f).Lathe().Turned(x: -90f).At(0.55f, -0.05f, -2.5f).Mirror())
                .In(Metal.Steel);
    }

    /// <summary>A pair of spoked wheels on their axle, the outer faces outward.</summary>
    private static Model Wheelset(float radius, bool driving) =>
        Wheels.Spoked(radius, driving ? 12 : 10, Red, driving: driving).Turned(y: 90f).At(-0.8f, 0f, 0f).Mirror()
        + Solid.Cylinder(0.05f, 1.6f).Turned(z: 90f).At(0.8f, 0f, 0f).In(Metal.Steel);

    /// <summary>The rods that couple the driving wheels' crank pins, one down each side, and the connecting rod from the cylinder.</summary>
    private static Model CouplingRods()
    {
        var rod = Outline.Stroke(0.11f, (-1.6f, 0f), (1.6f, 0f)) + Outline.Circle(0.09f).Row(3, 1.6f);
        var pins = Outline.Circle(0.045f).Row(3, 1.6f);
        return ((rod - pins).Extrude(0.05f, 0.015f).Turned(y: 90f).At(-1.0f, 0.275f, 0f).Mirror()).In(Metal.Steel)
            + Solid.Rod(new(-1.05f, 0.275f, 1.6f), new(-1.05f, 0.8f, 2.4f), 0.045f).Mirror().In(Metal.Steel);
    }

    /// <summary>Three barrels on the engine's right, each with a slot that lets the lever past at its fifth step.</summary>
    private static LocomotiveSidePuzzle BuildSide(Node loco)
    {
        // It stands high enough on the frame that the barrels clear the tops of the driving wheels below them.
        var face = loco.Child("Engine Side", new(-0.92f, 1.57f, 0.4f), new(0f, 90f, 0f));
        // A riveted plate on the frame, drawn at a twenty-fifth of its size and scaled up so that its depths keep their proportion.
        face.Show(Panels.Riveted(0.2f, 0.034f, Metal.Brass, Enamel.Black, border: 0.003f, pitch: 0.012f).Scaled(25f).At(0f, 0f, 0.08f),
            Model.Merge(Enumerable.Range(0, 3).Select(j => Outline.Ring(0.5f, 0.43f).Extrude(0.06f, 0.015f).At(-1.2f + 1.2f * j, 0f, -0.02f).In(Metal.Steel))));
        var barrels = Enumerable.Range(0, 3).Select(j =>
        {
            var barrel = face.Child($"Barrel {j}", new(-1.2f + 1.2f * j, 0f, -0.2f));
            // A channel across the drum lies level at the fifth step, with its arrow pointing the lever's way.
            var channel = Outline.Rect(0.9f, 0.14f).Turned(150f);
            var arrow = Symbols.Arrow.Fitted(0.14f, 0.14f).Turned(150f).At(-0.1f, -0.173f);
            barrel.Show((Outline.Circle(0.42f) - channel).Extrude(0.3f, 0.03f).In(Metal.Brass), Outline.Ring(0.42f, 0.38f).Extrude(0.31f, 0.01f).In(Metal.OldBrass),
                arrow.Face(-0.302f).In(Enamel.Crimson));
            var rot = barrel.Dial(new DragRotatorLegacy(), Axis.Back, notches: 12).Dragged(Drag.Up, 0.6f).Gripped(radius: 0.45f);
            rot.negativeSnapAngles = rot.snapAngles;
            return rot;
        }).ToArray();
        var lever = face.Child("Lever", new(-2.1f, 0.05f, -0.35f));
        lever.Show(Solid.Box(0.5f, 0.1f, 0.1f, bevel: 0.02f).In(Metal.Steel), Solid.Sphere(0.12f).At(-0.25f, 0f, 0f).In(Enamel.Crimson));
        var slider = lever.Sliding(new SliderCustom(), Axis.Right * 4.2f, notches: 5).Gripped(radius: 0.25f);
        var view = new LocomotiveSidePuzzle
        {
            lever = slider,
            barrelRots = barrels,
            forwardLimits = [0.09f, 0.34f, 0.59f, 1f],
            backwardLimits = [0f, 0.16f, 0.41f, 0.66f],
        };
        return face.View("Engine Side View", view).Barred().SeenFrom(distance: 0.3f / Unit, yaw: 0f, pitch: 10f)
            .HotSpot(new(5.2f, 1.4f, 1f));
    }

    /// <summary>The smokebox's three doors, and behind them four geared pipe disks round a shaft that the plug slides down.</summary>
    private static readonly string[] Numerals = ["I", "II", "III", "IV"];

    private static LocomotiveFrontPuzzle BuildFront(Node loco)
    {
        var front = loco.Child("Engine Front", new(0f, 2.05f, 3.55f));
        var first = front.Child("Upper Door", new(0f, 0.76f, 0f)).Saved();
        first.Show(Solid.Box(1.3f, 0.5f, 0.06f, bevel: 0.02f).At(0f, -0.25f, 0f).In(Enamel.Black));
        var second = front.Child("Lower Door", new(0f, -0.76f, 0f)).Saved();
        second.Show(Solid.Box(1.3f, 0.5f, 0.06f, bevel: 0.02f).At(0f, 0.25f, 0f).In(Enamel.Black));
        var door = front.Child("Smokebox Door", new(0.55f, 0f, 0.02f)).Saved();
        // A dished smokebox door in a ring of rivets, hung on two strap hinges from its pin at the side.
        door.Show(Solid.Disc(0.55f, 0.08f).At(-0.55f, 0f, 0f).In(Enamel.Black), Handles.Wheel(0.16f).Scaled(1f).At(-0.55f, 0f, 0.06f).Facing(),
            Solid.Torus(0.5f, 0.025f).At(-0.55f, 0f, 0.04f).Turned(x: 90f).In(Metal.Iron),
            Fasteners.Rivet(0.022f, Metal.Iron).At(0.45f, 0f, 0f).AroundZ(18).Turned(y: 180f).At(-0.55f, 0f, 0.045f),
            Solid.Box(0.56f, 0.07f, 0.025f, bevel: 0.008f).At(-0.26f, 0.3f, 0.05f).MirrorY().In(Metal.Iron),
            Solid.Cylinder(0.04f, 0.75f).Up(-0.375f).In(Metal.Iron));

        // The body stands at the script's z of 3.4 and comes forward to 3.6.
        var body = loco.Child("Pipes Body", new(0f, 2.05f, LocomotiveFrontPuzzle.ClosedBodyZ)).Saved();
        var stack = body.Child("Pipes", new(0f, 0f, 0f));
        // A gold wire stands before the stack on the plug's line, capped by a pointer down the shaft: a disk is open when the two
        // red studs on its rim straddle the wire.
        stack.Show(Solid.Cylinder(0.05f, 1.3f).Up(-0.7f).In(Metal.Steel),
            Solid.Box(0.014f, 1.12f, 0.014f, bevel: 0.004f).At(0f, 0.06f, 0.41f).In(Metal.Gold),
            Solid.Cone(0.035f, 0.07f).Turned(x: 180f).Up(0.66f).At(0f, 0f, 0.41f).In(Metal.Gold));
        // Every disk is cut with its twelve steps round the rim, so that each can be read against the one below.
        var ticks = Outline.Empty;
        for (var k = 0; k < 12; k++)
            ticks += Outline.Rect(0.014f, 0.04f).At(0f, 0.33f).Turned(k * 30f);
        var disks = Enumerable.Range(0, 4).Select(i =>
{
    var disk = stack.Child($"Pipe Disk {i}", new(0f, 0.45f - 0.3f * i, 0f));
    var hole = Outline.Circle(0.07f).At(0f, -0.22f);
    disk.Show((Outline.Circle(0.36f) - Outline.Circle(0.06f) - hole).Extrude(0.12f, 0.02f).Flat().In(i % 2 == 0 ? Metal.Brass : Metal.Copper),
        Symbols.Arrow.Turned(-90f).Fitted(0.1f, 0.1f).At(0f, -0.3f).Face(-0.001f).Flat().Up(0.121f).In(Enamel.Crimson),
        ticks.Face(-0.0005f).Flat().Up(0.1205f).In(Paint.Void),
        Solid.Box(0.03f, 0.08f, 0.03f, bevel: 0.006f).At(0.065f, 0.06f, 0.355f).Mirror().In(Enamel.Crimson),
        // Its number is cast on its rim beside the studs, so that the disks are told apart by more than their metal.
        Outline.Text(Numerals[i], 0.06f, bold: true).Emboss(0.006f, 0.002f).Turned(y: 180f + 31.8f).At(0.192f, 0.06f, 0.31f).In(Metal.Gold));
    var rot = disk.Dial(new RotatorLegacy(), Axis.Up, notches: 12).Gripped(new Vector3(0.8f, 0.14f, 0.8f));
    rot.negativeSnapAngles = rot.snapAngles;
    rot.clamp = false;
    return rot;
}).ToArray();
        var piece = stack.Child("Plug", new(0f, 0.62f, 0.22f));
        piece.Show(Solid.Cylinder(0.05f, 0.14f).Up(-0.07f).In(Metal.Gold), Solid.Sphere(0.07f).Up(0.08f).In(Enamel.Crimson));
        var slider = piece.Sliding(new SliderCustom(), Axis.Down * 1.1f, notches: 5).Gripped(radius: 0.12f);
        var view = new LocomotiveFrontPuzzle
        {
            topPiece = slider,
            disks = disks,
            shufflePositions = [3, 8, 2, 10],
            disksContraints = [8, 8, 8, 8],
            firstDoorContainer = first,
            secondDoorContainer = second,
            door3 = door,
            pizzaPieces1 = [],
            pizzaPieces2 = [],
            pieces2OpenPositions = [],
            puzzleContainer = body,
            pipes = [],
            itemsToDisableAfterComplete = [stack],
        };
        // Each disk is geared to the next one down, so that the stack is set from the top.
        view.pipes = [.. disks.Select((disk, i) => disk.Node.Add(new LocomotivePipe { main = view, rot = disk, connectedPipes = i + 1 < disks.Length ? [disks[i + 1]] : [] }))];
        return front.View("Engine Front View", view).Barred().SeenFrom(distance: 0.32f / Unit, yaw: 180f, pitch: 10f)
            .SeenFrom(distance: 0.2f / Unit, yaw: 180f, pitch: 30f, at: new(0f, 0f, -0.1f)).HotSpot(new(2f, 2f, 1f));
    }

    /// <summary>The wagon's roof: a board of joined places for two wheels, four direction buttons, a reset button and the two marks.</summary>
    private static WagonDoorPuzzle BuildBoard(Node wagon, out BaseComponent touch)
    {
        var board = wagon.Child("Wheel Board", new(0f, 1.72f, 0f));
        board.LocalScale = new(1f / Unit);
        const float Step = 0.012f;
        // A riveted plate, its field flush with the places, on a dark bed that shadows it on the roof.
        const float Plate = 0.088f;
        board.Show(Panels.Riveted(Plate, Plate, Station.Trim, Station.Livery, border: 0.006f, pitch: 0.015f).Flat().Up(-Panels.RivetedDepth),
            Solid.Box(Plate + 0.004f, 0.002f, Plate + 0.004f, bevel: 0.0008f).At(0f, -Panels.RivetedDepth - 0.001f, 0f).In(Paint.Black));
        var places = new Dictionary<(int, int), WagonWheelPosition>();
        for (var c = 0; c < 3; c++)
            for (var r = 0; r < 3; r++)
                places[(c, r)] = board.Child($"Place {c}{r}", new((c - 1) * Step, 0f, (r - 1) * Step)).Add(new WagonWheelPosition());
        var links = new List<((int, int), (int, int))>();
        foreach (var ((c, r), _) in places)
        {
            if (c < 2 && !(c == 0 && r == 1))
                links.Add(((c, r), (c + 1, r)));
            if (r < 2 && !(c == 1 && r == 0))
                links.Add(((c, r), (c, r + 1)));
        }
        foreach (var (a, b) in links)
        {
            var (pa, pb) = (places[a].Node.LocalPosition, places[b].Node.LocalPosition);
            var (length, across) = (MathF.Abs(pb.X - pa.X), MathF.Abs(pb.Z - pa.Z));
            // Brass inlaid in a channel cut into the enamel, a hair proud of it so that its edges catch the light.
            board.Show(Solid.Box(length + 0.0036f, 0.0004f, across + 0.0036f).At((pa + pb) / 2f + Axis.Up * 0.0002f).In(Paint.Void),
                Solid.Box(length + 0.0018f, 0.0005f, across + 0.0018f, bevel: 0.0002f).At((pa + pb) / 2f + Axis.Up * 0.0004f).In(Metal.Brass));
        }
        foreach (var place in places.Values)
            board.Show(Solid.Cylinder(0.0016f, 0.0008f).At(place.Node.LocalPosition).In(Metal.Brass));
        foreach (var (key, place) in places)
            place.connectedPositions = [.. links.Where(link => link.Item1 == key || link.Item2 == key).Select(link => places[link.Item1 == key ? link.Item2 : link.Item1])];
        WagonWheelPosition[] goals = [places[(2, 2)], places[(0, 2)]];
        // A goal is a sunk gold ring round an engraved star, plain enough to read without its colour.
        foreach (var goal in goals)
            board.Show(Solid.Torus(0.0042f, 0.0006f).At(goal.Node.LocalPosition + Axis.Up * 0.0004f).In(Metal.Gold),
                Outline.Circle(0.0048f).Face(0f).Flat().At(goal.Node.LocalPosition + Axis.Up * 0.0001f).In(Paint.Void),
                Symbols.Star.Fitted(0.0058f, 0.0058f).Face(0f).Flat().At(goal.Node.LocalPosition + Axis.Up * 0.0009f).In(Metal.Gold));
        WagonWheelPosition[] starts = [places[(0, 0)], places[(2, 0)]];
        // Along the two outer tracks, from each wheel to its star, small arrows are inlaid in the field the way that the wheels go.
        foreach (var c in new[] { 0, 2 })
            for (var r = 0; r < 2; r++)
            {
                var side = (c - 1) * 0.0045f;
                var at = (places[(c, r)].Node.LocalPosition + places[(c, r + 1)].Node.LocalPosition) / 2f + new Vector3(side, 0.0002f, 0f);
                board.Show(Symbols.Arrow.Fitted(0.0036f, 0.0036f).Face(0f).Flat().At(at).In(Metal.Gold));
            }
        var wheels = starts.Select((start, i) =>
        {
            var node = board.Child($"Board Wheel {i}", start.Node.LocalPosition).Unsaved();
            node.Show(new Gear(Teeth: 10, Module: 0.0007f).Outline.Extrude(0.0016f).Flat().In(i == 0 ? Metal.Copper : Metal.Silver));
            var shadow = node.Child("Shadow", new(0f, 0.0003f, 0f)).Show(Outline.Circle(0.004f).Face(0f).Flat().In(Paint.Black)).Get<MeshRenderer>();
            var wheel = node.Add(new WagonDoorWheel { currentPos = start, shadow = shadow });
            start.currentWheel = wheel;
            return wheel;
        }).ToArray();
        // Each button's pointer is a little cone that lies the way that its press drives the wheels.
        var pointer = Solid.Cone(0.0018f, 0.004f).Up(-0.002f);
        (string Name, Vector3 At, Model Arrow)[] pads =
        [
            ("Left", new(0.036f, 0f, 0f), pointer.Turned(z: -90f).In(Metal.Gold)), ("Up", new(0f, 0f, 0.036f), pointer.Turned(x: 90f).In(Metal.Gold)),
            ("Down", new(0f, 0f, -0.036f), pointer.Turned(x: -90f).In(Metal.Gold)), ("Right", new(-0.036f, 0f, 0f), pointer.Turned(z: 90f).In(Metal.Gold)),
        ];
        // Beside each button an arrow is inlaid in the field, the way that the wheels go.
        (Vector3 At, float Turn)[] arrows = [(new(0.027f, 0f, 0f), -90f), (new(0f, 0f, 0.027f), 0f), (new(0f, 0f, -0.027f), 180f), (new(-0.027f, 0f, 0f), 90f)];
        foreach (var (at, turn) in arrows)
            board.Show(Symbols.Arrow.Fitted(0.006f, 0.006f).Turned(turn).Face(0f).Flat().At(at + Axis.Up * 0.0002f).In(Metal.Gold));
        var buttons = pads.Select((pad, id) =>
        {
            var node = board.Child($"{pad.Name} Button", pad.At + Axis.Up * WagonDoorButton.Rest);
            node.Show(Handles.Button(0.004f, Enamel.Crimson).Flat(), pad.Arrow.Up(0.0062f));
            return node.Add(new WagonDoorButton { id = id }).Gripped(radius: 0.006f);
        }).ToArray();
        var resetNode = board.Child("Reset Button", new(0.03f, WagonResetButton.Rest, -0.03f));
        resetNode.Show(Handles.Button(0.004f, Enamel.Black).Flat());
        var reset = resetNode.Add(new WagonResetButton()).Gripped(radius: 0.006f);

        // The van's end door, at the back, away from the engine, drops on its foot; turned about, it falls outward as the script turns it.
        var door = wagon.Child("Wagon Door", new(0f, 0.1f, -2.32f), new(0f, 180f, 0f)).Saved();
        door.Show(Solid.Box(1.56f, 1.42f, 0.06f, bevel: 0.02f).At(0f, 0.71f, 0f).In(Station.Timber),
            Outline.Rect(0.08f, 1.2f).Row(2, 1.05f).At(0f, 0.65f).Extrude(0.03f, 0.01f).At(0f, 0f, 0.06f).Turned(y: 180f).In(Metal.Iron),
            Fasteners.Hinge(0.3f, 0.1f, Metal.Iron).Turned(z: 90f).At(0.4f, 0f, 0.035f).Mirror().Turned(y: 180f),
            Handles.Pull(0.3f).At(0f, 1f, -0.04f).Facing().Turned(y: 180f));
        // The hold is lined and lit by a lantern hung in it, so that the watch is seen on its cushion.
        var hold = wagon.Child("Hold", new(0f, 0.55f, -1.6f));
        hold.Show(Solid.Box(1.5f, 0.06f, 1.3f, bevel: 0.02f).At(0f, -0.32f, 0f).In(Cloth.RedVelvet),
            Solid.Box(0.9f, 0.24f, 0.5f, bevel: 0.06f).At(0f, -0.2f, 0.1f).In(Cloth.RedVelvet));
        Lighting.Lamp(hold, new(0f, 0.75f, -0.3f), new(1f, 0.8f, 0.55f), 0.5f, range: 0.12f);
        var watch = hold.Child("Watch", new(0f, 0f, 0f), new(0f, 0f, 0f)).Show(Art.Watch.Model);
        watch.LocalScale = new(1f / Unit * 0.7f);
        var fragment = Fragment.Around(watch, "Watch");
        touch = fragment.touch;
        var view = new WagonDoorPuzzle
        {
            finalToken = fragment.touch,
            wagonDoor = door,
            entireWagon = wagon,
            wheels = wheels,
            controlButtons = buttons,
            resetButton = reset,
            wheelPositions = [.. places.Values],
            completePositions = goals,
            startPositions = starts,
            backgroundDisks = [],
        };
        return wagon.View("Wagon Board View", view, new(0f, 1.72f, 0f)).Barred().SeenFrom(distance: 0.2f / Unit, yaw: 0f, pitch: 72f)
            .SeenFrom(distance: 0.26f / Unit, yaw: -25f, pitch: 24f, at: new(0f, -0.9f, -1.9f)).HotSpot(new(2f, 1f, 5f), at: new(0f, -0.8f, 0f));
    }

    /// <summary>
    /// The engine shed over the track, its length along x: a brick gable at each end with an arched way through under a stone
    /// keystone, iron columns along its sides, and a slated roof with a lead ridge; a lamp burns under the ridge.
    /// </summary>
    private static Model EngineShed()
    {
        const float Length = 0.24f, Width = 0.16f, Eaves = 0.12f, Ridge = 0.17f;
        var gable = Outline.Polygon((-Width / 2f, 0f), (Width / 2f, 0f), (Width / 2f, Eaves - 0.012f), (0f, Ridge - 0.016f), (-Width / 2f, Eaves - 0.012f)) - Outline.Arch(0.1f, 0.11f).At(0f, 0.055f);
        var ends = gable.Extrude(0.014f, 0.002f).At(0f, 0f, 0.007f).Turned(y: 90f).At(Length / 2f - 0.007f, 0f, 0f).Mirror().In(Station.Brick)
            + (Outline.Arch(0.118f, 0.12f).At(0f, 0.06f) - Outline.Arch(0.1f, 0.11f).At(0f, 0.055f)).Extrude(0.004f, 0.001f).At(0f, 0f, 0.009f)
                .Turned(y: 90f).At(Length / 2f - 0.007f, 0f, 0f).Mirror().In(Stone.Sandstone);
        var slope = MathF.Atan2(Ridge - Eaves, Width / 2f) * 180f / MathF.PI;
        var half = MathF.Sqrt((Width / 2f) * (Width / 2f) + (Ridge - Eaves) * (Ridge - Eaves)) + 0.012f;
        // Each side of the roof is laid in four courses of slate, each lapping the one below.
        var course = half / 4f;
        var slates = Solid.Merge(Enumerable.Range(0, 4).Select(i =>
            Solid.Box(Length + 0.02f, 0.004f, course + 0.006f, bevel: 0.001f).Turned(x: -3f).At(0f, -0.0025f * i, course * (i + 0.5f))));
        var roof = slates.Turned(x: slope).At(0f, Ridge, 0f).MirrorZ().In(Station.Slates)
            + Solid.Cylinder(0.005f, Length + 0.024f).Turned(z: 90f).At(Length / 2f + 0.012f, Ridge + 0.003f, 0f).In(Metal.Pewter);
        var columns = Solid.Cylinder(0.004f, Eaves).At(-Length / 2f + 0.05f, 0f, Width / 2f - 0.006f).Row(3, 0.07f).MirrorZ().In(Metal.Iron)
            + Solid.Box(Length - 0.014f, 0.008f, 0.006f).At(0f, Eaves - 0.004f, Width / 2f - 0.006f).MirrorZ().In(Metal.Iron);
        var lamp = Solid.Sphere(0.009f).At(0f, Ridge - 0.03f, 0f).In(Glow.Of(new(1f, 0.7f, 0.35f), 2f));
        return ends + roof + columns + lamp;
    }

    /// <summary>The rails of the loop, which appear at the second unfolding, and a shed at the back where the wagon waits.</summary>
    private static Node[] BuildTracks(Node content)
    {
        var loop = FirstHalf.Concat(SecondHalf[1..^1]).Select(p => (p.X, p.Y)).ToArray();
        var spine = Spine.Loop(loop);
        var bed = content.Child("Track Bed").Hidden();
        bed.Show((spine.Stroke(0.07f).Extrude(0.004f, 0.001f).Flat().In(Stone.Granite)));
        var rails = content.Child("Rails").Hidden();
        // The rails lie on oak sleepers bedded in the ballast, each turned square across the line where it lies.
        var sleepers = Solid.Merge(spine.Steps(0.022f).Select(step =>
            Solid.Box(0.062f, 0.003f, 0.009f, bevel: 0.0006f).Turned(y: MathF.Atan2(step.Heading.X, step.Heading.Y) * 180f / MathF.PI)
                .At(step.Position.X, 0.0055f, step.Position.Y)));
        rails.Show(((spine.Stroke(0.048f) - spine.Stroke(0.04f)).Extrude(0.004f, 0.0006f).Flat().Up(0.004f).In(Metal.Steel)),
            sleepers.In(Wood.Weathered));
        var shed = content.Child("Engine Shed", new(0f, 0f, 0.58f)).Hidden();
        shed.Show(EngineShed());
        return [bed, rails, shed];
    }
}
