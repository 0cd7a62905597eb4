using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>
/// Behind the back wall, a brass hand closed round the bulb. Its forearm holds the board under a bolted cover; beside it, a
/// switchboard whose four toggles are wired to the fingers as its engraving shows.
/// </summary>
internal sealed class MechanicalArm
{
    /// <summary>Which fingers each switch throws.</summary>
    public static readonly int[][] Wiring = [[0, 1], [1, 2], [2, 3], [3]];

    private const float Folded = -85f;
    private static readonly Vector3 Middle = new(-0.04f, 0.01f, 0.05f);

    public MechanicalArm(Node face)
    {
        Recess = face.Child("Arm Recess", Middle);
        // The recess's back: a riveted brass frame round a navy field, darker where the recess's walls meet it.
        Recess.Show(Panels.Riveted(0.2f, 0.24f, Metal.OldBrass, Enamel.Midnight, border: 0.012f, pitch: 0.05f).At(0f, 0f, 0.069f)
            + (Outline.Rect(0.176f, 0.216f) - Outline.Rect(0.156f, 0.196f, 0.01f)).Face(Seats.Lift).Shaded(0.7f).In(Enamel.Midnight).At(0f, 0f, 0.069f - Panels.RivetedDepth));
        Doors = [WallDoor(face, -1f), WallDoor(face, 1f)];
        View = Build();
    }

    public Node Recess { get; }
    public Node[] Doors { get; }
    public MechanicalArmPuzzle View { get; }

