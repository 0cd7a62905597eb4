/*
 * Assembles the drawer as nested nodes, so that each part moves with what holds it: the drawer
 * slides out of the apron, the casket rises inside the drawer, and the wheel, rosette and bars
 * ride on the casket. Build makes these nodes first and then hands their sliders, rotators and
 * targets to one TableDrawer view, which is pinned to the apron. Bail, Rosette and Bars add their
 * own nodes to the parent they are given. CasketFront and SlotPlace are shared by several of them
 * and must stay in step with the holes that Casket cuts.
 */
using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The drawer in the table's apron, and the casket that lifts out of it: a barred niche beside a rosette that turns over.</summary>
internal static class SecretDrawer
{
    private const float Width = 0.34f, Height = 0.112f;
    /// <summary>
    /// Lift follows from the sizes: the casket's bottom rests at -0.002 - 0.05 = -0.052, and 0.108
    /// more brings it to 0.056, level with the drawer's upper edge at Height / 2. Pull brings the
    /// casket's back from 0.105 to -0.085, so that it can rise in front of the apron.
    /// </summary>
    private const float Pull = 0.19f, Lift = 0.108f;
    private const float CasketFront = -0.03f, BarsTravel = 0.08f;
    private static readonly Vector2 SlotPlace = new(0.095f, 0f);

    /// <summary>
    /// Leaves 0.001 of play on each side of the drawer.
    /// </summary>
    public static Outline Opening => Outline.Rect(Width + 0.002f, Height + 0.002f);

    public static void Build(Node apron)
    {
        // The front is 0.364 by 0.128 against an opening of 0.342 by 0.114, so it covers the edge
        // by 0.011 at the sides and 0.007 above and below.
        var front = Panels.Framed(Width + 0.024f, Height + 0.016f, Carving.Lime, Carving.Forest, scrolls: false)
            + Carving.Spray(0.055f).Turned(z: 90f).At(-0.082f, 0f, -Panels.FieldHeight).Mirror();
        // The baize is the tray's size less two walls of 0.008: 0.34 gives 0.324 and 0.3 gives
        // 0.284.
        var drawer = apron.Child("Drawer").Show(
            front.Raised(0.002f),
            Solid.Tray(Width, Height, 0.3f, wall: 0.008f).At(0f, -Height / 2f, 0.149f).In(Carving.Stained),
            Outline.Rect(Width - 0.016f, 0.284f).Face().Flat().At(0f, 0.009f - Height / 2f, 0.149f).In(Cloth.Baize));
        var casket = drawer.Child("Casket", new(0f, -0.002f, 0.075f)).Show(Casket());
        var wheel = casket.Child("Wheel Mount", new(SlotPlace, CasketFront - 0.002f)).Child("Hand Wheel")
            .Show(Level05Items.WheelModel.Scaled(1.35f));

        var view = new TableDrawer
        {
            drawerSlider = drawer.Drawer(new Slider(), Axis.Back * Pull).Gripped(new Vector3(Width, Height, 0.03f), at: new(0f, 0f, -0.012f)),
            topHandle = Bail(drawer),
            innerDrawer = casket.Drawer(new Slider(), Axis.Up * Lift).Gripped(new Vector3(0.3f, 0.04f, 0.07f), at: new(0f, 0.056f, 0f))
                .Hinted(at: new(0f, 0.06f, 0f)),
            wheelSlot = Rosette(casket),
            wheelTarget = casket.Target("Wheel Socket", new(SlotPlace, CasketFront), new(0.1f, 0.1f, 0.02f), Level05Items.Wheel),
            wheel = wheel,
            wheelRot = wheel.Hinge(new RotatorLegacy(), Axis.Back, opensTo: 400f, PartSounds.Crank()).Completing(past: 0.85f)
                .Gripped(radius: 0.034f),
            metalBars = Bars(casket),
            toolPickup = casket.Child("Acorn", new(0f, -0.026f, -0.014f)).Show(Level05Items.Acorn(Glass.Amber).Scaled(1.45f).Flat())
                .Pickup(Level05Items.AmberAcorn).Gripped(radius: 0.032f, at: new(0f, 0.022f, 0f)),
        };
        // The hot-spot hangs on the drawer, not on the pinned view, so it travels when the drawer
        // is pulled.
        apron.Pinned("Secret Drawer", new(0f, 0.02f, -0.1f)).Saved().Add(view)
            .SeenFrom(distance: 0.85f, yaw: 40f, pitch: 27f)
            .SeenFrom(distance: 0.42f, yaw: 6f, pitch: 17f, at: new(0f, 0.008f, -0.045f))
            .HotSpot(new(Width + 0.04f, 0.15f, 0.1f), on: drawer).interactable!.Node.Saved();
    }

