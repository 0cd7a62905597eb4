using Cavorin.Art;

namespace Cavorin.Level21Scenery;

/// <summary>The back: the small mask box that takes the mechanical disk, and the mechanical eye beside it.</summary>
internal static class EyeWorks
{
    private static readonly Vector3 BoxAt = new(-0.1f, -0.03f, 0f), EyeAt = new(0.1f, 0.02f, 0f);

    public static MaskBoxView MaskBox(Node back)
    {
        var box = back.Child("Mask Box", BoxAt);
        // Ebony strung with a gilt line and a gilt corner at each quarter; the brass plate engraved round the well the disk goes in.
        var stringing = (Outline.Rect(0.122f, 0.082f) - Outline.Rect(0.119f, 0.079f))
            + Outline.Polygon((0f, 0f), (0.012f, 0f), (0f, 0.012f)).At(-0.0595f, -0.0395f).Quartered();
        var engraving = (Outline.Rect(0.096f, 0.056f) - Outline.Rect(0.094f, 0.054f)) + Dials.Ticks(32, 0.041f, 0.0035f, 0.0006f)
            + Scrollwork.Wreath(0.025f, 0.004f, lengths: 2).At(-0.044f, 0.01f).Mirror();
        // The box is open at the top under its lid, and the eye lies in a velvet bed inside it.
        box.Show(Solid.Tray(0.13f, 0.09f, 0.06f, 0.006f).Up(-0.045f).At(0f, 0f, -0.03f).Inlaid(Wood.Ebony, stringing, Metal.Gold, 0.13f, 0.09f))
            .Show(Solid.Box(0.118f, 0.043f, 0.048f, bevel: 0.004f).At(0f, -0.0175f, -0.03f), Cloth.RedVelvet)
            .Show((Outline.Rect(0.13f, 0.06f, 0.003f) - Outline.Rect(0.118f, 0.048f)).Extrude(0.0015f, 0.0006f).Flat().Up(0.045f).At(0f, 0f, -0.03f), Metal.Gold)
            .Show(Solid.Box(0.1f, 0.06f, 0.002f, bevel: 0.0005f).At(0f, 0f, -0.0605f).Engraved(Metal.OldBrass, engraving, 0.1f, 0.06f))
            .Show(DiskSocket().At(0f, 0.002f, -0.0615f));

        // The lid hinges along the box's back edge; the box's own clip lifts it.
        // It is moulded: a bevelled ebony slab, a raised burr field in a gilt line with the moon on it, and velvet under it.
        var lid = box.Child("Lid", new(0f, 0.0465f, 0f))
            .Show(Outline.Rect(0.134f, 0.064f, 0.004f).Extrude(0.008f, 0.0025f).Flat().At(0f, 0f, -0.03f), Wood.Ebony)
            .Show(Outline.Rect(0.11f, 0.044f, 0.003f).Extrude(0.002f, 0.001f).Flat().Up(0.008f).At(0f, 0f, -0.03f), Wood.Burl)
            .Show(Outline.Rect(0.12f, 0.052f, 0.003f).Border(0.0012f).Emboss(0.0006f).Flat().Up(0.008f).At(0f, 0f, -0.03f), Metal.Gold)
            .Show(Solid.Box(0.114f, 0.002f, 0.044f, bevel: 0.0008f).At(0f, -0.0005f, -0.03f), Cloth.RedVelvet)
            .Show(Symbols.Moon.Scaled(0.03f).Emboss(0.001f).Turned(x: 90f).At(0f, 0.0105f, -0.03f).In(Metal.Gold)).Saved();
        // It lies looking up out of the box, so that its iris is the first thing the opened lid shows.
        var eye = box.Child("Eye", new(0f, 0.02f, -0.03f), new(60f, 0f, 0f)).Show(Level21Items.EyeModel).Pickup(Level21Items.Eye);

        var seat = box.Child("Disk Seat", new(0f, 0.002f, -0.062f));
        var disk = seat.Child("Mechanical Disk").Show(Level21Items.DiskModel.At(0f, 0f, -0.012f)).Hidden();
        var target = seat.Target("Disk Place", Vector3.Zero, new(0.08f, 0.08f, 0.04f), Level21Items.Disk);
        Node Bracket(float side) => seat.Child($"Bracket {side}", new(side * 0.043f, 0f, 0f))
            .Show(Solid.Box(0.006f, 0.05f, 0.004f).At(0f, 0f, 0.006f), Metal.Steel).Saved();

        var gears = box.Child("Gears", new(0.045f, -0.03f, -0.063f));
        var inner = gears.Child("Inner Gear").Show(new Gear(12, 0.0017f).Outline.Extrude(0.003f), Metal.Brass).Show(Solid.Sphere(0.0022f).At(0f, 0f, -0.003f), Metal.Steel).Saved();
        var outer = gears.Child("Outer Gear", new(-0.018f, 0f, 0f)).Show(new Gear(10, 0.0017f).Outline.Extrude(0.003f), Metal.Copper)
            .Show(Solid.Sphere(0.0022f).At(0f, 0f, -0.003f), Metal.Steel).Saved();

        // The platform turns over under the disk and brings the latch's half round; its left half stays behind.
        var platform = box.Child("Platform", new(-0.03f, -0.035f, -0.062f)).Saved();
        platform.Show(Solid.Box(0.03f, 0.012f, 0.004f).At(0.015f, 0f, 0f), Metal.Gold);
        var leftHalf = box.Child("Platform Left", new(-0.045f, -0.035f, -0.062f)).Show(Solid.Box(0.03f, 0.012f, 0.004f), Metal.Gold).Saved();
        // The latch is a bolt that runs in a slotted track along the top of the plate, shot into a keeper at its left end.
        box.Show(Solid.Box(0.056f, 0.007f, 0.0012f, bevel: 0.0004f).At(-0.039f, 0.03f, -0.0616f), Metal.Brass)
            .Show(Solid.Box(0.05f, 0.0022f, 0.0004f).At(-0.039f, 0.03f, -0.0623f), Enamel.Black)
            .Show(Solid.Box(0.006f, 0.01f, 0.007f, bevel: 0.001f).At(-0.064f, 0.03f, -0.0645f), Metal.Brass);
        var latch = box.Child("Latch", new(-0.05f, 0.03f, -0.064f))
            .Show(Solid.Rod(new(-0.013f, 0f, -0.0012f), new(0.007f, 0f, -0.0012f), 0.0022f), Metal.Silver)
            .Show(Solid.Cylinder(0.0012f, 0.005f).Turned(x: -90f).At(0f, 0f, -0.003f), Metal.Silver)
            .Show(Solid.Sphere(0.0032f).At(0f, 0f, -0.0085f), Metal.Silver)
            .Sliding(new Slider(), Axis.Right * 0.03f).Completing(past: 0.7f);
        var opening = new Clip().TurnBy(lid, Axis.Right, -105f, at: 0f, time: 1.2f, Ease.OutQuad);

        return box.View("Mask Box", new MaskBoxView
        {
            eyePickup = eye,
            diskTarget = target,
            latch = latch,
            boxAnim = box.Add(new Animator(opening)),
            mechDisk = disk,
            platformContainer = platform,
            platformLeftHalf = leftHalf,
            brackets = [Bracket(-1f), Bracket(1f)],
            innerGear = inner,
            outerGear = outer,
        })
            .SeenFrom(distance: 0.36f, pitch: 12f, at: new(0f, 0f, -0.05f))
            .SeenFrom(distance: 0.3f, pitch: 50f, at: new(0f, 0.02f, -0.03f))
            .HotSpot(new(0.15f, 0.11f, 0.08f), at: new(0f, 0f, -0.03f));
    }

