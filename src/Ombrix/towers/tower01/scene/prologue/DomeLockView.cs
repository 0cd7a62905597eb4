using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>The shield before the dome's key hole: a disk with a maze of grooves, in which the pins of two bolts are caught.</summary>
internal static class DomeLock
{
    public const float DiskRadius = 0.08f;

    private const float Width = 0.33f, Height = 0.225f, Thickness = 0.02f, Distance = 0.25f;
    private const float InnerGroove = 0.04f, Travel = 0.05f, Middle = 0.55f, Groove = 0.0108f;
    private const float OuterGroove = InnerGroove + Middle * Travel;
    private const float DiskThickness = 0.007f, BoltLength = 0.058f;

    /// <summary>Let go this near a quarter, the disk is seated there.</summary>
    private const float SeatsWithin = 14f;

    /// <summary>
    /// As seen at the start, with the right pin at 0 degrees and the left at 180. Each groove ends where the view's tables stop the disk,
    /// and each passage comes to a pin at an angle that frees it.
    /// </summary>
    private static Outline Maze =>
        Spine.Arc(InnerGroove, 119f, 270f).Stroke(Groove) + Spine.Arc(InnerGroove, -62f, 90f).Stroke(Groove)
        + Spine.Arc(OuterGroove, -135f, 180f).Stroke(Groove)
        + Passage(90f, InnerGroove, OuterGroove) + Passage(270f, InnerGroove, OuterGroove) + Passage(180f, OuterGroove, DiskRadius + 0.01f);

    public static DomeLockView Build(Node table, Node views, RotatorLegacy key)
    {
        // Once the shield has sunk, its dulled top edge shows in the slot, and not a hole.
        var slot = Outline.Rect(Width + 0.012f, 0.062f, 0.008f);
        var sunk = Metal.Bronze with { Name = "Sunk bronze", Color = Metal.Bronze.Color * 0.35f, Roughness = 0.7f };
        table.Show((slot.Face(0.0015f).In(sunk) + Outline.Rect(Width - 0.01f, Thickness, 0.004f).Emboss(0.001f).In(Metal.Bronze)
            + (slot.Offset(0.008f) - slot).Emboss(0.005f).In(Metal.Brass)).Flat().At(0f, 0f, -Distance - 0.012f));

        // The script sinks it by a few centimetres; here that is its whole height.
        var centre = new Vector3(0f, Height / 2f + 0.004f, -Distance - Thickness / 2f);
        var container = table.Pinned("Lock", centre, axes: Frames.ZUp, scale: (Height + 0.04f) / -DomeLockView.LockSunk);
        var face = container.Upright().Show(Shield());
        var (disk, left, right) = (Disk(face), Bolt(face, "Left Bolt", -1f), Bolt(face, "Right Bolt", 1f));

        var place = centre + Axis.Up * Pedestal.Height;
        var keyHole = Dome.KeyHole + Axis.Up * Pedestal.Height - place;
        var view = new DomeLockView
        {
            keyTarget = table.Target("Key Hole", Dome.KeyHole, new(0.16f, 0.16f, 0.03f), Tutorial.KEY_ITEM_TRANSFORMED),
            diskRot = disk,
            keyRot = key,
            sliderLeft = left,
            sliderRight = right,
            lockContainer = container,
            mechKey = key.Node.Parent!.Parent!,
            soundControllers = [.. face.Below<ComponentSoundController>()],
            ways = [Way(face, -1f), Way(face, 1f)],
            canSkip = false,
            dofSettings = [new(1f, 0.5f), new(1f, 0.5f)],
        };
        return views.View("Dome Lock", view, place)
            .SeenFrom(distance: 0.62f, pitch: 7f, at: new(0f, 0.032f, 0f))
            .SeenFrom(distance: 0.52f, yaw: -26f, pitch: 17f, at: keyHole + new Vector3(0f, 0.02f, -0.03f))
            .HotSpot(new(Width, Height + 0.04f, 0.08f));
    }

    private static readonly Material PinGlow = Glow.Of(new(0.1f, 0.75f, 0.9f), strength: 0.8f);

    private static Outline Passage(float angle, float from, float to) => Outline.Stroke(Groove, (from, 0f), (to, 0f)).Turned(angle);

