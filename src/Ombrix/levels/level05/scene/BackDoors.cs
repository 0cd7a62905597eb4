/*
 * Builds the back of the cabinet: the recess and its gear train, the dials and doors that close
 * it, and the lever, then hands the moving parts to a BackDoors view. Gear positions are worked
 * out once, in static members, each wheel placed by meshing it with the one before. The
 * constructor makes the nodes from them, starts the Running wheels and leaves the Driven ones
 * still for others to start. The view comes last because it needs the coupling and the connector.
 */
using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The back face: two doors held by two dials, and behind them the train that drives the table, with one wheel missing.</summary>
internal sealed class Drive
{
    private const float DoorWidth = 0.145f, DoorHeight = 0.168f;
    private const float Depth = 0.04f, GearPlane = 0.034f;
    private const float DialReach = 0.098f;
    private const float Speed = 30f;

    /// <summary>
    /// Static initialisers run in the order they are written, so Barrel must stay above Fly and
    /// Coupling, and Coupling above Disk further down.
    /// </summary>
    private static readonly Gear Barrel = new(Teeth: 24) { Centre = new(-0.075f, 0.03f) };
    private static readonly Gear Fly = Barrel.Meshing(teeth: 14, direction: 232f);
    private static readonly Gear Coupling = Barrel.Meshing(teeth: 16, direction: -10f);

    public Drive(Node face)
    {
        // The opening is 0.284 by 0.162, and the doors are 0.168 high, so they cover its upper and
        // lower edges by 0.003 each.
        var opening = Outline.Rect(2f * DoorWidth - 0.006f, DoorHeight - 0.006f);
        var gilding = Scrollwork.Corners(0.27f, 0.15f, 0.05f).Face(0.0006f).In(Metal.OldBrass);
        var vine = Scrollwork.Running(0.11f, 0.018f).Emboss(0.0012f).At(0.095f, DialReach, -Panels.FieldHeight).Quartered();
        face.Show(Cabinet.Panel(Cabinet.WideFace, opening), Cabinet.Recess(opening, Depth, Wood.Ebony), gilding.At(0f, 0f, Depth),
            vine.In(Metal.Brass));

        var output = Disk.Meshing(teeth: 22, direction: -150f);
        var coupling = SlidingCoupling(face);
        var connector = face.Pinned("Connector", new(Disk.Centre, GearPlane), axes: Frames.ZUp).Saved();
        // The bed is cut to the disk's own outline, 0.001 in front of the recess floor, and marks
        // where the missing wheel belongs.
        face.Show(Keys.Socket(Disk.Outline, rim: 0.0012f, Metal.Silver, Paint.Void).At(Disk.Centre, Depth - 0.001f),
            Solid.Disc(0.004f, 0.008f).At(Disk.Centre, Depth).In(Metal.Steel));

        Running =
        [
            Spin(face.Child("Barrel", new(Barrel.Centre, GearPlane)), Barrel, Barrel.Wheel(Metal.Brass)),
            Spin(face.Child("Fly", new(Fly.Centre, GearPlane)), Fly, Fly.Wheel(Metal.Steel)),
        ];
        Driven =
        [
            Spin(coupling.Upright().Child("Coupling Wheel"), Coupling, Coupling.Wheel(Metal.Copper)),
            Spin(connector.Upright().Child("Disk Wheel"), Disk, Level05Items.DiskModel),
            Spin(face.Child("Output", new(output.Centre, GearPlane)), output, output.Wheel(Metal.Brass)),
        ];
        foreach (var gear in Running)
            gear.StartIdle();

        View = face.View("Back Doors", new BackDoors
        {
            topRot = Dial(face, "Top Dial", roll: 0f, startsAt: 0),
            bottomRot = Dial(face, "Bottom Dial", roll: 180f, startsAt: 1),
            doorRotLeft = Door(face, "Left Door", side: -1f),
            doorRotRight = Door(face, "Right Door", side: 1f),
            lever = Lever(face),
            activationGear = coupling,
            connectorItem = connector,
            smallDiskTarget = face.Target("Disk Socket", new(Disk.Centre, GearPlane), new(0.1f, 0.1f, 0.03f), Level05Items.Disk),
        })
            .SeenFrom(distance: 0.6f, pitch: 7f)
            .SeenFrom(distance: 0.42f, pitch: 5f, at: new(0f, 0f, 0.02f))
            .HotSpot(new(Cabinet.WideFace, Cabinet.FaceHeight, 0.03f));
    }

