/*
 * Builds the tower's double door and gives the opening scene two ways to move it: the angle of the
 * leaves and the share by which the bar is drawn. The constructor hangs both leaves, puts the bar
 * and its pinion on the right one, and leaves the door open and unbarred. Lock shuts and bars it
 * at once. Rising values fed to Unbar and then to Swing open it again, in that order, because the
 * bar lies across both leaves. The bolts need no call, as they watch the left hinge frame by
 * frame.
 */
using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>The tower's door: two oak leaves, with a clockwork bar on the outside and three bolts, but no handle, on the inside.</summary>
internal sealed class Entrance
{
    public const float OpenAngle = 100f;

    private const float LeafWidth = 0.9f, Thickness = 0.08f, BoltThrow = 0.33f;
    private const float BarHeight = 1.3f;
    private static readonly Gear Pinion = new(Teeth: 22, Module: 0.02f);

    private readonly Node bar;
    private readonly Node pinion;

    public Entrance(Node parent)
    {
        var bay = parent.Bay("Entrance", FloorPlan.Entrance).Show(Surround());
        (Left, var left) = Leaf(bay, -1f);
        (Right, var right) = Leaf(bay, 1f);

        // Turned half round, so x runs from the right hinge towards the middle, against the body's
        // own x, and -z points out of the tower. The leaves meet at x = 0.9 here; what lies beyond
        // that is over the left leaf.
        var outer = right.Child("Outer Face", new(0f, 0f, Thickness), new(0f, 180f, 0f));
        bar = outer.Child("Bar", new(0.82f, BarHeight, -0.025f))
            .Show(Gear.Rack(0.8f, Pinion.Module, back: 0.07f).Extrude(0.04f, 0.008f), Metal.Bronze);
        // Raised by its own radius, so that wheel and rack meet at BarHeight.
        pinion = outer.Child("Pinion", new(0.55f, BarHeight + Pinion.Radius, -0.025f))
            .Show(Pinion.CoarseWheel(Metal.Brass, thickness: 0.04f));

        // Two iron staples hold the bar to the oak, round its back and clear of the pinion's teeth.
        var (back, depth) = (BarHeight - 1.2f * Pinion.Module - 0.035f, 0.072f);
        var staple = Solid.Box(0.04f, 0.084f, 0.01f, 0.003f).At(0f, 0f, -depth)
            + Solid.Box(0.04f, 0.008f, depth, 0.002f).At(0f, 0.039f, -depth / 2f).MirrorY();
        // Both staples are fixed to the right leaf, short of the seam at 0.9 and on either side of
        // the pinion at 0.55, so they swing with the bar they hold.
        outer.Show(staple.At(0.3f, back, 0f) + staple.At(0.8f, back, 0f), Metal.Iron);
        left.Show(Panels.Medallion(0.19f, Symbols.Tower, Enamel.Teal).Turned(y: 180f).At(0.55f, BarHeight + 0.33f, Thickness + 0.02f))
            .Show(Keeper().At(0.72f, BarHeight - 0.02f, Thickness), Metal.Iron);
        Bolts(left, right);
        Swing(OpenAngle);
        Unbar(1f);
    }

    /// <summary>
    /// The hinge, not the visible body under it. Its own z points up, and it has no rotation when
    /// the leaf is shut.
    /// </summary>
    public Node Left { get; }

    public Node Right { get; }

    /// <summary>
    /// The hinges stand at opposite sides of the doorway, so opposite angles carry both leaves the
    /// same way; 0 is shut.
    /// </summary>
    public void Swing(float degrees) => (Left.LocalEuler, Right.LocalEuler) = (new(0f, 0f, degrees), new(0f, 0f, -degrees));

    /// <summary>As the burglar finds it.</summary>
    public void Lock()
    {
        Swing(0f);
        Unbar(0f);
    }

    /// <summary>From 0, with the bar across both leaves, to 1.</summary>
    public void Unbar(float share)
    {
        const float travel = 0.36f;
        // The 0.82 must match the bar's place in the constructor. A full share brings it to 0.46,
        // so a bar 0.8 long, centred on its node, ends at 0.86, just short of the seam at 0.9.
        bar.LocalX = 0.82f - travel * share;
        // Distance over radius is the angle in radians, so the pinion's rim moves exactly as far
        // as the bar.
        pinion.LocalEuler = new(0f, 0f, float.RadiansToDegrees(-travel * share / Pinion.Radius));
    }

    /// <summary>The iron loop on the left leaf that the bar runs into, riveted to the oak. It stands on z = 0 towards +z.</summary>
    private static Solid Keeper()
    {
        // Turned edge on, so that the hole faces along x, the way the bar travels. The last shift
        // is half the loop's width of 0.1 and brings its foot to z = 0.
        var loop = (Outline.Rect(0.1f, 0.2f, 0.012f) - Outline.Rect(0.05f, 0.12f, 0.006f).At(0.01f, 0f)).Extrude(0.07f, 0.006f)
            .At(0f, 0f, 0.035f).Turned(y: 90f).At(0f, 0f, 0.05f);
        var plate = Outline.Rect(0.13f, 0.28f, 0.015f).Extrude(0.012f, 0.004f).Turned(y: 180f);
        var rivets = Solid.Sphere(0.009f).Scaled(1f, 1f, 0.6f).At(0.045f, 0.11f, 0.012f).Quartered();
        return loop + plate + rivets;
    }

