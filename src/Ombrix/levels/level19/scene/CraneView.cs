using Cavorin.Art;

namespace Cavorin.Level19Scenery;

/// <summary>
/// The crane in the bay: an arm on a gantry above the gap in the floor through which the track runs, a mechanism with three gear
/// slots on the bay's back wall, and under it the tray with the fragment. The gears lie between the runs of the track.
/// </summary>
internal sealed class CraneView
{
    public const float ArmX = -0.36f;

    /// <summary>The arm's height when its clamp holds a gear at the level of the gears under the track, and some others.</summary>
    public const float DownY = 0.17f, HitY = 0.215f, UpY = 0.33f, SlotY = 0.31f;

    private const float HandDrop = 0.06f, Grab = 0.05f;
    private static readonly float[] SlotX = [-0.42f, -0.34f, -0.26f];

    public CraneView(Carriage carriage, Track track)
    {
        var bay = carriage.Node;
        Inner = bay.Child("Crane").Saved();
        // The jib overhead: a riveted girder of two flanges on a web, and a knurled crank at its end that winds the hoist.
        var girder = Solid.Box(0.3f, 0.003f, 0.026f, 0.001f).At(0f, 0.0075f, 0f).MirrorY() + Solid.Box(0.3f, 0.012f, 0.004f);
        Inner.Show(girder.At(-0.31f, 0.405f, 0f), Carriage.Plating)
            .Show(Fasteners.Rivet(0.0018f, Metal.Steel).Row(12, 0.025f).At(-0.31f, 0.405f, -0.002f)
                + Coarse.Lathe(Profile.From(0.012f).Up(0.01f).In(0.006f).Up(0.006f)).Turned(x: 90f).At(-0.16f, 0.405f, -0.002f).In(Carriage.Trim)
                + Handles.Crank(0.03f).At(-0.16f, 0.405f, -0.012f));

        // A caged inspection lamp hangs under the jib's far end and lights the chute below it.
        var lampAt = new Vector3(-0.22f, 0.39f, -0.04f);
        Inner.Show(Coarse.Lathe(Profile.From(0.004f).Up(0.006f).Out(0.007f).Ovolo(0.006f, 0.003f).Up(0.0015f).In(0.012f)).Turned(x: 180f).At(lampAt), Carriage.Trim)
            .Show(Solid.Rod(lampAt + new Vector3(0f, 0.008f, 0f), lampAt + new Vector3(0f, 0.015f, 0f), 0.0015f), Metal.Steel)
            .Show(Coarse.Sphere(0.008f).At(lampAt - new Vector3(0f, 0.01f, 0f)), Glow.Of(new(1f, 0.7f, 0.4f), 3f));
        Lighting.Spot(Inner, "Chute Lamp", lampAt - new Vector3(0f, 0.015f, 0f), new(ArmX, Track.TopY, 0.02f), new(1f, 0.72f, 0.45f),
            intensity: 2.1f, angle: 84f, reach: 1.6f);

        // The arm is the hoist's column under a trolley with its sheave; the hand is a crosshead hung from it on two cables.
        var sheave = Coarse.Lathe(Profile.From(0.013f).Up(0.002f).In(0.003f).Up(0.004f).Out(0.003f).Up(0.002f)).Up(-0.004f).Turned(x: 90f);
        var arm = Inner.Child("Crane Arm", new(ArmX, UpY, 0f)).Saved()
            .Show(Solid.Cylinder(0.007f, 0.07f).In(Metal.Steel) + Solid.Box(0.034f, 0.014f, 0.03f, 0.003f).Up(0.07f).In(Carriage.Plating)
                + sheave.At(0f, 0.077f, -0.017f).In(Carriage.Trim) + Solid.Torus(0.0075f, 0.0015f).Turned(x: 90f).Up(0.004f).In(Carriage.Trim));
        var hand = arm.Child("Crane Hand", new(0f, -HandDrop, 0f)).Saved()
            .Show(Solid.Box(0.044f, 0.012f, 0.026f, 0.003f).In(Carriage.Plating) + Solid.Cylinder(0.006f, HandDrop).In(Metal.Steel)
                + Solid.Rod(new(-0.016f, 0.006f, 0f), new(-0.006f, HandDrop, 0f), 0.0012f).Mirror().In(Metal.Iron)
                + Fasteners.Bolt(0.003f, Metal.Steel).At(0.016f, 0f, -0.013f).Mirror());
        var clampEuler = new Vector3(90f, 0f, 90f);
        var clampMount = hand.Child("Clamp Mount", new(-0.012f, -0.008f, 0f));
        clampMount.LocalRotation = Quaternion.Inverse(Euler.ToRotation(clampEuler));
        // Each jaw is a finger hooked in at its tip, so that the two close round a gear's rim.
        var finger = Outline.Polygon((-0.003f, 0.004f), (0.003f, 0.004f), (0.0035f, -0.03f), (0.009f, -0.038f), (0.006f, -0.042f), (-0.003f, -0.036f));
        Model Jaw(Outline shape) => shape.Extrude(0.016f, 0.0012f).At(0f, 0f, 0.008f).In(Metal.Steel);
        var clampMain = clampMount.Child("Clamp", euler: clampEuler).Saved().Show(Jaw(finger));
        var clampOther = hand.Child("Clamp Jaw", new(0.012f, -0.008f, 0f)).Saved().Show(Jaw(finger.Scaled(-1f, 1f)));
        var grab = hand.Child("Grab", new(0f, -Grab, 0f));

        Node[] Poses(string name, Vector3 at, Vector3 handEuler = default) =>
            [Inner.Child($"Arm {name}", at), arm.Child($"Hand {name}", new(0f, -HandDrop, 0f), handEuler)];

        var mechanism = Inner.Child("Mechanism", new(-0.34f, SlotY, Carriage.BodyHalfDepth - 0.03f)).Saved();
        mechanism.Show(Panels.Riveted(0.24f, 0.08f, Carriage.Plating, Metal.OldBrass, border: 0.012f, pitch: 0.04f, rivets: Metal.Steel).At(0f, 0f, 0.009f));
        var slots = SlotX.Select((x, i) => mechanism.Child($"Gear Slot {i}", new(x + 0.34f, 0f, 0f))).ToArray();
        // Each slot is numbered on the brass field below it, with a tick above it, so the order the arm fills them in reads.
        mechanism.Show(Outline.Union(SlotX.Select((x, i) => Outline.Text(Dials.Roman[i + 1], 0.015f, bold: true).At(x + 0.34f - 0.027f, -0.004f)
                + Outline.Rect(0.0025f, 0.007f).At(x + 0.34f, 0.026f))).Emboss(0.0009f).At(0f, 0f, 0.009f - Panels.RivetedDepth - 0.0003f), Metal.Gold);
        foreach (var slot in slots)
            mechanism.Show(Solid.Disc(0.005f, 0.012f).At(slot.LocalPosition), Metal.Steel);
        var sideGears = new[] { -0.11f, 0.11f }.Select((x, i) => mechanism.Child($"Side Gear {i}", new(x, 0.025f, 0f)).Saved()
            .Show(new Gear(Teeth: 10, Module: 0.0025f).Wheel(Metal.Copper))).ToArray();

        var gears = new Node[SlotX.Length];
        foreach (var (i, z) in ((float[])[-0.08f, 0f, 0.08f]).Index())
            gears[i] = bay.Child($"Crane Gear {i}", new(ArmX, DownY - HandDrop - Grab, z)).Saved().Show(Level19Items.GearModel);

        var trayFrame = Inner.Child("Tray Frame", new(-0.2f, 0.245f, Carriage.BodyHalfDepth + 0.02f), new(0f, 90f, 0f));
        var tray = trayFrame.Child("Tray").Saved().Show(Solid.Tray(0.08f, 0.02f, 0.06f, 0.003f).Turned(y: 90f), Carriage.Trim);
        Tray = tray;

        var gap = bay.Child("Gap Trigger", new(ArmX, Track.TopY, 0f));
        gap.Add(new BoxCollider { Size = new(0.01f, 0.03f, 0.08f), IsTrigger = true, StopsRays = false });
        Gap = gap;

        // On the ledge in front of the bay, pressed down: it rests at its frame's y of 0.08.
        var ledge = new Vector3(Carriage.BayFront - 0.04f, Carriage.ChassisTop, -(Carriage.ChassisHalfDepth + Carriage.BodyHalfDepth) / 2f);
        bay.Show(Solid.Cylinder(0.013f, 0.006f).At(ledge), Carriage.Trim);
        ButtonFrame = bay.Child("Crane Button Frame", ledge - new Vector3(0f, 0.08f - 0.006f, 0f));
        Button = ButtonFrame.Child("Crane Press", new(0f, 0.08f, 0f));
        Button.Show(Handles.Button(0.01f, Enamel.Crimson).Turned(x: 90f));
        var sparks = hand.Child("Sparks", new(0f, -0.05f, 0f)).Add(new ParticleEffect
        {
            Rate = 0f,
            Burst = 30,
            Duration = 0.1f,
            Lifetime = 0.35f,
            StartSize = 0.003f,
            Speed = 0.4f,
            Spread = 80f,
            Gravity = new(0f, -2f, 0f),
            Streak = 0.03f,
            Color = new(1f, 0.8f, 0.35f),
            PlayOnWake = false,
        });

        Controller = Inner.Add(new ArmController
        {
            armParts = [arm, hand],
            upPos = Poses("Up", new(ArmX, UpY, 0f)),
            downPos = Poses("Down", new(ArmX, DownY, 0f)),
            hitPos = Poses("Hit", new(ArmX, HitY, 0f)),
            armPos1 = Poses("Slot 1", new(SlotX[0], SlotY + HandDrop + Grab, 0.11f)),
            armPos2 = Poses("Slot 2", new(SlotX[1], SlotY + HandDrop + Grab, 0.11f)),
            armPos3 = Poses("Slot 3", new(SlotX[2], SlotY + HandDrop + Grab, 0.11f)),
            armEndPos = Poses("End", new(-0.22f, 0.36f, -0.02f), new(0f, 30f, 0f)),
            delays = [0f, 0.08f],
            clampParts = [clampMain, clampOther],
            pickupsContainer = hand,
            grabTransform = grab,
            mechanismContainer = mechanism,
            gearSlots = slots,
            gearPickups = gears,
            sideGears = sideGears,
            trayDrawer = tray,
            sparkLeft = sparks,
            sparkRight = sparks,
            hitSparks = sparks,
        });
        Track = track;
    }

    public Node Inner { get; }
    public Node Gap { get; }
    public Node ButtonFrame { get; }
    public Node Button { get; }
    public ArmController Controller { get; }
    public Track Track { get; }
    public Node Tray { get; }

    public ArmTimingPuzzle View(Carriage carriage, Touchable fragment)
    {
        var button = Button.Button(Level19Sounds.CraneButton).Gripped(radius: 0.014f);
        var puzzle = new ArmTimingPuzzle
        {
            finalPickup = fragment,
            armButton = button,
            armController = Controller,
            gapController = null!,
            activatorRails = [Track.Activator.Below<BoxCollider>().First().Node],
            trackClosingBoard = Track.Board,
        };
        puzzle.gapController = Gap.Add(new GapController { main = puzzle });
        var middle = (Carriage.BayBack + Carriage.BayFront) / 2f;
        return carriage.Node.View("Crane", puzzle, new(middle, 0.26f, -0.02f))
            // From the front and above the ledge: the button, the gears standing in the chute face on, and the numbered slots behind.
            .SeenFrom(distance: 0.64f, yaw: -8f, pitch: 40f)
            .HotSpot(new(0.28f, 0.18f, 0.05f), at: new(0f, 0.06f, -0.14f));
    }
}
