using Cavorin.Art;

namespace Cavorin.Level08Scenery;

/// <summary>
/// The front: a door hinged at its foot, with the ring and its two clasps round a cover, and the colour pins behind it. Once the pins
/// are sorted the door drops, and the station's facade behind it shows two windows and a barred door.
/// </summary>
internal sealed class Front
{
    public const float DoorWidth = 0.36f, DoorHeight = 0.2f, DoorThickness = 0.012f, HingeY = -0.09f;
    public const int Slots = 5;
    public const float SlotStep = 360f / Slots, PinOut = 0.038f, PinIn = 0.021f;

    /// <summary>The ring's face, on the door, as the face sees it.</summary>
    private static readonly Vector3 Centre = new(0f, 0.11f, -DoorThickness);

    public static readonly Color[] PinColours =
    [
        new(0.75f, 0.08f, 0.06f), new(0.9f, 0.55f, 0.08f), new(0.85f, 0.82f, 0.3f), new(0.1f, 0.5f, 0.2f), new(0.12f, 0.25f, 0.75f),
    ];

    /// <summary>The symbol of each pin, on its head and beside the slot that it belongs in, so that the colours need not be told apart.</summary>
    public static readonly Outline[] PinSymbols = [Symbols.Sun, Symbols.Moon, Symbols.Star, Symbols.Anchor, Symbols.Heart];

    /// <summary>Which pin stands in each slot at the start: the first two are swapped.</summary>
    public static readonly int[] StartLayout = [1, 0, 2, 3, 4];

    public Front(Node face)
    {
        // The door stands at its script's z of 0.18 and drops out to 0.185, about an axis that points outward.
        Door = face.Pinned("Front Door", new(0f, HingeY, -0.004f), local: Axis.Forward * 0.18f, axes: Frames.ZOut).Saved();
        DoorBody = Door.Upright();
        DoorBody.Show(DoorPanel());
        Mechanism = BuildMechanism(DoorBody, out var cover);
        Colours = BuildColours(DoorBody, cover);
        Facade = new Facade(face);
        CoverHinge = cover;
    }

    public Node Door { get; }
    public Node DoorBody { get; }
    public Node CoverHinge { get; }
    public FrontUnlockMechanism Mechanism { get; }
    public ColorsUnlockPuzzle Colours { get; }
    public Facade Facade { get; }

    /// <summary>What the door carries, hidden once it lies flat.</summary>
    public Node[] OnTheDoor => [Mechanism.Node, Colours.Node, CoverHinge.Parent!];

    private static Model DoorPanel()
    {
        var panel = Panels.Framed(DoorWidth, DoorHeight, Station.Timber, Station.Livery, trim: Station.Trim);
        var field = Outline.Circle(0.078f).Extrude(0.004f, 0.001f).At(Centre.X, Centre.Y, -DoorThickness + 0.004f).In(Station.Trim);
        return panel.At(0f, DoorHeight / 2f, -DoorThickness) + Solid.Box(DoorWidth, DoorHeight, DoorThickness - 0.004f).At(0f, DoorHeight / 2f, -DoorThickness / 2f).In(Station.Timber)
            + field + Fasteners.Hinge(0.05f, 0.012f).Turned(z: 90f).At(0.12f, 0f, -DoorThickness).Mirror() + Platform();
    }

    /// <summary>The door's inner face, which becomes the platform as the door drops: flags, a kerb of white, and a brass edge.</summary>
    private static Model Platform()
    {
        var flags = Outline.Rect(0.066f, 0.044f, 0.002f).Row(5, 0.07f, 0f).Row(4, 0f, 0.046f).At(0f, DoorHeight / 2f - 0.005f);
        return Solid.Box(DoorWidth - 0.01f, DoorHeight - 0.01f, 0.002f).At(0f, DoorHeight / 2f, 0.001f).In(Stone.Slate)
            + flags.Extrude(0.0015f, 0.0005f).Turned(y: 180f).At(0f, 0f, 0.0035f).In(Stone.Sandstone)
            + Solid.Box(DoorWidth - 0.01f, 0.008f, 0.002f).At(0f, DoorHeight - 0.012f, 0.004f).In(Paint.Cream)
            + Solid.Box(DoorWidth, 0.005f, 0.004f, bevel: 0.001f).At(0f, DoorHeight - 0.0025f, 0.002f).In(Metal.Brass);
    }

