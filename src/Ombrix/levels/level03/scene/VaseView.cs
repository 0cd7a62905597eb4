/*
 * Builds the bench vise and everything its VaseView drives: the moving jaw and its bar, the
 * wrecked chest already in it, and a hidden strongbox with lid, straps and handle ready to appear
 * in its place. Travel and Gap are derived from the strongbox and from the view's own angles, and
 * then place the jaw, the target and the wreck. The last calls of Build tie the handle and the
 * bar's hint to the state of the view, so they come after it is made.
 */
using Cavorin.Art;
using static Cavorin.Level03Scenery.Steelwork;

namespace Cavorin.Level03Scenery;

/// <summary>The bench vise. Its z axis runs from the fixed jaw to the handle, and its origin is where the work rests.</summary>
internal static class Vise
{
    /// <summary>
    /// RestHeight lifts the vise off the bench in Build and lowers the foot by the same amount in
    /// Body; the two must match for the foot to stand on the bench top. ScrewY is the shared height
    /// of screw, slide, sleeve and bar.
    /// </summary>
    private const float RestHeight = 0.082f, JawWidth = 0.076f, ScrewY = -0.03f;

    /// <summary>The jaw comes in by just as much as the box gives.</summary>
    private const float Travel = Strongbox.Length * VaseView.OpenAngle / VaseView.AnglePerBoxLength;

    /// <summary>
    /// Travel and Gap add up to the length of the box. If OpenAngle were a quarter of
    /// AnglePerBoxLength, the jaw would travel a quarter of the box and the gap would be the other
    /// three quarters.
    /// </summary>
    private const float Gap = Strongbox.Length - Travel;

    public static void Build(Node bench)
    {
        var vise = bench.Child("Vise", new(0.46f, RestHeight, -0.25f), new(0f, 186f, 0f)).Show(Body());
        // The view moves the jaw in its own units; the scale turns its JawTravel into Travel here,
        // so changing the size of the box needs no change in the view.
        var pushed = vise.Pinned("Jaw", Axis.Forward * Gap, scale: Travel / VaseView.JawTravel).Saved();
        var jaw = pushed.Upright().Show(Jaw(), Solid.Box(0.03f, 0.028f, 0.17f, bevel: 0.004f).At(0f, ScrewY, -0.06f).In(Gunmetal),
            Solid.Cylinder(0.019f, 0.008f).Turned(x: 90f).At(0f, ScrewY, 0.034f).In(Oxide));

        var box = vise.Child("Held Box").Hidden().Show(Strongbox.Body);
        var straps = box.Child("Straps");
        // The yaw is 90 for the first strap and -90 for the second, so they fly off to opposite
        // sides.
        foreach (var (i, z) in Strongbox.StrapPlaces.Index())
        {
            // Each flies off along its own z axis.
            var strap = straps.Child("Strap", new(0f, Strongbox.Height, z), new(-62f, 90f - 180f * i, 0f));
            // The inverse rotation cancels the tilt of the node, so the strap is seen lying
            // straight on the box while its z axis keeps the direction of flight.
            strap.Show(Strongbox.Strap.Turned(Quaternion.Inverse(strap.LocalRotation)));
        }

        var handle = box.Child("Second Handle", new(0f, Strongbox.Height - 0.008f, 0.045f)).Show(Level03Items.HandleModel.Turned(y: 180f))
            .Pickup(Level03Items.SecondHandle).Gripped(new Vector3(0.05f, 0.03f, 0.07f)).Off();
        // The bar is a child of the jaw and travels with it. Its limit is the same OpenAngle that
        // Travel is worked out from, so a full turn of the bar matches the full travel of the jaw.
        // The target spans the gap and 0.01 beyond it at either end.
        var view = new VaseView
        {
            wreckedChest = Wreck(vise),
            vaseRotator = jaw.Child("Tommy Bar", new(0f, ScrewY, 0.042f)).Show(TommyBar())
                .Turning(new RotatorLegacy(), Axis.Back, 0f, VaseView.OpenAngle, PartSounds.Crank())
                .Gripped(new Vector3(0.1f, 0.1f, 0.02f), at: Axis.Forward * 0.014f)
                .Hinted(order: 2),
            pushVase = pushed,
            boxTarget = vise.Target("Jaws", new(0f, 0.025f, Gap / 2f), new(0.09f, 0.07f, Gap + 0.02f), Level03Items.Strongbox).Off(),
            usedBox = box,
            usedBoxLid = box.Child("Lid", Axis.Up * Strongbox.Height).Saved().Show(Strongbox.Lid),
            usedBoxBreakingParts = straps,
        };
        vise.View("Vise View", view, at: new(0f, -0.005f, 0.06f))
            .SeenFrom(distance: 0.41f, yaw: 132f, pitch: 22f)
            .SeenFrom(distance: 0.45f, yaw: 140f, pitch: 40f, at: new(0f, 0.04f, -0.015f))
            .HotSpot(new(0.13f, 0.15f, 0.26f), fromAnySide: true)
            .Holding(handle);

        // The handle can be picked up only while the bar is disabled. The bar's hint is withheld
        // in one case, when the vise is loose and isIndistructableBoxIn is false.
        vise.Watching(() => !view.vaseRotator.isEnabled, handle.Switch)
            .Following(_ => view.vaseRotator.hintEnabled = view.isIndistructableBoxIn || !view.IsLoose);
    }