    public static Gear Disk { get; } = Coupling.Meshing(teeth: 20, direction: -55f);

    public BackDoors View { get; }

    /// <summary>The wheels that run from the start, and those that wait for the coupling.</summary>
    public IdleRotator[] Running { get; }

    /// <inheritdoc cref="Running"/>
    public IdleRotator[] Driven { get; }

    public static IdleRotator Spin(Node node, Gear gear, Model model) =>
        node.Show(model).Shadowless().Saved().Add(new IdleRotator { rotAxis = Axis.Back, rotSpeed = Speed * gear.Ratio });

    private static Node SlidingCoupling(Node face)
    {
        var meshed = new Vector3(Coupling.Centre, GearPlane);
        // Pinning at the meshed place first fixes the frame in which BackDoors.GearMeshed means
        // "engaged"; the next line then moves the coupling away to where it starts. That offset
        // lies in a turned and scaled frame, so the groove's far end is read back through
        // PointToLocal.
        var coupling = face.Pinned("Coupling", meshed, local: BackDoors.GearMeshed, axes: new(0f, 90f, 0f), scale: 0.55f).Saved();
        coupling.LocalPosition = BackDoors.GearMeshed + new Vector3(0f, 0.05f, 0.142f);
        var parked = face.PointToLocal(coupling.Position);
        var groove = Outline.Stroke(0.008f, (parked.X, parked.Y), (parked.X - 0.02f, parked.Y), (meshed.X, meshed.Y));
        face.Show(Keys.Socket(groove, rim: 0.0015f, bed: Paint.Void).At(0f, 0f, Depth - 0.001f));
        return coupling;
    }

    /// <summary>A disc with a flat, on which lies half a sun. The other half is on the doors, which the flat lets go.</summary>
    private static RotatorLegacy Dial(Node face, string name, float roll, int startsAt)
    {
        // The flat lies 0.098 - 0.084 - 0.001 = 0.013 from the dial's centre. The door's edge is
        // 0.014 away, so the flat clears it by 0.001, while the round part, about 0.028 in radius,
        // reaches over the door and holds it.
        const float radius = 0.028f, flat = DialReach - DoorHeight / 2f - 0.001f;
        var mount = face.Child($"{name} Mount", euler: new(0f, 0f, roll)).Child("Boss", new(0f, DialReach, -0.0135f))
            .Show(Solid.Disc(0.009f, 0.012f).At(0f, 0f, 0.012f), Metal.Steel);
        var milled = Outline.Circle(radius - 0.002f) + Outline.Circle(0.0026f).At(0f, radius - 0.002f).Around(26);
        // The square's lower edge falls on the flat. It is cut on the side away from the doors, so
        // half a turn, four of the eight notches, brings it round to them.
        var disc = milled - Outline.Rect(0.1f, 0.1f).At(0f, 0.05f + flat);
        var model = disc.Extrude(0.004f).In(Metal.Brass) + disc.Offset(-0.005f).Emboss(0.0008f).Raised(0.004f).In(Enamel.Crimson)
            + (Sun.At(0f, flat) & disc.Offset(-0.001f)).Emboss(0.0016f).Raised(0.0045f).In(Ivory.Polished)
            + Handles.Knob(0.004f).At(0f, -0.02f, -0.004f);
        return mount.Child(name).Show(model).Dial(new RotatorLegacy(), Axis.Back, notches: 8).StartingAt(startsAt).Gripped(radius: 0.032f);
    }

    private static Outline Sun => Symbols.Sun.Scaled(0.058f);

