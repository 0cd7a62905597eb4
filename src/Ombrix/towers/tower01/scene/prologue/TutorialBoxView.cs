using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>A brass-bound case with a toggle latch, which holds the folded key and the Keeper's letter on velvet.</summary>
internal sealed class ToolBox
{
    public const float Depth = 0.165f;

    /// <summary>From the foot of the shut box to the top of its ring.</summary>
    public const float RingHeight = BodyHeight + LidHeight + 0.03f;

    private const float Width = 0.27f, BodyHeight = 0.066f, LidHeight = 0.026f, Wall = 0.009f, Bed = 0.052f;
    private const float Distance = 0.385f;

    /// <summary>Given, since a part names it before the views are numbered.</summary>
    private const int LatchViewId = 100;

    private static readonly Material Lining = Cloth.Velvet(new(0.004f, 0.009f, 0.03f))
        .Patterned(Borders.Damask(0.03f), Cloth.Velvet(new(0.012f, 0.026f, 0.07f)), 0.03f, 0.03f);
    private static readonly Outline Plan = Outline.Rect(Width, Depth, corner: 0.006f);

    public ToolBox(Node table, Node views)
    {
        Place = table.Side("Tool Box Place", yaw: 180f, Distance);
        Shadow = Place.Child("Tool Box Shadow").Show(Plan.Offset(0.002f).Face(0.0015f).Flat(), Paint.Void);
        Node = Place.Child("Tool Box").Show(Body());
        var front = Node.Child("Front", new(0f, 0f, -Depth / 2f));
        var (lever, loop) = Latch(front);

        var close = views.Side("Tool Box Views", yaw: 180f, Distance, Pedestal.Height);
        var view = new TutorialBoxView
        {
            keyPickup = Key(),
            infoCard = null!,
            coverRot = Lid(),
            openHingeView = front.Child("Latch Plate", new(0f, 0.05f, 0f)).Button(new OpenView { viewId = LatchViewId }, sound: "")
                .Gripped(new Vector3(0.07f, 0.07f, 0.02f)).Unhinted(),
            dofSettings = [new(1f, 0.4f)],
        };
        view.infoCard = view.LayCard(CardArt.LetterId, Node, new(-0.048f, Bed + 0.001f, -0.003f), turn: -5f, width: 0.135f).Off();
        View = close.View("Tool Box", view, new(0f, 0.06f, 0f))
            .SeenFrom(distance: 0.58f, yaw: -6f, pitch: 38f, at: new(0f, 0.04f, 0f))
            .HotSpot(new(Width + 0.04f, 0.13f, Depth + 0.04f));

        var latchView = new TutorialBoxHinge
        {
            id = LatchViewId,
            hingeRot = lever,
            hingeInner = loop,
            parent = View,
            dofSettings = View.dofSettings,
        };
        LatchView = close.View("Latch", latchView, new(0f, 0.055f, -Depth / 2f))
            .SeenFrom(distance: 0.4f, yaw: -20f, pitch: 16f, at: new(0f, 0.018f, 0f));
    }

    public Node Place { get; }
    public Node Node { get; }
    public Node Shadow { get; }
    public TutorialBoxView View { get; }
    public TutorialBoxHinge LatchView { get; }

    private static Model Body()
    {
        var hollow = Plan.Offset(-Wall);
        var shell = (Plan - hollow).Extrude(BodyHeight, 0.0015f).In(Wood.Walnut)
            + (Plan.Offset(0.002f) - hollow).Extrude(0.007f, 0.0015f).In(Metal.Brass)
            + (Plan.Offset(0.0008f) - Plan.Offset(-0.004f)).Extrude(0.004f).Raised(BodyHeight - 0.0036f).In(Metal.Brass)
            + hollow.Offset(0.001f).Extrude(Bed).In(Lining) + Caps(BodyHeight - 0.004f);
        var vine = Scrollwork.Running(0.075f, 0.022f).Emboss(0.0012f).At(0.069f, 0.034f).Mirror();
        var plate = Borders.Cartouche(0.046f, 0.054f, 0.006f).Extrude(0.0016f).Up(0.035f).In(Metal.OldBrass)
            + Fasteners.Screw(0.0022f, Metal.BluedSteel).At(0.0175f, 0.017f, -0.0016f).Quartered().Up(0.035f);
        var hinges = Fasteners.HingePin(0.04f).Turned(z: 90f).At(0.08f, BodyHeight, Depth / 2f).Mirror();
        return shell.Flat() + (vine.In(Metal.Brass) + plate).Raised(Depth / 2f) + hinges;
    }

    /// <summary>The brass angles on the four upright edges, before they are laid flat.</summary>
    private static Model Caps(float height) =>
        ((Plan.Offset(0.0012f) - Plan.Offset(-0.002f)) & Outline.Rect(0.036f, 0.036f).At(Width / 2f, Depth / 2f).Quartered())
            .Extrude(height).In(Metal.Brass);

    /// <summary>
    /// Lifted, the tongue faces the key light above the box, and any silver that is bright or smooth enough to gleam at rest pales to
    /// white there; toned darker and brushed, it stays grey metal in the hand, with its edges rubbed bright.
    /// </summary>
    private static readonly Material TongueSilver =
        Metal.Polished("Old silver", new(0.22f, 0.21f, 0.195f), 0.9f) with { WornColor = new(0.62f, 0.61f, 0.57f) };

