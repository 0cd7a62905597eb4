/*
 * Builds the models and controls of the right side and wires them into one BoltLidView. Build
 * makes the recess, then the two bolts, the door and the works that ride on the door, and last the
 * view that refers to them all. Positions are relative to the mount at the middle of the recess,
 * with negative z towards the player. Several dimensions are shared between parts, such as the
 * pinion radius, the door size and the swing, so a change to one moves its partners with it.
 */
using Cavorin.Art;
using static Cavorin.Level03Scenery.Steelwork;

namespace Cavorin.Level03Scenery;

/// <summary>The hood on the right side, between two screwed bolts; under it a pinned door, and behind that the strongbox.</summary>
internal static class BoltLid
{
    private const float Height = 0.088f;
    private const float DoorWidth = 0.132f, DoorHeight = 0.082f, Depth = 0.048f;
    private const float Swing = 64f;

    private static readonly Gear Pinion = new(Teeth: 16, Module: 0.002f);
    private static readonly Outline Niche = Outline.Rect(DoorWidth - 0.008f, DoorHeight - 0.008f, corner: 0.003f);

    /// <summary>
    /// The niche in the coordinates of the face, raised by the same Height as the mount, so that a
    /// hole cut from it lines up with the recess.
    /// </summary>
    public static Outline Opening => Niche.At(0f, Height);

    /// <summary>
    /// The line on which both pins run, 0.004 beyond the pinion's radius. Door staples, wall
    /// keepers and pin ends all use it and must agree.
    /// </summary>
    private static float PinX => -Pinion.Radius - 0.004f;

    /// <summary>What a pin runs in, on the door and on the wall.</summary>
    private static Model Staple =>
        (Outline.Rect(0.026f, 0.008f, 0.004f).Extrude(0.002f) + Outline.Rect(0.012f, 0.008f).Extrude(0.007f, 0.002f)).In(Metal.Brass)
        + Rivets(2, 0.019f, radius: 0.002f).Raised(0.002f);

    public static void Build(Node face)
    {
        var mount = face.Child("Bolt Lid", Axis.Up * Height).Show(Recess(Niche, Depth, Leather.Oxblood));
        // The yaws mirror each other about 90 (90 - 38 and 90 + 38), which makes the two bolts
        // symmetrical; Bolt also reads the side from them.
        var (leftTarget, leftBolt, leftDriver) = Bolt(mount, "Left", yaw: 52f);
        var (rightTarget, rightBolt, rightDriver) = Bolt(mount, "Right", yaw: 128f);
        var door = Door(mount);
        // The door's origin is its hinge, half a width to the left, so this offset brings the
        // works back to the middle. As a child of the door they swing with it.
        var works = door.Node.Child("Works", new(DoorWidth / 2f, 0f, -0.004f));
        var view = new BoltLidView
        {
            boltLid = Hood(mount),
            leftScrewTarget = leftTarget,
            rightScrewTarget = rightTarget,
            leftBoltSlider = leftBolt,
            rightBoltSlider = rightBolt,
            leftUsedScrewGo = leftDriver,
            rightUsedScrewGo = rightDriver,
            gearDoorRotator = door,
            gearRotator = Lever(works),
            topGearPinSlider = Pin(mount, works, turn: 0f),
            bottomGearPinSlider = Pin(mount, works, turn: 180f),
            puzzleItem = mount.Child("Strongbox", new(Strongbox.Length / 2f, 0.004f - DoorHeight / 2f, Depth / 2f))
                .Show(Strongbox.Whole.Turned(y: -90f))
                .Pickup(Level03Items.Strongbox).Off(),
        };
        mount.View("Bolt View", view, at: Axis.Back * 0.02f)
            .SeenFrom(distance: 0.47f, pitch: 12f)
            .SeenFrom(distance: 0.42f, yaw: 4f, pitch: 20f, at: Axis.Forward * 0.02f)
            .HotSpot(new(0.33f, 0.15f, 0.05f));
    }

