/*
 * Models the hatch mechanism on one face of the column and hands its moving parts to a
 * ColumnMechanismView. Build cuts the opening, puts hook and door on the face, and sets wheel,
 * gears and switch in a child node centred on the opening, so their positions are measured from
 * there. The wheel is made first because the switch reads its angle. Shutter fixes the idler's
 * place, and the idler fixes the worm's. Z grows into the column, so a smaller z lies nearer the
 * player.
 */
using Cavorin.Art;

namespace Cavorin.Level01Scenery;

/// <summary>The front face: a hooked door, and behind it a thumb wheel whose gears bring a window round to the switch.</summary>
internal static class Hatch
{
    private const float DoorSize = 0.156f;
    private const float Depth = 0.046f;
    private const float GearPlane = 0.026f;
    private const float WheelTurn = 360f;
    private const float WindowRadius = 0.0125f;
    /// <summary>
    /// Distance of the window from the shutter's axis. The window is cut straight below the axis
    /// and the switch stands equally far out on the +x side, so the shutter must make a quarter
    /// turn to bring one before the other.
    /// </summary>
    private const float WindowReach = 0.022f;
    /// <summary>
    /// Left of the panel's centre, to leave room for the hook: the door's right edge comes at -0.01
    /// + 0.078 = 0.068, and the hook's pivot stands at 0.083.
    /// </summary>
    private static readonly Vector3 Middle = new(-0.01f, 0f, 0f);
    private static readonly Gear Shutter = new(Teeth: 40, Module: 0.002f) { Centre = new(0.028f, -0.026f) };
    private static readonly Gear Idler = Shutter.Meshing(teeth: 30, direction: 135f);

    public static ColumnMechanismView Build(Node face)
    {
        // The panel needs this outline moved by Middle; the recess takes it as it is, because its
        // node already stands at Middle. The door, 0.156 wide, overlaps the opening by 0.004 on
        // each side.
        var opening = Outline.Rect(0.148f, 0.148f, corner: 0.006f);
        var crest = Coarse.Relief(Scrollwork.Crest(0.105f), 0.002f).At(Middle.X, 0.082f, -Panels.FieldHeight);
        face.Show(Column.Panel(opening.At(Middle.XY()), scrolls: false), crest.MirrorY().In(Metal.Brass));

        var inside = face.Child("Inside", Middle).Show(
            Column.Recess(opening, Depth),
            Outline.Rect(0.15f, 0.15f).Face().Inlaid(Wood.Mahogany, Borders.Guilloche(0.07f, 0.03f), Metal.OldBrass, 0.15f, 0.15f).At(0f, 0f, Depth),
            SkyPictures.Star(0.02f).Emboss(0.0015f).At(0.046f, 0.046f, Depth).In(Metal.Brass));
        var wheel = ThumbWheel(inside);
        var view = new ColumnMechanismView
        {
            hook = Hook(face),
            door = Door(face),
            gear = wheel,
            button = Switch(inside, wheel),
            smallGear = IdlerGear(inside),
            buttonGear = ShutterGear(inside),
        };
        return face.View("Hatch", view)
            .SeenFrom(distance: 0.58f, yaw: -14f, pitch: 8f)
            .SeenFrom(distance: 0.4f, yaw: -8f, pitch: 7f, at: Middle.WithZ(0.02f))
            .HotSpot(new(Column.FaceWidth, Column.FaceHeight, 0.04f));
    }

    private static RotatorPhysics Hook(Node face)
    {
        var shank = Spine.Through((0f, 0f), (-0.018f, 0.006f), (-0.038f, 0.009f), (-0.05f, 0.003f), (-0.049f, -0.007f), (-0.043f, -0.009f));
        var model = (shank.Stroke(0.009f, 0.007f, 0.006f, 0.003f) + Outline.Circle(0.008f)).Extrude(0.003f).In(Metal.OldSilver)
            + Fasteners.Screw(0.0045f, Metal.BluedSteel).Raised(0.003f) + Handles.Knob(0.0055f, Ivory.Polished).At(-0.032f, 0.009f, -0.003f);
        // The door's steel stud is 0.053 from the door's middle, so at x 0.043 on the face and
        // -0.04 from this pivot, within the curl of the shank. Move pivot, door or stud alone and
        // they no longer meet.
        var pivot = new Vector3(0.083f, 0f, -0.0105f);
        face.Show(Solid.Disc(0.0095f, 0.0105f).At(pivot.WithZ(0f)), Metal.Brass);
        return face.Child("Hook", pivot).Show(model)
            .Hinge(new RotatorPhysics(), Axis.Back, opensTo: 85f, PartSounds.Key())
            .Gripped(new Vector3(0.07f, 0.036f, 0.016f), at: new(-0.024f, 0f, -0.004f))
            .Hinted(at: new(-0.032f, 0.009f, 0f));
    }

