/*
 * Builds the views on the carriage's body in code and ties them to the components that run them.
 * Each builder hangs a face or frame on the carriage, shows its solids, makes the moving parts and
 * targets, hands those same nodes to the view, and registers it with its viewpoints and hot spot.
 * Roof also calls Lever, which shares its height, and Lids calls Lid once for each side. The view
 * code relies on what is laid out here: pairs of nodes matched by index, the travel of handles,
 * and where each node has its origin.
 */
using Cavorin.Art;

namespace Cavorin.Level19Scenery;

/// <summary>The views on the carriage's body: the ornament's compartment, the roof's lock and lever, and the doors of the crane's bay.</summary>
internal static class BodyViews
{
    /// <summary>
    /// The parts lie in layers along the face's z, with smaller values nearer the viewer: the
    /// target at -0.01, the seat at -0.004, the door's hinge at -0.002 and the folded gear behind
    /// at 0.012. Shifting one layer can bring it through its neighbour.
    /// </summary>
    public static OrnamentCompartmentDoor Compartment(Carriage carriage)
    {
        var face = carriage.Face("Rear End", new(-Carriage.HalfLength, 0.17f, 0f), yaw: 90f);
        var plate = Outline.Rect(0.09f, 0.07f, corner: 0.006f);
        face.Show(plate.Border(0.006f).Extrude(0.004f, 0.001f).In(Carriage.Trim) + Fasteners.Rivet(0.0025f).At(0.04f, 0.03f, -0.004f).Mirror().MirrorY());
        // The door turns about its node's origin, so the node stands at the left edge and its
        // solids are moved back by the same 0.035 to lie centred on the face.
        var hinge = new Vector3(-0.035f, 0f, -0.002f);
        // Five percent larger than the ornament, which leaves a gap all round when it is seated.
        var star = Level19Items.OrnamentShape.Scaled(1.05f);
        var door = face.Child("Compartment Door", hinge).Saved()
            .Show(((plate.Offset(-0.008f) - star).Extrude(0.006f, 0.001f) + (Outline.Circle(0.028f) - star).Extrude(0.002f, 0.0006f).Raised(0.006f))
                .At(0.035f, 0f, 0f).In(Carriage.Plating))
            // A brass lip round the star-shaped opening says what goes in it.
            .Show((star.Offset(0.0025f, round: true) - star).Extrude(0.0025f, 0.0008f).Raised(0.008f).At(0.035f, 0f, 0f).In(Carriage.Trim).Handled(0.7f))
            // Behind the opening the socket goes on down, walled in iron darkening towards a brass floor.
            .Show(((star.Offset(0.0012f) - star).Extrude(0.006f, 0f).Shaded(0.6f).At(0f, 0f, 0.006f).In(Metal.Iron)
                + star.Face(0.0002f).Shaded(0.7f).At(0f, 0f, 0.0058f).In(Metal.OldBrass with { Color = Metal.OldBrass.Color * 0.3f, Roughness = 0.6f }))
                .At(0.035f, 0f, 0f));
        // With its z up, the seat has its y pointing out of the face, the axis along which
        // OrnamentCompartmentDoor brings the ornament in.
        var seat = face.Child("Ornament Seat", new(0f, 0f, -0.004f), Frames.ZUp);
        var ornament = seat.Child("Ornament").Hidden().Show(Level19Items.OrnamentModel.Turned(x: -90f));
        var gear = face.Child("Folded Gear", new(0f, 0f, 0.012f)).Show(FoldingGear.FoldedModel.Scaled(0.7f))
            .Pickup(Level19Items.FoldedGear).Gripped(new Vector3(0.05f, 0.05f, 0.02f)).Off();
        face.Show(Solid.Box(0.07f, 0.05f, 0.02f).At(0f, 0f, 0.018f).Shaded(0.7f), Paint.Void);
        var view = new OrnamentCompartmentDoor
        {
            ornamentTarget = face.Target("Ornament Target", new(0f, 0f, -0.01f), new(0.08f, 0.07f, 0.03f), Level19Items.Ornament),
            gearPickup = gear,
            ornament = ornament,
            compartmentDoor = door,
        };
        return face.View("Ornament Compartment", view, new(0f, 0f, -0.01f))
            .SeenFrom(distance: 0.27f, yaw: 8f, pitch: 8f)
            .HotSpot(new(0.1f, 0.08f, 0.04f));
    }

