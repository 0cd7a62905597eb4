using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>A brass spyglass on a chain, with a shutter and a zoom lever. Its origin is the eye, and it looks along +z.</summary>
internal static class Eyepiece
{
    /// <summary>All that the sky takes the place of.</summary>
    public const int StudyLayer = 9;

    /// <summary>High enough that, seen from the orbit, it hangs before the gable and leaves the dial free.</summary>
    private const float Pitch = 16f;
    private const float Reach = 0.98f;
    private const float Plate = 0.128f, Aperture = 0.0345f, Radius = 0.053f, Length = 0.085f;
    private const float LeverSwing = 30f, LeverReach = 0.0445f;
    private const float Loupe = 5f;

    /// <summary>How far above the shackle the chain runs into the track.</summary>
    private const float TrackRise = 0.145f;

    private static readonly Vector3 ShacklePlace = new(0f, Radius + 0.018f, Plate + Length / 2f);

    /// <summary>Where the eyepiece hangs when it is down, at the eye of its view, and how it is turned there.</summary>
    private static readonly Vector3 Hung = CameraPose.Around(Sky.Centre, Reach, yaw: 180f, Pitch).Eye;
    private static readonly Vector3 HungEuler = new(Pitch, 180f, 0f);

    public static EyepieceView Build(Node content, Sky sky)
    {
        // The script drops it from a local height of 5. At this scale it is let down from just under the track, which it must not
        // pass through, and its overshoot stays clear of the table.
        const float dropScale = (TrackRise - 0.035f) / 5f;
        var eyepiece = content.Pinned("Eyepiece", Hung, scale: dropScale).Saved()
            .Show(Barrel()).Shadowless();
        (eyepiece.LocalScale, eyepiece.LocalEuler) = (new(1f / dropScale), HungEuler);
        var fade = eyepiece.Child("Fade", new(0f, 0f, Plate + 0.002f)).Show(Outline.Ring(0.45f, Radius - 0.004f).Face(), Paint.Void)
            .Shadowless().Get<MeshRenderer>()!;
        fade.Opacity = 0f;

        var view = new EyepieceView
        {
            eyepieceContainer = eyepiece,
            followCam = eyepiece.Child("Eye"),
            tabletFollowPos = eyepiece.Child("Tablet Eye", new(0f, 0f, -0.012f)),
            tabletClockToHide = eyepiece.Child("Emblem", new(-LeverReach, 0f, Plate))
                .Show(Panels.Medallion(0.026f, Symbols.Hourglass, Enamel.Crimson, Metal.Gold).Scaled(1f / Loupe)).Shadowless(),
            camZoomedPos = eyepiece.Child("Zoomed Mark", new(0f, 0f, Plate)),
            zoomRot = Lever(eyepiece),
            eyepieceFade = fade,
            doors = [.. Enumerable.Range(0, 6).Select(i => Shutter(eyepiece, i))],
            chain = Chain(eyepiece),
            rotationParent = content.Child("Eyepiece Pivot"),
            geometryContainer = sky.Node,
            timeController = sky.Time,
            orbitingLimits = new(3600f, 3600f, Pitch, Pitch),
            dofSettings = [new(1f, 20f)],
            tabletCameraAdjustPercent = 0f,
            hintOrder = 0,
        };
        Track(sky.Mobile);
        eyepiece.Watching(() => (Camera.Main?.CullingMask & EyepieceView.MiniatureLayers) > 0, isLooking => ShowSky(view, sky, isLooking));
        return content.View("Sky", view, Sky.Centre).SeenFrom(Reach, yaw: 180f, Pitch)
            .HotSpot(new(0.13f, 0.15f, 0.11f), at: new(0f, 0.01f, Plate + Length / 2f), fromAnySide: true, on: eyepiece);
    }

    /// <summary>Behind the closed shutter the study goes and the night comes.</summary>
    private static void ShowSky(EyepieceView view, Sky sky, bool isLooking)
    {
        var camera = view.level.gameCamera.mainCamera;
        camera.CullingMask = isLooking ? camera.CullingMask & ~(1 << StudyLayer) : camera.CullingMask | 1 << StudyLayer;
        sky.Show(isLooking);
    }

    private static Model Barrel()
    {
        // It widens towards the far end, so that it stays out of the picture.
        var tube = Profile.From(Radius - 0.003f, 0.003f).Out(0.003f).Up(Length - 0.012f, 0.007f).Bead(0.009f).In(0.003f).LatheRing();
        var sleeve = Profile.From(Radius + 0.0022f, 0.016f).Up(0.046f, 0.0046f).In(0.002f).LatheRing();
        var stars = Symbols.Star.Scaled(0.016f).Emboss(0.0015f).Turned(x: -5.5f).Wrapped(Radius + 0.0044f).Up(0.039f).Around(10);
        var eye = Solid.Torus(0.009f, 0.0022f).Facing().At(0f, Radius + 0.013f, Length / 2f);
        return (FacePlate() + ((tube + stars).In(Metal.Brass) + sleeve.In(Enamel.Midnight)).Turned(x: 90f) + eye.In(Metal.Brass))
            .At(0f, 0f, Plate);
    }