    private static DragRotatorPhysics Door(Node face)
    {
        const float thickness = 0.005f;
        var slab = Outline.Rect(DoorSize, DoorSize, corner: 0.006f);
        var gilding = Coarse.Relief(Scrollwork.Corners(DoorSize - 0.016f, DoorSize - 0.016f, 0.042f), 0.0015f) + slab.Offset(-0.003f).Border(0.002f).Emboss(0.001f);
        var front = gilding.In(Metal.Brass) + SkyPictures.Planisphere(0.045f) + Handles.Knob(0.0075f).At(0.064f, -0.026f)
            + Solid.Disc(0.0035f, 0.008f).At(0.053f, 0f).In(Metal.Steel);
        // Inside the door, the chart in gold on the night's enamel, in a brass frame riveted at its corners.
        var sheet = Outline.Rect(0.13f, 0.13f, 0.004f);
        var lining = (sheet.Extrude(0.001f).Inlaid(Enamel.Midnight, SkyPictures.Chart(0.056f), Metal.Gold, 0.13f, 0.13f)
            + sheet.Border(0.006f).Extrude(0.0025f, bevel: 0.0008f).Engraved(Metal.Brass, sheet.Offset(-0.003f).Border(0.0006f), 0.13f, 0.13f)
            + Fasteners.Rivet(0.0018f).At(0.062f, 0.062f, -0.0025f).Mirror().MirrorY()).Turned(y: 180f);
        var leaves = Fasteners.HingeLeaf(0.018f, 0.026f).At(0f, 0.022f, -thickness).MirrorY();

        // The door turns about its left edge, at -0.01 - 0.078 = -0.088, so its model is moved
        // right by half a door to lie over the opening again. The pins belong to the face and stay
        // still while the leaves swing.
        var hinge = new Vector3(Middle.X - DoorSize / 2f, 0f, -0.003f);
        face.Show(Fasteners.HingePin(0.02f).At(hinge + new Vector3(-0.001f, 0.022f, -0.004f)).MirrorY());
        return face.Child("Door", hinge).Show((slab.Extrude(thickness).In(Wood.Burl) + front.Raised(thickness) + lining).At(DoorSize / 2f, 0f), leaves)
            .Hinge(new DragRotatorPhysics(), Axis.Up, opensTo: 118f).Dragged(Drag.Right, degreesPerPixel: 0.2f).Completing(past: 0.45f)
            .Hinted(at: new(0.14f, -0.026f, -0.01f)).Off();
    }

    private static DragRotatorPhysics ThumbWheel(Node inside)
    {
        const float radius = 0.0155f;
        // Stands 0.005 outside the idler's radius, just less than the 0.0052 of the thread's
        // helix, so that the worm reaches into the rim.
        var place = new Vector3(Idler.Centre.X - Idler.Radius - 0.005f, -0.036f, GearPlane - 0.002f);
        var barrel = Profile.From(radius, -0.018f).Up(0.036f).Knurled(28).In(Metal.Silver)
            + Profile.From(radius - 0.001f, 0.018f).Bead(0.004f).Cove(0.004f, -0.008f).Lathe().MirrorY().In(Metal.Brass);
        // Runs from y -0.036 - 0.038 = -0.074 up to 0.074, the full height of the opening.
        var shaft = Solid.Cylinder(0.0032f, 0.148f).Up(-0.038f);

        // A close thread on a solid core, which drives the idler's rim.
        var worm = Solid.Cylinder(0.0046f, 0.036f).Up(0.041f) + Spine.Helix(0.0052f, 0.036f, turns: 7f).Tube(0.0024f).Up(0.041f);
        var arrow = Symbols.Arrow.Turned(-90f).Fitted(0.022f, 0.009f).Emboss(0.001f).At(place.X + 0.002f, -0.066f, 0.004f);
        var plate = Borders.Cartouche(0.032f, 0.014f, 0.002f).At(place.X + 0.002f, -0.066f);
        var bearing = Profile.From(0.005f, 0.06f).Bead(0.003f).Cove(0.008f, 0.006f).Up(0.003f).Lathe().At(place.WithY(0f));
        inside.Show(plate.Extrude(0.04f).At(0f, 0f, 0.044f), Enamel.Midnight)
            .Show(arrow + plate.Border(0.0012f).Emboss(0.001f).At(0f, 0f, 0.004f) + bearing, Metal.Gold);
        return inside.Child("Thumb Wheel", place).Show(barrel, shaft.In(Metal.Steel), worm.In(Metal.Brass))
            .Hinge(new DragRotatorPhysics(), Axis.Down, WheelTurn, PartSounds.Crank()).Dragged(Drag.Right, degreesPerPixel: 0.8f).Completing(past: 0.75f)
            .Gripped(radius: 0.026f).Off();
    }