    private MechanicalArmPuzzle Build()
    {
        var palm = Recess.Child("Palm", new(-0.02f, 0.02f, 0.01f));
        // The back of the hand is a shaped plate on the palm, riveted, with a knuckle bar under the fingers and a band at the wrist.
        var back = Outline.Polygon((-0.028f, -0.022f), (0.028f, -0.022f), (0.029f, 0.016f), (0.024f, 0.022f), (-0.024f, 0.022f), (-0.029f, 0.016f));
        // The forearm tapers to the wrist, riveted down its sides; a mound at the palm's side carries the thumb.
        var forearm = Outline.Polygon((-0.026f, -0.045f), (0.026f, -0.045f), (0.022f, 0.045f), (-0.022f, 0.045f)).Rounded(0.004f);
        palm.Show(Outline.Rect(0.06f, 0.05f, 0.012f).Extrude(0.02f, 0.006f).At(0f, 0f, 0.01f).In(Metal.Brass).Handled(0.3f)
            + forearm.Extrude(0.03f, 0.007f).At(0f, -0.07f, 0.02f).In(Metal.OldBrass)
            + Fasteners.Rivet(0.0016f, Metal.Brass).At(0.0225f, -0.1f, -0.0085f).Row(5, 0.0004f, 0.014f, 0f).Mirror()
            + Solid.Sphere(0.013f).Scaled(0.8f, 1.15f, 0.75f).At(-0.028f, -0.006f, -0.002f).In(Metal.Brass).Handled(0.5f)
            + back.Plate(0.003f).Engraved(Metal.OldBrass, Tendons(), 0.062f, 0.05f).At(0f, 0f, -0.0115f).Handled(0.35f)
            + Fasteners.Rivet(0.0018f, Metal.Steel).At(0.022f, -0.016f, -0.013f).Mirror()
            + Solid.Cylinder(0.0035f, 0.058f).Up(-0.029f).Turned(z: 90f).At(0f, 0.022f, -0.008f).In(Metal.Steel)
            + Solid.Box(0.056f, 0.008f, 0.034f, bevel: 0.003f).At(0f, -0.027f, 0.005f).In(Metal.Brass));
        var fingers = Enumerable.Range(0, 4).Select(i => Finger(palm, i)).ToArray();
        // The thumb stays where it is; only the fingers are wired.
        palm.Show(Phalanx(0.016f, 0.006f, tip: false).Turned(x: -25f).Turned(z: 55f).At(-0.032f, 0.0f, -0.006f)
            + Phalanx(0.014f, 0.0055f, tip: true).Turned(x: -50f).Turned(z: 30f).At(-0.045f, 0.009f, -0.013f));
        // The bulb's cap screws into a brass socket on a bracket from the back of the hand, whose three claws hold the glass.
        var socketAt = new Vector3(0f, 0.012f, -0.02f);
        palm.Show((Solid.Pipe(0.0098f, 0.0072f, 0.011f) + Solid.Cylinder(0.0098f, 0.0015f)).At(socketAt).In(Metal.OldBrass).Handled(0.3f)
            + Solid.Box(0.009f, 0.005f, 0.012f, 0.0015f).At(socketAt + new Vector3(0f, 0.002f, 0.009f)).In(Metal.OldBrass)
            + Model.Merge(Enumerable.Range(0, 3).Select(k => Solid.Rod(new(0f, 0.011f, -0.0093f), new(0f, 0.02f, -0.0125f), 0.0007f)
                .Turned(y: 120f * k + 60f).At(socketAt).In(Metal.Brass))));
        var bulb = palm.Child("Bulb", new(0f, 0.03f, -0.02f), new(0f, 0f, 0f));
        BulbPart.Build(bulb);
        var fragment = Fragment.Around(bulb, BulbPart.Type);

        // The forearm's cover, hinged at its foot, with a bolt at each upper corner.
        var arm = palm.Child("Forearm", new(0f, -0.07f, -0.012f));
        var slot = arm.Child("Board Slot", new(0f, 0f, 0.002f));
        slot.Show(Solid.Box(0.044f, 0.06f, 0.004f).In(Paint.Void));
        var broken = slot.Child("Broken Board", new(0f, 0f, -0.002f), new(0f, 0f, 90f)).Show(Level18Items.Board(fixedOne: false).Scaled(0.7f))
            .Pickup(Level18Items.BrokenBoard).Gripped(new Vector3(0.04f, 0.05f, 0.01f)).Off();
        var fixedBoard = slot.Child("Fixed Board", new(0f, 0f, -0.002f), new(0f, 0f, 90f)).Show(Level18Items.Board(fixedOne: true).Scaled(0.7f)).Saved();
        var target = slot.Target("Board Seat", Vector3.Zero, new(0.06f, 0.07f, 0.03f), Level18Items.FixedBoard).Off();
        // The cover swings on a brass pin along its foot.
        arm.Show(Fasteners.HingePin(0.046f, Metal.Brass).Turned(z: 90f).At(0f, -0.035f, -0.006f));
        var cover = arm.Child("Cover", new(0f, -0.035f, -0.004f))
            .Show(CoverPlate().At(0f, 0.035f, 0.0015f)
                + Panels.Medallion(0.012f, Symbols.Cog, Enamel.Teal).At(0f, 0.035f, -0.0015f))
            .Hinge(new DragRotatorLegacy(), Axis.Right, opensTo: -110f, PartSounds.Hinge()).Dragged(Drag.Down, 0.4f)
            .Gripped(new Vector3(0.05f, 0.04f, 0.02f), at: new(0f, 0.05f, -0.004f)).Off();
        var (bolt1, out1, target1, driver1) = Bolt(arm, cover, -1f);
        var (bolt2, out2, target2, driver2) = Bolt(arm, cover, 1f);
        var unscrew = arm.Add(new Animator()
            .State("screwdriverAnim1", Turning(driver1))
            .State("screwdriverAnim2", Turning(driver2)));

        var board = Switchboard(Recess, fingers);
        var lights = new[] { -0.016f, 0.016f }.Select(x => Lamp(arm, new(x, -0.055f, -0.002f), Glow.Amber)).ToArray();
        var view = new MechanicalArmPuzzle
        {
            finalItem = fragment.touch,
            mechanismBroken = broken,
            fixedMechanismTarget = target,
            screwdriverTarget1 = target1,
            screwdriverTarget2 = target2,
            switchesCover = board.Cover,
            switchesContainer = board.Container,
            coverRot = cover,
            mechanismFixed = fixedBoard,
            unscrewAnim = unscrew,
            switches = board.Switches,
            fingers = fingers,
            armLights = lights,
            switchboardLights = [board.Light],
            screw1 = bolt1,
            screw2 = bolt2,
            screw1Out = out1,
            screw2Out = out2,
        };
        return Recess.View("Hand", view, at: new(0f, 0f, -0.02f))
            .SeenFrom(distance: 0.42f, yaw: 0f, pitch: 8f)
            .SeenFrom(distance: 0.28f, yaw: 15f, pitch: 10f, at: new(0.05f, -0.02f, 0f))
            .HotSpot(new(0.2f, 0.24f, 0.04f), at: new(0f, 0f, -0.01f))
            .Holding(fragment.touch)
            .Barred();
    }

