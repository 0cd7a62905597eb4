using Cavorin.Art;

namespace Cavorin.Level07Scenery;

/// <summary>The back: the mechanical eye in its spinning rings, a round door of geared rings, and the disks behind two doors.</summary>
internal static class Back
{
    /// <summary>The sign on each rod of the star tool, and on the mark round the eye that the rod comes to at the tool's right step.</summary>
    private static readonly Outline[] RodSigns = [Symbols.Sun, Symbols.Moon, Symbols.Star, Symbols.Bolt, Symbols.Drop, Symbols.Eye];

    public static MechanicalEyeView Eye(Node face)
    {
        var spot = new Vector3(-0.12f, 0.045f, 0f);
        // The eye's well: a turned back of blued steel, ringed with a glow, under a copper bezel.
        // The eye's well: an iris of blued steel leaves stepping down towards the eye, ringed with a glow, under a copper bezel.
        face.Show(Profile.From(0.05f, 0f).Up(0.0012f).In(0.0035f).Up(0.0012f).Round(0.0006f).In(0.004f).Up(0.0012f).Round(0.0006f).In(0.004f)
                .Up(0.0012f).Round(0.0006f).In(0.004f).Up(0.0012f).Round(0.0006f).In(0.004f).Up(0.0008f).Lathe().Turned(x: 90f).At(spot.X, spot.Y, 0f).In(Metal.BluedSteel),
            Outline.Ring(0.0495f, 0.047f).Face(0.0002f).At(spot.X, spot.Y, -0.0013f).In(Machine.Blue),
            Outline.Ring(0.056f, 0.05f).Extrude(0.008f, 0.001f).At(spot.X, spot.Y, 0f).In(Metal.Copper));

        // Marks round the eye, which the rods of the star tool match at its right step: each a brass sign inlaid in a sunk enamel roundel.
        foreach (var i in Enumerable.Range(0, 6))
        {
            var at = Polar.At(0.0645f, 90f + 60f * i - 2 * 60f);
            face.Show(Panels.Medallion(0.0066f, RodSigns[i], Enamel.Midnight, Metal.Brass).At(spot.X + at.X, spot.Y + at.Y, 0f),
                Seats.Shadow(Outline.Circle(0.0068f), 0.003f, Machine.Japanned).At(spot.X + at.X, spot.Y + at.Y, -0.0001f));
        }

        var eye = face.Child("Eye", spot + new Vector3(0f, 0f, 0.004f)).Saved();
        eye.Show(Solid.Sphere(0.026f).In(Machine.Steel), Solid.Disc(0.012f, 0.004f).At(0f, 0f, -0.024f).In(Machine.Blue),
            Solid.Disc(0.005f, 0.005f).At(0f, 0f, -0.026f).In(Paint.Void));
        var forward = face.Child("Eye Forward", spot + new Vector3(0f, 0f, -0.016f));
        var socket = eye.Child("Star Socket", new(0f, 0f, -0.027f));
        var tool = socket.Child("Star Tool").Hidden();
        tool.Show(Level07Items.StarToolModel);
        var toolRot = tool.Dial(new RotatorLegacy(), Axis.Back, notches: 6).Off().Gripped(radius: 0.024f);
        var rods = Enumerable.Range(0, 6).Select(i => tool.Child($"Rod {i + 1}", Vector3.Zero)
            .Show(Solid.Rod(Vector3.Zero, new Vector3(Polar.At(0.014f, 90f + 60f * i), 0f), 0.0015f).In(Metal.Copper),
                Panels.Medallion(0.0052f, RodSigns[i], Enamel.Midnight, Metal.Copper).At(new Vector3(Polar.At(0.017f, 90f + 60f * i), -0.0032f))).Saved()).ToList();
        var extended = Enumerable.Range(0, 6).Select(i => tool.Child($"Rod Out {i + 1}", new Vector3(Polar.At(0.026f, 90f + 60f * i), 0f))).ToList();

        var rings = Enumerable.Range(0, 2).Select(i =>
        {
            var ring = face.Child($"Eye Ring {i + 1}", spot + new Vector3(0f, 0f, -0.012f - 0.004f * i)).Saved();
            ring.Show(Solid.Torus(0.036f + 0.006f * i, 0.0016f).Turned(x: 90f).In(i == 0 ? Metal.Copper : Metal.Brass));
            return ring.Add(new IdleRotator { rotSpeed = i == 0 ? 40f : -28f, rotAxis = i == 0 ? Axis.Up : Axis.Right, doIdle = true });
        }).ToList();
        var folded = Enumerable.Range(0, 2).Select(i => face.Child($"Eye Ring Folded {i + 1}", spot + new Vector3(0f, 0f, 0.004f))).ToList();
        var spark = face.Child("Eye Spark", spot + new Vector3(0f, 0f, -0.03f)).Add(new ParticleEffect
        {
            Rate = 25f,
            Lifetime = 0.3f,
            StartSize = 0.003f,
            Speed = 0.08f,
            Spread = 180f,
            Color = new(0.5f, 0.8f, 1f),
            Streak = 0.01f,
        });

        var buttonSpot = spot + new Vector3(0.075f, -0.035f, -0.004f);
        var button = face.Child("Star Button", buttonSpot).Saved().Show(Handles.Button(0.008f, Enamel.Teal));
        var view = new MechanicalEyeView
        {
            starButton = button.Button(sound: "").Off().Gripped(radius: 0.012f),
            starToolTarget = eye.Target("Star Socket Target", new(0f, 0f, -0.03f), new(0.05f, 0.05f, 0.03f), Level07Items.StarTool).Off(),
            toolRot = toolRot,
            eyeContainer = eye,
            eyeActivePos = forward,
            starTool = tool,
            symbolsRods = rods,
            extendedPositions = extended,
            ringRotators = rings,
            foldedPositions = folded,
            electroCharge = spark,
        };
        return face.View("Mechanical Eye", view, spot).SeenFrom(distance: 0.36f, yaw: -8f, pitch: 8f)
            .SeenFrom(distance: 0.32f, yaw: -6f, pitch: 6f).SeenFrom(distance: 0.27f, yaw: -4f, pitch: 4f, at: new(0.015f, -0.002f, 0f))
            .HotSpot(new(0.14f, 0.14f, 0.04f), at: new(0.02f, -0.01f, 0f));
    }

