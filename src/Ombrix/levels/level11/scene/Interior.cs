using Cavorin.Art;

namespace Cavorin.Level11Scenery;

/// <summary>
/// The clockwork inside the box, which the ladybug walks through once the sides are down: on the right a drawbridge, a turntable and
/// a sliding stair; at the back the plate that sends the token off; on the left a flight of stairs that a crank turns over, and a
/// column that carries it across a pit; at the front the lift and the fragment's cabinet. All of it is in the frame of the box's
/// floor (x right, y to the front, z up), and every mechanism's own container shares that frame, for the ladybug copies the local
/// angles of the points it walks to.
/// </summary>
internal sealed class Interior
{
    private const float Deck = 0.04f;

    /// <summary>How far the turntable's wheel waits down its post, and how far the flight's crank folds back towards the wall.</summary>
    private const float CrankSunk = 0.016f, CrankFold = 0.014f;
    private static readonly Material Steel = Metal.BluedSteel;
    private static readonly Material Brass = Metal.OldBrass;

    private static readonly float FacingBack = 180f, FacingLeft = 90f, FacingRight = -90f;

    /// <summary>Where the wheels that turn the flight stand across the box, at the far end of its pit.</summary>
    private const float FlightWheelX = -0.235f;

    /// <summary>How far a part has turned about the floor's upright from where it was built.</summary>
    private static float TurnAboutZ(Node part)
    {
        var right = Vector3.Transform(Vector3.UnitX, part.LocalRotation);
        return MathF.Atan2(right.Y, right.X) * 180f / MathF.PI;
    }

    public Interior(JewelBox box)
    {
        Floor = box.Interior;
        Floor.Show(Deckings());
        ClockworkLamp(Floor);
        Bug = BuildLadyBug(Floor);
        First = BuildFirst(box);
        Token = BuildToken(box);
        Second = BuildSecond(box);
        Exit = BuildExit(box);
    }

    public Node Floor { get; }
    public LadyBugController Bug { get; }
    public LadyBugMirrorPuzzle1 First { get; }
    public LadyBugTokenCollectView Token { get; }
    public LadyBugMirrorPuzzle2 Second { get; }
    public LadyBugExitView Exit { get; }

    private static Node Mark(Node container, string name, float x, float y, float z, float facing = 0f) =>
        container.Child(name, new(x, y, z), new(0f, 0f, facing));

    /// <summary>
    /// The floor of the clockwork: a parquet of walnut and rosewood squares laid cross-grained, strung with brass between them and each
    /// inlaid with a gilt line and a rosette, with the pits and trenches left open.
    /// </summary>
    private static Model Deckings()
    {
        var floor = Outline.Rect(0.6f, 0.36f, 0.01f)
            - Outline.Rect(0.1f, 0.06f).At(0.26f, 0.035f) - Outline.Rect(0.09f, 0.06f).At(0.145f, -0.03f)
            - Outline.Rect(0.165f, 0.075f).At(-0.1625f, -0.03f) - Outline.Circle(0.035f).At(0.17f, 0.12f);
        var pits = Solid.Box(0.1f, 0.06f, 0.038f).At(0.26f, 0.035f, -0.02f) + Solid.Box(0.09f, 0.06f, 0.038f).At(0.145f, -0.03f, -0.02f)
            + Solid.Box(0.165f, 0.075f, 0.038f).At(-0.1625f, -0.03f, -0.02f)
            + Solid.Cylinder(0.035f, 0.038f).Turned(x: 90f).At(0.17f, 0.12f, -0.039f);
        // Squares of 6 cm, laid with a hair's gap so that the brass stringing under them shows between.
        const float plate = 0.06f;
        var light = Outline.Union(
            from i in Enumerable.Range(0, 10)
            from j in Enumerable.Range(0, 6)
            where (i + j) % 2 == 0
            select Outline.Rect(plate, plate).At(-0.27f + plate * i, -0.15f + plate * j));
        var gap = 0.0007f;
        var inlay = Outline.Union(
            from i in Enumerable.Range(0, 10)
            from j in Enumerable.Range(0, 6)
            let centre = new Vector2(-0.27f + plate * i, -0.15f + plate * j)
            select Outline.Rect(plate - 0.012f, plate - 0.012f, 0.002f).Border(0.0008f).At(centre)
                + (Scrollwork.Rosette(0.008f, 8) - Outline.Circle(0.0022f)).At(centre));
        return (floor & light).Offset(-gap).Extrude(0.003f, 0.0008f).Inlaid(Wood.Walnut, inlay, Metal.Gold, 0.6f, 0.36f)
            + (floor - light).Offset(-gap).Extrude(0.003f, 0.0008f).CrossGrained().Inlaid(Wood.Rosewood, inlay, Metal.Gold, 0.6f, 0.36f)
            + floor.Extrude(0.003f, 0f).At(0f, 0f, -gap).In(Brass)
            // The pits are lined in walnut, seen from inside, so that the lamp under the lid reaches down into them.
            + pits.InsideOut().Shaded(0.35f).In(Wood.Walnut);
    }