    private static Rotator Bail(Node drawer)
    {
        // Posts and loop share this pivot, and the loop's ends lie at the posts' x of 0.045 on
        // either side. Moving one without the other would let the handle swing beside its
        // fittings.
        var pivot = new Vector3(0f, 0.014f, -0.011f);
        var post = Scrollwork.Rosette(0.013f).Emboss(0.003f).At(0f, 0f, 0.007f) + Solid.Sphere(0.0055f);
        drawer.Show(post.At(0.045f, 0f).Mirror().At(pivot), Metal.Brass);
        var loop = Spine.Through((-0.045f, 0f, 0f), (-0.046f, -0.022f, 0f), (-0.024f, -0.034f, 0f), (0.024f, -0.034f, 0f),
            (0.046f, -0.022f, 0f), (0.045f, 0f, 0f));
        return drawer.Child("Bail", pivot).Show(loop.Tube(0.0025f, 0.003f, 0.0055f, 0.003f, 0.0025f), Metal.Brass)
            .Turning(new Rotator(), Axis.Left, from: -90f, to: 0f).Off();
    }

    private static Model Casket()
    {
        var body = Outline.Rect(0.3f, 0.1f);
        var niche = Outline.Arch(0.066f, 0.08f);
        // Half the niche is 0.033 wide and the round hole starts at 0.095 - 0.034 = 0.061, which
        // leaves wood between them. The hole is 0.001 wider in radius than the rosette's plate.
        var openings = niche + Outline.Circle(0.034f).At(SlotPlace);
        var trim = (openings.Offset(0.004f) - openings + body.Border(0.004f)).Emboss(0.002f).In(Metal.Brass)
            + (body.Offset(-0.004f) - openings).Face().In(Carving.Forest) + Carving.Spray(0.046f).At(-0.093f, -0.018f);
        var lid = Outline.Rect(0.29f, 0.05f).Face().In(Carving.Forest) + Handles.Knob(0.011f, Metal.Brass)
            + Scrollwork.Running(0.11f, 0.03f).Emboss(0.0012f).At(0.08f, 0f).Mirror().In(Metal.Brass);
        // The pierced block is 0.055 deep and ends at 0.025 - 0.055 = -0.03, which is CasketFront.
        // A change of depth must change that constant too, or trim, rosette and bars leave the
        // surface.
        return ((body - openings).Extrude(0.055f).At(0f, 0f, 0.025f) + body.Extrude(0.005f).At(0f, 0f, 0.03f)).In(Carving.Lime)
            + trim.At(0f, 0f, CasketFront) + niche.Face().In(Cloth.RedVelvet) + lid.Flat().Up(0.05f);
    }

    private static Node Rosette(Node casket)
    {
        // The socket is turned away from the medallion, so it comes to the front only when the
        // rosette has turned over.
        var socket = Keys.Socket(Outline.Ring(0.026f, 0.0215f) + Outline.Rect(0.003f, 0.046f).Around(6) + Outline.Circle(0.006f),
            rim: 0.001f, Metal.Silver, Paint.Void);
        return casket.Child("Rosette", new(SlotPlace, CasketFront + 0.003f)).Saved().Show(
            Outline.Circle(0.033f).Plate(0.005f).In(Metal.Brass),
            Panels.Medallion(0.031f, Symbols.Flower, Enamel.Crimson).Raised(0.0025f),
            socket.Raised(0.0025f).Turned(y: 180f));
    }

    private static Node Bars(Node casket)
    {
        // Wound to the left, into the body of the casket.
        var bars = casket.Pinned("Bars", new(0f, 0f, CasketFront + 0.004f), axes: Frames.ZOut, scale: BarsTravel / 0.32f).Saved();
        bars.Upright().Show(Solid.Cylinder(0.0019f, 0.086f).Up(-0.043f).Row(5, 0.0135f)
            + Solid.Box(0.07f, 0.004f, 0.003f).Row(2, 0f, 0.05f).Up(-0.006f), Metal.Steel);
        return bars;
    }
}
