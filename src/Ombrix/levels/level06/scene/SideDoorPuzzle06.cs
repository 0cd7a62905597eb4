/*
 * Builds the roll-top side of the box: a door that turns over about its middle, a curved cover in
 * front of it, and two stoppers that hold the cover. Build joins these to a SideDoorPuzzle06
 * script, then adds a lamp to each ring and hides the rings while the cover is shut. Column,
 * RingHeight and Pitch place the moving parts over the fittings that Panel draws, so the two must
 * agree. The camera and the magnifier sit on a node turned to the back, in the same coordinates as
 * the beds cut by Lining.
 */
using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>The right side: under a roll-top cover, a door with three rings, which has the camera and the glass on its back.</summary>
internal static class RingDoor
{
    private const float Radius = 0.075f;
    private const float Width = 0.27f;
    private const float Skin = 0.004f;
    private const float RingRadius = 0.034f;
    private const float RingHeight = -0.002f;
    private const float Pitch = 0.086f;
    private const float StopperTravel = 0.022f;

    public static SideDoorPuzzle06 Build(Node face)
    {
        var opening = Outline.Rect(Width + 0.004f, 2f * Radius + 0.008f);
        face.Show(Cabinet.PanelledWall(opening, scrolls: 0.05f), Cabinet.Recess(opening, Radius + 0.006f, Wood.Ebony), Surround(opening));
        // The origin is the middle of the opening, so the half turn about x brings the back to the
        // front in the same place. The panel's edge swings at 0.068 from the axis, within the
        // recess of 0.081.
        var door = face.Child("Ring Door").Saved().Show(Panel(), Lining().Turned(x: 180f));
        var back = door.Child("Back", euler: new(180f, 0f, 0f));
        var view = new SideDoorPuzzle06
        {
            leftButton = Button(door, 0),
            middleButton = Button(door, 1),
            rightBbutton = Button(door, 2),
            disks = [Ring(door, 0, speed: 62f), Ring(door, 1, speed: -78f), Ring(door, 2, speed: 96f)],
            lockSlider = Latch(door),
            leftStopper = Stopper(face, side: -1f, SideDoorPuzzle06.LeftStopperOff),
            rightStopper = Stopper(face, side: 1f, SideDoorPuzzle06.RightStopperOff),
            disksCover = door.Child("Cover").Show(Cover()).Saved(),
            doorAnimator = door.Add(new Animator(new Clip()
                .TurnBy(door, Axis.Right, 180f, at: 0.25f, time: 1.5f, Ease.InOutQuad))
            { IsOn = false }),
            photoCamera = back.Child("Camera", new(-0.062f, -0.006f, -0.022f)).Show(PhotoCamera.Model).Pickup(Level06Items.Camera),
            magnifier = back.Child("Magnifier", new(0.048f, 0.018f, -0.011f), new(0f, 0f, -8f))
                .Show(Level06Items.Magnifier.Scaled(0.7f)).Pickup(Level06.Magnifier),
        };
        // Runs after the initializer because Telltale's watch reads the state of the finished
        // view, and the count comes from its disks.
        for (var ring = 0; ring < view.disks.Length; ring++)
            Telltale(door, view, ring);
        ShowRingsOnlyUncovered(view);

        // The view's node stands at the middle of the face, though its local y reads
        // OpenedViewHeight. The script can thus use its own height value without shifting the
        // scene.
        return face.Pinned("Ring Door View", Vector3.Zero, local: Axis.Up * SideDoorPuzzle06.OpenedViewHeight).Add(view)
            .SeenFrom(distance: 0.7f, yaw: 12f, pitch: 12f)
            .SeenFrom(distance: 0.48f, pitch: 4f)
            .SeenFrom(distance: 0.5f, yaw: 10f, pitch: 8f)
            .HotSpot(new(0.38f, 0.26f, 0.12f));
    }

    /// <summary>The rings spin from the start, and would keep the picture from ever standing still.</summary>
    private static void ShowRingsOnlyUncovered(SideDoorPuzzle06 view)
    {
        // Child 0 is the Upright node that Ring makes, which carries the picture. Switching that
        // off leaves the rotator on the parent running; a child added to the ring before it would
        // be switched in its place.
        void Show(bool shown) => Array.ForEach(view.disks, ring => ring.Node.Children[0].Active = shown);
        Show(false);
        // The cover counts as open once it has turned more than one degree from its rest, so a
        // tiny rounding difference in its rotation does not show the rings.
        view.disksCover.Parent!.Watching(() => Rotations.Angle(view.disksCover.LocalRotation, Quaternion.Identity) > 1f, Show);
    }

