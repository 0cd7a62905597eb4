/*
 * Assembles the collar on one front leg and the drawer beneath the box, each as nodes and models
 * joined into a view that Level11Scene hands to the level. Mechanism makes two alike rings through
 * its local Ring function, adds the lever and gives all three to a LegMechanismView. Drawer makes
 * a sliding tray with the ladybug riding in it, and gives the slider and the pickup to a
 * HiddenDrawerView.
 */
using Cavorin.Art;

namespace Cavorin.Level11Scenery;

/// <summary>The front right leg's collar: two engraved rings, turned away, hide a lever; the lever throws the drawer in the plinth.</summary>
internal static class Leg
{
    /// <summary>
    /// The ring centres stand 0.009 either side of the collar's middle and each ring is 0.017 tall,
    /// so their inner edges lie 0.0005 from it and leave a joint 0.001 wide.
    /// </summary>
    private const float RingRadius = 0.026f, RingHeight = 0.017f, RingRest = 0.009f;
    private static readonly Vector3 Collar = new(JewelBox.LegX, 0.068f, -JewelBox.LegZ);

    public static LegMechanismView Mechanism(JewelBox box)
    {
        var frame = box.Body.Child("Leg Collar", Collar, Frames.ZUp);
        frame.Show(Solid.Cylinder(0.0165f, 0.05f).Up(-0.025f).Turned(x: 90f).In(Metal.OldBrass));
        DragRotatorLegacy Ring(string name, float z, float mark)
        {
            var node = frame.Child(name, new(0f, 0f, z));
            var band = Profile.From(RingRadius - 0.006f).Out(0.006f).Up(RingHeight).In(0.006f).Lathe().Up(-RingHeight / 2f).Turned(x: 90f);
            // Each ring carries half of an enamelled lily on an ivory plate: set right, the halves meet across the joint.
            var half = Outline.Rect(0.02f, 0.012f).At(0f, MathF.Sign(z) * 0.006f);
            var plate = Outline.Rect(0.013f, 0.0078f, 0.0015f).At(0f, MathF.Sign(z) * 0.0041f) & half;
            var lily = Symbols.Lily.Fitted(0.009f, 0.013f) & half;
            // The ring's node already stands at z, so the emblem is moved back by -z to bring its
            // cut edge to the joint, where the other half meets it.
            var emblem = (plate.Extrude(0.0009f, bevel: 0.0003f).In(Ivory.Polished) + lily.Emboss(0.0006f).Raised(0.0009f).In(Enamel.Black))
                .Turned(x: 90f).At(0f, RingRadius - 0.0002f, -z);
            var knurl = Solid.Box(0.002f, 0.002f, RingHeight * 0.6f).At(0f, RingRadius, 0f);
            // Of eighteen ribs 20 degrees apart, those within 20 degrees of the emblem are left
            // out: for mark 25 the ribs at 20 and 40 go and sixteen stay.
            node.Show(band.In(Metal.Gold), emblem.Turned(z: mark),
                Model.Merge(Enumerable.Range(0, 18).Where(i => MathF.Abs(20f * i - mark) > 20f).Select(i => knurl.Turned(z: 20f * i).In(Metal.OldBrass))));
            // There are nineteen notches, not eighteen, because 0 and 360 are both stops at the
            // ends of the range.
            var ring = node.Turning(new DragRotatorLegacy(), Axis.Forward, 0f, 360f, PartSounds.Ring())
                .Notched([.. Enumerable.Range(0, 19).Select(i => 20f * i)]).Dragged(Drag.Right, 0.5f);
            ring.clamp = false;
            return ring.Gripped(new Vector3(0.06f, 0.06f, RingHeight));
        }

        // The lily stands beside the lever's knob, which would hide its middle.
        var upper = Ring("Upper Ring", RingRest, 25f);
        var lower = Ring("Lower Ring", -RingRest, 25f);
        var leverPlace = frame.Child("Lever Pivot", new(0f, 0.016f, 0f));
        leverPlace.Show(Solid.Box(0.008f, 0.004f, 0.012f, bevel: 0.001f).In(Metal.Steel));
        var lever = leverPlace.Child("Lever");
        lever.Show(Solid.Rod(Vector3.Zero, new(0f, 0.012f, 0f), 0.0018f).In(Metal.Steel), Solid.Sphere(0.0035f).At(0f, 0.013f, 0f).In(Enamel.Crimson));
        var activator = lever.Hinge(new DragRotatorLegacy(), Axis.Right, opensTo: -80f, PartSounds.Lever().Quietly()).Dragged(Drag.Down, 0.5f).Gripped(new Vector3(0.02f, 0.025f, 0.02f));
        var view = box.Body.View("Leg Mechanism", new LegMechanismView { rotators = [upper, lower], activator = activator }, Collar)
            .SeenFrom(distance: 0.3f, yaw: 0f, pitch: 8f).SeenFrom(distance: 0.2f, yaw: 8f, pitch: 4f)
            .HotSpot(new(0.07f, 0.07f, 0.07f));
        return view;
    }

    public static HiddenDrawerView Drawer(JewelBox box)
    {
        // The tray is 0.2 deep and centred on its node, so the 0.1 puts its front level with the
        // box's front at -HalfDepth.
        var slot = box.Body.Child("Drawer Slot", new(0f, JewelBox.Base + 0.022f, -JewelBox.HalfDepth + 0.1f));
        var node = slot.Child("Drawer");
        node.Show(Solid.Tray(0.16f, 0.024f, 0.2f, 0.005f).Up(-0.012f).In(Wood.Walnut),
            Panels.Framed(0.16f, 0.026f, JewelBox.Burl, JewelBox.Field, JewelBox.Gilt, scrolls: false).At(0f, 0f, -0.1f),
            Handles.Pull(0.04f, Metal.Gold).At(0f, 0f, -0.104f), Solid.Box(0.15f, 0.002f, 0.19f).Up(-0.011f).In(Cloth.RedVelvet));
        var drawer = node.Sliding(new SliderCustom(), new Vector3(0f, 0f, -0.12f), sounds: PartSounds.WoodSlide()).Gripped(new Vector3(0.16f, 0.03f, 0.03f), new(0f, 0f, -0.1f));
        // As a child of the drawer the ladybug rides out with it: its z goes from -0.03 to -0.15,
        // which is 0.05 beyond the box's front, just where the view below is centred.
        var bug = node.Child("Ladybug", new(0f, -0.01f, -0.03f), Frames.ZUp);
        // The separate parts are used because Whole is already turned for the bar, while here the
        // node's ZUp frame stands the ladybug up.
        bug.Show(LadyBugModel.Body + LadyBugModel.Legs + LadyBugModel.Wing + LadyBugModel.Wing.Scaled(-1f, 1f, 1f));
        var pickup = bug.Pickup(Level11Items.LadyBug).Gripped(new Vector3(0.04f, 0.04f, 0.03f));
        return box.Body.View("Hidden Drawer", new HiddenDrawerView { drawer = drawer, bugPickup = pickup }, new(0f, JewelBox.Base + 0.02f, -JewelBox.HalfDepth - 0.05f))
            .SeenFrom(distance: 0.4f, yaw: 48f, pitch: 26f).HotSpot(new(0.18f, 0.05f, 0.05f), at: new(0f, 0f, 0.05f));
    }
}