    private static FrontUnlockMechanism BuildMechanism(Node door, out Node cover)
    {
        var node = door.Child("Ring Mechanism", Centre);

        // The ring's notch starts at the top; a quarter turn brings it to a clasp.
        var ringNode = node.Child("Ring", new(0f, 0f, -0.005f));
        var notch = Outline.Rect(0.012f, 0.02f).At(0f, 0.064f);
        ringNode.Show((Outline.Ring(0.072f, 0.056f) - notch).Extrude(0.006f, 0.001f).In(Metal.Brass),
            Dials.Ticks(24, 0.07f, 0.006f, 0.0012f).Face(-0.0062f).In(Enamel.Black),
            Symbols.Arrow.Turned(90f).Fitted(0.012f, 0.012f).At(0f, 0.048f).Face(-0.0062f).In(Enamel.Crimson));
        var ring = ringNode.Dial(new RotatorLegacy(), Axis.Back, notches: 24).Gripped(new Vector3(0.15f, 0.15f, 0.012f));
        ring.negativeSnapAngles = ring.snapAngles;

        // The clasps lie across the ring, each over the place where the notch frees it.
        DragRotatorLegacy Clasp(string name, float x, float opensTo)
        {
            var pivot = node.Child(name, new(x, 0f, -0.013f));
            // A tapered brass lever on a screwed boss, worn bright at the knurled knob that the thumb pushes.
            var arm = Outline.Polygon((-0.0055f, 0f), (0.0055f, 0f), (0.0038f, 0.034f), (-0.0038f, 0.034f)) + Outline.Circle(0.0072f)
                + Outline.Circle(0.0045f).At(0f, 0.034f);
            var knob = Profile.From(0.0042f).Up(0.005f).Round(0.0012f).In(0.0042f).Knurled(18).Facing();
            pivot.Show(arm.Extrude(0.0035f, 0.0011f).In(Metal.Brass).Handled(new(0f, 0.034f, 0f), 0.01f, 0.7f),
                Fasteners.Screw(0.0042f, Metal.Steel).At(0f, 0f, -0.0035f),
                knob.At(0f, 0.034f, -0.0035f).In(Metal.Brass).Handled(0.5f), Solid.Sphere(0.0022f).At(0f, 0.034f, -0.0085f).In(Enamel.Crimson));
            var clasp = pivot.Turning(new DragRotatorLegacy(), Axis.Back, MathF.Min(0f, opensTo), MathF.Max(0f, opensTo), PartSounds.Lever()).Completing(0.7f)
                .Dragged(opensTo > 0f ? Drag.Left : Drag.Right, 0.4f).Gripped(new Vector3(0.03f, 0.05f, 0.015f), at: new(0f, 0.018f, 0f));
            return clasp;
        }

        var left = Clasp("Left Clasp", 0.064f, 80f);
        var right = Clasp("Right Clasp", -0.064f, -80f);
        // The cover hangs from a hinge above the ring, at its own height of 0, and drops a little as it swings up.
        var coverMount = node.Child("Cover Mount", new(0f, 0.1f, -0.008f));
        cover = coverMount.Child("Cover").Saved();
        cover.Show(Outline.Circle(0.052f).Extrude(0.004f, 0.001f).At(0f, -0.1f, 0f).In(Metal.Copper),
            Panels.Medallion(0.02f, Symbols.Bell, Enamel.Crimson, Metal.Brass).At(0f, -0.1f, -0.004f),
            Solid.Box(0.014f, 0.05f, 0.004f, bevel: 0.001f).At(0f, -0.025f, -0.001f).In(Metal.Brass), Solid.Cylinder(0.004f, 0.03f).Turned(z: 90f).At(0.015f, 0f, -0.002f).In(Metal.Steel));
        var view = new FrontUnlockMechanism { ringRot = ring, leftBracket = left, rightBracket = right, cover = cover };
        return node.View("Front Mechanism", view).SeenFrom(distance: 0.45f, yaw: 0f, pitch: 10f).HotSpot(new(0.18f, 0.16f, 0.03f));
    }

