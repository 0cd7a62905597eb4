using Cavorin.Art;

namespace Cavorin.Level07Scenery;

/// <summary>The front: two latches under a swinging cover hold two sliding doors, and behind them two disks guard a key.</summary>
internal sealed class Front
{
    private const float DoorWidth = 0.08f, DoorHeight = 0.14f, DoorPlane = -0.02f;
    private static readonly Vector3 MechanismSpot = new(0f, -0.02f, 0.008f);

    public Front(Node face)
    {
        // The latches' bevelled panel under their cover.
        face.Show(Panels.Riveted(0.2f, 0.052f, Metal.Copper, Machine.Steel, border: 0.006f, pitch: 0.03f).At(0f, 0.086f, 0f));
        Mechanism = BuildMechanism(face);
        Doors = BuildDoors(face, Mechanism);
        var cover = face.Child("Latch Cover Hinge", new(0f, 0.112f, -0.012f)).Saved();
        // The cover: a japanned leaf in a copper rim, a fielded panel with a ruled copper line, the sunburst of ticks, and a lifting tab.
        cover.Child("Latch Cover").Show(Machine.Plate(Outline.Rect(0.2f, 0.05f, 0.004f).At(0f, -0.027f), 0.002f, Machine.Japanned),
            (Outline.Rect(0.2f, 0.05f, 0.004f) - Outline.Rect(0.19f, 0.04f, 0.003f)).At(0f, -0.027f).Extrude(0.0012f, 0.0005f).At(0f, 0f, -0.0031f).In(Metal.Copper).Handled(0.3f),
            Outline.Rect(0.174f, 0.028f, 0.002f).Border(0.0007f).At(0f, -0.027f).Face(0f).At(0f, 0f, -0.0031f).In(Metal.Copper),
            Dials.Ticks(9, 0.5f, 0.01f, 0.002f).Scaled(0.05f).At(0f, -0.027f).Face(0f).At(0f, 0f, -0.0031f).In(Metal.Copper),
            Outline.Rect(0.024f, 0.007f, 0.003f).At(0f, -0.053f).Extrude(0.002f, 0.0007f).At(0f, 0f, -0.002f).In(Metal.Copper).Handled(0.7f),
            Fasteners.Screw(0.0018f, Metal.Steel).At(0.09f, -0.027f, -0.0043f).Mirror());
        LatchesCutScene = face.CutScene("Latch Cover", new LatchesCutScene { latchesContainer = cover }, new(0f, 0.08f, 0f),
            timeline => timeline.FlyTo(1.2f, CameraPose.Around(face.PointToWorld(new(0f, 0.08f, 0f)), 0.5f, 0f, 12f)).Hold(2.2f));
        LatchesCutScene.checkpoint = false;
        Left = Latch(face, (rot, target, tool) => new LatchLeftView { toolRot = rot, toolTarget = target, tool = tool }, x: 0.055f);
        Right = Latch(face, (rot, target, tool) => new LatchRightView { toolRot = rot, toolTarget = target, tool = tool }, x: -0.055f);
        (Left.rightLatchView, Right.leftLatchView) = (Right, Left);
        Mechanism.latchInteractables = [Left.interactable!.Node, Right.interactable!.Node];
        Mechanism.Holding(Left.toolTarget, Right.toolTarget);
        Left.Within(Mechanism);
        Right.Within(Mechanism);
    }

    public CircularMechanismView Mechanism { get; }
    public FrontDoorsCutScene Doors { get; }
    public LatchesCutScene LatchesCutScene { get; }
    public LatchLeftView Left { get; }
    public LatchRightView Right { get; }

