/*
 * Models the crank's handle in Pieces, folded or unfolded, for two uses. Build only shows it,
 * while Puzzle takes the folded pieces, hinges the barrel and passes them to a PuzzleHandle01 that
 * aims at the unfolded item. Swing and spread angles come from PuzzleHandle01, so the unfolded
 * model and the puzzle share one set of figures.
 */
using Cavorin.Art;

namespace Cavorin.Level01Scenery;

/// <summary>The crank's handle, standing on its square drive: a barrel, and a bud of four leaves round two folded arms.</summary>
internal static class Handle
{
    private const float Neck = 0.038f;
    private const float ArmLength = 0.029f;

    public static void Build(Node node, bool unfolded) => Pieces(node, unfolded);

    /// <summary>The folded handle as a puzzle in the inspector.</summary>
    public static PuzzleHandle01 Puzzle(Node node)
    {
        var (barrel, leaves, arms) = Pieces(node, unfolded: false);
        return new()
        {
            targetItem = Level01Items.Handle,
            sides = leaves,
            innerSides = arms,
            rotator = barrel.Hinge(new DragRotatorPhysics(), Axis.Down, opensTo: 240f, PartSounds.Dial())
                .Dragged(Drag.Right, degreesPerPixel: 0.6f).Completing(past: 0.7f).Gripped(new Vector3(0.026f, 0.024f, 0.026f)),
        };
    }

    private static (Node Barrel, Node[] Leaves, Node[] Arms) Pieces(Node node, bool unfolded)
    {
        var stem = Profile.From(0.0062f, 0.009f).Bead(0.003f).In(0.002f).Up(0.019f).Out(0.002f).Bead(0.003f).Cove(0.003f, 0.002f).Up(0.002f).In(0.003f).Dome(0.005f);
        node.Show(Solid.Block(0.008f, 0.01f, 0.008f), Metal.Steel).Show(stem.Lathe(), Metal.Brass);

        var arrows = Symbols.Arrow.Turned(-90f).Fitted(0.011f, 0.005f).Emboss(0.0005f).Wrapped(0.0092f).Around(3);
        // Centred on the plain length of the stem, which runs from 0.009 + 0.003 = 0.012 up to
        // 0.031, with the middle at 0.0215. It is a node of its own so that it can turn while the
        // stem stays still.
        var barrel = node.Child("Barrel", new(0f, 0.0215f, 0f))
            .Show(Profile.From(0.0098f, 0.004f).Up(0.005f).Knurled(24).MirrorY(), Metal.OldSilver)
            .Show(Solid.Cylinder(0.0092f, 0.009f).Up(-0.0045f), Enamel.Midnight).Show(arrows, Metal.Gold);
        return (barrel, [.. Enumerable.Range(0, 4).Select(i => Leaf(node, i, unfolded))], [Arm(node, 90f, unfolded), Arm(node, -90f, unfolded)]);
    }

    private static Node Leaf(Node node, int index, bool unfolded)
    {
        var blade = Outline.Blob((0f, -0.001f), (0.0055f, 0.003f), (0.0065f, 0.012f), (0.003f, 0.021f), (0f, 0.025f), (-0.003f, 0.021f), (-0.0065f, 0.012f), (-0.0055f, 0.003f));
        var model = (blade.Plate(0.0012f).In(Metal.Gold) + blade.Offset(-0.0014f).Emboss(0.0005f).Raised(0.0006f).In(Enamel.Blue)).Bent(0.012f);

        // The first two leaves open backwards about their x axis and the others forwards, so those are mounted facing inwards.
        var flip = index < 2 ? 0f : 180f;
        // The model is turned by the same flip as its node, and the two half turns cancel, so all
        // four leaves look alike though their x axes differ. The order counts: leaves 0 and 1
        // swing by -SideSwing, 2 and 3 by +SideSwing.
        var leaf = node.Side("Leaf Hinge", 45f + 90f * index, 0.0085f, Neck - 0.001f).Child("Leaf", euler: new(0f, flip, 0f)).Show(model.Turned(y: flip));
        if (unfolded)
            leaf.Turn(Axis.Right, index < 2 ? -PuzzleHandle01.SideSwing : PuzzleHandle01.SideSwing);
        return leaf;
    }

    private static Node Arm(Node node, float yaw, bool unfolded)
    {
        // Drawn unfolded, pointing outwards. The mount makes that the pose in which the item's script leaves it.
        var spread = Euler.ToRotation(PuzzleHandle01.InnerSideSpread) * Rotations.About(Axis.Right, PuzzleHandle01.InnerSideSwing);
        var mount = node.Side("Arm Hinge", yaw, 0.0042f, Neck + 0.003f).Child("Arm Mount");
        // Mount and arm cancel: inverse spread times spread leaves only the last turn about x.
        // Unfolded that is 0, so the arm points outwards as drawn; folded it is 90 degrees. The
        // arm's own rotation then equals spread exactly when it is unfolded.
        mount.LocalRotation = Quaternion.Inverse(spread);
        var rod = Profile.From(0.0024f).Up(0.6f * ArmLength, -0.0008f).Bead(0.002f).Up(0.004f).Lathe() + Solid.Sphere(0.003f);
        // Starts at 0.7 of the arm's length, about 0.020, below the rod's end at about 0.023, so
        // that the ivory covers the joint.
        var grip = Profile.From(0.002f, 0.7f * ArmLength).Through((0.004f, 0.92f * ArmLength), (0.0036f, 1.08f * ArmLength), (0f, 1.16f * ArmLength)).Lathe();
        var arm = mount.Child("Arm").Show((rod.In(Metal.Brass) + grip.In(Ivory.Polished)).Facing());
        arm.LocalRotation = spread * Rotations.About(Axis.Right, unfolded ? 0f : 90f);
        return arm;
    }
}