    private static ColorsUnlockPuzzle BuildColours(Node door, Node cover)
    {
        var node = door.Child("Colour Pins", Centre + new Vector3(0f, 0f, 0.004f));
        var container = node.Child("Pins Container");
        // The door's field stands this far before the container: the dish lies on it.
        const float Field = -0.0062f;
        // A turned brass dish under the pins, dark where the disk is let in.
        container.Show(Outline.Circle(0.05f).Face(0f).At(0f, 0f, Field).In(Metal.OldBrass),
            Outline.Ring(0.051f, 0.0485f).Emboss(0.0008f).At(0f, 0f, Field - 0.0002f).In(Metal.Brass),
            // The disk's bed: a sunk iron seat with the disk's five marks engraved round it, about a spindle that it drops onto.
            Outline.Circle(0.03f).Face(0f).At(0f, 0f, Field - 0.0002f).In(Metal.Iron),
            Dials.Ticks(Slots, 0.027f, 0.004f, 0.0016f).Emboss(0.0004f, 0.0002f).At(0f, 0f, Field - 0.0002f).In(Metal.Gold),
            Fasteners.Rivet(0.0055f, Metal.Steel).At(0f, 0f, Field - 0.0002f));
        var target = node.Target("Disk Socket", new(0f, 0f, -0.004f), new(0.06f, 0.06f, 0.02f), Level08Items.Disk);

        var centre = container.Child("Centre Disk", new(0f, 0f, -0.003f));
        var rot = centre.Dial(new RotatorLegacy(), Axis.Back, notches: Slots).Off().Gripped(radius: 0.015f);
        rot.negativeSnapAngles = rot.snapAngles;

        // The disk comes in from outside along its own z, and carries the two slots whose triggers tell the outer slots what faces them.
        var disk = centre.Pinned("Disk", new(0f, 0f, -0.001f), axes: Frames.ZOut, scale: 0.3f).Hidden();
        var diskBody = disk.Upright();
        diskBody.Show(Level08Items.DiskModel.Scaled(0.95f).At(0f, 0f, -0.002f));
        for (var k = 0; k < 2; k++)
        {
            var slot = diskBody.Child($"Disk Slot {k}", At(k, PinIn));
            slot.Tag = CentralRingSlot.Tag;
            slot.Add(new BoxCollider { Size = new(0.008f), IsTrigger = true });
            slot.Add(new CentralRingSlot());
        }

        var pins = new ColoredPin[Slots];
        var slots = new ColoredSlot[Slots];
        var slotNodes = Enumerable.Range(0, Slots).Select(k => container.Child($"Slot {k}", At(k, (PinIn + PinOut) / 2f))).ToArray();
        for (var k = 0; k < Slots; k++)
        {
            var colour = Enamel.Of(PinColours[k]);
            // Each slot is a channel cut into the dish, ending in a drilled cup, with its mark beside it: a coloured boss with its
            // symbol raised in gold, the same as on the head of the pin that belongs there.
            var (mid, cup, mark) = (At(k, (PinIn + PinOut) / 2f), At(k, PinOut), At(k, PinOut + 0.0115f));
            container.Show(Outline.Rect(0.007f, PinOut - PinIn + 0.01f, 0.0035f).Turned(-SlotStep * k).At(mid.X, mid.Y).Face(0f).At(0f, 0f, Field - 0.0004f).In(Paint.Void),
                Outline.Ring(0.0062f, 0.0044f).Extrude(0.0012f, 0.0004f).At(cup.X, cup.Y, Field - 0.0002f).In(Metal.Brass),
                Outline.Circle(0.0058f).Extrude(0.0012f, 0.0004f).At(mark.X, mark.Y, Field - 0.0001f).In(colour),
                PinSymbols[k].Fitted(0.0075f, 0.0075f).Emboss(0.0006f, 0.0002f).At(mark.X, mark.Y, Field - 0.0013f).In(Metal.Gold));
        }
        for (var k = 0; k < Slots; k++)
        {
            var slot = slotNodes[k];
            var outer = slot.Child("Out", At(k, PinOut) - slot.LocalPosition);
            var inner = slot.Child("In", At(k, PinIn) - slot.LocalPosition);

            // The slot notices the disk slot that stands at its inner end.
            slot.Add(new BoxCollider { Size = new(0.008f), Center = inner.LocalPosition + Axis.Back * 0.002f, IsTrigger = true });
            var pinNode = slot.Child($"Pin {StartLayout[k]}", outer.LocalPosition).Unsaved();
            var pinColour = Enamel.Of(PinColours[StartLayout[k]]);
            pinNode.Show(Solid.Cylinder(0.0032f, 0.006f).Turned(x: -90f).In(Metal.Steel),
                Profile.From(0.0046f).Up(0.0035f).Round(0.0008f).In(0.0046f).Lathe().Facing().At(0f, 0f, -0.006f).In(pinColour),
                PinSymbols[StartLayout[k]].Fitted(0.006f, 0.006f).Emboss(0.0005f, 0.0002f).At(0f, 0f, -0.0095f).In(Metal.Gold));
            var slider = pinNode.Sliding(new SliderCustom(), inner.LocalPosition - outer.LocalPosition, notches: 2, PartSounds.MetalSlide()).Gripped(radius: 0.008f).Unsaved();
            pins[StartLayout[k]] = pinNode.Add(new ColoredPin { slider = slider });
            slots[k] = slot.Add(new ColoredSlot { slotPos = outer, diskPos = inner, correctPin = null!, skipAngleZ = 0f });
        }
        for (var k = 0; k < Slots; k++)
        {
            slots[k].correctPin = pins[k];
            slots[k].currentPin = pins[StartLayout[k]];
        }

        var mask = container.Child("Pins Mask").Hidden();
        mask.Show(Outline.Ring(0.05f, 0.018f).Extrude(0.003f, 0.0008f).At(0f, 0f, -0.011f).In(Metal.Brass));
        var lockPins = new Node[2];
        var unlocked = new Node[2];
        for (var i = 0; i < 2; i++)
        {
            var x = i == 0 ? 0.058f : -0.058f;
            lockPins[i] = node.Child($"Lock Pin {i}", new(x * 0.75f, 0f, -0.006f)).Saved().Show(Profile.From(0.004f).Up(0.027f).Round(0.0018f).Out(0.0015f).Up(0.003f).Round(0.001f).In(0.0055f).Lathe()
                .Turned(z: 90f).At(0.015f * MathF.Sign(x), 0f, 0f).In(Metal.Brass));
            unlocked[i] = node.Child($"Lock Pin {i} Out", new(x * 1.3f, 0f, -0.006f));
        }

        var view = new ColorsUnlockPuzzle
        {
            diskTarget = target,
            disk = disk,
            centerRot = rot,
            pins = pins,
            slots = slots,
            pinsMask = mask,
            lockPins = lockPins,
            pinsUnlocked = unlocked,
            cover = cover,
            puzzleContainer = container,
        };
        return node.View("Colour Pins View", view).Barred().SeenFrom(distance: 0.32f, yaw: 0f, pitch: 2f).SeenFrom(distance: 0.24f, yaw: 0f, pitch: 0f)
            .HotSpot(new(0.12f, 0.12f, 0.03f)).Holding(pins.Select(pin => pin.slider));
    }

    /// <summary>The place of slot k at a radius, the first at the top and each further one a step clockwise.</summary>
    public static Vector3 At(int k, float radius) => new(radius * MathF.Sin(k * SlotStep * MathF.PI / 180f), radius * MathF.Cos(k * SlotStep * MathF.PI / 180f), 0f);
}