    public static (RoofCoverLockView Lock, LeverUnlockPuzzle Lever) Roof(Carriage carriage)
    {
        var roof = carriage.Roof;
        // The common height of the lock, the rods, the cover and the lever bed; Lever is given it
        // too, so that they move together.
        var top = Carriage.BodyTop + 0.024f;
        var lockFrame = roof.Child("Roof Lock", new(-0.36f, top, 0f), Frames.ZUp);
        // The frame's z is up, so what faces -z is turned over to face the sky.
        // In the socket stands the splined hub that the gear goes on, on a turned steel floor ringed with marks.
        var spline = new Gear(Teeth: 12, Module: 0.0014f).Outline - Outline.Circle(0.0024f);
        lockFrame.Show(((Outline.Circle(0.045f) - Outline.Circle(0.032f)).Extrude(0.006f, 0.001f).In(Carriage.Trim)
            + Fasteners.Rivet(0.003f, Metal.Steel).At(0.039f, 0f, -0.006f).AroundZ(6)
            + Outline.Circle(0.0325f).Face(0.0004f).Shaded(0.5f).In(Metal.Iron)
            + Outline.Ring(0.026f, 0.018f).Face(0.0008f).In(Metal.OldBrass)
            + spline.Extrude(0.0035f, 0.0005f).In(Metal.Steel) + Outline.Circle(0.0024f).Face(0.0036f).In(Paint.Void)
            + Dials.Ticks(12, 0.029f, 0.004f, 0.0012f).Face(0.0008f).In(Enamel.Black)).Turned(x: 180f));
        // The range is one whole turn the negative way, and RoofCoverLockView draws the rods by
        // the share of it that has been made.
        var gear = lockFrame.Child("Roof Gear", new(0f, 0f, 0.004f)).Show(Level19Items.GearModel.Turned(x: 180f).Scaled(0.9f))
            .Hinge(new RotatorLegacy(), Vector3.UnitZ, opensTo: -360f, Carriage.Scripted(PartSounds.Crank())).Completing(0.9f).Gripped(radius: 0.05f);
        // Each rod runs through a staple riveted to the roof.
        var staple = (Outline.Rect(0.016f, 0.013f, 0.003f) - Outline.Rect(0.009f, 0.009f).At(0f, -0.0025f)).Extrude(0.008f, 0.0008f).Turned(y: 90f);
        // Set at z -0.03 and mirrored to 0.03, the z of the two rods below; change them together
        // or the rods miss their staples.
        roof.Show(staple.At(-0.255f, top + 0.0065f, -0.03f).MirrorZ(), Carriage.Trim);
        var rods = new Node[2];
        var open = new Node[2];
        // Each pass makes a rod and, at the same index, a bare node that marks where it ends. They
        // differ only in x, from -0.29 to -0.33, so a rod draws back 0.04, away from the cover's
        // near edge at -0.13 - 0.1 = -0.23.
        foreach (var (i, z) in ((float[])[-0.03f, 0.03f]).Index())
        {
            rods[i] = roof.Child($"Lock Rod {i}", new(-0.29f, top + 0.006f, z)).Saved()
                .Show(Solid.Cylinder(0.004f, 0.1f).Up(-0.05f).Turned(z: 90f), Metal.Steel);
            open[i] = roof.Child($"Lock Rod {i} Drawn", new(-0.33f, top + 0.006f, z));
        }

        // Hinged at its back edge, with its own x reversed, so that its turn throws it over backwards.
        var coverHinge = roof.Child("Roof Cover", new(-0.13f, top, 0.085f), new(0f, 180f, 0f)).Saved()
            .Show(Solid.Box(0.2f, 0.05f, 0.17f, 0.008f).At(0f, 0.025f, 0.085f).In(Carriage.Plating)
                + Panels.Riveted(0.21f, 0.18f, Carriage.Trim, Carriage.Field, border: 0.016f, pitch: 0.045f, rivets: Metal.Steel).Flat().At(0f, 0.05f, 0.085f)
                + Handles.Pull(0.06f).Flat().At(0f, 0.05f + Panels.RivetedDepth, 0.16f)
                + Fasteners.HingePin(0.05f, Carriage.Trim).Turned(z: 90f).At(0f, 0.005f, -0.003f).Row(2, stepX: 0.13f));
        // The cover's node stands on the hinge line at z 0.085 and is turned half round, so its
        // 0.17 deep box reaches back to -0.085. OpenCover turns this node, so its origin must stay
        // on that line.
        var lockView = new RoofCoverLockView
        {
            gearTarget = lockFrame.Target("Gear Target", Vector3.Zero, new(0.09f, 0.09f, 0.04f), Level19Items.Gear),
            gearRot = gear,
            metalRods = rods,
            roofCover = coverHinge,
            unlockedPositions = open,
        };
        var lockFace = roof.Child("Roof Lock View", new(-0.3f, top, 0f));
        // The order of the viewpoints matters: OpenCover asks for camera 1, the second one here,
        // which looks from further off and towards the cover.
        lockFace.View("Roof Cover Lock", lockView)
            .SeenFrom(distance: 0.42f, yaw: 0f, pitch: 55f)
            .SeenFrom(distance: 0.6f, yaw: 10f, pitch: 40f, at: new(0.15f, 0f, 0f))
            .HotSpot(new(0.3f, 0.06f, 0.2f), at: new(0.05f, 0.02f, 0f));
        return (lockView, Lever(roof, top));
    }