    /// <summary>The back of the hand's engraving: a tendon fanning from the wrist to each finger's knuckle, and a ring round each knuckle.</summary>
    private static Outline Tendons() => Outline.Union(Enumerable.Range(0, 4).Select(i =>
    {
        var x = -0.0225f + 0.015f * i;
        return Spine.Through((0.3f * x, -0.019f), (0.7f * x, 0f), (x, 0.015f)).Stroke(0.0007f) + Outline.Ring(0.0042f, 0.0035f).At(x, 0.017f);
    })) + Spine.Through((-0.012f, -0.019f), (-0.022f, -0.008f), (-0.027f, 0.001f)).Stroke(0.0007f);

    /// <summary>
    /// One lathed joint of a finger, standing on its knuckle: a steel pin through a brass barrel, a waisted shank, and either a
    /// collar for the next joint or a rounded tip rubbed bright.
    /// </summary>
    private static Model Phalanx(float length, float r, bool tip)
    {
        var shank = Profile.From(0.8f * r, 0f).Bead(0.18f * length, 0.25f * r).Through((0.72f * r, 0.45f * length), (0.85f * r, 0.78f * length))
            .Bead(0.12f * length, 0.15f * r);
        var body = (tip ? shank.Dome(0.12f * length) : shank.Up(0.02f * length)).Lathe().Handled(tip ? 0.7f : 0.3f);
        var knuckle = Solid.Cylinder(0.55f * r, 2.3f * r).Up(-1.15f * r).Turned(z: 90f);
        return body.In(Metal.Brass) + Solid.Sphere(1.05f * r).Scaled(1f, 0.9f, 0.9f).In(Metal.OldBrass) + knuckle.In(Metal.Steel);
    }

    /// <summary>Each finger's two lengths, from the forefinger to the little finger, as a hand's are.</summary>
    private static readonly (float First, float Second)[] Lengths = [(0.023f, 0.018f), (0.025f, 0.02f), (0.024f, 0.019f), (0.019f, 0.015f)];

    private static ArmFinger Finger(Node palm, int i)
    {
        var (length, next) = Lengths[i];
        var r = i == 3 ? 0.0048f : 0.0055f;
        var root = palm.Child($"Finger {i + 1}", new(-0.0225f + 0.015f * i, 0.025f, -0.004f));
        var first = root.Child("Knuckle", euler: new(Folded, 0f, 0f)).Saved();
        first.Show(Phalanx(length, r, tip: false));
        var second = first.Child("Joint", new(0f, length, 0f), new(Folded, 0f, 0f)).Saved();
        // The last joint curls a little further in than the one before it, and its tip is rubbed bright.
        second.Show(Phalanx(next, 0.92f * r, tip: false)
            + Phalanx(0.6f * next, 0.82f * r, tip: true).Turned(x: -35f).Up(next));
        return root.Add(new ArmFinger { joints = [first, second], openCoords = [new(-8f, 0f, 0f), new(-6f, 0f, 0f)] });
    }