    private static Node Hood(Node mount)
    {
        const float rise = 0.03f, slack = 0.022f;
        var plan = Outline.Rect(0.172f, 0.126f, corner: 0.014f);
        // The straight wall of 0.016 and the rounded shoulder of 0.014 add up to the rise, on
        // which the top plate is then laid.
        var shell = plan.Mould(Profile.From(0f).Up(0.016f).Ovolo(rise - 0.016f, -0.014f)).In(Gunmetal);
        var screwdriver = Outline.Rect(0.02f, 0.042f, 0.008f).At(0f, 0.03f) + Outline.Rect(0.006f, 0.06f)
            + Outline.Polygon((-0.003f, -0.02f), (-0.007f, -0.032f), (-0.005f, -0.046f), (0.005f, -0.046f),
                (0.007f, -0.032f), (0.003f, -0.02f));
        var top = Plate(0.138f, 0.092f, 0.001f)
            + Panels.Medallion(0.028f, screwdriver.Turned(-45f).Fitted(1f, 1f), Enamel.Black).Raised(0.001f)
            + Rivets(3, 0f, 0.026f).At(0.048f, 0f, -0.001f).Mirror();
        var hood = mount.Pinned("Hood", Vector3.Zero, local: Axis.Right * (BoltLidView.LidOffX + slack), XIn).Saved();
        hood.Upright().Show(shell, top.Raised(rise), (plan.Offset(0.003f) - plan).Extrude(0.004f).In(Metal.Brass));
        // The size is given in the hood's own axes, where x is the depth, so the plan's width
        // comes last. The shift by half the rise centres the box on the shell.
        return hood.Obstructing(new(rise, 0.126f, 0.172f), at: Axis.Left * rise / 2f);
    }

    /// <summary>Its x axis points at the hood, and a little into the wall, so that its head shows from the front.</summary>
    private static (UseTarget, Slider, Node Screwdriver) Bolt(Node mount, string name, float yaw)
    {
        const float thread = 0.008f, travel = 0.026f, headRadius = 0.015f;
        // Gives -1 for the left bolt (52 - 90) and 1 for the right one (128 - 90).
        var side = MathF.Sign(yaw - 90f);
        var head = new Vector3(side * 0.122f, 0f, -0.052f);
        // Turning by minus the yaw sends x to the cosine of the yaw: about 0.62 to the right for
        // the left bolt and 0.62 to the left for the right bolt, so both point at the hood.
        var frame = mount.Child($"{name} Bolt Frame", head, new(0f, -yaw, 0f));
        frame.Show(Solid.Pipe(0.0115f, 0.006f, 0.024f).Up(0.006f).Turned(z: -90f), Metal.OldBrass);
        mount.Show((Solid.Box(0.016f, 0.016f, 0.032f).Raised(0.016f).In(Metal.OldBrass)
            + Outline.Rect(0.028f, 0.062f, 0.012f).Extrude(0.004f).In(Metal.OldBrass)
            + Rivets(2, 0f, 0.042f).Raised(0.004f)).At(side * 0.112f, 0f));

        var shank = Solid.Cylinder(0.005f, 0.058f) + Spine.Helix(0.005f, 0.028f, turns: 8f).Tube(0.001f).Up(0.002f);
        // The slot is cut through the front layer only; the plain disc behind it closes the
        // bottom, where the dark face is laid.
        var slotted = (Outline.Circle(headRadius) - Outline.Rect(0.0036f, 0.04f)).Extrude(0.006f, 0.002f).Raised(0.004f)
            + Solid.Disc(headRadius, 0.004f);
        var model = shank.Turned(z: -90f).In(Metal.Steel)
            + (slotted.In(Metal.Steel) + Outline.Rect(0.0036f, 0.026f).Face().Raised(0.004f).In(Paint.Void)).Turned(y: 90f);
        var bolt = frame.Child($"{name} Bolt", Axis.Right * BoltLidView.UnscrewedX).Show(model.At(-0.003f, 0f));
        var slider = bolt.Sliding(new Slider(), Axis.Left * travel).Completing()
            .Gripped(new Vector3(0.16f, 0.036f, 0.036f), at: Axis.Left * 0.065f);
        // The slider is attached at the unscrewed place, and only afterwards is the bolt pushed in
        // by the length of the thread. Unscrewing has to bring it back out before the slide of
        // 0.026 away from the hood fits.
        bolt.LocalX += thread;

        // The slot's bottom lies at -0.007: the model's shift of -0.003 and the disc's 0.004.
        // Subtracting ScrewdriverInBolt puts the tip there when the node itself stands at that
        // constant.
        var inSlot = new Vector3(-0.007f, 0f, 0f) - BoltLidView.ScrewdriverInBolt;
        var driver = bolt.Child("Screwdriver", Axis.Left * 0.05f).Hidden().Show(Level03Items.ScrewdriverModel.At(inSlot));
        return (mount.Target($"{name} Screw", head, new(0.08f, 0.08f, 0.05f), Level03Items.Screwdriver), slider, driver);
    }