    public static MechEyeView MechanicalEye(Node back)
    {
        var socket = back.Child("Eye Socket", EyeAt);
        // A shallow brass drum, the turning ring standing proud of it round the well.
        socket.Show(Solid.Disc(0.06f, 0.006f, 0.0015f), Metal.OldBrass)
            .Show(Solid.Torus(0.058f, 0.0025f).Turned(x: 90f).At(0f, 0f, -0.005f), Metal.Gold)
            .Show(Dials.Ticks(36, 0.056f, 0.0035f, 0.0007f).Face(0.0003f).At(0f, 0f, -0.006f).In(Paint.Ink))
            .Show(EyeRecess().At(0f, 0f, -0.006f));

        // The ring turns about the socket; the slot at its top tips over as it goes.
        var ring = socket.Child("Eye Ring", new(0f, 0f, -0.016f)).Show(Solid.Pipe(0.05f, 0.034f, 0.006f).Turned(x: 90f).At(0f, 0f, 0.003f), Metal.Brass)
            .Show(Solid.Box(0.01f, 0.014f, 0.008f, bevel: 0.0015f).At(0f, 0.043f, -0.002f), Metal.Copper)
            .Show(Outline.Union(Enumerable.Range(0, 12).Select(i => Outline.Rect(0.0012f, 0.005f).At(0f, 0.042f).Turned(15f + i * 30f))).Face(0f)
                .At(0f, 0f, 0.0029f).In(Paint.Ink))
            .Turning(new RotatorLegacy(), Axis.Forward, 0f, 240f, PartSounds.Ring());
        ring.autoCompleteThreshold = 0.92f;
        var flip = socket.Child("Flip Slot", new(0f, -0.052f, -0.016f)).Show(Solid.Box(0.02f, 0.004f, 0.012f).At(0f, 0f, -0.006f), Metal.Gold);

        var eyeFrame = socket.Pinned("Eye", at: new(0f, 0f, -0.02f), axes: Frames.ZOut).Hidden();
        var eye = eyeFrame.Upright().Child("Spinning Eye").Show(Level21Items.EyeModel).Shadowless();
        // The ring round the pupil, which lights as the eye wakes.
        var glow = eye.Child("Iris Glow").Show(Outline.Ring(0.006f, 0.0046f).Face(0f).At(0f, 0f, -0.0236f), Glow.Aqua with { Emission = Color.Black });
        Node Lid(int i) => eyeFrame.Upright().Child($"Lid {i}", new(0f, i == 0 ? 0.002f : -0.002f, 0f))
            .Show(Solid.Shell(0.026f, 0.002f, 0f, 90f, 180f).Turned(z: i == 0 ? 0f : 180f).Turned(y: 90f), Metal.Brass).Saved();
        // It wakes only while the eye is dragged, and the hints point at it before.
        var target = socket.Target("Eye Place", new(0f, 0f, -0.02f), new(0.06f, 0.06f, 0.04f), Level21Items.Eye);
        target.hintWhenDisabled = true;
        var sparks = eyeFrame.Child("Eye Glow").Add(new ParticleEffect { PlayOnWake = true, Color = new(0.3f, 0.8f, 1f) });

        return socket.View("Mechanical Eye", new MechEyeView
        {
            eyeTarget = target,
            ringRot = ring,
            eyeContainer = eyeFrame,
            eyelids = [Lid(0), Lid(1)],
            eyeRot = eye.Add(new IdleRotator { rotSpeed = 40f, maxSpeedMultiplier = 3f, rotAxis = Axis.Forward }),
            eyeGlowSurface = glow.Get<MeshRenderer>()!,
            activeColor = new(0.3f, 0.9f, 1.4f),
            flipSlot = flip,
            eyeEffects = sparks,
        })
            .SeenFrom(distance: 0.38f, pitch: 8f)
            .HotSpot(new(0.13f, 0.13f, 0.05f));
    }

