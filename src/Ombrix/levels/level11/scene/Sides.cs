/*
 * Builds the interactive parts on the right and left sides of the box and wires them into two
 * views. Tricky stacks a key, doors, lids and crossbars on a brass plate, with local functions
 * that make each pair from one recipe, and passes every moving part to a TrickyMechanismView.
 * SmallBox builds a casket whose keyhole target accepts the key item picked up in Tricky, and
 * which holds the gem sphere's pickup. The two methods share no state beyond constants; the item
 * ids in Level11Items link them.
 */
using Cavorin.Art;

namespace Cavorin.Level11Scenery;

/// <summary>The two sides of the box phase: the sliding mechanism on the right, the small box hung on the left.</summary>
internal static class Sides
{
    private const float Mid = JewelBox.SideHeight / 2f;

    /// <summary>Two crossbars over two half lids over two half doors, and a key behind them.</summary>
    public static TrickyMechanismView Tricky(JewelBox box)
    {
        var face = box.Right;
        // The parts are stacked towards the viewer, which is -z: the doors at -0.004, the lids at
        // -0.016 and the bars at -0.024 from this node. Keep that order when moving one, or it
        // will cut into its neighbour.
        var mechanism = face.Child("Sliding Mechanism", new(0f, Mid, -0.004f));
        mechanism.Show(Outline.Rect(0.2f, 0.2f, 0.01f).Extrude(0.004f, 0.001f).In(Metal.OldBrass),
            Outline.Ring(0.085f, 0.078f).Face(0.0042f).In(JewelBox.Gilt));
        // The key lies on the plate's face, within the doors' depth, so that it shows once they slide apart.
        var keyNode = mechanism.Child("Key", new(0f, 0f, -0.0056f), new(0f, 0f, 30f));
        keyNode.Show(Level11Items.KeyModel.Scaled(0.9f));
        var key = keyNode.Pickup(Level11Items.Key).Gripped(new Vector3(0.05f, 0.02f, 0.012f));
        // The sign of x chooses the way out. The doors are 0.07 wide and centred at -0.035 and
        // 0.035, so they meet at x = 0; sliding 0.065 each, they leave a gap 0.13 wide over the
        // key.
        Slider Door(string name, float x)
        {
            var node = mechanism.Child(name, new(x, 0f, -0.004f));
            node.Show(Outline.Rect(0.07f, 0.14f, 0.004f).Extrude(0.004f, 0.001f).In(Metal.Bronze),
                Symbols.Lily.Fitted(0.03f, 0.04f).Emboss(0.001f).At(0f, 0f, -0.004f).In(JewelBox.Gilt));
            return node.Sliding(new Slider(), new Vector3(MathF.Sign(x) * 0.065f, 0f, 0f), sounds: PartSounds.MetalSlide().Quietly()).Completing(0.7f)
                .Gripped(new Vector3(0.06f, 0.12f, 0.012f));
        }
        var leftDoor = Door("Left Half Door", -0.035f);
        var rightDoor = Door("Right Half Door", 0.035f);
        // The bezel stands on its feet above and below the doors, which slide out under it.
        var bezel = Outline.Ring(0.1f, 0.086f);
        // The feet are the bezel with a band 0.146 high cut out of it, so they remain only beyond
        // 0.073 above and below the middle. The doors reach 0.07 and pass between them with 0.003
        // to spare.
        var mask = mechanism.Child("Doors Mask").Show(bezel.Extrude(0.0045f, 0.001f).At(0f, 0f, -0.009f).In(JewelBox.Burl),
            (bezel - Outline.Rect(0.24f, 0.146f)).Extrude(0.0052f, 0f).At(0f, 0f, -0.004f).In(JewelBox.Burl));
        DragRotatorLegacy Lid(string name, bool upper)
        {
            var sign = upper ? 1f : -1f;
            // The hinge sits on the rim at 0.09 and the half disc is shifted back by the same
            // amount, so its straight edge falls on the mechanism's middle and the two lids close
            // into one circle. Change the radius and both shifts together.
            var hinge = mechanism.Child($"{name} Hinge", new(0f, sign * 0.09f, -0.016f));
            var half = Outline.Sector(0.09f, upper ? 0f : 180f, upper ? 180f : 360f).At(0f, -sign * 0.09f);
            var field = Outline.Sector(0.078f, upper ? 12f : 192f, upper ? 168f : 348f, innerRadius: 0.012f).At(0f, -sign * 0.09f);
            hinge.Show(half.Plate(0.005f).In(JewelBox.Burl), field.Emboss(0.0012f).Raised(0.0025f).In(JewelBox.Field),
                Handles.Knob(0.006f, Metal.Gold).At(0f, -sign * 0.04f, -0.003f));
            // The lids mirror each other, so the axis is reversed for the lower one; with the same
            // -110 degrees both then swing out towards the viewer.
            return hinge.Hinge(new DragRotatorLegacy(), upper ? Axis.Right : -Axis.Right, opensTo: -110f, PartSounds.Hinge().Quietly()).Dragged(upper ? Drag.Up : Drag.Down, 0.5f)
                .Gripped(new Vector3(0.18f, 0.09f, 0.01f), new(0f, -sign * 0.045f, 0f));
        }
        var topCover = Lid("Top Half Lid", upper: true);
        var bottomCover = Lid("Bottom Half Lid", upper: false);
        Slider Bar(string name, float y)
        {
            var node = mechanism.Child(name, new(0f, y, -0.024f));
            // A gilt bar with a fillet along it, shot through two screwed keepers, and a ribbed thumb piece where the hand pushes it.
            // Two keepers bridge the bar where it shoots home, each a strap on two feet screwed to the field.
            var keeper = Outline.Rect(0.009f, 0.03f, 0.002f).Extrude(0.002f, 0.0006f).Raised(0.0065f)
                + Solid.Box(0.009f, 0.004f, 0.0065f, bevel: 0.0006f).At(0f, 0.013f, -0.00325f).MirrorY();
            var keepers = keeper.In(JewelBox.Gilt).Handled(0.3f) + Fasteners.Screw(0.0014f, Metal.Steel).Raised(0.0085f).At(0f, 0.011f).MirrorY();
            // The keepers are shown on the mechanism, not on the bar's node, so they stay in place
            // while the bar slides through them.
            mechanism.Show((keepers.At(-0.032f, 0f) + keepers.At(0.026f, 0f)).At(0f, y, -0.021f));
            node.Show(Outline.Rect(0.12f, 0.016f, 0.003f).Extrude(0.006f, 0.0015f).At(0f, 0f, 0.003f).In(Metal.Gold),
                Outline.Rect(0.104f, 0.008f, 0.002f).Border(0.0008f).Emboss(0.0005f).Raised(0.003f).In(JewelBox.Gilt),
                Handles.Grip(0.022f, 0.014f, JewelBox.Gilt).At(0.045f, 0f, -0.003f).Handled(0.5f),
                Fasteners.Screw(0.0022f, Metal.Steel).Raised(0.003f).At(-0.05f, 0f));
            // The travel equals the bar's length: it starts across x = -0.06 to 0.06 and ends
            // across 0.06 to 0.18. Both bars go towards +x.
            return node.Sliding(new Slider(), new Vector3(0.12f, 0f, 0f), sounds: PartSounds.MetalSlide().Quietly()).Completing(0.7f)
                .Gripped(new Vector3(0.12f, 0.025f, 0.012f));
        }
        var top = Bar("Top Crossbar", 0.045f);
        var bottom = Bar("Bottom Crossbar", -0.045f);
        var view = new TrickyMechanismView
        {
            mechanismContainer = mechanism,
            topSlidrer = top,
            bottomSlider = bottom,
            topCover = topCover,
            bottomCover = bottomCover,
            leftDoor = leftDoor,
            rightDoor = rightDoor,
            doorsMask = mask,
            keyPickup = key,
        };
        mask.Saved();
        // The hot-spot is 0.22 square over a plate 0.2 square, a margin of 0.01 on each edge.
        return face.View("Sliding Mechanism View", view, new(0f, Mid, 0f)).SeenFrom(distance: 0.5f, yaw: 0f, pitch: 10f)
            .HotSpot(new(0.22f, 0.22f, 0.05f));
    }