    private static DragRotatorLegacy Door(Node mount)
    {
        var plate = Outline.Rect(DoorWidth, DoorHeight, 0.004f);
        // The half turn about z gives a second staple diagonally opposite the first, matching the
        // pins that are built with turns of 0 and 180.
        var face = plate.Border(0.004f).Emboss(0.001f).In(Metal.Brass)
            + Gilding(Scrollwork.Corners(DoorWidth - 0.012f, DoorHeight - 0.012f, 0.022f) + Scrollwork.Rosette(0.008f).At(-0.047f, 0f))
            + Staple.At(PinX, 0.035f).AroundZ(2);
        var model = plate.Plate(0.004f).Raised(0.002f).In(Enamel.Black) + (face + Handles.Knob(0.007f).At(0.051f, 0f)).Raised(0.004f)
            + Plate(DoorWidth - 0.012f, DoorHeight - 0.012f, 0.001f, scrolls: 0.022f).Turned(y: 180f);
        var hinge = new Vector3(-DoorWidth / 2f, 0f, -0.002f);
        mount.Show(Fasteners.HingePin(0.02f).At(hinge + new Vector3(-0.002f, 0.02f, -0.002f)).MirrorY());
        // The model is moved right by half its width so that the node's origin, about which it
        // turns, falls on the left edge. The grip box needs the same shift.
        return mount.Child("Gears Door", hinge).Show(model.At(DoorWidth / 2f, 0f))
            .Hinge(new DragRotatorLegacy(), Axis.Up, opensTo: 95f).Dragged(Drag.Left, degreesPerPixel: 0.3f)
            .Gripped(new Vector3(DoorWidth, DoorHeight, 0.02f), at: new(DoorWidth / 2f, 0f, -0.006f))
            .Hinted(at: new(0.117f, 0f, -0.01f)).Off();
    }

    private static DragRotatorLegacy Lever(Node works)
    {
        var arm = Outline.Stroke(0.007f, (0f, 0f), (0f, 0.03f)).Extrude(0.003f).Raised(0.009f).In(Metal.Silver)
            + Solid.Sphere(0.0068f).At(0f, 0.03f, -0.014f).In(Enamel.Crimson)
            + Fasteners.Screw(0.005f).Raised(0.012f);
        // Leaning the arm back by half the swing makes the 64 degrees symmetrical about the
        // upright, from -32 to 32. At rest the knob is thus at 0.03 × sin 32 = 0.016 and 0.03 ×
        // cos 32 = 0.025, where the hint points.
        return works.Child("Gear Lever").Show(Pinion.Wheel(Metal.Brass, thickness: 0.005f).Raised(0.001f), arm.Turned(z: -Swing / 2f))
            .Hinge(new DragRotatorLegacy(), Axis.Forward, Swing, PartSounds.Crank()).Dragged(Drag.Left, degreesPerPixel: 0.5f)
            .Gripped(radius: 0.036f, at: Axis.Up * 0.008f).Hinted(at: new(0.016f, 0.025f, -0.014f)).Off();
    }

    /// <summary>A rack beside the pinion, whose end is shot into a keeper on the wall.</summary>
    private static Slider Pin(Node mount, Node works, float turn)
    {
        // The bar is 0.03 long and centred at 0.04, so it reaches 0.055, which is 0.014 past the
        // door's edge at 0.041 and through the keeper at 0.05.
        var rack = Gear.Rack(0.044f, Pinion.Module, back: 0.007f).Turned(-90f).At(-Pinion.Radius, 0.012f)
            + Outline.Rect(0.006f, 0.03f, 0.002f).At(PinX, 0.04f);
        // The keeper hangs on the mount and not on the works, so it stays on the wall when the
        // door swings.
        mount.Show(Staple.Scaled(1.2f, 1.2f, 1.7f).At(PinX, DoorHeight / 2f + 0.009f).Turned(z: turn));
        // The arc that the pinion's rim covers in one swing, 64 degrees or about 1.117 radians
        // times the radius, so that rack and teeth move together without slipping.
        var travel = Axis.Down * float.DegreesToRadians(Swing) * Pinion.Radius;
        // The guide carries the turn, so the same downward travel draws the top pin down and the
        // bottom one up, both towards the middle, as one pinion between two racks would.
        return works.Child("Pin Guide", euler: new(0f, 0f, turn)).Child("Pin").Show(rack.Extrude(0.005f), Metal.Silver)
            .Sliding(new Slider(), travel).Off().Unhinted();
    }
}