    /// <summary>A warm cone of light from under the lid, which wakes with the rest of the clockwork once the sides fall.</summary>
    private static void ClockworkLamp(Node floor) =>
        Lighting.Spot(floor, "Clockwork Lamp", new(0f, 0.05f, 0.26f), new(0f, -0.02f, 0f), Lighting.Warm, 2.2f, angle: 84f, reach: 2f);

    /// <summary>A wheel lying in the floor's plane (its y mirrored, as the wheel is turned over), on a node at its centre.</summary>
    private static Node FlatWheel(Node container, string name, Gear gear, float z, Material metal) =>
        container.Child(name, new(gear.Centre.X, -gear.Centre.Y, z)).Show(gear.Wheel(metal, 0.003f).Turned(x: 180f),
            Solid.Cylinder(0.0035f, z + 0.004f).Turned(x: 90f).At(0f, 0f, -z).In(Metal.Steel));

    private static LadyBugController BuildLadyBug(Node floor)
    {
        var node = floor.Child("Ladybug").Unsaved();
        node.Show(LadyBugModel.Body);
        var legs = node.Child("Ladybug Legs").Show(LadyBugModel.Legs);
        var right = node.Child("Right Wing Case", new(0.0004f, 0f, 0f));
        right.Show(LadyBugModel.Wing);
        var left = node.Child("Left Wing Case", new(-0.0004f, 0f, 0f), new(0f, 180f, 0f));
        left.Show(LadyBugModel.Wing.Scaled(1f, 1f, -1f));
        var walk = new Clip().TurnBy(legs, Axis.Forward, 6f, at: 0f, time: 0.15f).TurnBy(legs, Axis.Forward, -12f, at: 0.15f, time: 0.3f)
            .TurnBy(legs, Axis.Forward, 6f, at: 0.45f, time: 0.15f).Looping();
        var animator = node.Add(new Animator(walk));
        return node.Add(new LadyBugController { wings = [right, left], walkAnim = animator }).Unhinted();
    }