    /// <summary>A round door of four rings, each carrying its four quarters; geared to the outer one, they stand whole only every second turn.</summary>
    public static RingsDoorView RingsDoor(Node face)
    {
        var spot = new Vector3(-0.01f, -0.064f, 0f);
        var door = face.Child("Rings Door", spot);
        // The dark back stands half a millimetre before the face's frame, whose lower bar runs behind the opening.
        // Behind the rings, a turned back plate of blued steel ringed by a glow, so that the open door shows the works and not a hole.
        door.Show(Solid.Disc(0.058f, 0.0045f).At(0f, 0f, 0.001f).In(Metal.BluedSteel),
            Outline.Union(Enumerable.Range(0, 6).Select(i => Outline.Ring(0.014f + 0.0065f * i, 0.0134f + 0.0065f * i))).Face(0.0001f).At(0f, 0f, -0.0035f).In(Paint.Ink),
            Outline.Ring(0.0575f, 0.0545f).Face(0.0002f).At(0f, 0f, -0.0035f).In(Machine.Blue),
            Outline.Ring(0.064f, 0.058f).Extrude(0.008f, 0.001f).In(Metal.Copper),
            // The frame's own bar stands outside the crown, on a copper pad with an arrowhead pointing in at the rings.
            Goal().At(Polar.At(0.0715f, RingsDoorView.GoalAngle)).Face(0.0101f).In(Glow.Amber),
            (Outline.Circle(0.0062f).At(Polar.At(0.0715f, RingsDoorView.GoalAngle)).Extrude(0.01f, 0.0008f)
                + Symbols.Arrow.Fitted(0.006f, 0.006f).Turned(RingsDoorView.GoalAngle + 90f).At(Polar.At(0.0812f, RingsDoorView.GoalAngle)).Emboss(0.0008f))
                .In(Metal.Copper).Handled(0.3f));

        // The halves slide apart sideways, along their own z.
        var up = door.Child("Upper Half Frame", new(0f, 0f, -0.002f), new(0f, 90f, 0f)).Child("Upper Half").Saved();
        var down = door.Child("Lower Half Frame", new(0f, 0f, -0.002f), new(0f, 90f, 0f)).Child("Lower Half").Saved();

        // The rings turn about their own x, which points out of the door.
        var rings = door.Child("Rings", new(0f, 0f, -0.004f), new(0f, 90f, 0f));
        float[] radii = [0.057f, 0.043f, 0.029f, 0.015f];
        Material[] enamels = [Metal.Copper, Machine.Steel, Enamel.Teal, Metal.Brass];
        var pieces = new List<Node>();
        Node Ring(int i)
        {
            var ring = rings.Child(i == 0 ? "Outer Ring" : $"Inner Ring {i}").Saved();
            foreach (var quarter in Enumerable.Range(0, 4))
            {
                // Each quarter stands at its own middle, which says which half it leaves with.
                var middle = Polar.At(radii[i] - 0.007f, 90f * quarter + 45f);
                var sector = Outline.Sector(radii[i], 90f * quarter + 1f, 90f * quarter + 89f, innerRadius: radii[i] - 0.0135f).At(-middle);
                // One quarter of each ring carries an amber bar: the door parts when the bars run in one line to the frame's own.
                // The others are lined along their rims as an engraver lines a dial, so that only the bars read as marks.
                var mark = quarter == 0 ? Goal().Face(0.0031f).In(Glow.Amber)
                    : (Outline.Sector(radii[i] - 0.0018f, 90f * quarter + 6f, 90f * quarter + 84f, innerRadius: radii[i] - 0.0026f).At(-middle)
                        + Outline.Sector(radii[i] - 0.0109f, 90f * quarter + 6f, 90f * quarter + 84f, innerRadius: radii[i] - 0.0117f).At(-middle)).Face(0.0031f).In(Metal.Brass);
                // The outer ring's quarters carry its toothed crown, which the door's two gears run on.
                var crown = i == 0 ? (Outline.Sector(0.0665f, 90f * quarter + 0.5f, 90f * quarter + 89.5f, innerRadius: 0.054f) & CrownTeeth).At(-middle)
                    .Extrude(0.0022f, 0.0005f).At(0f, 0f, -0.005f).Turned(y: -90f).In(Metal.Brass).Handled(0.3f) : Model.Merge([]);
                pieces.Add(ring.Child($"Quarter {quarter + 1}", new(0f, middle.Y, middle.X)).Saved().Show(sector.Extrude(0.003f, 0.0006f).Turned(y: -90f).In(enamels[i]),
                    mark.Turned(y: -90f), crown));
            }
            return ring;
        }

        var outerRing = Ring(0).Dial(new RotatorLegacy(), Axis.Right, notches: 8).Gripped(new Vector3(0.01f, 0.12f, 0.12f));
        var inner = Enumerable.Range(1, 3).Select(Ring).ToArray();

        var socket = door.Child("Key Socket", new(0f, 0f, 0.0005f));
        // A broad, thin escutcheon on the back plate, clear of the rings as they close over it.
        socket.Show(Keys.Escutcheon(0.032f, Metal.Brass).Scaled(1f, 1f, 0.2f).Raised(0.00405f)
            + Seats.Shadow(Outline.Circle(0.012f).Scaled(1f, 1.4f), 0.006f, Metal.BluedSteel).Raised(0.00402f));
        var key = socket.Child("Key In Door", new(0f, 0f, -0.004f)).Hidden();
        key.Show(Level07Items.KeyModel.Scaled(0.6f));
        var keyRot = key.Hinge(new RotatorLegacy(), Axis.Back, opensTo: 90f).Off().Gripped(radius: 0.015f);
        // The cube and its gears stand below the door's middle, where the upper half, sliding out to that side, does not pass.
        // A brass cube bound in copper on its face, riding a copper guide plate screwed to the face between its two gears.
        var cube = door.Child("Cube", new(0.12f, -0.033f, -0.008f)).Saved().Show(Solid.Box(0.016f, 0.016f, 0.016f, bevel: 0.002f).In(Metal.Brass).Handled(0.3f),
            Outline.Rect(0.0152f, 0.0152f, 0.0015f).Border(0.0018f).Extrude(0.0008f, 0.0003f).At(0f, 0f, -0.008f).In(Metal.Copper),
            Fasteners.Rivet(0.0008f, Metal.Copper).At(0.0058f, 0.0058f, -0.0088f).Mirror().MirrorY());
        var guide = Outline.Rect(0.026f, 0.07f, 0.006f);
        door.Show((guide.Extrude(0.0015f, 0.0005f) + Fasteners.Screw(0.0014f, Metal.Steel).At(0.009f, 0.03f, -0.0015f).Mirror().MirrorY().Shape)
                .At(0.12f, -0.033f, 0f).In(Metal.Copper).Handled(0.2f),
            (guide.Offset(-0.004f) - Outline.Rect(0.004f, 0.05f)).Face(0f).At(0.12f, -0.033f, -0.0016f).In(Machine.Steel),
            // Each of the door's own gears turns on a stud in a copper boss.
            Outline.Circle(0.0034f).Extrude(0.0076f, 0.0005f).At(GearAt(140f).X, GearAt(140f).Y, 0f).In(Metal.Copper).Handled(0.3f),
            Outline.Circle(0.0034f).Extrude(0.0076f, 0.0005f).At(GearAt(-40f).X, GearAt(-40f).Y, 0f).In(Metal.Copper).Handled(0.3f));
        var diskPickup = cube.Child("Disk", new(0f, 0f, 0.0085f), new(0f, 180f, 0f)).Show(Level07Items.DiskModel.Scaled(0.25f))
            .Pickup(Level07Items.Disk).Off().Gripped(radius: 0.012f);
        Node Gear(string name, Vector3 at) => door.Child(name, at).Saved().Show(DoorGear.Wheel(Metal.Brass).Handled(0.4f) + Fasteners.Screw(0.0025f, Metal.Steel).At(0f, 0f, -0.003f));

        var view = new RingsDoorView
        {
            outerRing = outerRing,
            innerRings = inner,
            ringPieces = [.. pieces],
            rotRatios = [1.5f, -0.5f, 2.5f],
            ringsContainerUp = up,
            ringsContainerDown = down,
            gearUp = Gear("Upper Gear", new(GearAt(140f), -0.0075f)),
            gearDown = Gear("Lower Gear", new(GearAt(-40f), -0.0075f)),
            keyTarget = door.Target("Key Target", Vector3.Zero, new(0.04f, 0.04f, 0.03f), Level07Items.Key).Off(),
            keyRot = keyRot,
            key = key,
            cube = cube,
            cubeGear1 = Gear("Cube Gear 1", new(0.12f, -0.013f, -0.004f)),
            cubeGear2 = Gear("Cube Gear 2", new(0.12f, -0.053f, -0.004f)),
            diskPickup = diskPickup,
            splitHeight = door.Position.Y,
        };
        return face.View("Rings Door View", view, spot).SeenFrom(distance: 0.36f, yaw: 0f, pitch: 8f)
            .SeenFrom(distance: 0.32f, yaw: 0f, pitch: 8f).SeenFrom(distance: 0.28f, yaw: 0f, pitch: 10f)
            .HotSpot(new(0.14f, 0.14f, 0.03f));
    }

    /// <summary>The outer ring's crown and the door's two gears that run on it, at one pitch so that they mesh.</summary>
    private static readonly Gear CrownGear = new(Teeth: 78, Module: 0.0016f), DoorGear = new(Teeth: 12, Module: 0.0016f);

    private static readonly Outline CrownTeeth = CrownGear.Outline;

    /// <summary>Where the door's two gears stand: in mesh with the crown, above left and below right.</summary>
    private static Vector2 GearAt(float degrees) => Polar.At(CrownGear.Radius + DoorGear.Radius, degrees);

    private static Outline Goal() => Outline.Rect(0.0024f, 0.0085f, 0.0008f).Turned(RingsDoorView.GoalAngle - 90f);
}