    private static LeverUnlockPuzzle Lever(Node roof, float top)
    {
        var bed = roof.Child("Lever Bed", new(-0.13f, top, 0f));
        // A black plate let into the roof in a brass frame, with a dot cut beside each disk for its side notches, and under it an arrow
        // that points up, through the disk, at the lever's slot: the way the notch must face for the lever's rod to pass.
        var plan = Outline.Rect(0.18f, 0.14f, corner: 0.006f);
        var arrow = Outline.Polygon((-0.004f, -0.029f), (0.004f, -0.029f), (0f, -0.0235f)) + Outline.Rect(0.0018f, 0.009f).At(0f, -0.033f);
        var dots = Outline.Union([.. new[] { 180f, 0f }.Select(angle => Outline.Circle(0.0013f).At(Polar.At(0.0245f, angle)))]);
        // The marks use the same x as the disks made below, -0.05, -0.005 and 0.04, and their y of
        // -0.004 is the disks' z once the plate is laid flat. Moving a disk means moving its
        // marks.
        var marks = Outline.Union(Enumerable.Range(0, 3).Select(i => (arrow + dots).At(-0.05f + 0.045f * i, -0.004f)));
        bed.Show((plan.Extrude(0.004f, 0.0012f).Inlaid(Enamel.Black, marks, Metal.Brass, 0.19f, 0.15f)
            + Seats.Frame(plan, 0.008f, Carriage.Trim, Carriage.Plating)
            + Fasteners.Screw(0.0028f).At(0.082f, 0.062f, -0.004f).Mirror().MirrorY()).Flat());
        // The lever runs from x -0.07 to 0.05. The slot is 0.02 longer and centred on the middle
        // of that run, -0.01, which leaves 0.01 spare at either end.
        const float travel = 0.12f;
        var handleRoot = bed.Child("Lever", new(-0.07f, 0.01f, 0.03f)).Show(Solid.Box(0.014f, 0.01f, 0.012f), Carriage.Trim);
        var lever = handleRoot.Sliding(new SliderCustom { smoothing = 0.08f }, Axis.Right * travel, sounds: PartSounds.Lever())
            .Notched(0f, 0f).Gripped(new Vector3(0.03f, 0.04f, 0.03f), at: new(0f, 0.01f, 0f)).Off();
        // A child of the lever, so it slides along with it, yet a node of its own that the puzzle
        // gets as handleInner.
        var inner = handleRoot.Child("Lever Grip", euler: new(0f, 0f, 0f)).Saved()
            .Show(Solid.Cylinder(0.003f, 0.03f).Turned(x: 90f).In(Metal.Steel)
                + Profile.From(0.0055f).Up(0.011f).Round(0.002f).In(0.0055f).Knurled(24).Turned(x: 90f).At(0f, 0f, -0.024f).In(Metal.Brass).Handled(0.6f));
        bed.Show(Handles.Slot(travel + 0.02f, 0.012f).Flat().At(-0.01f, 0.004f, 0.03f));

        var disks = new DragRotatorLegacy[3];
        // Reaches from 0.006 to 0.022 off the centre, past the disk's radius of 0.02, so that the
        // cut breaks through the rim.
        var notch = Outline.Rect(0.014f, 0.016f).At(0f, 0.014f);
        for (int i = 0; i < 3; i++)
        {
            // A cut brass wheel with a ring engraved round its rim, a turned boss at its middle, and a line cut from the boss into the
            // notch, so that where the notch points reads from any side.
            var face = Outline.Ring(0.0175f, 0.0165f) - notch.Offset(0.001f) + Outline.Rect(0.0014f, 0.008f).At(0f, 0.0085f);
            var disk = (Outline.Circle(0.02f) - notch).Extrude(0.006f, 0.001f).Engraved(Metal.Brass, face, 0.042f, 0.042f).Flat().Handled(0.35f)
                + Coarse.Lathe(Profile.From(0.0055f).Up(0.002f).Round(0.001f).In(0.002f).Dome(0.002f)).Up(0.006f).In(Metal.Brass);
            // The centres are 0.045 apart and the disks 0.04 across, so 0.005 is left between
            // neighbours. A larger disk needs a wider step here and in the marks.
            disks[i] = bed.Child($"Disk {i}", new(-0.05f + 0.045f * i, 0.004f, -0.004f)).Show(disk)
                .Dial(new DragRotatorLegacy(), Axis.Up, notches: 4, PartSounds.Dial()).Dragged(Drag.Right, 0.5f).Gripped(radius: 0.024f).Off();
        }

        var springs = new Node[2];
        foreach (var (i, z) in ((float[])[-0.17f, 0.17f]).Index())
            springs[i] = roof.Child($"Spring {i}", new(-0.2f, Carriage.BodyTop - 0.03f, 0.9f * z)).Saved()
                .Show(Fasteners.Spring(0.01f, 0.06f).Turned(x: 90f));
        // The springs are built at full length along z and then pressed to a twentieth of it, 0.06
        // down to 0.003. Scaling another axis would thin the coils instead of shortening them.
        foreach (var spring in springs)
            spring.LocalScale = new(1f, 1f, 0.05f);

        var puzzle = new LeverUnlockPuzzle { handle = lever, rotators = disks, handleInner = inner, springs = springs };
        return bed.View("Lever Unlock", puzzle)
            .SeenFrom(distance: 0.4f, yaw: 0f, pitch: 62f)
            .HotSpot(new(0.2f, 0.05f, 0.16f), at: new(0f, 0.02f, 0f));
    }

