/*
 * Builds the small box that stands beneath the machine's left case, and returns the view through
 * which the player works it. The geometry is set out face first: the box's origin lies on its
 * front, and the dial, latch and slot hang from a child face just before it. The view is handed
 * both the dial and the latch, which starts off.
 */
using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>A little brass box under the locked case: a dial with a pointer, and a latch that its fourth notch frees.</summary>
internal static class HiddenLeg
{
    public static HiddenLegMechanicView Build(Node desk)
    {
        var at = new Vector3(-0.3f, 0.062f, -Machine.Depth / 2f + 0.02f);
        var box = desk.Child("Leg Box", at);
        // Moved back by half its 0.04 depth, so that the front lies at z = 0 and whatever is
        // mounted on it takes a negative z.
        box.Show(Solid.Box(0.12f, 0.09f, 0.04f, bevel: 0.003f).At(0f, 0f, 0.02f).In(Wood.Walnut)
            + Outline.Rect(0.11f, 0.08f, 0.004f).Border(0.003f).Emboss(0.0012f).In(Metal.Brass));
        var face = box.Child("Face", new(0f, 0f, -0.0005f));
        // The star comes out at 0.03 straight below the dial's centre, just outside the ticks. The
        // pointer is drawn upwards, so it meets the star after half a turn, three of the six
        // steps.
        face.Show(Dials.Ticks(6, 0.027f, 0.005f, 0.0012f).Emboss(0.0008f).At(-0.025f, 0f, 0f).In(Metal.Gold)
            + Symbols.Star.Scaled(0.006f).Emboss(0.0008f).At(-0.025f + 0.03f * Maths.Cos(-90f), 0.03f * Maths.Sin(-90f), 0f).In(Metal.Gold));
        var disk = face.Child("Disk", new(-0.025f, 0f, -0.002f))
            // A knurled brass disk, its face engraved with a ring and a pointer, turned by the knob at its rim.
            .Show(Profile.From(0.022f, 0f).Up(0.0035f).Round(0.0008f).In(0.003f).Knurled(60).Turned(x: -90f).In(Metal.Brass).Handled(0.4f)
                + Outline.Circle(0.0185f).Face(0.0004f).Engraved(Metal.Brass, Outline.Ring(0.0165f, 0.0158f)
                    + Outline.Polygon((0f, 0.0185f), (0.0032f, 0.011f), (0.0009f, 0.011f), (0.0009f, 0.004f), (-0.0009f, 0.004f), (-0.0009f, 0.011f), (-0.0032f, 0.011f)),
                    0.04f, 0.04f).At(0f, 0f, -0.0035f)
                + Handles.Knob(0.0055f).At(0f, -0.011f, -0.0039f))
            .Dial(new DragRotatorLegacy(), Axis.Back, notches: 6, PartSounds.Dial()).Dragged(Drag.Right, 0.5f)
            .Gripped(radius: 0.025f);
        var latch = face.Child("Latch", new(0.03f, 0.012f, -0.003f))
            .Show(Solid.Box(0.012f, 0.03f, 0.006f, bevel: 0.001f).In(Metal.Steel) + Handles.Knob(0.004f).At(0f, -0.012f, -0.004f))
            .Sliding(new Slider(), Axis.Down * 0.03f).Completing(past: 0.7f)
            .Gripped(new Vector3(0.02f, 0.04f, 0.02f)).Off();
        // The slot spans y from -0.033 to 0.027, just what the latch sweeps: 0.03 tall about
        // 0.012, then 0.03 down. Change the travel and the slot together.
        face.Show(Keys.Socket(Outline.Rect(0.014f, 0.06f, 0.003f), rim: 0.002f, bed: Paint.Void).At(0.03f, -0.003f, 0f));
        return box.View("Leg Box View", new HiddenLegMechanicView { diskRot = disk, pullLatch = latch }, at: new(0f, 0f, -0.01f))
            .SeenFrom(distance: 0.3f, yaw: 0f, pitch: 12f)
            .HotSpot(new(0.12f, 0.09f, 0.03f), at: new(0f, 0f, 0f));
    }
}
