/*
 * Builds the tipping deposit door, its latch and the casket inside, and hands them to a
 * SideDoorView script. Opening is the mouth as the safe's plate needs it, while Build works from a
 * mount already moved to Middle and so uses the mouth unshifted. The bin hangs on the door's node
 * and the casket on the bin, so that whatever moves the door carries both along.
 */
using Cavorin.Art;
using static Cavorin.Level03Scenery.Steelwork;

namespace Cavorin.Level03Scenery;

/// <summary>The deposit door low on the right side, which tips out with the casket when its latch is swung up.</summary>
internal static class Hopper
{
    private const float Width = 0.15f, Height = 0.125f, Depth = 0.046f;

    private static readonly Vector2 Middle = new(0f, -0.082f);
    /// <summary>
    /// Less than the door by 0.005 at each side and 0.004 above and below, so the door's edge laps
    /// over the mouth.
    /// </summary>
    private static readonly Outline Mouth = Outline.Rect(Width - 0.01f, Height - 0.008f, corner: 0.003f);

    public static Outline Opening => Mouth.At(Middle);

    public static void Build(Node face)
    {
        var mount = face.Child("Hopper", new(Middle, 0f))
            .Show(Recess(Mouth, Depth + 0.003f, Leather.Oxblood),
                Fasteners.HingePin(0.026f).Turned(z: 90f).At(0.042f, -Height / 2f, -0.005f).Mirror());
        // The node lies on the lower edge, level with the hinge pins, and Bin is therefore drawn
        // upwards from y = 0.
        var door = mount.Pinned("Side Door", new(0f, -Height / 2f, -0.002f), axes: new(0f, 0f, 90f)).Saved();
        var bin = door.Upright().Show(Bin());

        // The view's script moves it, putting its x into its y: from here it goes nowhere.
        var view = mount.Pinned("Side Door View", Vector3.Zero, local: new(SideDoorView.OpenViewX, SideDoorView.OpenViewX, 0f))
            .Saved().Add(new SideDoorView
            {
                sideDoor = door,
                hingeSlideRotator = Latch(mount),
                containerItem = bin.Child("Casket", new(0f, 0.056f, 0.024f)).Hidden().Show(Casket.Closed.Scaled(0.9f))
                    .Pickup(Level03Items.Casket).Gripped(new Vector3(0.09f, 0.07f, 0.05f), at: Axis.Up * 0.035f),
            });
        view.SeenFrom(distance: 0.42f, yaw: -10f, pitch: 10f, at: Axis.Right * 0.012f)
            .SeenFrom(distance: 0.33f, yaw: -16f, pitch: 40f, at: new(0f, 0.025f, -0.03f))
            .HotSpot(new(0.26f, 0.15f, 0.04f));
    }

    private static Model Bin()
    {
        // The cheeks are lower at the back so that they clear the mouth on the way out. Its upper
        // edge is 0.121 above the hinge; the back corner at (0.046, 0.095) swings on a radius of
        // 0.106, whereas a square one at height 0.115 would need 0.124 and catch.
        var cheek = Outline.Polygon((0f, 0.008f), (Depth, 0.02f), (Depth, 0.095f), (0f, 0.115f)).Plate(0.002f)
            .Turned(y: -90f).At(Width / 2f - 0.009f, 0f).Mirror();
        var shelf = Solid.Box(Width - 0.018f, 0.004f, Depth).At(0f, 0.054f, Depth / 2f);
        // The last piece, turned about, lines the back of the door, which shows once it is tipped
        // out.
        var front = Plate(Width, Height, 0.005f, scrolls: 0.03f) + Panels.Medallion(0.022f, Symbols.Lily, Enamel.Black).Raised(0.005f)
            + Solid.Disc(0.004f, 0.012f).At(0.056f, -0.0085f).In(Metal.Silver)
            + Outline.Rect(Width - 0.002f, Height - 0.002f).Face().Turned(y: 180f).In(Gunmetal);
        // The casket rides on a buttoned velvet cushion, piped in gold.
        var pad = Outline.Rect(Width - 0.022f, Depth - 0.008f, corner: 0.006f);
        var cushion = pad.Emboss(0.007f, shoulder: 0.009f).In(Cloth.BlueVelvet)
            + pad.Offset(0.0012f).Border(0.0022f).Emboss(0.0022f).In(Metal.Gold)
            + Fasteners.Rivet(0.003f, Metal.Gold).At(0.036f, 0f, -0.0062f).Mirror();
        return front.Up(Height / 2f) + cheek.In(Metal.OldBrass) + shelf.In(Cloth.BlueVelvet)
            + cushion.Flat().At(0f, 0.056f, Depth / 2f);
    }

    private static DragRotatorLegacy Latch(Node mount)
    {
        // The pivot lies outside the door, whose edge is at 0.075. The bar reaches back to 0.051
        // and so lies across that edge when shut; swung up by 90 degrees it stands clear beside
        // it.
        var pivot = new Vector3(0.097f, 0f, -0.009f);
        var bar = (Outline.Stroke(0.009f, (0f, 0f), (-0.046f, 0f)) + Outline.Circle(0.01f)).Filleted(0.008f).Extrude(0.004f).In(Metal.Silver)
            + Fasteners.Screw(0.0055f).Raised(0.004f) + Handles.Knob(0.0075f, Ivory.Polished).At(-0.034f, 0f, -0.004f);
        // The boss and the arrow belong to the mount, so they stay still while the latch turns.
        mount.Show(Solid.Disc(0.012f, 0.009f).At(pivot.WithZ(0f)), Metal.OldBrass)
            .Show(Gilding(CurvedArrow(0.028f, 80f, 0.002f).Turned(-10f).At(pivot.XY())));
        // At 0.6 degrees for each pixel, the full 90 degrees take a drag of 150 pixels.
        return mount.Child("Latch", pivot).Show(bar)
            .Hinge(new DragRotatorLegacy(), Axis.Back, opensTo: 90f, PartSounds.Key()).Dragged(Drag.Up, degreesPerPixel: 0.6f)
            .Gripped(new Vector3(0.07f, 0.04f, 0.02f), at: new(-0.02f, 0f, -0.005f)).Hinted(at: Axis.Left * 0.034f);
    }
}