    /// <summary>The forearm's cover: a brass plate engraved with a double border, riveted down its sides, worn at its foot where it is lifted.</summary>
    private static Model CoverPlate()
    {
        var plate = Outline.Rect(0.048f, 0.07f, 0.004f);
        return plate.Extrude(0.003f, 0.0009f).Engraved(Metal.Brass, plate.Offset(-0.003f).Border(0.0006f) + plate.Offset(-0.0045f).Border(0.0003f), 0.052f, 0.074f)
                .Handled(new(0f, -0.03f, -0.003f), 0.02f, 0.6f)
            + Fasteners.Rivet(0.0012f, Metal.OldBrass).At(0.0205f, -0.015f, -0.003f).Row(3, 0f, 0.015f, 0f).Mirror();
    }

    private static (Node Bolt, Node Out, UseTarget Target, Node Driver) Bolt(Node arm, DragRotatorLegacy cover, float side)
    {
        var at = new Vector3(side * 0.018f, 0.03f, -0.008f);
        var bolt = cover.Node.Child($"Bolt {(side < 0f ? 1 : 2)}", at + new Vector3(0f, 0.035f, 0f)).Show(Fasteners.Screw(0.004f, Metal.BluedSteel)).Saved();
        bolt.Position = arm.PointToWorld(at);
        var loose = arm.Child($"Loose Bolt {(side < 0f ? 1 : 2)}", at + new Vector3(0f, 0f, -0.008f))
            .Show(Fasteners.Screw(0.004f, Metal.BluedSteel) + Solid.Cylinder(0.0018f, 0.008f).Turned(x: 90f).In(Metal.Steel)).Hidden();
        var driver = arm.Child($"Screwdriver {(side < 0f ? 1 : 2)}", at + new Vector3(0f, 0f, -0.004f), new(90f, 0f, 0f))
            .Show(Level18Items.ScrewdriverModel.Up(0.065f)).Hidden();
        var target = arm.Target($"Bolt Head {(side < 0f ? 1 : 2)}", at, new(0.03f, 0.03f, 0.03f), Level18Items.Screwdriver);
        return (bolt, loose, target, driver);
    }

    private static Clip Turning(Node driver) => new Clip()
        .Show(driver, at: 0f)
        .MoveBy(driver, new(0f, 0f, 0.004f), at: 0f, time: 0.3f)
        .TurnBy(driver, Axis.Up, -900f, at: 0.5f, time: 1.6f, Ease.InOutSine)
        .MoveBy(driver, new(0f, 0f, -0.012f), at: 2.1f, time: 0.3f)
        .Hide(driver, at: 2.45f);