    private LadyBugMirrorPuzzle1 BuildFirst(JewelBox box)
    {
        var container = Floor.Child("First Mechanism").Unsaved();
        var spawn = Mark(container, "First Entry", 0.26f, 0.15f, 0f, FacingBack);
        Node[] points =
        [
            Mark(container, "First Point 1", 0.26f, 0.09f, 0f),
            Mark(container, "First Point 2", 0.26f, -0.03f, 0.004f),
            Mark(container, "First Point 3", 0.2f, -0.03f, 0f),
            Mark(container, "First Point 4", 0.165f, -0.03f, 0.004f),
            Mark(container, "First Point 5", 0.045f, -0.03f, 0f),
        ];
        var skip = Mark(container, "First Skip", 0.105f, -0.03f, 0.004f, FacingLeft);

        var raised = Mark(container, "Bridge Raised", 0.26f, 0.035f, 0.05f);
        var bridge = container.Child("Bridge", new(0.26f, 0.035f, 0f)).Unsaved();
        bridge.Show(Solid.Box(0.05f, 0.07f, 0.004f, bevel: 0.001f).At(0f, 0f, -0.002f).In(Wood.Walnut),
            Solid.Box(0.004f, 0.07f, 0.008f, bevel: 0.001f).At(0.025f, 0f, 0.002f).Mirror().In(JewelBox.Gilt));
        var leverPost = container.Child("Bridge Lever", new(0.205f, 0.09f, 0.012f)).Unsaved();
        container.Show(Solid.Cylinder(0.008f, 0.012f).Turned(x: 90f).At(0.205f, 0.09f, 0f).In(Brass));
        leverPost.Show(Solid.Rod(Vector3.Zero, new(0f, 0f, 0.03f), 0.0018f).In(Steel), Solid.Sphere(0.0045f).At(0f, 0f, 0.031f).In(Enamel.Crimson));
        var baseRot = leverPost.Hinge(new DragRotatorLegacy(), Axis.Right, opensTo: 80f).Dragged(Drag.Up, 0.5f)
            .Gripped(new Vector3(0.02f, 0.02f, 0.04f), new(0f, 0f, 0.02f)).Unsaved();

        // The turntable's rim is toothed, and a spur wheel of as many teeth at the foot of the handwheel's post turns it through an
        // idler, so that the table turns as far as the hand and the same way.
        var rim = new Gear(34, 0.002f) { Centre = new(0.26f, 0.03f) };
        var idler = rim.Meshing(12, 90f);
        var spur = idler.Meshing(34, 90f);
        var platform = container.Child("Turntable", new(0.26f, -0.03f, 0f)).Unsaved();
        platform.Show(rim.Outline.Extrude(0.004f, 0.0005f).Turned(x: 180f).In(Brass).Handled(0.2f),
            Outline.Ring(0.026f, 0.012f).Extrude(0.0012f, 0.0004f).Turned(x: 180f).At(0f, 0f, 0.004f).In(Metal.Gold),
            Dials.Ticks(12, 0.03f, 0.004f, 0.0012f).Face(0f).Turned(x: 180f).At(0f, 0f, 0.0042f)
            .In(JewelBox.Gilt), Solid.Box(0.05f, 0.008f, 0.002f).At(0f, 0f, 0.0045f).In(Steel));
        var crankAt = new Vector3(spur.Centre.X, -spur.Centre.Y, 0.03f);
        var crankNode = container.Child("Turntable Crank", crankAt).Unsaved();
        container.Show(Solid.Cylinder(0.005f, 0.03f).Turned(x: 90f).At(crankAt with { Z = 0f }).In(Brass),
            Fasteners.Screw(0.004f, Steel).Turned(x: 180f).At(idler.Centre.X, -idler.Centre.Y, 0.0075f));
        crankNode.Child("Turntable Spur", new(0f, 0f, 0.0015f - crankAt.Z)).Show(spur.Wheel(Brass, 0.003f).Turned(x: 180f));
        FlatWheel(container, "Turntable Idler", idler, 0.001f, Metal.Gold)
            .Geared(Axis.Forward, () => idler.Ratio * TurnAboutZ(platform));
        // The wheel waits sunk down its post, and pops up to the hand once the ladybug stands on the turntable.
        var wheel = crankNode.Child("Turntable Wheel", new(0f, 0f, -CrankSunk)).Unsaved().Show(Handles.Wheel(0.018f, 5, Metal.Gold).Turned(x: 90f));
        var popUp = new Clip().MoveTo(wheel, new(0f, 0f, -CrankSunk), at: 0f, time: 0f).MoveTo(wheel, Vector3.Zero, at: 0f, time: 0.5f, Ease.OutBack);
        var bridgeAnim = container.Add(new Animator().State("bridgeHandlesExtend", popUp));
        var bridgeRot = crankNode.Hinge(new DragRotatorLegacy(), Axis.Forward, opensTo: -90f, PartSounds.Crank()).Dragged(Drag.Right, 0.5f)
            .Gripped(radius: 0.022f).Unsaved();

        var stairNode = container.Child("Sliding Stair", new(0.105f, -0.03f, 0f)).Unsaved();
        stairNode.Show(Solid.Box(0.045f, 0.05f, 0.004f, bevel: 0.001f).At(0f, 0f, 0.002f).In(Wood.Walnut),
            Solid.Box(0.045f, 0.004f, 0.01f, bevel: 0.001f).At(0f, 0.025f, 0.003f).Mirror().In(JewelBox.Gilt),
            Handles.Knob(0.006f, Ivory.Polished).At(0f, 0.032f, 0.006f));
        var stair = stairNode.Sliding(new Slider(), new Vector3(0.06f, 0f, 0f), notches: 3).Gripped(new Vector3(0.05f, 0.07f, 0.02f)).Unsaved();
        var steps = Enumerable.Range(0, 2).Select(i =>
            container.Child($"Connected Step {i + 1}", new(0.07f, -0.03f + 0.024f * (i * 2 - 1), 0f)).Unsaved()
                .Show(Solid.Box(0.012f, 0.012f, 0.008f, bevel: 0.001f).At(0f, 0f, -0.004f).In(Brass))).ToArray();
        var puzzle = new LadyBugMirrorPuzzle1
        {
            ladyBugController = Bug,
            puzzleContainer = container,
            spawnPos = spawn,
            bugPositions = points,
            skipPos = skip,
            baseRot = baseRot,
            bridge = bridge,
            bridgeStartPos = raised,
            bridgeRot = bridgeRot,
            bridgeAnim = bridgeAnim,
            bridgePlatform = platform,
            stairSlider = stair,
            connectedSteps = steps,
            liftedPositions = [0.004f, 0.004f],
            loweredPositions = [-0.004f, -0.004f],
        };
        var place = box.Body.Side("First Mechanism Place", -90f, 0.19f, JewelBox.Floor + 0.02f);
        return place.View("First Mechanism View", puzzle, new(0.02f, 0f, 0f))
            .SeenFrom(distance: 0.55f, yaw: 0f, pitch: 52f).HotSpot(new(0.28f, 0.08f, 0.18f)).Holding(Bug);
    }

