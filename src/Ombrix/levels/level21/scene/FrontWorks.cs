using Cavorin.Art;

namespace Cavorin.Level21Scenery;

/// <summary>
/// The front: two geared disks behind glass, crystals round them, and below, two doors over the turning door that leads into the
/// statue room.
/// </summary>
internal static class FrontWorks
{
    private const float DiskRadius = 0.0355f, MarkRadius = 0.031f, CrystalRadius = 0.05f;
    private static readonly Vector2 DisksAt = new(0f, 0.085f);
    private const float DiskSpacing = 0.075f;

    /// <summary>Where each disk's marks sit on it, and where their crystals are: the disks light all at these turns.</summary>
    private static readonly float[][] Marks = [[0f, 135f], [30f, 250f]];
    private static readonly float[] Solved = [60f, -80f];

    private const float DoorRadius = 0.07f;
    internal const float DoorY = -0.055f;
    private static readonly Vector3 DoorAt = new(0f, DoorY, 0f);

    /// <summary>How far the glass stands before the disks.</summary>
    private const float GlassZ = -0.03f;

    public static DisksMatchPuzzle Disks(Node front)
    {
        var panel = front.Child("Disks Panel", new(DisksAt.X, DisksAt.Y, 0f));
        // The plate behind the disks is ruled as a chart, its graticule engraved, with a ring round each disk's place.
        var graticule = Outline.Rect(0.24f, 0.0006f).Row(5, 0f, 0.026f) + Outline.Rect(0.0006f, 0.13f).Row(9, 0.026f)
            + (Outline.Ring(DiskRadius + 0.005f, DiskRadius + 0.0042f) + Outline.Ring(DiskRadius + 0.008f, DiskRadius + 0.0076f)).At(DiskSpacing / 2f, 0f).Mirror();
        panel.Show(Level21Scene.Plate(0.26f, 0.15f))
            .Show(graticule.Face(0.0001f).At(0f, 0f, -0.0055f).In(Paint.Ink))
            .Show(Solid.Box(0.26f, 0.012f, 0.034f, bevel: 0.002f).At(0f, 0.075f, -0.017f), Level21Scene.Trim)
            .Show(Solid.Box(0.26f, 0.012f, 0.034f, bevel: 0.002f).At(0f, -0.075f, -0.017f), Level21Scene.Trim);
        var glass = panel.Child("Glass", new(0f, 0f, GlassZ)).Show(Solid.Box(0.25f, 0.14f, 0.002f), Glass.Clear with { Color = new(0.06f, 0.075f, 0.07f, 0.8f) });
        // The pane is held in a moulded brass bead, screwed at its corners, so that it reads as a glazed window over the works.
        panel.Show((Outline.Rect(0.262f, 0.152f, 0.004f) - Outline.Rect(0.244f, 0.134f, 0.002f)).Extrude(0.004f, 0.0014f).At(0f, 0f, GlassZ - 0.0005f)
                .In(Level21Scene.Trim).Handled(0.3f),
            Fasteners.Screw(0.0022f, Metal.Steel).At(0.126f, 0.071f, GlassZ - 0.0045f).Quartered());

        var crystals = new List<DiskCrystal>();
        (RotatorLegacy Handle, Node Disk, Node Solved) Disk(int i)
        {
            var x = (i == 0 ? -1f : 1f) * DiskSpacing / 2f;
            var centre = panel.Child($"Disk {i + 1} Centre", new(x, 0f, -0.006f));

            // The disk turns about its own y, which the carrier points out of the face.
            var carrier = centre.Child("Carrier", euler: new(-90f, 0f, 0f));
            var disk = carrier.Child($"Disk {i + 1}").Saved();
            disk.Show(Solid.Cylinder(DiskRadius, 0.006f, 0.001f), i == 0 ? Metal.Copper : Metal.Bronze)
                .Show(Solid.Torus(DiskRadius - 0.0008f, 0.0012f).Up(0.006f), Metal.Brass)
                .Show(Profile.From(0.009f, 0f).Up(0.002f).Bead(0.002f).In(0.003f).Up(0.001f).Lathe().Up(0.006f).In(Metal.Brass).Handled(0.4f))
                .Show(Dials.Ticks(16, DiskRadius - 0.002f, 0.004f, 0.001f).Extrude(0.0008f).Turned(x: 90f).At(0f, 0.0068f, 0f), Enamel.Black);
            foreach (var angle in Marks[i])
            {
                var at = Polar(angle, MarkRadius);
                var mark = disk.Child($"Mark {angle}", new(at.X, 0.007f, at.Y));
                mark.Tag = DiskCrystal.MarkTag;
                mark.Show(Solid.Gem(0.004f).Turned(x: 90f), Glass.Ruby).Add(new BoxCollider { Size = new(0.006f, 0.01f, 0.006f) });
            }
            var solved = carrier.Child($"Disk {i + 1} Solved", euler: new(0f, Solved[i], 0f));

            // The crystals stand round the disk, where its marks come at its solved turn.
            foreach (var angle in Marks[i])
            {
                var at = Polar(angle + Solved[i], MarkRadius);
                var crystal = centre.Child($"Crystal {i}-{angle}", new(at.X, at.Y, -0.012f))
                    .Show(Solid.Gem(0.0062f), Glow.Aqua with { Color = new(0.6f, 0.9f, 1f, 0f), Emission = Color.Black });
                crystal.Child("Stone").Show(Solid.Gem(0.005f), Glass.Diamond);
                crystal.Add(new BoxCollider { Size = new(0.011f, 0.011f, 0.03f), IsTrigger = true });
                crystals.Add(crystal.Add(new DiskCrystal { activeColor = new(0.2f, 0.9f, 1.4f), inactiveColor = Color.Black }));
                glass.Child($"Hint {i}-{angle}", new(x + at.X * 1.25f, at.Y * 1.25f, -0.0015f))
                    .Show(Symbols.Arrow.Scaled(0.008f).Turned(MathF.Atan2(-at.Y, -at.X) * 180f / MathF.PI - 90f).Emboss(0.0005f),
                        Glow.Aqua with { Color = new(0.2f, 0.9f, 1f, 0f), Emission = Color.Black });
            }

            // Its handle sits on the glass and folds into it once the disks are set.
            var slot = glass.Child($"Handle {i + 1} Slot", new(x, 0f, 0f), euler: new(0f, 90f, 0f));
            var handle = slot.Child($"Handle {i + 1}", new(0.012f, 0f, 0f)).Saved();
            handle.Show(Solid.Cylinder(0.008f, 0.012f).Turned(z: 90f).At(-0.012f, 0f, 0f), Metal.Brass)
                .Show(Solid.Box(0.006f, 0.036f, 0.008f, bevel: 0.002f).At(0.002f, 0.014f, 0f), Metal.Brass)
                .Show(Solid.Cylinder(0.005f, 0.012f).Turned(z: 90f).At(0.002f, 0.03f, 0f), Wood.Ebony);
            var rotator = handle.Dial(new RotatorLegacy(), Axis.Right, sounds: PartSounds.Crank());
            (rotator.minAngle, rotator.maxAngle, rotator.clamp) = (-480f, 480f, true);
            rotator.Gripped(new Vector3(0.02f, 0.05f, 0.02f), at: new(0f, 0.012f, 0f));
            return (rotator, disk, solved);
        }

        var (rot1, disk1, solved1) = Disk(0);
        var (rot2, disk2, solved2) = Disk(1);
        var doors = FrontDoors(front);
        var puzzle = panel.View("Disks", new DisksMatchPuzzle
        {
            rot1 = rot1,
            rot2 = rot2,
            disk1 = disk1,
            disk2 = disk2,
            crystals = [.. crystals],
            skipPos1 = solved1,
            skipPos2 = solved2,
            doorLeft = doors.Left,
            doorRight = doors.Right,
        })
            .SeenFrom(distance: 0.42f, pitch: 8f)
            .SeenFrom(distance: 0.55f, pitch: 5f, at: new(0f, -0.12f, 0f))
            .HotSpot(new(0.27f, 0.16f, 0.05f));
        return puzzle;
    }

