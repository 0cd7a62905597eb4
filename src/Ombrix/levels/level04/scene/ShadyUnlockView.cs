/*
 * Builds the locker on the cabinet's left side: a geared lever raises a bar that holds a flap over
 * the stored antenna, and the bar needs the slot of a turning disk above it. Build lays out the
 * fixed panel, makes the moving parts as its children and gives them to a ShadyUnlockView. The
 * parts fit by arithmetic on shared positions, so disk, bar, lever and flap have to be resized
 * together.
 */
using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>The left side: a bar holds a flap shut, and can rise only into the slot of a disk whose mast stands upright.</summary>
internal static class AntennaLocker
{
    private const float Thickness = 0.024f;
    private const float DiskRadius = 0.046f;
    /// <summary>
    /// The bar is 0.088 long and rests centred at y = -0.02, so its top is at 0.024, just under the
    /// disk's edge at 0.026. Raised by this much, its top reaches 0.044, inside a slot that ends at
    /// 0.05. Its foot goes from -0.064 to -0.044 and so clears the flap, whose upper edge is at
    /// -0.057.
    /// </summary>
    private const float BarTravel = 0.02f;
    private static readonly Vector3 DiskAt = new(0f, 0.072f, 0f);
    private static readonly Vector3 NicheAt = new(0f, -0.082f, 0f);

    private static Outline Niche => Outline.Rect(0.138f, 0.04f, 0.012f);

    /// <summary>The waves that the mast sends out; they run on from the disk into the panel.</summary>
    private static Outline Waves => Outline.Union(Enumerable.Range(0, 7).Select(i => Spine.Arc(0.011f + 0.009f * i, -32f, 32f).Stroke(0.002f)))
        .Mirror().At(0f, 0.022f);

    public static void Build(Node side)
    {
        // The panel carries only the part of the waves outside the disk, and the disk draws the
        // rest from the same outline, so the lines meet when the mast is upright.
        var outerWaves = (Waves - Outline.Circle(DiskRadius + 0.004f)).Emboss(0.001f).At(DiskAt);
        var panel = side.Child("Locker", new(0f, 0f, -Thickness)).Show(
            ((Cabinet.SidePanel - Niche.At(NicheAt.XY())).Extrude(Thickness, bevel: 0f).In(Deco.Lacquer)
                + Cabinet.SidePanel.Offset(0.002f).Border(0.005f).Extrude(Thickness + 0.002f).In(Wood.Ebony)
                + Niche.Extrude(0.002f).At(NicheAt).In(Cloth.RedVelvet)).Raised(-Thickness),
            (outerWaves + Cabinet.SidePanel.Offset(-0.005f).Border(0.0015f).Emboss(0.001f)).In(Deco.Chrome),
            Solid.Box(0.02f, 0.005f, 0.012f).Row(2, stepY: 0.036f).At(-0.002f, -0.026f, -0.006f).In(Deco.Chrome),
            Outline.Circle(DiskRadius + 0.002f).Face().At(DiskAt).In(Paint.Void),
            Symbols.Bolt.Scaled(0.044f).At(-0.046f, -0.018f).Emboss(0.0012f).In(Metal.Gold),
            Fasteners.Screw(0.003f, Deco.Chrome).At(0.07f, 0.125f).Quartered());

        // Made ahead of the view, which takes both the disk and the PartSounds from its node; the
        // dial must have put one there.
        var disk = Disk(panel);
        var view = new ShadyUnlockView
        {
            diskRot = disk,
            rotSoundController = disk.Node.Get<PartSounds>()!,
            unlockRot = Lever(panel),
            lockBar = panel.Child("Bar", new(0f, -0.02f, -0.006f)).Show(Bar()),
            barEndPos = panel.Child("Bar Drawn", new(0f, BarTravel - 0.02f, -0.006f)),
            cover = Flap(panel),
            anthenaPickup = panel.Child("Stored Antenna", NicheAt.WithZ(0.01f)).Show(Antenna.Collapsed.Up(-0.048f).Turned(z: -90f))
                .Pickup(Level04Items.Antenna).Gripped(new Vector3(0.13f, 0.04f, 0.02f)),
        };
        // The hint on the disk lasts until the lever becomes enabled.
        disk.HintedWhile(() => !view.unlockRot.isEnabled);
        panel.View("Locker", view)
            .SeenFrom(distance: 0.61f, yaw: -12f, pitch: 8f)
            .SeenFrom(distance: 0.42f, yaw: -10f, pitch: 10f, at: new(0f, -0.06f, 0f))
            .HotSpot(new(0.17f, 0.28f, 0.03f));
    }