    private static Model Surround()
    {
        var above = Outline.Rect(3f, 4f).At(0f, 2f);
        // Carried down to y = -0.5, so that the band made by the offset passes below the floor,
        // where the cut with the upper half removes it. Otherwise a strip of stone would cross the
        // threshold.
        var opening = FloorPlan.EntranceOpening + Outline.Rect(2f * LeafWidth, 1f);
        var keystone = Outline.Polygon((-0.09f, 3.08f), (0.09f, 3.08f), (0.14f, 3.42f), (-0.14f, 3.42f));
        return (((opening.Offset(0.13f) - opening) & above).Extrude(0.09f, 0.02f) + keystone.Extrude(0.14f, 0.02f)).In(Stone.Sandstone);
    }

    /// <param name="side">-1 for the left leaf as seen from inside, 1 for the right.</param>
    private static (Node Hinge, Node Body) Leaf(Node bay, float side)
    {
        // Drawn as the left leaf, with its hinge on the y axis.
        var shape = FloorPlan.EntranceOpening.At(LeafWidth, 0f) & Outline.Rect(LeafWidth - 0.004f, 4f).At(LeafWidth / 2f, 2f);
        // The shade steps run 0, 3, 1, 4, 2, so neighbouring planks always differ by at least two
        // steps.
        var planks = Solid.Merge(Enumerable.Range(0, 5).Select(i =>
            (shape & Outline.Rect(LeafWidth / 5f, 4f).At((i + 0.5f) * LeafWidth / 5f, 2f))
                .Plate(Thickness, 0.008f).Shaded(i * 3 % 5 * 0.07f)));
        var strap = Outline.Svg("M0-4H50C56-4 58-16 66-13C62-10 62-5 66-3L80 0L66 3C62 5 62 10 66 13C58 16 56 4 50 4H0Z", 0.009f);
        var ironwork = (shape.Border(0.05f) + strap.Row(2, 0f, 1.75f).At(0f, 1.33f)).Extrude(0.014f, 0.004f).In(Metal.Iron)
            + Fasteners.Rivet(0.016f, Metal.OldBrass).Row(4, 0.14f).Row(2, 0f, 1.75f).At(0.3f, 1.33f, -0.014f);
        // The ironwork is mirrored while the planks are still centred on z = 0, which puts it on
        // both faces; only then does the whole move to lie between 0 and Thickness.
        var leaf = (planks.In(Wood.DarkOak) + ironwork.Raised(Thickness / 2f).MirrorZ()).At(0f, 0f, Thickness / 2f);

        var hinge = bay.Pinned("Leaf", new(side * LeafWidth, 0f, 0f), axes: Frames.ZUp);
        // The half turn makes the right leaf run towards -x from its hinge but also throws it
        // behind z = 0, so it is pushed back by Thickness to lie flush with the left one.
        return (hinge, hinge.Upright().Show(side < 0f ? leaf : leaf.Turned(y: 180f).At(0f, 0f, Thickness)));
    }

    /// <summary>
    /// The rods ride on the left leaf and end at x = 0.88, within its width. Thrown by BoltThrow
    /// they reach 1.21, through the right leaf's staples, which stand at 1.1 in the left leaf's
    /// measure when the door is shut.
    /// </summary>
    private void Bolts(Node left, Node right)
    {
        const float spacing = 0.42f, height = 1.33f;
        static Model Staples(float x) => Solid.Box(0.06f, 0.15f, 0.14f).Row(3, stepY: spacing).At(x, height, -0.02f).In(Metal.Iron);
        left.Show(Staples(0.52f), Staples(0.8f));
        right.Show(Staples(0.2f - LeafWidth));

        var bolt = Solid.Rod(new(0.1f, 0f, 0f), new(0.88f, 0f, 0f), 0.03f) + Solid.Sphere(0.048f).At(0.1f, 0f);
        left.Child("Bolts").Show(bolt.Row(3, stepY: spacing).At(0f, height, -0.05f), Metal.Brass).Following(bolts =>
        {
            var isShut = Rotations.Angle(Left.LocalRotation, Quaternion.Identity) < 0.2f;
            // At 0.25 a second the full throw takes 1.32 seconds. Once the leaf stirs the bolts
            // are back at 0 in one step, so they do not sweep through the right leaf's staples.
            bolts.LocalX = isShut ? Maths.MoveTowards(bolts.LocalX, BoltThrow, 0.25f * Clock.Delta) : 0f;
        });
    }
}