    private static Vector2 Polar(float degrees, float radius) =>
        new(radius * MathF.Sin(degrees * MathF.PI / 180f), radius * MathF.Cos(degrees * MathF.PI / 180f));

    /// <summary>Two doors meet over the turning door; each swings out about its upper outer corner.</summary>
    private static (Node Left, Node Right) FrontDoors(Node front)
    {
        const float width = 0.085f, height = 0.15f;
        Node Door(string name, float side)
        {
            // They stand proud of the face, clear of the lock on the turning door.
            var pivot = front.Child(name, new(side * width, DoorAt.Y + height / 2f, -0.036f), euler: side < 0f ? new(0f, 180f, 0f) : default).Saved();
            pivot.Show(Solid.Box(width, height, 0.008f, bevel: 0.002f).At(-width / 2f, -height / 2f, 0f), Wood.Rosewood)
                .Show(Solid.Disc(0.011f, 0.009f, 0.002f).At(0f, 0f, 0.0045f), Metal.Brass)
                .Show(Outward(Panels.Fielded(width - 0.014f, height - 0.014f, Wood.Rosewood), side).At(-width / 2f, -height / 2f, side < 0f ? 0.004f : -0.004f))
                .Show(Outward(Scrollwork.Corner(0.03f).Emboss(0.0008f).In(Metal.Gold), side).At(-width + 0.01f, -height + 0.01f, side < 0f ? 0.0048f : -0.0048f));
            return pivot;
        }
        // The left door is its pivot turned half round, so what faces out on it is turned with it.
        static Model Outward(Model model, float side) => side < 0f ? model.Turned(y: 180f) : model;

        // Each turns on a brass post from the face, under a bolt with a washer.
        foreach (var side in new[] { -1f, 1f })
            front.Show((Solid.Cylinder(0.005f, 0.031f).Turned(x: -90f).In(Metal.OldBrass) + Solid.Disc(0.009f, 0.002f, 0.0006f).In(Metal.Brass)
                + (Dials.Bezel(0.0085f, 0.002f, Metal.Gold) + Fasteners.Bolt(0.0042f, Metal.Steel)).Raised(0.0405f))
                .At(side * width, DoorAt.Y + height / 2f, 0f));
        return (Door("Left Door", -1f), Door("Right Door", 1f));
    }