    private static CircularMechanismView BuildMechanism(Node face)
    {
        // The disks stand a little low until both doors are open, and then rise into place.
        var frame = face.Child("Mechanism Frame", MechanismSpot - Axis.Up * CircularMechanismView.LiveHeight);
        var node = frame.Child("Circular Mechanism", Axis.Up * (CircularMechanismView.LiveHeight - 0.05f)).Saved();
        var back = node.Child("Back Disk", new(0f, 0f, 0.006f)).Show(Disk(0.062f, 0.04f, Metal.Copper, Enamel.Teal));
        var front = node.Child("Front Disk").Show(Disk(0.044f, 0.022f, Metal.Brass, Enamel.Midnight));
        // The key lies in the hub's keyhole, under a copper escutcheon, with a dark well behind the disks.
        var hub = node.Child("Hub", new(0f, 0f, -0.006f)).Show(Profile.From(0.016f, 0f).Up(0.003f).Knurled(24).Facing().In(Metal.Copper).Handled(0.5f)
            + (Outline.Circle(0.0135f) - Keys.Hole(0.012f).At(0f, 0.004f)).Extrude(0.004f, 0.0008f).In(Metal.Steel)
            + Keys.Hole(0.012f).At(0f, 0.004f).Face(0.001f).In(Paint.Void));
        node.Show(Outline.Ring(0.072f, 0.066f).Extrude(0.004f, 0.001f).At(0f, 0f, 0.012f).In(Metal.Copper).Handled(0.3f)
            + Fasteners.Screw(0.0025f, Metal.Steel).At(0.069f, 0f, 0.008f).Turned(z: 45f).AroundZ(4));
        var mechanism = node.Add(new CircularMechanismView
        {
            backRot = back.Dial(new RotatorLegacy(), Axis.Back, notches: 4).Off().Gripped(new Vector3(0.12f, 0.12f, 0.01f)),
            frontRot = front.Dial(new RotatorLegacy(), Axis.Back, notches: 4).Off().Gripped(radius: 0.04f),
            keyPickup = hub.Child("Key", new(0f, 0f, -0.004f)).Show(Level07Items.KeyModel.Scaled(0.6f)).Pickup(Level07Items.Key)
                .Gripped(radius: 0.016f),
        });
        return mechanism.SeenFrom(distance: 0.55f, yaw: 0f, pitch: 10f, at: new(0f, 0.06f, 0f))
            .SeenFrom(distance: 0.34f, yaw: 0f, pitch: 6f).HotSpot(new(0.24f, 0.22f, 0.04f), at: new(0f, 0.06f, -0.02f));
    }

    /// <summary>A disk with a gap in its rim that must come to the top, and a copper arrow that says so.</summary>
    private static Model Disk(float radius, float hole, Material rim, Material field)
    {
        var gap = Outline.Rect(0.012f, radius * 0.5f).At(0f, radius * 0.8f);
        var arrow = Symbols.Arrow.Turned(90f).Fitted(0.01f, 0.01f).At(0f, radius - 0.018f);
        // The field is engraved with two fine rings and a tick at each of its four rests, so that it reads as a turned dial.
        var middle = (radius + hole) / 2f;
        var engraving = (Outline.Ring(middle + 0.0006f, middle - 0.0006f) + Outline.Ring(hole + 0.0032f, hole + 0.0024f)
            + Dials.Ticks(4, radius - 0.004f, 0.005f, 0.0012f).Turned(45f) + Dials.Ticks(24, radius - 0.004f, 0.002f, 0.0006f)) - gap;
        return ((Outline.Circle(radius) - Outline.Circle(hole) - gap).Extrude(0.004f, 0.0008f).In(field)
            + (Outline.Ring(radius, radius - 0.003f) - gap).Extrude(0.005f, 0.0008f).In(rim) + arrow.Face(0.0042f).In(Metal.Copper)
            + engraving.Face(0.0041f).In(rim)).Raised(0f);
    }

