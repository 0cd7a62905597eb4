using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>The two glass cases at the machine's ends: the open one with the spectacles, and the locked one with the bottles and the panel.</summary>
internal static class SideCabinets
{
    private const float W = Machine.CaseDepth;
    private const float H = Machine.CaseHeight;
    private const float Floor = -H / 2f + 0.012f;

    public static SideCabinet2 Open(Node face)
    {
        var view = new SideCabinet2
        {
            doorRot = Door(face, "Door"),
            glassesPickup = Spectacles(face).Pickup(Level18Items.Glasses).Gripped(new Vector3(0.12f, 0.06f, 0.03f)),
            screwdriverPickup = face.Child("Screwdriver", new(-0.05f, Floor + 0.01f, 0.09f), new(0f, 0f, 90f))
                .Show(Level18Items.ScrewdriverModel).Pickup(Level18Items.Screwdriver).Gripped(new Vector3(0.03f, 0.14f, 0.03f)),
        };
        // Under the shelf a bottle short enough to stand there; on it a mortar with its pestle and a stoppered jar.
        var mortar = Profile.From(0.012f, 0f).Up(0.003f).Through((0.017f, 0.012f), (0.019f, 0.022f)).Bead(0.002f).In(0.003f).Down(0.016f).Lathe().In(Stone.Marble)
            + Solid.Rod(new(0f, 0.008f, 0f), new(0.012f, 0.04f, 0.006f), 0.0032f).In(Wood.Maple) + Solid.Sphere(0.0045f).At(0f, 0.008f, 0f).In(Wood.Maple);
        var jar = Profile.From(0.014f).Up(0.03f).Round(0.003f).In(0.003f).Up(0.004f).Lathe().In(Glass.Tinted(new(0.3f, 0.25f, 0.15f, 0.45f)))
            + Solid.Cylinder(0.0118f, 0.006f).Up(0.032f).In(Paper.Cork);
        face.Show(Shelf(), Props.Bottle(0.075f).At(0.08f, Floor, 0.12f), mortar.At(-0.04f, 0.023f, 0.1f), jar.At(0.05f, 0.023f, 0.11f));
        return face.View("Open Case", view, at: new(0f, 0f, 0.08f))
            // A little from the right, so that the oil lamp on the left of the case stays out of the picture.
            .SeenFrom(distance: 0.46f, yaw: -16f, pitch: 16f)
            .HotSpot(new(W, H, 0.04f), at: new(0f, 0f, -0.08f));
    }

    public static SideCabinet1 Locked(Node face, ElectricPanelInnerView inner, MicroscopeSlotView slot, Node panelContainer)
    {
        var bottles = new[] { -0.06f, 0f, 0.06f }.Select((x, i) => Bottle(face, i, x)).ToArray();
        var plate = face.Child("Switch Plate", new(0f, Floor + 0.035f, 0.165f)).Show(SwitchPlate());
        var lever = plate.Child("Switch", new(0f, 0f, -0.004f))
            .Show((Solid.Cylinder(0.0025f, 0.03f).In(Metal.Steel) + Solid.Sphere(0.006f).Up(0.03f).In(Enamel.Crimson)).Turned(x: -30f))
            .Hinge(new DragRotatorLegacy(), Axis.Right, opensTo: 60f, PartSounds.Lever()).Dragged(Drag.Down, 0.4f)
            .Gripped(radius: 0.02f, at: new(0f, 0.015f, -0.012f)).Off();
        var view = new SideCabinet1
        {
            electricPanelInnerView = inner,
            microscopeSlotView = slot,
            doorRot = Door(face, "Locked Door").Off(),
            throwObjects = bottles,
            correctBottle = bottles[1],
            openSwitchTarget = plate.Child("Switch Base", new(0f, -0.017f, -0.004f)).Button(Level18Sounds.SwitchClick).Gripped(new Vector3(0.03f, 0.012f, 0.01f)).Unhinted().Off(),
            flipSwitch = lever,
            panelContainer = panelContainer,
        };
        return face.View("Locked Case", view, at: new(0f, 0f, 0.08f))
            .SeenFrom(distance: 0.5f, yaw: 0f, pitch: 15f)
            .HotSpot(new(W, H, 0.04f), at: new(0f, 0f, -0.08f));
    }