    /// <summary>
    /// Centres the three columns on the door: rings 0, 1 and 2 stand at x = -0.086, 0 and 0.086.
    /// Panel gets the same places from Row(3, Pitch).
    /// </summary>
    private static float Column(int ring) => (ring - 1) * Pitch;

    private static Model Surround(Outline opening)
    {
        // The cheeks are half discs turned to stand at the ends of the cover. Centred at 0.148 and
        // 0.022 thick, they begin at 0.137, which leaves 0.002 beside the cover's end at 0.135.
        var cheek = Outline.Sector(Radius + 0.006f, -90f, 90f).Plate(0.022f).Turned(y: 90f).In(Wood.DarkOak)
            + Outline.Sector(Radius + 0.0075f, -90f, 90f, Radius).Plate(0.006f).Turned(y: 90f).In(Metal.Brass)
            + Solid.Box(0.014f, 0.024f, 0.014f).Raised(Radius + 0.007f).In(Metal.Brass);
        var lip = Solid.Box(Width + 0.05f, 0.011f, 0.026f).At(0f, Radius + 0.0095f, -0.011f).In(Wood.DarkOak)
            + Scrollwork.Crest(0.085f).Emboss(0.002f).At(0f, Radius + 0.017f, -Panels.FieldHeight).In(Metal.Brass);
        return cheek.At(Width / 2f + 0.013f, 0f).Mirror() + lip.MirrorY() + opening.Frame(Mouldings.Frame(0.003f, 0.004f)).In(Metal.Brass);
    }

    private static Model Cover()
    {
        static Solid Band(float outer, float inner, float width) =>
            Outline.Sector(outer, -76f, 76f, inner).Plate(width, 0.0008f).Turned(y: 90f);
        var slat = Solid.Rod(new(-Width / 2f, 0f, 0.003f - Radius), new(Width / 2f, 0f, 0.003f - Radius), 0.0046f);
        // Turns one slat about the cover's axis in 21 steps of 7.2 degrees, from -72 to 72. The
        // bands run on to 76 degrees and so reach past the last slats.
        var slats = Solid.Merge(Enumerable.Range(-10, 21).Select(i => slat.Turned(x: 7.2f * i)));
        var rings = (Outline.Ring(0.008f, 0.0055f) + Outline.Circle(0.0024f)).Row(3, 0.021f);
        var badge = Borders.Cartouche(0.078f, 0.028f, 0.005f).Extrude(0.004f).In(Enamel.Black)
            + rings.Emboss(0.001f).Raised(0.004f).In(Metal.Gold);
        return slats.In(Cabinet.Oak) + Band(Radius - 0.003f, Radius - 0.005f, Width).In(Wood.Ebony) + badge.Raised(Radius - 0.002f)
            + Band(Radius + 0.0026f, Radius - 0.002f, 0.012f).Row(2, Width - 0.07f).In(Metal.Brass);
    }

    private static Model Panel()
    {
        // The height is cut to 0.136 so that the door can turn under the shut cover: its edge at
        // 0.068 stays inside the cover's inner band at 0.070.
        var slab = Outline.Rect(Width, 2f * Radius - 0.014f);
        var index = Top.Pointer(0.013f).Turned(z: 180f).At(0f, RingHeight + RingRadius + 0.0085f);
        var station = Dials.Bezel(RingRadius + 0.0006f, 0.003f).Up(RingHeight) + Dials.Bezel(0.0095f, 0.0035f).Up(-0.052f)
            + index.Raised(0.003f);
        // The track lies at y = 0.058, the height at which Latch is placed; moving one means
        // moving the other.
        var track = Outline.Rect(Width - 0.01f, 0.011f).At(0f, 0.058f).Face().In(Paint.Void);
        var gilding = Scrollwork.Rosette(0.009f).Row(2, Pitch).At(0f, -0.048f).Emboss(0.0012f).In(Metal.Brass);
        return slab.Extrude(Skin).In(Cabinet.Hide) + (station.Row(3, Pitch) + track + gilding).Raised(Skin);
    }