    /// <summary>The moving jaw, whose face is z = 0. The fixed one is its mirror image.</summary>
    private static Model Jaw()
    {
        // The outline is drawn from the side, with x as the depth behind the face. It is cut off
        // at x = 0.004, so the casting starts just inside the steel plate, which fills z from 0 to
        // 0.005.
        var side = ((Outline.Ellipse(0.034f, 0.046f).At(0.004f, -0.016f) + Outline.Rect(0.034f, 0.034f).At(0.021f, -0.033f))
            & Outline.Rect(0.04f, 0.08f).At(0.024f, -0.01f)).Rounded(0.003f);
        var lining = Gilding(side.Offset(-0.007f).Border(0.001f) + Scrollwork.Rosette(0.007f).At(0.021f, -0.024f)).Raised(0.025f).MirrorZ();
        // Mirroring the slanted bars crosses them into a diamond grip, which is then clipped to
        // leave a plain margin at the ends of the plate.
        var teeth = Outline.Rect(0.0007f, 0.1f).Row(24, 0.0034f).Turned(40f).Mirror() & Outline.Rect(JawWidth - 0.002f, 0.02f);
        var cheek = Solid.Box(JawWidth, 0.026f, 0.016f, bevel: 0.004f).At(0f, 0.017f, 0.012f);
        return (side.Plate(0.05f, 0.005f).Turned(y: -90f) + cheek).In(Oxide) + lining.Turned(y: -90f)
            + Solid.Box(JawWidth + 0.002f, 0.024f, 0.005f).Engraved(Metal.Steel, teeth, 0.08f, 0.026f).At(0f, 0.018f, 0.0025f);
    }

    private static Model Body()
    {
        var foot = Outline.Rect(0.115f, 0.13f, corner: 0.024f).Extrude(0.01f).In(Gunmetal)
            + Dials.Bezel(0.047f, 0.004f).Raised(0.01f)
            + Fasteners.Bolt(0.009f, Metal.Steel).At(0.042f, 0.048f, -0.01f).Quartered()
            + Profile.From(0.046f, 0.01f).Bead(0.005f).Cove(0.018f, -0.016f).Lathe().Facing().In(Oxide);
        var plaque = Outline.Rect(0.06f, 0.026f, 0.004f);
        var sign = plaque.Extrude(0.001f).In(Metal.BluedSteel)
            + (plaque.Border(0.0015f).Emboss(0.001f).In(Metal.Brass) + Strongbox.Emblem).Raised(0.001f);
        // The sleeve is wider and taller than the slide of the moving jaw and shares its ScrewY,
        // so the slide runs inside it.
        var sleeve = Solid.Box(0.048f, 0.046f, 0.12f, bevel: 0.007f).At(0f, ScrewY, -0.005f).In(Oxide)
            + Solid.Box(0.04f, 0.008f, 0.036f, bevel: 0.002f).At(0f, -0.004f, -0.05f).In(Oxide)
            + Solid.Box(0.034f, 0.008f, 0.045f, bevel: 0.002f).At(0f, -0.004f, 0.03f).In(Oxide)
            + sign.At(-0.022f, ScrewY, -0.024f).Turned(y: 90f).Mirror();
        return foot.Flat().At(0f, -RestHeight, -0.005f) + sleeve + Jaw().Turned(y: 180f);
    }