    private LadyBugTokenCollectView BuildToken(JewelBox box)
    {
        var container = Floor.Child("Token Stage").Unsaved();
        var spawn = Mark(container, "Token Entry", 0.045f, -0.03f, 0f, FacingLeft);
        Node[] points =
        [
            Mark(container, "Token Point 1", 0.01f, -0.03f, 0f),
            Mark(container, "Token Point 2", -0.035f, -0.03f, 0.004f),
            Mark(container, "Token Point 3", -0.075f, -0.03f, 0f),
        ];
        var plate = container.Child("Weight Plate", new(-0.035f, -0.03f, 0f)).Unsaved();
        plate.Show(Solid.Cylinder(0.016f, 0.003f).Turned(x: 90f).In(JewelBox.Gilt), Symbols.Star.Fitted(0.018f, 0.018f).Face(0f).Turned(x: 180f).At(0f, 0f, 0.0032f).In(Enamel.Crimson));
        container.Show(Solid.Cylinder(0.02f, 0.002f).Turned(x: 90f).At(-0.035f, -0.03f, -0.0015f).In(Paint.Void));
        var stand = container.Child("Token Stand", new(-0.035f, -0.1f, 0f)).Unsaved();
        // A turned baluster on a moulded foot, with a cradle across its head for the token.
        stand.Show(Profile.From(0.011f, 0f).Up(0.002f).Ovolo(0.003f, -0.003f).In(0.002f).Through((0.0045f, 0.01f), (0.006f, 0.018f), (0.004f, 0.026f))
                .Bead(0.002f, 0.0015f).Up(0.002f).Lathe().Turned(x: 90f).In(Brass).Handled(0.3f),
            (Solid.Box(0.03f, 0.006f, 0.004f, bevel: 0.0012f).At(0f, 0f, 0.031f) + Solid.Box(0.004f, 0.006f, 0.006f, bevel: 0.001f).At(0.013f, 0f, 0.035f).Mirror())
                .In(JewelBox.Gilt).Handled(0.3f));
        var token = stand.Child("Dummy Token", new(0f, 0f, 0.047f)).Unsaved();
        token.Show(KeeperToken.Model.Scaled(0.55f).Turned(x: 90f));
        var carry = new Clip().MoveBy(token, new(0f, 0f, 0.06f), at: 0f, time: 1f).MoveBy(token, new(0f, -0.2f, 0.1f), at: 1f, time: 1.5f)
            .Hide(token, at: 2.5f);
        var animator = container.Add(new Animator());
        animator.State("collectTokenAnim", carry);
        animator.IsOn = false;
        var view = new LadyBugTokenCollectView
        {
            ladyBugController = Bug,
            puzzleContainer = container,
            spawnPos = spawn,
            bugPositions = points,
            pressPlate = plate,
            dummyToken = token,
            environmentAnim = animator,
        };
        var place = box.Body.Side("Token Place", 180f, 0.06f, JewelBox.Floor + 0.03f);
        return place.View("Token View", view, new(0.02f, 0f, 0f))
            .SeenFrom(distance: 0.45f, yaw: 0f, pitch: 38f).HotSpot(new(0.16f, 0.08f, 0.14f)).Holding(Bug);
    }