    /// <summary>A fitted case: a padded cushion with beds in the shapes of the camera and the glass, which stay when they are taken.</summary>
    private static Model Lining()
    {
        var slab = Outline.Rect(Width, 2f * Radius - 0.014f);
        var shelf = Solid.Box(0.11f, 0.005f, 0.04f).At(-0.062f, -0.0405f, -0.022f);
        // The centres of both beds repeat the positions of the Camera and Magnifier nodes in
        // Build. If one is changed alone, the item no longer lies in its bed.
        var camera = Outline.Rect(0.104f, 0.07f, 0.01f).At(-0.062f, -0.006f);
        var glass = (Outline.Circle(0.038f) + Outline.Stroke(0.015f, (0f, 0.03f), (0f, 0.1f)).Turned(-140f)).At(0.048f, 0.018f);
        var cushion = (slab.Offset(-0.004f) - camera - glass).Extrude(0.0025f, 0.0012f).Raised(Skin);
        return (slab.Extrude(Skin) + cushion).In(Cabinet.Velvet) + (slab.Border(0.004f).Extrude(Skin + 0.003f) + shelf).In(Metal.Brass);
    }

    private static IdleRotator Ring(Node door, int index, float speed)
    {
        var band = Outline.Ring(RingRadius, 0.015f);
        var ticks = Dials.Ticks(24, RingRadius - 0.003f, 0.005f, 0.0007f) + Outline.Ring(0.0232f, 0.0226f);
        var ring = door.Pinned("Ring", new(Column(index), RingHeight, -Skin), axes: Frames.ZUp).Saved();
        ring.Upright()
            .Show(band.Extrude(0.004f).Inlaid(Ivory.Polished, ticks, Paint.Ink, 0.07f, 0.07f), Top.Pointer(0.015f).At(0f, 0.0245f, -0.004f))
            .Shadowless();
        // Gives the rings different starting angles of 100, 170 and 240 degrees. It is set last,
        // after Upright has squared the drawn part to the door, so that it turns the finished
        // ring.
        ring.LocalEuler = new(0f, 100f + 70f * index, 0f);
        return ring.Add(new IdleRotator { rotSpeed = speed, doIdle = true });
    }

    /// <summary>The jewel in a ring's hub, which lights up once the ring has locked.</summary>
    private static void Telltale(Node door, SideDoorPuzzle06 view, int ring)
    {
        var hub = door.Child("Hub", new(Column(ring), RingHeight, -Skin))
            .Show(Dials.Bezel(0.009f, 0.0062f), Handles.Button(0.009f, Enamel.Black));
        var glow = hub.Child("Glow").Show(Handles.Button(0.0094f, Glow.Green).Raised(0.0006f));
        glow.Active = false;
        // Also lit when the puzzle is complete, so the lamp does not depend on lockArray alone.
        hub.Watching(() => view.lockArray[ring] || view.isComplete, lit => glow.Active = lit);
    }

    private static Touchable Button(Node door, int index)
    {
        // Its y points into the door, so that the script's nudge presses it in.
        var button = door.Pinned($"Ring Button {index + 1}", new(Column(index), -0.052f, -Skin), axes: new(90f, 0f, 0f));
        button.Upright().Show(Handles.Button(0.0095f, Enamel.Crimson).Raised(0.002f));
        return button.Button(new Touchable { actionOnPress = true }, sound: "").Gripped(0.022f).Unhinted();
    }

    private static Node Latch(Node door)
    {
        // This is a position along local z in the pinned frame, which is scaled by 0.45, and not a
        // distance on the door. The 90 degree turn lays that axis along the track.
        const float shut = 0.2965f, scale = 0.45f;
        var latch = door.Pinned("Latch", new(0.022f, 0.058f, -Skin), local: Axis.Forward * shut, axes: new(0f, 90f, 0f), scale);
        latch.Upright().Show(Outline.Rect(0.25f, 0.008f, 0.002f).Extrude(0.004f).In(Metal.Steel),
            Fasteners.Rivet(0.003f).Row(7, 0.034f).Raised(0.004f));
        return latch;
    }

    private static Node Stopper(Node face, float side, float off)
    {
        var place = new Vector3(side * (Width / 2f + 0.006f), 0f, -Radius - 0.008f);
        // Starts 0.022 inwards of the script's off position, on either side. The bar's inner end
        // then lies at 0.115, over the cover's end at 0.135; moved to off it lies at 0.137 and
        // clears it.
        var stopper = face.Pinned("Stopper", place, local: Axis.Right * (off - side * StopperTravel)).Saved();
        return stopper.Show(Solid.Box(0.052f, 0.011f, 0.007f).In(Metal.Steel), Solid.Sphere(0.007f).At(side * 0.028f, 0f).In(Metal.Brass));
    }
}