    public static (RotatingDoorView, SymbolsLockPuzzle, StatueView, OrnamentBlockersView) Door(Node front, Node desk)
    {
        var frame = front.Child("Door Frame", DoorAt);
        frame.Show(Solid.Torus(DoorRadius + 0.006f, 0.005f).Turned(x: 90f).At(0f, 0f, -0.004f), Level21Scene.Trim)
            .Show((Outline.Rect(0.19f, 0.165f) - Outline.Rect(0.174f, 0.15f)).Extrude(0.032f, 0.002f).At(0f, 0f, -0.032f), Wood.Ebony);

        // It slides back along the corridor, in a frame whose z points at the viewer; it turns in a node of its own.
        var leaf = frame.Pinned("Door Leaf", at: new(0f, 0f, -0.006f), axes: Frames.ZOut).Saved();
        var dial = leaf.Child("Door Dial");
        var face = dial.Child("Door Face", euler: Frames.ZOut);
        face.Show(Solid.Disc(DoorRadius, 0.006f, 0.0015f).At(0f, 0f, -0.003f), Wood.Walnut)
            .Show(Solid.Torus(DoorRadius - 0.006f, 0.002f).Turned(x: 90f).At(0f, 0f, -0.004f), Metal.Gold)
            .Show(DoorHint().Turned(z: 180f).At(0f, -0.044f, -0.0035f));
        var doorRot = dial.Turning(new DragRotatorLegacy(), Axis.Forward, -720f, 720f, PartSounds.Dial()).Dragged(Drag.Right, 0.35f)
            .Notched(0f, 90f, 180f, 270f, 360f);
        doorRot.negativeSnapAngles = [0f, 90f, 180f, 270f, 360f];
        // Gripped by its lower half, clear of the lock above its middle.
        doorRot.Gripped(new Vector3(DoorRadius * 1.7f, DoorRadius * 0.75f, 0.01f), at: new(0f, -DoorRadius * 0.55f, 0.004f));

        var symbols = SymbolsLock.Build(face);
        var statueRoom = StatueRoom.Build(desk);
        // Once in the room, the hints go to what is there.
        var enter = frame.Child("Way In", new(0f, 0f, 0.02f)).Button(Stock.Click);
        enter.hintOrder = 2;
        enter.Gripped(new Vector3(DoorRadius * 1.6f, DoorRadius * 1.6f, 0.01f));
        var innerMask = frame.Child("Inner Door Mask", new(0f, 0f, 0.05f)).Show(Outline.Circle(DoorRadius).Extrude(0.002f), Enamel.Black).Saved();

        var door = frame.View("Turning Door", new RotatingDoorView
        {
            doorRot = doorRot,
            lockView = face.Opener("Lock", new(0f, 0.025f, -0.006f), new(0.06f, 0.045f, 0.012f), symbols),
            openStatueView = enter,
            statueView = statueRoom.Statue,
            door = leaf,
            statueRoom = statueRoom.Room,
            innerDoorMask = innerMask,
        })
            .SeenFrom(distance: 0.42f, pitch: 6f)
            .HotSpot(new(0.17f, 0.17f, 0.05f))
            .Barred();
        symbols.Within(door);
        statueRoom.Statue.doorView = door;
        statueRoom.Statue.Within(door);
        return (door, symbols, statueRoom.Statue, statueRoom.Ornament);
    }