    private static DragRotator Door(Node face, string name, float side)
    {
        const float thickness = 0.006f, pop = 0.003f;

        // Drawn as the left door, from its hinge.
        var leaf = Outline.Rect(DoorWidth - 0.001f, DoorHeight).At(DoorWidth / 2f, 0f);
        // The sun's centre lies on the line where the doors meet and on the leaf's edge, so
        // clipping leaves each door a quarter above and a quarter below. Two quarters side by side
        // complete the half on a dial.
        var suns = (Sun.At(DoorWidth, DoorHeight / 2f).MirrorY() & leaf).Emboss(0.0012f).In(Ivory.Polished);
        var carving = Panels.Fielded(0.104f, 0.13f, Carving.Stained) + Carving.Spray(0.05f).At(0f, 0.008f, -0.002f).MirrorY();
        var front = carving.At(0.066f, 0f) + suns + Handles.Knob(0.0065f).At(DoorWidth - 0.013f, 0f)
            + Fasteners.HingeLeaf(0.014f, 0.016f).Up(0.055f).MirrorY();
        var lining = (Borders.Lines(Borders.Cartouche(0.12f, 0.144f, 0.012f), 0.0016f)
            + (Carving.LeafShape - Carving.Veins).Scaled(0.09f).At(0f, -0.045f))
            .Face().Turned(y: 180f).At(DoorWidth / 2f, 0f).In(Carving.Lime);
        var model = leaf.Plate(thickness).Raised(thickness / 2f).In(Carving.Stained) + front.Raised(thickness) + lining
            + Fasteners.HingePin(0.018f).At(0f, 0.055f, -0.004f).MirrorY();

        // The door is pinned 0.003 short of DoorsReleased, which leaves it that much room to
        // spring forward when the dials let go.
        var door = face.Pinned(name, new(side * DoorWidth, 0f, -Panels.FieldHeight),
            local: new(0f, BackDoors.DoorsReleased - pop, 0f), Frames.ZUp);
        // The left door, with side -1, is drawn as it is; the right one is mirrored in x, and its
        // opening angle changes sign to match.
        door.Upright().Show(model.Scaled(-side, 1f, 1f));
        // At 0.2 degrees a pixel, the full 125 degrees take 625 pixels, and the door completes
        // past half of that, at 62.5 degrees.
        return door.Hinge(new DragRotator(), Axis.Forward, opensTo: -side * 125f).Dragged(Drag.Left, degreesPerPixel: 0.2f)
            .Completing(past: 0.5f)
            .Hinted(at: new(-side * (DoorWidth - 0.013f), 0.01f, 0f));
    }

    private static Slider Lever(Node face)
    {
        const float travel = 0.09f;
        // Starting half the travel above the middle, the grip runs from y 0.045 to -0.045, so the
        // slot, centred on 0, fits the whole stroke. Completion comes past 0.7 of it, or 0.063.
        var top = new Vector3(0.116f, travel / 2f, Depth - 0.001f);
        var arrow = Symbols.Arrow.Turned(180f).Fitted(0.012f, 0.03f).Emboss(0.001f).At(top.X - 0.022f, -0.02f, top.Z);
        face.Show(Handles.Slot(travel, 0.009f).Turned(z: 90f).At(top.WithY(0f)), arrow.In(Metal.Gold));
        var grip = Solid.Disc(0.0035f, 0.022f).In(Metal.Steel)
            + Solid.Rod(new(-0.016f, 0f, -0.024f), new(0.016f, 0f, -0.024f), 0.0065f).In(Enamel.Crimson)
            + Solid.Sphere(0.007f).At(0.016f, 0f, -0.024f).Mirror().In(Metal.Brass);

        // It does nothing without the disk, so hints prefer whatever leads to that.
        return face.Child("Drive Lever", top).Show(grip).Sliding(new Slider(), Axis.Down * travel).Completing(past: 0.7f)
            .Gripped(new Vector3(0.05f, 0.036f, 0.03f), at: new(0f, 0f, -0.016f)).Hinted(order: 2);
    }
}
