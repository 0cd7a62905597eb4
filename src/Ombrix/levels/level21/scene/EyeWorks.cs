using Cavorin.Art;

namespace Cavorin.Level21Scenery;

/// <summary>The back: the small mask box that takes the mechanical disk, and the mechanical eye beside it.</summary>
internal static class EyeWorks
{
    private static readonly Vector3 BoxAt = new(-0.1f, -0.03f, 0f), EyeAt = new(0.1f, 0.02f, 0f);

    public static MaskBoxView MaskBox(Node back)
    {
        var box = back.Child("Mask Box", BoxAt);
        box.Show(Solid.Box(0.13f, 0.09f, 0.06f, bevel: 0.003f).At(0f, 0f, -0.03f), Wood.Ebony)
            .Show(Solid.Box(0.1f, 0.06f, 0.002f).At(0f, 0f, -0.0605f), Metal.OldBrass)
            .Show(Outline.Circle(0.034f).Extrude(0.002f).At(0f, 0.002f, -0.062f).In(Enamel.Black));

        // The lid hinges along the box's back edge; the box's own clip lifts it.
        var lid = box.Child("Lid", new(0f, 0.045f, 0f)).Show(Solid.Box(0.134f, 0.008f, 0.064f, bevel: 0.002f).At(0f, 0.004f, -0.03f), Wood.Ebony)
            .Show(Symbols.Moon.Scaled(0.03f).Emboss(0.001f).Turned(x: 90f).At(0f, 0.009f, -0.03f).In(Metal.Gold)).Saved();
        var eye = box.Child("Eye", new(0f, 0.02f, -0.03f)).Show(Level21Items.EyeModel).Pickup(Level21Items.Eye);

        var seat = box.Child("Disk Seat", new(0f, 0.002f, -0.062f));
        var disk = seat.Child("Mechanical Disk").Show(Level21Items.DiskModel.At(0f, 0f, -0.012f)).Hidden();
        var target = seat.Target("Disk Place", Vector3.Zero, new(0.08f, 0.08f, 0.04f), Level21Items.Disk);
        Node Bracket(float side) => seat.Child($"Bracket {side}", new(side * 0.043f, 0f, 0f))
            .Show(Solid.Box(0.006f, 0.05f, 0.004f).At(0f, 0f, 0.006f), Metal.Steel).Saved();

        var gears = box.Child("Gears", new(0.045f, -0.03f, -0.063f));
        var inner = gears.Child("Inner Gear").Show(new Gear(12, 0.0017f).Outline.Extrude(0.003f), Metal.Brass).Saved();
        var outer = gears.Child("Outer Gear", new(-0.018f, 0f, 0f)).Show(new Gear(10, 0.0017f).Outline.Extrude(0.003f), Metal.Copper).Saved();

        // The platform turns over under the disk and brings the latch's half round; its left half stays behind.
        var platform = box.Child("Platform", new(-0.03f, -0.035f, -0.062f)).Saved();
        platform.Show(Solid.Box(0.03f, 0.012f, 0.004f).At(0.015f, 0f, 0f), Metal.Gold);
        var leftHalf = box.Child("Platform Left", new(-0.045f, -0.035f, -0.062f)).Show(Solid.Box(0.03f, 0.012f, 0.004f), Metal.Gold).Saved();
        var latch = box.Child("Latch", new(-0.05f, 0.03f, -0.064f)).Show(Solid.Box(0.012f, 0.008f, 0.006f, bevel: 0.0015f), Metal.Silver)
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
        socket.Show(Solid.Disc(0.06f, 0.012f, 0.002f).At(0f, 0f, -0.012f), Metal.OldBrass)
            .Show(Solid.Torus(0.058f, 0.003f).Turned(x: 90f).At(0f, 0f, -0.013f), Metal.Gold)
            .Show(Outline.Circle(0.026f).Extrude(0.002f).At(0f, 0f, -0.0135f).In(Enamel.Black));

        // The ring turns about the socket; the slot at its top tips over as it goes.
        var ring = socket.Child("Eye Ring", new(0f, 0f, -0.016f)).Show(Solid.Pipe(0.05f, 0.034f, 0.006f).Turned(x: 90f).At(0f, 0f, 0.003f), Metal.Brass)
            .Show(Solid.Box(0.01f, 0.014f, 0.008f).At(0f, 0.043f, -0.002f), Metal.Copper)
            .Turning(new RotatorLegacy(), Axis.Forward, 0f, 240f, PartSounds.Ring());
        ring.autoCompleteThreshold = 0.92f;
        var flip = socket.Child("Flip Slot", new(0f, -0.052f, -0.016f)).Show(Solid.Box(0.02f, 0.004f, 0.012f).At(0f, 0f, -0.006f), Metal.Gold);

        var eyeFrame = socket.Pinned("Eye", at: new(0f, 0f, -0.02f), axes: Frames.ZOut).Hidden();
        var eye = eyeFrame.Upright().Child("Spinning Eye").Show(Level21Items.EyeModel).Shadowless();
        var glow = eye.Child("Iris Glow").Show(Solid.Disc(0.012f, 0.001f).At(0f, 0f, -0.0245f), Glow.Aqua with { Emission = Color.Black });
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
}