    private static FrontDoorsCutScene BuildDoors(Node face, CircularMechanismView mechanism)
    {
        Node Door(string name, float x)
        {
            var slot = face.Child($"{name} Slot", new(x, -0.02f, DoorPlane));
            var plate = Outline.Rect(DoorWidth, DoorHeight, 0.003f);
            var grille = Outline.Rect(0.05f, 0.004f).Row(6, 0f, 0.014f).At(0f, -0.035f);
            // Four depths: the steel leaf, a riveted copper frame, a fielded japanned panel, and the vent's louvres over their dark
            // slots, with the eye's roundel above them. The doors look as if they would slide, and only the latches above them move
            // them: a press rattles them.
            var field = Outline.Rect(DoorWidth - 0.014f, DoorHeight - 0.014f, 0.002f);
            var slots = Outline.Rect(0.05f, 0.005f, 0.001f).Row(6, 0f, 0.014f).At(0f, -0.035f);
            return slot.Child(name).Show(plate.Extrude(0.006f, 0.001f).In(Machine.Steel),
                Panels.RivetedFrame(DoorWidth, DoorHeight, Metal.Copper, border: 0.006f, pitch: 0.034f).At(0f, 0f, -0.006f).Handled(0.3f),
                (field - slots).Extrude(0.0012f, 0.0005f).At(0f, 0f, -0.006f).In(Machine.Japanned),
                slots.Face(0.0062f).In(Paint.Void),
                grille.Extrude(0.0016f, 0.0006f).At(0f, 0f, -0.0066f).In(Metal.Copper).Handled(0.25f),
                Panels.Medallion(0.012f, Symbols.Eye, Enamel.Teal, Metal.Copper).At(0f, 0.03f, -0.0072f)).Saved()
                .Fixed().Node;
        }

        var doors = new FrontDoorsCutScene { curcularMechanismView = mechanism, leftDoor = Door("Left Door", 0.04f), rightDoor = Door("Right Door", -0.04f) };
        return face.CutScene("Front Doors", doors, new(0f, -0.02f, 0f), timeline => timeline.Hold(1f));
    }

    private static T Latch<T>(Node face, Func<RotatorLegacy, UseTarget, Node, T> make, float x) where T : LatchView07
    {
        var name = typeof(T).Name;
        var spot = new Vector3(x, 0.08f, -0.008f);
        // An eight-sided copper rose screwed to the panel, rubbed bright where the tool is turned in it, with the quarter turn that opens
        // the latch engraved beside it, and a low collar round the keyhole.
        var rose = Outline.Regular(8, 0.021f).Rounded(0.002f);
        // Both tools turn the same way, so both arrows run the same way round, each on its outer side.
        var turn = Symbols.ArcArrow(0.0165f, x > 0f ? 10f : 80f, x > 0f ? 100f : 170f, 0.0014f, 0.0042f);
        face.Show((rose.Extrude(0.0022f, 0.0008f).In(Metal.Copper).Handled(Vector3.Zero, 0.016f, 0.8f)
                + turn.Emboss(0.0006f).Raised(0.0022f).In(Metal.Brass)
                + Fasteners.Screw(0.0014f, Metal.Steel).At(0.0165f, 0f, -0.0022f).Turned(z: 22.5f + (x > 0f ? 180f : 0f)).AroundZ(2)
                + Outline.Circle(0.0125f).Extrude(0.0019f, 0.0007f).Raised(0.0022f).In(Metal.Copper).Handled(0.7f)).At(spot.X, spot.Y, -Panels.RivetedDepth),
            Keys.Hole(0.01f).Face(0.0081f).At(spot.X, spot.Y, 0f).In(Paint.Void));
        var tool = face.Pinned($"{name} Tool", spot, axes: new(90f, 0f, 0f), scale: 0.2f).Hidden();
        tool.Upright().Show(Level07Items.LatchToolModel.Turned(x: 90f));
        var target = face.Target($"{name} Target", spot, new(0.03f, 0.03f, 0.02f), Level07Items.LatchTool).Off();
        var view = make(tool.Hinge(new RotatorLegacy(), Axis.Up, opensTo: 90f).Off(), target, tool);
        return face.View(name, view, spot).Barred().SeenFrom(distance: 0.26f, yaw: x > 0f ? -12f : 12f, pitch: 8f)
            .HotSpot(new(0.05f, 0.026f, 0.02f), at: new(0f, 0.03f, 0f)).Holding(target);
    }
}