    public static (FrontLidView Front, BackLidView Back) Lids(Carriage carriage)
    {
        var front = Lid(carriage, new FrontLidView(), "Front Lid", 0f);
        var back = Lid(carriage, new BackLidView(), "Back Lid", 180f);
        return (front, back);
    }

    private static T Lid<T>(Carriage carriage, T view, string name, float yaw) where T : LidView
    {
        // Only a yaw of exactly 0 picks the front side; another value puts the lid at the back of
        // the housing.
        var z = yaw == 0f ? -Carriage.HousingHalfDepth : Carriage.HousingHalfDepth;
        var face = carriage.Face(name, new(Carriage.BoilerX, 0.26f, z), yaw);
        var pieces = new Node[2];
        var folded = new Node[2];
        foreach (var (i, side) in ((float[])[1f, -1f]).Index())
        {
            // Leaf 0 is the upper one and leaf 1 the lower. Shut, they are 0.035 apart at their
            // centres and 0.034 high, which leaves a seam of 0.001; folded, the centres stand at
            // 0.05 and -0.05, which opens a gap of 0.066.
            pieces[i] = face.Child($"{name} Leaf {i}", new(0f, side * 0.0175f, -0.004f)).Saved()
                .Show(Solid.Box(0.17f, 0.034f, 0.006f, 0.002f).In(Carriage.Plating) + Fasteners.Rivet(0.0025f, Metal.Steel).At(0.078f, 0f, -0.003f).Mirror()
                    + Outline.Rect(0.14f, 0.026f, 0.003f).Border(0.0018f).Emboss(0.0008f).At(0f, 0f, -0.003f).In(Carriage.Trim));
            // Shows nothing itself: LidView reads its position as the end of the leaf's path.
            folded[i] = face.Child($"{name} Leaf {i} Folded", new(0f, side * 0.05f, -0.008f));
        }
        // The handle runs in a slot on the upper leaf, and goes up with it.
        var handle = pieces[0].Child($"{name} Handle", new(-0.05f, 0f, -0.008f)).Show(Handles.Grip(0.03f, 0.012f))
            .Sliding(new Slider(), Axis.Right * 0.09f, sounds: PartSounds.MetalSlide()).Completing(0.8f)
            .Gripped(new Vector3(0.04f, 0.03f, 0.02f));
        // The handle runs from x -0.05 to 0.04, so the slot is centred at -0.005 and has 0.01 to
        // spare at each end.
        pieces[0].Show(Handles.Slot(0.11f, 0.01f).At(-0.005f, 0f, -0.003f));
        // These fields are not marked required, so the compiler does not notice one left out; the
        // handle would then be null when FrameStep reads it.
        view.handle = handle;
        view.foldingPieces = pieces;
        view.foldedPositions = folded;
        return face.View($"{name} View", view, new(0f, 0f, -0.01f))
            .SeenFrom(distance: 0.42f, yaw: 0f, pitch: 10f)
            .HotSpot(new(0.18f, 0.075f, 0.04f));
    }