    /// <summary>
    /// A walnut landing on the floor (z up): a gilt plinth band, gilt strips up its corners, and a moulded gilt cornice round a burr
    /// field strung with a gilt line, on which the ladybug walks.
    /// </summary>
    private static Model Pedestal(float width, float depth, float height)
    {
        var corner = Solid.Box(0.003f, 0.003f, height - 0.005f).At(width / 2f - 0.001f, depth / 2f - 0.001f, height / 2f);
        var field = Outline.Rect(width - 0.006f, depth - 0.006f, 0.001f);
        return Solid.Box(width, depth, height - 0.001f, bevel: 0.002f).At(0f, 0f, (height - 0.001f) / 2f).In(Wood.Walnut)
            + Solid.Box(width + 0.004f, depth + 0.004f, 0.005f, bevel: 0.0012f).At(0f, 0f, 0.0025f).In(JewelBox.Gilt).Handled(0.2f)
            + corner.Mirror().MirrorY().In(JewelBox.Gilt)
            + Outline.Rect(width - 0.001f, depth - 0.001f, 0.001f).Mould(Mouldings.Cornice(0.004f, 0.0024f)).Turned(x: 180f).At(0f, 0f, height - 0.004f)
                .In(JewelBox.Gilt).Handled(0.4f)
            + field.Extrude(0.0006f, 0.0003f).Turned(x: 180f).At(0f, 0f, height - 0.0002f).In(Wood.Burl)
            + field.Offset(-0.002f).Border(0.0006f).Face(0.0002f).Turned(x: 180f).At(0f, 0f, height + 0.0004f).In(JewelBox.Gilt);
    }