    /// <summary>It fills the screen, so it is made large, which gives it finer detail, and then shrunk.</summary>
    private static Model FacePlate()
    {
        const float inner = Loupe * Aperture, outer = Loupe * Radius, middle = Loupe * LeverReach;
        var stars = Symbols.Star.Scaled(0.017f).At(0f, middle).Around(24) + Outline.Circle(0.0022f).At(0f, middle).Turned(7.5f).Around(24)
            - Outline.Sector(outer, -36f, 36f) - Outline.Sector(outer, 169f, 191f);
        var signs = Outline.Rect(0.02f, 0.004f).At(Polar.At(middle, -27f)) + Outline.Rect(0.02f, 0.004f).Around(4).At(Polar.At(middle, 27f));
        var track = Keys.Socket(Spine.Arc(middle, -LeverSwing / 2f, LeverSwing / 2f).Stroke(0.01f), rim: 0.003f, bed: Paint.Void);
        var scale = Outline.Ring(inner + 0.024f, inner).Extrude(0.005f).In(Metal.Brass) + Dials.Bezel(inner, 0.008f, Metal.Gold).Raised(0.005f)
            + (Dials.Ticks(120, inner + 0.022f, 0.007f, 0.001f) + Dials.Ticks(24, inner + 0.022f, 0.012f, 0.002f)).Face(0.0055f).In(Paint.Ink);
        var rim = Profile.From(outer, -0.016f).Up(0.02f).Bead(0.012f).In(0.012f).Cove(0.004f, -0.004f).Down(0.018f).LatheRing().Facing();
        return (Outline.Ring(outer, inner).Face().In(Enamel.Midnight) + (stars + signs).Emboss(0.003f).In(Metal.Gold) + track + scale
            + rim.In(Metal.Brass))
            .Scaled(1f / Loupe);
    }

    private static Node Shutter(Node eyepiece, int index)
    {
        const float hinge = Aperture + 0.006f;
        var mount = eyepiece.Child("Shutter Mount", new(0f, 0f, Plate + 0.004f), new(0f, 0f, 60f * index))
            .Child("Hinge", new(0f, hinge, 0f), -EyepieceView.ShutterShut);
        var blade = Outline.Sector(hinge, 30f, 90f).Plate(0.0008f).In(Paint.Blue)
            + Symbols.Star.Scaled(0.009f).At(Polar.At(0.023f, 60f)).Face(0.0006f).In(Glow.White);
        return mount.Child("Shutter", euler: EyepieceView.ShutterShut).Show(blade.Up(-hinge)).Shadowless();
    }

    private static DragRotatorLegacy Lever(Node eyepiece)
    {
        var knob = new Vector3(Polar.At(LeverReach, -LeverSwing / 2f), -0.001f);
        var lever = eyepiece.Child("Zoom Lever", new(0f, 0f, Plate))
            .Show(Handles.KnurledKnob(0.021f, 0.015f, Metal.Silver, Enamel.Crimson).Scaled(1f / Loupe).At(knob)).Shadowless()
            .Turning(new DragRotatorLegacy(), Axis.Forward, from: 0f, to: LeverSwing).Notched(0f, LeverSwing)
            .Dragged(Drag.Up, degreesPerPixel: 0.1f).Gripped(radius: 0.007f, at: knob).Unhinted().Unsaved();

        // The view's first close does not reach its parts.
        lever.isActivated = false;
        return lever;
    }

    /// <summary>
    /// A slotted brass track in a ring round the clock, hung from the ceiling on four rods. The chain runs up through its slot to the
    /// winch above, so that the eyepiece can be drawn round to any side and let down wherever it is.
    /// </summary>
    private static void Track(Node mobile)
    {
        var shackle = Hung + Vector3.Transform(ShacklePlace, Euler.ToRotation(HungEuler));
        var radius = new Vector2(shackle.X - Sky.Centre.X, shackle.Z - Sky.Centre.Z).Length();
        var height = shackle.Y + TrackRise;
        const float slot = 0.0095f, lip = 0.0036f, rise = 1.2f;
        var track = (Solid.Torus(radius - slot, lip) + Solid.Torus(radius + slot, lip)).Up(height)
            + Solid.Torus(radius, 0.0105f).Up(height + 0.009f);
        var hangers = Enumerable.Range(0, 4).Select(i =>
        {
            var at = Polar.At(radius, 45f + 90f * i);
            var foot = new Vector3(at.X + Sky.Centre.X, height + 0.018f, at.Y + Sky.Centre.Z);
            return Solid.Rod(foot, foot + Axis.Up * rise, 0.0032f) + Solid.Sphere(0.011f).At(foot)
                + Solid.Sphere(0.007f).At(foot + Axis.Up * 0.05f);
        });
        mobile.Child("Track").Show(track + Solid.Merge(hangers), Metal.Brass).Shadowless();
    }

    /// <summary>Mounted backwards, so that the camera's own pitch makes it hang straight.</summary>
    private static Node Chain(Node eyepiece) =>
        eyepiece.Child("Shackle", ShacklePlace, new(0f, 180f, 0f))
            .Child("Chain", euler: new(Pitch, 0f, 0f)).Saved()
            .Show(Fasteners.Chain(Spine.Lines((0f, 0f), (0f, 1.1f)), linkLength: 0.024f)).Shadowless();
}