    private static Model Shield()
    {
        var plate = Borders.Cartouche(Width, Height, 0.02f) + Outline.Rect(Width, Height / 2f).At(0f, -Height / 4f);
        var field = plate.Offset(-0.01f);
        var scrolls = Scrollwork.Corners(Width - 0.05f, Height - 0.036f, 0.055f).Emboss(0.0014f);
        var rim = (plate - field).Emboss(0.004f)
            + (Outline.Ring(DiskRadius + 0.007f, DiskRadius + 0.003f) - Outline.Rect(Width, 0.016f)).Emboss(0.003f);
        // Each pin's way out, beyond the disk's rim, is a dark slot lipped in brass, as the grooves are.
        var runway = Outline.Rect(0.018f, Groove, Groove / 2f).At(DiskRadius + 0.009f, 0f).Mirror();
        var guide = Outline.Rect(0.062f, 0.004f, 0.002f).At(0.121f, 0.0125f).Quartered().Extrude(0.011f);
        return plate.Extrude(Thickness).Raised(-Thickness).In(Metal.Bronze) + field.Face().In(Enamel.Teal)
            + (scrolls + rim + guide + (runway.Offset(0.0014f, round: true) - runway).Emboss(0.0012f)).In(Metal.Brass)
            + runway.Face(0.0004f).In(Paint.Void);
    }

    private static RotatorLegacy Disk(Node face)
    {
        var knurls = Outline.Circle(0.0013f).At(DiskRadius + 0.0003f, 0f).Around(72);
        var chasing = Borders.Guilloche(0.06f, 0.0475f, waves: 24, strands: 2) - Maze.Offset(0.002f);
        var wheel = (Outline.Circle(DiskRadius) - knurls - Maze).Extrude(DiskThickness, 0.0008f)
            .Engraved(Metal.Brass, chasing, 2.05f * DiskRadius, 2.05f * DiskRadius);
        // A gilt stud in its rim at each quarter that can be seated at the pins; the light of what a seated quarter opens is the
        // bolts' own, along their grooves.
        var rests = Outline.Union(new[] { 0f, 90f, 270f }.Select(angle => Outline.Circle(0.0022f).At(DiskRadius - 0.0042f, 0f).Turned(angle)));
        var lamps = rests.Emboss(0.0008f).In(Metal.Gold);
        var boss = Panels.Medallion(0.024f, Scrollwork.Rosette(0.5f), Enamel.Teal, Metal.Gold).Raised(DiskThickness);
        var disk = face.Child("Disk").Show(wheel, boss, lamps.Raised(DiskThickness)).Show(Outline.Circle(DiskRadius - 0.001f).Face(0.0012f), Paint.Void)
            .Turning(new RotatorLegacy(), Axis.Forward, -90f, 65f, PartSounds.Dial()).Notched(0f)
            .Gripped(new Vector3(2f * DiskRadius, 2f * DiskRadius, 0.014f));

        // Without the 0 a disk at -360 would snap on to -450. Let go near a quarter it is seated there; elsewhere it stays put.
        disk.negativeSnapAngles = [90f, 180f, 270f, 360f, 0f];
        disk.snapWithin = SeatsWithin;
        return disk;
    }

    /// <summary>The light along the groove that a bolt's pin may take, lying under the disk's face, at the bottom of its grooves.</summary>
    private static Node Way(Node face, float side)
    {
        var frame = face.Child(side < 0f ? "Left Way" : "Right Way", new(side * InnerGroove, 0f, 0f), new(0f, 0f, side < 0f ? 180f : 0f));
        frame.LocalScale = new(Travel, 1f, 1f);
        var light = Outline.Rect(1f, 0.0032f, 0.0016f).At(0.5f, 0f).Face(0.0002f).Raised(0.0016f);
        return frame.Child("Light").Show(light, PinGlow).Hidden();
    }

    /// <param name="side">-1 for the left, 1 for the right.</param>
    private static SliderCustom Bolt(Node face, string name, float side)
    {
        const float lift = DiskThickness + 0.001f;
        // A slim steel pin with a domed head, narrower than its groove, so that the groove shows all round it.
        var pin = Solid.Disc(0.0032f, lift + 0.003f).In(Metal.BluedSteel) + Solid.Sphere(0.0034f).Scaled(1f, 1f, 0.6f).Raised(lift + 0.003f).In(Metal.Silver);
        var bar = Outline.Rect(BoltLength, 0.0055f, 0.001f).At(BoltLength / 2f, 0f).Extrude(0.003f).In(Metal.Silver)
            + Handles.Grip(0.024f, 0.019f, Metal.Silver).At(BoltLength - 0.003f, 0f);
        // The bar runs under the disk, below the floor of its grooves, so that only the pin rises through them and every groove
        // shows whole; beyond the rim it lies on the shield, out to its grip.
        return face.Child(name, new(side * InnerGroove, 0f, 0f)).Show((pin + bar.Raised(-0.002f)).Turned(z: side < 0f ? 180f : 0f))
            .Sliding(new SliderCustom(), new(side * Travel, 0f, 0f)).Notched(0f, Middle, 1f)
            .Gripped(new Vector3(BoltLength + 0.024f, 0.026f, 0.016f), at: new(side * BoltLength / 2f, 0f, -0.012f));
    }
}
