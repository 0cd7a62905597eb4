/*
 * Builds the chest with its levers, bitten discs, gear train, catches and cover, and hands the
 * moving parts to one ToolboxView script. Build hangs the train on a works node whose origin is
 * the socket of the missing gear, so that gears, discs, worm and catches are measured from there,
 * while levers and cover are measured from the chest's front. Only the pinions are driven here, by
 * a callback that follows their disc. In the script's pairs and arrays the left part comes before
 * the right, and that order must be kept.
 */
using Cavorin.Art;
using static Cavorin.Level03Scenery.Steelwork;

namespace Cavorin.Level03Scenery;

/// <summary>The chest on the left side: levers turn two bitten wheels, which hide the gap in the train of its catches.</summary>
internal static class Toolbox
{
    private const float Width = 0.28f, Height = 0.19f, Depth = 0.07f, TrayHeight = 0.03f;
    /// <summary>
    /// DiscReach is less than the discs' radius, so the two overlap at the middle and both cover
    /// the socket. The bite is wider than the missing gear, whose pitch radius is 20 * 0.002 / 2 =
    /// 0.02.
    /// </summary>
    private const float DiscRadius = 0.051f, DiscReach = 0.046f, BiteRadius = 0.025f;
    private const float CatchX = 0.12f, ShaftY = 0.062f;

    private static readonly Gear Missing = new(Teeth: 20, Module: 0.002f);
    private static readonly Gear DiscRim = new(Teeth: 36, Module: 0.003f);
    /// <summary>
    /// Must stay below DiscRim: static fields are set in the order in which they are written, and
    /// this one is computed from it.
    /// </summary>
    private static readonly Gear Pinion = DiscRim.Meshing(9, direction: -42f);
    private static readonly Vector3 Socket = new(0f, -0.018f, 0f);

    public static Model MissingGear => Missing.Wheel(Metal.Copper, thickness: 0.005f);

    public static void Build(Node face)
    {
        // The node stands out from the face by Depth, so z = 0 is the chest's front and z = Depth
        // lies against the safe.
        var front = face.Child("Toolbox", new(0f, -0.07f, -Depth)).Show(Chest());
        var works = front.Child("Works", Socket).Show(
            Outline.Circle(BiteRadius).Face(0.0005f).In(Paint.Black) + Gilding(Missing.Outline.Border(0.0008f)).Raised(0.0005f),
            Solid.Disc(0.003f, 0.007f).In(Metal.Silver), Worm());
        // Places a gear by the centre that meshing gives it; with two wheels of 20 teeth that is
        // 0.04 from the socket.
        Node Fixed(Gear gear) => works.Child("Gear", new(gear.Centre, -0.001f)).Saved().Show(gear.Wheel(Metal.Brass));

        var placed = works.Pinned("Placed Gear", Axis.Back * 0.001f, local: Axis.Up * (ToolboxView.GearEntryY + 0.04f), YIn)
            .Hidden().Show(MissingGear);
        // Undoes the turn of the frame that Pinned was given, so that the wheel faces as its
        // neighbours do. Changing the sign is enough because YIn turns about a single axis.
        placed.LocalEuler = -YIn;
        // The placed gear must be the middle one of the three, between its fixed neighbours. The
        // two catches get different frames, XIn and YIn, which therefore cannot be swapped. The
        // screwdriver hangs on the chest and not on the cover, so it stays in the tray when the
        // cover lifts.
        var view = new ToolboxView
        {
            rot1 = Lever(front, side: -1f),
            rot2 = Lever(front, side: 1f),
            rings = [Disc(works, side: -1f, lift: 0.009f), Disc(works, side: 1f, lift: 0.0125f)],
            gears = [Fixed(Missing.Meshing(20, direction: 90f)), placed, Fixed(Missing.Meshing(20, direction: -90f))],
            gearTarget = works.Target("Gear Socket", Vector3.Zero, new(0.09f, 0.09f, 0.04f), Level03Items.Gear),
            brackets = [Catch(works, -CatchX, XIn), Catch(works, CatchX, YIn)],
            coverRot = Cover(front),
            toolPickup = front.Child("Screwdriver", new(0.065f, Height / 2f - 0.004f, Depth / 2f)).Show(Level03Items.ScrewdriverModel)
                .Pickup(Level03Items.Screwdriver).Gripped(new Vector3(0.15f, 0.03f, 0.05f), at: Axis.Left * 0.065f),
        };
        front.View("Toolbox View", view, at: Axis.Up * 0.01f)
            .SeenFrom(distance: 0.54f, yaw: -8f, pitch: 12f, at: Axis.Down * 0.012f)
            .SeenFrom(distance: 0.5f, yaw: -8f, pitch: 40f, at: new(0f, 0.07f, 0.02f))
            .HotSpot(new(Width + 0.04f, Height + 0.04f, Depth + 0.02f), at: Axis.Forward * (Depth / 2f - 0.01f));
    }