    /// <summary>
    /// The well that the mechanical disk goes in, turned to the disk's own bands: a bevelled rim, the outer band's groove with its eight
    /// steps cut in, the inner band's step, and a hub with four lugs that fit the disk's slots.
    /// </summary>
    private static Model DiskSocket()
    {
        var rim = Outline.Ring(0.037f, 0.0335f).Extrude(0.0035f, 0.0009f).In(Metal.Gold).Handled(0.5f);
        var groove = Outline.Ring(0.0335f, 0.0225f).Extrude(0.0008f, 0.0003f).In(Metal.OldBrass with { Color = Metal.OldBrass.Color * 0.55f });
        var steps = Dials.Ticks(8, 0.032f, 0.006f, 0.0012f).Face(0.0009f).In(Paint.Ink);
        var shoulder = Outline.Ring(0.0225f, 0.0205f).Extrude(0.0025f, 0.0006f).In(Metal.Brass);
        var band = Outline.Ring(0.0205f, 0.0115f).Extrude(0.0016f, 0.0004f).In(Metal.Copper with { Color = Metal.Copper.Color * 0.6f });
        var lugs = Outline.Union(Enumerable.Range(0, 4).Select(i => Outline.Rect(0.0036f, 0.0075f, 0.0008f).At(0f, 0.016f).Turned(45f + i * 90f)))
            .Extrude(0.0042f, 0.0006f).In(Metal.Steel);
        var hub = Profile.From(0.0085f, 0f).Up(0.003f).Round(0.001f).In(0.004f).Up(0.002f).Dome(0.0025f).Lathe().Facing().In(Metal.Gold).Handled(0.6f);
        var grime = Seats.Shadow(Outline.Circle(0.037f), 0.006f, Metal.OldBrass);
        // At the top, the ring's two signs where they must stand: its arrow in the groove, its lozenge on the band.
        var signs = (Outline.Polygon((-0.0045f, 0.002f), (0f, 0.0075f), (0.0045f, 0.002f)).At(0f, 0.0232f).Emboss(0.0007f).At(0f, 0f, -0.0008f)
            + Outline.Regular(4, 0.0032f).At(0f, 0.016f).Emboss(0.0007f).At(0f, 0f, -0.0016f)).In(Metal.Gold).Handled(0.4f);
        return rim + groove + steps + shoulder + band + lugs + hub + grime + signs;
    }