    private LadyBugMirrorPuzzle2 BuildSecond(JewelBox box)
    {
        var container = Floor.Child("Second Mechanism").Unsaved();
        var spawn = Mark(container, "Second Entry", -0.075f, -0.03f, 0f, FacingLeft);
        Node[] points =
        [
            Mark(container, "Second Point 1", -0.1f, -0.03f, 0f),
            Mark(container, "Second Point 2", -0.13f, -0.03f, 0f),
            Mark(container, "Second Point 3", -0.17f, -0.03f, Deck),
            Mark(container, "Second Point 4", -0.205f, -0.03f, Deck + 0.006f),
            Mark(container, "Second Point 5", -0.17f, -0.03f, Deck + 0.004f),
            Mark(container, "Second Point 6", -0.055f, -0.03f, Deck, FacingRight),
            Mark(container, "Second Point 7", -0.02f, 0.02f, 0.002f, -45f),
            Mark(container, "Second Point 8", 0.03f, 0.08f, 0f, -45f),
            Mark(container, "Second Point 9", 0.08f, 0.12f, 0f, FacingRight),
            Mark(container, "Second Point 10", 0.12f, 0.12f, 0.004f, FacingRight),
        ];

        // The stairs hang upside down in the pit, and the crank turns them up into the ladybug's way.
        var stairs = container.Child("Flight", new(-0.15f, -0.03f, 0f)).Unsaved();
        stairs.Show(Model.Merge(Enumerable.Range(0, 3).Select(i =>
            Solid.Box(0.014f, 0.05f, 0.0135f * (i + 1), bevel: 0.001f).At(-0.007f - 0.0135f * i, 0f, -0.0135f * (i + 1) / 2f).In(i % 2 == 0 ? Wood.Walnut : Wood.Ebony)))
            + Solid.Box(0.04f, 0.003f, 0.04f).At(-0.02f, 0.026f, -0.02f).Mirror().In(JewelBox.Gilt));
        var rising = container.Child("Rising Platform", new(-0.205f, -0.03f, Deck)).Unsaved();
        rising.Show(Solid.Box(0.04f, 0.06f, 0.006f, bevel: 0.001f).At(0f, 0f, -0.003f).In(Brass),
            Solid.Box(0.01f, 0.01f, 0.06f).At(0f, 0f, -0.036f).In(Steel));
        var turntable = rising.Child("Small Turntable", new(0f, 0f, 0.002f)).Unsaved();
        turntable.Show(Solid.Cylinder(0.016f, 0.003f).Turned(x: 90f).In(JewelBox.Gilt), Solid.Box(0.024f, 0.003f, 0.0005f).At(0f, 0f, 0.003f).In(Steel));

        // The crank turns the flight through a pair of wheels beside the pit, two to one, as the flight turns half as far as the crank
        // and the other way. The wheels stand in the plane across the box (an outline's x is down, its y to the front).
        var flightWheel = new Gear(24, 0.0025f) { Centre = new(0f, -0.03f) };
        var crankWheel = flightWheel.Meshing(12, 231f);
        var crankAt = new Vector3(-0.258f, crankWheel.Centre.Y, -crankWheel.Centre.X);
        stairs.Child("Flight Wheel", new(FlightWheelX + 0.15f, 0f, 0f)).Show(flightWheel.Wheel(Brass, 0.003f).Turned(y: 90f),
            Solid.Cylinder(0.003f, 0.084f).Turned(z: 90f).In(Steel));
        var crankNode = container.Child("Flight Crank", crankAt).Unsaved();
        crankNode.Child("Flight Crank Wheel", new(FlightWheelX - crankAt.X, 0f, 0f)).Show(crankWheel.Wheel(Metal.Gold, 0.003f).Turned(y: 90f),
            Solid.Cylinder(0.003f, FlightWheelX - crankAt.X + 0.004f).Turned(z: -90f).At(-0.004f, 0f, 0f).In(Steel));
        // A cheek stands on the floor by the pit and carries the crank's arbor in a brass boss.
        var cheek = Outline.Polygon((-0.016f, 0f), (0.016f, 0f), (0.009f, crankAt.Z), (-0.009f, crankAt.Z)) + Outline.Circle(0.009f).At(0f, crankAt.Z);
        container.Show((cheek - Outline.Circle(0.0032f).At(0f, crankAt.Z)).Extrude(0.003f, 0.0008f).Turned(y: 90f)
                .At(crankAt.X + 0.006f, crankAt.Y, 0f).In(Brass).Handled(0.3f),
            Fasteners.Rivet(0.002f, Brass).Turned(y: 90f).At(crankAt.X + 0.006f, crankAt.Y - 0.011f, 0.004f),
            Fasteners.Rivet(0.002f, Brass).Turned(y: 90f).At(crankAt.X + 0.006f, crankAt.Y + 0.011f, 0.004f));
        // The crank folds out along its arbor while the stairs may not turn, and swings in again when they may.
        var arm = crankNode.Child("Flight Crank Arm").Unsaved().Show(Handles.Crank(0.025f, Metal.Gold, Ivory.Polished).Turned(y: 90f));
        var folded = new Vector3(-CrankFold, 0f, 0f);
        var handleAnim = container.Add(new Animator()
            .State("rotHandleFold", new Clip().MoveTo(arm, Vector3.Zero, at: 0f, time: 0f).MoveTo(arm, folded, at: 0f, time: 0.35f))
            .State("rotHandleExtend", new Clip().MoveTo(arm, folded, at: 0f, time: 0f).MoveTo(arm, Vector3.Zero, at: 0f, time: 0.45f, Ease.OutBack)));
        var handle = crankNode.Turning(new RotatorLegacy(), Axis.Right, -360f, 0f, PartSounds.Crank()).Notched(0f, 90f, 180f, 270f, 360f).Completing(0.9f)
            .Gripped(radius: 0.03f).Unsaved();

        var sliderNode = container.Child("Column Lever", new(-0.2f, -0.11f, 0.02f)).Unsaved();
        container.Show(Handles.Slot(0.06f, 0.008f, Steel).Turned(x: 90f, y: 0f).At(-0.2f, -0.09f, 0.015f));
        sliderNode.Show(Handles.KnurledKnob(0.006f, 0.01f, Metal.Gold, Ivory.Polished).Turned(x: 0f));
        var side = sliderNode.Sliding(new Slider(), new Vector3(0f, 0.045f, 0f)).Completing(0.8f).Gripped(new Vector3(0.02f, 0.02f, 0.02f)).Unsaved();

        var columnFrame = container.Child("Column Frame", new(0f, -0.03f, Deck + LadyBugMirrorPuzzle2.ColumnLiftedZ * -1f));
        var column = columnFrame.Child("Column", new(-0.17f, 0f, -0.067f)).Unsaved();
        column.Show(Solid.Box(0.036f, 0.05f, 0.025f, bevel: 0.002f).At(0f, 0f, -0.0125f).In(Wood.Walnut),
            Solid.Box(0.036f, 0.05f, 0.003f, bevel: 0.001f).At(0f, 0f, 0.0015f - 0.003f).In(JewelBox.Gilt));
        var columnSlider = column.Add(new SliderCustom
        {
            startPosition = new(-0.17f, 0f, LadyBugMirrorPuzzle2.ColumnLiftedZ),
            endPosition = new(-0.08f, 0f, LadyBugMirrorPuzzle2.ColumnLiftedZ),
            progressLimitMax = 0.02f,
        }).Notched([.. Enumerable.Range(0, LadyBugMirrorPuzzle2.ColumnTop + 1).Select(i => i / (float)LadyBugMirrorPuzzle2.ColumnTop)])
            .Gripped(new Vector3(0.04f, 0.05f, 0.03f)).Unsaved();
        column.Add(PartSounds.WoodSlide());
        var rail = columnFrame.Child("Column Rail", new(-0.125f, 0.03f, -0.03f)).Unsaved();
        rail.Show(Solid.Box(0.1f, 0.004f, 0.006f).In(Steel));
        container.Show(Pedestal(0.05f, 0.06f, Deck).At(-0.055f, -0.03f, 0f),
            Solid.Box(0.035f, 0.07f, 0.003f).Turned(x: -35f).At(-0.025f, 0.01f, 0.018f).In(Brass));

        var puzzle = new LadyBugMirrorPuzzle2
        {
            ladyBugController = Bug,
            puzzleContainer = container,
            spawnPos = spawn,
            bugPositions = points,
            handleRot = handle,
            handleAnim = handleAnim,
            stairsContainer = stairs,
            risingPlatform = rising,
            platformStartZ = -0.005f,
            sideSlider = side,
            hiddenColumn = column,
            hiddenRail = rail,
            columnSlider = columnSlider,
            rotPlatform = turntable,
        };
        var place = box.Body.Side("Second Mechanism Place", 90f, 0.15f, JewelBox.Floor + 0.02f);
        return place.View("Second Mechanism View", puzzle, new(-0.03f, 0f, 0f))
            .SeenFrom(distance: 0.55f, yaw: 0f, pitch: 48f).HotSpot(new(0.28f, 0.08f, 0.18f)).Holding(Bug);
    }