    private static Model Chest()
    {
        // A solid block below and a hollow tray on top, which together make up Height; the leather
        // bed fills the lowest 0.014 of the tray.
        var body = Solid.Block(Width, Height - TrayHeight, Depth).Up(-Height / 2f)
            + Solid.Tray(Width, TrayHeight, Depth, wall: 0.005f).Up(Height / 2f - TrayHeight);
        var bed = Solid.Block(Width - 0.01f, 0.014f, Depth - 0.01f).Up(Height / 2f - TrayHeight).In(Leather.Green);
        var corner = Outline.Polygon((0f, 0f), (-0.034f, 0f), (-0.034f, 0.01f), (-0.01f, 0.034f), (0f, 0.034f))
            .Extrude(0.002f).In(Metal.OldBrass)
            + Fasteners.Rivet(0.0035f, Metal.Steel).At(-0.012f, 0.012f, -0.002f);
        return (body.In(Oxide) + bed).At(0f, 0f, Depth / 2f) + corner.At(Width / 2f, -Height / 2f).Mirror()
            + Gilding(Outline.Rect(Width - 0.014f, Height - TrayHeight - 0.014f).Border(0.001f).At(0f, -TrayHeight / 2f))
            + Gilding(Scrollwork.Running(0.2f, 0.02f)).Up(Height / 2f - 0.015f)
            + Gilding(Symbols.Arrow.Turned(180f).Fitted(0.02f, 0.036f).At(0.119f, -0.012f).Mirror())
            + Plate(Depth - 0.008f, Height - 0.01f, 0.001f).Replacing(Japanning, Oxide).Raised(Width / 2f)
                .Turned(y: 90f).At(0f, 0f, Depth / 2f).Mirror();
    }

    private static Model Worm()
    {
        // Drawn upright about its middle and then laid on its side, so that the shaft ends at the
        // two catches, at -0.12 and 0.12. It runs just above the upper gear of the train.
        var worm = Solid.Cylinder(0.0022f, 2f * CatchX).Up(-CatchX) + Spine.Helix(0.003f, 0.036f, turns: 6f).Tube(0.0012f).Up(-0.018f);
        return (worm.Turned(z: 90f).In(Metal.Silver) + Solid.Box(0.008f, 0.011f, 0.009f).At(0.07f, 0f).Mirror().In(Metal.Brass))
            .At(0f, ShaftY + 0.003f, -0.004f)
            + Outline.Rect(0.02f, 0.032f, 0.01f).Extrude(0.007f).At(CatchX, ShaftY + 0.008f).Mirror().In(Gunmetal);
    }

    /// <summary>At a whole turn its bite lies over the socket.</summary>
    private static RotatorLegacy Disc(Node works, float side, float lift)
    {
        // The hub stands DiscReach to one side and the bite lies as far back towards the middle,
        // so at angle 0 its centre is right over the socket. It reaches 0.071 from the hub and so
        // breaks through the rim.
        var bite = Outline.Circle(BiteRadius).At(-side * DiscReach, 0f);
        var field = Outline.Circle(DiscRadius - 0.004f) - bite.Offset(0.004f);
        var model = (DiscRim.Outline - bite).Extrude(0.002f).In(Metal.Brass)
            + field.Face().Engraved(Metal.Steel, Borders.Guilloche(0.042f, 0.016f), 2f * DiscRadius, 2f * DiscRadius).Raised(0.002f)
            + Fasteners.Rivet(0.006f, Metal.Steel).Raised(0.002f);
        // The discs overlap, so each has its own lift: 0.009 and 0.0125 leave room for one to pass
        // over the other.
        var hub = new Vector3(side * DiscReach, 0f, -lift);
        works.Show(Solid.Disc(0.005f, lift).At(hub.WithZ(0f)), Gunmetal);
        var disc = works.Child("Disc", hub).Show(model).Dial(new RotatorLegacy(), Axis.Forward * side).Off().Unhinted();

        // Mirrored for the left side, like the pinion's centre below, so that its teeth still
        // mesh. Its length of 0.016 reaches past the higher disc, whose plate ends at 0.0145, so
        // one length serves both sides.
        var cog = Pinion.Outline.Scaled(side, 1f).Extrude(0.016f).In(Metal.Steel) + Fasteners.Screw(0.005f).Raised(0.016f);
        var pinion = works.Child("Pinion", new(hub.X + side * Pinion.Centre.X, Pinion.Centre.Y, 0f)).Show(cog);
        // The rim's 36 teeth against 9 make four turns of the pinion for one of the disc. The
        // factor side matches the disc's own axis, which is reversed on the left.
        pinion.Following(_ => pinion.LocalEuler = Axis.Forward * side * disc.currentAngle * Pinion.Ratio);
        return disc;
    }