    public static CarriageDoorsView Doors(Carriage carriage, Node[] inner)
    {
        var middle = (Carriage.BayBack + Carriage.BayFront) / 2f;
        var face = carriage.Face("Bay Front", new(middle, 0.32f, -Carriage.BodyHalfDepth), 0f);
        // The travel is a little more than a door's width, so an opened door clears its half of
        // the bay: its inner edge goes from 0 to 0.14, past the 0.135 it covered.
        const float width = 0.135f, height = 0.18f, travel = 0.14f;
        Slider Door(string name, float side)
        {
            // A riveted door with a sunk field, and a brass rail across it to push it by, worn bright. Below the rail the builder's
            // plate, and under it the louvres that air the crane's bay, each slat pressed out over a dark slot.
            var slats = Outline.Rect(width - 0.05f, 0.005f, 0.002f).Row(5, 0f, 0.012f).At(0f, -0.045f);
            var slab = Solid.Box(width, height, 0.006f, 0.002f).In(Carriage.Plating)
                + Panels.Riveted(width, height, Carriage.Plating, Carriage.Field, border: 0.012f, pitch: 0.045f, rivets: Metal.Steel).At(0f, 0f, -0.003f)
                + (slats.Offset(0.0015f).Face(0.0002f).In(Paint.Void) + slats.Emboss(0.0022f).In(Carriage.Plating).Handled(0.2f)).At(0f, 0f, -0.0072f)
                + Panels.Plaque("No 19", 0.064f, 0.02f).At(0f, 0.02f, -0.0072f)
                + (Solid.Box(width - 0.03f, 0.01f, 0.006f, 0.002f).At(0f, 0.06f, -0.01f).In(Carriage.Trim)
                    + Solid.Box(0.008f, 0.012f, 0.006f, 0.002f).At(width / 2f - 0.02f, 0.06f, -0.006f).Mirror().In(Carriage.Trim)).Handled(0.5f);
            // The side's sign sets both the place and the direction of the slide: the left door
            // starts at x -0.0675 and moves towards -x, the right one the other way.
            return face.Child(name, new(side * width / 2f, 0f, -0.004f)).Show(slab)
                .Sliding(new Slider(), Axis.Right * side * travel, sounds: Carriage.Scripted(PartSounds.MetalSlide())).Completing(0.7f)
                .Gripped(new Vector3(width, height, 0.02f)).Off();
        }
        var left = Door("Door Left", -1f);
        var right = Door("Door Right", 1f);
        // Hangs over the seam between the doors, in front of both, and swings aside about its
        // upper end.
        var latch = face.Child("Latch", new(0f, height / 2f - 0.012f, -0.012f)).Show(Solid.Box(0.012f, 0.04f, 0.006f).At(0f, -0.016f, 0f), Metal.Brass)
            .Show(Solid.Sphere(0.007f).At(0f, -0.036f, -0.003f), Ivory.Polished)
            .Hinge(new RotatorLegacy(), Axis.Back, opensTo: -70f, Carriage.Scripted(PartSounds.Key())).Gripped(new Vector3(0.03f, 0.05f, 0.02f), at: new(0f, -0.02f, 0f));
        // Makes one strap and a bare node 0.12 further out, at x -0.07 and -0.19 for the left.
        // Each comes in an array of one, and the two arrays are matched by index.
        Node[] Strap(string name, float side, out Node[] folded)
        {
            var strap = face.Child($"{name} Strap", new(side * 0.07f, -height / 2f - 0.008f, -0.006f)).Saved()
                .Show(Solid.Box(0.1f, 0.012f, 0.004f), Carriage.Trim);
            folded = [face.Child($"{name} Strap Folded", new(side * 0.19f, -height / 2f - 0.008f, -0.006f))];
            return [strap];
        }
        // An initializer runs in the order written, so each Strap call fills its out variable
        // before the next line uses it; keep the pairs in this order.
        var view = new CarriageDoorsView
        {
            latchRot = latch,
            doorLeft = left,
            doorRight = right,
            doorPiecesLeft = Strap("Left", -1f, out var foldedLeft),
            foldedPositionsLeft = foldedLeft,
            doorPiecesRight = Strap("Right", 1f, out var foldedRight),
            foldedPositionsRight = foldedRight,
            roofContainer = carriage.Roof,
            carriageInnerObjects = inner,
        };
        return face.View("Carriage Doors", view, new(0f, 0f, -0.01f))
            .SeenFrom(distance: 0.55f, yaw: 0f, pitch: 10f)
            .SeenFrom(distance: 0.62f, yaw: 0f, pitch: 20f)
            .HotSpot(new(0.28f, 0.19f, 0.04f)).Barred();
    }
}