    private static RotatorLegacy Disk(Node panel)
    {
        // Centred on the lower rim, so that half of it lies outside the disk and the cut is open
        // at the bottom for the bar.
        var slot = Outline.Rect(0.012f, 0.048f, 0.002f).At(0f, -DiskRadius);
        var mast = Outline.Stroke(0.0022f, (-0.017f, -0.036f), (0f, 0.02f)) + Outline.Circle(0.004f).At(0f, 0.022f)
            + Outline.Stroke(0.0014f, (-0.012f, -0.018f), (0.012f, -0.018f), (-0.008f, -0.006f), (0.008f, -0.006f), (-0.005f, 0.004f),
                (0.005f, 0.004f));
        // The ivory stops 0.001 short of the slot. Clipping the mast and waves to this face keeps
        // the black inlay out of the slot and off the rim.
        var face = Outline.Circle(DiskRadius - 0.005f) - slot.Offset(0.001f);
        var model = (Outline.Star(48, DiskRadius + 0.001f, DiskRadius - 0.001f) - slot).Extrude(0.008f, 0.0006f).In(Deco.Chrome)
            + face.Face(0.0083f).In(Ivory.Polished) + ((mast.Mirror() + Waves) & face).Emboss(0.0007f).Raised(0.0083f).In(Enamel.Black);
        return panel.Child("Mast Disk", DiskAt).Show(model).Dial(new RotatorLegacy(), Axis.Forward, notches: 18)
            .GrippedBy(Solid.Disc(DiskRadius, 0.01f));
    }

    /// <summary>
    /// The rack has the same module as the lever's pinion; with different ones the teeth would not
    /// mesh.
    /// </summary>
    private static Model Bar() =>
        Outline.Rect(0.009f, 0.088f, 0.003f).Extrude(0.003f).In(Metal.Brass)
        + Gear.Rack(0.034f, module: 0.0016f, back: 0.002f).Turned(-90f).At(0.0065f, -0.012f).Extrude(0.003f, 0.0003f).In(Metal.Brass);

    private static DragRotatorLegacy Lever(Node panel)
    {
        // A pinion of 15 teeth at module 0.0016 has a pitch radius of 0.012, so 95 degrees pass
        // about 0.0199 of rack, which matches BarTravel. Change the teeth, the module or the swing
        // and the travel has to follow. The handle is set half a swing above level and ends as far
        // below it.
        const float swing = 95f;
        var pinion = new Gear(Teeth: 15, Module: 0.0016f);
        var model = pinion.Wheel(Metal.Brass, thickness: 0.009f)
            + Handles.Lever(0.048f, Deco.Chrome, Enamel.Crimson).Turned(z: -90f + swing / 2f).Raised(0.009f);
        // One pinion radius to the side of the rack's line at x = 0.0065, so that the two just
        // touch.
        var place = new Vector3(0.0065f + pinion.Radius, -0.018f, 0f);
        // The guide arc belongs to the panel, so it stays still while the lever turns.
        panel.Show(Spine.Arc(0.052f, -34f, 40f).Stroke(0.0015f).Emboss(0.001f).At(place), Deco.Chrome);
        return panel.Child("Bar Lever", place).Show(model)
            .Hinge(new DragRotatorLegacy(), Axis.Back, swing, PartSounds.Lever()).Dragged(Drag.Down, degreesPerPixel: 0.35f)
            .Gripped(radius: 0.021f, at: new(0.024f, 0.024f, -0.012f)).Hinted(at: new(0.028f, 0.03f, -0.012f));
    }

    private static Node Flap(Node panel)
    {
        const float height = 0.05f;
        // The flap's lower edge, half its height below the niche's centre. The model is raised by
        // that same half, so it covers the niche when shut and turns about its foot.
        var hinge = NicheAt + new Vector3(0f, -height / 2f, -0.002f);
        var slab = Outline.Rect(0.148f, height, 0.008f);
        var trim = slab.Offset(-0.003f).Border(0.0015f) + Outline.Rect(0.04f, 0.002f).Row(3, 0f, 0.007f).At(0.04f, 0f).Mirror()
            + Symbols.Bolt.Scaled(0.022f).At(0f, -0.005f);
        panel.Show(Fasteners.HingePin(0.03f, Deco.Chrome).Turned(z: 90f).At(hinge.WithX(0.04f)).Mirror());
        var flap = panel.Pinned("Flap", hinge, axes: new(0f, 0f, -90f)).Saved();
        var legend = slab.Offset(-0.003f).Border(0.001f) + Outline.Text("ANTENNA", 0.01f, spacing: 0.12f)
            + Outline.Rect(0.016f, 0.001f).Row(3, 0f, 0.004f).At(0.057f, 0f).Mirror();
        // Turned over about x, the legend faces inward and upside down while the flap is shut, and
        // so reads the right way up once the flap has swung down.
        var inside = legend.Face(0.0023f).Turned(x: 180f).In(Metal.Gold);
        flap.Upright().Show((slab.Plate(0.004f).In(Wood.Burl) + trim.Emboss(0.001f).Raised(0.002f).In(Deco.Chrome) + inside).Up(height / 2f));
        return flap;
    }
}