    private static Model TommyBar()
    {
        var boss = Profile.From(0.013f).Bead(0.004f).In(0.003f).Up(0.014f).Dome(0.006f).Lathe().Turned(x: 90f);
        var bar = Solid.Cylinder(0.0035f, 0.084f).Up(-0.042f).In(Metal.Silver) + Solid.Sphere(0.0075f).Up(0.042f).MirrorY().In(Metal.Brass);
        return boss.In(Metal.Steel) + bar.Turned(z: 55f).At(0f, 0f, 0.012f);
    }

    /// <summary>A chest that someone has already crushed. Its axes are turned over, so that its push throws it up and aside.</summary>
    private static Node Wreck(Node vise)
    {
        // A little shorter than the gap, and against the moving jaw, so that no splinter stands in the fixed one.
        const float span = 0.88f * Gap;
        // The span is 0.88 of the gap; the boards take their lengths as shares of it, so the wreck
        // shrinks or grows with the vise.
        var size = new Vector3(0.044f, 0.036f, span);
        Solid Board(float width, float height, float share) => Solid.Box(width, height, share * span, bevel: 0.0008f);
        // One whole board lies below, and above it a board snapped in two, its halves of 0.52 and
        // 0.5 turned opposite ways. Build-up of the far side is left to the Mirror call below.
        var sides = Board(0.004f, 0.016f, 1f).At(0.02f, -0.01f) + Board(0.004f, 0.016f, 0.52f).Turned(y: 14f).At(0.024f, 0.008f, -0.021f)
            + Board(0.004f, 0.016f, 0.5f).Turned(x: 6f, y: -17f).At(0.025f, 0.009f, 0.022f);
        var ends = Solid.Box(size.X, size.Y, 0.004f).At(0f, 0f, span / 2f - 0.002f).MirrorZ() + Board(size.X, 0.004f, 1f).Up(-0.016f);
        var lid = Board(0.014f, 0.004f, 0.6f).Turned(x: -24f).At(-0.015f, 0.03f, -0.019f)
            + Board(0.014f, 0.004f, 0.46f).Turned(x: -15f).At(0f, 0.025f, -0.024f)
            + Board(0.014f, 0.004f, 0.55f).Turned(x: -31f, y: 5f).At(0.016f, 0.032f, -0.022f)
            + Board(0.014f, 0.004f, 0.42f).Turned(x: 27f).At(0.015f, 0.028f, 0.027f).Mirror();
        var hoops = Outline.Rect(size.X + 0.006f, size.Y + 0.005f).Border(0.003f).Plate(0.007f).Row(2, stepZ: span - 0.012f);
        // The centre works out at Gap - span / 2, or 0.56 of the gap, so the wreck runs from 0.12
        // of the gap up to the moving jaw. Half its height in y rests its underside on the origin
        // of the vise.
        var wreck = vise.Pinned("Wreck", new(0f, size.Y / 2f, (Gap + Gap - span) / 2f), axes: new(0f, 180f, 160f));
        wreck.Upright().Show(sides.Mirror() + ends + lid, Wood.Oak).Show(hoops, Metal.Iron);
        return wreck.Obstructing(size);
    }
}