    /// <summary>The lock's answer, drawn upside down on the door's lower half, so that it reads once the door is turned over.</summary>
    private static Model DoorHint()
    {
        var ring = Outline.Ring(0.012f, 0.0105f).Extrude(0.0006f).In(Metal.Gold);
        var marks = SymbolsLock.Answer.Select((symbol, place) =>
        {
            var at = SymbolsLock.PlaceOffset(place, 0.019f);
            return symbol.Scaled(0.009f).Emboss(0.0006f).At(at.X, at.Y, 0f).In(Enamel.Black);
        });
        return Model.Merge(marks.Prepend(ring));
    }

    /// <summary>The colour of the inlays once the box has woken: a deep amber, so that they read as lit and not as gilt.</summary>
    private static readonly Color Woken = new(3.2f, 1.2f, 0.22f);

    public static BoxLightUpCutScene LightUp(Node desk, DisksMatchPuzzle disks)
    {
        var inlays = desk.Find("Cabinet")!;
        var glass = disks.Node.Parent!.Find("Glass")!;
        // Each inlay is a strip of amber glass let into a ebony groove, so that it reads as a channel for light while it is dark.
        MeshRenderer Inlay(string name, Vector3 at, Vector3 size)
        {
            // The groove is wider than the strip in its face and a little shallower, so that the glass stands just proud of it.
            var thin = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
            Vector3 Edge(float margin, float inset) => new(size.X == thin ? -inset : margin, size.Y == thin ? -inset : margin, size.Z == thin ? -inset : margin);
            inlays.Show(Solid.Box(size + Edge(0.0035f, 0.0008f), bevel: 0.0008f).At(at).In(Wood.Ebony));
            return inlays.Child(name, at).Show(Solid.Box(size, bevel: 0.0005f), Glow.Amber with { Color = new(0.07f, 0.035f, 0.01f), Emission = Color.Black }).Get<MeshRenderer>()!;
        }
        var rise = Level21Scene.Height;
        var first = new[]
        {
            Inlay("Front Inlay Left", new(-0.14f, rise * 0.5f, -Level21Scene.Depth / 2f - 0.0012f), new(0.006f, rise * 0.76f, 0.002f)),
            Inlay("Front Inlay Right", new(0.14f, rise * 0.5f, -Level21Scene.Depth / 2f - 0.0012f), new(0.006f, rise * 0.76f, 0.002f)),
        };
        var second = new[]
        {
            Inlay("Cornice Inlay Front", new(0f, rise + 0.009f, -Level21Scene.Depth / 2f - 0.0135f), new(Level21Scene.Width, 0.004f, 0.002f)),
            Inlay("Cornice Inlay Back", new(0f, rise + 0.009f, Level21Scene.Depth / 2f + 0.0135f), new(Level21Scene.Width, 0.004f, 0.002f)),
            Inlay("Cornice Inlay Left", new(-Level21Scene.Width / 2f - 0.0135f, rise + 0.009f, 0f), new(0.002f, 0.004f, Level21Scene.Depth)),
            Inlay("Cornice Inlay Right", new(Level21Scene.Width / 2f + 0.0135f, rise + 0.009f, 0f), new(0.002f, 0.004f, Level21Scene.Depth)),
        };
        // The woken front throws its amber on the doors, the glass and the table before it.
        var glow = Lighting.Lamp(desk, new(0f, Level21Scene.Centre + 0.04f, -Level21Scene.Depth / 2f - 0.07f), Woken, 0f, 0.38f);
        glow.Node.Add(new InlayLight(first[0], glow, Woken, 1.4f));
        var focus = new Vector3(0f, Level21Scene.Centre, 0f);
        var wake = desk.Child("Waking Works", new(0f, Level21Scene.Top, 0f)).Saved();
        var clip = new Clip().TurnBy(wake, Axis.Up, 90f, at: 0.5f, time: 4f, Ease.InOutQuad);
        return desk.CutScene("Box Lights Up", new BoxLightUpCutScene
        {
            boxAnim = wake.Add(new Animator(clip)),
            hintCrystals = disks.crystals,
            glowSurfaces1 = first,
            glowSurfaces2 = second,
            activeColor = Woken,
            inactiveColor = Color.Black,
            glass = glass.Get<MeshRenderer>()!,
            positionHints = [.. glass.Children.Where(node => node.Name.StartsWith("Hint")).Select(node => node.Get<MeshRenderer>()!)],
        }, focus, timeline => timeline
            .FlyTo(1.5f, CameraPose.Around(focus, distance: 1.05f, yaw: 20f, pitch: 15f))
            .Circle(6f, degrees: -40f, zoom: 0.75f)
            .Sound(at: 0.4f, Level21Sounds.BoxWakes)
            .Sound(at: 2f, Level21Sounds.InlaysGlow)
            .Sound(at: 6f, Level21Sounds.InlaysGlow), endsIn: disks);
    }
}