    /// <summary>An almond-shaped well between two brass lids, with a pin where the eye's pupil will turn.</summary>
    private static Model EyeRecess()
    {
        var almond = Outline.Circle(0.039f).At(0f, -0.019f) & Outline.Circle(0.039f).At(0f, 0.019f);
        var lids = almond.Offset(0.0055f, round: true) - almond;
        var upper = lids & Outline.Rect(0.09f, 0.04f).At(0f, 0.02f);
        var lower = lids & Outline.Rect(0.09f, 0.04f).At(0f, -0.02f);
        var lashes = Outline.Union(Enumerable.Range(0, 7).Select(i => Outline.Rect(0.0012f, 0.005f).At(0f, 0.0245f).Turned(-36f + i * 12f)));
        var well = almond.Extrude(0.0006f).In(Enamel.Midnight) + (almond - almond.Offset(-0.0025f)).Face(0.0007f).In(Paint.Ink);
        var pin = Profile.From(0.006f, 0f).Up(0.0015f).Bead(0.0015f).In(0.0035f).Up(0.004f).Dome(0.0018f).Lathe().Facing().In(Metal.Steel)
            + Outline.Ring(0.009f, 0.0075f).Face(0.0008f).In(Metal.Gold);
        return well + pin + upper.Emboss(0.0022f, 0.0012f).In(Metal.Brass).Handled(0.4f) + lower.Emboss(0.0018f, 0.0012f).In(Metal.Brass)
            + lashes.Emboss(0.0008f).In(Metal.Gold);
    }
}