    private static (Node Cover, Node Container, ArmSwitch[] Switches, BlinkingLight18 Light) Switchboard(Node recess, ArmFinger[] fingers)
    {
        // The board slides out along its rail's z, towards the player.
        var container = recess.Pinned("Switchboard", new(0.065f, -0.02f, -0.03f), local: new(0f, 0f, MechanicalArmPuzzle.SwitchesOut), Frames.ZOut).Saved();
        container.LocalZ = MechanicalArmPuzzle.SwitchesOut - 0.04f;
        var face = container.Upright();
        face.Show(Solid.Box(0.06f, 0.12f, 0.02f, bevel: 0.002f).At(0f, 0f, 0.01f).In(Wood.Walnut)
            + Wires().Emboss(0.0006f).In(Metal.Copper));
        var switches = Enumerable.Range(0, 4).Select(i =>
        {
            var pivot = face.Child($"Toggle {i + 1}", new(-0.012f, 0.036f - 0.024f * i, -0.002f), new(ArmSwitch.Off, 0f, 0f));
            pivot.Show((Solid.Cylinder(0.002f, 0.014f).In(Metal.Steel) + Solid.Sphere(0.003f).Up(0.014f).In(Ivory.Polished)).Turned(x: -90f));
            face.Show(Solid.Disc(0.005f, 0.002f).At(-0.012f, 0.036f - 0.024f * i, -0.001f).In(Metal.Brass));
            return pivot.Add(new ArmSwitch { connectedFingers = [.. Wiring[i].Select(f => fingers[f])] }).Gripped(radius: 0.01f, at: new(0f, 0f, -0.01f));
        }).ToArray();
        // The lid rests a quarter turn back on its hinge's x, so that thrown open by 200 degrees it stands at -290, as a restore puts it.
        var lid = face.Child("Lid Hinge", new(0f, 0.06f, -0.004f), new(MechanicalArmPuzzle.CoverThrownBack.X + 200f, 0f, 0f)).Saved();
        var leaf = Outline.Rect(0.062f, 0.122f, 0.003f);
        lid.Show((leaf.Extrude(0.003f, 0.0008f).Engraved(Metal.Brass, leaf.Offset(-0.004f).Border(0.0006f) + leaf.Offset(-0.006f).Border(0.0003f), 0.066f, 0.126f)
                .At(0f, -0.061f, 0.0015f).Handled(0.3f)
            + Solid.Cylinder(0.002f, 0.014f).Turned(z: 90f).At(0.007f, 0f, 0f).Row(2, 0.03f, 0f, 0f).At(-0.015f, 0f, 0f).In(Metal.OldBrass)
            + Panels.Medallion(0.012f, Symbols.Bolt, Enamel.Crimson).At(0f, -0.061f, -0.0015f)).Turned(x: -(MechanicalArmPuzzle.CoverThrownBack.X + 200f)));
        var light = Lamp(face, new(0.02f, 0.05f, -0.002f), Glow.Green);
        return (lid, container, switches, light);
    }

    /// <summary>The engraving that wires each toggle to its fingers, drawn as lines up to four finger marks at the top.</summary>
    private static Outline Wires()
    {
        var fingers = Enumerable.Range(0, 4).Select(f => new Vector2(-0.012f + 0.008f * f, 0.055f)).ToArray();
        var lines = Wiring.SelectMany((wired, i) => wired.Select(f =>
            Spine.Lines((-0.004f, 0.036f - 0.024f * i), (0.012f + 0.004f * f, 0.036f - 0.024f * i), (0.012f + 0.004f * f, 0.05f), (fingers[f].X, 0.05f)).Stroke(0.0006f)));
        return Outline.Union(lines) + Outline.Union(fingers.Select(at => Outline.Rect(0.003f, 0.006f, 0.0015f).At(at.X, at.Y + 0.003f)));
    }

    private static BlinkingLight18 Lamp(Node parent, Vector3 at, Material glow)
    {
        var renderer = parent.Child("Lamp", at).Show(Solid.Sphere(0.003f).In(glow)).Get<MeshRenderer>()!;
        return renderer.Node.Add(new BlinkingLight18
        {
            lamp = renderer,
            idleColor = new(0.2f, 0.1f, 0.02f),
            inactiveColor = new(0.02f, 0.01f, 0f),
            activeColor = new(1.6f, 1f, 0.3f),
        });
    }

    /// <summary>
    /// One of the two hatches over the recess, hung from its top edge on a brass knuckle, so that it lifts up clear of the plug's
    /// groove below it rather than swinging out across it.
    /// </summary>
    private static Node WallDoor(Node face, float side)
    {
        var hinge = face.Child(side < 0f ? "Wall Door Left" : "Wall Door Right", new(Middle.X + side * 0.05f, Middle.Y + 0.12f, -0.003f)).Saved();
        var leaf = Outline.Rect(0.1f, 0.24f, 0.004f);
        hinge.Show((leaf.Extrude(0.006f, 0.0015f).In(Wood.Walnut) + leaf.Offset(-0.008f).Border(0.002f).Emboss(0.001f).At(0f, 0f, -0.006f).In(Metal.Brass))
            .At(0f, -0.12f, 0f) + Fasteners.HingePin(0.07f, Metal.Brass).Turned(z: 90f).At(0f, 0f, -0.004f));
        return hinge;
    }
}