    private LadyBugExitView BuildExit(JewelBox box)
    {
        var container = Floor.Child("Exit").Unsaved();
        var press = container.Pinned("Press Plate", new(0.12f, 0.12f, 0f), local: new(LadyBugExitView.PlatformPressedX - 0.003f, 0f, 0f),
            axes: new(0f, 90f, 0f)).Unsaved();
        press.Upright().Show(Solid.Cylinder(0.014f, 0.004f).Turned(x: 90f).In(JewelBox.Gilt));
        var liftFrame = container.Pinned("Lift", new(0.17f, 0.12f, 0f), axes: default, scale: 0.5f);
        var lift = liftFrame.Unsaved();
        lift.Upright().Show(Profile.From(0.03f).Up(0.004f).Dome(0.028f).Lathe().Turned(x: 90f).In(JewelBox.Gilt),
            Solid.Sphere(0.006f).At(0f, 0f, 0.034f).In(Glass.Ruby));
        var lowered = liftFrame.Parent!.Child("Lift Lowered", liftFrame.LocalPosition + new Vector3(0f, 0f, LadyBugExitView.ElevatorDownZ * 0.5f));
        lowered.LocalScale = Vector3.One;
        var lowerMark = liftFrame.Child("Lift Lowered Pose", new(0f, 0f, LadyBugExitView.ElevatorDownZ));
        Node Petal(string name, float side)
        {
            var hinge = container.Child($"{name} Hinge", new(0.17f + side * 0.036f, 0.12f, 0.001f), new(side > 0f ? 0f : 180f, 0f, 0f)).Unsaved();
            var petal = Outline.Sector(0.036f, 90f, 270f).At(0.036f, 0f).Plate(0.002f).Turned(z: side > 0f ? 180f : 0f);
            // Each leaf is a burr half-moon with a gilt rule round it and a rosette where the finger lifts it.
            var trim = (Outline.Sector(0.032f, 90f, 270f).At(0.036f, 0f).Border(0.0009f) + Scrollwork.Rosette(0.007f).At(0.024f, 0f))
                .Emboss(0.0006f).Raised(0.001f).Turned(z: side > 0f ? 180f : 0f);
            return hinge.Show(petal.Turned(x: 180f).In(JewelBox.Burl), trim.Turned(x: 180f).In(JewelBox.Gilt).Handled(0.4f));
        }
        var doors = new[] { Petal("Right Cabinet Door", 1f), Petal("Left Cabinet Door", -1f) };
        var prize = container.Child("Fragment Seat", new(0.17f, 0.12f, 0.012f));
        // A gilt cup on a turned stem, with a velvet cushion in it, rising out of a bezelled well in the floor.
        var cup = Profile.From(0.012f).Up(0.002f).Bead(0.0015f).In(0.006f).Up(0.003f).Bead(0.0015f, 0.0015f)
            .Through((0.012f, 0.008f), (0.021f, 0.0095f)).Up(0.0012f).In(0.002f).Down(0.001f).Lathe();
        prize.Show(cup.Turned(x: 90f).At(0f, 0f, -0.012f).In(JewelBox.Gilt).Handled(0.3f),
            Solid.Sphere(0.0195f).Scaled(1f, 0.22f, 1f).Turned(x: 90f).At(0f, 0f, -0.0015f).In(Cloth.RedVelvet));
        container.Show(Outline.Ring(0.04f, 0.0365f).Emboss(0.0012f).Turned(x: 180f).At(0.17f, 0.12f, 0.0002f).In(JewelBox.Gilt));
        var model = prize.Child("Piano Part", new(0f, 0f, 0.01f), new(90f, 180f, 0f)).Show(PianoPart.Model);
        model.LocalScale = new(0.6f);
        var fragment = Fragment.Around(model, "PianoPart");
        // Behind the fragment, so that the ladybug ends turned to the player with its wings spread over it.
        var final = Mark(container, "Final Perch", 0.17f, 0.082f, 0.03f, -LadyBugExitView.LegsTurn);
        container.Show(Pedestal(0.03f, 0.016f, 0.03f).At(0.17f, 0.082f, 0f),
            Solid.Box(0.034f, 0.02f, 0.003f, bevel: 0.001f).At(0.17f, 0.082f, 0.0295f).In(JewelBox.Gilt));
        var view = new LadyBugExitView
        {
            finalItem = fragment.touch,
            ladyBugController = Bug,
            puzzleContainer = container,
            bugFinalPos = final,
            elevator = lift,
            pressPlatform = press,
            bugLegsContainer = Bug.Node.Children.First(child => child.Name == "Ladybug Legs"),
            compartmentDoors = doors,
            elevatorFinalTransform = lowerMark,
        };
        var viewNode = box.Body.Pinned("Exit View", new(0.15f, JewelBox.Floor + 0.09f, -0.1f), local: new(0f, 0.3f, 0f));
        viewNode.Add(view);
        return view.SeenFrom(distance: 0.4f, yaw: -35f, pitch: 42f).SeenFrom(distance: 0.32f, yaw: 0f, pitch: 42f)
            .HotSpot(new(0.16f, 0.08f, 0.12f), at: new(0f, -0.04f, 0.06f)).Holding(fragment.touch);
    }
}