    private static (DragRotatorLegacy Lever, Node Loop) Latch(Node front)
    {
        const float pivot = 0.056f, axle = 0.011f, reach = 0.036f, spread = 0.0135f;
        var tongue = Outline.Svg("M-9 3H9V-22C9-28 13-30 13-36C13-43 6-47 0-47C-6-47-13-43-13-36C-13-30-9-28-9-22Z", 0.001f);
        // The tongue is stamped with a curve across it and ribbed where the thumb lifts it, so that the lamp's gleam runs down it in
        // lines, and lifting it never turns the whole of its face into a mirror of the lamp.
        var tongueFace = (tongue.Plate(0.0035f) + Outline.Rect(0.0014f, 0.018f).At(-0.0054f, -0.012f).Row(4, 0.0036f).Emboss(0.0005f, 0.0006f).At(0f, 0f, -0.00175f)).In(TongueSilver) + Outline.Circle(0.0092f).Emboss(0.0008f).At(0f, -0.0355f, -0.00175f).In(Enamel.Teal)
            + Symbols.Arrow.Fitted(0.008f, 0.012f).Emboss(0.0008f).At(0f, -0.0355f, -0.0026f).In(Metal.Gold);
        var blade = tongueFace.Bent(0.022f) + Solid.Rod(new(-0.011f, 0f, 0f), new(0.011f, 0f, 0f), 0.0034f).In(Metal.OldSilver);
        front.Show(Solid.Box(0.004f, 0.009f, 0.009f).At(0.013f, pivot, -0.005f).Mirror(), Metal.Brass);
        var lever = front.Child("Latch", new(0f, pivot, -0.006f)).Show(blade);

        // It is mounted facing inwards, so that its own angle undoes the lever's.
        var wire = Spine.Lines((-0.008f, 0f), (-spread - 0.004f, 0f), (-spread - 0.004f, 0.02f), (-0.009f, reach), (0.009f, reach),
            (spread + 0.004f, 0.02f), (spread + 0.004f, 0f), (0.008f, 0f));
        var loop = lever.Child("Loop Mount", new(0f, -axle, -0.001f), new(0f, 180f, 0f)).Child("Loop")
            .Show(wire.Rounded(0.003f).Tube(0.0016f), Metal.Steel);
        var part = lever.Turning(new DragRotatorLegacy(), Axis.Right, 0f, 60f).Dragged(Drag.Up, degreesPerPixel: 0.3f)
            .Gripped(new Vector3(0.055f, 0.085f, 0.02f), at: new(0f, -0.012f, 0f));
        return (part, loop);
    }

    private DragRotatorLegacy Lid()
    {
        var field = Outline.Rect(Width - 0.04f, Depth - 0.04f);
        var gilding = Scrollwork.Corners(Width - 0.05f, Depth - 0.05f, 0.042f).Emboss(0.0012f)
            + field.Offset(0.002f).Border(0.003f).Emboss(0.0016f);
        var relief = (gilding + Scrollwork.Rosette(0.026f).Emboss(0.003f)).In(Metal.Brass);
        var shell = (Plan - Plan.Offset(-Wall)).Extrude(LidHeight - 0.008f, 0.0015f) + Plan.Extrude(0.009f, 0.003f).Raised(LidHeight - 0.009f);
        var emblem = Panels.Medallion(0.034f, Symbols.Tower, Enamel.Teal)
            + Scrollwork.Running(0.07f, 0.024f).Emboss(0.001f).At(0.078f, 0f).Mirror().In(Metal.Brass);
        var lining = Plan.Offset(-Wall).Face().In(Lining).Turned(x: 180f).Raised(LidHeight - 0.0095f);
        var ring = Solid.Torus(0.0125f, 0.0026f).Facing().Turned(y: 90f).Up(LidHeight + 0.016f) + Solid.Sphere(0.007f).Up(LidHeight + 0.003f);
        var hook = Solid.Box(0.014f, 0.006f, 0.011f).At(0f, 0.0105f, -0.005f) + Solid.Box(0.014f, 0.009f, 0.003f).At(0f, 0.013f, -0.0105f)
            + Borders.Cartouche(0.04f, 0.018f, 0.003f).Extrude(0.0016f).Up(0.012f);
        var model = (shell.In(Wood.Walnut) + field.Face().In(Enamel.Teal).Raised(LidHeight) + Caps(LidHeight - 0.004f) + lining).Flat()
            + (ring + hook.Raised(Depth / 2f)).In(Metal.Brass);

        var lid = Node.Child("Lid", new(0f, BodyHeight, Depth / 2f)).Show(model.Raised(Depth / 2f));
        // The gilding, outside and in, stands a millimetre or two proud: its shadow would not show, so it is drawn once a frame.
        lid.Child("Gilding").Show((relief.Raised(LidHeight) + emblem.Turned(x: 180f).Raised(LidHeight - 0.0095f)).Flat().Raised(Depth / 2f))
            .Shadowless();
        return lid.Hinge(new DragRotatorLegacy(), Axis.Left, opensTo: -96f).Dragged(Drag.Down, degreesPerPixel: 0.22f)
            .Completing(past: 0.5f);
    }

    private Pickable Key() => Node.Child("Folded Key", new(0.075f, Bed + 0.006f, -0.006f), new(90f, 12f, 0f))
        .Show(FoldingKey.Folded.Up(-0.014f).Scaled(1.3f))
        .Pickup(Tutorial.KEY_ITEM, checkpoint: false).Gripped(new Vector3(0.075f, 0.13f, 0.02f));
}