    /// <summary>Its shaft carries the worm that drives its disc's pinion.</summary>
    private static DragRotatorLegacy Lever(Node front, float side)
    {
        var pivot = new Vector3(side * (Width / 2f + 0.014f), -0.082f, -0.01f);
        front.Show(Solid.Box(0.011f, 0.02f, 0.019f, bevel: 0.003f).At(pivot - Axis.Right * side * 0.018f), Metal.OldBrass);
        // The thread begins 0.045 along the shaft, so from the pivot at 0.154 it covers x = 0.109
        // to 0.083, and its middle meets the pinion at about 0.096.
        var worm = Solid.Cylinder(0.0036f, 0.074f) + Spine.Helix(0.004f, 0.026f, turns: 4f).Tube(0.0015f).Up(0.045f);
        var arm = (Solid.Cylinder(0.011f, 0.014f).Up(-0.007f).Turned(z: 90f)
            + Profile.From(0.0045f).Up(0.085f, -0.001f).Bead(0.004f).Lathe()).In(Metal.Silver)
            + Solid.Sphere(0.0125f).Up(0.098f).In(Ivory.Polished);
        // The worm is turned by side * 90 so that it points inwards on either side; being part of
        // the lever's own node, it turns with the arm. The full 85 degrees take a drag of some 283
        // pixels.
        return front.Child(side < 0f ? "Left Lever" : "Right Lever", pivot).Show(arm.Turned(x: -18f), worm.Turned(z: side * 90f).In(Metal.Silver))
            .Hinge(new DragRotatorLegacy { easing = 5f }, Axis.Left, opensTo: 85f, PartSounds.Lever())
            .Dragged(Drag.Down, degreesPerPixel: 0.3f)
            .Gripped(new Vector3(0.04f, 0.09f, 0.04f), at: new(0f, 0.075f, -0.024f)).Hinted(at: new(0f, 0.093f, -0.03f));
    }

    private static Node Catch(Node works, float x, Vector3 axes)
    {
        var tongue = (Outline.Circle(0.009f) + Outline.Stroke(0.009f, (0f, 0f), (0f, 0.036f))
            + Outline.Circle(0.0085f).At(0f, 0.04f)).Filleted(0.006f);
        // The pivot is 0.06 above the chest's middle and the tongue reaches 0.0485 further, to
        // about 0.108. The chest ends at 0.095, so an upright tongue laps over the front of the
        // cover.
        var bracket = works.Pinned("Catch", new(x, ShaftY + 0.016f, -0.007f), axes: axes);
        bracket.Upright().Show(tongue.Extrude(0.003f).In(Metal.Brass), Fasteners.Screw(0.005f, Metal.Steel).Raised(0.003f));
        return bracket;
    }

    private static DragRotatorLegacy Cover(Node front)
    {
        const float thickness = 0.018f;
        var plan = Outline.Rect(Width + 0.004f, Depth - 0.004f, 0.003f);
        var lid = plan.Mould(Profile.From(0f).Up(0.011f).Ovolo(thickness - 0.011f, -0.008f)).In(Oxide)
            + Gilding(Borders.Lines(plan.Offset(-0.012f), 0.001f)).Raised(thickness)
            + (Gilding(Scrollwork.Running(0.22f, 0.036f) + plan.Offset(-0.006f).Border(0.0012f))).Turned(y: 180f);
        var grip = Spine.Lines((-0.03f, 0.006f, 0f), (-0.03f, 0.009f, -0.016f), (0.03f, 0.009f, -0.016f), (0.03f, 0.006f, 0f))
            .Rounded(0.008f).Tube(0.003f);
        // The hinge lies near the back of the chest's top edge, and the lid and grip are shifted
        // forwards to suit: the grip's offset of -hinge.Z brings it back to the chest's front.
        var hinge = new Vector3(0f, Height / 2f, Depth - 0.012f);
        return front.Child("Cover", hinge)
            .Show(lid.Flat().At(0f, 0f, 0.008f - Depth / 2f), grip.At(0f, 0f, -hinge.Z).In(Metal.Brass),
                Fasteners.HingePin(0.03f).Turned(z: 90f).At(0.09f, 0f, 0.006f).Mirror())
            .Hinge(new DragRotatorLegacy(), Axis.Left, opensTo: -80f).Dragged(Drag.Down, degreesPerPixel: 0.3f)
            .Gripped(new Vector3(Width, 0.026f, Depth + 0.02f), at: new(0f, 0.01f, -0.035f)).Hinted(at: new(0f, 0.01f, -Depth));
    }
}