    /// <summary>A glass door hinged at its left, with a brass frame and a knob; it swings out towards the player.</summary>
    private static DragRotatorLegacy Door(Node face, string name)
    {
        var pane = Outline.Rect(W - 0.024f, H - 0.024f);
        var frame = (pane.Offset(0.008f) - pane).Extrude(0.006f, 0.001f).In(Metal.Brass);
        var model = (frame + pane.Extrude(0.002f).In(Glass.Clear) + Handles.Knob(0.006f).At(W / 2f - 0.03f, 0f, -0.006f)).At(W / 2f - 0.012f, 0f, -0.012f);
        return face.Child(name, new(-W / 2f + 0.012f, 0f, 0f)).Show(model)
            .Hinge(new DragRotatorLegacy(), Axis.Up, opensTo: 110f, PartSounds.Hinge()).Dragged(Drag.Right, 0.3f)
            .Gripped(new Vector3(0.05f, 0.08f, 0.02f), at: new(W - 0.042f, 0f, -0.016f));
    }

    private static Node Spectacles(Node face)
    {
        var node = face.Child("Spectacles", new(0.045f, Floor + 0.004f, 0.07f), new(90f, 0f, 10f));
        Level18Items.Spectacles(node, withLens: true);
        return node;
    }

    private static Model Shelf() =>
        Solid.Box(W - 0.02f, 0.006f, 0.12f, bevel: 0.001f).At(0f, 0.02f, 0.09f).In(Wood.Walnut);

    /// <summary>The switch's brass plate, centred on its own depth: a ruled border, a screw in each corner and a slot for the lever.</summary>
    private static Model SwitchPlate()
    {
        var plate = Outline.Rect(0.05f, 0.05f, 0.004f);
        return plate.Extrude(0.004f, 0.001f).Engraved(Metal.Brass, plate.Offset(-0.0035f).Border(0.0006f), 0.054f, 0.054f).At(0f, 0f, 0.002f).Handled(0.3f)
            + Fasteners.Screw(0.0022f, Metal.Brass).At(0.019f, 0.019f, -0.002f).Mirror().MirrorY()
            + Outline.Rect(0.006f, 0.022f, 0.003f).At(0f, 0.004f).Face(0.0003f).At(0f, 0f, -0.002f).In(Paint.Void);
    }

    /// <summary>
    /// The locked case's three bottles, each its own shape with its own label as well as its own tint: a round flask marked with
    /// a drop, a tall bottle with a flame, and a six-sided poison bottle with a leaf.
    /// </summary>
    private static readonly Model[] Bottles =
    [
        Profile.From(0.006f).Round(0.002f).Through((0.02f, 0.012f), (0.021f, 0.026f), (0.012f, 0.04f), (0.005f, 0.046f)).Up(0.022f).Bead(0.003f).Lathe()
                .In(Glass.Tinted(new(0.2f, 0.5f, 0.3f, 0.5f)))
            + Solid.Cone(0.0042f, 0.01f, 0.005f).Up(0.068f).In(Paper.Cork) + Label(Symbols.Drop, 0.0205f, 0.022f, 0.019f),
        Props.Bottle(0.085f, Glass.Bottle) + Label(Symbols.Flame, 0.0155f, 0.028f, 0.024f),
        Profile.From(0.014f).Up(0.045f).Round(0.002f).Through((0.01f, 0.052f), (0.005f, 0.056f)).Up(0.01f).Bead(0.0025f).Faceted(6)
                .In(Glass.Tinted(new(0.5f, 0.2f, 0.15f, 0.5f)))
            + Solid.Cone(0.0042f, 0.01f, 0.0052f).Up(0.064f).In(Paper.Cork) + Label(Symbols.Leaf, 0f, 0.022f, 0.017f).At(0f, 0f, -0.0123f),
    ];

    /// <summary>
    /// A parchment label round a bottle of the given radius, or flat on a facet where it is 0; its sign in ink, its middle at the
    /// given height.
    /// </summary>
    private static Model Label(Outline sign, float radius, float height, float size)
    {
        var paper = Outline.Rect(0.8f * size, size, 0.001f);
        var label = paper.Face(0.0004f).Inlaid(Paper.Parchment, sign.Fitted(0.55f * size, 0.55f * size) + paper.Offset(-0.0012f).Border(0.0004f), Paint.Ink, size, size);
        return (radius > 0f ? label.Wrapped(radius + 0.0003f) : label).Up(height);
    }

    private static AddForce Bottle(Node face, int i, float x)
    {
        var node = face.Child($"Bottle {i + 1}", new(x, Floor, 0.07f)).Show(Bottles[i]);
        node.Add(new RigidBody { IsKinematic = true, Mass = 0.2f });
        node.Child("Bulk").Obstructing(new(0.03f, 0.08f, 0.03f), at: new(0f, 0.04f, 0f));
        var bottle = node.Add(new AddForce { forceToAdd = new(0.12f * (i - 1), 0.35f, -0.5f), torqueToAdd = new(0.01f, 0f, 0.004f), forceModeImpulse = true })
            .Gripped(new Vector3(0.04f, 0.09f, 0.04f), at: new(0f, 0.045f, 0f));
        return i == 1 ? bottle : bottle.Unhinted();
    }
}