    /// <summary>
    /// Where the key rests in the lock, relative to the keyhole: 0.03 deeper than KeyEntry, since
    /// +z leads into the casket.
    /// </summary>
    public static readonly Vector3 KeyGoal = SmallBoxView.KeyEntry + new Vector3(0f, 0f, 0.03f);

    /// <summary>A little casket hung on the left side: its lock takes the key, and its lid opens on the gem sphere.</summary>
    public static SmallBoxView SmallBox(JewelBox box)
    {
        var face = box.Left;
        // The casket is 0.1 deep and centred on this node, so -0.05 sets its back against the side
        // of the box.
        var casket = face.Child("Small Box", new(0f, 0.08f, -0.05f));
        // The casket is hollow and lined: velvet walls, and a velvet cushion on which the sphere lies; two hinges at the back.
        casket.Show(Solid.Tray(0.16f, 0.08f, 0.1f, 0.007f).In(JewelBox.Burl),
            Solid.Tray(0.145f, 0.07f, 0.085f, 0.0015f).Up(0.007f).Shaded(0.3f).In(Cloth.RedVelvet),
            Solid.Box(0.142f, 0.018f, 0.082f, bevel: 0.006f).Up(0.016f).In(Cloth.RedVelvet),
            Outline.Rect(0.168f, 0.108f, 0.002f).Border(0.004f).Extrude(0.0025f, 0.0008f).Flat().Up(0.0775f).In(JewelBox.Gilt).Handled(0.3f),
            Panels.Framed(0.15f, 0.07f, JewelBox.Burl, Enamel.Teal, JewelBox.Gilt, scrolls: false).At(0f, 0.04f, -0.0505f),
            Keys.Escutcheon(0.022f, Metal.Gold).At(0f, 0.05f, -0.052f), Solid.Box(0.17f, 0.004f, 0.11f, bevel: 0.001f).Up(0.002f).In(JewelBox.Gilt));
        foreach (var x in new[] { -0.05f, 0.05f })
        {
            // The screw is mirrored across the casket, so each pass puts one screw on both hinges.
            // The pass at -0.05 gives -0.057 and 0.057, the pass at 0.05 gives 0.043 and -0.043;
            // together each leaf has two, 0.007 either side of its centre.
            casket.Show(Solid.Cylinder(0.0028f, 0.024f).Turned(z: 90f).At(x + 0.012f, 0.08f, 0.0515f).In(Metal.Gold).Handled(0.4f),
                Solid.Box(0.024f, 0.012f, 0.0012f, bevel: 0.0004f).At(x, 0.073f, 0.0506f).In(Metal.Gold),
                Fasteners.Screw(0.0012f, Metal.Steel).Turned(y: 180f).At(x - 0.007f, 0.072f, 0.0512f).Mirror());
        }
        // The pivot is at the top of the back wall, so the lid's parts are set forward by about
        // half its depth, -0.052, to cover the opening.
        var lidHinge = casket.Child("Small Box Lid Hinge", new(0f, 0.08f, 0.05f));
        lidHinge.Show(Solid.Box(0.165f, 0.014f, 0.105f, bevel: 0.003f).At(0f, 0.007f, -0.052f).In(JewelBox.Burl),
            Solid.Box(0.14f, 0.002f, 0.08f, bevel: 0.0008f).At(0f, -0.0008f, -0.052f).In(Cloth.RedVelvet),
            Panels.Medallion(0.018f, Symbols.Crown, Enamel.Teal, Metal.Gold).Flat().At(0f, 0.0145f, -0.052f));
        var lid = lidHinge.Hinge(new DragRotatorLegacy(), Axis.Left, opensTo: -105f, PartSounds.Hinge().Quietly()).Dragged(Drag.Up, 0.5f)
            .Gripped(new Vector3(0.16f, 0.02f, 0.1f), new(0f, 0.007f, -0.052f));
        var sphereNode = casket.Child("Gem Sphere", new(0f, 0.045f, 0f));
        sphereNode.Show(GemSphereLook.Closed);
        var sphere = sphereNode.Pickup(Level11Items.Sphere).Gripped(radius: 0.035f);
        var keyhole = new Vector3(0f, 0.05f, -0.05f);
        // The drop zone is centred 0.01 in front of the keyhole and is 0.03 deep, so it reaches
        // from 0.025 before the front wall to 0.005 behind its face.
        var keyTarget = casket.Target("Key Hole", keyhole + new Vector3(0f, 0f, -0.01f), new(0.06f, 0.05f, 0.03f), Level11Items.Key);
        // This is a second key model, separate from the one picked up in Tricky. It is pinned to
        // the keyhole, starts hidden and is handed to the view as key.
        var keyNode = casket.Pinned("Small Box Key", keyhole, local: KeyGoal).Hidden();
        keyNode.Upright().Show(Level11Items.KeyModel.Scaled(0.8f).Turned(x: -90f).At(0f, 0f, -0.016f));
        var keyRot = keyNode.Hinge(new RotatorLegacy(), Axis.Forward, opensTo: 90f, PartSounds.Key().Quietly()).Gripped(new Vector3(0.03f, 0.03f, 0.04f), new(0f, 0f, -0.02f));
        var view = new SmallBoxView { coverRot = lid, keyTarget = keyTarget, keyRot = keyRot, spherePickup = sphere, key = keyNode };
        // The view is centred on the casket's front at mid-height: 0.08 + 0.04 = 0.12 up and 0.1
        // out. The hot-spot goes back 0.05 to enclose the casket's body, and the second, steeper
        // camera looks down into it.
        return face.View("Small Box View", view, new(0f, 0.12f, -0.1f)).SeenFrom(distance: 0.42f, yaw: 0f, pitch: 24f)
            .SeenFrom(distance: 0.36f, yaw: 6f, pitch: 42f).HotSpot(new(0.18f, 0.12f, 0.12f), at: new(0f, 0f, 0.05f));
    }
}