    private static Node IdlerGear(Node inside)
    {
        var mount = inside.Child("Idler Mount", new(Idler.Centre, GearPlane));
        // The mount turns back by SmallGearTilt, so the child can carry that tilt in its own
        // rotation and still show its wheel flat in the gear plane. The child's -15 about z is
        // undone in the same way by the model's 15. Change one half of either pair alone and the
        // wheel leaves its mesh.
        mount.LocalRotation = Quaternion.Inverse(Euler.ToRotation(ColumnMechanismView.SmallGearTilt));
        return mount.Child("Idler", euler: ColumnMechanismView.SmallGearTilt.WithZ(-15f)).Show(Idler.Wheel(Metal.Copper).Turned(z: 15f)).Saved();
    }

    private static Node ShutterGear(Node inside)
    {
        var window = Outline.Circle(WindowRadius).At(0f, -WindowReach);
        var rays = (Dials.Ticks(32, 0.035f, 0.022f, 0.0006f) + Outline.Ring(0.0362f, 0.0354f)) - window.Offset(0.003f);
        var disc = (Shutter.Outline - window).Extrude(0.004f, 0.0005f).Engraved(Metal.Brass, rays, 0.086f, 0.086f);
        var trim = Dials.Bezel(WindowRadius, 0.002f, Metal.Silver).At(0f, -WindowReach) + Fasteners.Screw(0.005f, Metal.BluedSteel);
        return inside.Child("Shutter", new(Shutter.Centre, GearPlane)).Show(disc, trim.Raised(0.004f)).Saved();
    }

    /// <summary>
    /// The mount's z follows the wheel over the last 7 percent of its turn: 0.047 at 334.8 degrees,
    /// behind the shutter, 0.034 at 347.4, and 0.021 at 360, in front of it. The black boss, 0.011
    /// in radius, passes through the window only while it stays narrower than WindowRadius.
    /// </summary>
    private static DragRotatorPhysics Switch(Node inside, DragRotatorPhysics wheel)
    {
        // It springs forward through the window once that is in front of it.
        var mount = inside.Child("Switch Mount", new(Shutter.Centre + new Vector2(WindowReach, 0f), 0f))
            .Show(Solid.Disc(0.011f, 0.02f).At(0f, 0f, 0.02f), Enamel.Black)
            .Following(node => node.LocalZ = Maths.Lerp(0.047f, 0.021f, Maths.InverseLerp(0.93f * WheelTurn, WheelTurn, wheel.currentAngle)));
        var toggle = (Solid.Sphere(0.0055f) + Solid.Cylinder(0.002f, 0.014f).Facing()).In(Metal.Silver) + Solid.Sphere(0.0048f).Raised(0.016f).In(Glow.Amber);
        return mount.Child("Switch").Show(toggle.Turned(x: 38f))
            .Hinge(new DragRotatorPhysics(), Axis.Left, opensTo: 76f, PartSounds.Lever()).Dragged(Drag.Down, degreesPerPixel: 0.6f)
            .Gripped(radius: 0.019f, at: new(0f, 0.004f, -0.006f)).Off();
    }
}
